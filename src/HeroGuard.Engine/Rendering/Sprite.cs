using System.Numerics;

namespace HeroGuard.Engine.Rendering;

/// <summary>
/// A generated picture: RGBA pixels (row 0 at the top), a pivot (0..1, from bottom-left) and pixels per world unit.
/// The backend uploads it to a texture once. A sprite made with a painter paints its pixels the first time anyone
/// reads <see cref="Pixels"/>; size, pivot and name are known without painting, so a picture never shown (a
/// headless run, a frame no clip reaches) is never painted.
/// </summary>
public sealed class Sprite
{
    private uint[]? _pixels;
    private Func<uint[]>? _paint;

    public Sprite(string name, int width, int height, uint[] pixels, float pixelsPerUnit = 32f, Vector2? pivot = null)
        : this(name, width, height, pixelsPerUnit, pivot)
    {
        if (pixels.Length != width * height) throw new ArgumentException("Pixel count does not match the size.");
        _pixels = pixels;
    }

    /// <summary>A sprite whose pixels <paramref name="paint"/> makes when they are first read (once; the painter must give width × height pixels).</summary>
    public Sprite(string name, int width, int height, Func<uint[]> paint, float pixelsPerUnit = 32f, Vector2? pivot = null)
        : this(name, width, height, pixelsPerUnit, pivot)
    {
        _paint = paint;
    }

    private Sprite(string name, int width, int height, float pixelsPerUnit, Vector2? pivot)
    {
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels as 0xRRGGBBAA, row-major from the top row (painted on first read for a sprite made with a painter).</summary>
    public uint[] Pixels => _pixels ?? Paint();

    /// <summary>Whether the pixels exist yet (a painter's sprite before its first read has none).</summary>
    public bool IsPainted => _pixels != null;

    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Backend texture handle, set by the renderer.</summary>
    internal object? TextureHandle { get; set; }

    private uint[] Paint()
    {
        var pixels = _paint!();
        if (pixels.Length != Width * Height) throw new InvalidOperationException($"The painter of {Name} gave {pixels.Length} pixels for {Width}x{Height}.");
        _pixels = pixels;
        _paint = null;
        return pixels;
    }
}
