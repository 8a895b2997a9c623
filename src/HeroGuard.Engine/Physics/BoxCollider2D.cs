using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>An oriented box trigger, sized in local units and following its object's rotation and scale.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    private Vector2[] Corners()
    {
        var h = Size / 2f;
        var local = new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) };
        var world = new Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            var p = Transform.TransformPoint(new Vector3(local[i] + Offset, 0));
            world[i] = new Vector2(p.X, p.Y);
        }
        return world;
    }

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var c = Corners();
            return (Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3])), Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3])));
        }
    }

    private Vector2 ToLocal(Vector2 world)
    {
        var p = Transform.InverseTransformPoint(new Vector3(world, 0));
        return new Vector2(p.X, p.Y) - Offset;
    }

    public override bool OverlapPoint(Vector2 world)
    {
        var l = ToLocal(world);
        return MathF.Abs(l.X) <= Size.X / 2f && MathF.Abs(l.Y) <= Size.Y / 2f;
    }

    internal bool OverlapsCircle(Vector2 center, float radius)
    {
        var c = Corners();
        if (OverlapPoint(center)) return true;
        for (int i = 0; i < 4; i++)
        {
            var a = c[i];
            var b = c[(i + 1) % 4];
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(center - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0f, 1f);
            if (Vector2.DistanceSquared(a + ab * t, center) <= radius * radius) return true;
        }
        return false;
    }

    internal override bool Overlaps(Collider2D other)
    {
        if (other is CircleCollider2D circle) return OverlapsCircle(circle.WorldCenter, circle.WorldRadius);
        if (other is not BoxCollider2D box) return false;
        var a = Corners();
        var b = box.Corners();
        return !Separated(a, b) && !Separated(b, a);
    }

    private static bool Separated(Vector2[] a, Vector2[] b)
    {
        for (int i = 0; i < 4; i++)
        {
            var edge = a[(i + 1) % 4] - a[i];
            var axis = new Vector2(-edge.Y, edge.X);
            float minA = float.MaxValue, maxA = float.MinValue, minB = float.MaxValue, maxB = float.MinValue;
            foreach (var p in a) { float d = Vector2.Dot(p, axis); minA = MathF.Min(minA, d); maxA = MathF.Max(maxA, d); }
            foreach (var p in b) { float d = Vector2.Dot(p, axis); minB = MathF.Min(minB, d); maxB = MathF.Max(maxB, d); }
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }
}
