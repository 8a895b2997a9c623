/*
 * Tests the special monsters: what goblins pay or withhold, and what boomman, iceman and healman
 * do to those around them. Each test stores the ability strength in Prefs, spawns units through
 * ScriptedMonsters and lets frames or seconds pass so that scripts start and delayed effects
 * arrive. Strengths are written before the step or blast that uses them.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;

namespace HeroGuard.Tests.Battle;

public class BlastAreaTests
{
    /// <summary>
    /// An ability of 0.5 makes a plain goblin pay half as much again: 2,000 gold becomes 3,000, and
    /// 3 crystals become 4.5, paid as 4. For the lucky one, area 0 halves the row's hit points (51
    /// gives 25). In the later areas they are multiplied by stage, area and a factor per area: 7 ×
    /// 3 × 50 × 50 = 52,500. There the ability raises its crystals but not its gold, which is
    /// 10,000 times the area.
    /// </summary>
    public static TheoryData<string, int, int, float, long, long, float, long, int[]> Goblins => new()
    {
        // id, area, stage, "GoblinAvility", row hp, hp after start, armour after start, gold paid, crystals that may be paid
        { "goblin", 0, 1, 0f, 50, 50, 0f, 2000, new[] { 2, 3, 4 } },
        { "goblin", 0, 1, 0.5f, 50, 50, 0f, 3000, new[] { 3, 4, 6 } },
        { "goblinlucky", 0, 1, 0f, 51, 25, 0f, 5000, new[] { 5, 6, 7, 8, 9 } },
        { "goblinlucky", 3, 7, 0f, 50, 52_500, 3f, 30_000, new[] { 15, 18, 21, 24, 27 } },
        { "goblinlucky", 2, 5, 0.5f, 50, 5_000, 2f, 20_000, new[] { 15, 18, 21, 24, 27 } },
        // Past 32 bits: 20 × 4 × 100 × 10,000,000.
        { "goblinlucky", 4, 20, 0.5f, 10_000_000, 80_000_000_000, 4f, 40_000, new[] { 30, 36, 42, 48, 54 } },
    };

    [Theory]
    [MemberData(nameof(Goblins))]
    public void GoblinsPayTheirRewardsAndTheLuckyOneGrowsWithTheStage(string id, int area, int stage, float avility, long rowHp,
        long hp, float armor, long gold, int[] crystals)
    {
        using var s = new ScriptedMonsters();
        s.Gc.nowGameLv = area;
        s.Gc.stage_index = stage;
        Prefs.SetFloat("GoblinAvility", avility);
        var unit = s.Spawn(id, rowHp);
        // Clears the gold from the monster row, so that the difference measured below is the
        // goblin's own reward.
        unit.setGold(0);
        s.Host.Step();
        Assert.Equal(hp, unit.getHp());
        Assert.Equal(hp, unit.getInitHp());
        Assert.Equal(armor, unit.getArmor());
        long gold0 = s.Gc.gold, crystals0 = s.Gc.cristal;
        unit.killSelf();
        s.Seconds(1.1f);
        Assert.Equal(gold, s.Gc.gold - gold0);
        // The crystal count is drawn at random, so the test accepts any member of the row's set.
        Assert.Contains((int)(s.Gc.cristal - crystals0), crystals);
    }

    /// <summary>
    /// The count is compared for equality: with 6 the goblin stays, just as with 4. An escaping
    /// goblin leaves monsterList within 1.1 seconds, and its object is gone about 3 seconds later.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(4, false)]
    public void AGoblinRunsOffAtExactlyFiveWaypoints(int waypoints, bool escapes)
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn("goblin", 50);
        unit.setGold(0);
        s.Host.Step();
        unit.GetComponent<EpicMonsterControl>()!.goblinDie = waypoints;
        s.Seconds(1.1f);
        Assert.Equal(!escapes, s.Gc.monsterList.Contains(unit));
        if (escapes) unit.killSelf();
        s.Seconds(3.1f);
        Assert.Equal(!escapes, unit.GameObject.Exists());
        Assert.Equal(0, s.Gc.gold); // caught on its way out, it still pays nothing
        Assert.Equal(0, s.Gc.cristal);
    }

    [Fact]
    public void AGoblinCountsTheWaypointsItReaches()
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn("goblin", 50, new Vector3(0f, 0f, 0f));
        unit.GameObject.Name = "goblin";
        var walker = unit.GetComponent<MonsterMove>()!;
        s.Host.Step();
        for (int i = 0; i < 3; i++)
        {
            // The index is read again on each pass because it moves on when a waypoint is reached;
            // putting the unit on its current goal makes each step count one arrival.
            unit.Transform.Position = walker.movePoint[walker.idx]!.Transform.Position;
            s.Host.Step();
        }
        Assert.Equal(3, unit.GetComponent<EpicMonsterControl>()!.goblinDie);
    }

    /// <summary>
    /// The damage is 100 plus the stored share of the monster's hit points: 10,000 × 0.01 + 100 =
    /// 200, which leaves 9,800. The last row needs more than 32 bits.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 10_000L, 9_800L)]
    [InlineData(0f, 500L, 400L)]
    [InlineData(0.5f, 6_000_000_000L, 2_999_999_900L)]
    public void ABoommanBlastHitsByTheStoredStrengthOfTheMonstersHp(float avility, long hp, long left)
    {
        using var s = new ScriptedMonsters();
        Prefs.SetFloat("BoommanAvility", avility);
        var unit = s.Spawn("slime", hp, new Vector3(-2f, -3f, 0f));
        var blast = Resources.LoadTemplate("Effect/boomman")!.Instantiate().GetComponent<SpecialMonsterControl>()!;
        // The trigger handler is called directly, so the result does not depend on the physics
        // step or on the blast's position.
        blast.OnTriggerEnter2D(unit.GetComponent<BoxCollider2D>()!);
        Assert.Equal(left, unit.getHp());
    }

    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(2.5f, false)]
    public void AnIcemanBlastFreezesOnlyWhatWalksInWithinTwoSeconds(float enterAfter, bool frozen)
    {
        using var s = new ScriptedMonsters();
        Prefs.SetFloat("IcemanAvility", 3f);
        var iceman = s.Spawn("iceman", 50, new Vector3(0f, 2f, 0f));
        var unit = s.Spawn("slime", 1000, new Vector3(0f, -4f, 0f));
        // With no speed of its own, the slime stays outside the blast until the test puts it
        // there.
        unit.setMoveSpeed(0f);
        s.Host.Step();
        iceman.killSelf();
        // Waiting for the blast object to appear makes enterAfter count from the blast and not
        // from the kill.
        s.Battle.RunUntil(() => iceman.GetComponentInChildren<SpecialMonsterControl>() != null, 2f);
        s.Seconds(enterAfter);
        unit.Transform.Position = iceman.Position;
        s.Host.Step(3);
        Assert.Equal(frozen, unit.GetComponent<MonsterDamaged>()!.isIced);
    }

    /// <summary>
    /// The heal of 100.7 loses its fraction: 10 becomes 110. A total of 500 keeps the upper limit
    /// out of the result, and the fallen hero must stay at 0.
    /// </summary>
    [Fact]
    public void AHealmanHealsTheLivingHeroesByTheStoredStrengthWhenItDies()
    {
        using var s = new ScriptedMonsters();
        Prefs.SetFloat("HealmanAvility", 100.7f);
        var living = s.Hero;
        living.totalHp = 500;
        living.hp = 10;
        var dead = s.Battle.AddHero("fallen", new Vector3(-2f, 4f, 0f));
        dead.hp = 0;
        dead.isDead = true;
        var healman = s.Spawn("healman", 50);
        s.Host.Step();
        healman.killSelf();
        s.Seconds(1.1f);
        Assert.Equal(110, living.hp);
        Assert.Equal(0, dead.hp);
    }
}
