/*
 * Pins the pure number rules behind hero stats, damage, levels and cooldowns, with no engine or
 * fixture needed. Each table feeds one static function, and its rows sit on rounding ties, sign
 * changes and thresholds. Many expected values depend on single precision, so rewriting a formula
 * in double or in another order can break a row even when the mathematics is the same.
 */
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class HeroStatMathTests
{
    /// <summary>
    /// The share is taken from the sum of the first two values and then added to it: 100 + 20 is
    /// 120, 10 percent of that is 12, and the result is 132.
    /// </summary>
    public static TheoryData<int, int, float, int> IntCombinerCases => new()
    {
        { 5, 0, 50f, 7 },      // share 2.5 rounds to the even 2
        { 7, 0, 50f, 11 },     // share 3.5 rounds to the even 4
        { 100, 20, 10f, 132 },
        { 115, 0, 10f, 126 },  // 10 x 0.01 is just below 0.1 in single precision: 11.4999.. rounds to 11
        { 1000, 0, 10f, 1100 },
        { 200, 0, -50f, 100 },
        { 0, 0, 300f, 0 },
    };

    [Theory, MemberData(nameof(IntCombinerCases))]
    public void IntegerCombinerRoundsTheShareHalfToEven(int ori, int add, float percent, int expected) =>
        Assert.Equal(expected, HeroStatMath.CalcInt(ori, add, percent));

    /// <summary>
    /// The share uses the absolute value of the sum: -10 with 20 percent gains 2 and becomes -8,
    /// where a plain product would give -12.
    /// </summary>
    public static TheoryData<float, float, float, float> RealCombinerCases => new()
    {
        { -10f, 0f, 20f, -8f },         // a positive percent always raises the value
        { 10f, 0f, -50f, 5f },
        { 10f, 0f, -100f, -0.100000381f }, // -100 counts as -101: -0.1000004 in single precision
        { 1.5f, 0.5f, 20f, 2.4f },
        { 1f, -0.1f, 0f, 0.9f },
    };

    [Theory, MemberData(nameof(RealCombinerCases))]
    public void RealCombinerMovesByTheAbsoluteShare(float ori, float add, float percent, float expected) =>
        Assert.Equal(expected, HeroStatMath.CalcReal(ori, add, percent));

    [Fact]
    public void ItemAttackShareIsRoundedInSinglePrecision()
    {
        // An exact 11.5 would round to the even 12 and give 127; the single precision share falls
        // just below and gives 126.
        Assert.Equal(126, HeroStatMath.AddRoundedPercent(115, 10f));
        Assert.Equal(1100, HeroStatMath.AddRoundedPercent(1000, 10f));
    }

    /// <summary>
    /// Armor 100 leaves 100 / 7, about 14.3, so even high armor lets some damage through. Zero
    /// damage stays zero.
    /// </summary>
    public static TheoryData<int, float, int> HeroArmorCases => new()
    {
        { 100, 10f, 62 },
        { 100, 0f, 100 },
        { 100, -10f, 146 },
        { 100, 100f, 14 },
        { 1000, 50f, 250 },
        { 0, 10f, 0 },
    };

    [Theory, MemberData(nameof(HeroArmorCases))]
    public void HeroArmorReducesOrRaisesDamage(int raw, float armor, int expected) =>
        Assert.Equal(expected, HeroStatMath.HeroDamageAfterArmor(raw, armor));

    /// <summary>
    /// Shots follow the same curve as hits on heroes: 282 / 1.6 is 176.25 and gives 176, while
    /// armor -10 raises 282 to 412.
    /// </summary>
    public static TheoryData<int, float, int> ShotArmorCases => new()
    {
        { 282, 10f, 176 },
        { 282, -10f, 412 },
        { 132, 0f, 132 },
        { 100, 50f, 25 },
    };

    [Theory, MemberData(nameof(ShotArmorCases))]
    public void ShotDamageFollowsTheMonsterArmor(int raw, float armor, int expected) =>
        Assert.Equal(expected, HeroStatMath.ShotDamageAfterArmor(raw, armor));

    /// <summary>
    /// The wait shrinks in steps: 0.1 at 0 and -0.5, 0.08 from -1 to -3, and 0.01 at -5 and below.
    /// A positive interval is used as it is.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0.1f)]
    [InlineData(-3f, 0.08f)]
    [InlineData(-1f, 0.08f)]
    [InlineData(-5f, 0.01f)]
    [InlineData(-7f, 0.01f)]
    [InlineData(0f, 0.1f)]
    [InlineData(0.8f, 0.8f)]
    public void AttackClockWaitsAShortFixedTimeForNonPositiveIntervals(float interval, float expected) =>
        Assert.Equal(expected, HeroStatMath.AttackWait(interval));

    // levelBalance differs by grade in the hero table; each row sits on or just under a threshold.
    [Theory]
    [InlineData(0f, 10, 40, 1, 10f, false)]
    [InlineData(9f, 10, 40, 1, 10f, false)]
    [InlineData(10f, 10, 40, 2, 30f, false)]
    [InlineData(15f, 10, 40, 2, 30f, false)]
    [InlineData(30f, 10, 40, 3, 60f, false)]
    [InlineData(7799f, 10, 40, 39, 7800f, false)]
    [InlineData(7800f, 10, 40, 40, 7800f, true)]
    [InlineData(999999f, 10, 40, 40, 7800f, true)]
    [InlineData(59f, 20, 40, 2, 60f, false)]
    [InlineData(60f, 20, 40, 3, 120f, false)]
    [InlineData(2749f, 50, 60, 10, 2750f, false)]
    [InlineData(2750f, 50, 60, 11, 3300f, false)]
    public void LevelFromExperienceStopsAtTheThresholdOrTheCap(float sumExp, int balance, int maxLv, int level, float before, bool cap)
    {
        // Passed by reference and filled with the total experience at which the next level begins.
        // For 15 points and balance 10 the level is 2 and the value 30. At the cap of 40 it stays
        // at that level's own threshold, 10 x 40 x 39 / 2 = 7,800, however much experience there
        // is.
        float beforeExp = 0f;
        int got = HeroStatMath.LevelFromExperience(sumExp, balance, maxLv, ref beforeExp, out bool atCap);
        Assert.Equal(level, got);
        Assert.Equal(cap, atCap);
        Assert.Equal(before, beforeExp);
    }

    /// <summary>
    /// Whole-number division: level 4 of 5 leaves the skill closed, 5 opens it at level 1, and 14
    /// still gives 2.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 0)]
    [InlineData(5, 5, 1)]
    [InlineData(14, 5, 2)]
    [InlineData(30, 0, 0)] // levelup 0 never levels the skill
    public void SkillLevelIsHeroLevelOverLevelup(int heroLevel, int levelup, int expected) =>
        Assert.Equal(expected, HeroStatMath.SkillLevel(heroLevel, levelup));

    /// <summary>
    /// The fill is the share of the cooldown already over, so it grows from 0 to 1 as the time left
    /// runs down.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0.5f)]
    [InlineData(0f, 10f, 1f)]
    [InlineData(0f, 0f, 1f)] // a zero cooldown fills at once instead of dividing 0 by 0
    public void CooldownFillNeverDividesByZero(float left, float cool, float expected) =>
        Assert.Equal(expected, HeroStatMath.CooldownFill(left, cool));
}
