using System.Numerics;

namespace HeroGuard.Engine.Physics;

/// <summary>An oriented box trigger, sized in local units and following its object's rotation, scale and mirroring.</summary>
public sealed class BoxCollider2D : Collider2D
{
    // World half-axes: the box is Center + a * _u + b * _v for a, b in -1..1.
    private Vector2 _u;
    private Vector2 _v;

    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    /// <summary>The four world corners, counter-clockwise in local space.</summary>
    public Vector2[] Corners()
    {
        Refresh();
        return new[] { Center - _u - _v, Center + _u - _v, Center + _u + _v, Center - _u + _v };
    }


    internal override void Refresh(in Matrix3x2 m)
    {
        Center = Shapes.BoxAt(m, Offset, Size, out _u, out _v, out var extent);
        BoundsMin = Center - extent;
        BoundsMax = Center + extent;
    }

    internal override void CopyShapeToSlot() => Physics2D.Slots.SetBoxShape(Slot, Offset, Size);

    internal override bool ContainsCached(Vector2 world) => Shapes.BoxContains(Center, _u, _v, world);

    internal bool OverlapsCircleCached(Vector2 center, float radius) => Shapes.BoxCircle(Center, _u, _v, center, radius);

    internal override bool OverlapsCached(Collider2D other, Vector2 shift)
    {
        if (other is CircleCollider2D circle) return OverlapsCircleCached(circle.Center - shift, circle.CachedRadius);
        if (other is not BoxCollider2D box) return false;
        return Shapes.BoxBox(_u, _v, box.Center - (Center + shift), box._u, box._v);
    }
}
