using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.Raylib;

/// <summary>How the desktop window runs: its size, how many frames, where screenshots go, and sound.</summary>
public sealed class RaylibHostOptions
{
    public string Title { get; init; } = "HeroGuard";
    /// <summary>The window's first size: the game view as it stands when the options are made.</summary>
    public int WindowWidth { get; init; } = Screen.Width;

    public int WindowHeight { get; init; } = Screen.Height;

    /// <summary>Quit after this many frames (null runs until the window closes or the game quits).</summary>
    public long? MaxFrames { get; init; }

    /// <summary>A PNG of the game view saved after the last frame.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Folder for F12 screenshots (screenshots/ under the current folder).</summary>
    public string ScreenshotFolder { get; init; } = Path.Combine(Environment.CurrentDirectory, "screenshots");

    public bool Mute { get; init; }

    /// <summary>Font files tried before the system's (the HEROGUARD_FONTS setting).</summary>
    public string? FontSetting { get; init; } = Environment.GetEnvironmentVariable(FontLocator.SettingName);
}
