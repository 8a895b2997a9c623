/*
 * Keeps a circle's world centre, radius and bounds as a cache, which Refresh fills from the
 * object's matrix and the point and overlap tests read as it stands.
 */
using System.Numerics;

namespace HeroGuard.Engine.Physics;

/// <summary>A circle trigger; its radius scales with the larger absolute scale axis of its object.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _worldRadius;

    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            // Comes after the assignment because, with a slot held, it copies Radius there at
            // once.
            ShapeChanged();
        }
    }

    public float WorldRadius
    {
        get
        {
            Refresh();
            return _worldRadius;
        }
    }

    /// <summary>
    /// Does not refresh, so it is only as current as the last Refresh.
    /// </summary>
    internal float CachedRadius => _worldRadius;


    internal override void Refresh(in Matrix3x2 m)
    {
        Center = Shapes.CircleAt(m, Offset, Radius, out _worldRadius);
        var r = new Vector2(_worldRadius);
        BoundsMin = Center - r;
        BoundsMax = Center + r;
    }

    internal override void CopyShapeToSlot() => Physics2D.Slots.SetCircleShape(Slot, Offset, Radius);

    /// <summary>
    /// Compares squares, sparing a root; a point exactly on the rim counts as inside.
    /// </summary>
    internal override bool ContainsCached(Vector2 world) =>
        Vector2.DistanceSquared(world, Center) <= _worldRadius * _worldRadius;

    /// <summary>
    /// Only this circle moves by shift; a box tests the moved circle against its own half-axes.
    /// </summary>
    internal override bool OverlapsCached(Collider2D other, Vector2 shift) => other switch
    {
        CircleCollider2D c => Shapes.CircleCircle(Center + shift, _worldRadius, c.Center, c._worldRadius),
        BoxCollider2D b => b.OverlapsCircleCached(Center + shift, _worldRadius),
        _ => false,
    };
}
