/*
 * Paints the optional marks around a figure, each in a method of its own that draws straight onto
 * the canvas. Some are placed at fixed canvas points around x = 24 (plate, aura, sparkles), while
 * the others follow a head, shoulder or body position handed in by the caller. None of the methods
 * checks the flag or colour that turns its mark on, so the caller has to do so. Those that take a
 * phase move in a cycle that repeats with each whole step of it.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Marks around the body: a legend's glow, shoulder guards, a rainbow, carried blades, a scarf, a collar.</summary>
public sealed partial class HumanoidPainter
{
    /// <summary>The grade's plate on the ground: a flat ring of the grade colour with a lit front edge.</summary>
    private void DrawGradePlate(PixelCanvas c)
    {
        uint ring = _look.GradePlate;
        // The dark ellipse is larger and sits 0.5 lower, so it shows about 1.1 at the front (44.5
        // against 43.4) but only 0.1 at the back, which gives the plate its thickness.
        c.FillEllipse(S(24), S(41.5f), S(11), S(3), Palette.Darken(ring, 0.35f));
        c.FillEllipse(S(24), S(41), S(10), S(2.4f), ring);
        c.FillEllipse(S(24), S(40.8f), S(7.5f), S(1.5f), Palette.WithAlpha(Palette.Lighten(ring, 0.5f), 110));
    }

    private void DrawAura(PixelCanvas c, float phase)
    {
        uint aura = _look.Aura;
        c.FillEllipse(S(24), S(25), S(17), S(19), Palette.WithAlpha(aura, 38));
        // Laid over the wider ellipse, so the two faint layers add up and the glow is stronger in
        // the middle.
        c.FillEllipse(S(24), S(25), S(13), S(15), Palette.WithAlpha(aura, 40));
        for (int i = 0; i < 3; i++)
        {
            // Three motes a third of a lap apart. At phase 0.25 the first is at a quarter turn,
            // straight below the centre at (24, 41).
            float a = (phase + i / 3f) * MathF.Tau;
            c.FillCircle(S(24 + MathF.Cos(a) * 15), S(24 + MathF.Sin(a) * 17), S(1f), Palette.WithAlpha(Palette.Lighten(aura, 0.5f), 150));
        }
    }

    private void DrawRainbowArc(PixelCanvas c, Vector2 head)
    {
        uint[] bands = [Palette.Rgb(0xE84040), Palette.Rgb(0xF0A030), Palette.Rgb(0xF0E040), Palette.Rgb(0x50C860), Palette.Rgb(0x4080E8), Palette.Rgb(0x9050D0)];
        for (int i = 0; i < bands.Length; i++)
        {
            // Radii run from 15 down to 8. The step of 1.4 is less than a dot's width of 1.8, so
            // the bands leave no gaps and each inner one overlaps the last.
            float rr = 15f - i * 1.4f;
            // With y growing downwards, 200 to 340 degrees is the arc above the head; 270 is its
            // top, 12 above head.Y for the outer band.
            for (float a = 200; a <= 340; a += 5)
            {
                float rad = a * MathF.PI / 180f;
                c.FillCircle(S(head.X - 1 + MathF.Cos(rad) * rr), S(head.Y + 3 + MathF.Sin(rad) * rr), S(0.9f), bands[i]);
            }
        }
    }

    private void DrawBackSwords(PixelCanvas c, float cx, float top)
    {
        for (int i = 0; i < 3; i++)
        {
            // The blades share one hilt point and differ only in angle: 200, 222 and 244.
            var d = Dir(200 + i * 22);
            var hilt = new Vector2(cx - 3, top + 6);
            var tip = hilt + d * 17;
            c.Line(S(hilt.X), S(hilt.Y), S(tip.X), S(tip.Y), Palette.Darken(_look.Metal, 0.25f), S(2.6f));
            // Half the width of the dark line beneath, which leaves a dark edge on both sides.
            c.Line(S(hilt.X), S(hilt.Y), S(tip.X), S(tip.Y), _look.Metal, S(1.3f));
            var g = hilt + d * 2;
            c.Line(S(g.X - 2), S(g.Y), S(g.X + 2), S(g.Y), _look.Trim, S(1.5f));
        }
    }

    private void DrawQuiver(PixelCanvas c, float cx, float top)
    {
        var bottom = new Vector2(cx - 2, top + 9);
        var mouth = new Vector2(cx - 7, top - 3);
        c.Line(S(bottom.X), S(bottom.Y), S(mouth.X), S(mouth.Y), Palette.Darken(_look.Wood, 0.1f), S(3.6f));
        for (int i = 0; i < 3; i++)
        {
            // The remainder lifts the middle arrow 1 higher than its neighbours, and that one also
            // gets the accent colour.
            var f = mouth + new Vector2(-1.5f + i * 1.5f, -2.5f - (i % 2));
            c.Line(S(mouth.X + i - 1), S(mouth.Y), S(f.X), S(f.Y), Palette.Rgb(0xC8B890), Math.Max(1, _s));
            c.FillPolygon(i == 1 ? _look.Accent : Palette.Rgb(0xF4F0E8), P(f), P(f + new Vector2(-1.2f, -2f)), P(f + new Vector2(1.2f, -2f)));
        }
    }

    private void DrawScarf(PixelCanvas c, float cx, float top, float phase)
    {
        uint scarf = _look.Accent;
        // Swings between -1.5 and 1.5. The middle of the tail adds it and the end subtracts it, so
        // they move in opposite directions while the knot at the neck stays still.
        float wave = MathF.Sin(phase * MathF.Tau) * 1.5f;
        c.FillRect((int)S(cx - 5), (int)S(top - 0.5f), (int)S(10), (int)S(2.5f), scarf);
        c.FillPolygon(scarf, P(new(cx - 4, top)), P(new(cx - 11, top - 1 + wave)), P(new(cx - 17, top + 2 - wave)),
            P(new(cx - 16, top + 4 - wave)), P(new(cx - 10, top + 2.5f + wave)), P(new(cx - 4, top + 2.5f)));
    }

    private void DrawCollar(PixelCanvas c, float cx, float top, float halfW)
    {
        // A look without a cape still gets a collar, in its body colour.
        uint outside = _look.Cape != 0 ? _look.Cape : _look.Body;
        uint inside = Palette.Rgb(0xA01828);
        c.FillPolygon(outside, P(new(cx - halfW - 1, top + 1)), P(new(cx - halfW - 4, top - 10)), P(new(cx - 1, top - 3)),
            P(new(cx + halfW + 3, top - 9)), P(new(cx + halfW + 1, top + 1)));
        // Set in from the outer shape, so the cape colour remains as a rim around the lining.
        c.FillPolygon(inside, P(new(cx - halfW, top)), P(new(cx - halfW - 2.5f, top - 8)), P(new(cx - 1, top - 2)),
            P(new(cx + halfW + 1.5f, top - 7)), P(new(cx + halfW, top)));
    }

    private void DrawPauldron(PixelCanvas c, Vector2 shoulder)
    {
        uint trim = _look.Trim;
        c.FillEllipse(S(shoulder.X), S(shoulder.Y - 0.5f), S(3.3f), S(2.3f), Palette.Darken(trim, 0.3f));
        // Shifted up and towards -x, so more of the dark ellipse shows below and on the other
        // side.
        c.FillEllipse(S(shoulder.X - 0.3f), S(shoulder.Y - 0.9f), S(2.6f), S(1.6f), trim);
    }

    private void DrawSparkles(PixelCanvas c, float phase)
    {
        (float X, float Y)[] at = [(8, 12), (40, 9), (42, 30), (6, 32)];
        for (int i = 0; i < at.Length; i++)
        {
            // Each star runs a quarter cycle ahead of the one before, so they twinkle in turn. The
            // value stays between 1 and 2.2, which keeps the size above zero.
            float k = 1.6f + MathF.Sin((phase + i * 0.25f) * MathF.Tau) * 0.6f;
            Star(c, at[i].X, at[i].Y, k + 1.2f, k * 0.35f, 4, Palette.Rgb(0xFFF080));
        }
    }

    private void DrawFireWing(PixelCanvas c, float bx, float top, float side, float up)
    {
        for (int i = 0; i < 3; i++)
        {
            // A side of -1 or 1 mirrors the wing. The tongues stand 6, 8.5 and 11 units out, each
            // 1.2 higher than the last.
            float fx = bx + side * (6 + i * 2.5f);
            float fy = top - 3 - up - i * 1.2f;
            c.FillPolygon(Palette.Rgb(0xFFE060), P(new(fx - 1.2f, fy + 3)), P(new(fx + side * 1.5f, fy - 4)), P(new(fx + 1.2f, fy + 3)));
        }
        // Painted after the tongues, so with up at 0 it hides the foot of the innermost one.
        c.FillPolygon(Palette.Rgb(0xF88020), P(new(bx, top + 1)), P(new(bx + side * 8, top - 3 - up)), P(new(bx + side * 7, top + 2)));
    }
}
