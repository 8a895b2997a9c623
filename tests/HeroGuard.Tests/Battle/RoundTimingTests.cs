/*
 * Runs whole battles in game time and checks when rounds start, what the clock and the labels
 * show, and when the battle is lost. Each test writes a level table, starts the battle, adds a
 * hero and steps the host until a condition holds, then compares the elapsed Time.ScaledTime with
 * a narrow range. The level table has to be written before Start, which loads the stage from it.
 * The round counter start_round is 1 during the first round and goes one past the last round when
 * the final countdown begins. Time ranges are used instead of exact values because time advances
 * in whole frames.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

public class RoundTimingTests
{
    /// <summary>
    /// Area 0 gets a single stage of two equal slime rounds, so start_round can reach 2 for a real
    /// round and 3 for the end. The caller owns the fixture and must dispose it.
    /// </summary>
    private static BattleFixture TwoRounds(int count = 2)
    {
        var f = new BattleFixture();
        f.Write("XML/GameLevels", GameLevels((0, new[] { new[] { new Round("slime", count), new Round("slime", count) } })));
        return f;
    }

    [Fact]
    public void TheStartCountdownShowsEverySecondAndTheFirstRoundFollowsOneSecondAfterZero()
    {
        using var f = TwoRounds();
        var gc = f.Start(0, 1);
        var ui = gc.myCanvs!;
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        var shown = new List<string>();
        double firstSpawn = -1;
        // The ten-second bound stops the loop if no monster comes; firstSpawn then stays -1 and
        // fails the range check below.
        while (firstSpawn < 0 && Time.ScaledTime < 10)
        {
            string clock = BattleView.GetText(ui.time);
            // Only a change of text is added, so many frames showing "0:04" leave one entry and
            // the list can be compared as a sequence.
            if (shown.Count == 0 || shown[^1] != clock) shown.Add(clock);
            if (gc.monsterList.Count > 0) firstSpawn = Time.ScaledTime;
            f.Host.Step();
        }
        Assert.Equal(new[] { "0:05", "0:04", "0:03", "0:02", "0:01", "0:00" }, shown);
        // Five seconds from 0:05 down to 0:00 and one more second before the spawn make about 6.
        Assert.InRange(firstSpawn, 5.95, 6.15);
        Assert.Equal("Get ready", BattleView.GetText(ui.timeMsg));
        Assert.False(BattleView.IsShown(ui.timePanel));
        Assert.Equal("ROUND 1/2", BattleView.GetText(ui.round));
    }

    [Fact]
    public void RoundsOverlapWhenTheTimerRunsOutAndTheFinalCountdownFollowsTheLastRound()
    {
        using var f = TwoRounds();
        var gc = f.Start(0, 1);
        var ui = gc.myCanvs!;
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => BattleView.IsShown(ui.next), 20f);
        double timerStart = Time.ScaledTime;
        Assert.Equal("NEXT 29", BattleView.GetText(ui.next));
        Assert.Equal(2, gc.monsterList.Count);

        f.RunUntil(() => gc.start_round == 2, 30f);
        // The label started at 29 and the round lasts about 14.5 seconds, so one count is half a
        // second: 29 x 0.5 = 14.5. Nothing is killed here, so only the timer can start round 2.
        Assert.InRange(Time.ScaledTime - timerStart, 14.4, 14.7);
        Assert.False(gc.IsRoutineRunning("GameOverCount"));
        // The two slimes of round 1 are still alive, so the list grows to four instead of starting
        // again at two.
        f.RunUntil(() => gc.monsterList.Count == 4, 5f);
        Assert.Equal("ROUND 2/2", BattleView.GetText(ui.round));

        f.RunUntil(() => gc.start_round == 3, 30f);
        double finalStart = Time.ScaledTime;
        Assert.True(gc.IsRoutineRunning("GameOverCount"));
        Assert.Equal("Last chance", BattleView.GetText(ui.timeMsg));
        Assert.Equal("1:30", BattleView.GetText(ui.time));
        f.RunUntil(() => BattleView.IsShown(gc.gameOverDialog), 100f);
        // The clock counts 90 seconds from 1:30 and the dialog follows about one second after
        // zero, hence 91.
        Assert.InRange(Time.ScaledTime - finalStart, 90.9, 91.2);
    }

    [Fact]
    public void AFieldClearedBeforeTheLastSpawnStillSpawnsTheRestThenTheNextRoundStartsAtOnce()
    {
        using var f = TwoRounds(count: 3);
        var gc = f.Start(0, 1);
        var ui = gc.myCanvs!;
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Count == 1, 20f);
        // The field is now empty while two slimes of this round are still to come; start_round has
        // to stay 1 until the third is dead.
        f.KillAll();
        f.RunUntil(() => gc.monsterList.Count == 1, 5f);
        f.KillAll();
        Assert.Equal(1, gc.start_round);
        f.RunUntil(() => gc.monsterList.Count == 1, 5f);
        f.KillAll();
        // Two seconds is far below the 14.5 of the timer, so passing proves that the cleared field
        // started round 2.
        f.RunUntil(() => gc.start_round == 2, 2f);
        Assert.False(BattleView.IsShown(ui.next));
    }

    /// <summary>
    /// Only a dungeon without a boss has its own timers; a boss anywhere in the stage brings the
    /// ordinary 90, 10 and 30 back.
    /// </summary>
    [Theory]
    [InlineData(false, false, 90f, 10, 30)]
    [InlineData(false, true, 90f, 10, 30)]
    [InlineData(true, false, 120f, 5, 15)]
    [InlineData(true, true, 90f, 10, 30)]
    public void TimersByKindOfStage(bool dungeon, bool boss, float gameOver, int repeat, int roundTicks)
    {
        using var f = new BattleFixture();
        // The boss stands in the second round, so bossExist must be known from the whole stage
        // before any round has run.
        var rounds = new[] { new Round("slime", 1), new Round(boss ? "boss_test" : "slime", 1) };
        f.Write("XML/GameLevels", GameLevels((0, new[] { rounds }), (5, new[] { rounds })));
        var gc = f.Start(dungeon ? 5 : 0, 1, dungeon);
        Assert.Equal(gameOver, gc.gameover_time);
        Assert.Equal(repeat, gc.repeatTime);
        Assert.Equal(roundTicks, gc.round_time);
        Assert.Equal(boss, gc.bossExist);
    }

    [Fact]
    public void ADungeonFloorWithoutABossLastsSevenSecondsARound()
    {
        using var f = new BattleFixture();
        f.Write("XML/GameLevels", GameLevels((5, new[] { new[] { new Round("slime", 1), new Round("slime", 1) } })));
        Prefs.SetBool("tuto_playdungeon1", true);
        var gc = f.Start(5, 1, dungeon: true);
        var ui = gc.myCanvs!;
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => BattleView.IsShown(ui.next), 20f);
        double timerStart = Time.ScaledTime;
        Assert.Equal("NEXT 14", BattleView.GetText(ui.next));
        f.RunUntil(() => gc.start_round == 2, 20f);
        // A round_time of 15 first shows as 14, and 14 half-second counts make 7 seconds.
        Assert.InRange(Time.ScaledTime - timerStart, 6.9, 7.2);
    }
}
