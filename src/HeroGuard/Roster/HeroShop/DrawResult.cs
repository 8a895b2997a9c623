namespace HeroGuard.Roster.HeroShop;

/// <summary>What one summon draw gave: the hero, the row's message, the name label and whether the hero is new.</summary>
public sealed record DrawResult(string HeroId, string Grade, string Message, string NameLabel, bool IsNew);
