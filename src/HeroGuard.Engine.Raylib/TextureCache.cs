using System.Buffers.Binary;
using System.Runtime.InteropServices;
using HeroGuard.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Sprites' and glyphs' textures: packed into a few shared atlas pages, sprites without their clear borders, so a
/// frame rarely changes texture and draws no clear pixels. Sprites too large for a page, or made once the pages
/// are full, get a texture of their own, which is freed when the sprite is no longer alive. <see cref="Repack"/>
/// empties the pages; what was on them is packed again when next asked for.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int MaxPages = 4;
    private const int MaxPackedSide = 512;

    private sealed class Entry(TextureCache cache, TextureSlot slot, int generation, WeakReference<Sprite>? owner = null)
    {
        public TextureCache Cache { get; } = cache;
        public TextureSlot Slot { get; } = slot;
        public int Generation { get; } = generation;

        /// <summary>Set for a texture of the sprite's own.</summary>
        public WeakReference<Sprite>? Owner { get; } = owner;

        /// <summary>The whole sprite, borders kept, for drawings that map it with their own coordinates.</summary>
        public Entry? Whole { get; set; }
    }

    private readonly List<AtlasPage> _pages = new();
    private readonly List<Entry> _own = new();
    private byte[] _scratch = Array.Empty<byte>();
    private int _generation;
    private int _sinceSweep;

    /// <summary>Sprites packed since the pages were last emptied, and sprites with a texture of their own.</summary>
    public int Count { get; private set; }

    /// <summary>Changes whenever the pages are emptied, so that what was placed on them is placed again.</summary>
    public int Generation => _generation;

    /// <summary>How many pages' worth the pages hold.</summary>
    public float PagesUsed => _pages.Count == 0 ? 0f : _pages.Count - 1 + _pages[^1].Used;

    /// <summary>The first page, whose white corner Raylib's shapes draw with (made on first use).</summary>
    public AtlasPage FirstPage
    {
        get
        {
            if (_pages.Count == 0) _pages.Add(new AtlasPage());
            return _pages[0];
        }
    }

    /// <summary>True when the sprite has its place and drawing it uploads nothing.</summary>
    public bool IsReady(Sprite sprite) => sprite.TextureHandle is Entry e && IsCurrent(e);

    // A sprite drawn by an earlier window keeps that window's entry: it is placed again here.
    private bool IsCurrent(Entry e) => e.Cache == this && (e.Owner != null || e.Generation == _generation);

    /// <summary>The sprite's packed part (borders cut away), placed on first use.</summary>
    public TextureSlot Get(Sprite sprite)
    {
        if (sprite.TextureHandle is Entry e && IsCurrent(e)) return e.Slot;
        var entry = Make(sprite);
        sprite.TextureHandle = entry;
        return entry.Slot;
    }

    /// <summary>The whole sprite with its borders, for drawings that map it with coordinates of their own.</summary>
    public TextureSlot GetWhole(Sprite sprite)
    {
        var slot = Get(sprite);
        var entry = (Entry)sprite.TextureHandle!;
        if (slot.TrimX == 0 && slot.TrimY == 0 && slot.Rect.Width == sprite.Width && slot.Rect.Height == sprite.Height) return slot;
        if (entry.Whole is { } w && IsCurrent(w)) return w.Slot;
        var whole = new OpaqueBounds(0, 0, sprite.Width, sprite.Height);
        entry.Whole = TryPlace(sprite.Pixels, sprite.Width, whole, out var placed) ? new Entry(this, placed, _generation) : Own(sprite);
        return entry.Whole.Slot;
    }

    private Entry Make(Sprite sprite)
    {
        var pixels = sprite.Pixels;
        var bounds = OpaqueBounds.Of(pixels, sprite.Width, sprite.Height);
        if (bounds.IsEmpty) return new Entry(this, new TextureSlot(FirstPage.Texture, default), _generation);
        if (sprite.Width <= MaxPackedSide && sprite.Height <= MaxPackedSide && TryPlace(pixels, sprite.Width, bounds, out var slot))
        {
            Count++;
            return new Entry(this, slot, _generation);
        }
        return Own(sprite);
    }

    /// <summary>Places the bounded part of 0xRRGGBBAA pixels (rows of the given width) on a page.</summary>
    private bool TryPlace(uint[] pixels, int width, OpaqueBounds part, out TextureSlot slot)
    {
        var bordered = Bordered(part.Width, part.Height);
        var words = MemoryMarshal.Cast<byte, uint>(bordered);
        int stride = part.Width + 2 * AtlasPage.Border;
        for (int y = 0; y < part.Height; y++)
        {
            var row = pixels.AsSpan((part.Y + y) * width + part.X, part.Width);
            var into = words.Slice((y + AtlasPage.Border) * stride + AtlasPage.Border, part.Width);
            for (int x = 0; x < row.Length; x++) into[x] = BinaryPrimitives.ReverseEndianness(row[x]); // RGBA bytes in memory order
        }
        return TryAdd(part, bordered, out slot);
    }

    /// <summary>Places the bounded part of a coverage map (one byte a pixel, rows of width) as a white picture.</summary>
    public bool TryPlaceCoverage(ReadOnlySpan<byte> coverage, int width, OpaqueBounds part, out TextureSlot slot)
    {
        var bordered = Bordered(part.Width, part.Height);
        int stride = part.Width + 2 * AtlasPage.Border;
        for (int y = 0; y < part.Height; y++)
            for (int x = 0; x < part.Width; x++)
            {
                int o = ((y + AtlasPage.Border) * stride + x + AtlasPage.Border) * 4;
                bordered[o] = bordered[o + 1] = bordered[o + 2] = 255;
                bordered[o + 3] = coverage[(part.Y + y) * width + part.X + x];
            }
        return TryAdd(part, bordered, out slot, mayGrow: true);
    }

    // A cleared buffer for a picture of that size with its border.
    private Span<byte> Bordered(int width, int height)
    {
        int bytes = (width + 2 * AtlasPage.Border) * (height + 2 * AtlasPage.Border) * 4;
        if (_scratch.Length < bytes) _scratch = new byte[Math.Max(bytes, _scratch.Length * 2)];
        var span = _scratch.AsSpan(0, bytes);
        span.Clear();
        return span;
    }

    // Glyphs may open pages beyond the limit: text has no texture of its own to fall back on.
    private bool TryAdd(OpaqueBounds part, ReadOnlySpan<byte> bordered, out TextureSlot slot, bool mayGrow = false)
    {
        slot = default;
        _ = FirstPage;
        foreach (var page in _pages)
            if (page.TryAdd(part.Width, part.Height, bordered, out var rect)) { slot = new TextureSlot(page.Texture, rect, part.X, part.Y); return true; }
        if (_pages.Count >= MaxPages && !mayGrow) return false;
        var fresh = new AtlasPage();
        _pages.Add(fresh);
        if (!fresh.TryAdd(part.Width, part.Height, bordered, out var r)) return false;
        slot = new TextureSlot(fresh.Texture, r, part.X, part.Y);
        return true;
    }

    private Entry Own(Sprite sprite)
    {
        var bytes = new byte[sprite.Width * sprite.Height * 4];
        var words = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        var pixels = sprite.Pixels;
        for (int i = 0; i < pixels.Length; i++) words[i] = BinaryPrimitives.ReverseEndianness(pixels[i]);
        Texture2D tex;
        fixed (byte* data = bytes)
        {
            var image = new Raylib_cs.Image { Data = data, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = RL.LoadTextureFromImage(image);
        }
        var entry = new Entry(this, new TextureSlot(tex, new Rectangle(0, 0, sprite.Width, sprite.Height)), _generation, new WeakReference<Sprite>(sprite));
        _own.Add(entry);
        Count++;
        return entry;
    }

    /// <summary>Empties the pages; sprites and glyphs are placed again when next drawn.</summary>
    public void Repack()
    {
        _generation++;
        foreach (var page in _pages) page.Clear();
        Count = _own.Count;
    }

    /// <summary>Frees the own textures of sprites that were collected (checked every few hundred frames).</summary>
    public void Sweep()
    {
        if (++_sinceSweep < 300) return;
        _sinceSweep = 0;
        for (int i = _own.Count - 1; i >= 0; i--)
            if (!_own[i].Owner!.TryGetTarget(out _))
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
