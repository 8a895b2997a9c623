/*
 * Paints a floating crystal star from back to front: shadow, glow, six rays, a round core with a
 * face, then four motes. Lean and Bob from the pose shift the star's centre, while Flap turns the
 * rays and motes. Coordinates pass through the inherited S or P before they reach the canvas.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A spirit of the ice: a floating six-pointed crystal star with a face in its clear core and a ring of drifting
/// snow motes; no body, no hem.
/// </summary>
public sealed class IceSpiritPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Staff)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        uint ice = Look.Main, deep = Palette.Darken(ice, 0.35f), bright = Palette.Lighten(ice, 0.6f);
        float cx = 24 + pose.Lean * 0.4f, cy = 22 + pose.Bob;
        c.FillEllipse(S(24), S(42), S(5), S(1.4f), Palette.Rgba(0, 0, 0, 40));
        c.FillCircle(S(cx), S(cy), S(13 + pose.Glow * 2), Palette.WithAlpha(Look.Accent, 45));
        float spin = pose.Flap * 15;
        for (int i = 0; i < 6; i++)
        {
            // With a = 0, dx is 1 and dy is 0: the tip is (cx + 12, cy) and the base runs from cy
            // + 2.5 to cy - 2.5, since (-dy, dx) is perpendicular to the ray.
            float a = (i * 60 + spin) * MathF.PI / 180f;
            float dx = MathF.Cos(a), dy = MathF.Sin(a);
            float tx = cx + dx * 12, ty = cy + dy * 12;
            c.FillPolygon(i % 2 == 0 ? ice : deep, P(cx - dy * 2.5f, cy + dx * 2.5f), P(tx, ty), P(cx + dy * 2.5f, cy - dx * 2.5f));
            c.Line(S(cx + dx * 7 - dy * 2.5f), S(cy + dy * 7 + dx * 2.5f), S(cx + dx * 7 + dy * 2.5f), S(cy + dy * 7 - dx * 2.5f), bright, Math.Max(1, S(0.8f)));
        }
        c.FillCircle(S(cx), S(cy), S(5.5f), bright);
        c.FillCircle(S(cx), S(cy), S(4.5f), Palette.Lighten(ice, 0.35f));
        Eyes(c, cx - 1, cy - 1.5f, 3, 1.1f);
        c.FillRect((int)S(cx - 0.5f), (int)S(cy + 2), (int)MathF.Max(1, S(2)), Math.Max(1, (int)S(0.8f)), deep);
        for (int i = 0; i < 4; i++)
        {
            // When Flap grows by 1 the motes make a full turn, a quarter turn apart on a flat
            // ring.
            float a = (pose.Flap + i / 4f) * MathF.Tau;
            c.FillCircle(S(cx + MathF.Cos(a) * 15), S(cy + 8 + MathF.Sin(a) * 3), Math.Max(1, S(0.9f)), Palette.Rgb(0xFFFFFF));
        }
    }
}
