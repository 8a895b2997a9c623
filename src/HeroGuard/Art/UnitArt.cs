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
            return new HumanoidPainter(HeroLooks.Look(parts[2], parts[1]));
        string id = parts[^1];
        return MonsterLooks.Painter(id);
    }

    internal static void ClearCache()
    {
        lock (Cache) Cache.Clear();
    }
}
