using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Text through a chain of fonts: each text is set in the font of its script (<see cref="TextScripts.Detect"/>) where
/// that font has the character, else in the first font that has it. Layout metrics come from one base size and are
/// read for new characters at most once a frame (<see cref="Refresh"/>); glyphs are drawn from pictures rasterised
/// at the drawn pixel size (<see cref="GlyphCache"/>). Without any font file Latin text falls back to Raylib's
/// built-in font.
/// </summary>
internal sealed class FontChain : ITextMeasurer, IDisposable
{
    private const int BaseSize = 48;
    private const int MaxPixelSize = 400;

    private sealed class Face(FontLocator.FontFile file, int index)
    {
        public FontLocator.FontFile File { get; } = file;
        public int Index { get; } = index;
        public HashSet<int> Wanted { get; } = new();
        public List<int> Pending { get; } = new();
        public Dictionary<int, float> Advances { get; } = new();

        /// <summary>Characters to rasterise at the size being prepared.</summary>
        public List<int> Missing { get; } = new();

        public byte[]? Bytes;
        public bool Unreadable;

        /// <summary>How much larger than asked this font is drawn, so its script matches the others (1 until read).</summary>
        public float Scale = 1f;
        public bool Scaled;
    }

    /// <summary>Ink height of a script's sample character at the base size, as a share of it, that every CJK font is brought up to.</summary>
    public const float SampleInk = 0.82f;

    /// <summary>The largest enlargement a font gets.</summary>
    public const float MaxScale = 1.3f;

    /// <summary>A character of each script whose ink fills the em box the way the script's text does.</summary>
    public static int? SampleOf(TextScript script) => script switch
    {
        TextScript.Korean => 0xD55C,   // 한
        TextScript.Japanese => 0x3042, // あ
        TextScript.Chinese => 0x4E2D,  // 中
        _ => null,
    };

    /// <summary>
    /// The factor that brings a font's sample character of the script to <see cref="SampleInk"/> of the size asked
    /// for: CJK fonts draw their em box at very different sizes (the Chinese fallback font's ideographs are about a
    /// fifth smaller than the Japanese and Korean ones), so one text size reads alike in every language. Fonts are
    /// only enlarged, never shrunk; 1 when the font lacks the sample.
    /// </summary>
    public static float ScaleFor(byte[] fontFile, TextScript script)
    {
        if (SampleOf(script) is not { } sample) return 1f;
        using var glyphs = RasterisedGlyphs.Load(fontFile, BaseSize, stackalloc int[] { sample });
        if (glyphs.Count == 0) return 1f;
        var info = glyphs[0];
        var coverage = glyphs.Coverage(0);
        if (coverage.IsEmpty) return 1f;
        var ink = OpaqueBounds.OfCoverage(coverage, info.Image.Width, info.Image.Height);
        if (ink.IsEmpty) return 1f;
        return Math.Clamp(SampleInk * BaseSize / ink.Height, 1f, MaxScale);
    }

    /// <summary>The font's scale for the script it is chosen for first (its own CJK script), read once.</summary>
    private static float ScaleOf(Face face)
    {
        if (face.Scaled) return face.Scale;
        face.Scaled = true;
        var script = face.File.Scripts.FirstOrDefault(s => SampleOf(s) != null);
        if (SampleOf(script) != null && !face.File.Scripts.Contains(TextScript.Latin) && Readable(face))
            face.Scale = ScaleFor(face.Bytes!, script);
        return face.Scale;
    }

    private readonly List<Face> _faces = new();
    private readonly Dictionary<long, Face?> _route = new();
    private readonly GlyphCache _glyphs;
    private readonly Font _builtin;
    private bool _dirty;

    public FontChain(IEnumerable<FontLocator.FontFile> files, TextureCache atlas)
    {
        _builtin = RL.GetFontDefault();
        _glyphs = new GlyphCache(atlas);
        foreach (var f in files) _faces.Add(new Face(f, _faces.Count));
        for (int c = 32; c < 127; c++) Advance(c, TextScript.Latin);
        Refresh();
    }

    public IReadOnlyList<string> Files => _faces.Select(f => f.File.Path).ToList();

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    public float MeasureWidth(string line, float fontSize)
    {
        float w = 0;
        var script = TextScripts.Detect(line);
        foreach (var rune in line.EnumerateRunes()) w += Advance(rune.Value, script);
        return w * fontSize / BaseSize;
    }

    /// <summary>Reads the metrics of the characters met since the last call; true when something changed.</summary>
    public bool Refresh()
    {
        if (!_dirty) return false;
        _dirty = false;
        foreach (var face in _faces)
        {
            if (face.Pending.Count == 0 || !Readable(face)) continue;
            face.Pending.Sort();
            using (var glyphs = RasterisedGlyphs.Load(face.Bytes!, BaseSize, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(face.Pending)))
                for (int i = 0; i < glyphs.Count; i++)
                {
                    var g = glyphs[i];
                    face.Advances[face.Pending[i]] = g.AdvanceX > 0 ? g.AdvanceX : g.Image.Width;
                }
            face.Pending.Clear();
        }
        TextMetrics.MetricsChanged();
        return true;
    }

    private static bool Readable(Face face)
    {
        if (face.Unreadable) return false;
        try
        {
            face.Bytes ??= System.IO.File.ReadAllBytes(face.File.Path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            face.Unreadable = true;
            Log.Warn($"The font {face.File.Path} could not be read: {e.Message}");
            return false;
        }
    }

    private static int PixelSize(float fontSize) => Math.Clamp((int)MathF.Round(fontSize), 1, MaxPixelSize);

    private static int PixelSize(float fontSize, Face face) => PixelSize(fontSize * ScaleOf(face));

    /// <summary>Rasterises and places the glyphs the text needs at that size, so drawing it uploads nothing.</summary>
    public void Prepare(string text, float fontSize)
    {
        var script = TextScripts.Detect(text);
        bool missing = false;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (Route(cp, script) is not { } face || _glyphs.TryGet(face.Index, PixelSize(fontSize, face), cp, out _) || face.Missing.Contains(cp)) continue;
            face.Missing.Add(cp);
            missing = true;
        }
        if (!missing) return;
        foreach (var face in _faces)
        {
            if (face.Missing.Count == 0) continue;
            if (Readable(face)) _glyphs.Add(face.Index, face.Bytes!, PixelSize(fontSize, face), face.Missing);
            face.Missing.Clear();
        }
    }

    /// <summary>Draws one line with its top-left corner at position; glyphs sit on whole pixels.</summary>
    public void Draw(string text, Vector2 position, float fontSize, Raylib_cs.Color color, BatchBreaks breaks)
    {
        int size = PixelSize(fontSize);
        float k = fontSize / BaseSize;
        float x = position.X, y = MathF.Round(position.Y);
        var script = TextScripts.Detect(text);
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            var face = Route(cp, script);
            if (face != null)
            {
                int faceSize = PixelSize(fontSize, face);
                if (_glyphs.TryGet(face.Index, faceSize, cp, out var glyph) && !glyph.Slot.IsEmpty)
                {
                    var r = glyph.Slot.Rect;
                    // An enlarged font keeps its glyphs centred on the line.
                    float lift = MathF.Round((faceSize - size) * 0.5f);
                    var dest = new Rectangle(MathF.Round(x) + glyph.OffsetX, y + glyph.OffsetY - lift, r.Width, r.Height);
                    breaks.Use(glyph.Slot.Texture.Id);
                    RL.DrawTexturePro(glyph.Slot.Texture, r, dest, Vector2.Zero, 0f, color);
                }
            }
            else if (cp < 256 && cp != ' ')
            {
                breaks.Use(_builtin.Texture.Id);
                RL.DrawTextCodepoint(_builtin, cp, new Vector2(x, y), fontSize, color);
            }
            x += Advance(cp, script) * k;
        }
    }

    private float Advance(int cp, TextScript script)
    {
        var face = Route(cp, script);
        if (face != null)
        {
            if (face.Wanted.Add(cp)) { face.Pending.Add(cp); _dirty = true; }
            if (face.Advances.TryGetValue(cp, out var advance)) return advance * ScaleOf(face);
        }
        else if (cp < 256)
        {
            int index = RL.GetGlyphIndex(_builtin, cp);
            float w;
            unsafe
            {
                var g = _builtin.Glyphs[index];
                w = g.AdvanceX > 0 ? g.AdvanceX : _builtin.Recs[index].Width;
            }
            return (w + 1) * BaseSize / _builtin.BaseSize;
        }
        return (TextLayout.IsWide(cp) ? 1f : 0.55f) * BaseSize;
    }

    /// <summary>The script's own font when it has the character, else the first font of the chain that has it.</summary>
    private Face? Route(int cp, TextScript script)
    {
        long key = (long)script << 32 | (uint)cp;
        if (!_route.TryGetValue(key, out var face)) _route[key] = face = FirstWith(cp, script);
        return face;
    }

    // Apart from Route so that its lambdas cost nothing when the route is known.
    private Face? FirstWith(int cp, TextScript script) =>
        _faces.FirstOrDefault(f => f.File.Scripts.Contains(script) && f.File.Coverage.Has(cp)) ?? _faces.FirstOrDefault(f => f.File.Coverage.Has(cp));

    public void Dispose() => _faces.Clear();
}
