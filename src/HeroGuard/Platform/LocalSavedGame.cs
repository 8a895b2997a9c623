namespace HeroGuard.Platform;

/// <summary>The file form of one local saved game.</summary>
public sealed class LocalSavedGame
{
    public string Description { get; set; } = "";
    public long PlayedMilliseconds { get; set; }

    /// <summary>The saved bytes in Base64.</summary>
    public string Data { get; set; } = "";

    public TimeSpan PlayedTime => TimeSpan.FromMilliseconds(PlayedMilliseconds);
}
