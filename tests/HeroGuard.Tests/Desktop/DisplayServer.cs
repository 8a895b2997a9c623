/*
 * Supplies an X display to tests that open windows. Open takes the session's DISPLAY when it is
 * set and otherwise starts Xvfb from PATH on an unused number, while Unavailable tells beforehand
 * whether either way exists, so that a test can be skipped. The instance owns the Xvfb process it
 * started and Dispose ends it; a session's own display is left running.
 */
using System.Diagnostics;

namespace HeroGuard.Tests.Desktop;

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
        // The process id spreads parallel test runs over different first numbers: id 1234 starts
        // at 90 + 34 = 124.
        for (int n = 90 + Environment.ProcessId % 50; n < 250; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock")) continue;
            var psi = new ProcessStartInfo(XvfbPath!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1024x1024x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var p = Process.Start(psi)!;
            // && binds before ||, so this sleeps at least five times (0.5 s), and up to fifty (5
            // s) while Xvfb lives and the socket directory is missing.
            for (int i = 0; i < 50 && !p.HasExited && !Directory.Exists("/tmp/.X11-unix") || i < 5; i++) Thread.Sleep(100);
            // The socket file shows that this number is being served; without it the process is
            // ended and the next number tried.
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

    public void Dispose()
    {
        if (_xvfb == null || _xvfb.HasExited) return;
        _xvfb.Kill();
        _xvfb.WaitForExit();
    }
}
