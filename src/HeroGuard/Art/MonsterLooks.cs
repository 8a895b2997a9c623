/*
 * Turns a monster id into the painter that draws it, using only the id's text and a random
 * generator seeded from it. Painter first settles scale, hue and the cursed flag, then sends dark
 * hero copies to a darkened hero look. Other ids get a kind from KindWord or, failing that, from
 * their hash. Creature kinds return their own painter straight from the switch; the rest go
 * through HumanoidFor and BossSignatures.Apply into a HumanoidPainter. Words are found as plain
 * substrings of the lower-case id, so the order of tests and table rows is part of the behaviour.
 */
using HeroGuard.Engine;

namespace HeroGuard.Art;

/// <summary>
/// Monster ids to painters: the kind comes from the words in the id ("slime", "goblin", "skeleton", "orc",
/// "golem", "devil", "wolf", ...), the size from its rank ("mid_" mid-bosses 1.6×, "boss_" bosses 2.5×), and the
/// colours vary by the id's hash. Ids with no known word still get a stable kind chosen by their hash.
/// </summary>
public static class MonsterLooks
{
    public const float MidBossScale = 1.6f;
    public const float BossScale = 2.5f;

    /// <summary>
    /// An id without a known word picks its entry by hash modulo the length, so adding, removing or
    /// reordering entries gives such monsters a different kind.
    /// </summary>
    private static readonly string[] FallbackKinds = ["slime", "goblin", "skeleton", "orc", "golem", "devil", "wolf", "ghost"];

    /// <summary>
    /// Prefixes are matched case-sensitively, and Painter passes the id in lower case. The words
    /// inside a boss id are tried before the default: "boss_satanchild" is 1.8, "boss_satanfinal"
    /// 3, and a boss with no such word 2.5.
    /// </summary>
    public static float ScaleOf(string id) =>
        id.StartsWith("boss_", StringComparison.Ordinal) ? (id.Contains("baby") ? 2f : id.Contains("satanchild") ? 1.8f : id.Contains("satanfinal") ? 3f : BossScale)
        : id.StartsWith("mid_", StringComparison.Ordinal) ? MidBossScale
        : 1f;

    public static IUnitPainter Painter(string id)
    {
        string lower = id.ToLowerInvariant();
        float scale = ScaleOf(lower);
        // The generator is shared by everything that follows. The hue is its first draw, and a new
        // draw placed before an existing one would change the look of present monsters.
        var rng = new ArtRandom(lower, 23);
        float hue = rng.Range(-18f, 18f);
        // Colours passed through Tone vary with the id by up to 18 either way; those taken
        // straight from Palette.Rgb are the same for all ids that reach them.
        uint Tone(int rgb) => Palette.ShiftHue(Palette.Rgb(rgb), hue);
        bool cursed = lower.Contains("cursed") || lower.Contains("black") || lower.Contains("dark") || lower.Contains("shadow");

        // Dark copies of heroes fight for the dark-elf forest: a hero look in shadow colours.
        string? heroId = DarkHeroId(lower);
        // This comes before the kind words, so an id that starts with "dark_", or "mid_dark_", is
        // taken as a hero copy whatever else it contains. Darken changes the look in place before
        // the painter gets it.
        if (heroId != null)
        {
            var look = HeroLooks.Look(heroId, "Normal");
            Darken(look);
            return new HumanoidPainter(look, scale);
        }

        string kind = KindWord(lower) ?? FallbackKinds[ArtRandom.Hash(lower) % (uint)FallbackKinds.Length];
        // Only normal-sized monsters are enlarged here: a plain orc becomes 1.15 and an ogre 1.3,
        // while "mid_ogre" keeps 1.6. The test against 1 is exact because ScaleOf returns
        // constants.
        if (scale == 1f && kind is "orc" or "golem") scale = lower.Contains("ogre") || lower.Contains("troll") || lower.Contains("giant") || lower.Contains("yeti") ? 1.3f : 1.15f;
        switch (kind)
        {
            case "slime":
                // The first matching word sets the colour, and cursed outranks them all; the
                // random pick is made only when none matches. Any mid-boss or boss wears a crown,
                // so "mid_slime_red" is a crowned red slime at 1.6.
                return new SlimePainter(new CreatureLook
                {
                    Main = cursed ? Palette.Rgb(0x3A3048) : lower.Contains("red") ? Palette.Rgb(0xE04848) : lower.Contains("snow") ? Palette.Rgb(0xF0F4FF)
                        : lower.Contains("mushroom") ? Palette.Rgb(0xE8D8C0) : lower.Contains("snail") ? Palette.Rgb(0xB0C870) : rng.Pick(new[] { Tone(0x58C860), Tone(0x58A8E8), Tone(0xE870A0), Tone(0xF0C040) }),
                    Variant = lower.Contains("mushroom") ? 1 : lower.Contains("snail") ? 2 : lower.Contains("snow") ? 3 : 0,
                    Accent = Palette.Rgb(0xB060F0),
                    Crown = scale > 1 || lower.Contains("king"),
                    Horns = cursed,
                    GlowEyes = cursed,
                }, scale);
            case "wolf":
                // Shared by all four-legged kinds and the beetle, told apart by colour and mane.
                // Colour words are tried in the order written, so a cursed lion has the shadow
                // coat, and Second gives it a purple mane in place of the brown one.
                return new BeastPainter(new CreatureLook
                {
                    Main = lower.Contains("gold") ? Palette.Rgb(0xE8B840) : cursed ? Palette.Rgb(0x3A3440) : lower.Contains("boar") ? Tone(0x8A5A3A)
                        : lower.Contains("ice") ? Palette.Rgb(0xB8D8F0) : lower.Contains("hell") ? Palette.Rgb(0xA83028) : lower.Contains("bone") ? Palette.Rgb(0xE0D8C4)
                        : lower.Contains("beetle") ? Palette.Rgb(0x3A6A58) : lower.Contains("lion") ? Palette.Rgb(0xD8A048) : Tone(0x8A8A98),
                    Second = lower.Contains("lion") ? (cursed ? Palette.Rgb(0x5A2A6A) : Palette.Rgb(0xB86A28)) : Tone(0xD8D4CC),
                    Mane = lower.Contains("lion"),
                    Accent = Palette.Rgb(0xF04040),
                    GlowEyes = cursed || scale > 1,
                    Crown = lower.Contains("king"),
                }, scale);
            case "golem":
            {
                // Ice outranks crystal, and crystal outranks mud. Lava changes only the accent and
                // the crystals, so a lava golem keeps the ordinary stone body with orange growths.
                bool ice = lower.Contains("ice"), crystal = lower.Contains("crystal");
                bool mud = lower.Contains("mud") || lower.Contains("armor");
                return new GolemPainter(new CreatureLook
                {
                    Main = ice ? Palette.Rgb(0x9AC8E8) : crystal ? Palette.Rgb(0x8A7AA0) : mud ? Tone(0x7A5A3A) : Tone(0x8A8478),
                    Accent = ice ? Palette.Rgb(0xE0F8FF) : crystal ? Palette.Rgb(0xF070D0) : mud ? Palette.Rgb(0xD8A040) : lower.Contains("lava") ? Palette.Rgb(0xFF8020) : Palette.Rgb(0x70E0F0),
                    Crystals = ice || crystal || lower.Contains("lava"),
                }, scale);
            }
            case "tree":
                // The variant is the id's hash modulo 4, so one id has the same tree shape each
                // time it is painted.
                return new TreePainter(new CreatureLook
                {
                    Main = cursed ? Palette.Rgb(0x4A6A3A) : Tone(0x4EA040),
                    Second = Tone(0x7A5232),
                    Accent = Palette.Rgb(0xF080B0),
                    GlowEyes = cursed || scale > 1,
                    Variant = (int)(ArtRandom.Hash(lower) % 4),
                }, scale);
            case "egg":
                // Eggs and orbs use fixed colours, so two ids of the same kind differ in scale
                // alone.
                return new EggPainter(new CreatureLook { Main = Palette.Rgb(0x5A2A3A), Second = Palette.Rgb(0x8A3A4A), Accent = Palette.Rgb(0xFF7030), GlowEyes = true }, scale);
            case "orb":
                return new OrbPainter(new CreatureLook { Main = Palette.Rgb(0x7A40C0), Second = Palette.Rgb(0x201038), Accent = Palette.Rgb(0xC080FF), GlowEyes = true }, scale);
            case "bat":
                // The variant is chosen by the same words as the colour: 1 for grave, 2 for frost,
                // 3 for hell and 0 for the rest, which also get the hue shift.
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
        // Kinds without a case above reach this point. BossSignatures.Apply receives the look
        // after all the rules for its kind, as the last step before painting.
        var humanoid = HumanoidFor(kind, lower, rng, Tone, cursed, scale);
        BossSignatures.Apply(lower, humanoid);
        return new HumanoidPainter(humanoid, scale);
    }

    /// <summary>
    /// Each case sets the basic look of its kind and then lets words in the id change it. Most of
    /// these tests are separate ifs, so several can apply and the later line wins where they set
    /// the same property; moving a line changes the result. What a case leaves alone keeps
    /// HumanoidLook's own default.
    /// </summary>
    private static HumanoidLook HumanoidFor(string kind, string id, ArtRandom rng, Func<int, uint> tone, bool cursed, float scale)
    {
        var look = new HumanoidLook { Eye = Palette.Rgb(0x1C1426) };
        switch (kind)
        {
            case "goblin":
                look.Head = Headgear.GoblinEars; look.Skin = id.Contains("lucky") ? Palette.Rgb(0xF0C848) : tone(0x7AB848);
                look.Body = tone(0x8A5A38); look.Trim = Palette.Rgb(0x5A3A20); look.Legs = Palette.Rgb(0x5A4A30);
                // The style follows the weapon that was drawn, so a club is swung and a dagger
                // stabs.
                look.Weapon = rng.Chance(0.5f) ? WeaponKind.Club : WeaponKind.Dagger; look.Style = look.Weapon == WeaponKind.Club ? UnitStyle.Swing : UnitStyle.Stab;
                look.HeadSize = 0.95f; look.Bulk = 0.9f;
                if (id.Contains("lucky")) { look.Body = Palette.Rgb(0xE8E0D0); look.Trim = Palette.Rgb(0xF0C030); look.Head = Headgear.GoblinEars; }
                // Mid-bosses at 1.6 and all bosses pass the 1.5 limit, so they are crowned even
                // without "king" in the id. It comes after the lucky colours, so a lucky king
                // loses the ears and keeps the gold skin.
                if (id.Contains("king") || scale > 1.5f) { look.Head = Headgear.Crown; look.Cape = Palette.Rgb(0x8A2030); look.Bulk = 1.2f; }
                break;
            case "skeleton":
                look.Head = Headgear.Skull; look.SkullFace = true; look.Bones = true; look.Skin = Palette.Rgb(0xECE6D4); look.Body = Palette.Rgb(0xE0D8C4);
                look.Legs = Palette.Rgb(0xD8D0BC); look.Boots = Palette.Rgb(0xC8C0AC); look.Weapon = WeaponKind.Sword; look.Style = UnitStyle.Swing;
                look.Metal = Palette.Rgb(0xA8A8B0); look.Accent = Palette.Rgb(0x70F0FF); look.GlowEyes = true;
                // A skeleton takes one role, the first word that matches. The robed roles switch
                // Bones off. The even chance of a shield is drawn only when no role word was
                // found.
                if (id.Contains("priest")) { look.Weapon = WeaponKind.HolyStaff; look.Style = UnitStyle.Staff; look.Robe = true; look.Bones = false; look.Body = tone(0x6A5A8A); }
                else if (id.Contains("summoner")) { look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Robe = true; look.Bones = false; look.Body = tone(0x3A6A5A); look.Accent = Palette.Rgb(0x80FF90); }
                else if (id.Contains("bomb")) { look.Weapon = WeaponKind.Flask; look.Style = UnitStyle.Throw; look.Accent = Palette.Rgb(0xFF7030); }
                else if (id.Contains("vamp")) { look.Cape = Palette.Rgb(0x8A1A2A); look.Accent = Palette.Rgb(0xFF4050); }
                else if (id.Contains("death")) { look.Weapon = WeaponKind.Scythe; look.Cape = Palette.Rgb(0x2A2434); look.Accent = Palette.Rgb(0xB060FF); }
                else if (id.Contains("archer") || id.Contains("bow")) { look.Weapon = WeaponKind.Bow; look.Style = UnitStyle.Bow; }
                else if (rng.Chance(0.5f)) look.Shield = true;
                look.ShieldColor = Palette.Rgb(0x6A5A48);
                // Placed after the roles so that a cursed skeleton's pink accent replaces the one
                // its role chose.
                if (cursed) { look.Skin = Palette.Rgb(0x6A6070); look.Body = Palette.Rgb(0x5A5064); look.Legs = look.Body; look.Accent = Palette.Rgb(0xFF50A0); }
                if (id.Contains("king")) { look.Head = Headgear.Crown; look.Cape = Palette.Rgb(0x4A2A7A); look.Weapon = WeaponKind.Sword; look.Metal = Palette.Rgb(0xC8B870); }
                if (id.Contains("big") || scale > 1) look.Bulk = 1.3f;
                if (id.Contains("devil")) look.Head = Headgear.Horns;
                // Once a crown or horns have replaced the skull headgear, the hair takes the
                // skin's bone colour instead of the default.
                if (look.Head != Headgear.Skull) { look.Hair = look.Skin; }
                break;
            case "orc":
                // The word "purple" matters only to cursed orcs, which are purple with it and
                // green without; the others get a shifted olive.
                look.Head = id.Contains("grimac") ? Headgear.Horns : Headgear.Bald; look.Skin = cursed ? (id.Contains("purple") ? Palette.Rgb(0x8A60A8) : Palette.Rgb(0x5A9850)) : tone(0x7A9A58);
                look.Tusks = true; look.Bulk = 1.35f; look.Body = tone(0x6A4A30); look.Trim = Palette.Rgb(0xA8A090); look.Legs = Palette.Rgb(0x4A3A2A);
                look.Weapon = WeaponKind.Axe; look.Style = UnitStyle.Swing; look.Hair = Palette.Rgb(0x2A2020);
                // A farmer's tool depends on a second word: a staff for "heal", a hammer for
                // "armor", otherwise a spear. The spear thrusts and the other two swing, until a
                // line below such as the shaman's replaces them.
                if (id.Contains("farmer")) { look.Head = Headgear.StrawHat; look.Weapon = id.Contains("heal") ? WeaponKind.Staff : id.Contains("armor") ? WeaponKind.Hammer : WeaponKind.Spear; look.Style = look.Weapon == WeaponKind.Spear ? UnitStyle.Thrust : UnitStyle.Swing; look.Body = tone(0x8A7A48); }
                if (cursed) { look.GlowEyes = true; look.Accent = id.Contains("purple") ? Palette.Rgb(0xE070FF) : Palette.Rgb(0x90FF60); }
                if (id.Contains("shaman")) { look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Accent = Palette.Rgb(0x80F0A0); }
                // Sets weapon and style together, so a farmer who is also a thrower keeps the
                // spear but throws it.
                if (id.Contains("thrower")) { look.Weapon = WeaponKind.Spear; look.Style = UnitStyle.Throw; }
                // Yeti and frost orcs share the pale fur and the club, but the tusks stay on the
                // yeti alone.
                if (id.Contains("yeti") || id.Contains("frost")) { look.Skin = Palette.Rgb(0xE8F0F8); look.Body = Palette.Rgb(0xC8D8E8); look.Legs = look.Body; look.Weapon = WeaponKind.Club; look.Tusks = id.Contains("yeti"); look.Head = Headgear.Bald; }
                // Raises the bulk from the orc's 1.35 to 1.45 for the big kinds; the next two
                // lines give ogres and trolls a skin of their own, while a giant keeps the one it
                // has.
                if (id.Contains("ogre") || id.Contains("troll") || id.Contains("giant")) { look.Bulk = 1.45f; look.Weapon = WeaponKind.Club; }
                if (id.Contains("ogre")) look.Skin = tone(0xC8A070);
                if (id.Contains("troll")) look.Skin = tone(0x5A9AA0);
                if (id.Contains("warrior")) { look.Head = Headgear.Helmet; look.Metal = Palette.Rgb(0x8A8A98); look.Shield = true; look.ShieldColor = Palette.Rgb(0x6A4A30); }
                if (id.Contains("rider")) { look.Cape = tone(0x8A3030); look.Weapon = WeaponKind.Spear; look.Style = UnitStyle.Thrust; }
                // The last orc rule, so it takes away a shield that "warrior" may have given.
                if (id.Contains("grimac")) { look.Cape = Palette.Rgb(0x7A2020); look.Metal = Palette.Rgb(0x9A9AA8); look.Shield = false; }
                break;
            case "devil":
                look.Head = Headgear.Horns; look.Skin = cursed ? Palette.Rgb(0x6A3A7A) : tone(0xD85048); look.Hair = Palette.Rgb(0x2A1A24);
                look.Body = Palette.Rgb(0x3A2030); look.Trim = Palette.Rgb(0xE0B040); look.Legs = Palette.Rgb(0x2A1A24); look.Boots = Palette.Rgb(0x1A1018);
                look.Tail = true; look.Weapon = WeaponKind.Spear; look.Style = UnitStyle.Thrust; look.Accent = Palette.Rgb(0xFF9030); look.GlowEyes = true;
                // Every devil above normal size has wings, and at normal size only angels, masters
                // and satans do.
                look.Wings = scale > 1 || id.Contains("angel") || id.Contains("master") || id.Contains("satan");
                if (id.Contains("angel")) { look.Head = Headgear.Halo; look.Hair = Palette.Rgb(0xF0F0F0); look.Skin = Palette.Rgb(0xE8D8E8); look.Body = Palette.Rgb(0x2A2438); look.Weapon = WeaponKind.HolyStaff; look.Style = UnitStyle.Staff; }
                if (id.Contains("baby")) { look.HeadSize = 1.15f; look.Bulk = 1.1f; look.Weapon = WeaponKind.Spear; }
                if (id.Contains("master")) { look.Robe = true; look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Body = Palette.Rgb(0x301838); look.Accent = Palette.Rgb(0xC050FF); }
                if (id.Contains("imp")) { look.HeadSize = 1.1f; look.Bulk = 0.9f; look.Skin = tone(0xE07040); look.Weapon = WeaponKind.Spear; }
                // An else-if chain because "satanchild" and "satanfinal" also contain "satan": the
                // longer names must be tested first to get their own skin.
                if (id.Contains("child")) { look.Skin = Palette.Rgb(0xF06848); look.HeadSize = 1.15f; }
                else if (id.Contains("final")) look.Skin = Palette.Rgb(0x4A1438);
                else if (id.Contains("satan")) look.Skin = Palette.Rgb(0x9A1A2A);
                // Repeats the master test after the chain so that this skin wins over the one
                // chosen there.
                if (id.Contains("master")) look.Skin = Palette.Rgb(0x8A50B0);
                // All satans share cape and bulk; the child punches with claws and the others
                // swing a scythe. With the next line, "boss_satanfinal" ends up with the darkest
                // skin, a scythe and a crown, at scale 3.
                if (id.Contains("satan")) { look.Cape = Palette.Rgb(0x5A0A18); look.Bulk = 1.3f; look.Weapon = id.Contains("child") ? WeaponKind.Claws : WeaponKind.Scythe; look.Style = id.Contains("child") ? UnitStyle.Punch : UnitStyle.Swing; }
                if (id.Contains("final")) { look.Head = Headgear.Crown; look.Trim = Palette.Rgb(0xFFD850); }
                // Armor, regen and mage come last and override earlier choices, so an armored
                // devil swings a hammer whatever weapon it had.
                if (id.Contains("armor")) { look.Weapon = WeaponKind.Hammer; look.Style = UnitStyle.Swing; look.Body = Palette.Rgb(0x5A5060); }
                if (id.Contains("regen")) { look.Accent = Palette.Rgb(0x70FF90); }
                if (id.Contains("mage")) { look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Robe = true; }
                break;
            case "elf":
                // A ranger gets the violet skin and pale hair of a cursed elf even when its id has
                // no cursed word.
                look.Head = Headgear.LongHair; look.Skin = cursed || id.Contains("ranger") ? Palette.Rgb(0x9A8AB8) : Palette.Rgb(0xF2D8C0);
                look.Hair = cursed || id.Contains("ranger") ? Palette.Rgb(0xE8E8F4) : Palette.Rgb(0xF0D070);
                look.Body = tone(0x3A3058); look.Cape = tone(0x2A2040); look.Trim = Palette.Rgb(0xB8A0E0); look.Weapon = WeaponKind.Bow; look.Style = UnitStyle.Bow;
                look.Wood = Palette.Rgb(0x4A3A5A); look.Legs = Palette.Rgb(0x2A2438);
                if (id.Contains("balensa")) { look.Head = Headgear.Crown; look.Cape = Palette.Rgb(0x6A2A8A); look.Trim = Palette.Rgb(0xF0C030); }
                break;
            case "undead":
                look.Head = id.Contains("mummy") ? Headgear.Bald : Headgear.Hair; look.Skin = id.Contains("mummy") ? Palette.Rgb(0xE8DCC0) : tone(0x8AA07A);
                look.Hair = Palette.Rgb(0x3A3A30); look.Body = id.Contains("mummy") ? Palette.Rgb(0xD8CCB0) : tone(0x5A5A70); look.Legs = look.Body;
                look.Weapon = WeaponKind.Claws; look.Style = UnitStyle.Punch; look.GlowEyes = true; look.Accent = Palette.Rgb(0xE0F060);
                look.Bones = id.Contains("mummy");
                // Comes after the general undead values, so the bandana and the duller accent are
                // what a mummy ends up with.
                if (id.Contains("mummy")) { look.Head = Headgear.Bandana; look.Accent = Palette.Rgb(0xC8BC9C); look.Mask = true; }
                break;
            case "knight":
                look.Head = Headgear.Helmet; look.Weapon = WeaponKind.Sword; look.Shield = true; look.Style = UnitStyle.Swing;
                // KindWords lists "knight" before "demon", so a "demon_knight" arrives here and
                // not in the devil case; the word then only turns its metal red.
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
                // Three ids share this kind. The one with "boom" keeps the thrown flask set above,
                // "ice" swaps it for a staff, and what remains, such as "healman", becomes a robed
                // healer.
                if (id.Contains("boom")) { look.Body = Palette.Rgb(0xD83A2A); look.Accent = Palette.Rgb(0x2A2A30); look.Head = Headgear.Goggles; }
                else if (id.Contains("ice")) { look.Body = Palette.Rgb(0x70B0F0); look.Skin = Palette.Rgb(0xD8F0FF); look.Hair = Palette.Rgb(0xFFFFFF); look.Weapon = WeaponKind.Staff; look.Style = UnitStyle.Staff; look.Accent = Palette.Rgb(0xC0F8FF); look.Head = Headgear.Hood; look.Cape = Palette.Rgb(0x4A80C8); }
                else { look.Body = Palette.Rgb(0x58B868); look.Weapon = WeaponKind.HolyStaff; look.Style = UnitStyle.Staff; look.Robe = true; look.Accent = Palette.Rgb(0x90FFB0); }
                break;
            default:
                // Catches a kind that neither this switch nor the one in Painter handles, for
                // example a new one added to KindWords without a case. It gets a plain bald club
                // bearer.
                look.Head = Headgear.Bald; look.Skin = tone(0x8AA070); look.Body = tone(0x6A6458); look.Weapon = WeaponKind.Club;
                break;
        }
        return look;
    }

    /// <summary>The hero id a dark copy is made from ("dark_noob_healer" → "noob_healer", "mid_dark_tess" → "tess").</summary>
    private static string? DarkHeroId(string id)
    {
        // Only "mid_" is removed, so an id such as "boss_dark_lion" is not a hero copy: it goes on
        // to the kind words as a cursed lion.
        string rest = id.StartsWith("mid_", StringComparison.Ordinal) ? id[4..] : id;
        if (!rest.StartsWith("dark_", StringComparison.Ordinal)) return null;
        return rest[5..];
    }

    /// <summary>
    /// Blends the hero's colours towards violet and near-black but the hair towards pale, and gives
    /// eyes and accent the same purple. Headgear, weapon and build are untouched, so the hero stays
    /// recognisable.
    /// </summary>
    private static void Darken(HumanoidLook look)
    {
        look.Skin = Palette.Mix(look.Skin, Palette.Rgb(0x7A6A9A), 0.55f);
        look.Body = Palette.Mix(look.Body, Palette.Rgb(0x2A2040), 0.55f);
        look.Legs = Palette.Mix(look.Legs, Palette.Rgb(0x1A1428), 0.5f);
        look.Hair = Palette.Mix(look.Hair, Palette.Rgb(0xE0E0F0), 0.5f);
        // A cape colour of 0 means no cape; blending it would give one to heroes who wear none.
        if (look.Cape != 0) look.Cape = Palette.Mix(look.Cape, Palette.Rgb(0x2A1A3A), 0.6f);
        look.Accent = Palette.Rgb(0xC060FF);
        look.GlowEyes = true;
        look.Eye = Palette.Rgb(0xC060FF);
    }

    /// <summary>
    /// The first row whose word occurs in the id decides, so a word that should win must stand
    /// higher. "bone_wolf" meets "wolf" before "bone" and is a wolf with bone-coloured fur, and
    /// "skeleton_devil" is a skeleton that is later given horns. A new kind name also needs a case
    /// in Painter or HumanoidFor.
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
    /// Expects a lower-case id, since the comparison is ordinal. Null means that no word matched,
    /// and Painter then falls back to the hash.
    /// </summary>
    public static string? KindWord(string id)
    {
        foreach (var (word, kind) in KindWords)
            if (id.Contains(word, StringComparison.Ordinal)) return kind;
        return null;
    }
}
