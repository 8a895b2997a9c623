using System.Diagnostics;
using System.Globalization;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Records;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Battle;

/// <summary>
/// Plays one stage without a window and without input:
/// <c>--headless --data-dir DIR --battle AREA:STAGE [--speed N] [--seed N] [--auto] [--floors N]</c>. The saved party plays; a fresh data
/// folder first gets the first-run records with the first three starters placed in the party. The last line printed
/// is <c>battle AREA:STAGE clear|lost game_s=G wall_s=W frames=F</c>, the line before it <c>stats name=value ...</c>
/// with the whole-battle counters of <see cref="BattleStats"/>. With <c>--floors N</c> (dungeon only) it plays N
/// floors in a row through the floor panel's next-floor button (<see cref="FloorRun"/>), one result line per floor,
/// and ends with the managed heap after a full collection and the count of live scene objects.
/// </summary>
public static class HeadlessBattleRunner
{
    /// <summary>Game time after which a battle that has neither been cleared nor lost is given up as lost.</summary>
    public const float MaxGameSeconds = 3600f;

    public sealed record Options(int Area, int Stage, string? DataDir, int? Speed, int Seed, bool Auto = false, int? Floors = null);

    public sealed record Result(bool Cleared, double GameSeconds, double WallSeconds, long Frames)
    {
        public string Line(int area, int stage) => string.Format(CultureInfo.InvariantCulture,
            "battle {0}:{1} {2} game_s={3:F1} wall_s={4:F3} frames={5}", area, stage, Cleared ? "clear" : "lost",
            GameSeconds, WallSeconds, Frames);
    }

    /// <summary>True when the command line asks for a battle ("--battle AREA:STAGE" or "--battle=AREA:STAGE").</summary>
    public static bool Wants(IReadOnlyList<string> args) =>
        args.Any(a => a == "--battle" || a.StartsWith("--battle=", StringComparison.Ordinal));

    /// <summary>Parses the flags, plays the battle and prints its line; the exit code (0 played, 2 bad flags).</summary>
    public static int Run(IReadOnlyList<string> args)
    {
        if (!TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("usage: --headless --data-dir DIR --battle AREA:STAGE [--speed N] [--seed N] [--auto] [--floors N]");
            return 2;
        }
        if (!args.Contains("--headless"))
        {
            Console.Error.WriteLine("--battle plays without a window: add --headless.");
            return 2;
        }
        if (MissingStage(options) is { } missing)
        {
            Console.Error.WriteLine(missing);
            return 2;
        }
        if (options.Floors is { } floors)
        {
            var run = PlayFloors(options, floor => Console.WriteLine(floor.Line()));
            Console.WriteLine(BattleStats.Line());
            Console.WriteLine(run.Line());
            return 0;
        }
        var result = Play(options);
        Console.WriteLine(BattleStats.Line());
        Console.WriteLine(result.Line(options.Area, options.Stage));
        return 0;
    }

    /// <summary>The flags a headless battle takes; the game's other flags do not go with it.</summary>
    private static readonly HashSet<string> BattleFlags = new() { "--headless", "--battle", "--data-dir", "--speed", "--seed", "--auto", "--floors" };

    public static bool TryParse(IReadOnlyList<string> args, out Options options, out string error)
    {
        options = new Options(0, 1, null, null, 1);
        LaunchOptions parsed;
        try
        {
            parsed = LaunchOptions.Parse(args);
        }
        catch (FormatException e)
        {
            error = e.Message;
            return false;
        }
        var other = args.FirstOrDefault(a => a.StartsWith("--", StringComparison.Ordinal) && !BattleFlags.Contains(a.Split('=')[0]));
        if (other != null) { error = $"\"{other}\" does not go with --battle."; return false; }
        if (parsed.Battle is not { } battle) { error = "--battle AREA:STAGE is required."; return false; }
        if (parsed.DataDir is { } dir && string.IsNullOrWhiteSpace(dir)) { error = "--data-dir needs a folder."; return false; }
        if (parsed.Floors != null && battle.Area != FloorRun.DungeonArea) { error = "--floors goes with a dungeon battle (--battle 5:FLOOR)."; return false; }
        // Without --data-dir the battle plays on the usual save, as the game does (HEROGUARD_DATA_DIR, else the user's folder).
        string dataDir = parsed.DataDir ?? SaveLocation.Resolve(null);
        options = new Options(battle.Area, battle.Stage, dataDir, parsed.Speed, parsed.Seed ?? 1, parsed.Auto, parsed.Floors);
        error = "";
        return true;
    }

    /// <summary>
    /// The line for standard error when the stage (or, with floors, the last floor) is not in the stage table, else
    /// null. It is asked before the save is opened, so nothing is written for a stage that does not exist.
    /// </summary>
    public static string? MissingStage(Options options)
    {
        new HeadlessHost(options.Seed);
        GameSetup.Register();
        int count;
        try
        {
            count = StageTables.StageCount(options.Area);
        }
        catch (TableDataException e)
        {
            return $"The stage table cannot be read: {e.Message}";
        }
        int last = options.Stage + (options.Floors ?? 1) - 1;
        if (last <= count) return null;
        string what = options.Area == FloorRun.DungeonArea ? "floors" : "stages";
        return options.Floors is > 1
            ? string.Format(CultureInfo.InvariantCulture, "Area {0} has {1} {2}; floors {3} to {4} do not all exist.", options.Area, count, what, options.Stage, last)
            : string.Format(CultureInfo.InvariantCulture, "Area {0} has {1} {2}; {3} does not exist.", options.Area, count, what, options.Stage);
    }

    /// <summary>Plays the battle on the store of the data folder (or the store already set when none is given).</summary>
    public static Result Play(Options options) => OnStore(options, host => PlayLoaded(host, options.Auto));

    /// <summary>Plays <see cref="Options.Floors"/> dungeon floors in a row; <paramref name="floorDone"/> hears each one.</summary>
    public static FloorRun.Summary PlayFloors(Options options, Action<FloorRun.Floor>? floorDone = null) =>
        OnStore(options, host => FloorRun.Play(host, options.Stage, options.Floors ?? 1, floorDone, options.Auto));

    private static T OnStore<T>(Options options, Func<HeadlessHost, T> play)
    {
        var store = Prefs.Backend;
        var host = new HeadlessHost(options.Seed);
        if (options.DataDir != null)
        {
            SaveSystem.StartIn(options.DataDir);
            if (SaveSystem.PlayerNotice != null) Console.Error.WriteLine(SaveSystem.PlayerNotice);
        }
        else Prefs.Backend = store;
        try
        {
            GameSetup.Register();
            if (Prefs.GetInt(StoreKeys.IsFirstGame) == 0) FirstRun();
            Prefs.SetInt(StoreKeys.NowGameLv, options.Area);
            Prefs.SetInt(StoreKeys.Stage, options.Stage);
            Prefs.SetBool(StoreKeys.IsDungeon, options.Area == FloorRun.DungeonArea);
            if (options.Speed is { } speed)
            {
                Prefs.SetInt(StoreKeys.GameSpeed, speed);
                if (LockedSpeedLine(speed) is { } line) Console.Error.WriteLine(line);
            }
            return play(host);
        }
        finally
        {
            if (options.DataDir != null) SaveSystem.Stop();
        }
    }

    /// <summary>The line for standard error when the asked speed is locked in the save (it then plays at 1), else null.</summary>
    public static string? LockedSpeedLine(int speed) =>
        GameSpeedControl.IsUnlocked(speed) ? null : $"Speed {speed} is locked in this save; the battle plays at speed 1.";

    /// <summary>The first-run records, then the first three starters placed in party slots 0 to 2.</summary>
    private static void FirstRun()
    {
        var holder = new GameObject("FirstRun");
        var writer = holder.AddComponent<MyHeroes>();
        FirstRunDefaults.Write(writer, Application.SystemLanguage);
        for (int i = 0; i < 3 && i < writer.PrefHeroList.Count; i++)
        {
            var record = writer.PrefHeroList[i];
            record.ongame = true;
            record.onGameidx = i;
            writer.PrefHeroList[i] = record;
            writer.Save(StoreKeys.HeroRecord(i + 1), i);
        }
        Prefs.SetInt(StoreKeys.IsFirstGame, 1);
        GameObject.Destroy(holder);
    }

    private static Result PlayLoaded(HeadlessHost host, bool auto)
    {
        var wall = Stopwatch.StartNew();
        double start = Time.ScaledTime;
        long frames0 = host.FramesRun;
        var gc = StartBattle(host, auto);
        bool cleared = PlayToEnd(host, gc);
        return new Result(cleared, Time.ScaledTime - start, wall.Elapsed.TotalSeconds, host.FramesRun - frames0);
    }

    /// <summary>Loads the battle scene with the counters at zero and makes sure its rounds run.</summary>
    internal static GameController StartBattle(HeadlessHost host, bool auto = false)
    {
        BattleStats.Reset();
        SceneManager.LoadSceneNow(BattleScene.Name);
        host.Step();
        var gc = GameController.instance ?? throw new InvalidOperationException("The battle scene has no round driver.");
        StartRoundsIfWaiting(gc);
        // AUTO is switched on through its button, as a player would; a battle saved with it on keeps it.
        if (auto && !Prefs.GetBool(StoreKeys.AutoSkill)) gc.setAutoByBtn();
        return gc;
    }

    /// <summary>A battle waiting for a tutorial nobody will dismiss: its end starts the rounds, so start them here.</summary>
    internal static void StartRoundsIfWaiting(GameController gc)
    {
        if (gc.IsRoutineRunning(gc.StartGameRounds) || gc.IsRoutineRunning(gc.startRound)) return;
        gc.StartRoutine(gc.StartGameRounds, 5.0f);
        gc.StartRoutine(gc.clickMonster);
    }

    /// <summary>Steps until the stage is cleared (true) or lost, or the game-time limit passes.</summary>
    internal static bool PlayToEnd(HeadlessHost host, GameController gc)
    {
        double start = Time.ScaledTime;
        while (Time.ScaledTime - start < MaxGameSeconds)
        {
            host.Step();
            if (gc.isStageClear) return true;
            if (BattleView.IsShown(gc.gameOverDialog)) return false;
        }
        return false;
    }
}
