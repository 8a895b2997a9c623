namespace HeroGuard.Platform;

/// <summary>Where a saved game is read from.</summary>
public enum SavedGameSource
{
    ReadCacheOrNetwork,
    ReadNetworkOnly,
}
