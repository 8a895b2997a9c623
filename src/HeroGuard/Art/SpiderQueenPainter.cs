/*
 * Paints a spider-bodied queen as layers from back to front. Draw places the spider body from the
 * pose and hangs the torso on that position, so leaning, crouching and bobbing move both together.
 * Leg and Arm turn pose values into line ends; the far legs and the off arm are drawn before the
 * parts that should hide them, the near legs and the casting arm after. The ground stays at a
 * fixed height, so the legs stretch or fold as the body moves.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// An elf queen joined to a great spider: eight jointed legs and a round abdomen behind, the crowned elf torso
/// rising at the front with long pale hair, casting from an open hand.
/// </summary>
public sealed class SpiderQueenPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint carapace = Look.Main, dark = Palette.Darken(carapace, 0.35f), skin = Palette.Rgb(0x9A8AB8), hair = Palette.Rgb(0xE8E8F4);
        // Crouch lowers the body and Bob raises it, since y grows downward; halving them softens
        // the motion.
        float bx = 20 + pose.Lean * 0.5f, by = 32 + pose.Crouch * 0.5f - pose.Bob * 0.5f;
        c.FillEllipse(S(23), S(42), S(15), S(2), Palette.Rgba(0, 0, 0, 50));
        // Far legs, abdomen with its mark, near legs.
        for (int i = 0; i < 4; i++) Leg(c, bx + 1 + i * 2.5f, by, i, -1, pose, dark);
        Blob(c, bx - 7, by - 2, 9, 7, carapace);
        c.FillPolygon(Look.Accent, P(bx - 8, by - 6), P(bx - 6, by - 3), P(bx - 8, by), P(bx - 10, by - 3));
        Blob(c, bx + 3, by, 5, 4, carapace);
        for (int i = 0; i < 4; i++) Leg(c, bx + 2 + i * 2.5f, by + 1, i, 1, pose, carapace);
        // The elf torso on the front of the spider body.
        float tx = bx + 6, ty = by - 11;
        // This darker hair goes down before the torso and head, so that it reads as falling behind
        // them; the lighter lock follows the head.
        c.FillPolygon(Palette.Darken(hair, 0.15f), P(tx - 4, ty - 9), P(tx + 1, ty - 10), P(tx - 1, ty + 4), P(tx - 6, ty + 6));
        Arm(c, tx - 2, ty - 3, pose.OffArmAngle, Palette.Darken(skin, 0.2f), 0);
        c.FillRoundRect((int)S(tx - 3), (int)S(ty - 4), (int)S(7), (int)S(12), (int)S(2.5f), Look.Second);
        c.FillRect((int)S(tx - 3), (int)S(ty + 3), (int)S(7), (int)MathF.Max(1, S(1.2f)), Palette.Rgb(0xF0C030));
        Blob(c, tx + 1, ty - 8, 3.8f, 4, skin);
        c.FillPolygon(hair, P(tx - 3, ty - 10), P(tx + 4, ty - 12), P(tx + 4.5f, ty - 9), P(tx, ty - 9.5f), P(tx - 2, ty - 5));
        c.FillPolygon(skin, P(tx + 4, ty - 8), P(tx + 7, ty - 10), P(tx + 4.5f, ty - 7));
        c.FillRect((int)S(tx + 2.5f), (int)S(ty - 8), Math.Max(1, (int)S(1.2f)), Math.Max(1, (int)S(1.6f)), Look.Accent);
        CrownOn(c, tx + 0.5f, ty - 13.5f);
        // The casting arm comes last, so its glow lies over the figure.
        Arm(c, tx + 3, ty - 3, pose.ArmAngle, skin, pose.Glow);
    }

    /// <summary>
    /// Draws a hip-to-knee and a knee-to-foot line. near is -1 or 1 and shifts the knee by one
    /// unit, which keeps the far legs from lining up with the near ones.
    /// </summary>
    private void Leg(PixelCanvas c, float hip, float y, int i, int near, UnitPose pose, uint color)
    {
        // Legs 0 to 3 spread by -10.5, -3.5, 3.5 and 10.5. Even and odd legs take Stride with
        // opposite signs, so they step in turn.
        float spread = (i - 1.5f) * 7f, lift = (i % 2 == 0 ? pose.FrontLift : pose.BackLift) + (i % 2 == 0 ? pose.Stride : -pose.Stride) * 0.4f;
        float kx = hip + spread * 0.8f, ky = y - 7 + near;
        // The clamp stops a negative lift from pushing the foot below the ground at 41. With
        // Stride 5 and no other lift, even feet rise to 39 while odd feet stay at 41.
        float fx = hip + spread * 1.35f, fy = 41 - MathF.Max(0, lift);
        c.Line(S(hip), S(y), S(kx), S(ky), color, S(1.8f));
        c.Line(S(kx), S(ky), S(fx), S(fy), color, S(1.4f));
    }

    /// <summary>
    /// The angle is in degrees from straight down: 0 puts the hand 7 units below the shoulder, 90
    /// puts it 7 units to the right. A glow of 0 draws no light.
    /// </summary>
    private void Arm(PixelCanvas c, float sx, float sy, float angle, uint color, float glow)
    {
        float r = angle * MathF.PI / 180f;
        float hx = sx + MathF.Sin(r) * 7, hy = sy + MathF.Cos(r) * 7;
        c.Line(S(sx), S(sy), S(hx), S(hy), color, S(1.8f));
        if (glow > 0) c.FillCircle(S(hx + 1), S(hy), S(1.5f + glow * 2), Palette.WithAlpha(Look.Accent, 190));
    }
}
