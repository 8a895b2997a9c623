/*
 * Tests the objects that boss skills leave on the field: what they do on contact, how they grow
 * and how long they live. Skill builds a bare skill object with a circle collider and fixed damage
 * bounds, and Shape tags a hero or monster and gives it a box collider. Contact tests mostly pass
 * that box straight to OnTriggerEnter2D, which makes each entry exact, while the area, growth and
 * lifetime tests let game time run.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Battle.Bosses;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Battle.Bosses;

public class BossSkillObjectTests
{
    private static BossSkills Skill(string name, int min, int max)
    {
        var obj = new GameObject(name);
        obj.AddComponent<CircleCollider2D>();
        var skill = obj.AddComponent<BossSkills>();
        skill.skillName = name;
        skill.MinDmg = min;
        skill.MaxDmg = max;
        // Long enough to outlast the contact tests; the lifetime test sets its own value.
        skill.deathTime = 30f;
        return skill;
    }

    /// <summary>
    /// The tag decides how the skill treats what touches it, so it is set before the collider is
    /// handed over.
    /// </summary>
    private static Collider2D Shape(Component c, string tag)
    {
        c.GameObject.Tag = tag;
        return c.GameObject.AddComponent<BoxCollider2D>();
    }

    /// <summary>
    /// Both damage bounds are 100, so the roll is fixed. The orb's roll doubles to 200 below 100
    /// armour and stays at 100 from there, and armour is applied afterwards, hence the two rows at
    /// 99.9 and 100.
    /// </summary>
    public static TheoryData<string, float, int, bool, string?, int> HeroContacts => new()
    {
        // skill name, hero armour, hp after (from 10,000; damage 100), shape still on, routine started, attack after (from 100)
        { "arrowRain", 0f, 9_900, false, null, 100 },
        { "satanSpikeSwing2", 0f, 9_900, true, "AttackStop", 100 },
        { "satanChaseSpike2", 0f, 9_900, true, null, 70 },
        { "kingsChasing", 0f, 9_900, false, "kingsStopMoving", 100 },
        { "masterChasingOrb", 99.9f, 10_000 - HeroStatMath.HeroDamageAfterArmor(200, 99.9f), false, null, 100 },
        { "masterChasingOrb", 100f, 10_000 - HeroStatMath.HeroDamageAfterArmor(100, 100f), false, null, 100 },
        { "LionShout", 0f, 9_900, false, "AttackStop", 100 },
        { "AreaSkill", 0f, 9_900, true, null, 100 },
    };

    [Theory]
    [MemberData(nameof(HeroContacts))]
    public void AHeroEnteringABossSkillTakesItsRollAndTheNamedEffect(string name, float armor, int hpAfter, bool shapeOn, string? routine, int atkAfter)
    {
        using var b = new BossBattle();
        b.Start();
        var hero = b.Hero("h", Vector3.Zero);
        hero.totalHp = hero.hp = 10_000;
        hero.setArmor(armor);
        hero.setAtk(100);
        var skill = Skill(name, 100, 100);
        b.F.Host.Step();
        skill.OnTriggerEnter2D(Shape(hero, "Hero"));
        Assert.Equal(hpAfter, hero.hp);
        Assert.Equal(1, BattleStats.Get("boss_hits"));
        Assert.Equal(shapeOn, skill.GetComponent<CircleCollider2D>()!.Enabled);
        // A null routine means the row makes no claim about routines.
        if (routine != null) Assert.True(hero.IsRoutineRunning(routine));
        Assert.Equal(atkAfter, hero.getAtk());
    }

    [Fact]
    public void TheDeadFieldHitsAMonsterForItsBoundTimesAHundredThousandIn64Bits()
    {
        using var b = new BossBattle();
        b.Start();
        var unit = b.F.AddMonster("slime", "normal", Vector3.Zero);
        unit.setInitHp(long.MaxValue / 2);
        unit.setHp(long.MaxValue / 2);
        // 30,000 times 100,000 is 3,000,000,000, more than a 32-bit int can hold (2,147,483,647),
        // so a product taken in int would give a wrong hp.
        var field = Skill("satanDeadField", 0, 30_000);
        field.OnTriggerEnter2D(Shape(unit, "Monster"));
        Assert.Equal(long.MaxValue / 2 - 3_000_000_000L, unit.getHp());
    }

    [Fact]
    public void TheDeadExplosionHardensEveryMonsterThatEntersEachTime()
    {
        using var b = new BossBattle();
        b.Start();
        var unit = b.F.AddMonster("slime", "normal", Vector3.Zero);
        unit.setArmor(5f);
        unit.setMoveSpeed(0.5f);
        var blast = Skill("DeadExplosion", 0, 0);
        var shape = Shape(unit, "Monster");
        blast.OnTriggerEnter2D(shape);
        // The second entry of the same shape must count again: 5 + 200 + 200 = 405 armour. Speed
        // is set to 0.1 rather than lowered further.
        blast.OnTriggerEnter2D(shape);
        Assert.Equal(405f, unit.getArmor());
        Assert.Equal(0.1f, unit.getMoveSpeed());
    }

    [Fact]
    public void AnAreaSkillHurtsAboutOnceASecondOnOneCounterForEveryoneInside()
    {
        using var b = new BossBattle();
        b.Start();
        var first = b.Hero("a", Vector3.Zero);
        var second = b.Hero("b", Vector3.Zero);
        foreach (var h in new[] { first, second }) h.totalHp = h.hp = 10_000;
        var area = Skill("AreaSkill", 10, 10);
        Shape(first, "Hero");
        Shape(second, "Hero");
        b.Run(3f);
        // Each hero's contact step adds to the one counter: two heroes inside make about two hits a second.
        int hits = (20_000 - first.hp - second.hp) / 10;
        Assert.InRange(hits, 5, 7);
        Assert.Equal(hits, BattleStats.Get("boss_hits"));
    }

    [Fact]
    public void TheFireArrowsBoxGrowsAcrossTheFieldAndStopsBelowFive()
    {
        using var b = new BossBattle();
        b.Start();
        var obj = new GameObject("fireArrowBoom");
        var box = obj.AddComponent<BoxCollider2D>();
        var skill = obj.AddComponent<BossSkills>();
        skill.skillName = "FireArrowBoom";
        skill.deathTime = 10f;
        b.F.Host.Step();
        // The box starts almost flat, 0.1 wide, after the first step.
        Assert.Equal(new Vector2(0.1f, 1f), box.Size);
        b.Run(6f);
        // Compared to three decimals, because many small float additions do not land exactly on
        // 4.9.
        Assert.Equal(4.9f, box.Size.X, 3);
        Assert.False(skill.IsRoutineRunning(nameof(BossSkills.collionSizeUp)));
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(100, 200)]
    public void ADamageRollStaysBelowItsUpperBound(int min, int max)
    {
        using var b = new BossBattle();
        var skill = Skill("x", min, max);
        // The upper bound is exclusive, so 100 to 200 rolls at most 199. With equal bounds max - 1
        // would fall below min, and Math.Max keeps the expected value at 100.
        for (int i = 0; i < 200; i++) Assert.InRange(skill.DamageRoll(), min, Math.Max(min, max - 1));
    }

    [Fact]
    public void ASkillObjectLivesItsDeathTime()
    {
        using var b = new BossBattle();
        b.Start();
        var skill = Skill("x", 1, 2);
        skill.deathTime = 2f;
        // 1.8 and then 2.2 seconds bracket the death time of 2, leaving room for frame steps.
        b.Run(1.8f);
        Assert.True(skill.GameObject.Exists());
        b.Run(0.4f);
        Assert.False(skill.GameObject.Exists());
    }
}
