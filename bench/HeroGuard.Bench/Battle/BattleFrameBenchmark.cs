using System.Numerics;
using BenchmarkDotNet.Attributes;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Heroes;

namespace HeroGuard.Bench.Battle;

/// <summary>
/// One frame of a crowded battle: the four starter heroes firing at 100 to 400 live monsters spread round the field's
/// loop (walking, with their HP bars), from a line close to the loop's top leg so that every hero is in range.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmark
{
    [Params(100, 200, 400)]
    public int Monsters { get; set; }

    private HeadlessHost _host = null!;

    /// <summary>Every hero casting its skills automatically, with their skill objects alive.</summary>
    [Params(false, true)]
    public bool Casting;

    [GlobalSetup]
    public void SetUp()
    {
        _host = new HeadlessHost(3);
        Log.Quiet = true;
        BattleBenchSave.Write();
        GameSetup.Register();
        SceneManager.LoadSceneNow(BattleScene.Name);
        _host.Step();
        var gc = GameController.instance!;
        gc.StopAllRoutines();
        for (int i = 0; i < Monsters; i++)
        {
            gc.spawnMonster(i);
            gc.index++;
        }
        var loop = BattleScene.Waypoints;
        float perimeter = 0f;
        for (int i = 0; i < 4; i++) perimeter += Vector3.Distance(loop[(i + 3) % 4], loop[i]);
        for (int i = 0; i < gc.monsterList.Count; i++)
        {
            var unit = gc.monsterList[i];
            unit.setHp(1_000_000_000_000L);
            unit.setInitHp(1_000_000_000_000L);
            PlaceOnLoop(unit, i * perimeter / Monsters, loop);
        }
        _host.Step(150);
        if (gc.heroList.Count != BattleBenchSave.Party.Length || gc.monsterList.Count != Monsters)
            throw new InvalidOperationException($"Set-up gave {gc.heroList.Count} heroes and {gc.monsterList.Count} monsters.");
        if (Casting) BattleCasting.Start(_host, gc);
        Console.WriteLine($"// battle frame: {gc.heroList.Count} heroes, {gc.monsterList.Count} monsters, {SceneManager.FindObjectsOfType<AttackControl>().Count} hero shots in flight, {BattleCasting.LiveSkillObjects()} skill objects");
    }

    private static void PlaceOnLoop(MonsterControl unit, float distance, Vector3[] loop)
    {
        for (int leg = 0; leg < 4; leg++)
        {
            var from = loop[(leg + 3) % 4];
            var to = loop[leg];
            float len = Vector3.Distance(from, to);
            if (distance <= len)
            {
                unit.Position = Vector3.Lerp(from, to, distance / len);
                var move = unit.GetComponent<MonsterMove>()!;
                move.idx = leg;
                return;
            }
            distance -= len;
        }
    }

    [Benchmark]
    public void OneFrame() => _host.Step();

    [GlobalCleanup]
    public void CleanUp() => Log.Quiet = false;
}
