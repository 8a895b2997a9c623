using HeroGuard.Data;
using HeroGuard.Engine;

namespace HeroGuard.Tests.Data;

/// <summary>The rows about the save file, its folder and its lock.</summary>
public partial class ProgressFaultTests
{
    /// <summary>Starts the game on the folder and plays that many frames of the start scene.</summary>
    private static Action<FaultWorld> PlayFrames(int frames) => w =>
    {
        w.Start();
        w.Step(frames);
    };

    private static void ZeroLengthSaveHoldsTheNewGame(FaultWorld w)
    {
        var disk = w.OnDisk();
        Assert.Equal(7, disk["heroCount"].AsInt);
        Assert.Empty(Directory.GetFiles(w.Folder, "*.damaged-*"));
    }

    private static void PlayUntilTheFolderIsWritable(FaultWorld w)
    {
        w.Start();
        Retry(w);
        w.Step(10);
        w.Disk!.Writable();
        w.Step(2);
        Assert.Equal(SavingState.Saving, SaveSystem.State);
    }

    private static void FirstRunValuesReachTheFolder(FaultWorld w) => Assert.Equal(7, w.OnDisk()["heroCount"].AsInt);

    /// <summary>Failing commits are tried again at every frame instead of every two seconds.</summary>
    private static void Retry(FaultWorld w) => ((SqliteKeyValueStore)SaveSystem.Store!).RetryInterval = TimeSpan.Zero;

    private const int UnreadablePieces = 40_000;

    private static void ManyUnreadablePieces(FaultWorld w) => w.WriteNewGameSave(store =>
    {
        string good = RecordCodec.Shared.EncodeItem(new Items.ItemInfo("woodSword", 3));
        store.SetString(StoreKeys.Items, good + "*" + string.Join("*", Enumerable.Range(0, UnreadablePieces).Select(i => "piece" + i)));
    });

    private static void UnreadablePiecesAreKeptInOneRow(FaultWorld w)
    {
        var disk = w.OnDisk();
        var kept = disk.Keys.Where(k => k.StartsWith(UnreadableRecords.KeyPrefix, StringComparison.Ordinal)).ToList();
        Assert.Equal(["unreadable_Items"], kept);
        Assert.Equal(UnreadablePieces, disk["unreadable_Items"].AsString.Split('*').Length);
        Assert.StartsWith(RecordCodec.Shared.EncodeItem(new Items.ItemInfo("woodSword", 3)), disk[StoreKeys.Items].AsString);
    }
}
