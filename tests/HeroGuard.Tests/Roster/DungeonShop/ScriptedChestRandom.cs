using HeroGuard.Roster.DungeonShop;

namespace HeroGuard.Tests.Roster.DungeonShop;

/// <summary>Chest choices given by the test.</summary>
public sealed class ScriptedChestRandom(float roll, int tier = 4) : IChestRandom
{
    public float Roll() => roll;

    public int Tier() => tier;
}
