using System.Collections;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Timing;

/// <summary>Steps every running routine once a frame, in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = new();

    public static int Count => Running.Count;

    public static Routine Start(Component owner, string name, IEnumerator body) => Start(new Routine(owner, name, body));

    public static Routine Start(Component owner, string name, Action everyFrame) => Start(new Routine(owner, name, everyFrame));

    private static Routine Start(Routine routine)
    {
        routine.Owner.Routines.Add(routine);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void Tick()
    {
        int n = Running.Count;
        for (int i = 0; i < n; i++)
        {
            var r = Running[i];
            if (!r.IsDone) r.Tick();
        }
        // The routines that ended leave the list, the others keep their order.
        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            var r = Running[i];
            if (r.IsDone) continue;
            if (kept != i) Running[kept] = r;
            kept++;
        }
        if (kept < Running.Count) Running.RemoveRange(kept, Running.Count - kept);
    }

    public static void Reset() => Running.Clear();
}
