/*
 * Receives a passive's base values first, then its level-up values, both looked up by one skill
 * id.
 */
namespace HeroGuard.Tables;

/// <summary>What the battle-hero reader writes into a hero's passive component.</summary>
public interface IPassiveTableTarget
{
    void setInfo(string skillName, string pType, string type, int atk, float armor, int hp, float atkSpeed,
        float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range, float effect_rate);

    /// <summary>
    /// Unlike setInfo, hp precedes armor and range precedes dur; swapped floats would still
    /// compile.
    /// </summary>
    void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri, float criChance,
        float range, float dur, float moveSpeed, float effectRate);
}
