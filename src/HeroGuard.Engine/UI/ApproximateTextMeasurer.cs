namespace HeroGuard.Engine.UI;

/// <summary>Font-free metrics for headless runs: full-width CJK glyphs, narrower Latin ones.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(string line, float fontSize)
    {
        float w = 0;
        foreach (var rune in line.EnumerateRunes()) w += Advance(rune.Value) * fontSize;
        return w;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    private static float Advance(int cp)
    {
        if (cp == ' ') return 0.3f;
        return TextLayout.IsWide(cp) ? 1f : 0.55f;
    }
}
