namespace HeroGuard.Art;

/// <summary>A small deterministic random source seeded from an id, so the same id always draws the same details.</summary>
public sealed class ArtRandom
{
    private uint _state;

    public ArtRandom(string seedText, uint salt = 0)
    {
        _state = Hash(seedText) ^ (salt * 0x9E3779B9u);
        if (_state == 0) _state = 0x6D2B79F5u;
        Next();
    }

    /// <summary>FNV-1a over the UTF-16 code units: stable across runs and machines.</summary>
    public static uint Hash(string text)
    {
        uint h = 2166136261u;
        foreach (char c in text)
        {
            h ^= c;
            h *= 16777619u;
        }
        return h;
    }

    /// <summary>A quick integer hash of a grid cell, for per-pixel texture.</summary>
    public static uint Hash(int x, int y, int salt)
    {
        uint h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)salt * 2246822519u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return h ^ (h >> 16);
    }

    public uint Next()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>An integer from min up to max - 1.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (uint)(max - min));

    /// <summary>A float from min to max.</summary>
    public float Range(float min, float max) => min + (max - min) * (Next() & 0xFFFFFF) / (float)0xFFFFFF;

    public bool Chance(float p) => Range(0f, 1f) < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
