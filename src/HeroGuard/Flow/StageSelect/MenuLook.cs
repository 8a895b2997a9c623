/*
 * Supplies the palette and the builders for panels, labels, buttons, icons and balance counters.
 * Each builder creates its control through UIFactory, places it with At and then applies the
 * shared styling; Balance is composed from Panel, Icon and Label. Coordinates are the bottom-left
 * corner in the parent's units, not the centre. Apart from the fixed colours there is no shared
 * state, so calls can come in any order as long as the parent exists.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.StageSelect;

/// <summary>The look shared by the stage-select and shop screens: colours and small builders on the 540x960 canvas.</summary>
public static class MenuLook
{
    public static readonly Color Night = Color.FromRgb(0x1B1830);
    /// <summary>
    /// PanelDark and PanelEdge are what Panel falls back on, so changing them recolours each panel
    /// built without its own fill or edge.
    /// </summary>
    public static readonly Color PanelDark = Color.FromRgb(0x2E2A48);
    public static readonly Color PanelEdge = Color.FromRgb(0x6A6490);
    public static readonly Color Parchment = Color.FromRgb(0xF0E0B8);
    public static readonly Color ParchmentEdge = Color.FromRgb(0xB08A58);
    public static readonly Color Ink = Color.FromRgb(0x2A1E14);
    public static readonly Color Gold = Color.FromRgb(0xF8D040);
    public static readonly Color CrystalBlue = Color.FromRgb(0x70C8FF);
    public static readonly Color Blue = Color.FromRgb(0x3A78D8);
    public static readonly Color Green = Color.FromRgb(0x48A848);
    public static readonly Color Red = Color.FromRgb(0xD04848);
    public static readonly Color Grey = Color.FromRgb(0x7A7A88);
    public static readonly Color Yellow = Color.FromRgb(0xE8B030);

    /// <summary>Places a rectangle by its bottom-left corner in the parent's units.</summary>
    public static T At<T>(T c, float x, float y, float w, float h) where T : Component
    {
        // Anchor and pivot are both zero, so x and y are measured from the parent's bottom-left to
        // the control's: x 40 with width 104 covers 40 to 144.
        c.RectTransform().Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h), Vector2.Zero);
        return c;
    }

    /// <summary>
    /// Pass catchTouches false for decoration lying over a control, or the panel takes the touch
    /// itself.
    /// </summary>
    public static Image Panel(string name, GameObject parent, float x, float y, float w, float h, Color? fill = null, Color? edge = null, bool catchTouches = true)
    {
        var img = UIFactory.CreateImage(name, parent, fill ?? PanelDark);
        At(img, x, y, w, h);
        img.CornerRadius = 10;
        img.OutlineColor = edge ?? PanelEdge;
        img.OutlineWidth = 2;
        img.RaycastTarget = catchTouches;
        return img;
    }

    public static Text Label(string name, GameObject parent, string value, float x, float y, float w, float h, int size = 20,
        Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, bool outline = true)
    {
        var t = UIFactory.CreateText(name, parent, value, size, color ?? Color.White, align);
        At(t, x, y, w, h);
        // Without wrapping, a long text is fitted to its box on one line instead of breaking into
        // several.
        t.Wrap = false;
        t.BestFit = true;
        if (outline) t.OutlineColor = Color.FromRgb(0x10101A);
        return t;
    }

    public static Button Button(string name, GameObject parent, string label, float x, float y, float w, float h, Color color, int size = 20)
    {
        var b = UIFactory.CreateButton(name, parent, label, new Vector2(w, h), color, size);
        At(b, x, y, w, h);
        // The image must be on the button object itself, as a missing one fails on the next line;
        // the caption below is optional and checked.
        var img = b.GameObject.GetComponent<Image>()!;
        img.OutlineColor = Color.Lerp(color, Color.Black, 0.5f);
        img.OutlineWidth = 2;
        var text = b.GameObject.GetComponentInChildren<Text>();
        if (text != null)
        {
            // A little room at the sides, so a caption never runs edge to edge.
            float pad = MathF.Min(8f, w * 0.06f);
            // The side room is 6% of the width up to 8 units: 6 for a 100 wide button, 8 from
            // about 134 on.
            text.RectTransform.Stretch(pad, 0, pad, 0);
            text.OutlineColor = Color.FromRgb(0x10101A);
            text.BestFit = true;
            text.Wrap = false;
        }
        return b;
    }

    public static Image Icon(string name, GameObject parent, string sprite, float x, float y, float w, float h)
    {
        var img = UIFactory.CreateImage(name, parent, Color.White, Resources.LoadSprite(sprite));
        At(img, x, y, w, h);
        // Icons let touches through, so one laid on a button does not block its press.
        img.RaycastTarget = false;
        img.PreserveAspect = true;
        return img;
    }

    /// <summary>The coin or crystal counter of a top bar.</summary>
    public static Text Balance(string name, GameObject parent, string icon, float x, float y, Color color)
    {
        var back = Panel(name, parent, x, y, 150, 40, Color.FromRgb(0x141226), PanelEdge, catchTouches: false);
        // Replaces the radius of 10 set by Panel, giving the 40 high plate nearly round ends.
        back.CornerRadius = 18;
        Icon("Icon", back.GameObject, icon, 4, 4, 32, 32);
        // Only the number's text is returned, starting at "0"; the caller keeps it to write the
        // balance. It spans 40 to 144, clear of the icon that ends at 36.
        return Label("Value", back.GameObject, "0", 40, 2, 104, 36, 20, color, TextAnchor.MiddleRight);
    }
}
