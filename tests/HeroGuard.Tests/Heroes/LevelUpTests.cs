/*
 * Checks how a hero levels up during a battle, either from kill experience handed out by a monster
 * or by calling LvUp directly on prepared values. Kill passes a monster's experience to the
 * battle's heroes, and heroExpCount on the battle says how many of them share it. The tests then
 * read the hero's level, stats and skills, the level shown on the canvas and the stored flag.
 * Prefs are set before the battle and hero are created.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;

namespace HeroGuard.Tests.Heroes;

public class LevelUpTests
{
    // fx_knight: levelbalance 10, atk 105 with atk_rate 3, armor 5 with armor_rate 0.5, target 1 with target_rate 1.
    [Theory]
    [InlineData(new[] { 15 }, 2, 20f, 0f, 15f, 108)]
    [InlineData(new[] { 15, 20 }, 3, 30f, 0f, 35f, 111)]
    [InlineData(new[] { 5, 4 }, 1, 10f, 9f, 9f, 105)]
    [InlineData(new[] { 70 }, 4, 40f, 0f, 70f, 108)] // past two thresholds at once: one growth step
    public void KillSharesLevelTheHeroAtItsNeed(int[] shares, int level, float need, float exp, float sum, int atk)
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        // With one sharer the hero takes the whole kill, so the numbers in a row are exactly what
        // it receives.
        battle.heroExpCount = 1;
        foreach (int share in shares) Kill(fx, share);
        Assert.Equal(level, hero.level);
        Assert.Equal(need, hero.needExp);
        // The need for a level is 10 x level. A kill of 15 passes the first need of 10, yet exp
        // restarts at 0 and not at 5; the full 15 stays in sumExp. The level follows that sum: 70
        // lies between 60 and 100, so level 4.
        Assert.Equal(exp, hero.exp);
        Assert.Equal(sum, hero.sumExp);
        Assert.Equal(atk, hero.atk);
        Assert.Equal(level.ToString(CultureInfo.InvariantCulture), fx.Canvas!.heroLevels[0].GetComponent<Text>()!.Value);
        HeroFixture.AssertNoErrors();
    }

    /// <summary>
    /// Hands out the experience directly, with no fight and no frame. The battle must have been
    /// started, since its hero list is used.
    /// </summary>
    private static void Kill(HeroFixture fx, int exp)
    {
        var m = fx.Monster(5f, 5f, join: false);
        m.setExp(exp);
        m.HeroExpAdd(fx.Battle!.heroList);
    }

    [Fact]
    public void ReachingTheCapInBattleGrantsTheCapTargetsOnceAndStopsSharing()
    {
        using var fx = new HeroFixture();
        Prefs.SetInt("heromaxlevel", 3);
        var battle = fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        battle.heroExpCount = 1;
        Kill(fx, 15);
        Kill(fx, 20);
        Assert.Equal(3, hero.level);
        Assert.Equal(2, hero.target);
        Assert.Equal(0, battle.heroExpCount);
        // The hero has left the sharers, so even a large kill must leave its sum at 35 and not
        // grant the cap's target again.
        Kill(fx, 500);
        Assert.Equal(35f, hero.sumExp);
        Assert.Equal(2, hero.target);
    }

    [Fact]
    public void OverLevelsStayInTheLevelAndSkillsFollowThePlainLevel()
    {
        using var fx = new HeroFixture();
        Prefs.SetInt("fx_knight_overLv", 10);
        var battle = fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", exp: 910f); // plain level 14 (10 x 91 = T(13) x 10 = 910)
        battle.heroExpCount = 1;
        Assert.Equal(24, hero.level);
        // Counted from the plain level, 14 / 5 = 2. The shown level of 24 would give 4.
        Assert.Equal(2, hero.mSkills!.skills[0].level);
        // LvUp is called without a kill, so the test fills in both the experience inside the level
        // and the total itself.
        hero.exp = hero.needExp;
        hero.sumExp = 1050f; // T(14) x 10
        hero.LvUp();
        Assert.Equal(25, hero.level);
        Assert.Equal("25", fx.Canvas!.heroLevels[0].GetComponent<Text>()!.Value);
        Assert.Equal(3, hero.mSkills.skills[0].level); // 15 / levelup 5
    }

    [Fact]
    public void ReachingLevelFortyMarksTheStoreOnce()
    {
        using var fx = new HeroFixture();
        // Keeps level 40 below the cap, so the flag cannot come from reaching the cap.
        Prefs.SetInt("heromaxlevel", 50);
        fx.StartBattle();
        // Level 40 needs 10 x (1 + ... + 39) = 7800, so one point less leaves the hero at 39.
        var hero = fx.Hero("Normal", "fx_knight", exp: 7799f);
        Assert.Equal(39, hero.level);
        hero.sumExp = 7800f;
        hero.LvUp();
        Assert.Equal(40, hero.level);
        Assert.True(Prefs.GetBool("first_40"));
        Prefs.SetBool("first_40", true);
        hero.LvUp();
        Assert.True(Prefs.GetBool("first_40"));
    }
}
