/*
 * Binds resource paths to the code that draws or synthesises them. Register must run before
 * sprites or sounds are loaded through these paths; it installs one generator per prefix, and each
 * generator gets the rest of the path after its prefix. The generators check that rest, usually
 * with IsId, then hand it to a painter class or fall back to a placeholder. HasSprite and HasSound
 * go the other way: they load a path and look at the result to tell real art from the fallback.
 */
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Art;

/// <summary>
/// Registers every sprite and sound generator by resource path. Sprites are made on first load and cached by the
/// registry; a path no generator understands gives the placeholder (magenta checker with "?") and one log line.
/// </summary>
public static class GameArt
{
    /// <summary>Every sprite family, by path prefix.</summary>
    public static readonly string[] SpritePrefixes =
    [
        "Hero/", "Monster/", "MonsterImg/", "Herosnap/", "Item/", "HeroSkill/img/", "HeroSkill/", "Attack/", "Attack_Passive/",
        "MonsterAttack/", "BossAttack/", "Effect/", "BossSkill/", "MonsterSkill/", "Field/", "Map/", "Title/", "Loading/",
        "Story/", "Ending/", "UI/",
    ];

    /// <summary>
    /// The grade folders accepted in a "Hero/" path. The comparison is case-sensitive, so
    /// "Hero/epic/archer" gets the placeholder.
    /// </summary>
    private static readonly string[] Grades = ["Normal", "Epic", "Unique", "Legend"];

    /// <summary>
    /// Relies on the most specific prefix winning: "" matches every path, and "HeroSkill/" also
    /// matches "HeroSkill/img/x", where its rest "img/x" would fail IsId because of the slash.
    /// </summary>
    public static void Register()
    {
        // Tables and cached unit frames are dropped before any generator is installed, so art made
        // after this call does not build on frames left from an earlier one.
        ArtTables.Reset();
        UnitArt.ClearCache();
        HeroGuard.Heroes.HeroTemplates.FrameSource = UnitArt.FrameDictionary;
        var s = Resources.Sprites;
        // Under the empty prefix the rest is the whole path, so the placeholder is given the full
        // name.
        s.RegisterPrefix("", Placeholder);
        s.RegisterPrefix("Hero/", rest =>
        {
            // "Hero/Epic/archer" leaves "Epic/archer", which splits into the grade and the id; any
            // other number of segments is refused.
            var parts = rest.Split('/');
            if (parts.Length != 2 || !Grades.Contains(parts[0]) || !IsId(parts[1])) return Placeholder("Hero/" + rest);
            return UnitArt.Frames("Hero/" + parts[0], parts[1]).Idle[0];
        });
        s.RegisterPrefix("Monster/", rest => IsId(rest) ? UnitArt.Frames("Monster", rest).Idle[0] : Placeholder("Monster/" + rest));
        s.RegisterPrefix("MonsterImg/", rest => IsId(rest) ? MonsterPictureArt.Make(rest) : Placeholder("MonsterImg/" + rest));
        s.RegisterPrefix("Herosnap/", rest => IsId(rest) ? PortraitArt.Make(rest) : Placeholder("Herosnap/" + rest));
        // Two failures share one fallback: a malformed id, and a well-formed id for which the icon
        // maker returns null.
        s.RegisterPrefix("Item/", rest => (IsId(rest) ? ItemIconArt.Make(rest) : null) ?? Placeholder("Item/" + rest));
        s.RegisterPrefix("HeroSkill/img/", rest => IsId(rest) ? SkillIconArt.Make(rest) : Placeholder("HeroSkill/img/" + rest));
        s.RegisterPrefix("HeroSkill/", rest => IsId(rest) ? EffectArt.Make("HeroSkill/" + rest, rest, ArtTables.SkillType(rest)) : Placeholder("HeroSkill/" + rest));
        s.RegisterPrefix("Attack/", rest => IsId(rest) ? ProjectileArt.Make("Attack/" + rest, rest) : Placeholder("Attack/" + rest));
        s.RegisterPrefix("MonsterAttack/", rest => IsId(rest) ? ProjectileArt.Make("MonsterAttack/" + rest, rest, MonsterLooks.ScaleOf(rest) > 1 ? 1.3f : 1f) : Placeholder("MonsterAttack/" + rest));
        s.RegisterPrefix("BossAttack/", rest => IsId(rest) ? ProjectileArt.Make("BossAttack/" + rest, rest, 1.6f) : Placeholder("BossAttack/" + rest));
        // The loop variable is new on each turn, so each lambda keeps its own prefix.
        foreach (var prefix in new[] { "Effect/", "BossSkill/", "MonsterSkill/", "Attack_Passive/" })
            s.RegisterPrefix(prefix, rest => IsId(rest) ? EffectArt.Make(prefix + rest, rest) : Placeholder(prefix + rest));
        s.RegisterPrefix("Field/", rest =>
        {
            // Accepts a number or an area name. "3" gives 3; a name gives its index, or -1 when
            // unknown. The range test below refuses both -1 and a parsed number such as 7.
            int area = int.TryParse(rest, out var n) ? n : Array.IndexOf(FieldArt.AreaNames, rest);
            return area is >= 0 and <= 5 ? FieldArt.Make(area, "Field/" + rest) : Placeholder("Field/" + rest);
        });
        s.RegisterPrefix("Map/", rest => rest == "world" ? SceneryArt.WorldMap("Map/world") : Placeholder("Map/" + rest));
        s.RegisterPrefix("Title/", rest => rest switch
        {
            "background" => SceneryArt.TitleBackground("Title/background"),
            "logo" => SceneryArt.TitleLogo("Title/logo"),
            "heroes" => SceneryArt.TitleHeroes("Title/heroes"),
            _ => Placeholder("Title/" + rest),
        });
        // The prefix has no trailing slash, so the exact path leaves an empty rest.
        // "Ending/rocket2" leaves "2" and gets the placeholder instead of reaching the general
        // "Ending/" generator.
        s.RegisterPrefix("Ending/rocket", rest => rest.Length == 0 ? SceneryArt.Rocket("Ending/rocket") : Placeholder("Ending/rocket" + rest));
        s.RegisterPrefix("Ending/burst_", rest => IsId(rest) ? SceneryArt.Burst("Ending/burst_" + rest, rest) : Placeholder("Ending/burst_" + rest));
        foreach (var family in new[] { "Loading", "Story", "Ending" })
            s.RegisterPrefix(family + "/", rest => IsId(rest) ? SceneryArt.Picture(family, rest) : Placeholder(family + "/" + rest));
        s.RegisterPrefix("UI/", rest => UiArt.Make(rest) ?? Placeholder("UI/" + rest));

        Resources.Sounds.RegisterPrefix("", path => SilentPlaceholder(path));
        Resources.Sounds.RegisterPrefix("Sound/", rest => SoundArt.Make(rest) ?? SilentPlaceholder("Sound/" + rest));
    }

    /// <summary>Whether a sprite path has real art (not the placeholder); for the data checks.</summary>
    public static bool HasSprite(string path) => Resources.LoadSprite(path) is { } sprite && !ArtPlaceholder.IsPlaceholder(sprite);

    /// <summary>Whether a sound path has a real sound (not the silent placeholder).</summary>
    public static bool HasSound(string path) => Resources.LoadSound(path) is { Samples.Length: > SilentLength };

    /// <summary>
    /// Length of the silent clip, and the limit HasSound tests against: a real sound must hold more
    /// than 64 samples or it is reported as missing.
    /// </summary>
    private const int SilentLength = 64;

    /// <summary>An id is letters, digits, "_", "-" and "."; anything else (empty, spaces, slashes) is not art.</summary>
    public static bool IsId(string text)
    {
        // Without this test the loop would not run for an empty id and the method would return
        // true.
        if (text.Length == 0) return false;
        foreach (char ch in text)
            if (!(char.IsAsciiLetterOrDigit(ch) || ch is '_' or '-' or '.')) return false;
        return true;
    }

    private static Sprite Placeholder(string path) => ArtPlaceholder.For(path);

    /// <summary>
    /// Logs the path, then returns a clip of zero samples, so callers get a playable object instead
    /// of null.
    /// </summary>
    private static AudioClip SilentPlaceholder(string path)
    {
        ArtPlaceholder.LogMissingSound(path);
        return new AudioClip(path, new short[SilentLength], Synth.SampleRate);
    }
}
