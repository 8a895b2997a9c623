namespace HeroGuard.Platform;

/// <summary>Cuts the published version out of a store page's text.</summary>
public static class VersionCut
{
    public const string Marker = "softwareVersion";
    private const int Window = 30;

    /// <summary>
    /// The published version: from the first "softwareVersion", a window of 30 characters; after its first ">"
    /// (or from its start when there is none) as many characters as the running version has plus one, trimmed.
    /// A version that runs on past the cut ("1.2.30" cut for "1.2.3") is taken whole, so it never reads as the
    /// running one. Null when the page has no marker or ends before the window or the cut.
    /// </summary>
    public static string? Published(string page, string appVersion)
    {
        int at = page.IndexOf(Marker, StringComparison.Ordinal);
        if (at < 0 || at > page.Length - Window) return null;
        string window = page.Substring(at, Window);
        int start = window.IndexOf('>') + 1;
        int length = appVersion.Length + 1;
        if (length > window.Length - start) return null;
        string cut = window.Substring(start, length);
        int end = at + start + length;
        if (cut.Length > 0 && IsVersionChar(cut[^1]))
            while (end < page.Length && IsVersionChar(page[end])) cut += page[end++];
        return cut.Trim();
    }

    private static bool IsVersionChar(char c) => char.IsLetterOrDigit(c) || c is '.' or '-' or '_' or '+';

    /// <summary>True when the page publishes exactly the running version; null when the page could not be cut.</summary>
    public static bool? IsSame(string page, string appVersion) =>
        Published(page, appVersion) is { } published ? published == appVersion : null;
}
