/*
 * Turns a sound path into generated samples. Make is the entry point: it hands music to MusicArt,
 * looks for an exact name in Fixed, then tries the attack, skill and monster prefixes, and wraps
 * the resulting samples in a clip. Attack, Skill and Monster derive pitch and noise seed from the
 * name, so variety comes from the name and not from the time of the call. They also build on one
 * another: Monster can pass a name to Skill, and Skill can layer several Attack results. The
 * remaining methods are recipes with constant settings, made from the tone, noise, chord and echo
 * helpers of Synth.
 */
using HeroGuard.Engine.Audio;

namespace HeroGuard.Art;

/// <summary>
/// Synthesized sound effects by the path after "Sound/": attack sounds per attack kind ("Attack/{id}"), hits and
/// criticals, deaths, level-up, summons by grade, coins and purchases, quest clears, skill sounds by element
/// ("HeroSkill/{name}") and monster sounds by their suffix ("Monster/{id}_apear", "_dead", "_skill1", ...).
/// Music ("Music/...") is made by <see cref="MusicArt"/>.
/// </summary>
public static class SoundArt
{
    /// <summary>
    /// Maps exact, case-sensitive names to recipes. The values are delegates, so filling the table
    /// synthesizes nothing, and each lookup that Make runs produces a new sample array. Several
    /// names may share one recipe, as Shop_buy and coin do.
    /// </summary>
    private static readonly Dictionary<string, Func<float[]>> Fixed = new()
    {
        ["Hit_critical"] = Critical,
        ["hit"] = Hit,
        ["monster_dead"] = MonsterDead,
        ["level_up"] = LevelUp,
        ["Shop_spwanHero"] = SummonRoll,
        ["Shop_spwanHero_Normal"] = () => Summon(1),
        ["Shop_spwanHero_Epic"] = () => Summon(2),
        ["Shop_spwanHero_Unique"] = () => Summon(3),
        ["Shop_spwanHero_Legend"] = () => Summon(4),
        ["Shop_buy"] = Coin,
        ["coin"] = Coin,
        ["Gamemap_QuestClear"] = Fanfare,
        ["UI/click"] = Click,
        ["hero_dead"] = HeroDead,
        ["revive"] = () => Summon(2),
        ["door_open"] = DoorOpen,
    };

    /// <summary>
    /// Lists the exact names without the "Sound/" prefix. Names handled by prefix, such as
    /// "Attack/...", are open-ended and do not appear here.
    /// </summary>
    public static IEnumerable<string> FixedNames => Fixed.Keys;

    /// <summary>The clip for the path after "Sound/", or null when nothing is known for it.</summary>
    public static AudioClip? Make(string rest)
    {
        // Music is passed on before any effect lookup because MusicArt returns a finished clip,
        // not samples for ToClip. The slice drops the six characters of "Music/".
        if (rest.StartsWith("Music/", StringComparison.Ordinal)) return MusicArt.Make(rest[6..]);
        float[]? samples = null;
        // Exact names win over prefixes. The length tests require at least one character after the
        // prefix, so a bare "Attack/" matches no branch and Make returns null.
        if (Fixed.TryGetValue(rest, out var make)) samples = make();
        else if (rest.StartsWith("Attack/", StringComparison.Ordinal) && rest.Length > 7) samples = Attack(rest[7..]);
        else if (rest.StartsWith("HeroSkill/", StringComparison.Ordinal) && rest.Length > 10) samples = Skill(rest[10..]);
        else if (rest.StartsWith("Monster/", StringComparison.Ordinal) && rest.Length > 8) samples = Monster(rest[8..]);
        // The clip name gets its "Sound/" prefix back, so it matches the full path and not the
        // shortened key.
        return samples == null ? null : Synth.ToClip("Sound/" + rest, samples, 0.9f);
    }

    /// <summary>
    /// Turns a name into a positive odd seed. The mask clears the top bit so that the cast to int
    /// cannot go negative, and setting the lowest bit rules out zero. Masked hashes 8 and 9
    /// therefore both give 9.
    /// </summary>
    private static int Seed(string s) => (int)(ArtRandom.Hash(s) & 0x7FFFFFFF) | 1;

    /// <summary>
    /// Picks a recipe by the projectile shape of the id, so the sound agrees with what
    /// ProjectileArt reports for it. Pitch scales the tones of most recipes; bullet and rock keep
    /// fixed tones, and the recipes made only of noise vary through the seed alone. Claw uses seed
    /// + 1 for its second scratch to keep it from repeating the first. Shapes not listed get the
    /// two-tone sound at the end.
    /// </summary>
    public static float[] Attack(string id)
    {
        var rng = new ArtRandom(id, 41);
        float pitch = rng.Range(0.9f, 1.12f);
        int seed = Seed(id);
        return ProjectileArt.ShapeOf(id) switch
        {
            "arrow" => Synth.Mix(
                Synth.Noise(0.16f, Envelope.Pluck(0.15f), 0.35f, 0.9f, 0.2f, seed),
                Synth.Tone(520 * pitch, 0.12f, Waveform.Triangle, Envelope.Pluck(0.1f), 0.3f, 300 * pitch)),
            "slash" => Synth.Noise(0.2f, new Envelope(0.02f, 0.17f, 0, 0.01f), 0.5f, 0.15f, 0.8f, seed),
            "dagger" => Synth.Mix(Synth.Noise(0.1f, Envelope.Pluck(0.09f), 0.4f, 0.8f, 0.5f, seed),
                Synth.Tone(1800 * pitch, 0.06f, Waveform.Sine, Envelope.Pluck(0.05f), 0.15f)),
            "flask" => Synth.Concat(Synth.Tone(1400 * pitch, 0.05f, Waveform.Sine, Envelope.Pluck(0.05f), 0.3f),
                Synth.Noise(0.15f, Envelope.Pluck(0.14f), 0.35f, 0.3f, 0.1f, seed)),
            "bullet" => Synth.Mix(Synth.Noise(0.18f, Envelope.Pluck(0.16f), 0.6f, 1f, 0.1f, seed),
                Synth.Tone(140, 0.15f, Waveform.Sine, Envelope.Pluck(0.14f), 0.5f, 50)),
            "holy" => Synth.Mix(Synth.Tone(1320 * pitch, 0.35f, Waveform.Sine, Envelope.Pluck(0.33f), 0.25f),
                Synth.Tone(1980 * pitch, 0.3f, Waveform.Sine, Envelope.Pluck(0.28f), 0.12f)),
            "claw" => Synth.Concat(Synth.Noise(0.05f, Envelope.Pluck(0.05f), 0.4f, 0.7f, 0.4f, seed), Synth.Noise(0.06f, Envelope.Pluck(0.06f), 0.35f, 0.6f, 0.3f, seed + 1)),
            "rock" => Synth.Mix(Synth.Noise(0.2f, Envelope.Pluck(0.18f), 0.5f, 0.08f, 0.03f, seed), Synth.Tone(90, 0.18f, Waveform.Sine, Envelope.Pluck(0.17f), 0.4f, 55)),
            "fire" => Synth.Noise(0.3f, new Envelope(0.03f, 0.25f, 0, 0.02f), 0.5f, 0.2f, 0.05f, seed),
            "skull" => Synth.Tone(220 * pitch, 0.25f, Waveform.Saw, Envelope.Pluck(0.24f), 0.25f, 110 * pitch, 18, 0.05f),
            "leaf" => Synth.Noise(0.18f, new Envelope(0.03f, 0.14f, 0, 0.01f), 0.3f, 0.5f, 0.2f, seed),
            _ => Synth.Mix(Synth.Tone(400 * pitch, 0.22f, Waveform.Sine, Envelope.Pluck(0.2f), 0.3f, 1100 * pitch),
                Synth.Tone(800 * pitch, 0.18f, Waveform.Triangle, Envelope.Pluck(0.16f), 0.12f, 1600 * pitch)),
        };
    }

    /// <summary>
    /// Picks a recipe by the element that ArtElements finds in the name, with a plain tone for
    /// elements not listed. Mix layers parts at the same time, while Concat plays them in turn.
    /// Arrow joins three attacks whose ids differ by their ending, so each gets its own pitch and
    /// seed; the ids go through ProjectileArt.ShapeOf, so the "arrow_" prefix takes part in
    /// choosing the shape.
    /// </summary>
    public static float[] Skill(string name)
    {
        var rng = new ArtRandom(name, 43);
        float pitch = rng.Range(0.85f, 1.15f);
        int seed = Seed(name);
        return ArtElements.Of(name) switch
        {
            ArtElement.Fire => Synth.Mix(Synth.Noise(0.7f, new Envelope(0.01f, 0.65f, 0, 0.03f), 0.7f, 0.5f, 0.03f, seed),
                Synth.Tone(120 * pitch, 0.5f, Waveform.Sine, Envelope.Pluck(0.5f), 0.5f, 40)),
            ArtElement.Ice => Synth.Echo(Synth.Arpeggio([Synth.Note(15) * pitch, Synth.Note(22) * pitch, Synth.Note(27) * pitch], 0.06f, Waveform.Sine, Envelope.Pluck(0.2f), 0.25f), 0.09f, 0.4f),
            ArtElement.Lightning => Synth.Mix(Synth.Noise(0.4f, Envelope.Pluck(0.38f), 0.5f, 1f, 0.2f, seed),
                Synth.Tone(1600 * pitch, 0.3f, Waveform.Square, Envelope.Pluck(0.28f), 0.12f, 120)),
            ArtElement.Heal => Synth.Chord([Synth.Note(3) * pitch, Synth.Note(7) * pitch, Synth.Note(10) * pitch, Synth.Note(15) * pitch], 0.7f, Waveform.Sine, new Envelope(0.1f, 0.3f, 0.5f, 0.3f), 0.45f),
            ArtElement.Nature => Synth.Mix(Synth.Noise(0.5f, new Envelope(0.15f, 0.3f, 0.2f, 0.05f), 0.35f, 0.2f, 0.4f, seed),
                Synth.Arpeggio([Synth.Note(0) * pitch, Synth.Note(5) * pitch, Synth.Note(12) * pitch], 0.1f, Waveform.Triangle, Envelope.Pluck(0.15f), 0.2f)),
            ArtElement.Earth => Synth.Mix(Synth.Noise(0.8f, new Envelope(0.02f, 0.75f, 0, 0.03f), 0.7f, 0.06f, 0.02f, seed),
                Synth.Tone(70, 0.7f, Waveform.Sine, Envelope.Pluck(0.7f), 0.6f, 35, 9, 0.2f)),
            ArtElement.Dark => Synth.Mix(Synth.Tone(180 * pitch, 0.7f, Waveform.Saw, new Envelope(0.05f, 0.6f, 0, 0.05f), 0.3f, 70, 6, 0.05f),
                Synth.Noise(0.6f, Envelope.Pluck(0.6f), 0.2f, 0.1f, 0.02f, seed)),
            ArtElement.Poison => Synth.Concat(Bubble(500 * pitch), Bubble(650 * pitch), Bubble(420 * pitch)),
            ArtElement.Arrow => Synth.Concat(Attack("arrow_" + name), Attack("arrow_" + name + "2"), Attack("arrow_" + name + "3")),
            ArtElement.Power => Synth.Mix(Synth.Tone(110 * pitch, 0.55f, Waveform.Saw, new Envelope(0.05f, 0.45f, 0, 0.05f), 0.35f, 220 * pitch, 7, 0.04f),
                Synth.Noise(0.5f, new Envelope(0.05f, 0.45f, 0, 0.02f), 0.25f, 0.15f, 0.05f, seed)),
            ArtElement.Metal => Synth.Mix(Synth.Tone(900 * pitch, 0.35f, Waveform.Square, Envelope.Pluck(0.3f), 0.12f, 700 * pitch),
                Synth.Noise(0.25f, Envelope.Pluck(0.2f), 0.35f, 0.9f, 0.3f, seed)),
            _ => Synth.Tone(300 * pitch, 0.5f, Waveform.Sine, Envelope.Pluck(0.5f), 0.35f, 900 * pitch, 12, 0.03f),
        };
    }

    /// <summary>
    /// Tests the name from special to general and returns at the first match, so the order of the
    /// checks matters. Lowercasing first makes both the matching and the derived seed independent
    /// of case: "Boss_X_dead" and "boss_x_dead" give the same samples.
    /// </summary>
    public static float[] Monster(string name)
    {
        var lower = name.ToLowerInvariant();
        var rng = new ArtRandom(lower, 47);
        int seed = Seed(lower);
        bool big = lower.StartsWith("boss_", StringComparison.Ordinal) || lower.StartsWith("mid_", StringComparison.Ordinal);
        // Bosses and mid monsters sound deeper: the factor 0.6 moves the pitch range from 0.85 to
        // 1.15 down to about 0.51 to 0.69.
        float pitch = rng.Range(0.85f, 1.15f) * (big ? 0.6f : 1f);
        // This precedes the suffix checks, so a name containing "gold" gives the coin sound even
        // when it ends in "_dead".
        if (lower.Contains("gold")) return Coin();
        // The suffix has to keep the spelling "_apear", because that is what the sound names
        // contain. Goblins get a quick run of notes in place of the long growl.
        if (lower.EndsWith("_apear", StringComparison.Ordinal))
            return lower.Contains("goblin")
                ? Synth.Arpeggio([Synth.Note(12) * pitch, Synth.Note(16) * pitch, Synth.Note(12) * pitch, Synth.Note(19) * pitch], 0.07f, Waveform.Square, Envelope.Pluck(0.06f), 0.18f)
                : Synth.Mix(Synth.Tone(110 * pitch, 1.2f, Waveform.Saw, new Envelope(0.3f, 0.5f, 0.5f, 0.3f), 0.3f, 140 * pitch, 4, 0.02f),
                    Synth.Tone(165 * pitch, 1.2f, Waveform.Saw, new Envelope(0.4f, 0.5f, 0.5f, 0.3f), 0.2f, 210 * pitch, 4, 0.02f));
        if (lower.EndsWith("_dead", StringComparison.Ordinal))
            return Synth.Mix(Synth.Tone(260 * pitch, 0.9f, Waveform.Saw, new Envelope(0.02f, 0.85f, 0, 0.03f), 0.35f, 60 * pitch, 5, 0.06f),
                Synth.Noise(0.9f, Envelope.Pluck(0.9f), 0.3f, 0.2f, 0.02f, seed));
        if (lower.EndsWith("_rage", StringComparison.Ordinal))
            return Synth.Mix(Synth.Tone(90 * pitch, 1f, Waveform.Saw, new Envelope(0.1f, 0.8f, 0.3f, 0.1f), 0.4f, 160 * pitch, 9, 0.08f),
                Synth.Noise(1f, new Envelope(0.1f, 0.8f, 0.2f, 0.1f), 0.35f, 0.3f, 0.08f, seed));
        if (lower.EndsWith("_swing", StringComparison.Ordinal)) return Synth.Noise(0.3f, new Envelope(0.04f, 0.25f, 0, 0.01f), 0.55f, 0.1f, 0.7f, seed);
        if (lower.EndsWith("_trans", StringComparison.Ordinal))
            return Synth.Echo(Synth.Tone(200 * pitch, 1.2f, Waveform.Triangle, new Envelope(0.2f, 0.8f, 0.3f, 0.2f), 0.3f, 900 * pitch, 8, 0.05f), 0.15f, 0.4f);
        if (lower.EndsWith("_idle", StringComparison.Ordinal))
            return Synth.Tone(80 * pitch, 1.2f, Waveform.Saw, new Envelope(0.3f, 0.6f, 0.5f, 0.3f), 0.25f, 220 * pitch, 14, 0.06f);
        // These words may stand anywhere in the name, so they are tested after the suffixes:
        // "boss_rain_dead" has already returned the death sound. Skill works out its own pitch
        // from the name, so the lowering for big monsters does not carry over.
        if (lower.Contains("skill") || lower.Contains("rain") || lower.Contains("crush") || lower.Contains("spray"))
            return Skill(lower);
        // Names that matched nothing above end here, so Monster returns samples for them too and
        // Make still gets a clip.
        return Synth.Mix(Synth.Tone(200 * pitch, 0.4f, Waveform.Saw, Envelope.Pluck(0.38f), 0.3f, 120 * pitch, 10, 0.05f),
            Synth.Noise(0.3f, Envelope.Pluck(0.3f), 0.2f, 0.3f, 0.05f, seed));
    }

    /// <summary>
    /// Passes 1.8 times the base frequency as the tone's second frequency, so 500 is paired with
    /// 900. Poison skills play three of these in turn.
    /// </summary>
    private static float[] Bubble(float f) => Synth.Tone(f, 0.08f, Waveform.Sine, Envelope.Pluck(0.08f), 0.3f, f * 1.8f);

    /// <summary>
    /// The seed is a constant here and in the other fixed recipes, so repeated calls use the same
    /// noise.
    /// </summary>
    private static float[] Hit() => Synth.Mix(Synth.Noise(0.12f, Envelope.Pluck(0.11f), 0.5f, 0.4f, 0.05f, 5),
        Synth.Tone(160, 0.1f, Waveform.Sine, Envelope.Pluck(0.1f), 0.4f, 70));

    private static float[] Critical() => Synth.Mix(
        Synth.Noise(0.25f, Envelope.Pluck(0.22f), 0.7f, 0.9f, 0.05f, 7),
        Synth.Tone(220, 0.25f, Waveform.Square, Envelope.Pluck(0.22f), 0.25f, 55),
        Synth.Tone(1760, 0.2f, Waveform.Sine, Envelope.Pluck(0.2f), 0.15f));

    private static float[] MonsterDead() => Synth.Mix(
        Synth.Tone(440, 0.35f, Waveform.Square, Envelope.Pluck(0.33f), 0.18f, 110),
        Synth.Noise(0.3f, Envelope.Pluck(0.28f), 0.3f, 0.3f, 0.03f, 9));

    /// <summary>
    /// The note numbers fall from 3 to -9, the reverse of the climb in LevelUp.
    /// </summary>
    private static float[] HeroDead() => Synth.Arpeggio([Synth.Note(3), Synth.Note(-2), Synth.Note(-6), Synth.Note(-9)], 0.16f, Waveform.Triangle, Envelope.Pluck(0.25f), 0.3f);

    private static float[] LevelUp() => Synth.Echo(
        Synth.Arpeggio([Synth.Note(3), Synth.Note(7), Synth.Note(10), Synth.Note(15), Synth.Note(19)], 0.07f, Waveform.Square, Envelope.Pluck(0.12f), 0.2f), 0.12f, 0.35f, 2);

    /// <summary>
    /// Both layers last 1.2 seconds, so neither runs on alone after the other.
    /// </summary>
    private static float[] SummonRoll() => Synth.Mix(
        Synth.Noise(1.2f, new Envelope(0.6f, 0.5f, 0.3f, 0.1f), 0.35f, 0.2f, 0.9f, 11),
        Synth.Tone(110, 1.2f, Waveform.Triangle, new Envelope(0.4f, 0.6f, 0.4f, 0.1f), 0.3f, 440));

    /// <summary>A summon chime; each grade adds a note and shine (1 normal to 4 legend).</summary>
    private static float[] Summon(int grade)
    {
        float[] scale = [Synth.Note(3), Synth.Note(7), Synth.Note(10), Synth.Note(15), Synth.Note(19), Synth.Note(22)];
        // Grade 1 takes three notes and grade 4 takes all six. A higher grade would add none,
        // since Take stops at the end of the array.
        var notes = scale.Take(2 + grade).ToArray();
        var arp = Synth.Arpeggio(notes, 0.09f, grade >= 3 ? Waveform.Square : Waveform.Triangle, Envelope.Pluck(0.3f), 0.22f);
        // The chord holds the last three notes of the run: 3, 7 and 10 for grade 1, but 15, 19 and
        // 22 for grade 4. Subtracting 3 relies on there being at least three notes, which grades
        // from 1 up provide. Its length grows from 0.75 to 1.2 seconds.
        var chord = Synth.Chord(notes.Skip(notes.Length - 3).ToArray(), 0.6f + grade * 0.15f, Waveform.Sine, new Envelope(0.02f, 0.3f, 0.4f, 0.3f), 0.3f);
        var body = Synth.Concat(arp, chord);
        // The noise length is worked out from the finished body so that the shimmer spans both
        // arpeggio and chord. The float cast keeps the division from dropping the fraction of a
        // second.
        if (grade >= 3) body = Synth.Mix(body, Synth.Noise(body.Length / (float)Synth.SampleRate, new Envelope(0.3f, 0.5f, 0.2f, 0.3f), 0.1f, 1f, 0.6f, 13));
        // The echo goes on last so that it repeats the shimmer as well; grade 1 stays dry.
        return grade >= 2 ? Synth.Echo(body, 0.14f, 0.3f, 2) : body;
    }

    /// <summary>
    /// A short note followed by a longer, higher one, 0.28 seconds together. Gold monsters use it
    /// as well as the shop.
    /// </summary>
    private static float[] Coin() => Synth.Concat(
        Synth.Tone(Synth.Note(14), 0.06f, Waveform.Square, Envelope.Pluck(0.06f), 0.18f),
        Synth.Tone(Synth.Note(19), 0.22f, Waveform.Square, Envelope.Pluck(0.22f), 0.18f));

    /// <summary>
    /// Concat makes the held chord wait until the four-note call has ended; Mix would sound them
    /// together.
    /// </summary>
    private static float[] Fanfare() => Synth.Concat(
        Synth.Arpeggio([Synth.Note(3), Synth.Note(3), Synth.Note(3), Synth.Note(7)], 0.1f, Waveform.Square, Envelope.Pluck(0.09f), 0.2f),
        Synth.Chord([Synth.Note(3), Synth.Note(7), Synth.Note(10), Synth.Note(15)], 0.7f, Waveform.Square, new Envelope(0.01f, 0.4f, 0.3f, 0.2f), 0.3f));

    /// <summary>
    /// The echoed thud is mixed in from the start, under the creak and the noise, and does not
    /// follow them.
    /// </summary>
    private static float[] DoorOpen() => Synth.Mix(
        Synth.Tone(90, 1.1f, Waveform.Saw, new Envelope(0.2f, 0.8f, 0.2f, 0.1f), 0.25f, 140, 11, 0.08f),
        Synth.Noise(1.1f, new Envelope(0.05f, 1f, 0, 0.05f), 0.3f, 0.05f, 0.02f, 17),
        Synth.Echo(Synth.Tone(55, 0.4f, Waveform.Sine, Envelope.Pluck(0.4f), 0.5f, 40), 0.25f, 0.35f, 2));

    private static float[] Click() => Synth.Tone(1200, 0.03f, Waveform.Square, Envelope.Pluck(0.03f), 0.15f, 900);
}
