using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>The sprite shown for a path no generator knows: a magenta and black checker with a "?", logged once per path.</summary>
public static class ArtPlaceholder
{
    private static readonly HashSet<string> Logged = new();

    public const int Size = 24;

    public static Sprite For(string path)
    {
        lock (Logged)
        {
            if (Logged.Add(path)) Log.Warn($"No art for \"{path}\"; showing a placeholder.");
        }
        var c = new PixelCanvas(Size, Size);
        uint magenta = Palette.Rgb(0xFF00FF), black = Palette.Rgb(0x101010);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                c.Set(x, y, ((x / 6) + (y / 6)) % 2 == 0 ? magenta : black);
        c.FillRoundRect(6, 4, 12, 16, 3, Palette.Rgb(0xFFFFFF));
        PixelFont.Draw(c, "?", 9, 7, black, 2);
        return c.ToSprite(path, 32f);
    }

    /// <summary>Logs once that a sound path has no sound.</summary>
    public static void LogMissingSound(string path)
    {
        lock (Logged)
        {
            if (Logged.Add("sound:" + path)) Log.Warn($"No sound for \"{path}\"; staying silent.");
        }
    }

    /// <summary>Whether a sprite is the placeholder (its pixels start with the checker).</summary>
    public static bool IsPlaceholder(Sprite? sprite) =>
        sprite != null && sprite.Width == Size && sprite.Height == Size && sprite.Pixels[0] == Palette.Rgb(0xFF00FF) && sprite.Pixels[6] == Palette.Rgb(0x101010);

    internal static void ResetLog()
    {
        lock (Logged) Logged.Clear();
    }
}
