using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Flow;

/// <summary>Stand-in pictures drawn here while the art generators have none: title sky, world map, shadows, the pointer hand.</summary>
public static class FlowPainter
{
    /// <summary>Full-screen pictures cover the 5.625 × 10 units of the view at the battle's pixel size.</summary>
    public const int Width = SceneryArt.ScreenWidth;
    public const int Height = SceneryArt.ScreenHeight;
    public const float PixelsPerUnit = SceneryArt.ScreenPixelsPerUnit;

    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>The art at path, or the stand-in drawn by make.</summary>
    public static Sprite ArtOr(string path, Func<Sprite> make) => FlowArt.Sprite(path) ?? Drawn(path, make);

    /// <summary>A picture drawn here only, cached by its key.</summary>
    public static Sprite Drawn(string path, Func<Sprite> make)
    {
        // The lock is held while the picture is drawn, so two threads cannot both draw the same
        // key. If make throws, nothing is stored and the next call tries again.
        lock (Cache)
        {
            if (Cache.TryGetValue(path, out var cached)) return cached;
            var sprite = make();
            Cache[path] = sprite;
            return sprite;
        }
    }

    public static Sprite TitleSky() => ArtOr("Title/background", () =>
    {
        var c = new PixelCanvas(Width, Height);
        c.VerticalGradient(0, 0, Width, Height, Palette.Rgb(0x2A3A7A), Palette.Rgb(0xF0A070));
        for (int i = 0; i < 60; i++) c.Set((i * 37) % Width, (i * 53) % (Height / 2), Palette.Rgb(0xFFF8E0));
        c.FillEllipse(Width / 2f, Height + 67, 183, 183, Palette.Rgb(0x3E7A3A));
        c.FillEllipse(17, Height + 17, 117, 100, Palette.Rgb(0x356A32));
        SceneryArt.PaintTitleCastle(c);
        return c.ToSprite("Flow/title", PixelsPerUnit);
    });

    /// <summary>The big heroes in front of the title's parade (nothing without the art).</summary>
    public static Sprite? TitleHeroes() => FlowArt.Sprite("Title/heroes");

    public static Sprite WorldMap() => ArtOr("Map/world", () =>
    {
        var c = new PixelCanvas(Width, Height);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                c.Set(x, y, ((x * 7 + y * 13) % 11 == 0) ? Palette.Rgb(0x3A78C0) : Palette.Rgb(0x3468B0));
        c.FillEllipse(Width / 2f, Height / 2f, 107, 187, Palette.Rgb(0xD8C890));
        c.FillEllipse(Width / 2f, Height / 2f, 97, 177, Palette.Rgb(0x7AB058));
        return c.ToSprite("Flow/map", PixelsPerUnit);
    });

    public static Sprite Shadow() => ArtOr("UI/shadow", () =>
    {
        var c = new PixelCanvas(24, 8);
        c.FillEllipse(12, 4, 11, 3.5f, Palette.Rgba(0, 0, 0, 90));
        return c.ToSprite("Flow/shadow", 36f);
    });

    /// <summary>A pointing hand drawn pointing up, its fingertip at the top centre.</summary>
    public static Sprite Pointer() => ArtOr("UI/pointer", () =>
    {
        var c = new PixelCanvas(20, 28);
        uint skin = Palette.Rgb(0xFFE0C0), cuff = Palette.Rgb(0x3A78D8);
        c.FillRoundRect(8, 0, 5, 12, 2, skin);
        c.FillRoundRect(3, 10, 14, 11, 4, skin);
        c.FillRoundRect(4, 20, 12, 8, 2, cuff);
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite("Flow/pointer", 20f);
    });

    /// <summary>A round firework burst.</summary>
    public static Sprite Burst(uint colour) => Drawn("Flow/burst_" + colour.ToString("X8", CultureInfo.InvariantCulture), () =>
    {
        var c = new PixelCanvas(32, 32);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            c.Line(16, 16, 16 + MathF.Cos(a) * 14, 16 + MathF.Sin(a) * 14, colour);
            c.FillCircle(16 + MathF.Cos(a) * 14, 16 + MathF.Sin(a) * 14, 1.5f, Palette.Rgb(0xFFFFFF));
        }
        return c.ToSprite("Flow/burst", 24f);
    });

    public static Sprite Rocket() => Drawn("Flow/rocket", () =>
    {
        var c = new PixelCanvas(6, 14);
        c.FillRect(2, 0, 2, 9, Palette.Rgb(0xF8D040));
        // The half-transparent flame starts at row 9, right below the body's rows 0 to 8, and ends
        // the 14 pixel height.
        c.FillRect(1, 9, 4, 5, Palette.Rgba(255, 140, 40, 180));
        return c.ToSprite("Flow/rocket", 24f);
    });
}
