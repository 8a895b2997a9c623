using HeroGuard.Heroes;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>
/// The detail panel's skill numbers: the skill level a hero level gives and the cooldown shown.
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
        return HeroGuard.Engine.UI.NumberFormat.Format(shown, "N2") + "s";
    }
}
