/*
 * Builds item icon sprites from an id. Make first handles the hero scroll and the empty-slot ids,
 * then finds the slot and returns null if none is known. It puts the grade background on one
 * canvas, draws and outlines the shape with its marks on another, then lays the shape over the
 * background and adds pips and frame. The gem hue and small variations come from one random source
 * made from the base name, so the order of draws from it matters. DrawSlot serves both real items
 * and empty slots.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Item icons ("Item/{id}"): the slot's shape (weapon, shield, boots, ring) in the metal of the item's tier, over
/// the grade's background in the grade frame, marked by its material, family and tier (<see cref="ItemDecor"/>;
/// boss drops have shapes of their own, <see cref="ItemBossShapes"/>), with one pip per tier. Ids are "{base}_{n}" with the grade or tier
/// n; the slot comes from the item table when present, otherwise from the words of the base name.
/// </summary>
public static class ItemIconArt
{
    public const int Size = 32;

    /// <summary>
    /// The index in this array is also the slot number handed to DrawSlot, so the order must stay
    /// weapon, shield, boots, ring.
    /// </summary>
    public static readonly string[] EmptySlots = ["empty_sword", "empty_shield", "empty_boots", "empty_ring"];

    /// <summary>
    /// SlotOf takes the first word in this order that occurs anywhere in the lower-case id, so
    /// "swordring" is slot 0 although it also holds "ring".
    /// </summary>
    private static readonly (string Word, int Slot)[] SlotWords =
    [
        ("sword", 0), ("blade", 0), ("axe", 0), ("bow", 0), ("staff", 0), ("wand", 0), ("dagger", 0), ("knife", 0),
        ("spear", 0), ("hammer", 0), ("scythe", 0), ("scepter", 0), ("rod", 0), ("mace", 0), ("weapon", 0), ("gun", 0), ("claw", 0), ("book", 0),
        ("shield", 1), ("armor", 1), ("armour", 1), ("guard", 1), ("plate", 1), ("mail", 1), ("helm", 1), ("cloak", 1), ("robe", 1),
        ("boots", 2), ("boot", 2), ("shoe", 2), ("greave", 2), ("sandal", 2),
        ("ring", 3), ("necklace", 3), ("amulet", 3), ("pendant", 3), ("earring", 3), ("jewel", 3),
    ];

    /// <summary>Slot 0 to 3 of an item id, or -1 when neither the table nor the name tells.</summary>
    public static int SlotOf(string id)
    {
        var row = ArtTables.Item(id);
        // A missing row or a Parts value outside 0 to 3 falls through to the words; otherwise the
        // table wins over the name.
        if (row is { Parts: >= 0 and <= 3 }) return row.Value.Parts;
        var lower = id.ToLowerInvariant();
        foreach (var (word, slot) in SlotWords)
            if (lower.Contains(word, StringComparison.Ordinal)) return slot;
        return -1;
    }

    /// <summary>The number after the last "_" (grade or tier), 1 when there is none.</summary>
    public static int TierOf(string id)
    {
        int i = id.LastIndexOf('_');
        // "axe_3" gives 3, while "axe", "axe_", "axe_x", "axe_0" and a number too large for an int
        // give 1.
        return i >= 0 && int.TryParse(id[(i + 1)..], out var n) && n > 0 ? n : 1;
    }

    public static Sprite? Make(string id)
    {
        // Fixed ids come before SlotOf, since "empty_sword" would otherwise match "sword" and be
        // drawn as an ordinary weapon.
        if (id == "HeroScroll") return Scroll();
        int empty = Array.IndexOf(EmptySlots, id);
        if (empty >= 0) return Empty(id, empty);
        int slot = SlotOf(id);
        if (slot < 0) return null;
        int tier = TierOf(id);
        var row = ArtTables.Item(id);
        string grade = row != null ? row.Value.Grade : GradeColors.FromTier(tier);
        // The base name goes in rather than the full id, so that "axe_1" and "axe_4" share their
        // gem hue and shape variations. The gem takes the first draw and DrawSlot the later ones;
        // an extra draw in between would change the look of existing icons.
        var rng = new ArtRandom(BaseName(id), 5);
        var c = new PixelCanvas(Size, Size);
        GradeFrame.Background(c, grade);
        var shape = new PixelCanvas(Size, Size);
        string lower = id.ToLowerInvariant(), family = BaseName(lower);
        uint metal = MaterialMetal(lower) ?? TierMetal(tier), gem = Palette.Hsv(rng.Range(0f, 360f), 0.7f, 0.95f);
        // A boss drop's own shape shows its tier by its metal; the common shapes grow ornaments.
        bool own = ItemBossShapes.TryDraw(shape, family, metal, gem);
        if (!own) DrawSlot(shape, slot, metal, gem, rng, lower);
        ItemDecor.Material(shape, slot, family);
        ItemDecor.Family(shape, slot, family);
        // "ironshield_1" gets the ornaments of rank 2 from its material, though its pips and glow
        // still follow the 1 in its id.
        if (!own) ItemDecor.Tier(shape, slot, MaterialRank(family) ?? tier, metal, gem);
        // The outline comes after the marks so that it encloses them too, and runs on a canvas
        // without the background so that it follows the item's silhouette.
        shape.Outline(Palette.Rgb(0x1C1426));
        ItemDecor.Glow(c, tier, gem);
        c.Draw(shape, 0, 0);
        for (int i = 0; i < Math.Min(tier, 5); i++)
        {
            // Pips run leftwards from the lower right corner: tier 3 puts dark 3 by 3 squares at x
            // = 26, 22 and 18, with a yellow pixel in the centre of each. Tiers above 5 still show
            // five.
            c.FillRect(Size - 6 - i * 4, Size - 6, 3, 3, Palette.Rgb(0x1C1426));
            c.Set(Size - 5 - i * 4, Size - 5, Palette.Rgb(0xFFE060));
        }
        GradeFrame.Draw(c, grade);
        return c.ToSprite(id, 32f);
    }

    private static string BaseName(string id)
    {
        int i = id.LastIndexOf('_');
        // The suffix goes when it parses as an integer, so "axe_0" becomes "axe"; "axe_x" stays
        // whole, and so does "_3", whose base would be empty.
        return i > 0 && int.TryParse(id[(i + 1)..], out _) ? id[..i] : id;
    }

    /// <summary>
    /// MaterialMetal takes the first word in this order found anywhere in the id, so a name that
    /// holds two of them gets the colour of the earlier one.
    /// </summary>
    private static readonly (string Word, int Rgb)[] Materials =
    [
        ("wood", 0xB08050), ("leather", 0xA87850), ("copper", 0xD08850), ("iron", 0x9A9AA8), ("silver", 0xD8DCE8),
        ("steel", 0x98C0E8), ("gold", 0xF0C850), ("mithril", 0x90F0F0), ("leaf", 0x88D060), ("grave", 0xB8B0C8),
        ("warlord", 0xC86040), ("frost", 0xB0E8FF), ("shadow", 0x9A70D0), ("hell", 0xF06040), ("dragon", 0xE04060),
    ];

    /// <summary>The shop's materials in the order they are bought: wood, iron, steel, mithril (with their rings' metals).</summary>
    private static readonly (string Word, int Rank)[] MaterialRanks =
    [
        ("wood", 1), ("leather", 1), ("copper", 1), ("iron", 2), ("silver", 2), ("steel", 3), ("gold", 3), ("mithril", 4),
    ];

    /// <summary>The rank of a shop material in the name, which stands for its tier; null for the other families.</summary>
    private static int? MaterialRank(string name)
    {
        // The word must lead the name, unlike in MaterialMetal: "darkironring" gets iron's colour
        // but no rank, so its ornaments follow the number in the id.
        foreach (var (word, rank) in MaterialRanks)
            if (name.StartsWith(word, StringComparison.Ordinal)) return rank;
        return null;
    }

    /// <summary>The metal colour a material word in the id names, if any.</summary>
    private static uint? MaterialMetal(string id)
    {
        foreach (var (word, rgb) in Materials)
            if (id.Contains(word, StringComparison.Ordinal)) return Palette.Mix(Palette.Rgb(rgb), TierMetal(TierOf(id)), 0.25f);
        return null;
    }

    /// <summary>Iron, steel, gold, crystal and crimson for tiers 1 to 5 and up.</summary>
    public static uint TierMetal(int tier) => tier switch
    {
        <= 1 => Palette.Rgb(0xA8A8B0),
        2 => Palette.Rgb(0x98C0E8),
        3 => Palette.Rgb(0xF0C850),
        4 => Palette.Rgb(0x90F0F0),
        _ => Palette.Rgb(0xF06070),
    };

    private static void DrawSlot(PixelCanvas c, int slot, uint metal, uint gem, ArtRandom rng, string name)
    {
        uint dark = Palette.Darken(metal, 0.35f), light = Palette.Lighten(metal, 0.45f);
        uint leather = Palette.Rgb(0x8A5A30);
        // The first fitting case is taken, so the weapon cases with a condition must stand above
        // the plain case 0, which draws a sword for the rest, such as daggers and hammers.
        switch (slot)
        {
            case 0 when name.Contains("bow"):
                // 29 dots from -70 to 70 degrees, on a circle of radius 11 around (12, 16), form
                // the bow. The ends fall near (15.8, 5.7) and (15.8, 26.3), where they meet the
                // string.
                for (float a = -70; a <= 70; a += 5)
                {
                    float r = a * MathF.PI / 180;
                    c.FillCircle(12 + MathF.Cos(r) * 11, 16 + MathF.Sin(r) * 11, 1.6f, leather);
                }
                c.Line(15.5f, 5.5f, 15.5f, 26.5f, Palette.Rgb(0xF0F0E0));
                c.FillCircle(23, 16, 2, gem);
                break;
            case 0 when name.Contains("staff") || name.Contains("wand") || name.Contains("scepter") || name.Contains("rod"):
                c.Line(8, 26, 22, 9, leather, 2.5f);
                c.FillCircle(23, 8, 4.5f, dark);
                c.FillCircle(22.5f, 7.5f, 3.2f, gem);
                c.Set(21, 6, Palette.Rgb(0xFFFFFF));
                break;
            case 0 when name.Contains("scythe"):
                c.Line(9, 27, 19, 5, leather, 2.5f);
                c.FillPolygon(metal, new(18, 5), new(28, 9), new(27, 13), new(21, 9));
                c.FillPolygon(dark, new(27, 13), new(30, 18), new(25, 12));
                c.Line(19, 6, 27, 9, light);
                break;
            case 0 when name.Contains("axe"):
                c.Line(9, 26, 21, 7, leather, 2.5f);
                c.FillPolygon(metal, new(18, 7), new(27, 5), new(26, 16), new(20, 13));
                c.Line(20, 8, 26, 7, light);
                break;
            case 0:
            {
                // Sword: blade from lower left to upper right, guard and gem pommel.
                float len = rng.Range(0.9f, 1.1f);
                // len moves the tip along the diagonal, from (24.5, 7.5) at 0.9 to (27.5, 4.5) at
                // 1.1. The thinner metal line on top leaves a dark edge of 0.8 on both sides.
                c.Line(11, 21, 11 + 15 * len, 21 - 15 * len, dark, 4.2f);
                c.Line(11, 21, 11 + 15 * len, 21 - 15 * len, metal, 2.6f);
                c.Line(12, 20, 10 + 15 * len, 22 - 15 * len, light, 1);
                c.Line(6, 16, 16, 26, Palette.Rgb(0xC89838), 2.6f);
                c.Line(9, 23, 6, 26, leather, 2.5f);
                c.FillCircle(5.5f, 26.5f, 2, gem);
                break;
            }
            case 1:
            {
                var pts = new System.Numerics.Vector2[] { new(6, 6), new(26, 6), new(26, 15), new(16, 28), new(6, 15) };
                c.FillPolygon(pts, dark);
                var inner = new System.Numerics.Vector2[] { new(8, 8), new(24, 8), new(24, 15), new(16, 25.5f), new(8, 15) };
                c.FillPolygon(inner, Palette.ShiftHue(Palette.Rgb(0x3050A0), rng.Range(-60f, 60f)));
                c.Line(16, 9, 16, 23, metal, 2);
                c.Line(10, 13, 22, 13, metal, 2);
                c.FillCircle(16, 13, 2, gem);
                break;
            }
            case 2:
            {
                uint boot = Palette.Mix(leather, metal, 0.35f);
                c.FillRoundRect(9, 5, 9, 17, 2, boot);
                c.FillRoundRect(9, 18, 16, 8, 3, boot);
                c.FillRect(9, 24, 16, 3, Palette.Darken(boot, 0.4f));
                c.FillRect(8, 5, 11, 3, metal);
                c.FillRect(12, 12, 5, 2, Palette.Darken(boot, 0.3f));
                // The chance is drawn from the base name's random source, so the grades of one
                // pair of boots agree on having this wing.
                if (rng.Chance(0.5f)) c.FillPolygon(light, new(8, 8), new(3, 6), new(8, 12));
                c.FillCircle(20, 21, 1.5f, gem);
                break;
            }
            default:
                c.DrawCircle(16, 18, 8, dark, 4);
                c.DrawCircle(16, 18, 7.5f, metal, 2.2f);
                c.Line(11, 14, 13, 12, light);
                c.FillPolygon(Palette.Darken(gem, 0.3f), new(16, 4), new(21, 9), new(16, 14), new(11, 9));
                c.FillPolygon(gem, new(16, 5), new(20, 9), new(16, 12), new(13, 9));
                c.Set(15, 7, Palette.Rgb(0xFFFFFF));
                break;
        }
    }

    private static Sprite Empty(string id, int slot)
    {
        var c = new PixelCanvas(Size, Size);
        c.FillRoundRect(0, 0, Size, Size, 4, Palette.Rgb(0x1C1426));
        c.FillRoundRect(2, 2, Size - 4, Size - 4, 3, Palette.Rgb(0x3A3450));
        var shape = new PixelCanvas(Size, Size);
        DrawSlot(shape, slot, Palette.Rgb(0x5A5470), Palette.Rgb(0x5A5470), new ArtRandom(id), id);
        // Flattens the drawing to a silhouette: a pixel that is not 0 gets the same translucent
        // grey, whatever colour DrawSlot gave it. The shape needs its own canvas for this, as on c
        // the loop would repaint the background too.
        for (int i = 0; i < shape.Pixels.Length; i++)
            if (shape.Pixels[i] != 0) shape.Pixels[i] = Palette.Rgba(90, 84, 112, 200);
        c.Draw(shape, 0, 0);
        return c.ToSprite(id, 32f);
    }

    private static Sprite Scroll()
    {
        var c = new PixelCanvas(Size, Size);
        uint paper = Palette.Rgb(0xF0E0B0), edge = Palette.Rgb(0xC8A868);
        c.FillRoundRect(7, 6, 18, 20, 2, paper);
        c.FillRoundRect(4, 4, 24, 5, 2, edge);
        c.FillRoundRect(4, 23, 24, 5, 2, edge);
        for (int i = 0; i < 3; i++) c.FillRect(10, 12 + i * 3, 12, 1, Palette.Rgb(0xA08050));
        c.FillRect(14, 9, 4, 17, Palette.Rgb(0xD03040));
        c.FillCircle(16, 18, 3.5f, Palette.Rgb(0xF0C030));
        Glyphs.Star(c, 16, 18, 2.5f, Palette.Rgb(0xFFF0A0));
        // No background is drawn for the scroll, so the outline can run on the same canvas.
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite("HeroScroll", 32f);
    }
}
