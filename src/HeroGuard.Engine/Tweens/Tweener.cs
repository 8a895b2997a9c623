using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tweens;

/// <summary>Runs the live tweens once a frame in scaled time; while paused they hold still.</summary>
public static class Tweener
{
    private static readonly List<Tween> Live = new();
    private static readonly Predicate<Tween> IsDone = static t => t.IsDone;

    public static int Count => Live.Count;

    /// <summary>Adds a tween; a running one on the same object and channel is killed first.</summary>
    internal static T Add<T>(T tween) where T : Tween
    {
        if (tween.Channel != TweenChannel.None) KillAll(tween.Target, tween.Channel);
        if (tween is FadeTween { Only: { } fadeable }) KillFadesOf(fadeable);
        Live.Add(tween);
        return tween;
    }

    internal static void KillAll(GameObject obj, TweenChannel? channel)
    {
        foreach (var t in Live)
            if (t.Target == obj && (channel == null || t.Channel == channel)) t.Kill();
    }

    private static void KillFadesOf(IFadeable fadeable)
    {
        foreach (var t in Live)
            if (t is FadeTween f && ReferenceEquals(f.Only, fadeable)) t.Kill();
    }

    /// <summary>The live follow of the object after that leader, if one runs.</summary>
    internal static Tween? RunningFollow(GameObject obj, Transform leader)
    {
        foreach (var t in Live)
            if (!t.IsDone && t.Target == obj && t is FollowTween f && f.Leader == leader) return t;
        return null;
    }

    internal static bool Any(GameObject obj)
    {
        foreach (var t in Live)
            if (!t.IsDone && t.Target == obj) return true;
        return false;
    }

    internal static void Step()
    {
        if (Live.Count == 0) return;
        double dt = Time.DeltaExact;
        int n = Live.Count;
        for (int i = 0; i < n; i++)
        {
            var t = Live[i];
            if (!t.Target.Exists()) t.Kill();
            else if (dt > 0) AdvanceGuarded(t, dt);
        }
        Live.RemoveAll(IsDone);
    }

    // A setter or target function that throws ends its own tween only.
    private static void AdvanceGuarded(Tween t, double dt)
    {
        try
        {
            t.Advance(dt);
        }
        catch (Exception e)
        {
            t.Kill();
            Guard.Report("Tween", t.Target, e);
        }
    }

    internal static void Reset() => Live.Clear();
}
