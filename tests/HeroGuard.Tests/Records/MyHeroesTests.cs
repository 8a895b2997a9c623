using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Records;

public class MyHeroesTests
{
    private readonly MyHeroes _heroes;

    public MyHeroesTests()
    {
        new HeadlessHost();
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
        Log.ClearRecent();
        _heroes = new GameObject("heroes").AddComponent<MyHeroes>();
    }

    private static MyHeroes.HeroInfo Hero(string id, bool ongame = false, int slot = 0) => new()
    {
        takeIdx = 7, ongame = ongame, onGameidx = slot, id = id, type = "Epic", exp = 90,
        weapon = "w", shield = "0", boots = "0", ring = "r",
    };

    private static void Put(string key, MyHeroes.HeroInfo hero) => MyHeroes.WriteRecord(key, hero);

    [Fact]
    public void LoadKeepsOnlyPartyRecordsButAlwaysSetsTheLastDecoded()
    {
        Put("hero_1", Hero("bench"));
        Put("hero_2", Hero("fighter", ongame: true, slot: 2));

        _heroes.Load("hero_1");
        Assert.Empty(_heroes.PrefHeroList);
        Assert.Empty(_heroes.heroKeys);
        Assert.Equal("bench", _heroes.hero.id);

        _heroes.Load("hero_2");
        Assert.Equal(new[] { "hero_2" }, _heroes.heroKeys);
        Assert.Equal(Hero("fighter", ongame: true, slot: 2), Assert.Single(_heroes.PrefHeroList));
    }

    [Fact]
    public void TheListHoldsACopyNotTheWorkingRecord()
    {
        Put("hero_1", Hero("fighter", ongame: true));
        _heroes.Load("hero_1");
        _heroes.hero.exp = 5000;
        Assert.Equal(90, _heroes.PrefHeroList[0].exp);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void AnEmptyOrAbsentTextDoesNothing(string? text)
    {
        if (text != null) Prefs.SetString("hero_1", text);
        _heroes.hero = Hero("before");
        _heroes.Load("hero_1");
        Assert.Equal("before", _heroes.hero.id);
        Assert.Empty(_heroes.PrefHeroList);
        Assert.Empty(Log.RecentLines);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void APartySlotOutsideTheFourIsLeftOutWithAWarning(int slot)
    {
        Put("hero_1", Hero("lost", ongame: true, slot: slot));
        Put("hero_2", Hero("kept", ongame: true, slot: 3));
        _heroes.Load("hero_1");
        _heroes.Load("hero_2");
        Assert.Equal(new[] { "hero_2" }, _heroes.heroKeys);
        Assert.Contains(Log.RecentLines, l => l.StartsWith("[warn]", StringComparison.Ordinal) && l.Contains("hero_1") && l.Contains("slot"));
    }

    [Fact]
    public void AnUndecodableRecordIsReportedKeptAsideAndTheOthersStillLoad()
    {
        Put("hero_1", Hero("first", ongame: true, slot: 0));
        Prefs.SetString("hero_2", "garbage==");
        Put("hero_3", Hero("third", ongame: true, slot: 1));

        for (int n = 1; n <= 3; n++) _heroes.Load(StoreKeys.HeroRecord(n));

        Assert.Equal(new[] { "hero_1", "hero_3" }, _heroes.heroKeys);
        Assert.Contains(Log.RecentLines, l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains("hero_2"));
        Assert.Equal("garbage==", Prefs.GetString("unreadable_hero_2"));

        // A roster save that rewrites every record slot does not lose the text.
        Put("hero_2", Hero("new"));
        Assert.Equal("garbage==", Prefs.GetString("unreadable_hero_2"));
    }

    [Fact]
    public void TheSameBadTextIsKeptOnceAndADifferentOneBesideIt()
    {
        Prefs.SetString("hero_1", "bad-one");
        _heroes.Load("hero_1");
        _heroes.Load("hero_1");
        Prefs.SetString("hero_1", "bad-two");
        _heroes.Load("hero_1");

        var kept = Prefs.Backend.Keys.Where(k => k.StartsWith(UnreadableRecords.KeyPrefix, StringComparison.Ordinal)).Order().ToArray();
        Assert.Equal(new[] { "unreadable_hero_1", "unreadable_hero_1_2" }, kept);
        Assert.Equal("bad-two", Prefs.GetString("unreadable_hero_1_2"));
    }

    [Fact]
    public void SaveWritesTheListEntryUnderTheKey()
    {
        _heroes.PrefHeroList.Add(Hero("a"));
        _heroes.PrefHeroList.Add(Hero("b", ongame: true, slot: 1));
        _heroes.Save("hero_9", 1);

        Assert.True(MyHeroes.TryReadRecord("hero_9", out var read));
        Assert.Equal(Hero("b", ongame: true, slot: 1), read);
        Assert.Throws<ArgumentOutOfRangeException>(() => _heroes.Save("hero_9", 2));
    }

    [Theory]
    [InlineData("Normal", "noob_knight", "Hero/Normal/noob_knight")]
    [InlineData("Legend", "기사", "Hero/Legend/기사")]
    [InlineData("Normal", "../../secret", null)]
    [InlineData("Normal", "a/b", null)]
    [InlineData("..", "noob_knight", null)]
    [InlineData("Normal", "", null)]
    [InlineData(null, "noob_knight", null)]
    [InlineData("Normal", "c:evil", null)]
    public void TheTemplatePathStaysInsideTheHeroTemplates(string? type, string id, string? expected)
    {
        var hero = new MyHeroes.HeroInfo { type = type!, id = id };
        Assert.Equal(expected, MyHeroes.HeroTemplatePath(hero));
    }

    [Fact]
    public void FivePartyRecordsClaimingFourSlotsLoadAsFour()
    {
        int[] slots = [0, 1, 2, 2, 3];
        for (int i = 0; i < slots.Length; i++) Put("hero_" + (i + 1), Hero("h" + (i + 1), ongame: true, slot: slots[i]));

        for (int i = 1; i <= slots.Length; i++) _heroes.Load("hero_" + i);

        Assert.Equal(["hero_1", "hero_2", "hero_3", "hero_5"], _heroes.heroKeys);
        Assert.Equal([0, 1, 2, 3], _heroes.PrefHeroList.Select(h => h.onGameidx));
        Assert.Contains(Log.RecentLines, l => l.Contains("hero_4") && l.Contains("slot 2"));
    }

    [Theory]
    [InlineData(int.MaxValue, 3)]
    [InlineData(2, 2)]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    public void TheHeroCountNeverGoesPastTheRecordsThatExist(int stored, int expected)
    {
        for (int i = 1; i <= 3; i++) Put("hero_" + i, Hero("h" + i));
        Prefs.SetString("hero_x", "not a record key");
        Prefs.SetInt("heroCount", stored);
        Assert.Equal(expected, MyHeroes.StoredHeroCount());
    }

    [Fact]
    public void TheStageScreensPartyTableLoadsAtOnceWithAHugeHeroCount()
    {
        for (int i = 1; i <= 3; i++) Put("hero_" + i, Hero("h" + i, ongame: i == 2, slot: 1));
        Prefs.SetInt("heroCount", int.MaxValue);
        var table = HeroGuard.Flow.StageSelect.PartyTable.Load();
        Assert.Equal(3, table.Records.Count);
    }
}
