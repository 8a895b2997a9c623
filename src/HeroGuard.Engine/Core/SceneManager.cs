/*
 * Requests made during a frame are only noted here, in a destroy queue and a single pending scene
 * name, and EndOfFrame carries them out. An asynchronous load is counted down by AdvanceAsyncLoad
 * and then becomes the pending name, so both kinds of load end in LoadSceneNow. That method
 * replaces the active scene and leaves the persistent one alone. Builders must be registered
 * before a load names them, as an unknown name only logs a warning.
 */
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Core;

/// <summary>Scenes by name: a registry of builders, synchronous and asynchronous loads, and objects kept across loads.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new();
    private static readonly List<GameObject> DestroyQueue = new();
    private static string? _pendingLoad;
    private static SceneLoadOperation? _asyncLoad;

    public static Scene ActiveScene { get; private set; } = new("Empty");
    public static Scene PersistentScene { get; private set; } = new("DontDestroyOnLoad");

    /// <summary>Raised after a scene's builder has run.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static void Register(string name, Action<Scene> builder) => Builders[name] = builder;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static IEnumerable<string> RegisteredScenes => Builders.Keys;

    /// <summary>Switches to the scene at the end of this frame.</summary>
    public static void LoadScene(string name)
    {
        if (!Builders.ContainsKey(name)) { Log.Warn($"Unknown scene \"{name}\"."); return; }
        // One name is held, so the last call in a frame wins.
        _pendingLoad = name;
    }

    public static SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!Builders.ContainsKey(name)) { Log.Warn($"Unknown scene \"{name}\"."); return null; }
        _asyncLoad = new SceneLoadOperation(name);
        return _asyncLoad;
    }

    /// <summary>Loads a scene at once (host start-up and tests).</summary>
    public static void LoadSceneNow(string name)
    {
        if (!Builders.TryGetValue(name, out var builder)) { Log.Warn($"Unknown scene \"{name}\"."); return; }
        // Teardown runs while ActiveScene is still the old scene; the builder then sees the new
        // one.
        ActiveScene.DestroyAll();
        ActiveScene = new Scene(name);
        try
        {
            builder(ActiveScene);
        }
        catch (Exception e)
        {
            // A builder that throws leaves its partly built scene active, and SceneLoaded is still
            // raised.
            Guard.Report($"Building scene \"{name}\"", null, e);
        }
        SceneLoaded?.Invoke(ActiveScene);
    }

    public static void DontDestroyOnLoad(GameObject obj)
    {
        // Scenes list only roots, so the whole hierarchy around the object moves, not the object
        // alone.
        var root = obj;
        while (root.Transform.Parent != null) root = root.Transform.Parent.GameObject;
        if (root.Scene == PersistentScene) return;
        // Must come before the move, which changes root.Scene and would leave the root listed in
        // its old scene.
        root.Scene.RemoveRoot(root);
        root.Transform.MoveRootToScene(PersistentScene);
        PersistentScene.AddRoot(root);
    }

    public static void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (delay > 0f) { Scheduler.DestroyLater(obj, delay); return; }
        // The flag keeps an object from entering the queue twice.
        if (obj.DestroyQueued) return;
        obj.DestroyQueued = true;
        DestroyQueue.Add(obj);
    }

    public static GameObject? FindObject(string name) => ActiveScene.FindActive(name) ?? PersistentScene.FindActive(name);

    public static List<GameObject> FindObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var scene in new[] { ActiveScene, PersistentScene })
            foreach (var o in scene.AllObjects())
                if (o.Tag == tag && o.ActiveInHierarchy) list.Add(o);
        return list;
    }

    /// <summary>Every component of that type on active objects of the loaded scenes.</summary>
    public static List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var scene in new[] { ActiveScene, PersistentScene })
            foreach (var o in scene.AllObjects())
                if (o.ActiveInHierarchy) list.AddRange(o.GetComponents<T>());
        return list;
    }

    internal static void AdvanceAsyncLoad()
    {
        if (_asyncLoad == null) return;
        _asyncLoad.FramesLeft--;
        _asyncLoad.Progress = Math.Min(0.9f, _asyncLoad.Progress + 0.3f);
        // Progress goes 0.3, 0.6, 0.9, and the third call hands over the name. If another load is
        // pending, the hand-over is tried again on the next call.
        if (_asyncLoad.FramesLeft <= 0 && _pendingLoad == null) _pendingLoad = _asyncLoad.SceneName;
    }

    /// <summary>End of frame: destroys what was queued, then switches scene if a load is pending.</summary>
    internal static void EndOfFrame()
    {
        // Destroying can queue more objects. They land in the emptied queue and form the next
        // batch, so the queue is empty before any scene switch.
        while (DestroyQueue.Count > 0)
        {
            using var batch = new PooledCopy<GameObject>(DestroyQueue);
            DestroyQueue.Clear();
            for (int i = 0; i < batch.Count; i++) DestroyGuarded(batch[i]);
        }
        if (_pendingLoad != null)
        {
            var name = _pendingLoad;
            // Cleared before loading, so a load requested by the builder or a SceneLoaded handler
            // survives until the next end of frame.
            _pendingLoad = null;
            // A plain LoadScene of the same name also completes the asynchronous operation; a
            // different name leaves it running.
            var op = _asyncLoad != null && _asyncLoad.SceneName == name ? _asyncLoad : null;
            if (op != null) _asyncLoad = null;
            LoadSceneNow(name);
            if (op != null) { op.Progress = 1f; op.IsDone = true; }
        }
    }

    // Each object of a batch is destroyed whatever its neighbours throw.
    private static void DestroyGuarded(GameObject o)
    {
        try
        {
            o.DestroyNow();
        }
        catch (Exception e)
        {
            Guard.Report("Destroy", o, e);
        }
    }

    internal static void Reset()
    {
        // Teardown comes first, so whatever its hooks queue or request is wiped below. Registered
        // builders stay until ClearRegistry.
        ActiveScene.DestroyAll();
        PersistentScene.DestroyAll();
        ActiveScene = new Scene("Empty");
        PersistentScene = new Scene("DontDestroyOnLoad");
        DestroyQueue.Clear();
        _pendingLoad = null;
        _asyncLoad = null;
        SceneLoaded = null;
    }

    internal static void ClearRegistry() => Builders.Clear();
}
