/*
 * Adds marks to a 32 by 32 item icon in separate passes that ItemIconArt.Make runs. Material and
 * Family draw on the shape after its base form, choosing by words in the lower-case base name;
 * Tier follows for common shapes, before the outline. Glow goes on the icon canvas instead, before
 * the shape is laid over it. Slots are 0 weapon, 1 shield, 2 boots, 3 ring, and many coordinates
 * follow the forms in ItemIconArt.DrawSlot, so a change there may need one here.
 */
using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// What an item icon shows over its slot's shape: the texture of its material (wood grain, iron rivets, a steel
/// edge, mithril sparkles), its family's mark (leaves, bones, spikes, ice, flames, an eye) and ornaments that grow
/// with the tier (curled guard, runes, wings, a glow).
/// </summary>
public static class ItemDecor
{
    private static readonly uint Ink = Palette.Rgb(0x1C1426);

    public static void Material(PixelCanvas c, int slot, string name)
    {
        // The first matching pair wins, and the word may stand anywhere in the name. A ring gets
        // no mark from this pair or the next, and a name with none of the words leaves the shape
        // as it is.
        if (name.Contains("wood") || name.Contains("leather"))
        {
            uint grain = Palette.Rgb(0x6A4424);
            // On a shield the grain lines at x = 11, 16 and 21 end at y = 19, 22 and 19, following
            // its pointed foot.
            if (slot == 0) { c.Line(14, 17, 22, 9, grain); c.Line(17, 16, 24, 9, grain); }
            else if (slot == 1) for (int x = 11; x <= 21; x += 5) c.Line(x, 8, x, 22 - Math.Abs(x - 16) * 0.6f, grain);
            else if (slot == 2) { c.Line(11, 9, 11, 19, grain); c.Line(15, 10, 15, 19, grain); }
        }
        else if (name.Contains("iron") || name.Contains("copper"))
        {
            uint rivet = Palette.Rgb(0x5A5A68);
            if (slot == 1) foreach (var (x, y) in new[] { (8, 8), (23, 8), (8, 14), (23, 14) }) c.FillRect(x, y, 2, 2, rivet);
            else if (slot == 0) c.Line(13, 19, 24, 8, Palette.Rgb(0x6A6A78));
            else if (slot == 2) c.FillRect(9, 15, 9, 2, rivet);
        }
        else if (name.Contains("steel") || name.Contains("silver"))
        {
            uint shine = Palette.Rgb(0xFFFFFF);
            if (slot == 0) c.Line(13, 18, 25, 6, shine);
            else if (slot == 1) { c.Line(9, 9, 14, 9, shine); c.Line(9, 9, 9, 14, shine); }
            else if (slot == 2) c.Line(10, 6, 17, 6, shine);
            else c.Line(10, 15, 12, 12, shine);
        }
        else if (name.Contains("mithril") || name.Contains("gold"))
        {
            Sparkle(c, 25, 24, 3, Palette.Rgb(0xE8FFFF));
            Sparkle(c, 6, 7, 2.5f, Palette.Rgb(0xE8FFFF));
        }
    }

    public static void Family(PixelCanvas c, int slot, string name)
    {
        // The anchor of the family mark: by the sword's guard, in the middle of the shield, beside
        // the boot's leg, or at the bottom of the ring's band, where centre 18 plus radius 8 gives
        // 26.
        var (x, y) = slot switch { 0 => (8f, 19f), 1 => (16f, 17f), 2 => (20f, 12f), _ => (16f, 26f) };
        // Prefixes are tested here, unlike in Material, so the family must lead the name; a name
        // that matches none gets no mark.
        if (name.StartsWith("leaf", StringComparison.Ordinal))
        {
            c.FillEllipse(x - 2, y, 3, 1.6f, Palette.Rgb(0x58B848));
            c.FillEllipse(x + 2, y - 1.5f, 3, 1.6f, Palette.Rgb(0x78D058));
            if (slot == 0) c.FillPolygon(Palette.Rgb(0x78D058), new(20, 8), new(27, 4), new(24, 11));
        }
        else if (name.StartsWith("grave", StringComparison.Ordinal) || name.StartsWith("royalbone", StringComparison.Ordinal))
        {
            Glyphs.Skull(c, x, y, 3.4f, Palette.Rgb(0xF0EAD8));
        }
        else if (name.StartsWith("warlord", StringComparison.Ordinal))
        {
            uint spike = Palette.Rgb(0xE8DCC0);
            // Three spikes 3.5 apart, 2.8 wide and 4.5 tall: on a shield, anchored at (16, 17),
            // the tips are at x = 12.5, 16 and 19.5 with y = 13.5.
            for (int i = -1; i <= 1; i++)
                c.FillPolygon(spike, new(x + i * 3.5f - 1.4f, y + 1), new(x + i * 3.5f + 1.4f, y + 1), new(x + i * 3.5f, y - 3.5f));
        }
        else if (name.StartsWith("frost", StringComparison.Ordinal))
        {
            uint ice = Palette.Rgb(0xE0F8FF);
            c.FillPolygon(ice, new(x - 3, y + 2), new(x - 1.5f, y - 4), new(x, y + 2));
            c.FillPolygon(ice, new(x, y + 2), new(x + 1.8f, y - 5.5f), new(x + 3.5f, y + 2));
        }
        else if (name.StartsWith("infernal", StringComparison.Ordinal) || name.StartsWith("hellfire", StringComparison.Ordinal))
        {
            Glyphs.Flame(c, x, y - 1, 4.2f, Palette.Rgb(0xF86020));
        }
        else if (name.StartsWith("abyss", StringComparison.Ordinal))
        {
            c.FillEllipse(x, y, 3.6f, 2.2f, Palette.Rgb(0x2A1838));
            c.FillCircle(x, y, 1.5f, Palette.Rgb(0xC060FF));
        }
    }

    /// <summary>Ornaments from tier 2 up, added to the shape before it is outlined.</summary>
    public static void Tier(PixelCanvas c, int slot, int tier, uint metal, uint gem)
    {
        // Ornaments add up: tier 3 keeps those of tier 2, tier 4 keeps both, and higher tiers add
        // no further kind here. Make passes the material's rank when the name starts with a shop
        // material, so this value may differ from the number in the id.
        if (tier < 2) return;
        uint gold = Palette.Rgb(0xF0C838);
        switch (slot)
        {
            case 0:
                c.FillCircle(6, 16, 2.2f, gold); c.FillCircle(16, 26, 2.2f, gold);
                if (tier >= 3) { c.FillCircle(11, 21, 3f, gold); c.FillCircle(11, 21, 1.8f, gem); c.Line(14, 17, 23, 8, Palette.Lighten(gem, 0.4f), 2f); }
                if (tier >= 4) { c.FillPolygon(gold, new(6, 16), new(1, 8), new(9, 13)); c.FillPolygon(gold, new(16, 26), new(24, 31), new(19, 23)); }
                break;
            case 1:
                // These five lines retrace the shield's outer polygon in DrawSlot and must use the
                // same corners.
                c.Line(6, 6, 26, 6, gold, 2f); c.Line(26, 6, 26, 15, gold, 2f); c.Line(26, 15, 16, 28, gold, 2f);
                c.Line(16, 28, 6, 15, gold, 2f); c.Line(6, 15, 6, 6, gold, 2f);
                // The stud grows with the tier: gold of radius 2.7 around a gem of 1.6 at tier 2,
                // and 3.9 around 2.4 at tier 4.
                c.FillCircle(16, 13, 1.5f + tier * 0.6f, gold);
                c.FillCircle(16, 13, 0.8f + tier * 0.4f, gem);
                if (tier >= 3)
                {
                    for (int i = 0; i < 3; i++) c.FillPolygon(gold, new(9 + i * 7, 6), new(12 + i * 7, 6), new(10.5f + i * 7, 1));
                    c.Line(7, 16, 16, 23, gold, 2.4f); c.Line(16, 23, 25, 16, gold, 2.4f);
                }
                if (tier >= 4) { c.FillPolygon(gold, new(6, 7), new(0, 2), new(5, 12)); c.FillPolygon(gold, new(26, 7), new(32, 2), new(27, 12)); }
                break;
            case 2:
                c.FillRect(8, 5, 11, 4, gold);
                c.FillRoundRect(20, 19, 6, 7, 3, gold);
                if (tier >= 3) { c.FillRoundRect(10, 10, 7, 8, 2, Palette.Lighten(metal, 0.25f)); c.FillCircle(13.5f, 14, 1.6f, gem); }
                if (tier >= 4) c.FillPolygon(Palette.Rgb(0xF8F8F0), new(9, 9), new(1, 5), new(3, 10), new(1, 15), new(9, 15));
                break;
            default:
                c.FillCircle(9.5f, 13, 2f, gem); c.FillCircle(22.5f, 13, 2f, gem);
                if (tier >= 3) { c.DrawCircle(16, 9, 6.5f, gold, 2f); c.FillCircle(16, 9, 3, gem); }
                if (tier >= 4) c.DrawCircle(16, 18, 11, gold, 1.6f);
                break;
        }
    }

    /// <summary>A glow behind the highest tiers, drawn under the outlined shape.</summary>
    public static void Glow(PixelCanvas c, int tier, uint gem)
    {
        if (tier < 5) return;
        // The two translucent discs overlap inside radius 10, so the glow is stronger there than
        // in the outer band up to 14.
        c.FillCircle(16, 16, 14, Palette.WithAlpha(Palette.Lighten(gem, 0.4f), 70));
        c.FillCircle(16, 16, 10, Palette.WithAlpha(Palette.Lighten(gem, 0.5f), 70));
    }

    private static void Sparkle(PixelCanvas c, float x, float y, float r, uint col)
    {
        // Two crossed diamonds, one tall and one wide; r = 3 gives arms 3 long with a half-width
        // of 0.9.
        c.FillPolygon(col, new(x, y - r), new(x + r * 0.3f, y), new(x, y + r), new(x - r * 0.3f, y));
        c.FillPolygon(col, new(x - r, y), new(x, y - r * 0.3f), new(x + r, y), new(x, y + r * 0.3f));
    }
}
