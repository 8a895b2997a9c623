using HeroGuard.Battle;
using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A hero's targeting; its routines are the hero's attack clock.</summary>
public partial class FindEnemy : Component
{
    /// <summary>The monster the player tapped; every hero prefers it.</summary>
    public static MonsterControl? mainTarget;
}
