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
    /// The timer queue's plan for a wait begun afresh at the frame step <see cref="PlannedStep"/> (none yet: NaN):
    /// how many frames it lasts and the time it has counted then. The plan depends on nothing but the wait's length
    /// and the step, so it holds for every routine and every run.
    /// </summary>
    internal double PlannedStep = double.NaN;
    internal int PlannedFrames;
    internal double PlannedSum;

    /// <summary>The clock a wait counts (none for a condition): the routines' timer queue plans by it.</summary>
    internal virtual WaitClock Counts => WaitClock.None;

    /// <summary>
    /// Whether a routine that has spent <paramref name="elapsed"/> seconds of the wait's clock in it may go on. The
    /// elapsed time lives in the routine, so one wait object may be yielded again and again.
    /// </summary>
    internal abstract bool IsOver(double elapsed);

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
        internal override WaitClock Counts => WaitClock.Scaled;
        internal override bool IsOver(double elapsed) => elapsed + Epsilon >= seconds;
    }

    private sealed class UnscaledWait(float seconds) : Wait
    {
        internal override WaitClock Counts => WaitClock.Unscaled;
        internal override bool IsOver(double elapsed) => elapsed + Epsilon >= seconds;
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool IsOver(double elapsed) => condition();
    }
}

/// <summary>What a wait counts: scaled time (held while paused), real time, or nothing (it asks a condition).</summary>
internal enum WaitClock { None, Scaled, Unscaled }
