using System.Numerics;

namespace HeroGuard.Engine.Raylib;

/// <summary>The game view fitted into the window with bars, and window points mapped back into the game view.</summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height, float Scale)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int viewWidth, int viewHeight)
    {
        float scale = MathF.Min(windowWidth / (float)viewWidth, windowHeight / (float)viewHeight);
        if (scale <= 0 || float.IsNaN(scale)) scale = 1f;
        float w = viewWidth * scale, h = viewHeight * scale;
        return new Letterbox((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h, scale);
    }

    public Vector2 WindowToView(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);
}
