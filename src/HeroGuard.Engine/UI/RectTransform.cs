using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>
/// An anchored rectangle for UI, in layout units with y up. Anchors (0..1) pick reference points in the parent
/// rectangle; the pivot (0..1) is the point of this rectangle placed at the anchored position. The anchored
/// position is the object's local x/y, so moving the transform moves the rectangle. Local scale scales the
/// rectangle and its children about the pivot; local rotation turns the drawing about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size added to the span between the anchors (the size itself when both anchors coincide).</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
    }

    /// <summary>The nearest ancestor rectangle, or null at a canvas root.</summary>
    public RectTransform? ParentRect
    {
        get
        {
            if (GameObject.GetComponent<Canvas>() is { IsRoot: true }) return null;
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<RectTransform>() is { } r) return r;
            return null;
        }
    }

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>()?.RootCanvas;

    /// <summary>The size in layout units.</summary>
    public Vector2 Size
    {
        get => IsCanvasRoot(out var c) ? c!.Size : ComputeSize(ParentLayoutSize());
        set => SizeDelta = value - ParentLayoutSize() * (AnchorMax - AnchorMin);
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in its own units, relative to the pivot (like a local rect).</summary>
    public UIRect Rect
    {
        get
        {
            var size = Size;
            if (IsCanvasRoot(out _)) return new UIRect(0, 0, size.X, size.Y);
            return new UIRect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle on the canvas in layout units (origin bottom-left), scales applied.</summary>
    public UIRect CanvasRect
    {
        get
        {
            var (scale, offset) = CanvasMap();
            var r = Rect;
            var a = offset + scale * r.Min;
            var b = offset + scale * r.Max;
            return UIRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>The rectangle in game-view pixels (origin top-left).</summary>
    public UIRect ScreenRect => Canvas is { } c ? c.CanvasToScreen(CanvasRect) : DefaultCanvasToScreen(CanvasRect);

    /// <summary>Where the pivot sits on the canvas, in layout units; setting it moves the anchored position.</summary>
    public Vector2 CanvasPosition
    {
        get => CanvasMap().Offset;
        set
        {
            var parent = ParentRect;
            if (parent == null) { AnchoredPosition = value; return; }
            var (ps, po) = parent.CanvasMap();
            var local = new Vector2(ps.X == 0 ? 0 : (value.X - po.X) / ps.X, ps.Y == 0 ? 0 : (value.Y - po.Y) / ps.Y);
            AnchoredPosition = local - AnchorReference(parent.Rect);
        }
    }

    /// <summary>Where the pivot sits in game-view pixels; setting it moves the anchored position.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var c = Canvas;
            return c != null ? c.CanvasToScreen(CanvasPosition) : DefaultCanvasToScreen(CanvasPosition);
        }
        set
        {
            var c = Canvas;
            CanvasPosition = c != null ? c.ScreenToCanvas(value) : DefaultScreenToCanvas(value);
        }
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return this;
    }

    /// <summary>A fixed-size rectangle anchored at one point of the parent; pivot defaults to the anchor.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>True when the game-view point lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenRect.Contains(screen);

    // ----- layout maths -----

    internal Vector2 ComputeSize(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The anchor reference point in the parent's local units (relative to the parent's pivot).</summary>
    internal Vector2 AnchorReference(UIRect parentRect)
    {
        var refMin = parentRect.Min + parentRect.Size * AnchorMin;
        var refMax = parentRect.Min + parentRect.Size * AnchorMax;
        return Vector2.Lerp(refMin, refMax, Pivot);
    }

    /// <summary>Maps this rectangle's local units (origin at the pivot) to canvas units: canvas = Offset + Scale * local.</summary>
    internal (Vector2 Scale, Vector2 Offset) CanvasMap()
    {
        if (IsCanvasRoot(out _)) return (Vector2.One, Vector2.Zero);
        var parent = ParentRect;
        var (ps, po) = parent?.CanvasMap() ?? (Vector2.One, Vector2.Zero);
        var parentRect = parent?.Rect ?? new UIRect(0, 0, DefaultCanvasSize().X, DefaultCanvasSize().Y);
        return ChildMap(ps, po, parentRect);
    }

    internal (Vector2 Scale, Vector2 Offset) ChildMap(Vector2 parentScale, Vector2 parentOffset, UIRect parentRect)
    {
        var pivotInParent = AnchorReference(parentRect) + AnchoredPosition;
        var s = Transform.LocalScale;
        return (parentScale * new Vector2(s.X, s.Y), parentOffset + parentScale * pivotInParent);
    }

    internal UIRect LocalRectFor(Vector2 parentSize)
    {
        var size = ComputeSize(parentSize);
        return new UIRect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }

    private bool IsCanvasRoot(out Canvas? canvas)
    {
        canvas = GameObject.GetComponent<Canvas>();
        return canvas is { IsRoot: true };
    }

    private Vector2 ParentLayoutSize()
    {
        var parent = ParentRect;
        if (parent != null) return parent.Size;
        return DefaultCanvasSize();
    }

    /// <summary>A canvas root's size; a rectangle outside any canvas lays out against a reference-sized view.</summary>
    private Vector2 DefaultCanvasSize()
    {
        if (IsCanvasRoot(out var c)) return c!.Size;
        float s = Canvas.ScaleFor(Canvas.DefaultReferenceResolution);
        return new Vector2(Screen.Width / s, Screen.Height / s);
    }

    private static UIRect DefaultCanvasToScreen(UIRect r)
    {
        float s = Canvas.ScaleFor(Canvas.DefaultReferenceResolution);
        return new UIRect(r.X * s, Screen.Height - r.YMax * s, r.Width * s, r.Height * s);
    }

    private static Vector2 DefaultCanvasToScreen(Vector2 p)
    {
        float s = Canvas.ScaleFor(Canvas.DefaultReferenceResolution);
        return new Vector2(p.X * s, Screen.Height - p.Y * s);
    }

    private static Vector2 DefaultScreenToCanvas(Vector2 p)
    {
        float s = Canvas.ScaleFor(Canvas.DefaultReferenceResolution);
        return new Vector2(p.X / s, (Screen.Height - p.Y) / s);
    }
}
