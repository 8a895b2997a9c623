using System.Collections;

namespace HeroGuard.Engine;

/// <summary>One running instance of a timed routine on a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator _body;
    private object? _waitingOn;
    private bool _running;
    private bool _stopRequested;

    internal Routine(Component owner, string name, IEnumerator body)
    {
        Owner = owner;
        Name = name;
        _body = body;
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
        Owner.Routines.Remove(this);
    }

    /// <summary>Runs one step: up to the next yield.</summary>
    internal void Step()
    {
        if (IsDone) return;
        _running = true;
        bool more;
        try
        {
            more = _body.MoveNext();
        }
        catch
        {
            _running = false;
            Finish();
            throw;
        }
        _running = false;
        if (!more || _stopRequested) { Finish(); return; }
        _waitingOn = _body.Current;
    }

    /// <summary>Called once a frame; resumes the routine when its wait is over.</summary>
    internal void Tick()
    {
        if (IsDone) return;
        if (!Owner.GameObject.ActiveInHierarchy || Owner.IsDestroyed) { Finish(); return; }
        bool ready = _waitingOn switch
        {
            null => true,
            Wait w => w.Tick(),
            Routine r => r.IsDone,
            _ => true,
        };
        if (ready) Step();
    }
}
