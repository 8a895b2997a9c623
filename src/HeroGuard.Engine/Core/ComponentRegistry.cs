using System.Reflection;

namespace HeroGuard.Engine.Core;

/// <summary>The live components' frame hooks in creation order, and the components waiting for their Start.</summary>
internal static class ComponentRegistry
{
    private static int _live;

    // The components whose class overrides Update / LateUpdate, in creation order: the frame visits only those. Each
    // entry carries the component's registration stamp: a reused component is added again at the end with a new
    // stamp, and its old entry is skipped and compacted away.
    private static readonly List<(Component C, int Stamp)> Updaters = new();
    private static readonly List<(Component C, int Stamp)> LateUpdaters = new();
    [KeptAcrossRuns]
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> Hooks = new();

    /// <summary>The per-frame hooks a frame stage runs.</summary>
    public enum Hook { Update, LateUpdate }
    private static readonly List<Component> PendingStarts = new();
    private static readonly List<(Component C, int Order, int Index)> Batch = new();
    [KeptAcrossRuns]
    private static readonly Dictionary<Type, int> Orders = new();
    private static readonly Predicate<(Component C, int Stamp)> IsStale = static e => e.C.IsDestroyed || e.Stamp != e.C.RegistryStamp;
    private static readonly Comparison<(Component C, int Order, int Index)> ByOrder =
        static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);
    // Entries of destroyed or reused components left in the hook lists: skipped as they come, and swept out once
    // they are a good part of the lists (a battle reuses a shot every few frames).
    private static int _stale;

    public static int Count => _live;

    public static void Add(Component c)
    {
        _live++;
        AddHooks(c);
    }

    private static void AddHooks(Component c)
    {
        var (update, late) = HooksOf(c.GetType());
        if (update) Updaters.Add((c, c.RegistryStamp));
        if (late) LateUpdaters.Add((c, c.RegistryStamp));
    }

    /// <summary>A reused component: it comes after every component there is, as a new one would.</summary>
    public static void Readd(Component c)
    {
        c.RegistryStamp++;
        AddHooks(c);
        _stale++;
    }

    private static (bool, bool) HooksOf(Type t)
    {
        if (!Hooks.TryGetValue(t, out var hooks))
        {
            hooks = (Overrides(t, nameof(Component.Update)), Overrides(t, nameof(Component.LateUpdate)));
            Hooks[t] = hooks;
        }
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var root = typeof(Component).GetMethod(name, flags, Type.EmptyTypes);
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(flags))
                if (m.Name == name && m.GetParameters().Length == 0 && m.GetBaseDefinition() == root) return true;
        return false;
    }

    public static void Remove(Component c)
    {
        _live--;
        _stale++;
    }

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
            // A pooled copy: a Start may start a scene, which runs this again.
            int count = Batch.Count;
            var batch = System.Buffers.ArrayPool<(Component C, int Order, int Index)>.Shared.Rent(count);
            Batch.CopyTo(batch);
            for (int k = 0; k < count; k++)
            {
                var c = batch[k].C;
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
            System.Buffers.ArrayPool<(Component C, int Order, int Index)>.Shared.Return(batch, clearArray: true);
        }
        Batch.Clear();
    }

    public static void ForEachActive(Action<Component> action, Hook hook)
    {
        Compact();
        var list = hook == Hook.Update ? Updaters : LateUpdaters;
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var (c, stamp) = list[i];
            if (stamp != c.RegistryStamp || !c.Started || !c.IsActiveAndEnabled) continue;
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
        if (_stale <= 64 + (Updaters.Count + LateUpdaters.Count) / 4) return;
        Updaters.RemoveAll(IsStale);
        LateUpdaters.RemoveAll(IsStale);
        _stale = 0;
    }

    public static void Reset()
    {
        _live = 0;
        Updaters.Clear();
        LateUpdaters.Clear();
        PendingStarts.Clear();
        Batch.Clear();
        _stale = 0;
    }
}
