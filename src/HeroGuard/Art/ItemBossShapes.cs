/*
 * Draws fixed icon shapes for a set list of item names, in the coordinates of a 32 by 32 canvas.
 * ItemIconArt.Make calls TryDraw on an empty shape canvas and, on false, draws the slot's common
 * shape instead. On true it also skips the tier ornaments, but still adds the material and family
 * marks and the outline.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Shapes of their own for the items bosses drop: cloaks, a hide, a crown, a trident, a claw, wings, an egg...</summary>
public static class ItemBossShapes
{
    /// <summary>Draws the item's own shape and says so; false leaves the slot's common shape to the caller.</summary>
    public static bool TryDraw(PixelCanvas c, string baseName, uint metal, uint gem)
    {
        uint gold = Palette.Rgb(0xF0C838), bone = Palette.Rgb(0xE8DCC0);
        // The match is exact and case-sensitive: Make passes the id in lower case without its
        // number, so "ReaperCloak_3" arrives as "reapercloak". A name without a slot word, such as
        // "satancrown", gets here when the item table gives its slot; otherwise Make has already
        // returned null.
        switch (baseName)
        {
            case "reapercloak":
            case "mastercloak":
            {
                uint cloth = baseName == "reapercloak" ? Palette.Rgb(0x3A3048) : Palette.Rgb(0x6A2A8A);
                c.FillPolygon(cloth, new(16, 4), new(23, 9), new(27, 28), new(16, 25), new(5, 28), new(9, 9));
                c.FillEllipse(16, 10, 4.5f, 4, Palette.Darken(cloth, 0.5f));
                c.FillRect(15, 15, 2, 9, Palette.Lighten(cloth, 0.2f));
                c.FillCircle(16, 15, 1.8f, gem);
                return true;
            }
            case "grimachide":
            {
                uint hide = Palette.Rgb(0x9A6A40);
                c.FillPolygon(hide, new(6, 6), new(12, 8), new(20, 5), new(27, 9), new(25, 17), new(28, 25), new(18, 24), new(12, 28), new(5, 22), new(8, 15));
                foreach (var (x, y) in new[] { (12, 13), (19, 11), (16, 19), (22, 19) }) c.FillCircle(x, y, 1.8f, Palette.Rgb(0x5A3A20));
                return true;
            }
            case "satancrown":
                c.FillRect(7, 16, 18, 8, gold);
                // The spikes' bases run from 7 to 13, 13 to 19 and 19 to 25, the full width of the
                // band, and sit one pixel below its top so that no gap shows.
                for (int i = 0; i < 3; i++) c.FillPolygon(gold, new(7 + i * 6, 17), new(13 + i * 6, 17), new(10 + i * 6, 8));
                c.FillPolygon(bone, new(5, 18), new(2, 6), new(8, 15));
                c.FillPolygon(bone, new(27, 18), new(30, 6), new(24, 15));
                c.FillCircle(16, 20, 2.2f, Palette.Rgb(0xE02030));
                return true;
            case "satantrident":
                c.Line(7, 27, 21, 10, Palette.Rgb(0x5A2030), 2.4f);
                c.Line(17, 8, 25, 16, metal, 2f);
                c.Line(17, 8, 17, 3, metal, 1.8f); c.Line(21, 10, 26, 4, metal, 1.8f); c.Line(25, 16, 30, 15, metal, 1.8f);
                return true;
            case "lionclaw":
                c.FillRoundRect(5, 17, 11, 10, 3, Palette.Rgb(0xB8581C));
                for (int i = 0; i < 3; i++) c.Line(12 + i * 2, 19 - i * 3, 27, 12 - i * 4, metal, 1.8f);
                return true;
            case "lionmane":
            {
                var pts = new System.Numerics.Vector2[26];
                for (int i = 0; i < pts.Length; i++)
                {
                    // 26 points, pi/13 apart, close the circle. Even points lie at radius 13 and
                    // odd ones at 10, which gives 13 tips; the count must stay even, or two outer
                    // points would meet where the polygon closes.
                    float a = i * MathF.PI / 13f, r = i % 2 == 0 ? 13 : 10;
                    pts[i] = new(16 + MathF.Cos(a) * r, 16 + MathF.Sin(a) * r);
                }
                c.FillPolygon(pts.AsSpan(), Palette.Rgb(0xB8581C));
                c.FillCircle(16, 16, 8, metal);
                c.FillCircle(16, 16, 3, gem);
                return true;
            }
            case "impwings":
                // The wing goes first so that the boot's leg, which starts at x = 12, covers its
                // inner end.
                c.FillPolygon(Palette.Rgb(0x8A2030), new(14, 10), new(2, 3), new(5, 10), new(1, 15), new(12, 17));
                c.FillRoundRect(12, 8, 8, 14, 2, Palette.Rgb(0x5A2A3A));
                c.FillRoundRect(12, 18, 14, 7, 3, Palette.Rgb(0x5A2A3A));
                return true;
            case "eggshellguard":
                c.FillEllipse(16, 16, 10, 12.5f, Palette.Rgb(0xF4ECDC));
                c.Line(8, 14, 12, 11, Palette.Rgb(0xB8A890)); c.Line(12, 11, 15, 15, Palette.Rgb(0xB8A890)); c.Line(15, 15, 19, 11, Palette.Rgb(0xB8A890));
                c.FillCircle(16, 20, 3, gem);
                return true;
            case "druidbark":
                c.FillRoundRect(7, 4, 18, 25, 6, Palette.Rgb(0x7A5030));
                for (int x = 11; x <= 21; x += 4) c.Line(x, 6, x + 1, 27, Palette.Rgb(0x4A3018));
                c.FillEllipse(12, 8, 5, 2.5f, Palette.Rgb(0x58B848));
                return true;
            case "imphornring":
            case "yolkring":
                // Both rings share this band, a wide dark circle under a thinner metal one that
                // leaves a dark rim. Its centre is 2 lower than the common ring's, which leaves
                // room for the horn or egg above.
                c.DrawCircle(16, 20, 7, Palette.Darken(metal, 0.35f), 4);
                c.DrawCircle(16, 20, 6.5f, metal, 2.2f);
                if (baseName == "yolkring")
                {
                    c.FillEllipse(16, 9, 7, 5, Palette.Rgb(0xF8F4EC));
                    c.FillCircle(16, 9, 3, Palette.Rgb(0xF8B820));
                }
                else c.FillPolygon(bone, new(11, 14), new(21, 14), new(24, 2), new(17, 10));
                return true;
        }
        return false;
    }
}
