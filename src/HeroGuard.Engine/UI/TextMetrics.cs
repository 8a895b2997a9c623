namespace HeroGuard.Engine;

/// <summary>The measurer layout uses: approximate until a backend installs its fonts' metrics.</summary>
public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new ApproximateTextMeasurer();
}
