/*
 * Draws a slime from ellipses whose radii and position follow the pose, then decorates it
 * according to its look. Draw works out the radii from squash and variant, derives the body centre
 * from them, and paints from back to front: aura, shadow, body, face, variant parts, then crown
 * and horns. The decorations are placed relative to the body centre, so they travel with the blob
 * as it leans and hops. A variant number without a case gives the plain blob.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>A jelly blob that squashes and hops.</summary>
public sealed class SlimePainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        // Width and height change in opposite directions, and the clamp limits the change to 22
        // percent. Before variant scaling, squash 1 gives radii 14.64 by 7.41 and squash -1 gives
        // 9.36 by 11.59.
        float sq = Math.Clamp(pose.Squash, -1, 1);
        float rx = 12 * (1 + sq * 0.22f), ry = 9.5f * (1 - sq * 0.22f);
        // The snail is a low foot under its shell; the red slime a tall drop.
        if (Look.Variant == 2) { rx *= 1.1f; ry *= 0.5f; }
        if (Look.Variant == 4) { rx *= 0.8f; ry *= 1.3f; }
        float hop = pose.Bob > 0 ? 2.5f : 0;
        // Taking ry off 41 keeps the base in place while the height changes, so the variant
        // scaling has to come before this. With ry 9.5 the centre is at 31.5, or 29 during a hop.
        float x = 24 + pose.Lean, y = 41 - ry - hop;
        Aura(c, x, y, rx, pose.Glow * 0.6f);
        // The shadow uses the fixed 24 and 41.5 instead of x and y, so it stays on the ground when
        // the body leans or hops.
        c.FillEllipse(S(24), S(41.5f), S(rx * 0.9f), S(2), Palette.Rgba(0, 0, 0, 50));
        uint body = Palette.WithAlpha(Look.Main, 235);
        // The dark ellipse shows as a rim around the smaller one drawn next. That one is also
        // shifted up and left, leaving about 1.6 units of rim at the right and bottom but 0.4 at
        // the left and top.
        c.FillEllipse(S(x), S(y + 1), S(rx), S(ry), Palette.Darken(body, 0.3f));
        c.FillEllipse(S(x - 0.6f), S(y + 0.4f), S(rx - 1), S(ry - 1), body);
        c.FillEllipse(S(x - rx * 0.35f), S(y - ry * 0.45f), S(rx * 0.3f), S(ry * 0.22f), Palette.Lighten(Look.Main, 0.6f));
        // Drips at the base.
        c.FillCircle(S(x - rx * 0.6f), S(y + ry * 0.8f), S(1.8f), body);
        c.FillCircle(S(x + rx * 0.5f), S(y + ry * 0.85f), S(1.5f), body);
        Eyes(c, x + 2, y - 2, 4.5f, 1.4f);
        c.FillRect((int)S(x + 3), (int)S(y + 2.5f), (int)S(3), Math.Max(1, (int)S(1)), Palette.Darken(Look.Main, 0.6f));
        switch (Look.Variant)
        {
            case 1:
                // Mushroom: a spotted cap over the body.
                c.FillEllipse(S(x), S(y - ry + 1), S(rx + 2), S(ry * 0.65f), Palette.Rgb(0xD03838));
                c.FillCircle(S(x - 4), S(y - ry), S(1.6f), Palette.Rgb(0xFFF4E8));
                c.FillCircle(S(x + 3), S(y - ry - 1.5f), S(1.4f), Palette.Rgb(0xFFF4E8));
                c.FillCircle(S(x + 7), S(y - ry + 1.5f), S(1.2f), Palette.Rgb(0xFFF4E8));
                break;
            case 2:
                // Snail: a tall spiral shell on the back and eyes on stalks.
                c.Line(S(x + 6), S(y - 1), S(x + 8), S(y - 9), Look.Main, S(1.3f));
                c.Line(S(x + 9), S(y - 1), S(x + 12), S(y - 8), Look.Main, S(1.3f));
                c.FillCircle(S(x + 8), S(y - 9.5f), S(1.4f), Look.Eye);
                c.FillCircle(S(x + 12), S(y - 8.5f), S(1.4f), Look.Eye);
                // The shell follows the stalks so that it covers whatever it overlaps. The rings
                // share the centre of the lighter disc, and Math.Max keeps their stroke at 1 or
                // more.
                c.FillCircle(S(x - 3), S(y - 8), S(9.5f), Palette.Rgb(0x8A5A28));
                c.FillCircle(S(x - 3.5f), S(y - 8.5f), S(8.7f), Palette.Rgb(0xD89A48));
                c.DrawCircle(S(x - 3.5f), S(y - 8.5f), S(5.5f), Palette.Rgb(0x8A5A28), Math.Max(1, Scale));
                c.DrawCircle(S(x - 3.5f), S(y - 8.5f), S(2.5f), Palette.Rgb(0x8A5A28), Math.Max(1, Scale));
                break;
            case 4:
                // Red slime: a hot, tall drop with a flame for a crest and angry brows.
                Glyphs.Flame(c, (int)S(x), (int)S(y - ry - 3), S(4.5f), Look.Accent);
                // The inner ends are lower than the outer ones, which makes the frown.
                c.Line(S(x + 1), S(y - 4.5f), S(x + 4), S(y - 3), Palette.Darken(Look.Main, 0.6f), Math.Max(1, S(1)));
                c.Line(S(x + 9), S(y - 4.5f), S(x + 6), S(y - 3), Palette.Darken(Look.Main, 0.6f), Math.Max(1, S(1)));
                break;
            case 3:
                // Snowman: a carrot nose and a little hat.
                c.FillPolygon(Palette.Rgb(0xF08020), P(x + 4.5f, y + 0.5f), P(x + 10, y + 1.5f), P(x + 4.5f, y + 2.2f));
                c.FillRect((int)S(x - 4), (int)S(y - ry - 4), (int)S(8), (int)S(4), Palette.Rgb(0x2A2A30));
                c.FillRect((int)S(x - 6), (int)S(y - ry), (int)S(12), Math.Max(1, (int)S(1.2f)), Palette.Rgb(0x2A2A30));
                break;
        }
        if (Look.Crown) CrownOn(c, x, y - ry - 1.5f);
        if (Look.Horns)
        {
            c.FillPolygon(Look.Accent, P(x - 5, y - ry + 2), P(x - 2, y - ry + 1), P(x - 5, y - ry - 4));
            c.FillPolygon(Look.Accent, P(x + 3, y - ry + 1), P(x + 6, y - ry + 2), P(x + 6, y - ry - 4));
        }
    }
}
