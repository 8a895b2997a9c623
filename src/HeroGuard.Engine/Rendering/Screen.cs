namespace HeroGuard.Engine;

/// <summary>The game view in pixels (portrait, 9:16) and the keep-awake flag.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static bool KeepAwake { get; set; }

    /// <summary>Dots per inch of the display the game is shown on; 0 when the platform does not tell.</summary>
    public static float Dpi { get; set; }

    /// <summary>A screenshot asked for by the game (a scripted run); the window saves it like F12 after the frame is drawn.</summary>
    public static bool ScreenshotRequested { get; set; }

    internal static void Reset()
    {
        Width = 540;
        Height = 960;
        KeepAwake = false;
        Dpi = 0f;
        ScreenshotRequested = false;
    }

    /// <summary>Sets the game view size; the window letterboxes it.</summary>
    public static void SetResolution(int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        Width = width;
        Height = height;
    }
}
