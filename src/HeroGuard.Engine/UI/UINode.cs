using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.UI;

/// <summary>
/// One UI element in draw order with its resolved rectangle, clip, alpha and input state. Nodes are reused by the
/// next <see cref="UITree.Build"/>: read them before building again.
/// </summary>
public sealed class UINode
{
    public Canvas Canvas { get; internal set; } = null!;
    public GameObject Object { get; internal set; } = null!;

    /// <summary>The graphic drawn by this node, or null for a modal panel's input blocker.</summary>
    public Graphic? Graphic { get; internal set; }

    /// <summary>A modal panel: it catches every touch on the canvas below its own children.</summary>
    public Panel? Blocker { get; internal set; }

    /// <summary>The element's rectangle in game-view pixels (origin top-left), rotation not applied.</summary>
    public UIRect ScreenRect { get; internal set; }

    /// <summary>The pivot in game-view pixels; rotation (degrees, clockwise on screen) turns about it.</summary>
    public Vector2 ScreenPivot { get; internal set; }
    public float Rotation { get; internal set; }

    public UIRect? Clip { get; internal set; }
    public float Alpha { get; internal set; } = 1f;
    public bool Raycastable { get; internal set; } = true;

    /// <summary>Game-view pixels per layout unit of the node's canvas (text and corner sizes scale by it).</summary>
    public float Scale { get; internal set; } = 1f;

    /// <summary>The node's own x/y scale (negative mirrors the drawing).</summary>
    public Vector2 ScaleSign { get; internal set; } = Vector2.One;

    public bool Contains(Vector2 screen) => ScreenRect.Contains(screen) && (Clip == null || Clip.Value.Contains(screen));
}
