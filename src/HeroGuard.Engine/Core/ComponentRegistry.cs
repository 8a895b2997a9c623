using System.Reflection;

namespace HeroGuard.Engine.Core;

/// <summary>The live components' frame hooks in creation order, and the components waiting for their Start.</summary>
internal static class ComponentRegistry
{
    private static int _live;

    // The components whose class overrides Update / LateUpdate, in creation order: the frame visits only those.
    private static readonly HookList Updaters = new();
    private static readonly HookList LateUpdaters = new();
    [KeptAcrossRuns]
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> Hooks = new();

    private static readonly List<Component> PendingStarts = new();
    private static readonly List<(Component C, int Order, int Index)> Batch = new();
    [KeptAcrossRuns]
    private static readonly Dictionary<Type, int> Orders = new();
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
        if (update) c.UpdateEntry = Updaters.Add(c);
        if (late) c.LateUpdateEntry = LateUpdaters.Add(c);
    }

    /// <summary>A reused component: it comes after every component there is, as a new one would.</summary>
    public static void Readd(Component c)
    {
        Updaters.Leave(c, c.UpdateEntry);
        LateUpdaters.Leave(c, c.LateUpdateEntry);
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
        Updaters.Leave(c, c.UpdateEntry);
        LateUpdaters.Leave(c, c.LateUpdateEntry);
    }

    /// <summary>A component was enabled or disabled, or its object activated or deactivated: its entries say so.</summary>
    public static void EnabledChanged(Component c)
    {
        Updaters.SetOn(c, c.UpdateEntry);
        LateUpdaters.SetOn(c, c.LateUpdateEntry);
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

    /// <summary>Runs Update on every started, active and enabled component whose class has one, in creation order.</summary>
    public static void RunUpdates() => Run(Updaters, late: false);

    /// <summary>Runs LateUpdate as <see cref="RunUpdates"/> runs Update.</summary>
    public static void RunLateUpdates() => Run(LateUpdaters, late: true);

    // The components added during the pass wait for the next frame; one enabled during it is visited in its place.
    private static void Run(HookList list, bool late)
    {
        Compact();
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            // A component disabled or on an inactive object is passed by on its entry's word, itself not read.
            if (!list.On[i]) continue;
            var c = list.Items[i]!;
            if (list.Stamps[i] != c.RegistryStamp || !c.Started || !c.IsActiveAndEnabled) continue;
            try
            {
                if (late) c.LateUpdate();
                else c.Update();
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
        Updaters.Compact(late: false);
        LateUpdaters.Compact(late: true);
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

    /// <summary>
    /// One hook's components in creation order, in plain arrays: each entry's component, its registration stamp (a
    /// reused component is added again at the end with a new stamp, and its old entry is skipped and compacted away)
    /// and whether the component is enabled on an active object (false too once the entry is stale), kept by the
    /// component's and its object's changes. A component knows its entry.
    /// </summary>
    private sealed class HookList
    {
        public Component?[] Items = new Component?[64];
        public int[] Stamps = new int[64];
        public bool[] On = new bool[64];
        public int Count;

        public int Add(Component c)
        {
            if (Count == Items.Length)
            {
                int size = Count * 2;
                Array.Resize(ref Items, size);
                Array.Resize(ref Stamps, size);
                Array.Resize(ref On, size);
            }
            Items[Count] = c;
            Stamps[Count] = c.RegistryStamp;
            On[Count] = Runs(c);
            return Count++;
        }

        // Enabled on an active object: the frame looks at it (and asks the rest of it).
        private static bool Runs(Component c) => c.Enabled && c.GameObject.ActiveInHierarchy;

        /// <summary>The component's entry goes stale (it is destroyed, or added again).</summary>
        public void Leave(Component c, int entry)
        {
            if (entry >= 0 && entry < Count && ReferenceEquals(Items[entry], c)) On[entry] = false;
        }

        public void SetOn(Component c, int entry)
        {
            if (entry >= 0 && entry < Count && ReferenceEquals(Items[entry], c) && Stamps[entry] == c.RegistryStamp && !c.IsDestroyed)
                On[entry] = Runs(c);
        }

        /// <summary>Drops the stale entries; the others keep their order and learn their new places.</summary>
        public void Compact(bool late)
        {
            int kept = 0;
            for (int i = 0; i < Count; i++)
            {
                var c = Items[i]!;
                if (c.IsDestroyed || Stamps[i] != c.RegistryStamp) continue;
                Items[kept] = c;
                Stamps[kept] = Stamps[i];
                On[kept] = On[i];
                if (late) c.LateUpdateEntry = kept;
                else c.UpdateEntry = kept;
                kept++;
            }
            Array.Clear(Items, kept, Count - kept);
            Array.Clear(Stamps, kept, Count - kept);
            Array.Clear(On, kept, Count - kept);
            Count = kept;
        }

        public void Clear()
        {
            Array.Clear(Items);
            Array.Clear(Stamps);
            Array.Clear(On);
            Count = 0;
        }
    }
}
