using HeroGuard.Heroes;

namespace HeroGuard.Roster;

/// <summary>
/// The detail panel's skill numbers: the skill level a hero level gives, the cooldown shown, and the description
/// filled with the values at that level.
/// </summary>
public static class RosterSkillText
{
    /// <summary>(hero level − panel over level) / levelup; 0 and a levelup of 0 give 1.</summary>
    public static int SkillLevel(int heroLevel, int overLv, int levelup)
    {
        if (levelup == 0) return 1;
        int lv = (heroLevel - overLv) / levelup;
        return lv == 0 ? 1 : lv;
    }

    /// <summary>The cooldown at a skill level less the cooldown reduction, "N2" with "s".</summary>
    public static string Cooldown(SkillShortInfo s, int lv, float reduceCool)
    {
        float c = s.cooltime - s.addCooltime * (lv - 1);
        float shown = c - c * reduceCool;
        return Engine.NumberFormat.Format(shown, "N2") + "s";
    }

    /// <summary>
    /// The skill's description at a level: attack values grow by their step × (2 + … + L), others by step × (L − 1),
    /// then attack times the magic multiplier when it is at least 1 (buffs only with the tag "Field").
    /// </summary>
    public static string Describe(SkillShortInfo s, int lv, int magic, string template)
    {
        bool buff = s.type == "Buff";
        XmlLoader.setLoadFrom(XmlLoader.HeroSkillTable);
        var v = buff ? XmlLoader.desBuffSkill(s.id) : XmlLoader.desShootSkill(s.id);
        XmlLoader.setLoadFrom(XmlLoader.HeroSkillLevelUpTable);
        var up = buff ? XmlLoader.desUpBuffSkill(s.id) : XmlLoader.desUpShootSkill(s.id);
        if (lv > 1)
        {
            int attackSteps = lv * (lv + 1) / 2 - 1;
            int steps = lv - 1;
            v.minAtk += up.minAtk * attackSteps;
            v.maxAtk += up.maxAtk * attackSteps;
            v.hp += up.hp * steps;
            v.range += up.range * steps;
            v.duration += up.duration * steps;
            v.slow += up.slow * steps;
            v.armor += up.armor * steps;
            v.atkspeed += up.atkspeed * steps;
            v.movespeed += up.movespeed * steps;
            v.critical += up.critical * steps;
            v.criticalChance += up.criticalChance * steps;
        }
        if (magic >= 1 && (!buff || v.tag == "Field"))
        {
            v.minAtk *= magic;
            v.maxAtk *= magic;
        }
        return new SkillDescribtion().getSkillInfo(s.id, template, v.minAtk, v.maxAtk, v.range, v.slow, v.hp, v.armor,
            v.atkspeed, v.movespeed, v.critical, v.criticalChance, v.duration);
    }

    /// <summary>A passive's description: its first two values at the hero's level.</summary>
    public static string DescribePassive(HeroPassiveSkill p, string template)
    {
        var st = p.stat;
        float second = new[] { st.critical * 100f, st.cri_chance, st.atkspeed, st.armor, p.sStat.effect_rate, p.sStat.duration }
            .FirstOrDefault(x => x != 0f);
        object first = st.atk != 0 ? st.atk : st.hp != 0 ? st.hp : second;
        return SkillDescribtion.FillTemplate(template, new[] { first, second, p.sStat.duration });
    }
}
