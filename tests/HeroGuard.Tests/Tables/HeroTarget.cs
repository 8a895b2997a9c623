/*
 * Gives the hero table reader something to write into and keeps what arrives, so a test can check
 * both the values and the order of the calls. The rate setters leave a text in the shared call
 * list, while the info and skill calls leave a marker there and keep their arguments in lists of
 * their own. Values for the passive go to a separate recorder.
 */
using HeroGuard.Heroes;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

/// <summary>Stands in for a battle hero: records what the reader wrote, in order.</summary>
public sealed class HeroTarget(string heroId, bool withPassive) : IHeroTableTarget
{
    public List<string> Calls { get; } = new();
    public List<HeroSkills> Skills { get; } = new();
    /// <summary>
    /// Stays null when withPassive is false, and the reader then gets null from passiveTarget;
    /// otherwise it is one recorder for the life of the hero.
    /// </summary>
    public SkillTarget? Passive { get; } = withPassive ? new SkillTarget() : null;
    public object[] Info { get; private set; } = Array.Empty<object>();

    // Recorded the same way whatever culture the tests run under.
    private void Record(FormattableString call) => Calls.Add(FormattableString.Invariant(call));

    public string id => heroId;
    public IPassiveTableTarget? passiveTarget => Passive;

    public void setInfo(string heroName, string atkEffect, int atk, int hp, float hpRegen, float armor, float atkRange,
        float atkSpeed, float cri, float criticalChance, float moveSpeed, int levelBalance, int target)
    {
        Calls.Add("setInfo");
        // Boxed in parameter order, so a comparison must match the type as well as the value: atk
        // is an int, hpRegen a float.
        Info = new object[] { heroName, atkEffect, atk, hp, hpRegen, armor, atkRange, atkSpeed, cri, criticalChance, moveSpeed, levelBalance, target };
    }

    public void setAtkRate(int value) => Record($"atk_rate {value}");
    public void setTargetRate(int value) => Record($"target_rate {value}");
    public void setHpRate(int value) => Record($"hp_rate {value}");
    public void setArmorRate(float value) => Record($"armor_rate {value}");
    public void setHpregenRate(float value) => Record($"hpregen_rate {value}");
    public void setAtkRangeRate(float value) => Record($"atkrange_rate {value}");
    public void setAtkSpeedRate(float value) => Record($"atkspeed_rate {value}");
    public void setCriticalRate(float value) => Record($"critical_rate {value}");
    public void setCriticalChanceRate(float value) => Record($"critical_chance_rate {value}");
    public void setMoveSpeedRate(float value) => Record($"movespeed_rate {value}");

    public void addTableSkill(HeroSkills skill)
    {
        Calls.Add("skill " + skill.id);
        Skills.Add(skill);
    }
}
