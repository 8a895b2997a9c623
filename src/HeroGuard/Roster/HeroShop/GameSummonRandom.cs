using HeroGuard.Engine.Core;

namespace HeroGuard.Roster.HeroShop;

/// <summary>Summon choices from the game's random numbers.</summary>
public sealed class GameSummonRandom : ISummonRandom
{
    public float Roll() => GameRandom.Range(0f, 100f);

    public int Pick(int count) => GameRandom.Range(0, count);

    public int OverRise() => GameRandom.Range(2, 5);
}
