namespace HeroGuard.Heroes;

/// <summary>A passive skill's skill numbers (base values or the per-level step).</summary>
public sealed partial class skillShareStat
{
    public float cooltime;
    public float duration;
    public float range;
    public float effect_rate;
    public float shootspeed;
    public float slow;
}
