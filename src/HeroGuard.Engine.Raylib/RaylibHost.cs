using System.Diagnostics;
using System.Numerics;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using Raylib_cs;
using RColor = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// The desktop window: runs the engine's frame loop at its frame rate, feeds mouse and keys as touch input,
/// draws the game view into a texture of Screen.Width x Screen.Height and letterboxes it into the resizable window.
/// </summary>
public sealed unsafe class RaylibHost(RaylibHostOptions options)
{
    public long FramesRun { get; private set; }

    /// <summary>Runs until the window closes, the game quits or the frame limit is reached; false when no window opened.</summary>
    public bool Run()
    {
        if (DisplayProblem() is { } problem)
        {
            // Raylib's X11 window crashes rather than failing when it cannot reach a display.
            Log.Error(NoDisplayMessage(problem));
            return false;
        }
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        var captureFolder = InitWindowAside();
        if (!RL.IsWindowReady())
        {
            Log.Error("The window could not be opened (is a display available?).");
            DeleteAside(captureFolder);
            return false;
        }
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(180, 320);
        Screen.Dpi = MonitorDpi();
        Application.IsHeadless = false;

        var audio = options.Mute ? null : RaylibAudioDevice.TryOpen();
        AudioSource.Device = audio;
        var (files, missing) = FontLocator.Locate(options.FontSetting);
        var cjkMissing = missing.Where(m => m != TextScript.Latin).ToList();
        if (cjkMissing.Count > 0)
            Log.Warn($"No font found for {string.Join(", ", cjkMissing)} text: install fonts-nanum, fonts-ipaexfont-gothic and fonts-droid-fallback, or set {FontLocator.SettingName} to .ttf files; such text will not show.");
        var drawer = new ViewDrawer(files);
        var previousMeasurer = TextMetrics.Measurer;
        TextMetrics.Measurer = drawer.Fonts;
        RenderTexture2D view = default;
        int viewW = 0, viewH = 0;
        try
        {
            // The host paces the frames itself and reads input while it waits (see WindowInput).
            RL.SetTargetFPS(0);
            var clock = Stopwatch.StartNew();
            var nextFrame = TimeSpan.Zero;
            while (!RL.WindowShouldClose() && !Application.QuitRequested && (options.MaxFrames == null || FramesRun < options.MaxFrames))
            {
                if (viewW != Screen.Width || viewH != Screen.Height)
                {
                    if (viewW > 0) RL.UnloadRenderTexture(view);
                    viewW = Screen.Width;
                    viewH = Screen.Height;
                    view = RL.LoadRenderTexture(viewW, viewH);
                }
                var box = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight(), viewW, viewH);
                bool f12 = _input.Feed(box);

                GameLoop.Step();
                audio?.Tick();

                drawer.Collect();
                drawer.Draw(view);

                RL.BeginDrawing();
                RL.ClearBackground(RColor.Black);
                RL.DrawTexturePro(view.Texture, new Rectangle(0, 0, viewW, -viewH), new Rectangle(box.X, box.Y, box.Width, box.Height),
                    Vector2.Zero, 0f, RColor.White);
                RL.EndDrawing();
                FramesRun++;
                nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(1, Time.TargetFrameRate));
                if (nextFrame < clock.Elapsed) nextFrame = clock.Elapsed; // a slow frame does not make the next ones rush
                _input.WaitUntil(clock, nextFrame, box);

                if (f12) SaveScreenshot(view, Path.Combine(options.ScreenshotFolder, $"heroguard-{DateTime.Now:yyyyMMdd-HHmmss}.png"));
                if (Screen.ScreenshotRequested)
                {
                    Screen.ScreenshotRequested = false;
                    SaveScreenshot(view, Path.Combine(options.ScreenshotFolder, $"heroguard-frame{FramesRun:00000}.png"));
                }
            }
            if (options.ScreenshotPath != null && viewW > 0) SaveScreenshot(view, options.ScreenshotPath);
        }
        finally
        {
            TextMetrics.Measurer = previousMeasurer;
            AudioSource.Device = null;
            audio?.Dispose();
            if (viewW > 0) RL.UnloadRenderTexture(view);
            drawer.Dispose();
            RL.CloseWindow();
            DeleteAside(captureFolder);
        }
        return true;
    }

    /// <summary>
    /// Opens the window with the current folder set to a scratch folder: Raylib takes its own F12 capture into the
    /// folder that was current when the window opened, so its extra "screenshotNNN.png" lands there and is deleted
    /// at exit; only the game's documented screenshot is kept.
    /// </summary>
    private DirectoryInfo? InitWindowAside()
    {
        string current = Directory.GetCurrentDirectory();
        DirectoryInfo? scratch = null;
        try
        {
            scratch = Directory.CreateTempSubdirectory("heroguard-window-");
            Directory.SetCurrentDirectory(scratch.FullName);
        }
        catch (IOException)
        {
            scratch = null;
        }
        try
        {
            RL.InitWindow(options.WindowWidth, options.WindowHeight, options.Title);
        }
        finally
        {
            Directory.SetCurrentDirectory(current);
        }
        return scratch;
    }

    private static void DeleteAside(DirectoryInfo? scratch)
    {
        try { scratch?.Delete(recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Why no window can open (no X display reachable on Linux), or null when it looks possible.</summary>
    public static string? DisplayProblem() => OperatingSystem.IsLinux() ? MissingDisplay() : null;

    public static string NoDisplayMessage(string problem) =>
        $"No display: {problem}. Start an X server (for example Xvfb) or run with --headless.";

    /// <summary>The current monitor's dots per inch from its pixel and physical widths; 0 when it reports no size.</summary>
    private static float MonitorDpi()
    {
        int monitor = RL.GetCurrentMonitor();
        int millimetres = RL.GetMonitorPhysicalWidth(monitor);
        int pixels = RL.GetMonitorWidth(monitor);
        return millimetres > 0 && pixels > 0 ? pixels * 25.4f / millimetres : 0f;
    }

    private static string? MissingDisplay()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "DISPLAY is not set";
        if (!display.StartsWith(':')) return null; // a remote or unusual display: let the window try
        var number = display[1..].Split('.')[0];
        if (!int.TryParse(number, out _)) return null;
        return File.Exists($"/tmp/.X11-unix/X{number}") ? null : $"no X server answers on {display}";
    }

    private readonly WindowInput _input = new();

    /// <summary>Saves the game view (not the window) as a PNG.</summary>
    public static void SaveScreenshot(RenderTexture2D view, string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = RL.LoadImageFromTexture(view.Texture);
        RL.ImageFlipVertical(ref image);
        bool ok = RL.ExportImage(image, full);
        RL.UnloadImage(image);
        if (ok) Log.Info($"Screenshot saved to {full}");
        else Log.Error($"The screenshot could not be saved to {full}");
    }
}
