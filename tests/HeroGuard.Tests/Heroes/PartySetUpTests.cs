using HeroGuard.Engine.Store;

namespace HeroGuard.Tests.Heroes;

/// <summary>What the party's set-up shares: the goliath's armour for everyone and the kill experience.</summary>
public class PartySetUpTests
{
    // fx_goliath's passive gives every hero 3 armour. Armour before it: knight 5 (+2 from uniq_vamp), mage 5, lion 0.
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the knight starts a frame after the goliath's passive ran
    public void TheGoliathArmourReachesEveryHeroWhenTheyAllHaveSetUp(bool knightLate)
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var goliath = fx.Hero("Legend", "fx_goliath", slot: 0, start: false);
        var knight = fx.Hero("Normal", "fx_knight", slot: 1, start: false, weapon: "uniq_vamp");
        var mage = fx.Hero("Epic", "fx_mage", slot: 2, start: false);
        var lion = fx.Hero("Unique", "fx_lion", slot: 3, start: false);
        if (knightLate) knight.GameObject.SetActive(false);
        fx.Host.Step(1);
        if (knightLate)
        {
            Assert.Equal(5f, goliath.armor); // waits for the knight
            knight.GameObject.SetActive(true);
            fx.Host.Step(2);
        }
        Assert.Equal(8f, goliath.armor);
        Assert.Equal(10f, knight.armor);
        Assert.Equal(8f, mage.armor);
        Assert.Equal(3f, lion.armor);
        Assert.Equal(4, battle.heroList.Count);
        HeroFixture.AssertNoErrors();
    }

    // Two heroes; a kill of 100 experience. The knight's over levels may take it to the cap (40) or past it.
    [Theory]
    [InlineData(0, 50, 50)]
    [InlineData(45, 0, 100)] // level 46 with over levels: takes nothing and does not thin the mage's share
    [InlineData(39, 0, 100)] // level 40 exactly
    [InlineData(38, 50, 100)] // the knight levels past the cap on its share; the mage, counted after, shares alone
    public void OnlyHeroesThatCanStillLevelShareKillExperience(int knightOverLevels, int knightGain, int mageGain)
    {
        using var fx = new HeroFixture();
        Prefs.SetInt("fx_knight_overLv", knightOverLevels);
        var battle = fx.StartBattle();
        var knight = fx.Hero("Normal", "fx_knight", slot: 0, start: false);
        var mage = fx.Hero("Epic", "fx_mage", slot: 1, start: false);
        battle.heroExpCount = battle.heroList.Count;
        fx.Host.Step(1);
        var monster = fx.Monster(5f, 5f, join: false);
        monster.setExp(100);
        monster.HeroExpAdd(battle.heroList);
        Assert.Equal(knightGain, (int)knight.sumExp);
        Assert.Equal(mageGain, (int)mage.sumExp);
    }

    [Fact]
    public void DeathAndRevivalMoveTheSharersAndAHeroPastTheCapStaysOut()
    {
        using var fx = new HeroFixture();
        Prefs.SetInt("fx_knight_overLv", 45);
        var battle = fx.StartBattle();
        fx.Hero("Normal", "fx_knight", slot: 0, start: false);
        var mage = fx.Hero("Epic", "fx_mage", slot: 1, start: false);
        fx.Host.Step(1);
        Assert.Equal(1, battle.heroExpCount);
        mage.StartRoutine("HeroDead");
        Assert.Equal(0, battle.heroExpCount);
        fx.Host.RunSeconds(0.5f);
        mage.revibe();
        Assert.Equal(1, battle.heroExpCount);
    }
}
