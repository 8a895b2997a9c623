using System.Numerics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard;

/// <summary>The game's portrait view: 540x960 pixels (9:16), the reference view every canvas lays out in.</summary>
public static class GameView
{
    public const int Width = 540;
    public const int Height = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Sets the game view and the canvases' reference view (the host resets both).</summary>
    public static void Register()
    {
        Screen.SetResolution(Width, Height);
        Canvas.SetDefaultReferenceResolution(Size);
    }
}
