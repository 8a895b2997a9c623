/*
 * Holds what a skill gains per level, where a field left at 0 means no growth. SkillSteps.Derive
 * computes it for active skills and PassiveCatalog writes it by hand.
 */
namespace HeroGuard.ContentGen;

/// <summary>The per-level steps of a skill ("XML/HeroSkillLevelUp").</summary>
public sealed record SkillStep
{
    /// <summary>
    /// A positive value is a reduction: Derive gives 0.12 for a first-slot skill with a base of 10.
    /// </summary>
    public float Cooltime { get; init; }
    public int MinAtk { get; init; }
    public int MaxAtk { get; init; }
    public float Duration { get; init; }
    public float Slow { get; init; }
    public float Range { get; init; }
    public float ShootSpeed { get; init; }
    public int Atk { get; init; }
    public int Hp { get; init; }
    public float Armor { get; init; }
    public float AtkSpeed { get; init; }
    public float AtkRange { get; init; }
    public float Critical { get; init; }
    public float CriticalChance { get; init; }
    public float MoveSpeed { get; init; }
    public float EffectRate { get; init; }
}
