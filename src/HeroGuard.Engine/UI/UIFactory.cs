/*
 * Builds widgets in code, each a GameObject with a RectTransform and the components it needs.
 * Apart from canvases they start from CreateRect: CreateImage and CreateText add a graphic to it,
 * and the larger widgets add a control and, where needed, child objects. The control sits on the
 * widget's outer object, where UIInput finds it by climbing from whichever child was touched. No
 * state is kept here; the caller gets the main component back and can go on changing it.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>Short ways to build common UI: canvases, rectangles, images, texts, buttons, toggles, lists and panels.</summary>
public static class UIFactory
{
    public static Canvas CreateCanvas(string name = "Canvas", int sortOrder = 0, GameObject? parent = null)
    {
        var go = new GameObject(name, parent);
        // For a root canvas UITree takes the rectangle from Canvas.Size and does not read this
        // transform.
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rectangle under a parent (centred, 100x100 until placed).</summary>
    public static RectTransform CreateRect(string name, GameObject parent)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>();
    }

    public static Image CreateImage(string name, GameObject parent, Color color, Sprite? sprite = null)
    {
        var rt = CreateRect(name, parent);
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Text CreateText(string name, GameObject parent, string value, int fontSize = 24, Color? color = null,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rt = CreateRect(name, parent);
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        // Color.White is no compile-time constant and cannot be the parameter's default, so null
        // stands for it.
        text.Color = color ?? Color.White;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A button: a rounded coloured image with a label filling it.</summary>
    public static Button CreateButton(string name, GameObject parent, string label, Vector2 size, Color? color = null,
        int fontSize = 24, Sprite? sprite = null)
    {
        var image = CreateImage(name, parent, color ?? new Color(0.25f, 0.45f, 0.8f), sprite);
        image.RectTransform.SizeDelta = size;
        // Only a plain button is rounded here; a sprite brings its own shape. The radius is a
        // quarter of the height up to 12: a height of 40 gives 10, and from 48 on it stays 12.
        if (sprite == null) image.CornerRadius = MathF.Min(12f, size.Y / 4f);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // The label is a child of the button's object, so a touch that lands on it still climbs to
        // the Button.
        var text = CreateText("Text", image.GameObject, label, fontSize);
        text.RectTransform.Stretch(6, 2, 6, 2);
        return button;
    }

    /// <summary>A toggle: a box with a checkmark and a label to its right.</summary>
    public static Toggle CreateToggle(string name, GameObject parent, string label, Vector2 size, bool isOn = false,
        ToggleGroup? group = null, int fontSize = 22)
    {
        var rt = CreateRect(name, parent);
        rt.SizeDelta = size;
        var hit = rt.GameObject.AddComponent<Image>();
        // Invisible, yet it makes the whole row tappable: the hit test looks at a graphic's
        // RaycastTarget and rectangle, not at its colour.
        hit.Color = Color.Clear;
        var box = CreateImage("Background", rt.GameObject, new Color(0.9f, 0.9f, 0.9f));
        // The box is a square 8 less than the row's height, set 4 in from the left and centred
        // vertically. In a row 40 high it is 32 wide and spans 4 to 36; the label then starts at
        // 44, which leaves a gap of 8.
        box.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(size.Y - 8, size.Y - 8), new Vector2(0, 0.5f));
        box.CornerRadius = 4;
        var check = CreateImage("Checkmark", box.GameObject, new Color(0.2f, 0.6f, 0.3f));
        check.RectTransform.Stretch(5, 5, 5, 5);
        // A touch on the mark falls through to the box below it, and from there climbs to the
        // Toggle on the row.
        check.RaycastTarget = false;
        var text = CreateText("Label", rt.GameObject, label, fontSize, alignment: TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(size.Y + 4, 0, 0, 0);
        var toggle = rt.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Checkmark = check;
        // The starting state raises no event on this toggle.
        toggle.SetIsOnWithoutNotify(isOn);
        check.Enabled = isOn;
        // Joined once the state is set: a toggle that starts on turns off the group's others as it
        // registers, and those do raise their events.
        toggle.Group = group;
        return toggle;
    }

    public static Dropdown CreateDropdown(string name, GameObject parent, IEnumerable<string> options, Vector2 size, int fontSize = 24)
    {
        var image = CreateImage(name, parent, new Color(0.25f, 0.25f, 0.32f));
        image.RectTransform.SizeDelta = size;
        image.CornerRadius = 6;
        var caption = CreateText("Label", image.GameObject, "", fontSize);
        caption.RectTransform.Stretch(8, 2, 8, 2);
        var dropdown = image.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = image;
        dropdown.CaptionText = caption;
        dropdown.FontSize = fontSize;
        dropdown.AddOptions(options);
        return dropdown;
    }

    public static ScrollList CreateScrollList(string name, GameObject parent, Vector2 size, Color? background = null)
    {
        // Even with no background given, the clear image is a graphic for touches to land on, so a
        // drag can start in the gaps between items and not just on them.
        var image = CreateImage(name, parent, background ?? Color.Clear);
        image.RectTransform.SizeDelta = size;
        return image.GameObject.AddComponent<ScrollList>();
    }

    /// <summary>A panel filling its parent with a background colour; modal panels block touches below.</summary>
    public static Panel CreatePanel(string name, GameObject parent, Color background, bool modal = true)
    {
        var image = CreateImage(name, parent, background);
        image.RectTransform.Stretch();
        var panel = image.GameObject.AddComponent<Panel>();
        // For a modal panel UITree adds a node that catches touches over the whole canvas, even
        // where the panel's own rectangle does not reach.
        panel.Modal = modal;
        return panel;
    }

    /// <summary>A text held over a world point (or a followed object) on the canvas.</summary>
    public static FloatingText CreateFloatingText(string name, Canvas canvas, string value, Vector3 world, int fontSize = 24,
        Color? color = null, Transform? follow = null)
    {
        var text = CreateText(name, canvas.GameObject, value, fontSize, color);
        // The box is one and a half times the font size high, so size 24 gives 36. Wrapping is
        // turned off below, so a long text stays on one line instead of breaking at the width of
        // 240.
        text.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(240, fontSize * 1.5f), new Vector2(0.5f, 0.5f));
        text.Wrap = false;
        var floating = text.GameObject.AddComponent<FloatingText>();
        floating.WorldPosition = world;
        floating.Target = follow;
        // Comes last because the world point and the followed object must be set before the text
        // is placed from them.
        floating.Refresh();
        return floating;
    }
}
