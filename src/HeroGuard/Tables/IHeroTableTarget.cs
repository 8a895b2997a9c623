using HeroGuard.Heroes;

namespace HeroGuard.Tables;

/// <summary>What the battle-hero reader writes into: the hero unit's values, rates, skills and passive.</summary>
public interface IHeroTableTarget
{
    /// <summary>The hero id, the key into "XML/Hero".</summary>
    string id { get; }

    /// <summary>The hero's passive component, or null for a hero without one (its passive is then ignored).</summary>
    IPassiveTableTarget? passiveTarget { get; }

    void setInfo(string heroName, string atkEffect, int atk, int hp, float hpRegen, float armor, float atkRange,
        float atkSpeed, float cri, float criticalChance, float moveSpeed, int levelBalance, int target);

    void setAtkRate(int value);
    void setTargetRate(int value);
    void setHpRate(int value);
    void setArmorRate(float value);
    void setHpregenRate(float value);
    void setAtkRangeRate(float value);
    void setAtkSpeedRate(float value);
    void setCriticalRate(float value);
    void setCriticalChanceRate(float value);
    void setMoveSpeedRate(float value);

    /// <summary>Appends one active skill to the hero's skill list, in table order.</summary>
    void addTableSkill(HeroSkills skill);
}
