using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Text through a chain of fonts: each character comes from the first font that has it, and each font's atlas
/// holds only the characters the texts have needed so far (rebuilt, at most once a frame, when new ones appear).
/// Without any font file Latin text falls back to Raylib's built-in font.
/// </summary>
internal sealed unsafe class FontChain : ITextMeasurer, IDisposable
{
    private const int BaseSize = 48;

    private sealed class Face(FontLocator.FontFile file)
    {
        public FontLocator.FontFile File { get; } = file;
        public HashSet<int> Wanted { get; } = new();
        public bool Changed;
        public GlyphAtlas? Atlas;
        public byte[]? Bytes;
    }

    private readonly List<Face> _faces = new();
    private readonly Dictionary<int, Face?> _route = new();
    private readonly Font _builtin;
    private bool _dirty;

    public FontChain(IEnumerable<FontLocator.FontFile> files)
    {
        _builtin = RL.GetFontDefault();
        foreach (var f in files) _faces.Add(new Face(f));
        for (int c = 32; c < 127; c++) Want(c);
        Refresh();
    }

    public IReadOnlyList<string> Files => _faces.Select(f => f.File.Path).ToList();

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    public float MeasureWidth(string line, float fontSize)
    {
        float w = 0;
        foreach (var rune in line.EnumerateRunes()) w += Advance(rune.Value);
        return w * fontSize / BaseSize;
    }

    /// <summary>Rebuilds the atlases that gained characters; true when something changed.</summary>
    public bool Refresh()
    {
        if (!_dirty) return false;
        _dirty = false;
        foreach (var face in _faces)
        {
            if (!face.Changed) continue;
            face.Changed = false;
            face.Atlas?.Dispose();
            face.Atlas = null;
            try
            {
                face.Bytes ??= System.IO.File.ReadAllBytes(face.File.Path);
            }
            catch (IOException)
            {
                continue;
            }
            face.Atlas = GlyphAtlas.Build(face.Bytes, BaseSize, face.Wanted.OrderBy(c => c).ToArray());
        }
        return true;
    }

    public void Draw(string text, Vector2 position, float fontSize, Raylib_cs.Color color)
    {
        var pos = position;
        float k = fontSize / BaseSize;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            var face = Route(cp);
            if (face?.Atlas != null && face.Atlas.TryGet(cp, out var glyph))
                face.Atlas.Draw(glyph, pos, k, color);
            else if (face == null && cp < 256 && cp != ' ')
                RL.DrawTextCodepoint(_builtin, cp, pos, fontSize, color);
            pos.X += Advance(cp) * k;
        }
    }

    private float Advance(int cp)
    {
        var face = Route(cp);
        if (face != null)
        {
            if (face.Wanted.Add(cp)) { face.Changed = true; _dirty = true; }
            if (face.Atlas != null && face.Atlas.TryGet(cp, out var glyph)) return glyph.Advance;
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

    private void Want(int cp) => Advance(cp);

    private Face? Route(int cp)
    {
        if (_route.TryGetValue(cp, out var face)) return face;
        face = _faces.FirstOrDefault(f => f.File.Coverage.Has(cp));
        _route[cp] = face;
        return face;
    }

    public void Dispose()
    {
        foreach (var f in _faces) f.Atlas?.Dispose();
        _faces.Clear();
    }
}
