using System.Text.Json;

namespace HeroGuard.Platform;

/// <summary>
/// The local stand-in's files in the save folder: one file a saved game ("{name}.savedgame") and the profile
/// ("gameservices.json": sign-in, best scores, achievements). Every write goes to a temporary file first and is
/// then renamed over the old one, so a crash leaves the old file or the new one, never half of one. Without a
/// folder everything stays in memory.
/// </summary>
public sealed class LocalCloudFiles
{
    public const string ProfileFile = "gameservices.json";
    public const string SavedGameExtension = ".savedgame";
    public const string TemporarySuffix = ".tmp";

    private readonly Func<string?> _folder;
    private readonly Dictionary<string, string> _memory = new(StringComparer.Ordinal);

    public LocalCloudFiles(Func<string?> folder) => _folder = folder;

    /// <summary>A saved-game name is a file name of letters, digits, "_" and "-" only.</summary>
    public static bool IsSafeName(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public static string SavedGameFile(string name) => name + SavedGameExtension;

    public string? Read(string file)
    {
        var folder = _folder();
        if (folder == null) return _memory.GetValueOrDefault(file);
        var path = Path.Combine(folder, file);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>The text of a temporary file left by a write that did not finish its rename, or null.</summary>
    public string? ReadLeftover(string file)
    {
        var folder = _folder();
        if (folder == null) return null;
        var path = Path.Combine(folder, file + TemporarySuffix);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public void DropLeftover(string file)
    {
        var folder = _folder();
        if (folder != null) File.Delete(Path.Combine(folder, file + TemporarySuffix));
    }

    /// <summary>Writes the text atomically: a temporary file flushed to disk, then renamed over the old file.</summary>
    public void Write(string file, string text)
    {
        var folder = _folder();
        if (folder == null)
        {
            _memory[file] = text;
            return;
        }
        var path = Path.Combine(folder, file);
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = CloudBytes.Utf8NoBom.GetBytes(text);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    public void WriteJson<T>(string file, T value) => Write(file, JsonSerializer.Serialize(value));
}
