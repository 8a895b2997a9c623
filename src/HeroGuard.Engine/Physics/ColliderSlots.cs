using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// The registered colliders as numbered slots, with what each step works from in one plain array of
/// <see cref="Slot"/>s: the shape (kind, offset, size, written by the collider when it changes), the transform's
/// number in the <see cref="TransformStore"/>, the world geometry (recomputed from the store only when the transform,
/// one above it or the shape changed), last step's centre, the filter group, the place in the x order and the swept
/// flag; the references (collider, object, tag) sit beside it in <see cref="Objects"/>. The step reads the colliders
/// themselves only until they have started and when some object's tag or components changed; refreshing, sorting,
/// the grid and the overlap tests read the slots.
/// </summary>
internal sealed class ColliderSlots
{
    private const byte CircleKind = 0, BoxKind = 1;

    /// <summary>One slot's numbers, together, so that a pass over the slots reads one place a slot.</summary>
    public struct Slot
    {
        /// <summary>The shape: offset and size in local units (a circle's radius in x), the transform it follows.</summary>
        public Vector2 Offset;
        public Vector2 Size;
        public int TransformOf;
        public byte Kind;

        /// <summary>Whether the collider had started as of some step (a registration starts once, never again).</summary>
        public bool Started;

        /// <summary>Whether the slot has been through a step, and whether it had as of the last one (<see cref="Previous"/> is good).</summary>
        public bool Stepped;
        public bool HasPrevious;

        /// <summary>This step: whether it takes part (started, active, enabled) and whether it is swept.</summary>
        public bool Takes;
        public bool Swept;

        /// <summary>Whether the object's listeners hear stays, as of its components' version in <see cref="ListenersAt"/>.</summary>
        public bool HearsStay;

        /// <summary>The transform change count as of the geometry's last refresh; -1 when the shape changed since.</summary>
        public long RefreshedAt;

        /// <summary>The world geometry: centre, bounds, a box's half-axes, a circle's radius.</summary>
        public Vector2 Center;
        public Vector2 Min;
        public Vector2 Max;
        public Vector2 U;
        public Vector2 V;
        public float Radius;

        /// <summary>
        /// Last step's centre (the geometry changes only in a step's refresh, so the centre before it is last step's).
        /// </summary>
        public Vector2 Previous;

        /// <summary>This step's filter group and place in the x order.</summary>
        public int Group;
        public int Rank;
        public int ListenersAt;
        public int Id;
        public uint Serial;
    }

    /// <summary>A slot's references: its collider (null: a free slot), the collider's object, its tag as read and as grouped.</summary>
    public struct Refs
    {
        public Collider2D? Collider;
        public GameObject? Owner;
        public string? Tag;
        public string? GroupTag;
    }

    public Slot[] Data = new Slot[64];
    public Refs[] Objects = new Refs[64];

    private int[] _free = new int[64];
    private int _freeCount;
    private int _used;

    /// <summary>Slots below this number have been taken (some may be free again: no collider).</summary>
    public int Used => _used;

    /// <summary>The slots in last step's order of left edges, the ones registered since at the end.</summary>
    public int[] Order = new int[64];
    public int Count;

    public int Take(Collider2D c)
    {
        int s = _freeCount > 0 ? _free[--_freeCount] : _used++;
        if (s >= Data.Length) Grow(Data.Length * 2);
        ref var o = ref Objects[s];
        o.Collider = c;
        o.Owner = c.GameObject;
        o.Tag = null;
        o.GroupTag = null;
        c.GameObject.TagWatched = true;
        ref var d = ref Data[s];
        d.Id = c.Id;
        d.Serial = c.Serial;
        d.TransformOf = c.Transform.JoinStore();
        d.RefreshedAt = -1;
        d.Started = false;
        d.Stepped = false;
        d.HasPrevious = false;
        d.Group = 0;
        d.ListenersAt = -1;
        if (Count == Order.Length) Array.Resize(ref Order, Order.Length * 2);
        Order[Count++] = s;
        return s;
    }

    public void Release(int s)
    {
        int at = Array.IndexOf(Order, s, 0, Count);
        Array.Copy(Order, at + 1, Order, at, Count - at - 1);
        Count--;
        Objects[s] = default;
        if (_freeCount == _free.Length) Array.Resize(ref _free, _free.Length * 2);
        _free[_freeCount++] = s;
    }

    public void Clear()
    {
        Array.Clear(Objects);
        _freeCount = 0;
        _used = 0;
        Count = 0;
    }

    private void Grow(int size)
    {
        Array.Resize(ref Data, size);
        Array.Resize(ref Objects, size);
    }

    public void SetCircleShape(int s, Vector2 offset, float radius)
    {
        ref var d = ref Data[s];
        d.Kind = CircleKind;
        d.Offset = offset;
        d.Size = new Vector2(radius, 0f);
        d.RefreshedAt = -1;
    }

    public void SetBoxShape(int s, Vector2 offset, Vector2 size)
    {
        ref var d = ref Data[s];
        d.Kind = BoxKind;
        d.Offset = offset;
        d.Size = size;
        d.RefreshedAt = -1;
    }

    /// <summary>Recomputes the slot's world geometry when its transform, one above it or its shape changed.</summary>
    public static void Refresh(ref Slot d, long changes)
    {
        ref readonly var m = ref TransformStore.WorldIfChanged(d.TransformOf, d.RefreshedAt, changes, out bool changed);
        if (!changed) return;
        d.RefreshedAt = changes;
        if (d.Kind == CircleKind)
        {
            var center = Shapes.CircleAt(m, d.Offset, d.Size.X, out float radius);
            var r = new Vector2(radius);
            d.Center = center;
            d.Min = center - r;
            d.Max = center + r;
            d.Radius = radius;
        }
        else
        {
            var center = Shapes.BoxAt(m, d.Offset, d.Size, out var u, out var v, out var extent);
            d.U = u;
            d.V = v;
            d.Center = center;
            d.Min = center - extent;
            d.Max = center + extent;
        }
    }

    /// <summary>Half the shape's smallest width (asked only by swept tests).</summary>
    public float MinHalfExtent(int s)
    {
        ref readonly var d = ref Data[s];
        return d.Kind == CircleKind ? d.Radius : MathF.Min(d.U.Length(), d.V.Length());
    }

    /// <summary>Whether the shapes of slots a and b overlap, a moved by <paramref name="shift"/>.</summary>
    public bool Overlap(int a, int b, Vector2 shift)
    {
        ref readonly var da = ref Data[a];
        ref readonly var db = ref Data[b];
        if (da.Kind == CircleKind)
            return db.Kind == CircleKind
                ? Shapes.CircleCircle(da.Center + shift, da.Radius, db.Center, db.Radius)
                : Shapes.BoxCircle(db.Center, db.U, db.V, da.Center + shift, da.Radius);
        return db.Kind == CircleKind
            ? Shapes.BoxCircle(da.Center, da.U, da.V, db.Center - shift, db.Radius)
            : Shapes.BoxBox(da.U, da.V, db.Center - (da.Center + shift), db.U, db.V);
    }
}
