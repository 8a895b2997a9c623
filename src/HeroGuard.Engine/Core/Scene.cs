namespace HeroGuard.Engine.Core;

/// <summary>A loaded scene: its root objects. Every object belongs to one scene and dies with it.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject obj)
    {
        if (IndexOfRoot(obj) < 0) _roots.Add(obj);
    }

    internal void RemoveRoot(GameObject obj)
    {
        int i = IndexOfRoot(obj);
        if (i >= 0) _roots.RemoveAt(i);
    }

    /// <summary>Puts a root last, where a root created now goes.</summary>
    internal void MoveRootToEnd(GameObject obj)
    {
        int i = IndexOfRoot(obj);
        if (i < 0) return;
        _roots.RemoveAt(i);
        _roots.Add(obj);
    }

    // Each root is listed once. The roots that come and go in a battle (the shots and effects taken back for reuse)
    // are the newest, so the search starts at the end.
    private int IndexOfRoot(GameObject obj)
    {
        var roots = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_roots);
        for (int i = roots.Length - 1; i >= 0; i--)
            if (ReferenceEquals(roots[i], obj)) return i;
        return -1;
    }

    internal int RootIndex(GameObject obj) => _roots.IndexOf(obj);

    /// <summary>The first active object of that name, roots in order, each before its children (as <see cref="AllObjects"/> lists them).</summary>
    internal GameObject? FindActive(string name)
    {
        for (int i = 0; i < _roots.Count; i++)
        {
            var found = _roots[i].Transform.FindActive(name);
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var r in _roots.ToArray())
        {
            yield return r;
            foreach (var d in r.Transform.Descendants()) yield return d.GameObject;
        }
    }

    /// <summary>Destroys every object, also those that teardown hooks create on the way.</summary>
    internal void DestroyAll()
    {
        for (int pass = 0; pass < 16 && _roots.Count > 0; pass++)
            foreach (var r in _roots.ToArray()) r.DestroyNow(recycle: false);
        _roots.Clear();
    }
}
