using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Roster.HeroShop;

/// <summary>Turns a magic circle of the summon stage while enabled, breathing a little.</summary>
public sealed class CircleSpin : Component
{
    public float degreesPerSecond = 40f;
    private System.Numerics.Vector3 _baseScale;
    private float _t;

    protected override void Awake() => _baseScale = Transform.LocalScale;

    protected override void Update()
    {
        Transform.LocalRotation += degreesPerSecond * Time.DeltaTime;
        _t += Time.DeltaTime;
        Transform.LocalScale = _baseScale * (1f + 0.05f * MathF.Sin(_t * 3f));
    }
}
