/*
 * Paints one motif onto a canvas the caller owns, over whatever is already there. Draw switches on
 * the motif: simple symbols go to Glyphs, the objects are built in place from lines, polygons and
 * discs, and the rest falls through to DrawLiving with the same arguments. Shapes go from back to
 * front, so reordering calls changes what is visible. Measures are fractions of s around (x, y),
 * with y growing downward, and line widths often have a lower limit so that small motifs stay
 * legible.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The motifs, each centred on (x, y) with a size s of about half its width.</summary>
public static partial class SkillMotifs
{
    /// <summary>
    /// The colour col is a tint that only some motifs use; many objects keep fixed colours, so
    /// changing col does not recolour them. Some shapes reach slightly beyond s, such as the
    /// crossbow and totem at 1.1 s, so leave a margin near the canvas edge.
    /// </summary>
    public static void Draw(PixelCanvas c, SkillMotif m, float x, float y, float s, uint col)
    {
        switch (m)
        {
            case SkillMotif.Fist:
            {
                uint skin = Palette.Rgb(0xE8A878), crease = Palette.Rgb(0xA86848);
                c.FillRoundRect((int)(x - s * 0.7f), (int)(y - s * 0.55f), (int)(s * 1.4f), (int)(s * 1.1f), (int)Math.Max(1, s * 0.3f), skin);
                // Three creases at -0.35 s, 0 and 0.35 s split the 1.4 s wide block into four
                // equal fingers. They stop above the middle, leaving the lower part plain.
                for (int i = 1; i < 4; i++) c.Line(x - s * 0.7f + i * s * 0.35f, y - s * 0.55f, x - s * 0.7f + i * s * 0.35f, y - s * 0.1f, crease, 1f);
                c.FillRoundRect((int)(x - s * 0.5f), (int)(y + s * 0.4f), (int)(s * 1f), (int)(s * 0.6f), 1, Palette.Darken(skin, 0.1f));
                c.FillEllipse(x - s * 0.55f, y + s * 0.1f, s * 0.3f, s * 0.22f, Palette.Lighten(skin, 0.1f));
                break;
            }
            // Drop, cross and leaf take the caller's colour; the glyph cases after them pass fixed
            // colours, so they look the same for every element.
            case SkillMotif.Drop: Glyphs.Drop(c, x, y, s, col); break;
            case SkillMotif.Cross: Glyphs.Cross(c, x, y, s, col); break;
            case SkillMotif.Leaf: Glyphs.Leaf(c, x, y, s, col); break;
            case SkillMotif.Skull: Glyphs.Skull(c, x, y, s, White); break;
            case SkillMotif.Coin: Glyphs.Coin(c, x, y, s, Gold); break;
            case SkillMotif.Rock: Glyphs.Rock(c, x, y, s, Palette.Rgb(0x9A8A78)); break;
            case SkillMotif.Star: Glyphs.Star(c, x, y, s, Palette.Rgb(0xFFE060)); break;
            case SkillMotif.Flame: Glyphs.Flame(c, x, y, s, Palette.Rgb(0xF86020)); break;
            case SkillMotif.Bolt: Glyphs.Bolt(c, x, y, s, Palette.Rgb(0xFFE040)); break;
            case SkillMotif.Sword: Glyphs.Sword(c, x, y, s, Palette.Rgb(0xD8E0F0)); break;
            case SkillMotif.Cloud: Cloud(c, x, y, s * 1.3f, Palette.Mix(col, Palette.Rgb(0xB8C8B0), 0.4f)); break;
            case SkillMotif.Up:
                // The arrow head spans 2 s and the shaft 0.8 s. The points run clockwise round the
                // outline and must stay in that order for the shape not to cross itself.
                c.FillPolygon(col, new(x, y - s), new(x + s, y), new(x + s * 0.4f, y), new(x + s * 0.4f, y + s), new(x - s * 0.4f, y + s), new(x - s * 0.4f, y), new(x - s, y));
                break;
            case SkillMotif.Shield:
                c.FillPolygon(col, new(x - s * 0.8f, y - s * 0.85f), new(x + s * 0.8f, y - s * 0.85f), new(x + s * 0.8f, y), new(x, y + s), new(x - s * 0.8f, y));
                // The highlight covers only the left half, ending on the centre line, and stays
                // inside the outline so that a rim of col remains.
                c.FillPolygon(Palette.Lighten(col, 0.35f), new(x - s * 0.55f, y - s * 0.6f), new(x, y - s * 0.6f), new(x, y + s * 0.6f), new(x - s * 0.55f, y - s * 0.05f));
                break;
            case SkillMotif.Orb:
                c.FillCircle(x, y, s * 0.8f, Palette.Darken(col, 0.2f));
                // The lit disc is shifted up and left by 0.1 s each way. Its farthest edge is
                // about 0.76 s from the centre, inside the 0.8 s disc, so a thin rim shows at the
                // upper left and a thick shadow at the lower right.
                c.FillCircle(x - s * 0.1f, y - s * 0.1f, s * 0.62f, col);
                c.FillCircle(x - s * 0.3f, y - s * 0.3f, s * 0.2f, White);
                break;
            case SkillMotif.Crystal:
                c.FillPolygon(Palette.Rgb(0x90D0F8), new(x + s, y - s), new(x + s * 0.2f, y + s * 0.1f), new(x - s * 0.9f, y + s * 0.9f), new(x - s * 0.1f, y - s * 0.2f));
                // This facet reuses three corners of the shape beneath it, lighting the half on
                // the upper left of the line between the two tips. Move shared corners in both
                // calls.
                c.FillPolygon(Palette.Rgb(0xE8F8FF), new(x + s, y - s), new(x - s * 0.1f, y - s * 0.2f), new(x - s * 0.9f, y + s * 0.9f));
                break;
            case SkillMotif.Bow:
                // The angle is in degrees and steps by 7, giving 21 dots with both ends included.
                // The dots lie about 0.12 s apart with a radius of at least 0.16 s, so they merge
                // into a curve.
                for (float a = -70; a <= 70; a += 7)
                {
                    float r = a * MathF.PI / 180f;
                    c.FillCircle(x - s * 0.5f + MathF.Cos(r) * s, y + MathF.Sin(r) * s, Math.Max(1f, s * 0.16f), Palette.Rgb(0xB07838));
                }
                // The string's 0.34 and 0.94 are the cosine and sine of 70 degrees, which puts its
                // ends on the tips of the bow; changing the angle range above means changing
                // these.
                c.Line(x - s * 0.5f + s * 0.34f, y - s * 0.94f, x - s * 0.5f + s * 0.34f, y + s * 0.94f, White, 1f);
                break;
            case SkillMotif.Arrow:
                c.Line(x - s * 0.8f, y + s * 0.8f, x + s * 0.5f, y - s * 0.5f, Palette.Rgb(0xC89858), Math.Max(1f, s * 0.2f));
                // The head covers the end of the shaft at 0.5 s, and its point extends to the full
                // size.
                c.FillPolygon(White, new(x + s, y - s), new(x + s * 0.15f, y - s * 0.6f), new(x + s * 0.6f, y - s * 0.15f));
                c.FillPolygon(col, new(x - s * 0.8f, y + s * 0.8f), new(x - s, y + s * 0.2f), new(x - s * 0.5f, y + s * 0.5f), new(x - s * 0.2f, y + s));
                break;
            case SkillMotif.Knife:
                c.Line(x - s * 0.2f, y + s * 0.2f, x + s * 0.9f, y - s * 0.9f, Palette.Rgb(0xE0E8F0), Math.Max(1f, s * 0.3f));
                c.Line(x - s * 0.8f, y + s * 0.8f, x - s * 0.2f, y + s * 0.2f, Palette.Rgb(0x6A4A30), Math.Max(1f, s * 0.3f));
                // The guard's midpoint is (x - 0.2 s, y + 0.2 s), where blade and grip meet, and
                // it crosses them at a right angle. Painted last, it hides the joint.
                c.Line(x - s * 0.45f, y - s * 0.05f, x + s * 0.05f, y + s * 0.45f, Gold, Math.Max(1f, s * 0.2f));
                break;
            case SkillMotif.Bomb:
                c.FillCircle(x - s * 0.1f, y + s * 0.15f, s * 0.75f, Palette.Rgb(0x34344C));
                c.FillCircle(x - s * 0.35f, y - s * 0.1f, s * 0.2f, Palette.Rgb(0x9A98C0));
                c.Line(x + s * 0.4f, y - s * 0.45f, x + s * 0.75f, y - s * 0.85f, Palette.Rgb(0xC8A060), Math.Max(1f, s * 0.14f));
                Burst(c, x + s * 0.8f, y - s * 0.9f, s * 0.4f, s * 0.15f, 5, Palette.Rgb(0xFFD040));
                break;
            case SkillMotif.Bone:
                c.Line(x - s * 0.65f, y + s * 0.65f, x + s * 0.65f, y - s * 0.65f, White, Math.Max(1f, s * 0.3f));
                foreach (var (ex, ey) in new[] { (-0.65f, 0.65f), (0.65f, -0.65f) })
                {
                    // Each end gets two knobs, offset by 0.2 s along the diagonal that crosses the
                    // shaft at a right angle, so they sit side by side rather than in line with
                    // it.
                    c.FillCircle(x + s * (ex - 0.2f), y + s * (ey - 0.2f), s * 0.26f, White);
                    c.FillCircle(x + s * (ex + 0.2f), y + s * (ey + 0.2f), s * 0.26f, White);
                }
                break;
            case SkillMotif.Wave:
                for (int band = 0; band < 2; band++)
                {
                    uint bc = band == 0 ? Palette.Darken(col, 0.1f) : Palette.Lighten(col, 0.3f);
                    // The curve is a chain of short lines, each ending at t + 0.1, where the next
                    // begins, so the band has no gaps. The phase runs from -5 to 5 radians, about
                    // 1.6 waves; the second band repeats it 0.55 s lower.
                    for (float t = -1; t < 1; t += 0.1f)
                        c.Line(x + t * s, y + band * s * 0.55f + MathF.Sin(t * 5) * s * 0.25f, x + (t + 0.1f) * s,
                            y + band * s * 0.55f + MathF.Sin((t + 0.1f) * 5) * s * 0.25f, bc, Math.Max(1f, s * 0.28f));
                }
                c.FillPolygon(White, new(x + s * 0.2f, y - s * 0.8f), new(x + s * 0.9f, y - s * 0.3f), new(x + s * 0.3f, y - s * 0.35f));
                break;
            case SkillMotif.Bamboo:
                c.FillRect((int)(x - s * 0.25f), (int)(y - s), Math.Max(1, (int)(s * 0.5f)), (int)(s * 2), Palette.Rgb(0x70B848));
                // The joints are wider than the stalk so that they stick out on both sides: with x
                // = 16 and s = 10 the stalk fills columns 13 to 17 and a joint 12 to 18. They stay
                // one pixel high at any size.
                for (int i = -1; i <= 1; i++) c.FillRect((int)(x - s * 0.35f), (int)(y + i * s * 0.6f), Math.Max(1, (int)(s * 0.7f)), 1, Palette.Rgb(0x3A6A28));
                c.FillEllipse(x + s * 0.5f, y - s * 0.5f, s * 0.45f, s * 0.2f, Palette.Rgb(0x90D060));
                break;
            case SkillMotif.Bag:
                c.FillCircle(x, y + s * 0.25f, s * 0.7f, Palette.Rgb(0xC89858));
                c.FillPolygon(Palette.Rgb(0xC89858), new(x - s * 0.3f, y - s * 0.5f), new(x + s * 0.3f, y - s * 0.5f), new(x + s * 0.15f, y - s * 0.2f), new(x - s * 0.15f, y - s * 0.2f));
                c.Line(x - s * 0.35f, y - s * 0.3f, x + s * 0.35f, y - s * 0.3f, Palette.Rgb(0x6A4A30), Math.Max(1f, s * 0.12f));
                Glyphs.Coin(c, x, y + s * 0.3f, s * 0.35f, Gold);
                break;
            case SkillMotif.Axe:
                c.Line(x - s * 0.8f, y + s * 0.9f, x + s * 0.4f, y - s * 0.8f, Palette.Rgb(0x8A5A30), Math.Max(1f, s * 0.2f));
                // The blade covers the middle of the handle, whose top end still shows beyond it.
                c.FillPolygon(Palette.Rgb(0xD8E0F0), new(x + s * 0.1f, y - s * 0.4f), new(x + s * 0.9f, y - s * 0.9f), new(x + s, y), new(x + s * 0.3f, y - s * 0.05f));
                break;
            case SkillMotif.Hammer:
                c.Line(x - s * 0.8f, y + s * 0.9f, x + s * 0.2f, y - s * 0.3f, Palette.Rgb(0x8A5A30), Math.Max(1f, s * 0.22f));
                // The handle ends just inside this outline, so the head has to be painted after it
                // to hide the end.
                c.FillPolygon(Palette.Rgb(0xB8C0D0), new(x - s * 0.2f, y - s * 0.9f), new(x + s * 0.4f, y - s), new(x + s, y - s * 0.2f), new(x + s * 0.4f, y + s * 0.2f));
                break;
            case SkillMotif.Crossbow:
                c.Line(x - s, y + s * 0.2f, x + s * 0.6f, y + s * 0.2f, Palette.Rgb(0x8A5A30), Math.Max(1f, s * 0.25f));
                c.Line(x + s * 0.4f, y - s, x + s * 0.75f, y + s * 0.2f, Palette.Rgb(0xB8C0D0), Math.Max(1f, s * 0.2f));
                c.Line(x + s * 0.75f, y + s * 0.2f, x + s * 0.4f, y + s * 1.1f, Palette.Rgb(0xB8C0D0), Math.Max(1f, s * 0.2f));
                // Both halves of the string run from a limb tip to the same point on the stock,
                // behind the limbs, which shows the bow drawn.
                c.Line(x + s * 0.4f, y - s, x - s * 0.2f, y + s * 0.2f, White, 1f);
                c.Line(x - s * 0.2f, y + s * 0.2f, x + s * 0.4f, y + s * 1.1f, White, 1f);
                break;
            case SkillMotif.Totem:
                for (int k = 0; k < 2; k++)
                {
                    // The blocks are 0.8 s high and 0.85 s apart, which leaves a gap of only 0.05
                    // s. Whole-pixel rounding can close it: with y = 16 and s = 10 the first fills
                    // rows 9 to 16 and the second starts at 17.
                    float ty = y - s * 0.3f + k * s * 0.85f;
                    c.FillRect((int)(x - s * 0.45f), (int)(ty - s * 0.4f), (int)(s * 0.9f), (int)(s * 0.8f), k == 0 ? Palette.Rgb(0xD86040) : Palette.Rgb(0xA87040));
                    c.FillRect((int)(x - s * 0.28f), (int)(ty - s * 0.15f), Math.Max(1, (int)(s * 0.18f)), Math.Max(1, (int)(s * 0.18f)), White);
                    c.FillRect((int)(x + s * 0.1f), (int)(ty - s * 0.15f), Math.Max(1, (int)(s * 0.18f)), Math.Max(1, (int)(s * 0.18f)), White);
                }
                c.FillPolygon(Palette.Rgb(0xF0C040), new(x - s, y - s * 0.75f), new(x + s, y - s * 0.75f), new(x, y - s * 1.1f));
                break;
            case SkillMotif.Card:
                c.FillRoundRect((int)(x - s * 0.6f), (int)(y - s * 0.85f), (int)(s * 1.2f), (int)(s * 1.7f), 2, White);
                c.FillPolygon(Palette.Rgb(0xD02030), new(x, y - s * 0.5f), new(x + s * 0.35f, y), new(x, y + s * 0.5f), new(x - s * 0.35f, y));
                c.FillCircle(x - s * 0.35f, y - s * 0.6f, Math.Max(1f, s * 0.1f), Palette.Rgb(0x2A2430));
                break;
            case SkillMotif.Dice:
                c.FillRoundRect((int)(x - s * 0.6f), (int)(y - s * 0.6f), (int)(s * 1.2f), (int)(s * 1.2f), 2, White);
                foreach (var (px, py) in new[] { (-0.3f, -0.3f), (0f, 0f), (0.3f, 0.3f) })
                    c.FillCircle(x + px * s, y + py * s, Math.Max(0.8f, s * 0.12f), Palette.Rgb(0xD02030));
                break;
            case SkillMotif.Crosshair:
                c.DrawCircle(x, y, s * 0.7f, Palette.Rgb(0xF04040), Math.Max(1f, s * 0.15f));
                // The four hairs stop 0.35 s from the centre, so the middle stays open around the
                // dot.
                c.Line(x - s, y, x - s * 0.35f, y, White, 1.2f); c.Line(x + s * 0.35f, y, x + s, y, White, 1.2f);
                c.Line(x, y - s, x, y - s * 0.35f, White, 1.2f); c.Line(x, y + s * 0.35f, x, y + s, White, 1.2f);
                c.FillCircle(x, y, Math.Max(1f, s * 0.15f), Palette.Rgb(0xF04040));
                break;
            case SkillMotif.Cannon:
                c.Line(x - s * 0.6f, y + s * 0.3f, x + s * 0.8f, y - s * 0.6f, Palette.Rgb(0x4A4A58), Math.Max(1f, s * 0.55f));
                c.FillCircle(x + s * 0.85f, y - s * 0.65f, s * 0.22f, Palette.Rgb(0x1C1426));
                c.FillCircle(x - s * 0.3f, y + s * 0.6f, s * 0.4f, Palette.Rgb(0x8A5A30));
                break;
            case SkillMotif.Mushroom:
                c.FillRect((int)(x - s * 0.25f), (int)(y - s * 0.2f), Math.Max(1, (int)(s * 0.5f)), (int)(s * 0.9f), Palette.Rgb(0xF0A040));
                c.FillEllipse(x, y - s * 0.45f, s * 0.9f, s * 0.5f, Palette.Rgb(0xF86020));
                c.FillEllipse(x, y - s * 0.55f, s * 0.55f, s * 0.28f, Palette.Rgb(0xFFE060));
                // This ellipse spans y + 0.47 s to y + 1.03 s and is painted last to cover the
                // square foot of the stem, which ends near y + 0.7 s.
                c.FillEllipse(x, y + s * 0.75f, s * 0.95f, s * 0.28f, Palette.Rgb(0xA8A0A0));
                break;
            case SkillMotif.Spiral:
                // Here t is both the angle in radians and the measure of growth: 14 radians give
                // about 2.2 turns while the radius rises evenly towards s. At the outer end dots
                // are about 0.25 s apart and 0.26 s wide, so a larger step would show gaps. Past t
                // = 10 the arm turns lighter.
                for (float t = 0; t < 14; t += 0.25f)
                {
                    float r = s * t / 14f;
                    c.FillCircle(x + MathF.Cos(t) * r, y + MathF.Sin(t) * r, Math.Max(0.8f, s * 0.13f), t > 10 ? Palette.Lighten(col, 0.3f) : col);
                }
                c.FillCircle(x, y, s * 0.22f, Palette.Rgb(0x0A0810));
                break;
            case SkillMotif.Tornado:
                for (int i = 0; i < 5; i++)
                {
                    // Going down, the rings narrow from s to 0.32 s; odd ones are shifted right
                    // and tinted, which makes the funnel seem to twist.
                    float w = s * (1f - i * 0.17f), ty = y - s * 0.8f + i * s * 0.42f;
                    c.DrawEllipse(x + (i % 2 == 0 ? 0 : s * 0.12f), ty, w, s * 0.18f, i % 2 == 0 ? White : Palette.Lighten(col, 0.3f), Math.Max(1f, s * 0.15f));
                }
                break;
            case SkillMotif.Rune:
                c.DrawCircle(x, y, s * 0.85f, col, Math.Max(1f, s * 0.12f));
                for (int i = 0; i < 5; i++)
                {
                    // Joining each of five points to the one two places on draws a five-pointed
                    // star. The index may pass 4, as in 3 to 5, because a full turn returns to the
                    // first point. The points lie at 0.8 s, just inside the ring.
                    float a0 = -MathF.PI / 2 + i * MathF.Tau / 5, a1 = -MathF.PI / 2 + (i + 2) * MathF.Tau / 5;
                    c.Line(x + MathF.Cos(a0) * s * 0.8f, y + MathF.Sin(a0) * s * 0.8f, x + MathF.Cos(a1) * s * 0.8f, y + MathF.Sin(a1) * s * 0.8f, Palette.Lighten(col, 0.3f), 1f);
                }
                break;
            case SkillMotif.Chalice:
                c.FillPolygon(Gold, new(x - s * 0.7f, y - s * 0.7f), new(x + s * 0.7f, y - s * 0.7f), new(x + s * 0.3f, y), new(x - s * 0.3f, y));
                c.FillEllipse(x, y - s * 0.68f, s * 0.62f, s * 0.15f, Palette.Rgb(0xC01828));
                c.FillRect((int)(x - s * 0.1f), (int)y, Math.Max(1, (int)(s * 0.25f)), (int)(s * 0.6f), Gold);
                // The foot overlaps the lower end of the stem, so the two read as one piece.
                c.FillEllipse(x, y + s * 0.7f, s * 0.5f, s * 0.18f, Gold);
                break;
            case SkillMotif.Sun:
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.Tau / 8;
                    // Rays start at 0.55 s, just outside the 0.5 s disc, and point every 45
                    // degrees.
                    c.Line(x + MathF.Cos(a) * s * 0.55f, y + MathF.Sin(a) * s * 0.55f, x + MathF.Cos(a) * s, y + MathF.Sin(a) * s, Palette.Rgb(0xFFD040), Math.Max(1f, s * 0.18f));
                }
                c.FillCircle(x, y, s * 0.5f, Palette.Rgb(0xFFF0A0));
                break;
            case SkillMotif.Hourglass:
                c.FillRect((int)(x - s * 0.7f), (int)(y - s), (int)(s * 1.4f), Math.Max(1, (int)(s * 0.2f)), Palette.Rgb(0x8A5A30));
                c.FillRect((int)(x - s * 0.7f), (int)(y + s * 0.8f), (int)(s * 1.4f), Math.Max(1, (int)(s * 0.2f)), Palette.Rgb(0x8A5A30));
                // The outline passes through the centre twice, making two triangles that meet at a
                // point. Without those two visits the glass would fill as a plain box.
                c.FillPolygon(Palette.Rgb(0xC8E8F8), new(x - s * 0.55f, y - s * 0.8f), new(x + s * 0.55f, y - s * 0.8f), new(x, y), new(x + s * 0.55f, y + s * 0.8f), new(x - s * 0.55f, y + s * 0.8f), new(x, y));
                c.FillPolygon(Gold, new(x - s * 0.4f, y + s * 0.8f), new(x + s * 0.4f, y + s * 0.8f), new(x, y + s * 0.3f));
                break;
            default:
                // Motifs without a case above come here, so a new one needs a case in either
                // switch to be drawn.
                DrawLiving(c, m, x, y, s, col);
                break;
        }
    }
}
