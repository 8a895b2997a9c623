using System.Globalization;
using System.Text.RegularExpressions;

namespace HeroGuard.Tables;

/// <summary>Number rules of every table: invariant decimal text with optional sign and surrounding white space.</summary>
public static partial class TableValue
{
    public static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryLong(string text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Digits with an optional "." and exponent; no "NaN", "Infinity" or values beyond the float range.</summary>
    public static bool TryFloat(string text, out float value)
    {
        value = 0;
        if (!RealPattern().IsMatch(text)) return false;
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)) return false;
        return float.IsFinite(value);
    }

    [GeneratedRegex(@"^[ \t\r\n]*[+-]?([0-9]+(\.[0-9]*)?|\.[0-9]+)([eE][+-]?[0-9]+)?[ \t\r\n]*$")]
    private static partial Regex RealPattern();
}
