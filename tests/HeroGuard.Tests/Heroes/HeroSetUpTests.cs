using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;

namespace HeroGuard.Tests.Heroes;

public class HeroSetUpTests
{
    // fx_knight (Normal) and fx_mage (Epic): atk 105, hp 1000, armor 5, levelbalance 10, target 1,
    // atk_rate 3, target_rate 1, hp_rate 10, armor_rate 0.5. Cap 40, over-level cap 60.
    public static IEnumerable<object[]> Rows => new[]
    {
        // grade, id, exp, overLv, overoverLv, summon bonus -> level, target, atk, oriAtk, hp (= total = oriHp)
        new object[] { "Normal", "fx_knight", 0f, 0, 0, 0f, 1, 1, 105, 105, 1000 },
        new object[] { "Normal", "fx_knight", 15f, 0, 0, 0f, 2, 1, 108, 108, 1010 },        // one growth step at level 2
        new object[] { "Normal", "fx_knight", 7800f, 0, 0, 0f, 40, 2, 222, 222, 1390 },     // the cap adds target_rate
        new object[] { "Normal", "fx_knight", 0f, 0, 0, 10f, 1, 1, 115, 115, 1199 },        // summon bonus truncated in float; items rebuild atk
        new object[] { "Normal", "fx_knight", 0f, 10, 0, 0f, 11, 1, 255, 255, 1100 },       // Normal: 5 x atk_rate per over level
        new object[] { "Epic", "fx_mage", 0f, 10, 0, 0f, 11, 1, 135, 135, 1100 },           // Epic: atk_rate per over level
        new object[] { "Normal", "fx_knight", 7800f, 44, 0, 0f, 84, 2, 882, 882, 1830 },    // 84 < 40 + 60 - 15: no doubling
        new object[] { "Normal", "fx_knight", 7800f, 45, 0, 0f, 85, 4, 897, 897, 1840 },    // 85: target doubles
        new object[] { "Normal", "fx_knight", 7800f, 59, 5, 0f, 99, 4, 1107, 1107, 1980 },  // 59: second tier not read
        new object[] { "Normal", "fx_knight", 7800f, 60, 5, 0f, 100, 4, 1197, 1197, 2040 }, // 60: second tier adds steps, not levels
    };

    [Theory, MemberData(nameof(Rows))]
    public void SetUpBuildsTheStatModelInOrder(string grade, string id, float exp, int overLv, int overoverLv, float bonus,
        int level, int target, int atk, int oriAtk, int hp)
    {
        using var fx = new HeroFixture();
        Prefs.SetInt($"{id}_overLv", overLv);
        Prefs.SetInt($"{id}_overoverLv", overoverLv);
        Prefs.SetFloat("summonbonus", bonus);
        var hero = fx.Hero(grade, id, exp);

        Assert.Equal(level, hero.level);
        Assert.Equal(target, hero.target);
        Assert.Equal(atk, hero.atk);
        Assert.Equal(oriAtk, hero.oriAtk);
        Assert.Equal(hp, hero.hp);
        Assert.Equal(hp, hero.totalHp);
        Assert.Equal(hp, hero.oriHp);
        HeroFixture.AssertNoErrors();
    }

    [Theory]
    [InlineData(0f, 1, 10f, 0f)]
    [InlineData(15f, 2, 20f, 5f)]
    [InlineData(30f, 3, 30f, 0f)]
    [InlineData(7800f, 40, 400f, 400f)]
    public void SetUpTurnsTotalExperienceIntoExperienceInsideTheLevel(float total, int level, float need, float inside)
    {
        using var fx = new HeroFixture();
        var hero = fx.Hero("Normal", "fx_knight", total);
        Assert.Equal(level, hero.level);
        Assert.Equal(need, hero.needExp);
        Assert.Equal(inside, hero.exp);
        Assert.Equal(total, hero.sumExp);
    }

    [Fact]
    public void EveryPartySetUpRunsBeforeAnyPassive()
    {
        // Two goliaths: each passive raises every hero's armour by 3. If one passive ran before the other hero's
        // set-up, that set-up would rebuild the other's armour from the table and lose a blessing.
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var a = fx.Hero("Legend", "fx_goliath", slot: 0, start: false);
        var b = fx.Hero("Legend", "fx_goliath", slot: 1, start: false);
        fx.Host.Step(1);
        Assert.Equal(11f, a.armor);
        Assert.Equal(11f, b.armor);
        Assert.Equal(2, battle.heroList.Count);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void LionNailRaisesAttackInSinglePrecision()
    {
        using var fx = new HeroFixture();
        var hero = fx.Hero("Unique", "fx_lion");
        Assert.Equal(179, hero.oriAtk); // 20 x 0.01 x 150 is 29.999998 in float, truncated to 29
        Assert.Equal(179, hero.atk);
        Assert.Equal(2f, hero.critical);
    }

    [Fact]
    public void MissingHeroRowStopsTheSetUpWithoutFailing()
    {
        using var fx = new HeroFixture();
        Assert.Null(HeroGuard.Heroes.HeroObjects.Create("Hero/Normal/nobody", "nobody", null, System.Numerics.Vector3.Zero));
        var hero = new GameObject("nobody").AddComponent<HeroGuard.Heroes.HeroControl>();
        hero.setExp(500f);
        fx.Host.Step(1);
        Assert.Equal(0, hero.level);
        Assert.Equal(0f, hero.sumExp);
        HeroFixture.AssertNoErrors();
    }
}
