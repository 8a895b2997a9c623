/*
 * Paints one frame of a bat from its look and pose, working from back to front: ground shadow,
 * flame tail, wings, body, horns or ears, face, then glow. Draw first derives a body centre and a
 * wing offset from the pose, and nearly every later shape is placed relative to these, so the
 * figure moves as one. The look's variant adds or swaps details along the way, and a value outside
 * 1 to 3 gives the plain bat.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A small flying bat that flaps and dives. Variants: 0 a plain bat, 1 a grave bat (ragged wings, a skull face),
/// 2 a frost bat (icicles under the wings, a crest of ice), 3 a hell bat (horns, spiked wings, a flame tail).
/// </summary>
public sealed class BatPainter(CreatureLook look, float scale = 1f) : CreaturePainter(look, scale, UnitStyle.Punch)
{
    public override bool FallsOnDeath => false;

    protected override void Draw(PixelCanvas c, UnitPose pose)
    {
        // Y grows downwards, so Bob is subtracted to lift the bat and Crouch is added to lower it.
        // The shadow below uses fixed coordinates and stays on the ground.
        float cx = 24 + pose.Lean, cy = 24 + pose.Crouch - pose.Bob * 1.5f;
        // Runs from -5 to 5 over one flap, and a positive value raises the wing tips. Any stride
        // shifts the beat by a quarter cycle: at Flap 0 the offset is 0 at rest but 5 when
        // striding.
        float up = MathF.Sin((pose.Flap + (pose.Stride != 0 ? 0.25f : 0)) * MathF.Tau) * 5;
        int v = Look.Variant;
        c.FillEllipse(S(24), S(41.5f), S(6), S(1.5f), Palette.Rgba(0, 0, 0, 50));
        uint wing = Palette.Darken(Look.Main, 0.2f);
        if (v == 3)
            c.FillPolygon(Palette.Rgb(0xF88020), P(cx - 3, cy + 2), P(cx - 9, cy + 7 + up * 0.2f), P(cx - 4, cy + 5), P(cx - 7, cy + 11), P(cx - 1, cy + 4));
        // Each wing is drawn once and mirrored through side. The root stays still, the tip takes
        // the full offset and the lower corner 0.3 of it, so the wing bends instead of sliding.
        foreach (float side in new[] { -1f, 1f })
        {
            c.FillPolygon(wing, P(cx + side * 2, cy - 1), P(cx + side * 14, cy - 6 - up), P(cx + side * 12, cy + 2 - up * 0.3f),
                P(cx + side * 9, cy + 0.5f), P(cx + side * 6, cy + 3));
            switch (v)
            {
                case 1:
                    // Torn wings: holes through the membrane.
                    c.ClearEllipse(S(cx + side * 8.5f), S(cy - 1f - up * 0.45f), S(1.4f), S(1.4f));
                    // The holes take about half of the wing offset, which keeps them in the
                    // membrane between the still root and the moving tip.
                    c.ClearEllipse(S(cx + side * 11.5f), S(cy + 0.5f - up * 0.5f), S(1.2f), S(1.6f));
                    c.Line(S(cx + side * 2), S(cy - 1), S(cx + side * 14), S(cy - 6 - up), Palette.Rgb(0xD8D0C0), Math.Max(1, Scale));
                    break;
                case 2:
                    for (int i = 0; i < 3; i++)
                    {
                        // The share of the offset grows outwards. For i = 2 the icicle hangs at x
                        // 12 and moves by 0.3 of it, just like the wing's lower corner there.
                        float ix = cx + side * (7 + i * 2.5f), iy = cy + 1.5f - up * 0.3f * i / 2f;
                        c.FillPolygon(Palette.Rgb(0xE8F8FF), P(ix - 0.9f, iy), P(ix + 0.9f, iy), P(ix, iy + 4 - i * 0.5f));
                    }
                    break;
                case 3:
                    // Starts at the wing tip used above, so a change to the wing's corners must be
                    // repeated here and in the next spike.
                    c.FillPolygon(Palette.Rgb(0x2A1018), P(cx + side * 14, cy - 6 - up), P(cx + side * 17, cy - 9 - up), P(cx + side * 13, cy - 4 - up));
                    c.FillPolygon(Palette.Rgb(0x2A1018), P(cx + side * 12, cy + 2 - up * 0.3f), P(cx + side * 15, cy + 3 - up * 0.3f), P(cx + side * 11, cy + 1));
                    break;
            }
        }
        // Drawn after the wings so that it covers their roots.
        Blob(c, cx, cy, 5, 4.5f, v == 1 ? Palette.Rgb(0xD8D0C0) : Look.Main);
        if (v == 3)
        {
            c.FillPolygon(Palette.Rgb(0xE8DCC0), P(cx - 4, cy - 3), P(cx - 6, cy - 10), P(cx - 1.5f, cy - 4));
            c.FillPolygon(Palette.Rgb(0xE8DCC0), P(cx + 1.5f, cy - 4), P(cx + 6, cy - 10), P(cx + 4, cy - 3));
        }
        else
        {
            uint ear = v == 1 ? Palette.Rgb(0xD8D0C0) : Look.Main;
            c.FillPolygon(ear, P(cx - 4, cy - 3), P(cx - 3, cy - 8), P(cx - 1, cy - 4));
            c.FillPolygon(ear, P(cx + 1, cy - 4), P(cx + 3, cy - 8), P(cx + 4, cy - 3));
        }
        // The middle spike is two units taller than its neighbours: the tips lie at 8, 10 and 8
        // above the centre.
        if (v == 2)
            for (int i = 0; i < 3; i++)
                c.FillPolygon(Palette.Rgb(0xE8F8FF), P(cx - 2 + i * 2, cy - 4), P(cx - 1 + i * 2, cy - 8 - (i % 2) * 2), P(cx + i * 2, cy - 4));
        if (v == 1)
        {
            c.FillCircle(S(cx - 1.4f), S(cy - 0.5f), S(1.4f), Palette.Rgb(0x1C1426));
            c.FillCircle(S(cx + 1.8f), S(cy - 0.5f), S(1.4f), Palette.Rgb(0x1C1426));
            c.Set((int)S(cx - 1.4f), (int)S(cy - 0.5f), Look.Accent);
            c.Set((int)S(cx + 1.8f), (int)S(cy - 0.5f), Look.Accent);
            // The cast truncates, so the minimum of 1 keeps the mouth visible at small scales.
            c.FillRect((int)S(cx - 1.5f), (int)S(cy + 2), (int)S(4), Math.Max(1, (int)S(1)), Palette.Rgb(0x5A5048));
        }
        else
        {
            Eyes(c, cx, cy - 1.5f, 2.8f, 1.1f);
            c.Set((int)S(cx + 1), (int)S(cy + 2.5f), Palette.Rgb(0xFFFFFF));
        }
        Aura(c, cx, cy, 4, pose.Glow * 0.4f);
    }
}
