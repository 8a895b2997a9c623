using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>One UI element in draw order with its resolved rectangle, clip, alpha and input state.</summary>
public sealed class UINode
{
    public required Canvas Canvas { get; init; }
    public required GameObject Object { get; init; }

    /// <summary>The graphic drawn by this node, or null for a modal panel's input blocker.</summary>
    public Graphic? Graphic { get; init; }

    /// <summary>A modal panel: it catches every touch on the canvas below its own children.</summary>
    public Panel? Blocker { get; init; }

    /// <summary>The element's rectangle in game-view pixels (origin top-left), rotation not applied.</summary>
    public UIRect ScreenRect { get; init; }

    /// <summary>The pivot in game-view pixels; rotation (degrees, clockwise on screen) turns about it.</summary>
    public Vector2 ScreenPivot { get; init; }
    public float Rotation { get; init; }

    public UIRect? Clip { get; init; }
    public float Alpha { get; init; } = 1f;
    public bool Raycastable { get; init; } = true;

    /// <summary>Game-view pixels per layout unit of the node's canvas (text and corner sizes scale by it).</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>The node's own x/y scale (negative mirrors the drawing).</summary>
    public Vector2 ScaleSign { get; init; } = Vector2.One;

    public bool Contains(Vector2 screen) => ScreenRect.Contains(screen) && (Clip == null || Clip.Value.Contains(screen));
}
