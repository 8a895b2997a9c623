using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Heroes;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tables;

public static partial class XmlLoader
{
    public const string HeroTable = "XML/Hero";
    public const string StageHeroCardTemplate = "stages_HeroBox";
    public const string RosterHeroCardTemplate = "myHero_HeroBox";

    /// <summary>The grade groups of the hero table, in roster order.</summary>
    public static readonly IReadOnlyList<string> HeroGrades = new[] { "Normal", "Epic", "Unique", "Legend" };

    /// <summary>
    /// Fills a battle hero from its element of the current document (the caller makes "XML/Hero" current just
    /// before): its values, its skills (each from "XML/HeroSkill" and "XML/HeroSkillLevelUp"), its per-level
    /// rates and, when it has a passive component, its passive. Leaves the last skill table loaded current.
    /// </summary>
    public static void _HeroInfoLoadByXml(IHeroTableTarget myHero)
    {
        var heroId = myHero.id;
        var hero = SelectCurrent(ById(heroId), heroId);
        myHero.setInfo(hero.Text("name"), hero.Text("atkeffect"), hero.Int("atk"), hero.Int("hp"),
            hero.Float("hpregen"), hero.Float("armor"), hero.Float("atkrange"), hero.Float("atkspeed"),
            hero.Float("critical"), hero.Float("critical_chance"), hero.Float("movespeed"),
            hero.Int("levelbalance"), hero.Int("target"));

        foreach (var skillRef in hero.Children("skill"))
        {
            var skillId = skillRef.Text("id");
            var skill = LoadAndSelect(HeroSkillTable, ById(skillId), skillId);
            var levelup = skill.Int("levelup");
            var cooltime = skill.Float("cooltime");
            var record = new HeroSkills
            {
                id = skillId,
                levelup = levelup,
                OriCooltime = cooltime,
                cooltime = cooltime,
                skillName = skill.Text("name"),
                type = skill.Text("type"),
                skillrange = skill.Float("range"),
            };
            record.addCooltime = LoadAndSelect(HeroSkillLevelUpTable, ById(skillId), skillId).Float("cooltime");
            myHero.addTableSkill(record);
        }

        var lvup = hero.Child("lvup");
        myHero.setAtkRate(lvup.Int("atk_rate"));
        myHero.setTargetRate(lvup.Int("target_rate"));
        myHero.setHpRate(lvup.Int("hp_rate"));
        myHero.setArmorRate(lvup.Float("armor_rate"));
        myHero.setHpregenRate(lvup.Float("hpregen_rate"));
        myHero.setAtkRangeRate(lvup.Float("atkrange_rate"));
        myHero.setAtkSpeedRate(lvup.Float("atkspeed_rate"));
        myHero.setCriticalRate(lvup.Float("critical_rate"));
        myHero.setCriticalChanceRate(lvup.Float("critical_chance_rate"));
        myHero.setMoveSpeedRate(lvup.Float("movespeed_rate"));

        var passive = myHero.passiveTarget;
        if (passive == null) return;
        var passiveId = hero.Child("passive").Text("id");
        var p = LoadAndSelect(HeroSkillTable, ById(passiveId), passiveId);
        passive.setInfo(p.Text("name"), p.Text("passivetiype"), p.Text("type"), p.Int("atk"), p.Float("armor"),
            p.Int("hp"), p.Float("atkspeed"), p.Float("atkrange"), p.Float("movespeed"), p.Float("critical"),
            p.Float("critical_chance"), p.Float("duration"), p.Float("range"), p.Float("effect_rate"));
        var up = LoadAndSelect(HeroSkillLevelUpTable, ById(passiveId), passiveId);
        passive.setLvUpInfo(up.Int("atk"), up.Int("hp"), up.Float("armor"), up.Float("atkspeed"),
            up.Float("atkrange"), up.Float("critical"), up.Float("critical_chance"), up.Float("range"),
            up.Float("duration"), up.Float("movespeed"), up.Float("effect_rate"));
    }

    /// <summary>
    /// Creates one stage hero card for an owned hero from its element of the current document ("XML/Hero")
    /// and appends it to heroBoxList (the stage screen's card list).
    /// </summary>
    public static void _HeroesLoadForStageByXml(int idx, int takeIdx, string type, string heroId, List<GameObject> heroBoxList)
    {
        var hero = SelectCurrent(ById(heroId), heroId);
        var info = ReadCard(hero);
        info.index = idx;
        info.takeIdx = takeIdx;
        info.type = type;
        var template = LoadCardTemplate(StageHeroCardTemplate);
        heroBoxList.Add(CreateCard(template, info));
    }

    /// <summary>
    /// Creates one roster card per hero of the table, grade by grade ("Legend" only while the saved flag
    /// "dungeon_open" is true), in document order, and appends them to heroBoxList (the roster's card list).
    /// Loads "XML/Hero" once per grade; it stays current.
    /// </summary>
    public static void _AllHeroesLoadByXml(List<GameObject> heroBoxList)
    {
        foreach (var grade in HeroGrades)
        {
            if (grade == "Legend" && !Prefs.GetBool(StoreKeys.DungeonOpen)) continue;
            setLoadFrom(HeroTable);
            var units = TableRow.SelectAll(Current(), HeroTable, "Heroes/" + XPathLiteral.ElementStep(grade) + "/Unit");
            var template = LoadCardTemplate(RosterHeroCardTemplate);
            foreach (var unit in units)
            {
                var info = ReadCard(unit);
                info.type = grade;
                foreach (var skill in unit.Children("skill")) info.skills.Add(skill.Text("id"));
                heroBoxList.Add(CreateCard(template, info));
            }
        }
    }

    /// <summary>
    /// The summon candidates of a grade: every hero of the grade whose saved "{0}_overLv" is below "overlvmax",
    /// mapped to 0, or to setLevel(exp, type) of the first owned record with its id. Loads "XML/Hero" (it stays
    /// current). A hero id twice in one grade is a duplicate key. setLevel is the hero shop's level of a record
    /// (experience, grade).
    /// </summary>
    public static Dictionary<string, int> getHeroListForShop(string grade, IEnumerable<MyHeroes.HeroInfo> heroInfos,
        Func<int, string, int> setLevel)
    {
        setLoadFrom(HeroTable);
        var candidates = new Dictionary<string, int>();
        int overLvMax = Prefs.GetInt(StoreKeys.OverLvMax);
        foreach (var unit in TableRow.SelectAll(Current(), HeroTable, "/Heroes/" + XPathLiteral.ElementStep(grade) + "/Unit"))
        {
            var id = unit.Attribute("id");
            if (Prefs.GetInt(StoreKeys.OverLv(id)) >= overLvMax) continue;
            if (!candidates.TryAdd(id, 0)) throw unit.Error($"hero '{id}' is listed twice in grade {grade}");
        }
        var owned = heroInfos.ToList();
        foreach (var id in candidates.Keys.ToList())
        {
            foreach (var record in owned)
            {
                if (record.id != id) continue;
                candidates[id] = setLevel(record.exp, record.type);
                break;
            }
        }
        return candidates;
    }

    private static HeroCardInfo ReadCard(TableRow hero)
    {
        var info = new HeroCardInfo
        {
            id = hero.Attribute("id"),
            atkeff = hero.Text("atkeffect"),
        };
        ReadCardStat(hero, info.stat, "");
        ReadCardStat(hero.Child("lvup"), info.upStat, "_rate");
        if (hero.HasChild("passive")) info.passive = hero.Child("passive").Text("id");
        return info;
    }

    /// <summary>A card's stat block: the columns of a hero row, or with "_rate" its "lvup" steps.</summary>
    private static void ReadCardStat(TableRow row, HeroStat stat, string suffix)
    {
        stat.atk = row.Int("atk" + suffix);
        stat.hp = row.Int("hp" + suffix);
        stat.target = row.Int("target" + suffix);
        stat.armor = row.Float("armor" + suffix);
        stat.atkspeed = row.Float("atkspeed" + suffix);
        stat.atkrange = row.Float("atkrange" + suffix);
        stat.critical = row.Float("critical" + suffix);
        stat.cri_chance = row.Float("critical_chance" + suffix);
        stat.movespeed = row.Float("movespeed" + suffix);
    }

    private static Template LoadCardTemplate(string path)
    {
        return Resources.LoadTemplate(path)
            ?? throw new TableDataException(path, "", "", "the card template is missing");
    }

    private static GameObject CreateCard(Template template, HeroCardInfo info)
    {
        var card = template.Instantiate();
        var target = card.GetComponent<IHeroCardTarget>();
        if (target == null)
        {
            GameObject.Destroy(card);
            throw new TableDataException(template.Path, "", info.id, "the card template has no card component");
        }
        target.setCardInfo(info);
        return card;
    }
}
