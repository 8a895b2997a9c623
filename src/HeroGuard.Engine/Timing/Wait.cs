using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Timing;

/// <summary>
/// What a routine yields to pause. Yielding null waits for the next frame; yielding a <see cref="Routine"/>
/// waits until that routine ends.
/// </summary>
public abstract class Wait
{
    /// <summary>Tolerance that lets three 1/30 s frames satisfy a 0.1 s wait.</summary>
    internal const double Epsilon = 1e-6;

    private const int MaxCached = 1024;
    [KeptAcrossRuns]
    private static readonly Dictionary<float, Wait> ScaledWaits = new();
    [KeptAcrossRuns]
    private static readonly Dictionary<float, Wait> UnscaledWaits = new();

    // Waits hold nothing but their length, so one object per length serves every routine (no garbage per yield).
    public static Wait Seconds(float seconds) => Cached(ScaledWaits, seconds, static s => new ScaledWait(s));
    public static Wait Realtime(float seconds) => Cached(UnscaledWaits, seconds, static s => new UnscaledWait(s));
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    /// <summary>
    /// Called once per frame after the wait began, with the time the routine has spent in it so far; true when the
    /// routine may go on. The elapsed time lives in the routine, so one wait object may be yielded again and again.
    /// </summary>
    internal abstract bool Tick(ref double elapsed);

    private static Wait Cached(Dictionary<float, Wait> cache, float seconds, Func<float, Wait> make)
    {
        lock (cache)
        {
            if (cache.TryGetValue(seconds, out var wait)) return wait;
            wait = make(seconds);
            if (cache.Count < MaxCached && !float.IsNaN(seconds)) cache[seconds] = wait;
            return wait;
        }
    }

    private sealed class ScaledWait(float seconds) : Wait
    {
        internal override bool Tick(ref double elapsed)
        {
            if (Time.Scale <= 0f) return false;
            elapsed += Time.DeltaExact;
            return elapsed + Epsilon >= seconds;
        }
    }

    private sealed class UnscaledWait(float seconds) : Wait
    {
        internal override bool Tick(ref double elapsed)
        {
            elapsed += Time.UnscaledDeltaExact;
            return elapsed + Epsilon >= seconds;
        }
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool Tick(ref double elapsed) => condition();
    }
}
