/*
 * Builds the key poses of each animation as arrays of UnitPose. Base gives the resting pose of a
 * style, and each sequence copies it with only the changed fields, so a field a frame leaves out
 * falls back to that resting value. Ready and SkillAttack are derived from the frames of Attack by
 * index, which ties them to its order: 2 is the wind-up, 3 the blow and 5 the recovery.
 */
namespace HeroGuard.Art;

/// <summary>The pose sequences of every animation, by attack style.</summary>
public static class PoseLibrary
{
    /// <summary>
    /// Fields not named here keep UnitPose's own defaults; Bow leaves WeaponAngle that way. An edit
    /// here also shows in every frame that does not override the field, such as the passing frames
    /// of Walk.
    /// </summary>
    private static UnitPose Base(UnitStyle style) => style switch
    {
        UnitStyle.Swing => new UnitPose { ArmAngle = 25, WeaponAngle = 150, OffArmAngle = 15 },
        UnitStyle.Bow => new UnitPose { ArmAngle = 80, OffArmAngle = 60 },
        UnitStyle.Staff => new UnitPose { ArmAngle = 25, WeaponAngle = 172, OffArmAngle = 10 },
        UnitStyle.Stab => new UnitPose { ArmAngle = 30, WeaponAngle = 120, OffArmAngle = 20 },
        UnitStyle.Throw => new UnitPose { ArmAngle = 30, WeaponAngle = 180, OffArmAngle = 15 },
        UnitStyle.Gun => new UnitPose { ArmAngle = 75, WeaponAngle = 95, OffArmAngle = 45 },
        UnitStyle.Punch => new UnitPose { ArmAngle = 50, WeaponAngle = 90, OffArmAngle = 40 },
        _ => new UnitPose { ArmAngle = 30, WeaponAngle = 165, OffArmAngle = 15 },
    };

    /// <summary>
    /// A breathing loop: Squash runs 0.1, 0.2, 0.1 after the resting frame, and Bob -1 lifts the
    /// body in the last two. Flap advances by a quarter per frame, so the step from 0.75 back to
    /// the start is as large as the others.
    /// </summary>
    public static UnitPose[] Idle(UnitStyle style)
    {
        var b = Base(style);
        return
        [
            b,
            b with { Flap = 0.25f, Squash = 0.1f },
            b with { Bob = -1, ArmAngle = b.ArmAngle - 3, Flap = 0.5f, Squash = 0.2f },
            b with { Bob = -1, ArmAngle = b.ArmAngle - 3, Flap = 0.75f, Squash = 0.1f },
        ];
    }

    /// <summary>
    /// Frames 0 and 2 are opposite steps: Stride changes sign, the lift passes from the front foot
    /// to the back, and the arms swing the other way. For Swing the arm goes from 25 - 8 = 17 to 25
    /// + 8 = 33. The frames between them bring the limbs back to rest.
    /// </summary>
    public static UnitPose[] Walk(UnitStyle style)
    {
        var b = Base(style);
        return
        [
            b with { Stride = 1.5f, FrontLift = 1.5f, Bob = 1, ArmAngle = b.ArmAngle - 8, OffArmAngle = b.OffArmAngle + 10, Squash = -0.2f, Flap = 0f },
            b with { Flap = 0.25f, Squash = 0.15f },
            b with { Stride = -1.5f, BackLift = 1.5f, Bob = 1, ArmAngle = b.ArmAngle + 8, OffArmAngle = b.OffArmAngle - 10, Squash = -0.2f, Flap = 0.5f },
            b with { Flap = 0.75f, Squash = 0.15f },
        ];
    }

    /// <summary>Six frames; the fourth (at 0.3 s) is the blow or the release.</summary>
    public static UnitPose[] Attack(UnitStyle style)
    {
        var b = Base(style);
        // Keep six frames in every branch and the blow at index 3, because Ready and SkillAttack
        // index into the result. Squash is positive while winding up and turns to -0.3 on the
        // blow, where Glow also reaches 1. Bow builds Draw up to 1 and drops it to 0 on release.
        // Stab and Punch share their frames, yet differ in the first and last, where WeaponAngle
        // comes from Base.
        return style switch
        {
            UnitStyle.Swing =>
            [
                b with { ArmAngle = 40, WeaponAngle = 160 },
                b with { ArmAngle = 150, WeaponAngle = 230, Lean = -1, Squash = 0.2f },
                b with { ArmAngle = 185, WeaponAngle = 250, Lean = -1.5f, Crouch = 1, Squash = 0.3f },
                b with { ArmAngle = 95, WeaponAngle = 95, Lean = 2.5f, Swoosh = true, Squash = -0.3f, Glow = 1 },
                b with { ArmAngle = 60, WeaponAngle = 70, Lean = 1.5f },
                b with { ArmAngle = 35, WeaponAngle = 140 },
            ],
            UnitStyle.Bow =>
            [
                b with { ArmAngle = 85, Draw = 0.2f },
                b with { ArmAngle = 90, Draw = 0.6f, Squash = 0.2f },
                b with { ArmAngle = 90, Draw = 1f, Lean = -0.5f, Squash = 0.3f },
                b with { ArmAngle = 90, Draw = 0f, Lean = -1f, Glow = 1, Squash = -0.3f },
                b with { ArmAngle = 88 },
                b with { ArmAngle = 82 },
            ],
            UnitStyle.Staff =>
            [
                b with { ArmAngle = 50, Glow = 0.2f },
                b with { ArmAngle = 110, WeaponAngle = 180, Glow = 0.5f, Squash = 0.2f },
                b with { ArmAngle = 150, WeaponAngle = 195, Glow = 0.9f, Lean = -1, Squash = 0.3f },
                b with { ArmAngle = 95, WeaponAngle = 115, Glow = 1f, Lean = 2, Swoosh = true, Squash = -0.3f },
                b with { ArmAngle = 70, WeaponAngle = 150, Glow = 0.4f, Lean = 1 },
                b with { ArmAngle = 35 },
            ],
            UnitStyle.Stab or UnitStyle.Punch =>
            [
                b with { ArmAngle = 30 },
                b with { ArmAngle = 20, WeaponAngle = 80, Lean = -1, Crouch = 1, Squash = 0.2f },
                b with { ArmAngle = 15, WeaponAngle = 70, Lean = -2, Crouch = 1, Squash = 0.3f },
                b with { ArmAngle = 100, WeaponAngle = 92, Lean = 4, Swoosh = true, Squash = -0.3f, Glow = 1 },
                b with { ArmAngle = 80, WeaponAngle = 90, Lean = 2 },
                b with { ArmAngle = 40 },
            ],
            UnitStyle.Throw =>
            [
                b with { ArmAngle = 40 },
                b with { ArmAngle = 160, WeaponAngle = 200, Lean = -1, Squash = 0.2f },
                b with { ArmAngle = 210, WeaponAngle = 220, Lean = -2, Crouch = 1, Squash = 0.3f },
                b with { ArmAngle = 110, WeaponAngle = 120, Lean = 2, Swoosh = true, Squash = -0.3f, Glow = 1 },
                b with { ArmAngle = 70, WeaponAngle = 100, Lean = 1 },
                b with { ArmAngle = 35 },
            ],
            UnitStyle.Gun =>
            [
                b with { ArmAngle = 85, WeaponAngle = 92 },
                b with { ArmAngle = 90, WeaponAngle = 90 },
                b with { ArmAngle = 90, WeaponAngle = 90, Squash = 0.2f },
                b with { ArmAngle = 92, WeaponAngle = 84, Glow = 1, Lean = -1.5f, Squash = -0.3f },
                b with { ArmAngle = 90, WeaponAngle = 90, Lean = -0.5f },
                b with { ArmAngle = 80 },
            ],
            _ =>
            [
                b with { ArmAngle = 30 },
                b with { ArmAngle = 60, WeaponAngle = 95, Lean = -2, Squash = 0.2f },
                b with { ArmAngle = 55, WeaponAngle = 95, Lean = -3, Squash = 0.3f },
                b with { ArmAngle = 95, WeaponAngle = 92, Lean = 4, Swoosh = true, Squash = -0.3f, Glow = 1 },
                b with { ArmAngle = 85, WeaponAngle = 92, Lean = 2 },
                b with { ArmAngle = 40, WeaponAngle = 150 },
            ],
        };
    }

    /// <summary>The wind-up held while a script charges ("ready").</summary>
    public static UnitPose[] Ready(UnitStyle style)
    {
        // Starts from the wind-up frame, so arm, weapon and lean match the attack that follows.
        // The two frames deepen the crouch and raise Glow and Charge; Swing, for one, goes from
        // Crouch 1 in Attack to 1.5 and then 2.
        var a = Attack(style)[2];
        return [a with { Glow = 0.5f, Crouch = 1.5f, Charge = 0.6f }, a with { Glow = 0.9f, Crouch = 2f, Bob = 0.5f, Squash = 0.4f, Charge = 1f }];
    }

    /// <summary>Both arms up, glowing: a spell being channelled ("skill").</summary>
    public static UnitPose[] Skill(UnitStyle style)
    {
        // Not derived from Attack, so the arms look alike for every style. Only fields left out
        // here, such as Lean, come from Base.
        var b = Base(style);
        return
        [
            b with { ArmAngle = 160, WeaponAngle = 185, OffArmAngle = 200, Glow = 0.8f, Flap = 0f, Squash = 0.1f, Charge = 0.8f },
            b with { ArmAngle = 165, WeaponAngle = 185, OffArmAngle = 205, Glow = 1f, Bob = -1, Flap = 0.5f, Squash = -0.1f, Charge = 1f },
        ];
    }

    /// <summary>The release of a charged skill ("skill_attack").</summary>
    public static UnitPose[] SkillAttack(UnitStyle style)
    {
        var a = Attack(style);
        // The first frame repeats the Crouch, Squash and Charge that Ready ends on, so a held
        // charge runs on without a jump. The blow frame is then used twice: with Swing its Lean of
        // 2.5 becomes 4.5, then settles to 3.5 with the swoosh gone. The plain recovery frame
        // closes the sequence.
        return
        [
            a[2] with { Glow = 1f, Crouch = 2f, Squash = 0.4f, Charge = 1f },
            a[3] with { Glow = 1f, Lean = a[3].Lean + 2, Squash = -0.4f, Charge = 0.5f },
            a[3] with { Glow = 0.6f, Lean = a[3].Lean + 1, Swoosh = false },
            a[5],
        ];
    }
}
