using System.Numerics;
using System.Text;

namespace HeroGuard.Engine.UI;

/// <summary>Line breaking (by the rules of <see cref="LineBreaks"/>) and placement of texts.</summary>
public static class TextLayout
{
    /// <summary>Full-width scripts (Hangul, kana, CJK ideographs and punctuation, full-width forms).</summary>
    public static bool IsWide(int cp) =>
        cp is >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0x9FFF or >= 0xA960 and <= 0xA97F
            or >= 0xAC00 and <= 0xD7FF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF60
            or >= 0xFFE0 and <= 0xFFE6 or >= 0x20000;

    /// <summary>Splits the text into lines no wider than maxWidth (when wrapping); explicit newlines always break.</summary>
    public static List<string> WrapLines(string text, float fontSize, float maxWidth, bool wrap, ITextMeasurer m)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap || maxWidth <= 0 || m.MeasureWidth(paragraph, fontSize) <= maxWidth) { lines.Add(paragraph); continue; }
            WrapParagraph(paragraph, fontSize, maxWidth, m, lines);
        }
        return lines;
    }

    private static void WrapParagraph(string paragraph, float fontSize, float maxWidth, ITextMeasurer m, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var token in LineBreaks.Tokens(paragraph))
        {
            string candidate = line + token;
            if (line.Length == 0 || m.MeasureWidth(candidate.TrimEnd(), fontSize) <= maxWidth)
            {
                line.Append(token);
                if (line.Length == token.Length && m.MeasureWidth(token.TrimEnd(), fontSize) > maxWidth)
                    BreakLongToken(line, fontSize, maxWidth, m, lines);
                continue;
            }
            lines.Add(line.ToString().TrimEnd());
            line.Clear();
            line.Append(token.TrimStart());
            if (m.MeasureWidth(line.ToString().TrimEnd(), fontSize) > maxWidth) BreakLongToken(line, fontSize, maxWidth, m, lines);
        }
        if (line.Length > 0) lines.Add(line.ToString().TrimEnd());
    }

    /// <summary>Cuts a word wider than the line into pieces that fit; the last piece stays in the builder.</summary>
    private static void BreakLongToken(StringBuilder line, float fontSize, float maxWidth, ITextMeasurer m, List<string> lines)
    {
        var rest = line.ToString();
        line.Clear();
        var piece = new StringBuilder();
        foreach (var rune in rest.EnumerateRunes())
        {
            string next = piece + rune.ToString();
            if (piece.Length > 0 && m.MeasureWidth(next.TrimEnd(), fontSize) > maxWidth)
            {
                lines.Add(piece.ToString().TrimEnd());
                piece.Clear();
            }
            piece.Append(rune.ToString());
        }
        line.Append(piece);
    }

    /// <summary>Size of the unwrapped text.</summary>
    public static Vector2 Measure(string text, float fontSize, float lineSpacing, ITextMeasurer m)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n');
        float w = 0;
        foreach (var l in lines) w = MathF.Max(w, m.MeasureWidth(l, fontSize));
        return new Vector2(w, BlockHeight(lines.Length, fontSize, lineSpacing, m));
    }

    private static float BlockHeight(int lineCount, float fontSize, float lineSpacing, ITextMeasurer m) =>
        lineCount == 0 ? 0 : fontSize + (lineCount - 1) * m.LineHeight(fontSize) * lineSpacing;

    /// <summary>The largest size from max down to min at which the text fits the rectangle.</summary>
    public static float FitFontSize(string text, float maxSize, float minSize, Vector2 box, bool wrap, float lineSpacing, ITextMeasurer m)
    {
        for (float size = maxSize; size > minSize; size -= 1f)
            if (Fits(text, size, box, wrap, lineSpacing, m)) return size;
        return minSize;
    }

    /// <summary>True when the text, wrapped at the box's width, fits inside the box at that size without cutting a word.</summary>
    public static bool Fits(string text, float size, Vector2 box, bool wrap, float lineSpacing, ITextMeasurer m)
    {
        if (wrap)
            foreach (var token in LineBreaks.Tokens(text.Replace('\n', ' ')))
                if (m.MeasureWidth(token.Trim(), size) > box.X + 0.5f) return false;
        var lines = WrapLines(text, size, box.X, wrap, m);
        float w = 0;
        foreach (var l in lines) w = MathF.Max(w, m.MeasureWidth(l, size));
        return w <= box.X + 0.5f && BlockHeight(lines.Count, size, lineSpacing, m) <= box.Y + 0.5f;
    }

    /// <summary>Lines placed in a rectangle of game-view pixels (origin top-left) by the alignment.</summary>
    public static List<TextLine> Layout(string text, float fontSize, UIRect rect, TextAnchor align, bool wrap, float lineSpacing, ITextMeasurer m)
    {
        var lines = WrapLines(text, fontSize, rect.Width, wrap, m);
        var placed = new List<TextLine>(lines.Count);
        Place(lines, fontSize, rect, align, lineSpacing, m, placed);
        return placed;
    }

    /// <summary>Places wrapped lines in the rectangle by the alignment, into a list that is cleared first.</summary>
    public static void Place(List<string> lines, float fontSize, UIRect rect, TextAnchor align, float lineSpacing, ITextMeasurer m, List<TextLine> placed)
    {
        placed.Clear();
        float step = m.LineHeight(fontSize) * lineSpacing;
        float height = BlockHeight(lines.Count, fontSize, lineSpacing, m);
        int row = (int)align / 3, col = (int)align % 3;
        float top = row switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - height) / 2f,
            _ => rect.YMax - height,
        };
        for (int i = 0; i < lines.Count; i++)
        {
            float w = m.MeasureWidth(lines[i], fontSize);
            float x = col switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - w) / 2f,
                _ => rect.XMax - w,
            };
            placed.Add(new TextLine(lines[i], x, top + i * step, w));
        }
    }
}
