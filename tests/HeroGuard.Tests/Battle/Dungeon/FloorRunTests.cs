using HeroGuard.Battle;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;
using HeroGuard.Tables;
using Xunit.Abstractions;

namespace HeroGuard.Tests.Battle.Dungeon;

/// <summary>Dungeon floors played in a row by the headless runner, and the long run that must stay flat.</summary>
public sealed class FloorRunTests(ITestOutputHelper output) : IDisposable
{
    public void Dispose()
    {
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
        summary = HeadlessBattleRunner.PlayFloors(new HeadlessBattleRunner.Options(5, first, null, 5, 1, Floors: count), floors.Add);
        return floors;
    }

    [Fact]
    public void FloorsFollowEachOtherThroughTheFloorPanelAndTheLastFloorIsPlayedAgain()
    {
        var floors = Run(274, 3, out var summary);
        Assert.Equal(new[] { 274, 275, 275 }, floors.Select(f => f.Number));
        Assert.All(floors, f => Assert.True(f.Result.Cleared));
        Assert.Equal("battle 5:274 clear", floors[0].Line()[..18]);
        Assert.Equal((274, 275, 3, 3), (summary.First, summary.Last, summary.Played, summary.Cleared));
        Assert.StartsWith("floors 5:274-275 played=3 cleared=3 heap_bytes=", summary.Line());
        Assert.Equal(275, Prefs.GetInt("stage"));
        Assert.Equal(275, GameController.instance!.stage_index);
    }

    [Fact]
    public void ALostFloorEndsTheRun()
    {
        var dir = Path.Combine(Path.GetTempPath(), "heroguard-floors-" + Guid.NewGuid().ToString("N"));
        Log.Quiet = true;
        try
        {
            var summary = HeadlessBattleRunner.PlayFloors(new HeadlessBattleRunner.Options(5, 1, dir, 5, 1, Floors: 5));
            Assert.Equal((1, 1, 0), (summary.Last, summary.Played, summary.Cleared));
        }
        finally
        {
            SaveSystem.Stop();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// The long run: 300 floors from floor 1 in one scene. Each monster kind's generated art and template stay
    /// cached for the whole run from its first sighting (the dungeon shows its 71 kinds by floor 100, and the baby
    /// devil of floor 175 is the first boss there to summon the master devil), and so is each
    /// item's from its first drop, so they are loaded before the run here; what is measured is what the floors
    /// themselves leave behind. The inventory still grows with each item dropped for the first time.
    /// </summary>
    [SoakFact]
    public void ThreeHundredFloorsKeepTheHeapAndTheSceneFlat()
    {
        int first = int.Parse(Environment.GetEnvironmentVariable("HEROGUARD_SOAK_FIRST") ?? "1", CultureInfo.InvariantCulture);
        int count = int.Parse(Environment.GetEnvironmentVariable("HEROGUARD_SOAK_FLOORS") ?? "300", CultureInfo.InvariantCulture);
        Log.Quiet = true;
        var host = new HeadlessHost(1);
        Prefs.Backend = new MemoryStore();
        StrongDungeonSave.Write();
        GameSetup.Register();
        Prefs.SetInt("nowGameLv", 5);
        Prefs.SetInt("stage", first);
        Prefs.SetBool("isdungeon", true);
        WarmTemplates(host);
        var floors = new List<FloorRun.Floor>();
        var summary = FloorRun.Play(host, first, count, floors.Add);
        foreach (var f in floors)
            output.WriteLine($"{f.Line()} heap_bytes={f.HeapBytes} scene_objects={f.SceneObjects}");
        output.WriteLine(summary.Line());
        Assert.Equal(count, summary.Cleared);
        // After the first ten floors, the first and the last fifty floors of the rest: the same heap within 1 MB and
        // the same scene within the bodies of the monsters of one floor that are still fading at its clear.
        var settled = floors.Skip(10).ToList();
        int span = Math.Min(50, settled.Count / 2);
        var early = settled.Take(span).ToList();
        var late = settled.Skip(settled.Count - span).ToList();
        Assert.InRange(Median(late, f => f.HeapBytes) - Median(early, f => f.HeapBytes), -1_000_000, 1_000_000);
        Assert.InRange(Median(late, f => f.SceneObjects) - Median(early, f => f.SceneObjects), -60, 60);
    }

    private static long Median(List<FloorRun.Floor> floors, Func<FloorRun.Floor, long> value)
    {
        var sorted = floors.Select(value).OrderBy(v => v).ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>
    /// One copy of every monster kind (bosses' summons too) and of every item made and removed, so that their art and
    /// templates are cached as they would be after their first sighting or drop.
    /// </summary>
    private static void WarmTemplates(HeadlessHost host)
    {
        var kinds = System.Xml.Linq.XDocument.Parse(Resources.LoadText("XML/Monster")!).Root!.Descendants("Unit")
            .Select(u => "Monster/" + (string?)u.Attribute("id"));
        var items = System.Xml.Linq.XDocument.Parse(Resources.LoadText("XML/Item")!).Root!.Elements("item")
            .Select(e => "Item/" + (string?)e.Attribute("name"));
        foreach (var path in kinds.Concat(items).Distinct())
        {
            var copy = ObjectPool.Instantiate(path, path, null, System.Numerics.Vector3.Zero);
            if (copy != null) GameObject.Destroy(copy);
        }
        host.Step();
    }
}
