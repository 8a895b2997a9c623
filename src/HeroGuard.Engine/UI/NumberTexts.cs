using System.Globalization;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.UI;

/// <summary>
/// Whole-number texts (invariant digits, an optional text before and after) made once and handed out again, so that
/// labels showing the same numbers over and over (damage, heals) make no new strings. Holds at most
/// <see cref="Capacity"/> texts; when full it starts again empty.
/// </summary>
public static class NumberTexts
{
    public const int Capacity = 4096;

    [KeptAcrossRuns]
    private static readonly Dictionary<(string Before, long Value, string After), string> Known = new();

    /// <summary>The digits of the value, as <c>value.ToString(CultureInfo.InvariantCulture)</c>.</summary>
    public static string Of(long value) => Of("", value, "");

    /// <summary>before + digits + after.</summary>
    public static string Of(string before, long value, string after)
    {
        var key = (before, value, after);
        lock (Known)
        {
            if (Known.TryGetValue(key, out var text)) return text;
            if (Known.Count >= Capacity) Known.Clear();
            text = before + value.ToString(CultureInfo.InvariantCulture) + after;
            Known[key] = text;
            return text;
        }
    }

    /// <summary>The number of texts held now.</summary>
    public static int Count
    {
        get
        {
            lock (Known) return Known.Count;
        }
    }
}
