using System.Reflection;

namespace HeroGuard.Engine;

/// <summary>Every live component in creation order, and the components waiting for their Start.</summary>
internal static class ComponentRegistry
{
    private static readonly List<Component> All = new();
    private static readonly List<Component> PendingStarts = new();
    private static readonly List<(Component C, int Order, int Index)> Batch = new();
    private static readonly Dictionary<Type, int> Orders = new();
    private static readonly Predicate<Component> IsDestroyed = static c => c.IsDestroyed;
    private static readonly Comparison<(Component C, int Order, int Index)> ByOrder =
        static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);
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

    /// <summary>
    /// Runs Start on every pending component that is active, by execution order then queue order. Objects that a
    /// Start creates start in a later batch of the same call, after their creator's Start has returned.
    /// </summary>
    public static void RunPendingStarts()
    {
        for (int guard = 0; guard < 64 && PendingStarts.Count > 0; guard++)
        {
            Batch.Clear();
            for (int i = 0; i < PendingStarts.Count; i++)
            {
                var c = PendingStarts[i];
                if (!c.IsDestroyed) Batch.Add((c, OrderOf(c.GetType()), i));
            }
            PendingStarts.Clear();
            Batch.Sort(ByOrder);
            var batch = Batch.ToArray();
            foreach (var (c, _, _) in batch)
            {
                if (c.IsDestroyed || c.Started) continue;
                if (!c.IsActiveAndEnabled) { c.StartPending = false; continue; }
                try
                {
                    c.RunStart();
                }
                catch (Exception e)
                {
                    Guard.Report("Start", c, e);
                }
            }
        }
        Batch.Clear();
    }

    public static void ForEachActive(Action<Component> action)
    {
        Compact();
        int n = All.Count;
        for (int i = 0; i < n; i++)
        {
            var c = All[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try
            {
                action(c);
            }
            catch (Exception e)
            {
                Guard.Report("Frame hook", c, e);
            }
        }
    }

    private static void Compact()
    {
        if (!_dirty) return;
        All.RemoveAll(IsDestroyed);
        _dirty = false;
    }

    public static void Reset()
    {
        All.Clear();
        PendingStarts.Clear();
        Batch.Clear();
        _dirty = false;
    }
}
