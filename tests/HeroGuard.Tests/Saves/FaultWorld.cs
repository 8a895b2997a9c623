using System.Text.RegularExpressions;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Localization;
using HeroGuard.Platform;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Saves;

/// <summary>
/// A save folder on disk (on a small file system of its own when asked), the whole game run over it headless as the
/// program runs it, and everything the player was told: the start scene's notice, the banner's texts and the lines
/// on standard error.
/// </summary>
internal sealed class FaultWorld : IDisposable
{
    private readonly TempFolder? _temp;
    private readonly StringWriter _errors = new();
    private readonly string _previousRoot = Resources.Root;
    private readonly string _previousLanguage = Application.SystemLanguage;
    private bool _running;

    /// <summary>A save folder of its own: on a small file system of that many kilobytes, on a disk image that can be cut short, or plain.</summary>
    public FaultWorld(int smallDiskKilobytes, bool shortDisk)
    {
        Log.Quiet = true;
        Log.ClearRecent();
        if (smallDiskKilobytes > 0)
        {
            Disk = new SmallFileSystem(smallDiskKilobytes);
            Folder = Disk.Path;
        }
        else if (shortDisk)
        {
            Short = new ShortDisk();
            Folder = Short.Path;
        }
        else
        {
            _temp = new TempFolder();
            Folder = _temp.Path;
        }
    }

    public SmallFileSystem? Disk { get; }
    public ShortDisk? Short { get; }
    public string Folder { get; }
    public string SaveFile => SaveLocation.FilePath(Folder);
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The save file's bytes when the case broke it, to hold the file after against.</summary>
    public byte[]? Kept { get; set; }

    /// <summary>The save file's last write time when the case broke it.</summary>
    public DateTime KeptTime { get; set; }

    /// <summary>Texts the player saw on screen, in order, each once.</summary>
    public List<string> Shown { get; } = new();

    /// <summary>Lines written to standard error.</summary>
    public string[] ErrorLines => _errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Adds a line of standard error told by something else than the game in this world (a second copy).</summary>
    public void Note(string? line)
    {
        if (line != null) _errors.WriteLine(line);
    }

    /// <summary>Writes a save file directly, as an earlier run of the game left it.</summary>
    public void WriteSave(Action<IKeyValueStore> fill)
    {
        using var store = SqliteKeyValueStore.Open(SaveFile);
        fill(store);
    }

    /// <summary>A save of a player past the first run: the start scene's first-run values and a visit of the title.</summary>
    public void WriteNewGameSave(Action<IKeyValueStore>? more = null)
    {
        Start();
        Prefs.SetInt(StoreKeys.IsFirstGame, 2);
        more?.Invoke(Prefs.Backend);
        Quit();
        Shown.Clear();
        _errors.GetStringBuilder().Clear();
    }

    /// <summary>
    /// Starts the game on the folder as the program does (a fresh engine, the game registered, the save opened, its
    /// notice on standard error, the first scene or the one named) and runs a few frames.
    /// </summary>
    public void Start(string? scene = null, Action<Action>? openOn = null)
    {
        Host = new HeadlessHost(1);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Prefs.Backend = new MemoryStore();
        Application.SystemLanguage = "English";
        GameSetup.Register();
        SaveSystem.ErrorOutput = _errors;
        void Open() => SaveSystem.StartIn(Folder);
        if (openOn != null) openOn(Open);
        else Open();
        if (SaveSystem.PlayerNotice != null) _errors.WriteLine(SaveSystem.PlayerNotice);
        _running = true;
        Assert.True(GameSetup.Start(scene, out string error), error);
        Step(5);
    }

    /// <summary>Runs frames, noting each new text of the start notice and the banner.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            See(GameObject.Find("Notice")?.GetComponent<Text>()?.Value);
            See(GameObject.Find(SaveBanner.ObjectName)?.GetComponent<SaveBanner>()?.Shown);
        }
    }

    private void See(string? text)
    {
        if (!string.IsNullOrEmpty(text) && !Shown.Contains(text)) Shown.Add(text);
    }

    /// <summary>Quits as the program does: the last commit, the line for what could not be saved, the folder freed.</summary>
    public void Quit()
    {
        if (!_running) return;
        _running = false;
        SaveSystem.Stop();
        SaveSystem.ErrorOutput = Console.Error;
    }

    /// <summary>The rows of the save file as they are on disk, read without writing anything.</summary>
    public Dictionary<string, StoredValue> OnDisk(string? file = null) =>
        SqliteRows.Salvage(file ?? SaveFile).ToDictionary(r => r.Key, r => r.Value, StringComparer.Ordinal);

    /// <summary>The caption of that "SystemText" id in the player's language.</summary>
    public static string Caption(string id, string language = "English") =>
        LocalizationTable.Open(LocalizationTable.SystemText, language).getText(id);

    /// <summary>Whether the player saw the caption (its placeholders filled with anything).</summary>
    public bool Saw(string id)
    {
        string caption = Caption(id);
        Assert.False(string.IsNullOrEmpty(caption), $"no caption \"{id}\"");
        var pattern = new Regex("^" + Regex.Replace(Regex.Escape(caption), @"\\\{\d+}", ".*") + "$", RegexOptions.Singleline);
        return Shown.Any(pattern.IsMatch);
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int setfsuid(int uid);

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int setfsgid(int gid);

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int geteuid();

    /// <summary>
    /// Runs the action with the file rights of an ordinary user, so that file modes deny what they say even to root:
    /// on a thread of its own whose file system user is "nobody" (the rest of the process keeps its rights).
    /// </summary>
    public static void AsOrdinaryUser(Action action)
    {
        if (!OperatingSystem.IsLinux() || geteuid() != 0)
        {
            action();
            return;
        }
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            setfsgid(65534);
            setfsuid(65534);
            try { action(); }
            catch (Exception ex) { failure = ex; }
            finally
            {
                setfsuid(0);
                setfsgid(0);
            }
        });
        thread.Start();
        thread.Join();
        if (failure != null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Sets a file's or folder's mode (where modes exist).</summary>
    public static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, mode);
    }

    public void Dispose()
    {
        Quit();
        SqliteKeyValueStore.ReadFault = null;
        if (Directory.Exists(Folder)) SetMode(Folder, FolderMode);
        Prefs.Backend = new MemoryStore();
        Resources.Root = _previousRoot;
        Application.SystemLanguage = _previousLanguage;
        XmlLoader.forGC();
        MainThreadQueue.Clear();
        Log.Quiet = false;
        Disk?.Dispose();
        Short?.Dispose();
        _temp?.Dispose();
    }
}
