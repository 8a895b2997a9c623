/*
 * Tests the monster upgrade screen over a small text table and a seeded store. A monster's level
 * follows from the gold invested in it divided by its gold step, and that invested gold is also
 * the price of the next upgrade. Each test seeds the store, opens the scene, acts on the control
 * and then compares both captions and stored values. The cases cover prices, crystal costs, level
 * caps, short balances, unusable steps in a translated table, the goblin's captions and the way
 * back to the map.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Flow.Avility;
using HeroGuard.Flow.Loading;

namespace HeroGuard.Tests.Flow.Avility;

public class AvilityTests
{
    /// <summary>
    /// The Boomman and Iceman steps are placeholders that the fixture replaces separately for each
    /// language; the goblin and Healman steps are the same in both.
    /// </summary>
    private const string Numbers = """
        <text name="avility_boomman_money">BOOMMAN_STEP</text><text name="avility_boomman_dmg_basic">0.005</text><text name="avility_boomman_rate_basic">0.1</text>
        <text name="avility_iceman_money">ICEMAN_STEP</text><text name="avility_iceman_dmg_basic">0.5</text><text name="avility_iceman_rate_basic">0.1</text>
        <text name="avility_goblin_money">10000</text><text name="avility_goblin_dmg_basic">0.1</text><text name="avility_goblin_rate_basic">0.05</text>
        <text name="avility_healman_money">7500</text><text name="avility_healman_dmg_basic">50</text><text name="avility_healman_rate_basic">0.1</text>
        <text name="avility_boomman">Boomman</text><text name="avility_goblin">Goblin</text>
        <text name="avility_goblin_info">Pays {0} gold and {1}-{2} crystals</text><text name="avility_goblin_rate">Appears {0}% (crystals +{1}%)</text>
        <text name="avility_max">MAX</text><text name="avility_up">Upgrade</text>
        <text name="avility_notgold">Not enough gold</text><text name="avility_notcri">Not enough crystals</text>
        """;

    /// <summary>English steps 2000 (Boomman) and 2000 (Iceman); the Korean table gets them as given.</summary>
    private static FlowFixture UpgradeFixture(string koreanBoomman = "2000", string koreanIceman = "2000", string englishBoomman = "2000",
        string language = "English")
    {
        var fx = new FlowFixture();
        string Table(string boomman, string iceman) => Numbers.Replace("BOOMMAN_STEP", boomman).Replace("ICEMAN_STEP", iceman);
        fx.Write("XML/SystemText", "<languages><English>" + Table(englishBoomman, "2000") + "</English><Korean>" + Table(koreanBoomman, koreanIceman)
            + "</Korean></languages>");
        AvilityScene.Register();
        // The exit test needs a map scene to arrive in, so a stub takes its place.
        FlowFixture.RegisterStub(SceneNames.GameMap);
        Prefs.SetString("language", language);
        // Each monster starts with exactly one step invested, which makes it level 1.
        Prefs.SetInt("BoommanGold", 2000);
        Prefs.SetInt("IcemanGold", 2000);
        Prefs.SetInt("GoblinGold", 10000);
        Prefs.SetInt("HealmanGold", 7500);
        Prefs.SetLong("lgold", 1_000_000);
        Prefs.SetLong("lcristal", 1000);
        return fx;
    }

    /// <summary>
    /// Loads the scene afresh and returns its control. Store values that the captions depend on are
    /// set before this call.
    /// </summary>
    private static AvilityControl Open(FlowFixture fx)
    {
        fx.Load(SceneNames.Avility);
        return FlowFixture.Find<AvilityControl>();
    }

    [Fact]
    public void AnUpgradeChargesTheInvestedGoldAndSavesTheMonstersKeys()
    {
        using var fx = UpgradeFixture();
        // Spawn starts at 1 so that the added basic rate of 0.1 shows as 1.1; the damage value is
        // left unset and ends at one basic step, 0.005.
        Prefs.SetFloat("BoommanSpawn", 1f);
        var control = Open(fx);
        Assert.Equal("Lv.1 Boomman", control.avilityName[0].Value);
        Assert.Equal("2,000", control.avilityGold[0].Value);
        Assert.False(control.avilityCri[0].GameObject.ActiveSelf);
        Assert.False(control.avilityCriImg[0].GameObject.ActiveSelf);

        // At level 1 the price is the 2,000 invested, so 1,000,000 falls to 998,000. The
        // investment then grows by one step to 4,000, which is level 2 and the next price.
        control.upAvility(0);
        Assert.Equal(998_000L, Prefs.GetLong("lgold"));
        Assert.Equal(1000L, Prefs.GetLong("lcristal"));
        Assert.Equal("998,000", control.gold!.Value);
        Assert.Equal(4000, Prefs.GetInt("BoommanGold"));
        Assert.Equal(0.005f, Prefs.GetFloat("BoommanAvility"));
        Assert.Equal(1.1f, Prefs.GetFloat("BoommanSpawn"));
        Assert.Equal(0, Prefs.GetInt("BoommanCri"));
        Assert.Equal("Lv.2 Boomman", control.avilityName[0].Value);
        Assert.Equal("4,000", control.avilityGold[0].Value);
    }

    /// <summary>Monster, level, crystals shown (null: hidden), crystals charged by the upgrade.</summary>
    public static TheoryData<int, int, int?, int> CrystalCosts => new()
    {
        { 0, 5, null, 0 },
        { 0, 6, 6, 6 },
        { 0, 9, 9, 9 },
        { 2, 5, null, 0 },
        { 2, 6, 24, 24 },
    };

    /// <summary>
    /// Level 5 is still free of crystals. From level 6 Boomman's rows cost as many crystals as the
    /// level, while the goblin's level 6 costs 24, four times its level.
    /// </summary>
    [Theory]
    [MemberData(nameof(CrystalCosts))]
    public void CrystalsAreChargedFromLevelSixAsShown(int monster, int level, int? shown, int charged)
    {
        using var fx = UpgradeFixture();
        int step = monster == 2 ? 10000 : 2000;
        // Gold is set to level times step to reach the wanted level. A goblin at level 6 holds
        // 60,000, so its upgrade leaves 940,000 gold and 976 crystals.
        Prefs.SetInt(AvilityControl.Monsters[monster] + "Gold", level * step);
        // A crystal cost left in the store from another level is never what is charged.
        Prefs.SetInt(AvilityControl.Monsters[monster] + "Cri", 99);
        var control = Open(fx);
        Assert.Equal(shown != null, control.avilityCri[monster].GameObject.ActiveSelf);
        if (shown != null) Assert.Equal(shown.Value.ToString(CultureInfo.InvariantCulture), control.avilityCri[monster].Value);
        control.upAvility(monster);
        Assert.Equal(1000L - charged, Prefs.GetLong("lcristal"));
        Assert.Equal(1_000_000L - level * step, Prefs.GetLong("lgold"));
    }

    /// <summary>Monster, level, dungeon open, capped.</summary>
    [Theory]
    [InlineData(2, 10, false, true)]
    [InlineData(2, 10, true, false)]
    [InlineData(2, 19, true, false)]
    [InlineData(2, 20, true, true)]
    [InlineData(0, 10, true, true)]
    [InlineData(0, 9, false, false)]
    public void MonstersStopAtTheirCap(int monster, int level, bool dungeon, bool capped)
    {
        using var fx = UpgradeFixture();
        // The open dungeon raises the goblin's cap from 10 to 20, but Boomman still stops at 10
        // with it open.
        Prefs.SetBool("dungeon_open", dungeon);
        Prefs.SetLong("lgold", 1_000_000_000);
        int step = monster == 2 ? 10000 : 2000;
        Prefs.SetInt(AvilityControl.Monsters[monster] + "Gold", level * step);
        var control = Open(fx);
        Assert.Equal(!capped, control.avilityUpBtn[monster].Interactable);
        Assert.Equal(capped ? "MAX" : "Upgrade", control.avilityBtnTxt[monster].Value);
        Assert.Equal(capped, control.avilityGold[monster].Value.Length == 0);
        // The upgrade is called directly, past the disabled button, so the cap must hold inside
        // the method too. A capped goblin stays at 100,000, while with the dungeon open the same
        // level moves on to 110,000.
        control.upAvility(monster);
        Assert.Equal(capped ? level * step : (level + 1) * step, Prefs.GetInt(AvilityControl.Monsters[monster] + "Gold"));
    }

    [Theory]
    [InlineData(1_999L, 1000L, "Not enough gold")]
    [InlineData(12_000L, 5L, "Not enough crystals")]
    public void AShortBalanceChangesNothing(long gold, long crystals, string message)
    {
        using var fx = UpgradeFixture();
        // Level 6 is the first at which both currencies are needed: 12,000 gold and 6 crystals.
        Prefs.SetInt("BoommanGold", 6 * 2000);
        // The 1,999 in the first row only marks the gold case; the store receives 11,999, one
        // short of the price. The second row has exactly enough gold but 5 crystals, also one
        // short.
        Prefs.SetLong("lgold", gold == 1_999L ? 6 * 2000 - 1 : gold);
        Prefs.SetLong("lcristal", crystals);
        var control = Open(fx);
        control.upAvility(0);
        Assert.Equal(12000, Prefs.GetInt("BoommanGold"));
        Assert.Equal(crystals, Prefs.GetLong("lcristal"));
        Assert.True(control.dialog!.ActiveSelf);
        Assert.Equal(message, control.dialogTxt!.Value);
        // The message closes without a click, within 3.2 seconds of game time.
        fx.Host.RunSeconds(3.2f);
        Assert.False(control.dialog.ActiveSelf);
    }

    /// <summary>Korean Boomman step, Korean Iceman step, English Boomman step: the steps used.</summary>
    [Theory]
    [InlineData("0", "abc", "2000", 2000, 2000)]
    [InlineData("3000", "", "2000", 3000, 2000)]
    [InlineData("0", "2000", "0", 0, 2000)]
    public void ABadGoldStepFallsBackToTheEnglishOne(string koBoomman, string koIceman, string enBoomman, int boommanStep, int icemanStep)
    {
        using var fx = UpgradeFixture(koBoomman, koIceman, enBoomman, language: "Korean");
        var control = Open(fx);
        // Zero, non-numeric and empty Korean steps each give way to the English value, separately
        // per monster, while a valid 3000 is kept. When the English step is zero as well, the step
        // stays 0.
        Assert.Equal(new[] { boommanStep, icemanStep }, control.specialGold.Take(2).ToArray());
        Assert.Equal(boommanStep > 0, control.avilityUpBtn[0].Interactable);
        // Three upgrades show that the chosen step is the one added: with 3000 the investment goes
        // from 2,000 to 11,000. With a step of 0 the button is disabled and calling the method
        // changes nothing.
        for (int i = 0; i < 3; i++) control.upAvility(0);
        Assert.Equal(boommanStep > 0 ? 2000 + 3 * boommanStep : 2000, Prefs.GetInt("BoommanGold"));
    }

    [Fact]
    public void TheGoblinsCaptionsTruncateItsNumbers()
    {
        using var fx = UpgradeFixture();
        Prefs.SetFloat("GoblinAvility", 0.5f);
        Prefs.SetFloat("GoblinSpawn", 0.2f);
        var control = Open(fx);
        Assert.Equal("Pays 3000 gold and 3-7 crystals", control.avilityInfo[2].Value);
        // The spawn value is printed as it is stored, 0.2, while the crystal bonus is turned into
        // a percentage, so 0.5 reads as 50.
        Assert.Equal("Appears 0.2% (crystals +50%)", control.avilityRate[2].Value);
        // 0.12345 is 12.345 percent and shows as 12. The scene is opened again so that the caption
        // is built from the new value.
        Prefs.SetFloat("GoblinAvility", 0.12345f);
        control = Open(fx);
        Assert.Equal("Appears 0.2% (crystals +12%)", control.avilityRate[2].Value);
    }

    [Fact]
    public void BackReturnsToTheMapThroughTheLoadingScene()
    {
        using var fx = UpgradeFixture();
        var control = Open(fx);
        control.exitBtn!.Click();
        // The button goes dead at the first click, so the scene change cannot be requested twice
        // from it. The target name is handed to the loading scene, and the map appears only after
        // further frames have run.
        Assert.False(control.exitBtn.Interactable);
        Assert.Equal(SceneNames.GameMap, LoadingController.sceneName);
        Assert.True(fx.RunUntilScene(SceneNames.GameMap));
    }
}
