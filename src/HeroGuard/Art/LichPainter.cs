/*
 * Paints a floating skeleton king from back to front: shadow and aura, the off arm, the robe,
 * collar and skull, then the staff arm. Lean, Bob and Crouch from the pose place the body, Flap
 * sways the hem, and Glow feeds the aura and the light on the staff. Hand draws both arms and adds
 * the staff when it is given an angle for it.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A floating lich king: no legs, a tall robe that frays into wisps over the ground, a crowned skull, bony hands
/// raising a skull-topped staff, and a soul light that swells when it casts.
/// </summary>
public sealed class LichPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint robe = Look.Main, dark = Palette.Darken(robe, 0.35f), bone = Palette.Rgb(0xECE6D4);
        float cx = 23 + pose.Lean * 0.5f, cy = 20 - pose.Bob * 1.5f + pose.Crouch * 0.5f;
        c.FillEllipse(S(24), S(42), S(8), S(1.6f), Palette.Rgba(0, 0, 0, 45));
        Aura(c, cx, cy + 8, 11, pose.Glow * 0.6f);
        // Back arm, then the robe: wide shoulders narrowing to three ragged wisps.
        Hand(c, cx - 6, cy + 3, pose.OffArmAngle, dark, bone);
        // At Flap 0.25 wave is 1.5: the two outer wisps swing right and the middle one left. The
        // sway repeats when Flap grows by 1.
        float wave = MathF.Sin(pose.Flap * MathF.Tau) * 1.5f;
        c.FillPolygon(dark, P(cx - 8, cy + 1), P(cx + 7, cy + 1), P(cx + 9, cy + 16), P(cx + 5 + wave, cy + 22), P(cx + 2, cy + 17),
            P(cx - 1 - wave, cy + 23), P(cx - 3, cy + 17), P(cx - 8 + wave, cy + 21), P(cx - 9, cy + 14));
        c.FillPolygon(robe, P(cx - 7, cy + 1), P(cx + 6, cy + 1), P(cx + 7.5f, cy + 15), P(cx + 4.5f + wave, cy + 20), P(cx + 1.5f, cy + 16),
            P(cx - 1 - wave, cy + 21), P(cx - 3, cy + 16), P(cx - 7 + wave, cy + 19), P(cx - 8, cy + 13));
        c.FillRect((int)S(cx - 1), (int)S(cy + 2), (int)MathF.Max(1, S(2)), (int)S(13), Look.Second);
        // High collar, crowned skull.
        c.FillPolygon(Look.Second, P(cx - 8, cy + 1), P(cx - 9, cy - 6), P(cx - 4, cy - 1));
        c.FillPolygon(Look.Second, P(cx + 7, cy + 1), P(cx + 8, cy - 6), P(cx + 3, cy - 1));
        Blob(c, cx, cy - 4, 5, 5, bone);
        c.FillRect((int)S(cx - 1), (int)S(cy + 0.5f), (int)S(4), (int)MathF.Max(1, S(1.5f)), Palette.Rgb(0x5A5048));
        c.FillCircle(S(cx + 0.3f), S(cy - 4.5f), S(1.5f), Palette.Rgb(0x1C1426));
        c.FillCircle(S(cx + 3.3f), S(cy - 4.5f), S(1.5f), Palette.Rgb(0x1C1426));
        // Set writes a single pixel, so these glints in the eye sockets do not grow with the
        // scale.
        c.Set((int)S(cx + 0.3f), (int)S(cy - 4.5f), Look.Accent);
        c.Set((int)S(cx + 3.3f), (int)S(cy - 4.5f), Look.Accent);
        if (Look.Crown) CrownOn(c, cx, cy - 11);
        Hand(c, cx + 6, cy + 3, pose.ArmAngle, robe, bone, pose.WeaponAngle, pose.Glow);
    }

    private void Hand(PixelCanvas c, float sx, float sy, float angle, uint sleeve, uint bone, float? staff = null, float glow = 0)
    {
        float r = angle * MathF.PI / 180f;
        // Angles are measured from straight down: 0 puts the hand at (sx, sy + 7) and 90 at (sx +
        // 7, sy). The staff uses the same measure, so 180 points its head straight up.
        float hx = sx + MathF.Sin(r) * 7, hy = sy + MathF.Cos(r) * 7;
        if (staff is float w)
        {
            float a = w * MathF.PI / 180f, dx = MathF.Sin(a), dy = MathF.Cos(a);
            c.Line(S(hx - dx * 8), S(hy - dy * 8), S(hx + dx * 13), S(hy + dy * 13), Palette.Rgb(0x4A3A30), S(1.4f));
            float tx = hx + dx * 14, ty = hy + dy * 14;
            c.FillCircle(S(tx), S(ty), S(3f + glow), Palette.WithAlpha(Look.Accent, 110));
            Blob(c, tx, ty, 2.2f, 2f, bone);
        }
        // The sleeve and hand come after the staff so that the hand covers the shaft and seems to
        // grip it.
        c.Line(S(sx), S(sy), S(hx), S(hy), sleeve, S(3.5f));
        c.FillCircle(S(hx), S(hy), S(1.5f), bone);
    }
}
