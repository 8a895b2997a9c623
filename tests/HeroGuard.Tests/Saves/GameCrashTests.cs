using System.Diagnostics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;
using static HeroGuard.StoreCrashWriter.GameCrashPlay;

namespace HeroGuard.Tests.Saves;

/// <summary>
/// The game is killed outright at random moments of a run of crystal summons, of battles and of a dungeon run (a
/// child process each, side by side), and started again on the same save. After every kill the save opens, every
/// payment in it has what it bought, and every step the game reported as done is there.
/// </summary>
public class GameCrashTests
{
    private const int KillsPerPlay = 2;
    private static readonly object Checking = new();

    [Fact]
    public async Task KillsDuringSummonsBattlesAndFloorsLoseNothingCommittedAndNoPaymentGoesWithoutItsPurchase()
    {
        int seed = Environment.TickCount;
        Log.Quiet = true;
        var plays = new (string Mode, Action<IKeyValueStore, List<string>, string> Check)[]
        {
            ("summon", SummonsArePaidForOneByOne),
            ("battle", ClearsKeepTheirRewardsAndProgress),
            ("dungeon", FloorsKeepTheirProgress),
        };
        await Task.WhenAll(plays.Select((p, i) => Task.Run(() => KillAndCheck(p.Mode, seed + i, p.Check))));
    }

    private static void KillAndCheck(string mode, int seed, Action<IKeyValueStore, List<string>, string> check)
    {
        using var folder = new TempFolder();
        var random = new Random(seed);
        var reported = new List<string>();
        for (int run = 1; run <= KillsPerPlay; run++)
        {
            reported.AddRange(RunAndKill(mode, folder.Path, random.Next(200, 2500)));
            string where = $"{mode}, seed {seed}, run {run}";
            lock (Checking)
            {
                using var store = SqliteKeyValueStore.Open(SaveLocation.FilePath(folder.Path));
                check(store, reported, where);
            }
        }
    }

    /// <summary>Starts the child on the folder, kills it the delay after it is ready; the lines it printed.</summary>
    private static List<string> RunAndKill(string mode, string folder, int delayMs)
    {
        var lines = new List<string>();
        using var ready = new ManualResetEventSlim();
        using var child = StoreCrashTests.WriterProcess(folder);
        child.StartInfo.ArgumentList.Insert(1, "--play");
        child.StartInfo.ArgumentList.Insert(2, mode);
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (lines) lines.Add(e.Data);
            if (e.Data == "ready") ready.Set();
        };
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        bool started = ready.Wait(TimeSpan.FromSeconds(30));
        if (started) Thread.Sleep(delayMs);
        child.Kill(); // SIGKILL on Unix
        child.WaitForExit();
        Assert.True(started, $"the {mode} play never got ready: {string.Join(" | ", lines)}");
        lock (lines) return lines.ToList();
    }

    /// <summary>Every crystal spent bought a hero not owned before, and every hero reported is in the save.</summary>
    private static void SummonsArePaidForOneByOne(IKeyValueStore store, List<string> reported, string where)
    {
        if (store.GetInt(StoreKeys.IsFirstGame) == 0) return; // killed before the first run was saved
        long spent = StartCrystals - store.GetLong(StoreKeys.LCristal);
        Assert.True(spent % CrystalsPerDraw == 0, $"{where}: {spent} crystals spent");
        long draws = spent / CrystalsPerDraw;
        int heroes = store.GetInt(StoreKeys.HeroCount);
        Assert.True(heroes == StarterRecords + draws, $"{where}: {draws} draws paid, {heroes - StarterRecords} heroes bought");
        var ids = new HashSet<string>();
        for (int n = StarterRecords + 1; n <= heroes; n++)
        {
            Assert.True(RecordCodec.Shared.TryDecodeHero(store.GetString(StoreKeys.HeroRecord(n)), out var hero, out _), $"{where}: hero_{n}");
            Assert.True(hero.type is "Epic" or "Unique" && ids.Add(hero.id!), $"{where}: hero_{n} is {hero.type} {hero.id}");
        }
        Assert.Equal(5f * draws, store.GetFloat(StoreKeys.SummonBonus), 3);
        int lastReported = reported.Where(l => l.StartsWith("summoned ", StringComparison.Ordinal)).Select(l => int.Parse(l[9..], System.Globalization.CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Max();
        Assert.True(heroes >= lastReported, $"{where}: {lastReported} heroes were reported saved, the save holds {heroes}");
    }

    /// <summary>
    /// Every stage marked cleared has its progress and its first-clear gold in the save, and every clear the game
    /// reported is marked.
    /// </summary>
    private static void ClearsKeepTheirRewardsAndProgress(IKeyValueStore store, List<string> reported, string where)
    {
        new HeadlessHost(1);
        GameSetup.Register();
        long rewards = 0;
        for (int stage = 1; stage <= 10; stage++)
        {
            if (!store.GetBool(StoreKeys.StageCleared(0, stage))) continue;
            Assert.True(store.GetInt(StoreKeys.GameLvStage(0)) > stage, $"{where}: stage {stage} cleared without its progress");
            rewards += GameController.RewardAmount(StageTables.ClearReward($"rewards/game0/stage[@id = 'GameLv0_stage{stage}']", "gold"));
        }
        Assert.True(store.GetLong(StoreKeys.LGold) >= rewards, $"{where}: {store.GetLong(StoreKeys.LGold)} gold, first clears paid {rewards}");
        foreach (var line in reported.Where(l => l.StartsWith("battle 0:", StringComparison.Ordinal) && l.EndsWith(" clear", StringComparison.Ordinal)))
        {
            int stage = int.Parse(line["battle 0:".Length..line.IndexOf(' ', "battle 0:".Length)], System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(store.GetBool(StoreKeys.StageCleared(0, stage)), $"{where}: \"{line}\" was reported, the save does not have it");
        }
    }

    /// <summary>The best floor in the save is at least every floor the run reported cleared.</summary>
    private static void FloorsKeepTheirProgress(IKeyValueStore store, List<string> reported, string where)
    {
        int best = store.GetInt(StoreKeys.GameLvStage(StoreKeys.DungeonArea));
        foreach (var line in reported.Where(l => l.StartsWith("floor ", StringComparison.Ordinal) && l.EndsWith(" clear", StringComparison.Ordinal)))
        {
            int floor = int.Parse(line.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(best >= floor, $"{where}: \"{line}\" was reported, the save's best floor is {best}");
        }
    }
}
