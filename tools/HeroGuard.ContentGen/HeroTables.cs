/*
 * Builds the hero stat table and the hero name table from HeroCatalog. Heroes groups its units
 * under one element per grade, combining each hero's own level 1 stats with growth rates that come
 * partly from the grade and partly from the constants shared here. Names passes the id and name
 * pairs of the same hero list to XmlOut.Localisation.
 */
namespace HeroGuard.ContentGen;

/// <summary>Writes "XML/Hero" and "HeroNameText".</summary>
public static class HeroTables
{
    /// <summary>Small growth shared by every grade: a hero at level 40 attacks about 0.2 s faster, reaches
    /// 0.2 further, crits 4 points more often and gains one target at the level cap.</summary>
    const float AtkRangeRate = 0.005f, AtkSpeedRate = 0.005f, CriticalRate = 0.005f, CriticalChanceRate = 0.1f,
        MoveSpeedRate = 0.005f, HpRegenRate = 0.05f;

    public static string Heroes() => XmlOut.Write(w =>
    {
        w.WriteStartElement("Heroes");
        foreach (var grade in HeroCatalog.Grades)
        {
            w.WriteStartElement(grade);
            // Filtering once per grade keeps the catalog's order within a grade. The match is
            // exact: a hero whose Grade equals no entry of HeroCatalog.Grades gets no Unit,
            // although Names still lists it.
            foreach (var h in HeroCatalog.Heroes.Where(h => h.Grade == grade))
            {
                var rates = HeroCatalog.Rates(grade);
                w.WriteStartElement("Unit");
                w.WriteAttributeString("id", h.Id);
                // Only the English name is written here; the four languages go out through Names.
                w.Value("name", h.Name.En);
                w.Value("atkeffect", h.AtkEffect);
                w.Value("atk", h.Atk);
                w.Value("hp", h.Hp);
                w.Value("hpregen", h.HpRegen);
                w.Value("armor", h.Armor);
                w.Value("atkrange", h.AtkRange);
                w.Value("atkspeed", h.AtkSpeed);
                w.Value("critical", h.Critical);
                w.Value("critical_chance", h.CriticalChance);
                w.Value("movespeed", h.MoveSpeed);
                w.Value("levelbalance", HeroCatalog.LevelBalance(grade));
                w.Value("target", h.Target);
                // One skill element per entry, in array order, and none for an empty array. Heroes
                // refer to skills by name, and SkillSteps.IdOf turns that name into the id
                // written.
                foreach (var skill in h.Skills)
                {
                    w.WriteStartElement("skill");
                    w.Value("id", SkillSteps.IdOf(skill));
                    w.WriteEndElement();
                }
                // Attack, hp and armor growth depend on the grade; the remaining rates are the
                // same for all heroes, with target_rate fixed at 1.
                w.WriteStartElement("lvup");
                w.Value("atk_rate", rates.Atk);
                w.Value("target_rate", 1);
                w.Value("hp_rate", rates.Hp);
                w.Value("armor_rate", rates.Armor);
                w.Value("hpregen_rate", HpRegenRate);
                w.Value("atkrange_rate", AtkRangeRate);
                w.Value("atkspeed_rate", AtkSpeedRate);
                w.Value("critical_rate", CriticalRate);
                w.Value("critical_chance_rate", CriticalChanceRate);
                w.Value("movespeed_rate", MoveSpeedRate);
                w.WriteEndElement();
                // A hero without a passive gets no passive element at all, rather than an empty
                // one.
                if (h.Passive is not null)
                {
                    w.WriteStartElement("passive");
                    w.Value("id", SkillSteps.IdOf(h.Passive));
                    w.WriteEndElement();
                }
                w.WriteEndElement();
            }
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });

    public static string Names() => XmlOut.Localisation(HeroCatalog.Heroes.Select(h => (h.Id, h.Name)));
}
