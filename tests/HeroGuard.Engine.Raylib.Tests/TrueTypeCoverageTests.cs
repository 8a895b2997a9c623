/*
 * Checks which characters TrueTypeCoverage finds in a font, using tiny fonts built byte by byte
 * instead of real files. Format4 and Format12 each make a character map subtable, and FontWithCmap
 * wraps it in the least a font file needs around it. The tests then ask the parsed result about
 * characters inside, between and just past the mapped ranges, and expect null for input that is no
 * single, complete font.
 */
using System.Buffers.Binary;

namespace HeroGuard.Engine.Raylib.Tests;

public class TrueTypeCoverageTests
{
    /// <summary>A font file holding only a cmap table with one subtable.</summary>
    private static byte[] FontWithCmap(ushort platform, ushort encoding, byte[] subtable)
    {
        // The 4-byte cmap header and one 8-byte record come first, so the subtable starts at 12,
        // the offset written into the record below.
        var cmap = new byte[4 + 8 + subtable.Length];
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), platform);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), encoding);
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        subtable.CopyTo(cmap, 12);
        // A 12-byte file header and one 16-byte table record put the cmap at 28. The record holds
        // tag, checksum, offset and length at 12, 16, 20 and 24; the checksum stays zero.
        var font = new byte[12 + 16 + cmap.Length];
        BinaryPrimitives.WriteUInt32BigEndian(font, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), 1);
        "cmap"u8.CopyTo(font.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(20), 28);
        BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(24), (uint)cmap.Length);
        cmap.CopyTo(font, 28);
        return font;
    }

    /// <summary>Format 4: 'A'..'C' by delta, 'x'..'z' through the glyph array with 'y' unmapped, then the end segment.</summary>
    private static byte[] Format4()
    {
        ushort[] ends = { 0x43, 0x7A, 0xFFFF }, starts = { 0x41, 0x78, 0xFFFF };
        // The delta is added to the character code modulo 65,536: 'A' (0x41) - 0x40 is glyph 1.
        // For the end segment 0xFFFF + 1 wraps to glyph 0, the missing glyph, so 0xFFFF must not
        // count as covered.
        short[] deltas = { -0x40, 0, 1 };
        int seg = 3;
        var t = new byte[14 + 2 * seg * 4 + 2 + 6];
        BinaryPrimitives.WriteUInt16BigEndian(t, 4);
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(2), (ushort)t.Length);
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(6), (ushort)(seg * 2));
        // With three segments the arrays start at 14, 22, 28, 34 and 40. The extra 2 before the
        // start codes is a padding field the format puts after the end codes.
        int endAt = 14, startAt = endAt + 2 * seg + 2, deltaAt = startAt + 2 * seg, rangeAt = deltaAt + 2 * seg, glyphAt = rangeAt + 2 * seg;
        for (int s = 0; s < seg; s++)
        {
            BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(endAt + 2 * s), ends[s]);
            BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(startAt + 2 * s), starts[s]);
            BinaryPrimitives.WriteInt16BigEndian(t.AsSpan(deltaAt + 2 * s), deltas[s]);
        }
        // segment 1 reads its glyphs from the array right after the range offsets
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(rangeAt + 2), (ushort)(glyphAt - (rangeAt + 2)));
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(glyphAt), 7);
        // Glyph 0 inside a segment means unmapped, which makes 'y' a hole between 'x' and 'z'.
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(glyphAt + 2), 0);
        BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(glyphAt + 4), 9);
        return t;
    }

    /// <summary>
    /// One group in a 16-byte header plus 12 bytes. The end is inclusive, and glyph numbers count
    /// up from 5 at the start character.
    /// </summary>
    private static byte[] Format12(uint start, uint end)
    {
        var t = new byte[16 + 12];
        BinaryPrimitives.WriteUInt16BigEndian(t, 12);
        BinaryPrimitives.WriteUInt32BigEndian(t.AsSpan(4), (uint)t.Length);
        BinaryPrimitives.WriteUInt32BigEndian(t.AsSpan(12), 1);
        BinaryPrimitives.WriteUInt32BigEndian(t.AsSpan(16), start);
        BinaryPrimitives.WriteUInt32BigEndian(t.AsSpan(20), end);
        BinaryPrimitives.WriteUInt32BigEndian(t.AsSpan(24), 5);
        return t;
    }

    [Fact]
    public void FormatFourMapsDeltasAndGlyphArraysAndSkipsUnmappedCharacters()
    {
        var cov = TrueTypeCoverage.Parse(FontWithCmap(3, 1, Format4()))!;
        Assert.Equal(new[] { true, true, true, false }, new[] { 'A', 'B', 'C', 'D' }.Select(c => cov.Has(c)));
        Assert.Equal(new[] { true, false, true }, new[] { 'x', 'y', 'z' }.Select(c => cov.Has(c)));
        Assert.False(cov.Has(0xFFFF));
    }

    [Fact]
    public void FormatTwelveCoversWholeRanges()
    {
        var cov = TrueTypeCoverage.Parse(FontWithCmap(3, 10, Format12(0xAC00, 0xAC02)))!;
        Assert.True(cov.Has(0xAC00) && cov.Has(0xAC02));
        Assert.False(cov.Has(0xAC03));
        // 0xAC00 to 0xAC02 with both ends counted is three characters.
        Assert.Equal(3, cov.Count);
    }

    [Fact]
    public void CollectionsAndOtherFilesAreNotFonts()
    {
        Assert.Null(TrueTypeCoverage.Parse("ttcf\0\0\0\0\0\0\0\0\0\0\0\0"u8));
        Assert.Null(TrueTypeCoverage.Parse(new byte[3]));
        Assert.Null(TrueTypeCoverage.Read("no-such-font.ttf"));
        var cut = FontWithCmap(3, 1, Format4());
        // The cmap starts at 28 and its subtable 12 bytes later, so a cut at 40 keeps the headers
        // whole and removes just the subtable they point to.
        Assert.Null(TrueTypeCoverage.Parse(cut.AsSpan(0, 40)));
    }
}
