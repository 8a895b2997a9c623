using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Flow;
using HeroGuard.Tests.Data;

namespace HeroGuard.Tests.Faults;

/// <summary>
/// The faults found by playing the game under broken saves and hostile input, one row each: the save is broken on a
/// real disk, the game is played over it, and the row says what the player is told and what is on disk after.
/// Rows that need a size-limited file system run in <see cref="OnASmallFileSystem"/>, skipped where mounting one is
/// not allowed; the others in <see cref="OnAFolderOfItsOwn"/>.
/// </summary>
public partial class FaultCaseTests
{
    private static readonly FaultCase[] Table =
    [
        // The save file and its folder.
        new("zero-length save file", w => File.WriteAllBytes(w.SaveFile, []), PlayFrames(10), ZeroLengthSaveHoldsTheNewGame)
        {
            Shown = ["save_notice_empty"], Said = ["is empty (0 bytes)"],
        },
        new("40,000 unreadable inventory pieces", ManyUnreadablePieces, w => { w.Start(SceneNames.MyHeroes); w.Step(5); },
            UnreadablePiecesAreKeptInOneRow),
        new("empty read-only save folder", w => w.Disk!.ReadOnly(), PlayUntilTheFolderIsWritable, FirstRunValuesReachTheFolder)
        {
            SmallDiskKilobytes = 512, Shown = ["save_notice_unwritable_new", "save_banner_failing"], NotShown = ["save_notice_unwritable"],
            Said = ["holds no save yet"],
        },

        // The game's own rows.
    ];

    public static TheoryData<string> OnItsOwnFolder() => Names(small: false);
    public static TheoryData<string> OnSmallFileSystems() => Names(small: true);

    private static TheoryData<string> Names(bool small)
    {
        var names = new TheoryData<string>();
        foreach (var row in Table.Where(r => (r.SmallDiskKilobytes > 0) == small)) names.Add(row.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(OnItsOwnFolder))]
    public void OnAFolderOfItsOwn(string fault) => Run(Table.Single(r => r.Name == fault));

    [MountTheory]
    [MemberData(nameof(OnSmallFileSystems))]
    public void OnASmallFileSystem(string fault) => Run(Table.Single(r => r.Name == fault));

    private static void Run(FaultCase row)
    {
        using var world = new FaultWorld(row.SmallDiskKilobytes > 0, row.SmallDiskKilobytes);
        row.Break(world);
        row.Play(world);
        world.Quit();
        string shown = string.Join(" | ", world.Shown);
        foreach (var id in row.Shown) Assert.True(world.Saw(id), $"\"{id}\" was not shown; shown: {shown}");
        foreach (var id in row.NotShown) Assert.False(world.Saw(id), $"\"{id}\" was shown; shown: {shown}");
        string said = string.Join(" | ", world.ErrorLines);
        foreach (var fragment in row.Said) Assert.True(said.Contains(fragment, StringComparison.Ordinal), $"\"{fragment}\" was not said; said: {said}");
        row.OnDisk(world);
    }

    /// <summary>Starts the game on the folder and plays that many frames of the start scene.</summary>
    private static Action<FaultWorld> PlayFrames(int frames) => w =>
    {
        w.Start();
        w.Step(frames);
    };
}
