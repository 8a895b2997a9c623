namespace HeroGuard.Engine.UI;

/// <summary>The measurer layout uses: approximate until a backend installs its fonts' metrics.</summary>
public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>Changes when the measurer's metrics change (a backend loaded new glyphs), so cached layouts are redone.</summary>
    public static int Version { get; private set; }

    public static void MetricsChanged() => Version++;

    /// <summary>
    /// A shorter way to write a text whose large numbers make it too long for its box even at the smallest size
    /// (the game abbreviates numbers as its language reads them); null, or the same text, when there is none.
    /// </summary>
    public static Func<string, string?>? ShortForm { get; set; }

    internal static void Reset()
    {
        Measurer = new ApproximateTextMeasurer();
        Version = 0;
        ShortForm = null;
    }
}
