using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Skill icons ("HeroSkill/img/{name}"): a picture of the skill (<see cref="SkillPictures"/>; names it does not know
/// get their element's glyph) over a radial background in the element's colours.
/// A name ending in "Dis" is the greyed, unavailable form of the icon without that suffix.
/// </summary>
public static class SkillIconArt
{
    public const int Size = 32;

    /// <summary>A corner mark of the skill's kind: a dart for "Shoot", a ring for "Field", a chevron for "Buff", a dot for passives.</summary>
    private static void Badge(PixelCanvas c, string? type, uint main)
    {
        if (type == null) return;
        uint ink = Palette.Rgb(0x1C1426), light = Palette.Lighten(main, 0.6f);
        c.FillCircle(6.5f, 25.5f, 4.5f, ink);
        switch (type)
        {
            case "Shoot":
                c.Line(4, 27, 9, 24, light, 1.5f);
                c.FillPolygon(light, new(10, 23), new(7, 23), new(9.5f, 26));
                break;
            case "Field":
                c.DrawCircle(6.5f, 25.5f, 3, light, 1.2f);
                break;
            case "Buff":
                c.Line(4, 27, 6.5f, 23.5f, light, 1.3f);
                c.Line(6.5f, 23.5f, 9, 27, light, 1.3f);
                break;
            default:
                c.FillCircle(6.5f, 25.5f, 1.8f, light);
                break;
        }
    }

    /// <summary>The icon of a skill name; it is painted when first shown.</summary>
    public static Sprite Make(string name) => PixelCanvas.PaintLater(name, Size, Size, () => Paint(name), 32f);

    private static PixelCanvas Paint(string name)
    {
        bool disabled = name.EndsWith("Dis", StringComparison.Ordinal) && name.Length > 3;
        string baseName = disabled ? name[..^3] : name;
        var element = ArtElements.Of(baseName);
        var rng = new ArtRandom(baseName, 7);
        uint main = Palette.ShiftHue(ArtElements.Main(element), rng.Range(-15f, 15f));
        uint deep = ArtElements.Deep(element);
        var c = new PixelCanvas(Size, Size);
        c.FillRoundRect(0, 0, Size, Size, 5, Palette.Rgb(0x1C1426));
        var inner = new PixelCanvas(Size, Size);
        inner.FillRoundRect(2, 2, Size - 4, Size - 4, 4, deep);
        inner.RadialGradient(16, 16, 13, Palette.Mix(main, deep, 0.35f), Palette.WithAlpha(deep, 0));
        // Rays behind the glyph, a few per id.
        int rays = rng.Range(4, 9);
        float start = rng.Range(0f, MathF.PI);
        for (int i = 0; i < rays; i++)
        {
            float a = start + i * MathF.Tau / rays;
            inner.Line(16, 16, 16 + MathF.Cos(a) * 14, 16 + MathF.Sin(a) * 14, Palette.WithAlpha(main, 70), 2);
        }
        PixelCanvas glyph;
        if (SkillPictures.Of(baseName) is { } picture) glyph = SkillMotifs.Paint(picture, Size, Palette.Lighten(main, 0.15f));
        else
        {
            glyph = new PixelCanvas(Size, Size);
            Glyphs.Draw(glyph, element, 16 + rng.Range(-1, 2), 15 + rng.Range(0, 2), rng.Range(8.5f, 10.5f), main, rng.Range(0, 3));
            glyph.Outline(Palette.Rgb(0x1C1426));
        }
        inner.Draw(glyph, 0, 0);
        for (int i = 0; i < inner.Pixels.Length; i++)
            if (c.Pixels[i] == 0) inner.Pixels[i] = 0;
        c.Draw(inner, 0, 0);
        c.DrawRoundRect(1, 1, Size - 2, Size - 2, 4, Palette.Lighten(main, 0.3f));
        Badge(c, ArtTables.SkillType(baseName), main);
        if (disabled)
            for (int i = 0; i < c.Pixels.Length; i++)
            {
                uint p = c.Pixels[i];
                int l = (Palette.R(p) * 3 + Palette.G(p) * 6 + Palette.B(p)) / 10 / 2 + 30;
                c.Pixels[i] = Palette.Rgba(l, l, l, Palette.A(p));
            }
        return c;
    }
}
