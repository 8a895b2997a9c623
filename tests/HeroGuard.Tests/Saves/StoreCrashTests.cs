using System.Diagnostics;
using HeroGuard.Engine.Core;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Saves;

/// <summary>
/// A child process runs frames that write keys and reports each frame once the loop has committed it; it is killed
/// outright at random moments. After every kill the store must open, hold every frame reported, and hold whole
/// frames only.
/// </summary>
public class StoreCrashTests : IDisposable
{
    private const int Kills = 20;
    private readonly TempFolder _folder = new();

    public StoreCrashTests() => Log.Quiet = true;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryCommittedFrameSurvivesAKillAndNoFrameIsHalfWritten()
    {
        int seed = Environment.TickCount;
        var random = new Random(seed);
        string file = SaveLocation.FilePath(_folder.Path);
        int reportedSoFar = 0;

        for (int run = 1; run <= Kills; run++)
        {
            int reported = RunAndKill(random.Next(0, 120));
            string where = $"seed {seed}, run {run}";
            Assert.True(reported > reportedSoFar, $"{where}: the writer reported no new frame");
            reportedSoFar = reported;

            using var store = SqliteKeyValueStore.Open(file);
            int last = store.GetInt("last_frame");
            Assert.True(last >= reported, $"{where}: frame {reported} was reported, the store holds up to {last}");
            for (int f = 1; f <= last; f++)
            {
                if (store.GetInt("frame_" + f) != f || store.GetString("frame_" + f + "_text") != "written in frame " + f)
                    Assert.Fail($"{where}: frame {f} of {last} is missing or partial");
            }
            Assert.False(store.HasKey("frame_" + (last + 1)), $"{where}: a frame after the last one is there");
            Assert.False(store.HasKey("frame_" + (last + 1) + "_text"), $"{where}: a frame after the last one is there");
        }
    }

    /// <summary>Starts the writer, lets it run until its first report and then the delay, kills it; the last frame it reported.</summary>
    private int RunAndKill(int delayMs)
    {
        int last = 0;
        using var firstReport = new ManualResetEventSlim();
        using var child = WriterProcess(_folder.Path);
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null && int.TryParse(e.Data, out int frame)) Volatile.Write(ref last, Math.Max(Volatile.Read(ref last), frame));
            firstReport.Set();
        };
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        bool started = firstReport.Wait(TimeSpan.FromSeconds(20));
        if (started) Thread.Sleep(delayMs);
        child.Kill(); // SIGKILL on Unix
        child.WaitForExit(); // also drains what the child printed before it died
        Assert.True(started, "the writer never reported a frame");
        return Volatile.Read(ref last);
    }

    /// <summary>The writer on a save folder, its output and errors redirected; not started yet.</summary>
    internal static Process WriterProcess(string folder)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "HeroGuard.StoreCrashWriter.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(folder);
        return new Process { StartInfo = start };
    }

    private static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return !string.IsNullOrEmpty(host) && File.Exists(host) ? host : "dotnet";
    }
}
