namespace HeroGuard.Engine;

/// <summary>The measurer layout uses: approximate until a backend installs its fonts' metrics.</summary>
public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>Changes when the measurer's metrics change (a backend loaded new glyphs), so cached layouts are redone.</summary>
    public static int Version { get; private set; }

    public static void MetricsChanged() => Version++;
}
