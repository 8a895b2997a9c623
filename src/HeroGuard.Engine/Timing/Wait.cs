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

    /// <summary>Called once per frame after the wait began; true when the routine may go on.</summary>
    internal abstract bool Tick();

    private sealed class ScaledWait(float seconds) : Wait
    {
        private double _elapsed;

        internal override bool Tick()
        {
            if (Time.Scale <= 0f) return false;
            _elapsed += Time.DeltaExact;
            return _elapsed + Epsilon >= seconds;
        }
    }

    private sealed class UnscaledWait(float seconds) : Wait
    {
        private double _elapsed;

        internal override bool Tick()
        {
            _elapsed += Time.UnscaledDeltaExact;
            return _elapsed + Epsilon >= seconds;
        }
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool Tick() => condition();
    }
}
