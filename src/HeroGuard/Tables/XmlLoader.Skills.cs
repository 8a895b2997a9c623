using HeroGuard.Heroes;

namespace HeroGuard.Tables;

public static partial class XmlLoader
{
    public const string HeroSkillTable = "XML/HeroSkill";
    public const string HeroSkillLevelUpTable = "XML/HeroSkillLevelUp";

    /// <summary>The menu-side passive of a passive id: base blocks from "XML/HeroSkill", steps from "XML/HeroSkillLevelUp" (left current).</summary>
    public static HeroPassiveSkill getPassiveSkillInfo(string id)
    {
        var passive = new HeroPassiveSkill();
        var row = LoadAndSelect(HeroSkillTable, ById(id), id);
        passive.name = row.Text("name");
        ReadPassiveBlocks(row, passive.stat, passive.sStat);
        ReadPassiveBlocks(LoadAndSelect(HeroSkillLevelUpTable, ById(id), id), passive.up_stat, passive.up_sStat);
        return passive;
    }

    /// <summary>Fills a projectile skill object from "XML/HeroSkill", then its steps through <see cref="upShootSkillInfo"/>.</summary>
    public static void ShootSkillInfo(IShootSkillTarget skill, string id)
    {
        var r = LoadAndSelect(HeroSkillTable, ById(id), id);
        skill.setInfo(r.Text("tag"), r.Int("minatk"), r.Int("maxatk"), r.Float("duration"), r.Float("slow"),
            r.Float("range"), r.Float("shootspeed"));
        upShootSkillInfo(skill, id);
    }

    /// <summary>Fills a projectile skill object's steps from "XML/HeroSkillLevelUp" (left current).</summary>
    public static void upShootSkillInfo(IShootSkillTarget skill, string id)
    {
        var r = LoadAndSelect(HeroSkillLevelUpTable, ById(id), id);
        skill.setLvUpInfo(r.Int("minatk"), r.Int("maxatk"), r.Float("duration"), r.Float("slow"), r.Float("range"),
            r.Float("shootspeed"));
    }

    /// <summary>Fills an area skill object from "XML/HeroSkill", then its steps through <see cref="upFieldSkillInfo"/>.</summary>
    public static void FieldSkillInfo(IFieldSkillTarget skill, string id)
    {
        var r = LoadAndSelect(HeroSkillTable, ById(id), id);
        skill.setInfo(r.Text("name"), r.Text("tag"), r.Int("minatk"), r.Int("maxatk"), r.Float("duration"),
            r.Float("slow"), r.Float("range"));
        upFieldSkillInfo(skill, id);
    }

    /// <summary>Fills an area skill object's steps from "XML/HeroSkillLevelUp" (left current).</summary>
    public static void upFieldSkillInfo(IFieldSkillTarget skill, string id)
    {
        var r = LoadAndSelect(HeroSkillLevelUpTable, ById(id), id);
        skill.setLvUpInfo(r.Int("minatk"), r.Int("maxatk"), r.Float("duration"), r.Float("slow"), r.Float("range"));
    }

    /// <summary>Fills a buff skill object from "XML/HeroSkill", then its steps through <see cref="UpBuffSkillInfo"/>.</summary>
    public static void BuffSkillInfo(IBuffSkillTarget skill, string id)
    {
        var r = LoadAndSelect(HeroSkillTable, ById(id), id);
        skill.setInfo(r.Text("name"), r.Text("tag"), r.Int("atk"), r.Float("armor"), r.Int("hp"), r.Float("hpregen"),
            r.Float("atkspeed"), r.Float("atkrange"), r.Float("movespeed"), r.Float("critical"),
            r.Float("critical_chance"), r.Float("duration"), r.Float("range"));
        UpBuffSkillInfo(skill, id);
    }

    /// <summary>Fills a buff skill object's steps from "XML/HeroSkillLevelUp" (left current).</summary>
    public static void UpBuffSkillInfo(IBuffSkillTarget skill, string id)
    {
        var r = LoadAndSelect(HeroSkillLevelUpTable, ById(id), id);
        skill.setLvUpInfo(r.Int("atk"), r.Int("hp"), r.Float("armor"), r.Float("atkspeed"), r.Float("atkrange"),
            r.Float("critical"), r.Float("critical_chance"), r.Float("range"), r.Float("duration"));
    }

    /// <summary>A skill's summary: name, type, levelup and cooldown from "XML/HeroSkill", the cooldown step from "XML/HeroSkillLevelUp" (left current).</summary>
    public static SkillShortInfo getBasicSkillInfo(string id)
    {
        var r = LoadAndSelect(HeroSkillTable, ById(id), id);
        var info = new SkillShortInfo
        {
            id = r.Text("name"),
            type = r.Text("type"),
            levelup = r.Int("levelup"),
            cooltime = r.Float("cooltime"),
        };
        info.addCooltime = LoadAndSelect(HeroSkillLevelUpTable, ById(id), id).Float("cooltime");
        return info;
    }

    /// <summary>Description values of a projectile skill by name from the current document ("XML/HeroSkill").</summary>
    public static SkillDescribInfo desShootSkill(string id) => DescribeAttack(id);

    /// <summary>Per-level description steps of a projectile skill by name from the current document ("XML/HeroSkillLevelUp").</summary>
    public static SkillDescribInfo desUpShootSkill(string id) => DescribeAttack(id);

    /// <summary>Description values of an area skill by name from the current document ("XML/HeroSkill").</summary>
    public static SkillDescribInfo desFieldSkill(string id) => DescribeAttack(id);

    /// <summary>Per-level description steps of an area skill by name from the current document ("XML/HeroSkillLevelUp").</summary>
    public static SkillDescribInfo desUpFieldSkill(string id) => DescribeAttack(id);

    /// <summary>Description values of a buff skill by name from the current document ("XML/HeroSkill"); critical × 100.</summary>
    public static SkillDescribInfo desBuffSkill(string id) => DescribeBuff(id, withTag: true);

    /// <summary>Per-level description steps of a buff skill by name from the current document ("XML/HeroSkillLevelUp").</summary>
    public static SkillDescribInfo desUpBuffSkill(string id) => DescribeBuff(id, withTag: false);

    private static void ReadPassiveBlocks(TableRow r, HeroStatus stat, skillShareStat share)
    {
        stat.atk = r.Int("atk");
        stat.hp = r.Int("hp");
        stat.armor = r.Float("armor");
        stat.atkspeed = r.Float("atkspeed");
        stat.atkrange = r.Float("atkrange");
        stat.critical = r.Float("critical");
        stat.cri_chance = r.Float("critical_chance");
        share.duration = r.Float("duration");
        share.range = r.Float("range");
        share.effect_rate = r.Float("effect_rate");
    }

    private static SkillDescribInfo DescribeAttack(string name)
    {
        var r = SelectCurrent(ByName(name), name);
        return new SkillDescribInfo
        {
            minAtk = r.Int("minatk"),
            maxAtk = r.Int("maxatk"),
            duration = r.Float("duration"),
            slow = r.Float("slow"),
            range = r.Float("range"),
        };
    }

    private static SkillDescribInfo DescribeBuff(string name, bool withTag)
    {
        var r = SelectCurrent(ByName(name), name);
        var info = new SkillDescribInfo();
        if (withTag) info.tag = r.Text("tag");
        info.minAtk = r.Int("atk");
        info.hp = r.Int("hp");
        info.armor = r.Float("armor");
        info.atkspeed = r.Float("atkspeed");
        info.range = r.Float("atkrange");
        info.movespeed = r.Float("movespeed");
        info.critical = r.Float("critical") * 100;
        info.criticalChance = r.Float("critical_chance");
        info.duration = r.Float("duration");
        return info;
    }
}
