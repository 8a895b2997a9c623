/*
 * Checks the calls that take a method itself, such as w.walk, to start, stop, query or cancel
 * routines and delayed calls. Walker, Unit and Archer log what they run; most tests start
 * something on one of them, step a HeadlessHost and read the log. What is started by method must
 * also be found under the method's name. Two further tests cover what naming a method allocates
 * and the refusal of another component's method.
 */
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
            // Has no end of its own, so only StopRoutine can finish it; each resumption logs one
            // step.
            while (true)
            {
                Log.Add("step");
                yield return null;
            }
        }

        public IEnumerator waitFor(float seconds)
        {
            yield return Wait.Seconds(seconds);
            // The invariant culture keeps the decimal point, so 0.1 is logged as "0.1" on a
            // machine that writes a comma too.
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
        // Three steps from two frames: the first part runs at the start, before any frame, and
        // each frame adds one. The three frames after the stop add none.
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
        // This second call is cancelled before a frame passes, so the log keeps the single entry
        // of the first.
        w.Invoke(w.call, 0.1f);
        w.CancelInvoke(w.call);
        Assert.False(w.IsInvoking(w.call));
        host.Step(5);
        Assert.Equal(new[] { "call" }, w.Log);
    }

    private class Unit : Component
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// act is virtual, so the delegate made here binds to the override of the actual object: on
        /// an Archer it runs Archer.act, although this code stands in Unit.
        /// </summary>
        public void Begin() => StartRoutine(act);
        protected virtual IEnumerator act()
        {
            Log.Add("unit");
            yield break;
        }
    }

    private sealed class Archer : Unit
    {
        protected override IEnumerator act()
        {
            Log.Add("archer");
            // The pauses keep the routine alive past its first part, so it can be seen running
            // right after Begin; three steps later it has ended.
            yield return null;
            yield return null;
        }
    }

    [Fact]
    public void ARoutineStartedByAVirtualMethodRunsTheOverrideUnderItsName()
    {
        var host = new HeadlessHost();
        var a = new GameObject("a").AddComponent<Archer>();
        a.Begin();
        Assert.True(a.IsRoutineRunning("act"));
        host.Step(3);
        Assert.Equal(new[] { "archer" }, a.Log);
        Assert.False(a.IsRoutineRunning("act"));
    }

    // A call site makes a new delegate on every call; telling its method's name must not make more.
    [Theory]
    [InlineData("CancelInvoke")]
    [InlineData("IsInvoking")]
    [InlineData("StopRoutine")]
    [InlineData("IsRoutineRunning")]
    public void NamingAMethodByItselfCostsNoMoreThanItsDelegate(string call)
    {
        new HeadlessHost();
        var w = new GameObject("w").AddComponent<Walker>();
        // A lambda that captures nothing is created once and reused, so the delegate made inside
        // it for the method is the only allocation the call site adds.
        Action<Walker> named = call switch
        {
            "CancelInvoke" => static c => c.CancelInvoke(c.call),
            "IsInvoking" => static c => c.IsInvoking(c.call),
            "StopRoutine" => static c => c.StopRoutine(c.walk),
            _ => static c => c.IsRoutineRunning(c.walk),
        };
        // "Invok" is found in both CancelInvoke and IsInvoking, which take an Action; the other
        // two take a Func<IEnumerator>. The baseline must build the same delegate type for the
        // costs to be comparable, and GC.KeepAlive makes use of it so that its creation is not
        // optimised away.
        Action<Walker> delegateOnly = call.Contains("Invok", StringComparison.Ordinal)
            ? static c => GC.KeepAlive((Action)c.call)
            : static c => GC.KeepAlive((Func<IEnumerator>)c.walk);
        long Cost(Action<Walker> a)
        {
            // Ten unmeasured calls come first, so that what is allocated only on first use does
            // not count; the next hundred are measured, on this thread alone.
            for (int i = 0; i < 10; i++) a(w);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++) a(w);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(Cost(delegateOnly), Cost(named));
    }

    [Fact]
    public void AMethodOfAnotherComponentIsRefused()
    {
        new HeadlessHost();
        var a = new GameObject("a").AddComponent<Walker>();
        var b = new GameObject("b").AddComponent<Walker>();
        // The delegate's target is b while a is asked to run it, and the mismatch is reported at
        // the call itself, without a step.
        Assert.Throws<ArgumentException>(() => a.StartRoutine(b.walk));
        Assert.Throws<ArgumentException>(() => a.Invoke(b.call, 1f));
    }
}
