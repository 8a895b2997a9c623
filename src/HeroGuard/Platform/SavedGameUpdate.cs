namespace HeroGuard.Platform;

/// <summary>What a commit changes besides the bytes: the played time and the description.</summary>
public sealed record SavedGameUpdate(TimeSpan PlayedTime, string Description);
