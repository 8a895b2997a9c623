using System.Numerics;
using System.Runtime.InteropServices;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// Trigger contacts between enabled colliders on active, started objects, evaluated once per frame: enter when an
/// overlap begins, stay while it lasts, exit when it ends (not when a party is disabled or destroyed). No contacts
/// while paused. A grid per filter group finds the candidates (<see cref="IgnoreTagPair"/> keeps pairs nobody
/// handles out of it); colliders of swept tags (<see cref="SweepTag"/>) are also tested along their path since the
/// last step, so a fast shot cannot jump over a target. Contacts go out in the order of the shapes' left edges.
/// </summary>
public static partial class Physics2D
{
    private enum ContactKind { Enter, Stay, Exit }

    [KeptAcrossRuns] // a reset drops every collider; the numbers left in the arrays are read only after they are written again
    internal static readonly ColliderSlots Slots = new();
    // This step's taking part slots, in the x order.
    [KeptAcrossRuns]
    private static int[] _active = new int[64];
    private static int _activeCount;
    private static readonly ContactFilter Filter = new();
    [KeptAcrossRuns]
    private static readonly BroadPhase Grid = new();
    private static readonly List<(int A, int B)> Candidates = new();
    private static List<TriggerPair> _overlaps = new();
    private static List<TriggerPair> _next = new();
    // The places in the step's list of the contacts that go out, in delivery order (the pairs stay where they were
    // found): this step's enters and the stays someone hears, the last step's pairs that ended; and every pair's,
    // made only when some object's components change while the contacts go out (then every stay goes out).
    [KeptAcrossRuns] // written for the contacts of a step before they are read
    private static int[] _heardOrder = new int[64];
    private static int _heardCount;
    [KeptAcrossRuns]
    private static int[] _exitOrder = new int[64];
    private static int _exitCount;
    [KeptAcrossRuns]
    private static int[] _allOrder = new int[64];
    // The shapes' places of this step and the last one (the pairs' orders are below them).
    private static int _ranks, _lastRanks;
    // Each step's pairs by key, each with the pair's place in its list: looked up in the last step's to tell enter,
    // stay and exit apart.
    private static PairTable _overlapKeys = new();
    private static PairTable _nextKeys = new();
    // Each contact with whether it is a stay that neither side's listeners hear (as of the refresh): one that goes
    // out to nobody, unless some object's components change while contacts go out.
    // (The contacts are this step's pairs, then the last step's that ended, read from the two lists in place.)
    [KeptAcrossRuns] // written for every pair of a step before it is read
    private static byte[] _stayUnheard = new byte[64];
    private static long _componentSetsAtRefresh;
    private static Component[] _callees = new Component[4];
    [KeptAcrossRuns] // never reused, so a pair key of one registration never matches a later one
    private static uint _serial;

    public static int ColliderCount => Slots.Count;

    /// <summary>Pairs overlapping as of the last physics step.</summary>
    public static int ContactCount => _overlaps.Count;

    /// <summary>Side of the broad phase's square cells in world units (about the size of a common shape).</summary>
    public static float CellSize
    {
        get => Grid.CellSize;
        set => Grid.CellSize = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Colliders of objects with these tags are never tested against each other (the same tag twice: within the tag).</summary>
    public static void IgnoreTagPair(string tagA, string tagB) => Filter.Ignore(tagA, tagB);

    /// <summary>Colliders of objects with this tag are swept from their last position, so no overlap on the way is missed.</summary>
    public static void SweepTag(string tag) => Filter.Sweep(tag);

    internal static void Register(Collider2D c)
    {
        if (c.Registered) return;
        c.Registered = true;
        c.Serial = ++_serial;
        c.Slot = Slots.Take(c);
        c.CopyShapeToSlot();
    }

    /// <summary>Forgets the collider and its overlaps without exit events; enabling it again raises enter anew.</summary>
    internal static void Unregister(Collider2D c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        Slots.Release(c.Slot);
        c.Slot = -1;
    }

    internal static bool Live(Collider2D c) => c.Registered && c.IsActiveAndEnabled;

    internal static void Step()
    {
        if (Time.Scale <= 0f) return;
        RefreshAll();
        SortByMinX();
        Prepare();
        Grid.Find(_active.AsSpan(0, _activeCount), Slots.Objects, Filter, Candidates);
        FindOverlaps();
        CollectContacts();
        Deliver();
    }

    // One pass over the slots: each takes last step's centre as its previous one, refreshes its geometry from the
    // transform store if it moved, says whether it takes part and reads its tag and listeners when some object's
    // changed; its left edge goes to the sort. A registered collider is active and enabled (it registers on enable
    // and leaves on disable), so only its start is asked of it, until it has started.
    private static void RefreshAll()
    {
        var slots = Slots;
        int n = slots.Count;
        var order = slots.Order;
        if (_minX.Length < n) _minX = new float[n * 2];
        var keys = _minX.AsSpan(0, n);
        bool tagsChanged = GameObject.TagChanges != _tagChangesAtRefresh;
        bool componentsChanged = GameObject.ComponentSetChanges != _componentSetsAtRefresh;
        long changes = Transform.Changes;
        var data = slots.Data.AsSpan(0, slots.Used);
        var objects = slots.Objects.AsSpan(0, data.Length);
        // By slot number, so that the slots are read in their order.
        for (int s = 0; s < data.Length; s++)
        {
            ref var o = ref objects[s];
            if (o.Collider == null) continue;
            ref var d = ref data[s];
            d.Previous = d.Center;
            d.HasPrevious = d.Stepped;
            ColliderSlots.Refresh(ref d, changes);
            d.Stepped = true;
            // A collider takes part once its object has started (one made by a touch handler waits for the next frame).
            bool takes = d.Started;
            if (!takes) takes = d.Started = o.Collider.Started;
            d.Takes = takes;
            if (!takes) continue;
            if (tagsChanged || o.Tag == null)
            {
                string tag = o.Owner!.Tag;
                if (!ReferenceEquals(tag, o.Tag)) o.Tag = tag;
                if (!ReferenceEquals(tag, o.GroupTag)) _regroup = true;
            }
            if (componentsChanged || d.ListenersAt < 0)
            {
                var obj = o.Owner!;
                if (d.ListenersAt != obj.ComponentsVersion)
                {
                    var listeners = o.Collider.Listeners = TriggerListeners.Of(obj, o.Collider.Listeners);
                    d.HearsStay = (listeners.Handled & TriggerListeners.Kinds.Stay) != 0;
                    d.ListenersAt = obj.ComponentsVersion;
                }
            }
        }
        var all = slots.Data;
        for (int i = 0; i < n; i++) keys[i] = all[order[i]].Min.X;
        _componentSetsAtRefresh = GameObject.ComponentSetChanges;
        _tagChangesAtRefresh = GameObject.TagChanges;
    }

    private static long _tagChangesAtRefresh;

    // Whether some taking part slot's tag as read is not the one it was grouped by.
    private static bool _regroup;

    // In the x order, from the slots: places, groups (a tag seen for the first time takes its group in this order),
    // swept flags, and each taking part slot's box for the grid, swept back along its path for swept tags.
    private static void Prepare()
    {
        int n = Slots.Count;
        _ranks = n;
        if (_active.Length < n) _active = new int[n * 2];
        // A second time only when the grid guessed wrong which groups it lists only (their counts changed).
        do AddBoxes(n);
        while (!Grid.EndBoxes(Filter));
        _regroup = false;
    }

    private static void AddBoxes(int n)
    {
        var slots = Slots;
        var order = slots.Order;
        _activeCount = 0;
        Grid.BeginBoxes(n);
        var data = slots.Data;
        var objects = slots.Objects;
        bool regroup = _regroup;
        for (int i = 0; i < n; i++)
        {
            int s = order[i];
            ref var d = ref data[s];
            d.Rank = i;
            if (!d.Takes) continue;
            if (regroup)
            {
                ref var o = ref objects[s];
                string tag = o.Tag!;
                if (!ReferenceEquals(tag, o.GroupTag))
                {
                    o.GroupTag = tag;
                    d.Group = Filter.GroupOf(tag);
                }
            }
            int group = d.Group;
            var min = d.Min;
            var max = d.Max;
            // The group first: the path of a shape of a group not swept is never read.
            bool swept = Filter.IsSwept(group) && d.HasPrevious && d.Center != d.Previous;
            d.Swept = swept;
            if (swept)
            {
                var back = d.Previous - d.Center;
                min = Vector2.Min(d.Min, d.Min + back);
                max = Vector2.Max(d.Max, d.Max + back);
            }
            Grid.AddBox(_activeCount, min, max, group);
            _active[_activeCount++] = s;
        }
    }

    private static void FindOverlaps()
    {
        _next.Clear();
        var slots = Slots;
        foreach (var (a, b) in Candidates)
        {
            bool touching = slots.Overlap(a, b, Vector2.Zero) || ((slots.Data[a].Swept || slots.Data[b].Swept) && OverlapsOnTheWay(a, b));
            if (touching) _next.Add(TriggerPair.Of(slots, a, b));
        }
        Candidates.Clear();
        _nextKeys.Fill(_next);
    }

    /// <summary>
    /// Whether the shapes touched between the last step and this one, moving in straight lines: tested at points of
    /// their relative path no farther apart than half the smaller shape (a pair moving less than that is left to the
    /// test at its positions).
    /// </summary>
    private static bool OverlapsOnTheWay(int a, int b)
    {
        var slots = Slots;
        ref readonly var da = ref slots.Data[a];
        ref readonly var db = ref slots.Data[b];
        var motion = (da.HasPrevious ? da.Center - da.Previous : Vector2.Zero)
            - (db.HasPrevious ? db.Center - db.Previous : Vector2.Zero);
        float spacing = MathF.Max(MathF.Min(slots.MinHalfExtent(a), slots.MinHalfExtent(b)), 1e-3f);
        int steps = (int)MathF.Min(MathF.Ceiling(motion.Length() / spacing), 256f);
        for (int k = 1; k < steps; k++)
            if (slots.Overlap(a, b, -motion * (1f - (float)k / steps))) return true;
        return false;
    }

    internal static void Reset()
    {
        for (int s = 0; s < Slots.Used; s++)
        {
            var c = Slots.Objects[s].Collider;
            if (c == null) continue;
            c.Registered = false;
            c.Slot = -1;
        }
        Slots.Clear();
        _activeCount = 0;
        Candidates.Clear();
        Grid.Clear();
        Filter.Clear();
        _overlaps.Clear();
        _next.Clear();
        _overlapKeys = new PairTable();
        _nextKeys = new PairTable();
        _componentSetsAtRefresh = 0;
        _tagChangesAtRefresh = 0;
        _regroup = false;
        _heardCount = _exitCount = 0;
        _ranks = _lastRanks = 0;
    }
}
