namespace HeroGuard.Heroes;

/// <summary>A passive skill's stat block (base values or the per-level step).</summary>
public sealed partial class HeroStatus
{
    public int atk;
    public int hp;
    public float atkspeed;
    public float atkrange;
    public float movespeed;
    public float armor;
    public float critical;
    public float cri_chance;
}
