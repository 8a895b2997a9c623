namespace HeroGuard.Engine.Rendering;

/// <summary>A tiny 3×5 pixel font (digits, capitals and a few signs) for labels drawn into generated art.</summary>
public static class PixelFont
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "111101101101111", ['1'] = "010110010010111", ['2'] = "111001111100111", ['3'] = "111001111001111",
        ['4'] = "101101111001001", ['5'] = "111100111001111", ['6'] = "111100111101111", ['7'] = "111001010010010",
        ['8'] = "111101111101111", ['9'] = "111101111001111", ['?'] = "111001011000010", ['!'] = "010010010000010",
        ['+'] = "000010111010000", ['-'] = "000000111000000", ['x'] = "000101010101000", [':'] = "000010000010000",
        ['A'] = "010101111101101", ['B'] = "110101110101110", ['C'] = "011100100100011", ['D'] = "110101101101110",
        ['E'] = "111100110100111", ['F'] = "111100110100100", ['G'] = "011100101101011", ['H'] = "101101111101101",
        ['I'] = "111010010010111", ['J'] = "001001001101010", ['K'] = "101101110101101", ['L'] = "100100100100111",
        ['M'] = "101111111101101", ['N'] = "110101101101101", ['O'] = "010101101101010", ['P'] = "110101110100100",
        ['Q'] = "010101101110011", ['R'] = "110101110101101", ['S'] = "011100010001110", ['T'] = "111010010010010",
        ['U'] = "101101101101111", ['V'] = "101101101101010", ['W'] = "101101111111101", ['X'] = "101101010101101",
        ['Y'] = "101101010010010", ['Z'] = "111001010100111", [' '] = "000000000000000", ['.'] = "000000000000010", ['/'] = "001001010100100", ['_'] = "000000000000111",
    };

    /// <summary>Width in pixels of a text at a scale (one pixel column between glyphs).</summary>
    public static int Measure(string text, int scale = 1) =>
        text.Length == 0 ? 0 : (text.Length * (GlyphWidth + 1) - 1) * scale;

    /// <summary>Draws text with its top-left corner at (x, y); letters are upper-cased, unknown signs are skipped.</summary>
    public static void Draw(PixelCanvas canvas, string text, int x, int y, uint color, int scale = 1)
    {
        foreach (var ch in text.ToUpperInvariant())
        {
            if (Glyphs.TryGetValue(ch, out var bits))
                for (int i = 0; i < bits.Length; i++)
                    if (bits[i] == '1')
                        canvas.FillRect(x + i % GlyphWidth * scale, y + i / GlyphWidth * scale, scale, scale, color);
            x += (GlyphWidth + 1) * scale;
        }
    }

    /// <summary>Draws text centred on (cx, y).</summary>
    public static void DrawCentered(PixelCanvas canvas, string text, int cx, int y, uint color, int scale = 1) =>
        Draw(canvas, text, cx - Measure(text, scale) / 2, y, color, scale);
}
