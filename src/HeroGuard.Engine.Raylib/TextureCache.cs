using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>One texture per sprite, made from its pixels on first use; textures of sprites no longer alive are freed.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private sealed class Entry(Sprite sprite, Texture2D texture)
    {
        public WeakReference<Sprite> Sprite { get; } = new(sprite);
        public Texture2D Texture { get; } = texture;
    }

    private readonly List<Entry> _entries = new();
    private int _sinceSweep;

    public int Count => _entries.Count;

    public Texture2D Get(Sprite sprite)
    {
        if (sprite.TextureHandle is Entry e) return e.Texture;
        var tex = Upload(sprite);
        var entry = new Entry(sprite, tex);
        sprite.TextureHandle = entry;
        _entries.Add(entry);
        return tex;
    }

    /// <summary>Frees textures whose sprites were collected (checked every few hundred frames).</summary>
    public void Sweep()
    {
        if (++_sinceSweep < 300) return;
        _sinceSweep = 0;
        for (int i = _entries.Count - 1; i >= 0; i--)
            if (!_entries[i].Sprite.TryGetTarget(out _))
            {
                RL.UnloadTexture(_entries[i].Texture);
                _entries.RemoveAt(i);
            }
    }

    private static Texture2D Upload(Sprite sprite)
    {
        var bytes = new byte[sprite.Width * sprite.Height * 4];
        var px = sprite.Pixels;
        for (int i = 0; i < px.Length; i++)
        {
            uint p = px[i];
            bytes[4 * i] = (byte)(p >> 24);
            bytes[4 * i + 1] = (byte)(p >> 16);
            bytes[4 * i + 2] = (byte)(p >> 8);
            bytes[4 * i + 3] = (byte)p;
        }
        fixed (byte* data = bytes)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = sprite.Width,
                Height = sprite.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return RL.LoadTextureFromImage(image);
        }
    }

    public void Dispose()
    {
        foreach (var e in _entries) RL.UnloadTexture(e.Texture);
        _entries.Clear();
    }
}
