using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>Glyph pictures (one coverage byte a pixel) and metrics of one font file at one pixel size, freed on dispose.</summary>
internal readonly unsafe struct RasterisedGlyphs : IDisposable
{
    private readonly GlyphInfo* _glyphs;

    private RasterisedGlyphs(GlyphInfo* glyphs, int count)
    {
        _glyphs = glyphs;
        Count = glyphs == null ? 0 : count;
    }

    /// <summary>The glyphs in the order of the characters asked for; none when the font cannot be read.</summary>
    public int Count { get; }

    public static RasterisedGlyphs Load(byte[] fontFile, int pixelSize, ReadOnlySpan<int> codepoints)
    {
        if (codepoints.IsEmpty) return default;
        fixed (byte* data = fontFile)
        fixed (int* cps = codepoints)
            return new RasterisedGlyphs(RL.LoadFontData(data, fontFile.Length, pixelSize, cps, codepoints.Length, FontType.Default), codepoints.Length);
    }

    public ref readonly GlyphInfo this[int index] => ref _glyphs[index];

    /// <summary>The glyph's coverage bytes, empty when it has no picture.</summary>
    public ReadOnlySpan<byte> Coverage(int index)
    {
        var image = _glyphs[index].Image;
        if (image.Data == null || image.Format != PixelFormat.UncompressedGrayscale || image.Width <= 0 || image.Height <= 0) return default;
        return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
    }

    public void Dispose()
    {
        if (_glyphs != null) RL.UnloadFontData(_glyphs, Count);
    }
}
