using HeroGuard.Engine.Store;

namespace HeroGuard.Records;

/// <summary>
/// Keeps record texts that do not decode under a key of their own ("unreadable_" + the key they came from, then
/// "_2", "_3", ... for further different texts), so that a later save of the roster or inventory cannot lose them.
/// Inventory pieces are kept together in one row, joined as the inventory joins them.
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

    /// <summary>
    /// Stores the pieces of a joined text aside in one row ("unreadable_" + the key), each piece once: pieces already
    /// kept there stay, new ones are added after them. Gives the key they are kept under.
    /// </summary>
    public static string KeepPieces(string sourceKey, IReadOnlyList<string> pieces, char separator)
    {
        string key = KeyPrefix + sourceKey;
        string kept = Prefs.GetString(key);
        var known = new HashSet<string>(kept.Length == 0 ? [] : kept.Split(separator), StringComparer.Ordinal);
        var text = new System.Text.StringBuilder(kept);
        foreach (var piece in pieces)
        {
            if (!known.Add(piece)) continue;
            if (text.Length > 0) text.Append(separator);
            text.Append(piece);
        }
        if (text.Length != kept.Length) Prefs.SetString(key, text.ToString());
        return key;
    }
}
