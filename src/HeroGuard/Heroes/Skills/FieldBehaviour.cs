using HeroGuard.Battle;

namespace HeroGuard.Heroes.Skills;

/// <summary>What one area skill does, by name, when a monster or hero enters its circle and when one leaves.</summary>
public sealed record FieldBehaviour(
    Action<FieldSkill, MonsterControl, MonsterDamaged?>? OnMonster = null,
    Action<FieldSkill, MonsterDamaged>? OnMonsterExit = null,
    Action<FieldSkill, HeroControl>? OnHero = null,
    Action<FieldSkill, HeroControl>? OnHeroExit = null);
