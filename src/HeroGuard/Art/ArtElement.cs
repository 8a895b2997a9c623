/*
 * Sorts names of skills, effects and projectiles into elements and gives each element its two
 * colours. Of is the way in: it looks the name up in a shared cache and on a miss lets Find search
 * the word table, with a hash of the name as the last resort. Main and Deep then map the element
 * to a bright and a dark colour. A name gets the same element each time, cached or not, since Find
 * depends on nothing but the name and the fixed tables.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The element a skill, effect or projectile name suggests; it picks colours and glyphs.</summary>
public enum ArtElement
{
    /// <summary>
    /// The order matters beyond looks: a name without a known word picks its element by position,
    /// so adding, removing or moving a member can recolour such names.
    /// </summary>
    Fire,
    Ice,
    Lightning,
    Heal,
    Nature,
    Earth,
    Dark,
    Poison,
    Arrow,
    Power,
    Metal,
    /// <summary>
    /// Has no case of its own in Main or Deep and takes their default colours, as would a new
    /// member added without one.
    /// </summary>
    Arcane,
    Gold,
    Blood,
}

/// <summary>
/// Finds an element by name and the colours that go with it.
/// </summary>
public static class ArtElements
{
    /// <summary>
    /// The first word found in the name wins, so order is part of the data. "rainbow" has to stand
    /// before "bow" and "rain", or it would become Arrow instead of Arcane; "Fire Arrow" is Fire
    /// because "fire" comes before "arrow". Words match anywhere in the name, which lets stems such
    /// as "freez" and "explo" cover several forms. They must be lower case, as the name is lowered
    /// before the search.
    /// </summary>
    private static readonly (string Word, ArtElement Element)[] Words =
    [
        ("hunter", ArtElement.Arrow), ("flower", ArtElement.Nature), ("skeleton", ArtElement.Dark), ("totem", ArtElement.Nature),
        ("rainbow", ArtElement.Arcane), ("star", ArtElement.Arcane), ("gold", ArtElement.Gold), ("greed", ArtElement.Gold), ("gamble", ArtElement.Gold),
        ("joker", ArtElement.Gold), ("blood", ArtElement.Blood), ("vamp", ArtElement.Blood), ("drain", ArtElement.Blood), ("black", ArtElement.Dark),
        ("critical", ArtElement.Power), ("armor", ArtElement.Metal), ("slow", ArtElement.Ice), ("gravity", ArtElement.Dark), ("hole", ArtElement.Dark),
        ("cyclone", ArtElement.Nature), ("gass", ArtElement.Poison), ("gas", ArtElement.Poison), ("barrier", ArtElement.Metal), ("knife", ArtElement.Metal),
        ("spray", ArtElement.Fire), ("beam", ArtElement.Arcane), ("heal", ArtElement.Heal), ("cure", ArtElement.Heal), ("holy", ArtElement.Heal), ("angel", ArtElement.Heal), ("bless", ArtElement.Heal),
        ("lightning", ArtElement.Lightning), ("bolt", ArtElement.Lightning), ("thunder", ArtElement.Lightning), ("spark", ArtElement.Lightning), ("electric", ArtElement.Lightning),
        ("ice", ArtElement.Ice), ("frost", ArtElement.Ice), ("freez", ArtElement.Ice), ("snow", ArtElement.Ice), ("water", ArtElement.Ice), ("blizzard", ArtElement.Ice),
        ("acid", ArtElement.Poison), ("poison", ArtElement.Poison), ("venom", ArtElement.Poison), ("toxic", ArtElement.Poison), ("flask", ArtElement.Poison), ("potion", ArtElement.Poison),
        ("meteor", ArtElement.Fire), ("fire", ArtElement.Fire), ("flame", ArtElement.Fire), ("boom", ArtElement.Fire), ("bomb", ArtElement.Fire), ("nuclear", ArtElement.Fire), ("burn", ArtElement.Fire), ("explo", ArtElement.Fire),
        ("bamboo", ArtElement.Nature), ("natur", ArtElement.Nature), ("leaf", ArtElement.Nature), ("tree", ArtElement.Nature), ("vine", ArtElement.Nature), ("forest", ArtElement.Nature), ("wind", ArtElement.Nature),
        ("earth", ArtElement.Earth), ("quake", ArtElement.Earth), ("stone", ArtElement.Earth), ("rock", ArtElement.Earth), ("crush", ArtElement.Earth), ("spike", ArtElement.Earth), ("bone", ArtElement.Earth),
        ("dark", ArtElement.Dark), ("curse", ArtElement.Dark), ("satan", ArtElement.Dark), ("death", ArtElement.Dark), ("shadow", ArtElement.Dark), ("drain", ArtElement.Dark), ("skull", ArtElement.Dark), ("vamp", ArtElement.Dark), ("dead", ArtElement.Dark), ("master", ArtElement.Dark),
        ("arrow", ArtElement.Arrow), ("shot", ArtElement.Arrow), ("hawk", ArtElement.Arrow), ("bow", ArtElement.Arrow), ("rain", ArtElement.Arrow),
        ("rage", ArtElement.Power), ("power", ArtElement.Power), ("shout", ArtElement.Power), ("wants", ArtElement.Power), ("punch", ArtElement.Power), ("swing", ArtElement.Power), ("huge", ArtElement.Power), ("fury", ArtElement.Power), ("buff", ArtElement.Power),
        ("siege", ArtElement.Metal), ("gun", ArtElement.Metal), ("trigger", ArtElement.Metal), ("sword", ArtElement.Metal), ("slash", ArtElement.Metal), ("blade", ArtElement.Metal), ("shield", ArtElement.Metal), ("guard", ArtElement.Metal), ("king", ArtElement.Metal),
    ];

    // Asked on every skill hit (the spark's colour): each name is worked out once.
    [KeptAcrossRuns]
    private static readonly Dictionary<string, ArtElement> Known = new(StringComparer.Ordinal);

    /// <summary>
    /// The name must not be null, as it is a dictionary key. Keys are case-sensitive, so "Fire" and
    /// "fire" take two entries, but both lead to the same element.
    /// </summary>
    public static ArtElement Of(string name)
    {
        // A Dictionary can't be read while another thread writes to it. The lock also covers Find,
        // so two threads asking for the same new name don't both search the table.
        lock (Known)
        {
            if (Known.TryGetValue(name, out var known)) return known;
            known = Find(name);
            // Caps the memory used: once 4096 names are stored, a new one is still answered but is
            // searched for again on each call.
            if (Known.Count < 4096) Known[name] = known;
            return known;
        }
    }

    private static ArtElement Find(string name)
    {
        // The invariant culture keeps the result the same on every device; under Turkish rules
        // "ICE" would get a dotless i and miss "ice".
        var lower = name.ToLowerInvariant();
        foreach (var (word, element) in Words)
            if (lower.Contains(word, StringComparison.Ordinal)) return element;
        var all = Enum.GetValues<ArtElement>();
        // With no word found, the hash spreads names over the 14 elements: a hash of 31 leaves 3,
        // which is Heal. Hashing the lowered name keeps case from changing the pick.
        return all[ArtRandom.Hash(lower) % (uint)all.Length];
    }

    /// <summary>The main colour of an element.</summary>
    public static uint Main(ArtElement e) => e switch
    {
        ArtElement.Fire => Palette.Rgb(0xF06020),
        ArtElement.Ice => Palette.Rgb(0x70C8F8),
        ArtElement.Lightning => Palette.Rgb(0xF8E040),
        ArtElement.Heal => Palette.Rgb(0x70F0A0),
        ArtElement.Nature => Palette.Rgb(0x60C040),
        ArtElement.Earth => Palette.Rgb(0xB08850),
        ArtElement.Dark => Palette.Rgb(0xA040E0),
        ArtElement.Poison => Palette.Rgb(0x90E030),
        ArtElement.Arrow => Palette.Rgb(0xE8D8B0),
        ArtElement.Power => Palette.Rgb(0xF04848),
        ArtElement.Metal => Palette.Rgb(0xC8D0E0),
        ArtElement.Gold => Palette.Rgb(0xF8C838),
        ArtElement.Blood => Palette.Rgb(0xE02838),
        _ => Palette.Rgb(0x7080F8),
    };

    /// <summary>A deep background colour of an element, for icons and the inside of areas.</summary>
    public static uint Deep(ArtElement e) => e switch
    {
        ArtElement.Fire => Palette.Rgb(0x702010),
        ArtElement.Ice => Palette.Rgb(0x1A4878),
        ArtElement.Lightning => Palette.Rgb(0x4A3A90),
        ArtElement.Heal => Palette.Rgb(0x1A6A4A),
        ArtElement.Nature => Palette.Rgb(0x1E5A24),
        ArtElement.Earth => Palette.Rgb(0x4A3220),
        ArtElement.Dark => Palette.Rgb(0x2A1040),
        ArtElement.Poison => Palette.Rgb(0x2E4A14),
        ArtElement.Arrow => Palette.Rgb(0x3A5A30),
        ArtElement.Power => Palette.Rgb(0x6A1420),
        ArtElement.Metal => Palette.Rgb(0x3A4458),
        ArtElement.Gold => Palette.Rgb(0x6A4A10),
        ArtElement.Blood => Palette.Rgb(0x4A0A14),
        _ => Palette.Rgb(0x24285A),
    };
}
