using System.Xml;
using HeroGuard.Engine.Core;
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
        var r = ShootRows.Read(HeroSkillTable, id, static r => new ShootRow(r.Text("tag"), r.Int("minatk"),
            r.Int("maxatk"), r.Float("duration"), r.Float("slow"), r.Float("range"), r.Float("shootspeed")));
        skill.setInfo(r.Tag, r.Min, r.Max, r.Duration, r.Slow, r.Range, r.ShootSpeed);
        upShootSkillInfo(skill, id);
    }

    /// <summary>Fills a projectile skill object's steps from "XML/HeroSkillLevelUp" (left current).</summary>
    public static void upShootSkillInfo(IShootSkillTarget skill, string id)
    {
        var r = ShootRows.Read(HeroSkillLevelUpTable, id, static r => new ShootRow("", r.Int("minatk"),
            r.Int("maxatk"), r.Float("duration"), r.Float("slow"), r.Float("range"), r.Float("shootspeed")));
        skill.setLvUpInfo(r.Min, r.Max, r.Duration, r.Slow, r.Range, r.ShootSpeed);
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
        var r = BuffRows.Read(HeroSkillTable, id, static r => new BuffRow(r.Text("name"), r.Text("tag"), r.Int("atk"),
            r.Float("armor"), r.Int("hp"), r.Float("hpregen"), r.Float("atkspeed"), r.Float("atkrange"),
            r.Float("movespeed"), r.Float("critical"), r.Float("critical_chance"), r.Float("duration"), r.Float("range")));
        skill.setInfo(r.Name, r.Tag, r.Atk, r.Armor, r.Hp, r.HpRegen, r.AtkSpeed, r.AtkRange, r.MoveSpeed, r.Critical,
            r.CriticalChance, r.Duration, r.Range);
        UpBuffSkillInfo(skill, id);
    }

    /// <summary>Fills a buff skill object's steps from "XML/HeroSkillLevelUp" (left current).</summary>
    public static void UpBuffSkillInfo(IBuffSkillTarget skill, string id)
    {
        var r = BuffRows.Read(HeroSkillLevelUpTable, id, static r => new BuffRow("", "", r.Int("atk"), r.Float("armor"),
            r.Int("hp"), 0f, r.Float("atkspeed"), r.Float("atkrange"), 0f, r.Float("critical"),
            r.Float("critical_chance"), r.Float("duration"), r.Float("range")));
        skill.setLvUpInfo(r.Atk, r.Hp, r.Armor, r.AtkSpeed, r.AtkRange, r.Critical, r.CriticalChance, r.Range,
            r.Duration);
    }

    private readonly record struct ShootRow(string Tag, int Min, int Max, float Duration, float Slow, float Range,
        float ShootSpeed);

    private readonly record struct BuffRow(string Name, string Tag, int Atk, float Armor, int Hp, float HpRegen,
        float AtkSpeed, float AtkRange, float MoveSpeed, float Critical, float CriticalChance, float Duration,
        float Range);

    // Every cast reads its skill's rows: their values are kept with the document they were read from.
    [KeptAcrossRuns] // keyed by the parsed document, so a table read again from a changed file is read again here
    private static readonly RowValues<ShootRow> ShootRows = new();

    [KeptAcrossRuns] // as above
    private static readonly RowValues<BuffRow> BuffRows = new();

    /// <summary>
    /// The values read from a table's row by id, kept for as long as the table's parsed document is the same one.
    /// Reading still makes the table current, as reading the row itself would.
    /// </summary>
    private sealed class RowValues<T> where T : struct
    {
        private readonly Dictionary<(string Table, string Id), (XmlDocument Doc, T Values)> _rows = new();

        public T Read(string table, string id, Func<TableRow, T> read)
        {
            setLoadFrom(table);
            var doc = Current();
            lock (_rows)
                if (_rows.TryGetValue((table, id), out var kept) && ReferenceEquals(kept.Doc, doc)) return kept.Values;
            var values = read(SelectCurrent(ById(id), id));
            lock (_rows) _rows[(table, id)] = (doc, values);
            return values;
        }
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
