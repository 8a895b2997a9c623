/*
 * Checks the SQLite-backed key-value store against a real file in a temporary folder: values and
 * deletions across a restart, the moment a write becomes durable, and what unreadable or mistyped
 * rows turn into. Most tests write, close and open the store again, so the later reads come from
 * the file and not from memory. Some go round the store with their own SQLite connection, either
 * to see what is committed or to plant a bad row. Write, Read and Bits let one theory cover all
 * the value types.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;
using Microsoft.Data.Sqlite;

namespace HeroGuard.Tests.Saves;

public class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private string StoreFile => _folder.File("store.db");

    public SqliteKeyValueStoreTests()
    {
        Log.Quiet = true;
        // Two tests search the recent log lines for a warning; lines left by an earlier test could
        // satisfy them.
        Log.ClearRecent();
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Closes the old store before opening the same file, so the caller must go on with the
    /// returned store. Changes not yet committed reach the file through Dispose, which the deletion
    /// tests rely on.
    /// </summary>
    private SqliteKeyValueStore Reopen(SqliteKeyValueStore old)
    {
        old.Dispose();
        return SqliteKeyValueStore.Open(StoreFile);
    }

    /// <summary>
    /// The names double as store keys. The values sit at the edges where a conversion would lose
    /// something: the ends of the integer ranges, negative zero, a NaN with its own payload, and
    /// text with quotes, non-ASCII characters or an embedded NUL.
    /// </summary>
    public static TheoryData<string, object> ValuesOfEveryType() => new()
    {
        { "bool true", true },
        { "bool false", false },
        { "int min", int.MinValue },
        { "int max", int.MaxValue },
        { "long balance cap", StoreKeys.MaxBalance },
        { "long min", long.MinValue },
        { "float 0.01", 0.01f },
        { "float negative zero", -0f },
        { "float smallest subnormal", float.Epsilon },
        { "float infinity", float.NegativeInfinity },
        { "float NaN with payload", BitConverter.Int32BitsToSingle(0x7FC0_1234) },
        { "string empty", "" },
        { "string non-ASCII", "기사 ナイト 骑士 🛡" },
        { "string SQL text", "'); DROP TABLE prefs; --" },
        { "string NUL inside", "a\0b" },
        { "vector", new Vector3(-0.3f, 0f, 1f) },
        { "vector of odd floats", new Vector3(-0f, float.NaN, float.MaxValue) },
    };

    [Theory]
    [MemberData(nameof(ValuesOfEveryType))]
    public void EveryTypeSurvivesARestartBitForBit(string key, object value)
    {
        var store = SqliteKeyValueStore.Open(StoreFile);
        Write(store, key, value);
        store.Commit();
        store = Reopen(store);

        object read = Read(store, key, value);
        // Plain equality would let a changed value pass: -0f equals 0f, and float.Equals treats
        // any two NaNs as equal. Bits turns floats into their integer patterns first.
        Assert.Equal(Bits(value), Bits(read));
        Assert.True(store.HasKey(key));
        store.Dispose();
    }

    [Fact]
    public void AWriteIsSeenAtOnceAndOnlyTheCommitMakesItDurable()
    {
        using var store = SqliteKeyValueStore.Open(StoreFile);
        store.SetLong("lgold", 500);
        Assert.Equal(500, store.GetLong("lgold"));
        Assert.True(store.HasPendingChanges);
        // A second connection sees committed rows only, so the count stays 0 while the store
        // itself already returns 500.
        Assert.Equal(0, CountRowsFromOutside());

        store.Commit();
        Assert.False(store.HasPendingChanges);
        Assert.Equal(1, CountRowsFromOutside());
    }

    [Fact]
    public void DeletionsSurviveARestart()
    {
        var store = SqliteKeyValueStore.Open(StoreFile);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetInt("c", 3);
        store.Commit();
        // No Commit follows, so closing the store has to write the deletion.
        store.DeleteKey("a");
        store = Reopen(store);
        Assert.Equal(new[] { "b", "c" }, store.Keys.Order());

        // Both changes are still pending when the store closes. Their order must hold: a deletion
        // applied after the write would take "after" with it.
        store.DeleteAll();
        store.SetString("after", "x");
        store = Reopen(store);
        Assert.Equal(new[] { "after" }, store.Keys);
        store.Dispose();
    }

    [Fact]
    public void AKeyRewrittenUnderAnotherTypeReadsAsDefaultUnderTheOldOneWithAWarning()
    {
        var store = SqliteKeyValueStore.Open(StoreFile);
        store.SetInt("gold", 500);
        // The second write replaces the row and its type. The key then holds a long of 7, so
        // reading it as int gives the caller's default of -1, not 7 or the earlier 500.
        store.SetLong("gold", 7);
        store = Reopen(store);

        Assert.Equal(7, store.GetLong("gold"));
        Assert.Equal(-1, store.GetInt("gold", -1));
        Assert.Equal("", store.GetString("gold"));
        Assert.Contains(Log.RecentLines, l => l.StartsWith("[warn]", StringComparison.Ordinal) && l.Contains("\"gold\"") && l.Contains("read as int"));
        store.Dispose();
    }

    [Fact]
    public void AbsentKeysReadAsTheDefaults()
    {
        using var store = SqliteKeyValueStore.Open(StoreFile);
        Assert.False(store.GetBool("x"));
        Assert.Equal(0, store.GetInt("x"));
        Assert.Equal(0L, store.GetLong("x"));
        Assert.Equal(0f, store.GetFloat("x"));
        Assert.Equal("", store.GetString("x"));
        Assert.Equal(Vector3.Zero, store.GetVector3("x"));
        Assert.Equal(12, store.GetInt("x", 12));
    }

    [Fact]
    public void TheFileUsesTheWriteAheadJournal()
    {
        // The store is closed before the check. WAL mode is recorded in the database file, so a
        // fresh connection reports it without setting it.
        using (var store = SqliteKeyValueStore.Open(StoreFile)) store.SetInt("a", 1);
        using var connection = new SqliteConnection($"Data Source={StoreFile};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
    }

    [Fact]
    public void ARowOfAnUnknownShapeReadsAsAbsentAndTheRestLoads()
    {
        using (var store = SqliteKeyValueStore.Open(StoreFile))
        {
            store.SetInt("good", 5);
            store.SetInt("bad", 6);
        }
        using (var connection = new SqliteConnection($"Data Source={StoreFile};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Leaves a row whose type says int but whose value is text. Opening must drop that
            // key, name it in the log and still load "good".
            command.CommandText = "UPDATE prefs SET type = 'int', value = 'text' WHERE key = 'bad'";
            command.ExecuteNonQuery();
        }
        using var reopened = SqliteKeyValueStore.Open(StoreFile);
        Assert.Equal(5, reopened.GetInt("good"));
        Assert.False(reopened.HasKey("bad"));
        Assert.Contains(Log.RecentLines, l => l.Contains("\"bad\""));
    }

    /// <summary>
    /// Counts rows as another program would see them. Read-only mode keeps the check from creating
    /// or changing the file, and without pooling the connection really closes on dispose, leaving
    /// no handle open on the temporary folder.
    /// </summary>
    private int CountRowsFromOutside()
    {
        using var connection = new SqliteConnection($"Data Source={StoreFile};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM prefs";
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Picks the setter from the runtime type of the boxed value. A new value type needs an arm
    /// here and in Read, and one in Bits if its equality is looser than its bits.
    /// </summary>
    internal static void Write(IKeyValueStore store, string key, object value)
    {
        switch (value)
        {
            case bool b: store.SetBool(key, b); break;
            case int i: store.SetInt(key, i); break;
            case long l: store.SetLong(key, l); break;
            case float f: store.SetFloat(key, f); break;
            case string s: store.SetString(key, s); break;
            case Vector3 v: store.SetVector3(key, v); break;
            default: throw new ArgumentException(value.GetType().Name);
        }
    }

    /// <summary>
    /// Each default differs from the value expected, so a missing key cannot pass for a successful
    /// read. For integers it is the value plus one, unchecked because int.MaxValue must wrap to
    /// int.MinValue instead of throwing; for bool it is the opposite.
    /// </summary>
    internal static object Read(IKeyValueStore store, string key, object like) => like switch
    {
        bool => store.GetBool(key, !(bool)like),
        int => store.GetInt(key, unchecked((int)like + 1)),
        long => store.GetLong(key, unchecked((long)like + 1)),
        float => store.GetFloat(key, 12345f),
        string => store.GetString(key, "absent"),
        Vector3 => store.GetVector3(key, new Vector3(9, 9, 9)),
        _ => throw new ArgumentException(like.GetType().Name),
    };

    /// <summary>Floats compared by their bits, so NaN payloads and the sign of zero count.</summary>
    internal static object Bits(object v) => v switch
    {
        float f => BitConverter.SingleToInt32Bits(f),
        Vector3 x => (BitConverter.SingleToInt32Bits(x.X), BitConverter.SingleToInt32Bits(x.Y), BitConverter.SingleToInt32Bits(x.Z)),
        _ => v,
    };

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void ANullStringIsStoredAsTheEmptyTextByEveryStore(string kind)
    {
        using var file = SqliteKeyValueStore.Open(StoreFile);
        // The file store is opened in both cases so that one using closes it; the memory case
        // leaves it unused.
        IKeyValueStore store = kind == "memory" ? new MemoryStore() : file;
        store.SetString("hero_1", null!);
        Assert.True(store.HasKey("hero_1"));
        // The non-empty default tells a stored empty text from an absent key.
        Assert.Equal("", store.GetString("hero_1", "default"));
    }
}
