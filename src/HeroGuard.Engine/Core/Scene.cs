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
        if (!_roots.Contains(obj)) _roots.Add(obj);
    }

    internal void RemoveRoot(GameObject obj) => _roots.Remove(obj);

    /// <summary>Puts a root last, where a root created now goes.</summary>
    internal void MoveRootToEnd(GameObject obj)
    {
        if (_roots.Remove(obj)) _roots.Add(obj);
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
