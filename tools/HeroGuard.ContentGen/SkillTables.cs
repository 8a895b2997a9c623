/*
 * Turns the skill definitions in SkillSteps into two XML tables and two localisation texts. Rows
 * joins the active and passive lists, and every public method starts from it, so all four outputs
 * cover the same skills in the same order. Table writes the shared skeleton of groups and skills,
 * and the WriteBase or WriteStep callback passed to it fills in the numbers. The skill's Name
 * links the outputs, as it is written in both XML tables and is the key of both texts.
 */
using System.Xml;

namespace HeroGuard.ContentGen;

/// <summary>Writes "XML/HeroSkill", "XML/HeroSkillLevelUp", "HeroSkillNameText" and "HeroSkillInfo".</summary>
public static class SkillTables
{
    /// <summary>
    /// Tags each skill with its group name, which later becomes an XML element name and so must
    /// stay a valid one.
    /// </summary>
    static IEnumerable<(string Group, string Id, SkillDef Skill)> Rows() =>
        SkillSteps.Actives.Select(a => ("Active", a.Id, a.Skill))
            .Concat(SkillSteps.Passives.Select(p => ("Passive", p.Id, p.Skill)));

    public static string Skills() => Table(WriteBase);

    public static string LevelUps() => Table(WriteStep);

    static string Table(Action<XmlWriter, SkillDef> row) => XmlOut.Write(w =>
    {
        w.WriteStartElement("HeroSkills");
        // GroupBy keeps the order in which keys first appear, so Active comes before Passive. A
        // group with no skills gets no element at all.
        foreach (var group in Rows().GroupBy(r => r.Group))
        {
            w.WriteStartElement(group.Key);
            foreach (var (_, id, skill) in group)
            {
                w.WriteStartElement("Skill");
                w.WriteAttributeString("id", id);
                w.WriteAttributeString("name", skill.Name);
                w.Value("name", skill.Name);
                row(w, skill);
                w.WriteEndElement();
            }
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });

    /// <summary>
    /// The names written are literals, separate from the property names (PassiveType goes out as
    /// "passivetiype"), so renaming a property leaves the output unchanged.
    /// </summary>
    static void WriteBase(XmlWriter w, SkillDef s)
    {
        w.Value("type", s.Type);
        w.Value("passivetiype", s.PassiveType);
        w.Value("tag", s.Tag);
        w.Value("levelup", s.LevelUp);
        w.Value("cooltime", s.Cooltime);
        w.Value("range", s.Range);
        w.Value("minatk", s.MinAtk);
        w.Value("maxatk", s.MaxAtk);
        w.Value("duration", s.Duration);
        w.Value("slow", s.Slow);
        w.Value("shootspeed", s.ShootSpeed);
        w.Value("atk", s.Atk);
        w.Value("hp", s.Hp);
        w.Value("armor", s.Armor);
        w.Value("atkspeed", s.AtkSpeed);
        w.Value("atkrange", s.AtkRange);
        w.Value("movespeed", s.MoveSpeed);
        w.Value("critical", s.Critical);
        w.Value("critical_chance", s.CriticalChance);
        w.Value("hpregen", s.HpRegen);
        w.Value("effect_rate", s.EffectRate);
    }

    /// <summary>
    /// Reads from skill.Step, not from the skill itself; type, tag and levelup come from WriteBase
    /// only.
    /// </summary>
    static void WriteStep(XmlWriter w, SkillDef skill)
    {
        var s = skill.Step;
        w.Value("cooltime", s.Cooltime);
        w.Value("minatk", s.MinAtk);
        w.Value("maxatk", s.MaxAtk);
        w.Value("duration", s.Duration);
        w.Value("slow", s.Slow);
        w.Value("range", s.Range);
        w.Value("shootspeed", s.ShootSpeed);
        w.Value("atk", s.Atk);
        w.Value("hp", s.Hp);
        w.Value("armor", s.Armor);
        w.Value("atkspeed", s.AtkSpeed);
        w.Value("atkrange", s.AtkRange);
        w.Value("critical", s.Critical);
        w.Value("critical_chance", s.CriticalChance);
        w.Value("movespeed", s.MoveSpeed);
        w.Value("effect_rate", s.EffectRate);
    }

    public static string Names() => XmlOut.Localisation(Rows().Select(r => (r.Skill.Name, r.Skill.Title)));

    public static string Descriptions() => XmlOut.Localisation(Rows().Select(r => (r.Skill.Name, r.Skill.Description)));
}
