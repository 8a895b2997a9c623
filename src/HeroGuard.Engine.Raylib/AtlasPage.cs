using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// One square texture that sprites are packed into on shelves, each with a pixel of clear border so that no
/// neighbour bleeds into it. Its top-left corner holds a small white square for Raylib's shapes, so rectangles
/// drawn with it do not change texture either.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Size = 2048;
    private const int Gap = 1;

    private int _x, _y, _shelf;

    public AtlasPage()
    {
        var image = RL.GenImageColor(Size, Size, new Raylib_cs.Color(0, 0, 0, 0));
        Texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        var white = new byte[4 * 4 * 4];
        Array.Fill(white, (byte)255);
        fixed (byte* data = white) RL.UpdateTextureRec(Texture, new Rectangle(0, 0, 4, 4), data);
        _x = 4 + Gap;
        _shelf = 4;
    }

    public Texture2D Texture { get; }

    /// <summary>The white pixel's rectangle for Raylib's shapes.</summary>
    public static Rectangle WhitePixel => new(1, 1, 2, 2);

    /// <summary>Places the pixels (RGBA bytes) on the page; false when the page has no room left.</summary>
    public bool TryAdd(int width, int height, byte[] rgba, out Rectangle rect)
    {
        rect = default;
        if (width + 2 * Gap > Size || height + 2 * Gap > Size) return false;
        if (_x + width + 2 * Gap > Size)
        {
            _y += _shelf + Gap;
            _x = 0;
            _shelf = 0;
        }
        if (_y + height + 2 * Gap > Size) return false;
        rect = new Rectangle(_x + Gap, _y + Gap, width, height);
        fixed (byte* data = rgba) RL.UpdateTextureRec(Texture, rect, data);
        _x += width + 2 * Gap;
        _shelf = Math.Max(_shelf, height + Gap);
        return true;
    }

    public void Dispose() => RL.UnloadTexture(Texture);
}
