/*
 * Turns a font's bytes into a set of the code points that map to a glyph other than 0, so lookups
 * need no font data afterwards. Read loads the file and passes it to Parse, which wraps
 * ParseTables; that finds the cmap table, picks the best-ranked subtable and has ReadFormat4 or
 * ReadFormat12 fill the set. Offsets in the font are followed without a check of each: one that
 * leads past the end throws, and Parse turns that into null.
 */
using System.Buffers.Binary;

namespace HeroGuard.Engine.Raylib;

/// <summary>Which characters a TrueType/OpenType font file maps to glyphs, read from its cmap table.</summary>
public sealed class TrueTypeCoverage
{
    private readonly HashSet<int> _codepoints;

    private TrueTypeCoverage(HashSet<int> codepoints) => _codepoints = codepoints;

    public int Count => _codepoints.Count;

    public bool Has(int codepoint) => _codepoints.Contains(codepoint);

    /// <summary>Reads a font file; null when it is missing, a collection, or not a font this reader understands.</summary>
    public static TrueTypeCoverage? Read(string file)
    {
        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Reads a font's bytes; null when they are not a font this reader understands or are cut short.</summary>
    public static TrueTypeCoverage? Parse(ReadOnlySpan<byte> font)
    {
        try
        {
            return ParseTables(font);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    private static TrueTypeCoverage? ParseTables(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return null;
        uint version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version != 0x00010000 && version != 0x4F54544F && version != 0x74727565) return null; // TrueType, "OTTO", "true"
        int numTables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        int cmap = -1;
        for (int i = 0; i < numTables; i++)
        {
            // Table records follow the 12-byte header, 16 bytes each, so the third starts at 12 +
            // 32 = 44.
            var rec = font.Slice(12 + 16 * i, 16);
            if (rec[0] == 'c' && rec[1] == 'm' && rec[2] == 'a' && rec[3] == 'p') cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
        }
        if (cmap < 0) return null;
        int subtables = BinaryPrimitives.ReadUInt16BigEndian(font[(cmap + 2)..]);
        int best = -1, bestRank = 0;
        for (int i = 0; i < subtables; i++)
        {
            var rec = font.Slice(cmap + 4 + 8 * i, 8);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(rec), encoding = BinaryPrimitives.ReadUInt16BigEndian(rec[2..]);
            // Subtable offsets count from the start of the cmap table, not of the file.
            int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(rec[4..]);
            int format = BinaryPrimitives.ReadUInt16BigEndian(font[offset..]);
            // Format 12 ranks first because it reaches beyond 0xFFFF. Rank 0 is never picked, so
            // the format is 12 or 4 by the time a reader is chosen; among equals the first stays.
            int rank = (format, platform, encoding) switch
            {
                (12, 3, 10) or (12, 0, _) => 3,
                (4, 3, 1) => 2,
                (4, 0, _) => 1,
                _ => 0,
            };
            if (rank > bestRank) { bestRank = rank; best = offset; }
        }
        if (best < 0) return null;
        var set = new HashSet<int>();
        if (BinaryPrimitives.ReadUInt16BigEndian(font[best..]) == 12) ReadFormat12(font[best..], set);
        else ReadFormat4(font[best..], set);
        return new TrueTypeCoverage(set);
    }

    private static void ReadFormat4(ReadOnlySpan<byte> t, HashSet<int> set)
    {
        int segCount = BinaryPrimitives.ReadUInt16BigEndian(t[6..]) / 2;
        // Parallel arrays of 2-byte values, with 2 bytes of padding after the ends. Three segments
        // give 14, 22, 28 and 34.
        int ends = 14, starts = ends + 2 * segCount + 2, deltas = starts + 2 * segCount, ranges = deltas + 2 * segCount;
        for (int s = 0; s < segCount; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(t[(ends + 2 * s)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(t[(starts + 2 * s)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(t[(deltas + 2 * s)..]);
            int rangeAt = ranges + 2 * s;
            int range = BinaryPrimitives.ReadUInt16BigEndian(t[rangeAt..]);
            // 0xFFFF belongs to the closing segment and is no character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: character 65 with delta -29 gives glyph 36.
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // A non-zero range is a byte distance from its own position: at 34, with range
                    // 4, the third character's glyph is at 34 + 4 + 4 = 42.
                    int at = rangeAt + range + 2 * (c - start);
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(t[at..]);
                    // Glyph 0 means missing, so it must not be shifted by the delta into a real
                    // one.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) set.Add(c);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> t, HashSet<int> set)
    {
        uint groups = BinaryPrimitives.ReadUInt32BigEndian(t[12..]);
        for (int g = 0; g < groups; g++)
        {
            var rec = t.Slice(16 + 12 * g, 12);
            uint start = BinaryPrimitives.ReadUInt32BigEndian(rec), end = BinaryPrimitives.ReadUInt32BigEndian(rec[4..]);
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
            // The cap is Unicode's last code point, which also bounds the loop when the end is
            // larger. A group starting at glyph 0 loses only its first character.
            for (uint c = start; c <= end && c <= 0x10FFFF; c++)
                if (glyph + (c - start) != 0) set.Add((int)c);
        }
    }
}
