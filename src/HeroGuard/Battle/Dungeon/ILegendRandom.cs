namespace HeroGuard.Battle.Dungeon;

/// <summary>The random choices of the legend-hero roll.</summary>
public interface ILegendRandom
{
    /// <summary>A uniform real in [0, 100], both ends included: the roll against the chance.</summary>
    float Roll();

    /// <summary>A uniform index in [0, count): which candidate.</summary>
    int Pick(int count);

    /// <summary>5 to 9: the over levels an owned candidate gains.</summary>
    int Gain();
}
