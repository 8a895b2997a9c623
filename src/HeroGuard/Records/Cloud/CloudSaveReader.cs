/*
 * Turns a cloud-save text into an ordered list of store writes, or into one error and no writes.
 * Bytes are decoded first, then the text is split at "|" into section names and "label:value"
 * pairs, and the current section picks the method that checks a pair. These methods return null
 * after adding a write, or the reason for refusing. Hero record numbers are compared with the hero
 * count once the last pair has been read. The store is read here for that count alone;
 * GamePlayController applies the writes when the result is Ok.
 */
using System.Globalization;
using System.Text;
using HeroGuard.Localization;
using HeroGuard.Saves;
using static HeroGuard.Records.Cloud.CloudSaveKeys;

namespace HeroGuard.Records.Cloud;

/// <summary>
/// Reads a cloud-save text into the store writes it asks for. The text comes from outside the game, so the whole
/// text is checked before anything is written: every label must be a key that its section carries (the key table's
/// cloud column, over levels only for heroes of the hero table), every value must parse and lie in its key's range,
/// and hero records and the inventory must decode and agree with the tables (a hero of the hero table with that
/// hero's grade, party slots 0 to 3, items of the item table). One bad pair rejects the whole text.
/// </summary>
public sealed class CloudSaveReader
{
    /// <summary>More hero records than this is not a save of this game.</summary>
    public const int MaxHeroRecords = StoreKeys.MaxHeroRecords;

    /// <summary>
    /// Heroes whose over levels the int section may carry; hero records are checked against
    /// _heroGrades instead, so the two lists can differ.
    /// </summary>
    private readonly HashSet<string> _heroIds;
    private readonly IReadOnlyCollection<string> _sortNames;
    private readonly Dictionary<string, string> _heroGrades;
    private readonly IReadOnlyCollection<string> _itemIds;

    /// <summary>A reader for the over levels of these heroes, checking records and items against the game's tables.</summary>
    public CloudSaveReader(IEnumerable<string> heroIds, IReadOnlyCollection<string> sortNames)
        : this(heroIds, sortNames, CloudHeroList.HeroGrades(), CloudHeroList.ItemIds())
    {
    }

    /// <summary>
    /// An empty list refuses rather than skips its check: CloudHeroList gives empty ones when a
    /// table cannot be read, and then a non-empty hero record or inventory fails the text.
    /// </summary>
    public CloudSaveReader(IEnumerable<string> heroIds, IReadOnlyCollection<string> sortNames,
        IEnumerable<(string Id, string Grade)> heroGrades, IReadOnlyCollection<string> itemIds)
    {
        _heroIds = new HashSet<string>(heroIds, StringComparer.Ordinal);
        _sortNames = sortNames;
        _heroGrades = new Dictionary<string, string>(StringComparer.Ordinal);
        // The first grade wins when an id comes twice; Add would throw on the duplicate.
        foreach (var (id, grade) in heroGrades) _heroGrades.TryAdd(id, grade);
        _itemIds = itemIds;
    }

    /// <summary>
    /// Writes keep the order of the text, so a key that comes twice ends with its later value once
    /// applied. A failed result has an empty list, not the pairs that passed before the bad one.
    /// </summary>
    public sealed record Result(IReadOnlyList<CloudWrite> Writes, string? Error)
    {
        public bool Ok => Error == null;
    }

    public Result Read(byte[] data)
    {
        // GetString would keep the mark as a character in front of the first section name, which
        // would then match no section.
        if (data.Length >= 3 && data[0] == 0xEF && data[1] == 0xBB && data[2] == 0xBF)
            return Fail("the text starts with a byte-order mark");
        string text;
        try
        {
            // The catch below needs an encoding that throws on invalid bytes; one that put in
            // replacement characters would let damaged text through to the later checks.
            text = HeroGuard.Platform.CloudBytes.Utf8NoBom.GetString(data);
        }
        catch (DecoderFallbackException)
        {
            return Fail("the text is not UTF-8");
        }
        return Read(text);
    }

    public Result Read(string text)
    {
        var writes = new List<CloudWrite>();
        // Splitting an empty text gives one empty token, which would fail as standing before the
        // first section; here it is a success with nothing to write.
        if (text.Length == 0) return new Result(writes, null);
        string? section = null;
        // -1 means that the text has brought no hero count.
        int heroCount = -1;
        var heroRecords = new List<(int Number, string Key)>();
        foreach (var token in text.Split('|'))
        {
            // Sections may come in any order, be absent or return; a name just switches the method
            // for the pairs after it.
            if (Array.IndexOf(SectionNames, token) >= 0)
            {
                section = token;
                continue;
            }
            if (section == null) return Fail($"\"{Shorten(token)}\" stands before the first section");
            var parts = token.Split(':');
            // "a:" gives two parts with an empty value, "a:b:c" gives three and fails, so a value
            // cannot contain ":".
            if (parts.Length != 2) return Fail($"\"{Shorten(token)}\" is not one label and one value");
            string label = parts[0], value = parts[1];
            var error = section switch
            {
                BoolSection => Bool(label, value, writes),
                LongSection => Long(label, value, writes),
                IntSection => Int(label, value, writes, ref heroCount),
                FloatSection => Float(label, value, writes),
                _ => String(label, value, writes, heroRecords),
            };
            if (error != null) return Fail($"{section} \"{Shorten(label)}\": {error}");
        }
        // Waits for the end of the loop because the string section may stand before the int
        // section. With a count of 5 in the text, record 5 passes and record 6 fails; a text
        // without a count is measured against the one in the store.
        int records = heroCount >= 0 ? heroCount : HeroGuard.Engine.Store.Prefs.GetInt(StoreKeys.HeroCount);
        foreach (var (number, key) in heroRecords)
            if (number > records) return Fail($"{key} lies beyond the {records} hero records");
        return new Result(writes, null);
    }

    private static Result Fail(string error) => new(Array.Empty<CloudWrite>(), error);

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";

    /// <summary>
    /// The entry must match in section and type as well as in key, so a key that belongs to another
    /// section is refused here.
    /// </summary>
    private static StoreKeyEntry? Carried(string key, CloudSection section, StoreValueType type)
    {
        var entry = StoreKeyTable.Find(key);
        return entry != null && entry.Cloud == section && entry.Type == type ? entry : null;
    }

    private static string? Bool(string label, string value, List<CloudWrite> writes)
    {
        if (Carried(label, CloudSection.Bool, StoreValueType.Bool) == null) return "not a key of this section";
        if (!bool.TryParse(value.Trim(), out bool b)) return $"'{Shorten(value)}' is not True or False";
        writes.Add(new CloudWrite(label, StoreValueType.Bool, b));
        return null;
    }

    private static string? Long(string label, string value, List<CloudWrite> writes)
    {
        // The text leaves out the first letter of the store key: the label "gold" is looked up and
        // written as "lgold".
        string key = "l" + label;
        if (Carried(key, CloudSection.Long, StoreValueType.Long) is not { } entry) return "not a key of this section";
        if (!long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n)) return $"'{Shorten(value)}' is not a whole number";
        if (!entry.Holds(n)) return OutOfRange(n, entry);
        writes.Add(new CloudWrite(key, StoreValueType.Long, n));
        return null;
    }

    private string? Int(string label, string value, List<CloudWrite> writes, ref int heroCount)
    {
        // The older int balances are set to 0 whatever the text holds, so the map's move of an old balance cannot
        // overwrite the balances just loaded.
        if (label is StoreKeys.Gold or StoreKeys.Cristal)
        {
            // The value is not even parsed: CloudSaveText puts the long balance here, and one such
            // as 3000000000 would not fit an int.
            writes.Add(new CloudWrite(label, StoreValueType.Int, 0));
            return null;
        }
        if (Carried(label, CloudSection.Int, StoreValueType.Int) is not { } entry) return "not a key of this section";
        // The key table alone does not settle an over level; the hero named in front of the suffix
        // must also be in the list given to the constructor.
        if (OverLevelHero(label) is { } hero && !_heroIds.Contains(hero)) return "not a hero of the hero table";
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) return $"'{Shorten(value)}' is not a whole number";
        if (!entry.Holds(n)) return OutOfRange(n, entry);
        // Read needs the count for its check of record numbers; a later count replaces an earlier
        // one, as the later write does.
        if (label == StoreKeys.HeroCount) heroCount = n;
        writes.Add(new CloudWrite(label, StoreValueType.Int, n));
        return null;
    }

    private static string OutOfRange(long n, StoreKeyEntry entry) =>
        string.Format(CultureInfo.InvariantCulture, "{0} lies outside {1} to {2}", n, entry.Min, entry.Max);

    /// <summary>
    /// The hero id in front of an over-level suffix, or null for other keys. "x_overoverLv" does
    /// not end with "_overLv", so the order of the two tests does not matter.
    /// </summary>
    private static string? OverLevelHero(string key)
    {
        if (key.EndsWith("_overoverLv", StringComparison.Ordinal)) return key[..^"_overoverLv".Length];
        if (key.EndsWith("_overLv", StringComparison.Ordinal)) return key[..^"_overLv".Length];
        return null;
    }

    private static string? Float(string label, string value, List<CloudWrite> writes)
    {
        if (Carried(label, CloudSection.Float, StoreValueType.Float) is not { } entry) return "not a key of this section";
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f)) return $"'{Shorten(value)}' is not a number";
        // NaN compares false with both limits and would pass the range test alone, so finiteness
        // is tested first.
        if (!float.IsFinite(f) || f < entry.Min || f > entry.Max) return string.Format(CultureInfo.InvariantCulture, "{0} is not a finite number from {1} to {2}", Shorten(value), entry.Min, entry.Max);
        writes.Add(new CloudWrite(label, StoreValueType.Float, f));
        return null;
    }

    private string? String(string label, string value, List<CloudWrite> writes, List<(int, string)> heroRecords)
    {
        if (Carried(label, CloudSection.String, StoreValueType.String) == null) return "not a key of this section";
        // Labels without an arm of their own are taken for hero records, so a new string key in
        // the cloud column needs its own arm here.
        string? error = label switch
        {
            StoreKeys.Items => CheckInventory(value, _itemIds),
            // Empty is what a store that never had the key writes.
            StoreKeys.Language => value.Length == 0 || LocalizationTable.Languages.Contains(value) ? null : "not a language of the game",
            StoreKeys.SortHeroBy => value.Length == 0 || _sortNames.Contains(value) ? null : "not a sort order of the game",
            _ => CheckHeroRecord(label, value, heroRecords),
        };
        if (error != null) return error;
        writes.Add(new CloudWrite(label, StoreValueType.String, value));
        return null;
    }

    private string? CheckHeroRecord(string key, string value, List<(int, string)> heroRecords)
    {
        // Digits alone are taken after the prefix: "hero_3" gives 3, while "hero_+3" and "hero_0"
        // are refused.
        if (!int.TryParse(key.AsSpan("hero_".Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number < 1)
            return "not a hero record key";
        // Noted before the empty check, so an empty record beyond the hero count fails the text
        // too.
        heroRecords.Add((number, key));
        if (value.Length == 0) return null;
        return RecordCodec.Shared.TryDecodeHero(value, out var hero, out string error) ? CheckHero(hero) : $"the record does not decode ({error})";
    }

    private string? CheckHero(MyHeroes.HeroInfo hero)
    {
        // The id must be found first, since the grade it gives is what the record's own type is
        // compared with.
        if (hero.id == null || !_heroGrades.TryGetValue(hero.id, out string? grade)) return "the record's hero is not in the hero table";
        if (hero.type != grade) return $"the record's grade {Shorten(hero.type ?? "")} is not that hero's ({grade})";
        // The slot counts only for a hero that is in the game; for others any number is accepted.
        if (hero.ongame && hero.onGameidx is < 0 or >= MyHeroes.PartySlots)
            return string.Format(CultureInfo.InvariantCulture, "the record's party slot {0} lies outside 0 to {1}", hero.onGameidx, MyHeroes.PartySlots - 1);
        // Null and "0" pass as nothing worn; any other value must be an item id.
        foreach (var worn in new[] { hero.weapon, hero.shield, hero.boots, hero.ring })
            if (worn != null && worn != "0" && !_itemIds.Contains(worn)) return $"the record wears \"{Shorten(worn)}\", which is not in the item table";
        return hero.exp < 0 ? "the record's experience is negative" : null;
    }

    private static string? CheckInventory(string value, IReadOnlyCollection<string> itemIds)
    {
        // An empty inventory passes here, because splitting it would hand one empty piece to the
        // decoder.
        if (value.Length == 0) return null;
        foreach (var piece in value.Split(Items.Separator))
        {
            if (!RecordCodec.Shared.TryDecodeItem(piece, out var item, out string error)) return $"an inventory entry does not decode ({error})";
            // A count of 0 is accepted.
            if (string.IsNullOrEmpty(item.id) || item.count < 0) return "an inventory entry has no id or a negative count";
            if (!itemIds.Contains(item.id)) return $"the inventory holds \"{Shorten(item.id)}\", which is not in the item table";
        }
        return null;
    }
}
