using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow;

/// <summary>The menu scenes' shared look: colours, framed panels, buttons with art or drawn faces, and labels.</summary>
public static class FlowLook
{
    /// <summary>Helpers place by the rectangle's centre unless a pivot is given.</summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static readonly Color Ink = Color.FromRgb(0x1C1426);
    public static readonly Color Gold = Color.FromRgb(0xE8C880);
    public static readonly Color Cream = Color.FromRgb(0xF5E6B8);
    public static readonly Color PanelDark = Color.FromRgb(0x2E2A40);
    public static readonly Color PanelEdge = Color.FromRgb(0x6A6490);
    public static readonly Color Parchment = Color.FromRgb(0xF0E0B8);
    public static readonly Color ParchmentEdge = Color.FromRgb(0xB08A58);
    public static readonly Color Blue = Color.FromRgb(0x3A78D8);
    public static readonly Color Green = Color.FromRgb(0x48A848);
    public static readonly Color Red = Color.FromRgb(0xD04848);
    public static readonly Color Yellow = Color.FromRgb(0xE8B030);
    public static readonly Color Grey = Color.FromRgb(0x7A7A88);

    /// <summary>A dark framed panel (the "UI/panel_dark" art when it exists).</summary>
    public static Image DarkPanel(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var image = UIFactory.CreateImage(name, parent, new Color(0.18f, 0.16f, 0.25f, 0.92f));
        image.RectTransform.Place(anchor, position, size, pivot ?? Centre);
        image.CornerRadius = 14;
        image.OutlineColor = Gold;
        image.OutlineWidth = 3;
        return image;
    }

    /// <summary>A light parchment panel.</summary>
    public static Image LightPanel(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var image = UIFactory.CreateImage(name, parent, Parchment);
        image.RectTransform.Place(anchor, position, size, pivot ?? Centre);
        image.CornerRadius = 14;
        image.OutlineColor = ParchmentEdge;
        image.OutlineWidth = 4;
        return image;
    }

    /// <summary>A rounded button with a darker rim and an outlined caption.</summary>
    public static Button Button(string name, GameObject parent, string caption, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, int fontSize = 26)
    {
        var button = UIFactory.CreateButton(name, parent, caption, size, color, fontSize);
        button.RectTransform().Place(anchor, position, size, Centre);
        var image = button.GetComponent<Image>()!;
        image.CornerRadius = MathF.Min(16f, size.Y / 3f);
        image.OutlineColor = Color.Lerp(color, Color.Black, 0.5f);
        image.OutlineWidth = 3;
        var label = Caption(button);
        if (label != null) label.OutlineColor = Color.Lerp(color, Color.Black, 0.6f);
        return button;
    }

    public static Text? Caption(Button button) => button.GetComponentInChildren<Text>(includeInactive: true);

    public static Text Label(string name, GameObject parent, string value, int fontSize, Color color, Vector2 anchor, Vector2 position,
        Vector2 size, TextAnchor alignment = TextAnchor.MiddleCenter, bool outline = true)
    {
        var text = UIFactory.CreateText(name, parent, value, fontSize, color, alignment);
        text.RectTransform.Place(anchor, position, size, Centre);
        if (outline) text.OutlineColor = Ink;
        return text;
    }

    /// <summary>An image of art by path, or a plain coloured rectangle when the art is missing.</summary>
    public static Image Picture(string name, GameObject parent, string path, Color fallback, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var sprite = FlowArt.Sprite(path);
        var image = UIFactory.CreateImage(name, parent, sprite != null ? Color.White : fallback, sprite);
        image.RectTransform.Place(anchor, position, size, Centre);
        if (sprite == null) image.CornerRadius = 8;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A main camera with a background colour, 10 world units tall.</summary>
    public static Camera Camera(Color background)
    {
        var go = new GameObject("Main Camera");
        go.Transform.Position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.OrthographicSize = 5f;
        cam.Background = background;
        cam.MakeMain();
        return cam;
    }

    /// <summary>A world point in the 540 x 960 layout units of a canvas (the camera shows 10 units top to bottom).</summary>
    public static Vector2 WorldToLayout(Vector3 world)
    {
        float size = HeroGuard.Engine.Rendering.Camera.Main?.OrthographicSize ?? 5f;
        float perUnit = Canvas.DefaultReferenceResolution.Y / (2f * size);
        var centre = HeroGuard.Engine.Rendering.Camera.Main?.Transform.Position ?? Vector3.Zero;
        return new Vector2(Canvas.DefaultReferenceResolution.X / 2f + (world.X - centre.X) * perUnit,
            Canvas.DefaultReferenceResolution.Y / 2f + (world.Y - centre.Y) * perUnit);
    }
}
