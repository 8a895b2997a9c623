using BenchmarkDotNet.Attributes;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;

namespace HeroGuard.Bench.Battle;

/// <summary>
/// The battle frame beside the bare loop doing its work from the same state (<see cref="BareBattleLoop"/>), run
/// side by side so the ratio column reads how far the engine is from the work itself.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BattleVersusBareBenchmark
{
    [Params(100, 400)]
    public int Monsters { get; set; }

    private BattleFrameBenchmark _battle = null!;
    private BareBattleLoop _bare = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _battle = new BattleFrameBenchmark { Monsters = Monsters };
        _battle.SetUp();
        _bare = new BareBattleLoop(GameController.instance!);
        for (int i = 0; i < 300; i++) _bare.Frame();
        var tags = SceneManager.FindObjectsOfType<HeroGuard.Engine.Physics.Collider2D>().GroupBy(c => c.Tag + ":" + c.GetType().Name + ":" + c.IsActiveAndEnabled).Select(g => $"{g.Key}={g.Count()}");
        Console.WriteLine($"// colliders: {string.Join(" ", tags)}; animators {SceneManager.FindObjectsOfType<HeroGuard.Engine.Animation.Animator>().Count}");
        Console.WriteLine($"// bare loop: {Monsters} monsters, {_bare.ShotCount} shots in flight, {_bare.Enters} enters, {_bare.Stays} stays, {_bare.Damage} damage in 300 frames");
    }

    [Benchmark(Baseline = true)]
    public void BareLoop() => _bare.Frame();

    [Benchmark]
    public void BattleFrame() => _battle.OneFrame();

    [GlobalCleanup]
    public void CleanUp() => _battle.CleanUp();
}
