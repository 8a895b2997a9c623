using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>
/// Trigger contacts between enabled colliders on active objects, evaluated from positions once per frame:
/// enter when an overlap begins, stay while it lasts, exit when it ends (not when a party is disabled or destroyed).
/// No contacts while paused.
/// </summary>
public static class Physics2D
{
    private static readonly List<Collider2D> Colliders = new();
    private static HashSet<(Collider2D, Collider2D)> _overlaps = new();

    public static int ColliderCount => Colliders.Count;

    internal static void Register(Collider2D c)
    {
        if (!Colliders.Contains(c)) Colliders.Add(c);
    }

    internal static void Unregister(Collider2D c)
    {
        Colliders.Remove(c);
        _overlaps.RemoveWhere(p => p.Item1 == c || p.Item2 == c);
    }

    internal static void Step()
    {
        if (Time.Scale <= 0f) return;
        var live = Colliders.Where(c => c.IsActiveAndEnabled).ToArray();
        var bounds = live.Select(c => c.Bounds).ToArray();
        var order = Enumerable.Range(0, live.Length).OrderBy(i => bounds[i].Min.X).ToArray();
        var now = new HashSet<(Collider2D, Collider2D)>();
        for (int oi = 0; oi < order.Length; oi++)
        {
            int i = order[oi];
            for (int oj = oi + 1; oj < order.Length; oj++)
            {
                int j = order[oj];
                if (bounds[j].Min.X > bounds[i].Max.X) break;
                if (bounds[j].Min.Y > bounds[i].Max.Y || bounds[i].Min.Y > bounds[j].Max.Y) continue;
                var a = live[i];
                var b = live[j];
                if (a.GameObject == b.GameObject || !a.Overlaps(b)) continue;
                now.Add(Key(a, b));
            }
        }
        var previous = _overlaps;
        _overlaps = now;
        foreach (var pair in now)
        {
            bool entered = !previous.Contains(pair);
            Deliver(pair.Item1, pair.Item2, entered);
            Deliver(pair.Item2, pair.Item1, entered);
        }
        foreach (var pair in previous)
        {
            if (now.Contains(pair)) continue;
            var (a, b) = pair;
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled) continue;
            Exit(a, b);
            Exit(b, a);
        }
    }

    private static (Collider2D, Collider2D) Key(Collider2D a, Collider2D b) =>
        a.GetHashCode() <= b.GetHashCode() ? (a, b) : (b, a);

    private static void Deliver(Collider2D self, Collider2D other, bool entered)
    {
        if (!self.IsActiveAndEnabled || !other.IsActiveAndEnabled) return;
        foreach (var l in self.GameObject.GetComponents<ITriggerListener>().ToArray())
        {
            if (l is Component { IsActiveAndEnabled: false }) continue;
            if (entered) l.OnTriggerEnter2D(other);
            else l.OnTriggerStay2D(other);
        }
    }

    private static void Exit(Collider2D self, Collider2D other)
    {
        foreach (var l in self.GameObject.GetComponents<ITriggerListener>().ToArray()) l.OnTriggerExit2D(other);
    }

    /// <summary>The topmost collider under a world point (highest sorting layer and order, then latest), or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 world) => OverlapPointAll(world).FirstOrDefault();

    /// <summary>Every collider under a world point, topmost first.</summary>
    public static List<Collider2D> OverlapPointAll(Vector2 world)
    {
        var hits = new List<(Collider2D C, int Index)>();
        for (int i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (c.IsActiveAndEnabled && c.OverlapPoint(world)) hits.Add((c, i));
        }
        return hits.OrderByDescending(h => SortKey(h.C)).ThenByDescending(h => h.Index).Select(h => h.C).ToList();
    }

    private static long SortKey(Collider2D c)
    {
        if (c.Tag == "UI") return long.MaxValue;
        var r = c.GameObject.GetComponentInParent<SpriteRenderer>();
        return r == null ? long.MinValue : SortingLayers.IndexOf(r.SortingLayer) * 1_000_000L + r.SortingOrder;
    }

    internal static void Reset()
    {
        Colliders.Clear();
        _overlaps.Clear();
    }
}
