using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>A monster's skill object touching heroes.</summary>
public partial class MonsterSkill : Component
{
    public string skillName = "";
    public int MinDmg, MaxDmg;

    /// <summary>Ends the skill object.</summary>
    public void startDestroy() { }
}
