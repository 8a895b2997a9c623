using System.Numerics;
using HeroGuard.Engine.UI;
using Raylib_cs;

namespace HeroGuard.Engine.Raylib.Tests;

/// <summary>
/// Sprites are packed without their clear borders: drawing the packed part where <see cref="SpriteQuad"/> puts it
/// must give, pixel for pixel, what the whole sprite gives. Both are sampled here as Raylib's point filter does, at
/// scales where no pixel centre falls on a texel edge.
/// </summary>
public class TrimmedSpriteTests
{
    private const int W = 8, H = 6;

    // Every pixel of the part x 2..5, y 1..3 has a colour of its own; one pixel inside it is clear as well.
    private static readonly uint[] Pixels = MakePixels();

    private static uint[] MakePixels()
    {
        var px = new uint[W * H];
        for (int y = 1; y <= 3; y++)
            for (int x = 2; x <= 5; x++)
                px[y * W + x] = (uint)(x << 24 | y << 16 | 0x80FF);
        px[2 * W + 3] = 0;
        return px;
    }

    public static TheoryData<string, float, float, float, float, int> Draws() => new()
    {
        // uv x, uv width, uv y, uv height, scale
        { "whole", 0f, 1f, 0f, 1f, 2 },
        { "mirrored across", 1f, -1f, 0f, 1f, 3 },
        { "upside down", 0f, 1f, 1f, -1f, 1 },
        { "left half (a fill)", 0f, 0.5f, 0f, 1f, 2 },
        { "right part (a fill)", 0.625f, 0.375f, 0f, 1f, 2 },
        { "mirrored left half", 0.5f, -0.5f, 0f, 1f, 3 },
        { "bottom half", 0f, 1f, 0.5f, 0.5f, 2 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void ThePackedPartDrawsWhatTheWholeSpriteDraws(string why, float u, float du, float v, float dv, int scale)
    {
        var bounds = OpaqueBounds.Of(Pixels, W, H);
        Assert.Equal(new OpaqueBounds(2, 1, 4, 3), bounds);
        var slot = new TextureSlot(default, new Rectangle(37, 91, bounds.Width, bounds.Height), bounds.X, bounds.Y);
        var dest = new UIRect(10, 20, MathF.Abs(du) * W * scale, MathF.Abs(dv) * H * scale);
        var origin = new Vector2(dest.Width / 2, dest.Height / 2);
        bool visible = SpriteQuad.Fit(slot, W, H, new UIRect(u, v, du, dv), dest, origin, out var source, out var quad, out var pivot);
        Assert.True(visible, why);

        for (int py = 15; py < 20 + dest.Height + 5; py++)
            for (int px = 5; px < 10 + dest.Width + 5; px++)
            {
                uint whole = SampleWhole(px + 0.5f, py + 0.5f, dest, u, du, v, dv);
                uint packed = SamplePacked(px + 0.5f, py + 0.5f, slot, source, quad, pivot);
                Assert.True(whole == packed, $"{why}: pixel ({px}, {py}) is {packed:X8}, the whole sprite gives {whole:X8}");
            }
    }

    [Fact]
    public void AWindowThatMissesThePixelsDrawsNothing()
    {
        var slot = new TextureSlot(default, new Rectangle(0, 0, 4, 3), 2, 1);
        Assert.False(SpriteQuad.Fit(slot, W, H, new UIRect(0, 0, 0.25f, 1), new UIRect(0, 0, 4, 12), Vector2.Zero, out _, out _, out _));
    }

    public static TheoryData<string, uint[], int, int, (int, int, int, int)> Bounds() => new()
    {
        { "all clear", new uint[6], 3, 2, (0, 0, 0, 0) },
        { "one corner pixel", new uint[] { 0, 0, 0, 0, 0, 0xFF0000FF }, 3, 2, (2, 1, 1, 1) },
        { "colour without alpha is clear", new uint[] { 0xFFFFFF00, 0x10, 0, 0 }, 2, 2, (1, 0, 1, 1) },
        { "opposite corners", new uint[] { 1, 0, 0, 0, 0, 1 }, 3, 2, (0, 0, 3, 2) },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void BoundsHoldEveryPixelThatIsNotClear(string why, uint[] pixels, int width, int height, (int, int, int, int) expected)
    {
        var b = OpaqueBounds.Of(pixels, width, height);
        Assert.True(expected == (b.X, b.Y, b.Width, b.Height), $"{why}: got {b}");
    }

    // The whole sprite drawn into dest from the uv window, point-sampled.
    private static uint SampleWhole(float x, float y, UIRect dest, float u, float du, float v, float dv)
    {
        if (x < dest.X || x >= dest.XMax || y < dest.Y || y >= dest.YMax) return 0;
        float su = (u + (x - dest.X) / dest.Width * du) * W, sv = (v + (y - dest.Y) / dest.Height * dv) * H;
        return Pixels[(int)MathF.Floor(sv) * W + (int)MathF.Floor(su)];
    }

    // The packed part drawn as Raylib draws a quad: pivot is the turning point's place in the quad, a negative
    // source size mirrors; atlas pixels map back into the sprite through the slot.
    private static uint SamplePacked(float x, float y, TextureSlot slot, Rectangle source, Rectangle quad, Vector2 pivot)
    {
        float left = quad.X - pivot.X, top = quad.Y - pivot.Y;
        if (x < left || x >= left + quad.Width || y < top || y >= top + quad.Height) return 0;
        float tx = (x - left) / quad.Width, ty = (y - top) / quad.Height;
        float ax = source.Width < 0 ? source.X - source.Width + tx * source.Width : source.X + tx * source.Width;
        float ay = source.Height < 0 ? source.Y - source.Height + ty * source.Height : source.Y + ty * source.Height;
        int sx = (int)MathF.Floor(ax) - (int)slot.Rect.X + slot.TrimX, sy = (int)MathF.Floor(ay) - (int)slot.Rect.Y + slot.TrimY;
        Assert.InRange(sx, slot.TrimX, slot.TrimX + (int)slot.Rect.Width - 1);
        Assert.InRange(sy, slot.TrimY, slot.TrimY + (int)slot.Rect.Height - 1);
        return Pixels[sy * W + sx];
    }
}
