using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A hero's skills and their cooldowns.</summary>
public partial class HeroSkillControl : Component
{
    /// <summary>True while the player aims a projectile skill.</summary>
    public static bool onShoot;

    public float[] skillCoolLeftTime = new float[2];
}
