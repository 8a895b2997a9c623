namespace HeroGuard.Saves;

/// <summary>
/// Where the save file lives: the folder given by the "--data-dir" flag, else the HEROGUARD_DATA_DIR environment
/// variable, else the user's data folder ($XDG_DATA_HOME/heroguard or ~/.local/share/heroguard on Linux, the
/// platform's local application data folder elsewhere).
/// </summary>
public static class SaveLocation
{
    public const string DataDirFlag = "--data-dir";
    public const string DataDirVariable = "HEROGUARD_DATA_DIR";
    public const string FolderName = "heroguard";
    public const string FileName = "heroguard.db";

    /// <summary>The save folder; <paramref name="dataDirFlag"/> is the value of the "--data-dir" flag when given.</summary>
    public static string Resolve(string? dataDirFlag) =>
        Resolve(dataDirFlag, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    internal static string Resolve(string? dataDirFlag, Func<string, string?> environment, bool isLinux,
        string home, string localApplicationData)
    {
        if (!string.IsNullOrWhiteSpace(dataDirFlag)) return Path.GetFullPath(dataDirFlag);
        string? fromVariable = environment(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(fromVariable)) return Path.GetFullPath(fromVariable);
        if (isLinux)
        {
            // Relative values of XDG_DATA_HOME are invalid and ignored.
            string? xdg = environment("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);
            return Path.Combine(home, ".local", "share", FolderName);
        }
        return Path.Combine(localApplicationData, FolderName);
    }

    /// <summary>The value of "--data-dir DIR" or "--data-dir=DIR" in the command line, or null.</summary>
    public static string? FindDataDirFlag(IReadOnlyList<string> args)
    {
        string? found = null;
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] == DataDirFlag && i + 1 < args.Count) found = args[++i];
            else if (args[i].StartsWith(DataDirFlag + "=", StringComparison.Ordinal)) found = args[i][(DataDirFlag.Length + 1)..];
        }
        return found;
    }

    /// <summary>The save file inside a save folder.</summary>
    public static string FilePath(string directory) => Path.Combine(directory, FileName);
}
