namespace HeroGuard.Heroes;

/// <summary>The menu-side passive of one hero card: base values and per-level steps from the skill tables.</summary>
public sealed partial class HeroPassiveSkill
{
    public int herlv;
    public string name = "";
    public skillShareStat sStat = new();
    public skillShareStat up_sStat = new();
    public HeroStatus stat = new();
    public HeroStatus up_stat = new();
}
