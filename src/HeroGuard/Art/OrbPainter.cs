/*
 * Paints the orb from back to front, so the order of the calls decides what covers what: the body
 * hides part of the halo, and the heart hides the inner ends of the swirl arms. Lean and Bob shift
 * the centre that everything but the shadow follows. Glow widens the halo, and Flap turns the arms
 * and motes.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>A floating vortex of energy: a wide dark swirl round a white-hot heart, with orbiting motes.</summary>
public sealed class OrbPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        float cx = 24 + pose.Lean * 0.3f, cy = 27 + pose.Bob;
        c.FillEllipse(S(24), S(41.5f), S(7), S(1.6f), Palette.Rgba(0, 0, 0, 60));
        c.FillCircle(S(cx), S(cy), S(15 + pose.Glow * 2), Palette.WithAlpha(Look.Accent, 60));
        c.RadialGradient(S(cx), S(cy), S(12), Palette.Lighten(Look.Main, 0.5f), Look.Second);
        for (int i = 0; i < 3; i++)
        {
            float a = (pose.Flap * 0.5f + i / 3f) * MathF.Tau;
            c.Line(S(cx + MathF.Cos(a) * 3), S(cy + MathF.Sin(a) * 3), S(cx + MathF.Cos(a + 1.2f) * 11), S(cy + MathF.Sin(a + 1.2f) * 11), Palette.WithAlpha(Look.Accent, 200), Math.Max(1, S(1.2f)));
        }
        c.FillCircle(S(cx), S(cy), S(3.5f), Palette.Rgb(0xF8F0FF));
        for (int i = 0; i < 3; i++)
        {
            // One unit of Flap is a full turn here, against half a turn for the arms; radii 16 and
            // 5 flatten the orbit.
            float a = (pose.Flap + i / 3f) * MathF.Tau;
            c.FillCircle(S(cx + MathF.Cos(a) * 16), S(cy + MathF.Sin(a) * 5), S(1.4f), Look.Accent);
        }
        c.Line(S(cx - 4), S(cy - 2), S(cx + 1), S(cy - 5), Palette.Lighten(Look.Main, 0.7f), Math.Max(1, Scale));
        Eyes(c, cx + 1, cy - 1, 3.5f, 1.2f);
    }
}
