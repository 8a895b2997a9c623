using HeroGuard.Engine.Core;
using Microsoft.Data.Sqlite;

namespace HeroGuard.Saves;

/// <summary>Reads the rows of the store table: all of them from a sound file, or every row that still reads from a damaged one.</summary>
internal static class SqliteRows
{
    /// <summary>After a damaged stretch, how many row numbers in a row may be missing before the search stops.</summary>
    private const int MissingRunLimit = 4096;

    public static Dictionary<string, StoredValue> Load(SqliteConnection connection)
    {
        var values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, type, value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            string type = reader.GetString(1);
            var value = StoreValueColumns.FromRow(key, type, reader.IsDBNull(2) ? null : reader.GetValue(2));
            if (value == null) Log.Warn($"Store key \"{key}\" holds an unreadable {type} value; it reads as absent.");
            else values[key] = value.Value;
        }
        return values;
    }

    /// <summary>
    /// Every row of a damaged file that still reads, in row order: a scan first, and where the scan breaks off,
    /// one row number at a time past the damage. Empty when the file does not open at all.
    /// </summary>
    public static List<(string Key, StoredValue Value)> Salvage(string path)
    {
        var rows = new List<(string, StoredValue)>();
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            ReadPagesThatAreThere(connection);
            long last = Scan(connection, rows);
            long max = MaxRowId(connection);
            long missing = 0;
            for (long id = last + 1; (max > 0 ? id <= max : true) && missing < MissingRunLimit; id++)
            {
                if (ReadOne(connection, id, rows)) missing = 0;
                else missing++;
            }
        }
        catch (SqliteException)
        {
            // The file does not open as a database: nothing can be read from it.
        }
        // Past damage a scan can meet one row twice; the table holds each key once.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        rows.RemoveAll(r => !seen.Add(r.Item1));
        return rows;
    }

    // A cut-off file still says in its header how many pages it had, and SQLite then refuses the whole file; with
    // the schema writable (on this read-only connection: nothing can be written) it counts the pages the file holds.
    private static void ReadPagesThatAreThere(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA writable_schema = ON";
        command.ExecuteNonQuery();
    }

    // Reads rows in row order until the end or the first damage; the last row number read.
    private static long Scan(SqliteConnection connection, List<(string, StoredValue)> rows)
    {
        long last = 0;
        try
        {
            using var select = connection.CreateCommand();
            select.CommandText = "SELECT rowid, key, type, value FROM prefs ORDER BY rowid";
            using var reader = select.ExecuteReader();
            while (reader.Read())
            {
                last = reader.GetInt64(0);
                Add(rows, reader, 1);
            }
        }
        catch (SqliteException)
        {
        }
        return last;
    }

    private static long MaxRowId(SqliteConnection connection)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT max(rowid) FROM prefs";
            return command.ExecuteScalar() is long max ? max : 0;
        }
        catch (SqliteException)
        {
            return 0;
        }
    }

    private static bool ReadOne(SqliteConnection connection, long rowId, List<(string, StoredValue)> rows)
    {
        try
        {
            using var select = connection.CreateCommand();
            select.CommandText = "SELECT key, type, value FROM prefs WHERE rowid = $id";
            select.Parameters.AddWithValue("$id", rowId);
            using var reader = select.ExecuteReader();
            if (!reader.Read()) return false;
            Add(rows, reader, 0);
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static void Add(List<(string, StoredValue)> rows, SqliteDataReader reader, int first)
    {
        if (reader.IsDBNull(first) || reader.IsDBNull(first + 1)) return;
        if (reader.GetValue(first) is not string key || reader.GetValue(first + 1) is not string type) return;
        var value = StoreValueColumns.FromRow(key, type, reader.IsDBNull(first + 2) ? null : reader.GetValue(first + 2));
        if (value != null) rows.Add((key, value.Value));
    }
}
