namespace HeroGuard.Engine;

/// <summary>Runs the live tweens once a frame in scaled time.</summary>
public static class Tweener
{
    private static readonly List<Tween> Live = new();

    public static int Count => Live.Count;

    internal static void Add(Tween t) => Live.Add(t);

    internal static void Step()
    {
        if (Live.Count == 0) return;
        float dt = Time.DeltaTime;
        foreach (var t in Live.ToArray())
            if (!t.IsDone) t.Advance(dt);
        Live.RemoveAll(t => t.IsDone);
    }

    internal static void Reset() => Live.Clear();
}
