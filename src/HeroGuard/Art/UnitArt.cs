using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// Animation frames of every unit by its template path: "Hero/{grade}/{id}" for heroes, "Monster/{id}" for
/// monsters, mid-bosses ("mid_...") and bosses ("boss_..."). Frames are generated on first use and cached.
/// </summary>
public static class UnitArt
{
    private static readonly Dictionary<string, UnitFrames> Cache = new();

    /// <summary>Frames of a unit: kindPath is "Hero/{grade}" or "Monster" (a leading "Monster/" is also accepted).</summary>
    public static UnitFrames Frames(string kindPath, string id) => FramesFor(kindPath.TrimEnd('/') + "/" + id);

    /// <summary>Frames by the unit's full template path ("Hero/Epic/liana", "Monster/goblin").</summary>
    public static UnitFrames FramesFor(string templatePath)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(templatePath, out var cached)) return cached;
        }
        var frames = UnitFrameBuilder.Build(templatePath, PainterFor(templatePath));
        lock (Cache) Cache[templatePath] = frames;
        return frames;
    }

    /// <summary>The painter for a template path; unknown families get a monster painter chosen by the id's hash.</summary>
    public static IUnitPainter PainterFor(string templatePath)
    {
        var parts = templatePath.Split('/');
        if (parts.Length >= 3 && parts[0] == "Hero")
        {
            var look = HeroLooks.Look(parts[2], parts[1]);
            return new HumanoidPainter(look, look.Scale);
        }
        string id = parts[^1];
        return MonsterLooks.Painter(id);
    }

    /// <summary>
    /// Frames by clip name for animator set-ups: "Idle", "Walk", "Attack", "Hit", "Death" (also "Dead"), "Ready",
    /// "Skill", "SkillAttack" (also "skill_attack", "Trans_Attack" and "Skill1_attack").
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite[]> FrameDictionary(string templatePath)
    {
        var f = FramesFor(templatePath);
        var map = new Dictionary<string, Sprite[]>();
        foreach (var (name, frames) in f.All()) map[name] = frames;
        map["Dead"] = f.Death;
        map["skill_attack"] = f.SkillAttack;
        map["Trans_Attack"] = f.SkillAttack;
        map["Skill1_attack"] = f.SkillAttack;
        return map;
    }

    /// <summary>
    /// Clips of a unit, made once per unit and shared (events added at run time stay on them): looping "Idle",
    /// "Walk", "Ready" and "Skill"; one-shot "Attack" (the blow at 0.3 s), "Hit", "Death" and "SkillAttack".
    /// </summary>
    public static IReadOnlyDictionary<string, AnimationClip> Clips(string kindPath, string id)
    {
        string path = kindPath.TrimEnd('/') + "/" + id;
        lock (ClipCache)
        {
            if (ClipCache.TryGetValue(path, out var cached)) return cached;
        }
        var f = FramesFor(path);
        float fps = 1f / UnitFrames.FrameTime;
        var clips = new Dictionary<string, AnimationClip>
        {
            ["Idle"] = new(path + "/Idle", f.Idle, 6f, true),
            ["Walk"] = new(path + "/Walk", f.Walk, 8f, true),
            ["Attack"] = new(path + "/Attack", f.Attack, fps, false),
            ["Hit"] = new(path + "/Hit", f.Hit, fps, false),
            ["Death"] = new(path + "/Death", f.Death, fps, false),
            ["Ready"] = new(path + "/Ready", f.Ready, 4f, true),
            ["Skill"] = new(path + "/Skill", f.Skill, 4f, true),
            ["SkillAttack"] = new(path + "/SkillAttack", f.SkillAttack, fps, false),
        };
        lock (ClipCache) ClipCache[path] = clips;
        return clips;
    }

    private static readonly Dictionary<string, IReadOnlyDictionary<string, AnimationClip>> ClipCache = new();

    internal static void ClearCache()
    {
        lock (Cache) Cache.Clear();
        lock (ClipCache) ClipCache.Clear();
    }
}
