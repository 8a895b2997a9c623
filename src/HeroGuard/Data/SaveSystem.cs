using HeroGuard.Engine;

namespace HeroGuard.Data;

/// <summary>
/// Puts the save file behind <see cref="Prefs"/> for the run of the game. The loop then commits each frame's writes;
/// <see cref="Stop"/> commits the last ones and closes the file on quit.
/// </summary>
public static class SaveSystem
{
    /// <summary>The one line to show the player at start-up when the save could not be used as it was, else null.</summary>
    public static string? PlayerNotice { get; private set; }

    public static IKeyValueStore? Store { get; private set; }

    /// <summary>The folder of the open save (the local game services keep their files beside it), or null.</summary>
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
        Folder = directory;
        PlayerNotice = result.PlayerNotice;
        Prefs.Backend = result.Store;
        Log.Info($"Saves in {directory}");
        return result;
    }

    /// <summary>Commits and closes the save; the store falls back to memory.</summary>
    public static void Stop()
    {
        if (Store == null) return;
        if (Store is IDisposable disposable) disposable.Dispose();
        else Store.Commit();
        if (ReferenceEquals(Prefs.Backend, Store)) Prefs.Backend = new MemoryStore();
        Store = null;
        Folder = null;
    }
}
