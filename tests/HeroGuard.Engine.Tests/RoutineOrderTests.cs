using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

/// <summary>
/// Routines of every kind (waiting on time, stepping every frame, members of a batch of steps) run in the order they
/// were started, and waits count the frames' time exactly as a wait stepped every frame would.
/// </summary>
public class RoutineOrderTests
{
    private sealed class Unit : Component;

    private readonly record struct Mark(List<string> Log, string Name, Action? Then = null);

    private sealed class Marks : EveryFrameSteps<Mark>
    {
        public readonly List<string> Gone = new();

        protected override void Step(ref Mark m)
        {
            m.Log.Add($"{Time.FrameCount}:{m.Name}");
            m.Then?.Invoke();
        }

        protected override void Left(ref Mark m) => Gone.Add(m.Name);
    }

    private static Unit NewUnit(string name = "unit") => new GameObject(name).AddComponent<Unit>();

    private static IEnumerator Waits(List<string> log, string name, float seconds)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            log.Add($"{Time.FrameCount}:{name}");
        }
    }

    private static IEnumerator EveryFrame(List<string> log, string name)
    {
        while (true)
        {
            yield return null;
            log.Add($"{Time.FrameCount}:{name}");
        }
    }

    private static List<string> InFrame(List<string> log, long frame) =>
        log.Where(e => e.StartsWith($"{frame}:", StringComparison.Ordinal)).Select(e => e[(e.IndexOf(':') + 1)..]).ToList();

    [Fact]
    public void WaitsOverInOneFrameRunBetweenTheEveryFrameStepsInStartOrder()
    {
        var host = new HeadlessHost(1);
        var log = new List<string>();
        var marks = new Marks();
        NewUnit().StartRoutine(Waits(log, "a", 0.1f), "a");
        marks.Start(NewUnit(), "m1", new Mark(log, "m1"));
        NewUnit().StartRoutine(EveryFrame(log, "b"), "b");
        NewUnit().StartRoutine(Waits(log, "c", 0.1f), "c");
        marks.Start(NewUnit(), "m2", new Mark(log, "m2"));
        host.Step();
        // Started a frame later with a shorter wait: over in the same frame as a and c, and last in the order.
        NewUnit().StartRoutine(Waits(log, "d", 1f / 15f), "d");
        host.Step(3);
        Assert.Equal(["m1", "b", "m2"], InFrame(log, 2));
        Assert.Equal(["a", "m1", "b", "c", "m2", "d"], InFrame(log, 3));
        Assert.Equal(["m1", "b", "m2"], InFrame(log, 4));
    }

    public static TheoryData<string, Dictionary<int, float>, Dictionary<int, float>> ScaleChanges => new()
    {
        { "steady", new(), new() },
        { "faster from frame 5", new() { [5] = 2f }, new() },
        { "slower then faster", new() { [3] = 0.25f, [9] = 3f }, new() },
        { "paused and resumed between frames", new() { [4] = 0f, [8] = 1f }, new() },
        { "paused in the pass, resumed between frames", new(), new() { [4] = 0f, [9] = 1f } },
        { "paused between frames, resumed in the pass", new() { [4] = 0f }, new() { [7] = 1.5f } },
        { "speed changed in the pass", new(), new() { [3] = 2f, [6] = 0.5f } },
    };

    /// <summary>
    /// Waits before and after a routine that changes the time scale in its step: each wait counts a frame's time by
    /// the scale it sees at its place in the pass, as a wait looked at every frame does, to the frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScaleChanges))]
    public void WaitsCountTheTimeTheScaleGivesAtTheirPlaceInTheOrder(string name, Dictionary<int, float> between, Dictionary<int, float> inPass)
    {
        var host = new HeadlessHost(1);
        var log = new List<string>();
        float[] lengths = [0.5f, 0.3f, 1f];
        // Order: wait 0, the changer, wait 1, wait 2.
        NewUnit().StartRoutine(Waits(log, "w0", lengths[0]), "w0");
        NewUnit().StartRoutine(Changer(inPass), "changer");
        NewUnit().StartRoutine(Waits(log, "w1", lengths[1]), "w1");
        NewUnit().StartRoutine(Waits(log, "w2", lengths[2]), "w2");
        const int frames = 60;
        for (int f = 1; f <= frames; f++)
        {
            if (between.TryGetValue(f, out var s)) Time.Scale = s;
            host.Step();
        }
        var expected = Reference(lengths, between, inPass, frames);
        var seen = new List<string>[3];
        for (int w = 0; w < 3; w++)
            seen[w] = log.Where(e => e.EndsWith($":w{w}", StringComparison.Ordinal)).Select(e => e[..e.IndexOf(':')]).ToList();
        Assert.True(expected.SequenceEqual(seen, new ListComparer()), $"{name}: expected {Show(expected)}, saw {Show(seen)}");
    }

    private static IEnumerator Changer(Dictionary<int, float> inPass)
    {
        while (true)
        {
            if (inPass.TryGetValue((int)Time.FrameCount, out var s)) Time.Scale = s;
            yield return null;
        }
    }

    // The frames each wait's routine goes on in: the rule of a wait looked at every frame, summed frame by frame.
    private static List<string>[] Reference(float[] lengths, Dictionary<int, float> between, Dictionary<int, float> inPass, int frames)
    {
        var result = new List<string>[lengths.Length];
        var elapsed = new double[lengths.Length];
        for (int w = 0; w < lengths.Length; w++) result[w] = new List<string>();
        float scale = 1f;
        for (int f = 1; f <= frames; f++)
        {
            if (between.TryGetValue(f, out var s)) scale = s;
            double delta = 1.0 / 30 * scale;
            for (int place = 0; place < 4; place++)
            {
                if (place == 1)
                {
                    if (inPass.TryGetValue(f, out var p)) scale = p;
                    continue;
                }
                int w = place == 0 ? 0 : place - 1;
                if (scale <= 0f) continue;
                elapsed[w] += delta;
                if (elapsed[w] + 1e-6 < lengths[w]) continue;
                result[w].Add(f.ToString(CultureInfo.InvariantCulture));
                elapsed[w] = 0;
            }
        }
        return result;
    }

    private static string Show(List<string>[] frames) => string.Join(" | ", frames.Select(l => string.Join(",", l)));

    private sealed class ListComparer : IEqualityComparer<List<string>>
    {
        public bool Equals(List<string>? a, List<string>? b) => a!.SequenceEqual(b!);
        public int GetHashCode(List<string> l) => l.Count;
    }

    [Fact]
    public void ALongWaitIsOverOnItsFrame()
    {
        var host = new HeadlessHost(1);
        var log = new List<string>();
        NewUnit().StartRoutine(Waits(log, "long", 100f), "long");
        host.Step(2999);
        Assert.Empty(log);
        host.Step();
        Assert.Equal(["3000:long"], log);
    }

    public static TheoryData<string> Interruptions => new() { "deactivated", "destroyed", "stopped by name", "stopped all" };

    /// <summary>A member of a batch and a waiting routine on an object taken out stop for good, even once it is back.</summary>
    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AnInterruptedObjectsStepsAndWaitsDoNotGoOn(string how)
    {
        var host = new HeadlessHost(1);
        var log = new List<string>();
        var marks = new Marks();
        var unit = NewUnit();
        var other = NewUnit("other");
        marks.Start(unit, "mark", new Mark(log, "mark"));
        unit.StartRoutine(Waits(log, "wait", 0.2f), "wait");
        marks.Start(other, "mark", new Mark(log, "other"));
        host.Step(3);
        switch (how)
        {
            case "deactivated": unit.GameObject.SetActive(false); break;
            case "destroyed":
                GameObject.Destroy(unit.GameObject);
                host.Step(); // gone at the end of this frame
                break;
            case "stopped by name":
                unit.StopRoutine("mark");
                unit.StopRoutine("wait");
                break;
            default: unit.StopAllRoutines(); break;
        }
        log.Clear();
        host.Step(10);
        if (how == "deactivated") unit.GameObject.SetActive(true);
        host.Step(10);
        Assert.DoesNotContain(log, e => e.EndsWith(":mark", StringComparison.Ordinal) || e.EndsWith(":wait", StringComparison.Ordinal));
        Assert.Equal(20, log.Count(e => e.EndsWith(":other", StringComparison.Ordinal)));
        Assert.False(unit.IsRoutineRunning("mark"));
        Assert.Equal(1, marks.LiveCount);
        Assert.Equal(["mark"], marks.Gone);
    }

    [Fact]
    public void AMemberStartedInTheFrameStepsOnceThenEveryFrameAndAnErrorEndsOnlyItself()
    {
        var host = new HeadlessHost(1);
        var log = new List<string>();
        var marks = new Marks();
        var unit = NewUnit();
        bool fail = false;
        unit.StartRoutine(Spawner(marks, log), "spawner");
        var failing = marks.Start(NewUnit(), "failing", new Mark(log, "failing", () => { if (fail) throw new InvalidOperationException("broken step"); }));
        host.Step(2);
        // The member started during frame 1's pass stepped in the start call, not again in that frame.
        Assert.Equal(["spawner", "late"], InFrame(log, 1).Where(e => e != "failing"));
        Assert.Equal(["failing", "late"], InFrame(log, 2));
        fail = true;
        host.Step(2);
        Assert.True(failing!.IsDone);
        // The members after the broken one still step in the frame it broke.
        Assert.Equal("late", InFrame(log, 3).Last());
        Assert.Equal(["late"], InFrame(log, 4));
    }

    private static IEnumerator Spawner(Marks marks, List<string> log)
    {
        yield return null;
        log.Add($"{Time.FrameCount}:spawner");
        marks.Start(new GameObject("late").AddComponent<Unit>(), "late", new Mark(log, "late"));
    }
}
