namespace HeroGuard.Engine;

/// <summary>Delayed calls by name and delayed destruction, both in scaled time.</summary>
internal static class Scheduler
{
    private sealed class Pending
    {
        public Component? Target;
        public GameObject? ToDestroy;
        public string? Method;
        public double Remaining;
        public bool Cancelled;
    }

    private static readonly List<Pending> Queue = new();

    public static void Invoke(Component target, string method, float delay) =>
        Queue.Add(new Pending { Target = target, Method = method, Remaining = delay });

    public static void DestroyLater(GameObject obj, float delay) =>
        Queue.Add(new Pending { ToDestroy = obj, Remaining = delay });

    public static void Cancel(Component target, string? method)
    {
        foreach (var p in Queue)
            if (p.Target == target && (method == null || p.Method == method)) p.Cancelled = true;
    }

    public static bool IsPending(Component target, string method) =>
        Queue.Any(p => !p.Cancelled && p.Target == target && p.Method == method);

    public static void Tick()
    {
        if (Queue.Count == 0) return;
        var due = new List<Pending>();
        foreach (var p in Queue)
        {
            if (p.Cancelled) continue;
            if (Time.Scale > 0f) p.Remaining -= Time.DeltaExact;
            if (p.Remaining <= Wait.Epsilon && Time.Scale > 0f) due.Add(p);
        }
        foreach (var p in due)
        {
            p.Cancelled = true;
            if (p.ToDestroy != null) SceneManager.Destroy(p.ToDestroy);
            else if (p.Target != null && !p.Target.IsDestroyed) MethodCache.Call(p.Target, p.Method!, null);
        }
        Queue.RemoveAll(p => p.Cancelled);
    }

    public static void Reset() => Queue.Clear();
}
