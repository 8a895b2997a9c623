using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Records;

/// <summary>
/// The hero records a scene works with: the party's records loaded from the store, saved back by key.
/// The records live under "hero_{0}", 1 to "heroCount".
/// </summary>
public partial class MyHeroes : Component
{
    public const int PartySlots = 4;

    /// <summary>Store keys of the records in <see cref="PrefHeroList"/>, same order.</summary>
    public List<string> heroKeys = new();

    public List<HeroInfo> PrefHeroList = new();

    /// <summary>The record last decoded, or the one a caller is building before it appends it.</summary>
    public HeroInfo hero;

    /// <summary>Encodes PrefHeroList[index] and writes it under the key.</summary>
    public void Save(string key, int index) => WriteRecord(key, PrefHeroList[index]);

    /// <summary>
    /// Decodes the record under the key into <see cref="hero"/>; a party record is appended to the list with its key.
    /// An empty or absent text does nothing; a text that does not decode is reported and kept aside; a party record
    /// whose slot is outside 0 to 3 is reported and left out of the list.
    /// </summary>
    public void Load(string key)
    {
        if (!TryReadRecord(key, out var decoded)) return;
        hero = decoded;
        if (!hero.ongame) return;
        if (hero.onGameidx < 0 || hero.onGameidx >= PartySlots)
        {
            Log.Warn($"Hero record \"{key}\" ({hero.id}) is in party slot {hero.onGameidx}, outside 0 to {PartySlots - 1}; it is left out of the party.");
            return;
        }
        int slot = hero.onGameidx;
        if (PrefHeroList.Exists(h => h.onGameidx == slot))
        {
            Log.Warn($"Hero record \"{key}\" ({hero.id}) claims party slot {slot}, which an earlier record holds; it is left out of the party.");
            return;
        }
        PrefHeroList.Add(hero);
        heroKeys.Add(key);
    }

    /// <summary>
    /// Reads and decodes the record under a store key. False for an empty or absent text, and for a text that does
    /// not decode, which is logged and kept aside (see <see cref="UnreadableRecords"/>).
    /// </summary>
    public static bool TryReadRecord(string key, out HeroInfo record)
    {
        record = default;
        string text = Prefs.GetString(key);
        if (text.Length == 0) return false;
        if (RecordCodec.Shared.TryDecodeHero(text, out record, out string error)) return true;
        string keptAs = UnreadableRecords.Keep(key, text);
        Log.Error($"Hero record \"{key}\" does not decode ({error}); its text is kept under \"{keptAs}\".");
        return false;
    }

    /// <summary>
    /// "heroCount" as far as records exist: never above the highest "hero_{n}" key in the store, so a damaged count
    /// cannot send a loop over billions of absent keys.
    /// </summary>
    public static int StoredHeroCount()
    {
        int count = Prefs.GetInt(StoreKeys.HeroCount);
        if (count <= 0) return 0;
        int highest = 0;
        foreach (var key in Prefs.Backend.Keys)
        {
            if (!key.StartsWith("hero_", StringComparison.Ordinal)) continue;
            if (int.TryParse(key.AsSpan(5), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)
                && n > highest && n <= count)
                highest = n;
        }
        return highest;
    }

    /// <summary>Encodes the record and writes it under the key.</summary>
    public static void WriteRecord(string key, HeroInfo record) => Prefs.SetString(key, RecordCodec.Shared.EncodeHero(record));

    /// <summary>
    /// The template path "Hero/{type}/{id}" of a record, or null when the grade or id would not make one plain
    /// folder and name inside the hero templates.
    /// </summary>
    public static string? HeroTemplatePath(HeroInfo record)
    {
        if (!IsPlainSegment(record.type) || !IsPlainSegment(record.id)) return null;
        string path = "Hero/" + record.type + "/" + record.id;
        return ResourcePath.IsSafe(path) ? path : null;
    }

    private static bool IsPlainSegment(string? s) => !string.IsNullOrEmpty(s) && !s.Contains('/') && ResourcePath.IsSafe(s);
}
