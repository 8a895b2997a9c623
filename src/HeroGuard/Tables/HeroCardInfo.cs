using HeroGuard.Heroes;

namespace HeroGuard.Tables;

/// <summary>What the hero-card readers take from the hero table for one stage-select or roster card.</summary>
public sealed class HeroCardInfo
{
    /// <summary>The party slot of a stage card (0 on roster cards).</summary>
    public int index;
    /// <summary>The hero record's acquisition number on a stage card (0 on roster cards).</summary>
    public int takeIdx;
    /// <summary>The grade.</summary>
    public string type = "";
    public string id = "";
    public string atkeff = "";
    public HeroStat stat = new();
    public HeroStat upStat = new();
    /// <summary>The passive's id, or empty for a hero without one.</summary>
    public string passive = "";
    /// <summary>The ids of the hero's active skills in table order (roster cards only).</summary>
    public List<string> skills = new();
}
