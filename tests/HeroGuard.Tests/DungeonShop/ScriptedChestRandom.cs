using HeroGuard.Roster;

namespace HeroGuard.Tests.DungeonShop;

/// <summary>Chest choices given by the test.</summary>
public sealed class ScriptedChestRandom(float roll, int tier = 4) : IChestRandom
{
    public float Roll() => roll;

    public int Tier() => tier;
}
