using HeroGuard.Engine.Core;
using HeroGuard.Saves;
using Microsoft.Data.Sqlite;

namespace HeroGuard.Tests.Saves;

/// <summary>A damaged save gives back every row that still reads and that the key table accepts; a foreign file is left alone.</summary>
public class SaveSalvageTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    private readonly TempFolder _folder = new();

    public SaveSalvageTests()
    {
        Log.Quiet = true;
        Log.ClearRecent();
    }

    public void Dispose() => _folder.Dispose();

    private string SaveFile => SaveLocation.FilePath(_folder.Path);

    /// <summary>A save of 300 hero records, a gold balance written last, and rows the key table does not accept.</summary>
    private void WriteSave()
    {
        using var store = SqliteKeyValueStore.Open(SaveFile);
        for (int i = 1; i <= 300; i++) store.SetString(StoreKeys.HeroRecord(i), new string((char)('a' + i % 26), 60));
        store.SetInt("heroCount", 300);
        store.SetInt("lgold", 5);           // the key table says long: not taken
        store.SetInt("frame_1", 1);         // not a key of the game: not taken
        store.SetString("unreadable_hero_9", "kept text");
        store.SetLong("lcristal", 836);
    }

    public static TheoryData<string, int> Damage() => new()
    {
        // Bytes of the key index overwritten: the integrity check fails, every row still reads.
        { "index", 303 },
        // One page of rows in the middle overwritten: the rows before and after it still read.
        { "rows", 200 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void EveryRowThatStillReadsIsCopiedIntoTheNewSave(string where, int atLeast)
    {
        WriteSave();
        Overwrite(where);
        byte[] damaged = File.ReadAllBytes(SaveFile);

        SaveOpenResult result;
        using (result = SaveFileOpener.Open(_folder.Path, Now))
        {
            Assert.Equal(SaveNoticeKind.Salvaged, result.Notice);
            Assert.InRange(result.Recovered, atLeast, 303);
            Assert.Contains($"{result.Recovered} entries", result.PlayerNotice);
            Assert.Equal(836, result.Store.GetLong("lcristal"));
            Assert.Equal("kept text", result.Store.GetString("unreadable_hero_9"));
            Assert.False(result.Store.HasKey("lgold"));
            Assert.False(result.Store.HasKey("frame_1"));
        }
        Assert.Equal(damaged, File.ReadAllBytes(result.SetAsidePath!));

        using var reopened = SqliteKeyValueStore.Open(SaveFile);
        Assert.Equal(result.Recovered, reopened.Keys.Count());
        Assert.Equal(836, reopened.GetLong("lcristal"));
        Assert.Equal(300, reopened.GetInt("heroCount"));
    }

    private void Overwrite(string where)
    {
        int pageSize, root;
        using (var connection = new SqliteConnection($"Data Source={SaveFile};Pooling=False"))
        {
            connection.Open();
            pageSize = Convert.ToInt32(Scalar(connection, "PRAGMA page_size"), CultureInfo.InvariantCulture);
            string name = where == "index" ? "sqlite_autoindex_prefs_1" : "prefs";
            root = Convert.ToInt32(Scalar(connection, $"SELECT rootpage FROM sqlite_schema WHERE name = '{name}'"), CultureInfo.InvariantCulture);
        }
        byte[] bytes = File.ReadAllBytes(SaveFile);
        if (where == "index")
        {
            // Eight bytes over the index root's child link and first cell pointer: the index is lost, the rows are not.
            Array.Copy(new byte[] { 0x00, 0x00, 0x00, 0x02, 0x0F, 0xF0, 0x0F, 0xF0 }, 0, bytes, (root - 1) * pageSize + 8, 8);
        }
        else
        {
            // The table's root is an interior page: its second child is a leaf of rows in the middle; wipe its header.
            int at = (root - 1) * pageSize;
            Assert.Equal(0x05, bytes[at]);
            int firstCell = (bytes[at + 12] << 8) | bytes[at + 13];
            int secondCell = (bytes[at + 14] << 8) | bytes[at + 15];
            int child = (bytes[at + secondCell] << 24) | (bytes[at + secondCell + 1] << 16) | (bytes[at + secondCell + 2] << 8) | bytes[at + secondCell + 3];
            Assert.NotEqual(0, firstCell);
            Array.Fill(bytes, (byte)0xFF, (child - 1) * pageSize, 64);
        }
        File.WriteAllBytes(SaveFile, bytes);
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    [Fact]
    public void ACutOffSaveGivesBackEveryRowOnThePagesThatAreThere()
    {
        WriteSave();
        byte[] whole = File.ReadAllBytes(SaveFile);
        File.Delete(SaveFile);
        var random = new Random(48);
        int withRows = 0;
        for (int n = 0; n < 48; n++)
        {
            int cut = random.Next(1, whole.Length);
            // The same file with the lost bytes read as zeros, as SQLite reads a short last page: what is there.
            string zeroed = _folder.File("zeroed.db");
            byte[] padded = (byte[])whole.Clone();
            Array.Clear(padded, cut, whole.Length - cut);
            File.WriteAllBytes(zeroed, padded);
            var there = SqliteRows.Salvage(zeroed);

            File.WriteAllBytes(SaveFile, whole[..cut]);
            using (var result = SaveFileOpener.Open(_folder.Path, Now.AddSeconds(n)))
            {
                Assert.NotNull(result.SetAsidePath);
                Assert.Equal(cut, new FileInfo(result.SetAsidePath!).Length);
                var expected = there.Select(r => r.Key).Where(k => k != "lgold" && k != "frame_1").Distinct().Order(StringComparer.Ordinal);
                Assert.Equal(expected, result.Store.Keys.Order(StringComparer.Ordinal));
                if (result.Recovered > 0) withRows++;
            }
            File.Delete(SaveFile);
        }
        Assert.InRange(withRows, 24, 48);
    }

    [Fact]
    public void AnotherProgramsDatabaseIsSetAsideUnwritten()
    {
        using (var connection = new SqliteConnection($"Data Source={SaveFile};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "CREATE TABLE notes (body TEXT); INSERT INTO notes VALUES ('keep me')";
            command.ExecuteNonQuery();
        }
        byte[] foreign = File.ReadAllBytes(SaveFile);

        using var result = SaveFileOpener.Open(_folder.Path, Now);

        Assert.Equal(SaveNoticeKind.Foreign, result.Notice);
        Assert.Contains("not a save of this game", result.PlayerNotice);
        Assert.Equal(foreign, File.ReadAllBytes(result.SetAsidePath!));
        Assert.Empty(result.Store.Keys);
    }
}
