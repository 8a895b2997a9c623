/*
 * Plays a long row of dungeon floors with a very strong save and checks that every floor is
 * cleared while memory and scene size stay level. The runner hands each finished floor to a list,
 * which the test prints and then measures.
 */
using HeroGuard.Battle;
using HeroGuard.Data;
using HeroGuard.Engine;
using Xunit.Abstractions;

namespace HeroGuard.Tests.Dungeon;

/// <summary>Dungeon floors played in a row by the headless runner, and the long run that must stay flat.</summary>
public sealed class FloorRunTests(ITestOutputHelper output) : IDisposable
{
    public void Dispose()
    {
        // These are statics that outlive the test, so they are reset for whichever test follows.
        GameController.instance = null;
        XmlLoader.forGC();
        Resources.Templates.Clear();
        Log.Quiet = false;
    }

    private static List<FloorRun.Floor> Run(int first, int count, out FloorRun.Summary summary)
    {
        Log.Quiet = true;
        Prefs.Backend = new MemoryStore();
        StrongDungeonSave.Write();
        var floors = new List<FloorRun.Floor>();
        summary = HeadlessBattleRunner.PlayFloors(new HeadlessBattleRunner.Options(5, first, null, 5, 1, count), floors.Add);
        return floors;
    }

    [SoakFact]
    public void Three_hundred_floors_keep_the_heap_and_the_scene_flat()
    {
        var floors = Run(int.Parse(Environment.GetEnvironmentVariable("HEROGUARD_SOAK_FIRST") ?? "1"), int.Parse(Environment.GetEnvironmentVariable("HEROGUARD_SOAK_FLOORS") ?? "300"), out var summary);
        foreach (var f in floors)
            output.WriteLine($"{f.Line()} heap_bytes={f.HeapBytes} scene_objects={f.SceneObjects}");
        output.WriteLine(summary.Line());
        Assert.Equal(summary.Played, summary.Cleared);
        // The first ten floors are treated as warm-up. A run set to ten floors or fewer would
        // leave nothing to measure, and Max would throw.
        var settled = floors.Skip(10).ToList();
        Assert.InRange(settled.Max(f => f.SceneObjects) - settled.Min(f => f.SceneObjects), 0, 200);
        Assert.True(settled[^1].HeapBytes < settled[0].HeapBytes * 1.5, "the heap grew");
    }
}
