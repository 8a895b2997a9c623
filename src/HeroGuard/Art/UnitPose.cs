namespace HeroGuard.Art;

/// <summary>
/// One drawn pose of a unit, in art pixels of a scale-1 unit. Angles are degrees measured from straight down
/// towards the facing side: 0 down, 90 forward, 180 up, 270 back.
/// </summary>
public readonly record struct UnitPose
{
    public float Bob { get; init; }
    public float Crouch { get; init; }
    public float Lean { get; init; }
    public float Stride { get; init; }
    public float FrontLift { get; init; }
    public float BackLift { get; init; }
    public float ArmAngle { get; init; }
    public float WeaponAngle { get; init; }
    public float OffArmAngle { get; init; }
    /// <summary>Bow draw or charge amount, 0 to 1.</summary>
    public float Draw { get; init; }
    /// <summary>Magic glow, 0 to 1.</summary>
    public float Glow { get; init; }
    /// <summary>A strike trail in front of the weapon.</summary>
    public bool Swoosh { get; init; }
    /// <summary>Flattening of soft bodies (slimes), -1 to 1.</summary>
    public float Squash { get; init; }
    /// <summary>A charging aura around the whole unit (wind-ups and casts), 0 to 1.</summary>
    public float Charge { get; init; }
    /// <summary>Wing flap or tail phase, 0 to 1.</summary>
    public float Flap { get; init; }
}
