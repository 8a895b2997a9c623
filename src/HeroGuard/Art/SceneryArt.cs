using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Art;

/// <summary>
/// Full-screen pictures: the world map ("Map/world"), the title ("Title/background", "Title/logo") and the
/// pictures of the loading, story and ending screens ("Loading/{name}", "Story/{name}", "Ending/{name}").
/// </summary>
public static class SceneryArt
{
    /// <summary>Where each area (game levels 0 to 4) and the dungeon door (5) sit on the world map, in world units.</summary>
    public static readonly Vector2[] MapSpots = [new(-1.4f, -3.2f), new(1.5f, -1.6f), new(-1.5f, 0.3f), new(1.4f, 2.0f), new(-0.2f, 3.8f), new(0.2f, -0.6f)];

    private static readonly string[] HeroPictures = ["noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist"];
    private static readonly string[] MonsterPictures = ["boss_grimac", "boss_skeleton", "boss_balensa", "boss_satan", "goblin", "slime", "mid_stonegolem"];

    /// <summary>Full-screen pictures are 135 × 240 pixels at 24 per unit: the 5.625 × 10 units of the portrait view.</summary>
    public const int ScreenWidth = 135;
    public const int ScreenHeight = 240;
    public const float ScreenPixelsPerUnit = 24f;

    private static System.Numerics.Vector2 MapPixel(System.Numerics.Vector2 world) =>
        new(ScreenWidth / 2f + world.X * ScreenPixelsPerUnit, ScreenHeight / 2f - world.Y * ScreenPixelsPerUnit);

    public static Sprite WorldMap(string name)
    {
        const int w = ScreenWidth, h = ScreenHeight;
        var c = new PixelCanvas(w, h);
        // Sea, then land masses in each area's colours.
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                c.Set(x, y, ArtRandom.Hash(x, y, 99) % 9 == 0 ? Palette.Rgb(0x3A78C0) : Palette.Rgb(0x3468B0));
        c.FillEllipse(w / 2f, h / 2f, 62, 112, Palette.Rgb(0xD8C890));
        // Each area's land in the ground colour of its battlefield.
        for (int i = 0; i < 5; i++)
        {
            var p = MapPixel(MapSpots[i]);
            uint land = FieldArt.ThemeOf(i).Ground;
            c.FillEllipse(p.X, p.Y, 36, 26, Palette.Darken(land, 0.15f));
            c.FillEllipse(p.X - 1, p.Y - 1, 33, 23, land);
        }
        // The road between the areas.
        for (int i = 0; i < 4; i++)
        {
            var a = MapPixel(MapSpots[i]);
            var b = MapPixel(MapSpots[i + 1]);
            for (float t = 0; t <= 1; t += 0.04f)
                c.FillCircle(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, 1.2f, Palette.Rgb(0x8A6A40));
        }
        var rng = new ArtRandom("map", 1);
        for (int i = 0; i < 5; i++)
        {
            var p = MapPixel(MapSpots[i]);
            for (int k = 0; k < 6; k++)
            {
                float x = p.X + rng.Range(-24f, 24f), y = p.Y + rng.Range(-16f, 16f);
                var t = FieldArt.ThemeOf(i);
                switch (i)
                {
                    // Meadow trees, headstones, haystacks, snow-capped peaks, lava spikes: the scenery of each battlefield.
                    case 0: c.FillCircle(x, y, 3, t.Deco1); c.FillRect((int)x, (int)y + 2, 1, 3, t.Deco2); break;
                    case 1: c.FillRoundRect((int)x - 2, (int)y - 3, 4, 6, 1, t.Deco1); c.Set((int)x, (int)y - 1, Palette.Darken(t.Deco1, 0.4f)); break;
                    case 2: c.FillEllipse(x, y, 3.5f, 2.5f, t.Deco1); c.FillRect((int)x - 3, (int)y + 2, 7, 1, Palette.Darken(t.Deco1, 0.3f)); break;
                    case 3:
                        c.FillPolygon(t.Deco2, new(x - 6, y + 4), new(x, y - 6), new(x + 6, y + 4));
                        c.FillPolygon(Palette.Rgb(0xF8FCFF), new(x - 2.5f, y - 2), new(x, y - 6), new(x + 2.5f, y - 2));
                        break;
                    default: c.FillPolygon(t.Deco1, new(x - 4, y + 4), new(x, y - 5), new(x + 4, y + 4)); c.Set((int)x, (int)y - 2, t.Accent); break;
                }
            }
        }
        var door = MapPixel(MapSpots[5]);
        c.FillRoundRect((int)door.X - 6, (int)door.Y - 9, 12, 14, 5, Palette.Rgb(0x3A2E26));
        c.FillRoundRect((int)door.X - 4, (int)door.Y - 7, 8, 12, 4, Palette.Rgb(0x140E18));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, ScreenPixelsPerUnit);
    }

    public static Sprite TitleBackground(string name)
    {
        const int w = ScreenWidth, h = ScreenHeight;
        var c = new PixelCanvas(w, h);
        c.VerticalGradient(0, 0, w, h, Palette.Rgb(0x2A3A7A), Palette.Rgb(0xF0A070));
        var rng = new ArtRandom("title", 4);
        for (int i = 0; i < 40; i++) c.Set(rng.Range(0, w), rng.Range(0, h / 2), Palette.Rgb(0xFFF8E0));
        // Castle on a hill.
        c.FillEllipse(w / 2f, h + 40, 110, 110, Palette.Rgb(0x3E7A3A));
        PaintTitleCastle(c);
        // Three heroes in front.
        string[] heroes = ["noob_archer", "noob_knight", "noob_magition"];
        for (int i = 0; i < 3; i++)
        {
            var f = PixelCanvas.FromSprite(UnitArt.Frames("Hero/Normal", heroes[i]).Idle[0]).Scaled(2);
            c.Draw(f, -14 + i * 36, 148, flipX: i == 2);
        }
        return c.ToSprite(name, ScreenPixelsPerUnit);
    }

    /// <summary>The title's castle: stone walls, four red-roofed towers, lit windows and the gate.</summary>
    public static void PaintTitleCastle(PixelCanvas c)
    {
        uint stone = Palette.Rgb(0x4A4868);
        c.FillRect(40, 120, 55, 40, stone);
        for (int i = 0; i < 4; i++) c.FillRect(36 + i * 18, 100, 10, 60, stone);
        for (int i = 0; i < 4; i++) c.FillPolygon(Palette.Rgb(0xB03040), new(34 + i * 18, 101), new(41 + i * 18, 86), new(48 + i * 18, 101));
        for (int i = 0; i < 5; i++) c.FillRect(46 + i * 9, 132, 3, 5, Palette.Rgb(0xF8D070));
        c.FillRoundRect(61, 142, 13, 18, 6, Palette.Rgb(0x2A2030));
    }

    public static Sprite TitleLogo(string name)
    {
        const string text = "HEROGUARD";
        int w = PixelFont.Measure(text, 2) + 8, h = 18;
        var c = new PixelCanvas(w, h);
        PixelFont.Draw(c, text, 4, 4, Palette.Rgb(0xF8D040), 2);
        for (int y = 4; y < 9; y++)
            for (int x = 0; x < w; x++)
                if (c.Get(x, y) != 0) c.Set(x, y, Palette.Rgb(0xFFF0A0));
        c.Outline(Palette.Rgb(0x7A3A10));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, 24f);
    }

    /// <summary>A firework rocket of the ending: a small shell with a sparkling tail.</summary>
    public static Sprite Rocket(string name)
    {
        var c = new PixelCanvas(8, 18);
        c.FillRoundRect(2, 0, 4, 9, 2, Palette.Rgb(0xE04848));
        c.FillPolygon(Palette.Rgb(0xF8D040), new(2, 2), new(4, -1), new(6, 2));
        c.FillRect(3, 9, 2, 3, Palette.Rgb(0x8A5A30));
        for (int i = 0; i < 5; i++) c.FillCircle(4 + (i % 2 == 0 ? -0.7f : 0.7f), 12.5f + i * 1.2f, 1.4f - i * 0.2f, Palette.Rgba(255, 200 - i * 25, 60, 230 - i * 35));
        return c.ToSprite(name, 24f);
    }

    /// <summary>A firework burst in a colour (the id's hex 0xRRGGBBAA, gold when it does not parse): rays with white tips.</summary>
    public static Sprite Burst(string name, string colourHex)
    {
        uint colour = uint.TryParse(colourHex, System.Globalization.NumberStyles.HexNumber, null, out var v) ? v | 0xFF : Palette.Rgb(0xF8D040);
        var c = new PixelCanvas(40, 40);
        var rng = new ArtRandom(name, 6);
        int rays = rng.Range(10, 15);
        for (int i = 0; i < rays; i++)
        {
            float a = i * MathF.Tau / rays + rng.Range(0f, 0.2f);
            float len = rng.Range(13f, 18f);
            for (float d = 4; d < len; d += 2.2f)
                c.FillCircle(20 + MathF.Cos(a) * d, 20 + MathF.Sin(a) * d, 0.9f + d / len * 0.6f, Palette.WithAlpha(colour, (int)(120 + 130 * d / len)));
            c.FillCircle(20 + MathF.Cos(a) * len, 20 + MathF.Sin(a) * len, 1.4f, Palette.Rgb(0xFFFFFF));
        }
        c.FillCircle(20, 20, 3, Palette.Lighten(colour, 0.6f));
        return c.ToSprite(name, 24f);
    }

    /// <summary>A framed picture for the loading, story and ending screens: a hero or a monster on an area's ground.</summary>
    public static Sprite Picture(string family, string name)
    {
        const int w = 96, h = 72;
        var rng = new ArtRandom(family + "/" + name, 8);
        int area = rng.Range(0, 5);
        bool monster = name.Contains("monster", StringComparison.OrdinalIgnoreCase) || (!name.Contains("hero", StringComparison.OrdinalIgnoreCase) && rng.Chance(0.5f));
        int index = TrailingNumber(name) ?? rng.Range(0, 7);
        var c = new PixelCanvas(w, h);
        var field = PixelCanvas.FromSprite(FieldArt.Make(area, "pic"));
        c.Draw(field, -40, -100);
        c.VerticalGradient(0, 0, w, 30, Palette.Rgb(0x6A9AE0), Palette.WithAlpha(Palette.Rgb(0xB8D8F0), 0));
        string path = monster ? "Monster/" + MonsterPictures[index % MonsterPictures.Length] : "Hero/Normal/" + HeroPictures[index % HeroPictures.Length];
        var unit = PixelCanvas.FromSprite(UnitArt.FramesFor(path).Attack[3]).Trimmed();
        float fit = MathF.Min(2f, MathF.Min(84f / unit.Width, 62f / unit.Height));
        var big = fit >= 2 ? unit.Scaled(2) : unit.Scaled(Math.Max(1, (int)(unit.Width * fit)), Math.Max(1, (int)(unit.Height * fit)));
        c.FillEllipse(w / 2f, h - 8, 22, 4, Palette.Rgba(0, 0, 0, 70));
        c.Draw(big, w / 2 - big.Width / 2, h - 6 - big.Height);
        c.DrawRoundRect(0, 0, w, h, 3, Palette.Rgb(0x1C1426), 1);
        c.DrawRoundRect(1, 1, w - 2, h - 2, 3, Palette.Rgb(0xE8C880), 2);
        return c.ToSprite(family + "/" + name, 24f);
    }

    private static int? TrailingNumber(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsDigit(name[i - 1])) i--;
        return i < name.Length && int.TryParse(name[i..], out var n) ? n : null;
    }
}
