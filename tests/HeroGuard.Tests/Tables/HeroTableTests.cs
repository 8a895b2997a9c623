/*
 * Exercises the hero, skill, passive, card and shop readers of XmlLoader against fixture tables.
 * XmlLoader keeps one static current table: some readers use whichever is current and need
 * setLoadFrom first, others select their own, and several leave a different table current when
 * they return. Many tests therefore check currentTable as closely as the values. HeroTarget and
 * SkillTarget record what a reader hands them, and HeroTarget also keeps the order of the calls,
 * which shows how far a failed load got.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

public class HeroTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own fixture,
    /// disposed afterwards.
    /// </summary>
    private readonly TableFixture _tables = new();

    public void Dispose() => _tables.Dispose();

    [Fact]
    public void BattleHeroGetsValuesSkillsRatesAndPassive()
    {
        var hero = new HeroTarget("noob_knight", withPassive: true);
        XmlLoader.setLoadFrom("XML/Hero");
        XmlLoader._HeroInfoLoadByXml(hero);

        Assert.Equal(new object[] { "Knight", "slash", 12, 150, 0.5f, 2.5f, 1.25f, 1.5f, 1.75f, 5f, 1.1f, 12, 1 }, hero.Info);
        // The order is part of the expectation: base values first, then the skills as the hero
        // lists them, then the rates. Rates that are zero are still passed on.
        Assert.Equal(new[]
        {
            "setInfo", "skill skill_slash", "skill skill_guard", "atk_rate 2", "target_rate 0", "hp_rate 9",
            "armor_rate 0.25", "hpregen_rate 0.05", "atkrange_rate 0.01", "atkspeed_rate 0.02", "critical_rate 0.03",
            "critical_chance_rate 0.1", "movespeed_rate 0.04",
        }, hero.Calls);

        var slash = hero.Skills[0];
        Assert.Equal(("skill_slash", "Slash", "Shoot", 5, 0), (slash.id, slash.skillName, slash.type, slash.levelup, slash.level));
        // Both cooldown fields start from the same table value, 8.5.
        Assert.Equal((8.5f, 8.5f, 3f, 0.5f), (slash.OriCooltime, slash.cooltime, slash.skillrange, slash.addCooltime));
        Assert.Equal(("skill_guard", 20f, 1f), (hero.Skills[1].id, hero.Skills[1].OriCooltime, hero.Skills[1].addCooltime));

        Assert.Equal("ArmorAttack attack stun 3 1.5 30 0.1 0.2 0.3 0.4 2 2 1 15", hero.Passive!.Info);
        Assert.Equal("1 2 0.15 0.01 0.02 0.03 0.2 0.05 0.1 0.04 0.5", hero.Passive.LvUp);
    }

    [Fact]
    public void AfterTheHeroReaderTheLevelUpTableIsCurrent()
    {
        // The hero reader takes its row from the current table, then moves on to the skill tables
        // and does not switch back. A caller that loads several heroes has to call setLoadFrom
        // before each.
        XmlLoader.setLoadFrom("XML/Hero");
        XmlLoader._HeroInfoLoadByXml(new HeroTarget("epic_mage", withPassive: false));
        Assert.Equal("XML/HeroSkillLevelUp", XmlLoader.currentTable);

        // the next hero and the item reader both need their own table made current again
        Assert.Throws<TableDataException>(() => XmlLoader._HeroInfoLoadByXml(new HeroTarget("noob_knight", false)));
        // The sword exists, as the last lines show. The reader fails only because it looks in the
        // level-up table.
        Assert.Throws<TableDataException>(() => XmlLoader.setItemInfoByXml("sword_1"));
        XmlLoader.setLoadFrom("XML/Item");
        Assert.Equal("sword_1", XmlLoader.setItemInfoByXml("sword_1").id);
    }

    /// <summary>
    /// With no skill to look up the reader never leaves the hero table, so the table left current
    /// depends on the hero's data.
    /// </summary>
    [Fact]
    public void HeroWithoutSkillsOrPassiveLeavesTheHeroTableCurrent()
    {
        var hero = new HeroTarget("noob_archer", withPassive: false);
        XmlLoader.setLoadFrom("XML/Hero");
        XmlLoader._HeroInfoLoadByXml(hero);
        Assert.Empty(hero.Skills);
        Assert.Equal("XML/Hero", XmlLoader.currentTable);
    }

    [Fact]
    public void HeroWithoutPassiveComponentIgnoresItsPassive()
    {
        // Without a passive component the hero's passive is not looked up, and the load ends
        // normally with the hero table still current.
        var hero = new HeroTarget("legend_king", withPassive: false);
        XmlLoader.setLoadFrom("XML/Hero");
        XmlLoader._HeroInfoLoadByXml(hero);
        Assert.Equal("XML/Hero", XmlLoader.currentTable);
    }

    [Fact]
    public void UnknownHeroWritesNothing()
    {
        var hero = new HeroTarget("nobody", withPassive: true);
        XmlLoader.setLoadFrom("XML/Hero");
        var e = Assert.Throws<TableDataException>(() => XmlLoader._HeroInfoLoadByXml(hero));
        Assert.Equal(("XML/Hero", "nobody"), (e.Table, e.Id));
        // The row is looked up before the target is touched, so an unknown id leaves the hero
        // unchanged.
        Assert.Empty(hero.Calls);
    }

    [Fact]
    public void MissingSkillStopsAfterTheSkillsBeforeIt()
    {
        // Renames one skill in a copy of the fixture table, so that the knight's second skill
        // points to nothing while its first still resolves.
        var skills = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Tables", "Fixtures", "XML", "HeroSkill.xml"));
        _tables.Write("XML/HeroSkill", skills.Replace("id=\"skill_guard\"", "id=\"skill_gone\""));
        var hero = new HeroTarget("noob_knight", withPassive: true);
        XmlLoader.setLoadFrom("XML/Hero");

        var e = Assert.Throws<TableDataException>(() => XmlLoader._HeroInfoLoadByXml(hero));
        Assert.Equal(("XML/HeroSkill", "skill_guard"), (e.Table, e.Id));
        // A failed load is not rolled back: the base values and the first skill stay on the hero.
        Assert.Equal(new[] { "setInfo", "skill skill_slash" }, hero.Calls);
    }

    [Fact]
    public void MissingPassiveElementStopsAfterTheRates()
    {
        // The archer loaded without error above when it had no passive component. With one, the
        // passive element becomes required, and its absence is noticed only after the last rate is
        // set.
        var hero = new HeroTarget("noob_archer", withPassive: true);
        XmlLoader.setLoadFrom("XML/Hero");
        var e = Assert.Throws<TableDataException>(() => XmlLoader._HeroInfoLoadByXml(hero));
        Assert.Equal("noob_archer", e.Id);
        Assert.EndsWith("/passive", e.XPath);
        Assert.Equal("movespeed_rate 0", hero.Calls[^1]);
        Assert.Null(hero.Passive!.Info);
    }

    [Fact]
    public void MenuPassiveReadsBothTables()
    {
        // No setLoadFrom is needed, as this reader selects its tables itself: the passive's values
        // come first, then its steps per level, which leaves the level-up table current.
        var passive = XmlLoader.getPassiveSkillInfo("passive_armor");
        Assert.Equal("ArmorAttack", passive.name);
        Assert.Equal((3, 30, 1.5f, 0.1f, 0.2f, 0.4f, 2f, 0f), (passive.stat.atk, passive.stat.hp, passive.stat.armor,
            passive.stat.atkspeed, passive.stat.atkrange, passive.stat.critical, passive.stat.cri_chance, passive.stat.movespeed));
        Assert.Equal((2f, 1f, 15f, 0f), (passive.sStat.duration, passive.sStat.range, passive.sStat.effect_rate, passive.sStat.cooltime));
        Assert.Equal((1, 2, 0.15f, 0f), (passive.up_stat.atk, passive.up_stat.hp, passive.up_stat.armor, passive.up_stat.movespeed));
        Assert.Equal((0.1f, 0.05f, 0.5f), (passive.up_sStat.duration, passive.up_sStat.range, passive.up_sStat.effect_rate));
        Assert.Equal(0, passive.herlv);
        Assert.Equal("XML/HeroSkillLevelUp", XmlLoader.currentTable);
    }

    [Fact]
    public void SkillObjectsGetValuesAndSteps()
    {
        // These readers choose their own tables as well, so they can follow one another although
        // each leaves the level-up table current. Info holds the base values in the order they
        // were passed, LvUp the steps.
        var shoot = new SkillTarget();
        XmlLoader.ShootSkillInfo(shoot, "skill_slash");
        Assert.Equal("Slash 10 20 1.5 30 3 6", shoot.Info);
        Assert.Equal("2 3 0.1 1 0.2 0.3", shoot.LvUp);

        var field = new SkillTarget();
        XmlLoader.FieldSkillInfo(field, "skill_fire");
        Assert.Equal("FireField Fire 5 9 3 10 2.5", field.Info);
        Assert.Equal("1 2 0.2 0.5 0.1", field.LvUp);

        var buff = new SkillTarget();
        XmlLoader.BuffSkillInfo(buff, "skill_guard");
        Assert.Equal("Guard Guard 7 3.5 40 1.5 0.2 0.5 0.3 0.25 4 5 4", buff.Info);
        Assert.Equal("1 4 0.5 0.01 0.02 0.05 0.5 0.25 0.5", buff.LvUp);
        Assert.Equal("XML/HeroSkillLevelUp", XmlLoader.currentTable);
    }

    [Fact]
    public void SkillSummaryIsNamedByTheSkillsName()
    {
        var info = XmlLoader.getBasicSkillInfo("skill_fire");
        // The row is found by its id, skill_fire, but the summary's id is the skill's name,
        // FireField. That is the text the description readers below search by.
        Assert.Equal(("FireField", "Field", 4, 12f, 0.75f), (info.id, info.type, info.levelup, info.cooltime, info.addCooltime));
        Assert.Equal("XML/HeroSkillLevelUp", XmlLoader.currentTable);
    }

    [Fact]
    public void DescriptionsReadTheCurrentTableByName()
    {
        // Unlike the readers above, the description readers search the current table, so the same
        // name gives base values here and level-up steps after the switch further down.
        XmlLoader.setLoadFrom("XML/HeroSkill");
        var buff = XmlLoader.desBuffSkill("Guard");
        Assert.Equal(("Guard", 7, 40, 0, 3.5f, 0.2f), (buff.tag, buff.minAtk, buff.hp, buff.maxAtk, buff.armor, buff.atkspeed));
        // The critical rate is shown as a percentage: the table's 0.25, which BuffSkillInfo passes
        // on unchanged, becomes 25 here, and the step of 0.05 becomes 5 below.
        Assert.Equal((0.5f, 0.3f, 25f, 4f, 5f, 0f), (buff.range, buff.movespeed, buff.critical, buff.criticalChance, buff.duration, buff.slow));
        var shoot = XmlLoader.desShootSkill("Slash");
        Assert.Equal((10, 20, 1.5f, 30f, 3f, ""), (shoot.minAtk, shoot.maxAtk, shoot.duration, shoot.slow, shoot.range, shoot.tag));
        Assert.Throws<TableDataException>(() => XmlLoader.desShootSkill("skill_slash")); // by name, not by id

        XmlLoader.setLoadFrom("XML/HeroSkillLevelUp");
        var step = XmlLoader.desUpBuffSkill("Guard");
        Assert.Equal(("", 1, 4, 5f), (step.tag, step.minAtk, step.hp, step.critical));
        Assert.Equal((1, 2, 0.1f), (XmlLoader.desUpFieldSkill("FireField").minAtk, XmlLoader.desUpFieldSkill("FireField").maxAtk,
            XmlLoader.desUpFieldSkill("FireField").range));
    }

    [Fact]
    public void StageCardFromTheCurrentHeroTable()
    {
        // The card loader builds its cards from registered templates, so registration has to come
        // before any load.
        CardComponent.RegisterTemplates();
        var cards = new List<GameObject>();
        XmlLoader.setLoadFrom("XML/Hero");
        XmlLoader._HeroesLoadForStageByXml(2, 7, "Normal", "noob_knight", cards);
        // The second card loads without another setLoadFrom, because the card loader, unlike the
        // hero reader, stays on the hero table.
        XmlLoader._HeroesLoadForStageByXml(0, 1, "Normal", "noob_archer", cards);

        var knight = cards[0].GetComponent<CardComponent>()!.Info!;
        Assert.Equal((2, 7, "Normal", "noob_knight", "slash", "passive_armor"), (knight.index, knight.takeIdx, knight.type, knight.id, knight.atkeff, knight.passive));
        Assert.Equal((12, 150, 1, 2.5f, 1.5f, 1.25f, 1.75f, 5f, 1.1f), (knight.stat.atk, knight.stat.hp, knight.stat.target,
            knight.stat.armor, knight.stat.atkspeed, knight.stat.atkrange, knight.stat.critical, knight.stat.cri_chance, knight.stat.movespeed));
        Assert.Equal((2, 9, 0, 0.25f, 0.02f, 0.01f, 0.03f, 0.1f, 0.04f), (knight.upStat.atk, knight.upStat.hp, knight.upStat.target,
            knight.upStat.armor, knight.upStat.atkspeed, knight.upStat.atkrange, knight.upStat.critical, knight.upStat.cri_chance, knight.upStat.movespeed));
        // A hero without a passive gets an empty text, not null and not an error.
        Assert.Equal("", cards[1].GetComponent<CardComponent>()!.Info!.passive);
        Assert.Equal("XML/Hero", XmlLoader.currentTable);
    }

    [Theory]
    [InlineData(false, new[] { "noob_knight", "noob_archer", "epic_mage" })]
    [InlineData(true, new[] { "noob_knight", "noob_archer", "epic_mage", "legend_king" })]
    public void RosterCardsByGradeWithLegendsOnlyWhenTheDungeonIsOpen(bool dungeonOpen, string[] ids)
    {
        CardComponent.RegisterTemplates();
        // The stored flag decides whether legend_king is added at the end; the other grades do not
        // depend on it.
        Prefs.SetBool("dungeon_open", dungeonOpen);
        var cards = new List<GameObject>();
        XmlLoader._AllHeroesLoadByXml(cards);

        var infos = cards.Select(c => c.GetComponent<CardComponent>()!.Info!).ToList();
        Assert.Equal(ids, infos.Select(i => i.id));
        Assert.Equal(new[] { "skill_slash", "skill_guard" }, infos[0].skills);
        Assert.Equal(("Epic", 0, 0), (infos[2].type, infos[2].stat.magic, (int)infos[2].stat.reduceCool));
    }

    [Fact]
    public void MissingCardTemplateIsAnError()
    {
        XmlLoader.setLoadFrom("XML/Hero");
        var e = Assert.Throws<TableDataException>(() => XmlLoader._HeroesLoadForStageByXml(0, 0, "Normal", "noob_knight", new List<GameObject>()));
        // No template is registered in this test, and the exception carries the template's name in
        // Table, where other errors carry the XML table.
        Assert.Equal("stages_HeroBox", e.Table);
    }

    [Fact]
    public void ShopCandidatesSkipHeroesAtTheOverLevelCapAndShowOwnedLevels()
    {
        Prefs.SetInt("overlvmax", 60);
        Prefs.SetInt("noob_archer_overLv", 60);
        // The knight is owned twice and the first record decides: 300 / 100 gives level 3, not the
        // 999 of the second. The mage belongs to another grade and is left out.
        var owned = new[] { Owned("noob_knight", 300, "Normal"), Owned("noob_knight", 99999, "Normal"), Owned("epic_mage", 1, "Epic") };
        var map = XmlLoader.getHeroListForShop("Normal", owned, (exp, type) => exp / 100);

        Assert.Equal(new Dictionary<string, int> { ["noob_knight"] = 3 }, map);
        Assert.Equal("XML/Hero", XmlLoader.currentTable);

        // Now both Normal heroes are at the cap of 60, so none remains. The Epic call shows that a
        // hero need not be owned to be offered.
        Prefs.SetInt("noob_knight_overLv", 60);
        Assert.Empty(XmlLoader.getHeroListForShop("Normal", owned, (exp, type) => 1));
        Assert.Equal(new[] { "epic_mage" }, XmlLoader.getHeroListForShop("Epic", Array.Empty<MyHeroes.HeroInfo>(), (e, t) => 1).Keys);
    }

    [Fact]
    public void HeroListedTwiceInAGradeFailsTheShopList()
    {
        Prefs.SetInt("overlvmax", 60);
        // Replaces the whole table with one that repeats the id "a". The result is keyed by id,
        // and the repeat is reported as a table error that names it.
        _tables.Write("XML/Hero", "<Heroes><Epic><Unit id=\"a\"/><Unit id=\"b\"/><Unit id=\"a\"/></Epic></Heroes>");
        var e = Assert.Throws<TableDataException>(() => XmlLoader.getHeroListForShop("Epic", Array.Empty<MyHeroes.HeroInfo>(), (x, t) => 0));
        Assert.Equal("a", e.Id);
    }

    [Fact]
    public void LevelBalanceAsAReal()
    {
        // The reader selects the hero table itself, so nothing is set up before the call.
        Assert.Equal(15f, XmlLoader.getHeroLevelBalance("epic_mage"));
        Assert.Equal("XML/Hero", XmlLoader.currentTable);
    }

    /// <summary>
    /// The four equipment fields get "0", as in the starter records of the first run.
    /// </summary>
    private static MyHeroes.HeroInfo Owned(string id, int exp, string type) =>
        new() { id = id, exp = exp, type = type, weapon = "0", shield = "0", boots = "0", ring = "0" };
}
