using System.Globalization;
using System.Text;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;
using static HeroGuard.Records.Cloud.CloudSaveKeys;

namespace HeroGuard.Records.Cloud;

/// <summary>
/// Builds the cloud-save text from the store: five sections of "label:value" pairs separated by "|", values in the
/// culture-independent form. Building changes nothing.
/// </summary>
public static class CloudSaveText
{
    /// <summary>The text for the store, carrying the over levels of the given heroes (the hero table's, in table order).</summary>
    public static string Build(IReadOnlyList<string> heroIds)
    {
        var text = new StringBuilder(8192);
        text.Append(BoolSection).Append('|');
        foreach (var key in Bools()) Pair(text, key, Prefs.GetBool(key) ? "True" : "False");

        text.Append(LongSection).Append('|');
        Pair(text, "gold", Number(Prefs.GetLong(StoreKeys.LGold)));
        Pair(text, "cristal", Number(Prefs.GetLong(StoreKeys.LCristal)));

        text.Append(IntSection).Append('|');
        Pair(text, "gold", Number(Prefs.GetLong(StoreKeys.LGold)));
        Pair(text, "cristal", Number(Prefs.GetLong(StoreKeys.LCristal)));
        // The records that exist, not a count that may run past them: the text lists that many records.
        int heroCount = MyHeroes.StoredHeroCount();
        foreach (var key in Ints(heroIds)) Pair(text, key, Number(key == StoreKeys.HeroCount ? heroCount : InRange(key, Prefs.GetInt(key))));

        text.Append(FloatSection).Append('|');
        foreach (var key in Floats) Pair(text, key, Float(StoreKeyTable.InRange(key, StoredValue.Of(Prefs.GetFloat(key))).AsFloat));

        text.Append(StringSection).Append('|');
        for (int n = 1; n <= heroCount; n++) Pair(text, StoreKeys.HeroRecord(n), Prefs.GetString(StoreKeys.HeroRecord(n)));
        foreach (var key in TrailingStrings) Pair(text, key, Prefs.GetString(key));
        text.Length--; // the last pair has no "|" after it
        return text.ToString();
    }

    // A number as the key table allows it: a key the store never held (a speed of 0) goes as the nearest value the
    // game reads, so the text is always one the game's own reader takes.
    private static int InRange(string key, int value) => StoreKeyTable.InRange(key, StoredValue.Of(value)).AsInt;

    /// <summary>The UTF-8 bytes of the text, without a byte-order mark.</summary>
    public static byte[] Bytes(string text) => HeroGuard.Platform.CloudBytes.Utf8NoBom.GetBytes(text);

    /// <summary>Seven significant digits in the shortest general form: 0.5, 100, 0.01, 1E-05, 1.5E+07.</summary>
    public static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Pair(StringBuilder text, string label, string value) => text.Append(label).Append(':').Append(value).Append('|');
}
