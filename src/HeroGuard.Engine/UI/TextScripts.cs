namespace HeroGuard.Engine.UI;

/// <summary>
/// Which script a text is written in, for the choice of font: kana make it Japanese, Hangul Korean, and ideographs
/// alone follow the language the game shows (Japanese, else Chinese). The game sets <see cref="LanguageHint"/>.
/// </summary>
public static class TextScripts
{
    /// <summary>The script of the game's current language; ideographs without kana or Hangul are set in its font.</summary>
    public static TextScript LanguageHint { get; set; } = TextScript.Latin;

    public static bool IsHangul(int cp) => cp is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F
        or >= 0xA960 and <= 0xA97F or >= 0xD7B0 and <= 0xD7FF;

    public static bool IsKana(int cp) => cp is >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F;

    public static bool IsKatakana(int cp) => cp is >= 0x30A0 and <= 0x30FF and not 0x30FB or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F;

    public static bool IsIdeograph(int cp) => cp is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or >= 0xF900 and <= 0xFAFF
        or >= 0x20000 and <= 0x3FFFF or 0x3005 or 0x3007;

    public static TextScript Detect(string text)
    {
        bool ideographs = false;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (IsKana(cp)) return TextScript.Japanese;
            if (IsHangul(cp)) return TextScript.Korean;
            if (IsIdeograph(cp) || cp is >= 0x3000 and <= 0x303F or >= 0xFF00 and <= 0xFF60) ideographs = true;
        }
        if (!ideographs) return LanguageHint == TextScript.Latin ? TextScript.Latin : LanguageHint;
        return LanguageHint == TextScript.Japanese ? TextScript.Japanese : TextScript.Chinese;
    }
}
