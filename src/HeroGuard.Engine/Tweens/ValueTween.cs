/*
 * Set maps eased progress linearly onto the range: from 10 to 20, an eased 0.25 hands the setter
 * 12.5.
 */
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Tweens;

/// <summary>Drives a number through a setter.</summary>
internal sealed class ValueTween(GameObject owner, float from, float to, float duration, Action<float> setter, Ease ease)
    : DurationTween(owner, duration, ease)
{
    protected override void Set(float eased) => setter(from + (to - from) * eased);
}
