using System.Collections;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Timing;

/// <summary>One running instance of a timed routine on a component.</summary>
public sealed class Routine
{
    // The body: an IEnumerator, or an Action run every frame; null for a member of a batch.
    private readonly object? _body;
    private object? _waitingOn;
    private bool _running;
    private bool _stopRequested;

    internal Routine(Component owner, string name, IEnumerator body)
    {
        Owner = owner;
        Name = name;
        _body = body;
    }

    /// <summary>A routine that is one step run every frame, as <c>while (true) { step(); yield return null; }</c> would.</summary>
    internal Routine(Component owner, string name, Action everyFrame)
    {
        Owner = owner;
        Name = name;
        _body = everyFrame;
    }

    /// <summary>A routine that is one member of a batch of every-frame steps (see <see cref="EveryFrameSteps"/>).</summary>
    internal Routine(Component owner, string name, EveryFrameSteps batch)
    {
        Owner = owner;
        Name = name;
        Batch = batch;
    }

    public Component Owner { get; }
    public string Name { get; }
    public bool IsDone { get; private set; }

    /// <summary>The place in the routines' order: routines step in the order they were started.</summary>
    internal long Order;

    /// <summary>Whether the scheduler keeps it in its list of routines looked at every frame.</summary>
    internal bool Listed;

    /// <summary>Whether it sits in the timer queue, waiting on a <see cref="Wait"/> that counts time.</summary>
    internal bool Queued;

    // The frame the wait began, and for a timed wait the time counted so far up to the end of frame CountedTo (a
    // later frame once the frame's time changed) and when it will be over.
    internal Wait? Timed;
    internal double Elapsed;
    internal long CountedTo;
    internal long DueFrame;
    internal double DueElapsed;

    internal EveryFrameSteps? Batch;
    internal int Member;

    /// <summary>Ends the routine. If it is the one executing now, the rest of its current step still runs.</summary>
    public void Stop()
    {
        if (IsDone) return;
        if (_running) { _stopRequested = true; return; }
        Finish();
    }

    internal void Finish()
    {
        IsDone = true;
        _waitingOn = null;
        Owner.Routines.Remove(this);
        Batch?.Leave(Member);
        if (Queued) RoutineScheduler.QueuedRoutineEnded();
    }

    /// <summary>
    /// Runs one step: up to the next yield. A step that throws ends the routine (the error is logged), like data
    /// that cannot be read ends the routine that met it.
    /// </summary>
    internal void Step()
    {
        if (IsDone) return;
        _running = true;
        bool more;
        try
        {
            if (_body is Action everyFrame)
            {
                everyFrame();
                more = true;
            }
            else more = ((IEnumerator)_body!).MoveNext();
        }
        catch (Exception e)
        {
            _running = false;
            Finish();
            LogError(e);
            return;
        }
        _running = false;
        if (!more || _stopRequested) { Finish(); return; }
        _waitingOn = _body is IEnumerator body ? body.Current : null;
        Timed = _waitingOn is Wait { Counts: not WaitClock.None } w ? w : null;
        Elapsed = 0;
        CountedTo = Time.FrameCount;
    }

    internal void LogError(Exception e) => Log.Error($"Routine \"{Name}\" on {Owner} ended by an error: {e}");

    /// <summary>
    /// Called once a frame for a routine that does not wait on counted time; resumes the routine when its wait is
    /// over. A wait never ends in the frame it began.
    /// </summary>
    internal void Tick()
    {
        if (IsDone) return;
        if (Owner.IsDestroyed || !Owner.GameObject.ActiveInHierarchy) { Finish(); return; }
        if (CountedTo == Time.FrameCount) return;
        bool ready;
        try
        {
            ready = _waitingOn switch
            {
                null => true,
                Wait w => w.IsOver(0),
                Routine r => r.IsDone,
                _ => true,
            };
        }
        catch (Exception e)
        {
            Finish();
            Log.Error($"Routine \"{Name}\" on {Owner} ended by an error in its wait: {e}");
            return;
        }
        if (ready) Step();
    }
}
