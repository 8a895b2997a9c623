/*
 * Casts buffs on heroes of a SkillBench and checks what they change, how long they last and that
 * the changes are given back. Fields takes a snapshot of a hero, Caster supplies one with non-zero
 * starting values, and Cast gives the same stats to a buff of a chosen name. Two theories compare
 * snapshots from before and after a buff ends, for the names in TimedCasterBuffs. The other tests
 * cover growth by level, the duration timer, a stage clear and a few buffs with rules of their
 * own.
 */
using System.Numerics;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;
using static HeroGuard.Tests.Heroes.Skills.SkillBench;

namespace HeroGuard.Tests.Heroes.Skills;

public class BuffSkillTests
{
    /// <summary>
    /// Attack grows by its step times the new level, so level 4 has 100 + 10×2 + 10×3 + 10×4 = 190.
    /// The other values add one plain step per level, as duration does: 5 + 3×0.5 = 6.5. Only the
    /// Field tag multiplies attack by magic, 190×3 = 570, and magic 0 leaves it unmultiplied.
    /// </summary>
    [Theory]
    [InlineData(1, "Buff", 5, 100, 5f, 1.5f)]
    [InlineData(2, "Buff", 5, 120, 5.5f, 2f)]
    [InlineData(4, "Buff", 5, 190, 6.5f, 3f)]
    [InlineData(4, "Field", 3, 570, 6.5f, 3f)]
    [InlineData(4, "Field", 0, 190, 6.5f, 3f)]
    public void BuffValuesGrowByLevelAndFieldBuffsByMagic(int level, string tag, int magic, int atk, float duration, float armor)
    {
        using var b = new SkillBench();
        var buff = Make<BuffSkill>("LionRage", Vector3.Zero, _ => { });
        buff.setInfo("LionRage", tag, 100, 1.5f, 3, 0f, 10f, 0.5f, 0f, 1f, 0f, 5f, 2f);
        buff.setLvUpInfo(10, 1, 0.5f, 1f, 0.1f, 0f, 0f, 0f, 0.5f);
        buff.skillLevelUp(level, magic);
        Assert.Equal((atk, 3 + (level - 1)), (buff.atk, buff.hp));
        Assert.Equal(duration, buff.duration, 5);
        Assert.Equal(armor, buff.armor, 5);
        Assert.Equal(10f + (level - 1), buff.atkSpeed, 5);
    }

    /// <summary>
    /// The count starts at one step and waits while it is below the duration. For 5 it passes 1, 2,
    /// 3 and 4, which makes four waits; for 5.5 it also waits at 5; for 1 or less it does not wait.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f, 4)]
    [InlineData(1f, 5.5f, 5)]
    [InlineData(1f, 1f, 0)]
    [InlineData(1f, 0.5f, 0)]
    [InlineData(0.1f, 2f, 19)] // single-precision sums of 0.1 reach 2 after 20 steps
    public void TheDurationTimerCountsItsStepsFromOneStep(float step, float duration, int waits)
    {
        using var b = new SkillBench();
        var hero = b.Hero();
        var buff = b.Buff("NoEffect", hero, x => x.duration = duration);
        // One step lets the buff start before the clock is read and a timer is begun by hand.
        b.F.Host.Step();
        double start = Time.ScaledTime;
        var timer = buff.StartDuration(step)!;
        b.F.RunUntil(() => timer.IsDone, 10f);
        Assert.InRange(Time.ScaledTime - start, waits * step - 0.04, waits * step + 0.1);
        b.F.RunGameSeconds(0.6f);
        Assert.False(buff.Exists());
    }

    /// <summary>Every hero field a caster buff may touch.</summary>
    private static object[] Fields(HeroControl h) =>
    [
        h.atkPercent, h.atkSpeedPercent, h.moveSpeedPercent, h.atkRangePercent, h.hpPercent, h.additionAtk,
        h.additionAtkSpeed, h.additionMoveSpeed, h.additionAtkRange, h.atkRange, h.critical, h.criticalChance, h.armor,
        h.target, h.totalHp, h.mPassive?.effectRate ?? 0f, h.mPassive?.atkSpeed ?? 0f, h.mPassive?.type ?? "",
    ];

    public static TheoryData<string> TimedCasterBuffs => new()
    {
        "PowerOfArcher", "LionRage", "UlmasPower", "GarimacRage", "GarimacFury", "StarBless", "HunterMaster", "TessWants",
        "BloodGive", "BloodFury", "JhawkMultiShot", "FasterShoot", "Greedy", "SwordGod", "BloodOfFirst",
    };

    /// <summary>
    /// Non-zero starting values matter here: a buff that ended by setting a field to zero, instead
    /// of to what it found, would fail the comparison.
    /// </summary>
    private static HeroControl Caster(SkillBench b)
    {
        var hero = b.Hero();
        hero.oriAtkRange = hero.atkRange = 2f;
        hero.armor = 3f;
        hero.critical = 1.5f;
        hero.criticalChance = 10f;
        hero.target = 1;
        var passive = hero.GameObject.AddComponent<PassiveControl>();
        passive.type = "vampire";
        passive.effectRate = 5f;
        passive.atkSpeed = 1f;
        hero.mPassive = passive;
        return hero;
    }

    /// <summary>
    /// A buff uses only the stats it needs. The fractions are exact in binary, so adding and
    /// subtracting them leaves no rounding error for the exact comparison to trip over.
    /// </summary>
    private static BuffSkill Cast(SkillBench b, string name, HeroControl hero, float duration) => b.Buff(name, hero, x =>
    {
        x.duration = duration;
        x.atk = 30;
        x.hp = 20;
        x.armor = 4f;
        x.atkSpeed = 0.25f;
        x.atkRange = 0.5f;
        x.moveSpeed = 0.75f;
        x.critical = 0.5f;
        x.criticalChance = 5f;
    });

    [Theory]
    [MemberData(nameof(TimedCasterBuffs))]
    public void EveryTimedCasterBuffGivesBackAllItTookAlsoWhenTwoCastsOverlap(string name)
    {
        using var b = new SkillBench();
        var hero = Caster(b);
        var before = Fields(hero);
        Cast(b, name, hero, 4f);
        b.F.RunGameSeconds(1f);
        Assert.NotEqual(before, Fields(hero));
        Cast(b, name, hero, 4f); // each lasts 3 s of waits on its 1 s timer
        // This is 3.5 s after the first cast, which ended at about 3 s; the second, cast at 1 s,
        // runs until about 4 s.
        b.F.RunGameSeconds(2.5f);
        Assert.NotEqual(before, Fields(hero)); // the first has ended, the second still runs
        hero.hp = 100; // hurt meanwhile, so a raised maximum can come down again
        b.F.RunGameSeconds(2f);
        Assert.Equal(before, Fields(hero));
        Assert.Equal(1000, hero.totalHp);
    }

    [Theory]
    [MemberData(nameof(TimedCasterBuffs))]
    public void ACasterDyingMidBuffGetsItsChangesBackAndTheBuffGoes(string name)
    {
        using var b = new SkillBench();
        var hero = Caster(b);
        var before = Fields(hero);
        var buff = Cast(b, name, hero, 30f);
        b.F.RunGameSeconds(1f);
        // Far more damage than the hero has hp. With 30 s of duration left, the death alone can
        // end the buff.
        hero.Damaged(1_000_000);
        b.F.Host.Step();
        Assert.False(buff.Exists());
        // Index 14 is totalHp in Fields, so a field inserted before it there moves this number
        // too.
        Assert.Equal(before.Where((_, i) => i != 14), Fields(hero).Where((_, i) => i != 14)); // the maximum hp stays above 0 hp
    }

    [Fact]
    public void AStageClearEndsABuffAtItsNextStep()
    {
        using var b = new SkillBench();
        var hero = Caster(b);
        Cast(b, "LionRage", hero, 30f);
        b.F.RunGameSeconds(0.5f);
        Assert.Equal(30f, hero.atkPercent);
        b.Gc.isStageClear = true;
        // The buff's first 1 s wait ends within this run. There it notices the stage clear, long
        // before its 30 s are over.
        b.F.RunGameSeconds(1.05f);
        Assert.Equal(0f, hero.atkPercent);
    }

    [Fact]
    public void GarimacRageRaisesTheMaximumAndHealsThenKeepsItemAndLevelHpAtTheEnd()
    {
        using var b = new SkillBench();
        var hero = Caster(b);
        hero.totalHp = 1300; // 1,000 base, 200 from items, 100 from a level gained in battle
        hero.hp = 1000;
        // It must still be 10 at the end, so the buff has to take off only its own part.
        hero.hpPercent = 10f; // a hero-set bonus already built into the base
        Cast(b, "GarimacRage", hero, 3f);
        b.F.RunGameSeconds(0.1f);
        // The 20 percent is taken from the 1,000 base and gives 200; taken from the whole 1,300 it
        // would give 260. Current hp rises by the same amount.
        Assert.Equal(1300 + 200, hero.totalHp);
        Assert.Equal(1000 + 200, hero.hp);
        hero.hp = 700;
        b.F.RunGameSeconds(3f);
        Assert.Equal(1300, hero.totalHp);
        Assert.Equal(10f, hero.hpPercent);
    }

    [Fact]
    public void BloodGiveGivesBackThePassiveKindItFoundWhenTheLastOneEnds()
    {
        using var b = new SkillBench();
        var hero = Caster(b);
        hero.mPassive!.type = "fire";
        // Duration 3 means two waits of 1 s. The first cast runs from 0 to 2 s and the second from
        // 1 to 3 s, with checks at about 1.1, 2.6 and 4.1 s. The second cast finds "vampireall"
        // already set, yet "fire" has to come back in the end.
        Cast(b, "BloodGive", hero, 3f);
        b.F.RunGameSeconds(1f);
        Cast(b, "BloodGive", hero, 3f);
        b.F.RunGameSeconds(0.1f);
        Assert.Equal("vampireall", hero.mPassive.type);
        b.F.RunGameSeconds(1.5f);
        Assert.Equal("vampireall", hero.mPassive.type); // the first ended, the second still runs
        b.F.RunGameSeconds(1.5f);
        Assert.Equal("fire", hero.mPassive.type);
    }

    /// <summary>
    /// The multiple is drawn from 2 up to but not including atk: with atk 5 it is 2, 3 or 4 times
    /// the base attack of 100.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 200, 300, 400 })]
    [InlineData(2, new[] { 200 })] // below 3 the draw is as for 2 (an empty range gives 2)
    [InlineData(0, new[] { 200 })]
    public void GambleJokerHoldsAFreshMultipleOfTheBaseAttackEachTenthOfASecond(int atk, int[] bonuses)
    {
        using var b = new SkillBench();
        var hero = b.Hero(oriAtk: 100);
        var buff = b.Buff("GambleJoker", hero, x => { x.atk = atk; x.duration = 3f; });
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            b.F.Host.Step();
            // Repeated draws collapse in the set, which must hold exactly the expected bonuses. A
            // single frame at zero would fail, so the bonus has to be there from the first step
            // on.
            seen.Add(hero.additionAtk);
        }
        Assert.Equal(bonuses, seen.Order());
        b.F.RunGameSeconds(1.5f);
        Assert.Equal(0, hero.additionAtk);
        Assert.False(buff.Exists());
    }

    [Fact]
    public void SiegeModeTogglesItsStanceAndTheSecondCastTakesBackWhatTheFirstAdded()
    {
        using var b = new SkillBench();
        var hero = b.Hero();
        hero.oriAtkRange = hero.atkRange = 2f;
        hero.GameObject.AddComponent<SpriteRenderer>();
        var controller = new AnimatorController("stance");
        // The order fixes the layer indices: "Stance" is layer 3, whose weight is read below.
        foreach (var layer in new[] { "Normal", "Begin", "Siege", "Stance" }) controller.AddLayer(layer, layer == "Normal" ? 1f : 0f);
        hero.mAnimator = hero.GameObject.AddComponent<Animator>();
        hero.mAnimator.Controller = controller;
        hero.mSkills = hero.GameObject.AddComponent<HeroSkillControl>();
        // The range is added to the hero's 2, giving 3.5, while the other three values arrive as
        // percentages.
        void Cast() => b.Buff("SiegeMode", hero, x => { x.atk = 120; x.atkSpeed = 40f; x.moveSpeed = -99f; x.atkRange = 1.5f; x.duration = 15f; });

        Cast();
        b.F.RunGameSeconds(0.4f);
        Assert.Equal(0f, hero.atkPercent); // the stance comes 0.5 s after the cast
        b.F.RunGameSeconds(0.2f);
        Assert.Equal((120f, 40f, -99f, 3.5f, 1f), (hero.atkPercent, hero.atkSpeedPercent, hero.moveSpeedPercent, hero.atkRange,
            hero.mAnimator.GetLayerWeight(3)));
        Assert.Equal("attack_bigarrow_skill", hero.atkEffect);
        // Only about 0.6 s of the 15 s duration has passed, so it is this second cast that ends
        // the stance.
        Cast();
        b.F.RunGameSeconds(0.6f);
        Assert.Equal((0f, 0f, 0f, 2f, 0f), (hero.atkPercent, hero.atkSpeedPercent, hero.moveSpeedPercent, hero.atkRange,
            hero.mAnimator.GetLayerWeight(3)));
        Assert.Equal("attack_bigarrow", hero.atkEffect);

        // The third cast enters the stance again, so that dying in it can be checked from a known
        // state.
        Cast();
        b.F.RunGameSeconds(0.6f);
        Assert.Equal(120f, hero.atkPercent);
        hero.Damaged(1_000_000); // dying in the stance leaves it
        b.F.Host.Step();
        Assert.Equal((0f, 0f, 0f, 2f, 0f), (hero.atkPercent, hero.atkSpeedPercent, hero.moveSpeedPercent, hero.atkRange,
            hero.mAnimator.GetLayerWeight(3)));
    }
}
