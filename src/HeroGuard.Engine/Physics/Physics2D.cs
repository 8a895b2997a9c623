using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>
/// Trigger contacts between enabled colliders on active objects, evaluated from positions once per frame:
/// enter when an overlap begins, stay while it lasts, exit when it ends (not when a party is disabled or destroyed).
/// No contacts while paused. A sort-and-sweep on x keeps hundreds of colliders cheap.
/// </summary>
public static class Physics2D
{
    private enum ContactKind { Enter, Stay, Exit }

    private readonly record struct Contact(Collider2D A, Collider2D B, ContactKind Kind);

    private static readonly List<Collider2D> Colliders = new();
    private static readonly List<Collider2D> Sweep = new();
    private static Dictionary<long, (Collider2D A, Collider2D B)> _overlaps = new();
    private static Dictionary<long, (Collider2D A, Collider2D B)> _next = new();
    private static readonly List<Contact> Contacts = new();
    private static readonly List<ITriggerListener> Listeners = new();
    private static readonly List<long> Stale = new();

    public static int ColliderCount => Colliders.Count;

    /// <summary>Pairs overlapping as of the last physics step.</summary>
    public static int ContactCount => _overlaps.Count;

    internal static void Register(Collider2D c)
    {
        if (c.Registered) return;
        c.Registered = true;
        Colliders.Add(c);
        Sweep.Add(c);
    }

    /// <summary>Forgets the collider and its overlaps without exit events; enabling it again raises enter anew.</summary>
    internal static void Unregister(Collider2D c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        Colliders.Remove(c);
        Sweep.Remove(c);
        Stale.Clear();
        foreach (var (key, pair) in _overlaps)
            if (pair.A == c || pair.B == c) Stale.Add(key);
        foreach (var key in Stale) _overlaps.Remove(key);
        Stale.Clear();
    }

    private static long Key(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    internal static void Step()
    {
        if (Time.Scale <= 0f) return;
        foreach (var c in Sweep) c.Refresh();
        SortByMinX();
        FindOverlaps();
        CollectContacts();
        Deliver();
    }

    // Insertion sort: the order barely changes between frames, so this is close to linear.
    private static void SortByMinX()
    {
        for (int i = 1; i < Sweep.Count; i++)
        {
            var c = Sweep[i];
            float x = c.BoundsMin.X;
            int j = i - 1;
            while (j >= 0 && Sweep[j].BoundsMin.X > x)
            {
                Sweep[j + 1] = Sweep[j];
                j--;
            }
            Sweep[j + 1] = c;
        }
    }

    private static void FindOverlaps()
    {
        _next.Clear();
        int n = Sweep.Count;
        for (int i = 0; i < n; i++)
        {
            var a = Sweep[i];
            if (!a.IsActiveAndEnabled) continue;
            for (int j = i + 1; j < n; j++)
            {
                var b = Sweep[j];
                if (b.BoundsMin.X > a.BoundsMax.X) break;
                if (b.BoundsMin.Y > a.BoundsMax.Y || a.BoundsMin.Y > b.BoundsMax.Y) continue;
                if (a.GameObject == b.GameObject || !b.IsActiveAndEnabled || !a.OverlapsCached(b)) continue;
                _next[Key(a, b)] = a.Id < b.Id ? (a, b) : (b, a);
            }
        }
    }

    private static void CollectContacts()
    {
        Contacts.Clear();
        foreach (var (key, pair) in _next)
            Contacts.Add(new Contact(pair.A, pair.B, _overlaps.ContainsKey(key) ? ContactKind.Stay : ContactKind.Enter));
        foreach (var (key, pair) in _overlaps)
            if (!_next.ContainsKey(key)) Contacts.Add(new Contact(pair.A, pair.B, ContactKind.Exit));
        (_overlaps, _next) = (_next, _overlaps);
        _next.Clear();
    }

    // Handlers may disable, destroy or move colliders; each contact is re-checked just before it is delivered.
    private static void Deliver()
    {
        for (int i = 0; i < Contacts.Count; i++)
        {
            var (a, b, kind) = Contacts[i];
            if (kind != ContactKind.Exit && !_overlaps.ContainsKey(Key(a, b))) continue;
            if (!Live(a) || !Live(b)) continue;
            Notify(a, b, kind);
            if (Live(a) && Live(b)) Notify(b, a, kind);
        }
        Contacts.Clear();
    }

    private static bool Live(Collider2D c) => c.Registered && c.IsActiveAndEnabled;

    private static void Notify(Collider2D self, Collider2D other, ContactKind kind)
    {
        Listeners.Clear();
        var components = self.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ITriggerListener l && components[i].IsActiveAndEnabled) Listeners.Add(l);
        if (Listeners.Count == 0) return;
        var listeners = Listeners.Count == 1 ? null : Listeners.ToArray();
        if (listeners == null) Call(Listeners[0], other, kind);
        else foreach (var l in listeners) Call(l, other, kind);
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

    /// <summary>The topmost collider under a world point (tag "UI" first, then highest sorting layer and order, then latest), or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 world)
    {
        Collider2D? best = null;
        long bestKey = 0;
        for (int i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (!c.IsActiveAndEnabled || !c.OverlapPoint(world)) continue;
            long key = SortKey(c);
            if (best == null || key >= bestKey) { best = c; bestKey = key; }
        }
        return best;
    }

    /// <summary>Every collider under a world point, topmost first.</summary>
    public static List<Collider2D> OverlapPointAll(Vector2 world)
    {
        var hits = new List<(Collider2D C, long Key, int Index)>();
        for (int i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (c.IsActiveAndEnabled && c.OverlapPoint(world)) hits.Add((c, SortKey(c), i));
        }
        hits.Sort(static (x, y) => x.Key != y.Key ? y.Key.CompareTo(x.Key) : y.Index.CompareTo(x.Index));
        var list = new List<Collider2D>(hits.Count);
        foreach (var h in hits) list.Add(h.C);
        return list;
    }

    private static long SortKey(Collider2D c)
    {
        if (PointQueryPriority.IsFirst(c)) return long.MaxValue;
        var r = c.GameObject.GetComponentInParent<SpriteRenderer>();
        return r == null ? long.MinValue : SortingLayers.IndexOf(r.SortingLayer) * 1_000_000L + r.SortingOrder;
    }

    internal static void Reset()
    {
        foreach (var c in Colliders) c.Registered = false;
        Colliders.Clear();
        Sweep.Clear();
        _overlaps.Clear();
        _next.Clear();
        Contacts.Clear();
        Listeners.Clear();
    }
}
