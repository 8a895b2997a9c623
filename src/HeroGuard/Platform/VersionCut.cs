namespace HeroGuard.Platform;

/// <summary>Cuts the published version out of a store page's text.</summary>
public static class VersionCut
{
    public const string Marker = "softwareVersion";
    private const int Window = 30;

    /// <summary>
    /// The published version: from the first "softwareVersion", a window of 30 characters; after its first ">"
    /// (or from its start when there is none) as many characters as the running version has plus one, trimmed.
    /// Null when the page has no marker or ends before the window or the cut.
    /// </summary>
    public static string? Published(string page, string appVersion)
    {
        int at = page.IndexOf(Marker, StringComparison.Ordinal);
        if (at < 0 || at + Window > page.Length) return null;
        string window = page.Substring(at, Window);
        int start = window.IndexOf('>') + 1;
        int length = appVersion.Length + 1;
        if (start + length > window.Length) return null;
        return window.Substring(start, length).Trim();
    }

    /// <summary>True when the page publishes exactly the running version; null when the page could not be cut.</summary>
    public static bool? IsSame(string page, string appVersion) =>
        Published(page, appVersion) is { } published ? published == appVersion : null;
}
