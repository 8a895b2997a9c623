/*
 * Checks how monsters walk the waypoint loop and how ranged ones choose and shoot heroes. Walker
 * builds a unit already heading for a given waypoint, and Archer builds on it with a standing
 * shooter and two heroes. The tests then step the host, or call the attack methods directly, and
 * read positions, draw orders, routines and shots. The idx of MonsterMove is the waypoint being
 * walked to, so setting it by hand places a unit on any leg.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Heroes;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

public class MonsterMovementTests
{
    /// <summary>
    /// The towards argument must fit the starting point: a unit placed on waypoint 1 is normally
    /// given 2, the next one in the loop.
    /// </summary>
    private static MonsterControl Walker(BattleFixture f, string id, Vector3 at, int towards)
    {
        var unit = f.AddMonster(id, MonsterKinds.TypeOf(id), at);
        unit.setHp(100);
        unit.setInitHp(100);
        unit.setMoveSpeed(1f);
        unit.GetComponent<MonsterMove>()!.idx = towards;
        return unit;
    }

    [Fact]
    public void UnitsEnteringTheFarLegsTakeFallingThenRisingDrawOrders()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        // The counters are static, so they are read before any unit enters a leg and the orders
        // are checked relative to them.
        int dec = MonsterMove.orderDec, asc = MonsterMove.orderAsc;
        var units = Enumerable.Range(0, 3).Select(i => Walker(f, "slime", BattleScene.Waypoints[1], 2)).ToArray();
        f.Host.Step(2);
        Assert.Equal(new[] { dec, dec - 1, dec - 2 }, units.Select(u => u.GetComponent<SpriteRenderer>()!.SortingOrder));
        Assert.All(units, u => Assert.Equal(-1f, u.Transform.LocalScale.X));
        // Changing idx by hand moves the units to the next leg without walking there, where the
        // orders rise instead of fall.
        foreach (var u in units) u.GetComponent<MonsterMove>()!.idx = 3;
        f.Host.Step(1);
        Assert.Equal(new[] { asc, asc + 1, asc + 2 }, units.Select(u => u.GetComponent<SpriteRenderer>()!.SortingOrder));
    }

    [Fact]
    public void AStunnedOrIcedUnitNeitherMovesNorTurns()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var unit = Walker(f, "slime", new Vector3(0f, 3.3f, 0f), 2);
        var status = unit.GetComponent<MonsterDamaged>()!;
        status.isStun = true;
        f.Host.Step(5);
        Assert.Equal(new Vector3(0f, 3.3f, 0f), unit.Position);
        // A unit heading for waypoint 2 would turn to a scale of -1, so a scale of 1 shows that
        // the stun held back the turn as well.
        Assert.Equal(1f, unit.Transform.LocalScale.X);
        status.isStun = false;
        status.isIced = true;
        f.Host.Step(5);
        Assert.Equal(new Vector3(0f, 3.3f, 0f), unit.Position);
        status.isIced = false;
        f.Host.Step(5);
        Assert.NotEqual(new Vector3(0f, 3.3f, 0f), unit.Position);
    }

    [Fact]
    public void AUnitWalksTheLoopAndComesBackToItsStart()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var unit = Walker(f, "slime", BattleScene.SpawnPoint, 0);
        var seen = new List<int>();
        var move = unit.GetComponent<MonsterMove>()!;
        // The step limit ends the loop if the unit gets stuck; the shorter list then fails the
        // comparison. Repeated values are skipped, so only changes of leg are recorded.
        for (int i = 0; i < 30 * 40 && seen.Count < 5; i++)
        {
            if (seen.Count == 0 || seen[^1] != move.idx) seen.Add(move.idx);
            f.Host.Step();
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 0 }, seen);
    }

    [Fact]
    public void AWalkThatEndsKeepsItsLegAndStillnessOnTheUnit()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var unit = Walker(f, "slime", BattleScene.Waypoints[1], 2);
        var move = unit.GetComponent<MonsterMove>()!;
        f.Host.Step(3);
        Assert.True(move.IsRoutineRunning(move.moveMonster));
        Assert.True(move.ordered);
        // The dead state ends the walking routine and clears moving, while idx and ordered keep
        // the values they had on the leg.
        move.SetAnimation(MonsterMove.Status.Dead);
        var at = unit.Position;
        f.Host.Step(5);
        Assert.False(move.IsRoutineRunning(move.moveMonster));
        Assert.Equal((2, false, true), (move.idx, move.moving, move.ordered));
        Assert.Equal(at, unit.Position);
    }

    /// <summary>
    /// An empty component that exists only to run the nudging routine.
    /// </summary>
    private sealed class Nudger : Component;

    private static IEnumerator NudgeEveryFrame(Transform point)
    {
        while (true)
        {
            point.Position += new Vector3(0.5f, 0f, 0f);
            yield return null;
        }
    }

    /// <summary>A waypoint moved by a routine between two walks: the later walk heads for where it stands now.</summary>
    [Fact]
    public void AWalkAfterAWaypointMovedInTheFrameHeadsForItsNewPlace()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var start = new Vector3(0f, 0f, 0f);
        var first = Walker(f, "slime", start, 0);
        f.Host.Step();
        var point = first.GetComponent<MonsterMove>()!.movePoint[0]!.Transform;
        // The nudger starts after the first walk and before the second, and the test relies on
        // routines running in that order within a frame: the first walk sees the old place, the
        // second the new one.
        new GameObject("nudger").AddComponent<Nudger>().StartRoutine(NudgeEveryFrame(point), "nudge");
        var second = Walker(f, "slime", start, 0);
        f.Host.Step();
        // Both units go back to one starting point so that their next step can be compared by
        // direction alone.
        first.Position = second.Position = start;
        var before = point.Position;
        f.Host.Step();
        // Compares unit vectors, so the result is near zero when the step points at the goal,
        // however long the step was.
        float Off(MonsterControl u, Vector3 goal) => Vector3.Distance(Vector3.Normalize(u.Position - start), Vector3.Normalize(goal - start));
        Assert.True(Off(first, before) < 1e-4f, "the first walk heads for where the waypoint stood");
        Assert.True(Off(second, point.Position) < 1e-4f, "the second walk heads for where the waypoint was moved");
    }

    /// <summary>
    /// The caller must dispose the returned fixture. The names near and far only give the order in
    /// the hero list; the distances come from the arguments.
    /// </summary>
    private static (BattleFixture, MonsterControl, HeroControl, HeroControl) Archer(float nearX, float farX)
    {
        var f = new BattleFixture();
        f.Start(0, 1);
        var near = f.AddHero("near", new Vector3(nearX, 1f, 0f));
        var far = f.AddHero("far", new Vector3(farX, 1f, 0f));
        var unit = Walker(f, "archer", new Vector3(0f, 1f, 0f), 0);
        unit.GetComponent<MonsterMove>()!.moving = false;
        unit.level = 3;
        unit.setMinAtk(40);
        unit.setAtkRange(9f);
        unit.setAtkSpeed(1f);
        f.Host.Step();
        return (f, unit, near, far);
    }

    [Fact]
    public void ARangedUnitTargetsTheNearestLivingHeroEarlierInTheListOnATie()
    {
        // Both heroes are 1 away, so the list order decides. Marking them dead one after the other
        // moves the target to the second hero and then to null.
        var (f, unit, near, far) = Archer(-1f, 1f);
        using var _ = f;
        var attack = unit.GetComponent<MonsterAttackControl>()!;
        attack.setTarget();
        Assert.Same(near, attack.targetHero);
        Assert.False(attack.targetEscape);
        near.isDead = true;
        attack.setTarget();
        Assert.Same(far, attack.targetHero);
        far.isDead = true;
        attack.setTarget();
        Assert.Null(attack.targetHero);
    }

    [Fact]
    public void AShotCarriesMinimumAttackTimesLevelAndHitsTheHeroItTouches()
    {
        var (f, unit, near, _) = Archer(-1f, 2f);
        using var __ = f;
        var attack = unit.GetComponent<MonsterAttackControl>()!;
        attack.setTarget();
        attack.AttackHero();
        var shot = SceneManager.FindObjectsOfType<MonsterAttack>().Single();
        // Minimum attack 40 times level 3 gives 120.
        Assert.Equal(120, shot.atk);
        Assert.True(shot.Transform.LocalScale.X < 0 && shot.Transform.LocalScale.Y > 0, "a shot at a hero on the left faces left");
        Assert.Equal(10f, shot.Position.Z);

        // The hero gets his tag and collider only now, after the fresh shot has been inspected, so
        // that the shot has something to touch.
        near.Tag = "Hero";
        near.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.8f);
        f.RunUntil(() => near.hp < 100, 2f);
        f.RunGameSeconds(0.2f);
        Assert.False(shot.GameObject.Exists());
    }

    [Fact]
    public void AnOutOfRangeTargetIsNotShotAt()
    {
        var (f, unit, _, _) = Archer(-5f, 6f);
        using var __ = f;
        // The nearest hero is 5 away, so a range of 1 leaves both out of reach. The 3 seconds run
        // below would also reveal a shot released later by the unit itself.
        unit.setAtkRange(1f);
        var attack = unit.GetComponent<MonsterAttackControl>()!;
        attack.setTarget();
        attack.AttackHero();
        Assert.Empty(SceneManager.FindObjectsOfType<MonsterAttack>());
        f.RunGameSeconds(3f);
        Assert.Empty(SceneManager.FindObjectsOfType<MonsterAttack>());
    }

    [Fact]
    public void ANoFollowShotThatHitsNothingGoesAfterItsFlightTime()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var hero = f.AddHero("h", new Vector3(2f, 0f, 0f));
        var obj = new GameObject("shot");
        var shot = obj.AddComponent<MonsterAttack>();
        shot.isNoFollow = true;
        // For this kind of shot obj_speed acts as the flight time in seconds: the object is still
        // there at 0.45 and gone by 0.65.
        shot.obj_speed = 0.5f;
        shot.setDmg(30);
        shot.Shoot(hero);
        f.RunGameSeconds(0.45f);
        Assert.True(obj.Exists());
        f.RunGameSeconds(0.2f);
        Assert.False(obj.Exists());
    }
}
