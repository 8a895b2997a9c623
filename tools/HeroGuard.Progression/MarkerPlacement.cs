using System.Numerics;

namespace HeroGuard.Progression;

/// <summary>
/// Where a player drags the party markers: each hero where its attack range covers the most of the monsters'
/// road, shortest range first, kept apart from the heroes already placed; a hero whose marker already covers
/// about as much stays where it is. Markers move in the stage screen's square, the battle places heroes from
/// them through <c>toBattle</c>.
/// </summary>
public static class MarkerPlacement
{
    public const float Step = 0.1f;
    public const float Apart = 0.45f;
    public const float KeepMargin = 0.02f;

    /// <summary>Marker positions, one per slot; a slot with range 0 (no hero) keeps its marker.</summary>
    public static Vector3[] Place(IReadOnlyList<Vector2> road, IReadOnlyList<float> ranges, IReadOnlyList<Vector3> markers,
        float limit, Func<Vector3, Vector3> toBattle)
    {
        var samples = Sample(road, Step);
        var result = markers.ToArray();
        var placed = new List<Vector2>();
        var candidates = new List<Vector3>();
        for (float x = -limit; x <= limit + 1e-4f; x += Step)
            for (float y = -limit; y <= limit + 1e-4f; y += Step)
                candidates.Add(new Vector3(MathF.Round(x, 2), MathF.Round(y, 2), 0f));
        foreach (int slot in Enumerable.Range(0, ranges.Count).Where(i => ranges[i] > 0).OrderBy(i => ranges[i]))
        {
            float range = ranges[slot];
            var here = markers[slot];
            float keep = Far(toBattle(here), placed) ? Coverage(samples, toBattle(here), range) : -1f;
            Vector3 best = here;
            float bestCover = keep;
            foreach (var c in candidates)
            {
                var b = toBattle(c);
                if (!Far(b, placed)) continue;
                float cover = Coverage(samples, b, range);
                bool better = cover > bestCover + 1e-4f
                    || (MathF.Abs(cover - bestCover) <= 1e-4f && Vector3.Distance(c, here) < Vector3.Distance(best, here));
                if (better) { best = c; bestCover = cover; }
            }
            if (keep >= 0 && bestCover <= keep + KeepMargin) best = here;
            result[slot] = new Vector3(best.X, best.Y, here.Z);
            var placedAt = toBattle(result[slot]);
            placed.Add(new Vector2(placedAt.X, placedAt.Y));
        }
        return result;
    }

    private static bool Far(Vector3 b, List<Vector2> placed) => placed.All(p => Vector2.Distance(p, new Vector2(b.X, b.Y)) >= Apart);

    /// <summary>The share of the road's points within the range of a battle point.</summary>
    public static float Coverage(IReadOnlyList<Vector2> samples, Vector3 at, float range)
    {
        if (samples.Count == 0) return 0f;
        var p = new Vector2(at.X, at.Y);
        int n = 0;
        foreach (var s in samples) if (Vector2.Distance(s, p) <= range) n++;
        return n / (float)samples.Count;
    }

    /// <summary>Points along the closed road, about <paramref name="step"/> apart.</summary>
    public static List<Vector2> Sample(IReadOnlyList<Vector2> road, float step)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < road.Count; i++)
        {
            var a = road[i];
            var b = road[(i + 1) % road.Count];
            int n = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / step));
            for (int k = 0; k < n; k++) points.Add(Vector2.Lerp(a, b, k / (float)n));
        }
        return points;
    }
}
