using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A cast buff skill object.</summary>
public partial class BuffSkill : Component
{
    public string mTag = "";
    public int atk;
    public float armor;
    public int hp;
}
