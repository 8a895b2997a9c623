/*
 * Turns the command line into one run of the game and an exit code: 0 for help or a normal end, 1
 * for a missing display or a window run that reports failure, 2 for bad flags or a scene that is
 * unknown or does not start. Run prepares the engine, registers the game and opens the save before
 * RunHeadless or RunWindow starts the scene. Whichever of them runs, the save system is stopped
 * afterwards.
 */
using System.Globalization;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Raylib;
using HeroGuard.Saves;

namespace HeroGuard.Desktop;

/// <summary>The entry point: parses the flags, registers the game and runs it in a window or headless.</summary>
public static class DesktopProgram
{
    private const int HeadlessDefaultFrames = 300;

    public static int Run(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(LaunchOptions.Usage());
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage());
            return 0;
        }
        LaunchOptions.Current = options;
        if (!options.Headless && RaylibHost.DisplayProblem() is { } noDisplay)
        {
            // Said before anything is made in the save folder.
            Console.Error.WriteLine(RaylibHost.NoDisplayMessage(noDisplay));
            return 1;
        }
        // A fresh engine and game first (every reset ends with the game's), then the game registers and opens its save.
        GameReset.Install();
        // Also selects the mode from here on: null means a window.
        var headless = options.Headless ? new HeadlessHost(options.Seed ?? 1) : null;
        if (headless == null) StartWindowEngine(options);
        GameSetup.Register();
        // Checked before the save is opened, so a mistyped scene name returns without needing
        // SaveSystem.Stop.
        if (!GameSetup.IsKnown(options.Scene, out var unknown)) { Console.Error.WriteLine(unknown); return 2; }
        SaveSystem.StartIn(SaveLocation.Resolve(options.DataDir));
        if (SaveSystem.PlayerNotice != null) Console.Error.WriteLine(SaveSystem.PlayerNotice);
        try
        {
            return headless != null ? RunHeadless(headless, options) : RunWindow(options);
        }
        finally
        {
            // Reached on an exception and on the early return for a scene that fails to start,
            // too.
            SaveSystem.Stop();
        }
    }

    private static int RunHeadless(HeadlessHost host, LaunchOptions options)
    {
        if (!GameSetup.Start(options.Scene, out var error)) { Console.Error.WriteLine(error); return 2; }
        var wall = host.Run(options.Frames ?? HeadlessDefaultFrames);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Ran {host.FramesRun} frames in {wall.TotalMilliseconds:F1} ms"));
        // Only a notice: the run still counts as a success.
        if (options.ScreenshotPath != null) Console.Error.WriteLine("--screenshot needs the window; no screenshot taken in headless mode.");
        return 0;
    }

    /// <summary>
    /// Without a seed option a windowed run takes the tick count, so it varies between launches,
    /// while a headless run takes 1.
    /// </summary>
    private static void StartWindowEngine(LaunchOptions options) =>
        EngineReset.Run(options.Seed ?? Environment.TickCount, headless: false);

    private static int RunWindow(LaunchOptions options)
    {
        if (!GameSetup.Start(options.Scene, out var error)) { Console.Error.WriteLine(error); return 2; }
        // Frames is passed on even when null; the 300-frame default applies to headless runs only.
        var host = new RaylibHost(new RaylibHostOptions
        {
            Title = GameInfo.Title,
            MaxFrames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            Mute = options.Mute,
        });
        return host.Run() ? 0 : 1;
    }
}
