namespace HeroGuard.Records;

/// <summary>
/// Hero records and inventory entries as the store hands them out: a negative experience or item count is read
/// as 0. Texts that do not decode are left as they are, for their readers to set aside.
/// </summary>
internal static class RecordsInRange
{
    /// <summary>The record text, or the same record with its negative experience at 0.</summary>
    public static string Hero(string text)
    {
        if (text.Length == 0 || !RecordCodec.Shared.TryDecodeHero(text, out var hero, out _) || hero.exp >= 0) return text;
        hero.exp = 0;
        return RecordCodec.Shared.EncodeHero(hero);
    }

    /// <summary>The inventory text, or the same entries with every negative count at 0.</summary>
    public static string Inventory(string text)
    {
        if (text.Length == 0) return text;
        string[] pieces = text.Split(Items.Separator);
        bool changed = false;
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!RecordCodec.Shared.TryDecodeItem(pieces[i], out var item, out _) || item.count >= 0) continue;
            item.count = 0;
            pieces[i] = RecordCodec.Shared.EncodeItem(item);
            changed = true;
        }
        return changed ? string.Join(Items.Separator, pieces) : text;
    }
}
