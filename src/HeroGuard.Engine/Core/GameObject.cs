using System.Numerics;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Engine.Core;

/// <summary>A scene object: a name, a tag, an active flag, a transform and a list of components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _destroyed;

    // Whether this object, every ancestor and none of them destroyed: kept up to date at each change of an active
    // flag, a parent or a destroy, for the whole subtree below it, before any hook hears of the change.
    private bool _inActiveHierarchy = true;

    public GameObject(string name = "GameObject", GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Scene = parent?.Scene ?? SceneManager.ActiveScene;
        if (parent != null) Transform.SetParent(parent.Transform, false);
        else Scene.AddRoot(this);
    }

    public string Name { get; set; }
    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            _tag = value;
            if (TagWatched) TagChanges++;
        }
    }

    private string _tag = "Untagged";

    /// <summary>Set once some cache keeps this object's tag (the physics step's): its changes count in <see cref="TagChanges"/>.</summary>
    internal bool TagWatched;

    /// <summary>Counts the tag changes of watched objects, so a cache of tags can tell they all still stand.</summary>
    [KeptAcrossRuns] // never goes back, so a count kept from an earlier run never hides a later change
    internal static long TagChanges { get; private set; }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public bool IsDestroyed
    {
        get => _destroyed;
        internal set
        {
            _destroyed = value;
            RefreshActiveInHierarchy();
        }
    }
    internal bool DestroyQueued { get; set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Changes whenever a component is added or removed, for caches of the object's components.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>Counts the changes of every object's components, so a cache of what some object holds can tell it still stands.</summary>
    [KeptAcrossRuns] // never goes back, so a count kept from an earlier run never hides a later change
    internal static long ComponentSetChanges { get; private set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _inActiveHierarchy;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = value;
        RefreshActiveInHierarchy();
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) PropagateActivation(nowActive);
    }

    /// <summary>Takes the active state again from the own flag and the parent's state, down the subtree where it changed.</summary>
    internal void RefreshActiveInHierarchy()
    {
        bool now = !_destroyed && _activeSelf && (Transform.Parent?.GameObject._inActiveHierarchy ?? true);
        if (now == _inActiveHierarchy) return;
        _inActiveHierarchy = now;
        for (int i = 0; i < _components.Count; i++) ComponentRegistry.EnabledChanged(_components[i]);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.RefreshActiveInHierarchy();
    }

    // Hooks may add or remove components and children: each loop runs over the list as it began, in a pooled array.
    internal void PropagateActivation(bool nowActive)
    {
        using (var components = new PooledCopy<Component>(_components))
            for (int i = 0; i < components.Count; i++)
            {
                if (nowActive) components[i].HandleActivated();
                else components[i].HandleDeactivated();
            }
        if (Transform.Children.Count == 0) return;
        using var children = new PooledCopy<Transform>(Transform.Children);
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject._activeSelf) children[i].GameObject.PropagateActivation(nowActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null) throw new InvalidOperationException("Component already attached.");
        component.Attach(this);
        _components.Add(component);
        ComponentsVersion++;
        ComponentSetChanges++;
        component.HandleAdded();
        return component;
    }

    internal void RemoveComponent(Component c)
    {
        if (!_components.Remove(c)) return;
        ComponentsVersion++;
        ComponentSetChanges++;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components) if (c is T t && !c.IsDestroyed) yield return t;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var c = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (c != null) return c;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        list.AddRange(GetComponents<T>());
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>Calls every method of that name on this object's components; an unknown name does nothing.</summary>
    public void SendMessage(string methodName, object? arg = null)
    {
        // The components as the message begins (a method may add or remove some), in a pooled array.
        bool found = false;
        using (var components = new PooledCopy<Component>(_components))
            for (int i = 0; i < components.Count; i++)
                if (!components[i].IsDestroyed) found |= MethodCache.Call(components[i], methodName, arg);
        if (!found) MethodCache.ReportUnknown("message", typeof(GameObject), methodName);
    }

    /// <summary>The first active object with that name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => SceneManager.FindObject(name);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => SceneManager.FindObjectsWithTag(tag);

    public static void Destroy(GameObject? obj, float delay = 0f) => SceneManager.Destroy(obj, delay);

    public static void DontDestroyOnLoad(GameObject obj) => SceneManager.DontDestroyOnLoad(obj);

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public override string ToString() => $"GameObject({Name})";

    /// <summary>
    /// When set, destroying this object itself (not its parent, not its scene) hands it here instead: deactivated,
    /// taken off its parent, its delayed calls, pending destroys and tweens dropped. <see cref="Template"/> sets it for
    /// templates that reuse their objects.
    /// </summary>
    internal Action<GameObject>? Recycler { get; set; }

    /// <summary>Handed to its recycler and not taken out again yet: kept for reuse, gone as far as the game knows.</summary>
    public bool IsIdle { get; private set; }

    private void Recycle()
    {
        DestroyQueued = false;
        IsIdle = true;
        ForgetPending(this);
        SetActive(false);
        Transform.SetParent(null, worldPositionStays: true);
        Recycler!(this);
    }

    private static void ForgetPending(GameObject obj)
    {
        Scheduler.Forget(obj);
        Tweener.KillAll(obj, null);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) ForgetPending(children[i].GameObject);
    }

    /// <summary>
    /// Makes an object taken back from its recycler count as created now: it goes last among the scene's roots, its
    /// components (and those below it) last in update and draw order, and they wake, enable and start again when it
    /// is activated. The values its components hold are the caller's to put back.
    /// </summary>
    internal void Renew()
    {
        IsIdle = false;
        if (Transform.Parent == null) Scene.MoveRootToEnd(this);
        RenewTree();
    }

    private void RenewTree()
    {
        foreach (var c in _components) c.Renew();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.RenewTree();
    }

    internal void DestroyNow(bool recycle = true)
    {
        if (IsDestroyed) return;
        if (recycle && Recycler != null)
        {
            // An object kept for reuse is gone already as far as the game knows.
            if (!IsIdle) Recycle();
            return;
        }
        if (Transform.Children.Count > 0)
            using (var children = new PooledCopy<Transform>(Transform.Children))
                for (int i = 0; i < children.Count; i++) children[i].GameObject.DestroyNow(recycle: false);
        bool wasActive = ActiveInHierarchy;
        try
        {
            using var components = new PooledCopy<Component>(_components);
            for (int i = 0; i < components.Count; i++) components[i].HandleDestroyed(wasActive);
        }
        finally
        {
            IsDestroyed = true;
            Transform.DetachFromParent();
            Transform.ReleaseStoreSlot();
            Scene.RemoveRoot(this);
        }
    }
}
