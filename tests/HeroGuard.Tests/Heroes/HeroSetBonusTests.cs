/*
 * Checks the bonus that heroes get when enough members of a set stand in the party together. The
 * tests put sets on a GamePlayMoaController, by hand through SetController or from a written
 * table, create the party without starting it, have the controller count it and then step the host
 * so the heroes start with the count known. Results are read from the battle's heroList and the
 * controller's currentMoaList. The order matters: the controller starts first, then the heroes are
 * created, then counted, then stepped.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class HeroSetBonusTests
{
    /// <summary>
    /// The grade the fixture needs to create a hero of this id. A party id in the rows below must
    /// have an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, string> Grades = new()
    {
        ["fx_knight"] = "Normal", ["fx_mage"] = "Epic", ["fx_lion"] = "Unique", ["fx_goliath"] = "Legend",
    };

    // Sets are "members/needed"; each gives 5 % attack and 10 % hp. fx_knight: oriHp 1000, no passive.
    [Theory]
    [InlineData("fx_knight,fx_mage/2", "fx_knight,fx_mage", 1100, 5f, 1)]
    [InlineData("fx_knight,fx_mage/2", "fx_knight", 1000, 0f, 0)]
    [InlineData("fx_knight,fx_mage,fx_goliath/2", "fx_knight,fx_mage,fx_goliath", 1100, 5f, 1)] // over-full: listed and given once
    [InlineData("fx_mage,fx_goliath/2", "fx_knight,fx_mage,fx_goliath", 1000, 0f, 1)]             // knight not a member
    [InlineData("fx_knight,fx_mage/2 fx_knight,fx_goliath/2", "fx_knight,fx_mage,fx_goliath", 1200, 10f, 2)] // never 1,320
    [InlineData("fx_knight,fx_mage/2", "fx_knight,fx_knight", 1000, 0f, 0)]                      // one type counts once
    public void CompleteSetsGiveEachMemberTheirBonusOnce(string sets, string party, int knightHp, float knightAtkPercent, int listed)
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        // Steps the host once inside, so it has to run before the party is created; otherwise that
        // step would start the heroes before they are counted.
        var controller = SetController(fx, sets);
        int slot = 0;
        // A repeated id makes a second hero in the next slot, so the row with two knights has two
        // list entries of one type.
        foreach (var id in party.Split(',')) fx.Hero(Grades[id], id, slot: slot++, start: false);
        controller.CountParty();
        fx.Host.Step(1);

        Assert.Equal(listed, controller.currentMoaList.Count);
        foreach (var knight in battle.heroList.Where(h => h.id == "fx_knight"))
        {
            Assert.Equal(knightHp, knight.hp);
            Assert.Equal(knightHp, knight.totalHp);
            Assert.Equal(1000, knight.oriHp); // the base stays, so a later rebuild cannot count a bonus twice
            Assert.Equal(knightAtkPercent, knight.atkPercent);
            // A set that gives 5 % attack also gives 0.05 cooldown, so the attack percent tells
            // how many sets counted: 10 / 5 x 0.05 = 0.1 for two sets.
            Assert.Equal(knightAtkPercent / 5f * 0.05f, knight.mSkills!.reduceCool, 5);
        }
        // With fx_mage,fx_goliath/2 the mage and the goliath must have 5 while the knight beside
        // them stays at 0.
        foreach (var hero in battle.heroList) // every member once per complete set it belongs to
            Assert.Equal(5f * controller.currentMoaList.Count(s => s.sets.Contains(hero.id)), hero.atkPercent);
        HeroFixture.AssertNoErrors();
    }

    // A set of the knight (no passive: items first) and the lion (passive: items after the set): 10 % hp, 10 % armour,
    // magic 1, cooldown 0.05. uniq_vamp adds 10 % hp and 2 armour, ring_cool magic 2 and cooldown 0.1.
    [Theory]
    [InlineData("fx_knight", "uniq_vamp", "0", 1210, 7.7f, 1, 0.05f)] // (1000 + 10 %) + 10 %; (5 + 2) + 10 %
    [InlineData("fx_lion", "uniq_vamp", "ring_cool", 968, 2.2f, 3, 0.15f)] // (800 + 10 %) + 10 %; (0 + 2) + 10 %
    public void SetAndItemBonusesBothSurviveWhicheverComesFirst(string id, string weapon, string ring, int hp, float armor,
        int magic, float reduceCool)
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        // Attack is 0 here so that the set and the items meet in hp, armour, magic and cooldown
        // alone.
        var controller = SetController(fx, "fx_knight,fx_lion/2", hp: 10, armor: 10f, magic: 1, cool: 0.05f, atk: 0);
        // The hero under test wears the items and its partner gets "0" in both slots. The partner
        // is still needed, because the set asks for two members.
        fx.Hero("Normal", "fx_knight", slot: 0, start: false, weapon: id == "fx_knight" ? weapon : "0", ring: id == "fx_knight" ? ring : "0");
        fx.Hero("Unique", "fx_lion", slot: 1, start: false, weapon: id == "fx_lion" ? weapon : "0", ring: id == "fx_lion" ? ring : "0");
        controller.CountParty();
        fx.Host.Step(2);
        var hero = battle.heroList.First(h => h.id == id);
        Assert.Equal(hp, hero.totalHp);
        Assert.Equal(hp, hero.hp);
        Assert.Equal(armor, hero.armor, 4);
        Assert.Equal(magic, hero.mSkills!.magicAtk);
        Assert.Equal(reduceCool, hero.mSkills.reduceCool, 5);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void TheBattleSetUpLoadsTheSetTableAndCountsTheParty()
    {
        using var fx = new HeroFixture();
        // Gives a factor of 2 + 1 = 3 on the table's values. The prefs and both tables are in
        // place before the battle and the controller exist, so neither can start without them.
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
        // Goes through the controller's battle entry, not CountParty on hand-made sets, so the
        // table must have been read for the set to be listed.
        sets.setMoaHeroes();
        fx.Host.Step(1);
        Assert.Single(sets.currentMoaList);
        Assert.Equal(15f, battle.heroList[0].atkPercent); // the table's 5 times (maxGameLv + 1)
        Assert.Equal(15f, battle.heroList[1].atkPercent);
    }

    /// <summary>
    /// Builds a started controller from entries split by spaces, such as "fx_knight,fx_mage/2
    /// fx_knight,fx_goliath/2", and gives the same bonus to each set. The caller creates heroes
    /// afterwards and does the counting itself.
    /// </summary>
    private static GamePlayMoaController SetController(HeroFixture fx, string sets, int atk = 5, int hp = 10, float armor = 0f,
        int magic = 0, float cool = 0.05f)
    {
        var controller = new GameObject("HeroSet").AddComponent<GamePlayMoaController>();
        fx.Host.Step(1); // the controller registers itself when it starts, before the party heroes do
        int n = 0;
        foreach (var entry in sets.Split(' '))
        {
            var (members, needed) = (entry.Split('/')[0], int.Parse(entry.Split('/')[1], CultureInfo.InvariantCulture));
            // The counter rises before use, so names begin at set_1, the form the text table uses
            // for its ids.
            var set = new MoaBonusController.Moaset(members.Split(','), needed, "set_" + ++n);
            set.setBonus(atk, hp, magic, armor, 0f, 0f, cool);
            controller.moaSet.Add(set);
        }
        return controller;
    }
}
