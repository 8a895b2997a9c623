namespace HeroGuard.Engine.Timing;

/// <summary>Frame timing: a fixed step (30 fps, or 15 while the game asks for it) and a global time scale.</summary>
public static class Time
{
    private static float _scale = 1f;

    /// <summary>Global time scale: 0 pauses every scaled wait and step; up to 100.</summary>
    public static float Scale
    {
        get => _scale;
        set => _scale = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 100f);
    }

    /// <summary>Frames per second of the fixed step (30 by default).</summary>
    public static int TargetFrameRate
    {
        get => _frameRate;
        set => _frameRate = Math.Clamp(value, 1, 240);
    }

    private static int _frameRate = 30;

    public static float UnscaledDeltaTime { get; private set; }
    public static float DeltaTime { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static double ScaledTime { get; private set; }
    public static long FrameCount { get; private set; }

    internal static double UnscaledDeltaExact { get; private set; }
    internal static double DeltaExact { get; private set; }

    internal static void Advance()
    {
        UnscaledDeltaExact = 1.0 / _frameRate;
        DeltaExact = UnscaledDeltaExact * _scale;
        UnscaledDeltaTime = (float)UnscaledDeltaExact;
        DeltaTime = (float)DeltaExact;
        UnscaledTime += UnscaledDeltaExact;
        ScaledTime += DeltaExact;
        FrameCount++;
    }

    internal static void Reset()
    {
        _scale = 1f;
        _frameRate = 30;
        UnscaledDeltaTime = DeltaTime = 0f;
        UnscaledDeltaExact = DeltaExact = 0;
        UnscaledTime = ScaledTime = 0;
        FrameCount = 0;
    }
}
