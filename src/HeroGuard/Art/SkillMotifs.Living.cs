/*
 * Paints the creature, body and sky motifs for the shared motif switch: Draw passes on whatever it
 * does not handle itself, with the same canvas, centre, size and colour. Each case stacks simple
 * shapes from back to front, so the order of calls decides what hides what. Offsets and radii are
 * fractions of s, which lets one recipe serve large and small motifs. Colours are mostly fixed
 * here; the caller's colour reaches only the iris of the eye.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The motifs of creatures, bodies and sky: cat, lion, bat, paw, claw, fangs, eye, arm, heart, flower, moon, meteor, rainbow.</summary>
public static partial class SkillMotifs
{
    /// <summary>
    /// There is no default case, so a motif that neither this switch nor Draw's handles leaves the
    /// canvas unchanged and raises no error.
    /// </summary>
    private static void DrawLiving(PixelCanvas c, SkillMotif m, float x, float y, float s, uint col)
    {
        switch (m)
        {
            case SkillMotif.Cat:
            {
                uint fur = Palette.Rgb(0xE8A050);
                c.FillPolygon(fur, new(x - s * 0.8f, y - s * 0.2f), new(x - s * 0.7f, y - s), new(x - s * 0.2f, y - s * 0.55f));
                c.FillPolygon(fur, new(x + s * 0.8f, y - s * 0.2f), new(x + s * 0.7f, y - s), new(x + s * 0.2f, y - s * 0.55f));
                c.FillEllipse(x, y + s * 0.05f, s * 0.8f, s * 0.7f, fur);
                // The lower limit keeps small features visible: at s = 5 the eye would have a
                // radius of 0.6 and is held at 0.8. The same guard recurs in the cases below.
                c.FillCircle(x - s * 0.3f, y, Math.Max(0.8f, s * 0.12f), Ink);
                c.FillCircle(x + s * 0.3f, y, Math.Max(0.8f, s * 0.12f), Ink);
                c.FillCircle(x, y + s * 0.3f, Math.Max(0.8f, s * 0.1f), Palette.Rgb(0xE06080));
                break;
            }
            case SkillMotif.Lion:
                Burst(c, x, y, s, s * 0.7f, 9, Palette.Rgb(0xB8581C));
                c.FillCircle(x, y + s * 0.05f, s * 0.6f, Palette.Rgb(0xE8B060));
                c.FillEllipse(x, y + s * 0.35f, s * 0.35f, s * 0.22f, Palette.Rgb(0xFFF0D8));
                c.FillCircle(x - s * 0.25f, y - s * 0.1f, Math.Max(0.8f, s * 0.1f), Ink);
                c.FillCircle(x + s * 0.25f, y - s * 0.1f, Math.Max(0.8f, s * 0.1f), Ink);
                c.FillPolygon(Palette.Rgb(0x5A2A20), new(x - s * 0.12f, y + s * 0.2f), new(x + s * 0.12f, y + s * 0.2f), new(x, y + s * 0.35f));
                break;
            case SkillMotif.Bat:
                // Multiplying the x offsets by -1 and 1 mirrors one wing outline. The body is
                // painted afterwards and covers the wing roots at 0.2 s.
                foreach (float side in new[] { -1f, 1f })
                    c.FillPolygon(Palette.Rgb(0x5A3A70), new(x + side * s * 0.2f, y - s * 0.1f), new(x + side * s, y - s * 0.6f), new(x + side * s * 0.85f, y + s * 0.2f),
                        new(x + side * s * 0.55f, y + s * 0.05f), new(x + side * s * 0.35f, y + s * 0.35f));
                c.FillEllipse(x, y, s * 0.3f, s * 0.38f, Palette.Rgb(0x4A2A60));
                c.FillPolygon(Palette.Rgb(0x4A2A60), new(x - s * 0.25f, y - s * 0.25f), new(x - s * 0.18f, y - s * 0.6f), new(x - s * 0.02f, y - s * 0.3f));
                c.FillPolygon(Palette.Rgb(0x4A2A60), new(x + s * 0.25f, y - s * 0.25f), new(x + s * 0.18f, y - s * 0.6f), new(x + s * 0.02f, y - s * 0.3f));
                // Casting cuts off the fraction, so the eyes need not sit evenly about x: with x =
                // 16 and s = 10 they land on columns 14 and 17.
                c.Set((int)(x - s * 0.12f), (int)(y - s * 0.05f), Palette.Rgb(0xFF4040));
                c.Set((int)(x + s * 0.12f), (int)(y - s * 0.05f), Palette.Rgb(0xFF4040));
                break;
            case SkillMotif.Paw:
                c.FillEllipse(x, y + s * 0.3f, s * 0.55f, s * 0.45f, Palette.Rgb(0xE8B060));
                for (int i = 0; i < 4; i++)
                {
                    // The toes sit at about 207, 248, 290 and 331 degrees. Because y grows
                    // downward, angles between 180 and 360 lie above the centre, and these four
                    // are nearly symmetric about straight up at 270.
                    float a = MathF.PI * (1.15f + i * 0.23f);
                    c.FillCircle(x + MathF.Cos(a) * s * 0.8f, y + s * 0.1f + MathF.Sin(a) * s * 0.8f, s * 0.22f, Palette.Rgb(0xE8B060));
                }
                break;
            case SkillMotif.Claw:
                for (int i = -1; i <= 1; i++)
                {
                    float o = i * s * 0.45f;
                    // Each slash is two strokes joined at (x + 0.1 s + o, y + 0.2 s), the second
                    // one thinner to make a taper. Below s = 5 both are held at width 1 and the
                    // taper disappears.
                    c.Line(x - s * 0.7f + o, y - s * 0.8f, x + s * 0.1f + o, y + s * 0.2f, White, Math.Max(1f, s * 0.2f));
                    c.Line(x + s * 0.1f + o, y + s * 0.2f, x + s * 0.4f + o, y + s * 0.9f, White, Math.Max(1f, s * 0.12f));
                }
                break;
            case SkillMotif.Fangs:
                c.FillEllipse(x, y, s * 0.9f, s * 0.55f, Palette.Rgb(0x7A1020));
                c.FillEllipse(x, y - s * 0.15f, s * 0.7f, s * 0.25f, Palette.Rgb(0x2A0810));
                c.FillPolygon(White, new(x - s * 0.5f, y - s * 0.35f), new(x - s * 0.2f, y - s * 0.35f), new(x - s * 0.35f, y + s * 0.3f));
                c.FillPolygon(White, new(x + s * 0.2f, y - s * 0.35f), new(x + s * 0.5f, y - s * 0.35f), new(x + s * 0.35f, y + s * 0.3f));
                break;
            case SkillMotif.Eye:
                c.FillEllipse(x, y, s, s * 0.55f, White);
                c.FillCircle(x, y, s * 0.42f, col);
                c.FillCircle(x, y, s * 0.2f, Ink);
                c.Set((int)(x - s * 0.15f), (int)(y - s * 0.15f), White);
                break;
            case SkillMotif.Arm:
            {
                uint skin = Palette.Rgb(0xE8A878);
                // Both limbs end at the same elbow point, (x + 0.2 s, y + 0.6 s); move it in both
                // lines or the arm comes apart.
                c.Line(x - s * 0.8f, y + s * 0.6f, x + s * 0.2f, y + s * 0.6f, skin, Math.Max(1f, s * 0.5f));
                c.Line(x + s * 0.2f, y + s * 0.6f, x + s * 0.45f, y - s * 0.4f, skin, Math.Max(1f, s * 0.45f));
                c.FillCircle(x - s * 0.25f, y + s * 0.35f, s * 0.38f, skin);
                c.FillCircle(x + s * 0.5f, y - s * 0.6f, s * 0.32f, skin);
                break;
            }
            case SkillMotif.Heart:
                c.FillCircle(x - s * 0.38f, y - s * 0.25f, s * 0.45f, Palette.Rgb(0xE83050));
                c.FillCircle(x + s * 0.38f, y - s * 0.25f, s * 0.45f, Palette.Rgb(0xE83050));
                // The upper corners at 0.8 s fall almost on the edge of the two lobes, whose
                // half-width at that height reaches about 0.804 s, so the sides run on without a
                // notch. Resizing the lobes means moving these corners too.
                c.FillPolygon(Palette.Rgb(0xE83050), new(x - s * 0.8f, y - s * 0.1f), new(x + s * 0.8f, y - s * 0.1f), new(x, y + s * 0.85f));
                c.FillCircle(x - s * 0.45f, y - s * 0.35f, Math.Max(0.8f, s * 0.13f), White);
                break;
            case SkillMotif.Flower:
                for (int i = 0; i < 5; i++)
                {
                    // Subtracting a quarter turn points the first petal straight up; the others
                    // follow 72 degrees apart.
                    float a = i * MathF.Tau / 5 - MathF.PI / 2;
                    c.FillCircle(x + MathF.Cos(a) * s * 0.5f, y + MathF.Sin(a) * s * 0.5f, s * 0.38f, Palette.Rgb(0xF070A8));
                }
                // The petals stop 0.12 s short of the centre, so this disc, painted last, closes
                // the hole between them.
                c.FillCircle(x, y, s * 0.3f, Palette.Rgb(0xF8D848));
                break;
            case SkillMotif.Moon:
            {
                // The crescent is cut on a scratch canvas, because clearing the bite directly on c
                // would also erase the background already there. The scratch canvas has c's size,
                // so the same coordinates apply and it is drawn back at (0, 0).
                var moon = new PixelCanvas(c.Width, c.Height);
                moon.FillCircle(x, y, s * 0.85f, Palette.Rgb(0xD8C8F8));
                moon.ClearEllipse(x + s * 0.4f, y - s * 0.25f, s * 0.7f, s * 0.7f);
                c.Draw(moon, 0, 0);
                break;
            }
            case SkillMotif.Meteor:
                c.FillPolygon(Palette.WithAlpha(Palette.Rgb(0xF88020), 220), new(x - s * 0.2f, y - s * 0.5f), new(x + s, y - s), new(x + s * 0.5f, y + s * 0.2f));
                c.FillPolygon(Palette.Rgb(0xFFE060), new(x, y - s * 0.3f), new(x + s * 0.7f, y - s * 0.7f), new(x + s * 0.3f, y));
                // The rock comes after both flame layers so that it hides where they begin and the
                // tail appears to trail up and to the right.
                c.FillCircle(x - s * 0.2f, y + s * 0.2f, s * 0.55f, Palette.Rgb(0x6A4A3A));
                c.FillCircle(x - s * 0.35f, y + s * 0.05f, s * 0.2f, Palette.Rgb(0x9A7A60));
                break;
            case SkillMotif.Rainbow:
            {
                uint[] bands = [Palette.Rgb(0xE84040), Palette.Rgb(0xF0A030), Palette.Rgb(0xF0E040), Palette.Rgb(0x50C860), Palette.Rgb(0x4080E8), Palette.Rgb(0x9050D0)];
                for (int i = 0; i < bands.Length; i++)
                {
                    // Radii shrink from s to 0.4 s in steps of 0.12 s. A dot is 0.14 s across,
                    // slightly more than the step, so neighbouring bands overlap instead of
                    // leaving gaps.
                    float r = s * (1f - i * 0.12f);
                    // Angles from pi to two pi trace the upper half of the circle. On the
                    // outermost band the dots are 0.12 s apart, again less than their width, so
                    // they merge into a solid arc; a larger angle step would break it into beads.
                    for (float a = MathF.PI; a <= MathF.Tau + 0.01f; a += 0.12f)
                        c.FillCircle(x + MathF.Cos(a) * r, y + s * 0.4f + MathF.Sin(a) * r, Math.Max(0.7f, s * 0.07f), bands[i]);
                }
                break;
            }
        }
    }
}
