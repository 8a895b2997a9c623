using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>A circle trigger; its radius scales with the larger absolute scale axis of its object.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var c = WorldCenter;
            float r = WorldRadius;
            return (c - new Vector2(r), c + new Vector2(r));
        }
    }

    public override bool OverlapPoint(Vector2 world) => Vector2.DistanceSquared(world, WorldCenter) <= WorldRadius * WorldRadius;

    internal override bool Overlaps(Collider2D other) => other switch
    {
        CircleCollider2D c => Vector2.DistanceSquared(c.WorldCenter, WorldCenter) <= MathF.Pow(c.WorldRadius + WorldRadius, 2),
        BoxCollider2D b => b.OverlapsCircle(WorldCenter, WorldRadius),
        _ => false,
    };
}
