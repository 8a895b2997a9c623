using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Timing;

/// <summary>
/// Every-frame steps of many components run as one loop over their data. Each member is a routine of its component
/// (it stops by its name, with its object, and with <see cref="Component.StopAllRoutines"/>) and steps exactly where
/// a routine started at the same moment would: the scheduler runs the members between the other routines in the
/// order all of them were started. A member's first step runs when it is started, the next in the following frame.
/// Members rely on their object's deactivation and destruction stopping them, as they stop every routine.
/// </summary>
public abstract class EveryFrameSteps
{
    // Members in the routines' order; a member that ended stays (not live) until the scheduler packs the arrays.
    internal long[] Orders = new long[16];
    internal Routine?[] Routines = new Routine?[16];
    internal bool[] Live = new bool[16];
    internal long[] StartFrames = new long[16];
    internal int Count;
    internal int Ended;

    /// <summary>Where the scheduler is in the members during a frame's routines.</summary>
    internal int Cursor;

    internal bool Registered;

    /// <summary>Members running now.</summary>
    public int LiveCount => Count - Ended;

    internal abstract void StepMember(int member);

    /// <summary>
    /// Called before members are stepped back to back, with no other routine between them, until the next call
    /// (a member's first step, in its start call, is not part of a run).
    /// </summary>
    protected virtual void RunStarts() { }

    /// <summary>Called when a run of members ends.</summary>
    protected virtual void RunEnds() { }

    internal abstract void MoveMember(int from, int to);

    internal abstract void ClearMember(int member);

    internal void Leave(int member)
    {
        if (!Live[member]) return;
        Live[member] = false;
        Ended++;
        LeftMember(member);
    }

    internal abstract void LeftMember(int member);

    /// <summary>Runs the members from the cursor on whose order is below <paramref name="bound"/>; false when the time scale changed.</summary>
    internal bool StepRun(long bound, long frame, float scale)
    {
        int i = Cursor;
        var orders = Orders;
        var live = Live;
        var starts = StartFrames;
        RunStarts();
        try
        {
            // One guard about the whole run, entered again after a member's error, so a step is no call of its own.
            while (true)
            {
                try
                {
                    for (; i < Count && orders[i] < bound; i++)
                    {
                        if (!live[i] || starts[i] == frame) continue;
                        StepMember(i);
                        if (Time.Scale != scale)
                        {
                            i++;
                            return false;
                        }
                    }
                    return true;
                }
                catch (Exception e)
                {
                    Failed(i, e);
                }
                if (Time.Scale != scale)
                {
                    i++;
                    return false;
                }
                i++;
            }
        }
        finally
        {
            Cursor = i;
            RunEnds();
        }
    }

    private void StepGuarded(int member)
    {
        try
        {
            StepMember(member);
        }
        catch (Exception e)
        {
            Failed(member, e);
        }
    }

    // An error in a member's step ends the member as it would end a routine.
    private void Failed(int member, Exception e)
    {
        var routine = Routines[member]!;
        routine.Finish();
        routine.LogError(e);
    }

    internal int Join(Routine routine, long order)
    {
        if (Count == Orders.Length)
        {
            int size = Count * 2;
            Array.Resize(ref Orders, size);
            Array.Resize(ref Routines, size);
            Array.Resize(ref Live, size);
            Array.Resize(ref StartFrames, size);
            Grow(size);
        }
        int member = Count++;
        Orders[member] = order;
        Routines[member] = routine;
        Live[member] = true;
        StartFrames[member] = Time.FrameCount;
        return member;
    }

    internal abstract void Grow(int size);

    /// <summary>The first step, in the start call; an error in it ends the member as it would end a routine.</summary>
    internal void StepFirst(int member) => StepGuarded(member);

    /// <summary>Drops the members that ended; the others keep their order.</summary>
    internal void Pack()
    {
        if (Ended == 0) return;
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            if (!Live[i])
            {
                ClearMember(i);
                Routines[i] = null;
                continue;
            }
            if (kept != i)
            {
                Orders[kept] = Orders[i];
                Routines[kept] = Routines[i];
                Live[kept] = true;
                StartFrames[kept] = StartFrames[i];
                MoveMember(i, kept);
                Routines[kept]!.Member = kept;
                Routines[i] = null;
                Live[i] = false;
            }
            kept++;
        }
        Count = kept;
        Ended = 0;
    }

    internal void Clear()
    {
        for (int i = 0; i < Count; i++) ClearMember(i);
        Array.Clear(Routines);
        Array.Clear(Live);
        Count = 0;
        Ended = 0;
        Cursor = 0;
        Registered = false;
    }
}

/// <summary>
/// Every-frame steps whose data is a <typeparamref name="T"/> a member, held in one array: <see cref="Start"/> adds a
/// member for a component, <see cref="Step"/> is its step.
/// </summary>
public abstract class EveryFrameSteps<T> : EveryFrameSteps where T : struct
{
    private T[] _data = new T[16];

    /// <summary>Starts a member for <paramref name="owner"/> as its routine <paramref name="name"/>, and runs its first step.</summary>
    public Routine? Start(Component owner, string name, in T data)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy) return null;
        var routine = RoutineScheduler.Join(owner, name, this);
        _data[routine.Member] = data;
        StepFirst(routine.Member);
        return routine;
    }

    /// <summary>The data of a running member, by the routine <see cref="Start"/> gave.</summary>
    public ref T Of(Routine routine)
    {
        if (routine.Batch != this || routine.IsDone) throw new ArgumentException("Not a running member of these steps.", nameof(routine));
        return ref _data[routine.Member];
    }

    /// <summary>One member's step, once a frame.</summary>
    protected abstract void Step(ref T member);

    /// <summary>Called when a member ends (stopped, or its object gone), with its data as it stands.</summary>
    protected virtual void Left(ref T member) { }

    internal override void LeftMember(int member) => Left(ref _data[member]);

    internal override void StepMember(int member) => Step(ref _data[member]);

    internal override void MoveMember(int from, int to) => _data[to] = _data[from];

    internal override void ClearMember(int member) => _data[member] = default;

    internal override void Grow(int size) => Array.Resize(ref _data, size);
}
