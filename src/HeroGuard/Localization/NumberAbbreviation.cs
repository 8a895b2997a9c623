using System.Globalization;
using System.Text.RegularExpressions;
using HeroGuard.Engine.UI;

namespace HeroGuard.Localization;

/// <summary>
/// Large numbers written short, as each language reads them: English in thousands (K, M, B, T, Qa, Qi), Korean,
/// Japanese and Chinese in myriads (만 억 조 경, 万 億 兆 京, 万 亿 万亿 亿亿). The short form never rounds up: it
/// keeps at most four significant digits and cuts the rest, so a balance is never shown as more than it is.
/// </summary>
public static partial class NumberAbbreviation
{
    private static readonly (long Unit, string Name)[] English =
        { (1_000_000_000_000_000_000, "Qi"), (1_000_000_000_000_000, "Qa"), (1_000_000_000_000, "T"), (1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K") };

    private static readonly (long Unit, string Name)[] Korean =
        { (10_000_000_000_000_000, "경"), (1_000_000_000_000, "조"), (100_000_000, "억"), (10_000, "만") };

    private static readonly (long Unit, string Name)[] Japanese =
        { (10_000_000_000_000_000, "京"), (1_000_000_000_000, "兆"), (100_000_000, "億"), (10_000, "万") };

    private static readonly (long Unit, string Name)[] Chinese =
        { (10_000_000_000_000_000, "亿亿"), (1_000_000_000_000, "万亿"), (100_000_000, "亿"), (10_000, "万") };

    /// <summary>The number in its short form for the language; numbers below the first unit stay as they are.</summary>
    public static string Format(long value, TextScript script)
    {
        if (value < 0) return "-" + Format(value == long.MinValue ? long.MaxValue : -value, script);
        var units = script switch
        {
            TextScript.Korean => Korean,
            TextScript.Japanese => Japanese,
            TextScript.Chinese => Chinese,
            _ => English,
        };
        foreach (var (unit, name) in units)
        {
            if (value < unit) continue;
            long whole = value / unit;
            long rest = value % unit;
            int decimals = whole >= 1000 ? 0 : whole >= 100 ? 1 : whole >= 10 ? 2 : 3;
            decimals = Math.Min(decimals, (int)Math.Log10(unit));
            long scale = (long)Math.Pow(10, decimals);
            long fraction = decimals == 0 ? 0 : (long)(rest / (decimal)unit * scale);
            string digits = whole.ToString(CultureInfo.InvariantCulture);
            if (fraction > 0) digits += "." + fraction.ToString(CultureInfo.InvariantCulture).PadLeft(decimals, '0').TrimEnd('0');
            return digits + name;
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"-?\d{1,3}(?:,\d{3})+|-?\d{5,}")]
    private static partial Regex LongNumber();

    /// <summary>The text with every number of five digits or more written short, or null when it has none.</summary>
    public static string? Shorten(string text, TextScript script)
    {
        bool changed = false;
        string result = LongNumber().Replace(text, match =>
        {
            if (!long.TryParse(match.Value.Replace(",", ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n))
                return match.Value;
            changed = true;
            return Format(n, script);
        });
        return changed ? result : null;
    }

    /// <summary>Makes the short form the one the text drawing uses, in the game's current language.</summary>
    public static void Install() => TextMetrics.ShortForm = text => Shorten(text, TextScripts.LanguageHint);
}
