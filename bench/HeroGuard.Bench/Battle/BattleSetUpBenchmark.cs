using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;

namespace HeroGuard.Bench.Battle;

/// <summary>
/// A battle's set-up: from loading the battle scene to the first round's first spawned monster (the start countdown
/// included, played headless), on a fresh engine each time.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 2, iterationCount: 15, invocationCount: 1)]
public class BattleSetUpBenchmark
{
    [Params("0:1", "4:16")]
    public string Stage { get; set; } = "0:1";

    [IterationSetup]
    public void Prepare()
    {
        new HeadlessHost(3);
        Log.Quiet = true;
        BattleBenchSave.Write();
        var parts = Stage.Split(':');
        Prefs.SetInt("nowGameLv", int.Parse(parts[0], CultureInfo.InvariantCulture));
        Prefs.SetInt("stage", int.Parse(parts[1], CultureInfo.InvariantCulture));
        GameSetup.Register();
    }

    [Benchmark]
    public int ToFirstSpawn()
    {
        SceneManager.LoadSceneNow(BattleScene.Name);
        GameLoop.Step();
        var gc = GameController.instance!;
        int frames = 1;
        while (gc.monsterList.Count == 0 && frames < 10_000)
        {
            GameLoop.Step();
            frames++;
        }
        return frames;
    }

    [GlobalCleanup]
    public void CleanUp() => Log.Quiet = false;
}
