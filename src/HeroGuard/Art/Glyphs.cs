/*
 * Draws simple symbols straight onto a canvas, with no state kept between calls. Draw maps an
 * element to one of the shape methods, which can also be called directly. Coordinates are
 * multiples of s around the centre, with y growing downwards, so cy - s is the top. Within a
 * shape, later calls paint over earlier ones, so details such as highlights and holes must come
 * after the body.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Small symbols drawn into icons and effects, each centred on (cx, cy) with a size s (about half its width).</summary>
public static class Glyphs
{
    /// <summary>
    /// The variant matters only to Arrows and to the star used for elements without a case of their
    /// own; the other shapes ignore it.
    /// </summary>
    public static void Draw(PixelCanvas c, ArtElement e, float cx, float cy, float s, uint color, int variant = 0)
    {
        switch (e)
        {
            case ArtElement.Fire: Flame(c, cx, cy, s, color); break;
            case ArtElement.Ice: Snowflake(c, cx, cy, s, color); break;
            case ArtElement.Lightning: Bolt(c, cx, cy, s, color); break;
            case ArtElement.Heal: Cross(c, cx, cy, s, color); break;
            case ArtElement.Nature: Leaf(c, cx, cy, s, color); break;
            case ArtElement.Earth: Rock(c, cx, cy, s, color); break;
            case ArtElement.Dark: Skull(c, cx, cy, s, color); break;
            case ArtElement.Poison: Drop(c, cx, cy, s, color); break;
            case ArtElement.Arrow: Arrows(c, cx, cy, s, color, variant); break;
            case ArtElement.Power: Fist(c, cx, cy, s, color); break;
            case ArtElement.Metal: Sword(c, cx, cy, s, color); break;
            case ArtElement.Gold: Coin(c, cx, cy, s, color); break;
            // Shares its shape with Poison, so only the colour passed in tells the two apart.
            case ArtElement.Blood: Drop(c, cx, cy, s, color); break;
            // Variants 0, 1 and 2 give stars with 5, 6 and 7 points, then the cycle repeats.
            default: Star(c, cx, cy, s, color, 5 + variant % 3); break;
        }
    }

    public static void Flame(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        c.FillPolygon(color, new(cx, cy - s), new(cx + s * 0.7f, cy + s * 0.1f), new(cx + s * 0.55f, cy + s * 0.8f),
            new(cx - s * 0.55f, cy + s * 0.8f), new(cx - s * 0.7f, cy + s * 0.1f), new(cx - s * 0.2f, cy - s * 0.35f));
        // The inner core has a fixed pale yellow, whatever colour the outer flame is given.
        c.FillPolygon(Palette.Rgb(0xFFF0A0), new(cx, cy - s * 0.2f), new(cx + s * 0.35f, cy + s * 0.35f), new(cx, cy + s * 0.75f), new(cx - s * 0.35f, cy + s * 0.35f));
    }

    public static void Snowflake(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        for (int i = 0; i < 3; i++)
        {
            // Steps of 60 degrees. Each line runs through the centre to both sides, so three lines
            // make six arms.
            float a = i * MathF.PI / 3;
            float dx = MathF.Cos(a) * s, dy = MathF.Sin(a) * s;
            c.Line(cx - dx, cy - dy, cx + dx, cy + dy, color, MathF.Max(1.5f, s * 0.2f));
        }
        c.FillCircle(cx, cy, s * 0.25f, Palette.Rgb(0xFFFFFF));
    }

    /// <summary>
    /// One outline of two slanted halves, offset sideways at the middle to give the zigzag.
    /// </summary>
    public static void Bolt(PixelCanvas c, float cx, float cy, float s, uint color) =>
        c.FillPolygon(color, new(cx + s * 0.3f, cy - s), new(cx - s * 0.5f, cy + s * 0.1f), new(cx, cy + s * 0.1f),
            new(cx - s * 0.3f, cy + s), new(cx + s * 0.5f, cy - s * 0.15f), new(cx, cy - s * 0.15f));

    public static void Cross(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        // Half the thickness of each bar. With s = 10 it is 3.8, so the upright bar is 7 pixels
        // wide after truncation and 20 high.
        float w = s * 0.38f;
        c.FillRect((int)(cx - w), (int)(cy - s), (int)(w * 2), (int)(s * 2), color);
        c.FillRect((int)(cx - s), (int)(cy - w), (int)(s * 2), (int)(w * 2), color);
    }

    public static void Leaf(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        c.FillPolygon(color, new(cx - s * 0.8f, cy + s * 0.8f), new(cx - s * 0.6f, cy - s * 0.3f), new(cx + s * 0.1f, cy - s * 0.9f),
            new(cx + s * 0.9f, cy - s * 0.9f), new(cx + s * 0.7f, cy + s * 0.1f), new(cx, cy + s * 0.7f));
        // The vein starts at the stem corner of the outline and stops short of the tip.
        c.Line(cx - s * 0.8f, cy + s * 0.8f, cx + s * 0.5f, cy - s * 0.5f, Palette.Darken(color, 0.4f), MathF.Max(1, s * 0.12f));
    }

    public static void Rock(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        c.FillPolygon(color, new(cx - s, cy + s * 0.7f), new(cx - s * 0.7f, cy - s * 0.4f), new(cx - s * 0.1f, cy - s * 0.9f),
            new(cx + s * 0.8f, cy - s * 0.5f), new(cx + s, cy + s * 0.7f));
        // The two lines meet at (cx + 0.1s, cy + 0.1s), which makes a single bent crack.
        c.Line(cx - s * 0.2f, cy - s * 0.6f, cx + s * 0.1f, cy + s * 0.1f, Palette.Darken(color, 0.5f), MathF.Max(1, s * 0.12f));
        c.Line(cx + s * 0.1f, cy + s * 0.1f, cx - s * 0.2f, cy + s * 0.6f, Palette.Darken(color, 0.5f), MathF.Max(1, s * 0.12f));
    }

    public static void Skull(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        c.FillCircle(cx, cy - s * 0.15f, s * 0.8f, color);
        c.FillRect((int)(cx - s * 0.45f), (int)(cy + s * 0.3f), (int)(s * 0.9f), (int)(s * 0.6f), color);
        // Eye sockets and the tooth gap are painted in a fixed dark colour rather than cut out, so
        // what lies behind the skull does not show through.
        uint hole = Palette.Rgb(0x1C1426);
        c.FillCircle(cx - s * 0.32f, cy - s * 0.1f, s * 0.22f, hole);
        c.FillCircle(cx + s * 0.32f, cy - s * 0.1f, s * 0.22f, hole);
        // The gap is at least one pixel wide: with s = 5 the width 0.8 truncates to 0 and is
        // raised to 1.
        c.FillRect((int)(cx - s * 0.08f), (int)(cy + s * 0.5f), Math.Max(1, (int)(s * 0.16f)), (int)(s * 0.4f), hole);
    }

    public static void Drop(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        c.FillCircle(cx, cy + s * 0.3f, s * 0.65f, color);
        // The base of this triangle lies inside the circle, which is about 0.64s wide to each side
        // at that height against 0.6s here, so no corners stick out.
        c.FillPolygon(color, new(cx, cy - s), new(cx + s * 0.6f, cy + s * 0.2f), new(cx - s * 0.6f, cy + s * 0.2f));
        c.FillCircle(cx - s * 0.25f, cy + s * 0.2f, s * 0.18f, Palette.Rgb(0xFFFFFF));
    }

    public static void Arrows(PixelCanvas c, float cx, float cy, float s, uint color, int variant)
    {
        // Two arrows for an even variant, three for a positive odd one.
        int n = 2 + variant % 2;
        for (int i = 0; i < n; i++)
        {
            // Spreads the arrows evenly about cx: offsets of -0.3s and 0.3s for two, or -0.6s, 0
            // and 0.6s for three. Dividing by 2f keeps the half step that integer division would
            // lose.
            float ox = (i - (n - 1) / 2f) * s * 0.6f;
            // The tip is below and to the right of the tail, so the arrows appear to fall.
            var tip = new Vector2(cx + ox + s * 0.45f, cy + s * 0.9f);
            var tail = new Vector2(cx + ox - s * 0.45f, cy - s * 0.9f);
            c.Line(tail.X, tail.Y, tip.X, tip.Y, color, MathF.Max(1, s * 0.14f));
            c.FillCircle(tip.X, tip.Y, s * 0.2f, Palette.Rgb(0xE0E0F0));
            c.Line(tail.X - s * 0.15f, tail.Y, tail.X + s * 0.1f, tail.Y - s * 0.25f, Palette.Rgb(0xF05050), MathF.Max(1, s * 0.14f));
        }
    }

    /// <summary>
    /// The outline is a block arrow pointing up: a head 1.6s wide that narrows at cy to a shaft
    /// 0.7s wide.
    /// </summary>
    public static void Fist(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        c.FillPolygon(color, new(cx, cy - s), new(cx + s * 0.8f, cy), new(cx + s * 0.35f, cy), new(cx + s * 0.35f, cy + s),
            new(cx - s * 0.35f, cy + s), new(cx - s * 0.35f, cy), new(cx - s * 0.8f, cy));
    }

    public static void Sword(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        c.Line(cx - s * 0.7f, cy + s * 0.7f, cx + s * 0.8f, cy - s * 0.8f, color, MathF.Max(2, s * 0.3f));
        // The guard runs at right angles to the blade and crosses it near its lower end; the grip
        // drawn next overlaps that end, so no gap shows.
        c.Line(cx - s * 0.75f, cy + s * 0.15f, cx - s * 0.15f, cy + s * 0.75f, Palette.Rgb(0xE8C050), MathF.Max(1.5f, s * 0.2f));
        c.Line(cx - s * 0.9f, cy + s * 0.9f, cx - s * 0.55f, cy + s * 0.55f, Palette.Rgb(0x8A5A30), MathF.Max(1.5f, s * 0.22f));
    }

    public static void Coin(PixelCanvas c, float cx, float cy, float s, uint color)
    {
        // The darker disc, shifted down and right, shows as a second coin behind the front one.
        c.FillCircle(cx + s * 0.25f, cy + s * 0.25f, s * 0.7f, Palette.Darken(color, 0.3f));
        c.FillCircle(cx - s * 0.15f, cy - s * 0.15f, s * 0.7f, color);
        c.DrawCircle(cx - s * 0.15f, cy - s * 0.15f, s * 0.45f, Palette.Darken(color, 0.25f), MathF.Max(1, s * 0.1f));
        c.FillRect((int)(cx - s * 0.22f), (int)(cy - s * 0.45f), Math.Max(1, (int)(s * 0.16f)), (int)(s * 0.6f), Palette.Darken(color, 0.25f));
    }

    /// <summary>
    /// Builds an outline of twice as many corners as points, alternating between outer tips and
    /// inner notches.
    /// </summary>
    public static void Star(PixelCanvas c, float cx, float cy, float s, uint color, int points = 5)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // Starts at -90 degrees so the first tip points straight up. With 5 points each step
            // is 36 degrees.
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            float r = i % 2 == 0 ? s : s * 0.45f;
            pts[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        c.FillPolygon(pts, color);
    }
}
