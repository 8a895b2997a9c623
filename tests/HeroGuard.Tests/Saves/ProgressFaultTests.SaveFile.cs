using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Saves;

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

    private static readonly string[] Legends = ["legend_swordmaster", "legend_vampire", "legend_titan", "legend_phoenix"];

    /// <summary>A save of four Legend heroes and a balance; when asked, its mode then denies reading it.</summary>
    private static void WriteLegendSave(FaultWorld w, bool unreadable)
    {
        w.WriteSave(store =>
        {
            store.SetInt(StoreKeys.IsFirstGame, 5);
            store.SetInt(StoreKeys.HeroCount, Legends.Length);
            for (int i = 0; i < Legends.Length; i++)
                store.SetString(StoreKeys.HeroRecord(i + 1), RecordCodec.Shared.EncodeHero(MenuFixture.Record(i, Legends[i], "Legend", 5000)));
            store.SetLong(StoreKeys.LGold, 123_456);
        });
        w.Kept = File.ReadAllBytes(w.SaveFile);
        if (unreadable) FaultWorld.SetMode(w.SaveFile, UnixFileMode.None);
    }

    private static void AsOrdinaryUser(FaultWorld w, Action open) => FaultWorld.AsOrdinaryUser(open);

    private static void DiskFailsToRead(FaultWorld w, Action open)
    {
        string file = w.SaveFile;
        SqliteKeyValueStore.ReadFault = path => path == file ? new Microsoft.Data.Sqlite.SqliteException("disk I/O error", 10) : null;
        open();
    }

    /// <summary>
    /// Opens the game as the case says the save cannot be read, plays the start scene (a first run, as far as the
    /// game can tell), then the save reads again and is writable, and the game plays on for a while and quits.
    /// </summary>
    private static Action<FaultWorld> PlayOnAnUnreadableSave(Action<FaultWorld, Action> open) => w =>
    {
        w.Start(openOn: start => open(w, start));
        w.Step(20);
        SqliteKeyValueStore.ReadFault = null;
        FaultWorld.SetMode(w.Folder, FaultWorld.FolderMode);
        if (File.Exists(w.SaveFile)) FaultWorld.SetMode(w.SaveFile, FaultWorld.FileMode);
        Prefs.SetLong(StoreKeys.LGold, 5);
        w.Step(90);
    };

    private static void LegendSaveIsWhole(FaultWorld w)
    {
        Assert.Equal(w.Kept, File.ReadAllBytes(w.SaveFile));
        Assert.False(File.Exists(w.SaveFile + "-wal") && new FileInfo(w.SaveFile + "-wal").Length > 0, "something was written to the journal");
        w.Start();
        Assert.Null(SaveSystem.PlayerNotice);
        Assert.Equal(Legends.Length, Prefs.GetInt(StoreKeys.HeroCount));
        Assert.Equal(123_456, Prefs.GetLong(StoreKeys.LGold));
        for (int i = 0; i < Legends.Length; i++)
        {
            Assert.True(MyHeroes.TryReadRecord(StoreKeys.HeroRecord(i + 1), out var hero));
            Assert.Equal((Legends[i], "Legend"), (hero.id, hero.type));
        }
        Assert.False(Prefs.HasKey(StoreKeys.HeroRecord(Legends.Length + 1)));
    }

    private static void SaveOnADiskCutShort(FaultWorld w)
    {
        WriteLegendSave(w, unreadable: false);
        w.KeptTime = File.GetLastWriteTimeUtc(w.SaveFile);
        w.Short!.CutOff(w.SaveFile);
    }

    private static void PlayOnASaveThatDoesNotRead(FaultWorld w)
    {
        w.Start();
        Prefs.SetLong(StoreKeys.LGold, 5);
        w.Step(90);
    }

    /// <summary>The file was never written (its size and time stand, no journal), and the whole image opens it whole.</summary>
    private static void SaveUntouchedAndWholeFromTheWholeImage(FaultWorld w)
    {
        Assert.Equal(w.Kept!.Length, new FileInfo(w.SaveFile).Length);
        Assert.Equal(w.KeptTime, File.GetLastWriteTimeUtc(w.SaveFile));
        Assert.False(File.Exists(w.SaveFile + "-wal"), "a journal was made beside the save");
        w.Short!.Restore();
        Assert.Equal(w.Kept, File.ReadAllBytes(w.SaveFile));
        LegendSaveIsWhole(w);
    }

    private static void NothingIsWrittenInTheFolder(FaultWorld w) =>
        Assert.Equal([], Directory.GetFiles(w.Folder).Select(Path.GetFileName).Where(f => f != SaveFolderLock.FileName));

    /// <summary>A played save cut off half a kilobyte before its end, as a disk that lost the file's last blocks leaves it.</summary>
    private static void CutOffSave(FaultWorld w)
    {
        w.WriteNewGameSave(store =>
        {
            for (int stage = 1; stage <= 10; stage++) store.SetBool($"GameLv0_stage{stage}", true);
            store.SetLong(StoreKeys.LGold, 98_765);
        });
        byte[] whole = File.ReadAllBytes(w.SaveFile);
        w.Kept = whole[..^512];
        File.WriteAllBytes(w.SaveFile, w.Kept);
    }

    private static void RowsThatAreThereAreInTheNewSave(FaultWorld w)
    {
        string setAside = Assert.Single(Directory.GetFiles(w.Folder, "*.damaged-*"),
            f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal));
        Assert.Equal(w.Kept, File.ReadAllBytes(setAside));
        // What is there: the same bytes with the lost end read as zeros, as SQLite reads a short page.
        string zeroed = Path.Combine(w.Folder, "zeroed");
        File.WriteAllBytes(zeroed, [.. w.Kept!, .. new byte[512]]);
        var there = w.OnDisk(zeroed);
        Assert.InRange(there.Count, 30, 200);
        var disk = w.OnDisk();
        foreach (var (key, value) in there) Assert.Equal(value, disk[key]);
    }

    private static void SecondCopyAfterTheLockFileWent(FaultWorld w)
    {
        w.Start();
        File.Delete(Path.Combine(w.Folder, SaveFolderLock.FileName));
        using (var second = SaveFileOpener.Open(w.Folder))
        {
            w.Note(second.PlayerNotice);
            Assert.Equal(SaveNoticeKind.InUse, second.Notice);
            Assert.Equal(836, second.Store.GetLong(StoreKeys.LGold));
            second.Store.SetLong(StoreKeys.LGold, 444);
            second.Store.Commit();
        }
        w.Step(5);
        Prefs.SetInt(StoreKeys.HeroScroll, 3);
        w.Step(5);
    }

    private static void FirstCopysGoldIsKept(FaultWorld w)
    {
        var disk = w.OnDisk();
        Assert.Equal(836, disk[StoreKeys.LGold].AsLong);
        Assert.Equal(3, disk[StoreKeys.HeroScroll].AsInt);
    }

    /// <summary>
    /// A played save; while the game runs its file (with its journal), its whole folder, or the file by another
    /// game's save moved over it goes; then the player earns gold and plays on.
    /// </summary>
    private static FaultCase SaveGoesWhileRunning(string what) => new(
        w => w.WriteNewGameSave(s => s.SetLong(StoreKeys.LGold, 836)),
        w =>
        {
            w.Start();
            switch (what)
            {
                case "file":
                    foreach (var f in Directory.GetFiles(w.Folder, SaveLocation.FileName + "*")) File.Delete(f);
                    break;
                case "folder":
                    Directory.Delete(w.Folder, recursive: true);
                    break;
                default:
                    string other = w.SaveFile + ".other";
                    using (var store = SqliteKeyValueStore.Open(other)) store.SetLong(StoreKeys.LGold, 1);
                    File.Move(other, w.SaveFile, overwrite: true);
                    break;
            }
            Prefs.SetLong(StoreKeys.LGold, 900);
            w.Step(5);
            Assert.Equal(1, SaveSystem.Renewals);
            Prefs.SetInt(StoreKeys.HeroScroll, 2);
            w.Step(5);
            Assert.Equal(1, SaveSystem.Renewals);
        },
        w =>
        {
            var disk = w.OnDisk();
            Assert.Equal(900, disk[StoreKeys.LGold].AsLong);
            Assert.Equal(2, disk[StoreKeys.HeroScroll].AsInt);
            Assert.Equal(7, disk[StoreKeys.HeroCount].AsInt);
            Assert.True(disk.ContainsKey(StoreKeys.HeroRecord(7)), "the hero records are not in the new file");
            var kept = Directory.GetFiles(w.Folder, "*.replaced-*");
            if (what == "replaced") Assert.Equal(1, w.OnDisk(Assert.Single(kept))[StoreKeys.LGold].AsLong);
            else Assert.Empty(kept);
        })
    {
        Shown = ["save_banner_renewed"], NotShown = ["save_banner_failing"], Said = ["was deleted or replaced while the game ran"],
    };

    /// <summary>
    /// 300 KB free: a thousand frames each write a 3 KB record, far more than the room; every one reaches the save.
    /// Then the disk is full: the commit fails and leaves the file as it was; once there is room again it goes in.
    /// </summary>
    private static void PlayOnALittleRoom(FaultWorld w)
    {
        w.Disk!.Fill(leaveKilobytes: 300);
        w.Start();
        Retry(w);
        for (int frame = 1; frame <= 1000; frame++)
        {
            Prefs.SetString(StoreKeys.HeroRecord(1), new string((char)('a' + frame % 26), 3000));
            Prefs.SetInt(StoreKeys.HeroScroll, frame);
            w.Step();
            Assert.True(SaveSystem.State == SavingState.Saving, $"frame {frame} was not saved: {((SqliteKeyValueStore)SaveSystem.Store!).WriteProblem}");
        }
        string rest = w.Disk.Fill(name: "rest");
        string journal = w.SaveFile + "-wal";
        long journalBefore = File.Exists(journal) ? new FileInfo(journal).Length : 0;
        Prefs.SetString(StoreKeys.HeroRecord(1), new string('z', 200_000));
        Prefs.SetInt(StoreKeys.HeroScroll, 5000);
        w.Step(2);
        Assert.Equal(SavingState.Failing, SaveSystem.State);
        var disk = w.OnDisk();
        Assert.Equal(1000, disk[StoreKeys.HeroScroll].AsInt);
        Assert.True((File.Exists(journal) ? new FileInfo(journal).Length : 0) <= journalBefore, "the failed commit left the journal longer");

        File.Delete(rest);
        w.Step(2);
        Assert.Equal(SavingState.Saving, SaveSystem.State);
    }

    private static void LastCommitIsOnDisk(FaultWorld w)
    {
        var disk = w.OnDisk();
        Assert.Equal(5000, disk[StoreKeys.HeroScroll].AsInt);
        Assert.Equal(new string('z', 200_000), disk[StoreKeys.HeroRecord(1)].AsString);
        Assert.Equal(7, disk[StoreKeys.HeroCount].AsInt);
    }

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
