using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using Microsoft.Data.Sqlite;

namespace HeroGuard.Saves;

/// <summary>
/// The saved-settings store in an SQLite file: one row per key with its type and value, WAL journal.
/// Every value lives in memory as well, so a write is seen at once by later reads; <see cref="Commit"/> writes the
/// changes since the last commit in one transaction (the loop commits at the end of every frame).
/// A file that reads but cannot be written (read-only file or folder, full disk) still opens with its values; its
/// commits fail, keep their changes and are tried again (opening the file again when needed) until one succeeds.
/// A file deleted or replaced while the game runs is noticed at the next commit: the whole progress is then written
/// to a new file at the same place (a file found there is kept aside first), never on into the file nobody can open.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    private readonly Dictionary<string, StoredValue> _values;
    private readonly Dictionary<string, StoredValue?> _pending = new();
    private readonly HashSet<(string, StoreValueType)> _mismatchWarned = new();
    private readonly System.Diagnostics.Stopwatch _sinceTry = new();
    private SqliteConnection? _connection;
    private SqliteCommand? _upsert;
    private SqliteCommand? _delete;
    private SqliteCommand? _deleteAll;
    private bool _clearAll;
    private bool _failureLogged;
    private bool _disposed;

    private SqliteKeyValueStore(string path, Dictionary<string, StoredValue> values)
    {
        FilePath = path;
        _values = values;
    }

    public string FilePath { get; }

    /// <summary>Changes written since the last successful commit.</summary>
    public bool HasPendingChanges => _clearAll || _pending.Count > 0;

    /// <summary>Why the file cannot be written, while it cannot; null while commits work.</summary>
    public string? WriteProblem { get; private set; }

    /// <summary>The last commit failed (its changes are kept and tried again).</summary>
    public bool IsFailing => WriteProblem != null && HasPendingChanges;

    /// <summary>The keys whose changes are not in the file yet.</summary>
    public IReadOnlyCollection<string> PendingKeys => _pending.Keys;

    /// <summary>How many times the file was found deleted or replaced and the progress written to a new one.</summary>
    public int Renewals { get; private set; }

    /// <summary>Where a file found in the save's place when it was renewed was kept, or null.</summary>
    public string? ReplacementKeptAs { get; private set; }

    /// <summary>How long a failing store waits between tries.</summary>
    public TimeSpan RetryInterval { get; set; } = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Opens or creates the store file. Throws <see cref="StoreFileException"/> when the file is not a sound store
    /// of this game (not a database, fails its integrity check, holds our table in another shape, holds only other
    /// programs' tables), another process holds it, or it is there and cannot be read at all. A file that reads but
    /// cannot be written opens with <see cref="WriteProblem"/> set.
    /// </summary>
    public static SqliteKeyValueStore Open(string path)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        Dictionary<string, StoredValue> values;
        try
        {
            connection.Open();
            // Everything is checked before anything is written, and closing does not fold the journal into the
            // file until the checks passed, so a file found damaged is set aside as it was.
            SetCheckpointOnClose(connection, false);
            values = ReadChecked(connection, path);
        }
        catch (SqliteException ex)
        {
            connection.Dispose();
            if (SqliteErrors.IsDamage(ex)) throw new StoreFileException(path, ex.Message, StoreFileProblem.Damaged, ex);
            if (SqliteErrors.IsBusy(ex)) throw new StoreFileException(path, ex.Message, StoreFileProblem.InUse, ex);
            return OpenUnwritable(path, SqliteErrors.WriteReason(ex));
        }
        catch (StoreFileException)
        {
            connection.Dispose();
            throw;
        }

        var store = new SqliteKeyValueStore(path, values);
        string? problem = PrepareForWriting(connection);
        if (problem == null)
        {
            SetCheckpointOnClose(connection, true);
            store.Attach(connection);
        }
        else
        {
            connection.Dispose();
            store.WriteProblem = problem;
            Log.Warn($"Save file {path} cannot be written: {problem}.");
        }
        return store;
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        Pooling = false,
        DefaultTimeout = 2,
    }.ToString());

    /// <summary>Stands in for a disk that fails to read a file (given its path), for tests; null reads normally.</summary>
    internal static Func<string, SqliteException?>? ReadFault { get; set; }

    // The integrity check, the shape of the tables and the rows; nothing is written.
    private static Dictionary<string, StoredValue> ReadChecked(SqliteConnection connection, string path)
    {
        if (ReadFault?.Invoke(path) is { } fault) throw fault;
        string integrity = Scalar(connection, "PRAGMA integrity_check");
        if (integrity != "ok") throw new StoreFileException(path, "integrity check: " + integrity, StoreFileProblem.Damaged);
        bool hasTable = Scalar(connection, "SELECT COUNT(*) FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'") != "0";
        if (!hasTable && Scalar(connection, "SELECT COUNT(*) FROM sqlite_schema WHERE type = 'table'") != "0")
            throw new StoreFileException(path, "it holds another program's tables", StoreFileProblem.Foreign);
        return hasTable ? SqliteRows.Load(connection) : new Dictionary<string, StoredValue>(StringComparer.Ordinal);
    }

    // A file that cannot be opened for writing: its values are read, and writes wait for a retry. A file that is
    // there but reads in neither way is unreadable: it must never be written over with anything else.
    private static SqliteKeyValueStore OpenUnwritable(string path, string problem)
    {
        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        if (File.Exists(path))
        {
            SqliteException? readFailure = null;
            // A read-only folder cannot hold the journal's shared-memory file: read the file as it stands.
            foreach (var uri in new[] { path, $"file:{path}?immutable=1" })
            {
                using var reader = Connect(uri, SqliteOpenMode.ReadOnly);
                try
                {
                    reader.Open();
                    values = ReadChecked(reader, path);
                    readFailure = null;
                    break;
                }
                catch (SqliteException ex) when (!SqliteErrors.IsDamage(ex))
                {
                    readFailure = ex;
                }
                catch (SqliteException ex)
                {
                    throw new StoreFileException(path, ex.Message, StoreFileProblem.Damaged, ex);
                }
            }
            if (readFailure != null)
                throw new StoreFileException(path, SqliteErrors.ReadReason(readFailure), StoreFileProblem.Unreadable, readFailure);
        }
        Log.Warn($"Save file {path} cannot be written: {problem}.");
        return new SqliteKeyValueStore(path, values) { WriteProblem = problem };
    }

    /// <summary>WAL journal, the table, and one real write; null when all of it worked, else why not.</summary>
    private static string? PrepareForWriting(SqliteConnection connection)
    {
        try
        {
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1) return ReadOnlyReason(connection.DataSource);
            string journal = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
                return $"the save folder does not take the journal (it stays \"{journal}\")";
            Execute(connection, "PRAGMA synchronous = NORMAL");
            // The journal is folded into the file every megabyte and then cut back, so it never grows to fill a small disk.
            Execute(connection, "PRAGMA wal_autocheckpoint = 256");
            Execute(connection, "PRAGMA journal_size_limit = 1048576");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value)");
            // A write that reaches the disk: a full disk or a file that refuses writes shows here, not at the first save.
            long version = long.Parse(Scalar(connection, "PRAGMA user_version"), System.Globalization.CultureInfo.InvariantCulture);
            Execute(connection, $"PRAGMA user_version = {(version + 1) & 0x7FFFFFFF}");
            return null;
        }
        catch (SqliteException ex)
        {
            return SqliteErrors.WriteReason(ex, connection);
        }
    }

    // A file opened read-only: the folder (or its disk) refuses writes, or only the file does.
    private static string ReadOnlyReason(string file)
    {
        string probe = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".", ".heroguard-write-test");
        try
        {
            using (File.Create(probe)) { }
            File.Delete(probe);
            return "the save file is read-only";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return "the save folder is read-only";
        }
    }

    private void Attach(SqliteConnection connection)
    {
        _connection = connection;
        _upsert = connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value";
        _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsert.Parameters.Add("$type", SqliteType.Text);
        _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });

        _delete = connection.CreateCommand();
        _delete.CommandText = "DELETE FROM prefs WHERE key = $key";
        _delete.Parameters.Add("$key", SqliteType.Text);

        _deleteAll = connection.CreateCommand();
        _deleteAll.CommandText = "DELETE FROM prefs";
    }

    private void Detach()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _deleteAll?.Dispose();
        _connection?.Dispose();
        _upsert = _delete = _deleteAll = null;
        _connection = null;
    }

    // Opens the file again for writing after it could not be written; true when it now can be.
    private bool Reconnect()
    {
        var connection = Connect(FilePath, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
        }
        catch (SqliteException ex)
        {
            connection.Dispose();
            WriteProblem = SqliteErrors.WriteReason(ex);
            return false;
        }
        string? problem = PrepareForWriting(connection);
        if (problem != null)
        {
            connection.Dispose();
            WriteProblem = problem;
            return false;
        }
        Attach(connection);
        return true;
    }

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

    public IEnumerable<string> Keys => _values.Keys.ToArray();

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        ThrowIfDisposed();
        _values.Remove(key);
        _pending[key] = null;
    }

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
    /// Writes the changes since the last commit in one transaction. A failed commit is rolled back, reported once,
    /// and its changes are kept (on a full disk the journal is folded into the file first and the commit tried once
    /// more); while commits fail they are tried again every <see cref="RetryInterval"/>.
    /// </summary>
    public void Commit()
    {
        ThrowIfDisposed();
        if (!HasPendingChanges) return;
        if (WriteProblem != null && _sinceTry.IsRunning && _sinceTry.Elapsed < RetryInterval) return;
        TryCommit();
    }

    /// <summary>Tries to write the pending changes now, whatever the retry interval; true when they are in the file.</summary>
    public bool TryCommit()
    {
        ThrowIfDisposed();
        if (!HasPendingChanges) return true;
        _sinceTry.Restart();
        if (_connection != null && HasMoved(_connection)) Renew();
        if (_connection == null && !Reconnect())
        {
            ReportFailure();
            return false;
        }
        var failure = WritePending();
        // A full disk is often full of the journal itself: folded into the file, its room is free for this commit.
        if (failure != null && FoldJournal()) failure = WritePending();
        if (failure != null)
        {
            WriteProblem = SqliteErrors.WriteReason(failure, _connection);
            ReportFailure();
            if (SqliteErrors.NeedsReconnect(failure)) Detach();
            return false;
        }
        _pending.Clear();
        _clearAll = false;
        if (_failureLogged) Log.Info("Store commits work again.");
        _failureLogged = false;
        WriteProblem = null;
        return true;
    }

    private string JournalPath => FilePath + "-wal";

    // One transaction of the pending changes; rolled back whole when any part fails (then the error, else null),
    // and then the journal is cut back to where it ended before: a failed commit leaves no pages behind on the disk.
    private SqliteException? WritePending()
    {
        long journalLength = JournalLength(JournalPath);
        try
        {
            using var transaction = _connection!.BeginTransaction();
            if (_clearAll)
            {
                _deleteAll!.Transaction = transaction;
                _deleteAll.ExecuteNonQuery();
            }
            foreach (var (key, value) in _pending)
            {
                if (value is { } v) Upsert(transaction, key, v);
                else Delete(transaction, key);
            }
            transaction.Commit();
            return null;
        }
        catch (SqliteException ex)
        {
            CutJournalBack(JournalPath, journalLength);
            return ex;
        }
    }

    private const int WalHeaderLength = 32;

    // Copies the journal's pages into the file and empties the journal; true when it held pages and now holds none.
    private bool FoldJournal()
    {
        if (JournalLength(JournalPath) <= WalHeaderLength) return false;
        try
        {
            using var command = _connection!.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            using var reader = command.ExecuteReader();
            return reader.Read() && reader.GetInt64(0) == 0 && JournalLength(JournalPath) <= 0;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static long JournalLength(string journal)
    {
        try
        {
            var info = new FileInfo(journal);
            return info.Exists ? info.Length : -1;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return -1;
        }
    }

    // What a rolled-back commit appended to the journal is past its last commit: nothing reads it, it only takes room.
    private static void CutJournalBack(string journal, long length)
    {
        if (length < 0 || JournalLength(journal) <= length) return;
        try
        {
            using var stream = new FileStream(journal, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            stream.SetLength(length);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }

    private const int FileControlHasMoved = 20; // SQLITE_FCNTL_HAS_MOVED

    [System.Runtime.InteropServices.DllImport("e_sqlite3")]
    private static extern int sqlite3_file_control(IntPtr db, byte[] name, int op, ref int result);

    private static readonly byte[] MainDatabase = "main\0"u8.ToArray();

    // Whether the open file is no longer the one at its path (deleted, or another file put in its place).
    private static bool HasMoved(SqliteConnection connection)
    {
        int moved = 0;
        try
        {
            return sqlite3_file_control(connection.Handle!.DangerousGetHandle(), MainDatabase, FileControlHasMoved, ref moved) == 0 && moved != 0;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The open file is gone from its place: let it go without touching what is at its path now, drop the old file's
    // journal left behind (its content is all in memory), keep aside a file someone put there, and write the whole
    // progress to a new file at the next try, which follows at once.
    private void Renew()
    {
        SetCheckpointOnClose(_connection!, false);
        Detach();
        Renewals++;
        // The journal files at the path are the old file's (this copy had them open): with another file they would
        // be read as its journal.
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            try { File.Delete(FilePath + suffix); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
        if (File.Exists(FilePath)) ReplacementKeptAs = SaveFileOpener.MoveAside(FilePath, DateTime.UtcNow, "replaced", out _);
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(FilePath));
            if (folder != null) Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        _clearAll = true;
        foreach (var (key, value) in _values) _pending[key] = value;
        Log.Warn($"Save file {FilePath} was deleted or replaced while the game ran; the progress is written to a new file there"
            + (ReplacementKeptAs != null ? $" (the file found there is kept as {Path.GetFileName(ReplacementKeptAs)})." : "."));
    }

    // One line for a run of failed commits; the next success says that commits work again.
    private void ReportFailure()
    {
        if (_failureLogged) return;
        _failureLogged = true;
        Log.Error($"Store commit failed, the changes are kept and tried again: {WriteProblem}.");
    }

    private void Upsert(SqliteTransaction transaction, string key, StoredValue value)
    {
        _upsert!.Transaction = transaction;
        _upsert.Parameters["$key"].Value = key;
        _upsert.Parameters["$type"].Value = StoreValueColumns.TypeName(value.Type);
        _upsert.Parameters["$value"].Value = StoreValueColumns.ToColumn(value);
        _upsert.ExecuteNonQuery();
    }

    private void Delete(SqliteTransaction transaction, string key)
    {
        _delete!.Transaction = transaction;
        _delete.Parameters["$key"].Value = key;
        _delete.ExecuteNonQuery();
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);

    /// <summary>Copies rows into the store as writes of this session (they reach the file at the next commit).</summary>
    internal void Import(IEnumerable<(string Key, StoredValue Value)> rows)
    {
        foreach (var (key, value) in rows) Set(key, value);
    }

    /// <summary>Commits what is pending (one last try, whatever the retry interval) and closes the file.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        TryCommit();
        _disposed = true;
        Detach();
    }
}
