using System.Globalization;
using HeroGuard.Engine;

namespace HeroGuard.Data;

/// <summary>
/// Opens the store file of a save folder. A file that does not open or is damaged is moved aside under a name with
/// a timestamp (never deleted), the player is told in one line, and the game starts from an empty store, which the
/// start scene fills with the first-run values.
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
            return Unsaved($"The save folder {directory} cannot be made ({ex.Message}); progress will not be kept this session.");
        }

        StoreFileException failure;
        try
        {
            return new SaveOpenResult(SqliteKeyValueStore.Open(file), null, null);
        }
        catch (StoreFileException ex)
        {
            failure = ex;
        }

        if (failure.InUse)
            return Unsaved("The save file is in use by another copy of the game; progress will not be kept this session.");

        Log.Warn($"Save file {file} is damaged or does not open: {failure.Reason}");
        string? setAside = MoveAside(file, now);
        if (setAside == null)
            return Unsaved("The save file is damaged and could not be moved aside; progress will not be kept this session.");

        string notice = $"The save file was damaged; it was kept as {Path.GetFileName(setAside)} and a new game begins.";
        Log.Warn(notice);
        try
        {
            return new SaveOpenResult(SqliteKeyValueStore.Open(file), notice, setAside);
        }
        catch (StoreFileException ex)
        {
            Log.Error($"A new save file {file} does not open either: {ex.Reason}");
            return Unsaved(notice + " A new save file cannot be made; progress will not be kept this session.");
        }
    }

    private static SaveOpenResult Unsaved(string notice)
    {
        Log.Warn(notice);
        return new SaveOpenResult(new MemoryStore(), notice, null);
    }

    /// <summary>Renames the file and its journal companions with one timestamp suffix; the new name, or null.</summary>
    private static string? MoveAside(string file, DateTime now)
    {
        string stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{file}.damaged-{stamp}";
        for (int n = 2; Exists(target); n++) target = $"{file}.damaged-{stamp}-{n}";
        try
        {
            if (File.Exists(file)) File.Move(file, target);
            else if (Directory.Exists(file)) Directory.Move(file, target);
            foreach (var suffix in CompanionSuffixes)
                if (File.Exists(file + suffix)) File.Move(file + suffix, target + suffix);
            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file {file} could not be moved aside: {ex.Message}");
            return null;
        }
    }

    private static bool Exists(string path) =>
        File.Exists(path) || Directory.Exists(path) || CompanionSuffixes.Any(s => File.Exists(path + s));
}
