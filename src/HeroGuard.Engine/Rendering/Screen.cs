namespace HeroGuard.Engine.Rendering;

/// <summary>
/// The game view in pixels and the keep-awake flag. The engine starts at <see cref="DefaultWidth"/> x
/// <see cref="DefaultHeight"/>; the game sets its own view at set-up (<see cref="SetResolution"/>), and a new host
/// goes back to the engine's size.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 640;
    public const int DefaultHeight = 480;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static bool KeepAwake { get; set; }

    /// <summary>Dots per inch of the display the game is shown on; 0 when the platform does not tell.</summary>
    public static float Dpi { get; set; }

    /// <summary>A screenshot asked for by the game (a scripted run); the window saves it like F12 after the frame is drawn.</summary>
    public static bool ScreenshotRequested { get; set; }

    internal static void Reset()
    {
        Width = DefaultWidth;
        Height = DefaultHeight;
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
