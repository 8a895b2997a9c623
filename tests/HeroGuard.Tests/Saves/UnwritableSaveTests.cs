/*
 * Drives the save opener, the SQLite store and SaveSystem through conditions in which a save
 * cannot be written. The first test makes a save, blocks writing, opens and changes it, lifts the
 * block and checks through a newly opened store that the change arrived. The second goes through
 * SaveSystem and reads the line it prints at stopping. Each test works inside a SmallFileSystem of
 * 512 KB, so the file must be written before the disk is filled or made read-only.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;
using Microsoft.Data.Sqlite;

namespace HeroGuard.Tests.Saves;

/// <summary>
/// Saves that read but cannot be written, on a small file system of their own: the game opens with its progress,
/// says what really happened, never sets the file aside, keeps every change while writes fail and writes them once
/// it can.
/// </summary>
public class UnwritableSaveTests
{
    public UnwritableSaveTests()
    {
        Log.Quiet = true;
        // Recent log lines are static, and a test below counts the failure line, so lines left by
        // earlier tests must go.
        Log.ClearRecent();
    }

    /// <summary>
    /// Pairs each condition with words that the player's notice must contain. The condition text
    /// also steers the test: a leading "empty" means no save exists, and "rollback" selects the
    /// journal mode.
    /// </summary>
    public static TheoryData<string, string> Conditions() => new()
    {
        { "read-only file", "the save file is read-only" },
        { "read-only file, rollback journal", "the save file is read-only" },
        { "read-only folder", "cannot be written" },
        { "read-only folder, rollback journal", "cannot be written" },
        { "empty read-only folder", "cannot be written" },
        { "full disk", "disk is full" },
    };

    [MountTheory]
    [MemberData(nameof(Conditions))]
    public void TheSaveOpensWithItsProgressSaysWhyAndWritesOnceItCan(string condition, string reason)
    {
        using var fs = new SmallFileSystem(kilobytes: 512);
        string file = SaveLocation.FilePath(fs.Path);
        bool empty = condition.StartsWith("empty", StringComparison.Ordinal);
        if (!empty) WriteSave(file, rollbackJournal: condition.Contains("rollback"));
        // The bytes are kept to prove later that failed commits left the file untouched.
        byte[]? before = empty ? null : File.ReadAllBytes(file);
        string? filler = null;
        switch (condition)
        {
            case "read-only file" or "read-only file, rollback journal": fs.ReadOnlyFile(file); break;
            case "full disk": filler = fs.Fill(); break;
            default: fs.ReadOnly(); break;
        }

        var result = SaveFileOpener.Open(fs.Path);
        var store = Assert.IsType<SqliteKeyValueStore>(result.Store);
        Assert.Equal(empty ? SaveNoticeKind.UnwritableNew : SaveNoticeKind.Unwritable, result.Notice);
        Assert.Equal(!empty, result.PlayerNotice!.Contains("progress is loaded"));
        Assert.True(result.PlayerNotice!.Contains(reason), result.PlayerNotice);
        Assert.DoesNotContain("damaged", result.PlayerNotice);
        Assert.Null(result.SetAsidePath);
        Assert.Empty(Directory.GetFiles(fs.Path, "*.damaged-*"));
        Assert.Equal(empty ? 0 : 836, store.GetLong("lgold"));

        // With no wait between retries, the second Commit and the one after the block is lifted
        // both get a real attempt.
        store.RetryInterval = TimeSpan.Zero;
        store.SetLong("lgold", 900);
        store.Commit();
        store.Commit();
        Assert.True(store.IsFailing);
        // Two commits failed, yet the failure is logged once.
        Assert.Single(Log.RecentLines, l => l.Contains("Store commit failed"));
        if (before != null) Assert.Equal(before, File.ReadAllBytes(file));

        switch (condition)
        {
            case "read-only file" or "read-only file, rollback journal": fs.WritableFile(file); break;
            case "full disk": File.Delete(filler!); break;
            default: fs.Writable(); break;
        }
        // The value is not set again: the store itself must have kept 900 through the failures.
        store.Commit();
        Assert.False(store.IsFailing);
        result.Dispose();

        // Reading through a second store, after the first is disposed, shows what reached the disk
        // and not what the first held in memory.
        using var reopened = SqliteKeyValueStore.Open(file);
        Assert.Equal(900, reopened.GetLong("lgold"));
        Assert.Equal(empty ? "" : "a hero", reopened.GetString("hero_1"));
    }

    [MountTheory]
    [InlineData("full disk")]
    public void AtQuitOneLineSaysWhatCouldNotBeSaved(string condition)
    {
        using var fs = new SmallFileSystem(kilobytes: 512);
        WriteSave(SaveLocation.FilePath(fs.Path), rollbackJournal: false);
        fs.Fill();
        var errors = new StringWriter();
        // ErrorOutput is static, so it is captured here and put back in the finally block.
        SaveSystem.ErrorOutput = errors;
        try
        {
            SaveSystem.StartIn(fs.Path);
            Prefs.SetLong("lgold", 1200);
            Prefs.SetInt("heroCount", 3);
            Prefs.Backend.Commit();
            Assert.Equal(SavingState.Failing, SaveSystem.State);
            SaveSystem.Stop();
        }
        finally
        {
            // Runs after a failed assertion too. When the test passes this is a second Stop, and
            // the single line expected below shows that it prints nothing more.
            SaveSystem.Stop();
            SaveSystem.ErrorOutput = Console.Error;
        }
        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        // Two keys were changed, and the line names heroCount first although lgold was set first.
        Assert.True(lines[0].Contains("2 changes (heroCount, lgold)"), lines[0]);
        Assert.Contains("disk is full", lines[0]);
        Assert.Contains(condition.Split(' ')[1], lines[0]);
    }

    private static void WriteSave(string file, bool rollbackJournal)
    {
        using (var store = SqliteKeyValueStore.Open(file))
        {
            store.SetLong("lgold", 836);
            store.SetString("hero_1", "a hero");
        }
        // The store is closed by now, because SQLite can leave write-ahead logging only when no
        // other connection has the file open. The mode is recorded in the file and so holds for
        // later openings. Pooling is off so that disposing the connection really releases the
        // file.
        if (!rollbackJournal) return;
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = DELETE";
        command.ExecuteNonQuery();
    }
}
