using HeroGuard.Engine.Physics;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's contact rules, set once at start-up: monsters never test each other (no handler reads those pairs),
/// and shots are swept from their last position so that no speed lets one jump over a target.
/// </summary>
public static class BattlePhysics
{
    /// <summary>Tags of the objects that fly: hero shots, monster shots and the hero skills' shots.</summary>
    public static readonly string[] ShotTags = { "Attack_Basic", "Attack_Splash", "MonsterAttack", "Shoot_Splash" };

    public static void Configure()
    {
        Physics2D.IgnoreTagPair("Monster", "Monster");
        foreach (var tag in ShotTags) Physics2D.SweepTag(tag);
    }
}
