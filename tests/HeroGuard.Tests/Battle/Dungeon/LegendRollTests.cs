/*
 * Checks the legend-hero roll on the dungeon floor panel by playing real battles. A test stores a
 * hero roster and the roll's prefs, the fixture's ClearFloor starts the battle on them and clears
 * the floor with scripted draws, and FreeRoll then runs past the wait so that the panel's own roll
 * happens. Bought rolls are made afterwards by calling the panel. Results are read from the
 * panel's labels and buttons, the controller's balances and the prefs, so balances under test are
 * set only after ClearFloor.
 */
using HeroGuard.Battle;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Battle.Dungeon;

/// <summary>The floor panel's legend-hero roll: the chance, the three outcomes and the bought rolls.</summary>
public sealed class LegendRollTests : IDisposable
{
    private readonly FloorClearFixture _d = new();

    public void Dispose() => _d.Dispose();

    /// <summary>
    /// Writes count knight records numbered from 1, with only record 1 in the party, followed by
    /// the extra ones. The extras carry their own numbers and must continue the count:
    /// StoreRoster(1, record 2) gives two heroes, and with a count of 0 the extra has to be record
    /// 1.
    /// </summary>
    private static void StoreRoster(int count, params MyHeroes.HeroInfo[] extra)
    {
        var records = Enumerable.Range(1, count).Select(i => MenuFixture.Record(i, "noob_knight", ongame: i == 1)).Concat(extra);
        MenuFixture.WriteRecords(records.ToArray());
    }

    /// <summary>Chance, draw, crystal roll: whether the hero is rolled.</summary>
    [Theory]
    [InlineData(0f, 0f, false, true)]
    [InlineData(0f, 0.001f, false, false)]
    [InlineData(0.5f, 0.5f, false, true)]
    [InlineData(0.5f, 0.51f, false, false)]
    [InlineData(0.5f, 5.0f, true, true)]
    [InlineData(0.5f, 5.01f, true, false)]
    public void ARollSucceedsAtOrBelowTheChanceAndACrystalRollAtTenTimesIt(float rate, float draw, bool byCry, bool rolled)
    {
        // The rule is checked alone and then again through the panel with the same draw. At rate
        // 0.5 a plain roll succeeds up to 0.5 and a crystal roll up to 5.0, both limits included.
        Assert.Equal(rolled, LegendRoll.Succeeds(draw, rate, byCry));
        StoreRoster(1);
        Prefs.SetFloat("legendrate", rate);
        // The free roll takes the first draw, 100, which misses at both rates used here, so the
        // second draw is left for the roll under test.
        var panel = _d.ClearFloor(1, new ScriptedLegendRandom(new[] { 100f, draw }), "legend_a");
        _d.FreeRoll();
        Assert.Equal("No answer", panel.heroName!.Value);
        _d.Gc.cristal = 5000;
        _d.Gc.gold = 0;
        // Gold is 0, so a gold purchase could not be paid; the plain roll is therefore called
        // directly, and only the crystal roll goes through the method that takes payment.
        if (byCry) panel.tryLegendSummon(true);
        else panel.summonLegendHero(false);
        Assert.Equal(rolled, !panel.lockImg!.ActiveSelf);
        Assert.Equal(rolled ? "NEW" : "", panel.heroLv!.Value);
    }

    /// <summary>Stored over level, gain: the level mark, the shown level, the stored over level, the battle hero's rise.</summary>
    [Theory]
    [InlineData(50, 7, "MAX +7", "Lv.97 Alpha", 57, 7)]
    [InlineData(57, 7, "MAX", "Lv.100 Alpha", 60, 3)]
    [InlineData(55, 5, "MAX", "Lv.100 Alpha", 60, 5)]
    public void AnOwnedHeroGainsOverLevelsUpToTheCap(int overLv, int gain, string mark, string name, int stored, int rise)
    {
        // The legend hero is record 1 and in the party, so the roll has to raise both its stored
        // over level and the hero standing in the battle.
        StoreRoster(0, MenuFixture.Record(1, "legend_a", "Legend", ongame: true));
        Prefs.SetInt("legend_a_overLv", overLv);
        Prefs.SetFloat("legendrate", 1f);
        var panel = _d.ClearFloor(1, new ScriptedLegendRandom(new[] { 0f }, gains: new[] { gain }), "legend_a");
        var hero = _d.Gc.heroList.Single(h => h.id == "legend_a");
        // Read between the clear and the free roll, so that the difference below is the roll's
        // alone.
        int before = hero.level;
        _d.FreeRoll();
        Assert.Equal(mark, panel.heroLv!.Value);
        Assert.Equal(name, panel.heroName!.Value);
        // The fixture sets the cap to 60: 57 + 7 would be 64, so 60 is stored and the battle hero
        // rises by 3, not 7. The shown level is 40 plus the over level, as in 40 + 57 = 97.
        Assert.Equal(stored, Prefs.GetInt("legend_a_overLv"));
        Assert.Equal(before + rise, hero.level);
        Assert.Equal(10, _d.Gc.repeatTime);
        Assert.Equal(1, Prefs.GetInt("heroCount"));
    }

    [Fact]
    public void ANewHeroIsStoredAsTheNextRecordAndASecondRollRaisesIt()
    {
        // Twelve records are stored, so the new hero must become hero_13. Pick 1 is the second
        // candidate, legend_b, and it repeats, so the bought roll hits the same hero again.
        StoreRoster(12);
        Prefs.SetFloat("legendrate", 1f);
        var panel = _d.ClearFloor(1, new ScriptedLegendRandom(new[] { 0f }, picks: new[] { 1 }, gains: new[] { 6 }), "legend_a", "legend_b");
        _d.FreeRoll();
        Assert.Equal(("NEW", "Lv.40 Beta"), (panel.heroLv!.Value, panel.heroName!.Value));
        Assert.Equal(13, Prefs.GetInt("heroCount"));
        Assert.True(MyHeroes.TryReadRecord("hero_13", out var record));
        // The new hero is stored outside the party, with the experience that goes with its shown
        // level of 40.
        Assert.Equal((13, false, 0, "legend_b", "Legend", 1_560_000), (record.takeIdx, record.ongame, record.onGameidx, record.id, record.type, record.exp));
        Assert.Equal(new[] { "0", "0", "0", "0" }, new[] { record.weapon, record.shield, record.boots, record.ring });

        _d.Gc.cristal = 3000;
        panel.tryLegendSummon(true);
        // Now that the hero is owned, the same pick adds the gain of 6 to level 40 and leaves the
        // hero count at 13.
        Assert.Equal(("MAX +6", "Lv.46 Beta"), (panel.heroLv!.Value, panel.heroName!.Value));
        Assert.Equal(13, Prefs.GetInt("heroCount"));
        Assert.Equal(6, Prefs.GetInt("legend_b_overLv"));
    }

    [Fact]
    public void WithEveryCandidateCappedASuccessPaysCrystalsStoredAtOnce()
    {
        StoreRoster(1, MenuFixture.Record(2, "legend_a", "Legend"));
        Prefs.SetInt("legend_a_overLv", 60);
        Prefs.SetFloat("legendrate", 1f);
        Prefs.SetLong("lcristal", 100);
        var panel = _d.ClearFloor(1, new ScriptedLegendRandom(new[] { 0f }), "legend_a");
        // ClearFloor put legend_a in the list before the last kill, so an empty list here shows
        // that clearing the floor dropped the hero already at the cap of 60.
        Assert.Empty(panel.LegnedHeroes);
        Assert.False(panel.resummonGoldBtn!.Interactable);
        Assert.False(panel.resummonCryBtn!.Interactable);
        // Taken from the controller after the clear rather than from the stored 100, so that only
        // the roll's 3000 is measured.
        long before = _d.Gc.cristal;
        _d.FreeRoll();
        Assert.True(panel.crystalPanel!.ActiveSelf);
        Assert.Equal("All heroes", panel.heroName!.Value);
        Assert.Equal(before + 3000, _d.Gc.cristal);
        Assert.Equal(before + 3000, Prefs.GetLong("lcristal"));
        Assert.True(panel.nextFloor!.Interactable);
    }

    /// <summary>Gold and crystals after the failed free roll: the offer, its buttons, what a press pays and stores.</summary>
    [Theory]
    [InlineData(10_000_000L, 3000L, true, true, true, false, 0L, 3000L)]
    [InlineData(10_000_000L, 2999L, true, true, false, false, 0L, 2999L)]
    [InlineData(9_999_999L, 3000L, true, false, true, true, 9_999_999L, 0L)]
    [InlineData(9_999_999L, 2999L, false, false, false, true, 9_999_999L, 2999L)]
    [InlineData(9_999_999L, 2999L, false, false, false, false, 9_999_999L, 2999L)]
    public void BoughtRollsAreOfferedByWhatTheBalancesPay(long gold, long cri, bool offer, bool goldBtn, bool criBtn, bool byCry, long goldAfter, long criAfter)
    {
        StoreRoster(1);
        Prefs.SetFloat("legendrate", 0.5f);
        // The draw of 100 repeats and misses even the crystal limit of 5, so the balances can
        // change only by the price of a roll.
        var panel = _d.ClearFloor(1, new ScriptedLegendRandom(new[] { 100f }), "legend_a");
        _d.Gc.gold = gold;
        _d.Gc.cristal = cri;
        _d.FreeRoll();
        // The offer follows the failed free roll after a further wait, hence the second run of 1.1
        // s.
        _d.F.RunGameSeconds(1.1f);
        Assert.Equal(offer, panel.reSummonPanel!.ActiveSelf);
        if (offer)
        {
            Assert.Equal("0.500%", panel.summonRateTxt!.Value);
            Assert.Equal((goldBtn, criBtn), (panel.resummonGoldBtn!.Interactable, panel.resummonCryBtn!.Interactable));
        }
        // Called even when there is no offer: one short of 10,000,000 gold or of 3000 crystals,
        // the call must take nothing.
        panel.tryLegendSummon(byCry);
        Assert.Equal((goldAfter, criAfter), (_d.Gc.gold, _d.Gc.cristal));
        // Stored balances are compared only after a payment, since a refused call has nothing to
        // store.
        if (goldAfter != gold) Assert.Equal(goldAfter, Prefs.GetLong("lgold"));
        if (criAfter != cri) Assert.Equal(criAfter, Prefs.GetLong("lcristal"));
    }

    [Fact]
    public void ThePanelNamesTheNextFloorAndHidesNextOnTheLastFloor()
    {
        StoreRoster(1);
        var panel = _d.ClearFloor(2, new ScriptedLegendRandom(new[] { 100f }), "legend_a");
        Assert.Equal("Floor 3", panel.nextFloorTxt!.Value);
        Assert.True(panel.nextFloor!.GameObject.ActiveSelf);
        // Leaving is blocked until the free roll has been made.
        Assert.False(panel.exitBtn!.Interactable);
        _d.FreeRoll();
        Assert.True(panel.exitBtn!.Interactable);
        panel.nextFloor.Click();
        Assert.Equal(3, Prefs.GetInt("stage"));
        Assert.False(BattleView.IsShown(_d.Gc.DungeonPanel));
        // Floor 3 is the last of the fixture's three, so clearing it must hide the next button.
        _d.F.KillUntilCleared();
        Assert.False(panel.nextFloor.GameObject.ActiveSelf);
    }
}
