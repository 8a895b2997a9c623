using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Flow.Title;

/// <summary>
/// A unit walking across a menu scene: from its start 10.3 units to the right at its own speed, then back to
/// the start, until the scene ends (or, once <see cref="stopAtEnd"/> says so, removed at the end of its pass).
/// </summary>
public sealed class ParadeWalker : Component
{
    public const float Distance = 10.3f;

    public float speed = 1f;
    public Vector3 start;
    public Vector3 end;
    public Func<bool>? stopAtEnd;
    public bool Moving { get; private set; }

    /// <summary>Begins the walk (the walk flag on; speed drawn from the range).</summary>
    public void moveCharactor(float minSpeed, float maxSpeed)
    {
        Moving = true;
        start = Position;
        end = start + new Vector3(Distance, 0, 0);
        speed = GameRandom.Range(minSpeed, maxSpeed);
        StartRoutine(Walk());
    }

    private IEnumerator Walk()
    {
        while (true)
        {
            if (Position == end)
            {
                if (stopAtEnd != null && stopAtEnd())
                {
                    Destroy(GameObject);
                    yield break;
                }
                Position = start;
            }
            Position = MoveTowards(Position, end, Time.DeltaTime * speed);
            yield return null;
        }
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var delta = to - from;
        float length = delta.Length();
        if (length <= step || length == 0f) return to;
        return from + delta / length * step;
    }
}
