/*
 * Checks how projectile skills roll damage, time their effects and change monsters and heroes,
 * mostly one named skill per test. Each test opens its own SkillBench, places units on it and
 * casts through Shoot, which sets the skill's values before the shot starts. Contacts are made by
 * calling OnTriggerEnter2D and OnTriggerExit2D directly, so they count even while a skill's
 * collider is off; delayed effects then need game time to be run. The number in slow changes
 * meaning with the skill: a speed percentage for BlackWater, an armour amount for TotemArmor, a
 * share of gold for GoldSteal.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;
using static HeroGuard.Tests.Heroes.Skills.SkillBench;

namespace HeroGuard.Tests.Heroes.Skills;

public class ShootSkillTests
{
    /// <summary>
    /// The attack steps are 5 and 6, so level 3 gives 40 + 5 × 5 = 65 and 60 + 6 × 5 = 90, while
    /// duration becomes 1 + 2 × 0.2 = 1.4 and slow 1.5 + 2 × 0.3 = 2.1. Magic 0 and magic 1 both
    /// leave the attack unscaled.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 40, 60, 1f, 1.5f)]   // level 1 keeps the table values
    [InlineData(3, 0, 65, 90, 1.4f, 2.1f)] // level 3: attack + 5 steps (2 + 3), others + 2 steps
    [InlineData(3, 2, 130, 180, 1.4f, 2.1f)] // magic 2 doubles the grown attack only
    [InlineData(0, 1, 40, 60, 0.8f, 1.2f)] // below level 1 the other values shrink by a step
    public void ShotValuesGrowByLevelThenMagic(int level, int magic, int min, int max, float duration, float slow)
    {
        using var b = new SkillBench();
        var s = Make<ShootSkill>("PushiRo", Vector3.Zero, _ => { });
        // The base values and the steps per level have to be in place before skillLevelUp, which
        // combines them.
        s.setInfo("Shoot_Splash", 40, 60, 1f, 1.5f, 3f, 0.6f);
        s.setLvUpInfo(5, 6, 0.2f, 0.3f, 0f, 0f);
        s.skillLevelUp(level, magic);
        Assert.Equal((min, max), (s.minatk, s.maxatk));
        Assert.Equal(duration, s.duration, 5);
        Assert.Equal(slow, s.slow, 5);
        Assert.Equal("Shoot_Splash", s.GameObject.Tag);
    }

    [Fact]
    public void EachContactRollsBetweenMinimumAndBelowMaximum()
    {
        using var b = new SkillBench(seed: 7);
        // The default million hp outlasts 200 hits of at most 12, so the monster is alive for
        // every roll.
        var m = b.Monster();
        var s = b.Shoot("SkeletonShoot", null, new Vector3(0f, 1f, 0f), s => { s.minatk = 10; s.maxatk = 13; s.slow = 1f; });
        var seen = new HashSet<long>();
        for (int i = 0; i < 200; i++)
        {
            s.OnTriggerEnter2D(Body(m));
            seen.Add(s.damage);
        }
        // The maximum is exclusive: 10 to 13 yields 10, 11 and 12. The fixed seed keeps the set of
        // rolls the same from run to run.
        Assert.Equal(new long[] { 10, 11, 12 }, seen.OrderBy(x => x));
        // Equal bounds leave no value below the maximum, so this case has to give the minimum
        // itself.
        s.minatk = s.maxatk = 20;
        s.OnTriggerEnter2D(Body(m));
        Assert.Equal(20, s.damage);
        Assert.InRange(Lost(m), 200 * 10 + 20, 200 * 12 + 20); // every contact hit
        Assert.True(m.GetComponent<MonsterDamaged>()!.isStun);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(0f, -1f)] // straight above or below is mirrored too
    public void AnAimPointLeftOfTheHeroMirrorsTheObject(float aimX, float scaleX)
    {
        // With no caster the shot starts at the origin, so the sign of aimX alone tells left from
        // right.
        using var b = new SkillBench();
        var s = b.Shoot("FireBall", null, new Vector3(aimX, 1f, 0f), _ => { });
        Assert.Equal(scaleX, s.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(1000, 500, 100)] // exactly half: no bonus
    [InlineData(1000, 499, 300)] // below half: damage + 2 × damage
    public void NuclearBombDoublesOnMonstersBelowHalfHp(long initHp, long hp, long lost)
    {
        using var b = new SkillBench();
        var m = b.Monster(hp: initHp);
        // Only the current hp is lowered; the initial hp stays at 1,000, and the half is measured
        // against it.
        m.setHp(hp);
        var s = b.Shoot("NuclearBomb", null, Vector3.Zero, s => { s.minatk = s.maxatk = 100; s.slow = 2f; });
        Assert.False(s.mCollider!.Enabled); // armed only after 3 s
        s.OnTriggerEnter2D(Body(m));
        // Lost would also count the hp taken away by hand above, so the loss is measured from hp
        // instead.
        Assert.Equal(lost, hp - m.getHp());
        b.F.RunGameSeconds(3.1f);
        Assert.True(s.mCollider.Enabled);
    }

    [Fact]
    public void GoldStealPaysAtLeastOnePerEligibleMonsterOneSecondLater()
    {
        using var b = new SkillBench();
        // The attack value doubles as the purse: it starts at 5 and grows with each eligible
        // contact, and slow is the percentage of a monster's gold that is taken.
        var s = b.Shoot("GoldSteal", null, new Vector3(2.5f, 4f, 0f), s => { s.minatk = s.maxatk = 5; s.slow = 10f; });
        foreach (var (type, gold) in new[] { ("normal", 3), ("epic", 100), ("archer", 0), ("boss", 1000), ("mid", 1000) })
            s.OnTriggerEnter2D(Body(b.Monster(type: type, gold: gold, at: new Vector3(-2f, -3f, 0f))));
        // 10 %: 3 gold gives 0.3 (at least 1), 100 gold gives 10, 0 gold at least 1; bosses and mid-bosses nothing.
        Assert.Equal(5 + 1 + 10 + 1, s.minatk);
        // No game time has passed since the cast, so the payment is still pending; the two runs
        // below stop at 0.9 s and 1.1 s, on either side of the one-second mark.
        long before = b.Gc.gold;
        b.F.RunGameSeconds(0.9f);
        Assert.Equal(before, b.Gc.gold);
        b.F.RunGameSeconds(0.2f);
        Assert.Equal(before + 17, b.Gc.gold);
    }

    [Fact]
    public void BlackWaterKeepsItsMonsterAcrossReEntryWhileSwordForcePicksItUpAgain()
    {
        using var b = new SkillBench();
        var m = b.Monster();
        var status = m.GetComponent<MonsterDamaged>()!;
        var water = b.Shoot("BlackWater", null, Vector3.Zero, s => { s.minatk = s.maxatk = 1; s.slow = 30f; });
        var sword = b.Shoot("SwordForce", null, Vector3.Zero, s => { s.minatk = s.maxatk = 1; s.slow = 5f; });
        // Both skills touch the same monster, yet its speed drops by 30 only: the sword force's
        // slow of 5 doesn't add to it.
        foreach (var s in new[] { water, sword }) s.OnTriggerEnter2D(Body(m));
        Assert.Equal(-30f, m.moveSpeedPercent);
        // Leaving clears the sword force's mark but not the black water's, and that mark decides
        // whether the next entry counts as new.
        foreach (var s in new[] { water, sword }) s.OnTriggerExit2D(Body(m));
        Assert.True(status.isBlackWater);
        Assert.False(status.isSwordForce);
        // No frame runs between this reading and the next contacts, so damage over time can't blur
        // the difference of 1.
        long lost = Lost(m);
        foreach (var s in new[] { water, sword }) s.OnTriggerEnter2D(Body(m));
        Assert.Equal(lost + 1, Lost(m)); // only the sword force hit again at once
        Assert.Equal(-30f, m.moveSpeedPercent); // the slow is not taken twice
        // The second entry must not start a second routine beside the one already running on the
        // monster.
        Assert.Equal(1, HeroFixture.Running(status, "BlackWater"));
    }

    [Fact]
    public void TriggerBoombBurnsTwoThirdsOfItsDurationThenBlowsWider()
    {
        using var b = new SkillBench();
        var s = b.Shoot("TriggerBoomb", null, Vector3.Zero, s => s.duration = 6f);
        double start = Time.ScaledTime;
        // Make gives the collider a radius of 0.3, so a radius above 1 marks the moment of the
        // blast.
        b.F.RunUntil(() => s.mCollider!.Radius > 1f, 10f);
        // 40 fuse steps of 0.1 s (6 s at 0.15 a step), then 1.5 s
        Assert.InRange(Time.ScaledTime - start, 5.4, 5.7);
        Assert.Equal(1.2f, s.mCollider!.Radius);
        b.F.RunGameSeconds(1.1f);
        Assert.False(s.Exists());
    }

    [Fact]
    public void ATriggerBoombContactCutsTheFuseAndAddsAShareOfTheMonstersHp()
    {
        using var b = new SkillBench();
        var m = b.Monster(hp: 1000);
        // An untouched fuse of 30 s would burn 30 / 0.15 = 200 steps, or 20 s, before the last 1.5
        // s. A blast within 1.8 s therefore shows that the contact ended the fuse.
        var s = b.Shoot("TriggerBoomb", null, Vector3.Zero, s => { s.minatk = s.maxatk = 10; s.slow = 10f; s.duration = 30f; });
        s.OnTriggerEnter2D(Body(m));
        Assert.Equal(10 + 100, Lost(m)); // 10 % of the monster's 1,000 hp
        double start = Time.ScaledTime;
        b.F.RunUntil(() => s.mCollider!.Radius > 1f, 5f);
        Assert.InRange(Time.ScaledTime - start, 1.5, 1.8);
    }

    [Fact]
    public void LightningBoltStrikesWithNoMonstersAndItsBoltsNeverStrikeThemselves()
    {
        using var b = new SkillBench();
        // The bolt picture comes from the skill's own template, a live projectile object like the cast one.
        Resources.Templates.Register("HeroSkill/LightningBolt", () => new Template("HeroSkill/LightningBolt", () =>
            Make<ShootSkill>("LightningBolt", Vector3.Zero, x => { x.minatk = x.maxatk = 7; x.duration = 3f; }).GameObject));
        Assert.Empty(b.Gc.monsterList);
        var idle = b.Shoot("LightningBolt", null, Vector3.Zero, s => { s.minatk = s.maxatk = 7; s.duration = 3f; });
        // Started by hand because no contact can start it without a monster. This strike goes on
        // running, and its later bolts find the monster added below, which is why they appear in
        // the final sum.
        idle.StartRoutine("LightningBolt"); // a strike with no monster in the battle hits nothing
        b.F.RunGameSeconds(0.2f);

        // The monster comes after the idle strike's first bolt, so that bolt can't hit it.
        var m = b.Monster(hp: 1000, at: new Vector3(2f, 2f, 0f));
        var s = b.Shoot("LightningBolt", null, new Vector3(2f, 2f, 0f), s => { s.minatk = s.maxatk = 7; s.duration = 3f; });
        s.OnTriggerEnter2D(Body(m));
        s.OnTriggerEnter2D(Body(m)); // only the first contact strikes
        Assert.Equal(7 + 7, Lost(m)); // the contact, then the first bolt at once on the only monster
        // Two hits so far, two more from the idle strike and two from this one make six hits of 7,
        // or 42.
        b.F.RunGameSeconds(2.5f);
        // The idle strike's later bolts and this one's make 2 + 2 more hits; bolts lying on the monster add none.
        Assert.Equal(7 * 6, Lost(m));
        // Everything but the two cast objects was made from the template. Those copies carry the
        // same skill name, so without inert they could start strikes of their own.
        var bolts = SceneManager.FindObjectsOfType<ShootSkill>().Where(x => x != s && x != idle).ToList();
        Assert.NotEmpty(bolts);
        Assert.All(bolts, x => Assert.True(x.inert));
    }

    /// <summary>
    /// Armour starts at 0 and slow is 3, so a skill that lowers armour leaves it at -3; it may go
    /// below zero. The rows with no loss still carry an attack of 50, which those skills must not
    /// apply on contact.
    /// </summary>
    [Theory]
    [InlineData("PushiRo", 50, true, 0f)]
    [InlineData("MegaCrush", 50, true, 0f)]
    [InlineData("GoliathSmash", 50, false, -3f)] // armour lowered for good
    [InlineData("StarGravity", 0, true, 0f)]     // stun and pull, no damage
    [InlineData("TotemArmor", 0, false, -3f)]
    [InlineData("BlackHole", 0, false, 0f)]
    public void AContactHitsStunsAndLowersArmourByTheSkill(string name, long lost, bool stunned, float armor)
    {
        using var b = new SkillBench();
        var hero = b.Hero(at: new Vector3(-2f, -3f, 0f));
        var m = b.Monster(at: new Vector3(2f, 3f, 0f));
        var s = b.Shoot(name, hero, new Vector3(2f, 3f, 0f), s => { s.minatk = s.maxatk = 50; s.slow = 3f; });
        s.OnTriggerEnter2D(Body(m));
        Assert.Equal((lost, stunned, armor), (Lost(m), m.GetComponent<MonsterDamaged>()!.isStun, m.getArmor()));
    }

    [Fact]
    public void TotemArmorGivesHeroesAndMonstersTheirArmourBackWhenTheyLeaveOrTheTotemGoes()
    {
        using var b = new SkillBench();
        var hero = b.Hero(at: new Vector3(-2f, -3f, 0f));
        hero.armor = 5f;
        var m = b.Monster(at: new Vector3(2f, 3f, 0f));
        var totem = b.Shoot("TotemArmor", null, new Vector3(0f, -4f, 0f), s => { s.slow = 6f; s.duration = 3f; });
        totem.OnTriggerEnter2D(Body(hero));
        totem.OnTriggerEnter2D(Body(m));
        // The totem adds its 6 to the hero, 5 + 6 = 11, and takes it from the monster, 0 - 6 = -6.
        Assert.Equal((11f, -6f), (hero.armor, m.getArmor()));
        totem.OnTriggerExit2D(Body(hero));
        Assert.Equal(5f, hero.armor);
        // The hero enters again so that the totem's end, and not only an exit, has to take the
        // bonus back.
        totem.OnTriggerEnter2D(Body(hero));
        b.F.RunGameSeconds(4.2f); // gone after 3 s; the routines see it at their next step
        Assert.Equal((5f, 0f), (hero.armor, m.getArmor()));
    }

    [Fact]
    public void AMegaCrushEndingBeforeItsBlowStillLetsItsCasterGo()
    {
        using var b = new SkillBench();
        var hero = b.Hero();
        // The hero is rooted at -100 % speed from the cast. The skill runs out after 2 s with its
        // collider still unarmed, so the release can't depend on the blow having landed.
        var s = b.Shoot("MegaCrush", hero, new Vector3(0f, -3f, 0f), s => s.duration = 2f);
        Assert.Equal(-100f, hero.moveSpeedPercent);
        Assert.False(s.mCollider!.Enabled);
        b.F.RunGameSeconds(2.2f);
        Assert.False(s.Exists());
        Assert.Equal(0f, hero.moveSpeedPercent);
    }

    [Fact]
    public void BloodHolePullsAndHitsEachTouchedMonsterTwoSecondsLater()
    {
        using var b = new SkillBench();
        var hero = b.Hero(at: new Vector3(-2f, -3f, 0f));
        var m = b.Monster(at: new Vector3(2f, 3f, 0f));
        var s = b.Shoot("BloodHole", hero, new Vector3(2f, 2f, 0f), s => { s.minatk = s.maxatk = 40; s.slow = 1f; s.duration = 5f; });
        s.OnTriggerEnter2D(Body(m));
        Assert.Equal(0, Lost(m));
        // The pull runs as the BlackHole routine on the monster's own status component, not on the
        // skill object.
        Assert.Equal(1, HeroFixture.Running(m.GetComponent<MonsterDamaged>()!, "BlackHole"));
        b.F.RunGameSeconds(1.9f);
        Assert.Equal(0, Lost(m));
        b.F.RunGameSeconds(0.2f);
        Assert.Equal(40, Lost(m));
        Assert.True(m.GetComponent<MonsterDamaged>()!.isStun);
    }

    [Fact]
    public void ARainbowRingChasesTheLatestMonsterItTouched()
    {
        using var b = new SkillBench();
        var first = b.Monster(at: new Vector3(2f, 3f, 0f));
        var second = b.Monster(at: new Vector3(-2f, 3f, 0f));
        var s = b.Shoot("RainbowRing", null, new Vector3(0f, 3f, 0f), s => { s.minatk = s.maxatk = 5; s.shootSpeed = 0.01f; });
        b.F.Host.Step(2);
        s.OnTriggerEnter2D(Body(first));
        s.OnTriggerEnter2D(Body(second));
        Assert.Equal((5, 5), (Lost(first), Lost(second)));
        float x = s.Position.X;
        b.F.RunGameSeconds(1f);
        // The ring starts level with both monsters, halfway between them, so a falling X can only
        // mean that it follows the second one.
        Assert.True(s.Position.X < x - 0.5f); // two chases of 0.5 a second each, toward the second monster
    }
}
