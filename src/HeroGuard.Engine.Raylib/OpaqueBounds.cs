using System.Runtime.InteropServices;

namespace HeroGuard.Engine.Raylib;

/// <summary>The smallest rectangle of a picture that holds every pixel that is not fully transparent.</summary>
internal readonly record struct OpaqueBounds(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Bounds of 0xRRGGBBAA pixels (row 0 at the top); empty when every pixel is clear.</summary>
    public static OpaqueBounds Of(uint[] pixels, int width, int height) =>
        Of(MemoryMarshal.AsBytes(pixels.AsSpan()), width, height, 4, BitConverter.IsLittleEndian ? 0 : 3);

    /// <summary>Bounds of a coverage map, one byte a pixel.</summary>
    public static OpaqueBounds OfCoverage(ReadOnlySpan<byte> coverage, int width, int height) => Of(coverage, width, height, 1, 0);

    private static OpaqueBounds Of(ReadOnlySpan<byte> bytes, int width, int height, int pixelBytes, int alphaAt)
    {
        var map = new Map(width, pixelBytes, alphaAt);
        int top = 0, bottom = height - 1;
        while (top < height && map.RowIsClear(bytes, top)) top++;
        if (top == height) return default;
        while (map.RowIsClear(bytes, bottom)) bottom--;
        int left = width, right = -1;
        for (int y = top; y <= bottom; y++)
        {
            for (int x = 0; x < left; x++)
                if (!map.IsClear(bytes, x, y)) { left = x; break; }
            for (int x = width - 1; x > right; x--)
                if (!map.IsClear(bytes, x, y)) { right = x; break; }
        }
        return new OpaqueBounds(left, top, right - left + 1, bottom - top + 1);
    }

    private readonly record struct Map(int Width, int PixelBytes, int AlphaAt)
    {
        public bool IsClear(ReadOnlySpan<byte> bytes, int x, int y) => bytes[(y * Width + x) * PixelBytes + AlphaAt] == 0;

        public bool RowIsClear(ReadOnlySpan<byte> bytes, int y)
        {
            for (int x = 0; x < Width; x++)
                if (!IsClear(bytes, x, y)) return false;
            return true;
        }
    }
}
