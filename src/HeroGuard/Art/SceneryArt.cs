using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Full-screen pictures: the world map ("Map/world"), the title ("Title/background", "Title/heroes", "Title/logo") and the
/// pictures of the loading, story and ending screens ("Loading/{name}", "Story/{name}", "Ending/{name}").
/// </summary>
public static class SceneryArt
{
    /// <summary>Where each area (game levels 0 to 4) and the dungeon door (5) sit on the world map, in world units.</summary>
    public static readonly Vector2[] MapSpots = [new(-1.4f, -3.2f), new(1.5f, -1.6f), new(-1.5f, 0.3f), new(1.4f, 2.0f), new(-0.2f, 3.8f), new(0.2f, -0.6f)];

    private static readonly string[] HeroPictures = ["noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist"];
    /// <summary>Monsters for the large pictures (drawn at their battle size, so the big ones) and for the small tip pictures.</summary>
    private static readonly string[] LargeMonsterPictures = ["boss_grimac", "boss_skeleton", "boss_balensa", "boss_satan", "mid_bigskeleton", "mid_stonegolem", "boss_druid"];
    private static readonly string[] SmallMonsterPictures = ["goblin", "slime", "wolf", "skeleton", "farmerorc", "yeti", "imp"];

    /// <summary>
    /// Full-screen pictures are 225 × 400 pixels at 40 a unit: the 5.625 × 10 units of the portrait view at the
    /// battle units' pixel size, so the title, story and map show pixels of the size the battle does.
    /// </summary>
    public const int ScreenWidth = 225;
    public const int ScreenHeight = 400;
    public const float ScreenPixelsPerUnit = UnitFrameBuilder.PixelsPerUnit;

    /// <summary>
    /// World zero lands in the middle of the screen and y is flipped, since canvas rows count
    /// downwards. The first spot (-1.4, -3.2) becomes pixel (33.9, 196.8), near the bottom.
    /// </summary>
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
        c.FillEllipse(w / 2f, h / 2f, 103, 187, Palette.Rgb(0xD8C890));
        // Each area's land in the ground colour of its battlefield.
        for (int i = 0; i < 5; i++)
        {
            var p = MapPixel(MapSpots[i]);
            uint land = FieldArt.ThemeOf(i).Ground;
            c.FillEllipse(p.X, p.Y, 60, 43, Palette.Darken(land, 0.15f));
            c.FillEllipse(p.X - 1, p.Y - 1, 56, 39, land);
        }
        // The road between the areas.
        for (int i = 0; i < 4; i++)
        {
            var a = MapPixel(MapSpots[i]);
            var b = MapPixel(MapSpots[i + 1]);
            for (float t = 0; t <= 1; t += 0.04f)
                c.FillCircle(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, 2f, Palette.Rgb(0x8A6A40));
        }
        var rng = new ArtRandom("map", 1);
        for (int i = 0; i < 5; i++)
        {
            var p = MapPixel(MapSpots[i]);
            for (int k = 0; k < 8; k++)
            {
                float x = p.X + rng.Range(-40f, 40f), y = p.Y + rng.Range(-27f, 27f);
                var t = FieldArt.ThemeOf(i);
                switch (i)
                {
                    // Meadow trees, headstones, haystacks, snow-capped peaks, lava spikes: the scenery of each battlefield.
                    case 0: c.FillRect((int)x - 1, (int)y + 3, 2, 5, t.Deco2); c.FillCircle(x, y, 5, t.Deco1); break;
                    case 1: c.FillRoundRect((int)x - 3, (int)y - 5, 7, 10, 2, t.Deco1); c.FillRect((int)x, (int)y - 3, 1, 4, Palette.Darken(t.Deco1, 0.4f)); break;
                    case 2: c.FillEllipse(x, y, 6, 4, t.Deco1); c.FillRect((int)x - 5, (int)y + 3, 11, 1, Palette.Darken(t.Deco1, 0.3f)); break;
                    case 3:
                        c.FillPolygon(t.Deco2, new(x - 10, y + 7), new(x, y - 10), new(x + 10, y + 7));
                        c.FillPolygon(Palette.Rgb(0xF8FCFF), new(x - 4, y - 3), new(x, y - 10), new(x + 4, y - 3));
                        break;
                    default: c.FillPolygon(t.Deco1, new(x - 7, y + 7), new(x, y - 8), new(x + 7, y + 7)); c.FillRect((int)x, (int)y - 3, 1, 2, t.Accent); break;
                }
            }
        }
        var door = MapPixel(MapSpots[5]);
        c.FillRoundRect((int)door.X - 10, (int)door.Y - 15, 20, 23, 8, Palette.Rgb(0x3A2E26));
        c.FillRoundRect((int)door.X - 7, (int)door.Y - 12, 14, 20, 7, Palette.Rgb(0x140E18));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, ScreenPixelsPerUnit);
    }

    public static Sprite TitleBackground(string name)
    {
        const int w = ScreenWidth, h = ScreenHeight;
        var c = new PixelCanvas(w, h);
        c.VerticalGradient(0, 0, w, h, Palette.Rgb(0x2A3A7A), Palette.Rgb(0xF0A070));
        var rng = new ArtRandom("title", 4);
        for (int i = 0; i < 60; i++) c.Set(rng.Range(0, w), rng.Range(0, h / 2), Palette.Rgb(0xFFF8E0));
        // Castle on a hill; the hill's wide top is the ground the title's monsters walk on.
        c.FillEllipse(w / 2f, h + 50, 250, 208, Palette.Rgb(0x3E7A3A));
        c.FillEllipse(w / 2f, h + 67, 233, 167, Palette.Rgb(0x4A8A44));
        PaintTitleCastle(c);
        return c.ToSprite(name, ScreenPixelsPerUnit);
    }

    /// <summary>
    /// The three big heroes at the foot of the title, drawn in front of the walking monsters (clear elsewhere);
    /// painted large rather than blown up, so their pixels are the battle's.
    /// </summary>
    public static Sprite TitleHeroes(string name)
    {
        var c = new PixelCanvas(ScreenWidth, ScreenHeight);
        string[] heroes = ["noob_archer", "noob_knight", "noob_magition"];
        for (int i = 0; i < 3; i++)
        {
            var painter = new HumanoidPainter(HeroLooks.Look(heroes[i], "Normal"), TitleHeroScale);
            var f = painter.Paint(PoseLibrary.Idle(painter.Style)[0]);
            c.Draw(f, -23 + i * 60, 287, flipX: i == 2);
        }
        return c.ToSprite(name, ScreenPixelsPerUnit);
    }

    /// <summary>How large the title's heroes are painted: a canvas of 160 pixels, as wide as the old doubled ones.</summary>
    private const float TitleHeroScale = 10f / 3f;

    /// <summary>The title's castle: stone walls, four red-roofed towers, lit windows and the gate.</summary>
    public static void PaintTitleCastle(PixelCanvas c)
    {
        uint stone = Palette.Rgb(0x4A4868), dark = Palette.Darken(stone, 0.25f);
        c.FillRect(67, 200, 92, 67, stone);
        for (int i = 0; i < 4; i++)
        {
            int x = 60 + i * 30;
            c.FillRect(x, 167, 17, 100, stone);
            c.FillRect(x + 13, 167, 4, 100, dark);
            for (int k = 0; k < 3; k++) c.FillRect(x + 1 + k * 6, 163, 4, 4, stone);
            c.FillPolygon(Palette.Rgb(0xB03040), new(x - 3, 168), new(x + 8.5f, 143), new(x + 20, 168));
            c.FillPolygon(Palette.Rgb(0xD04858), new(x + 1, 167), new(x + 8.5f, 147), new(x + 8.5f, 167));
        }
        for (int i = 0; i < 5; i++) c.FillRect(77 + i * 15, 220, 5, 8, Palette.Rgb(0xF8D070));
        c.FillRoundRect(102, 237, 22, 30, 10, Palette.Rgb(0x2A2030));
        for (int y = 243; y < 267; y += 5) c.FillRect(104, y, 18, 1, Palette.Rgb(0x3A3040));
    }

    /// <summary>
    /// The title's word in the pixel font five pixels to a font pixel, each letter lit from the top and shaded at the
    /// foot in single pixels, so it reads with the same pixel grain as the battle.
    /// </summary>
    public static Sprite TitleLogo(string name)
    {
        const string text = "HEROGUARD";
        const int scale = 5;
        int w = PixelFont.Measure(text, scale) + 8, h = PixelFont.GlyphHeight * scale + 8;
        var c = new PixelCanvas(w, h);
        PixelFont.Draw(c, text, 4, 4, Palette.Rgb(0xF8D040), scale);
        uint light = Palette.Rgb(0xFFF0A0), shade = Palette.Rgb(0xD89A20);
        for (int y = 4; y < 4 + PixelFont.GlyphHeight * scale; y++)
            for (int x = 0; x < w; x++)
            {
                if (c.Get(x, y) == 0) continue;
                int row = y - 4;
                if (c.Get(x, y - 1) == 0 || c.Get(x, y - 2) == 0 || row < scale) c.Set(x, y, light);
                else if (c.Get(x, y + 1) == 0 || c.Get(x, y + 2) == 0) c.Set(x, y, shade);
            }
        c.Outline(Palette.Rgb(0x7A3A10));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite(name, ScreenPixelsPerUnit);
    }

    /// <summary>A firework rocket of the ending: a small shell with a sparkling tail.</summary>
    public static Sprite Rocket(string name)
    {
        var c = new PixelCanvas(13, 30);
        c.FillRoundRect(3, 2, 7, 14, 3, Palette.Rgb(0xE04848));
        c.FillRect(8, 3, 2, 12, Palette.Rgb(0xB03030));
        c.FillPolygon(Palette.Rgb(0xF8D040), new(3, 4), new(6.5f, -1), new(10, 4));
        c.FillRect(5, 16, 3, 5, Palette.Rgb(0x8A5A30));
        for (int i = 0; i < 5; i++) c.FillCircle(6.5f + (i % 2 == 0 ? -1.2f : 1.2f), 21 + i * 2, 2.3f - i * 0.35f, Palette.Rgba(255, 200 - i * 25, 60, 230 - i * 35));
        return c.ToSprite(name, ScreenPixelsPerUnit);
    }

    /// <summary>A firework burst in a colour (the id's hex 0xRRGGBBAA, gold when it does not parse): rays with white tips.</summary>
    public static Sprite Burst(string name, string colourHex)
    {
        uint colour = uint.TryParse(colourHex, System.Globalization.NumberStyles.HexNumber, null, out var v) ? v | 0xFF : Palette.Rgb(0xF8D040);
        var c = new PixelCanvas(66, 66);
        var rng = new ArtRandom(name, 6);
        int rays = rng.Range(10, 15);
        for (int i = 0; i < rays; i++)
        {
            float a = i * MathF.Tau / rays + rng.Range(0f, 0.2f);
            float len = rng.Range(22f, 30f);
            for (float d = 7; d < len; d += 2.5f)
                c.FillCircle(33 + MathF.Cos(a) * d, 33 + MathF.Sin(a) * d, 1.4f + d / len, Palette.WithAlpha(colour, (int)(120 + 130 * d / len)));
            c.FillCircle(33 + MathF.Cos(a) * len, 33 + MathF.Sin(a) * len, 2.3f, Palette.Rgb(0xFFFFFF));
        }
        c.FillCircle(33, 33, 5, Palette.Lighten(colour, 0.6f));
        return c.ToSprite(name, ScreenPixelsPerUnit);
    }

    /// <summary>
    /// A framed picture for the loading, story and ending screens: a hero or a monster on an area's ground. Each is
    /// as many pixels as the screen shows it at the battle's pixel size (the story's picture, the loading panels,
    /// the small tip pictures), and its hero is painted that large rather than blown up.
    /// </summary>
    public static Sprite Picture(string family, string name)
    {
        var (w, h) = family == "Story" ? (170, 124) : name.StartsWith("tip_", StringComparison.Ordinal) ? (77, 48) : (160, 120);
        var rng = new ArtRandom(family + "/" + name, 8);
        int area = rng.Range(0, 5);
        bool monster = name.Contains("monster", StringComparison.OrdinalIgnoreCase) || (!name.Contains("hero", StringComparison.OrdinalIgnoreCase) && rng.Chance(0.5f));
        int index = TrailingNumber(name) ?? rng.Range(0, 7);
        var c = new PixelCanvas(w, h);
        var field = PixelCanvas.FromSprite(FieldArt.Make(area, "pic"));
        c.Draw(field, -(FieldArt.Width - w) / 2, -230);
        c.VerticalGradient(0, 0, w, h * 2 / 5, Palette.Rgb(0x6A9AE0), Palette.WithAlpha(Palette.Rgb(0xB8D8F0), 0));
        int room = h - 10;
        PixelCanvas unit;
        if (monster)
        {
            var list = room >= 100 ? LargeMonsterPictures : SmallMonsterPictures;
            unit = PixelCanvas.FromSprite(UnitArt.FramesFor("Monster/" + list[index % list.Length]).Attack[3]).Trimmed();
        }
        else
        {
            string id = HeroPictures[index % HeroPictures.Length];
            var look = HeroLooks.Look(id, "Normal");
            var pose = PoseLibrary.Attack(look.Style)[3];
            float plain = new HumanoidPainter(look, look.Scale).Paint(pose).Trimmed().Height;
            float zoom = MathF.Min(2.5f, MathF.Floor(room / plain * 10f) / 10f);
            unit = new HumanoidPainter(look, look.Scale * zoom).Paint(pose).Trimmed();
        }
        c.FillEllipse(w / 2f, h - 8, unit.Width * 0.45f, 4, Palette.Rgba(0, 0, 0, 70));
        c.Draw(unit, w / 2 - unit.Width / 2, h - 6 - unit.Height);
        c.DrawRoundRect(0, 0, w, h, 3, Palette.Rgb(0x1C1426), 1);
        c.DrawRoundRect(1, 1, w - 2, h - 2, 3, Palette.Rgb(0xE8C880), 2);
        return c.ToSprite(family + "/" + name, ScreenPixelsPerUnit);
    }

    /// <summary>
    /// Walks back over the digits at the end of the name. Returns null when there are none or the
    /// number overflows an int, and the caller then draws a random index; the result is never
    /// negative.
    /// </summary>
    private static int? TrailingNumber(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsDigit(name[i - 1])) i--;
        return i < name.Length && int.TryParse(name[i..], out var n) ? n : null;
    }
}
