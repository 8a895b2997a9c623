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

    /// <summary>
    /// The rounds of a world stage. Round r of an area's ordinary rounds is always the same kind (the pool in the
    /// order of introduction, so new kinds arrive as stages grow longer), and a stage holds at least the rounds of
    /// the one before it, each a little stronger: no stage is lighter than the one before it in monster hp or in
    /// the monsters' damage. A stage after a chief or a heavier stage gets extra rounds until its hp is not lower.
    /// The rounds are played in an order turned by the stage number, so stages do not all open alike.
    /// </summary>
    public static List<RoundUnit> WorldStage(int area, int stage) => WorldStages(area)[stage - 1];

    static readonly Dictionary<int, List<List<RoundUnit>>> Planned = new();

    static List<List<RoundUnit>> WorldStages(int area)
    {
        if (Planned.TryGetValue(area, out var done)) return done;
        var stages = new List<List<RoundUnit>>();
        int stageCount = Balance.AreaStageCounts[area];
        var pool = Pool(area);
        int rounds = 0;
        long before = 0;
        for (int stage = 1; stage <= stageCount; stage++)
        {
            double g = Balance.WorldIndex(area, stage);
            int count = Balance.WorldCount(area, stage);
            float spawn = Balance.WorldSpawn(area, stage);
            rounds = Math.Max(rounds, Balance.WorldRounds(area, stage));
            List<RoundUnit> Ordinary(int n) => Enumerable.Range(0, n).Select(r => new RoundUnit(pool[r % pool.Count], count, spawn, g)).ToList();
            var extra = Closing(area, stage, g);
            var units = Ordinary(rounds);
            while (TotalHp(units) + TotalHp(extra) < before)
                units = Ordinary(++rounds);
            before = TotalHp(units) + TotalHp(extra);
            int turn = stage % units.Count;
            var ordered = units.Skip(turn).Concat(units.Take(turn)).ToList();
            ordered.AddRange(extra);
            stages.Add(ordered);
        }
        Planned[area] = stages;
        return stages;
    }

    /// <summary>What closes a stage: the area's boss rounds on its last stage, a mid-boss on a chief stage (5, 10, 15).</summary>
    static List<RoundUnit> Closing(int area, int stage, double g)
    {
        if (stage == Balance.AreaStageCounts[area])
            return AreaBosses[area].Select(boss => Heavier(MonsterCatalog.Get(boss), Balance.BossWeight[area], g)).ToList();
        if (stage % 5 == 0)
        {
            var mids = ChiefMids[area];
            return [Heavier(MonsterCatalog.Get(mids[(stage / 5 - 1) % mids.Length]), Balance.ChiefWeight[area], g)];
        }
        return [];
    }

    /// <summary>A lone closing monster whose hp is the kind's times the area's weight for it.</summary>
    static RoundUnit Heavier(MonsterKind kind, double weight, double g) => new(kind with { HpFactor = kind.HpFactor * weight }, 1, 2f, g);

    public static long TotalHp(IEnumerable<RoundUnit> rounds) => rounds.Sum(r => r.BattleHp * r.Count);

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
