using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>Where a sprite's pixels are: a texture and the pixel rectangle in it.</summary>
internal readonly record struct TextureSlot(Texture2D Texture, Rectangle Rect);

/// <summary>
/// Sprites' textures, made from their pixels on first use: packed into a few shared atlas pages so that a frame
/// rarely changes texture. Sprites too large for a page, or made once the pages are full, get a texture of their
/// own, which is freed when the sprite is no longer alive.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int MaxPages = 4;
    private const int MaxPackedSide = 512;

    private sealed class Entry(Sprite sprite, TextureSlot slot, bool own)
    {
        public WeakReference<Sprite> Sprite { get; } = new(sprite);
        public TextureSlot Slot { get; } = slot;
        public bool Own { get; } = own;
    }

    private readonly List<AtlasPage> _pages = new();
    private readonly List<Entry> _own = new();
    private int _sinceSweep;

    public int Count { get; private set; }

    /// <summary>The first page, whose white corner Raylib's shapes draw with (made on first use).</summary>
    public AtlasPage FirstPage
    {
        get
        {
            if (_pages.Count == 0) _pages.Add(new AtlasPage());
            return _pages[0];
        }
    }

    public TextureSlot Get(Sprite sprite)
    {
        if (sprite.TextureHandle is Entry e) return e.Slot;
        var rgba = Rgba(sprite);
        var entry = Pack(sprite, rgba) ?? Own(sprite, rgba);
        sprite.TextureHandle = entry;
        Count++;
        return entry.Slot;
    }

    private Entry? Pack(Sprite sprite, byte[] rgba)
    {
        if (sprite.Width > MaxPackedSide || sprite.Height > MaxPackedSide) return null;
        _ = FirstPage;
        foreach (var page in _pages)
            if (page.TryAdd(sprite.Width, sprite.Height, rgba, out var rect)) return new Entry(sprite, new TextureSlot(page.Texture, rect), own: false);
        if (_pages.Count >= MaxPages) return null;
        var fresh = new AtlasPage();
        _pages.Add(fresh);
        return fresh.TryAdd(sprite.Width, sprite.Height, rgba, out var r) ? new Entry(sprite, new TextureSlot(fresh.Texture, r), own: false) : null;
    }

    private Entry Own(Sprite sprite, byte[] rgba)
    {
        Texture2D tex;
        fixed (byte* data = rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = sprite.Width,
                Height = sprite.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            tex = RL.LoadTextureFromImage(image);
        }
        var entry = new Entry(sprite, new TextureSlot(tex, new Rectangle(0, 0, sprite.Width, sprite.Height)), own: true);
        _own.Add(entry);
        return entry;
    }

    private static byte[] Rgba(Sprite sprite)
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
        return bytes;
    }

    /// <summary>Frees the own textures of sprites that were collected (checked every few hundred frames).</summary>
    public void Sweep()
    {
        if (++_sinceSweep < 300) return;
        _sinceSweep = 0;
        for (int i = _own.Count - 1; i >= 0; i--)
            if (!_own[i].Sprite.TryGetTarget(out _))
            {
                RL.UnloadTexture(_own[i].Slot.Texture);
                _own.RemoveAt(i);
                Count--;
            }
    }

    public void Dispose()
    {
        foreach (var e in _own) RL.UnloadTexture(e.Slot.Texture);
        _own.Clear();
        foreach (var p in _pages) p.Dispose();
        _pages.Clear();
        Count = 0;
    }
}
