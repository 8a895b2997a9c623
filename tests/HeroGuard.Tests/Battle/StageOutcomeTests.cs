/*
 * Plays a stage to each of its possible ends and checks what is left in the store. The first test
 * compares a snapshot taken after the battle has loaded with the store after the end, and expects
 * exactly the listed keys to differ. The second checks the amounts of a first clear: gold,
 * crystals, the next stage and each hero's experience. Party and starting values have to be stored
 * before Start, because the battle reads them while loading.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Records;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

public class StageOutcomeTests
{
    public enum Outcome { FirstClear, RepeatClear, AllHeroesDead, FinalCountdown, OverLimit }

    /// <summary>
    /// A kill writes slime_kill at once, so even lost battles show it. Gold, killednormal and the
    /// hero records change only on a clear, and crystals and stage keys only on the first one. Over
    /// the limit nothing is killed, so nothing may change.
    /// </summary>
    public static TheoryData<Outcome, string[]> ChangedKeys => new()
    {
        { Outcome.FirstClear, new[] { "GameLv0_stage", "GameLv0_stage1", "hero_1", "hero_2", "interstital_count", "killednormal", "lcristal", "lgold", "slime_kill" } },
        { Outcome.RepeatClear, new[] { "hero_1", "hero_2", "interstital_count", "killednormal", "lgold", "slime_kill" } },
        { Outcome.AllHeroesDead, new[] { "slime_kill" } },
        { Outcome.FinalCountdown, new[] { "slime_kill" } },
        { Outcome.OverLimit, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(ChangedKeys))]
    public void AStageWritesTheStoreOnlyWhereItShould(Outcome outcome, string[] expected)
    {
        using var f = new BattleFixture();
        // Six rounds of two slimes let the field pass the limit well before the rounds run out;
        // the other outcomes need only one short round.
        var rounds = outcome == Outcome.OverLimit
            ? Enumerable.Range(0, 6).Select(_ => new Round("slime", 2, 0.2f)).ToArray()
            : new[] { new Round("slime", 3, 0.2f) };
        // The area has two stages, so a first clear has a next stage to open.
        f.Write("XML/GameLevels", GameLevels((0, new[] { rounds, rounds })));
        f.StoreParty("noob_knight", "noob_archer");
        Prefs.SetLong("lgold", 1000);
        Prefs.SetLong("lcristal", 10);
        Prefs.SetInt("killednormal", 0);
        Prefs.SetInt("killedmid", 0);
        Prefs.SetInt("killedboss", 0);
        if (outcome == Outcome.RepeatClear)
        {
            Prefs.SetBool("GameLv0_stage1", true);
            Prefs.SetInt("GameLv0_stage", 2);
        }
        if (outcome == Outcome.OverLimit) Prefs.SetInt("monstercount", 1);
        var gc = f.Start(0, 1);
        var heroes = f.PartyHeroes();
        // Taken after Start, so whatever loading writes is not counted as a result of the outcome.
        var before = f.Store.Snapshot();

        switch (outcome)
        {
            case Outcome.FirstClear:
            case Outcome.RepeatClear:
                f.RunUntil(() => gc.monsterList.Count > 0, 20f);
                // Added experience makes each hero's stored record differ after the clear, which
                // is why hero_1 and hero_2 are expected.
                foreach (var h in heroes) h.addSumExp(45);
                f.KillUntilCleared();
                Assert.True(BattleView.IsShown(gc.stageClearDialog!.GameObject));
                // The "first clear" row stands only beside a reward that is paid.
                Assert.Equal(outcome == Outcome.FirstClear, BattleView.IsShown(gc.stageClearDialog.firstLabel));
                break;
            case Outcome.AllHeroesDead:
                f.RunUntil(() => gc.monsterList.Count > 0, 20f);
                // One kill shows that a lost battle keeps its slime_kill count but pays no gold.
                gc.monsterList[0].killSelf();
                foreach (var h in heroes) h.isDead = true;
                f.RunUntil(() => BattleView.IsShown(gc.gameOverDialog), 2f);
                break;
            case Outcome.FinalCountdown:
                f.RunUntil(() => gc.monsterList.Count > 0, 20f);
                gc.monsterList[0].killSelf();
                f.RunUntil(() => BattleView.IsShown(gc.gameOverDialog), 130f);
                // The stage has a single round, so 2 is one past the last and means that the final
                // countdown was running.
                Assert.Equal(2, gc.start_round);
                break;
            case Outcome.OverLimit:
                f.RunUntil(() => gc.countOver, 20f);
                double started = Time.ScaledTime;
                f.RunUntil(() => BattleView.IsShown(gc.gameOverDialog), 70f);
                Assert.InRange(Time.ScaledTime - started, 60.9, 61.3);
                // The battle ended through the monster limit, before the counter went past the
                // last round into the final countdown.
                Assert.True(gc.start_round <= gc.rounds);
                break;
        }
        // Two more seconds let any late write after the dialog show up in the comparison.
        f.RunGameSeconds(2f);
        // The sequences are compared in order, so the expected keys are sorted ordinally to match.
        Assert.Equal(expected.OrderBy(k => k, StringComparer.Ordinal), f.Store.ChangedSince(before));
    }

    [Fact]
    public void AFirstClearPaysTheRewardAndSavesEachHerosExperienceUnderItsOwnKey()
    {
        using var f = new BattleFixture();
        f.StoreParty("noob_knight", "noob_archer");
        Prefs.SetLong("lgold", 1000);
        var gc = f.Start(0, 1);
        var heroes = f.PartyHeroes();
        // The stored experience is a whole number, so the fraction is cut, not rounded. Kills may
        // add more, so the expected value is read from the hero after the clear.
        heroes[0].addSumExp(45.9f);
        heroes[1].addSumExp(7f);
        f.KillUntilCleared();
        Assert.True(MyHeroes.TryReadRecord("hero_1", out var first));
        Assert.True(MyHeroes.TryReadRecord("hero_2", out var second));
        Assert.Equal(("noob_knight", (int)heroes[0].getSumExp()), (first.id, first.exp));
        Assert.Equal(("noob_archer", (int)heroes[1].getSumExp()), (second.id, second.exp));
        long killGold = gc.earnedGold;
        // The gold held before, the gold of the kills and the reward of 300 are added up;
        // earnedGold does not contain the reward.
        Assert.Equal(1000 + killGold + 300, Prefs.GetLong("lgold"));
        Assert.Equal(5, Prefs.GetLong("lcristal"));
        Assert.Equal(2, Prefs.GetInt("GameLv0_stage"));
        Assert.Equal(2, gc.stage_index);
        Assert.Equal("300", BattleView.GetText(gc.stageClearDialog!.clearGold));
        Assert.Equal(1, Prefs.GetInt("interstital_count"));
        // The battle's own list of hero records must follow the store. heroKeys and PrefHeroList
        // share their order, so the index of a key finds its record.
        var pref = gc.PrefHeroList[gc.heroKeys.IndexOf("hero_1")];
        Assert.Equal(first.exp, pref.exp);
    }
}
