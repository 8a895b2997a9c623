/*
 * Resolves a monster id by a chain in which the first hit wins: a dark hero copy, a body from
 * BossBodies, an exact id in OwnBody, then a family found by KindWord or by hash. Unlowered runs
 * this chain, and families that have no painter in its switch go through HumanoidFor and
 * BossSignatures. Painter, the entry point, then shifts large figures down. Words in the id choose
 * colours and gear while a generator seeded from the id adds variation, so the order of the word
 * tests and of the random draws both decide how a monster looks.
 */
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Monster ids to painters: the kind comes from the words in the id ("slime", "goblin", "skeleton", "orc",
/// "golem", "devil", "wolf", ...), the size from its rank ("mid_" mid-bosses 1.6×, "boss_" bosses 2.5×), and the
/// colours vary by the id's hash. Ids with no known word still get a stable kind chosen by their hash.
/// </summary>
public static class MonsterLooks
{
    /// <summary>
    /// Used for "mid_" ids that MidScales does not list. The goblin case in HumanoidFor crowns
    /// anything above 1.5, so lowering this to 1.5 or less would take the crown from such a goblin
    /// mid-boss.
    /// </summary>
    public const float MidBossScale = 1.6f;
    public const float BossScale = 2.5f;

    /// <summary>
    /// Both order and length are part of the result, because an unknown id picks its entry by hash
    /// modulo the length. Adding, removing or moving an entry changes the family of ids that have
    /// no known word. An entry also needs a case in Unlowered or HumanoidFor, or it ends as the
    /// default club bearer.
    /// </summary>
    private static readonly string[] FallbackKinds = ["slime", "goblin", "skeleton", "orc", "golem", "devil", "wolf", "ghost"];

    /// <summary>
    /// Tests the rank prefix first, then looks for exceptions: among bosses "baby" gives 2,
    /// "satanchild" 1.8 and "satanfinal" 3, and mid-bosses are looked up by full id.
    /// "mid_bigskeleton" gives 1.5 from the table, an unlisted "mid_" id the default. The result 1
    /// for the rank and file also tells Unlowered that it may apply a family or giant height.
    /// </summary>
    public static float ScaleOf(string id) =>
        id.StartsWith("boss_", StringComparison.Ordinal) ? (id.Contains("baby") ? 2f : id.Contains("satanchild") ? 1.8f : id.Contains("satanfinal") ? 3f : BossScale)
        : id.StartsWith("mid_", StringComparison.Ordinal) ? MidScales.GetValueOrDefault(id, MidBossScale)
        : 1f;

    /// <summary>
    /// Mid-bosses stand taller than anything else of their area (the giants of the orc farms and the frozen peaks
    /// included), each as tall as its build allows while its widest pose still fits beside the road's sides.
    /// </summary>
    private static readonly Dictionary<string, float> MidScales = new()
    {
        ["mid_stonegolem"] = 1.7f, ["mid_bigskeleton"] = 1.5f, ["mid_blackslime"] = 1.9f, ["mid_blackdevilskeleton"] = 1.36f,
        ["mid_cursed_hulorc_green"] = 1.7f, ["mid_cursed_hulorc_purple"] = 1.6f, ["mid_crystalgolem"] = 1.6f,
        ["mid_icegolem"] = 1.72f, ["mid_dark_ulma"] = 1.54f, ["mid_dark_tess"] = 1.78f, ["mid_darkenergy"] = 1.7f,
    };

    /// <summary>
    /// Nothing is cached here, so a call runs the whole choice again; the seed comes from the id,
    /// which keeps the random part of the look the same from call to call.
    /// </summary>
    public static IUnitPainter Painter(string id)
    {
        // The undropped painter is needed first, since its own Size and FeetY decide whether and
        // how far it is moved.
        var painter = Unlowered(id);
        // Giants and mid-bosses stand with their feet near the bottom of the canvas (see LoweredPainter).
        if (id.StartsWith("boss_", StringComparison.Ordinal) || painter.Size < 60) return painter;
        // The empty rows under the feet, less 2 that stay free. With Size 80 and FeetY 0.9 there
        // are 8 rows, so the figure moves 6 down and LoweredPainter reports FeetY 0.975, which is
        // row 78 of 80.
        return new LoweredPainter(painter, (int)MathF.Round(painter.Size * (1 - painter.FeetY) - 2));
    }

    /// <summary>
    /// Expects the raw id and lowers it once; the helpers called from here get the lowered form,
    /// which their ordinal, lower-case word tests depend on.
    /// </summary>
    private static IUnitPainter Unlowered(string id)
    {
        string lower = id.ToLowerInvariant();
        float scale = ScaleOf(lower);
        var rng = new ArtRandom(lower, 23);
        // This is the first draw from the generator. The slime's Pick and the goblin's Chance come
        // after it on the same sequence, so a draw added before them would give existing monsters
        // other colours or weapons.
        float hue = rng.Range(-18f, 18f);
        // Shifts a base colour by the id's one hue offset, so the toned parts of a monster move
        // together. Colours given through Palette.Rgb alone stay the same for all ids, which suits
        // those that mark a theme, such as ice or a curse.
        uint Tone(int rgb) => Palette.ShiftHue(Palette.Rgb(rgb), hue);
        // Four words share one flag, so "shadowbow" or "mid_blackslime" takes the cursed colours
        // without having "cursed" in its id.
        bool cursed = lower.Contains("cursed") || lower.Contains("black") || lower.Contains("dark") || lower.Contains("shadow");

        // Dark copies of heroes fight for the dark-elf forest: a hero look in shadow colours.
        string? heroId = DarkHeroId(lower);
        if (heroId != null)
        {
            // Darken and the mid-boss line write into the object that Look returns. The shroud has
            // to come after Darken: set earlier, its cape colour would be mixed once more. A plain
            // "dark_" id has scale 1 and skips the shroud.
            var look = HeroLooks.Look(heroId, "Normal");
            Darken(look);
            // The dark mid-bosses wear a shroud of shadow and a crown of it, beside the copies of the rank and file.
            if (scale > 1) { look.Aura = Palette.Rgb(0x7030C0); look.Cape = Palette.Rgb(0x1A1028); look.Collar = true; }
            return new HumanoidPainter(look, scale);
        }

        // Asked before OwnBody and the families, so a painter returned here overrides the word
        // rules below; null passes the id on.
        if (BossBodies.Painter(lower, scale) is { } boss) return boss;
        // Must run before the family lookup, because these ids also contain family words: "boar"
        // would otherwise become a wolf and "orcrider" a common orc on foot.
        if (OwnBody(lower, scale) is { } own) return own;

        // The remainder keeps the index within the array, so an id with no known word, even an
        // empty one, still gets a family.
        string kind = KindWord(lower) ?? FallbackKinds[ArtRandom.Hash(lower) % (uint)FallbackKinds.Length];
        // ScaleOf returns the literal 1 for unranked ids, so the exact comparison holds. "ogre"
        // becomes 1.63, other orcs and golems 1.15, a goblin stays at 1, and "mid_icegolem" keeps
        // its 1.72. As the raised heights go to orcs and golems alone, "scale > 1" in the slime,
        // wolf, tree, skeleton and devil cases still means a boss or mid-boss.
        if (scale == 1f) scale = GiantScale(lower) ?? (kind is "orc" or "golem" ? 1.15f : 1f);
        switch (kind)
        {
            // Colour and Variant test their words separately and in different orders, so a cursed
            // mushroom has the dark colour but still the mushroom's Variant. Pick is reached, and
            // draws from the generator, just when no colour word matched.
            case "slime":
                return new SlimePainter(new CreatureLook
                {
                    Main = cursed ? Palette.Rgb(0x3A3048) : lower.Contains("red") ? Palette.Rgb(0xE04848) : lower.Contains("snow") ? Palette.Rgb(0xF0F4FF)
                        : lower.Contains("mushroom") ? Palette.Rgb(0xE8D8C0) : lower.Contains("snail") ? Palette.Rgb(0xB0C870) : rng.Pick(new[] { Tone(0x58C860), Tone(0x58A8E8), Tone(0xE870A0), Tone(0xF0C040) }),
                    Variant = lower.Contains("mushroom") ? 1 : lower.Contains("snail") ? 2 : lower.Contains("snow") ? 3 : lower.Contains("red") ? 4 : 0,
                    Accent = lower.Contains("red") ? Palette.Rgb(0xFFC040) : Palette.Rgb(0xB060F0),
                    Crown = scale > 1 || lower.Contains("king"),
                    Horns = cursed,
                    GlowEyes = cursed,
                }, scale);
            // "lion" selects the build; the family's other words, such as "tiger" or "bear", share
            // the wolf build. "gold" is tested before the curse, so a golden beast stays golden
            // even when cursed.
            case "wolf":
                return new BeastPainter(new CreatureLook
                {
                    Main = lower.Contains("gold") ? Palette.Rgb(0xE8B840) : cursed ? Palette.Rgb(0x3A3440) : lower.Contains("lion") ? Palette.Rgb(0xD8A048) : Tone(0x8A8A98),
                    Second = lower.Contains("lion") ? (cursed ? Palette.Rgb(0x7A3A9A) : Palette.Rgb(0xB86A28)) : Tone(0xD8D4CC),
                    Accent = Palette.Rgb(0xF04040),
                    GlowEyes = cursed || scale > 1,
                    Crown = lower.Contains("king"),
                }, lower.Contains("lion") ? BeastBuild.Lion : BeastBuild.Wolf, scale);
            case "golem":
            {
                // Matched as substrings and ranked by the conditionals below: ice beats crystal,
                // crystal beats mud, mud beats stone for the main colour. Variant ignores ice and
                // mud, so an id with both "ice" and "stone" has icy colours on Variant 1.
                bool ice = lower.Contains("ice"), crystal = lower.Contains("crystal");
                bool mud = lower.Contains("mud") || lower.Contains("armor");
                bool stone = lower.Contains("stone");
                return new GolemPainter(new CreatureLook
                {
                    Main = ice ? Palette.Rgb(0x9AC8E8) : crystal ? Palette.Rgb(0x4A3A6A) : mud ? Tone(0x7A5A3A) : stone ? Palette.Rgb(0xC0B8A4) : Tone(0x8A8478),
                    Second = stone ? Palette.Rgb(0x4E7A34) : Palette.Rgb(0x307040),
                    Accent = ice ? Palette.Rgb(0xE0F8FF) : crystal ? Palette.Rgb(0xFF80E0) : mud ? Palette.Rgb(0xD8A040) : lower.Contains("lava") ? Palette.Rgb(0xFF8020) : Palette.Rgb(0x70E0F0),
                    Crystals = ice || crystal || lower.Contains("lava"),
                    Variant = crystal ? 2 : stone ? 1 : 0,
                }, scale);
            }
            // Variant comes from the hash and not from the generator, giving 0 to 3 without using
            // up a draw.
            case "tree":
                return new TreePainter(new CreatureLook
                {
                    Main = cursed ? Palette.Rgb(0x4A6A3A) : Tone(0x4EA040),
                    Second = Tone(0x7A5232),
                    Accent = Palette.Rgb(0xF080B0),
                    GlowEyes = cursed || scale > 1,
                    Variant = (int)(ArtRandom.Hash(lower) % 4),
                }, scale);
            case "egg":
                return new EggPainter(new CreatureLook { Main = Palette.Rgb(0x5A2A3A), Second = Palette.Rgb(0x8A3A4A), Accent = Palette.Rgb(0xFF7030), GlowEyes = true }, scale);
            // "mid_darkenergy" arrives here: it has no underscore after "dark", so DarkHeroId
            // leaves it alone, and KindWords maps it to the orb.
            case "orb":
                return new OrbPainter(new CreatureLook { Main = Palette.Rgb(0x7A40C0), Second = Palette.Rgb(0x201038), Accent = Palette.Rgb(0xC080FF), GlowEyes = true }, scale);
            // Main and Variant rank the same words differently, which matters just for an id
            // holding two of them: "frost" leads for the colour, "grave" for the Variant.
            case "bat":
                return new BatPainter(new CreatureLook
                {
                    Main = lower.Contains("frost") ? Palette.Rgb(0x8AB8E0) : lower.Contains("hell") ? Palette.Rgb(0xA02828) : lower.Contains("grave") ? Palette.Rgb(0x5A5A6A) : Tone(0x5A4070),
                    Accent = lower.Contains("frost") ? Palette.Rgb(0xE0F8FF) : Palette.Rgb(0xF05050),
                    GlowEyes = true,
                    Variant = lower.Contains("grave") ? 1 : lower.Contains("frost") ? 2 : lower.Contains("hell") ? 3 : 0,
                }, scale);
            case "ghost":
                return new GhostPainter(new CreatureLook { Main = cursed ? Palette.Rgb(0x8A78B0) : Tone(0xD8E8F0), Accent = Palette.Rgb(0x80F0FF) }, scale);
        }
        // The cases above all return, so what arrives here is a family drawn as a person. Tone
        // goes along as a delegate to carry this id's hue shift into the look.
        var humanoid = HumanoidFor(kind, lower, rng, Tone, cursed, scale);
        // Comes after HumanoidFor so that the boss's own marks are laid over the finished family
        // look; called earlier, there would be no look to change.
        BossSignatures.Apply(lower, humanoid);
        return new HumanoidPainter(humanoid, scale);
    }

    /// <summary>
    /// Heights of the big humanoids against a common hero: ogres, trolls and frost giants half as tall again, yetis
    /// and hulk orcs between. Null for every other id.
    /// </summary>
    private static float? GiantScale(string id) => id switch
    {
        "ogre" => 1.63f,
        "troll" => 1.51f,
        "frostgiant" => 1.37f,
        "yeti" => 1.35f,
        "hulorc" => 1.35f,
        _ => null,
    };

    /// <summary>The monsters drawn on a body plan of their own instead of their family's.</summary>
    private static IUnitPainter? OwnBody(string id, float scale)
    {
        // Compares the whole id, not words in it, so "mid_boar" is not caught and goes on to its
        // family. The sizes are fixed per monster, or left to the painter's default where none is
        // passed.
        switch (id)
        {
            case "beetle":
                return new BeetlePainter(new CreatureLook { Main = Palette.Rgb(0x3A7A6A), Second = Palette.Rgb(0xD8B070), Accent = Palette.Rgb(0xF0E070) }, 1.05f);
            case "boar":
                return new BeastPainter(new CreatureLook { Main = Palette.Rgb(0x7A4E30), Second = Palette.Rgb(0xB08A68) }, BeastBuild.Boar, 1.1f);
            case "warboar":
                return new BeastPainter(new CreatureLook { Main = Palette.Rgb(0x5A3A2A), Second = Palette.Rgb(0x9A7050), Accent = Palette.Rgb(0xF04040), GlowEyes = true }, BeastBuild.Boar, 1.22f) { Armoured = true };
            case "icewolf":
                return new BeastPainter(new CreatureLook { Main = Palette.Rgb(0xB8D8F0), Second = Palette.Rgb(0xF0F8FF), Accent = Palette.Rgb(0x60C8FF), GlowEyes = true }, BeastBuild.Wolf, 1.05f) { Frosted = true };
            case "hellhound":
                return new BeastPainter(new CreatureLook { Main = Palette.Rgb(0x8A2420), Second = Palette.Rgb(0x3A1418), Accent = Palette.Rgb(0xFFA030), GlowEyes = true }, BeastBuild.Hound, 1.1f);
            case "bonedog":
                return new BeastPainter(new CreatureLook { Main = Palette.Rgb(0x4A4452), Second = Palette.Rgb(0xE8E0CC), Accent = Palette.Rgb(0x70F0FF) }, BeastBuild.BoneDog, 0.95f);
            case "wraith":
                return new WraithPainter(new CreatureLook { Main = Palette.Rgb(0x4A4462), Accent = Palette.Rgb(0x90F0FF) }, 1.1f);
            case "icespirit":
                return new IceSpiritPainter(new CreatureLook { Main = Palette.Rgb(0x9AD8F8), Accent = Palette.Rgb(0xC8F4FF) });
            case "boomman":
                return new BombManPainter(new CreatureLook { Main = Palette.Rgb(0x34343E), Second = Palette.Rgb(0xC89040), Accent = Palette.Rgb(0xFF8030) });
            case "cursedskull":
                return new FloatingSkullPainter(new CreatureLook { Main = Palette.Rgb(0xE4DCC8), Accent = Palette.Rgb(0x80FF70) });
            case "orcrider":
            {
                var boar = new BeastPainter(new CreatureLook { Main = Palette.Rgb(0x6A4430), Second = Palette.Rgb(0xA88060) }, BeastBuild.Boar, 1.3f);
                // Reuses the orc look: the "rider" in this id adds cape, spear and topknot. The
                // tone function passes colours through unshifted, so the rider keeps the plain
                // base colours, just as the boar's are fixed.
                var rider = HumanoidFor("orc", id, new ArtRandom(id, 23), c => Palette.Rgb(c), false, 1f);
                return new RiderPainter(boar, new HumanoidPainter(rider), 3, -4, 35);
            }
        }
        return null;
    }

    /// <summary>
    /// Fills a fresh look in layers: the family's defaults first, then one test for each special
    /// word. Several words may match one id and later assignments overwrite earlier ones, so moving
    /// a line can change a monster. The generator is drawn from in the goblin case alone; the other
    /// variation comes through tone.
    /// </summary>
    private static HumanoidLook HumanoidFor(string kind, string id, ArtRandom rng, Func<int, uint> tone, bool cursed, float scale)
    {
        var look = new HumanoidLook { Eye = Palette.Rgb(0x1C1426) };
        switch (kind)
        {
            case "goblin":
                look.Head = Headgear.GoblinEars; look.Skin = id.Contains("lucky") ? Palette.Rgb(0xF0C848) : tone(0x7AB848);
                look.Body = tone(0x8A5A38); look.Trim = Palette.Rgb(0x5A3A20); look.Legs = Palette.Rgb(0x5A4A30);
                // The style is derived from the weapon just drawn, a club swinging and a dagger
                // stabbing. Changing the weapon further down would need the style set again.
                look.Weapon = rng.Chance(0.5f) ? WeaponKind.Club : WeaponKind.Dagger; look.Style = look.Weapon == WeaponKind.Club ? UnitStyle.Swing : UnitStyle.Stab;
                look.HeadSize = 0.95f; look.Bulk = 0.9f;
                if (id.Contains("lucky")) { look.Body = Palette.Rgb(0xE8E0D0); look.Trim = Palette.Rgb(0xF0C030); look.Head = Headgear.GoblinEars; }
                // The limit of 1.5 lets an unlisted mid-boss, at 1.6, count as a king even without
                // the word in its id.
                if (id.Contains("king") || scale > 1.5f) { look.Head = Headgear.Crown; look.Cape = Palette.Rgb(0x8A2030); look.Bulk = 1.2f; }
                break;
            case "skeleton":
                look.Head = Headgear.Skull; look.SkullFace = true; look.Bones = true; look.Skin = Palette.Rgb(0xECE6D4); look.Body = Palette.Rgb(0xE0D8C4);
                look.Legs = Palette.Rgb(0xD8D0BC); look.Boots = Palette.Rgb(0xC8C0AC); look.Weapon = WeaponKind.Sword; look.Style = UnitStyle.Swing;
                look.Metal = Palette.Rgb(0xA8A8B0); look.Accent = Palette.Rgb(0x70F0FF); look.GlowEyes = true;
                // Chooses one role by the first matching word; the closing else gives a shield to
                // skeletons without a role. The robed roles switch Bones off again after the
                // family default turned it on.
                if (id.Contains("priest")) { look.Weapon = WeaponKind.HolyStaff; look.Style = UnitStyle.Staff; look.Robe = true; look.Bones = false; look.Body = tone(0x6A5A8A); look.Head = Headgear.Mitre; look.Trim = Palette.Rgb(0xE8C050); }
                else if (id.Contains("summoner")) { look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Robe = true; look.Bones = false; look.Body = tone(0x2A5A4A); look.Accent = Palette.Rgb(0x80FF90); look.Head = Headgear.WizardHat; look.Hair = Palette.Rgb(0x1E4036); look.Aura = Palette.Rgb(0x60E080); }
                else if (id.Contains("bomb")) { look.Weapon = WeaponKind.Bomb; look.Style = UnitStyle.Throw; look.Accent = Palette.Rgb(0xFF7030); look.Scarf = true; look.Trim = Palette.Rgb(0xD83A2A); look.Crouch = 2; }
                else if (id.Contains("vamp")) { look.Cape = Palette.Rgb(0x6A0A1A); look.Collar = true; look.Wings = true; look.WingColor = Palette.Rgb(0x4A0A18); look.Accent = Palette.Rgb(0xFF4050); look.Weapon = WeaponKind.Claws; look.Style = UnitStyle.Punch; look.Trim = Palette.Rgb(0x8A1A2A); }
                else if (id.Contains("death")) { look.Weapon = WeaponKind.Scythe; look.Head = Headgear.Hood; look.Hair = Palette.Rgb(0x2A2434); look.Robe = true; look.Bones = false; look.Body = Palette.Rgb(0x2A2434); look.Cape = Palette.Rgb(0x1E1A26); look.Accent = Palette.Rgb(0xB060FF); }
                else if (id.Contains("archer") || id.Contains("bow")) { look.Weapon = WeaponKind.Bow; look.Style = UnitStyle.Bow; look.Quiver = true; look.Head = Headgear.Bandana; look.Hair = Palette.Rgb(0x6A3A2A); }
                else look.Shield = true;
                look.ShieldColor = Palette.Rgb(0x6A5A48);
                // Recolours after the roles, so a cursed priest loses the robe colour given above
                // but keeps staff and mitre. Legs take a copy of the body colour as it stands now.
                if (cursed) { look.Skin = Palette.Rgb(0x6A6070); look.Body = Palette.Rgb(0x5A5064); look.Legs = look.Body; look.Accent = Palette.Rgb(0xFF50A0); }
                if (id.Contains("king")) { look.Head = Headgear.Crown; look.Cape = Palette.Rgb(0x4A2A7A); look.Weapon = WeaponKind.Sword; look.Metal = Palette.Rgb(0xC8B870); }
                if (id.Contains("big") || scale > 1) look.Bulk = 1.3f;
                // Has to follow the role chain, which has already given "mid_bigskeleton" a
                // shield: the two-handed look clears it and replaces the sword.
                if (id.Contains("big")) { look.Head = Headgear.HornedHelm; look.Weapon = WeaponKind.Greatsword; look.Pauldrons = true; look.Shield = false; look.Trim = Palette.Rgb(0x8A8A98); }
                if (id.Contains("blackdevil")) { look.Head = Headgear.GreatHorns; look.Wings = true; look.WingColor = Palette.Rgb(0x3A3048); look.Weapon = WeaponKind.Scythe; look.Shield = false; look.Aura = Palette.Rgb(0xB050FF); }
                // "blackdevil" contains "devil" as well, so without the exclusion the great horns
                // set just above would be replaced by the common ones.
                if (id.Contains("devil") && !id.Contains("blackdevil")) look.Head = Headgear.Horns;
                // Last because it reads the final headgear and skin. Under a crown, mitre or horns
                // the hair takes the skull's colour and does not show as hair; the listed headgear
                // is left out, since hood, hat and bandana were given their own colour in Hair.
                if (look.Head is not (Headgear.Skull or Headgear.Hood or Headgear.WizardHat or Headgear.Bandana)) look.Hair = look.Skin;
                break;
            case "orc":
                // A curse replaces the toned green by a fixed colour, purple when the id says so.
                // The "hulorc" line further down checks the flag again in order to keep it.
                look.Head = Headgear.Bald; look.Skin = cursed ? (id.Contains("purple") ? Palette.Rgb(0x8A60A8) : Palette.Rgb(0x5A9850)) : tone(0x7A9A58);
                look.Tusks = true; look.Bulk = 1.35f; look.Body = tone(0x6A4A30); look.Trim = Palette.Rgb(0xA8A090); look.Legs = Palette.Rgb(0x4A3A2A);
                look.Weapon = WeaponKind.Axe; look.Style = UnitStyle.Swing; look.Hair = Palette.Rgb(0x2A2020);
                // The weapon depends on a second word: "heal" gives a staff, "armor" a hammer,
                // anything else a pitchfork. The style then follows, with a thrust for the
                // pitchfork and a swing for the other two.
                if (id.Contains("farmer")) { look.Head = Headgear.StrawHat; look.Weapon = id.Contains("heal") ? WeaponKind.Staff : id.Contains("armor") ? WeaponKind.Hammer : WeaponKind.Pitchfork; look.Style = look.Weapon == WeaponKind.Pitchfork ? UnitStyle.Thrust : UnitStyle.Swing; look.Body = tone(0x8A7A48); }
                if (cursed) { look.GlowEyes = true; look.Accent = id.Contains("purple") ? Palette.Rgb(0xE070FF) : Palette.Rgb(0x90FF60); }
                if (id.Contains("shaman")) { look.Weapon = WeaponKind.Totem; look.Style = UnitStyle.Staff; look.Accent = Palette.Rgb(0x80F0A0); look.Head = Headgear.Feathers; look.Robe = true; look.Body = tone(0x5A3A5A); look.Mask = true; look.Bulk = 1.1f; }
                if (id.Contains("thrower")) { look.Weapon = WeaponKind.Spear; look.Style = UnitStyle.Throw; look.Head = Headgear.Bandana; look.Hair = Palette.Rgb(0xB83A2A); look.Quiver = true; look.Bulk = 1.1f; look.Body = tone(0x8A6A40); }
                if (id.Contains("hulorc")) { look.Bulk = 1.8f; look.HeadSize = 0.8f; look.Head = Headgear.Topknot; look.Weapon = WeaponKind.Claws; look.Style = UnitStyle.Punch; look.Body = tone(0x4A3A2A); look.Skin = cursed ? look.Skin : tone(0x5A8A40); }
                // Also matches "frostgiant", whose own line comes next and sets back what does not
                // fit it: claws become a hammer, punch a swing, crouch 2 becomes 0 and bulk 1.5
                // becomes 1.3. The two lines must keep this order.
                if (id.Contains("yeti") || id.Contains("frost")) { look.Skin = Palette.Rgb(0xE8F0F8); look.Body = Palette.Rgb(0xC8D8E8); look.Legs = look.Body; look.Weapon = WeaponKind.Claws; look.Style = UnitStyle.Punch; look.Tusks = id.Contains("yeti"); look.Head = Headgear.Mane; look.Hair = Palette.Rgb(0xF4F8FF); look.Bulk = 1.5f; look.Crouch = 2; }
                if (id.Contains("frostgiant")) { look.Skin = Palette.Rgb(0x8AB0D8); look.Body = Palette.Rgb(0x3A5A88); look.Legs = Palette.Rgb(0x2A3A5A); look.Head = Headgear.HornedHelm; look.Metal = Palette.Rgb(0xD8F0FF); look.Beard = true; look.Hair = Palette.Rgb(0xF0F8FF); look.Tusks = false; look.Weapon = WeaponKind.Hammer; look.Style = UnitStyle.Swing; look.Pauldrons = true; look.Trim = Palette.Rgb(0xD8F0FF); look.Bulk = 1.3f; look.Crouch = 0; }
                // Sets no style, so the swing from the family defaults stays in force for the
                // club; the same holds for the troll's hammer below.
                if (id.Contains("ogre")) { look.Skin = tone(0xC8A070); look.Bulk = 1.35f; look.HeadSize = 0.9f; look.Head = Headgear.Bald; look.Tusks = true; look.Weapon = WeaponKind.Club; look.Body = tone(0x7A5A3A); look.Trim = Palette.Rgb(0x5A3A20); }
                if (id.Contains("troll")) { look.Skin = tone(0x5A9AA0); look.Bulk = 1.05f; look.HeadSize = 0.85f; look.Head = Headgear.Mane; look.Hair = Palette.Rgb(0xD86A30); look.Weapon = WeaponKind.Hammer; look.Body = tone(0x4A5A3A); look.Tusks = false; }
                if (id.Contains("warrior")) { look.Head = Headgear.Helmet; look.Metal = Palette.Rgb(0x8A8A98); look.Shield = true; look.ShieldColor = Palette.Rgb(0x6A4A30); }
                if (id.Contains("rider")) { look.Cape = tone(0x8A3030); look.Weapon = WeaponKind.Spear; look.Style = UnitStyle.Thrust; look.Head = Headgear.Topknot; }
                // Needs the "hulorc" line before it, which matches the same id and sets a brown
                // body. "mid_cursed_hulorc_green" gets the cursed green skin first, and here the
                // body copies it, so the torso looks bare.
                if (id.Contains("hulorc_green")) { look.Tusks = true; look.Body = look.Skin; look.Trim = Palette.Rgb(0x8A8A98); look.Aura = Palette.Rgb(0x70F040); look.Scarf = true; }
                if (id.Contains("hulorc_purple")) { look.Head = Headgear.HornedHelm; look.Metal = Palette.Rgb(0x4A3A58); look.Aura = Palette.Rgb(0xC060FF); look.Pauldrons = true; look.Trim = Palette.Rgb(0xE0D0F0); look.Cape = Palette.Rgb(0x2A1838); look.Body = Palette.Rgb(0x3A2A48); }
                break;
            case "devil":
                look.Head = Headgear.Horns; look.Skin = cursed ? Palette.Rgb(0x6A3A7A) : tone(0xD85048); look.Hair = Palette.Rgb(0x2A1A24);
                look.Body = Palette.Rgb(0x3A2030); look.Trim = Palette.Rgb(0xE0B040); look.Legs = Palette.Rgb(0x2A1A24); look.Boots = Palette.Rgb(0x1A1018);
                look.Tail = true; look.Weapon = WeaponKind.Spear; look.Style = UnitStyle.Thrust; look.Accent = Palette.Rgb(0xFF9030); look.GlowEyes = true;
                // Plain devils have no wings; rank or one of the three words gives them. "imp"
                // adds its own below, at any scale.
                look.Wings = scale > 1 || id.Contains("angel") || id.Contains("master") || id.Contains("satan");
                if (id.Contains("angel")) { look.Head = Headgear.Halo; look.Hair = Palette.Rgb(0xF0F0F0); look.Skin = Palette.Rgb(0xE8D8E8); look.Body = Palette.Rgb(0x2A2438); look.Weapon = WeaponKind.HolyStaff; look.Style = UnitStyle.Staff; }
                if (id.Contains("baby")) { look.HeadSize = 1.15f; look.Bulk = 1.1f; look.Weapon = WeaponKind.Spear; }
                if (id.Contains("master")) { look.Robe = true; look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Body = Palette.Rgb(0x301838); look.Accent = Palette.Rgb(0xC050FF); }
                if (id.Contains("imp")) { look.HeadSize = 1.15f; look.Bulk = 0.85f; look.Skin = tone(0xE07040); look.Weapon = WeaponKind.Pitchfork; look.Wings = true; look.WingColor = Palette.Rgb(0x6A2030); look.Crouch = 4; }
                if (id.Contains("fire")) { look.Head = Headgear.FlameHair; look.Hair = Palette.Rgb(0xFFA030); look.Weapon = WeaponKind.Meteor; look.Style = UnitStyle.Throw; look.Aura = Palette.Rgb(0xFF7020); look.Body = Palette.Rgb(0x5A1A18); look.Tail = false; }
                // The narrower words come first, because "satanchild" and "satanfinal" also
                // contain "satan" and would otherwise take the general red.
                if (id.Contains("child")) { look.Skin = Palette.Rgb(0xF06848); look.HeadSize = 1.15f; }
                else if (id.Contains("final")) look.Skin = Palette.Rgb(0x4A1438);
                else if (id.Contains("satan")) look.Skin = Palette.Rgb(0x9A1A2A);
                if (id.Contains("master")) look.Skin = Palette.Rgb(0x8A50B0);
                // Runs after the "master" line, so its weapon and style win if an id has both
                // words. "child" turns the scythe and swing into claws and a punch.
                if (id.Contains("satan")) { look.Cape = Palette.Rgb(0x5A0A18); look.Bulk = 1.3f; look.Weapon = id.Contains("child") ? WeaponKind.Claws : WeaponKind.Scythe; look.Style = id.Contains("child") ? UnitStyle.Punch : UnitStyle.Swing; }
                if (id.Contains("final")) { look.Head = Headgear.Crown; look.Trim = Palette.Rgb(0xFFD850); }
                if (id.Contains("armor")) { look.Weapon = WeaponKind.Hammer; look.Style = UnitStyle.Swing; look.Body = Palette.Rgb(0x5A5060); }
                if (id.Contains("regen")) { look.Accent = Palette.Rgb(0x70FF90); }
                // The last test of the family, so it overrides hair, weapon and body set for
                // "fire" or "armor", while an aura from "fire" stays.
                if (id.Contains("mage")) { look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Robe = true; look.Head = Headgear.Hood; look.Hair = Palette.Rgb(0x2A1030); look.Body = Palette.Rgb(0x4A1A4A); look.Accent = Palette.Rgb(0xE060FF); look.Collar = true; }
                break;
            case "elf":
                // The two conditions joined by "||" are tested together, so a ranger has the
                // dark-elf skin and pale hair even without a cursed word in its id.
                look.Head = Headgear.LongHair; look.Skin = cursed || id.Contains("ranger") ? Palette.Rgb(0x9A8AB8) : Palette.Rgb(0xF2D8C0);
                look.Hair = cursed || id.Contains("ranger") ? Palette.Rgb(0xE8E8F4) : Palette.Rgb(0xF0D070);
                look.Body = tone(0x3A3058); look.Cape = tone(0x2A2040); look.Trim = Palette.Rgb(0xB8A0E0); look.Weapon = WeaponKind.Bow; look.Style = UnitStyle.Bow;
                look.Wood = Palette.Rgb(0x4A3A5A); look.Legs = Palette.Rgb(0x2A2438);
                break;
            case "undead":
                look.Head = id.Contains("mummy") ? Headgear.Bald : Headgear.Hair; look.Skin = id.Contains("mummy") ? Palette.Rgb(0xE8DCC0) : tone(0x8AA07A);
                // Legs copy the colour, not a link to Body, so a line that changes Body later must
                // set Legs as well, as those for ghoul and zombie do.
                look.Hair = Palette.Rgb(0x3A3A30); look.Body = id.Contains("mummy") ? Palette.Rgb(0xD8CCB0) : tone(0x5A5A70); look.Legs = look.Body;
                look.Weapon = WeaponKind.Claws; look.Style = UnitStyle.Punch; look.GlowEyes = true; look.Accent = Palette.Rgb(0xE0F060);
                look.Bones = id.Contains("mummy");
                if (id.Contains("ghoul")) { look.Head = Headgear.Bald; look.PointedEars = true; look.Skin = Palette.Rgb(0x9A90A8); look.Body = Palette.Rgb(0x2E2834); look.Legs = look.Body; look.Crouch = 5; look.HeadSize = 1.1f; look.Bulk = 0.85f; look.Accent = Palette.Rgb(0xFF5050); }
                if (id.Contains("zombie")) { look.Body = tone(0x4A6A9A); look.Legs = Palette.Rgb(0x5A4A3A); look.Hair = Palette.Rgb(0x4A3A20); look.Weapon = WeaponKind.None; }
                // Replaces the bald head given to mummies in the defaults; the wrapped look comes
                // from Bones, bandana and mask together.
                if (id.Contains("mummy")) { look.Head = Headgear.Bandana; look.Accent = Palette.Rgb(0xC8BC9C); look.Mask = true; }
                break;
            case "knight":
                look.Head = Headgear.Helmet; look.Weapon = WeaponKind.Sword; look.Shield = true; look.Style = UnitStyle.Swing;
                // "knight" stands before "demon" in KindWords, so a demon knight comes here and
                // not to the devils; the word then changes just the metal.
                look.Metal = id.Contains("demon") ? Palette.Rgb(0x7A3040) : Palette.Rgb(0x4A4A5A); look.Body = Palette.Rgb(0x3A3448);
                look.ShieldColor = Palette.Rgb(0x2A2030); look.Accent = Palette.Rgb(0xE04040); look.Skin = Palette.Rgb(0x9A8AB0); look.GlowEyes = true;
                look.Cape = Palette.Rgb(0x5A1A28); look.Bulk = 1.15f;
                break;
            case "druid":
                look.Head = Headgear.Antlers; look.Hair = Palette.Rgb(0xE8E8E0); look.Beard = true; look.Robe = true; look.Skin = Palette.Rgb(0xD8B090);
                look.Body = Palette.Rgb(0x5A7A38); look.Cape = Palette.Rgb(0x3A5A28); look.Trim = Palette.Rgb(0xC89850); look.Weapon = WeaponKind.Staff;
                look.Style = UnitStyle.Staff; look.Accent = Palette.Rgb(0x90F060); look.Wood = Palette.Rgb(0x6A4A28);
                break;
            case "special":
                look.Head = Headgear.Hair; look.Weapon = WeaponKind.Flask; look.Style = UnitStyle.Throw;
                // The flask and throw set above remain for "boom" alone; the ice and healing
                // branches replace both with staffs. The exact id "boomman" is answered earlier by
                // OwnBody, so this serves longer ids that contain it.
                if (id.Contains("boom")) { look.Body = Palette.Rgb(0xD83A2A); look.Accent = Palette.Rgb(0x2A2A30); look.Head = Headgear.Goggles; }
                else if (id.Contains("ice")) { look.Body = Palette.Rgb(0x70B0F0); look.Skin = Palette.Rgb(0xD8F0FF); look.Hair = Palette.Rgb(0xFFFFFF); look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Accent = Palette.Rgb(0xC0F8FF); look.Head = Headgear.Hood; look.Cape = Palette.Rgb(0x4A80C8); }
                else { look.Body = Palette.Rgb(0xF4F0E8); look.Trim = Palette.Rgb(0xE03040); look.Head = Headgear.Mitre; look.Hair = Palette.Rgb(0xF4F0E8); look.Weapon = WeaponKind.HolyStaff; look.Style = UnitStyle.Staff; look.Robe = true; look.Accent = Palette.Rgb(0x90FFB0); look.Aura = Palette.Rgb(0x90FFB0); }
                break;
            // Catches a kind that was added to KindWords or FallbackKinds without a case in either
            // switch.
            default:
                look.Head = Headgear.Bald; look.Skin = tone(0x8AA070); look.Body = tone(0x6A6458); look.Weapon = WeaponKind.Club;
                break;
        }
        return look;
    }

    /// <summary>The hero id a dark copy is made from ("dark_noob_healer" → "noob_healer", "mid_dark_tess" → "tess").</summary>
    private static string? DarkHeroId(string id)
    {
        // Drops the rank before testing for "dark_", so both ranks share one rule. The underscore
        // matters: "mid_darkenergy" leaves "darkenergy", which fails the test and returns null. A
        // "boss_" prefix is not dropped, so such ids return null too.
        string rest = id.StartsWith("mid_", StringComparison.Ordinal) ? id[4..] : id;
        if (!rest.StartsWith("dark_", StringComparison.Ordinal)) return null;
        return rest[5..];
    }

    /// <summary>
    /// Changes the given look in place. Skin, body, legs and hair are mixed with shadow colours, so
    /// the hero can still be told by them, while accent and eyes are replaced outright.
    /// </summary>
    private static void Darken(HumanoidLook look)
    {
        look.Skin = Palette.Mix(look.Skin, Palette.Rgb(0x7A6A9A), 0.55f);
        look.Body = Palette.Mix(look.Body, Palette.Rgb(0x2A2040), 0.55f);
        look.Legs = Palette.Mix(look.Legs, Palette.Rgb(0x1A1428), 0.5f);
        look.Hair = Palette.Mix(look.Hair, Palette.Rgb(0xE0E0F0), 0.5f);
        // Zero stands for no cape; mixing it with a colour would give a cape to heroes who have
        // none.
        if (look.Cape != 0) look.Cape = Palette.Mix(look.Cape, Palette.Rgb(0x2A1A3A), 0.6f);
        look.Accent = Palette.Rgb(0xC060FF);
        look.GlowEyes = true;
        look.Eye = Palette.Rgb(0xC060FF);
    }

    /// <summary>
    /// Order is the rule here, as the first word found wins. "blackdevilskeleton" is a skeleton
    /// because that word precedes "devil", and "zombie" leads to its own undead family. Words match
    /// anywhere in the id, so a new id "sorcerer" would count as an orc; a more specific word must
    /// stand above the short one it contains.
    /// </summary>
    private static readonly (string Word, string Kind)[] KindWords =
    [
        ("darkenergy", "orb"), ("energy", "orb"), ("orb", "orb"), ("egg", "egg"),
        ("slime", "slime"), ("jelly", "slime"), ("snail", "slime"), ("snowman", "slime"), ("mushroom", "slime"),
        ("bat", "bat"),
        ("golem", "golem"), ("mud", "golem"), ("rock", "golem"), ("stone", "golem"),
        ("goblin", "goblin"), ("imp", "devil"),
        ("wolf", "wolf"), ("dog", "wolf"), ("hound", "wolf"), ("lion", "wolf"), ("tiger", "wolf"), ("bear", "wolf"), ("boar", "wolf"), ("beetle", "wolf"),
        ("skeleton", "skeleton"), ("skull", "skeleton"), ("bone", "skeleton"), ("lich", "skeleton"), ("zombie", "undead"), ("ghoul", "undead"), ("mummy", "undead"),
        ("orc", "orc"), ("grimac", "orc"), ("ogre", "orc"), ("troll", "orc"), ("yeti", "orc"), ("giant", "orc"),
        ("knight", "knight"),
        ("devil", "devil"), ("demon", "devil"), ("satan", "devil"),
        ("elf", "elf"), ("ranger", "elf"), ("balensa", "elf"), ("shadowbow", "elf"),
        ("druid", "druid"), ("tree", "tree"), ("plant", "tree"),
        ("ghost", "ghost"), ("spirit", "ghost"), ("wraith", "ghost"), ("soul", "ghost"),
        ("boomman", "special"), ("iceman", "special"), ("healman", "special"),
    ];

    /// <summary>
    /// Returns the family name, or null when no word occurs in the id. The comparison is ordinal
    /// and the words are lower-case, so callers need to lower the id first.
    /// </summary>
    public static string? KindWord(string id)
    {
        foreach (var (word, kind) in KindWords)
            if (id.Contains(word, StringComparison.Ordinal)) return kind;
        return null;
    }
}
