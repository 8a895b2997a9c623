using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.Physics;

// Point queries: the colliders under a world point, in drawing order.
public static partial class Physics2D
{
    /// <summary>The topmost collider under a world point (the priority tag first, then as drawn: sorting layer, order, creation), or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 world)
    {
        Collider2D? best = null;
        for (int s = 0; s < Slots.Used; s++)
        {
            var c = Slots.Objects[s].Collider;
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
            var c = Slots.Objects[s].Collider;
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
}
