/*
 * Replays faults that once cost progress, each as a named action in one table that two theories
 * run by name. Plain rows point to static methods here that seed a store, play a roster, menu or
 * battle fixture and check the result. Save-file rows instead bind the Run method of a fault case
 * built from a break step, a play step and a disk check, plus the captions and error lines
 * expected. Which theory picks up a row depends on whether its case asks for a small disk.
 */
using HeroGuard.Battle;
using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Tests.Battle;
using HeroGuard.Tests.Roster;
using HeroGuard.Tests.StageSelect;

namespace HeroGuard.Tests.Data;

/// <summary>
/// Faults that lost progress or hung the game, one row each: the case sets up the save as the fault found it, plays
/// the moment that went wrong, and checks what the store holds afterwards and what the player is told. Faults of the
/// save file are played over a real save folder (a <see cref="FaultCase"/>'s Run); those that need a size-limited file system
/// run in <see cref="FaultOnASmallFileSystem"/>, skipped where mounting one is not allowed.
/// </summary>
public partial class ProgressFaultTests
{
    /// <summary>
    /// The key doubles as the test's display name and as its lookup key, so it must be unique.
    /// Values are delegates; a fault case is built when the table is, but its steps act only when
    /// Run is invoked.
    /// </summary>
    private static readonly Dictionary<string, Action> Cases = new()
    {
        ["a hero count at the int maximum lists the records that exist on the roster"] = HeroCountAtMaximumOnTheRoster,
        ["a hero count at the int maximum builds a cloud text of the records that exist"] = HeroCountAtMaximumInTheCloudText,
        ["a first-clear reward stops at the balance cap"] = FirstClearRewardAtTheCap,
        ["kills at the int maximum stay there after a kill"] = KillsAtTheMaximum,

        // The save file, its folder and its lock.
        ["a zero-length save file says that a new game begins in it"] =
            new FaultCase(w => File.WriteAllBytes(w.SaveFile, []), PlayFrames(10), ZeroLengthSaveHoldsTheNewGame)
            {
                Shown = ["save_notice_empty"], Said = ["is empty (0 bytes)"],
            }.Run,
        ["a save whose mode denies reading is never written over and opens whole once it reads"] =
            new FaultCase(w => WriteLegendSave(w, unreadable: true), PlayOnAnUnreadableSave(AsOrdinaryUser), LegendSaveIsWhole)
            {
                Shown = ["save_notice_unreadable", "save_banner_notkept"], NotShown = ["save_notice_unwritable"], Said = ["cannot be read (reading it is not allowed)"],
            }.Run,
        ["a save the disk fails to read is never written over and opens whole once it reads"] =
            new FaultCase(w => WriteLegendSave(w, unreadable: false), PlayOnAnUnreadableSave(DiskFailsToRead), LegendSaveIsWhole)
            {
                Shown = ["save_notice_unreadable", "save_banner_notkept"], NotShown = ["save_notice_unwritable"],
                Said = ["cannot be read (the disk reported an input/output error)"],
            }.Run,
        ["an unreadable empty save folder is not 'progress loaded', and nothing is written in it"] =
            new FaultCase(w => FaultWorld.SetMode(w.Folder, UnixFileMode.None), PlayOnAnUnreadableSave(AsOrdinaryUser), NothingIsWrittenInTheFolder)
            {
                Shown = ["save_notice_unreadable"], NotShown = ["save_notice_unwritable", "save_notice_unwritable_new"],
                Said = ["The save folder", "cannot be read"],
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
    /// Only the names are handed to the theory, and the action is looked up again when the test
    /// runs. Together with the small-disk list this splits the table in two, so a row lands in
    /// exactly one of them.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Where(c => !NeedsSmallDisk(c.Value)).Select(c => c.Key));

    public static TheoryData<string> SmallDiskNames => new(Cases.Where(c => NeedsSmallDisk(c.Value)).Select(c => c.Key));

    /// <summary>
    /// A delegate made from an instance method carries that instance as its Target, so a row built
    /// with Run exposes its fault case here. Static method rows have no such target and give false,
    /// as does a case that leaves the size at 0; the row with 512 gives true.
    /// </summary>
    private static bool NeedsSmallDisk(Action fault) => fault.Target is FaultCase { SmallDiskKilobytes: > 0 };

    [Theory]
    [MemberData(nameof(Names))]
    public void Fault(string name) => Cases[name]();

    [MountTheory]
    [MemberData(nameof(SmallDiskNames))]
    public void FaultOnASmallFileSystem(string name) => Cases[name]();

    private static void HeroCountAtMaximumOnTheRoster()
    {
        using var f = new RosterFixture();
        MenuFixture.WriteRecords(MenuFixture.Record(0, "noob_knight"), MenuFixture.Record(1, "noob_archer"));
        // The stored count claims over two billion heroes while only records 0 and 1 exist. The
        // roster has to be bounded by the records, since walking up to the count would look like a
        // hang.
        Prefs.SetInt(StoreKeys.HeroCount, int.MaxValue);
        var roster = f.OpenRoster();
        Assert.Equal(new[] { "noob_knight", "noob_archer" }, roster.PrefHeroList.Select(r => r.id));
    }

    private static void HeroCountAtMaximumInTheCloudText()
    {
        using var f = new MenuFixture();
        MenuFixture.WriteRecords(MenuFixture.Record(0, "noob_knight"), MenuFixture.Record(1, "noob_archer"));
        Prefs.SetInt(StoreKeys.HeroCount, int.MaxValue);
        string text = CloudSaveText.Build(new[] { "noob_knight" });
        // The text carries the number of records found, 2, and not the stored maximum, so its
        // count agrees with its two hero parts.
        Assert.Contains("|heroCount:2|", text);
        Assert.Equal(2, text.Split('|').Count(p => p.StartsWith("hero_", StringComparison.Ordinal)));
        // The text must also be accepted by the reader, given both hero ids as known.
        Assert.True(new CloudSaveReader(new[] { "noob_knight", "noob_archer" }, HeroGuard.Flow.StageSelectScene.SortNames).Read(text).Ok);
    }

    private static void FirstClearRewardAtTheCap()
    {
        using var f = new BattleFixture();
        // Gold starts 10 below the cap and crystals start on it, so a reward that was simply added
        // would push a balance past the limit. Both must end exactly on the cap.
        Prefs.SetLong(StoreKeys.LGold, StoreKeys.MaxBalance - 10);
        Prefs.SetLong(StoreKeys.LCristal, StoreKeys.MaxBalance);
        f.StoreParty("noob_knight");
        var gc = f.Start(0, 1);
        f.PartyHeroes();
        f.KillUntilCleared();
        Assert.Equal(StoreKeys.MaxBalance, Prefs.GetLong(StoreKeys.LGold));
        Assert.Equal(StoreKeys.MaxBalance, Prefs.GetLong(StoreKeys.LCristal));
        // The stage still counts as cleared although the reward was cut, and the controller's own
        // gold must match the stored balance.
        Assert.True(Prefs.GetBool("GameLv0_stage1"));
        Assert.Equal(StoreKeys.MaxBalance, gc.gold);
    }

    private static void KillsAtTheMaximum()
    {
        using var f = new BattleFixture();
        Prefs.SetInt(StoreKeys.KilledNormal, int.MaxValue);
        f.StoreParty("noob_knight");
        f.Start(0, 1);
        f.PartyHeroes();
        f.KillUntilCleared();
        // Adding one to the int maximum would wrap to a negative number in unchecked arithmetic,
        // so the counter has to saturate.
        Assert.Equal(int.MaxValue, Prefs.GetInt(StoreKeys.KilledNormal));
    }
}
