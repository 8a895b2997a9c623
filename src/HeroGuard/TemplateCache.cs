using HeroGuard.Engine.Resources;

namespace HeroGuard;

/// <summary>
/// The templates loaded so far, by the exact path text, for the whole run. Only templates that loaded are kept, so
/// a missing one is looked for again at the next request.
/// </summary>
public static class TemplateCache
{
    private static Dictionary<string, Template>? _templates;

    public static int Count => _templates?.Count ?? 0;

    public static Template? loadTemplate(string path)
    {
        _templates ??= new Dictionary<string, Template>(StringComparer.Ordinal);
        if (_templates.TryGetValue(path, out var cached)) return cached;
        var loaded = Resources.LoadTemplate(path);
        if (loaded == null) return null;
        _templates[path] = loaded;
        return loaded;
    }

    /// <summary>Empties the cache and collects what it held. Nothing in the game calls it.</summary>
    public static void ClearCache()
    {
        _templates?.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>Forgets the loaded templates without collecting (a new run loads its own).</summary>
    internal static void Forget() => _templates = null;
}
