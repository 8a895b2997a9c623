/*
 * Decorates an icon according to its grade. Background must be painted first, then the picture,
 * then Draw, since each covers what is beneath it. Epic differs from Normal in colour only.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The coloured frame around portraits and item icons: plain for Normal, studs for Unique, gems for Legend.</summary>
public static class GradeFrame
{
    public static void Draw(PixelCanvas c, string grade)
    {
        uint col = GradeColors.Of(grade);
        int w = c.Width, h = c.Height;
        c.DrawRoundRect(0, 0, w, h, 3, Palette.Rgb(0x1C1426));
        c.DrawRoundRect(1, 1, w - 2, h - 2, 3, Palette.Darken(col, 0.25f), 2);
        // The thin light line goes over the wider dark band, so swapping the two calls would hide
        // it.
        c.DrawRoundRect(1, 1, w - 2, h - 2, 3, Palette.Lighten(col, 0.2f));
        string g = grade.ToLowerInvariant();
        if (g is "unique" or "legend")
        {
            uint stud = g == "legend" ? Palette.Rgb(0xFFFFFF) : Palette.Lighten(col, 0.5f);
            // The offsets w - 4 and h - 4 mirror 2 for studs of 2 pixels: at width 32 they cover
            // columns 2-3 and 28-29.
            foreach (var (x, y) in new[] { (2, 2), (w - 4, 2), (2, h - 4), (w - 4, h - 4) })
                c.FillRect(x, y, 2, 2, stud);
        }
        if (g == "legend")
        {
            c.FillCircle(w / 2f, 1.5f, 2.2f, Palette.Rgb(0xE83050));
            c.Set(w / 2 - 1, 0, Palette.Rgb(0xFFB0C0));
        }
    }

    /// <summary>A soft background in the grade's colour family.</summary>
    public static void Background(PixelCanvas c, string grade)
    {
        // The gradient keeps a margin of 2 pixels for the frame.
        uint col = GradeColors.Of(grade);
        c.VerticalGradient(2, 2, c.Width - 4, c.Height - 4, Palette.Mix(col, Palette.Rgb(0xFFFFFF), 0.35f), Palette.Darken(col, 0.55f));
    }
}
