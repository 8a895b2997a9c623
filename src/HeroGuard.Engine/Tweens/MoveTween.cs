using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Tweens;

/// <summary>Moves an object from where it stands when the tween begins to a (possibly moving) point.</summary>
internal sealed class MoveTween(GameObject obj, Func<Vector3> target, bool local, float duration, Ease ease)
    : DurationTween(obj, duration, ease)
{
    private Vector3 _from;

    public override TweenChannel Channel => TweenChannel.Move;

    protected override void Begin() => _from = local ? Target.Transform.LocalPosition : Target.Transform.Position;

    protected override void Set(float eased)
    {
        var p = Vector3.Lerp(_from, target(), eased);
        if (local) Target.Transform.LocalPosition = p;
        else Target.Transform.Position = p;
    }
}
