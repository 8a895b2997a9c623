using System.Numerics;
using HeroGuard.Engine.UI;
using Raylib_cs;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Where to draw the packed part of a sprite so the picture is the one the whole sprite would give: a sprite is
/// kept in the atlas without its clear borders, so the quad shrinks to the part that holds pixels and stays where
/// that part sat in the whole. Mirroring (a negative source width or height) and part-sources (fills) are kept.
/// </summary>
internal static class SpriteQuad
{
    /// <param name="slot">the packed part and where it sits in the whole sprite</param>
    /// <param name="spriteWidth">the whole sprite's width in pixels</param>
    /// <param name="spriteHeight">the whole sprite's height in pixels</param>
    /// <param name="uv">the part of the whole sprite to draw, 0..1 (negative width or height mirrors)</param>
    /// <param name="dest">the rectangle the whole source fills, before rotation</param>
    /// <param name="origin">the turning point relative to dest's top-left corner</param>
    /// <param name="source">pixels to take from the atlas (negative sizes mirror)</param>
    /// <param name="quad">Raylib's destination: the turning point and the size of the drawn part</param>
    /// <param name="pivot">Raylib's origin: the turning point relative to the drawn part's top-left corner</param>
    /// <returns>false when nothing of the sprite shows</returns>
    public static bool Fit(in TextureSlot slot, int spriteWidth, int spriteHeight, UIRect uv, UIRect dest, Vector2 origin,
        out Rectangle source, out Rectangle quad, out Vector2 pivot)
    {
        source = quad = default;
        pivot = default;
        if (!Axis(uv.X, uv.Width, spriteWidth, slot.TrimX, slot.Rect.Width, dest.Width, out var sx, out var sw, out var ox, out var qw)) return false;
        if (!Axis(uv.Y, uv.Height, spriteHeight, slot.TrimY, slot.Rect.Height, dest.Height, out var sy, out var sh, out var oy, out var qh)) return false;
        source = new Rectangle(slot.Rect.X + sx, slot.Rect.Y + sy, uv.Width < 0 ? -sw : sw, uv.Height < 0 ? -sh : sh);
        quad = new Rectangle(dest.X + origin.X, dest.Y + origin.Y, qw, qh);
        pivot = new Vector2(origin.X - ox, origin.Y - oy);
        return true;
    }

    // One axis: the window of the whole sprite the source shows, cut to the packed part; where the cut window
    // starts in the packed part and how long it is, and where it starts in the destination and how long it is there.
    private static bool Axis(float u, float du, int whole, int trimStart, float trimLength, float destLength,
        out float start, out float length, out float offset, out float size)
    {
        float a0 = MathF.Min(u, u + du) * whole, a1 = MathF.Max(u, u + du) * whole;
        float c0 = MathF.Max(a0, trimStart), c1 = MathF.Min(a1, trimStart + trimLength);
        start = c0 - trimStart;
        length = c1 - c0;
        offset = size = 0;
        if (length <= 0 || a1 <= a0) return false;
        float span = a1 - a0;
        offset = destLength * ((du < 0 ? a1 - c1 : c0 - a0) / span);
        size = destLength * (length / span);
        return true;
    }
}
