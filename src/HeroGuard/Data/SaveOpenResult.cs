using HeroGuard.Engine;

namespace HeroGuard.Data;

/// <summary>The store opened for a run, the one line to show the player at start-up (or null), and where a damaged file went.</summary>
public sealed record SaveOpenResult(IKeyValueStore Store, string? PlayerNotice, string? SetAsidePath);
