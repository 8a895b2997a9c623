using HeroGuard.Engine.Rendering;

namespace HeroGuard.Battle;

/// <summary>Plain generated pictures for battle pieces that have no painted art: discs and bars.</summary>
public static class BattleSprites
{
    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>A filled disc of that colour, size pixels across, at 32 pixels a unit.</summary>
    public static Sprite Disc(string name, Color color, int size)
    {
        string key = "disc:" + name + ":" + size;
        if (Cache.TryGetValue(key, out var cached)) return cached;
        var pixels = new uint[size * size];
        float r = size / 2f;
        uint c = color.ToRgba32();
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = x + 0.5f - r, dy = y + 0.5f - r;
            if (dx * dx + dy * dy <= r * r) pixels[y * size + x] = c;
        }
        return Cache[key] = new Sprite(name, size, size, pixels);
    }

    /// <summary>A filled rectangle of that colour, pivot at its left edge (so an x scale shortens it to the right).</summary>
    public static Sprite Bar(string name, Color color, int width, int height)
    {
        string key = "bar:" + name + ":" + width + "x" + height;
        if (Cache.TryGetValue(key, out var cached)) return cached;
        var pixels = new uint[width * height];
        Array.Fill(pixels, color.ToRgba32());
        return Cache[key] = new Sprite(name, width, height, pixels, 32f, new System.Numerics.Vector2(0f, 0.5f));
    }

    internal static void Forget() => Cache.Clear();
}
