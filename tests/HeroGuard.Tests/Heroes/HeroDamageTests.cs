/*
 * Covers what happens to a hero's hit points, armour and movement: damage, death, revival,
 * healing, attack pauses and effects that last for a time. Effects are started by routine name, as
 * StartRoutine("AttackStop", 3f), and then the host's clock is run past the moments of interest.
 * Many checks count running routines with HeroFixture.Running, because a hero must have exactly
 * one attack clock, FindTargetMonsterAttack, while it fights and none while it is dead or paused.
 * The fixture's heroes have 1000 hit points.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class HeroDamageTests
{
    /// <summary>
    /// The expected losses fit a factor of 1 / (1 + 0.06 × armour), cut to a whole number: armour
    /// 10 lets 62.5 of 100 through, which counts as 62, and armour 50 lets 250 of 1000 through.
    /// Armour -10 raises 100 to 146. A hit of 5000 leaves 0, not a negative value.
    /// </summary>
    [Theory]
    [InlineData(10f, 100, 1000 - 62)]
    [InlineData(0f, 100, 1000 - 100)]
    [InlineData(-10f, 100, 1000 - 146)]
    [InlineData(50f, 1000, 1000 - 250)]
    [InlineData(0f, 5000, 0)]
    public void DamageGoesThroughArmorAndStopsAtZero(float armor, int raw, int hpLeft)
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        hero.armor = armor;
        hero.Damaged(raw);
        Assert.Equal(hpLeft, hero.hp);
        // The bar's X scale is the share of hit points left, so 938 of 1000 gives 0.938.
        Assert.Equal(hpLeft / 1000f, fx.Canvas!.heroHp[0].Transform.LocalScale.X);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void DeathFadesOutInTenStepsThenDeactivatesOnce()
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        // Set by hand because no round driver runs here. Starting from 1, a death counted twice
        // would show as -1.
        battle.heroExpCount = 1;
        var sprite = hero.GetComponent<SpriteRenderer>()!;
        hero.armor = 0f;
        hero.Damaged(5000);
        hero.Damaged(5000); // a second hit while fading changes nothing
        Assert.True(hero.isDead);
        Assert.Equal(0, battle.heroExpCount);
        Assert.Equal(0, HeroFixture.Running(hero.findEnemy!, "FindTargetMonsterAttack"));
        Assert.False(fx.Canvas!.herosSkill[0].ActiveSelf);

        var alphas = new List<float> { sprite.Color.A };
        // The limit of 20 ends the loop if the hero is never deactivated, so the test fails
        // instead of hanging.
        while (hero.GameObject.ActiveSelf && alphas.Count < 20)
        {
            fx.Host.Step(1);
            if (hero.GameObject.ActiveSelf) alphas.Add(sprite.Color.A);
        }
        // The first value is read before any frame, the other nine after one frame each, and the
        // tenth frame deactivates the hero. Rounding is needed because tenths are not exact in a
        // float.
        Assert.Equal(new[] { 1f, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f }, alphas.Select(a => MathF.Round(a, 2)));
        Assert.False(hero.GameObject.ActiveSelf);
        Assert.Equal(0, battle.heroExpCount); // lowered once
        Assert.True(battle.heroDeadSound!.ActiveSelf);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void RevivalBringsTheHeroBackWithZeroHpAndOneAttackClock()
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        battle.heroExpCount = 1;
        hero.Damaged(100000);
        // Longer than the ten frames of the fade, so the hero is already inactive when it is
        // revived.
        fx.Host.Step(15);
        Assert.False(hero.GameObject.ActiveSelf);

        hero.revibe();
        Assert.False(hero.isDead);
        Assert.True(hero.GameObject.ActiveSelf);
        // Revival gives no hit points; they come from the separate heal below, which stops at
        // totalHp however large the amount.
        Assert.Equal(0, hero.hp);
        Assert.Equal(1, battle.heroExpCount);
        Assert.Equal(1f, hero.GetComponent<SpriteRenderer>()!.Color.A);
        // Death stopped the clock, so revival has to start it again, and only once; two clocks
        // would make the hero attack twice as often.
        Assert.Equal(1, HeroFixture.Running(hero.findEnemy!, "FindTargetMonsterAttack"));
        Assert.Equal(1, HeroFixture.Running(hero.mMove!, "moveHero"));

        hero.healToHero(900_000_000, false);
        Assert.Equal(hero.totalHp, hero.hp);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void HealingIsCappedAndDeadHeroesAreNotHealed()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        hero.hp = 500;
        hero.healToHero(700, true);
        Assert.Equal(1000, hero.hp);
        // The flag is set directly, without a death, so it alone must block the heal. Before that,
        // 500 + 700 was capped at 1000.
        hero.isDead = true;
        hero.hp = 0;
        hero.healToHero(700, true);
        Assert.Equal(0, hero.hp);
    }

    [Fact]
    public void OverlappingAttackPausesLeaveExactlyOneAttackClock()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        var clock = hero.findEnemy!;
        Assert.Equal(1, HeroFixture.Running(clock, "FindTargetMonsterAttack"));

        // The pauses run from 0 to 3 and from 1 to 4 seconds. The checks fall at 1 second, at 3.5
        // when the clock is back although the second pause still runs, and at 5.5 when the second
        // end must not have added another clock.
        hero.StartRoutine("AttackStop", 3f);
        fx.Host.RunSeconds(1f);
        hero.StartRoutine("AttackStop", 3f);
        Assert.Equal(0, HeroFixture.Running(clock, "FindTargetMonsterAttack"));
        Assert.True(hero.nonAttack!.ActiveSelf);
        fx.Host.RunSeconds(2.5f); // the first pause has ended, the second still runs
        Assert.Equal(1, HeroFixture.Running(clock, "FindTargetMonsterAttack"));
        fx.Host.RunSeconds(2f); // the second ends as well
        Assert.Equal(1, HeroFixture.Running(clock, "FindTargetMonsterAttack"));
        Assert.False(hero.nonAttack.ActiveSelf);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void PauseEndingUnderTheGameOverDialogKeepsTheHeroStill()
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        hero.StartRoutine("AttackStop", 1f);
        // Opened while the pause still runs; its end then neither restarts the attack clock nor
        // hides the pause mark.
        battle.gameOverDialog!.SetActive(true);
        fx.Host.RunSeconds(1.5f);
        Assert.Equal(0, HeroFixture.Running(hero.findEnemy!, "FindTargetMonsterAttack"));
        Assert.True(hero.nonAttack!.ActiveSelf);
    }

    [Fact]
    public void KingsChaseHoldsTheHeroForSixSeconds()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        hero.StartRoutine("kingsStopMoving");
        Assert.Equal(-100f, hero.moveSpeedPercent);
        // At -100 percent the computed speed has to come out below zero, not merely at zero.
        Assert.True(HeroControl.Calc(hero.moveSpeed, hero.moveSpeed, 0f, hero.moveSpeedPercent) < 0f);
        fx.Host.RunSeconds(6.1f);
        Assert.Equal(0f, hero.moveSpeedPercent);
    }
}

/// <summary>
/// Effects tied to a skill object: each lasts while that object, or the hero's flag for it, is
/// there. The routines get the object itself, so destroying it is how these tests end most effects.
/// </summary>
public class HeroTimedEffectTests
{
    /// <summary>
    /// The values are set before any frame runs, so they are in place when the routine first reads
    /// them.
    /// </summary>
    private static GameObject SkillObject<T>(Action<T> set) where T : Component, new()
    {
        var obj = new GameObject("skill");
        set(obj.AddComponent<T>());
        return obj;
    }

    [Fact]
    public void AcidRainsLowerArmorUnderOneMarkAndEachGivesItsShareBackWhenItIsGone()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        float before = hero.armor;
        var rain = SkillObject<HeroGuard.Battle.MonsterSkill>(s => s.MinDmg = 3);
        var second = SkillObject<HeroGuard.Battle.MonsterSkill>(s => s.MinDmg = 3);
        hero.StartRoutine("AcidRain", rain);
        var mark = hero.ArmorRed;
        Assert.NotNull(mark);
        Assert.Equal("reduce_armor", mark!.Name);
        hero.StartRoutine("AcidRain", rain);
        hero.StartRoutine("AcidRain", second);
        Assert.Same(mark, hero.ArmorRed); // no second mark
        Assert.Equal(before - 6f, hero.armor); // the same rain takes its share once
        GameObject.Destroy(rain);
        // The share is not checked at once after the destroy; the routine gets a little over a
        // second to notice that its rain is gone.
        fx.Host.RunSeconds(1.2f);
        Assert.Equal(before - 3f, hero.armor);
        // The mark belongs to the rains together, so it stays while one still holds a share and
        // goes with the last.
        Assert.True(mark.Exists());
        GameObject.Destroy(second);
        fx.Host.RunSeconds(1.2f);
        Assert.Equal(before, hero.armor);
        Assert.False(mark.Exists());
    }

    [Fact]
    public void DamageOverTimeTicksEverySecondWhileTheSprayStays()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        hero.armor = 0f;
        // Equal limits take the chance out of the damage, and with armour 0 each tick costs
        // exactly 10.
        var spray = SkillObject<HeroGuard.Battle.MonsterSkill>(s => { s.MinDmg = 10; s.MaxDmg = 10; });
        hero.isDotDmg = true;
        hero.StartRoutine("DotDmaged", spray);
        Assert.Equal(990, hero.hp);
        // The first tick came at once, and those at 1 and 2 seconds bring 990 down to 970. The
        // extra 0.05 keeps the check clear of the tick itself.
        fx.Host.RunSeconds(2.05f);
        Assert.Equal(970, hero.hp);
        // The spray still exists, so clearing the flag alone has to end the routine.
        hero.isDotDmg = false;
        fx.Host.RunSeconds(2f);
        Assert.Equal(970, hero.hp);
        Assert.Equal(0, HeroFixture.Running(hero, "DotDmaged"));
    }

    [Fact]
    public void TotemHealHealsEverySecondUntilTheTotemGoes()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        hero.hp = 500;
        var totem = SkillObject<ShootSkill>(s => s.slow = 25.9f);
        hero.StartRoutine("TotemHeal", totem);
        // The first heal comes at once: 25.9 counts as 25, so 500 becomes 525, and the next second
        // makes it 550.
        Assert.Equal(525, hero.hp); // the value truncated
        fx.Host.RunSeconds(1.05f);
        Assert.Equal(550, hero.hp);
        GameObject.Destroy(totem);
        fx.Host.RunSeconds(2f);
        Assert.Equal(550, hero.hp);
    }
}
