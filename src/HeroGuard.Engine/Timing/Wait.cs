namespace HeroGuard.Engine;

/// <summary>
/// What a routine yields to pause. Yielding null waits for the next frame; yielding a <see cref="Routine"/>
/// waits until that routine ends.
/// </summary>
public abstract class Wait
{
    /// <summary>Tolerance that lets three 1/30 s frames satisfy a 0.1 s wait.</summary>
    internal const double Epsilon = 1e-6;

    public static Wait Seconds(float seconds) => new ScaledWait(seconds);
    public static Wait Realtime(float seconds) => new UnscaledWait(seconds);
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    /// <summary>
    /// Called once per frame after the wait began, with the time the routine has spent in it so far; true when the
    /// routine may go on. The elapsed time lives in the routine, so one wait object may be yielded again and again.
    /// </summary>
    internal abstract bool Tick(ref double elapsed);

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
