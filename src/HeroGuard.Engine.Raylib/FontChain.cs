using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Text through a chain of fonts: each text is set in the font of its script (<see cref="TextScripts.Detect"/>) where
/// that font has the character, else in the first font that has it; each font's atlases
/// hold only the characters the texts have needed so far. New characters are rasterised at most once a frame into
/// a new page; when a font has many pages they are merged into one. Without any font file Latin text falls back
/// to Raylib's built-in font.
/// </summary>
internal sealed unsafe class FontChain : ITextMeasurer, IDisposable
{
    private const int BaseSize = 48;
    private const int MaxPages = 6;

    private sealed class Face(FontLocator.FontFile file)
    {
        public FontLocator.FontFile File { get; } = file;
        public HashSet<int> Wanted { get; } = new();
        public List<int> Pending { get; } = new();
        public List<GlyphAtlas> Pages { get; } = new();
        public byte[]? Bytes;
        public bool Unreadable;

        public bool TryGet(int cp, out GlyphAtlas page, out GlyphAtlas.Glyph glyph)
        {
            foreach (var p in Pages)
                if (p.TryGet(cp, out glyph)) { page = p; return true; }
            page = null!;
            glyph = default;
            return false;
        }
    }

    private readonly List<Face> _faces = new();
    private readonly Dictionary<(TextScript, int), Face?> _route = new();
    private readonly Font _builtin;
    private bool _dirty;

    public FontChain(IEnumerable<FontLocator.FontFile> files)
    {
        _builtin = RL.GetFontDefault();
        foreach (var f in files) _faces.Add(new Face(f));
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

    /// <summary>Rasterises the characters met since the last call; true when something changed.</summary>
    public bool Refresh()
    {
        if (!_dirty) return false;
        _dirty = false;
        foreach (var face in _faces)
        {
            if (face.Pending.Count == 0 || face.Unreadable) continue;
            try
            {
                face.Bytes ??= System.IO.File.ReadAllBytes(face.File.Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                face.Unreadable = true;
                Log.Warn($"The font {face.File.Path} could not be read: {e.Message}");
                continue;
            }
            int[] codepoints;
            if (face.Pages.Count >= MaxPages)
            {
                foreach (var p in face.Pages) p.Dispose();
                face.Pages.Clear();
                codepoints = face.Wanted.OrderBy(c => c).ToArray();
            }
            else codepoints = face.Pending.OrderBy(c => c).ToArray();
            face.Pending.Clear();
            if (GlyphAtlas.Build(face.Bytes, BaseSize, codepoints) is { } page) face.Pages.Add(page);
        }
        TextMetrics.MetricsChanged();
        return true;
    }

    public void Draw(string text, Vector2 position, float fontSize, Raylib_cs.Color color)
    {
        var pos = position;
        float k = fontSize / BaseSize;
        var script = TextScripts.Detect(text);
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            var face = Route(cp, script);
            if (face != null && face.TryGet(cp, out var page, out var glyph))
                page.Draw(glyph, pos, k, color);
            else if (face == null && cp < 256 && cp != ' ')
                RL.DrawTextCodepoint(_builtin, cp, pos, fontSize, color);
            pos.X += Advance(cp, script) * k;
        }
    }

    private float Advance(int cp, TextScript script)
    {
        var face = Route(cp, script);
        if (face != null)
        {
            if (face.Wanted.Add(cp)) { face.Pending.Add(cp); _dirty = true; }
            if (face.TryGet(cp, out _, out var glyph)) return glyph.Advance;
        }
        else if (cp < 256)
        {
            int index = RL.GetGlyphIndex(_builtin, cp);
            var g = _builtin.Glyphs[index];
            float w = g.AdvanceX > 0 ? g.AdvanceX : _builtin.Recs[index].Width;
            return (w + 1) * BaseSize / _builtin.BaseSize;
        }
        return (TextLayout.IsWide(cp) ? 1f : 0.55f) * BaseSize;
    }

    /// <summary>The script's own font when it has the character, else the first font of the chain that has it.</summary>
    private Face? Route(int cp, TextScript script)
    {
        if (_route.TryGetValue((script, cp), out var face)) return face;
        face = _faces.FirstOrDefault(f => f.File.Scripts.Contains(script) && f.File.Coverage.Has(cp))
            ?? _faces.FirstOrDefault(f => f.File.Coverage.Has(cp));
        _route[(script, cp)] = face;
        return face;
    }

    public void Dispose()
    {
        foreach (var f in _faces)
            foreach (var p in f.Pages) p.Dispose();
        _faces.Clear();
    }
}
