using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A cast area skill object.</summary>
public partial class FieldSkill : Component
{
    public string mTag = "";
    public int minatk, maxatk;
    public int damage;
    public float slow;
}
