using HeroGuard.Engine.Rendering;

namespace HeroGuard.Tests.Art;

/// <summary>
/// A small grey picture of a sprite as a player sees it at a glance: the sprite centred on a shared frame (so sizes
/// compare), laid over a mid grey, brightness only, averaged down to a few cells a side.
/// </summary>
public sealed class Thumbnail
{
    public const int Cells = 12;
    private readonly float[] _luma;

    private Thumbnail(float[] luma) => _luma = luma;

    /// <summary>The thumbnail of a sprite centred on a square frame of frameSize art pixels (at least the sprite's size).</summary>
    public static Thumbnail Of(Sprite s, int frameSize)
    {
        var sum = new float[Cells * Cells];
        int ox = (frameSize - s.Width) / 2, oy = (frameSize - s.Height) / 2;
        for (int fy = 0; fy < frameSize; fy++)
            for (int fx = 0; fx < frameSize; fx++)
            {
                int x = fx - ox, y = fy - oy;
                float l = 0.5f;
                if (x >= 0 && y >= 0 && x < s.Width && y < s.Height)
                {
                    uint p = s.Pixels[y * s.Width + x];
                    float a = Palette.A(p) / 255f;
                    float luma = (Palette.R(p) * 0.3f + Palette.G(p) * 0.59f + Palette.B(p) * 0.11f) / 255f;
                    l = luma * a + 0.5f * (1 - a);
                }
                sum[fy * Cells / frameSize * Cells + fx * Cells / frameSize] += l;
            }
        float perCell = (float)frameSize * frameSize / (Cells * Cells);
        for (int i = 0; i < sum.Length; i++) sum[i] /= perCell;
        return new Thumbnail(sum);
    }

    /// <summary>Mean difference of brightness per cell, 0 for the same picture, 1 for black against white.</summary>
    public float Distance(Thumbnail other)
    {
        float d = 0;
        for (int i = 0; i < _luma.Length; i++) d += Math.Abs(_luma[i] - other._luma[i]);
        return d / _luma.Length;
    }
}
