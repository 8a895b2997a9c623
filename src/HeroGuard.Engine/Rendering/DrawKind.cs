namespace HeroGuard.Engine.Rendering;

/// <summary>What a draw command draws.</summary>
public enum DrawKind
{
    /// <summary>A sprite (or part of it) stretched over a rectangle, turned about an origin.</summary>
    Sprite,

    /// <summary>A plain colour rectangle, optionally rounded and outlined.</summary>
    Rect,

    /// <summary>One line of text at a top-left point.</summary>
    Text,

    /// <summary>Triangles with texture coordinates (radial fills), with or without a sprite.</summary>
    Triangles,
}
