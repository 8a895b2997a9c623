using HeroGuard.Engine;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class HeroSetBonusTests
{
    // fx_knight and fx_mage: oriHp 1000. The set gives atk 5 % and hp 10 % per application.
    [Theory]
    [InlineData("fx_knight,fx_mage", 2, "fx_knight,fx_mage", 1100, 5f, 1)]
    [InlineData("fx_knight,fx_mage", 2, "fx_knight", 1000, 0f, 0)]
    [InlineData("fx_knight,fx_mage,fx_goliath", 2, "fx_knight,fx_mage,fx_goliath", 1320, 10f, 2)] // listed twice
    [InlineData("fx_mage,fx_goliath", 2, "fx_knight,fx_mage,fx_goliath", 1000, 0f, 1)]            // knight not a member
    public void CompleteSetsGiveTheirMembersTheBonusAtSetUp(string members, int needed, string party, int knightHp,
        float knightAtkPercent, int listed)
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var sets = new GameObject("HeroSet").AddComponent<GamePlayMoaController>();
        fx.Host.Step(1); // the controller registers itself when it starts, before the party heroes do
        var set = new MoaBonusController.Moaset(members.Split(','), needed, "set_1");
        set.setBonus(5, 10, 1, 0f, 0f, 0f, 0.05f);
        sets.moaSet.Add(set);
        var grades = new Dictionary<string, string> { ["fx_knight"] = "Normal", ["fx_mage"] = "Epic", ["fx_goliath"] = "Legend" };
        int slot = 0;
        foreach (var id in party.Split(',')) fx.Hero(grades[id], id, slot: slot++, start: false);
        foreach (var hero in battle.heroList) sets.CheckHeroSet(hero.id);
        fx.Host.Step(1);

        Assert.Equal(listed, sets.currentMoaList.Count);
        var knight = battle.heroList.First(h => h.id == "fx_knight");
        Assert.Equal(knightHp, knight.hp);
        Assert.Equal(knightHp, knight.totalHp);
        Assert.Equal(knightHp, knight.oriHp);
        Assert.Equal(knightAtkPercent, knight.atkPercent);
        Assert.Equal(knightAtkPercent > 0f ? 0.05f * (knightAtkPercent / 5f) : 0f, knight.mSkills!.reduceCool, 5);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void TheBattleSetUpLoadsTheSetTableAndCountsTheParty()
    {
        using var fx = new HeroFixture();
        Prefs.SetInt("maxGameLv", 2);
        Prefs.SetString("language", "English");
        fx.Write("XML/HeroSet", """
            <?xml version="1.0" encoding="utf-8"?>
            <moaset><set><hero>fx_knight,fx_mage</hero><cnt>2</cnt><atk>5</atk><hp>0</hp><magic>0</magic><armor>0</armor><atkspeed>0</atkspeed><movespeed>0</movespeed><cooltime>0</cooltime></set></moaset>
            """);
        fx.Write("XML/HeroSetNameText", """
            <?xml version="1.0" encoding="utf-8"?>
            <languages><English><text id="set_1">Pair</text></English></languages>
            """);
        var battle = fx.StartBattle();
        var sets = new GameObject("HeroSet").AddComponent<GamePlayMoaController>();
        fx.Host.Step(1);
        fx.Hero("Normal", "fx_knight", slot: 0, start: false);
        fx.Hero("Epic", "fx_mage", slot: 1, start: false);
        sets.setMoaHeroes();
        fx.Host.Step(1);
        Assert.Single(sets.currentMoaList);
        Assert.Equal(15f, battle.heroList[0].atkPercent); // the table's 5 times (maxGameLv + 1)
        Assert.Equal(15f, battle.heroList[1].atkPercent);
    }
}
