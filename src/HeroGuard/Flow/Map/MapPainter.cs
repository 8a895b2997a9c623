/*
 * Draws the world map pixel by pixel into one sprite and caches it until Forget is called. Paint
 * works from back to front: sea, island, area grounds, door ground, road, then Scenery adds the
 * small pieces, mountains and waves, so a later shape covers an earlier one and the order matters.
 * Positions come from MapLayout through Px, which keeps the picture in line with whatever else is
 * placed by that layout. There is no outside randomness, so the same layout and themes give the
 * same map.
 */
using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Flow.Map;

/// <summary>
/// Paints the world map at the battle's pixel size: sea, the island, the five area grounds in their battlefields'
/// colours with their scenery (meadow trees, headstones, haystacks, snowy peaks, lava spikes), the road and the hell
/// gate.
/// </summary>
public static class MapPainter
{
    private static Sprite? _cached;

    public static Sprite WorldMap() => _cached ??= Paint();

    /// <summary>
    /// Turns world units into canvas pixels. World x 0 falls on the middle column; y is flipped
    /// because rows count downwards, with world y 5 as row 0, so area 0 at y -1.2 lands 6.2 units
    /// below the top edge.
    /// </summary>
    private static Vector2 Px(Vector2 world) =>
        new((world.X + FlowPainter.Width / FlowPainter.PixelsPerUnit / 2f) * FlowPainter.PixelsPerUnit, (5f - world.Y) * FlowPainter.PixelsPerUnit);

    private static Sprite Paint()
    {
        const int w = FlowPainter.Width, h = FlowPainter.Height;
        var c = new PixelCanvas(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                c.Set(x, y, ((x * 7 + y * 13) % 23 == 0) ? Palette.Rgb(0x4A88D0) : Palette.Rgb(0x3468B0));
        // Sand first and the smaller grass ellipse over it, which leaves the rim as a beach.
        c.FillEllipse(w / 2f, h * 0.47f, 117, 167, Palette.Rgb(0xE0D09A));
        c.FillEllipse(w / 2f, h * 0.47f, 107, 157, Palette.Rgb(0x6AA850));
        for (int i = 0; i < MapLayout.Areas.Length; i++)
        {
            var p = Px(MapLayout.Areas[i]);
            uint ground = FieldArt.ThemeOf(i).Ground;
            // The darker ellipse is larger and 3 pixels lower, so it shows around the ground as a
            // shaded edge.
            c.FillEllipse(p.X, p.Y + 3, 50, 27, Palette.Darken(ground, 0.25f));
            c.FillEllipse(p.X, p.Y, 47, 24, ground);
        }
        var door = Px(MapLayout.Door);
        c.FillEllipse(door.X, door.Y + 5, 33, 20, Palette.Rgb(0x3A1418));
        c.FillEllipse(door.X, door.Y + 2, 30, 17, Palette.Rgb(0x5A2024));
        for (int i = 0; i < MapLayout.Areas.Length - 1; i++)
        {
            var a = Px(MapLayout.Areas[i]);
            var b = Px(MapLayout.Areas[i + 1]);
            // Dots run from 12% to at most 88% of the way, 17 for each pair of neighbouring areas,
            // so the road stops short of both centres.
            for (float t = 0.12f; t <= 0.88f; t += 0.045f)
                c.FillCircle(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, 2f, Palette.Rgb(0x8A6A40));
        }
        Scenery(c);
        return c.ToSprite("Flow/worldmap", FlowPainter.PixelsPerUnit);
    }

    private static void Scenery(PixelCanvas c)
    {
        int seed = 7;
        int Next(int range)
        {
            // The mask drops the sign bit after the multiplication wraps, so the remainder is
            // within 0 to range - 1. From seed 7 the first Next(74) gives 12, placing the first
            // piece 25 pixels left of its area's centre. Adding, removing or reordering calls
            // shifts all later scenery and the waves too.
            seed = (seed * 1103515245 + 12345) & 0x7FFFFFFF;
            return seed % range;
        }
        for (int i = 0; i < MapLayout.Areas.Length; i++)
        {
            var p = Px(MapLayout.Areas[i]);
            var t = FieldArt.ThemeOf(i);
            for (int k = 0; k < 9; k++)
            {
                float x = p.X + Next(74) - 37, y = p.Y + Next(34) - 20;
                // Pieces near the middle are dropped to keep it clear, so an area can have fewer
                // than nine. Both numbers are drawn before this test, so a skip does not change
                // the sequence.
                if (MathF.Abs(x - p.X) < 15 && MathF.Abs(y - p.Y) < 10) continue;
                // The case number is the index in MapLayout.Areas and also picks the theme, so
                // reordering the areas means reordering these cases.
                switch (i)
                {
                    case 0:
                        c.FillRect((int)x - 1, (int)y + 2, 2, 5, t.Deco2);
                        c.FillCircle(x, y, 4.3f, Palette.Darken(t.Deco1, 0.1f));
                        c.FillCircle(x - 1, y - 1, 3, Palette.Lighten(t.Deco1, 0.15f));
                        break;
                    case 1:
                        c.FillRoundRect((int)x - 3, (int)y - 5, 6, 9, 2, t.Deco1);
                        c.FillRect((int)x - 1, (int)y - 3, 2, 5, Palette.Darken(t.Deco1, 0.4f));
                        c.FillRect((int)x - 2, (int)y - 2, 4, 1, Palette.Darken(t.Deco1, 0.4f));
                        break;
                    case 2:
                        c.FillEllipse(x, y, 5.5f, 4, Palette.Darken(t.Deco1, 0.15f));
                        c.FillEllipse(x, y - 1, 4.5f, 3.5f, t.Deco1);
                        c.FillRect((int)x - 5, (int)y + 3, 11, 1, Palette.Darken(t.Deco1, 0.35f));
                        break;
                    case 3:
                        c.FillPolygon(t.Deco2, new(x - 8, y + 5), new(x, y - 8), new(x + 8, y + 5));
                        c.FillPolygon(Palette.Rgb(0xF8FCFF), new(x - 3.5f, y - 2.5f), new(x, y - 8), new(x + 3.5f, y - 2.5f));
                        break;
                    default:
                        c.FillPolygon(t.Deco1, new(x - 6, y + 5), new(x, y - 7), new(x + 6, y + 5));
                        c.FillRect((int)x, (int)y - 3, 1, 2, t.Accent);
                        break;
                }
            }
        }
        // Mountains along the north shore and a few waves.
        for (int k = 0; k < 5; k++)
        {
            float x = 50 + k * 32;
            c.FillPolygon(Palette.Rgb(0x707890), new(x - 17, 47), new(x, 17), new(x + 17, 47));
            c.FillPolygon(Palette.Rgb(0xF0F0F8), new(x - 5, 25), new(x, 17), new(x + 5, 25));
        }
        for (int k = 0; k < 22; k++)
        {
            int x = Next(208) + 8, y = Next(383) + 8;
            // Waves go only where the start pixel is plain sea, so 22 is an upper limit. This
            // colour must equal the base blue used in Paint; if only one is changed, no start
            // pixel matches and the waves vanish.
            if (c.Get(x, y) != Palette.Rgb(0x3468B0)) continue;
            c.FillRect(x, y, 5, 1, Palette.Rgb(0x8AB8E8));
        }
        c.Outline(Palette.Rgb(0x1C1426));
    }

    /// <summary>
    /// The next WorldMap call paints the map again.
    /// </summary>
    internal static void Forget() => _cached = null;
}
