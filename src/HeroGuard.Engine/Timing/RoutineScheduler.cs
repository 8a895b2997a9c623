using System.Collections;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Timing;

/// <summary>
/// Steps every running routine once a frame, in the order they were started. Three kinds take part, merged by that
/// order: routines looked at every frame (those waiting on the next frame, on another routine or on a condition),
/// routines waiting on counted time (in <see cref="RoutineTimers"/>, looked at only in the frame their wait is over)
/// and the members of every-frame step batches (<see cref="EveryFrameSteps"/>, run as one loop between the others).
/// </summary>
internal static class RoutineScheduler
{
    private static long _nextOrder;

    // The routines looked at every frame, in order; those that joined since the last frame's routines wait beside.
    private static readonly List<Routine> Listed = new();
    private static readonly List<Routine> Joining = new();
    private static readonly List<Routine> Merged = new();
    private static readonly RoutineTimers Timers = new();
    private static readonly List<EveryFrameSteps> Batches = new();

    private static readonly Comparison<Routine> ByOrder = static (a, b) => a.Order.CompareTo(b.Order);

    public static Routine Start(Component owner, string name, IEnumerator body) => Start(new Routine(owner, name, body));

    public static Routine Start(Component owner, string name, Action everyFrame) => Start(new Routine(owner, name, everyFrame));

    private static Routine Start(Routine routine)
    {
        routine.Order = _nextOrder++;
        routine.Owner.Routines.Add(routine);
        routine.Step();
        Place(routine);
        return routine;
    }

    /// <summary>A new member of a batch, with its place in the order; the batch runs its first step.</summary>
    internal static Routine Join(Component owner, string name, EveryFrameSteps batch)
    {
        var routine = new Routine(owner, name, batch) { Order = _nextOrder++ };
        owner.Routines.Add(routine);
        if (!batch.Registered)
        {
            batch.Registered = true;
            Batches.Add(batch);
        }
        routine.Member = batch.Join(routine, routine.Order);
        return routine;
    }

    internal static void QueuedRoutineEnded() => Timers.Ended++;

    // After a step: a routine waiting on counted time goes to the timers, any other is looked at every frame.
    private static void Place(Routine r)
    {
        if (r.IsDone) return;
        if (r.Timed != null)
        {
            r.Listed = false;
            Timers.Add(r);
        }
        else if (!r.Listed)
        {
            r.Listed = true;
            Joining.Add(r);
        }
    }

    public static void Tick()
    {
        long frame = Time.FrameCount;
        // Routines started during this pass have stepped already: they wait for the next frame.
        long limit = _nextOrder;
        float scale = Time.Scale;
        CheckClocks(frame, -1);
        if (Joining.Count > 0) MergeJoining();
        foreach (var b in Batches) b.Cursor = 0;
        int li = 0;
        while (true)
        {
            while (li < Listed.Count && (!Listed[li].Listed || Listed[li].IsDone)) li++;
            long listedNext = li < Listed.Count ? Listed[li].Order : long.MaxValue;
            long timerNext = Timers.FirstDueBy(frame);
            EveryFrameSteps? batch = null;
            long batchNext = long.MaxValue, batchSecond = long.MaxValue;
            foreach (var b in Batches)
            {
                if (b.Cursor >= b.Count) continue;
                long o = b.Orders[b.Cursor];
                if (o < batchNext)
                {
                    batchSecond = batchNext;
                    batchNext = o;
                    batch = b;
                }
                else if (o < batchSecond) batchSecond = o;
            }
            long next = Math.Min(listedNext, Math.Min(timerNext, batchNext));
            if (next >= limit) break;
            if (next == listedNext)
            {
                var r = Listed[li++];
                r.Tick();
                Place(r);
            }
            else if (next == timerNext)
            {
                var r = Timers.Take();
                if (!r.IsDone) Arrive(r);
            }
            else
            {
                long bound = Math.Min(Math.Min(listedNext, timerNext), Math.Min(batchSecond, limit));
                if (batch!.StepRun(bound, frame, scale)) continue;
                next = batch.Orders[batch.Cursor - 1];
            }
            if (Time.Scale != scale)
            {
                CheckClocks(frame, next);
                scale = Time.Scale;
            }
        }
        Pack();
    }

    // A routine whose counted wait is over by its plan: it goes on, unless its object has gone, or waits further.
    private static void Arrive(Routine r)
    {
        if (r.Owner.IsDestroyed || !r.Owner.GameObject.ActiveInHierarchy)
        {
            r.Finish();
            return;
        }
        RoutineTimers.Arrive(r);
        if (!r.Timed!.IsOver(r.Elapsed))
        {
            Timers.Add(r);
            return;
        }
        r.Step();
        Place(r);
    }

    // What a frame adds to waits now: the frame's scaled time while the scale is above 0 (as a wait asks it), and real time.
    private static void CheckClocks(long frame, long passed)
    {
        double scaled = Time.Scale > 0f ? Time.DeltaExact : 0;
        double unscaled = Time.UnscaledDeltaExact;
        if (scaled != Timers.Scaled || unscaled != Timers.Unscaled) Timers.Replan(frame, passed, scaled, unscaled);
    }

    private static void Pack()
    {
        int kept = 0;
        for (int i = 0; i < Listed.Count; i++)
        {
            var r = Listed[i];
            if (!r.Listed || r.IsDone) continue;
            Listed[kept++] = r;
        }
        if (kept < Listed.Count) Listed.RemoveRange(kept, Listed.Count - kept);
        if (Joining.Count > 0) MergeJoining();
        foreach (var b in Batches) b.Pack();
        if (Timers.Ended > 64 && Timers.Ended > Timers.Count / 2) Timers.Sweep();
    }

    private static void MergeJoining()
    {
        Joining.Sort(ByOrder);
        if (Listed.Count == 0 || Listed[^1].Order < Joining[0].Order)
        {
            foreach (var r in Joining)
                if (!r.IsDone && r.Listed) Listed.Add(r);
            Joining.Clear();
            return;
        }
        Merged.Clear();
        int a = 0, j = 0;
        while (a < Listed.Count || j < Joining.Count)
        {
            if (j >= Joining.Count || (a < Listed.Count && Listed[a].Order < Joining[j].Order)) Merged.Add(Listed[a++]);
            else
            {
                var r = Joining[j++];
                if (!r.IsDone && r.Listed) Merged.Add(r);
            }
        }
        Listed.Clear();
        Listed.AddRange(Merged);
        Merged.Clear();
        Joining.Clear();
    }

    public static void Reset()
    {
        Listed.Clear();
        Joining.Clear();
        Merged.Clear();
        Timers.Clear();
        foreach (var b in Batches) b.Clear();
        Batches.Clear();
        _nextOrder = 0;
    }
}
