namespace HeroGuard.Platform;

/// <summary>How the game sets up its game-services client.</summary>
public sealed record GameServicesConfig(bool SavedGames, bool DebugLogging);
