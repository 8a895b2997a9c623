/*
 * Runs the save system through its static entry points: Start or StartIn puts a store behind
 * Prefs, a host step commits what was written, and Stop commits the rest and puts a memory store
 * back. Prefs and SaveSystem are shared static state, so each test has to be undone in Dispose.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Saves;

public class SaveSystemTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public SaveSystemTests() => Log.Quiet = true;

    public void Dispose()
    {
        // Stop comes before the folder is deleted, so the save file is no longer in use by then.
        SaveSystem.Stop();
        Prefs.Backend = new MemoryStore();
        _folder.Dispose();
    }

    [Fact]
    public void TheLoopCommitsEachFramesWritesToTheFile()
    {
        var host = new HeadlessHost();
        SaveSystem.Start(new[] { "--headless", "--data-dir", _folder.Path });
        Assert.IsType<SqliteKeyValueStore>(Prefs.Backend);
        Assert.Null(SaveSystem.PlayerNotice);

        Prefs.SetInt("heroscroll", 3);
        var store = (SqliteKeyValueStore)Prefs.Backend;
        Assert.True(store.HasPendingChanges);
        host.Step();
        Assert.False(store.HasPendingChanges);

        // No step follows this write, so only Stop can bring it to the file.
        Prefs.SetString("sorthero_by", "oldest");
        SaveSystem.Stop();
        Assert.IsType<MemoryStore>(Prefs.Backend);

        using var reopened = SqliteKeyValueStore.Open(SaveLocation.FilePath(_folder.Path));
        Assert.Equal(3, reopened.GetInt("heroscroll"));
        Assert.Equal("oldest", reopened.GetString("sorthero_by"));
    }

    [Fact]
    public void ADamagedSaveLeavesANoticeForTheStartScene()
    {
        // 4096 letters x lack the SQLite header, so this cannot open as a database.
        File.WriteAllText(SaveLocation.FilePath(_folder.Path), new string('x', 4096));
        SaveSystem.StartIn(_folder.Path);
        Assert.NotNull(SaveSystem.PlayerNotice);
        Assert.Equal(0, Prefs.GetInt("isFirstGame"));
    }
}
