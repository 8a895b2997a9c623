/*
 * Builds battle interface widgets in one call each: UIFactory creates the widget under the parent,
 * then Place sets its anchor, position and size. The methods hold no state, and the caller keeps
 * whatever is returned for later changes. Panel goes through Image and hands back only the game
 * object.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Battle;

/// <summary>Short ways to lay out the battle interface: widgets placed by anchor, position and size.</summary>
public static class HudBuild
{
    /// <summary>
    /// Anchors are fractions of the parent with y growing upward, so (0.5, 1) is the middle of the
    /// top edge.
    /// </summary>
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Center = new(0.5f, 0.5f), BottomLeft = new(0, 0), Bottom = new(0.5f, 0);

    public static Text Text(GameObject parent, string name, string value, int size, Vector2 anchor, Vector2 pos, Vector2 dims,
        Color? color = null, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = UIFactory.CreateText(name, parent, value, size, color, align);
        t.RectTransform.Place(anchor, pos, dims);
        // With wrapping off, a value wider than dims stays on one line.
        t.Wrap = false;
        return t;
    }

    public static Button Button(GameObject parent, string name, string label, int size, Vector2 anchor, Vector2 pos, Vector2 dims,
        Action onClick, Color? color = null)
    {
        var b = UIFactory.CreateButton(name, parent, label, dims, color, size);
        // The factory already received dims; Place applies it again together with the anchor and
        // position.
        b.RectTransform().Place(anchor, pos, dims);
        b.OnClick.AddListener(onClick);
        return b;
    }

    public static Image Image(GameObject parent, string name, Color color, Vector2 anchor, Vector2 pos, Vector2 dims,
        Vector2? pivot = null, Sprite? sprite = null)
    {
        var i = UIFactory.CreateImage(name, parent, color, sprite);
        i.RectTransform.Place(anchor, pos, dims, pivot);
        return i;
    }

    public static GameObject Panel(GameObject parent, string name, Color color, Vector2 anchor, Vector2 pos, Vector2 dims)
    {
        var p = Image(parent, name, color, anchor, pos, dims);
        p.CornerRadius = 10f;
        return p.GameObject;
    }

    /// <summary>The text widget inside a button (its label).</summary>
    public static GameObject Label(Button b) => b.GameObject.GetComponentInChildren<Text>()!.GameObject;
}
