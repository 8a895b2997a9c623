using System.Collections;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Timing;

/// <summary>One running instance of a timed routine on a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator? _body;
    private readonly Action? _everyFrame;
    private object? _waitingOn;
    private long _waitFrame;
    private double _waitElapsed;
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
        _everyFrame = everyFrame;
    }

    public Component Owner { get; }
    public string Name { get; }
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. If it is the one executing now, the rest of its current step still runs.</summary>
    public void Stop()
    {
        if (IsDone) return;
        if (_running) { _stopRequested = true; return; }
        Finish();
    }

    private void Finish()
    {
        IsDone = true;
        _waitingOn = null;
        Owner.Routines.Remove(this);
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
            if (_everyFrame != null)
            {
                _everyFrame();
                more = true;
            }
            else more = _body!.MoveNext();
        }
        catch (Exception e)
        {
            _running = false;
            Finish();
            Log.Error($"Routine \"{Name}\" on {Owner} ended by an error: {e}");
            return;
        }
        _running = false;
        if (!more || _stopRequested) { Finish(); return; }
        _waitingOn = _everyFrame != null ? null : _body!.Current;
        _waitFrame = Time.FrameCount;
        _waitElapsed = 0;
    }

    /// <summary>Called once a frame; resumes the routine when its wait is over. A wait never ends in the frame it began.</summary>
    internal void Tick()
    {
        if (IsDone) return;
        if (Owner.IsDestroyed || !Owner.GameObject.ActiveInHierarchy) { Finish(); return; }
        if (_waitFrame == Time.FrameCount) return;
        bool ready;
        try
        {
            ready = _waitingOn switch
            {
                null => true,
                Wait w => w.Tick(ref _waitElapsed),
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
