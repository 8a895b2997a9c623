namespace HeroGuard.Platform;

/// <summary>The store page that publishes the current version of the game.</summary>
public interface IVersionSource
{
    /// <summary>Fetches the page text (null on a download error); <paramref name="done"/> runs on the main thread.</summary>
    void FetchStorePage(string url, Action<string?> done);
}
