namespace HeroGuard.Heroes;

/// <summary>The numbers a skill description shows: base values or per-level steps.</summary>
public sealed partial class SkillDescribInfo
{
    public string tag = "";
    public int minAtk;
    public int maxAtk;
    public int hp;
    public float range;
    public float duration;
    public float slow;
    public float movespeed;
    public float atkspeed;
    public float critical;
    public float criticalChance;
    public float armor;
}
