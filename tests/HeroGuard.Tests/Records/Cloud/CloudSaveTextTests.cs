/*
 * Checks the text that carries the preferences to the cloud, in both directions:
 * CloudSaveText.Build writes it from the store and CloudSaveReader turns it back into a list of
 * writes. The text is a row of tokens separated by "|", where a section name such as booldata
 * opens a run of key:value pairs. The reader hands its writes back in the result and the test
 * applies them; a refused text gives none. Prefs is static, so the constructor points it at a new
 * memory store for each test.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Records.Cloud;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Records.Cloud;

public class CloudSaveTextTests
{
    /// <summary>
    /// Kept beside Prefs so that tests can take snapshots of the store and compare them.
    /// </summary>
    private readonly MemoryStore _store = new();

    public CloudSaveTextTests()
    {
        // Only the construction matters, as the tests create game objects but never step a frame.
        new HeadlessHost();
        Prefs.Backend = _store;
        Log.Quiet = true;
    }

    private static IReadOnlyList<string> Heroes => CloudHeroList.FromHeroTable();

    private static CloudSaveReader Reader() => new(Heroes, HeroGuard.Flow.StageSelect.StageSelectScene.SortNames);

    /// <summary>
    /// Returns the pairs from the named section up to the next section name or the end of the text.
    /// In "booldata|a:True|longdata|gold:0" the section booldata gives just "a:True". The name must
    /// be present: a missing one makes IndexOf return -1, so start becomes 0 and the first tokens
    /// of the text are taken.
    /// </summary>
    private static string[] Section(string text, string name)
    {
        var tokens = text.Split('|');
        int start = Array.IndexOf(tokens, name) + 1;
        int end = start;
        while (end < tokens.Length && !CloudSaveKeys.SectionNames.Contains(tokens[end])) end++;
        return tokens[start..end];
    }

    [Fact]
    public void TheFirstRunStoreGivesItsKnownText()
    {
        FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), "Japanese");
        string text = CloudSaveText.Build(Heroes);

        var bools = Section(text, "booldata");
        // Pins the number of carried flags, so a flag added to or dropped from the format shows up
        // here.
        Assert.Equal(193, bools.Length);
        Assert.All(bools, pair => Assert.EndsWith(":False", pair));
        Assert.Equal(new[] { "gold:0", "cristal:0" }, Section(text, "longdata"));
        var ints = Section(text, "intdata");
        Assert.Equal(new[] { "gold:0", "cristal:0", "isFirstGame:0", "monstercount:40" }, ints[..4]);
        // There are two pairs for each hero, one for each kind of over level, even for heroes the
        // player does not own.
        Assert.Equal(2 * Heroes.Count, ints.Count(p => p.Contains("_overLv:") || p.Contains("_overoverLv:")));
        Assert.Equal("0.01", Section(text, "floatdata")[0].Split(':')[1]);
        var strings = Section(text, "stringdata");
        // A pair no longer than "hero_1:" has nothing after the colon, so this counts the records
        // that hold data.
        Assert.Equal(7, strings.Count(p => p.StartsWith("hero_", StringComparison.Ordinal) && p.Length > "hero_1:".Length));
        Assert.Equal(new[] { "Items:", "language:Japanese", "sorthero_by:newest" }, strings[^3..]);
        // A closing separator would add an empty token when the text is split.
        Assert.False(text.EndsWith('|'));
        Assert.Equal(text, System.Text.Encoding.UTF8.GetString(CloudSaveText.Bytes(text)));
        // 0xEF is the first byte of the UTF-8 byte order mark, which the reader refuses.
        Assert.NotEqual(0xEF, CloudSaveText.Bytes(text)[0]);
    }

    [Fact]
    public void NoHeroRecordsPutTheInventoryRightAfterTheSectionName()
    {
        Prefs.SetInt("heroCount", 0);
        // With a count of zero no hero pair is written, not even an empty one. The second check
        // leaves out the hero list, so heroCount is the last pair before floatdata.
        Assert.Contains("|stringdata|Items:|language:|sorthero_by:", CloudSaveText.Build(Heroes));
        Assert.Contains("|heroCount:0|floatdata|", CloudSaveText.Build(Array.Empty<string>()));
    }

    /// <summary>
    /// Seven significant digits are kept, so 1234567.8 becomes 1234568. Very small and very large
    /// values take an exponent, which the reader therefore has to accept as well.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(100f, "100")]
    [InlineData(0.01f, "0.01")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(15_000_000f, "1.5E+07")]
    [InlineData(1234567.8f, "1234568")]
    [InlineData(0f, "0")]
    public void FloatsAreWrittenInTheShortGeneralForm(float value, string text) => Assert.Equal(text, CloudSaveText.Float(value));

    /// <summary>A store with a value in every section, read back into an empty store, gives the same carried keys.</summary>
    [Fact]
    public void ATextLoadedIntoAnEmptyStoreGivesBackEveryCarriedValue()
    {
        FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), "Korean");
        Prefs.SetBool("tuto_stage", true);
        Prefs.SetBool("GameLv2_stage7", true);
        Prefs.SetBool("boss_babydevil_2_clear", true);
        Prefs.SetBool("game3_19_clear", true);
        // Just below 9,000,000,000,000,000,000; one above that figure is refused as over the cap.
        // So many digits would not survive a detour through a floating-point number.
        Prefs.SetLong("lgold", 8_999_999_999_999_999_999);
        Prefs.SetLong("lcristal", 1234);
        Prefs.SetInt("GameLv5_stage", 101);
        Prefs.SetInt("game1_20", 3);
        // The first and the last hero are used, so a list that is cut short at either end is
        // noticed.
        Prefs.SetInt(StoreKeys.OverLv(Heroes[0]), 59);
        Prefs.SetInt(StoreKeys.OverOverLv(Heroes[^1]), 4);
        Prefs.SetFloat("legendrate", 0.125f);
        var items = new GameObject("i").AddComponent<Items>();
        // Added twice on purpose, so that the inventory must carry duplicates.
        items.addItem("woodSword");
        items.addItem("woodSword");
        items.saveItems();
        Prefs.SetString("sorthero_by", "dps");
        var before = _store.Snapshot();
        string text = CloudSaveText.Build(Heroes);

        var loaded = new MemoryStore();
        // From here on Prefs writes into the empty store, while the snapshot keeps the values to
        // compare with.
        Prefs.Backend = loaded;
        var result = Reader().Read(CloudSaveText.Bytes(text));
        Assert.True(result.Ok, result.Error);
        foreach (var write in result.Writes) write.Apply();

        foreach (var (key, value) in before)
        {
            var entry = StoreKeyTable.Find(key);
            // Keys the cloud does not carry are skipped, and so are the int balances, which a load
            // sets to 0 whatever the text says. The balances that count are the long ones, lgold
            // and lcristal.
            if (entry is not { IsCloudCarried: true } || key is "gold" or "cristal") continue;
            Assert.True(loaded.Snapshot().TryGetValue(key, out var got), key);
            Assert.Equal(value, got);
        }
        Assert.Equal(0, loaded.GetInt("gold"));
        Assert.False(loaded.HasKey("heropos0"));
        // Building the text again from the loaded store also covers the order of the pairs and the
        // values left at their defaults.
        Assert.Equal(text, CloudSaveText.Build(Heroes));
    }

    /// <summary>
    /// A saved game that was opened but never written reads back as no bytes, so an empty text must
    /// not count as damage.
    /// </summary>
    [Fact]
    public void AnEmptyTextIsAcceptedAndWritesNothing()
    {
        var result = Reader().Read(Array.Empty<byte>());
        Assert.True(result.Ok);
        Assert.Empty(result.Writes);
    }

    /// <summary>Texts that are good as they stand: older versions with fewer pairs, the int balances not looked at.</summary>
    public static TheoryData<string, string, object> GoodTexts => new()
    {
        { "booldata|tuto_stage:true|longdata|cristal:40", "lcristal", 40L },
        { "booldata|tuto_stage: True |intdata|gold:99999999999", "gold", 0 },
        { "intdata|cristal:junk|stage:4", "cristal", 0 },
        { "floatdata|summonbonus:1.5E+07", "summonbonus", 15_000_000f },
        { "stringdata|language:Chinese", "language", "Chinese" },
    };

    /// <summary>
    /// The label cristal in longdata lands in the key lcristal, and flags may differ in case and
    /// have spaces around them. The int gold and cristal are written as 0 without being parsed, so
    /// 99999999999 and "junk" do no harm there, though the same number is refused for stage.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoodTexts))]
    public void GoodTextsAreApplied(string text, string key, object value)
    {
        var result = Reader().Read(text);
        Assert.True(result.Ok, result.Error);
        foreach (var write in result.Writes) write.Apply();
        Assert.Equal(value, _store.Snapshot()[key]);
    }

    /// <summary>Every one of these is rejected whole: the store stays exactly as it was.</summary>
    public static TheoryData<string, string> BadTexts => new()
    {
        { "section switch into the wrong section", "booldata|tuto_stage:True|intdata|tuto_play:False|longdata|gold:5" },
        { "token without a colon", "booldata|tuto_stage:True|tuto_play|longdata|gold:5" },
        { "extra colon parts", "booldata|tuto_stage:True:extra|longdata|gold:5" },
        { "unknown label", "booldata|tuto_stage:True|cheat_mode:True" },
        { "key the cloud does not carry", "booldata|tuto_shop1_given:True" },
        { "bool written into lgold", "longdata|gold:True" },
        { "negative balance", "longdata|cristal:-5" },
        { "balance over the cap", "longdata|gold:9000000000000000001" },
        { "int out of range", "intdata|stage:99999999999" },
        { "over level of a hero not in the table", "intdata|nobody_overLv:3" },
        { "non-finite float", "floatdata|legendrate:NaN" },
        { "negative float", "floatdata|legendrate:-1" },
        { "unknown language", "stringdata|language:Klingon" },
        { "unknown sort order", "stringdata|sorthero_by:random" },
        { "hero record that fails to decode", "intdata|heroCount:1|stringdata|hero_1:AAAAAAAA" },
        { "hero record beyond heroCount", "intdata|heroCount:0|stringdata|hero_1:" },
        { "inventory entry that fails to decode", "stringdata|Items:bm90IGEgcmVjb3Jk" },
        { "huge heroCount", "intdata|heroCount:2147483647" },
        { "tokens before the first section", "tuto_stage:True|booldata|tuto_play:True" },
    };

    /// <summary>
    /// Many rows put a good pair before the bad one, so a reader that kept what it had read so far
    /// would return writes and fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadTexts))]
    public void BadTextsLeaveTheStoreUnchanged(string why, string text)
    {
        // The store is filled first, so that an unwanted change has something to alter.
        FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), "English");
        Prefs.SetLong("lgold", 77);
        var before = _store.Snapshot();
        var result = Reader().Read(System.Text.Encoding.UTF8.GetBytes(text));
        Assert.False(result.Ok, why);
        Assert.Empty(result.Writes);
        Assert.Equal(before, _store.Snapshot());
    }

    /// <summary>
    /// The first row puts a byte order mark before a valid section name. In the second, 0xC3 opens
    /// a two-byte character but 0x28 cannot continue it.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'i', (byte)'n', (byte)'t', (byte)'d', (byte)'a', (byte)'t', (byte)'a' })]
    [InlineData(new byte[] { (byte)'i', (byte)'n', (byte)'t', (byte)'d', (byte)'a', (byte)'t', (byte)'a', (byte)'|', 0xC3, 0x28 })]
    public void BytesThatAreNotPlainUtf8AreRejected(byte[] data) => Assert.False(Reader().Read(data).Ok);
}
