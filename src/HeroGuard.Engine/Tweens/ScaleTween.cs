/*
 * Begin captures the local scale once, after any delay, and Set writes the blend from it to the
 * fixed end scale for each eased progress.
 */
using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Tweens;

/// <summary>Scales an object's local scale to a value.</summary>
internal sealed class ScaleTween(GameObject obj, Vector3 scale, float duration, Ease ease) : DurationTween(obj, duration, ease)
{
    private Vector3 _from;

    public override TweenChannel Channel => TweenChannel.Scale;

    protected override void Begin() => _from = Target.Transform.LocalScale;

    protected override void Set(float eased) => Target.Transform.LocalScale = Vector3.Lerp(_from, scale, eased);
}
