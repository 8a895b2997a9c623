namespace HeroGuard.Engine.Rendering;

/// <summary>Helpers for packed 0xRRGGBBAA colours as the pixel canvas and sprites store them.</summary>
public static class Palette
{
    public const uint Transparent = 0;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static uint Rgb(int rgb) => ((uint)rgb << 8) | 0xFF;

    public static uint Rgba(int r, int g, int b, int a = 255) =>
        ((uint)Clamp(r) << 24) | ((uint)Clamp(g) << 16) | ((uint)Clamp(b) << 8) | (uint)Clamp(a);

    public static int R(uint c) => (int)(c >> 24);
    public static int G(uint c) => (int)((c >> 16) & 0xFF);
    public static int B(uint c) => (int)((c >> 8) & 0xFF);
    public static int A(uint c) => (int)(c & 0xFF);

    public static uint WithAlpha(uint c, int a) => (c & 0xFFFFFF00) | (uint)Clamp(a);

    public static uint Mix(uint a, uint b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return Rgba(
            (int)MathF.Round(R(a) + (R(b) - R(a)) * t),
            (int)MathF.Round(G(a) + (G(b) - G(a)) * t),
            (int)MathF.Round(B(a) + (B(b) - B(a)) * t),
            (int)MathF.Round(A(a) + (A(b) - A(a)) * t));
    }

    /// <summary>Darker by amount (0..1), keeping alpha; shadows lean slightly towards blue as painters do.</summary>
    public static uint Darken(uint c, float amount)
    {
        var shadow = Rgba(20, 16, 40, A(c));
        return Mix(c, shadow, amount);
    }

    /// <summary>Lighter by amount (0..1), keeping alpha; highlights lean slightly towards warm white.</summary>
    public static uint Lighten(uint c, float amount)
    {
        var light = Rgba(255, 250, 230, A(c));
        return Mix(c, light, amount);
    }

    /// <summary>A colour from hue (degrees), saturation and value (0..1).</summary>
    public static uint Hsv(float hue, float sat, float val, int alpha = 255)
    {
        hue = ((hue % 360f) + 360f) % 360f;
        sat = Math.Clamp(sat, 0f, 1f);
        val = Math.Clamp(val, 0f, 1f);
        float c = val * sat;
        float x = c * (1 - MathF.Abs(hue / 60f % 2 - 1));
        float m = val - c;
        (float r, float g, float b) = (int)(hue / 60f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return Rgba((int)MathF.Round((r + m) * 255), (int)MathF.Round((g + m) * 255), (int)MathF.Round((b + m) * 255), alpha);
    }

    /// <summary>Shifts the hue of a colour by degrees, keeping its saturation, value and alpha.</summary>
    public static uint ShiftHue(uint c, float degrees)
    {
        float r = R(c) / 255f, g = G(c) / 255f, b = B(c) / 255f;
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b));
        float d = max - min;
        float h = 0;
        if (d > 0)
        {
            if (max == r) h = 60 * (((g - b) / d) % 6);
            else if (max == g) h = 60 * ((b - r) / d + 2);
            else h = 60 * ((r - g) / d + 4);
        }
        float s = max <= 0 ? 0 : d / max;
        return Hsv(h + degrees, s, max, A(c));
    }

    public static Color ToColor(uint c) => Color.FromBytes((byte)R(c), (byte)G(c), (byte)B(c), (byte)A(c));

    public static uint FromColor(Color c) => c.ToRgba32();

    private static int Clamp(int v) => Math.Clamp(v, 0, 255);
}
