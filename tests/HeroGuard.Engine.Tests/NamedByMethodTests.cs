using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

/// <summary>Routines and delayed calls named by the method itself run, stop and cancel as they do by name.</summary>
public class NamedByMethodTests
{
    private sealed class Walker : Component
    {
        public readonly List<string> Log = new();

        public IEnumerator walk()
        {
            while (true)
            {
                Log.Add("step");
                yield return null;
            }
        }

        public IEnumerator waitFor(float seconds)
        {
            yield return Wait.Seconds(seconds);
            Log.Add("waited " + seconds.ToString(CultureInfo.InvariantCulture));
        }

        public void call() => Log.Add("call");
    }

    [Fact]
    public void ARoutineStartedByItsMethodRunsUnderItsNameAndStopsByIt()
    {
        var host = new HeadlessHost();
        var w = new GameObject("w").AddComponent<Walker>();
        w.StartRoutine(w.walk);
        Assert.True(w.IsRoutineRunning(nameof(Walker.walk)));
        host.Step(2);
        w.StopRoutine(w.walk);
        host.Step(3);
        Assert.Equal(3, w.Log.Count(e => e == "step"));
        Assert.False(w.IsRoutineRunning(w.walk));
    }

    [Fact]
    public void ARoutineWithAnArgumentGetsIt()
    {
        var host = new HeadlessHost();
        var w = new GameObject("w").AddComponent<Walker>();
        w.StartRoutine(w.waitFor, 0.1f);
        host.Step(10);
        Assert.Equal(new[] { "waited 0.1" }, w.Log);
    }

    [Fact]
    public void ADelayedCallByItsMethodFiresAndCancelsAsByName()
    {
        var host = new HeadlessHost();
        var w = new GameObject("w").AddComponent<Walker>();
        w.Invoke(w.call, 0.1f);
        Assert.True(w.IsInvoking(nameof(Walker.call)));
        host.Step(5);
        w.Invoke(w.call, 0.1f);
        w.CancelInvoke(w.call);
        Assert.False(w.IsInvoking(w.call));
        host.Step(5);
        Assert.Equal(new[] { "call" }, w.Log);
    }

    [Fact]
    public void AMethodOfAnotherComponentIsRefused()
    {
        new HeadlessHost();
        var a = new GameObject("a").AddComponent<Walker>();
        var b = new GameObject("b").AddComponent<Walker>();
        Assert.Throws<ArgumentException>(() => a.StartRoutine(b.walk));
        Assert.Throws<ArgumentException>(() => a.Invoke(b.call, 1f));
    }
}
