using System.Diagnostics;

namespace HeroGuard.Tests.Saves;

/// <summary>Runs a system command (mount, losetup, ...) to its end.</summary>
internal static class Commands
{
    /// <summary>The command's exit code; what it wrote on standard output in <paramref name="output"/>.</summary>
    public static int Run(string program, string[] args, out string output)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode;
    }
}
