using Raylib_cs;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Where a picture's pixels are: a texture, the rectangle of its packed part in it (clear borders cut away), and
/// where that part starts in the whole picture.
/// </summary>
internal readonly record struct TextureSlot(Texture2D Texture, Rectangle Rect, int TrimX = 0, int TrimY = 0)
{
    /// <summary>True for a picture with no pixel to show.</summary>
    public bool IsEmpty => Rect.Width <= 0 || Rect.Height <= 0;
}
