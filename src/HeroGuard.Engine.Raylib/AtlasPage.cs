using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// One square texture that pictures are packed into on shelves. Each picture is uploaded with a pixel of clear
/// border of its own, so no neighbour bleeds into it whatever was on the page before. Its top-left corner holds a
/// small white square for Raylib's shapes, so rectangles drawn with it do not change texture either.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Size = 2048;
    public const int Border = 1;
    private const int WhiteSide = 4;

    private int _x, _y, _shelf;

    public AtlasPage()
    {
        var image = RL.GenImageColor(Size, Size, new Raylib_cs.Color(0, 0, 0, 0));
        Texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        var white = new byte[WhiteSide * WhiteSide * 4];
        Array.Fill(white, (byte)255);
        fixed (byte* data = white) RL.UpdateTextureRec(Texture, new Rectangle(0, 0, WhiteSide, WhiteSide), data);
        Clear();
    }

    public Texture2D Texture { get; }

    /// <summary>The white pixel's rectangle for Raylib's shapes.</summary>
    public static Rectangle WhitePixel => new(1, 1, 2, 2);

    /// <summary>How far down the page the shelves reach (0..1).</summary>
    public float Used => (_y + _shelf) / (float)Size;

    /// <summary>Forgets every picture placed (the white corner stays).</summary>
    public void Clear()
    {
        _x = WhiteSide;
        _y = 0;
        _shelf = WhiteSide;
    }

    /// <summary>
    /// Places a picture of width x height given with its border, (width + 2) x (height + 2) RGBA bytes; rect is
    /// the picture without the border. False when the page has no room left.
    /// </summary>
    public bool TryAdd(int width, int height, ReadOnlySpan<byte> bordered, out Rectangle rect)
    {
        rect = default;
        int w = width + 2 * Border, h = height + 2 * Border;
        if (w > Size || h > Size) return false;
        if (_x + w > Size)
        {
            _y += _shelf;
            _x = 0;
            _shelf = 0;
        }
        if (_y + h > Size) return false;
        fixed (byte* data = bordered) RL.UpdateTextureRec(Texture, new Rectangle(_x, _y, w, h), data);
        rect = new Rectangle(_x + Border, _y + Border, width, height);
        _x += w;
        _shelf = Math.Max(_shelf, h);
        return true;
    }

    public void Dispose() => RL.UnloadTexture(Texture);
}
