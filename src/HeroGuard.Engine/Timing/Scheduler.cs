namespace HeroGuard.Engine;

/// <summary>
/// Delayed calls by name and delayed destruction, both in scaled time. A delay counts from the frame it was asked
/// in: a call asked during a frame does not lose that frame's time.
/// </summary>
internal static class Scheduler
{
    private sealed class Pending
    {
        public Component? Target;
        public GameObject? ToDestroy;
        public string? Method;
        public double Remaining;
        public long CreatedFrame;
        public bool Done;
    }

    private static readonly List<Pending> Queue = new();
    private static readonly List<Pending> Due = new();
    private static readonly Predicate<Pending> IsDone = static p => p.Done;

    public static int Count => Queue.Count;

    public static void Invoke(Component target, string method, float delay) =>
        Queue.Add(new Pending { Target = target, Method = method, Remaining = delay, CreatedFrame = Time.FrameCount });

    public static void DestroyLater(GameObject obj, float delay) =>
        Queue.Add(new Pending { ToDestroy = obj, Remaining = delay, CreatedFrame = Time.FrameCount });

    public static void Cancel(Component target, string? method)
    {
        foreach (var p in Queue)
            if (p.Target == target && (method == null || p.Method == method)) p.Done = true;
    }

    /// <summary>Drops the pending destroy of the object and the delayed calls of its components.</summary>
    public static void Forget(GameObject obj)
    {
        foreach (var p in Queue)
            if (p.ToDestroy == obj || (p.Target != null && p.Target.GameObject == obj)) p.Done = true;
    }

    public static bool IsPending(Component target, string method)
    {
        foreach (var p in Queue)
            if (!p.Done && p.Target == target && p.Method == method) return true;
        return false;
    }

    public static void Tick()
    {
        if (Queue.Count == 0 || Time.Scale <= 0f) return;
        Due.Clear();
        foreach (var p in Queue)
        {
            if (p.Done || p.CreatedFrame == Time.FrameCount) continue;
            p.Remaining -= Time.DeltaExact;
            if (p.Remaining <= Wait.Epsilon) Due.Add(p);
        }
        foreach (var p in Due)
        {
            if (p.Done) continue;
            p.Done = true;
            if (p.ToDestroy != null) SceneManager.Destroy(p.ToDestroy);
            else if (p.Target != null && !p.Target.IsDestroyed) Call(p.Target, p.Method!);
        }
        Due.Clear();
        Queue.RemoveAll(IsDone);
    }

    private static void Call(Component target, string method)
    {
        try
        {
            if (!MethodCache.Call(target, method, null)) MethodCache.ReportUnknown("delayed call", target.GetType(), method);
        }
        catch (Exception e)
        {
            Guard.Report($"Delayed call \"{method}\"", target, e);
        }
    }

    public static void Reset()
    {
        Queue.Clear();
        Due.Clear();
    }
}
