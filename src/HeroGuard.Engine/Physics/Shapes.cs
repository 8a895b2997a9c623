using System.Numerics;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// The overlap tests of the two shapes from their world geometry alone: a circle is a centre and a radius, a box a
/// centre and two half-axes (the box is centre + a * u + b * v for a, b in -1..1). The colliders test with their own
/// fields and the physics step with its arrays, through these same functions.
/// </summary>
internal static class Shapes
{
    /// <summary>A circle's world centre and radius: the radius scales with the larger absolute scale axis.</summary>
    public static Vector2 CircleAt(in Matrix3x2 m, Vector2 offset, float radius, out float worldRadius)
    {
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        worldRadius = MathF.Abs(radius) * MathF.Max(sx, sy);
        return Vector2.Transform(offset, m);
    }

    /// <summary>A box's world centre and half-axes, and the half size of its axis-aligned bounds.</summary>
    public static Vector2 BoxAt(in Matrix3x2 m, Vector2 offset, Vector2 size, out Vector2 u, out Vector2 v, out Vector2 extent)
    {
        u = new Vector2(m.M11, m.M12) * (size.X / 2f);
        v = new Vector2(m.M21, m.M22) * (size.Y / 2f);
        extent = new Vector2(MathF.Abs(u.X) + MathF.Abs(v.X), MathF.Abs(u.Y) + MathF.Abs(v.Y));
        return Vector2.Transform(offset, m);
    }

    public static bool CircleCircle(Vector2 a, float ra, Vector2 b, float rb) =>
        Vector2.DistanceSquared(b, a) <= (rb + ra) * (rb + ra);

    /// <summary>The point in box coordinates (-1..1 on both axes inside), or false for a flat box.</summary>
    private static bool ToBox(Vector2 center, Vector2 u, Vector2 v, Vector2 world, out float a, out float b)
    {
        var d = world - center;
        float det = u.X * v.Y - u.Y * v.X;
        if (MathF.Abs(det) < 1e-12f) { a = b = float.PositiveInfinity; return false; }
        a = (d.X * v.Y - d.Y * v.X) / det;
        b = (u.X * d.Y - u.Y * d.X) / det;
        return true;
    }

    public static bool BoxContains(Vector2 center, Vector2 u, Vector2 v, Vector2 world) =>
        ToBox(center, u, v, world, out float a, out float b) && MathF.Abs(a) <= 1f + 1e-6f && MathF.Abs(b) <= 1f + 1e-6f;

    public static bool BoxCircle(Vector2 center, Vector2 u, Vector2 v, Vector2 circle, float radius)
    {
        // An upright box (nearly every one) is its own bounds, so the circle's distance to them decides every pair
        // but one within a hair of touching, which the exact test below decides as it always has.
        if (u.Y == 0f && v.X == 0f)
        {
            float ex = MathF.Abs(u.X), ey = MathF.Abs(v.Y), r = MathF.Abs(radius);
            float dx = MathF.Max(MathF.Abs(circle.X - center.X) - ex, 0f);
            float dy = MathF.Max(MathF.Abs(circle.Y - center.Y) - ey, 0f);
            float d2 = dx * dx + dy * dy;
            // Far wider than the rounding of either test at these magnitudes (NaN or infinity: no verdict here).
            float margin = 1e-4f * (1f + MathF.Abs(center.X) + MathF.Abs(center.Y) + MathF.Abs(circle.X)
                + MathF.Abs(circle.Y) + ex + ey + r);
            if (r > margin && d2 < (r - margin) * (r - margin)) return true;
            if (d2 > (r + margin) * (r + margin)) return false;
        }
        return BoxCircleExactly(center, u, v, circle, radius);
    }

    /// <summary>The box-circle test of any box, the corner cases included.</summary>
    internal static bool BoxCircleExactly(Vector2 center, Vector2 u, Vector2 v, Vector2 circle, float radius)
    {
        if (BoxContains(center, u, v, circle)) return true;
        float r2 = radius * radius;
        var c0 = center - u - v;
        var c1 = center + u - v;
        var c2 = center + u + v;
        var c3 = center - u + v;
        return SegmentDistanceSquared(circle, c0, c1) <= r2 || SegmentDistanceSquared(circle, c1, c2) <= r2
            || SegmentDistanceSquared(circle, c2, c3) <= r2 || SegmentDistanceSquared(circle, c3, c0) <= r2;
    }

    private static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 <= 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.DistanceSquared(a + ab * t, p);
    }

    /// <summary>Separating axes of two boxes; <paramref name="d"/> is b's centre less a's.</summary>
    public static bool BoxBox(Vector2 ua, Vector2 va, Vector2 d, Vector2 ub, Vector2 vb) =>
        !SeparatedOn(Perp(ua), d, ua, va, ub, vb) && !SeparatedOn(Perp(va), d, ua, va, ub, vb)
        && !SeparatedOn(Perp(ub), d, ua, va, ub, vb) && !SeparatedOn(Perp(vb), d, ua, va, ub, vb);

    private static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);

    private static bool SeparatedOn(Vector2 axis, Vector2 d, Vector2 ua, Vector2 va, Vector2 ub, Vector2 vb)
    {
        if (axis.LengthSquared() < 1e-12f) return false;
        float ra = MathF.Abs(Vector2.Dot(ua, axis)) + MathF.Abs(Vector2.Dot(va, axis));
        float rb = MathF.Abs(Vector2.Dot(ub, axis)) + MathF.Abs(Vector2.Dot(vb, axis));
        return MathF.Abs(Vector2.Dot(d, axis)) > ra + rb;
    }
}
