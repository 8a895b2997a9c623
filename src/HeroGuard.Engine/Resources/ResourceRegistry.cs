/*
 * Turns a path into a resource by calling the generator registered for it. Load does the whole
 * lookup, and the register methods drop the cached results they could change. With caching on,
 * later loads of a path share one result, a null included; with it off, each load calls the
 * generator again.
 */
namespace HeroGuard.Engine.Resources;

/// <summary>Resources of one kind by path: exact registrations first, then the longest matching prefix generator.</summary>
public sealed class ResourceRegistry<T> where T : class
{
    private readonly Dictionary<string, Func<T?>> _exact = new();
    private readonly List<(string Prefix, Func<string, T?> Make)> _prefixes = new();
    private readonly Dictionary<string, T?> _cache = new();
    private readonly bool _cacheResults;

    public ResourceRegistry(bool cacheResults) => _cacheResults = cacheResults;

    public void Register(string path, Func<T?> make)
    {
        _exact[path] = make;
        _cache.Remove(path);
    }

    /// <summary>A generator for every path under prefix; it receives the rest of the path after the prefix.</summary>
    public void RegisterPrefix(string prefix, Func<string, T?> make)
    {
        _prefixes.RemoveAll(p => p.Prefix == prefix);
        _prefixes.Add((prefix, make));
        // Prefixes are distinct here, so two of equal length never match the same path and their
        // relative order does not matter.
        _prefixes.Sort((a, b) => b.Prefix.Length.CompareTo(a.Prefix.Length));
        _cache.Clear();
    }

    /// <summary>
    /// Runs the generator when nothing is cached, so asking can build the resource.
    /// </summary>
    public bool Has(string path) => Load(path) != null;

    public T? Load(string path)
    {
        if (!ResourcePath.IsSafe(path)) return null;
        if (_cacheResults && _cache.TryGetValue(path, out var cached)) return cached;
        T? result = null;
        // An exact entry that gives null ends the search; the prefixes are not tried.
        if (_exact.TryGetValue(path, out var make)) result = make();
        else
            foreach (var (prefix, gen) in _prefixes)
                if (path.StartsWith(prefix, StringComparison.Ordinal))
                {
                    // For "a/b/c" the prefix "a/b/" gets "c" first; if that gives null, "a/" gets
                    // "b/c".
                    result = gen(path[prefix.Length..]);
                    if (result != null) break;
                }
        if (_cacheResults) _cache[path] = result;
        return result;
    }

    public IEnumerable<string> ExactPaths => _exact.Keys;

    public void Clear()
    {
        _exact.Clear();
        _prefixes.Clear();
        _cache.Clear();
    }
}
