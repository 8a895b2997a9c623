using System.Diagnostics;
using System.Runtime.InteropServices;

namespace HeroGuard.Engine.Raylib.Tests;

/// <summary>A display to open windows on: the session's DISPLAY, or a private Xvfb started for the test.</summary>
internal sealed class DisplayServer : IDisposable
{
    private readonly Process? _xvfb;

    private DisplayServer(string display, Process? xvfb)
    {
        Display = display;
        _xvfb = xvfb;
    }

    public string Display { get; }

    public static string? Existing => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d ? d : null;

    public static string? XvfbPath => FindOnPath("Xvfb");

    /// <summary>Why no display can be had, or null when one can.</summary>
    public static string? Unavailable =>
        Existing != null || XvfbPath != null ? null : "No DISPLAY is set and Xvfb is not installed: the desktop window cannot be opened here.";

    public static DisplayServer Open()
    {
        if (Existing is { } d) return new DisplayServer(d, null);
        for (int n = 90 + Environment.ProcessId % 50; n < 250; n++)
        {
            if (HeldByALiveServer(n)) continue;
            var psi = new ProcessStartInfo(XvfbPath!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1024x1024x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var p = Process.Start(psi)!;
            for (int i = 0; i < 50 && !p.HasExited && !Directory.Exists("/tmp/.X11-unix") || i < 5; i++) Thread.Sleep(100);
            if (!p.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new DisplayServer($":{n}", p);
            if (!p.HasExited) { p.Kill(); p.WaitForExit(); }
        }
        throw new InvalidOperationException("Xvfb could not be started.");
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var f = Path.Combine(dir, name);
            if (File.Exists(f)) return f;
        }
        return null;
    }

    // A lock left by a server that is gone (killed outright) does not hold its number: Xvfb takes such a lock over.
    private static bool HeldByALiveServer(int n)
    {
        var lockFile = $"/tmp/.X{n}-lock";
        if (!File.Exists(lockFile)) return false;
        try
        {
            return !int.TryParse(File.ReadAllText(lockFile).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int pid)
                || Directory.Exists("/proc/" + pid.ToString(CultureInfo.InvariantCulture));
        }
        catch (IOException)
        {
            return true;
        }
    }

    public void Dispose()
    {
        if (_xvfb == null || _xvfb.HasExited) return;
        // Asked to stop, the server removes its lock and socket; killed outright it would leave them behind.
        if (Terminate(_xvfb.Id, 15) != 0 || !_xvfb.WaitForExit(3000)) _xvfb.Kill();
        _xvfb.WaitForExit();
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Terminate(int pid, int signal);
}
