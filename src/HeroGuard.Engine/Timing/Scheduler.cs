using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Timing;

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

    // Entries that went out or were cancelled, kept for the next delays (a destroy later is asked on every shot).
    [KeptAcrossRuns]
    private static readonly Stack<Pending> Spare = new();

    public static int Count => Queue.Count;

    public static void Invoke(Component target, string method, float delay) => Queue.Add(Take(target, null, method, delay));

    public static void DestroyLater(GameObject obj, float delay) => Queue.Add(Take(null, obj, null, delay));

    private static Pending Take(Component? target, GameObject? obj, string? method, float delay)
    {
        var p = Spare.Count > 0 ? Spare.Pop() : new Pending();
        p.Target = target;
        p.ToDestroy = obj;
        p.Method = method;
        p.Remaining = delay;
        p.CreatedFrame = Time.FrameCount;
        p.Done = false;
        return p;
    }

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
        int kept = 0;
        for (int i = 0; i < Queue.Count; i++)
        {
            var p = Queue[i];
            if (!p.Done)
            {
                Queue[kept++] = p;
                continue;
            }
            p.Target = null;
            p.ToDestroy = null;
            p.Method = null;
            Spare.Push(p);
        }
        Queue.RemoveRange(kept, Queue.Count - kept);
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
