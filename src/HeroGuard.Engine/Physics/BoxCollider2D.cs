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

    internal override float MinHalfExtent => MathF.Min(_u.Length(), _v.Length());

    internal override void Refresh(in Matrix3x2 m)
    {
        Center = Vector2.Transform(Offset, m);
        _u = new Vector2(m.M11, m.M12) * (Size.X / 2f);
        _v = new Vector2(m.M21, m.M22) * (Size.Y / 2f);
        var extent = new Vector2(MathF.Abs(_u.X) + MathF.Abs(_v.X), MathF.Abs(_u.Y) + MathF.Abs(_v.Y));
        BoundsMin = Center - extent;
        BoundsMax = Center + extent;
    }

    /// <summary>The point in box coordinates (-1..1 on both axes inside), or false for a flat box.</summary>
    private bool ToBox(Vector2 world, out float a, out float b)
    {
        var d = world - Center;
        float det = _u.X * _v.Y - _u.Y * _v.X;
        if (MathF.Abs(det) < 1e-12f) { a = b = float.PositiveInfinity; return false; }
        a = (d.X * _v.Y - d.Y * _v.X) / det;
        b = (_u.X * d.Y - _u.Y * d.X) / det;
        return true;
    }

    internal override bool ContainsCached(Vector2 world) =>
        ToBox(world, out float a, out float b) && MathF.Abs(a) <= 1f + 1e-6f && MathF.Abs(b) <= 1f + 1e-6f;

    internal bool OverlapsCircleCached(Vector2 center, float radius)
    {
        if (ContainsCached(center)) return true;
        float r2 = radius * radius;
        var c0 = Center - _u - _v;
        var c1 = Center + _u - _v;
        var c2 = Center + _u + _v;
        var c3 = Center - _u + _v;
        return SegmentDistanceSquared(center, c0, c1) <= r2 || SegmentDistanceSquared(center, c1, c2) <= r2
            || SegmentDistanceSquared(center, c2, c3) <= r2 || SegmentDistanceSquared(center, c3, c0) <= r2;
    }

    private static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 <= 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.DistanceSquared(a + ab * t, p);
    }

    internal override bool OverlapsCached(Collider2D other, Vector2 shift)
    {
        if (other is CircleCollider2D circle) return OverlapsCircleCached(circle.Center - shift, circle.CachedRadius);
        if (other is not BoxCollider2D box) return false;
        var d = box.Center - (Center + shift);
        return !SeparatedOn(Perp(_u), d, box) && !SeparatedOn(Perp(_v), d, box)
            && !SeparatedOn(Perp(box._u), d, box) && !SeparatedOn(Perp(box._v), d, box);
    }

    private static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);

    private bool SeparatedOn(Vector2 axis, Vector2 d, BoxCollider2D other)
    {
        if (axis.LengthSquared() < 1e-12f) return false;
        float ra = MathF.Abs(Vector2.Dot(_u, axis)) + MathF.Abs(Vector2.Dot(_v, axis));
        float rb = MathF.Abs(Vector2.Dot(other._u, axis)) + MathF.Abs(Vector2.Dot(other._v, axis));
        return MathF.Abs(Vector2.Dot(d, axis)) > ra + rb;
    }
}
