using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Tweens;

/// <summary>
/// Moves an object after a moving transform: it arrives where the leader is when the duration ends. A leader that
/// is destroyed on the way leaves its last position as the goal.
/// </summary>
internal sealed class FollowTween(GameObject obj, Transform leader, float duration, Ease ease)
    : DurationTween(obj, duration, ease)
{
    private Vector3 _from;
    private Vector3 _last = leader.Position;

    public Transform Leader => leader;

    public override TweenChannel Channel => TweenChannel.Move;

    protected override void Begin() => _from = Target.Transform.Position;

    protected override void Set(float eased)
    {
        if (leader.GameObject.Exists()) _last = leader.Position;
        Target.Transform.Position = Vector3.Lerp(_from, _last, eased);
    }
}
