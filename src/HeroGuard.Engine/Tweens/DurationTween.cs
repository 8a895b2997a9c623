/*
 * Sums the time handed to Apply, turns it into a share of Duration, eases that share and passes it
 * to the subclass's Set; Apply returns true once the duration is reached.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tweens;

/// <summary>A tween over a fixed duration: eased progress from 0 to 1.</summary>
public abstract class DurationTween : Tween
{
    private double _elapsed;

    protected DurationTween(GameObject target, float duration, Ease ease) : base(target)
    {
        Duration = Math.Max(0f, duration);
        Ease = ease;
    }

    public float Duration { get; }
    public Ease Ease { get; private set; }

    public override Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    protected sealed override bool Apply(float dt)
    {
        _elapsed += dt;
        // Epsilon absorbs rounding in the sum, and done forces t to 1, so the finishing Set gets
        // exactly 1.
        bool done = Duration <= 0f || _elapsed + Wait.Epsilon >= Duration;
        float t = done ? 1f : (float)(_elapsed / Duration);
        Set(Easing.Evaluate(Ease, t));
        return done;
    }

    /// <summary>Applies the eased progress (1 at the end).</summary>
    protected abstract void Set(float eased);
}
