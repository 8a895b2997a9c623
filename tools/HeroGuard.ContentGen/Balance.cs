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
    /// Monster hit points grow by 10 % a stage times the area's toughness: the starter party (about 55 damage a
    /// second together) still kills the first slimes in about a second, while the walls and the bosses of every
    /// area stop a party that only pushes on, and the last areas need levelled Epic or better heroes with items,
    /// over levels and area skills.
    /// </summary>
    public static double Hp(double g) => 30 * Math.Pow(1.10, g - 1) * Toughness(g);

    /// <summary>
    /// Dungeon floors follow the same growth with a toughness of their own, so that retuning the world's last areas
    /// leaves the dungeon (where the party finds its over levels) as it is.
    /// </summary>
    public static double DungeonHp(double g) => 30 * Math.Pow(1.10, g - 1) * Toughness(g, DungeonToughness, DungeonWallStages, DungeonWallWeight);

    /// <summary>
    /// The curve's extra toughness at the first and the last stage of each area, taken between them geometrically
    /// by stage. Each area starts again from its own value: the party grows in steps (a new area's summons and
    /// level caps, the dungeon's over levels), so an area can open easier than the last one ended. The last two
    /// areas sit below the plain curve: there the party's levels are near the cap and items carry its growth.
    /// </summary>
    static readonly (double First, double Last)[] AreaToughness = [(2, 2), (2, 2), (2.5, 2.5), (1.5, 0.9), (0.62, 0.52)];

    /// <summary>
    /// Walls: from these stages on the area's monsters are this many times tougher, a step a party that only ever
    /// plays the next stage meets unprepared and climbs after farming; between the steps it catches up again.
    /// </summary>
    public static readonly int[][] WallStages = [[6, 8, 9], [7, 14], [7, 14], [7, 14], [4, 8, 12]];

    public static readonly double[] WallWeight = [1.78, 2.1, 1.45, 1.4, 1.15];

    /// <summary>The dungeon's toughness by the world area its difficulty index falls in, and its steps there.</summary>
    static readonly (double First, double Last)[] DungeonToughness = [(2, 2), (2, 2), (2.5, 2.5), (0.6, 0.6), (0.6, 0.6)];

    static readonly int[][] DungeonWallStages = [[4, 8], [7, 14], [7, 14], [7, 14], [6, 12]];

    static readonly double[] DungeonWallWeight = [3.2, 2, 1.4, 1.35, 1.1];

    /// <summary>Each area's mid-bosses (chief stages) and bosses carry this many times their kind's hp.</summary>
    public static readonly double[] ChiefWeight = [1, 1, 1, 1, 0.7];

    public static readonly double[] BossWeight = [0.95, 0.4, 0.56, 0.68, 0.29];

    /// <summary>The toughness at a difficulty index: by the area and stage it falls in, the last area's end past it.</summary>
    public static double Toughness(double g) => Toughness(g, AreaToughness, WallStages, WallWeight);

    static double Toughness(double g, (double First, double Last)[] toughness, int[][] wallStages, double[] wallWeight)
    {
        for (int area = 0; area < AreaStageCounts.Length; area++)
        {
            double stage = g - AreaOffset(area);
            if (stage > AreaStageCounts[area]) continue;
            var (first, last) = toughness[area];
            double t = Math.Clamp((stage - 1) / (AreaStageCounts[area] - 1), 0, 1);
            double steps = Math.Pow(wallWeight[area], wallStages[area].Count(w => stage >= w));
            return first * Math.Pow(last / first, t) * steps;
        }
        return toughness[^1].Last;
    }

    /// <summary>Gold a kill pays grows by 5.8 % a stage, well below hp, so item prices and over levels stay a goal.</summary>
    public static double Gold(double g) => 4 * Math.Pow(1.058, g - 1);

    /// <summary>
    /// Experience of a kill grows by 5.8 % a stage (shared by the party), well below hp: from area 1 on a party that
    /// only pushes on falls behind and farms. A Normal hero reaches level 10 in area 0 and level 40 in area 3; Epic
    /// and better heroes (four to forty times the experience per level) keep levelling through areas 3, 4 and the
    /// dungeon.
    /// </summary>
    public static double Exp(double g) => 6 * Math.Pow(1.058, g - 1);

    /// <summary>Monster level: multiplies the ranged attack, so ranged monsters hurt more deeper in.</summary>
    public static int Level(double g) => Math.Max(1, (int)Math.Round(g));

    /// <summary>First-clear gold: about thirty kills' worth on an early stage, a little less later on.</summary>
    public static int ClearGold(double g) => RoundTo(300 * Math.Pow(1.065, g - 1), 10);

    /// <summary>First-clear crystals: a few per stage, three times as many on a boss stage.</summary>
    public static int ClearCrystals(double g, bool bossStage) => (5 + (int)(g / 6)) * (bossStage ? 3 : 1);

    /// <summary>Ordinary rounds of a world stage: more in every area, one more every third stage, at most the area's cap.</summary>
    public static int WorldRounds(int area, int stage) => Math.Min(RoundsCap[area], RoundsAtStart[area] + stage / 3);

    static readonly int[] RoundsAtStart = [3, 9, 14, 16, 22];

    static readonly int[] RoundsCap = [7, 18, 26, 28, 40];

    /// <summary>Monsters of an ordinary round: six at first, up to fifteen (the field holds forty).</summary>
    public static int WorldCount(int area, int stage) => Math.Min(15, 6 + area + stage / 3);

    /// <summary>Seconds between spawns: slower at first, a steady stream later.</summary>
    public static float WorldSpawn(int area, int stage) => (float)Math.Round(Math.Max(0.8, 1.6 - 0.15 * area - 0.02 * stage), 2);

    public static int DungeonRounds(int floor) => 3 + floor % 3;

    public static int DungeonCount(int floor) => Math.Min(14, 8 + floor / 40);

    public static float DungeonSpawn(int floor) => floor < 100 ? 1.0f : 0.8f;

    public static int RoundTo(double value, int step) => (int)(Math.Round(value / step) * step);
}
