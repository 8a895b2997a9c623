namespace HeroGuard.Tests.Saves;

/// <summary>
/// A small file system of its own (tmpfs with a size limit) mounted on a fresh folder, that can be made read-only
/// and writable again, and files in it bind-mounted read-only. Needs the right to mount (root on Linux); where
/// that is missing <see cref="Unavailable"/> says why. Every mount is undone on dispose.
/// </summary>
public sealed class SmallFileSystem : IDisposable
{
    private readonly List<string> _mounts = new();

    public SmallFileSystem(int kilobytes)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "heroguard-fs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        try
        {
            Mount("-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755", "tmpfs", Path);
        }
        catch
        {
            Directory.Delete(Path);
            throw;
        }
        _mounts.Add(Path);
    }

    public string Path { get; }

    /// <summary>Why no small file system can be mounted here, or null when it can.</summary>
    public static string? Unavailable { get; } = Probe();

    public void ReadOnly() => Mount("-o", "remount,ro", Path);

    public void Writable() => Mount("-o", "remount,rw", Path);

    /// <summary>Makes one file read-only in a writable folder (a read-only bind mount over it).</summary>
    public void ReadOnlyFile(string file)
    {
        Mount("--bind", file, file);
        _mounts.Add(file);
        Mount("-o", "remount,ro,bind", file);
    }

    public void WritableFile(string file)
    {
        Unmount(file);
        _mounts.Remove(file);
    }

    /// <summary>Fills the free space but that many kilobytes with a file of that name; deleting it frees the space again.</summary>
    public string Fill(int leaveKilobytes = 0, string name = "filler")
    {
        string filler = System.IO.Path.Combine(Path, name);
        var block = new byte[4096];
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.None);
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
        }
        if (leaveKilobytes > 0) stream.SetLength(Math.Max(0, stream.Length - leaveKilobytes * 1024L));
        return filler;
    }

    public void Dispose()
    {
        for (int i = _mounts.Count - 1; i >= 0; i--) Unmount(_mounts[i]);
        _mounts.Clear();
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }

    private static void Unmount(string target)
    {
        if (Run("umount", target) != 0) Run("umount", "-l", target);
    }

    private static void Mount(params string[] args)
    {
        if (Run("mount", args) != 0) throw new InvalidOperationException($"mount {string.Join(' ', args)} failed");
    }

    private static int Run(string program, params string[] args) => Commands.Run(program, args, out _);

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "size-limited file systems are mounted on Linux only";
        try
        {
            using var fs = new SmallFileSystem(64);
            fs.ReadOnly();
            fs.Writable();
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            return "no right to mount a small file system here: " + e.Message;
        }
    }
}
