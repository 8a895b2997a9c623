using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// The registered colliders as numbered slots, with what each step works from in plain arrays by slot: the shape
/// (kind, offset, size, written by the collider when it changes), the transform's number in the
/// <see cref="TransformStore"/>, the world geometry (recomputed from the store only when the transform, one above it
/// or the shape changed), last step's centre, the filter group, the place in the x order and the swept flag. The
/// step reads the colliders themselves only until they have started and when some object's tag or components
/// changed; refreshing, sorting, the grid and the overlap tests read the arrays.
/// </summary>
internal sealed class ColliderSlots
{
    private const byte CircleKind = 0, BoxKind = 1;

    public Collider2D?[] Collider = new Collider2D?[64];
    public GameObject?[] Owner = new GameObject?[64];
    public int[] Id = new int[64];
    public uint[] Serial = new uint[64];
    public Vector2[] Center = new Vector2[64];
    public Vector2[] Min = new Vector2[64];
    public Vector2[] Max = new Vector2[64];
    private byte[] _kind = new byte[64];
    private float[] _radius = new float[64];
    private Vector2[] _u = new Vector2[64];
    private Vector2[] _v = new Vector2[64];

    /// <summary>The shape: offset and size in local units (a circle's radius in x), the transform it follows.</summary>
    private Vector2[] _offset = new Vector2[64];
    private Vector2[] _size = new Vector2[64];
    public int[] TransformOf = new int[64];

    /// <summary>The transform change count as of the geometry's last refresh; -1 when the shape changed since.</summary>
    public long[] RefreshedAt = new long[64];

    /// <summary>Whether the collider had started as of some step (a registration starts once, never again).</summary>
    public bool[] Started = new bool[64];

    /// <summary>
    /// Last step's centre as the previous one (the geometry changes only in a step's refresh, so the centre before
    /// it is last step's), and whether the slot has been through a step.
    /// </summary>
    public Vector2[] Previous = new Vector2[64];
    public bool[] HasPrevious = new bool[64];
    public bool[] Stepped = new bool[64];

    /// <summary>This step: whether it takes part (started, active, enabled), its tag as read, group, place, swept.</summary>
    public bool[] Takes = new bool[64];
    public string?[] Tag = new string?[64];
    public string?[] GroupTag = new string?[64];
    public int[] Group = new int[64];
    public int[] Rank = new int[64];
    public bool[] Swept = new bool[64];

    /// <summary>Whether the object's listeners hear stays, as of its components' version in <see cref="ListenersAt"/>.</summary>
    public bool[] HearsStay = new bool[64];
    public int[] ListenersAt = new int[64];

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
        if (s >= Collider.Length) Grow(Collider.Length * 2);
        Collider[s] = c;
        Owner[s] = c.GameObject;
        c.GameObject.TagWatched = true;
        Id[s] = c.Id;
        Serial[s] = c.Serial;
        TransformOf[s] = c.Transform.JoinStore();
        RefreshedAt[s] = -1;
        Started[s] = false;
        Stepped[s] = false;
        HasPrevious[s] = false;
        Tag[s] = null;
        GroupTag[s] = null;
        Group[s] = 0;
        ListenersAt[s] = -1;
        if (Count == Order.Length) Array.Resize(ref Order, Order.Length * 2);
        Order[Count++] = s;
        return s;
    }

    public void Release(int s)
    {
        int at = Array.IndexOf(Order, s, 0, Count);
        Array.Copy(Order, at + 1, Order, at, Count - at - 1);
        Count--;
        Collider[s] = null;
        Owner[s] = null;
        Tag[s] = null;
        GroupTag[s] = null;
        if (_freeCount == _free.Length) Array.Resize(ref _free, _free.Length * 2);
        _free[_freeCount++] = s;
    }

    public void Clear()
    {
        Array.Clear(Collider);
        Array.Clear(Owner);
        Array.Clear(Tag);
        Array.Clear(GroupTag);
        _freeCount = 0;
        _used = 0;
        Count = 0;
    }

    private void Grow(int size)
    {
        Array.Resize(ref Collider, size);
        Array.Resize(ref Owner, size);
        Array.Resize(ref Id, size);
        Array.Resize(ref Serial, size);
        Array.Resize(ref Center, size);
        Array.Resize(ref Min, size);
        Array.Resize(ref Max, size);
        Array.Resize(ref _kind, size);
        Array.Resize(ref _radius, size);
        Array.Resize(ref _u, size);
        Array.Resize(ref _v, size);
        Array.Resize(ref _offset, size);
        Array.Resize(ref _size, size);
        Array.Resize(ref TransformOf, size);
        Array.Resize(ref RefreshedAt, size);
        Array.Resize(ref Started, size);
        Array.Resize(ref Previous, size);
        Array.Resize(ref HasPrevious, size);
        Array.Resize(ref Stepped, size);
        Array.Resize(ref Takes, size);
        Array.Resize(ref Tag, size);
        Array.Resize(ref GroupTag, size);
        Array.Resize(ref Group, size);
        Array.Resize(ref Rank, size);
        Array.Resize(ref Swept, size);
        Array.Resize(ref HearsStay, size);
        Array.Resize(ref ListenersAt, size);
    }

    public void SetCircleShape(int s, Vector2 offset, float radius)
    {
        _kind[s] = CircleKind;
        _offset[s] = offset;
        _size[s] = new Vector2(radius, 0f);
        RefreshedAt[s] = -1;
    }

    public void SetBoxShape(int s, Vector2 offset, Vector2 size)
    {
        _kind[s] = BoxKind;
        _offset[s] = offset;
        _size[s] = size;
        RefreshedAt[s] = -1;
    }

    /// <summary>Recomputes the slot's world geometry when its transform, one above it or its shape changed.</summary>
    public void Refresh(int s)
    {
        long changes = Transform.Changes;
        ref readonly var m = ref TransformStore.WorldIfChanged(TransformOf[s], RefreshedAt[s], changes, out bool changed);
        if (!changed) return;
        RefreshedAt[s] = changes;
        if (_kind[s] == CircleKind)
        {
            var center = Shapes.CircleAt(m, _offset[s], _size[s].X, out float radius);
            var r = new Vector2(radius);
            Center[s] = center;
            Min[s] = center - r;
            Max[s] = center + r;
            _radius[s] = radius;
        }
        else
        {
            var center = Shapes.BoxAt(m, _offset[s], _size[s], out var u, out var v, out var extent);
            _u[s] = u;
            _v[s] = v;
            Center[s] = center;
            Min[s] = center - extent;
            Max[s] = center + extent;
        }
    }

    /// <summary>Half the shape's smallest width (asked only by swept tests).</summary>
    public float MinHalfExtent(int s) => _kind[s] == CircleKind ? _radius[s] : MathF.Min(_u[s].Length(), _v[s].Length());

    /// <summary>Whether the shapes of slots a and b overlap, a moved by <paramref name="shift"/>.</summary>
    public bool Overlap(int a, int b, Vector2 shift)
    {
        if (_kind[a] == CircleKind)
            return _kind[b] == CircleKind
                ? Shapes.CircleCircle(Center[a] + shift, _radius[a], Center[b], _radius[b])
                : Shapes.BoxCircle(Center[b], _u[b], _v[b], Center[a] + shift, _radius[a]);
        return _kind[b] == CircleKind
            ? Shapes.BoxCircle(Center[a], _u[a], _v[a], Center[b] - shift, _radius[b])
            : Shapes.BoxBox(_u[a], _v[a], Center[b] - (Center[a] + shift), _u[b], _v[b]);
    }
}
