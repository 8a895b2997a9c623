using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

/// <summary>A 2D trigger shape that follows its object's position, rotation and scale (mirroring included).</summary>
public abstract class Collider2D : Component
{
    private static int _nextId;

    internal static void ResetIds() => _nextId = 0;
    private Vector2 _offset;

    /// <summary>Stable number for pair keys, unique within the run, in creation order (a reused collider takes a new one).</summary>
    internal int Id { get; private set; } = Interlocked.Increment(ref _nextId);

    internal override void OnRenewed()
    {
        Id = Interlocked.Increment(ref _nextId);
        // A renewed collider starts again before it takes part, even if it never left the physics step.
        if (Slot >= 0) Physics2D.Slots.Data[Slot].Started = false;
    }

    /// <summary>
    /// World geometry as of the last <see cref="Refresh"/>, for the queries of this collider: centre and axis-aligned
    /// bounds. The physics step keeps its own in the collider's slot, refreshed from the transform store.
    /// </summary>
    internal bool Registered;
    internal Vector2 Center;
    internal Vector2 BoundsMin;
    internal Vector2 BoundsMax;

    /// <summary>Physics bookkeeping: a number new at every registration (pair keys), the slot while registered.</summary>
    internal uint Serial;
    internal int Slot = -1;

    /// <summary>Writes the shape (kind, offset, size) into this collider's slot, whose geometry the step then recomputes.</summary>
    internal abstract void CopyShapeToSlot();

    internal TriggerListeners? Listeners;

    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            ShapeChanged();
        }
    }

    // The transform change count as of the last refresh; -1 when the shape itself changed since.
    private long _refreshedAt = -1;

    /// <summary>Makes the next refresh recompute the geometry (a size, radius or offset changed), the slot's too.</summary>
    protected void ShapeChanged()
    {
        _refreshedAt = -1;
        if (Slot >= 0) CopyShapeToSlot();
    }

    /// <summary>The collider's tag is its object's tag ("Player", "Enemy", "Shot", ...).</summary>
    public new string Tag => GameObject.Tag;

    public Vector2 WorldCenter
    {
        get
        {
            Refresh();
            return Center;
        }
    }

    protected override void OnEnable() => Physics2D.Register(this);
    protected override void OnDisable() => Physics2D.Unregister(this);
    protected override void OnDestroy() => Physics2D.Unregister(this);

    /// <summary>Axis-aligned bounds in world space, for the broad phase.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            Refresh();
            return (BoundsMin, BoundsMax);
        }
    }

    public bool OverlapPoint(Vector2 world)
    {
        Refresh();
        return ContainsCached(world);
    }

    /// <summary>Recomputes the world geometry from the transform and the shape's current size, when either changed.</summary>
    internal void Refresh()
    {
        var t = Transform;
        if (_refreshedAt >= 0 && !t.ChangedSince(_refreshedAt)) return;
        _refreshedAt = Transform.Changes;
        Refresh(t.LocalToWorld2D);
    }

    internal abstract void Refresh(in Matrix3x2 localToWorld);

    /// <summary>Point test against the cached geometry.</summary>
    internal abstract bool ContainsCached(Vector2 world);

    /// <summary>Overlap test against the cached geometry of both shapes.</summary>
    internal bool OverlapsCached(Collider2D other) => OverlapsCached(other, Vector2.Zero);

    /// <summary>Overlap test against the cached geometry, this shape moved by <paramref name="shift"/>.</summary>
    internal abstract bool OverlapsCached(Collider2D other, Vector2 shift);

    /// <summary>Overlap test from the current transforms.</summary>
    internal bool Overlaps(Collider2D other)
    {
        Refresh();
        other.Refresh();
        return OverlapsCached(other);
    }
}
