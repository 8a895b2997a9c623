using System.Numerics;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Rendering;

/// <summary>One primitive for the backend, in game-view pixels (origin top-left); a value, so a frame's list costs no garbage.</summary>
public readonly struct DrawCommand
{
    public DrawCommand() { }

    public DrawKind Kind { get; init; }
    public Sprite? Sprite { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>The rectangle to fill, before rotation.</summary>
    public UIRect Dest { get; init; }

    /// <summary>The turning point, relative to Dest's top-left corner.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Degrees, clockwise on screen.</summary>
    public float Rotation { get; init; }

    /// <summary>Part of the sprite in 0..1 texture units (row 0 at the top); a negative width or height mirrors.</summary>
    public UIRect Source { get; init; } = new(0, 0, 1, 1);

    public float CornerRadius { get; init; }
    public Color OutlineColor { get; init; } = Color.Clear;
    public float OutlineWidth { get; init; }

    public string? Text { get; init; }
    public float FontSize { get; init; }

    /// <summary>
    /// For Triangles: x, y (pixels) and u, v (texture units) of each corner, three per triangle. The list belongs to
    /// the drawing element and is refilled at the next collection.
    /// </summary>
    public List<Vector4>? Vertices { get; init; }

    /// <summary>Drawing outside this rectangle is cut away.</summary>
    public UIRect? Clip { get; init; }
}
