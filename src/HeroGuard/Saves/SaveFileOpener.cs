using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Records;

namespace HeroGuard.Saves;

/// <summary>
/// Opens the store file of a save folder for one running copy of the game. The first copy claims the folder; a
/// second copy reads the save and plays without writing. A damaged or foreign file is moved aside under a name with
/// a timestamp (never deleted) and whatever of it still reads is copied into the new store. A save that reads but
/// cannot be written opens with its values and retries its writes. A save (or folder) that is there but cannot be
/// read is left as it is: the run plays a new game in memory and never writes to it. Each case is told in one line
/// that says what really happened.
/// </summary>
public static class SaveFileOpener
{
    private static readonly string[] CompanionSuffixes = { "-wal", "-shm", "-journal" };

    public static SaveOpenResult Open(string directory) => Open(directory, DateTime.UtcNow);

    internal static SaveOpenResult Open(string directory, DateTime now)
    {
        string file = SaveLocation.FilePath(directory);
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Unsaved(new MemoryStore(), $"The save folder {directory} cannot be made ({ex.Message}); progress will not be kept this session.");
        }

        var claim = SaveFolderLock.TryClaim(directory);
        if (claim.HeldByOther) return InUse(directory, file);
        try
        {
            var result = OpenClaimed(directory, file, now, claim.Problem);
            return result with { Lock = claim.Lock };
        }
        catch
        {
            claim.Lock?.Dispose();
            throw;
        }
    }

    private static SaveOpenResult OpenClaimed(string directory, string file, DateTime now, string? lockProblem)
    {
        if (UnreadableFolder(directory, file) is { } folderProblem)
            return Unreadable(directory, $"The save folder {directory} cannot be read ({folderProblem})");
        StoreFileException failure;
        bool empty = IsEmptyFile(file);
        bool existed = File.Exists(file);
        try
        {
            var store = SqliteKeyValueStore.Open(file);
            if (store.WriteProblem == null && empty)
                return Told(new SaveOpenResult(store,
                    $"The save file {file} is empty (0 bytes): it holds no progress, and a new game begins in it.",
                    null, SaveNoticeKind.Empty, Place: file));
            if (store.WriteProblem == null) return new SaveOpenResult(store, null, null);
            string reason = lockProblem != null ? $"the save folder {directory} cannot be written" : store.WriteProblem;
            if (!existed)
                return Told(new SaveOpenResult(store,
                    $"The save folder {directory} cannot be written ({store.WriteProblem}); it holds no save yet, so a new game " +
                    "begins, and saving is retried until it works.",
                    null, SaveNoticeKind.UnwritableNew, Place: directory));
            return Told(new SaveOpenResult(store,
                $"The save file {file} reads but cannot be written ({reason}); your progress is loaded, and saving is retried until it works.",
                null, SaveNoticeKind.Unwritable));
        }
        catch (StoreFileException ex)
        {
            failure = ex;
        }

        if (failure.InUse) return InUse(directory, file);
        if (failure.Problem == StoreFileProblem.Unreadable)
            return Unreadable(file, $"The save file {file} cannot be read ({failure.Reason})");
        Log.Warn($"Save file {file} cannot be used: {failure.Reason}");
        bool foreign = failure.Problem == StoreFileProblem.Foreign;
        string? setAside = MoveAside(file, now, "damaged", out string? moveProblem);
        var salvaged = foreign ? [] : ValidRows(SqliteRows.Salvage(setAside ?? file));
        string what = foreign ? $"The file {file} is not a save of this game" : "The save file was damaged";
        if (setAside == null)
        {
            var memory = new MemoryStore();
            CopyInto(memory, salvaged);
            return Unsaved(memory,
                $"{what} and could not be moved aside ({moveProblem}); {Recovered(salvaged.Count)}progress will not be kept this session.",
                salvaged.Count);
        }

        string name = Path.GetFileName(setAside);
        var kind = foreign ? SaveNoticeKind.Foreign : salvaged.Count > 0 ? SaveNoticeKind.Salvaged : SaveNoticeKind.Damaged;
        string notice = kind == SaveNoticeKind.Salvaged
            ? $"{what}; it was kept as {name}, and {salvaged.Count} entries that still read were copied into a new save."
            : $"{what}; it was kept as {name} and a new game begins.";
        try
        {
            var store = SqliteKeyValueStore.Open(file);
            store.Import(salvaged);
            store.Commit();
            return Told(new SaveOpenResult(store, notice, setAside, kind, salvaged.Count));
        }
        catch (StoreFileException ex)
        {
            Log.Error($"A new save file {file} does not open either: {ex.Reason}");
            var memory = new MemoryStore();
            CopyInto(memory, salvaged);
            return Unsaved(memory, notice + " A new save file cannot be made; progress will not be kept this session.", salvaged.Count);
        }
    }

    private static string Recovered(int count) => count > 0 ? $"{count} entries that still read are loaded, but " : "";

    /// <summary>Rows of a damaged file that the game can trust: keys of the key table (or kept unreadable records) with their type.</summary>
    private static List<(string Key, StoredValue Value)> ValidRows(List<(string Key, StoredValue Value)> rows)
    {
        var valid = new List<(string, StoredValue)>();
        foreach (var (key, value) in rows)
        {
            var entry = StoreKeyTable.Find(key);
            bool fits = entry != null ? entry.Type == value.Type
                : key.StartsWith(UnreadableRecords.KeyPrefix, StringComparison.Ordinal) && value.Type == StoreValueType.String;
            if (fits) valid.Add((key, value));
        }
        return valid;
    }

    private static void CopyInto(MemoryStore memory, List<(string Key, StoredValue Value)> rows)
    {
        foreach (var (key, value) in rows) StoredValues.Write(memory, key, value);
    }

    // Another copy holds the folder: read its save as it stands and never write.
    private static SaveOpenResult InUse(string directory, string file)
    {
        var memory = new MemoryStore();
        try
        {
            CopyInto(memory, SqliteRows.Salvage(file));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
        var result = new SaveOpenResult(memory,
            $"The save in {directory} is in use by another copy of the game; this copy plays without saving.", null, SaveNoticeKind.InUse);
        return Told(result);
    }

    // A save that cannot be read is never written over: the run plays on a new game in memory, and the file is left
    // as it is for the next start.
    private static SaveOpenResult Unreadable(string place, string what) =>
        Told(new SaveOpenResult(new MemoryStore(),
            $"{what}; it is left as it is and nothing is written to it: this session plays a new game that is not saved.",
            null, SaveNoticeKind.Unreadable, Place: place));

    // Whether the folder can be looked into: listed, and the save file, when listed, seen. Null when it can; else why not.
    private static string? UnreadableFolder(string directory, string file)
    {
        try
        {
            string name = Path.GetFileName(file);
            bool listed = Directory.EnumerateFileSystemEntries(directory).Any(e => Path.GetFileName(e) == name);
            return listed && !File.Exists(file) && !Directory.Exists(file) ? "its files cannot be reached" : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return ex.Message;
        }
    }

    private static SaveOpenResult Unsaved(IKeyValueStore store, string notice, int recovered = 0) =>
        Told(new SaveOpenResult(store, notice, null, SaveNoticeKind.Unsaved, recovered));

    private static SaveOpenResult Told(SaveOpenResult result)
    {
        Log.Warn(result.PlayerNotice!);
        return result;
    }

    /// <summary>
    /// Renames the file and its journal companions with one suffix of why and when ("damaged-20260304-050607");
    /// the new name, or null and why not.
    /// </summary>
    internal static string? MoveAside(string file, DateTime now, string why, out string? problem)
    {
        problem = null;
        string stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{file}.{why}-{stamp}";
        for (int n = 2; Exists(target); n++) target = $"{file}.{why}-{stamp}-{n}";
        try
        {
            if (File.Exists(file)) File.Move(file, target);
            else if (Directory.Exists(file)) Directory.Move(file, target);
            else
            {
                problem = "it is no longer there";
                return null;
            }
            foreach (var suffix in CompanionSuffixes)
                if (File.Exists(file + suffix)) File.Move(file + suffix, target + suffix);
            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
            Log.Error($"Save file {file} could not be moved aside: {ex.Message}");
            return null;
        }
    }

    // A file of zero bytes with no journal beside it holding the first pages: nothing was ever saved in it.
    private static bool IsEmptyFile(string file)
    {
        try
        {
            var info = new FileInfo(file);
            var journal = new FileInfo(file + "-wal");
            return info.Exists && info.Length == 0 && (!journal.Exists || journal.Length == 0);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Exists(string path) =>
        File.Exists(path) || Directory.Exists(path) || CompanionSuffixes.Any(s => File.Exists(path + s));
}
