/*
 * Builds the world map in code, pixel by pixel, and keeps the finished sprite in a static field,
 * so only the first request pays for painting. Layers go from back to front on one canvas: sea,
 * island, area grounds, door, road dots, then scenery, each covering what lies beneath, so the
 * order of the steps decides what stays visible. Positions come from MapLayout in world units and
 * pass through Px, while sizes are in pixels.
 */
using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Flow;

/// <summary>Paints the world map: sea, the island, the five area grounds with their scenery, the road and the hell gate.</summary>
public static class MapPainter
{
    private static Sprite? _cached;

    public static Sprite WorldMap() => _cached ??= Paint();

    /// <summary>
    /// World x = 0 lands on the middle column and world y = 5 on row 0; y is flipped because canvas
    /// rows count downwards.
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
        c.FillEllipse(w / 2f, h * 0.47f, 70, 100, Palette.Rgb(0xE0D09A));
        c.FillEllipse(w / 2f, h * 0.47f, 64, 94, Palette.Rgb(0x6AA850));
        // Indexed by area number, so MapLayout.Areas may hold at most five entries; a sixth needs
        // a colour here too.
        uint[] ground =
        {
            Palette.Rgb(0x5CA048), Palette.Rgb(0x8A8A90), Palette.Rgb(0xC89A5A), Palette.Rgb(0xD8E8F0), Palette.Rgb(0x6A2A28),
        };
        for (int i = 0; i < MapLayout.Areas.Length; i++)
        {
            var p = Px(MapLayout.Areas[i]);
            // The darker, larger ellipse sits 2 pixels lower and goes first, leaving a shaded rim
            // below the ground.
            c.FillEllipse(p.X, p.Y + 2, 30, 16, Palette.Darken(ground[i], 0.25f));
            c.FillEllipse(p.X, p.Y, 28, 14, ground[i]);
        }
        var door = Px(MapLayout.Door);
        c.FillEllipse(door.X, door.Y + 3, 20, 12, Palette.Rgb(0x3A1418));
        c.FillEllipse(door.X, door.Y + 1, 18, 10, Palette.Rgb(0x5A2024));
        for (int i = 0; i < MapLayout.Areas.Length - 1; i++)
        {
            var a = Px(MapLayout.Areas[i]);
            var b = Px(MapLayout.Areas[i + 1]);
            // Steps of 0.07 from 0.12 give eleven dots, the last near 0.82, since 0.89 exceeds the
            // limit.
            for (float t = 0.12f; t <= 0.88f; t += 0.07f)
                c.FillCircle(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, 1.3f, Palette.Rgb(0x8A6A40));
        }
        Scenery(c);
        return c.ToSprite("Flow/worldmap", FlowPainter.PixelsPerUnit);
    }

    private static void Scenery(PixelCanvas c)
    {
        int seed = 7;
        int Next(int range)
        {
            // The mask clears the sign bit after overflow, so results stay in 0 to range - 1; the
            // fixed seed repeats the same layout on each paint.
            seed = (seed * 1103515245 + 12345) & 0x7FFFFFFF;
            return seed % range;
        }
        for (int i = 0; i < MapLayout.Areas.Length; i++)
        {
            var p = Px(MapLayout.Areas[i]);
            for (int k = 0; k < 7; k++)
            {
                float x = p.X + Next(44) - 22, y = p.Y + Next(20) - 12;
                // Keeps the area's centre free. Both numbers are already drawn, so skipping does
                // not shift later positions.
                if (MathF.Abs(x - p.X) < 9 && MathF.Abs(y - p.Y) < 6) continue;
                switch (i)
                {
                    case 0:
                        c.FillRect((int)x, (int)y + 1, 1, 3, Palette.Rgb(0x6A4A28));
                        c.FillCircle(x, y, 2.6f, Palette.Rgb(0x2E7034));
                        break;
                    case 1:
                        c.FillRoundRect((int)x - 1, (int)y - 3, 3, 5, 1, Palette.Rgb(0xD8D8D0));
                        c.FillRect((int)x - 2, (int)y - 1, 5, 1, Palette.Rgb(0xD8D8D0));
                        break;
                    case 2:
                        c.FillRect((int)x - 3, (int)y - 1, 7, 3, Palette.Rgb(0xE0B060));
                        c.FillRect((int)x - 3, (int)y - 2, 7, 1, Palette.Rgb(0xA87838));
                        break;
                    case 3:
                        c.FillPolygon(Palette.Rgb(0xF0F8FF), new(x - 5, y + 3), new(x, y - 5), new(x + 5, y + 3));
                        c.FillPolygon(Palette.Rgb(0x7890A8), new(x, y - 5), new(x + 5, y + 3), new(x + 1, y + 3));
                        break;
                    default:
                        c.FillPolygon(Palette.Rgb(0x3A1A1C), new(x - 4, y + 3), new(x, y - 4), new(x + 4, y + 3));
                        c.Set((int)x, (int)y - 2, Palette.Rgb(0xFFA030));
                        break;
                }
            }
        }
        // Mountains along the north shore and a few waves.
        for (int k = 0; k < 5; k++)
        {
            // Peaks stand at x = 30, 49, 68, 87 and 106; their 20-pixel bases overlap slightly
            // into one range.
            float x = 30 + k * 19;
            c.FillPolygon(Palette.Rgb(0x707890), new(x - 10, 28), new(x, 10), new(x + 10, 28));
            c.FillPolygon(Palette.Rgb(0xF0F0F8), new(x - 3, 15), new(x, 10), new(x + 3, 15));
        }
        for (int k = 0; k < 14; k++)
        {
            int x = Next(125) + 5, y = Next(230) + 5;
            // Waves start only on plain sea, so this colour must equal the base sea colour in
            // Paint.
            if (c.Get(x, y) != Palette.Rgb(0x3468B0)) continue;
            c.FillRect(x, y, 3, 1, Palette.Rgb(0x8AB8E8));
        }
        c.Outline(Palette.Rgb(0x1C1426));
    }

    /// <summary>
    /// Makes the next WorldMap call paint a new sprite.
    /// </summary>
    internal static void Forget() => _cached = null;
}
