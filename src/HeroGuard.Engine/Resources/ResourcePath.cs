namespace HeroGuard.Engine;

/// <summary>Resource paths resolve only inside the packaged resources.</summary>
public static class ResourcePath
{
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
