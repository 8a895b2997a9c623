namespace HeroGuard.Heroes;

/// <summary>A hero card's stats: base values, per-level rates or the final values shown.</summary>
public sealed partial class HeroStat
{
    public int atk;
    public int hp;
    public int target;
    public int magic;
    public float atkspeed;
    public float atkrange;
    public float movespeed;
    public float armor;
    public float critical;
    public float cri_chance;
    public float reduceCool;
}
