using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow;

/// <summary>
/// The look every menu screen shares: its colours (in the palette file) and builders of panels, buttons, labels and
/// pictures on the 540x960 canvas. Every builder places a rectangle the same way: an anchor point of the parent
/// (0..1 on each axis), where the rectangle's centre sits from that point, and its size.
/// </summary>
public static partial class UiLook
{
    /// <summary>The pivot of every placed rectangle unless one is given.</summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Places any component's rectangle: centred on the position from the anchor unless a pivot is given.</summary>
    public static T Place<T>(T c, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) where T : Component
    {
        c.RectTransform().Place(anchor, position, size, pivot ?? Centre);
        return c;
    }

    /// <summary>A dark framed panel.</summary>
    public static Image DarkPanel(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var image = UIFactory.CreateImage(name, parent, PanelDark.WithAlpha(0.92f));
        Place(image, anchor, position, size, pivot);
        image.CornerRadius = 14;
        image.OutlineColor = Gold;
        image.OutlineWidth = 3;
        return image;
    }

    /// <summary>A light parchment panel.</summary>
    public static Image LightPanel(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var image = UIFactory.CreateImage(name, parent, Parchment);
        Place(image, anchor, position, size, pivot);
        image.CornerRadius = 14;
        image.OutlineColor = ParchmentEdge;
        image.OutlineWidth = 4;
        return image;
    }

    /// <summary>A plain rounded box with a thin edge; it catches touches unless told otherwise.</summary>
    public static Image Panel(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, Color? fill = null,
        Color? edge = null, bool catchTouches = true)
    {
        var image = UIFactory.CreateImage(name, parent, fill ?? PanelDark);
        Place(image, anchor, position, size);
        image.CornerRadius = 10;
        image.OutlineColor = edge ?? PanelEdge;
        image.OutlineWidth = 2;
        image.RaycastTarget = catchTouches;
        return image;
    }

    /// <summary>
    /// A rounded button with a darker rim and a caption outlined in a darker shade of its colour. A fitted caption keeps
    /// to one line with a little room at the sides and shrinks to fit; otherwise it wraps.
    /// </summary>
    public static Button Button(string name, GameObject parent, string caption, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, int fontSize = 26, bool fit = false)
    {
        var button = UIFactory.CreateButton(name, parent, caption, size, color, fontSize);
        Place(button, anchor, position, size);
        var image = button.GetComponent<Image>()!;
        image.CornerRadius = MathF.Min(16f, size.Y / 3f);
        image.OutlineColor = Color.Lerp(color, Color.Black, 0.5f);
        image.OutlineWidth = 3;
        var label = Caption(button);
        if (label == null) return button;
        label.OutlineColor = Color.Lerp(color, Color.Black, 0.6f);
        if (fit)
        {
            float pad = MathF.Min(8f, size.X * 0.06f);
            label.RectTransform.Stretch(pad, 0, pad, 0);
            Fit(label);
        }
        return button;
    }

    public static Text? Caption(Button button) => button.GetComponentInChildren<Text>(includeInactive: true);

    /// <summary>A label; a fitted one keeps to one line and shrinks to fit, otherwise it wraps.</summary>
    public static Text Label(string name, GameObject parent, string value, int fontSize, Color color, Vector2 anchor, Vector2 position,
        Vector2 size, TextAnchor alignment = TextAnchor.MiddleCenter, bool outline = true, bool fit = false)
    {
        var text = UIFactory.CreateText(name, parent, value, fontSize, color, alignment);
        Place(text, anchor, position, size);
        if (outline) text.OutlineColor = Outline;
        if (fit) Fit(text);
        return text;
    }

    private static void Fit(Text text)
    {
        text.Wrap = false;
        text.BestFit = true;
    }

    /// <summary>An image of art by path, or a plain coloured rectangle when the art is missing.</summary>
    public static Image Picture(string name, GameObject parent, string path, Color fallback, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var sprite = FlowArt.Sprite(path);
        var image = UIFactory.CreateImage(name, parent, sprite != null ? Color.White : fallback, sprite);
        Place(image, anchor, position, size);
        if (sprite == null) image.CornerRadius = 8;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>An icon by sprite path, kept to the art's shape; it lets touches through.</summary>
    public static Image Icon(string name, GameObject parent, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = UIFactory.CreateImage(name, parent, Color.White, Resources.LoadSprite(sprite));
        Place(image, anchor, position, size);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>The coin or crystal counter of a top bar (150 x 40); returns its value text.</summary>
    public static Text Balance(string name, GameObject parent, string icon, Vector2 anchor, Vector2 position, Color color)
    {
        var back = Panel(name, parent, anchor, position, new Vector2(150, 40), Color.FromRgb(0x141226), PanelEdge, catchTouches: false);
        back.CornerRadius = 18;
        Icon("Icon", back.GameObject, icon, Vector2.Zero, new Vector2(20, 20), new Vector2(32, 32));
        return Label("Value", back.GameObject, "0", 20, color, Vector2.Zero, new Vector2(92, 20), new Vector2(104, 36), TextAnchor.MiddleRight, fit: true);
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
