/*
 * Covers the monsters that join a round beside its listed units: the five specials rolled after a
 * spawn, summons, and the dark energy of certain stages. Tests write spawn chances and tables
 * first and only then call Start, since the controller takes them up there. They then watch
 * monsterList grow frame by frame to check order, timing, indexes and hit points. Chances of 0 and
 * 100 make a roll certain; a fixed seed covers the values between.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

public class BonusSpawnTests
{
    /// <summary>
    /// Chances are percentages. The iceman switch is turned on here because its chance reads as 0
    /// while the switch is off; a test of the switch must set it after this call.
    /// </summary>
    private static void SetRates(float boomman, float iceman, float goblin, float healman, float lucky)
    {
        Prefs.SetFloat("BoommanSpawn", boomman);
        Prefs.SetFloat("IcemanSpawn", iceman);
        Prefs.SetFloat("GoblinSpawn", goblin);
        Prefs.SetFloat("HealmanSpawn", healman);
        Prefs.SetFloat("GoblinluckySpawn", lucky);
        Prefs.SetBool("icemanon", true);
    }

    [Fact]
    public void SpecialsFollowEachSpawnOneSecondApartAndEachTakesItsOwnIndex()
    {
        using var f = new BattleFixture();
        SetRates(100f, 0f, 100f, 0f, 0f);
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Count == 1, 20f);
        // Specials stay out of the crowd counter: it still reads 1/40 after boomman and goblin
        // have joined the list.
        Assert.Equal("1/40", BattleView.GetText(gc.myCanvs!.mobCount));
        f.RunUntil(() => gc.monsterList.Count == 2, 2f);
        double boomAt = Time.ScaledTime;
        f.RunUntil(() => gc.monsterList.Count == 3, 2f);
        // The margin around one second allows for the clock moving in whole frames.
        Assert.InRange(Time.ScaledTime - boomAt, 0.95, 1.1);
        Assert.Equal("1/40", BattleView.GetText(gc.myCanvs.mobCount));
        f.RunUntil(() => gc.monsterList.Count == 4, 3f);

        var names = gc.monsterList.Select(m => m.id).ToArray();
        var idx = gc.monsterList.Select(m => m.idx).ToArray();
        Assert.Equal(new[] { "slime", "boomman", "goblin", "slime" }, names);
        Assert.Equal(new[] { 0, 1, 2, 3 }, idx);
        Assert.Equal("epic", gc.monsterList[1].type);
        Assert.Equal(50, gc.monsterList[1].getHp());
    }

    /// <summary>
    /// At 30 frames a second, 1.58 seconds is 47.4 frames, so the next spawn comes after 48. One
    /// extra frame spent on failed rolls would make it 49.
    /// </summary>
    [Fact]
    public void RollsThatBringNobodyAddNoFrameToTheSpawnInterval()
    {
        using var f = new BattleFixture();
        SetRates(0f, 0f, 0f, 0f, 0f);
        f.Write("XML/GameLevels", GameLevels((0, new[] { new[] { new Round("slime", 3, 1.58f) } })));
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        var spawnFrames = new List<long>();
        f.RunUntil(() =>
        {
            // The condition also does the recording: it runs as frames pass and notes the frame in
            // which the list has grown.
            if (gc.monsterList.Count > spawnFrames.Count) spawnFrames.Add(Time.FrameCount);
            return spawnFrames.Count == 3;
        }, 20f);
        Assert.Equal(new long[] { 48, 48 }, new[] { spawnFrames[1] - spawnFrames[0], spawnFrames[2] - spawnFrames[1] });
    }

    [Fact]
    public void RoundSpawnsSpecialsAndSummonsNeverShareAnIndex()
    {
        using var f = new BattleFixture();
        f.Write("XML/Monster", ScriptedMonsters.Monster);
        SetRates(100f, 0f, 100f, 0f, 0f);
        f.Write("XML/GameLevels", GameLevels((0, new[] { new[] { new Round("mid_blackslime", 3, 0.5f, Hp: 1000) } })));
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(2.2f, 4f, 0f));
        f.RunUntil(() => gc.monsterList.Count(m => m.id == "mid_blackslime") == 3, 30f);
        // The list is copied first because kills and their summons change monsterList while the
        // loop runs.
        foreach (var slime in gc.monsterList.Where(m => m.id == "mid_blackslime").ToArray()) slime.killSelf();
        f.RunGameSeconds(2f);
        // Each of the three slimes leaves two summons, giving 6.
        Assert.Equal(6, gc.monsterList.Count(m => m.level == 1 && m.type == "normal"));
        var indexes = gc.monsterList.Select(m => m.idx).ToList();
        Assert.Contains(gc.monsterList, m => m.id == "goblin");
        Assert.Equal(indexes.Count, indexes.Distinct().Count());
    }

    private static string[] SpawnedIds(int seed)
    {
        using var f = new BattleFixture(seed);
        SetRates(30f, 30f, 30f, 30f, 30f);
        f.Write("XML/GameLevels", GameLevels((0, new[] { new[] { new Round("slime", 6, 0.2f) } })));
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        // The start of this routine is taken as the sign that the round has finished spawning.
        f.RunUntil(() => gc.IsRoutineRunning("checkMonsterCnt"), 60f);
        return gc.monsterList.Select(m => m.id).ToArray();
    }

    [Fact]
    public void TheRollsRepeatWithTheSameSeed()
    {
        var first = SpawnedIds(7);
        var again = SpawnedIds(7);
        Assert.Equal(first, again);
        Assert.Equal(6, first.Count(id => id == "slime"));
        // Without at least one special, two equal runs would show only that the fixed slimes
        // repeat.
        Assert.Contains(first, id => id != "slime");
    }

    /// <summary>
    /// The stored chance survives while the switch is off: the button brings back 100 without a new
    /// Start and saves the switch as on. Index 1 is the iceman's, as in the argument order of
    /// SetRates.
    /// </summary>
    [Fact]
    public void TheIcemanSwitchTurnsItsChanceOff()
    {
        using var f = new BattleFixture();
        SetRates(0f, 100f, 0f, 0f, 0f);
        Prefs.SetBool("icemanon", false);
        var gc = f.Start(0, 1);
        Assert.Equal(0f, gc.specialRate[1]);
        gc.setIcemanBtn();
        Assert.Equal(100f, gc.specialRate[1]);
        Assert.True(Prefs.GetBool("icemanon"));
    }

    /// <summary>
    /// The factor applies to the 500 hit points of the table row, so stage 9 of area 3 gives 500 ×
    /// 40 = 20,000.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1L)]
    [InlineData(2, 9, 2L)]
    [InlineData(3, 9, 40L)]
    [InlineData(3, 3, 20L)]
    public void DarkEnergyHitPointsGrowWithTheStage(int area, int stage, long timesRowHp)
    {
        using var f = new BattleFixture();
        var stages = Enumerable.Range(0, 9).Select(_ => new[] { new Round("slime", 1) }).ToArray();
        f.Write("XML/GameLevels", GameLevels((area, stages)));
        var gc = f.Start(area, stage);
        Assert.InRange(gc.dark_sRate, 1, 9);
        // Start rolls a value from 1 to 9; the test replaces it with 1 so that the wait below does
        // not depend on the roll. It must drop to 0 once the monster has come.
        gc.dark_sRate = 1;
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Any(m => m.id == "mid_darkenergy"), 20f);
        var dark = gc.monsterList.Single(m => m.id == "mid_darkenergy");
        Assert.Equal(500 * timesRowHp, dark.getHp());
        Assert.Equal(dark.getHp(), dark.getInitHp());
        f.RunUntil(() => gc.dark_sRate == 0, 3f);
    }

    /// <summary>
    /// Stage 5 of area 2 lies between stages 1 and 9, which do roll, so the stages with dark energy
    /// are not one unbroken range.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 5)]
    [InlineData(3, 10)]
    public void DarkEnergyIsNeverRolledOutsideItsStages(int area, int stage)
    {
        using var f = new BattleFixture();
        var stages = Enumerable.Range(0, 10).Select(_ => new[] { new Round("slime", 1) }).ToArray();
        f.Write("XML/GameLevels", GameLevels((area, stages)));
        var gc = f.Start(area, stage);
        Assert.Equal(0, gc.dark_sRate);
    }
}
