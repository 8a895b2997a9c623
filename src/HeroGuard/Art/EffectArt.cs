/*
 * Paints effect pictures from nothing but a name and an optional skill type. Make chooses the
 * shape through ShapeOf and the canvas through SizeOf at once, and leaves the painting to a
 * callback that runs later. Paint then picks colours from the name's element and hands over to one
 * method per shape. Those methods mostly use fixed coordinates that fit the sizes in SizeOf, so
 * the two have to be changed together.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Effects and skill objects ("Effect/{name}", "HeroSkill/{name}", "BossSkill/{name}", "MonsterSkill/{name}"): areas,
/// auras, explosions, hits, markers, rains, spikes, slashes, orbs and ice, shaped by the words of the name and
/// coloured by its element. Areas and auras are two world units across (radius 1): scale them by the range.
/// </summary>
public static class EffectArt
{
    /// <summary>
    /// With 96-pixel areas, 48 pixels per unit gives the width of two world units that scaling by
    /// range relies on.
    /// </summary>
    public const float PixelsPerUnit = 48f;
    public const int AreaSize = 96;

    public enum Shape { Area, Aura, Burst, Hit, Marker, Rain, Spikes, Slash, Orb, Ice, Heal, Shockwave, Beam }

    /// <summary>
    /// The order matters because ShapeOf takes the first word found anywhere in the name.
    /// "satanSpikeField" is an Area since "spikefield" stands before "spike", "satanSpikeObe" is
    /// Spikes rather than an Orb, and "HealingEffect" is a Heal because "effect" comes later. A new
    /// short word should be checked against the names that contain it.
    /// </summary>
    private static readonly (string Word, Shape Shape)[] Words =
    [
        ("point", Shape.Marker), ("target", Shape.Marker), ("mark", Shape.Marker),
        ("iced", Shape.Ice), ("freeze", Shape.Ice), ("frozen", Shape.Ice),
        ("rain", Shape.Rain), ("storm", Shape.Rain),
        ("spikefield", Shape.Area), ("spikearea", Shape.Spikes), ("spike", Shape.Spikes),
        ("swing", Shape.Slash), ("slash", Shape.Slash), ("cut", Shape.Slash),
        ("orb", Shape.Orb), ("obe", Shape.Orb), ("chasing", Shape.Orb), ("skull", Shape.Orb), ("ball", Shape.Orb), ("bolt", Shape.Beam), ("shot", Shape.Beam), ("drain", Shape.Beam),
        ("heal", Shape.Heal), ("regen", Shape.Heal), ("cure", Shape.Heal),
        ("shout", Shape.Shockwave), ("huge", Shape.Shockwave), ("punch", Shape.Shockwave), ("crush", Shape.Shockwave), ("quake", Shape.Shockwave),
        ("boom", Shape.Burst), ("bomb", Shape.Burst), ("nuclear", Shape.Burst), ("explo", Shape.Burst), ("meteor", Shape.Burst), ("dead", Shape.Burst),
        ("power", Shape.Aura), ("rage", Shape.Aura), ("wants", Shape.Aura), ("buff", Shape.Aura), ("mode", Shape.Aura), ("vamp", Shape.Aura), ("aura", Shape.Aura), ("guard", Shape.Aura),
        ("hit", Shape.Hit), ("critical", Shape.Hit), ("effect", Shape.Hit),
        ("field", Shape.Area), ("area", Shape.Area), ("zone", Shape.Area), ("circle", Shape.Area),
    ];

    /// <summary>
    /// A skill type of Shoot, Field or Buff settles the shape regardless of the name. Other types,
    /// and null, fall through to the word list, and a name with no known word becomes an Area.
    /// </summary>
    public static Shape ShapeOf(string name, string? skillType = null)
    {
        switch (skillType)
        {
            case "Shoot": return Shape.Beam;
            case "Field": return Shape.Area;
            case "Buff": return Shape.Aura;
        }
        var lower = name.ToLowerInvariant();
        foreach (var (word, shape) in Words)
            if (lower.Contains(word, StringComparison.Ordinal)) return shape;
        return Shape.Area;
    }

    /// <summary>The canvas of each shape in pixels.</summary>
    public static (int Width, int Height) SizeOf(Shape shape) => shape switch
    {
        Shape.Area or Shape.Aura or Shape.Rain or Shape.Shockwave => (AreaSize, AreaSize),
        Shape.Burst or Shape.Spikes or Shape.Slash or Shape.Heal => (64, 64),
        Shape.Hit or Shape.Orb => (32, 32),
        Shape.Marker or Shape.Ice => (48, 48),
        _ => (40, 24),
    };

    /// <summary>The picture of an effect name; it is painted when first shown.</summary>
    public static Sprite Make(string spriteName, string name, string? skillType = null)
    {
        var shape = ShapeOf(name, skillType);
        var (width, height) = SizeOf(shape);
        // Width and height are given before anything is painted, so the callback has to return a
        // canvas of just that size. The name, not the sprite name, drives shape, element and
        // random details.
        return PixelCanvas.PaintLater(spriteName, width, height, () => Paint(new PixelCanvas(width, height), shape, name), PixelsPerUnit);
    }

    private static PixelCanvas Paint(PixelCanvas c, Shape shape, string name)
    {
        var element = ArtElements.Of(name);
        // Heal and Ice shapes fix their element, so the colour agrees with the shape even if the
        // name suggests another element.
        if (shape == Shape.Heal) element = ArtElement.Heal;
        if (shape == Shape.Ice) element = ArtElement.Ice;
        var rng = new ArtRandom(name, 9);
        // The small hue shift lets effects of one element differ from each other. It is the first
        // draw from the random source that the shape method goes on using, so adding a draw before
        // it changes the values that follow.
        uint main = Palette.ShiftHue(ArtElements.Main(element), rng.Range(-12f, 12f));
        uint deep = ArtElements.Deep(element);
        switch (shape)
        {
            case Shape.Area: Area(c, main, deep, element, rng); break;
            case Shape.Aura: Aura(c, main, rng); break;
            // Both shapes share one painter, which scales itself to the canvas: 64 pixels for a
            // Burst and 32 for a Hit.
            case Shape.Burst or Shape.Hit: Burst(c, main, rng); break;
            case Shape.Marker: Marker(c); break;
            case Shape.Rain: Rain(c, main, element, rng); break;
            case Shape.Spikes: Spikes(c, main, rng); break;
            case Shape.Slash: Slash(c, main); break;
            case Shape.Orb: Orb(c, main, deep); break;
            case Shape.Ice: Ice(c); break;
            case Shape.Heal: Heal(c, main, rng); break;
            case Shape.Shockwave: Shockwave(c, main, rng); break;
            default: Beam(c, main, element); break;
        }
        return c;
    }

    /// <summary>
    /// The edge ring is the strongest part and the middle stays faint, so the border of the range
    /// is easy to read while units inside remain visible.
    /// </summary>
    private static void Area(PixelCanvas c, uint main, uint deep, ArtElement element, ArtRandom rng)
    {
        float r = AreaSize / 2f - 1;
        c.FillCircle(48, 48, r, Palette.WithAlpha(deep, 70));
        c.RadialGradient(48, 48, r - 3, Palette.WithAlpha(main, 20), Palette.WithAlpha(main, 110));
        c.DrawCircle(48, 48, r, Palette.WithAlpha(main, 230), 2.5f);
        c.DrawCircle(48, 48, r - 6, Palette.WithAlpha(Palette.Lighten(main, 0.4f), 120), 1);
        int n = rng.Range(5, 9);
        for (int i = 0; i < n; i++)
        {
            // Glyphs are spread evenly around the circle with a small random turn. Their distance
            // of 12 to 35 pixels keeps their centres clear of the middle and inside the thin ring
            // at radius 41.
            float a = i * MathF.Tau / n + rng.Range(0f, 0.3f);
            float d = rng.Range(12f, r - 12);
            Glyphs.Draw(c, element, 48 + MathF.Cos(a) * d, 48 + MathF.Sin(a) * d, rng.Range(3f, 5f), Palette.WithAlpha(main, 170), i);
        }
    }

    /// <summary>
    /// The gradient starts at alpha 0 in the middle, so the unit standing there is not covered; a
    /// flat ellipse low on the canvas reads as a ring on the ground.
    /// </summary>
    private static void Aura(PixelCanvas c, uint main, ArtRandom rng)
    {
        c.RadialGradient(48, 48, 46, Palette.WithAlpha(main, 0), Palette.WithAlpha(main, 120));
        c.DrawEllipse(48, 70, 36, 12, Palette.WithAlpha(Palette.Lighten(main, 0.3f), 220), 2.5f);
        int n = rng.Range(6, 11);
        for (int i = 0; i < n; i++)
        {
            // The white dot sits 10 pixels above y, so the lower limit of 14 keeps it on the
            // canvas.
            float x = rng.Range(18f, 78f), y = rng.Range(14f, 70f);
            c.Line(x, y, x, y - rng.Range(4f, 9f), Palette.WithAlpha(Palette.Lighten(main, 0.5f), 200), 1.5f);
            c.FillCircle(x, y - 10, 1.2f, Palette.Rgb(0xFFFFFF));
        }
    }

    private static void Burst(PixelCanvas c, uint main, ArtRandom rng)
    {
        int size = c.Width;
        float h = size / 2f;
        int points = rng.Range(7, 12);
        // Each point of the star needs two corners, an outer and an inner one.
        var pts = new System.Numerics.Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // Half a turn divided by the points, over twice as many corners, makes one full turn:
            // 8 points give 16 corners 22.5 degrees apart.
            float a = i * MathF.PI / points;
            // Even corners reach almost to the canvas edge, 31 of 32 pixels for a Burst. Odd ones
            // fall back to 40 to 60 percent, and the random depth makes the star uneven.
            float r = i % 2 == 0 ? h - 1 : h * rng.Range(0.4f, 0.6f);
            pts[i] = new(h + MathF.Cos(a) * r, h + MathF.Sin(a) * r);
        }
        c.FillPolygon(pts, Palette.WithAlpha(main, 210));
        c.RadialGradient(h, h, h * 0.55f, Palette.Rgb(0xFFFFFF), Palette.Lighten(main, 0.3f));
        for (int i = 0; i < 6; i++)
        {
            float a = rng.Range(0f, MathF.Tau), d = rng.Range(h * 0.6f, h * 0.95f);
            c.FillCircle(h + MathF.Cos(a) * d, h + MathF.Sin(a) * d, size / 24f, Palette.Lighten(main, 0.6f));
        }
    }

    /// <summary>
    /// Uses a fixed red instead of the element's colour, so markers look the same for each name.
    /// </summary>
    private static void Marker(PixelCanvas c)
    {
        uint red = Palette.Rgb(0xF03030);
        c.FillCircle(24, 24, 22, Palette.WithAlpha(red, 45));
        c.DrawCircle(24, 24, 22, Palette.WithAlpha(red, 230), 2);
        c.DrawCircle(24, 24, 12, Palette.WithAlpha(red, 200), 2);
        // The four bars run from the outer ring to the inner one: 24 - 22 = 2 to 24 - 12 = 12, and
        // the same on the other sides.
        c.FillRect(23, 2, 2, 10, red);
        c.FillRect(23, 36, 2, 10, red);
        c.FillRect(2, 23, 10, 2, red);
        c.FillRect(36, 23, 10, 2, red);
        c.FillCircle(24, 24, 2.5f, red);
    }

    private static void Rain(PixelCanvas c, uint main, ArtElement element, ArtRandom rng)
    {
        c.FillEllipse(48, 70, 44, 22, Palette.WithAlpha(main, 55));
        c.DrawEllipse(48, 70, 44, 22, Palette.WithAlpha(main, 160), 1.5f);
        int n = rng.Range(10, 16);
        for (int i = 0; i < n; i++)
        {
            float x = rng.Range(12f, 84f), y = rng.Range(10f, 72f);
            // Poison and ice fall as drops in the element's colour. For other elements the rain is
            // made of arrows in fixed wood and steel colours, and the colour shows only in the
            // ground ellipse.
            if (element == ArtElement.Poison || element == ArtElement.Ice) Glyphs.Drop(c, x, y, 3.5f, Palette.WithAlpha(main, 230));
            else
            {
                // The shaft starts 9 pixels above y, which stays on the canvas because y is at
                // least 10.
                c.Line(x - 3, y - 9, x, y, Palette.Rgb(0x9A6A38), 1);
                c.FillPolygon(Palette.Rgb(0xD8DCE8), new(x + 1, y + 3), new(x - 2, y), new(x + 1.5f, y - 1));
            }
        }
    }

    private static void Spikes(PixelCanvas c, uint main, ArtRandom rng)
    {
        c.FillEllipse(32, 52, 30, 10, Palette.WithAlpha(Palette.Rgb(0x3A1018), 120));
        int n = rng.Range(5, 8);
        uint spike = Palette.Mix(main, Palette.Rgb(0x5A2030), 0.5f);
        for (int i = 0; i < n; i++)
        {
            // Spreads the spikes from x = 8 to x = 56 whatever their number; with 7 of them the
            // step is 48 / 6 = 8. The draw starts at 5, so the divisor cannot be zero.
            float x = 8 + i * (48f / (n - 1)), h = rng.Range(22f, 44f);
            c.FillPolygon(Palette.Darken(spike, 0.3f), new(x - 5, 54), new(x + 5, 54), new(x + 1, 54 - h));
            // The lighter triangle shares the tip but covers only the left part of the base, which
            // leaves a shaded right side.
            c.FillPolygon(Palette.Lighten(spike, 0.2f), new(x - 4, 54), new(x, 54), new(x + 1, 54 - h));
        }
        c.Outline(Palette.Rgb(0x1C1426));
    }

    private static void Slash(PixelCanvas c, uint main)
    {
        c.FillEllipse(32, 32, 30, 30, Palette.WithAlpha(Palette.Lighten(main, 0.7f), 235));
        // Cutting an ellipse out of the disc leaves a crescent, about 10 pixels thick at its
        // middle on the right, from x = 52 to 62. This comes before the outlines so that they
        // follow the inner curve too.
        c.ClearEllipse(24, 32, 28, 30);
        c.Outline(Palette.WithAlpha(main, 220));
        // A second, fainter pass around the first softens the edge into a glow.
        c.Outline(Palette.WithAlpha(main, 90));
    }

    /// <summary>
    /// A faint halo, a bright core and a thin rim are stacked from the back to the front; the two
    /// white pixels up and left of the centre serve as a highlight.
    /// </summary>
    private static void Orb(PixelCanvas c, uint main, uint deep)
    {
        c.FillCircle(16, 16, 15, Palette.WithAlpha(main, 70));
        c.RadialGradient(16, 16, 10, Palette.Lighten(main, 0.7f), deep);
        c.DrawCircle(16, 16, 12.5f, Palette.WithAlpha(Palette.Lighten(main, 0.3f), 180), 1);
        c.Set(13, 12, Palette.Rgb(0xFFFFFF));
        c.Set(12, 13, Palette.Rgb(0xFFFFFF));
    }

    /// <summary>
    /// Colours are fixed and translucent, so whatever is frozen can still be seen through the
    /// block.
    /// </summary>
    private static void Ice(PixelCanvas c)
    {
        uint ice = Palette.Rgba(160, 220, 255, 170), light = Palette.Rgba(230, 250, 255, 220);
        c.FillPolygon(ice, new(8, 44), new(4, 22), new(14, 6), new(30, 2), new(42, 14), new(44, 44));
        c.FillPolygon(light, new(14, 8), new(22, 5), new(12, 26));
        c.Line(30, 4, 26, 30, light, 1);
        c.DrawRect(4, 43, 41, 2, Palette.Rgba(120, 190, 240, 220));
    }

    /// <summary>
    /// A ring on the ground is drawn first, then the crosses and small white dots float above it in
    /// random places.
    /// </summary>
    private static void Heal(PixelCanvas c, uint main, ArtRandom rng)
    {
        c.DrawEllipse(32, 50, 26, 9, Palette.WithAlpha(main, 200), 2);
        c.FillEllipse(32, 50, 25, 8, Palette.WithAlpha(main, 50));
        int n = rng.Range(4, 7);
        for (int i = 0; i < n; i++)
        {
            float x = rng.Range(10f, 54f), y = rng.Range(10f, 46f);
            Glyphs.Cross(c, x, y, rng.Range(2.5f, 4.5f), Palette.WithAlpha(Palette.Lighten(main, 0.3f), 230));
        }
        for (int i = 0; i < 8; i++)
            c.FillCircle(rng.Range(8f, 56f), rng.Range(8f, 50f), 1, Palette.Rgb(0xFFFFFF));
    }

    private static void Shockwave(PixelCanvas c, uint main, ArtRandom rng)
    {
        // The rings lose alpha toward the centre, 220, 140 and 90, so the wave looks strongest at
        // its front.
        c.DrawCircle(48, 48, 46, Palette.WithAlpha(main, 220), 3);
        c.DrawCircle(48, 48, 34, Palette.WithAlpha(main, 140), 2);
        c.DrawCircle(48, 48, 22, Palette.WithAlpha(main, 90), 2);
        int cracks = rng.Range(5, 9);
        for (int i = 0; i < cracks; i++)
        {
            float a = i * MathF.Tau / cracks + rng.Range(0f, 0.4f);
            float mid = rng.Range(14f, 24f);
            // Each crack is two lines joined at mid, and the second turns by up to 0.3 radians so
            // that it looks broken. Cracks end at radius 40, inside the outer ring at 46.
            float bend = rng.Range(-0.3f, 0.3f);
            c.Line(48, 48, 48 + MathF.Cos(a) * mid, 48 + MathF.Sin(a) * mid, Palette.Rgb(0x3A2418), 2);
            c.Line(48 + MathF.Cos(a) * mid, 48 + MathF.Sin(a) * mid, 48 + MathF.Cos(a + bend) * 40, 48 + MathF.Sin(a + bend) * 40, Palette.Rgb(0x3A2418), 1.5f);
        }
    }

    private static void Beam(PixelCanvas c, uint main, ArtElement element)
    {
        // The trail grows toward the head: the first dot is at x = 4 with radius 1.5 and alpha 50,
        // the last at x = 21.5 with radius 5.5 and alpha 175. The head is on the right.
        for (int i = 0; i < 6; i++) c.FillCircle(4 + i * 3.5f, 12, 1.5f + i * 0.8f, Palette.WithAlpha(main, 50 + i * 25));
        c.FillCircle(28, 12, 10, Palette.WithAlpha(main, 120));
        c.RadialGradient(28, 12, 7, Palette.Lighten(main, 0.75f), main);
        // The glyph gets a canvas of its own so that it can be laid over the head at 80 percent as
        // a whole.
        var glyph = new PixelCanvas(c.Width, c.Height);
        Glyphs.Draw(glyph, element, 28, 12, 4.5f, Palette.Rgb(0xFFFFFF));
        c.Draw(glyph, 0, 0, alpha: 0.8f);
    }
}
