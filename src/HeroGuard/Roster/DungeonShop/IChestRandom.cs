namespace HeroGuard.Roster.DungeonShop;

/// <summary>The random choices of a dungeon chest.</summary>
public interface IChestRandom
{
    /// <summary>A uniform real in [0, 100], both ends included: the boss-item roll.</summary>
    float Roll();

    /// <summary>3, 4 or 5: the tier of a normal item.</summary>
    int Tier();
}
