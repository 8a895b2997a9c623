/*
 * Paints one pose of a flying imp from back to front: shadow, tail, wings, legs, belly, head,
 * trident, arm and aura. The body's centre is worked out from the pose first, and everything but
 * the shadow hangs on it. ArmAngle then places the hand and WeaponAngle turns the trident about
 * it, so the two can move separately.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A chubby flying devil: a round belly with a big horned head, bat wings beating over it, little legs dangling,
/// a pointed tail, and a small trident jabbed forward.
/// </summary>
public sealed class WingedImpPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Stab)
{
    /// <summary>
    /// Makes UnitFrameBuilder.DeathFrame flatten the figure instead of rotating it about its feet;
    /// by the last frame it is 40% of its height.
    /// </summary>
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint skin = Look.Main, dark = Palette.Darken(skin, 0.3f), wing = Look.Second, horn = Palette.Rgb(0xF0E0C0);
        float cx = 23 + pose.Lean * 0.8f, cy = 25 + pose.Crouch - pose.Bob * 2;
        // Flap 0 to 1 is one full sine turn, so both ends match and the beat loops. At 0.25 the
        // wing tips rise by 4.
        float up = MathF.Sin(pose.Flap * MathF.Tau) * 4;
        // Fixed position: the shadow stays put while the body bobs.
        c.FillEllipse(S(24), S(42), S(6), S(1.5f), Palette.Rgba(0, 0, 0, 50));
        // Tail curling behind, wings over the back.
        c.Line(S(cx - 5), S(cy + 4), S(cx - 11), S(cy + 8), dark, S(1.5f));
        c.Line(S(cx - 11), S(cy + 8), S(cx - 13), S(cy + 3), dark, S(1.5f));
        c.FillPolygon(Look.Accent, P(cx - 14.5f, cy + 3), P(cx - 13, cy), P(cx - 11.5f, cy + 3.5f));
        foreach (float side in new[] { -1f, 0.6f })
            c.FillPolygon(side < 0 ? Palette.Darken(wing, 0.2f) : wing, P(cx - 2, cy - 4), P(cx - 2 + side * 13, cy - 13 - up), P(cx - 2 + side * 12, cy - 4 - up * 0.4f),
                P(cx - 2 + side * 8, cy - 5), P(cx - 2 + side * 5, cy - 1));
        // Dangling legs, belly, big head.
        c.Line(S(cx - 2), S(cy + 5), S(cx - 3 - pose.Stride * 0.3f), S(cy + 10), dark, S(2));
        c.Line(S(cx + 2), S(cy + 5), S(cx + 3 + pose.Stride * 0.3f), S(cy + 10), skin, S(2));
        Blob(c, cx, cy + 2, 5.5f, 5, skin);
        c.FillEllipse(S(cx + 1), S(cy + 3), S(3), S(2.8f), Palette.Lighten(skin, 0.25f));
        Blob(c, cx + 1, cy - 5, 6.5f, 6, skin);
        c.FillPolygon(horn, P(cx - 4, cy - 9), P(cx - 6, cy - 15), P(cx - 1.5f, cy - 10));
        c.FillPolygon(horn, P(cx + 3, cy - 10), P(cx + 6, cy - 16), P(cx + 6, cy - 9));
        Eyes(c, cx + 1.5f, cy - 6, 3, 1.3f);
        c.FillRect((int)S(cx + 2.5f), (int)S(cy - 2), (int)S(3), (int)MathF.Max(1, S(1)), Palette.Rgb(0x3A1018));
        // Trident in the front hand.
        float r = pose.ArmAngle * MathF.PI / 180f;
        // ArmAngle 90 puts the hand 5 in front of the shoulder, at the same height.
        float hx = cx + 4 + MathF.Sin(r) * 5, hy = cy + 1 + MathF.Cos(r) * 5;
        // (dx, dy) is the unit direction of the shaft, which runs from 5 behind the hand to 10
        // ahead.
        float a = pose.WeaponAngle * MathF.PI / 180f, dx = MathF.Sin(a), dy = MathF.Cos(a);
        c.Line(S(hx - dx * 5), S(hy - dy * 5), S(hx + dx * 10), S(hy + dy * 10), Palette.Rgb(0x5A4A40), S(1.2f));
        float tx = hx + dx * 10, ty = hy + dy * 10;
        // (-dy, dx) is at right angles to the shaft. At WeaponAngle 90 the crossbar stands
        // upright, 2.5 each way, and the prongs point forward.
        c.Line(S(tx - dy * 2.5f), S(ty + dx * 2.5f), S(tx + dy * 2.5f), S(ty - dx * 2.5f), Palette.Rgb(0xC8C8D0), S(1.2f));
        foreach (float k in new[] { -2.5f, 0f, 2.5f })
            c.Line(S(tx - dy * k), S(ty + dx * k), S(tx - dy * k + dx * 3), S(ty + dx * k + dy * 3), Palette.Rgb(0xC8C8D0), S(1.2f));
        // Drawn after the shaft so the arm overlaps it at the grip.
        c.Line(S(cx + 4), S(cy + 1), S(hx), S(hy), skin, S(2));
        Aura(c, tx, ty, 2, pose.Glow * 0.5f);
    }
}
