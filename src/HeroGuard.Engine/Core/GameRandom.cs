namespace HeroGuard.Engine.Core;

/// <summary>The game's seeded random source. Integer ranges exclude the upper bound; float ranges include both ends.</summary>
public static class GameRandom
{
    private const int FloatSteps = 1 << 24;
    private static Random _random = new(1);

    public static int Seed { get; private set; } = 1;

    public static void SetSeed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>Uniform over min..max-1; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>Uniform in single precision over the closed range min..max.</summary>
    public static float Range(float min, float max)
    {
        float t = _random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return min + (max - min) * t;
    }

    /// <summary>Uniform over the closed range 0..1.</summary>
    public static float Value => Range(0f, 1f);
}
