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
public static class Physics2D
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
    // Each list's places in delivery order: the pairs stay where they were found.
    [KeptAcrossRuns] // written for every pair of a step before it is read
    private static int[] _overlapOrder = new int[64];
    [KeptAcrossRuns]
    private static int[] _nextOrder = new int[64];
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
        Grid.Find(_active.AsSpan(0, _activeCount), Slots.Owner, Filter, Candidates);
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
        // By slot number, so that every array is read in its own order.
        for (int s = 0, used = slots.Used; s < used; s++)
        {
            if (slots.Collider[s] == null) continue;
            slots.Previous[s] = slots.Center[s];
            slots.HasPrevious[s] = slots.Stepped[s];
            slots.Refresh(s);
            slots.Stepped[s] = true;
            // A collider takes part once its object has started (one made by a touch handler waits for the next frame).
            bool takes = slots.Started[s];
            if (!takes) takes = slots.Started[s] = slots.Collider[s]!.Started;
            slots.Takes[s] = takes;
            if (!takes) continue;
            if (tagsChanged || slots.Tag[s] == null)
            {
                string tag = slots.Owner[s]!.Tag;
                if (!ReferenceEquals(tag, slots.Tag[s])) slots.Tag[s] = tag;
            }
            if (componentsChanged || slots.ListenersAt[s] < 0)
            {
                var c = slots.Collider[s]!;
                var obj = slots.Owner[s]!;
                if (slots.ListenersAt[s] != obj.ComponentsVersion)
                {
                    var listeners = c.Listeners = TriggerListeners.Of(obj, c.Listeners);
                    slots.HearsStay[s] = (listeners.Handled & TriggerListeners.Kinds.Stay) != 0;
                    slots.ListenersAt[s] = obj.ComponentsVersion;
                }
            }
        }
        for (int i = 0; i < n; i++) keys[i] = slots.Min[order[i]].X;
        _componentSetsAtRefresh = GameObject.ComponentSetChanges;
        _tagChangesAtRefresh = GameObject.TagChanges;
    }

    private static long _tagChangesAtRefresh;

    // Stable by left edge, so ties keep last step's order. The order barely changes between frames, so an insertion
    // sort is close to linear; when the shapes reshuffle a lot (a jostling crowd) a key sort takes over.
    private static void SortByMinX()
    {
        int n = Slots.Count;
        var items = Slots.Order.AsSpan(0, n);
        var keys = _minX.AsSpan(0, n);
        long budget = 8L * n + 64;
        for (int i = 1; i < n; i++)
        {
            int c = items[i];
            float x = keys[i];
            int j = i - 1;
            while (j >= 0 && keys[j] > x)
            {
                items[j + 1] = items[j];
                keys[j + 1] = keys[j];
                j--;
                if (--budget < 0)
                {
                    items[j + 1] = c;
                    SortByKeys();
                    return;
                }
            }
            items[j + 1] = c;
            keys[j + 1] = x;
        }
    }

    // The left edges of the shapes in the slots' x order, while it is sorted.
    [KeptAcrossRuns]
    private static float[] _minX = Array.Empty<float>();

    private static ulong[] _sortKeys = Array.Empty<ulong>();
    private static int[] _sortItems = Array.Empty<int>();

    private static void SortByKeys()
    {
        int n = Slots.Count;
        var order = Slots.Order;
        if (_sortKeys.Length < n)
        {
            _sortKeys = new ulong[n * 2];
            _sortItems = new int[n * 2];
        }
        // Each key ends in its place, so the sorted keys say where each slot came from.
        for (int i = 0; i < n; i++)
        {
            _sortKeys[i] = ((ulong)OrderedBits(Slots.Min[order[i]].X) << 32) | (uint)i;
            _sortItems[i] = order[i];
        }
        NumberSort.Sort(_sortKeys.AsSpan(0, n));
        for (int i = 0; i < n; i++) order[i] = _sortItems[(int)(uint)_sortKeys[i]];
    }

    /// <summary>The float's bits turned so that unsigned order is numeric order.</summary>
    private static uint OrderedBits(float x)
    {
        uint bits = BitConverter.SingleToUInt32Bits(x == 0f ? 0f : x);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }

    // In the x order, from the arrays: places, groups (a tag seen for the first time takes its group in this order),
    // swept flags, and each taking part slot's box for the grid, swept back along its path for swept tags.
    private static void Prepare()
    {
        var slots = Slots;
        int n = slots.Count;
        var order = slots.Order;
        if (_active.Length < n) _active = new int[n * 2];
        _activeCount = 0;
        Grid.BeginBoxes(n);
        for (int i = 0; i < n; i++)
        {
            int s = order[i];
            slots.Rank[s] = i;
            if (!slots.Takes[s]) continue;
            string tag = slots.Tag[s]!;
            if (!ReferenceEquals(tag, slots.GroupTag[s]))
            {
                slots.GroupTag[s] = tag;
                slots.Group[s] = Filter.GroupOf(tag);
            }
            int group = slots.Group[s];
            var min = slots.Min[s];
            var max = slots.Max[s];
            // The group first: the path of a shape of a group not swept is never read.
            bool swept = Filter.IsSwept(group) && slots.HasPrevious[s] && slots.Center[s] != slots.Previous[s];
            slots.Swept[s] = swept;
            if (swept)
            {
                var back = slots.Previous[s] - slots.Center[s];
                min = Vector2.Min(slots.Min[s], slots.Min[s] + back);
                max = Vector2.Max(slots.Max[s], slots.Max[s] + back);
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
            bool touching = slots.Overlap(a, b, Vector2.Zero) || ((slots.Swept[a] || slots.Swept[b]) && OverlapsOnTheWay(a, b));
            if (touching) _next.Add(TriggerPair.Of(slots, a, b));
        }
        Candidates.Clear();
        SortByOrder(_next, ref _nextOrder);
        _nextKeys.Fill(_next);
    }

    [KeptAcrossRuns]
    private static ulong[] _sortedOrder = Array.Empty<ulong>();

    private const int PlaceBits = 20, RankBits = 22;

    [KeptAcrossRuns] // scratch, overwritten by every sort
    private static ulong[] _byLater = Array.Empty<ulong>();
    [KeptAcrossRuns]
    private static int[] _rankCounts = Array.Empty<int>();

    // Delivery order is by the earlier shape's place, then the later one's. Both places and the pair's place in the
    // list fit in one number (places below 2^22, pairs below 2^20), so one plain array of numbers is sorted and the
    // pairs' places are read from it: the pairs themselves are never moved. Pairs as many as a quarter of the places
    // are sorted by counting, a pass for each place (the later, then the earlier one).
    private static void SortByOrder(List<TriggerPair> pairs, ref int[] placesInOrder)
    {
        int count = pairs.Count;
        if (placesInOrder.Length < count) placesInOrder = new int[count * 2];
        var places = placesInOrder.AsSpan(0, count);
        var list = CollectionsMarshal.AsSpan(pairs);
        if (_sortedOrder.Length < count)
        {
            _sortedOrder = new ulong[count * 2];
            _byLater = new ulong[count * 2];
        }
        var order = _sortedOrder.AsSpan(0, count);
        int ranks = Slots.Count;
        if (ranks >= 1 << RankBits || count >= 1 << PlaceBits)
        {
            for (int i = 0; i < count; i++)
            {
                order[i] = list[i].Order;
                places[i] = i;
            }
            order.Sort(places); // no two pairs share an order
            return;
        }
        bool inOrder = true;
        ulong last = 0;
        for (int i = 0; i < count; i++)
        {
            ulong o = list[i].Order;
            inOrder &= o > last || i == 0;
            last = o;
            order[i] = ((o >> 32) << (RankBits + PlaceBits)) | ((o & 0xFFFF_FFFF) << PlaceBits) | (uint)i;
        }
        if (inOrder)
        {
            for (int i = 0; i < count; i++) places[i] = i;
            return;
        }
        if (4 * count >= ranks)
        {
            var later = _byLater.AsSpan(0, count);
            CountingPass(order, later, PlaceBits, ranks);
            CountingPass(later, order, RankBits + PlaceBits, ranks);
        }
        else NumberSort.Sort(order, distinctAbove: PlaceBits); // no two pairs share an order
        for (int i = 0; i < count; i++) places[i] = (int)(order[i] & ((1UL << PlaceBits) - 1));
    }

    /// <summary>Moves the numbers, in a stable order, by the place (below <paramref name="ranks"/>) at that shift.</summary>
    private static void CountingPass(ReadOnlySpan<ulong> from, Span<ulong> to, int shift, int ranks)
    {
        if (_rankCounts.Length < ranks + 1) _rankCounts = new int[(ranks + 1) * 2];
        var counts = _rankCounts.AsSpan(0, ranks + 1);
        counts.Clear();
        const ulong RankMask = (1UL << RankBits) - 1;
        for (int i = 0; i < from.Length; i++) counts[(int)((from[i] >> shift) & RankMask) + 1]++;
        for (int r = 1; r <= ranks; r++) counts[r] += counts[r - 1];
        for (int i = 0; i < from.Length; i++)
        {
            ulong v = from[i];
            to[counts[(int)((v >> shift) & RankMask)]++] = v;
        }
    }

    /// <summary>
    /// Whether the shapes touched between the last step and this one, moving in straight lines: tested at points of
    /// their relative path no farther apart than half the smaller shape (a pair moving less than that is left to the
    /// test at its positions).
    /// </summary>
    private static bool OverlapsOnTheWay(int a, int b)
    {
        var slots = Slots;
        var motion = (slots.HasPrevious[a] ? slots.Center[a] - slots.Previous[a] : Vector2.Zero)
            - (slots.HasPrevious[b] ? slots.Center[b] - slots.Previous[b] : Vector2.Zero);
        float spacing = MathF.Max(MathF.Min(slots.MinHalfExtent(a), slots.MinHalfExtent(b)), 1e-3f);
        int steps = (int)MathF.Min(MathF.Ceiling(motion.Length() / spacing), 256f);
        for (int k = 1; k < steps; k++)
            if (slots.Overlap(a, b, -motion * (1f - (float)k / steps))) return true;
        return false;
    }

    // This step's pairs become the overlaps: each is an enter, or a stay (marked when neither side's listeners hear
    // it, as of the refresh); the last step's pairs, kept until they are delivered, end where this step lacks them.
    private static void CollectContacts()
    {
        PairTable.Match(_nextKeys, _overlapKeys);
        int n = _next.Count;
        if (_stayUnheard.Length < n) _stayUnheard = new byte[n * 2];
        var pairs = CollectionsMarshal.AsSpan(_next);
        var hears = Slots.HearsStay;
        for (int i = 0; i < n; i++)
            _stayUnheard[i] = (byte)(_nextKeys.Matched(i) && !hears[pairs[i].SlotA] && !hears[pairs[i].SlotB] ? 1 : 0);
        (_overlaps, _next) = (_next, _overlaps);
        (_overlapOrder, _nextOrder) = (_nextOrder, _overlapOrder);
        (_overlapKeys, _nextKeys) = (_nextKeys, _overlapKeys);
    }

    // Enters and stays in this step's order, then exits in the last step's. Handlers may disable, destroy, move or
    // re-enable colliders; each contact is re-checked just before it goes out.
    private static void Deliver()
    {
        var now = _overlaps;
        for (int k = 0; k < now.Count; k++)
        {
            int i = _overlapOrder[k];
            if (_stayUnheard[i] != 0 && GameObject.ComponentSetChanges == _componentSetsAtRefresh) continue;
            Deliver(now[i], _overlapKeys.Matched(i) ? ContactKind.Stay : ContactKind.Enter);
        }
        var ended = _next;
        for (int k = 0; k < ended.Count; k++)
        {
            int i = _nextOrder[k];
            if (!_nextKeys.Matched(i)) Deliver(ended[i], ContactKind.Exit);
        }
        ended.Clear();
        _nextKeys.Clear();
    }

    private static void Deliver(in TriggerPair pair, ContactKind kind)
    {
        if (!pair.Current) return;
        Notify(pair.A, pair.B, kind);
        if (Live(pair.A) && Live(pair.B)) Notify(pair.B, pair.A, kind);
    }

    private static void Notify(Collider2D self, Collider2D other, ContactKind kind)
    {
        var listeners = self.Listeners = TriggerListeners.Of(self.GameObject, self.Listeners);
        var wanted = kind switch
        {
            ContactKind.Enter => TriggerListeners.Kinds.Enter,
            ContactKind.Stay => TriggerListeners.Kinds.Stay,
            _ => TriggerListeners.Kinds.Exit,
        };
        if ((listeners.Handled & wanted) == 0) return;
        // The listeners enabled now all hear this contact, whatever the first of them changes.
        var all = listeners.Components;
        if (_callees.Length < all.Length) _callees = new Component[all.Length * 2];
        int n = 0;
        for (int i = 0; i < all.Length; i++)
            if ((listeners.KindsOfEach[i] & wanted) != 0 && all[i].IsActiveAndEnabled) _callees[n++] = all[i];
        for (int i = 0; i < n; i++)
        {
            var callee = (ITriggerListener)_callees[i];
            _callees[i] = null!;
            Call(callee, other, kind);
        }
    }

    private static void Call(ITriggerListener l, Collider2D other, ContactKind kind)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.Enter: l.OnTriggerEnter2D(other); break;
                case ContactKind.Stay: l.OnTriggerStay2D(other); break;
                default: l.OnTriggerExit2D(other); break;
            }
        }
        catch (Exception e)
        {
            Log.Error($"Trigger {kind} on {l} failed: {e}");
        }
    }

    /// <summary>The topmost collider under a world point (the priority tag first, then as drawn: sorting layer, order, creation), or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 world)
    {
        Collider2D? best = null;
        for (int s = 0; s < Slots.Used; s++)
        {
            var c = Slots.Collider[s];
            if (c == null || !c.IsActiveAndEnabled || !c.OverlapPoint(world)) continue;
            if (best == null || DrawnOver(c, best)) best = c;
        }
        return best;
    }

    /// <summary>Every collider under a world point, topmost first.</summary>
    public static List<Collider2D> OverlapPointAll(Vector2 world)
    {
        var hits = new List<Collider2D>();
        for (int s = 0; s < Slots.Used; s++)
        {
            var c = Slots.Collider[s];
            if (c != null && c.IsActiveAndEnabled && c.OverlapPoint(world)) hits.Add(c);
        }
        hits.Sort(static (x, y) => DrawnOver(x, y) ? -1 : DrawnOver(y, x) ? 1 : 0);
        return hits;
    }

    /// <summary>
    /// Whether a's object is drawn over b's: the priority tag first (<see cref="PointQueryPriority"/>), then as the nearest sprite draws (sorting layer, order,
    /// creation; no sprite is below every sprite), then the later collider.
    /// </summary>
    private static bool DrawnOver(Collider2D a, Collider2D b)
    {
        var ka = DrawKey(a);
        var kb = DrawKey(b);
        if (ka.Priority != kb.Priority) return ka.Priority > kb.Priority;
        if (ka.Layer != kb.Layer) return ka.Layer > kb.Layer;
        if (ka.Order != kb.Order) return ka.Order > kb.Order;
        if (ka.Created != kb.Created) return ka.Created > kb.Created;
        return a.Id > b.Id;
    }

    private static (int Priority, int Layer, int Order, long Created) DrawKey(Collider2D c)
    {
        int priority = PointQueryPriority.IsFirst(c) ? 1 : 0;
        var r = c.GameObject.GetComponentInParent<SpriteRenderer>();
        return r == null ? (priority, int.MinValue, 0, 0) : (priority, SortingLayers.IndexOf(r.SortingLayer), r.SortingOrder, r.CreationIndex);
    }

    internal static void Reset()
    {
        for (int s = 0; s < Slots.Used; s++)
        {
            var c = Slots.Collider[s];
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
    }
}
