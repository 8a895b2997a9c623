using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>
/// A generated picture: RGBA pixels (row 0 at the top), a pivot (0..1, from bottom-left) and pixels per world unit.
/// The backend uploads it to a texture once.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, uint[] pixels, float pixelsPerUnit = 32f, Vector2? pivot = null)
    {
        if (pixels.Length != width * height) throw new ArgumentException("Pixel count does not match the size.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels as 0xRRGGBBAA, row-major from the top row.</summary>
    public uint[] Pixels { get; }

    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Backend texture handle, set by the renderer.</summary>
    internal object? TextureHandle { get; set; }
}
