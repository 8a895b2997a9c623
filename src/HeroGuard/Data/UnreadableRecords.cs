using HeroGuard.Engine;

namespace HeroGuard.Data;

/// <summary>
/// Keeps record texts that do not decode under a key of their own ("unreadable_" + the key they came from, then
/// "_2", "_3", ... for further different texts), so that a later save of the roster or inventory cannot lose them.
/// </summary>
public static class UnreadableRecords
{
    public const string KeyPrefix = "unreadable_";

    /// <summary>Stores the text aside unless the same text is already kept for that key; gives the key it is kept under.</summary>
    public static string Keep(string sourceKey, string text)
    {
        string first = KeyPrefix + sourceKey;
        string key = first;
        for (int n = 2; Prefs.HasKey(key); n++)
        {
            if (Prefs.GetString(key) == text) return key;
            key = first + "_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Prefs.SetString(key, text);
        return key;
    }
}
