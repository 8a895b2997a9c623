using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Battlefields ("Field/{gameLevel}", 0 to 5), one theme an area, the same the world map paints and names: the green
/// meadow, the bone graveyard, the orc farmland, the frozen peaks, the gates of hell and the dungeon, with the
/// monsters' looping road drawn through the waypoints below. The picture covers the battle camera's view, 5.625 × 10
/// world units, centred on the origin, at the units' pixel size (40 a unit).
/// </summary>
public static class FieldArt
{
    public const int Width = 225;
    public const int Height = 400;
    public const float PixelsPerUnit = UnitFrameBuilder.PixelsPerUnit;
    private const int RoadHalfWidth = 11;

    /// <summary>
    /// The road's corners in world units, in walking order (waypoints 0 to 3), as the battle scene places them:
    /// right along the bottom, up the right side, left along the top, down the left side. The bottom road passes just
    /// below the party's starting line (the battle puts the first-run markers at y 1, standing one unit in front of
    /// the road's plane), close enough for a melee hero to strike without being moved. The sides stay far enough
    /// inside the 5.625-unit-wide view for the widest walking figure and the drops that fly out of it; the top road
    /// keeps the tallest walking figure below the battle's top bar.
    /// </summary>
    public static readonly Vector2[] Waypoints = [new(2.0f, 0.45f), new(2.0f, 2.7f), new(-2.0f, 2.7f), new(-2.0f, 0.45f)];

    /// <summary>Where monsters come onto the road: the bottom-left corner, reached by a side road from the left edge.</summary>
    public static readonly Vector2 SpawnPoint = new(-2.0f, 0.45f);

    /// <summary>The top-left and bottom-right corners of the loop in canvas pixels.</summary>
    private static (Vector2 TopLeft, Vector2 BottomRight) LoopBox()
    {
        // The top-left pixel pairs the smallest x with the largest y because ToPixel flips y. The
        // current waypoints give (11.6, 60.8) and (168.4, 208).
        float minX = Waypoints.Min(w => w.X), maxX = Waypoints.Max(w => w.X), minY = Waypoints.Min(w => w.Y), maxY = Waypoints.Max(w => w.Y);
        return (ToPixel(new(minX, maxY)), ToPixel(new(maxX, minY)));
    }

    public static readonly string[] AreaNames = ["meadow", "graveyard", "farmland", "peaks", "hell", "dungeon"];

    /// <summary>An area's colours: the ground, the road, two scenery colours and a highlight.</summary>
    public sealed record Theme(uint Ground, uint GroundDark, uint GroundLight, uint Road, uint RoadDark, uint RoadEdge, uint Deco1, uint Deco2, uint Accent);

    public static Theme ThemeOf(int area) => area switch
    {
        // Meadow grass, a sandy path, leafy trees and yellow flowers.
        0 => new(Palette.Rgb(0x5CA048), Palette.Rgb(0x4A8A3C), Palette.Rgb(0x74B858), Palette.Rgb(0xC8A870), Palette.Rgb(0xA88A58), Palette.Rgb(0x6A5A38), Palette.Rgb(0x2E7034), Palette.Rgb(0x8A5A32), Palette.Rgb(0xF0E070)),
        // Withered graveyard grass, a grey path, headstones, old bones and ghost lights.
        1 => new(Palette.Rgb(0x4E5A48), Palette.Rgb(0x414C3E), Palette.Rgb(0x5E6A56), Palette.Rgb(0x7A7468), Palette.Rgb(0x625E54), Palette.Rgb(0x35322E), Palette.Rgb(0x9A9AA6), Palette.Rgb(0xE8E0CC), Palette.Rgb(0x70F0FF)),
        // Tilled brown soil, a cart track, wheat, haystacks and pumpkins.
        2 => new(Palette.Rgb(0x8A6A40), Palette.Rgb(0x745634), Palette.Rgb(0x9C7C4C), Palette.Rgb(0xD0B47C), Palette.Rgb(0xB09660), Palette.Rgb(0x5E4A2C), Palette.Rgb(0xE0C050), Palette.Rgb(0x8A5A32), Palette.Rgb(0xF08A30)),
        // Snow, a trodden blue-grey path, snowy pines, rocks and ice.
        3 => new(Palette.Rgb(0xE4ECF4), Palette.Rgb(0xC8D6E6), Palette.Rgb(0xF8FCFF), Palette.Rgb(0x98A8BE), Palette.Rgb(0x8294AC), Palette.Rgb(0x56667E), Palette.Rgb(0x2E5A4A), Palette.Rgb(0x6A7084), Palette.Rgb(0x90D8FF)),
        // Scorched red earth cracked with lava, black stone, spikes and braziers.
        4 => new(Palette.Rgb(0x4A2028), Palette.Rgb(0x3A1820), Palette.Rgb(0x5A2830), Palette.Rgb(0x2A2430), Palette.Rgb(0x1E1A24), Palette.Rgb(0x140E18), Palette.Rgb(0x6A3A40), Palette.Rgb(0xF06020), Palette.Rgb(0xFFA030)),
        // Dungeon flagstones, pillars and torches.
        _ => new(Palette.Rgb(0x5A4A3E), Palette.Rgb(0x4A3C32), Palette.Rgb(0x6A5A4A), Palette.Rgb(0x7A6A58), Palette.Rgb(0x64564A), Palette.Rgb(0x3A2E26), Palette.Rgb(0x7A6E64), Palette.Rgb(0xF0A040), Palette.Rgb(0xFFD070)),
    };

    /// <summary>
    /// World y points up and canvas y down, hence the minus. The origin lands on (90, 160), and
    /// (2.45, 3.1) on (90 + 78.4, 160 - 99.2) = (168.4, 60.8).
    /// </summary>
    public static Vector2 ToPixel(Vector2 world) => new(Width / 2f + world.X * PixelsPerUnit, Height / 2f - world.Y * PixelsPerUnit);

    /// <summary>The battlefield of an area (clamped to 0..5); it is painted when first shown.</summary>
    public static Sprite Make(int area, string name) => PixelCanvas.PaintLater(name, Width, Height, () => Paint(Math.Clamp(area, 0, 5)), PixelsPerUnit);

    private static PixelCanvas Paint(int area)
    {
        var t = ThemeOf(area);
        var rng = new ArtRandom("field" + area, 31);
        var c = new PixelCanvas(Width, Height);
        // Ground with a dithered two-tone texture and soft patches.
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                uint h = ArtRandom.Hash(x, y, area);
                uint col = (h % 7) switch { 0 => t.GroundDark, 1 => t.GroundLight, _ => t.Ground };
                c.Set(x, y, col);
            }
        for (int i = 0; i < 20; i++)
            c.FillEllipse(rng.Range(0f, Width), rng.Range(0f, Height), rng.Range(8f, 22f), rng.Range(5f, 12f), Palette.WithAlpha(i % 2 == 0 ? t.GroundDark : t.GroundLight, 120));
        if (area == 5) Tiles(c, t);
        if (area == 2) Furrows(c, t);
        if (area == 3) Sparkles(c, t);
        if (area == 4) LavaCracks(c, t, rng);

        DrawRoad(c, t, area);

        // Decorations: keep clear of the road and of the ground inside the loop, where the party stands.
        var (a, b) = LoopBox();
        int placed = 0;
        int wanted = area == 4 ? 52 : 80;
        for (int tries = 0; tries < 900 && placed < wanted; tries++)
        {
            float x = rng.Range(2f, Width - 2), y = rng.Range(4f, Height - 8);
            bool nearRoad = NearRoad(x, y, a, b, RoadHalfWidth + 14);
            bool inside = x > a.X + 8 && x < b.X - 8 && y > a.Y + 8 && y < b.Y - 8;
            if (nearRoad || inside) continue;
            Decoration(c, t, area, rng, x, y);
            placed++;
        }
        return c;
    }

    /// <summary>
    /// Tests a point against bands reaching d to either side of the road's centre lines; a must be
    /// the top-left corner and b the bottom-right. For the top road at y 60.8, the point (90, 75)
    /// is 14.2 away: near for the decorations' 21, not near for the speckles' 8.
    /// </summary>
    private static bool NearRoad(float x, float y, Vector2 a, Vector2 b, float d)
    {
        // The band runs d past both ends so that the corners are covered too.
        bool onVertical = (MathF.Abs(x - a.X) < d || MathF.Abs(x - b.X) < d) && y > a.Y - d && y < b.Y + d;
        bool onHorizontal = (MathF.Abs(y - a.Y) < d || MathF.Abs(y - b.Y) < d) && x > a.X - d && x < b.X + d;
        var spawn = ToPixel(SpawnPoint);
        // No left limit is needed, since the side road runs to the canvas edge.
        bool onSpur = MathF.Abs(y - spawn.Y) < d && x < spawn.X + d;
        return onVertical || onHorizontal || onSpur;
    }

    private static void Tiles(PixelCanvas c, Theme t)
    {
        // Odd rows start 6 pixels in, half a tile, for a brick pattern: y 12 gives 12 / 12 % 2 * 6
        // = 6. A tile draws just its top and left edges; its neighbours supply the others.
        for (int y = 0; y < Height; y += 12)
            for (int x = (y / 12) % 2 * 6; x < Width; x += 12)
            {
                c.FillRect(x, y, 12, 1, Palette.WithAlpha(t.GroundDark, 200));
                c.FillRect(x, y, 1, 12, Palette.WithAlpha(t.GroundDark, 200));
            }
    }

    /// <summary>Ploughed rows across the soil, each with a lighter ridge.</summary>
    private static void Furrows(PixelCanvas c, Theme t)
    {
        for (int y = 3; y < Height; y += 7)
        {
            c.FillRect(0, y, Width, 1, Palette.WithAlpha(t.GroundDark, 220));
            c.FillRect(0, y + 2, Width, 1, Palette.WithAlpha(t.GroundLight, 150));
        }
    }

    /// <summary>Glints on the snow and a few soft blue drifts.</summary>
    private static void Sparkles(PixelCanvas c, Theme t)
    {
        for (int i = 0; i < 260; i++)
        {
            uint h = ArtRandom.Hash(i, 7, 3);
            c.Set((int)(h % Width), (int)(h / Width % Height), i % 3 == 0 ? t.Accent : Palette.Rgb(0xFFFFFF));
        }
    }

    private static void LavaCracks(PixelCanvas c, Theme t, ArtRandom rng)
    {
        for (int i = 0; i < 14; i++)
        {
            float x = rng.Range(0f, Width), y = rng.Range(0f, Height);
            // A crack is four segments, each starting where the last ended. The thin bright line
            // goes over the wide one to form a hot core.
            for (int k = 0; k < 4; k++)
            {
                float nx = x + rng.Range(-12f, 12f), ny = y + rng.Range(-10f, 10f);
                c.Line(x, y, nx, ny, t.Deco2, 1.5f);
                c.Line(x, y, nx, ny, Palette.WithAlpha(t.Accent, 160), 0.5f);
                x = nx;
                y = ny;
            }
        }
    }

    private static void DrawRoad(PixelCanvas c, Theme t, int area)
    {
        var (a, b) = LoopBox();
        int x = (int)a.X, y = (int)a.Y, w = (int)(b.X - a.X), h = (int)(b.Y - a.Y);
        const int half = RoadHalfWidth;
        // The side road from the left edge to where monsters come on.
        var spawn = ToPixel(SpawnPoint);
        c.FillRect(0, (int)spawn.Y - half - 1, (int)spawn.X, half * 2 + 2, t.RoadEdge);
        c.FillRect(0, (int)spawn.Y - half, (int)spawn.X, half * 2, t.Road);
        c.DrawRoundRect(x - half - 1, y - half - 1, w + half * 2 + 2, h + half * 2 + 2, 12, t.RoadEdge, half * 2 + 2);
        c.DrawRoundRect(x - half, y - half, w + half * 2, h + half * 2, 11, t.Road, half * 2);
        // Stones and ruts on the road.
        var rng = new ArtRandom("road" + area, 2);
        for (int i = 0; i < 500; i++)
        {
            float px = rng.Range(0f, Width), py = rng.Range(a.Y - half, b.Y + half);
            if (!NearRoad(px, py, a, b, half - 1)) continue;
            c.FillRect((int)px, (int)py, 2, 1, t.RoadDark);
        }
        // Arrows along every leg show the walking direction.
        uint arrow = Palette.WithAlpha(Palette.Lighten(t.Road, 0.35f), 170);
        for (int i = 0; i < 4; i++)
        {
            var from = ToPixel(Waypoints[(i + 3) % 4]);
            var to = ToPixel(Waypoints[i]);
            var d = to - from;
            float len = d.Length();
            var dir = d / len;
            for (float k = 25; k < len - 15; k += 38) Chevron(c, from.X + dir.X * k, from.Y + dir.Y * k, dir.X, dir.Y, arrow);
        }
    }

    /// <summary>
    /// Expects (dx, dy) to be of length 1. At (50, 208) heading right, the arms run from (48, 211)
    /// and (48, 205) to the tip at (51, 208).
    /// </summary>
    private static void Chevron(PixelCanvas c, float x, float y, float dx, float dy, uint col)
    {
        float nx = -dy, ny = dx;
        c.Line(x - dx * 2 + nx * 3, y - dy * 2 + ny * 3, x + dx * 1, y + dy * 1, col, 1.5f);
        c.Line(x - dx * 2 - nx * 3, y - dy * 2 - ny * 3, x + dx * 1, y + dy * 1, col, 1.5f);
    }

    private static void Decoration(PixelCanvas c, Theme t, int area, ArtRandom rng, float x, float y)
    {
        var d = new PixelCanvas(20, 24);
        int kind = rng.Range(0, 4);
        switch (area)
        {
            case 0:
                if (kind <= 1) Tree(d, t.Deco1, t.Deco2);
                else if (kind == 2) Bush(d, t.Deco1, t.Accent);
                else Flowers(d, rng);
                break;
            case 1:
                if (kind == 0) Tomb(d, t.Deco1);
                else if (kind == 1) GraveCross(d, Palette.Darken(t.Deco1, 0.15f));
                else if (kind == 2 && rng.Chance(0.5f)) DeadTree(d, Palette.Rgb(0x4A4038));
                else if (kind == 2) Bones(d, t.Deco2);
                else Lantern(d, t.Accent);
                break;
            case 2:
                if (kind == 0) Wheat(d, t.Deco1);
                else if (kind == 1) Haystack(d, t.Deco1);
                else if (kind == 2) Pumpkin(d, t.Accent);
                else Fence(d, t.Deco2);
                break;
            case 3:
                if (kind <= 1) SnowPine(d, t.Deco1);
                else if (kind == 2) SnowRock(d, t.Deco2);
                else IceShard(d, t.Accent);
                break;
            case 4:
                if (kind <= 1) Spike(d, t.Deco1);
                else if (kind == 2) RockPile(d, t.Deco1);
                else Torch(d, t.Accent);
                break;
            default:
                if (kind <= 1) Pillar(d, t.Deco1);
                else if (kind == 2) Torch(d, t.Deco2);
                else RockPile(d, t.Deco1);
                break;
        }
        d.Outline(Palette.Rgb(0x1C1426));
        c.FillEllipse(x, y + 10, 7, 2.5f, Palette.Rgba(0, 0, 0, 50));
        c.Draw(d, (int)x - 10, (int)y - 12);
    }

    private static void Tree(PixelCanvas d, uint leaves, uint trunk)
    {
        d.FillRect(8, 14, 4, 9, trunk);
        d.FillCircle(10, 10, 7.5f, Palette.Darken(leaves, 0.15f));
        d.FillCircle(9, 8, 6, leaves);
        d.FillCircle(8, 6, 3.5f, Palette.Lighten(leaves, 0.15f));
    }

    private static void Bush(PixelCanvas d, uint col, uint berry)
    {
        d.FillCircle(7, 17, 4.5f, Palette.Darken(col, 0.1f));
        d.FillCircle(12, 16, 5, col);
        d.Set(11, 14, berry);
        d.Set(7, 16, berry);
    }

    private static void Flowers(PixelCanvas d, ArtRandom rng)
    {
        for (int i = 0; i < 3; i++)
        {
            // Stems stand at x 5, 10 and 15, the middle one 3 pixels lower.
            int x = 5 + i * 5, y = 16 + (i % 2) * 3;
            d.Line(x, y, x, y + 4, Palette.Rgb(0x3A8A3A));
            // Picking from rng here shifts the positions of decorations placed later in the same
            // field.
            uint col = rng.Pick(new[] { Palette.Rgb(0xF06080), Palette.Rgb(0xF8E060), Palette.Rgb(0xFFFFFF), Palette.Rgb(0x80A0F8) });
            d.FillCircle(x + 0.5f, y, 1.6f, col);
        }
    }

    private static void RockPile(PixelCanvas d, uint col)
    {
        d.FillEllipse(8, 19, 6, 4, Palette.Darken(col, 0.1f));
        d.FillEllipse(13, 20, 5, 3, col);
        d.Set(6, 17, Palette.Lighten(col, 0.3f));
    }

    private static void Bones(PixelCanvas d, uint col)
    {
        d.Line(4, 20, 14, 17, col, 1.5f);
        d.FillCircle(4, 20, 1.5f, col);
        d.FillCircle(14, 17, 1.5f, col);
        d.FillCircle(15, 21, 2.5f, col);
        d.Set(14, 21, Palette.Rgb(0x1C1426));
    }

    private static void Tomb(PixelCanvas d, uint col)
    {
        d.FillRoundRect(5, 8, 10, 15, 4, col);
        d.FillRect(9, 11, 2, 7, Palette.Darken(col, 0.35f));
        d.FillRect(7, 13, 6, 2, Palette.Darken(col, 0.35f));
        d.FillRect(4, 21, 12, 2, Palette.Darken(col, 0.2f));
    }

    private static void Torch(PixelCanvas d, uint flame)
    {
        d.FillRect(9, 10, 2, 13, Palette.Rgb(0x5A3A28));
        // The translucent halo is painted before the flame so that it doesn't tint it.
        d.FillCircle(10, 8, 5, Palette.WithAlpha(flame, 70));
        Glyphs.Flame(d, 10, 7, 3.2f, flame);
    }

    private static void Spike(PixelCanvas d, uint col)
    {
        d.FillPolygon(col, new(5, 23), new(10, 3), new(15, 23));
        d.FillPolygon(Palette.Lighten(col, 0.2f), new(8, 23), new(10, 5), new(10, 23));
    }

    private static void Pillar(PixelCanvas d, uint col)
    {
        d.FillRect(6, 4, 8, 19, col);
        d.FillRect(4, 2, 12, 3, Palette.Lighten(col, 0.2f));
        d.FillRect(4, 21, 12, 2, Palette.Darken(col, 0.2f));
        d.Line(8, 6, 8, 20, Palette.Darken(col, 0.25f));
    }

    private static void GraveCross(PixelCanvas d, uint col)
    {
        d.FillRect(9, 6, 3, 17, col);
        d.FillRect(5, 10, 11, 3, col);
        d.FillRect(9, 6, 1, 17, Palette.Lighten(col, 0.2f));
        d.FillEllipse(10.5f, 22, 6, 1.6f, Palette.Rgb(0x3A3226));
    }

    private static void DeadTree(PixelCanvas d, uint bark)
    {
        d.FillRect(9, 9, 3, 14, bark);
        d.Line(10, 12, 4, 6, bark, 1.5f);
        d.Line(4, 6, 3, 2, bark, 1f);
        d.Line(11, 10, 16, 4, bark, 1.5f);
        d.Line(14, 6, 17, 6, bark, 1f);
    }

    private static void Lantern(PixelCanvas d, uint light)
    {
        d.FillRect(9, 11, 2, 12, Palette.Rgb(0x3A3A44));
        d.FillCircle(10, 8, 5, Palette.WithAlpha(light, 60));
        d.FillRoundRect(7, 5, 6, 6, 1, Palette.Rgb(0x3A3A44));
        d.FillRect(8, 6, 4, 4, light);
        d.FillRect(8, 4, 4, 1, Palette.Rgb(0x3A3A44));
    }

    private static void Wheat(PixelCanvas d, uint gold)
    {
        for (int i = 0; i < 4; i++)
        {
            int x = 4 + i * 4, top = 8 + (i % 2) * 2;
            d.Line(x, 23, x + 1, top, Palette.Darken(gold, 0.25f));
            d.FillEllipse(x + 1, top, 1.3f, 3, gold);
            d.Set(x + 1, top - 1, Palette.Lighten(gold, 0.3f));
        }
    }

    private static void Haystack(PixelCanvas d, uint straw)
    {
        d.FillEllipse(10, 17, 8, 6, Palette.Darken(straw, 0.2f));
        d.FillEllipse(10, 14, 6.5f, 6, straw);
        d.FillEllipse(10, 9, 4, 3.5f, Palette.Lighten(straw, 0.1f));
        for (int i = 0; i < 5; i++) d.Line(5 + i * 2.5f, 12 + (i % 2) * 3, 6 + i * 2.5f, 16 + (i % 2) * 3, Palette.Darken(straw, 0.3f));
    }

    private static void Pumpkin(PixelCanvas d, uint orange)
    {
        d.FillEllipse(10, 19, 7, 4.5f, Palette.Darken(orange, 0.2f));
        d.FillEllipse(10, 18.5f, 5.5f, 4, orange);
        d.Line(10, 15, 10, 22, Palette.Darken(orange, 0.3f));
        d.FillRect(9, 12, 2, 3, Palette.Rgb(0x4A6A28));
        d.Line(11, 13, 14, 12, Palette.Rgb(0x5A8A30));
    }

    private static void Fence(PixelCanvas d, uint wood)
    {
        for (int i = 0; i < 3; i++) d.FillRect(3 + i * 6, 11, 2, 12, wood);
        d.FillRect(2, 13, 16, 2, Palette.Lighten(wood, 0.15f));
        d.FillRect(2, 18, 16, 2, Palette.Lighten(wood, 0.15f));
    }

    private static void SnowPine(PixelCanvas d, uint needles)
    {
        d.FillRect(9, 19, 3, 4, Palette.Rgb(0x5A3A28));
        for (int i = 0; i < 3; i++)
        {
            float top = 2 + i * 5, half = 4 + i * 2.2f;
            d.FillPolygon(needles, new(10.5f - half, top + 7), new(10.5f, top), new(10.5f + half, top + 7));
            d.FillPolygon(Palette.Rgb(0xF4F8FF), new(10.5f - half * 0.6f, top + 3.5f), new(10.5f, top), new(10.5f + half * 0.6f, top + 3.5f));
        }
    }

    private static void SnowRock(PixelCanvas d, uint rock)
    {
        d.FillEllipse(10, 19, 8, 4.5f, Palette.Darken(rock, 0.15f));
        d.FillEllipse(9, 18, 6.5f, 4, rock);
        d.FillEllipse(9, 15.5f, 6, 2, Palette.Rgb(0xF4F8FF));
    }

    private static void IceShard(PixelCanvas d, uint ice)
    {
        d.FillPolygon(Palette.Darken(ice, 0.2f), new(5, 23), new(8, 8), new(11, 23));
        d.FillPolygon(ice, new(9, 23), new(13, 4), new(16, 23));
        d.Line(13, 6, 14, 21, Palette.Rgb(0xFFFFFF));
    }
}
