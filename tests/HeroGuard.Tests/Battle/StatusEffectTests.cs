/*
 * Checks the timed effects that MonsterDamaged runs on a monster: stuns, freezes, slows, armour
 * loss, repeated damage and pulls. The tests start each routine by name with StartRoutine and let
 * game time pass, then read hp, armour, speed or flags. As this goes past SkillEntered, a test
 * raises the skill's flag itself where the routine has one. The field called slow means something
 * different for each skill: a percentage, an amount of armour, a chance or an interval. Waits of
 * 1.05 seconds go just past a one-second tick, so its effect can be seen.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Battle;

public class StatusEffectTests
{
    /// <summary>
    /// Holds one started battle for a test and makes monsters and skills with round numbers.
    /// </summary>
    private sealed class Bench : IDisposable
    {
        public readonly BattleFixture F = new();
        public readonly GameController Gc;

        public Bench() => Gc = F.Start(0, 1);

        /// <summary>
        /// Hp and initial hp are set alike, so Lost starts from zero, and the million by default
        /// keeps a monster alive through any test. The default armour of 10 takes nothing off the
        /// hits measured here.
        /// </summary>
        public MonsterControl Monster(long hp = 1_000_000, float armor = 10f, string id = "slime", Vector3? at = null)
        {
            var unit = F.AddMonster(id, MonsterKinds.TypeOf(id), at ?? new Vector3(0f, 1f, 0f));
            unit.setHp(hp);
            unit.setInitHp(hp);
            unit.setArmor(armor);
            unit.setMoveSpeed(1f);
            return unit;
        }

        /// <summary>
        /// The long duration is given before set runs, so a test can still choose its own.
        /// </summary>
        public static T Skill<T>(Action<T> set) where T : Component, new()
        {
            var obj = new GameObject(typeof(T).Name);
            var skill = obj.AddComponent<T>();
            // An area goes after its duration; these stand as long as the test needs them.
            if (skill is FieldSkill field) field.duration = 1000f;
            set(skill);
            return skill;
        }

        public void Dispose() => F.Dispose();
    }

    /// <summary>
    /// Works only while initial hp stays as Monster set it; healing would lower the result.
    /// </summary>
    private static long Lost(MonsterControl m) => m.getInitHp() - m.getHp();

    [Fact]
    public void AStunDuringAStunIsRefusedAndTheAttackLoopComesBackAfterTheFirst()
    {
        using var b = new Bench();
        var m = b.Monster(id: "archer");
        // The attack loop starts with the first frame, so the check below needs this step.
        b.F.Host.Step();
        var status = m.GetComponent<MonsterDamaged>()!;
        var attack = m.GetComponent<MonsterAttackControl>()!;
        Assert.True(attack.IsRoutineRunning("FindTargetHeroAttack"));
        double start = Time.ScaledTime;
        status.StartRoutine("StartStun", 1.0f);
        // Refused as a whole: the time stays 1 and atkCount stays 1. A second count would keep the
        // attack loop stopped after the stun.
        status.StartRoutine("StartStun", 3.0f);
        Assert.True(status.isStun);
        Assert.Equal(1, status.atkCount);
        Assert.Equal(1f, status.stunTime);
        Assert.False(attack.IsRoutineRunning("FindTargetHeroAttack"));
        Assert.False(m.GetComponent<MonsterMove>()!.moving);
        b.F.RunUntil(() => !status.isStun, 2f);
        Assert.InRange(Time.ScaledTime - start, 0.85, 1.0);
        Assert.Equal(0, status.atkCount);
        Assert.True(attack.IsRoutineRunning("FindTargetHeroAttack"));
        Assert.True(m.GetComponent<MonsterMove>()!.moving);
    }

    [Fact]
    public void FreezesStackAndAFreezeEndingDuringAStunKeepsTheMonsterHeld()
    {
        using var b = new Bench();
        var m = b.Monster();
        var status = m.GetComponent<MonsterDamaged>()!;
        double start = Time.ScaledTime;
        status.StartRoutine("IcenManSkill", 3f);
        b.F.RunGameSeconds(1f);
        status.StartRoutine("IcenManSkill", 2f);
        // A second freeze adds to the total, 3 + 2 = 5, so the monster thaws about 5 seconds after
        // the first one began.
        Assert.Equal(5f, status.iceTime);
        // Now 4.6 seconds in, so the 2-second stun spans the thaw at 5 and lasts until about 6.6.
        b.F.RunGameSeconds(3.6f);
        status.StartRoutine("StartStun", 2.0f);
        var held = m.Position;
        b.F.RunUntil(() => !status.isIced, 2f);
        Assert.InRange(Time.ScaledTime - start, 4.9, 5.2);
        // If the end of the freeze released the monster despite the stun, it would have moved
        // within these frames.
        b.F.Host.Step(3);
        Assert.True(status.isStun);
        Assert.Equal(held, m.Position);
        b.F.RunUntil(() => !status.isStun, 3f);
        b.F.Host.Step(3);
        Assert.NotEqual(held, m.Position);
    }

    /// <summary>
    /// The hits equal the whole numbers from 1 up that are strictly below the duration: 3.0 allows
    /// 1 and 2, 3.5 allows 1, 2 and 3, and 1.0 allows none.
    /// </summary>
    [Theory]
    [InlineData(3.0f, 2)]
    [InlineData(3.5f, 3)]
    [InlineData(1.0f, 0)]
    public void CountingDamageHitsAtOnceAndEverySecondBelowItsDuration(float duration, int hits)
    {
        using var b = new Bench();
        var m = b.Monster();
        var status = m.GetComponent<MonsterDamaged>()!;
        status.minatk = status.maxatk = 7;
        status.StartRoutine("StartCountingDmg", duration);
        // Longer than any duration tested, so extra hits would be counted too.
        b.F.RunGameSeconds(6f);
        Assert.Equal(7 * hits, Lost(m));
    }

    [Fact]
    public void FireAndThunderPassivesHitWithTheHerosMagicMultiplier()
    {
        using var b = new Bench();
        var hero = b.F.AddHero("h", new Vector3(0f, 1f, 0f));
        var passive = hero.GameObject.AddComponent<PassiveControl>();
        passive.heroInfo = hero;
        passive.atk = 10;
        passive.hp = 4;
        passive.duration = 3f;
        var m = b.Monster();
        var status = m.GetComponent<MonsterDamaged>()!;
        status.passiveFireAttack = true;
        status.StartRoutine("PassiveFireAttack", passive);
        b.F.RunGameSeconds(4f);
        // A duration of 3 gives two hits, as with counting damage, and each is the passive's atk
        // of 10.
        Assert.Equal(20, Lost(m));
        Assert.False(status.passiveFireAttack);
        Assert.Equal(0f, status.firePassiveCnt);

        hero.myItems = hero.GameObject.AddComponent<ItemControl>();
        hero.myItems.magicMulti = 3;
        var m2 = b.Monster();
        m2.GetComponent<MonsterDamaged>()!.StartRoutine("PassiveThunderAttack", passive);
        b.F.RunGameSeconds(4f);
        // Each thunder hit is drawn between the passive's hp and atk, here 4 and 10, and tripled
        // by magicMulti: 12 to 30, twice.
        Assert.InRange(Lost(m2), 2 * 12, 2 * 30);
    }

    [Fact]
    public void SlowsAddUpAndComeBackWhenTheirObjectGoes()
    {
        using var b = new Bench();
        var m = b.Monster();
        var status = m.GetComponent<MonsterDamaged>()!;
        var ice = Bench.Skill<ShootSkill>(s => { s.slow = 30f; s.minatk = s.maxatk = 5; s.mTag = "Shoot"; });
        var wall = Bench.Skill<ShootSkill>(s => { s.slow = 20f; s.minatk = s.maxatk = 1; });
        status.isIceBall = true;
        status.StartRoutine("IceBall", ice);
        status.isFireWall = true;
        status.StartRoutine("FireWall", wall);
        // Percentages are added, not multiplied: 30 + 20 = 50.
        Assert.Equal(-50f, m.moveSpeedPercent);
        // Both routines hit on starting, 5 + 1.
        Assert.Equal(6, Lost(m));
        // The routine sees at its next tick that its object is gone, gives its 30 back and lowers
        // its flag.
        Component.Destroy(ice.GameObject);
        b.F.RunGameSeconds(1.05f);
        Assert.Equal(-20f, m.moveSpeedPercent);
        Assert.False(status.isIceBall);
        // Lowering the flag is the other way to end a slow; the wall's object still exists here.
        status.isFireWall = false;
        b.F.RunGameSeconds(1.05f);
        Assert.Equal(0f, m.moveSpeedPercent);
    }

    [Fact]
    public void ArmourRoutinesGiveTheArmourBackAtTheEndEvenAfterDeath()
    {
        using var b = new Bench();
        var m = b.Monster(hp: 100, armor: 10f);
        var status = m.GetComponent<MonsterDamaged>()!;
        var acid = Bench.Skill<ShootSkill>(s => { s.slow = 4f; s.minatk = s.maxatk = 1; });
        status.isAcidRain = true;
        status.StartRoutine("AcidRain", acid);
        // For acid rain slow is an amount of armour: 10 - 4 = 6, with the loss also kept in
        // getPlusArmor.
        Assert.Equal(6f, m.getArmor());
        Assert.Equal(-4f, m.getPlusArmor());
        // The death ends the rain at the next tick, while its object still stands, and the armour
        // must be given back all the same.
        m.killSelf();
        b.F.RunGameSeconds(1.05f);
        Assert.Equal(10f, m.getArmor());
        Assert.False(status.isAcidRain);
    }

    [Fact]
    public void ACycloneOverThreeMonstersGrowsThreeTimesAsFast()
    {
        using var b = new Bench();
        var cyclone = Bench.Skill<FieldSkill>(s => { s.minatk = 10; s.maxatk = 100; });
        var monsters = Enumerable.Range(0, 3).Select(_ => b.Monster()).ToArray();
        foreach (var m in monsters)
        {
            var st = m.GetComponent<MonsterDamaged>()!;
            st.isCyclone = true;
            st.StartRoutine("Cyclone", cyclone);
        }
        // The damage belongs to the shared cyclone, and each of the three routines adds minatk
        // when it starts: 3 x 10.
        Assert.Equal(30, cyclone.damage);
        b.F.RunGameSeconds(3.05f);
        // Three more ticks would give 120, so maxatk holds it at 100; with one monster it would be
        // only 40.
        Assert.Equal(100, cyclone.damage);
        b.F.RunGameSeconds(1f);
        Assert.Equal(100, cyclone.damage);
    }

    [Fact]
    public void AStarStormKeepsItsBonusOnceItHasSeenNegativeArmour()
    {
        using var b = new Bench();
        var m = b.Monster(armor: -5f);
        var storm = Bench.Skill<FieldSkill>(s => { s.minatk = s.maxatk = 10; });
        var status = m.GetComponent<MonsterDamaged>()!;
        status.isStarStorm = true;
        status.StartRoutine("StarStorm", storm);
        // Negative armour is added to the hit: 10 + 5.
        Assert.Equal(15, Lost(m));
        // Armour goes from -5 to 10, yet the next hit is 15 again, because the routine keeps the
        // bonus it found.
        m.ArmorHealMonster(15f);
        b.F.RunGameSeconds(1.05f);
        Assert.Equal(30, Lost(m));
    }

    [Fact]
    public void AnEarthquakeOfCertainChanceStunsAtEveryHitUnlessAlreadyStunned()
    {
        using var b = new Bench();
        var m = b.Monster();
        var quake = Bench.Skill<FieldSkill>(s => { s.minatk = s.maxatk = 3; s.slow = 100f; });
        var status = m.GetComponent<MonsterDamaged>()!;
        // The stun chance is read from the monster's status. SkillEntered normally copies it
        // there, so it is set by hand.
        status.slow = 100f;
        status.isEarthQuake = true;
        status.StartRoutine("EarthQuake", quake);
        Assert.True(status.isStun);
        Assert.Equal(3, Lost(m));
        b.F.RunGameSeconds(2.05f);
        // Only the second hit falls within 2.05 seconds, and the monster is stunned again or
        // still.
        Assert.Equal(6, Lost(m));
        Assert.True(status.isStun);
    }

    [Fact]
    public void ALifeDrainHealsEveryLivingHeroBySharesOfItsAttack()
    {
        using var b = new Bench();
        var hurt = b.F.AddHero("hurt", new Vector3(0f, 1f, 0f));
        var full = b.F.AddHero("full", new Vector3(1f, 1f, 0f));
        hurt.hp = 50;
        var drain = Bench.Skill<BuffSkill>(s => { s.armor = 20f; s.atk = 55; });
        var m = b.Monster();
        var status = m.GetComponent<MonsterDamaged>()!;
        status.isLifeDrain = true;
        status.StartRoutine("LifeDrain", drain);
        Assert.Equal(55, Lost(m));
        // The drain's armor is a percentage of its atk: 20% of 55 is 11, so 50 becomes 61.
        Assert.Equal(61, hurt.hp);
        // A hero at full hp gains nothing beyond the maximum.
        Assert.Equal(100, full.hp);
    }

    [Fact]
    public void ASwordForceHitsAtItsOwnInterval()
    {
        using var b = new Bench();
        var m = b.Monster();
        var sword = Bench.Skill<ShootSkill>(s => { s.minatk = s.maxatk = 1; s.slow = 0.5f; });
        var status = m.GetComponent<MonsterDamaged>()!;
        status.isSwordForce = true;
        status.StartRoutine("SwordForce", sword);
        // With slow as the interval, hits fall at 0, 0.5, 1.0 and 1.5; stopping before 2.0 keeps
        // the fifth out.
        b.F.RunGameSeconds(1.95f);
        Assert.Equal(4, Lost(m));
    }

    [Fact]
    public void BambooRainAddsAShareOfTheRemainingHp()
    {
        using var b = new Bench();
        var m = b.Monster(hp: 1000);
        var rain = Bench.Skill<ShootSkill>(s => { s.minatk = s.maxatk = 10; s.slow = 5f; });
        var status = m.GetComponent<MonsterDamaged>()!;
        status.isBambooRain = true;
        status.StartRoutine("BambooRain", rain);
        // The share is taken of the hp left before the hit: 10 + 5% of 1000 = 60.
        Assert.Equal(60, Lost(m));
        b.F.RunGameSeconds(1.05f);
        // Of 940 hp left, 5% is 47, so the share shrinks with each hit.
        Assert.Equal(60 + 10 + 47, Lost(m));
    }

    [Fact]
    public void ABlackHolePullsAndLetsGoWhenItVanishes()
    {
        using var b = new Bench();
        var m = b.Monster(at: new Vector3(1f, 1f, 0f));
        var hole = Bench.Skill<ShootSkill>(s => s.slow = 30f);
        hole.Transform.Position = new Vector3(-1f, 1f, 0f);
        var status = m.GetComponent<MonsterDamaged>()!;
        b.F.Host.Step();
        status.StartRoutine("BlackHole", hole);
        Assert.False(m.GetComponent<MonsterMove>()!.moving);
        b.F.RunGameSeconds(1.2f);
        // The monster must stop exactly at the centre of the hole, not swing past it.
        Assert.Equal(new Vector3(-1f, 1f, 0f), m.Position);
        Component.Destroy(hole.GameObject);
        // Release comes within 0.2 seconds, much sooner than the one-second tick of the slows.
        b.F.RunGameSeconds(0.2f);
        Assert.True(m.GetComponent<MonsterMove>()!.moving);
    }

    [Fact]
    public void ATotemGivesItsArmourBackWhenItVanishesNotAtTheDeath()
    {
        using var b = new Bench();
        var m = b.Monster(hp: 10, armor: 10f);
        var totem = Bench.Skill<ShootSkill>(s => s.slow = 6f);
        // The totem routine does not take the armour, it only gives it back, so the loss from 10
        // to 4 is made here first.
        m.ArmorHealMonster(-6f);
        var status = m.GetComponent<MonsterDamaged>()!;
        status.StartRoutine("TotemArmor", totem);
        m.killSelf();
        b.F.RunGameSeconds(2f);
        // Unlike acid rain, death does not end this routine; the armour stays at 4 until the totem
        // itself is gone.
        Assert.Equal(4f, m.getArmor());
        Component.Destroy(totem.GameObject);
        b.F.RunGameSeconds(1.1f);
        Assert.Equal(10f, m.getArmor());
    }

    [Fact]
    public void ARoutineStartedUnderAnUnknownNameDoesNothing()
    {
        using var b = new Bench();
        var status = b.Monster().GetComponent<MonsterDamaged>()!;
        // An unknown name gives null instead of an exception, so a caller must not count on
        // getting a routine back.
        Assert.Null(status.StartRoutine("NoSuchSkill", new object()));
    }
}
