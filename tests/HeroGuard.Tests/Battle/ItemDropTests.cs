/*
 * Tests item drops from the pure roll helpers up to what a kill saves and displays. The
 * constructor builds a minimal controller with an item list and a notice panel, backed by an
 * in-memory store, and registers it as the global instance that the drop code works against. The
 * tests then set a stage and drop rates on hand-made monsters and call dropItem directly, so no
 * battle runs. Two more tests inspect the monster templates that carry the real drop tables.
 */
using HeroGuard.Battle;
using HeroGuard.Battle.Drops;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Battle;

/// <summary>Item drops: the band and grade rolls, the boss tier by floor, and what a kill writes and shows.</summary>
public sealed class ItemDropTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the root from before the
    /// test changed it, and Dispose can put it back.
    /// </summary>
    private readonly string _root = Resources.Root;
    private readonly GameController _gc;
    private readonly GameObject _panel;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts with an empty store,
    /// reset statistics and an empty panel.
    /// </summary>
    public ItemDropTests()
    {
        new HeadlessHost(5);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Prefs.Backend = new MemoryStore();
        BattleStats.Reset();
        GameSetup.Register();
        var holder = new GameObject("round driver");
        // Switched off before the controller is added, since the tests need its fields and not a
        // running battle.
        holder.SetActive(false);
        _gc = holder.AddComponent<GameController>();
        _gc.item = holder.AddComponent<Items>();
        _gc.curruntLang = "English";
        var canvas = UIFactory.CreateCanvas("DialogCanvas");
        _panel = DropNotices.CreatePanel(canvas.GameObject);
        _gc.itemPanel = _panel;
        GameController.instance = _gc;
    }

    /// <summary>
    /// The controller instance, the templates and the resource root are static and would otherwise
    /// carry over into later tests.
    /// </summary>
    public void Dispose()
    {
        GameController.instance = null;
        Resources.Templates.Clear();
        Resources.Root = _root;
    }

    /// <summary>
    /// Limits are inclusive: with 5, 10 and 20, stage 5 is band 0, stage 7 is band 1 and stage 11
    /// is band 2. Stage 25 lies beyond the last limit and gives −1, meaning no band.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(5, 0)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(25, -1)]
    public void TheFirstBandWhoseLimitReachesTheStage(int stage, int band) =>
        Assert.Equal(band, ItemDropController.BandFor(new[] { 5, 10, 20 }, stage));

    /// <summary>
    /// Grades count from 1 and 0 means no drop. With rates 30, 10 and 1, a roll of 5 is covered by
    /// 30 and 10, hence grade 2; a roll equal to a rate still counts, so 1 gives grade 3.
    /// </summary>
    [Theory]
    [InlineData(5f, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(1f, 3)]
    [InlineData(30f, 1)]
    [InlineData(50f, 0)]
    public void TheHighestGradeWhoseRateCoversTheRoll(float roll, int grade) =>
        Assert.Equal(grade, ItemDropController.GradeFor(new[] { 30f, 10f, 1f }, roll));

    /// <summary>
    /// The boundaries differ: floor 100 still belongs to tier 1, but floor 200 already belongs to
    /// tier 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(100, 1)]
    [InlineData(101, 2)]
    [InlineData(199, 2)]
    [InlineData(200, 3)]
    [InlineData(210, 3)]
    public void BossItemsFollowTheFloor(int floor, int tier) => Assert.Equal(tier, ItemDropController.BossTier(floor));

    private ItemDropController Monster(string id, string type)
    {
        var obj = new GameObject(id);
        var unit = obj.AddComponent<MonsterControl>();
        unit.id = id;
        unit.type = type;
        var drops = obj.AddComponent<ItemDropController>();
        drops.mMonster = unit;
        return drops;
    }

    /// <summary>
    /// Loads the items into a new list, so the result shows what was saved and not what the
    /// controller holds in memory. ToDictionary throws on a repeated id, so a duplicate entry would
    /// fail the test too.
    /// </summary>
    private static Dictionary<string, int> Stored()
    {
        var items = new GameObject("check").AddComponent<Items>();
        items.LoadItems();
        return items.ItemsList.ToDictionary(i => i.id, i => i.count);
    }

    private string PanelCount(string id) =>
        _panel.Transform.Find(id)?.GameObject.GetComponent<DungeonItemInfo>()?.cnt?.Value ?? "";

    [Fact]
    public void ACertainScrollIsCountedAtOnceAndOncePerKillOnThePanel()
    {
        var drops = Monster("slime", "normal");
        // A rate of 100 makes the scroll certain, so two kills must give exactly two. They share
        // one panel entry whose count rises to 2, and the scroll stays out of the item list.
        drops.heroScrollRate = 100f;
        drops.dropItem();
        drops.dropItem();
        Assert.Equal(2, Prefs.GetInt(StoreKeys.HeroScroll));
        Assert.Equal("2", PanelCount("HeroScroll"));
        Assert.Equal(1, _panel.Transform.ChildCount);
        Assert.Equal(2, BattleStats.Get("drops"));
        Assert.Empty(Stored());
    }

    [Theory]
    // rates, stage, expected ids: every rate above any roll gives the top grade; below every roll, nothing
    [InlineData(new[] { 100f, 100f, 100f }, 7, new[] { "leafBlade_3", "leafShield_3" })]
    [InlineData(new[] { 100f, 100f }, 12, new string[0])]
    [InlineData(new[] { -1f, -1f, -1f }, 7, new string[0])]
    public void EachNameOfTheBandRollsOnceAndIsSavedAtOnce(float[] rates, int stage, string[] ids)
    {
        _gc.stage_index = stage;
        var drops = Monster("slime", "normal");
        // The single band ends at stage 10. Stage 7 falls inside it, while stage 12 gets nothing
        // even at rates of 100.
        drops.itemStage = new[] { 10 };
        drops.itemDropList.Add(new ItemDropController.ItemDrop { dropLists = new[] { "leafBlade", "leafShield" }, dropRates = rates });
        drops.dropItem();
        // Three covering rates give grade 3, which becomes the suffix of the saved id, as in
        // leafBlade_3.
        Assert.Equal(ids.ToDictionary(i => i, _ => 1), Stored());
        Assert.Equal(ids.Length, _gc.itemLists.Count);
        foreach (var id in ids) Assert.Equal("1", PanelCount(id));
    }

    [Fact]
    public void TheSameSeedRollsTheSameLoot()
    {
        List<string> Roll(int seed)
        {
            GameRandom.SetSeed(seed);
            // Empties the list between the two runs; otherwise the second result would contain the
            // first run's items as well.
            _gc.item!.ItemsList.Clear();
            var drops = Monster("slime", "normal");
            drops.itemStage = new[] { 300 };
            drops.itemDropList.Add(new ItemDropController.ItemDrop { dropLists = new[] { "leafBlade", "leafShield", "leafBoots", "leafRing" }, dropRates = new[] { 60f, 30f, 10f } });
            for (int i = 0; i < 5; i++) drops.dropItem();
            return _gc.item.ItemsList.Select(i => i.ToString()).ToList();
        }
        var first = Roll(11);
        // Without this check, two empty results would count as equal and prove nothing.
        Assert.NotEmpty(first);
        Assert.Equal(first, Roll(11));
    }

    [Fact]
    public void ABossDropsEverythingOnItsFirstKillAtATierAndRollsLater()
    {
        // Builds a new boss for each kill because the first kill overwrites its rates. At −1 no
        // roll can succeed, so whatever drops comes from the first-kill rule.
        ItemDropController Boss()
        {
            var drops = Monster("boss_druid", "boss");
            drops.bossDropList = new[] { "druidStaff", "druidBark" };
            drops.bossDropRate = new[] { -1f, -1f };
            return drops;
        }
        _gc.stage_index = 150;
        var first = Boss();
        first.dropItem();
        Assert.Equal(new Dictionary<string, int> { ["druidStaff_2"] = 1, ["druidBark_2"] = 1 }, Stored());
        Assert.True(Prefs.GetBool("boss_druid_2_clear"));
        // The guarantee works by raising the boss's own rates to 100 before rolling.
        Assert.Equal(new[] { 100f, 100f }, first.bossDropRate);

        // Floor 160 is tier 2 like floor 150, whose clear flag is now set. The rates stay at −1
        // and the total remains two items.
        _gc.stage_index = 160;
        Boss().dropItem();
        Assert.Equal(2, Stored().Values.Sum());

        // Floor 210 is tier 3, which has a clear flag of its own, so the guarantee applies once
        // more with the _3 items.
        _gc.stage_index = 210;
        Boss().dropItem();
        Assert.Equal(1, Stored()["druidStaff_3"]);
        Assert.True(Prefs.GetBool("boss_druid_3_clear"));
    }

    [Fact]
    public void TheMonsterTemplatesCarryTheDropTable()
    {
        var slime = Resources.LoadTemplate("Monster/slime")!.Instantiate().GetComponent<ItemDropController>()!;
        Assert.Equal(new[] { 100, 300 }, slime.itemStage);
        Assert.Equal(new[] { 2f, 0.5f, 0.1f }, slime.itemDropList[0].dropRates);
        Assert.Contains("leafBlade", slime.itemDropList[0].dropLists);
        Assert.Empty(slime.bossDropList);
        var boss = Resources.LoadTemplate("Monster/boss_grimac")!.Instantiate().GetComponent<ItemDropController>()!;
        Assert.Equal(new[] { "grimacAxe", "grimacHide" }, boss.bossDropList);
        // A monster without a drop table gets no drop component at all, so callers have to expect
        // null here.
        Assert.Null(Resources.LoadTemplate("Monster/boomman")!.Instantiate().GetComponent<ItemDropController>());
    }

    [Fact]
    public void EverySpawnGetsTheDropTableInArraysOfItsOwn()
    {
        var template = Resources.LoadTemplate("Monster/boss_grimac")!;
        // Spawns once and discards the result, so that the monster changed below is not the
        // template's first.
        template.Instantiate();
        var first = template.Instantiate().GetComponent<ItemDropController>()!;
        first.bossDropRate[0] = 100f;
        first.itemDropList[0].dropRates[0] = 100f;
        first.itemStage[0] = -1;

        var next = template.Instantiate().GetComponent<ItemDropController>()!;
        Assert.NotEqual(100f, next.bossDropRate[0]);
        Assert.NotEqual(100f, next.itemDropList[0].dropRates[0]);
        Assert.NotEqual(-1, next.itemStage[0]);
        // Equal contents in separate arrays: the first boss kill writes into its rates, and a
        // shared array would pass that change on to later spawns.
        Assert.Equal(first.bossDropList, next.bossDropList);
        Assert.NotSame(first.bossDropList, next.bossDropList);
    }
}
