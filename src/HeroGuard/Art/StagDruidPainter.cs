/*
 * Paints a stag-bodied druid as layers from back to front. Draw takes a body position from the
 * pose and derives the torso and then the head from it, so the whole figure moves as one above a
 * fixed ground shadow. Leg is called twice before the body for the far side and twice after it for
 * the near side. Staff draws an arm and, when asked, the staff in its hand; the off arm comes
 * before the torso and the casting arm at the very end.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A druid grown into the forest's white stag: four long legs and a deer's body, the bearded druid rising from its
/// shoulders with great antlers, a leaf mantle and a gnarled staff held up to cast.
/// </summary>
public sealed class StagDruidPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint hide = Look.Main, dark = Palette.Darken(hide, 0.3f), leaf = Look.Second, skin = Palette.Rgb(0xD8B090), beard = Palette.Rgb(0xE8E8E0);
        float bx = 19 + pose.Lean * 0.5f, by = 29 + pose.Crouch * 0.5f - pose.Bob * 0.5f, st = pose.Stride;
        c.FillEllipse(S(22), S(42), S(13), S(2), Palette.Rgba(0, 0, 0, 50));
        // Short tail, far legs, deer body, near legs.
        c.FillEllipse(S(bx - 10), S(by - 2), S(2), S(1.5f), Palette.Rgb(0xF0EAD8));
        // The legs move in diagonal pairs: far rear and near front share -st and BackLift, while
        // far front and near rear share +st and FrontLift. Changing one call alone would break the
        // gait.
        Leg(c, bx - 6 - st, by + 2, pose.BackLift, dark);
        Leg(c, bx + 7 + st, by + 2, pose.FrontLift, dark);
        Blob(c, bx, by, 10, 5, hide);
        c.FillEllipse(S(bx + 1), S(by + 2.5f), S(6), S(1.8f), Palette.Lighten(hide, 0.25f));
        for (int i = 0; i < 3; i++) c.FillCircle(S(bx - 5 + i * 3.5f), S(by - 2), S(0.8f), Palette.Lighten(hide, 0.35f));
        Leg(c, bx - 8 + st, by + 2, pose.FrontLift, hide);
        Leg(c, bx + 9 - st, by + 2, pose.BackLift, hide);
        // The druid's torso at the front under a mantle of leaves.
        float tx = bx + 8, ty = by - 11;
        // With held false only the arm is drawn, so the weapon angle of 0 has no effect.
        Staff(c, tx - 2, ty - 1, pose.OffArmAngle, 0, false);
        c.FillRoundRect((int)S(tx - 4), (int)S(ty - 3), (int)S(8), (int)S(12), (int)S(2.5f), Palette.Rgb(0x5A7A38));
        c.FillPolygon(leaf, P(tx - 5, ty - 3), P(tx + 5, ty - 3), P(tx + 4, ty + 2), P(tx + 1.5f, ty + 0.5f), P(tx - 1, ty + 2.5f), P(tx - 4, ty + 0.5f));
        // Head, white beard, antlers.
        float hx = tx + 0.5f, hy = ty - 7;
        uint antler = Palette.Rgb(0xC8A070);
        foreach (float side in new[] { -1f, 1f })
        {
            // The antler roots lie inside the head, which is drawn afterwards and hides them. The
            // side factor mirrors each offset, and the two tines start on or close to the main
            // beam, such as 3 across and 4 up.
            float ax = hx + side * 2, ay = hy - 3;
            c.Line(S(ax), S(ay), S(ax + side * 6), S(ay - 8), antler, S(1.3f));
            c.Line(S(ax + side * 3), S(ay - 4), S(ax + side * 1), S(ay - 9), antler, S(1.1f));
            c.Line(S(ax + side * 5), S(ay - 6.5f), S(ax + side * 9), S(ay - 8), antler, S(1.1f));
        }
        Blob(c, hx, hy, 3.8f, 4, skin);
        c.FillPolygon(beard, P(hx - 1, hy + 1), P(hx + 4, hy + 1), P(hx + 2, hy + 7), P(hx, hy + 5));
        c.FillRect((int)S(hx + 1.5f), (int)S(hy - 1.5f), Math.Max(1, (int)S(1.2f)), Math.Max(1, (int)S(1.5f)), Look.GlowEyes ? Look.Accent : Look.Eye);
        Staff(c, tx + 3, ty - 1, pose.ArmAngle, pose.WeaponAngle, true, pose.Glow);
    }

    /// <summary>
    /// Lift raises the hoof while the top stays put, so the leg shortens. Math.Max keeps the hoof
    /// at least 2 wide and 1 high after the cast.
    /// </summary>
    private void Leg(PixelCanvas c, float x, float top, float lift, uint color)
    {
        float foot = 41 - lift;
        c.Line(S(x), S(top), S(x + 0.5f), S(foot), color, S(2.2f));
        c.FillRect((int)S(x - 0.5f), (int)S(foot - 1.2f), (int)MathF.Max(2, S(2.4f)), (int)MathF.Max(1, S(1.2f)), Palette.Rgb(0x2A2018));
    }

    /// <summary>
    /// Both angles are in degrees from straight down, so 90 puts the hand 6 units to the right of
    /// the shoulder and a weapon angle of 180 points the staff tip up.
    /// </summary>
    private void Staff(PixelCanvas c, float sx, float sy, float angle, float weapon, bool held, float glow = 0)
    {
        float r = angle * MathF.PI / 180f;
        float hx = sx + MathF.Sin(r) * 6, hy = sy + MathF.Cos(r) * 6;
        if (held)
        {
            float a = weapon * MathF.PI / 180f, dx = MathF.Sin(a), dy = MathF.Cos(a);
            // The hand grips between the ends, with 9 units of shaft behind it and 11 ahead; the
            // orb sits at 12, just past the tip, and grows with glow.
            c.Line(S(hx - dx * 9), S(hy - dy * 9), S(hx + dx * 11), S(hy + dy * 11), Palette.Rgb(0x6A4A28), S(1.5f));
            c.FillCircle(S(hx + dx * 12), S(hy + dy * 12), S(1.8f + glow * 1.5f), Look.Accent);
        }
        // Sleeve and hand follow the shaft so that the hand appears to close around it.
        c.Line(S(sx), S(sy), S(hx), S(hy), Palette.Rgb(0x4A6A2A), S(2.2f));
        c.FillCircle(S(hx), S(hy), S(1.2f), Palette.Rgb(0xD8B090));
    }
}
