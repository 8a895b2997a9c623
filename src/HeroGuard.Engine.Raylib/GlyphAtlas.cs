using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// One font file's glyphs for a set of characters, rasterised at a base size and packed into one texture in rows.
/// Packed here rather than by Raylib's atlas builder, whose size estimate can be too small for a few large glyphs.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Padding = 2;

    public readonly record struct Glyph(Rectangle Source, float OffsetX, float OffsetY, float Advance);

    private readonly Dictionary<int, Glyph> _glyphs = new();
    private Texture2D _texture;

    private GlyphAtlas() { }

    public int Count => _glyphs.Count;

    public bool TryGet(int codepoint, out Glyph glyph) => _glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>Rasterises the characters from the font file's bytes; null when the font cannot be read.</summary>
    public static GlyphAtlas? Build(byte[] fontFile, int baseSize, int[] codepoints)
    {
        if (codepoints.Length == 0) return null;
        GlyphInfo* glyphs;
        fixed (byte* data = fontFile)
        fixed (int* cps = codepoints)
            glyphs = RL.LoadFontData(data, fontFile.Length, baseSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        try
        {
            return Pack(glyphs, codepoints.Length);
        }
        finally
        {
            RL.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    private static GlyphAtlas Pack(GlyphInfo* glyphs, int count)
    {
        long area = 0;
        int widest = 1;
        for (int i = 0; i < count; i++)
        {
            var img = glyphs[i].Image;
            area += (long)(img.Width + 2 * Padding) * (img.Height + 2 * Padding);
            widest = Math.Max(widest, img.Width + 2 * Padding);
        }
        int width = 64;
        while ((long)width * width < area * 1.3 || width < widest) width *= 2;
        width = Math.Min(width, 8192);

        // Shelf packing: left to right, a new row when the next glyph does not fit.
        var places = new (int X, int Y)[count];
        int x = 0, y = 0, rowHeight = 0;
        for (int i = 0; i < count; i++)
        {
            var img = glyphs[i].Image;
            int w = img.Width + 2 * Padding, h = img.Height + 2 * Padding;
            if (x + w > width) { x = 0; y += rowHeight; rowHeight = 0; }
            places[i] = (x, y);
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }
        int height = Math.Max(1, y + rowHeight);

        var pixels = new byte[width * height * 4];
        var atlas = new GlyphAtlas();
        for (int i = 0; i < count; i++)
        {
            var g = glyphs[i];
            var img = g.Image;
            var (px, py) = places[i];
            if (img.Data != null && img.Format == PixelFormat.UncompressedGrayscale)
            {
                byte* src = (byte*)img.Data;
                for (int row = 0; row < img.Height; row++)
                    for (int col = 0; col < img.Width; col++)
                    {
                        int o = ((py + Padding + row) * width + px + Padding + col) * 4;
                        pixels[o] = pixels[o + 1] = pixels[o + 2] = 255;
                        pixels[o + 3] = src[row * img.Width + col];
                    }
            }
            var source = new Rectangle(px + Padding, py + Padding, img.Width, img.Height);
            float advance = g.AdvanceX > 0 ? g.AdvanceX : img.Width;
            atlas._glyphs[g.Value] = new Glyph(source, g.OffsetX, g.OffsetY, advance);
        }
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            atlas._texture = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(atlas._texture, TextureFilter.Bilinear);
        return atlas;
    }

    /// <summary>Draws one glyph with its top-left line corner at position, scaled from the base size.</summary>
    public void Draw(in Glyph glyph, Vector2 position, float scale, Raylib_cs.Color color)
    {
        var s = glyph.Source;
        if (s.Width <= 0 || s.Height <= 0) return;
        var dest = new Rectangle(position.X + glyph.OffsetX * scale, position.Y + glyph.OffsetY * scale, s.Width * scale, s.Height * scale);
        RL.DrawTexturePro(_texture, s, dest, Vector2.Zero, 0f, color);
    }

    public void Dispose()
    {
        if (_texture.Id != 0) RL.UnloadTexture(_texture);
        _texture = default;
    }
}
