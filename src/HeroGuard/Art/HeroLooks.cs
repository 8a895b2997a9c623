/*
 * Turns a hero id and a grade into the complete look that a painter needs. Look asks KindOf for
 * the kind, draws colours from a generator seeded with the id, and fills in the outfit for that
 * kind. It then lets HeroSignatures change the result, corrects hair that is too close to the
 * skin, and adds the marks of the grade last. The order of these steps matters, because each reads
 * what the earlier ones have set.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Hero ids to a kind (by the words in the id) and a look (the kind's outfit, colours varied by the id).</summary>
public static class HeroLooks
{
    /// <summary>
    /// Searched from top to bottom, and the first word found anywhere in the id decides, so order
    /// is part of the data. "rainbow" must precede "bow", and "darkpriest" must precede both
    /// "priest" and "dark". An id such as "dark_knight" becomes a Knight because "knight" comes
    /// before "dark". Words must be lower case, since the id is lowered before the search. Check a
    /// new short word against existing ids, as it also matches inside longer words.
    /// </summary>
    private static readonly (string Word, HeroKind Kind)[] Words =
    [
        ("darkpriest", HeroKind.Warlock), ("rainbow", HeroKind.Mage), ("skelly", HeroKind.Skeleton), ("panda", HeroKind.Panda),
        ("garimac", HeroKind.Orc), ("goliath", HeroKind.Monk), ("titan", HeroKind.Monk), ("vampire", HeroKind.Warlock),
        ("phoenix", HeroKind.Mage), ("thunder", HeroKind.Mage), ("star", HeroKind.Mage), ("lion", HeroKind.King),
        ("gambler", HeroKind.Thief), ("hunt", HeroKind.Archer), ("farmer", HeroKind.Lancer), ("flora", HeroKind.Druid),
        ("totem", HeroKind.Druid), ("wind", HeroKind.Archer), ("saint", HeroKind.Knight),
        ("knight", HeroKind.Knight), ("paladin", HeroKind.Knight), ("warrior", HeroKind.Knight), ("guard", HeroKind.Knight),
        ("sword", HeroKind.Knight), ("soldier", HeroKind.Knight),
        ("archer", HeroKind.Archer), ("ranger", HeroKind.Archer), ("hunter", HeroKind.Archer), ("bow", HeroKind.Archer),
        ("hawk", HeroKind.Archer), ("elf", HeroKind.Archer),
        ("magition", HeroKind.Mage), ("magic", HeroKind.Mage), ("mage", HeroKind.Mage), ("wizard", HeroKind.Mage),
        ("witch", HeroKind.Mage), ("sorcer", HeroKind.Mage), ("iris", HeroKind.Mage), ("ice", HeroKind.Mage),
        ("heal", HeroKind.Healer), ("priest", HeroKind.Healer), ("cleric", HeroKind.Healer), ("angel", HeroKind.Healer),
        ("saint", HeroKind.Healer), ("nurse", HeroKind.Healer),
        ("cat", HeroKind.Cat), ("neko", HeroKind.Cat),
        ("theif", HeroKind.Thief), ("thief", HeroKind.Thief), ("rogue", HeroKind.Thief), ("assassin", HeroKind.Thief),
        ("ninja", HeroKind.Thief),
        ("chemist", HeroKind.Chemist), ("alchem", HeroKind.Chemist), ("bomb", HeroKind.Chemist), ("doctor", HeroKind.Chemist),
        ("king", HeroKind.King), ("lord", HeroKind.King), ("prince", HeroKind.King), ("queen", HeroKind.King),
        ("liana", HeroKind.Druid), ("druid", HeroKind.Druid), ("bamboo", HeroKind.Druid), ("tree", HeroKind.Druid),
        ("nature", HeroKind.Druid), ("fairy", HeroKind.Druid),
        ("gun", HeroKind.Gunner), ("siege", HeroKind.Gunner), ("tank", HeroKind.Gunner), ("sniper", HeroKind.Gunner),
        ("cannon", HeroKind.Gunner), ("trigger", HeroKind.Gunner),
        ("monk", HeroKind.Monk), ("fighter", HeroKind.Monk), ("fist", HeroKind.Monk), ("ulma", HeroKind.Monk),
        ("lancer", HeroKind.Lancer), ("spear", HeroKind.Lancer), ("dragoon", HeroKind.Lancer), ("tess", HeroKind.Lancer),
        ("warlock", HeroKind.Warlock), ("necro", HeroKind.Warlock), ("dark", HeroKind.Warlock), ("death", HeroKind.Warlock),
    ];

    public static HeroKind KindOf(string id)
    {
        var lower = id.ToLowerInvariant();
        foreach (var (word, kind) in Words)
            if (lower.Contains(word, StringComparison.Ordinal)) return kind;
        // An id with no known word still gets a fixed kind, taken from its hash modulo the number
        // of kinds. Adding or removing a HeroKind value can therefore change the kind of these
        // heroes.
        var all = Enum.GetValues<HeroKind>();
        return all[ArtRandom.Hash(lower) % (uint)all.Length];
    }

    /// <summary>
    /// The hero's look; grade ("Normal", "Epic", "Unique", "Legend") adds the grade's plate under the feet from Epic,
    /// capes from Unique and a glow for legends.
    /// </summary>
    public static HumanoidLook Look(string id, string grade)
    {
        // Draws are taken in sequence: skin, hair, hue, then whatever the kind asks for. Inserting
        // or removing one shifts the later draws and so recolours existing heroes. The grade is
        // not part of the seed, so a hero keeps its colours from grade to grade.
        var rng = new ArtRandom(id, 11);
        var kind = KindOf(id);
        var look = new HumanoidLook
        {
            Skin = rng.Pick(SkinTones),
            Hair = rng.Pick(HairColours),
        };
        // Ids starting with "noob_" stay within 10 degrees of the base hue, others within 60, so
        // the former keep close to the colours written below.
        float hue = id.StartsWith("noob_", StringComparison.Ordinal) ? rng.Range(-10f, 10f) : rng.Range(-60f, 60f);
        // Colours passed through Tone shift together by the one hue of this hero, which keeps an
        // outfit matched. Those written with Palette.Rgb alone are the same for all heroes of the
        // kind.
        uint Tone(int rgb) => Palette.ShiftHue(Palette.Rgb(rgb), hue);
        switch (kind)
        {
            case HeroKind.Knight:
                look.Head = Headgear.Helmet; look.Weapon = WeaponKind.Sword; look.Style = UnitStyle.Swing; look.Shield = true;
                look.Body = Tone(0x8090B0); look.Trim = Palette.Rgb(0xE8C050); look.ShieldColor = Tone(0x3A5AC8);
                look.Accent = Tone(0xE04848); look.Legs = Palette.Rgb(0x505870); look.Bulk = 1.1f;
                break;
            case HeroKind.Archer:
                look.Head = rng.Chance(0.5f) ? Headgear.Hood : Headgear.Hair; look.Weapon = WeaponKind.Bow; look.Style = UnitStyle.Bow;
                look.Body = Tone(0x4E9A48); look.Cape = Tone(0x2F6E3A); look.Trim = Palette.Rgb(0xB08040); look.Legs = Palette.Rgb(0x6A4A30);
                break;
            case HeroKind.Mage:
                look.Head = Headgear.WizardHat; look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Robe = true;
                look.Body = Tone(0x5A48C0); look.Cape = Tone(0x3A2E90); look.Trim = Palette.Rgb(0xF0D060); look.Accent = Tone(0xF06040);
                break;
            case HeroKind.Healer:
                look.Head = rng.Chance(0.5f) ? Headgear.Halo : Headgear.LongHair; look.Weapon = WeaponKind.HolyStaff; look.Style = UnitStyle.Staff;
                look.Robe = true; look.Body = Palette.Rgb(0xF4F0E8); look.Trim = Tone(0x50B0E0); look.Accent = Palette.Rgb(0x90FFB0);
                // Replaces the hair drawn at the start with a choice from a narrower set; the
                // earlier draw has still used up its place in the sequence.
                look.Hair = rng.Pick(new[] { Palette.Rgb(0xF0D070), Palette.Rgb(0xE89A50), Palette.Rgb(0x8A5A3A) });
                break;
            case HeroKind.Cat:
                look.Head = Headgear.CatEars; look.Weapon = WeaponKind.Claws; look.Style = UnitStyle.Punch; look.Tail = true; look.Whiskers = true;
                look.Hair = rng.Pick(new[] { Palette.Rgb(0xE8A050), Palette.Rgb(0x8A8A90), Palette.Rgb(0x5A4030), Palette.Rgb(0xF0EAD8) });
                look.Skin = Palette.Rgb(0xFFF4E8); look.Body = Tone(0xD86048); look.Trim = Palette.Rgb(0xF0D060);
                // Legs and boots take the fur colour, so these lines must follow the hair pick
                // above.
                look.Legs = look.Hair; look.Boots = Palette.Darken(look.Hair, 0.2f);
                break;
            case HeroKind.Thief:
                look.Head = Headgear.Bandana; look.Weapon = WeaponKind.Dagger; look.Style = UnitStyle.Stab; look.Mask = true;
                look.Body = Tone(0x4A4458); look.Accent = Tone(0xC03040); look.Trim = Palette.Rgb(0x8A6A40); look.Legs = Palette.Rgb(0x302A3A);
                look.Cape = Tone(0x2A2636);
                break;
            case HeroKind.Chemist:
                look.Head = Headgear.Goggles; look.Weapon = WeaponKind.Flask; look.Style = UnitStyle.Throw;
                look.Body = Palette.Rgb(0xE8E4DA); look.Trim = Tone(0x40A070); look.Accent = Tone(0x70E040); look.Legs = Palette.Rgb(0x4A5060);
                break;
            case HeroKind.King:
                look.Head = Headgear.Crown; look.Weapon = WeaponKind.Sword; look.Style = UnitStyle.Swing; look.Beard = rng.Chance(0.6f);
                look.Body = Tone(0xB02838); look.Cape = Tone(0x8A1828); look.Trim = Palette.Rgb(0xF0C030); look.Bulk = 1.15f;
                break;
            case HeroKind.Druid:
                look.Head = Headgear.LeafCrown; look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Robe = true;
                look.Body = Tone(0x6AA848); look.Trim = Palette.Rgb(0xC89850); look.Accent = Palette.Rgb(0xA0F070);
                look.Hair = rng.Pick(new[] { Palette.Rgb(0x3E8A3A), Palette.Rgb(0xC86A30), Palette.Rgb(0xF0D070) });
                break;
            case HeroKind.Gunner:
                look.Head = rng.Chance(0.5f) ? Headgear.Goggles : Headgear.Hair; look.Weapon = WeaponKind.Gun; look.Style = UnitStyle.Gun;
                look.Body = Tone(0x7A6A48); look.Trim = Palette.Rgb(0x3A3A40); look.Accent = Palette.Rgb(0xF0A030); look.Bulk = 1.1f;
                break;
            case HeroKind.Monk:
                look.Head = rng.Chance(0.5f) ? Headgear.Bald : Headgear.Bandana; look.Weapon = WeaponKind.None; look.Style = UnitStyle.Punch;
                look.Body = Tone(0xE08A30); look.Trim = Palette.Rgb(0x6A3A20); look.Accent = Tone(0xE04040); look.Bulk = 1.15f;
                break;
            case HeroKind.Lancer:
                // The farmer reaches this case through its own entry in Words and swaps the helmet
                // for a straw hat.
                look.Head = id.Contains("farmer") ? Headgear.StrawHat : Headgear.Helmet; look.Weapon = WeaponKind.Spear; look.Style = UnitStyle.Thrust;
                look.Body = Tone(0x3A7AB0); look.Cape = Tone(0x2A4A80); look.Trim = Palette.Rgb(0xD8D8E0); look.Accent = Tone(0x40C0F0);
                break;
            case HeroKind.Skeleton:
                look.Head = Headgear.Skull; look.SkullFace = true; look.Bones = true; look.Skin = Palette.Rgb(0xF0EAD8); look.Body = Palette.Rgb(0xE4DCC8);
                // Legs copy the bone colour, so Body has to be set first.
                look.Legs = look.Body; look.Boots = Palette.Rgb(0xC8C0AC); look.Weapon = WeaponKind.Sword; look.Style = UnitStyle.Swing;
                look.Shield = true; look.ShieldColor = Tone(0x6A5A48); look.Accent = Palette.Rgb(0x70F0FF); look.GlowEyes = true;
                break;
            // Coat colours are fixed to stay black and white; only the trim follows the hue of the
            // id.
            case HeroKind.Panda:
                look.Head = Headgear.PandaEars; look.Hair = Palette.Rgb(0xF4F4F0); look.Skin = Palette.Rgb(0xFFFFFF); look.Eye = Palette.Rgb(0xF8F8F8);
                look.Body = Palette.Rgb(0x2A2A30); look.Legs = Palette.Rgb(0x2A2A30); look.Boots = Palette.Rgb(0x1C1C22); look.Trim = Tone(0xD04040);
                look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Swing; look.Accent = Palette.Rgb(0x8A5A30); look.Bulk = 1.25f;
                break;
            case HeroKind.Orc:
                // Here the skin takes the hue shift too, so orcs differ in skin colour as well as
                // clothes.
                look.Head = Headgear.Horns; look.Skin = Tone(0x7AA058); look.Tusks = true; look.Bulk = 1.3f; look.Body = Tone(0x8A5A38);
                look.Trim = Palette.Rgb(0xB8B0A0); look.Weapon = WeaponKind.Axe; look.Style = UnitStyle.Swing; look.Hair = Palette.Rgb(0x2A2020);
                break;
            // Serves Warlock, and also catches any kind that has no case of its own.
            default:
                look.Head = Headgear.Hood; look.Weapon = WeaponKind.Scythe; look.Style = UnitStyle.Swing; look.Robe = true;
                look.Body = Tone(0x3A2E48); look.Cape = Tone(0x241C30); look.Accent = Tone(0xB050F0); look.GlowEyes = true;
                look.Trim = Tone(0x8A50C0);
                break;
        }
        // Runs after the kind's outfit so it can override it, and before the contrast check and
        // the grade so that both see its changes.
        HeroSignatures.Apply(id, look);
        // Keeps hair visible against the face by darkening it when the brightness differs by less
        // than 45. Skin 0xF6D2B0 has 217 and hair 0xE8C060 has 194, a gap of 23, so that hair is
        // darkened. Heads with animal ears or a mane are left alone; for a cat, a change here
        // would also part the hair from the legs already copied from it.
        if (look.Head is not (Headgear.CatEars or Headgear.PandaEars or Headgear.Mane) && Math.Abs(Luma(look.Skin) - Luma(look.Hair)) < 45) look.Hair = Palette.Darken(look.Hair, 0.45f);
        ApplyGrade(look, grade);
        return look;
    }

    /// <summary>
    /// The grade shows on a plate under the feet (and a glow behind a legend), never on the hero's clothes, so every
    /// hero keeps its own colours; from Unique a cape of the hero's own colour.
    /// </summary>
    private static void ApplyGrade(HumanoidLook look, string grade)
    {
        // The match is case-sensitive, unlike the one in GradeColors.Of. "Normal" and unknown
        // grades leave the look unchanged.
        if (grade is not ("Epic" or "Unique" or "Legend")) return;
        look.GradePlate = GradeColors.Of(grade);
        // A cape of 0 means none. A cape set by the kind or the signature is kept, and winged
        // heroes get none added.
        if (grade != "Epic" && look.Cape == 0 && !look.Wings) look.Cape = Palette.Darken(look.Body, 0.3f);
        if (grade == "Legend") look.Aura = GradeColors.Of("Legend");
    }

    /// <summary>
    /// Brightness from 0 to 255, weighting red, green and blue as 3, 6 and 1 tenths, in whole
    /// numbers.
    /// </summary>
    private static int Luma(uint c) => (Palette.R(c) * 3 + Palette.G(c) * 6 + Palette.B(c)) / 10;

    /// <summary>
    /// The first draw in Look. Cat, Skeleton, Panda and Orc overwrite it with their own skin.
    /// Changing the number of entries can change the tone existing heroes get.
    /// </summary>
    private static readonly uint[] SkinTones =
        [Palette.Rgb(0xF6D2B0), Palette.Rgb(0xEEBE98), Palette.Rgb(0xD8A078), Palette.Rgb(0xB07850), Palette.Rgb(0xFFE0C8)];

    /// <summary>
    /// The second draw in Look, replaced for Healer, Cat, Druid, Panda and Orc. Its light entries
    /// are the ones most likely to need the contrast check against pale skin.
    /// </summary>
    private static readonly uint[] HairColours =
        [Palette.Rgb(0x5A3A24), Palette.Rgb(0x2A2230), Palette.Rgb(0xE8C060), Palette.Rgb(0xC85A30), Palette.Rgb(0x8A8AA0), Palette.Rgb(0x3A5AA0)];
}
