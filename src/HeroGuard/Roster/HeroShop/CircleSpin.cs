using HeroGuard.Engine;

namespace HeroGuard.Roster;

/// <summary>Turns a magic circle of the summon stage while enabled.</summary>
public sealed class CircleSpin : Component
{
    public float degreesPerSecond = 40f;

    protected override void Update() => Transform.LocalRotation += degreesPerSecond * Time.DeltaTime;
}
