/*
 * Checks a hero's skill buttons from level-up to cast: how the hero level sets a skill's level and
 * cooldown, how a click starts aiming or a cooldown, and when the button can be pressed again.
 * Each test builds its own HeroFixture and starts the battle before it creates the hero. It then
 * drives clicks, taps and time through the fixture and reads the result back from hero.mSkills and
 * the canvas. HeroSkillControl.onShoot is static and blocks monster taps, so several tests check
 * that it is released on every way out of aiming that they try.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class SkillButtonTests
{
    // fx_knight: FxShot (Shoot, levelup 5, cooldown 20, 1.5 less per level, range 2) and FxNever (levelup 0).
    [Theory]
    [InlineData(new[] { 4 }, 0, false)]
    [InlineData(new[] { 5 }, 1, true)]
    [InlineData(new[] { 14 }, 2, true)]
    [InlineData(new[] { 15 }, 3, true)]
    [InlineData(new[] { 15, 10 }, 3, true)] // levels never go down
    public void SkillLevelsFollowTheHeroLevel(int[] heroLevels, int level, bool shown)
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        var skills = hero.mSkills!;
        // The button is hidden and the level zeroed so that whatever the hero's creation left
        // there cannot satisfy the asserts; only the setLevel calls below can.
        fx.Canvas!.herosSkill[0].SetActive(false);
        skills.skills[0].level = 0;
        foreach (int l in heroLevels) skills.setLevel(l);
        // With levelup 5 the level is the whole part of hero level / 5: 4 gives 0, 14 gives 2, 15
        // gives 3. In the last case 10 alone would give 2, but the 3 already reached is kept.
        Assert.Equal(level, skills.skills[0].level);
        Assert.Equal(shown, fx.Canvas.herosSkill[0].ActiveSelf);
        Assert.Equal(0, skills.skills[1].level); // levelup 0 never levels, and does not divide by zero
        if (level > 0)
        {
            var info = fx.Canvas.herosSkill[0].GetComponent<SkillInfo>()!;
            Assert.Equal(level, info.skillLv);
            Assert.Equal("FxShot", info.skillName);
            Assert.Equal(skills.skills[0].cooltime, info.skillCool);
        }
    }

    /// <summary>
    /// Level 1 has the full 20 seconds and each further level takes off 1.5, so level 3 gives 20 -
    /// 2 * 1.5 = 17. The item share is then taken from that result: 17 * (1 - 0.1) = 15.3.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 20f)]
    [InlineData(3, 0f, 17f)]
    [InlineData(3, 0.1f, 15.3f)]
    public void CooldownComesFromTheLevelThenTheItems(int skillLevel, float reduce, float cooldown)
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var skills = fx.Hero("Normal", "fx_knight").mSkills!;
        skills.skills[0].level = 0;
        skills.setLevel(5 * skillLevel);
        skills.reduceCool = reduce;
        skills.setSkillCoolTimeByItem();
        // Compared to four decimals, because the multiplication by the item share is not exact in
        // float.
        Assert.Equal(cooldown, skills.skills[0].cooltime, 4);
    }

    [Fact]
    public void ALaterSkillLevelRecomputesTheCooldownWithoutTheItemReduction()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var skills = fx.Hero("Normal", "fx_knight").mSkills!;
        skills.skills[0].level = 0;
        skills.setLevel(15);
        skills.reduceCool = 0.1f;
        skills.setSkillCoolTimeByItem();
        // Hero level 20 is skill level 4: 20 - 3 * 1.5 = 15.5. With the 0.1 reduction still
        // applied it would be 13.95, so setSkillCoolTimeByItem has to be called again after a
        // level-up for the items to count.
        skills.setLevel(20);
        Assert.Equal(15.5f, skills.skills[0].cooltime);
    }

    /// <summary>
    /// Registers a factory under the path "HeroSkill/" + name that builds a bare object carrying
    /// only the skill component T. A test that expects a cast to succeed calls this before the
    /// click or tap that casts.
    /// </summary>
    private static void SkillTemplate<T>(string name) where T : Component, new() =>
        Resources.Templates.Register("HeroSkill/" + name, () => new Template("HeroSkill/" + name, () =>
        {
            var o = new GameObject(name);
            o.AddComponent<T>();
            return o;
        }));

    [Fact]
    public void ATenSecondCooldownReadiesTheButtonHalfASecondEarly()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        SkillTemplate<BuffSkill>("FxBuff");
        var hero = fx.Hero("Epic", "fx_mage");
        var button = fx.Canvas!.herosSkill[0].GetComponent<Button>()!;
        Assert.True(button.GameObject.ActiveSelf);
        Assert.Equal(1, button.OnClick.ListenerCount);
        fx.Host.Step(2);
        button.Click();
        Assert.False(button.Interactable);
        Assert.False(fx.Canvas.heroSkillEff[0].ActiveSelf);
        // The two waits bracket the moment of readiness: still cooling after 9.4 seconds, ready
        // after 9.6, which fits 10 - 0.5 = 9.5. Waiting the full 10 seconds would not show the
        // early release.
        fx.Host.RunSeconds(9.4f);
        Assert.False(button.Interactable);
        fx.Host.RunSeconds(0.2f);
        Assert.True(button.Interactable);
        Assert.True(fx.Canvas.heroSkillEff[0].ActiveSelf);
        Assert.Equal(1f, button.GetComponent<Image>()!.FillAmount);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void AtDoubleSpeedTheCooldownTakesHalfTheRealTime()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        SkillTemplate<BuffSkill>("FxBuff");
        fx.Hero("Epic", "fx_mage");
        var button = fx.Canvas!.herosSkill[0].GetComponent<Button>()!;
        fx.Host.Step(2);
        Time.Scale = 2f;
        button.Click();
        // RunSeconds counts real time here, so at scale 2 the checks fall at 4.6 * 2 = 9.2 and 4.8
        // * 2 = 9.6 game seconds, on either side of the 9.5 at which the button is released.
        fx.Host.RunSeconds(4.6f);
        Assert.False(button.Interactable);
        fx.Host.RunSeconds(0.2f);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void AZeroCooldownIsReadyAtOnceWithAFullFill()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        SkillTemplate<FieldSkill>("FxZero");
        fx.Hero("Epic", "fx_mage");
        var button = fx.Canvas!.herosSkill[1].GetComponent<Button>()!;
        fx.Host.Step(2);
        button.Click();
        fx.Host.Step(2);
        var fill = button.GetComponent<Image>()!.FillAmount;
        // A fill computed as time over cooldown would be 0 / 0 here, which is NaN in float
        // arithmetic and raises no exception. Testing for it first makes that failure readable.
        Assert.False(float.IsNaN(fill));
        Assert.Equal(1f, fill);
        Assert.True(button.Interactable);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void ZeroingTheTimeLeftReadiesTheSkillAtTheNextStep()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        SkillTemplate<BuffSkill>("FxBuff");
        var hero = fx.Hero("Epic", "fx_mage");
        var button = fx.Canvas!.herosSkill[0].GetComponent<Button>()!;
        fx.Host.Step(2);
        button.Click();
        fx.Host.RunSeconds(1f);
        // Only about one second has passed, so the button can be ready at the next step only if
        // the running cooldown reads this array again on each step. Code outside the cooldown may
        // therefore shorten it by writing here.
        hero.mSkills!.skillCoolLeftTime[0] = 0f;
        fx.Host.Step(1);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void AHeroWithoutSkillsHidesBothButtons()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        // Both buttons are switched on first, so the asserts prove that creating the hero hides
        // them and not that they were hidden already.
        fx.Canvas!.herosSkill[0].SetActive(true);
        fx.Canvas.herosSkill[1].SetActive(true);
        fx.Hero("Legend", "fx_goliath");
        Assert.False(fx.Canvas.herosSkill[0].ActiveSelf);
        Assert.False(fx.Canvas.herosSkill[1].ActiveSelf);
    }

    /// <summary>
    /// Prepares a knight that can aim but does not start aiming; the caller's click does that. The
    /// hero stands at the origin, so the coordinates of a tap along one axis are also its distance
    /// from the hero, to be compared with the range of 2.
    /// </summary>
    private static HeroControl AimingKnight(HeroFixture fx)
    {
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", exp: 100f, at: Vector3.Zero); // level 5: FxShot level 1
        Assert.Equal(1, hero.mSkills!.skills[0].level);
        fx.Host.Step(2);
        return hero;
    }

    [Fact]
    public void AProjectileSkillIsAimedByATapInsideItsRange()
    {
        using var fx = new HeroFixture();
        SkillTemplate<ShootSkill>("FxShot");
        var hero = AimingKnight(fx);
        var skills = hero.mSkills!;
        var button = fx.Canvas!.herosSkill[0].GetComponent<Button>()!;

        // For a projectile skill the click only opens aiming: the range is shown and monster taps
        // are blocked, but no cooldown starts until a tap lands within range.
        button.Click();
        Assert.True(HeroSkillControl.onShoot);
        Assert.True(skills.skillSelect);
        Assert.True(skills.skillRange!.ActiveSelf);

        fx.Tap(2.5f, 0f); // out of range: aiming goes on
        Assert.True(skills.skillSelect);
        Assert.True(button.Interactable);

        fx.Tap(1f, 0f);
        Assert.False(skills.skillSelect);
        Assert.False(skills.skillRange.ActiveSelf);
        Assert.False(button.Interactable); // cooling
        Assert.True(HeroSkillControl.onShoot); // monster taps stay blocked for a second
        Assert.Equal(new Vector3(1f, 0f, 0f), skills.touchPos, new Vector3Comparer(0.01f));
        // Just over the one second for which the block outlasts the cast.
        fx.Host.RunSeconds(1.1f);
        Assert.False(HeroSkillControl.onShoot);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void PressingTheProjectileButtonAgainCancelsAiming()
    {
        using var fx = new HeroFixture();
        var hero = AimingKnight(fx);
        var button = fx.Canvas!.herosSkill[0].GetComponent<Button>()!;
        button.Click();
        button.Click();
        Assert.False(hero.mSkills!.skillSelect);
        Assert.False(HeroSkillControl.onShoot);
        // The flags alone are not enough: a getTouchPos still waiting after the cancel could take
        // the next tap as a target.
        Assert.Equal(0, HeroFixture.Running(hero.mSkills, "getTouchPos"));
    }

    [Fact]
    public void AHeroDyingWhileAimingDoesNotLeaveMonsterTapsBlocked()
    {
        using var fx = new HeroFixture();
        var hero = AimingKnight(fx);
        fx.Canvas!.herosSkill[0].GetComponent<Button>()!.Click();
        // The flag is static, so it outlives the hero. If dying did not clear it, monster taps
        // would stay blocked with no aiming hero left to release them.
        Assert.True(HeroSkillControl.onShoot);
        hero.Damaged(1_000_000);
        fx.Host.RunSeconds(1f);
        Assert.False(hero.GameObject.ActiveSelf);
        Assert.False(HeroSkillControl.onShoot);
    }

    [Fact]
    public void AnAimedCastWithoutItsTemplateDoesNotLeaveMonsterTapsBlocked()
    {
        using var fx = new HeroFixture();
        Resources.Templates.Register("HeroSkill/FxShot", () => null); // no template for the skill
        var hero = AimingKnight(fx);
        fx.Canvas!.herosSkill[0].GetComponent<Button>()!.Click();
        fx.Tap(1f, 0f);
        // Longer than the one-second block after a normal cast, so a flag still set at this point
        // would be stuck and not merely late.
        fx.Host.RunSeconds(1.5f);
        Assert.False(HeroSkillControl.onShoot);
        Assert.True(fx.Canvas.herosSkill[0].GetComponent<Button>()!.Interactable); // no cooldown started
        Assert.Equal(0, HeroFixture.Running(hero.mSkills!, "getTouchPos"));
    }

    [Fact]
    public void WithAutomaticCastingAProjectileButtonCastsAtOnce()
    {
        using var fx = new HeroFixture();
        SkillTemplate<ShootSkill>("FxShot");
        var hero = AimingKnight(fx);
        var auto = new GameObject("auto").AddComponent<AutoSkillController>();
        // The controller is found through this static field, so the finally block must clear it
        // even when an assert fails; otherwise later tests would run with automatic casting on.
        AutoSkillController.instance = auto;
        auto.isAuto = true;
        try
        {
            fx.Canvas!.herosSkill[0].GetComponent<Button>()!.Click();
            // No step is run between the click and the asserts, so the cast and the start of its
            // cooldown must happen within the click itself.
            Assert.False(hero.mSkills!.skillSelect);
            Assert.False(fx.Canvas.herosSkill[0].GetComponent<Button>()!.Interactable);
        }
        finally
        {
            AutoSkillController.instance = null;
        }
    }

    /// <summary>
    /// Lets Assert.Equal accept a touch position up to the given distance from the expected one,
    /// the limit included. Such equality is not transitive, so no finer hash could agree with it;
    /// the constant hash keeps equal vectors on equal hashes.
    /// </summary>
    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
