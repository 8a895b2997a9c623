using HeroGuard.Battle;

namespace HeroGuard.Heroes.Skills;

/// <summary>
/// What one projectile skill does, by name: at the start of its flight, when a monster or hero enters its collider
/// (the damage of the contact already rolled) and when one leaves. Missing steps do nothing.
/// </summary>
public sealed record ShootBehaviour(
    Action<ShootSkill>? OnShoot = null,
    Action<ShootSkill, MonsterControl, MonsterDamaged?>? OnMonster = null,
    Action<ShootSkill, MonsterControl, MonsterDamaged?>? OnMonsterExit = null,
    Action<ShootSkill, HeroControl>? OnHero = null,
    Action<ShootSkill, HeroControl>? OnHeroExit = null);
