namespace HeroGuard.ContentGen;

/// <summary>Builds the rounds of every world stage and dungeon floor.</summary>
public static class StagePlan
{
    /// <summary>Mid-bosses of the chief stages (5, 10, 15) of each area.</summary>
    static readonly string[][] ChiefMids =
    [
        ["mid_stonegolem"],
        ["mid_bigskeleton", "mid_blackslime", "mid_blackdevilskeleton"],
        ["mid_cursed_hulorc_green", "mid_cursed_hulorc_purple", "mid_crystalgolem"],
        ["mid_icegolem", "mid_dark_ulma", "mid_dark_tess"],
        ["mid_blackdevilskeleton", "mid_crystalgolem", "mid_dark_ulma"],
    ];

    /// <summary>The boss rounds that close each area; the last area ends with the whole satan line.</summary>
    static readonly string[][] AreaBosses =
    [
        ["boss_grimac"],
        ["boss_skeleton"],
        ["boss_balensa"],
        ["boss_masterdevil"],
        ["boss_satanegg", "boss_satanchild", "boss_satan", "boss_satanfinal"],
    ];

    public static readonly string[] AllMids = ChiefMids.SelectMany(m => m).Distinct().ToArray();

    /// <summary>The kinds an area spawns in ordinary rounds, in the order they are introduced.</summary>
    public static List<MonsterKind> Pool(int area) =>
        MonsterCatalog.Areas[area].Where(k => k.Type != "mid" && k.Type != "boss").ToList();

    public static List<RoundUnit> WorldStage(int area, int stage)
    {
        int stageCount = Balance.AreaStageCounts[area];
        double g = Balance.WorldIndex(area, stage);
        var pool = Pool(area);
        // New kinds arrive as the area goes on; the first stage of an area shows only its first two.
        int available = Math.Min(pool.Count, 2 + (stage - 1) * pool.Count / stageCount);
        bool last = stage == stageCount;
        int normalRounds = area == 4 && last ? 6 : Balance.WorldRounds(stage);
        int count = Balance.WorldCount(area, stage);
        float spawn = Balance.WorldSpawn(area, stage);
        var rounds = new List<RoundUnit>();
        for (int r = 0; r < normalRounds; r++)
        {
            var kind = pool[(stage + r * 3) % available];
            rounds.Add(new RoundUnit(kind, count, spawn, g));
        }
        if (last)
        {
            foreach (var boss in AreaBosses[area])
                rounds.Add(new RoundUnit(MonsterCatalog.Get(boss), 1, 2f, g));
        }
        else if (stage % 5 == 0)
        {
            var mids = ChiefMids[area];
            rounds.Add(new RoundUnit(MonsterCatalog.Get(mids[(stage / 5 - 1) % mids.Length]), 1, 2f, g));
        }
        return rounds;
    }

    public static List<RoundUnit> DungeonFloor(int floor)
    {
        double g = Balance.DungeonIndex(floor);
        // Every five floors the dungeon takes the look of the next world area.
        var pool = Pool((floor - 1) / 5 % 5);
        int count = Balance.DungeonCount(floor);
        float spawn = Balance.DungeonSpawn(floor);
        bool bossFloor = floor % 25 == 0;
        int normalRounds = bossFloor ? 4 : Balance.DungeonRounds(floor);
        var rounds = new List<RoundUnit>();
        for (int r = 0; r < normalRounds; r++)
            rounds.Add(new RoundUnit(pool[(floor + r * 2) % pool.Count], count, spawn, g));
        if (bossFloor)
        {
            var boss = MonsterCatalog.DungeonBosses[(floor / 25 - 1) % MonsterCatalog.DungeonBosses.Length];
            rounds.Add(new RoundUnit(boss, 1, 2f, g));
        }
        else if (floor % 10 == 0)
        {
            rounds.Add(new RoundUnit(MonsterCatalog.Get(AllMids[(floor / 10 - 1) % AllMids.Length]), 1, 2f, g));
        }
        return rounds;
    }

    public static IEnumerable<(int Game, int Stage, List<RoundUnit> Rounds)> AllStages()
    {
        for (int area = 0; area < Balance.AreaStageCounts.Length; area++)
            for (int stage = 1; stage <= Balance.AreaStageCounts[area]; stage++)
                yield return (area, stage, WorldStage(area, stage));
        for (int floor = 1; floor <= Balance.DungeonFloors; floor++)
            yield return (5, floor, DungeonFloor(floor));
    }
}
