using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Resources;

/// <summary>Resource paths resolve only inside the packaged resources.</summary>
public static class ResourcePath
{
    [KeptAcrossRuns]
    private static readonly Dictionary<(string Folder, string Name), string> Joined = new();

    /// <summary>folder + name, made once per pair, so paths built by name on every shot or hit make no new strings.</summary>
    public static string Join(string folder, string name)
    {
        var key = (folder, name);
        lock (Joined)
        {
            if (!Joined.TryGetValue(key, out var path)) Joined[key] = path = folder + name;
            return path;
        }
    }

    /// <summary>False for empty paths, rooted paths, backslashes, "." or ".." segments and control characters.</summary>
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrEmpty(path)) return false;
        if (path.Contains('\\') || path.StartsWith('/') || path.Contains(':')) return false;
        foreach (var ch in path) if (char.IsControl(ch)) return false;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var seg = path.AsSpan(range);
            if (seg.Length == 0 || seg is "." or "..") return false;
        }
        return true;
    }
}
