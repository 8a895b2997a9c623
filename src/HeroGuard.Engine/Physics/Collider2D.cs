using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>A 2D trigger shape that follows its object's position, rotation and scale (mirroring included).</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>The collider's tag is its object's tag ("Monster", "Hero", "Attack_Basic", "UI", ...).</summary>
    public new string Tag => GameObject.Tag;

    public Vector2 WorldCenter
    {
        get
        {
            var p = Transform.TransformPoint(new Vector3(Offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    protected override void OnEnable() => Physics2D.Register(this);
    protected override void OnDisable() => Physics2D.Unregister(this);
    protected override void OnDestroy() => Physics2D.Unregister(this);

    /// <summary>Axis-aligned bounds in world space, for the broad phase.</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    public abstract bool OverlapPoint(Vector2 world);

    internal abstract bool Overlaps(Collider2D other);
}
