using HeroGuard.Engine.Rendering;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>The five rating bands of the hero detail panel's attack interval, attack range and move speed.</summary>
public static class DetailRatings
{
    public static readonly Color[] Colors =
    {
        Color.FromBytes(255, 100, 0), Color.FromBytes(255, 255, 0), Color.FromBytes(255, 255, 255), Color.FromBytes(0, 255, 0),
        Color.FromBytes(0, 255, 255),
    };

    /// <summary>Attack interval in seconds: the longer, the lower the band.</summary>
    public static int AtkSpeed(float v)
    {
        if (v >= 3.5f) return 0;
        if (v > 2f) return 1;
        if (v > 1f) return 2;
        if (v > 0.5f) return 3;
        return 4;
    }

    public static int AtkRange(float v)
    {
        if (v <= 1f) return 0;
        if (v <= 1.3f) return 1;
        if (v <= 1.8f) return 2;
        if (v < 3f) return 3;
        return 4;
    }

    public static int MoveSpeed(float v)
    {
        if (v <= 0.5f) return 0;
        if (v <= 1f) return 1;
        if (v <= 1.5f) return 2;
        if (v < 3f) return 3;
        return 4;
    }
}
