/*
 * Supplies a component that writes its hooks, routines and received calls into a list, so that
 * tests can check what ran and in what order. The routines and calls are private and are started
 * by name, as in StartRoutine("tick", 0.1f). Entries before and after a yield differ, which shows
 * how far a routine got.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests.Fixtures;

/// <summary>A component whose routines, calls and hooks write what happened into a shared log.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Inside this class the name Log means this list and not the engine's Log.
    /// </summary>
    public readonly List<string> Log = new();
    public Routine? Inner;
    public Action<Probe>? OnUpdate;

    protected override void Awake() => Log.Add("awake");
    protected override void OnEnable() => Log.Add("enable");
    protected override void Start() => Log.Add("start");
    protected internal override void Update() { Log.Add("update"); OnUpdate?.Invoke(this); }
    protected override void OnDisable() => Log.Add("disable");
    protected override void OnDestroy() => Log.Add("destroy");

    /// <summary>
    /// Only whole entries match, so counting "mark" leaves out "mark:after".
    /// </summary>
    public int Count(string entry) => Log.Count(e => e == entry);

    private IEnumerator mark()
    {
        Log.Add("mark");
        yield return null;
        Log.Add("mark:after");
    }

    private IEnumerator tick(float seconds)
    {
        while (true)
        {
            Log.Add("tick");
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerator cachedWait()
    {
        // One wait object is yielded again and again, unlike tick, which asks for a new one each
        // time round.
        var wait = Wait.Seconds(0.1f);
        while (true)
        {
            Log.Add("cached");
            yield return wait;
        }
    }

    private IEnumerator realtime(float seconds)
    {
        yield return Wait.Realtime(seconds);
        Log.Add("realtime:done");
    }

    private IEnumerator waitOnce(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Log.Add("wait:done");
    }

    private IEnumerator nextFrame()
    {
        yield return null;
        Log.Add("next:done");
    }

    public IEnumerator TwoStepsBody() => twoSteps();

    private IEnumerator twoSteps()
    {
        Log.Add("two:1");
        yield return Wait.Seconds(0.1f);
        Log.Add("two:2");
    }

    private IEnumerator selfStop()
    {
        Log.Add("self:a");
        // Stopping itself cannot cut the body short here: it runs on to the next yield, so
        // "self:b" is logged. Only a later resume would log "self:c".
        StopRoutine("selfStop");
        Log.Add("self:b");
        yield return null;
        Log.Add("self:c");
    }

    private IEnumerator stopAllThenStart()
    {
        StopAllRoutines();
        // The new routine starts after the stop, from inside a routine that the stop also covers.
        StartRoutine("tick", 0.1f);
        yield return null;
        Log.Add("stopper:after");
    }

    private IEnumerator outer()
    {
        Inner = StartRoutine("twoSteps");
        yield return Inner;
        Log.Add("outer:done");
    }

    private IEnumerator withArg(int value)
    {
        Log.Add($"arg:{value}");
        yield break;
    }

    private IEnumerator throws()
    {
        // The yield moves the exception to a later resume, away from the call that starts the
        // routine.
        yield return null;
        throw new InvalidOperationException("bad data");
    }

    private void call() => Log.Add("call");

    private void called(string text) => Log.Add($"called:{text}");
}
