/*
 * Finds the stage with the most distinct monster names in the level table, then times how long its
 * art takes to load. Setup starts the engine, registers the art, picks the stage and keeps the
 * sprite and sound paths that stage needs with the party. Both benchmarks walk those lists, and
 * the one with sounds calls the sprite one first, so its time includes the sprites. Each returns a
 * sum of lengths, which keeps the loads from being discarded as unused work.
 */
using System.Xml;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using HeroGuard.Art;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Bench.Art;

/// <summary>
/// Generating all the art of one battle from nothing: the busiest stage of the shipped tables (most distinct
/// monster kinds, a boss if it ties) with a party of four, its field, effects and interface sprites; and the same
/// with every sound and the music loops.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
[MemoryDiagnoser]
public class BattleArtBenchmark
{
    private static readonly (string, string)[] Party = [("Legend", "legend_phoenix"), ("Unique", "liana"), ("Epic", "jhawk"), ("Normal", "chemist")];
    private int _gameLevel;
    private int _stage;
    private List<string> _sprites = [];
    private List<string> _sounds = [];

    [GlobalSetup]
    public void Setup()
    {
        // Constructed for its side effects only; the instance is not kept.
        new HeadlessHost(1);
        Log.Quiet = true;
        // The root has to be set before BusiestStage, which reads the level table through
        // Resources.
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        GameArt.Register();
        (_gameLevel, _stage) = BusiestStage();
        (_sprites, _sounds) = ContentArtPaths.Stage(_gameLevel, _stage, Party);
        Console.WriteLine($"// Busiest stage: game level {_gameLevel}, stage {_stage}: {_sprites.Count} sprite paths, {_sounds.Count} sound paths");
    }

    [Benchmark]
    public int SpritesOfTheBusiestBattle()
    {
        GameArt.Register();
        int pixels = 0;
        foreach (var p in _sprites)
        {
            pixels += Resources.LoadSprite(p)!.Pixels.Length;
            // Hero and monster paths also ask for the unit's attack frames, so animation art
            // counts towards the time as well as the still sprite.
            if (p.StartsWith("Hero/", StringComparison.Ordinal) || p.StartsWith("Monster/", StringComparison.Ordinal))
                pixels += UnitArt.FramesFor(p).Attack.Length;
        }
        return pixels;
    }

    [Benchmark]
    public int SpritesAndSoundsOfTheBusiestBattle()
    {
        int n = SpritesOfTheBusiestBattle();
        foreach (var p in _sounds) n += Resources.LoadSound(p)!.Samples.Length;
        return n;
    }

    private static (int, int) BusiestStage()
    {
        var doc = new XmlDocument();
        doc.LoadXml(Resources.LoadText("XML/GameLevels")!);
        (int Level, int Stage, int Kinds, bool Boss) best = (0, 1, -1, false);
        foreach (XmlElement game in doc.SelectNodes("/GameList/Game")!)
        {
            // The number is what follows the prefix, so "game_4" gives 4; an id without a number
            // there throws.
            int level = int.Parse(game.GetAttribute("id")["game_".Length..], CultureInfo.InvariantCulture);
            foreach (XmlElement stage in game.SelectNodes("stage")!)
            {
                int number = int.Parse(stage.GetAttribute("id")["stage_".Length..], CultureInfo.InvariantCulture);
                var ids = stage.SelectNodes("round/unit/name")!.Cast<XmlNode>().Select(n => n.InnerText.Trim()).Distinct().ToList();
                bool boss = ids.Any(i => i.StartsWith("boss_", StringComparison.Ordinal));
                // Kinds starts at -1, so the first stage read is taken. After that a stage wins
                // with more kinds, or with equal kinds when it has a boss and the best has none: 5
                // with a boss replaces 5 without, and otherwise the earlier stage stays.
                if (ids.Count > best.Kinds || (ids.Count == best.Kinds && boss && !best.Boss)) best = (level, number, ids.Count, boss);
            }
        }
        return (best.Level, best.Stage);
    }
}
