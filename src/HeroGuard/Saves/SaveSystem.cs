using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;

namespace HeroGuard.Saves;

/// <summary>
/// Puts the save file behind <see cref="Prefs"/> for the run of the game and holds the save folder's lock. The loop
/// then commits each frame's writes; <see cref="Stop"/> commits the last ones, closes the file and, when some
/// changes could not be written, says which in one line on standard error.
/// </summary>
public static class SaveSystem
{
    private static SaveFolderLock? _lock;

    /// <summary>The one line for standard error at start-up when the save could not be used as it was, else null.</summary>
    public static string? PlayerNotice { get; private set; }

    /// <summary>What to tell the player on screen at start-up.</summary>
    public static SaveNoticeKind Notice { get; private set; }

    /// <summary>Entries recovered from a damaged save.</summary>
    public static int Recovered { get; private set; }

    /// <summary>The damaged file's new name, when one was set aside.</summary>
    public static string? SetAsideName { get; private set; }

    /// <summary>The save file or folder the start-up notice is about, when it names one.</summary>
    public static string? Place { get; private set; }

    public static IKeyValueStore? Store { get; private set; }

    /// <summary>Where standard error goes (tests read it).</summary>
    public static TextWriter ErrorOutput { get; set; } = Console.Error;

    /// <summary>Whether progress is reaching the save right now.</summary>
    public static SavingState State => Store switch
    {
        null => SavingState.Saving,
        SqliteKeyValueStore sqlite => sqlite.IsFailing ? SavingState.Failing : SavingState.Saving,
        _ when Notice == SaveNoticeKind.InUse => SavingState.InUse,
        _ => SavingState.NotKept,
    };

    /// <summary>How many times this run found its save file deleted or replaced and wrote its progress to a new one.</summary>
    public static int Renewals => (Store as SqliteKeyValueStore)?.Renewals ?? 0;

    /// <summary>The folder of the open save while this copy holds it (the local game services keep their files beside it), or null.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Opens the save of the command line's "--data-dir" folder (or the usual one) and makes it the store.</summary>
    public static SaveOpenResult Start(IReadOnlyList<string> args) =>
        StartIn(SaveLocation.Resolve(SaveLocation.FindDataDirFlag(args)));

    /// <summary>Opens the save in that folder and makes it the store.</summary>
    public static SaveOpenResult StartIn(string directory)
    {
        Stop();
        var result = SaveFileOpener.Open(directory);
        Store = result.Store;
        _lock = result.Lock;
        Folder = result.Lock?.HoldsLockFile == true ? directory : null; // a copy that does not hold the folder writes nothing there
        PlayerNotice = result.PlayerNotice;
        Notice = result.Notice;
        Recovered = result.Recovered;
        SetAsideName = result.SetAsidePath == null ? null : Path.GetFileName(result.SetAsidePath);
        Place = result.Place;
        Prefs.Backend = result.Store;
        Log.Info($"Saves in {directory}");
        return result;
    }

    /// <summary>Commits and closes the save and frees the folder; the store falls back to memory.</summary>
    public static void Stop()
    {
        if (Store == null) return;
        if (Store is SqliteKeyValueStore sqlite)
        {
            sqlite.Dispose();
            if (sqlite.Renewals > 0) ErrorOutput.WriteLine(RenewedLine(sqlite));
            if (sqlite.HasPendingChanges) ErrorOutput.WriteLine(UnsavedLine(sqlite));
        }
        else if (Store is IDisposable disposable) disposable.Dispose();
        else Store.Commit();
        if (ReferenceEquals(Prefs.Backend, Store)) Prefs.Backend = new MemoryStore();
        Store = null;
        _lock?.Dispose();
        _lock = null;
        Notice = SaveNoticeKind.None;
        PlayerNotice = null;
        Place = null;
        Folder = null;
    }

    /// <summary>The line at quit when the save file went from its place while the game ran.</summary>
    private static string RenewedLine(SqliteKeyValueStore store)
    {
        string times = store.Renewals == 1 ? "" : $" ({store.Renewals} times)";
        string kept = store.ReplacementKeptAs != null ? $"; the file found in its place is kept as {Path.GetFileName(store.ReplacementKeptAs)}" : "";
        return $"The save file {store.FilePath} was deleted or replaced while the game ran{times}; the progress was written to a new file there{kept}.";
    }

    /// <summary>The line at quit: how many changes, which keys (the first few), and why they could not be written.</summary>
    private static string UnsavedLine(SqliteKeyValueStore store)
    {
        var keys = store.PendingKeys.Order(StringComparer.Ordinal).ToList();
        string shown = string.Join(", ", keys.Take(8));
        if (keys.Count > 8) shown += $" and {keys.Count - 8} more";
        string what = keys.Count == 0 ? "the clearing of the whole save" : $"{keys.Count} changes ({shown})";
        return $"Not saved: {what} could not be written to {store.FilePath}: {store.WriteProblem ?? "unknown error"}.";
    }

    /// <summary>Clears what the last opening said, when no save is open (an open save stays with whoever opened it).</summary>
    internal static void ForgetClosed()
    {
        if (Store != null) return;
        PlayerNotice = null;
        Notice = default;
        Recovered = 0;
        SetAsideName = null;
        Place = null;
        Folder = null;
    }
}
