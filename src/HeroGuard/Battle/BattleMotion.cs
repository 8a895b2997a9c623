/*
 * Moves a transform from where it stands to a goal, one step per frame, with the easing functions
 * that shape the move.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle;

/// <summary>Timed moves of battle objects along an easing curve, in scaled time.</summary>
public static class BattleMotion
{
    public static IEnumerator MoveTo(Transform target, Vector3 goal, float seconds, Func<float, float> ease)
    {
        var from = target.Position;
        float t = 0f;
        while (t < seconds)
        {
            t += Time.DeltaTime;
            float k = seconds <= 0 ? 1f : Math.Min(1f, t / seconds);
            // Lerp does not clamp and the last step lands on ease(1), so an easing must return 1
            // there to reach the goal.
            target.Position = Vector3.Lerp(from, goal, ease(k));
            if (k >= 1f) yield break;
            yield return null;
        }
        target.Position = goal;
    }

    public static float Linear(float t) => t;

    public static float EaseOutCubic(float t) => 1f - MathF.Pow(1f - t, 3f);

    /// <summary>
    /// Dips below zero on the way: t = 0.5 gives about -0.016, so the target backs off before it
    /// goes forward.
    /// </summary>
    public static float EaseInElastic(float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        const float c4 = 2f * MathF.PI / 3f;
        return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * c4);
    }
}
