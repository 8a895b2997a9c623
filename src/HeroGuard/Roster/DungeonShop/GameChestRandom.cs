using HeroGuard.Engine.Core;

namespace HeroGuard.Roster.DungeonShop;

/// <summary>Chest choices from the game's random numbers.</summary>
public sealed class GameChestRandom : IChestRandom
{
    public float Roll() => GameRandom.Range(0f, 100f);

    public int Tier() => GameRandom.Range(3, 6);
}
