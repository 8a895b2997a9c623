namespace HeroGuard.ContentGen;

/// <summary>
/// The game's difficulty and reward curves. Everything is a function of the difficulty index g:
/// the world stages are numbered 1 to 86 across the five areas (area 0 holds 1 to 10, area 1 11 to 30, ...),
/// and dungeon floor f sits at g = 55 + 0.2 f, so the dungeon starts a little below the last world areas
/// and keeps rising past them.
/// </summary>
public static class Balance
{
    public static readonly int[] AreaStageCounts = [10, 20, 20, 20, 16];

    /// <summary>Dungeon floors; bosses stand on every 25th floor.</summary>
    public const int DungeonFloors = 275;

    public static int AreaOffset(int area) => AreaStageCounts.Take(area).Sum();

    public static double WorldIndex(int area, int stage) => AreaOffset(area) + stage;

    public static double DungeonIndex(int floor) => 55 + 0.2 * floor;

    /// <summary>
    /// Monster hit points grow by 10 % a stage: the starter party (about 55 damage a second together)
    /// kills the first slimes in under a second, while the last area's monsters (30,000 to 100,000 hp) need
    /// levelled Epic or better heroes with items, over levels and area skills.
    /// </summary>
    public static double Hp(double g) => 30 * Math.Pow(1.10, g - 1);

    /// <summary>Gold a kill pays grows by 7 % a stage, a little slower than hp, so item prices stay a goal.</summary>
    public static double Gold(double g) => 4 * Math.Pow(1.07, g - 1);

    /// <summary>
    /// Experience of a kill grows by 7.5 % a stage (shared by the party): a Normal hero reaches level 10 in
    /// area 0, level 40 around the end of area 2; Epic and better heroes (four to forty times the experience
    /// per level) keep levelling through areas 3, 4 and the dungeon.
    /// </summary>
    public static double Exp(double g) => 6 * Math.Pow(1.075, g - 1);

    /// <summary>Monster level: multiplies the ranged attack, so ranged monsters hurt more deeper in.</summary>
    public static int Level(double g) => Math.Max(1, (int)Math.Round(g));

    /// <summary>First-clear gold: about thirty kills' worth on an early stage, a little less later on.</summary>
    public static int ClearGold(double g) => RoundTo(300 * Math.Pow(1.065, g - 1), 10);

    /// <summary>First-clear crystals: a few per stage, three times as many on a boss stage.</summary>
    public static int ClearCrystals(double g, bool bossStage) => (5 + (int)(g / 6)) * (bossStage ? 3 : 1);

    /// <summary>Rounds of an ordinary world stage: three at first, up to eight.</summary>
    public static int WorldRounds(int stage) => Math.Min(8, 3 + stage / 3);

    /// <summary>Monsters of an ordinary round: six at first, up to fifteen (the field holds forty).</summary>
    public static int WorldCount(int area, int stage) => Math.Min(15, 6 + area + stage / 3);

    /// <summary>Seconds between spawns: slower at first, a steady stream later.</summary>
    public static float WorldSpawn(int area, int stage) => (float)Math.Round(Math.Max(0.8, 1.6 - 0.15 * area - 0.02 * stage), 2);

    public static int DungeonRounds(int floor) => 3 + floor % 3;

    public static int DungeonCount(int floor) => Math.Min(14, 8 + floor / 40);

    public static float DungeonSpawn(int floor) => floor < 100 ? 1.0f : 0.8f;

    public static int RoundTo(double value, int step) => (int)(Math.Round(value / step) * step);
}
