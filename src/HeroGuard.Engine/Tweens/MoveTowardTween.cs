/*
 * Each Apply reads the goal afresh, covers a time-based share of the remaining gap and finishes
 * exactly on the goal once within stopDistance.
 */
using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Tweens;

/// <summary>Exponential approach toward a moving point; finishes when close enough.</summary>
internal sealed class MoveTowardTween(GameObject obj, Func<Vector3> target, float timeConstant, float stopDistance)
    : Tween(obj)
{
    public override TweenChannel Channel => TweenChannel.Move;

    protected override bool Apply(float dt)
    {
        var goal = target();
        var p = Target.Transform.Position;
        // With dt equal to timeConstant, k is 1 - e^-1, about 0.63; a timeConstant of zero or less
        // jumps straight there.
        float k = timeConstant <= 0f ? 1f : 1f - MathF.Exp(-dt / timeConstant);
        p += (goal - p) * k;
        if (Vector3.Distance(p, goal) <= stopDistance)
        {
            Target.Transform.Position = goal;
            return true;
        }
        Target.Transform.Position = p;
        return false;
    }
}
