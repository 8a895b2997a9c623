using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace HeroGuard.Saves;

/// <summary>What an SQLite error means for the save: damage to set aside, another holder, or a file that cannot be written.</summary>
internal static class SqliteErrors
{
    private const int Error = 1, Perm = 3, Busy = 5, Locked = 6, ReadOnly = 8, IoErr = 10, Corrupt = 11, Full = 13,
        CantOpen = 14, NotADb = 26;

    private static int Primary(SqliteException e) => e.SqliteErrorCode & 0xFF;

    /// <summary>The file's content is broken (or our table has another shape): it is set aside.</summary>
    public static bool IsDamage(SqliteException e) => Primary(e) is Corrupt or NotADb or Error;

    public static bool IsBusy(SqliteException e) => Primary(e) is Busy or Locked;

    /// <summary>The connection can no longer write (read-only, gone): it is closed and opened again at the next try.</summary>
    public static bool NeedsReconnect(SqliteException e) => Primary(e) is ReadOnly or CantOpen or IoErr or Perm;

    private const int NoSpace = 28, ReadOnlyFileSystem = 30; // errno values on Linux

    /// <summary>A short reason for a failed write, for the log and the line at quit.</summary>
    public static string WriteReason(SqliteException e, SqliteConnection? connection = null) => SystemError(connection) switch
    {
        NoSpace => "the disk is full",
        ReadOnlyFileSystem => "the save folder is on a read-only disk",
        _ => CodeReason(e),
    };

    // The operating system's error behind the last failure on the connection (a full disk shows as an I/O error).
    private static int SystemError(SqliteConnection? connection)
    {
        if (connection?.Handle is not { IsInvalid: false } handle || !OperatingSystem.IsLinux()) return 0;
        try
        {
            return sqlite3_system_errno(handle.DangerousGetHandle());
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("e_sqlite3")]
    private static extern int sqlite3_system_errno(IntPtr db);

    /// <summary>A short reason for a file that cannot be read, for the log and the player's line.</summary>
    public static string ReadReason(SqliteException e) => Primary(e) switch
    {
        Perm or CantOpen or ReadOnly => "reading it is not allowed",
        IoErr => "the disk reported an input/output error",
        Busy or Locked => "another program holds the save file",
        _ => e.Message,
    };

    // Growing the journal's shared-memory file fails this way when the disk has no room left.
    private const int IoErrShmSize = IoErr | (19 << 8);

    private static string CodeReason(SqliteException e) => e.SqliteExtendedErrorCode == IoErrShmSize ? "the disk is full" : Primary(e) switch
    {
        ReadOnly or Perm => "the save file or its folder is read-only",
        Full => "the disk is full",
        CantOpen => "the save file cannot be opened for writing",
        IoErr => "the disk reported an input/output error",
        Busy or Locked => "another program holds the save file",
        _ => e.Message,
    };
}
