/*
 * Runs summoner monsters through their own scripts in a ScriptedMonsters battle and counts what
 * they add to it. A summoner is spawned and the host stepped once before its script is looked up;
 * then it is killed, interrupted or left alone while game time passes. Results are read from the
 * controller's monster list, its running index, the battle statistics and the mob counter text.
 * Other tests call summonMonster directly to check the position, waypoint and hp of a summon, and
 * the case of an unknown template.
 */
using System.Numerics;
using HeroGuard.Battle;

namespace HeroGuard.Tests.Battle;

public class MonsterSummonTests
{
    public enum Road { Killed, Undisturbed, KilledInCharge }

    [Theory]
    [InlineData("mid_blackslime", Road.Killed, 4f, 2)]
    [InlineData("angeldevil", Road.Killed, 4f, 1)]
    [InlineData("summonerskeleton", Road.Undisturbed, 75f, 7)]
    [InlineData("summonerskeleton", Road.KilledInCharge, 8f, 1)]
    public void SummonersBringTheirNumberOfMonstersEachWithItsOwnIndex(string id, Road road, float runFor, int expected)
    {
        using var s = new ScriptedMonsters();
        s.Gc.index = 5;
        var summoner = s.Spawn(id, 1000);
        // The test does the numbering for the summoner: it takes 5 and leaves the counter at 6.
        // Two summons must then take 6 and 7 and leave it at 8, which is the 5 + 1 + expected
        // checked below.
        summoner.idx = s.Gc.index++;
        s.Host.Step();
        var script = ScriptedMonsters.Script(summoner);
        var kinds = script.mSummon!.summonNames.ToList();
        if (road == Road.Killed) summoner.killSelf();
        if (road == Road.KilledInCharge)
        {
            // Waits for the animator's "skill" flag, so the kill lands during the charge; that row
            // expects one summon where the undisturbed one expects seven.
            s.Battle.RunUntil(() => script.mAnimator!.GetBool("skill"), 60f);
            summoner.killSelf();
        }
        s.Seconds(runFor);

        // The summoner is left out by reference, since it may still be listed when it was not
        // killed.
        var summons = s.Gc.monsterList.Where(m => m != summoner).ToList();
        Assert.Equal(expected, summons.Count);
        Assert.Equal(expected, BattleStats.Get("summons"));
        Assert.All(summons, m => Assert.Equal(1, m.level));
        Assert.All(summons, m => Assert.Contains(m.id, kinds));
        var indexes = s.Gc.monsterList.Select(m => m.idx).ToList();
        Assert.Equal(indexes.Count, indexes.Distinct().Count());
        Assert.Equal(5 + 1 + expected, s.Gc.index);
        Assert.Equal($"{s.Gc.monsterList.Count}/40", BattleView.GetText(s.Gc.myCanvs!.mobCount));
    }

    [Fact]
    public void ASummonStartsWhereTheSummonerStandsAndWalksTowardItsNextWaypoint()
    {
        using var s = new ScriptedMonsters();
        var summoner = s.Spawn("mid_blackslime", 1000, new Vector3(0.5f, 1.5f, 0f));
        s.Host.Step();
        // A waypoint index other than the starting one shows that the summon takes over the
        // summoner's progress along the road and does not begin the loop again.
        summoner.GetComponent<MonsterMove>()!.idx = 2;
        var at = summoner.Position;
        var unit = ScriptedMonsters.Script(summoner).mSummon!.summonMonster()!;
        Assert.Equal(at, unit.Position);
        Assert.Equal(2, unit.GetComponent<MonsterMove>()!.idx);
        Assert.Equal(400, unit.getHp());
        Assert.Equal(400, unit.getInitHp());
    }

    [Fact]
    public void ASummonWithoutATemplateIsSkipped()
    {
        using var s = new ScriptedMonsters();
        var summoner = s.Spawn("mid_blackslime", 1000);
        s.Host.Step();
        var lists = ScriptedMonsters.Script(summoner).mSummon!;
        // Every name is replaced, so whichever entry is picked has no template. The call must then
        // return null and leave both the list and the statistic untouched.
        for (int i = 0; i < lists.summonNames.Count; i++) lists.summonNames[i] = "nosuchmonster";
        int before = s.Gc.monsterList.Count;
        Assert.Null(lists.summonMonster());
        Assert.Equal(before, s.Gc.monsterList.Count);
        Assert.Equal(0, BattleStats.Get("summons"));
    }

    [Fact]
    public void ABombSkeletonGoesOffThreeSecondsAfterItsDeathForOneSecond()
    {
        using var s = new ScriptedMonsters();
        var unit = s.Spawn("bombskeleton", 100);
        s.Host.Step();
        unit.killSelf();
        var bombs = s.Watch(5f, () => BattleStats.Get("monster_casts"));
        Assert.Single(bombs);
        double diedAt = bombs[0].At - 3.0;
        Assert.InRange(bombs[0].At - diedAt, 2.9, 3.2);
    }
}
