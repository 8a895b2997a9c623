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

    static readonly Dictionary<int, List<RoundUnit>[]> Built = new();

    /// <summary>The rounds of a world stage (1-based), planned with the stages before it in its area.</summary>
    public static List<RoundUnit> WorldStage(int area, int stage)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(area, out var stages)) Built[area] = stages = PlanArea(area);
            return [.. stages[stage - 1]];
        }
    }

    /// <summary>
    /// An area's stages in order, none lighter than the one before it: from the stage where the area's ranged kind
    /// first shoots, every stage holds exactly one round of it (a second one gives its place to the kind introduced
    /// before it; where it is missing it takes the place of the last round of a kind met before), and a stage whose
    /// monsters hold less hp in total than the stage before has its ordinary rounds' hp raised to match.
    /// </summary>
    static List<RoundUnit>[] PlanArea(int area)
    {
        var stages = new List<RoundUnit>[Balance.AreaStageCounts[area]];
        var pool = Pool(area);
        var ranged = pool.FirstOrDefault(k => k.Type == "archer");
        bool arrived = false;
        double hpBefore = 0;
        var met = new HashSet<MonsterKind>();
        for (int stage = 1; stage <= stages.Length; stage++)
        {
            var rounds = CurveStage(area, stage);
            if (ranged != null)
            {
                var at = Enumerable.Range(0, rounds.Count).Where(i => rounds[i].Kind == ranged).ToList();
                foreach (int i in at.Skip(1))
                    rounds[i] = rounds[i] with { Kind = pool[(pool.IndexOf(ranged) + pool.Count - 1) % pool.Count] };
                arrived |= at.Count > 0;
                for (int i = rounds.Count - 1; i >= 0 && arrived && at.Count == 0; i--)
                {
                    var kind = rounds[i].Kind;
                    // A kind met before in the area (or twice in this stage) gives up its round, so every kind still shows.
                    if (!IsOrdinary(rounds[i]) || (!met.Contains(kind) && rounds.Count(r => r.Kind == kind) < 2)) continue;
                    rounds[i] = rounds[i] with { Kind = ranged };
                    at.Add(i);
                }
            }
            met.UnionWith(rounds.Select(r => r.Kind));
            double total = TotalHp(rounds);
            if (total < hpBefore)
            {
                double ordinary = rounds.Where(IsOrdinary).Sum(r => (double)r.Count * r.BattleHp);
                double scale = (hpBefore - (total - ordinary)) / ordinary;
                while (TotalHp(Scaled(rounds, scale)) < hpBefore) scale *= 1.0001;
                rounds = Scaled(rounds, scale);
            }
            hpBefore = TotalHp(rounds);
            stages[stage - 1] = rounds;
        }
        return stages;
    }

    static bool IsOrdinary(RoundUnit r) => r.Kind.Type is not ("mid" or "boss");

    static double TotalHp(List<RoundUnit> rounds) => rounds.Sum(r => (double)r.Count * r.BattleHp);

    static List<RoundUnit> Scaled(List<RoundUnit> rounds, double scale) =>
        rounds.Select(r => IsOrdinary(r) ? r with { HpScale = scale } : r).ToList();

    /// <summary>A world stage as the curves give it, before the area's stages are lined up.</summary>
    static List<RoundUnit> CurveStage(int area, int stage)
    {
        int stageCount = Balance.AreaStageCounts[area];
        double g = Balance.WorldIndex(area, stage);
        var pool = Pool(area);
        // New kinds arrive as the area goes on; the first stage of an area shows only its first two.
        int available = Math.Min(pool.Count, 2 + (stage - 1) * pool.Count / stageCount);
        bool last = stage == stageCount;
        int normalRounds = Balance.WorldRounds(area, stage);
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
                rounds.Add(Heavier(MonsterCatalog.Get(boss), Balance.BossWeight[area], g));
        }
        else if (stage % 5 == 0)
        {
            var mids = ChiefMids[area];
            rounds.Add(Heavier(MonsterCatalog.Get(mids[(stage / 5 - 1) % mids.Length]), Balance.ChiefWeight[area], g));
        }
        return rounds;
    }

    /// <summary>A lone closing monster whose hp is its kind's times the area's weight for it.</summary>
    static RoundUnit Heavier(MonsterKind kind, double weight, double g) => new(kind with { HpFactor = kind.HpFactor * weight }, 1, 2f, g);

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
            rounds.Add(new RoundUnit(pool[(floor + r * 2) % pool.Count], count, spawn, g) { Dungeon = true });
        if (bossFloor)
        {
            var boss = MonsterCatalog.DungeonBosses[(floor / 25 - 1) % MonsterCatalog.DungeonBosses.Length];
            rounds.Add(new RoundUnit(boss, 1, 2f, g) { Dungeon = true });
        }
        else if (floor % 10 == 0)
        {
            rounds.Add(new RoundUnit(MonsterCatalog.Get(AllMids[(floor / 10 - 1) % AllMids.Length]), 1, 2f, g) { Dungeon = true });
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
