/*
 * Checks when timed routines start, resume and stop, counted in whole frames. Most rules are named
 * entries in a table; RoutineRule looks one up and runs it against a fresh host, which advances
 * frames through Step. The cases start routines on a Probe and count the entries it logs. A
 * separate test plays one scenario twice with Walker components, once as looping routines and once
 * as every-frame steps, and requires identical logs.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Tests.Fixtures;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

/// <summary>Each rule of timed routines as one case of the table.</summary>
public class RoutineRuleTests
{
    private static Probe NewProbe(string name = "probe", GameObject? parent = null) =>
        new GameObject(name, parent).AddComponent<Probe>();

    /// <summary>
    /// Each key is both the rule's wording and the test's argument. A case receives a new host and
    /// steps it itself, so all frame counts below start from that case's own calls.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessHost>> Cases = new()
    {
        ["first step runs inside the start call"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("mark");
            // Counted before any frame has run, so the entry can only come from the start call.
            Assert.Equal(1, p.Count("mark"));
            host.Step();
            Assert.Equal(1, p.Count("mark:after"));
        },
        ["several instances of one name run at once"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("tick", 0.1f);
            p.StartRoutine("tick", 0.1f);
            Assert.Equal(2, p.Count("tick"));
            host.Step(3);
            // Each instance ticks once in its start call and once after three frames of 1/30 s: 2
            // * 2 = 4.
            Assert.Equal(4, p.Count("tick"));
        },
        ["stop by name ends every instance of that name without end steps"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("twoSteps");
            p.StartRoutine("twoSteps");
            p.StartRoutine("tick", 0.1f);
            p.StopRoutine("twoSteps");
            host.Step(10);
            Assert.Equal(0, p.Count("two:2"));
            // The other routine must have gone on, which shows that the stop picked by name and
            // did not clear the whole component.
            Assert.True(p.Count("tick") > 1);
            Assert.False(p.IsRoutineRunning("twoSteps"));
        },
        ["a routine started from its object stops by its method name"] = host =>
        {
            var p = NewProbe();
            // Starting from an enumerator gives no name explicitly, yet the routine is known as
            // "twoSteps", and the stop below relies on that.
            Assert.Equal("twoSteps", p.StartRoutine(p.TwoStepsBody())!.Name);
            p.StopRoutine("twoSteps");
            host.Step(5);
            Assert.Equal(0, p.Count("two:2"));
        },
        ["stop all ends every routine of the component"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("twoSteps");
            p.StartRoutine("tick", 0.1f);
            p.StopAllRoutines();
            host.Step(10);
            Assert.Equal(0, p.Count("two:2"));
            // The one tick is from the start call; none of the ten frames adds another.
            Assert.Equal(1, p.Count("tick"));
        },
        ["stop by name leaves the same name on another component running"] = host =>
        {
            var a = NewProbe("a");
            var b = NewProbe("b");
            a.StartRoutine("tick", 0.1f);
            b.StartRoutine("tick", 0.1f);
            a.StopRoutine("tick");
            host.Step(3);
            Assert.Equal(1, a.Count("tick"));
            Assert.Equal(2, b.Count("tick"));
        },
        ["a stop hitting the executing routine lets the rest of its step run"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("selfStop");
            host.Step(3);
            // The whole list is compared, so an entry from any later step of the stopped routine
            // would fail too.
            Assert.Equal(new[] { "self:a", "self:b" }, p.Log.Where(e => e.StartsWith("self", StringComparison.Ordinal)));
        },
        ["routines started after a stop by the executing routine survive"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("stopAllThenStart");
            host.Step(6);
            Assert.Equal(0, p.Count("stopper:after"));
            // The stop covers routines that exist when it is called. Ticks continuing over six
            // frames show that the one started after it was not swept away.
            Assert.Equal(3, p.Count("tick"));
        },
        ["stopping a routine does not stop the routine it waits for"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("outer");
            p.StopRoutine("outer");
            host.Step(3);
            // The inner routine runs independently once started: it reaches its second step
            // although the outer one waiting for it is gone.
            Assert.Equal(1, p.Count("two:2"));
            Assert.Equal(0, p.Count("outer:done"));
        },
        ["waiting on a routine resumes once it ends"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("outer");
            host.Step(3);
            Assert.Equal(1, p.Count("two:2"));
            // The waiting routine has not resumed by the frame in which the inner one's last step
            // is seen; it needs one more.
            Assert.Equal(0, p.Count("outer:done"));
            host.Step();
            Assert.Equal(1, p.Count("outer:done"));
        },
        ["three frames at 30 fps satisfy a wait of 0.1 s and counts never drift"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("tick", 0.1f);
            host.Step(2);
            Assert.Equal(1, p.Count("tick"));
            host.Step();
            Assert.Equal(2, p.Count("tick"));
            host.Step(300);
            // One tick at the start plus one per three frames: 1 + 303 / 3 = 102. A single late
            // wait would lower the count.
            Assert.Equal(102, p.Count("tick"));
        },
        ["one wait object may be yielded again and again"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("cachedWait");
            host.Step(9);
            // Four entries need the same wait object to count afresh at each yield; a wait that
            // stayed finished or kept its elapsed time would change the number.
            Assert.Equal(4, p.Count("cached"));
        },
        ["scaled waits follow the time scale"] = host =>
        {
            // At scale 5 a frame counts as 5/30 s, so 0.5 s takes three frames. After 33 frames
            // that is 1 + 11 = 12 ticks.
            Time.Scale = 5f;
            var p = NewProbe();
            p.StartRoutine("tick", 0.5f);
            host.Step(3);
            Assert.Equal(2, p.Count("tick"));
            host.Step(30);
            Assert.Equal(12, p.Count("tick"));
        },
        ["at 15 fps a wait of 0.1 s takes two frames"] = host =>
        {
            Time.TargetFrameRate = 15;
            var p = NewProbe();
            p.StartRoutine("waitOnce", 0.1f);
            // One frame gives 0.067 s, which is short of 0.1; the second brings 0.133. Waits end
            // on whole frames, so this one overshoots.
            host.Step();
            Assert.Equal(0, p.Count("wait:done"));
            host.Step();
            Assert.Equal(1, p.Count("wait:done"));
        },
        ["a wait of zero or less lasts one frame"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("waitOnce", 0f);
            p.StartRoutine("waitOnce", -3f);
            // Even a negative wait gives up control: neither routine finishes inside its start
            // call.
            Assert.Equal(0, p.Count("wait:done"));
            host.Step();
            Assert.Equal(2, p.Count("wait:done"));
        },
        ["paused time holds every scaled wait"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("waitOnce", 0.1f);
            p.StartRoutine("waitOnce", 0f);
            host.Step();
            // The zero wait is over after this frame, while the 0.1 s wait has counted one of its
            // three frames.
            Assert.Equal(1, p.Count("wait:done"));
            Time.Scale = 0f;
            host.Step(100);
            // A hundred paused frames add nothing, but the time already counted is kept, so two
            // more frames at normal scale complete the wait.
            Assert.Equal(1, p.Count("wait:done"));
            Time.Scale = 1f;
            host.Step(2);
            Assert.Equal(2, p.Count("wait:done"));
        },
        ["unscaled waits run on while paused"] = host =>
        {
            Time.Scale = 0f;
            var p = NewProbe();
            p.StartRoutine("realtime", 0.1f);
            host.Step(2);
            Assert.Equal(0, p.Count("realtime:done"));
            host.Step();
            Assert.Equal(1, p.Count("realtime:done"));
        },
        ["next frame resumes one frame later, also when started during a frame"] = host =>
        {
            var p = NewProbe();
            host.Step();
            // The hook clears itself so that the routine is started in one frame only; otherwise
            // each update would start another.
            p.OnUpdate = self => { self.StartRoutine("nextFrame"); self.OnUpdate = null; };
            host.Step();
            Assert.Equal(0, p.Count("next:done"));
            host.Step();
            Assert.Equal(1, p.Count("next:done"));
        },
        ["a wait begun during a frame counts from that frame"] = host =>
        {
            var p = NewProbe();
            host.Step();
            p.OnUpdate = self => { self.StartRoutine("waitOnce", 0.1f); self.OnUpdate = null; };
            host.Step(3);
            // The frame in which the wait began adds no time of its own. Three steps therefore
            // count as two frames, and the fourth completes 0.1 s.
            Assert.Equal(0, p.Count("wait:done"));
            host.Step();
            Assert.Equal(1, p.Count("wait:done"));
        },
        ["deactivating the object ends its routines and reactivating does not resume them"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("tick", 0.1f);
            p.GameObject.SetActive(false);
            host.Step(3);
            p.GameObject.SetActive(true);
            host.Step(10);
            // The tick from the start call is the only one. Ten active frames would have added
            // three more had the routine resumed.
            Assert.Equal(1, p.Count("tick"));
            Assert.False(p.IsRoutineRunning("tick"));
        },
        ["deactivating an ancestor ends the routines below it"] = host =>
        {
            var parent = new GameObject("caster");
            var p = NewProbe("buff", parent);
            p.StartRoutine("tick", 0.1f);
            parent.SetActive(false);
            // No frame runs between the two calls, so the routines must end during the
            // deactivation itself, not at a check in the next frame.
            parent.SetActive(true);
            host.Step(10);
            Assert.Equal(1, p.Count("tick"));
        },
        ["destroying the object ends its routines"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("twoSteps");
            GameObject.Destroy(p.GameObject);
            host.Step(10);
            Assert.Equal(0, p.Count("two:2"));
        },
        ["starting on an inactive object does nothing"] = host =>
        {
            var p = NewProbe();
            p.GameObject.SetActive(false);
            // A refused start returns null and is not queued: activating the object later does not
            // run it.
            Assert.Null(p.StartRoutine("mark"));
            p.GameObject.SetActive(true);
            host.Step(3);
            Assert.Equal(0, p.Count("mark"));
        },
        ["starting an unknown name does nothing"] = host =>
        {
            var p = NewProbe();
            // An unusable name is answered with null instead of an exception, so callers must
            // allow for a missing routine.
            Assert.Null(p.StartRoutine("noSuchRoutine"));
            Assert.Null(p.StartRoutine("call"));
            host.Step();
            Assert.Equal(0, p.Count("call"));
        },
        ["a routine takes zero or one argument"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("withArg", 7);
            Assert.Equal(1, p.Count("arg:7"));
        },
        ["an error ends only the routine that met it"] = host =>
        {
            var p = NewProbe();
            p.StartRoutine("throws");
            p.StartRoutine("tick", 0.1f);
            host.Step(3);
            // The exception does not reach the caller or stop the frame: the other routine still
            // gets its second tick, and the message is found in the log.
            Assert.False(p.IsRoutineRunning("throws"));
            Assert.Equal(2, p.Count("tick"));
            Assert.Contains(Log.RecentLines, l => l.Contains("bad data"));
        },
    };

    public static TheoryData<string> Rules => new(Cases.Keys);

    /// <summary>A walker whose step is run by a looping routine or as an every-frame step, both named "walk".</summary>
    private sealed class Walker : Component
    {
        /// <summary>
        /// WalkLog replaces this with one list common to the three walkers, so that the order
        /// between them can be compared.
        /// </summary>
        public List<string> Shared = new();
        /// <summary>
        /// No frame has number -1, so a walker does not stop itself until this is set.
        /// </summary>
        public long StopAt = -1;

        public void Step()
        {
            Shared.Add($"{Name}@{Time.FrameCount}");
            if (Time.FrameCount != StopAt) return;
            StopRoutine("walk");
            // Logged after the stop to show that a step which stops its own routine still runs to
            // its end.
            Shared.Add($"{Name} stopped");
        }

        public IEnumerator walk()
        {
            while (true)
            {
                // Stepping before the yield puts the first step inside the start call, which the
                // every-frame form has to match.
                Step();
                yield return null;
            }
        }

        public IEnumerator other()
        {
            while (true)
            {
                Shared.Add($"{Name} other@{Time.FrameCount}");
                // At 30 fps, 0.05 s takes two frames, so this routine falls between the walkers in
                // some frames and is absent in others.
                yield return Wait.Seconds(0.05f);
            }
        }

        public void Begin(bool everyFrame)
        {
            if (everyFrame) StartEveryFrame(Step, "walk");
            else StartRoutine(walk);
        }
    }

    /// <summary>
    /// Plays a fixed scenario covering a stop from within, a deactivation, a late start and a stop
    /// from outside, and returns the log. Entries hold frame numbers, so two runs can match only if
    /// each new host restarts the frame count.
    /// </summary>
    private static List<string> WalkLog(bool everyFrame)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Walker Make(string name)
        {
            var w = new GameObject(name).AddComponent<Walker>();
            w.Shared = log;
            return w;
        }
        var a = Make("a");
        var b = Make("b");
        var c = Make("c");
        // Start order is run order. Putting b's timed routine between the two walkers exposes a
        // form that runs all its steps together instead of in their places.
        a.Begin(everyFrame);
        b.StartRoutine(b.other);
        c.Begin(everyFrame);
        a.StopAt = Time.FrameCount + 3;
        host.Step(2);
        Assert.True(c.IsRoutineRunning("walk"));
        // c is taken out between frames and returns three frames later without a new Begin, so its
        // walk must stay ended.
        c.GameObject.SetActive(false);
        host.Step(3);
        c.GameObject.SetActive(true);
        // b starts to walk after a has stopped itself and joins behind its own older routine.
        b.Begin(everyFrame);
        host.Step(2);
        b.StopRoutine("walk");
        // One more frame after the stop, so a walk that wrongly continued would leave an entry.
        host.Step();
        Assert.False(a.IsRoutineRunning("walk") || b.IsRoutineRunning("walk") || c.IsRoutineRunning("walk"));
        return log;
    }

    // The walk of every monster runs as such a step: it must run, interleaved with the other routines, exactly where
    // the looping routine would, and stop as it would, or seeded battles would change.
    [Fact]
    public void AnEveryFrameStepRunsAndStopsWhereItsLoopingRoutineWould()
    {
        // The looping form is the reference; the checks below make sure its log contains the
        // events that matter, since two logs lacking them would also be equal.
        var looping = WalkLog(everyFrame: false);
        Assert.Equal(looping, WalkLog(everyFrame: true));
        Assert.Contains("a stopped", looping);
        // The entry right after a's last step is its own stop message, so a neither stepped again
        // nor lost the rest of that step.
        Assert.Equal("a stopped", looping[looping.FindLastIndex(e => e.StartsWith("a@", StringComparison.Ordinal)) + 1]);
        Assert.Contains(looping, e => e.StartsWith("b@", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void RoutineRule(string rule)
    {
        var host = new HeadlessHost();
        Log.Quiet = true;
        // The recent lines are static, so they are emptied first; the error rule must find its
        // message from its own run and not from an earlier test.
        Log.ClearRecent();
        Cases[rule](host);
    }
}
