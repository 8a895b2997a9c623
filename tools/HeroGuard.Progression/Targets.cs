using System.Globalization;

namespace HeroGuard.Progression;

/// <summary>One target of the progression curve, judged on the medians over the seeds.</summary>
public sealed record TargetResult(string Name, bool Met, string Figures);

/// <summary>
/// The targets the simulated player's curve must meet (medians over the seeds unless said otherwise): the whole
/// world cleared on every seed, its length, the first boss's time, the area bosses' tries, the areas growing
/// longer, ordinary stages' tries, losses at the first try in every area, the shared heal against the party,
/// the purse against the spending of each area, and the dungeon's pace.
/// </summary>
public static class Targets
{
    public const double WorldHoursMin = 20, WorldHoursMax = 45;
    public const double FirstBossMinutesMin = 15, FirstBossMinutesMax = 40;
    public const int BossTriesMin = 2, BossTriesMax = 8;
    public const int OrdinaryTriesMax = 5;
    public const int FirstTryLossesPerArea = 2;
    public const double HoldToSpendMax = 3;
    public const double Floor100HoursMax = 20;
    public const double StallHoursMax = 3;
    public const int Areas = 5;

    private static string F(double v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The median of the values (the mean of the middle two for an even count); NaN for none.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var v = values.OrderBy(x => x).ToList();
        if (v.Count == 0) return double.NaN;
        return v.Count % 2 == 1 ? v[v.Count / 2] : (v[v.Count / 2 - 1] + v[v.Count / 2]) / 2;
    }

    public static List<TargetResult> Evaluate(IReadOnlyList<StageRow> rows, IReadOnlyList<SeedSummary> seeds)
    {
        var results = new List<TargetResult>();
        var bySeed = seeds.Select(s => s.Seed).ToDictionary(s => s, s => rows.Where(r => r.Seed == s).ToList());

        var unfinished = seeds.Where(s => !s.Finished).Select(s => $"seed {s.Seed} stopped at {s.StoppedAt}").ToList();
        results.Add(new("every seed clears 0:1 to 4:16", seeds.Count > 0 && unfinished.Count == 0,
            unfinished.Count == 0 ? $"{seeds.Count} seeds" : string.Join("; ", unfinished)));

        double world = Median(seeds.Select(s => s.Finished ? s.WorldHours : double.PositiveInfinity));
        results.Add(new($"4:16 within {WorldHoursMin}-{WorldHoursMax} game hours", world >= WorldHoursMin && world <= WorldHoursMax, $"median {F(world)} h"));

        double firstBoss = Median(bySeed.Values.Select(r => r.FirstOrDefault(x => x.Area == 0 && x.Boss)?.GameMinutes ?? double.PositiveInfinity));
        results.Add(new($"first boss within {FirstBossMinutesMin}-{FirstBossMinutesMax} game minutes",
            firstBoss >= FirstBossMinutesMin && firstBoss <= FirstBossMinutesMax, $"median {F(firstBoss)} min"));

        var bossTries = new List<string>();
        bool bossesMet = true;
        var bosses = BossStages(rows);
        foreach (var (area, stage) in bosses)
        {
            double tries = MedianTries(bySeed, area, stage);
            bossesMet &= tries >= BossTriesMin && tries <= BossTriesMax;
            bossTries.Add($"{area}:{stage} {F(tries)}");
        }
        results.Add(new($"area bosses lost once and cleared within {BossTriesMax} tries", bossesMet && bosses.Count == Areas,
            string.Join(", ", bossTries)));

        var lengths = Enumerable.Range(0, Areas).Select(a => Median(bySeed.Values.Select(r => AreaMinutes(r, a)))).ToList();
        bool growing = lengths.Zip(lengths.Skip(1)).All(p => p.Second > p.First) && lengths.All(double.IsFinite);
        results.Add(new("each area longer than the one before", growing,
            string.Join(", ", lengths.Select((m, a) => $"{a}: {F(m)} min"))));

        var ordinary = rows.Where(r => !r.Boss).Select(r => (r.Area, r.Stage)).Distinct().OrderBy(s => s).ToList();
        var ordinaryTries = ordinary.Select(s => (s, Tries: MedianTries(bySeed, s.Area, s.Stage))).ToList();
        var over = ordinaryTries.Where(x => x.Tries > OrdinaryTriesMax).Select(x => $"{x.s.Area}:{x.s.Stage} {F(x.Tries)}").ToList();
        double worst = ordinaryTries.Count == 0 ? 0 : ordinaryTries.Max(x => x.Tries);
        results.Add(new($"no ordinary stage over {OrdinaryTriesMax} tries", over.Count == 0,
            over.Count == 0 ? $"most {F(worst)}" : string.Join(", ", over)));

        var lostFirst = Enumerable.Range(0, Areas)
            .Select(a => Median(bySeed.Values.Select(r => (double)r.Count(x => x.Area == a && !x.Boss && x.Tries > 1)))).ToList();
        results.Add(new($"every area has {FirstTryLossesPerArea}+ ordinary stages lost at the first try",
            lostFirst.All(n => n >= FirstTryLossesPerArea), string.Join(", ", lostFirst.Select((n, a) => $"{a}: {F(n)}"))));

        var healed = rows.Select(r => (r.Area, r.Stage)).Distinct().OrderBy(s => s)
            .Select(s => (s, Ratio: Median(bySeed.Values.Select(r => Find(r, s.Area, s.Stage) is { } x ? HealRatio(x) : 0))))
            .ToList();
        var unkillable = healed.Where(h => h.Ratio >= 1).Select(h => $"{h.s.Area}:{h.s.Stage} {F(h.Ratio)}")
            .Concat(seeds.Where(s => s.StopHeal > 0 && s.StopHeal >= s.StopDps).Select(s => $"{s.StoppedAt} on seed {s.Seed}: {s.StopHeal}/s against {s.StopDps}"))
            .ToList();
        var strongest = healed.Count == 0 ? default : healed.MaxBy(h => h.Ratio);
        results.Add(new("shared heal below the party's damage a second", unkillable.Count == 0,
            unkillable.Count == 0 ? $"highest {strongest.s.Area}:{strongest.s.Stage} at {F(strongest.Ratio)}" : string.Join(", ", unkillable)));

        var purse = new List<string>();
        bool purseMet = true;
        foreach (var (area, stage) in bosses)
        {
            double gold = Median(bySeed.Values.Select(r => HoldToSpend(r, area, gold: true)));
            double cri = Median(bySeed.Values.Select(r => HoldToSpend(r, area, gold: false)));
            purseMet &= gold < HoldToSpendMax && cri < HoldToSpendMax;
            purse.Add($"{area}:{stage} gold {F(gold)} cri {F(cri)}");
        }
        results.Add(new($"at each area boss held < {HoldToSpendMax}x spent in the area", purseMet && bosses.Count == Areas, string.Join(", ", purse)));

        double floor100 = Median(seeds.Select(s => s.Floor100Hours >= 0 ? s.Floor100Hours : double.PositiveInfinity));
        double stall = Median(seeds.Select(s => s.LongestStallHours));
        results.Add(new($"dungeon floor 100 within {Floor100HoursMax} h, no stall over {StallHoursMax} h",
            floor100 <= Floor100HoursMax && stall <= StallHoursMax && seeds.All(s => s.Floor100Hours >= 0),
            $"median floor 100 at {F(floor100)} h, longest stall {F(stall)} h, best floors {string.Join("/", seeds.Select(s => s.BestFloor))}"));
        return results;
    }

    /// <summary>The median tries of a stage over the seeds; a seed that never cleared it counts as endless.</summary>
    private static double MedianTries(Dictionary<int, List<StageRow>> bySeed, int area, int stage) =>
        Median(bySeed.Values.Select(r => (double?)Find(r, area, stage)?.Tries ?? double.PositiveInfinity));

    private static StageRow? Find(List<StageRow> rows, int area, int stage) => rows.FirstOrDefault(r => r.Area == area && r.Stage == stage);

    private static List<(int Area, int Stage)> BossStages(IEnumerable<StageRow> rows) =>
        rows.Where(r => r.Boss).Select(r => (r.Area, r.Stage)).Distinct().OrderBy(s => s).ToList();

    /// <summary>Game minutes from the previous area's boss to this area's boss; infinite when not cleared.</summary>
    public static double AreaMinutes(List<StageRow> rows, int area)
    {
        var boss = rows.FirstOrDefault(r => r.Area == area && r.Boss);
        if (boss == null) return double.PositiveInfinity;
        var before = rows.FirstOrDefault(r => r.Area == area - 1 && r.Boss);
        return boss.GameMinutes - (before?.GameMinutes ?? 0);
    }

    /// <summary>The heal every wounded monster gets a second over the party's summed card damage a second.</summary>
    public static double HealRatio(StageRow r) => r.PartyDps > 0 ? r.HealPeak / (double)r.PartyDps : r.HealPeak > 0 ? double.PositiveInfinity : 0;

    /// <summary>What is held at the area's boss over what was spent since the previous boss (infinite with nothing spent).</summary>
    public static double HoldToSpend(List<StageRow> rows, int area, bool gold)
    {
        var boss = rows.FirstOrDefault(r => r.Area == area && r.Boss);
        if (boss == null) return double.PositiveInfinity;
        var before = rows.FirstOrDefault(r => r.Area == area - 1 && r.Boss);
        long held = gold ? boss.Gold : boss.Crystals;
        long spent = gold ? boss.GoldSpent - (before?.GoldSpent ?? 0) : boss.CrystalsSpent - (before?.CrystalsSpent ?? 0);
        if (spent <= 0) return held > 0 ? double.PositiveInfinity : 0;
        return held / (double)spent;
    }
}
