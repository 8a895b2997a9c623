using System.Runtime.InteropServices;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Glyphs rasterised at the pixel size they are drawn at and placed on the sprites' atlas pages, so text batches
/// with sprites. Drawn unscaled at whole pixels they need no smoothing: the point filtering the sprites want suits
/// them too. Emptied with the pages.
/// </summary>
internal sealed class GlyphCache(TextureCache atlas)
{
    /// <summary>A placed glyph and where its picture starts from the pen at the line's top (empty slot: nothing to draw).</summary>
    public readonly record struct Glyph(TextureSlot Slot, int OffsetX, int OffsetY);

    private readonly Dictionary<long, Glyph> _glyphs = new();
    private int _generation = atlas.Generation;

    private static long Key(int face, int pixelSize, int codepoint) => (long)face << 40 | (long)pixelSize << 24 | (uint)codepoint;

    public bool TryGet(int face, int pixelSize, int codepoint, out Glyph glyph)
    {
        Sync();
        return _glyphs.TryGetValue(Key(face, pixelSize, codepoint), out glyph);
    }

    /// <summary>Rasterises the characters of one font file at one size and places them (a font that fails places none).</summary>
    public void Add(int face, byte[] fontFile, int pixelSize, List<int> codepoints)
    {
        Sync();
        using var glyphs = RasterisedGlyphs.Load(fontFile, pixelSize, CollectionsMarshal.AsSpan(codepoints));
        for (int i = 0; i < codepoints.Count; i++)
        {
            var placed = default(Glyph);
            if (i < glyphs.Count)
            {
                var info = glyphs[i];
                var coverage = glyphs.Coverage(i);
                var part = coverage.IsEmpty ? default : OpaqueBounds.OfCoverage(coverage, info.Image.Width, info.Image.Height);
                if (!part.IsEmpty && atlas.TryPlaceCoverage(coverage, info.Image.Width, part, out var slot))
                    placed = new Glyph(slot, info.OffsetX + part.X, info.OffsetY + part.Y);
            }
            _glyphs[Key(face, pixelSize, codepoints[i])] = placed;
        }
    }

    private void Sync()
    {
        if (_generation == atlas.Generation) return;
        _glyphs.Clear();
        _generation = atlas.Generation;
    }
}
