namespace HeroGuard.Battle.Dungeon;

/// <summary>
/// The draw orders monsters take on the field, kept inside the renderer's 16-bit range however many floors a
/// dungeon run plays: the spawn order wraps, and the walking legs' counters start again at every new floor.
/// </summary>
public static class MonsterDrawOrder
{
    public const int Min = short.MinValue, Max = short.MaxValue;

    /// <summary>Spawn draw orders repeat every this many monsters.</summary>
    public const int SpawnSpan = 10_000;

    /// <summary>The first order of a unit turning onto the falling leg.</summary>
    public const int FirstFalling = 200;

    public static int OfSpawn(int index) => index % SpawnSpan;

    /// <summary>The walking legs' counters back to their start; called when a floor starts with the field empty.</summary>
    public static void ResetLegs()
    {
        MonsterMove.orderDec = FirstFalling;
        MonsterMove.orderAsc = 0;
    }
}
