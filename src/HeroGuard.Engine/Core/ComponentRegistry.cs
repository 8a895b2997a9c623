using System.Reflection;

namespace HeroGuard.Engine;

/// <summary>Every live component in creation order, and the components waiting for their Start.</summary>
internal static class ComponentRegistry
{
    private static readonly List<Component> All = new();
    private static readonly List<Component> PendingStarts = new();
    private static readonly Dictionary<Type, int> Orders = new();
    private static bool _dirty;

    public static int Count => All.Count;

    public static void Add(Component c) => All.Add(c);

    public static void Remove(Component c) => _dirty = true;

    public static void QueueStart(Component c) => PendingStarts.Add(c);

    public static int OrderOf(Type t)
    {
        if (!Orders.TryGetValue(t, out int order))
        {
            order = t.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
            Orders[t] = order;
        }
        return order;
    }

    /// <summary>Runs Start on every pending component that is active, by execution order then queue order.</summary>
    public static void RunPendingStarts()
    {
        for (int guard = 0; guard < 64 && PendingStarts.Count > 0; guard++)
        {
            var batch = PendingStarts.Where(c => !c.IsDestroyed).ToList();
            PendingStarts.Clear();
            var ordered = batch.Select((c, i) => (c, i)).OrderBy(p => OrderOf(p.c.GetType())).ThenBy(p => p.i).Select(p => p.c);
            foreach (var c in ordered)
            {
                if (c.IsDestroyed || c.Started) continue;
                if (!c.IsActiveAndEnabled) { c.StartPending = false; continue; }
                c.RunStart();
            }
        }
    }

    public static void ForEachActive(Action<Component> action)
    {
        Compact();
        int n = All.Count;
        for (int i = 0; i < n; i++)
        {
            var c = All[i];
            if (c.Started && c.IsActiveAndEnabled) action(c);
        }
    }

    private static void Compact()
    {
        if (!_dirty) return;
        All.RemoveAll(c => c.IsDestroyed);
        _dirty = false;
    }

    public static void Reset()
    {
        All.Clear();
        PendingStarts.Clear();
        _dirty = false;
    }
}
