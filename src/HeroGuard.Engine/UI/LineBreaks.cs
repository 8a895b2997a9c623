using System.Text;

namespace HeroGuard.Engine.UI;

/// <summary>
/// Where a line may break. Latin and Korean break at spaces only (Hangul syllables are letters of words).
/// Japanese and Chinese break between ideographs and kana, but a katakana word stays whole, closing punctuation,
/// small kana and the long-vowel mark never begin a line, and opening brackets never end one.
/// </summary>
public static class LineBreaks
{
    private const string Closing = "、。，．,.:;!?)]}」』】〕〉》〗〙〛〞\"'’”）］｝！？：；・ー～‥…々ゝゞヽヾ％%ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ";
    private const string Opening = "（「『【〔〈《〖〘〚〝“‘([{＜［｛";

    public static bool IsClosing(int cp) => cp < 0x10000 && Closing.Contains((char)cp);

    public static bool IsOpening(int cp) => cp < 0x10000 && Opening.Contains((char)cp);

    /// <summary>A character a line may break before and after (ideographs, hiragana, full-width forms).</summary>
    public static bool IsBreakable(int cp) =>
        TextScripts.IsIdeograph(cp) || cp is >= 0x3040 and <= 0x309F or >= 0x3000 and <= 0x303F or >= 0xFF00 and <= 0xFF60
            or >= 0x2E80 and <= 0x2FFF or 0x30FB;

    private enum Kind { None, Breakable, Katakana, Word }

    private static Kind KindOf(int cp)
    {
        if (IsBreakable(cp)) return Kind.Breakable;
        if (TextScripts.IsKatakana(cp)) return Kind.Katakana;
        return Kind.Word;
    }

    /// <summary>The pieces between break opportunities, each with its trailing spaces.</summary>
    public static List<string> Tokens(string text)
    {
        var tokens = new List<string>();
        var current = new StringBuilder();
        var kind = Kind.None;
        bool afterSpace = false, afterOpening = false;

        void Flush()
        {
            if (current.Length > 0) tokens.Add(current.ToString());
            current.Clear();
            kind = Kind.None;
        }

        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (cp == ' ')
            {
                current.Append(' ');
                afterSpace = true;
                continue;
            }
            if (IsClosing(cp) && !afterSpace && (current.Length > 0 || tokens.Count > 0))
            {
                if (current.Length == 0)
                {
                    // The previous piece takes the closing mark along: pull it back from the list.
                    current.Append(tokens[^1]);
                    tokens.RemoveAt(tokens.Count - 1);
                }
                current.Append(rune.ToString());
                if (kind == Kind.None) kind = Kind.Word;
                afterOpening = false;
                continue;
            }
            if (IsOpening(cp))
            {
                if (!afterOpening) Flush();
                current.Append(rune.ToString());
                afterOpening = true;
                afterSpace = false;
                continue;
            }
            var next = KindOf(cp);
            bool join = afterOpening || (!afterSpace && next != Kind.Breakable && next == kind);
            if (!join) Flush();
            current.Append(rune.ToString());
            kind = next;
            afterSpace = false;
            afterOpening = false;
        }
        Flush();
        return tokens;
    }
}
