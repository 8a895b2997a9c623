/*
 * Checks what SaveFileOpener.Open does with a folder in four conditions: a sound save, a damaged
 * one, one with leftover journal and set-aside files, and a path where no folder can be made.
 * Every test gets its own temporary folder and passes the same fixed time to Open, which makes the
 * name of a set-aside file predictable. Where a save is written, the result is disposed and the
 * folder opened again, so the checks cover what reached the file.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Saves;

public class SaveFileOpenerTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    private readonly TempFolder _folder = new();

    public SaveFileOpenerTests()
    {
        Log.Quiet = true;
        Log.ClearRecent();
    }

    public void Dispose() => _folder.Dispose();

    private string SaveFile => SaveLocation.FilePath(_folder.Path);
    /// <summary>
    /// The suffix is Now written as year, month and day, a hyphen, then hour, minute and second, so
    /// the two must change together.
    /// </summary>
    private string SetAsideFile => SaveFile + ".damaged-20260304-050607";

    [Fact]
    public void ASoundFileOpensWithoutANotice()
    {
        using (var first = SaveFileOpener.Open(_folder.Path, Now)) first.Store.SetInt("isFirstGame", 3);
        using var result = SaveFileOpener.Open(_folder.Path, Now);
        Assert.Null(result.PlayerNotice);
        Assert.Equal(SaveNoticeKind.None, result.Notice);
        Assert.Equal(3, result.Store.GetInt("isFirstGame"));
    }

    /// <summary>
    /// These names select the branch in MakeDamagedFile. The third has no case of its own there and
    /// falls to the default, as a misspelt name would.
    /// </summary>
    public static TheoryData<string> DamagedFiles() => new() { "not a database", "truncated database", "empty table of another shape" };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsSetAsideUntouchedAndANewGameBegins(string damage)
    {
        MakeDamagedFile(damage);
        // Taken before Open runs, so that the set-aside file can be compared byte for byte with
        // what the player had.
        byte[] original = File.ReadAllBytes(SaveFile);

        var result = SaveFileOpener.Open(_folder.Path, Now);
        using (result)
        {
            Assert.Empty(result.Store.Keys);
            Assert.Equal(0, result.Store.GetInt("isFirstGame"));
            result.Store.SetInt("isFirstGame", 1);
        }
        Assert.Equal(SaveNoticeKind.Damaged, result.Notice);

        Assert.Equal(SetAsideFile, result.SetAsidePath);
        Assert.Equal(original, File.ReadAllBytes(SetAsideFile));
        Assert.Contains(Path.GetFileName(SetAsideFile), result.PlayerNotice);
        Assert.DoesNotContain('\n', result.PlayerNotice!);
        Assert.Contains(Log.RecentLines, l => l.StartsWith("[warn]", StringComparison.Ordinal) && l.Contains(Path.GetFileName(SetAsideFile)));

        // Opening again must find the new game's value, which shows that the replacement is a real
        // file and not a store in memory.
        using var reopened = SaveFileOpener.Open(_folder.Path, Now);
        Assert.Equal(1, reopened.Store.GetInt("isFirstGame"));
    }

    /// <summary>
    /// The set-aside name is already taken here, so the new one gets "-2" and the older file keeps
    /// its text. The "-wal" file has to move under the same new name: left behind, it would lie
    /// beside the fresh save as if it were its journal.
    /// </summary>
    [Fact]
    public void TheJournalFilesMoveAlongAndAnEarlierSetAsideIsNotOverwritten()
    {
        File.WriteAllText(SetAsideFile, "an earlier damaged save");
        File.WriteAllText(SaveFile, string.Concat(Enumerable.Repeat("no database at all ", 100)));
        File.WriteAllText(SaveFile + "-wal", "stale journal");

        var result = SaveFileOpener.Open(_folder.Path, Now);
        result.Dispose();

        Assert.Equal(SetAsideFile + "-2", result.SetAsidePath);
        Assert.Equal("an earlier damaged save", File.ReadAllText(SetAsideFile));
        Assert.Equal("stale journal", File.ReadAllText(SetAsideFile + "-2-wal"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeGivesAStoreInMemoryAndANotice()
    {
        // A path below an ordinary file can never become a folder, so creation fails without any
        // change to permissions.
        string blocked = _folder.File("a-file");
        File.WriteAllText(blocked, "");
        var result = SaveFileOpener.Open(Path.Combine(blocked, "saves"), Now);
        Assert.IsType<MemoryStore>(result.Store);
        Assert.NotNull(result.PlayerNotice);
    }

    private void MakeDamagedFile(string damage)
    {
        switch (damage)
        {
            case "not a database":
                // The cast keeps the low byte, so the pattern wraps: i = 37 gives 259, stored as
                // 3. The file does not begin with a SQLite header.
                File.WriteAllBytes(SaveFile, Enumerable.Range(0, 3000).Select(i => (byte)(i * 7)).ToArray());
                break;
            case "truncated database":
                using (var store = SqliteKeyValueStore.Open(SaveFile))
                    for (int i = 0; i < 2000; i++) store.SetString("key" + i, new string('v', 100));
                byte[] whole = File.ReadAllBytes(SaveFile);
                // The first half keeps a valid header and drops later pages, so the file looks
                // like a database until its contents are checked.
                File.WriteAllBytes(SaveFile, whole[..(whole.Length / 2)]);
                break;
            default:
                // A sound database whose prefs table lacks the expected columns, so only its shape
                // is wrong. Without Pooling=False the connection would stay open in the pool after
                // disposal and could keep the file from being moved.
                using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={SaveFile};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "CREATE TABLE prefs (name TEXT)";
                    command.ExecuteNonQuery();
                }
                break;
        }
    }
}
