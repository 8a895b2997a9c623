/*
 * Serves typed settings from a dictionary in memory and carries the changes over to a one-table
 * SQLite file. Open checks the file and loads its rows into _values, which answers the reads from
 * then on. Setters and deletes change _values at once and note the same change in _pending or
 * _clearAll; Commit replays those two into the file, so whatever came after the last Commit or
 * Dispose is lost if the process dies. Nothing here takes a lock, so callers must not use one
 * store from several threads at once.
 */
using System.Numerics;
using HeroGuard.Engine;
using Microsoft.Data.Sqlite;

namespace HeroGuard.Data;

/// <summary>
/// The saved-settings store in an SQLite file: one row per key with its type and value, WAL journal.
/// Every value lives in memory as well, so a write is seen at once by later reads; <see cref="Commit"/> writes the
/// changes since the last commit in one transaction (the loop commits at the end of every frame).
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _deleteAll;
    private readonly Dictionary<string, StoredValue> _values;
    /// <summary>
    /// The latest change per key since the last successful commit, null meaning delete. Setting a
    /// key to 1, then to 2, then deleting it leaves one null entry and so costs one DELETE.
    /// </summary>
    private readonly Dictionary<string, StoredValue?> _pending = new();
    /// <summary>
    /// Pairs of key and requested type already warned about, so a mismatched read repeated every
    /// frame logs once.
    /// </summary>
    private readonly HashSet<(string, StoreValueType)> _mismatchWarned = new();
    private bool _clearAll;
    /// <summary>
    /// Keeps a run of failing commits down to one error line, and lets the first success after it
    /// log the recovery.
    /// </summary>
    private bool _lastCommitFailed;
    private bool _disposed;

    private SqliteKeyValueStore(string path, SqliteConnection connection, Dictionary<string, StoredValue> values)
    {
        FilePath = path;
        _connection = connection;
        _values = values;

        _upsert = connection.CreateCommand();
        // On an existing key the type is replaced along with the value, so a key may change its
        // type between commits.
        _upsert.CommandText =
            "INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value";
        _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsert.Parameters.Add("$type", SqliteType.Text);
        // Left without a type because the value column holds different kinds; the provider infers
        // the type from each value bound.
        _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });

        _delete = connection.CreateCommand();
        _delete.CommandText = "DELETE FROM prefs WHERE key = $key";
        _delete.Parameters.Add("$key", SqliteType.Text);

        _deleteAll = connection.CreateCommand();
        _deleteAll.CommandText = "DELETE FROM prefs";
    }

    public string FilePath { get; }

    /// <summary>Changes written since the last successful commit.</summary>
    public bool HasPendingChanges => _clearAll || _pending.Count > 0;

    /// <summary>
    /// Opens or creates the store file. Throws <see cref="StoreFileException"/> when the file is not a sound store
    /// (not a database, fails its integrity check, holds a table of another shape) or cannot be opened.
    /// </summary>
    public static SqliteKeyValueStore Open(string path)
    {
        // Without pooling, disposing the connection really closes the file, which SaveFileOpener
        // relies on when it renames a damaged one. The timeout is in seconds: a command retries on
        // a locked database that long before it fails.
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 2,
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // Everything is checked before anything is written, and closing does not fold the journal into the
            // file until the checks passed, so a file found damaged is set aside as it was.
            SetCheckpointOnClose(connection, false);
            // A sound file, a newly created empty one included, answers with the single row "ok";
            // otherwise the first problem found becomes the reason.
            string integrity = Scalar(connection, "PRAGMA integrity_check");
            if (integrity != "ok") throw new StoreFileException(path, "integrity check: " + integrity, inUse: false);
            bool hasTable = Scalar(connection, "SELECT COUNT(*) FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'") != "0";
            var values = hasTable ? LoadRows(connection) : new Dictionary<string, StoredValue>(StringComparer.Ordinal);
            // SQLite answers with the mode now in force instead of raising an error when it cannot
            // switch, hence the comparison.
            string journal = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
                throw new StoreFileException(path, $"journal mode stays \"{journal}\"", inUse: false);
            // In WAL mode this skips the sync on each commit: a power cut may lose the latest
            // commits but does not corrupt the file.
            Execute(connection, "PRAGMA synchronous = NORMAL");
            if (!hasTable) Execute(connection, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value)");
            SetCheckpointOnClose(connection, true);
            return new SqliteKeyValueStore(path, connection, values);
        }
        catch (StoreFileException)
        {
            connection.Dispose();
            throw;
        }
        catch (SqliteException ex)
        {
            connection.Dispose();
            // Decides the fate of the file in SaveFileOpener: true leaves it in place and plays
            // from memory, false has it moved aside. A file that is not a database gives code 26,
            // so false.
            bool inUse = ex.SqliteErrorCode is SqliteBusy or SqliteLocked;
            throw new StoreFileException(path, ex.Message, inUse, ex);
        }
    }

    private static Dictionary<string, StoredValue> LoadRows(SqliteConnection connection)
    {
        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            string type = reader.GetString(1);
            object? column = reader.IsDBNull(2) ? null : reader.GetValue(2);
            var value = StoreValueColumns.FromColumn(type, column);
            // Skipped in memory only: the row stays in the file until its key is set or deleted,
            // or everything is cleared.
            if (value == null) Log.Warn($"Store key \"{key}\" holds an unreadable {type} value; it reads as absent.");
            else values[key] = value.Value;
        }
        return values;
    }

    /// <summary>
    /// The SQLite option is a negative one, "no checkpoint on close", so on passes 0 and off passes
    /// 1. The connection must be open to have a handle.
    /// </summary>
    private static void SetCheckpointOnClose(SqliteConnection connection, bool on) =>
        SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, on ? 0 : 1, out _);

    private static string Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// A copy, so a caller may delete keys while going through it.
    /// </summary>
    public IEnumerable<string> Keys => _values.Keys.ToArray();

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        ThrowIfDisposed();
        _values.Remove(key);
        // Noted even when memory lacks the key, so a row that LoadRows could not read is removed
        // from the file too.
        _pending[key] = null;
    }

    /// <summary>
    /// Drops the earlier pending changes, since the wipe covers them; later ones gather anew. Set
    /// a, DeleteAll, set b leaves just b in the file after the commit.
    /// </summary>
    public void DeleteAll()
    {
        ThrowIfDisposed();
        _values.Clear();
        _pending.Clear();
        _clearAll = true;
    }

    public bool GetBool(string key, bool defaultValue = false) =>
        TryGet(key, StoreValueType.Bool, out var v) ? v.AsBool : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, StoreValueType.Int, out var v) ? v.AsInt : defaultValue;

    public long GetLong(string key, long defaultValue = 0) =>
        TryGet(key, StoreValueType.Long, out var v) ? v.AsLong : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, StoreValueType.Float, out var v) ? v.AsFloat : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, StoreValueType.String, out var v) ? v.AsString : defaultValue;

    public Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        TryGet(key, StoreValueType.Vector3, out var v) ? v.AsVector3 : defaultValue;

    public void SetBool(string key, bool value) => Set(key, StoredValue.Of(value));
    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));
    public void SetLong(string key, long value) => Set(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));
    public void SetString(string key, string value) => Set(key, StoredValue.Of(value ?? ""));
    public void SetVector3(string key, Vector3 value) => Set(key, StoredValue.Of(value));

    /// <summary>
    /// The stored type must match exactly, with no conversion: after SetLong("x", 5), GetInt("x",
    /// 7) warns and returns 7. On a mismatch the out value is still filled, so callers must go by
    /// the result.
    /// </summary>
    private bool TryGet(string key, StoreValueType type, out StoredValue value)
    {
        if (!_values.TryGetValue(key, out value)) return false;
        if (value.Type == type) return true;
        if (_mismatchWarned.Add((key, type)))
            Log.Warn($"Store key \"{key}\" holds {StoreValueColumns.TypeName(value.Type)}, read as {StoreValueColumns.TypeName(type)}; the default is used.");
        return false;
    }

    private void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ThrowIfDisposed();
        _values[key] = value;
        _pending[key] = value;
    }

    /// <summary>
    /// Writes the changes since the last commit in one transaction. A failed commit is rolled back, reported, and
    /// its changes are kept for the next commit; the game goes on.
    /// </summary>
    public void Commit()
    {
        ThrowIfDisposed();
        if (!HasPendingChanges) return;
        try
        {
            using (var transaction = _connection.BeginTransaction())
            {
                // The wipe has to come before the pending changes, which were made after it and
                // would otherwise be erased.
                if (_clearAll)
                {
                    _deleteAll.Transaction = transaction;
                    _deleteAll.ExecuteNonQuery();
                }
                foreach (var (key, value) in _pending)
                {
                    if (value is { } v) Upsert(transaction, key, v);
                    else Delete(transaction, key);
                }
                transaction.Commit();
            }
            // Reached only once the transaction went through; an exception before this point rolls
            // it back on leaving the using block and keeps both records for the next try.
            _pending.Clear();
            _clearAll = false;
            if (_lastCommitFailed) Log.Info("Store commits work again.");
            _lastCommitFailed = false;
        }
        catch (SqliteException ex)
        {
            if (!_lastCommitFailed) Log.Error($"Store commit failed, the changes are kept for the next try: {ex.Message}");
            _lastCommitFailed = true;
        }
    }

    private void Upsert(SqliteTransaction transaction, string key, StoredValue value)
    {
        // The provider refuses a command that does not carry its connection's open transaction, so
        // the reused command gets the current one each time.
        _upsert.Transaction = transaction;
        _upsert.Parameters["$key"].Value = key;
        _upsert.Parameters["$type"].Value = StoreValueColumns.TypeName(value.Type);
        _upsert.Parameters["$value"].Value = StoreValueColumns.ToColumn(value);
        _upsert.ExecuteNonQuery();
    }

    private void Delete(SqliteTransaction transaction, string key)
    {
        _delete.Transaction = transaction;
        _delete.Parameters["$key"].Value = key;
        _delete.ExecuteNonQuery();
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);

    /// <summary>Commits what is pending and closes the file.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        // Must precede setting _disposed, because Commit throws on a disposed store.
        Commit();
        _disposed = true;
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }
}
