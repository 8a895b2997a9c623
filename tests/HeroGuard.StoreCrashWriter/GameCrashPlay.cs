using System.Globalization;
using HeroGuard.Battle;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Saves;

namespace HeroGuard.StoreCrashWriter;

/// <summary>
/// Plays the game on a save folder until it is killed, one of three ways, and prints a line after each step the
/// loop has committed: "summon" buys one crystal summon after another (each a hero not owned yet), "battle" clears
/// the next stage of the first area again and again, "dungeon" plays dungeon floors in a row with a strong party.
/// </summary>
public static class GameCrashPlay
{
    /// <summary>The crystals a summon save starts with, and the price of one draw.</summary>
    public const long StartCrystals = 100_000, CrystalsPerDraw = 100;

    /// <summary>The hero records of a new game; summons add theirs after them.</summary>
    public const int StarterRecords = 7;

    public static int Run(string mode, string[] args)
    {
        Log.Quiet = true;
        string dir = SaveLocation.Resolve(SaveLocation.FindDataDirFlag(args));
        switch (mode)
        {
            case "summon": Summons(dir); return 0;
            case "battle": Battles(dir); return 0;
            case "dungeon": Floors(dir); return 0;
            default:
                Console.Error.WriteLine($"unknown play \"{mode}\"");
                return 2;
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    private static void Summons(string dir)
    {
        var host = new HeadlessHost(Environment.ProcessId);
        GameSetup.Register();
        SaveSystem.StartIn(dir);
        if (Prefs.GetInt(StoreKeys.IsFirstGame) == 0)
        {
            FirstRunDefaults.Write(new GameObject("first run").AddComponent<MyHeroes>(), "English");
            Prefs.SetInt(StoreKeys.IsFirstGame, 2);
            Prefs.SetLong(StoreKeys.LCristal, StartCrystals);
            foreach (var key in new[] { StoreKeys.TutoShop0, StoreKeys.TutoShop0Given, StoreKeys.TutoShop1 }) Prefs.SetBool(key, true);
        }
        SceneManager.LoadSceneNow(HeroShopScene.Name);
        host.Step(2);
        var shop = HeroShopController.instance ?? throw new InvalidOperationException("the shop did not start");
        var random = new NewHeroes(shop);
        shop.random = random;
        Say("ready");
        while (random.AnyLeft())
        {
            shop.spawnHeroByCri(1);
            shop.summonOkbtn();
            // A frame a millisecond or more, so that most of the run is spent inside the draws' animations.
            while (shop.IsRoutineRunning("sawpnByCriCorutine"))
            {
                host.Step();
                Thread.Sleep(1);
            }
            host.Step();
            Say("summoned " + Prefs.GetInt(StoreKeys.HeroCount).ToString(CultureInfo.InvariantCulture));
        }
        Say("done");
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Draws a hero nobody owns yet, of a grade that still has one.</summary>
    private sealed class NewHeroes(HeroShopController shop) : ISummonRandom
    {
        private string _grade = "Epic";

        public bool AnyLeft() => Unowned("Epic").Count + Unowned("Unique").Count > 0;

        private List<int> Unowned(string grade) =>
            shop.PoolOf(grade).Values.Select((level, i) => (level, i)).Where(p => p.level == 0).Select(p => p.i).ToList();

        public float Roll()
        {
            _grade = Unowned("Unique").Count > 0 ? "Unique" : "Epic";
            return _grade == "Unique" ? 0f : 100f;
        }

        public int Pick(int count) => Unowned(_grade) is { Count: > 0 } free ? free[Random.Shared.Next(free.Count)] : 0;

        public int OverRise() => 2;
    }

    private static void Battles(string dir)
    {
        Say("ready");
        while (true)
        {
            int stage = NextStage(dir);
            var result = HeadlessBattleRunner.Play(new HeadlessBattleRunner.Options(0, stage, dir, null, Environment.ProcessId));
            Say(string.Format(CultureInfo.InvariantCulture, "battle 0:{0} {1}", stage, result.Cleared ? "clear" : "lost"));
        }
    }

    // The stage after the best one reached, back to 1 after the area's last.
    private static int NextStage(string dir)
    {
        new HeadlessHost(1);
        SaveSystem.StartIn(dir);
        int stage = Math.Max(1, Prefs.GetInt(StoreKeys.GameLvStage(0)));
        SaveSystem.Stop();
        return stage > 3 ? 1 : stage;
    }

    private static void Floors(string dir)
    {
        var host = new HeadlessHost(Environment.ProcessId);
        GameSetup.Register();
        SaveSystem.StartIn(dir);
        if (Prefs.GetInt(StoreKeys.IsFirstGame) == 0) StrongParty.Write();
        int first = Math.Max(1, Prefs.GetInt(StoreKeys.GameLvStage(FloorRun.DungeonArea)));
        SaveSystem.Stop();
        Say("ready");
        HeadlessBattleRunner.PlayFloors(new HeadlessBattleRunner.Options(FloorRun.DungeonArea, first, dir, 5, Environment.ProcessId, Floors: 1000),
            floor => Say(string.Format(CultureInfo.InvariantCulture, "floor {0} {1}", floor.Number, floor.Result.Cleared ? "clear" : "lost")));
        Say("done");
        Thread.Sleep(Timeout.Infinite);
    }
}
