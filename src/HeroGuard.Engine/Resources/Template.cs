using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Resources;

/// <summary>
/// A scene template: builds a fresh object tree each time it is instantiated. A template given a reuse step keeps the
/// objects it built when they are destroyed (see <see cref="GameObject.Destroy"/>; objects going with their parent or
/// their scene really go) and hands them out again: renewed, so that they count as created now for update, draw and
/// contact order, activated, and put back to how a fresh build leaves them by the reuse step. Templates of one path
/// share the objects they keep, however often the path is loaded.
/// </summary>
public sealed class Template
{
    private static readonly Dictionary<string, Stack<GameObject>> Kept = new();

    private readonly Func<GameObject> _build;
    private readonly Action<GameObject>? _reuse;
    private readonly Stack<GameObject>? _idle;
    private readonly Action<GameObject>? _takeBack;

    public Template(string path, Func<GameObject> build) : this(path, build, null) { }

    /// <param name="reuse">Puts every value of a taken-back object (its components' fields, names, tags, sizes) back to what the build gives.</param>
    public Template(string path, Func<GameObject> build, Action<GameObject>? reuse)
    {
        Path = path;
        _build = build;
        _reuse = reuse;
        if (reuse == null) return;
        if (!Kept.TryGetValue(path, out var idle)) Kept[path] = idle = new Stack<GameObject>();
        _idle = idle;
        _takeBack = idle.Push;
    }

    /// <summary>Drops every kept object (a new host: its scenes are gone).</summary>
    internal static void ForgetKept()
    {
        foreach (var idle in Kept.Values) idle.Clear();
        Kept.Clear();
    }

    public string Path { get; }

    /// <summary>Objects kept for reuse now.</summary>
    public int IdleCount => _idle?.Count ?? 0;

    public GameObject Instantiate()
    {
        if (_idle != null)
            while (_idle.Count > 0)
            {
                var kept = _idle.Pop();
                if (kept.IsDestroyed) continue;
                kept.Renew();
                kept.SetActive(true);
                _reuse!(kept);
                return kept;
            }
        var obj = _build();
        if (_takeBack != null) obj.Recycler = _takeBack;
        return obj;
    }
}
