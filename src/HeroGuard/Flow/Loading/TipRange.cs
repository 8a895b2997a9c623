namespace HeroGuard.Flow.Loading;

/// <summary>Which loading tip to show: general tips are 0 to 44, dungeon tips 44 to the end of the list.</summary>
public static class TipRange
{
    public const int GeneralCount = 45;
    public const int DungeonFirst = 44;

    /// <summary>The drawn range [low, high) for a list of n tips, kept inside the list; (0, 0) for an empty list.</summary>
    public static (int Low, int High) For(int count, bool dungeonOpen)
    {
        if (count <= 0) return (0, 0);
        if (dungeonOpen) return (Math.Min(DungeonFirst, count - 1), count);
        return (0, Math.Min(GeneralCount, count));
    }

    /// <summary>A tip index inside the list, or -1 for an empty list. Draws one random integer.</summary>
    public static int Choose(int count, bool dungeonOpen)
    {
        var (low, high) = For(count, dungeonOpen);
        if (high <= low) return -1;
        return HeroGuard.Engine.Core.GameRandom.Range(low, high);
    }
}
