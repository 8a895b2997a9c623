/*
 * Drives a MonsterSkill by calling its trigger handlers directly with a hero's or monster's
 * collider, so no physics overlap has to be arranged. The two helpers build the skill and the
 * touching shape, and each test then reads hit points, flags or running routines off the unit
 * touched. A battle is started first in each test, and game time is advanced only where an effect
 * lasts.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;

namespace HeroGuard.Tests.Battle;

public class MonsterSkillTests
{
    private static MonsterSkill Skill(string name, int min, int max)
    {
        var obj = new GameObject(name);
        var skill = obj.AddComponent<MonsterSkill>();
        skill.skillName = name;
        skill.MinDmg = min;
        skill.MaxDmg = max;
        return skill;
    }

    /// <summary>
    /// The tag is set on the component's own object, because the collider handed to the trigger
    /// carries only that object to tell the skill what it touched.
    /// </summary>
    private static BoxCollider2D Shape(Component c, string tag)
    {
        c.GameObject.Tag = tag;
        return c.GameObject.AddComponent<BoxCollider2D>();
    }

    /// <summary>
    /// Heroes begin at 100 hp, so 30 damage leaves 70 and an untouched hero stays at 100. The
    /// LifeDrain row has a range of 12 to 99 yet expects exactly 88, which pins the damage to
    /// MinDmg.
    /// </summary>
    [Theory]
    [InlineData("cursedSkull", 30, 31, 70, true)]
    [InlineData("UlmasRage", 30, 31, 70, true)]
    [InlineData("stoneCrush", 30, 31, 70, false)]
    [InlineData("DogHeal", 30, 31, 100, false)]
    [InlineData("LifeDrain", 12, 99, 88, false)]
    public void AHeroWalkingIntoAMonsterSkillIsStruckOnce(string name, int min, int max, int hpAfter, bool attackStopped)
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var hero = f.AddHero("h", Vector3.Zero);
        var shape = Shape(hero, "Hero");
        var skill = Skill(name, min, max);
        skill.OnTriggerEnter2D(shape);
        Assert.Equal(hpAfter, hero.hp);
        Assert.Equal(attackStopped, hero.IsRoutineRunning("AttackStop"));
    }

    [Fact]
    public void ALifeDrainHealsTheWoundedMonsters()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        var hero = f.AddHero("h", Vector3.Zero);
        var unit = ObjectFactory.Create("Monster/slime", "slime", null, Vector3.Zero)!.GetComponent<MonsterControl>()!;
        unit.setHp(10);
        // The heal is 30% of the initial hp added to the current hp: 10 + 150,000,000 =
        // 150,000,010. A sum held in a float could not keep the last 10 exactly.
        unit.setInitHp(500_000_000);
        gc.monsterList.Add(unit);
        Skill("LifeDrain", 5, 5).OnTriggerEnter2D(Shape(hero, "Hero"));
        Assert.Equal(150_000_010, unit.getHp());
    }

    [Fact]
    public void DarkForceMakesPlainMonstersImmuneWhileInside()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var unit = ObjectFactory.Create("Monster/slime", "slime", null, Vector3.Zero)!.GetComponent<MonsterControl>()!;
        unit.type = "normal";
        var boss = ObjectFactory.Create("Monster/slime", "slime", null, Vector3.Zero)!.GetComponent<MonsterControl>()!;
        boss.type = "boss";
        var force = Skill("DarkForce", 0, 0);
        var unitShape = unit.GetComponent<BoxCollider2D>()!;
        force.OnTriggerEnter2D(unitShape);
        force.OnTriggerEnter2D(boss.GetComponent<BoxCollider2D>()!);
        Assert.True(unit.physic_immune);
        Assert.False(boss.physic_immune);
        force.OnTriggerExit2D(unitShape);
        Assert.False(unit.physic_immune);
    }

    [Fact]
    public void AnIceGolemSprayStartsOneDamageOverTimeAndLeavingEndsIt()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var hero = f.AddHero("h", Vector3.Zero);
        var shape = Shape(hero, "Hero");
        var spray = Skill("iceGolemSpray", 4, 4);
        spray.OnTriggerEnter2D(shape);
        // The second entry must not add a second routine or another first hit: hp is 96 after both
        // calls, not 92.
        spray.OnTriggerEnter2D(shape);
        Assert.True(hero.isDotDmg);
        Assert.Equal(96, hero.hp);
        // Just over one second brings one more tick of 4, from 96 to 92; after the exit, two
        // further seconds must take nothing.
        f.RunGameSeconds(1.05f);
        Assert.Equal(92, hero.hp);
        spray.OnTriggerExit2D(shape);
        Assert.False(hero.isDotDmg);
        f.RunGameSeconds(2f);
        Assert.Equal(92, hero.hp);
    }

    [Fact]
    public void ASelfEndingSkillGoesAfterThreeSeconds()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var skill = Skill("stoneCrush", 1, 2);
        skill.startDestroy = true;
        // The two runs bracket the limit: still there at 2.9 seconds, gone by 3.1.
        f.RunGameSeconds(2.9f);
        Assert.True(skill.GameObject.Exists());
        f.RunGameSeconds(0.2f);
        Assert.False(skill.GameObject.Exists());
    }
}
