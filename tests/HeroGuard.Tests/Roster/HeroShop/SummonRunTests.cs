/*
 * Plays summons in the opened shop scene and checks what they store and what they show. Each test
 * writes records and balances, opens the shop, swaps in the scripted random, chooses a run with
 * spawnHeroByGold or spawnHeroByCri and confirms it with summonOkbtn. Confirming pays and draws at
 * once; the animation then needs the host to run frames. The first class looks mostly at payment,
 * pools and saved records, the second at the order in which hero, burst and name appear.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Saves;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster.HeroShop;

/// <summary>Summon runs in the shop scene: payment, pools that empty during a run, new heroes, the bonus, the cloud save.</summary>
public sealed class SummonRunTests : IDisposable
{
    // The shop's pools are the shipped hero table's heroes of a grade.
    private static readonly string[] NormalIds = IdsOf("Normal");
    private static readonly string[] EpicIds = IdsOf("Epic");

    private static string[] IdsOf(string grade) =>
        HeroGuard.ContentGen.HeroCatalog.Heroes.Where(h => h.Grade == grade).Select(h => h.Id).ToArray();

    private readonly MenuFixture _f = new();
    private readonly ScriptedSummonRandom _random = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Balances and records have to be in Prefs before this call. The random is replaced right
    /// after opening, before a draw can use another source.
    /// </summary>
    private HeroShopController Open()
    {
        var shop = _f.OpenShop();
        shop.random = _random;
        return shop;
    }

    /// <summary>Runs a summon as the buttons do, skipping the animation, until the controls come back.</summary>
    private void Summon(HeroShopController shop, bool gold, int times, bool skip = true)
    {
        if (gold) shop.spawnHeroByGold(times);
        else shop.spawnHeroByCri(times);
        // The spawn call only chooses the run; payment and draws happen on this confirmation.
        shop.summonOkbtn();
        // A refused run never shows the skip button, so Skip is pressed only when it is up.
        if (skip && shop.skipBtn!.ActiveSelf) shop.Skip();
        // The routine is found by its name, so these strings must match the shop's coroutine
        // names. Running out of the limit fails the test rather than hanging it.
        Assert.True(_f.Host.RunUntil(() => !shop.IsRoutineRunning(gold ? "sawpnByGoldCorutine" : "sawpnByCriCorutine"), 20000));
        _f.Host.Step(1);
    }

    /// <summary>Only <paramref name="last"/> of the grade is left in its pool, owned at the level cap one over level short.</summary>
    private static void OneLeft(string[] ids, string last, string grade)
    {
        // Over level 60 is the cap, and a hero there is no longer in its pool. The last one stands
        // at 59, so a single draw finishes it; its 5,000,000 experience already puts it at the
        // level cap.
        foreach (var id in ids) Prefs.SetInt(id + "_overLv", id == last ? 59 : 60);
        MenuFixture.WriteRecords(MenuFixture.Record(1, last, grade, exp: 5_000_000));
    }

    /// <summary>
    /// The balance pays for exactly ten draws, at 2000 gold or 100 crystals each. The first draw
    /// takes the last hero and empties the pool; the other nine find none and cost nothing, which
    /// leaves 18000 or 900.
    /// </summary>
    [Theory]
    [InlineData(true, 20000, 18000)]
    [InlineData(false, 1000, 900)]
    public void APoolThatEmptiesDuringARunOfTenChargesOnlyTheDrawThatGaveAHero(bool gold, long balance, long left)
    {
        if (gold) OneLeft(NormalIds, "noob_knight", "Normal");
        else OneLeft(EpicIds, "jhawk", "Epic");
        Prefs.SetLong(gold ? StoreKeys.LGold : StoreKeys.LCristal, balance);
        var shop = Open();
        _random.DefaultRoll = 50f; // Normal for gold, Epic for crystals
        // A crystal rise of 3 from 59 is clipped at 60, so the message is MAX+1 and not MAX+3.
        _random.Rises.Enqueue(3);

        Summon(shop, gold, 10);

        Assert.Equal(left, Prefs.GetLong(gold ? StoreKeys.LGold : StoreKeys.LCristal));
        // The shop's own balance must agree with the stored one, or a later write could bring the
        // old amount back.
        Assert.Equal(left, gold ? shop.getGold() : shop.getCristal());
        var result = Assert.Single(shop.runResults);
        Assert.Equal("MAX+1", result.Message);
        Assert.Equal(60, Prefs.GetInt(result.HeroId + "_overLv"));
        Assert.Empty(shop.PoolOf(gold ? "Normal" : "Epic"));
        Assert.Single(shop.spawnedList);
        // The cloud save belongs to the run, not to each draw.
        Assert.Equal(1, _f.Services.CloudSaves);
        Assert.Equal(1f, Time.Scale);
        // The button is really tested for gold only; with crystals the second operand is already
        // true.
        Assert.True(shop.summonButtons[gold ? 0 : 2]!.Interactable || !gold);
        MenuFixture.AssertNoErrors();
    }

    [Fact]
    public void TheGoldPriceRisesOnlyAfterTheRunThatEmptiesTheNormalPool()
    {
        OneLeft(NormalIds, "noob_knight", "Normal");
        Prefs.SetLong(StoreKeys.LGold, 20000);
        var shop = Open();
        // The knight is still one over level short, so the Normal pool counts as filled and the
        // low price holds for this draw.
        Assert.Equal(2000, shop.needGold);
        Summon(shop, gold: true, 1);
        // The draw lifts the knight from 59 to 60 and empties the pool, which moves the price to
        // 10000 and the label for ten to 100000.
        Assert.Equal(10000, shop.needGold);
        Assert.Equal("10000", shop.needGoldTxt1!.Value);
        Assert.Equal("100000", shop.needGoldTxt10!.Value);
        Assert.Equal((0, 90, 10), ShowSummonRate.Rates(shop, gold: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASingleSummonIsPaidAndItsRecordSavedInOneFrameBeforeTheAnimationShowsIt(bool gold)
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        Prefs.SetLong(StoreKeys.LGold, 2000);
        Prefs.SetLong(StoreKeys.LCristal, 100);
        var shop = Open();
        _random.Rolls.Enqueue(50f);
        _random.Picks.Enqueue(0); // the knight: owned, below the cap
        // The cast relies on the fixture keeping Prefs in a MemoryStore, whose snapshots allow
        // whole states to be compared.
        var store = (MemoryStore)Prefs.Backend;
        if (gold) shop.spawnHeroByGold(1);
        else shop.spawnHeroByCri(1);
        // Taken after the run is chosen but before it is confirmed, so the difference to the next
        // snapshot is the confirmation's work alone. No frame is stepped in between.
        var before = store.Snapshot();
        shop.summonOkbtn();
        var after = store.Snapshot();
        Assert.Equal(0, Prefs.GetLong(gold ? StoreKeys.LGold : StoreKeys.LCristal));
        // Gold draws the owned knight, which gains experience; crystals draw a new Epic hero under the next key.
        if (gold) Assert.NotEqual(before[StoreKeys.HeroRecord(1)], after[StoreKeys.HeroRecord(1)]);
        else Assert.Equal(2, MenuFixture.StoredRecords().Count);

        // A second of animation must neither add a key nor alter a hero record; had the saving
        // waited for the animation, closing the game during it could lose a paid hero.
        _f.Host.RunSeconds(1f);
        Assert.Equal(after.Count, store.Snapshot().Count);
        Assert.Equal(after.Where(p => p.Key.StartsWith("hero_", StringComparison.Ordinal)), store.Snapshot().Where(p => p.Key.StartsWith("hero_", StringComparison.Ordinal)));
        Assert.True(_f.Host.RunUntil(() => !shop.IsRoutineRunning(gold ? "sawpnByGoldCorutine" : "sawpnByCriCorutine"), 600));
        Assert.StartsWith("Lv.", shop.heroName!.Value);
    }

    [Fact]
    public void ANewHeroGetsTheNextKeyAndRaisesTheSummonBonus()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"), MenuFixture.Record(2, "theif"));
        Prefs.SetFloat(StoreKeys.SummonBonus, 10f);
        Prefs.SetLong(StoreKeys.LGold, 2000);
        var shop = Open();
        _random.Rolls.Enqueue(0.5f); // Unique
        // Asks for the third hero of the Unique pool; a smaller pool would give its last one.
        _random.Picks.Enqueue(2);

        Summon(shop, gold: true, 1);

        var result = Assert.Single(shop.runResults);
        Assert.Equal(("Unique", "NEW", true), (result.Grade, result.Message, result.IsNew));
        var stored = MenuFixture.StoredRecords();
        Assert.Equal(3, Prefs.GetInt(StoreKeys.HeroCount));
        // Two heroes are owned, so the new record takes index 3 and sits at position 2 of the
        // list. It starts with no experience and outside the team.
        Assert.Equal((3, result.HeroId, "Unique", 0, false), (stored[2].takeIdx, stored[2].id, stored[2].type, stored[2].exp, stored[2].ongame));
        Assert.Equal(new[] { "0", "0", "0", "0" }, new[] { stored[2].weapon, stored[2].shield, stored[2].boots, stored[2].ring });
        // A new Unique adds 5 to the stored 10. The hp label shows twice the attack label, so 15 %
        // goes with 30 %.
        Assert.Equal(15f, Prefs.GetFloat(StoreKeys.SummonBonus));
        Assert.Equal(("15%", "30%"), (shop.bonus_atk!.Value, shop.bonus_hp!.Value));
        Assert.StartsWith("Lv.1 ", result.NameLabel);
        Assert.Equal(1, shop.PoolOf("Unique")[result.HeroId]);
    }

    [Fact]
    public void NotEnoughGoldForTenRefusesTheRunAndChangesNothing()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        // One short of the 20000 that ten draws cost, the closest balance that must still be
        // refused.
        Prefs.SetLong(StoreKeys.LGold, 19999);
        var shop = Open();
        shop.spawnHeroByGold(10);
        shop.summonOkbtn();
        _f.Host.Step(2);

        Assert.Equal(19999, Prefs.GetLong(StoreKeys.LGold));
        Assert.Equal(1, Prefs.GetInt(StoreKeys.HeroCount));
        Assert.True(shop.dialog!.ActiveSelf);
        Assert.Equal("Not enough gold", shop.dialogTxt!.Value);
        Assert.False(shop.skipBtn!.ActiveSelf);
        // The button has to stay usable, since no run started that would give it back at its end.
        Assert.True(shop.summonButtons[1]!.Interactable);
        Assert.Equal(0, _f.Services.CloudSaves);
        // The message closes by itself, so it is checked once while up and again after its time
        // has passed.
        _f.Host.RunSeconds(2.2f);
        Assert.False(shop.dialog.ActiveSelf);
    }

    [Fact]
    public void ARunOfTenPlaysAtThreeTimesSpeedAndClearsTheOldRows()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        Prefs.SetLong(StoreKeys.LGold, 100000);
        var shop = Open();
        // Eleven rows are put in by hand, so there are old ones to clear and the list's limit is
        // reached.
        for (int i = 0; i < 11; i++) shop.spwanedHeroInfo("theif", "NEW", "Lv.1", "Normal");
        Assert.Equal(HeroShopController.MaxRows, shop.spawnedList.Count);
        shop.spawnHeroByGold(10);
        shop.summonOkbtn();
        Assert.Equal(3f, Time.Scale);
        // No frame has run since the confirmation, so the speed and the cleared list are set by
        // the press itself.
        Assert.Empty(shop.spawnedList);
        // The helper skips where it can and waits for the gold routine to end; only then must the
        // speed be back at 1.
        Summon(shop, gold: true, 1);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TheVideoButtonAsksTheAdvertisingLayerAndBalancesStopAtTheCap()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        // Ten below the cap, so adding 10 lands exactly on it. A negative amount takes crystals
        // away, here to 100 under the cap.
        Prefs.SetLong(StoreKeys.LCristal, HeroShopController.MAXGOLDCRY - 10);
        var shop = Open();
        shop.AdBtn!.Click();
        Assert.Equal(1, _f.Services.Videos);
        shop.addCristal(10);
        Assert.Equal(HeroShopController.MAXGOLDCRY, Prefs.GetLong(StoreKeys.LCristal));
        shop.addCristal(-100);
        Assert.Equal(HeroShopController.MAXGOLDCRY - 100, shop.getCristal());
    }

    [Fact]
    public void ASummonedHeroShowsUpOnTheStageScreen()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        Prefs.SetLong(StoreKeys.LGold, 2000);
        var shop = Open();
        _random.Rolls.Enqueue(5f); // Epic
        Summon(shop, gold: true, 1);
        string id = shop.runResults[0].HeroId;

        var stages = _f.OpenStages();
        // The stage screen is built from the stored records, so the new hero follows the knight in
        // key order.
        Assert.Equal(new[] { "noob_knight", id }, stages.heroBoxList.Select(c => c.id));
    }
}

/// <summary>The summon reveal: the hero appears in the orb with a burst of its grade's colour before its name, and a skipped run still ends on a hero.</summary>
public sealed class SummonRevealTests : IDisposable
{
    private readonly MenuFixture _f = new();
    private readonly ScriptedSummonRandom _random = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture already exists when the templates
    /// are registered, and both are ready before a shop opens.
    /// </summary>
    public SummonRevealTests() => HeroGuard.Heroes.HeroTemplates.Register();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Low rolls are the rare ones: 0.5 falls in the 1 % Unique share, 5 in the Epic share above it
    /// and 50 in the Normal rest.
    /// </summary>
    [Theory]
    [InlineData(50f, "Normal")]
    [InlineData(5f, "Epic")]
    [InlineData(0.5f, "Unique")]
    public void TheHeroAppearsInTheOrbWithABurstOfItsGradeBeforeItsName(float roll, string grade)
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        Prefs.SetLong(StoreKeys.LGold, 2000);
        var shop = _f.OpenShop();
        shop.random = _random;
        _random.Rolls.Enqueue(roll);
        shop.spawnHeroByGold(1);
        shop.summonOkbtn();

        // Stops at the first moment the hero object exists, which is what lets the next checks see
        // the name still hidden.
        Assert.True(_f.Host.RunUntil(() => shop.summonedHero != null, 400));
        var hero = shop.summonedHero!;
        Assert.True(hero.ActiveSelf);
        var result = shop.runResults.Single();
        Assert.Equal((grade, result.HeroId), (result.Grade, hero.Name));
        Assert.False(shop.heroName!.GameObject.ActiveSelf, "the name is up before the hero shows");
        var burst = shop.summonBurst!;
        Assert.True(burst.ParticleCount > 0);
        var tint = HeroShopController.BurstColor(grade);
        // Only red, green and blue are compared; a particle's alpha may differ from the tint's.
        Assert.All(burst.Particles, p => Assert.Equal((tint.R, tint.G, tint.B), (p.Color.R, p.Color.G, p.Color.B)));
        // Three distinct colours are needed, or the check above would pass with the burst of a
        // wrong grade.
        Assert.Equal(3, new[] { "Normal", "Epic", "Unique" }.Select(HeroShopController.BurstColor).Distinct().Count());

        // The extra 0.1 seconds carries the clock past the delay, so the name isn't read on the
        // very frame it is due.
        _f.Host.RunSeconds(HeroShopController.NameDelay + 0.1f);
        Assert.True(shop.heroName.GameObject.ActiveSelf);
        Assert.Equal(result.NameLabel, shop.heroName.Value);
        // The hero has to stay up beside its name, neither destroyed nor hidden once the name
        // appears.
        Assert.True(shop.summonedHero is { } kept && kept.Exists() && kept.ActiveSelf);
        // Epic and Unique each have their own name background; a Normal hero shows neither.
        Assert.Equal(grade == "Epic", shop.heroNameEpicBg!.ActiveSelf);
        Assert.Equal(grade == "Unique", shop.heroNameUniqueBg!.ActiveSelf);
    }

    [Fact]
    public void ASkippedRunEndsWithItsLastHeroOnThePedestalThenItsName()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        // Exactly ten draws at 2000, so all ten are paid and give a result.
        Prefs.SetLong(StoreKeys.LGold, 20000);
        var shop = _f.OpenShop();
        shop.random = _random;
        _random.DefaultRoll = 50f;
        shop.spawnHeroByGold(10);
        shop.summonOkbtn();
        shop.Skip();
        Assert.True(_f.Host.RunUntil(() => !shop.IsRoutineRunning("sawpnByGoldCorutine"), 20000));
        Assert.Equal(10, shop.runResults.Count);

        // Skipping shortens the show but not the run, so the hero left on display must match the
        // tenth result, not the one on show when Skip was pressed.
        var last = shop.runResults[^1];
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(last.HeroId, shop.summonedHero!.Name);
        Assert.True(shop.summonBurst!.ParticleCount > 0, "the last hero comes without its burst");
        _f.Host.RunSeconds(HeroShopController.NameDelay + 0.1f);
        Assert.True(shop.heroName!.GameObject.ActiveSelf);
        Assert.Equal(last.NameLabel, shop.heroName.Value);
        Assert.True(shop.summonedHero.Exists() && shop.summonedHero.ActiveSelf);
        MenuFixture.AssertNoErrors();
    }
}
