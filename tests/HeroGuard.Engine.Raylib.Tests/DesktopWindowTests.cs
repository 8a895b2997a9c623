/*
 * Starts the built desktop program as a separate process and judges it by its exit code, its
 * printed text and the screenshot or folder it leaves behind. The tests go through RunDesktop,
 * which hands back the exit code with both output streams joined, so a failed assertion can show
 * what the program said. The screenshot test also needs a display, held open by DisplayServer
 * until the child has exited, and reads the picture back through PngImage.
 */
using System.Diagnostics;
using HeroGuard.Desktop;

namespace HeroGuard.Engine.Raylib.Tests;

public class DesktopWindowTests
{
    [DisplayFact]
    public void TheWindowDrawsTheSampleSceneIntoAScreenshot()
    {
        // Declared before the try, so the display is closed last, after the child has ended and
        // the folder has been deleted.
        using var display = DisplayServer.Open();
        var dir = Directory.CreateTempSubdirectory("heroguard-shot");
        try
        {
            var shot = Path.Combine(dir.FullName, "shot.png");
            var (exit, output) = RunDesktop(display.Display, "--scene", "sample", "--frames", "12", "--mute", "--seed", "3", "--screenshot", shot);
            Assert.True(exit == 0, $"The desktop program failed ({exit}):\n{output}");
            Assert.True(File.Exists(shot), "No screenshot was written:\n" + output);

            var png = PngImage.Read(shot);
            Assert.Equal((540, 960), (png.Width, png.Height));
            var colours = new HashSet<uint>();
            int differentFromCorner = 0;
            uint corner = png.Pixel(0, 0);
            for (int y = 0; y < png.Height; y += 3)
                for (int x = 0; x < png.Width; x += 3)
                {
                    uint p = png.Pixel(x, y);
                    colours.Add(p);
                    if (p != corner) differentFromCorner++;
                }
            Assert.True(colours.Count > 50, $"The screenshot has only {colours.Count} colours: it looks blank.");
            // Every third pixel both ways gives 180 x 320 = 57,600 samples, and 540 * 960 / 9 / 10
            // is 5,760: more than a tenth of the samples must differ from the corner.
            Assert.True(differentFromCorner > png.Width * png.Height / 9 / 10, "Most of the screenshot is one colour.");
            Assert.True(LightPixels(png, 0, 100, 540, 240) > 200, "No light text pixels where the greetings are drawn.");
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [Fact]
    public void HeadlessRunsPrintTheFramesAndTheWallTime()
    {
        var (exit, output) = RunDesktop(null, "--headless", "--frames", "30", "--seed", "5");
        Assert.Equal(0, exit);
        Assert.Matches(@"Ran 30 frames in \d+(\.\d+)? ms", output);
    }

    [Fact]
    public void AnUnknownSceneOrFlagFailsWithAMessage()
    {
        var (exit, output) = RunDesktop(null, "--headless", "--scene", "nowhere");
        // Exit code 2 stands for a rejected command line, apart from the 1 expected when there is
        // no display.
        Assert.Equal(2, exit);
        Assert.Contains("Unknown scene \"nowhere\"", output);
        (exit, output) = RunDesktop(null, "--fast");
        Assert.Equal(2, exit);
        Assert.Contains("Unknown option \"--fast\"", output);
    }

    private static int LightPixels(PngImage png, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                uint p = png.Pixel(x, y);
                // Pixel puts red in the top byte and green in the next. Blue and alpha are not
                // looked at, so light yellow text counts as well as white.
                if ((p >> 24) > 200 && ((p >> 16) & 0xFF) > 190) n++;
            }
        return n;
    }

    /// <summary>Runs the built desktop program (next to the tests) and returns its exit code and output.</summary>
    [Fact]
    public void WithoutADisplayTheGameSaysSoBeforeMakingTheSaveFolder()
    {
        // A new GUID makes the name unique, so a folder found there afterwards can only come from
        // this run.
        var folder = Path.Combine(Path.GetTempPath(), "heroguard-nodisplay-" + Guid.NewGuid().ToString("N"));
        var (exit, output) = RunDesktop("", "--data-dir", folder, "--frames", "1", "--mute");
        Assert.Equal(1, exit);
        Assert.Contains("No display", output);
        Assert.False(Directory.Exists(folder), "the save folder was made before the display was checked");
    }

    private static (int Exit, string Output) RunDesktop(string? display, params string[] args)
    {
        var dll = typeof(DesktopProgram).Assembly.Location;
        var psi = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(dll)!,
        };
        // The dll must come first: dotnet takes it as the program to run and passes the arguments
        // after it on to that program.
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // Null leaves the child with the DISPLAY inherited from the test run; an empty string
        // replaces it, which is how the no-display test hides a real one.
        if (display != null) psi.Environment["DISPLAY"] = display;
        // Never touch the real save from a test run.
        psi.Environment["HEROGUARD_DATA_DIR"] = Path.Combine(Path.GetTempPath(), "heroguard-desktop-tests-" + Environment.ProcessId);
        using var p = Process.Start(psi)!;
        // Both reads start before the wait. A child that fills a pipe nobody reads would block on
        // its next write and run into the timeout.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            // Killing the whole tree also closes the pipes, which lets the two reads below finish.
            // The -1 matches no exit code the tests expect, so a hang fails with its output shown.
            p.Kill(entireProcessTree: true);
            return (-1, "The desktop program did not finish.\n" + stdout.Result + stderr.Result);
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
