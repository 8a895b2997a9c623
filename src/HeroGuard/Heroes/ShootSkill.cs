using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A cast projectile skill object.</summary>
public partial class ShootSkill : Component
{
    public string mTag = "";
    public int minatk, maxatk;
    public float slow;
}
