using System.Globalization;

namespace HeroGuard.Tests.Saves;

/// <summary>
/// A small ext4 file system on a loop device whose backing image can be cut short under a file: the file keeps its
/// size, and reading its data fails with an input/output error, as on a disk image that lost its end. The image
/// can be put back whole. Needs loop devices and the right to mount; where they are missing
/// <see cref="Unavailable"/> says why. Everything is undone on dispose.
/// </summary>
public sealed class ShortDisk : IDisposable
{
    private const int BlockSize = 4096;
    private readonly string _image;
    private readonly string _device;
    private byte[]? _whole;
    private bool _mounted;

    public ShortDisk(int kilobytes = 8192)
    {
        string id = Guid.NewGuid().ToString("N");
        _image = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "heroguard-disk-" + id + ".img");
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "heroguard-disk-" + id);
        using (var image = File.Create(_image)) image.SetLength(kilobytes * 1024L);
        _device = "";
        try
        {
            // No journal: its blocks would lie past the cut and the file system would not mount.
            Run("mkfs.ext4", "-q", "-F", "-b", BlockSize.ToString(CultureInfo.InvariantCulture), "-O", "^has_journal", _image);
            _device = Run("losetup", "-f", "--show", _image).Trim();
            Directory.CreateDirectory(Path);
            Mount();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Path { get; }

    /// <summary>Why no such disk can be made here, or null when it can.</summary>
    public static string? Unavailable { get; } = Probe();

    /// <summary>Cuts the image off where the file's data begins; the file system is mounted again.</summary>
    public void CutOff(string file)
    {
        Unmount();
        string name = "/" + System.IO.Path.GetRelativePath(Path, file);
        long block = long.Parse(Run("debugfs", "-R", $"bmap {name} 0", _device).Trim(), CultureInfo.InvariantCulture);
        _whole = File.ReadAllBytes(_image);
        using (var image = new FileStream(_image, FileMode.Open, FileAccess.Write)) image.SetLength(block * BlockSize);
        Run("blockdev", "--flushbufs", _device);
        Mount();
    }

    /// <summary>Puts the image back as it was before the cut and mounts it again.</summary>
    public void Restore()
    {
        Unmount();
        File.WriteAllBytes(_image, _whole!);
        Run("blockdev", "--flushbufs", _device);
        Mount();
    }

    private void Mount()
    {
        Run("mount", _device, Path);
        _mounted = true;
    }

    private void Unmount()
    {
        if (!_mounted) return;
        Run("umount", Path);
        _mounted = false;
    }

    public void Dispose()
    {
        if (_mounted && TryRun("umount", Path) != 0) TryRun("umount", "-l", Path);
        _mounted = false;
        if (_device.Length > 0) TryRun("losetup", "-d", _device);
        try { Directory.Delete(Path); } catch (IOException) { }
        File.Delete(_image);
    }

    private static string Run(string program, params string[] args)
    {
        int code = Commands.Run(program, args, out string output);
        if (code != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed");
        return output;
    }

    private static int TryRun(string program, params string[] args) => Commands.Run(program, args, out _);

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "loop devices are made on Linux only";
        try
        {
            using var disk = new ShortDisk(1024);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            return "no loop device with an ext4 file system can be made here: " + e.Message;
        }
    }
}
