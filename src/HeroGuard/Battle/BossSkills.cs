using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>A boss's skill object touching heroes.</summary>
public partial class BossSkills : Component
{
    public string skillName = "";
}
