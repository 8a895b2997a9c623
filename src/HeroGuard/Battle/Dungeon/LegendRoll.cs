namespace HeroGuard.Battle.Dungeon;

/// <summary>The rules of the legend-hero roll, apart from the panel that shows it.</summary>
public static class LegendRoll
{
    /// <summary>The over level a rolled hero starts from: a new legend hero is level 40.</summary>
    public const int BaseLevel = 40;

    /// <summary>The total experience of a new legend hero's record.</summary>
    public const int NewHeroExp = 1_560_000;

    /// <summary>Crystals paid when every candidate is already at the over-level cap.</summary>
    public const int AllCappedCrystals = 3000;

    /// <summary>A roll succeeds at or below the chance in percent; a crystal roll has ten times the chance.</summary>
    public static bool Succeeds(float draw, float rate, bool byCry) => draw <= (byCry ? rate * 10f : rate);

    /// <summary>
    /// The over level after a gain on an owned hero: (new level, the gain actually made, whether the cap was met).
    /// </summary>
    public static (int Level, int Gain, bool Capped) Raise(int overLv, int gain, int cap)
    {
        int level = overLv + gain;
        if (level < cap) return (level, gain, false);
        return (cap, cap - overLv, true);
    }
}
