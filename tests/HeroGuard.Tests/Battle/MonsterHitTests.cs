/*
 * Checks what a hit does to a monster: damage after armour, passives, item effects and the numbers
 * drawn over it. A Bench starts a battle and supplies one hero, one monster and builders for shots
 * and passives; its Hit method then applies a shot through three calls on the monster, with no
 * collision involved. The targeting test instead gives shots colliders and steps the host, while
 * the skill number and heal tests call the monster directly. Expected values rest on the Bench
 * defaults, so changing those defaults changes the arithmetic of the tests.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Battle;

public class MonsterHitTests
{
    /// <summary>A battle with one hero and a monster of the given hp and armour standing at (1, 1).</summary>
    private sealed class Bench : IDisposable
    {
        public readonly BattleFixture F = new();
        public readonly GameController Gc;
        public readonly HeroControl Hero;
        public readonly MonsterControl Unit;

        public Bench(long hp = 1000, float armor = 0f, string type = "normal")
        {
            Gc = F.Start(0, 1);
            Hero = F.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
            // Starting at 10 of 100 hp leaves the hero room for the heals, so the vampire tests
            // can read the exact gain.
            Hero.totalHp = 100;
            Hero.hp = 10;
            Unit = F.AddMonster("slime", type, new Vector3(1f, 1f, 0f));
            Unit.setHp(hp);
            Unit.setInitHp(hp);
            Unit.setArmor(armor);
            Unit.setGold(0);
            // With walking switched off, a position check sees only what a hit did to the monster.
            Unit.GetComponent<MonsterMove>()!.moving = false;
        }

        /// <summary>
        /// The shot copies the monster's idx at the time of the call, so a test that renumbers the
        /// monster or wants another target must set index itself. Damage is passed in ready to use:
        /// a test with armour reduces it beforehand.
        /// </summary>
        public AttackControl Shot(int atk, bool critical = false, PassiveControl? passive = null)
        {
            var obj = new GameObject("shot");
            var shot = obj.AddComponent<AttackControl>();
            shot.atk = atk;
            shot.index = Unit.idx;
            shot.isCritical = critical;
            shot.mHero = Hero;
            shot.passive = passive;
            return shot;
        }

        /// <summary>
        /// The numeric fields change meaning with the type. For swordmaster armor is a percentage
        /// of hp, while for pent it is the total armour that can be taken; moveSpeed is pent's step
        /// per hit but the percentage for slow.
        /// </summary>
        public PassiveControl Passive(string type, int atk = 0, float armor = 0f, int hp = 0, float moveSpeed = 0f)
        {
            var passive = Hero.GameObject.AddComponent<PassiveControl>();
            passive.type = type;
            passive.heroInfo = Hero;
            passive.atk = atk;
            passive.armor = armor;
            passive.hp = hp;
            passive.moveSpeed = moveSpeed;
            passive.skillName = "test";
            return passive;
        }

        /// <summary>
        /// Damage, passive and item effects are separate calls, so a shot with atk 0 isolates a
        /// passive, and immunity to the first call can be told apart from the second.
        /// </summary>
        public void Hit(AttackControl shot)
        {
            Unit.hitted(shot);
            Unit.PassvieHitted(shot);
            Unit.ItemAttacks(shot);
        }

        public void Dispose() => F.Dispose();
    }

    /// <summary>
    /// With 100 damage, armour 5 leaves 76 to be taken (1000 to 924) and armour 20 leaves 45.
    /// Negative armour adds damage: -5 costs 126 hp.
    /// </summary>
    [Theory]
    [InlineData(100, 0f, 900L)]
    [InlineData(100, 5f, 924L)]
    [InlineData(100, 20f, 955L)]
    [InlineData(100, -5f, 874L)]
    public void ABasicHitTakesTheShotDamageAfterArmour(int damage, float armor, long hpAfter)
    {
        using var b = new Bench(armor: armor);
        b.Hit(b.Shot(HeroStatMath.ShotDamageAfterArmor(damage, b.Unit.getArmor())));
        Assert.Equal(hpAfter, b.Unit.getHp());
    }

    /// <summary>
    /// The hp falls by the same 50 in all three cases, because the critical flag adds no damage at
    /// this point; it only decides whether a Hit_critical child appears under the monster.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void ACriticalHitShowsItsEffectUnlessInLowEffectsMode(bool critical, bool low, bool effectShown)
    {
        using var b = new Bench();
        b.Gc.islow = low;
        b.Hit(b.Shot(50, critical));
        Assert.Equal(950, b.Unit.getHp());
        Assert.Equal(effectShown, b.Unit.Transform.Find("Hit_critical") != null);
    }

    [Fact]
    public void ABasicShotOnlyStrikesTheMonsterItWasAimedAtWhileASplashStrikesAll()
    {
        using var b = new Bench();
        var other = ObjectFactory.Create("Monster/slime", "slime", null, new Vector3(1f, 1f, 0f))!.GetComponent<MonsterControl>()!;
        other.GetComponent<MonsterMove>()!.moving = false;
        other.setHp(1000);
        other.setInitHp(1000);
        // Both monsters stand on the same spot, so position cannot separate them and only the idx
        // can decide who is struck.
        b.Unit.idx = 7;
        other.idx = 8;
        var shot = b.Shot(100);
        shot.index = 7;
        shot.Tag = "Attack_Basic";
        shot.Transform.Position = new Vector3(1f, 1f, 0f);
        shot.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        b.F.Host.Step(2);
        Assert.Equal(900, b.Unit.getHp());
        Assert.Equal(1000, other.getHp());

        var splash = b.Shot(10);
        splash.Tag = "Attack_Splash";
        // Index 99 matches neither monster, so the loss of 10 hp has to come from the splash tag
        // and the overlap.
        splash.index = 99;
        splash.Transform.Position = new Vector3(1f, 1f, 0f);
        splash.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        b.F.Host.Step(2);
        Assert.Equal(990, other.getHp());
    }

    [Fact]
    public void AnImmuneMonsterTakesNoBasicDamageButStillGetsThePassive()
    {
        using var b = new Bench(hp: 1000);
        b.Unit.physic_immune = true;
        b.Hit(b.Shot(100, passive: b.Passive("gold", atk: 7)));
        Assert.Equal(1000, b.Unit.getHp());
        Assert.Equal(7, b.Gc.earnedGold);
        // Immunity stops the 100 basic damage again, yet swordmaster still takes 5 percent of
        // 1000, which leaves 950.
        b.Hit(b.Shot(100, passive: b.Passive("swordmaster", armor: 5f)));
        Assert.Equal(950, b.Unit.getHp());
    }

    /// <summary>
    /// The share is cut to a whole number: 5 percent of 19 is 0.95, which takes nothing. The last
    /// case keeps hp beyond the range of an int, where 10 percent of 6,000,000,000 is 600,000,000.
    /// </summary>
    [Theory]
    [InlineData(1000L, 5f, 950L)]
    [InlineData(19L, 5f, 19L)]
    [InlineData(6_000_000_000L, 10f, 5_400_000_000L)]
    public void SwordmasterTakesAShareOfTheCurrentHp(long hp, float percent, long after)
    {
        using var b = new Bench(hp: hp);
        b.Unit.hitBySkill(0, "Normal");
        b.Hit(b.Shot(0, passive: b.Passive("swordmaster", armor: percent)));
        Assert.Equal(after, b.Unit.getHp());
    }

    [Fact]
    public void PentTakesArmourUpToItsCapThenNothing()
    {
        using var b = new Bench(armor: 30f);
        // Each hit may take 8 armour up to 20 in total, so from 30 the third hit takes only the
        // remaining 4 (14 to 10) and the fourth takes none.
        var pent = b.Passive("pent", armor: 20f, moveSpeed: 8f);
        var seen = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            b.Hit(b.Shot(0, passive: pent));
            seen.Add(b.Unit.getArmor());
        }
        Assert.Equal(new[] { 22f, 14f, 10f, 10f }, seen);
        Assert.True(b.Unit.GetComponent<MonsterDamaged>()!.passiveArmorAttack);
    }

    [Fact]
    public void SlowIsTakenOncePerMonster()
    {
        using var b = new Bench();
        b.Unit.setMoveSpeed(1f);
        b.Hit(b.Shot(0, passive: b.Passive("slow", moveSpeed: 30f)));
        Assert.Equal(0.7f, b.Unit.getMoveSpeed(), 5);
        // A second, stronger slow is a different passive object, so the unchanged 0.7 shows that
        // the monster itself refuses another slow.
        b.Hit(b.Shot(0, passive: b.Passive("slow", moveSpeed: 50f)));
        Assert.Equal(0.7f, b.Unit.getMoveSpeed(), 5);
    }

    [Fact]
    public void BerserkSpendsItsBudgetOnePercentAHit()
    {
        using var b = new Bench();
        // The atk of 3 is a budget that is used up: three hits raise the hero's atkPercent by 1
        // each, and the fourth finds nothing left.
        var berserk = b.Passive("berserk", atk: 3);
        for (int i = 0; i < 4; i++) b.Hit(b.Shot(0, passive: berserk));
        Assert.Equal(3f, b.Hero.atkPercent);
        Assert.Equal(0, berserk.getAtk());
    }

    [Fact]
    public void VampireHealsTheFiringHeroAndVampireAllHealsTheParty()
    {
        using var b = new Bench();
        var second = b.F.AddHero("noob_healer", new Vector3(0.5f, 1f, 0f));
        second.totalHp = 100;
        second.hp = 50;
        b.Hit(b.Shot(0, passive: b.Passive("vampire", hp: 15)));
        Assert.Equal(25, b.Hero.hp);
        Assert.Equal(50, second.hp);
        // The firing hero gains 15 from both passives (10, 25, 40), while the second hero gains
        // only from vampireall (50 to 65).
        b.Hit(b.Shot(0, passive: b.Passive("vampireall", hp: 15)));
        Assert.Equal(40, b.Hero.hp);
        Assert.Equal(65, second.hp);
    }

    [Theory]
    [InlineData(false, 3L)]
    [InlineData(true, 0L)] // a dead hero's passive pays nothing
    public void TheGoldPassivePaysItsGoldPerHitWhileItsHeroLives(bool heroDead, long earned)
    {
        using var b = new Bench();
        b.Hero.isDead = heroDead;
        // Gold is compared with the amount before the hit, so the result does not depend on the
        // starting total.
        long before = b.Gc.earnedGold;
        b.Hit(b.Shot(0, passive: b.Passive("gold", atk: 3)));
        Assert.Equal(earned, b.Gc.earnedGold - before);
    }

    [Fact]
    public void FireAndThunderRestartTheirCountWhenAlreadyBurning()
    {
        using var b = new Bench();
        var status = b.Unit.GetComponent<MonsterDamaged>()!;
        b.Hit(b.Shot(0, passive: b.Passive("fire")));
        Assert.True(status.passiveFireAttack);
        // A count above zero is set by hand, since a fresh status could not show that the second
        // hit starts it again.
        status.firePassiveCnt = 3;
        b.Hit(b.Shot(0, passive: b.Passive("fire")));
        Assert.Equal(0, status.firePassiveCnt);
        b.Hit(b.Shot(0, passive: b.Passive("thunder")));
        status.thunderPassiveCnt = 2;
        b.Hit(b.Shot(0, passive: b.Passive("thunder")));
        Assert.True(status.passiveThunderAttack);
        Assert.Equal(0, status.thunderPassiveCnt);
    }

    [Fact]
    public void StarDrawsAnOrdinaryMonsterToTheHeroButNotABoss()
    {
        using var b = new Bench();
        var spot = new GameObject("spot");
        spot.Transform.Position = new Vector3(-1f, 2f, 0f);
        b.Hero.AttackSpot = spot;
        b.Hit(b.Shot(0, passive: b.Passive("star")));
        // The pull takes time, so the position is read after 1.1 seconds; the boss gets the same
        // wait before it is found unmoved.
        b.F.RunGameSeconds(1.1f);
        Assert.Equal(new Vector3(-1f, 2f, 0f), b.Unit.Position);

        using var boss = new Bench(type: "boss");
        boss.Hero.AttackSpot = spot;
        boss.Hit(boss.Shot(0, passive: boss.Passive("star")));
        boss.F.RunGameSeconds(1.1f);
        Assert.Equal(new Vector3(1f, 1f, 0f), boss.Unit.Position);
    }

    [Fact]
    public void TheStunPassiveAndAStunningItemStunTheMonster()
    {
        using var b = new Bench();
        var passive = b.Passive("stun");
        passive.duration = 1.5f;
        b.Hit(b.Shot(0, passive: passive));
        var status = b.Unit.GetComponent<MonsterDamaged>()!;
        Assert.True(status.isStun);
        Assert.Equal(1.5f, status.stunTime);
        // The first stun must run out before the item is tried, otherwise isStun would already be
        // true. The item's stun lasts 1 second, not the passive's 1.5.
        b.F.RunGameSeconds(1.6f);
        Assert.False(status.isStun);

        var items = b.Hero.GameObject.AddComponent<ItemControl>();
        items.stun = 100f;
        var shot = b.Shot(0);
        shot.mItem = items;
        b.Hit(shot);
        Assert.True(status.isStun);
        Assert.Equal(1f, status.stunTime);
    }

    [Fact]
    public void TheEquipmentVampHealsTheFiringHero()
    {
        using var b = new Bench();
        var items = b.Hero.GameObject.AddComponent<ItemControl>();
        items.vamp = 4;
        var shot = b.Shot(0);
        shot.mItem = items;
        b.Hit(shot);
        Assert.Equal(14, b.Hero.hp);
    }

    [Fact]
    public void SkillNumbersShowOnlyOverTheSelectedMonsterAndShiftInFromTheRightEdge()
    {
        using var b = new Bench();
        b.Unit.Position = new Vector3(2.5f, 1f, 0f);
        // This hit lands while no monster is selected, so it costs hp but draws no number.
        // Together with the next one it explains the 750 hp at the end.
        b.Unit.hitBySkill(125, "Field");
        Assert.Null(SceneManager.FindObject(HudTextUI.TemplatePath));
        FindEnemy.mainTarget = b.Unit;
        b.Unit.hitBySkill(125, "Field");
        var label = SceneManager.FindObjectsOfType<HudTextUI>().Single();
        // The monster stands at x 2.5 but the label is expected around 2.0, shifted inwards; the
        // ranges leave room for a small scatter.
        Assert.InRange(label.Position.X, 2.0f - 0.1f, 2.0f + 0.3f);
        Assert.InRange(label.Position.Y, 1.6f - 0.1f, 1.6f + 0.3f);
        Assert.Equal("125", label.text);
        Assert.Equal(13, label.fontSize);
        Assert.Equal(750, b.Unit.getHp());
        // The selection is static and would outlive this test, so it is cleared here.
        FindEnemy.mainTarget = null;
    }

    [Fact]
    public void AHealIsHeldAtFullHpAndShownOnTheSelectedMonster()
    {
        using var b = new Bench(hp: 100);
        b.Unit.hitBySkill(10, "Normal");
        FindEnemy.mainTarget = b.Unit;
        b.Gc.monsterInfo!.setMonsterInfo(b.Unit.type, 1, b.Unit.id, b.Unit.getHp(), b.Unit.getInitHp(), 0);
        // Only 10 hp is missing, so hp stops at 100, yet the label announces the full 500 asked
        // for.
        b.Unit.HealMonster(500);
        Assert.Equal(100, b.Unit.getHp());
        Assert.False(b.Unit.mHeal);
        var label = SceneManager.FindObjectsOfType<HudTextUI>().Single(l => l.text.EndsWith("500", StringComparison.Ordinal));
        Assert.Equal("Heal +500", label.text);
        b.Unit.HealMonster(0);
        FindEnemy.mainTarget = null;
    }
}
