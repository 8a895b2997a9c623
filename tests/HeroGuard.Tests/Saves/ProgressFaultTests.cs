/*
 * Keeps a table of named faults and runs it through three xunit theories, which receive only a
 * row's name and look its action up again in the table. A row is either a static method or lambda
 * that does its own set-up and checks, or the Run of a FaultCase built from a set-up step, a play
 * step and a check of what was saved. What a FaultCase asks of the disk decides which theory lists
 * the row. Several cases swap process-wide state, such as the game services, the standard error
 * writer or an environment variable, and put it back in a finally block so that a failed assertion
 * does not leak into the next case.
 */
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.Map;
using HeroGuard.Localization;
using HeroGuard.Platform;
using HeroGuard.Records;
using HeroGuard.Records.Cloud;
using HeroGuard.Saves;
using HeroGuard.Tests.Battle;
using HeroGuard.Tests.Flow.StageSelect;
using HeroGuard.Tests.Roster;

namespace HeroGuard.Tests.Saves;

/// <summary>
/// Faults that lost progress or hung the game, one row each: the case sets up the save as the fault found it, plays
/// the moment that went wrong, and checks what the store holds afterwards and what the player is told. Faults of the
/// save file are played over a real save folder (a <see cref="FaultCase"/>'s Run); those that need a size-limited
/// file system run in <see cref="FaultOnASmallFileSystem"/>, those on a disk image cut short in
/// <see cref="FaultOnADiskCutShort"/>, each skipped where the machine cannot make one.
/// </summary>
public partial class ProgressFaultTests
{
    /// <summary>
    /// The key is both the name shown for the test and the handle by which the theories find the
    /// action, so it must be unique. The delegate's Target matters too: it is the FaultCase for a
    /// row written as new FaultCase(...).Run, null for a static method and a closure object for a
    /// lambda. Wrapping a FaultCase that needs a special disk in a lambda would therefore hide that
    /// need and move the row to the ordinary theory.
    /// </summary>
    private static readonly Dictionary<string, Action> Cases = new()
    {
        ["a hero count at the int maximum lists the records that exist on the roster"] = HeroCountAtMaximumOnTheRoster,
        ["a hero count at the int maximum builds a cloud text of the records that exist"] = HeroCountAtMaximumInTheCloudText,
        ["a first-clear reward stops at the balance cap"] = FirstClearRewardAtTheCap,
        ["kills at the int maximum stay there after a kill"] = KillsAtTheMaximum,
        ["a null score list in the services profile does not stop a clear from saving"] = NullScoresDoNotStopTheClear,
        ["a null achievement list in the services profile keeps the first-clear reward"] = NullAchievementsKeepTheReward,
        ["a saved game with a played time beyond the time range fails the load on the panel"] = PlayedTimeBeyondRangeFailsTheLoad,
        ["a saved game with null data fails the load on the panel"] = NullDataFailsTheLoad,
        ["the map's note that progress is saved here never shows under the banner that it is not"] = MapNoteOnlyWhileSaving,
        ["--battle=0:1 plays that battle"] = BattleFlagWithEquals,
        ["--battle without --data-dir plays on the folder of HEROGUARD_DATA_DIR"] = BattleOnTheEnvironmentsFolder,
        ["--battle of a stage that does not exist says so in one line and writes nothing"] = BattleOfAMissingStage,
        ["--battle without --headless says so in one line and writes nothing"] = BattleWithoutHeadless,
        ["a window closed during a crystal summon's animation keeps the hero that was paid for"] =
            new FaultCase(w => w.WriteNewGameSave(CrystalsForOneSummon), CloseDuringTheSummon, PaymentAndHeroAreBothSaved).Run,
        ["store values outside their range are read inside it"] =
            new FaultCase(w => w.WriteNewGameSave(ValuesOutOfRange), w => { w.Start(HeroGuard.Flow.SceneNames.GameMap); ReadInRange(w); }, _ => { }).Run,
        ["a play time at the long maximum leaves sign-in and the cloud working"] =
            new FaultCase(w => w.WriteNewGameSave(s => s.SetLong(StoreKeys.PlayTime, long.MaxValue)), SignInWithTheLongestPlayTime,
                w => Assert.Equal(StoreKeys.MaxPlayTime, w.OnDisk()[StoreKeys.PlayTime].AsLong)).Run,
        ["a game speed of -1 plays the battle at speed 1"] = BattleAtSpeedMinusOne,
        ["a cloud text with a game speed of 6 is rejected whole"] =
            () => CloudTextRejected(t => t.Replace("|gamespeed:1|", "|gamespeed:6|"), "gamespeed"),
        ["a cloud text with an item that is not in the item table is rejected whole"] =
            () => CloudTextRejected(t => t.Replace("|Items:|", "|Items:" + RecordCodec.Shared.EncodeItem(new Items.ItemInfo("goldenSpoon", 1)) + "|"), "item table"),
        ["a cloud text with a hero record of another grade is rejected whole"] =
            () => CloudTextRejected(t => t.Replace(Record(1), RecordCodec.Shared.EncodeHero(MenuFixture.Record(0, "noob_knight", "Legend"))), "not that hero's"),
        ["a cloud text with a party slot outside 0 to 3 is rejected whole"] =
            () => CloudTextRejected(t => t.Replace(Record(1), RecordCodec.Shared.EncodeHero(MenuFixture.Record(0, "noob_knight", ongame: true, slot: 4))), "party slot 4"),
        ["a cloud text with a worn item that is not in the item table is rejected whole"] =
            () => CloudTextRejected(t => t.Replace(Record(1), RecordCodec.Shared.EncodeHero(MenuFixture.Record(0, "noob_knight") with { ring = "goldenSpoon" })), "item table"),

        // The save file, its folder and its lock.
        ["a zero-length save file says that a new game begins in it"] =
            new FaultCase(w => File.WriteAllBytes(w.SaveFile, []), PlayFrames(10), ZeroLengthSaveHoldsTheNewGame)
            {
                Shown = ["save_notice_empty"], Said = ["is empty (0 bytes)"],
            }.Run,
        ["a save whose mode denies reading is never written over and opens whole once it reads"] =
            new FaultCase(w => WriteLegendSave(w, unreadable: true), PlayOnAnUnreadableSave(AsOrdinaryUser), LegendSaveIsWhole)
            {
                Shown = ["save_notice_unreadable", "save_banner_notkept"], NotShown = ["save_notice_unwritable"],
                Said = ["cannot be read (reading it is not allowed)"],
            }.Run,
        ["a save the disk fails to read is never written over and opens whole once it reads"] =
            new FaultCase(w => WriteLegendSave(w, unreadable: false), PlayOnAnUnreadableSave(DiskFailsToRead), LegendSaveIsWhole)
            {
                Shown = ["save_notice_unreadable", "save_banner_notkept"], NotShown = ["save_notice_unwritable"],
                Said = ["cannot be read (the disk reported an input/output error)"],
            }.Run,
        ["a save on a disk image cut short under it (input/output errors) is never written and opens whole from the whole image"] =
            new FaultCase(SaveOnADiskCutShort, PlayOnASaveThatDoesNotRead, SaveUntouchedAndWholeFromTheWholeImage)
            {
                OnShortDisk = true, Shown = ["save_notice_unreadable", "save_banner_notkept"], NotShown = ["save_notice_unwritable"],
                Said = ["cannot be read (the disk reported an input/output error)"],
            }.Run,
        ["an unreadable empty save folder is not 'progress loaded', and nothing is written in it"] =
            new FaultCase(w => FaultWorld.SetMode(w.Folder, UnixFileMode.None), PlayOnAnUnreadableSave(AsOrdinaryUser), NothingIsWrittenInTheFolder)
            {
                Shown = ["save_notice_unreadable"], NotShown = ["save_notice_unwritable", "save_notice_unwritable_new"],
                Said = ["The save folder", "cannot be read"],
            }.Run,
        ["a cut-off save gives back the rows on the pages that are there"] =
            new FaultCase(CutOffSave, PlayFrames(10), RowsThatAreThereAreInTheNewSave)
            {
                Shown = ["save_notice_salvaged"], NotShown = ["save_notice_damaged"], Said = ["entries that still read were copied"],
            }.Run,
        ["the lock file deleted under a running copy still keeps a second copy from writing"] =
            new FaultCase(w => w.WriteNewGameSave(s => s.SetLong(StoreKeys.LGold, 836)), SecondCopyAfterTheLockFileWent, FirstCopysGoldIsKept)
            {
                // SaveFolderLockTests look for the start of this same wording in the notice and on
                // standard error, so rewording the message touches both places.
                Said = ["in use by another copy of the game"],
            }.Run,
        ["the save file deleted while the game runs is written anew in its place"] = SaveGoesWhileRunning("file").Run,
        ["the save folder deleted while the game runs is written anew in its place"] = SaveGoesWhileRunning("folder").Run,
        ["the save file replaced while the game runs is kept aside and the progress written anew"] = SaveGoesWhileRunning("replaced").Run,
        ["with little room on the disk the journal never fills it, and a commit that failed for room succeeds once there is"] =
            new FaultCase(w => w.WriteNewGameSave(), PlayOnALittleRoom, LastCommitIsOnDisk)
            {
                SmallDiskKilobytes = 1024, Shown = ["save_banner_failing"], NotShown = ["save_notice_unwritable"],
            }.Run,
        ["40,000 unreadable inventory pieces are kept in one row"] =
            new FaultCase(ManyUnreadablePieces, w => { w.Start(HeroGuard.Flow.SceneNames.MyHeroes); w.Step(5); }, UnreadablePiecesAreKeptInOneRow).Run,
        ["an empty read-only save folder is a new game, saved once the folder is writable"] =
            new FaultCase(w => w.Disk!.ReadOnly(), PlayUntilTheFolderIsWritable, FirstRunValuesReachTheFolder)
            {
                SmallDiskKilobytes = 512, Shown = ["save_notice_unwritable_new", "save_banner_failing"], NotShown = ["save_notice_unwritable"],
                Said = ["holds no save yet"],
            }.Run,
    };

    /// <summary>
    /// Takes the rows that neither disk test claims, so a new row lands here unless its FaultCase
    /// asks for a special disk. A row that set both demands would be left out here and listed by
    /// both of the other two.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Where(c => !NeedsSmallDisk(c.Value) && !NeedsShortDisk(c.Value)).Select(c => c.Key));

    /// <summary>
    /// Rows listed here run only under the theory for small file systems, for example those that
    /// ask for 1024 or 512 kilobytes.
    /// </summary>
    public static TheoryData<string> SmallDiskNames => new(Cases.Where(c => NeedsSmallDisk(c.Value)).Select(c => c.Key));

    public static TheoryData<string> ShortDiskNames => new(Cases.Where(c => NeedsShortDisk(c.Value)).Select(c => c.Key));

    /// <summary>
    /// The pattern fails on a null Target and on a closure object, so static methods and lambdas
    /// count as needing no small disk. So does a FaultCase whose size is 0.
    /// </summary>
    private static bool NeedsSmallDisk(Action fault) => fault.Target is FaultCase { SmallDiskKilobytes: > 0 };

    /// <summary>
    /// Works from the delegate's Target in the same way; only a FaultCase with OnShortDisk set to
    /// true matches.
    /// </summary>
    private static bool NeedsShortDisk(Action fault) => fault.Target is FaultCase { OnShortDisk: true };

    /// <summary>
    /// Only the name travels as theory data, since an Action cannot be serialized by xunit, while a
    /// string lets the runner list and select rows one by one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Fault(string name) => Cases[name]();

    /// <summary>
    /// Has the same body as Fault; the separate attribute is what lets these rows be skipped on a
    /// machine that cannot mount a small file system, while the ordinary rows still run.
    /// </summary>
    [MountTheory]
    [MemberData(nameof(SmallDiskNames))]
    public void FaultOnASmallFileSystem(string name) => Cases[name]();

    [ShortDiskTheory]
    [MemberData(nameof(ShortDiskNames))]
    public void FaultOnADiskCutShort(string name) => Cases[name]();

    /// <summary>
    /// The stored count claims 2,147,483,647 heroes while two records exist. The roster must stop
    /// at the records that are there and keep their order, rather than trust the count and look for
    /// two thousand million keys.
    /// </summary>
    private static void HeroCountAtMaximumOnTheRoster()
    {
        using var f = new RosterFixture();
        MenuFixture.WriteRecords(MenuFixture.Record(0, "noob_knight"), MenuFixture.Record(1, "noob_archer"));
        // Set after the records, so that this is the count in the store when the roster opens.
        Prefs.SetInt(StoreKeys.HeroCount, int.MaxValue);
        var roster = f.OpenRoster();
        Assert.Equal(new[] { "noob_knight", "noob_archer" }, roster.PrefHeroList.Select(r => r.id));
    }

    /// <summary>
    /// Building the text must write the number of records found, not the stored count, because the
    /// reader has to accept the result. The case checks the count field, the number of records and
    /// then a full read.
    /// </summary>
    private static void HeroCountAtMaximumInTheCloudText()
    {
        using var f = new MenuFixture();
        MenuFixture.WriteRecords(MenuFixture.Record(0, "noob_knight"), MenuFixture.Record(1, "noob_archer"));
        Prefs.SetInt(StoreKeys.HeroCount, int.MaxValue);
        string text = CloudSaveText.Build(new[] { "noob_knight" });
        Assert.Contains("|heroCount:2|", text);
        // The underscore keeps the heroCount field out of the tally, so the two matches are the
        // hero records themselves.
        Assert.Equal(2, text.Split('|').Count(p => p.StartsWith("hero_", StringComparison.Ordinal)));
        var read = new CloudSaveReader(new[] { "noob_knight", "noob_archer" }, HeroGuard.Flow.StageSelect.StageSelectScene.SortNames).Read(text);
        Assert.True(read.Ok, read.Error);
    }

    /// <summary>
    /// Gold starts 10 below the cap and crystals exactly on it, which covers both a reward that
    /// fits only in part and one that does not fit at all. Both must end on the cap.
    /// </summary>
    private static void FirstClearRewardAtTheCap()
    {
        using var f = new BattleFixture();
        Prefs.SetLong(StoreKeys.LGold, StoreKeys.MaxBalance - 10);
        Prefs.SetLong(StoreKeys.LCristal, StoreKeys.MaxBalance);
        f.StoreParty("noob_knight");
        var gc = f.Start(0, 1);
        f.PartyHeroes();
        f.KillUntilCleared();
        Assert.Equal(StoreKeys.MaxBalance, Prefs.GetLong(StoreKeys.LGold));
        Assert.Equal(StoreKeys.MaxBalance, Prefs.GetLong(StoreKeys.LCristal));
        // Shows that the clear itself was recorded, so the capped balances are not simply those of
        // a battle that never paid out.
        Assert.True(Prefs.GetBool("GameLv0_stage1"));
        // The battle controller holds its own gold figure, which must agree with the stored one.
        Assert.Equal(StoreKeys.MaxBalance, gc.gold);
    }

    /// <summary>
    /// One more kill added to int.MaxValue without a check would wrap round to -2,147,483,648, so
    /// the counter has to stay where it is.
    /// </summary>
    private static void KillsAtTheMaximum()
    {
        using var f = new BattleFixture();
        Prefs.SetInt(StoreKeys.KilledNormal, int.MaxValue);
        f.StoreParty("noob_knight");
        f.Start(0, 1);
        f.PartyHeroes();
        f.KillUntilCleared();
        Assert.Equal(int.MaxValue, Prefs.GetInt(StoreKeys.KilledNormal));
    }

    /// <summary>
    /// An explicit null in the JSON replaces whatever empty list the profile would start with, so
    /// code that adds a score meets a null. The battle is played on a real folder, and the save is
    /// read back from its file to show that the clear got there before or despite the score.
    /// </summary>
    private static void NullScoresDoNotStopTheClear()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(LocalCloudFiles.ProfileFile), "{\"SignedIn\":true,\"BestScores\":null}");
        PlatformServices.UseDesktop();
        Log.Quiet = true;
        try
        {
            Assert.True(HeadlessBattleRunner.Play(new HeadlessBattleRunner.Options(0, 1, folder.Path, null, 1)).Cleared);
        }
        finally
        {
            // Saving is stopped even when the battle throws, so the file is not left held when the
            // folder is deleted or the store is opened below.
            SaveSystem.Stop();
            PlatformServices.UseDesktop();
        }
        // Opened directly rather than through Prefs, so the checks see what reached the disk and
        // not values still in memory.
        using (var store = SqliteKeyValueStore.Open(SaveLocation.FilePath(folder.Path)))
        {
            Assert.True(store.GetLong(StoreKeys.LGold) > 0);
            Assert.True(store.GetInt(StoreKeys.KilledNormal) > 0);
            // Clearing stage 1 moves the area's stored stage on to 2.
            Assert.Equal(2, store.GetInt(StoreKeys.GameLvStage(0)));
            Assert.True(store.GetBool(StoreKeys.StageCleared(0, 1)));
        }
        // The services were told after the save: the kills board now has its best score.
        var profile = LocalServicesProfile.Read(File.ReadAllText(folder.File(LocalCloudFiles.ProfileFile)), out _)!;
        Assert.True(profile.BestScores.Values.Single() > 0);
    }

    /// <summary>
    /// The same null trap on the achievement list, reached by clearing stage 10 of area 0, whose
    /// achievement is set to "forest" here. The unlock must work and must not cost the player the
    /// reward of 700 gold and 9 crystals.
    /// </summary>
    private static void NullAchievementsKeepTheReward()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(LocalCloudFiles.ProfileFile), "{\"SignedIn\":true,\"Achievements\":null}");
        var previousSettings = ServiceSettings.Current;
        var services = new LocalGameServices(() => folder.Path);
        try
        {
            using var f = new BattleFixture();
            PlatformServices.GameServices = services;
            ServiceSettings.Current = new ServiceSettings { AchievementClearForest = "forest" };
            // Ten stages, so that stage 10 exists; one short round of slimes in each keeps the
            // battle quick.
            var stages = Enumerable.Range(0, 10).Select(_ => new[] { new BattleTables.Round("slime", 1, 0.2f) }).ToArray();
            f.Write("XML/GameLevels", BattleTables.GameLevels((0, stages)));
            f.Write("XML/GameLevelClearRewards", "<rewards><game0><stage id=\"GameLv0_stage10\"><gold>700</gold><cri>9</cri></stage></game0></rewards>");
            services.Authenticate(false, _ => { });
            new GameObject("GamePlayController").AddComponent<GamePlayController>();
            f.StoreParty("noob_knight");
            f.Start(0, 10);
            f.PartyHeroes();
            f.KillUntilCleared();
            Assert.True(Prefs.GetBool(StoreKeys.StageCleared(0, 10)));
            // Gold is only bounded from below by the reward, whereas the crystals on the next line
            // must equal the reward's 9 exactly.
            Assert.True(Prefs.GetLong(StoreKeys.LGold) >= 700);
            Assert.Equal(9, Prefs.GetLong(StoreKeys.LCristal));
            // The unlock reached the services, so the null list was coped with and not merely
            // avoided.
            Assert.Contains("forest", services.Achievements);
        }
        finally
        {
            ServiceSettings.Current = previousSettings;
            PlatformServices.UseDesktop();
        }
    }

    /// <summary>
    /// The number is long.MaxValue, so it parses as a valid long and only fails as a duration: a
    /// TimeSpan holds about 922,337,203,685,477 milliseconds, some 10,000 times less.
    /// </summary>
    private static void PlayedTimeBeyondRangeFailsTheLoad() =>
        CloudLoadAnswers("{\"Description\":\"x\",\"PlayedMilliseconds\":9223372036854775807,\"Data\":\"\"}");

    /// <summary>
    /// The played time of 5 is ordinary here, which leaves the null Data as the one thing that can
    /// make the load fail.
    /// </summary>
    private static void NullDataFailsTheLoad() =>
        CloudLoadAnswers("{\"Description\":\"x\",\"PlayedMilliseconds\":5,\"Data\":null}");

    /// <summary>A cloud load from the map's panel with this saved-game file: the panel says the load failed and the store is as it was.</summary>
    private static void CloudLoadAnswers(string savedGame)
    {
        using var folder = new TempFolder();
        var host = new HeadlessHost(3);
        Prefs.Backend = new MemoryStore();
        Prefs.SetString(StoreKeys.Language, "English");
        // A recognisable balance: if any part of the failed load were applied or the store reset,
        // it would no longer read 123 at the end.
        Prefs.SetLong(StoreKeys.LGold, 123);
        Log.Quiet = true;
        File.WriteAllText(folder.File(LocalCloudFiles.ProfileFile), "{\"SignedIn\":true}");
        File.WriteAllText(folder.File(LocalCloudFiles.SavedGameFile(GamePlayController.SavedGameName)), savedGame);
        PlatformServices.GameServices = new LocalGameServices(() => folder.Path);
        try
        {
            var (services, status, _) = HeroGuard.Tests.Records.Cloud.CloudPanel.Build(onMap: true);
            host.Step();
            services.LoadFromCloud();
            // The load answers over later frames, so the host is stepped before the panel's text
            // is read.
            host.Step(10);
            Assert.Equal(Captions.Get("cloud_load_failed"), status.Value);
            Assert.Equal(123, Prefs.GetLong(StoreKeys.LGold));
            // A load that fails must also leave the saved-game file as it was, so that it can
            // still be examined or tried again.
            Assert.Equal(savedGame, File.ReadAllText(folder.File(LocalCloudFiles.SavedGameFile(GamePlayController.SavedGameName))));
        }
        finally
        {
            // The controller is held in a static field and would otherwise outlast this case and
            // be found by the next one.
            GameMapController.instance = null;
            PlatformServices.UseDesktop();
        }
    }

    /// <summary>
    /// Goes through both saving states on one loaded map: the note must be hidden while the banner
    /// says progress is not kept, and shown once saving works. Checking only one of the two would
    /// miss a note that never changes.
    /// </summary>
    private static void MapNoteOnlyWhileSaving()
    {
        using var folder = new TempFolder();
        using var f = new HeroGuard.Tests.Flow.FlowFixture();
        // The opened save is held just for the length of StartIn and released straight after. The
        // state is settled at the start, so SaveSystem still reports InUse although the folder is
        // free again, and the second StartIn below can take it.
        using (SaveFileOpener.Open(folder.Path)) SaveSystem.StartIn(folder.Path); // another copy holds the save
        try
        {
            Prefs.SetString(StoreKeys.Language, "English");
            f.Load(HeroGuard.Flow.SceneNames.GameMap);
            f.Host.Step(2);
            var note = GameMapController.instance!.waringCloudObj!;
            Assert.Equal(SavingState.InUse, SaveSystem.State);
            Assert.NotNull(HeroGuard.Flow.SaveMessages.Banner(SaveSystem.State));
            Assert.False(note.ActiveSelf);

            SaveSystem.StartIn(folder.Path); // this copy holds it now: progress is saved here
            // Set again because the first setting was made while the save was in use, when nothing
            // reaches the file that is now open.
            Prefs.SetString(StoreKeys.Language, "English");
            // One frame is enough for the note to follow the new state; the scene is not loaded
            // again.
            f.Host.Step();
            Assert.Equal(SavingState.Saving, SaveSystem.State);
            Assert.True(note.ActiveSelf);
        }
        finally
        {
            SaveSystem.Stop();
        }
    }

    /// <summary>
    /// The flag and its value arrive as one argument here. Wants and TryParse both have to
    /// recognise that form: if only one did, the game would start normally or refuse its own flag.
    /// "0:1" reads as area 0, stage 1.
    /// </summary>
    private static void BattleFlagWithEquals()
    {
        string[] args = { "--headless", "--battle=0:1" };
        Assert.True(HeadlessBattleRunner.Wants(args));
        Assert.True(HeadlessBattleRunner.TryParse(args, out var options, out _));
        Assert.Equal((0, 1), (options.Area, options.Stage));
    }

    private static void BattleOnTheEnvironmentsFolder()
    {
        using var folder = new TempFolder();
        string? before = Environment.GetEnvironmentVariable(SaveLocation.DataDirVariable);
        // The arguments below name no folder, so the variable is the only source from which the
        // options can take it.
        Environment.SetEnvironmentVariable(SaveLocation.DataDirVariable, folder.Path);
        try
        {
            Assert.True(HeadlessBattleRunner.TryParse(new[] { "--headless", "--battle", "0:1" }, out var options, out _));
            Assert.Equal(Path.GetFullPath(folder.Path), options.DataDir);
        }
        finally
        {
            // The variable belongs to the whole test process. Putting back a null removes it
            // again, which is right when it was not set before.
            Environment.SetEnvironmentVariable(SaveLocation.DataDirVariable, before);
        }
    }

    /// <summary>
    /// Stage 11 is one past the last of area 0, the nearest number that has to be refused.
    /// </summary>
    private static void BattleOfAMissingStage() =>
        RunnerRefuses(dir => new[] { "--headless", "--data-dir", dir, "--battle", "0:11" }, "Area 0 has 10 stages; 11 does not exist.");

    /// <summary>
    /// Folder and battle are both valid, so the missing --headless is the only ground for refusal.
    /// </summary>
    private static void BattleWithoutHeadless() =>
        RunnerRefuses(dir => new[] { "--data-dir", dir, "--battle", "0:1" }, "--battle plays without a window: add --headless.");

    /// <summary>The runner exits with 2 and one line on standard error, and the save folder stays empty.</summary>
    private static void RunnerRefuses(Func<string, string[]> args, string line)
    {
        using var folder = new TempFolder();
        // This subfolder is deliberately not created. Its absence at the end shows that the runner
        // refused before it touched the save folder at all, not just that it left no file in it.
        string dir = Path.Combine(folder.Path, "save");
        var error = new StringWriter();
        var previous = Console.Error;
        Console.SetError(error);
        Log.Quiet = true;
        try
        {
            Assert.Equal(2, HeadlessBattleRunner.Run(args(dir)));
        }
        finally
        {
            // Put back before the checks below run, so a failure is reported on the real error
            // stream.
            Console.SetError(previous);
        }
        // Comparing the whole list makes any second line a failure; dropping empty entries only
        // removes the piece after the final line break.
        Assert.Equal(new[] { line }, error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.False(Directory.Exists(dir));
    }

    /// <summary>
    /// The 100 crystals are exactly the price of one summon, which is why the check afterwards
    /// expects a balance of 0.
    /// </summary>
    private static void CrystalsForOneSummon(IKeyValueStore store)
    {
        store.SetLong(StoreKeys.LCristal, 100);
        foreach (var key in new[] { StoreKeys.TutoShop0, StoreKeys.TutoShop0Given, StoreKeys.TutoShop1 }) store.SetBool(key, true);
    }

    /// <summary>
    /// Ends while the summon is still animating, so that the FaultCase closes the game at the
    /// moment when the payment has been made but the player has not yet seen the hero.
    /// </summary>
    private static void CloseDuringTheSummon(FaultWorld w)
    {
        w.Start(HeroGuard.Roster.HeroShop.HeroShopScene.Name);
        var shop = HeroGuard.Roster.HeroShop.HeroShopController.instance!;
        shop.spawnHeroByCri(1);
        shop.summonOkbtn();
        w.Step(30);
        // Guards the case itself: if the animation became shorter than 30 frames, the window would
        // close after it and the fault would no longer be tried.
        Assert.True(shop.IsRoutineRunning("summonHero"), "the animation is still running when the window closes");
    }

    /// <summary>
    /// Payment and hero must be on disk together, since either one alone would mean crystals lost
    /// or a hero for free.
    /// </summary>
    private static void PaymentAndHeroAreBothSaved(FaultWorld w)
    {
        var disk = w.OnDisk();
        Assert.Equal(0, disk[StoreKeys.LCristal].AsLong);
        // Records are numbered from 1, so with a count of 8 the hero just summoned is record 8,
        // which is decoded next.
        Assert.Equal(8, disk[StoreKeys.HeroCount].AsInt);
        Assert.True(RecordCodec.Shared.TryDecodeHero(disk[StoreKeys.HeroRecord(8)].AsString, out var hero, out _));
        Assert.NotEqual("Normal", hero.type);
    }

    /// <summary>
    /// Writes one bad value per key straight into the store: negative, too large, not a number or
    /// infinite. ReadInRange expects a particular answer to each, so the two methods have to change
    /// together.
    /// </summary>
    private static void ValuesOutOfRange(IKeyValueStore store)
    {
        store.SetInt(StoreKeys.GameSpeed, -1);
        store.SetLong(StoreKeys.LGold, -50);
        store.SetLong(StoreKeys.LCristal, long.MaxValue);
        store.SetInt(StoreKeys.KilledNormal, -3);
        store.SetInt(StoreKeys.NowGameLv, 99);
        store.SetInt(StoreKeys.HuntQuest(0, 1), 7);
        store.SetInt(StoreKeys.HeroCount, int.MaxValue);
        store.SetFloat(StoreKeys.SummonBonus, float.NaN);
        store.SetFloat(StoreKeys.LegendRate, float.PositiveInfinity);
        store.SetString(StoreKeys.Items, RecordCodec.Shared.EncodeItem(new Items.ItemInfo("woodSword", -4)));
    }

    /// <summary>
    /// Values are pulled to the nearest sensible bound instead of being dropped: -50 gold reads as
    /// 0, an infinite legend rate as 100, and an area of 99 as the dungeon area. NaN has no nearest
    /// bound and reads as 0.
    /// </summary>
    private static void ReadInRange(FaultWorld w)
    {
        // The lowest speed is 1 and not 0, so the stored -1 does not come out as a battle that
        // stands still.
        Assert.Equal(1, Prefs.GetInt(StoreKeys.GameSpeed));
        Assert.Equal(0, Prefs.GetLong(StoreKeys.LGold));
        Assert.Equal(StoreKeys.MaxBalance, Prefs.GetLong(StoreKeys.LCristal));
        // The map keeps its own crystal figure for display, which has to be the limited value as
        // well.
        Assert.Equal(StoreKeys.MaxBalance, GameMapController.instance!.myCristal);
        Assert.Equal(0, Prefs.GetInt(StoreKeys.KilledNormal));
        Assert.Equal(StoreKeys.DungeonArea, Prefs.GetInt(StoreKeys.NowGameLv));
        Assert.Equal(StoreKeys.MaxHuntQuestLevel, Prefs.GetInt(StoreKeys.HuntQuest(0, 1)));
        Assert.Equal(StoreKeys.MaxHeroRecords, Prefs.GetInt(StoreKeys.HeroCount));
        Assert.Equal(0f, Prefs.GetFloat(StoreKeys.SummonBonus));
        Assert.Equal(100f, Prefs.GetFloat(StoreKeys.LegendRate));
        // The item stays in the list with a count of 0; the negative count does not remove it.
        Assert.Equal(0, RosterFixture.StoredItems()["woodSword"]);
        // A cloud text built from these values is one the game's own reader takes.
        var read = new CloudSaveReader(CloudHeroList.FromHeroTable(), HeroGuard.Flow.StageSelect.StageSelectScene.SortNames)
            .Read(GamePlayController.setUserDataToOnestring());
        // Ties the limits used on reading to those the cloud reader enforces: a value let through
        // here but refused there would leave the player unable to load their own cloud save.
        Assert.True(read.Ok, read.Error);
    }

    /// <summary>
    /// The row stores a play time of long.MaxValue. Signing in and saving to the cloud must both
    /// work with it, and the saved game must carry the largest allowed time instead.
    /// </summary>
    private static void SignInWithTheLongestPlayTime(FaultWorld w)
    {
        // Written before the game starts, so that the player is already signed in when the map
        // opens.
        File.WriteAllText(Path.Combine(w.Folder, LocalCloudFiles.ProfileFile), "{\"SignedIn\":true}");
        w.Start(HeroGuard.Flow.SceneNames.GameMap);
        var services = GamePlayController.instance!;
        Assert.True(services.CheckLogin());
        services.SaveToCloud();
        w.Step(40);
        string file = Path.Combine(w.Folder, LocalCloudFiles.SavedGameFile(GamePlayController.SavedGameName));
        Assert.Equal(StoreKeys.MaxPlayTime, LocalSavedGame.Read(File.ReadAllText(file), out _)!.PlayedMilliseconds);
        // A failure on the way may be logged rather than thrown, so the log is searched as well as
        // the file.
        Assert.DoesNotContain(Log.RecentLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first battle only serves to create a real save, into which the speed of -1 is then
    /// written from outside. The second battle has to read it and still end.
    /// </summary>
    private static void BattleAtSpeedMinusOne()
    {
        using var folder = new TempFolder();
        Log.Quiet = true;
        try
        {
            Assert.True(HeadlessBattleRunner.Play(new HeadlessBattleRunner.Options(0, 1, folder.Path, null, 1)).Cleared);
            // Closed before the next battle starts, so that the battle opens a file holding the
            // new value.
            using (var store = SqliteKeyValueStore.Open(SaveLocation.FilePath(folder.Path)))
                store.SetInt(StoreKeys.GameSpeed, -1);
            var result = HeadlessBattleRunner.Play(new HeadlessBattleRunner.Options(0, 1, folder.Path, null, 1));
            Assert.True(result.Cleared);
            // A generous bound in game seconds: the battle must be cleared in a reasonable time,
            // not just at some point.
            Assert.True(result.GameSeconds < 600, $"the battle took {result.GameSeconds} s");
        }
        finally
        {
            SaveSystem.Stop();
        }
    }

    /// <summary>
    /// Reads the store at the moment of the call. The rows call it inside their change, after the
    /// first-run values are written, so it returns the very text of that record which the cloud
    /// text contains and Replace can find.
    /// </summary>
    private static string Record(int n) => Prefs.GetString(StoreKeys.HeroRecord(n));

    /// <summary>
    /// The first-run store's own cloud text, changed in one place, is loaded through the game's load: it is refused
    /// with a message that names the fault, and the store is as it was.
    /// </summary>
    private static void CloudTextRejected(Func<string, string> change, string why)
    {
        new HeadlessHost(4);
        var store = new MemoryStore();
        Prefs.Backend = store;
        Log.Quiet = true;
        // Emptied so that the refusal found at the end can only come from this load.
        Log.ClearRecent();
        FirstRunDefaults.Write(new GameObject("first run").AddComponent<MyHeroes>(), "English");
        string text = GamePlayController.setUserDataToOnestring();
        // The unchanged text must be accepted first, otherwise the refusal below could have some
        // cause other than the change.
        Assert.True(new CloudSaveReader(CloudHeroList.FromHeroTable(), HeroGuard.Flow.StageSelect.StageSelectScene.SortNames).Read(text).Ok);
        string changed = change(text);
        // Replace returns the same text when it finds nothing, for instance if the first-run speed
        // were no longer 1. This stops such a row from testing an unchanged text.
        Assert.NotEqual(text, changed);
        var before = store.Snapshot();

        Assert.False(GamePlayController.loadFromByteData(CloudSaveText.Bytes(changed)));

        // Compares the whole store, since a reader that applied fields one by one could have
        // written some before it met the bad one.
        Assert.Equal(before, store.Snapshot());
        Assert.Contains(Log.RecentLines, l => l.Contains("cloud save was not loaded", StringComparison.Ordinal) && l.Contains(why, StringComparison.Ordinal));
    }
}
