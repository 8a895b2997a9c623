using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Flow;

/// <summary>
/// Sprites of the menu scenes by resource path. A path without a generator gives null and the scene draws a
/// coloured panel in its place.
/// </summary>
public static class FlowArt
{
    public static Sprite? Sprite(string path)
    {
        try
        {
            var sprite = Resources.LoadSprite(path);
            return sprite == null || IsPlaceholder(sprite) ? null : sprite;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    // The art generators' stand-in for a missing picture: a small magenta square with a dark corner.
    private static readonly uint Magenta = Palette.Rgb(0xFF00FF);

    private static bool IsPlaceholder(Sprite sprite) =>
        sprite.Width == 24 && sprite.Height == 24 && sprite.Pixels.Length > 0 && sprite.Pixels[0] == Magenta;
}
