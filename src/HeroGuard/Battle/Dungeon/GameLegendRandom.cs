using HeroGuard.Engine.Core;

namespace HeroGuard.Battle.Dungeon;

/// <summary>Legend-roll choices from the game's random numbers.</summary>
public sealed class GameLegendRandom : ILegendRandom
{
    public float Roll() => GameRandom.Range(0f, 100f);

    public int Pick(int count) => GameRandom.Range(0, count);

    public int Gain() => GameRandom.Range(5, 10);
}
