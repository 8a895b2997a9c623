/*
 * Paints skill icons by choosing a layout and stamping one motif into it. Paint makes the canvas,
 * switches on the picture's arrangement and calls the motif-drawing Draw with a fixed centre and
 * size for each copy, while Burst and Cloud supply backdrop shapes. Later calls cover earlier
 * ones, so the order within a layout decides what stays in front. Coordinates are constants laid
 * out around (16, 16) with y growing downward, and size sets only the canvas dimensions. Outlining
 * waits until the shapes of a layer are complete.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Draws a skill's picture: its motif set out as the table says, with a small second motif in the corner.</summary>
public static partial class SkillMotifs
{
    private static readonly uint Ink = Palette.Rgb(0x1C1426);
    private static readonly uint White = Palette.Rgb(0xF8F4EC);
    private static readonly uint Gold = Palette.Rgb(0xF8C838);

    /// <summary>The picture on a transparent canvas of the icon's size, outlined.</summary>
    public static PixelCanvas Paint(SkillPictures.Picture p, int size, uint color)
    {
        var c = new PixelCanvas(size, size);
        // An arrangement without a case adds nothing here, yet the corner motif and the outline
        // below still run.
        switch (p.Arrange)
        {
            case SkillArrangement.Single: Draw(c, p.Main, 16, 15.5f, 9, color); break;
            case SkillArrangement.Small: Draw(c, p.Main, 16, 17, 5.5f, color); break;
            case SkillArrangement.Trio:
                // The upper copy goes last so that it overlaps the two lower ones.
                Draw(c, p.Main, 9.5f, 19, 5.5f, color); Draw(c, p.Main, 22.5f, 19, 5.5f, color); Draw(c, p.Main, 16, 11, 6, color);
                break;
            case SkillArrangement.Pair:
            {
                // The motif is painted once on a scratch canvas so that it can be flipped whole.
                // The mirrored copy goes down first, which leaves the unmirrored one complete on
                // top.
                var one = new PixelCanvas(size, size);
                Draw(one, p.Main, 16, 16, 9, color);
                c.Draw(one.MirroredX(), 0, 0);
                c.Draw(one, 0, 0);
                break;
            }
            case SkillArrangement.Rain:
                Cloud(c, 16, 9, 9, Palette.Rgb(0xB8B8C8));
                Draw(c, p.Main, 9, 21, 3.6f, color); Draw(c, p.Main, 16, 25, 3.6f, color); Draw(c, p.Main, 23, 21, 3.6f, color);
                break;
            case SkillArrangement.Rings:
                c.DrawCircle(16, 16, 13, Palette.WithAlpha(color, 150), 1.5f);
                c.DrawCircle(16, 16, 10.5f, Palette.WithAlpha(color, 200), 1.2f);
                Draw(c, p.Main, 16, 16, 6.5f, color);
                break;
            case SkillArrangement.Wings:
                // Multiplying the x offsets by side mirrors one wing about x = 16: the tip lands
                // at 2 for -1 and at 30 for 1.
                foreach (float side in new[] { -1f, 1f })
                    c.FillPolygon(White, new(16 + side * 3, 15), new(16 + side * 14, 7), new(16 + side * 13, 13), new(16 + side * 11, 18), new(16 + side * 4, 20));
                Draw(c, p.Main, 16, 16, 7, color);
                break;
            case SkillArrangement.Speed:
                // Each streak is shifted 2 right and 3 down from the last: (4, 18) to (12, 12),
                // then (6, 21) to (14, 15), then (8, 24) to (16, 18).
                for (int i = 0; i < 3; i++)
                    c.Line(4 + i * 2, 21 + i * 3 - 3, 12 + i * 2, 15 + i * 3 - 3, Palette.WithAlpha(White, 200), 1.3f);
                Draw(c, p.Main, 19, 13, 7.5f, color);
                break;
            case SkillArrangement.Burst:
                Burst(c, 16, 16, 13.5f, 9, 12, Palette.Lighten(color, 0.35f));
                Draw(c, p.Main, 16, 16, 8, color);
                break;
            case SkillArrangement.Orbit:
                Draw(c, p.Main, 16, 16, 6.5f, color);
                c.DrawEllipse(16, 16, 13.5f, 4.5f, White, 1.4f);
                c.FillCircle(28, 15, 2, White);
                break;
            case SkillArrangement.Circle:
                for (int i = 0; i < 6; i++)
                {
                    // The quarter turn taken off puts copy 0 at the top, (16, 6.5); the others
                    // follow 60 degrees apart, so copy 3 is at the bottom, (16, 25.5).
                    float a = i * MathF.Tau / 6 - MathF.PI / 2;
                    Draw(c, p.Main, 16 + MathF.Cos(a) * 9.5f, 16 + MathF.Sin(a) * 9.5f, 3.6f, color);
                }
                c.FillCircle(16, 16, 2.5f, White);
                break;
            case SkillArrangement.Row:
                Draw(c, p.Main, 8, 17, 5.5f, color); Draw(c, p.Main, 24, 17, 5.5f, color); Draw(c, p.Main, 16, 15, 7, color);
                c.FillRect(3, 23, 26, 3, Palette.Rgb(0x6A4A3A));
                break;
            case SkillArrangement.Ground:
                c.FillRect(2, 24, 28, 4, Palette.Rgb(0x8A6A4A));
                c.Line(9, 24, 12, 28, Ink, 1.2f); c.Line(16, 24, 14, 28, Ink, 1.2f); c.Line(22, 24, 25, 28, Ink, 1.2f);
                Burst(c, 16, 22, 8, 3, 7, Palette.Rgb(0xFFE890));
                Draw(c, p.Main, 16, 12, 7.5f, color);
                break;
            case SkillArrangement.Crown:
                Draw(c, p.Main, 16, 18, 7.5f, color);
                c.FillRect(10, 6, 12, 3, Gold);
                // The spikes stand on the band with their tips at x = 11, 16 and 21.
                for (int i = 0; i < 3; i++) c.FillPolygon(Gold, new(10 + i * 5, 6.5f), new(12 + i * 5, 6.5f), new(11 + i * 5, 2));
                break;
        }
        if (p.Extra != SkillMotif.None)
        {
            // The corner motif has its own canvas so that both layers can be outlined before they
            // are joined. Outlining only the joined picture would lose the ink edge where the
            // small motif covers the main one.
            var extra = new PixelCanvas(size, size);
            Draw(extra, p.Extra, 24.5f, 8, 4.6f, p.Extra == SkillMotif.Up ? Palette.Rgb(0x60E060) : Palette.Lighten(color, 0.2f));
            extra.Outline(Ink);
            c.Outline(Ink);
            c.Draw(extra, 0, 0);
            return c;
        }
        c.Outline(Ink);
        return c;
    }

    /// <summary>
    /// Builds a star by alternating the outer and inner radius over points * 2 corners. The step of
    /// PI / points makes them close one full turn: 12 points give 24 corners, 15 degrees apart,
    /// starting with an outer one on the right.
    /// </summary>
    private static void Burst(PixelCanvas c, float x, float y, float outer, float inner, int points, uint color)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }
        c.FillPolygon(pts.AsSpan(), Palette.WithAlpha(color, 190));
    }

    private static void Cloud(PixelCanvas c, float x, float y, float s, uint color)
    {
        c.FillCircle(x - s * 0.45f, y + s * 0.1f, s * 0.42f, color);
        c.FillCircle(x + s * 0.05f, y - s * 0.2f, s * 0.55f, color);
        c.FillCircle(x + s * 0.55f, y + s * 0.12f, s * 0.4f, color);
        // Fills the gaps under the three puffs to give a flat base. The casts truncate, so
        // Cloud(c, 16, 9, 9, ...) gets a rectangle at (11, 9), 9 wide and 4 high.
        c.FillRect((int)(x - s * 0.45f), (int)(y + s * 0.05f), (int)(s * 1.0f), (int)(s * 0.47f), color);
    }
}
