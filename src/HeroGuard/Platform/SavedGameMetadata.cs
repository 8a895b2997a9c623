namespace HeroGuard.Platform;

/// <summary>An opened saved game: its name, description and the played time it was last written with.</summary>
public sealed record SavedGameMetadata(string Name, string Description, TimeSpan PlayedTime);
