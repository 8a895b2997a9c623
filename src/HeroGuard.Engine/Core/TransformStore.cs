using System.Numerics;
using System.Runtime.CompilerServices;

namespace HeroGuard.Engine.Core;

/// <summary>
/// What the world geometry of every live transform is made of, in a plain array by the transform's number: its 2D
/// local values, its parent's number, its change count and its last world matrix. A transform writes its values here
/// whenever it changes, so a pass over many objects' world data (the physics step's refresh of its colliders) reads
/// one array instead of walking the objects. A destroyed transform gives its number back; a reset forgets every number.
/// </summary>
internal static class TransformStore
{
    /// <summary>One transform's entry: the local 2D values a world matrix is made of, its parent and change count.</summary>
    private struct Entry
    {
        public long ChangedAt;
        public Vector2 Position;
        public Vector2 Scale;
        public float Rotation;
        public int Parent;
        // The world matrix as of the change count in WorldAt (-1: none yet).
        public Matrix3x2 World;
        public long WorldAt;
    }

    // One entry a transform, so that a look at one reads one place.
    [KeptAcrossRuns] // a reset hands every number back and takes it from its transform; entries are written before they are read
    private static Entry[] _entries = new Entry[256];
    [KeptAcrossRuns]
    private static Transform?[] _owner = new Transform?[256];
    [KeptAcrossRuns]
    private static int[] _free = new int[256];
    private static int _freeCount;
    private static int _used;

    public static int Take(Transform t)
    {
        int i = _freeCount > 0 ? _free[--_freeCount] : _used++;
        if (i >= _owner.Length) Grow(_owner.Length * 2);
        _owner[i] = t;
        _entries[i].Parent = -1;
        _entries[i].WorldAt = -1;
        return i;
    }

    public static void Release(int i)
    {
        _owner[i] = null;
        if (_freeCount == _free.Length) Array.Resize(ref _free, _free.Length * 2);
        _free[_freeCount++] = i;
    }

    /// <summary>Takes every number from its transform (transforms of an earlier run keep their values, not their numbers).</summary>
    public static void Reset()
    {
        for (int i = 0; i < _used; i++) _owner[i]?.LeaveStore();
        Array.Clear(_owner, 0, _used);
        _used = 0;
        _freeCount = 0;
    }

    private static void Grow(int size)
    {
        Array.Resize(ref _entries, size);
        Array.Resize(ref _owner, size);
    }

    public static void Set(int i, Vector3 position, float rotation, Vector3 scale, long changedAt)
    {
        ref var e = ref Changed(i, changedAt);
        e.Position = new Vector2(position.X, position.Y);
        e.Rotation = rotation;
        e.Scale = new Vector2(scale.X, scale.Y);
    }

    public static void SetPosition(int i, Vector3 position, long changedAt) => Changed(i, changedAt).Position = new Vector2(position.X, position.Y);

    public static void SetRotation(int i, float rotation, long changedAt) => Changed(i, changedAt).Rotation = rotation;

    public static void SetScale(int i, Vector3 scale, long changedAt) => Changed(i, changedAt).Scale = new Vector2(scale.X, scale.Y);

    public static void SetParent(int i, int parent, long changedAt) => Changed(i, changedAt).Parent = parent;

    /// <summary>The entry, its change count set.</summary>
    private static ref Entry Changed(int i, long changedAt)
    {
        ref var e = ref _entries[i];
        e.ChangedAt = changedAt;
        return ref e;
    }

    /// <summary>Whether the transform or one above it changed after the given change count.</summary>
    public static bool ChangedSince(int i, long changes)
    {
        var entries = _entries;
        for (; i >= 0; i = entries[i].Parent)
            if (entries[i].ChangedAt > changes) return true;
        return false;
    }

    /// <summary>
    /// Whether the transform or one above it changed after <paramref name="since"/> (always, for a negative count),
    /// and if so its world matrix as <see cref="World"/> gives it: one walk up the chain answers both, where asking
    /// <see cref="ChangedSince"/> and then <see cref="World"/> walks it twice. The matrix handed out on false is not to be read.
    /// </summary>
    public static ref readonly Matrix3x2 WorldIfChanged(int i, long since, long changes, out bool changed)
    {
        var entries = _entries;
        ref var e = ref entries[i];
        long worldAt = e.WorldAt;
        // The newest change on the chain, the walk stopping once one is past both counts.
        long bar = Math.Max(since, worldAt), newest = long.MinValue;
        for (int j = i; j >= 0; j = entries[j].Parent)
        {
            long c = entries[j].ChangedAt;
            if (c <= newest) continue;
            newest = c;
            if (c > bar) break;
        }
        changed = since < 0 || newest > since;
        if (!changed || (worldAt >= 0 && newest <= worldAt)) return ref e.World;
        return ref Remake(ref e, changes);
    }

    /// <summary>
    /// The local-to-world matrix, as <see cref="Transform.LocalToWorld2D"/> gives it, to the bit: each transform's is
    /// kept, and made again only when it or one above it changed since (the parents of a crowd are made once). The
    /// kept one is handed out where it lies (good until the next transform is made), so it is never copied about.
    /// </summary>
    public static ref readonly Matrix3x2 World(int i, long changes)
    {
        ref var e = ref _entries[i];
        if (e.WorldAt >= 0 && !ChangedSince(i, e.WorldAt)) return ref e.World;
        return ref Remake(ref e, changes);
    }

    /// <summary>Makes the entry's world matrix again from its local values and its parent's (kept) matrix.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ref readonly Matrix3x2 Remake(ref Entry e, long changes)
    {
        // Made where it is kept: a matrix built aside and copied in costs more than the product.
        if (e.Parent < 0) e.World = Transform.LocalMatrix(e.Position, e.Rotation, e.Scale);
        else
        {
            // A parent at the root whose kept matrix is good (the container of a crowd) is read where it lies.
            ref var p = ref _entries[e.Parent];
            if (p.Parent < 0 && p.WorldAt >= p.ChangedAt) e.World = Transform.LocalMatrix(e.Position, e.Rotation, e.Scale) * p.World;
            else e.World = Transform.LocalMatrix(e.Position, e.Rotation, e.Scale) * World(e.Parent, changes);
        }
        e.WorldAt = changes;
        return ref e.World;
    }
}
