/*
 * Checks the balance targets against a made-up set of simulation results. World builds rows and
 * seed summaries that meet every target; a test then bends one detail through Change, ChangeAll,
 * Delay or the lists themselves, and Failed names the targets no longer met. Further tests cover
 * the median and the text lines that carry rows and summaries.
 */
using HeroGuard.Progression;

namespace HeroGuard.Tests.Tools.Progression;

public class TargetsTests
{
    /// <summary>
    /// A small world that meets every target: five areas of three ordinary stages and a boss; the first two
    /// ordinary stages and the boss of each area are lost once; area a takes 30 minutes (area 0) or 100 (a + 1)
    /// minutes; 100 gold and 100 crystals spent per area, 100 of each held.
    /// </summary>
    private sealed class World
    {
        public readonly List<StageRow> Rows = new();
        public readonly List<SeedSummary> Seeds = new();

        public World(int seeds)
        {
            for (int seed = 1; seed <= seeds; seed++)
            {
                // Game time runs on through a seed's areas and is never reset: the area bosses
                // fall at 30, 230, 530, 930 and 1430 minutes.
                double minutes = 0;
                for (int area = 0; area < 5; area++)
                {
                    double length = area == 0 ? 30 : 100 * (area + 1);
                    for (int stage = 1; stage <= 4; stage++)
                    {
                        minutes += length / 4;
                        bool boss = stage == 4;
                        int tries = stage == 3 ? 1 : 2;
                        // Spending is a running total while holdings stay flat: the spent figures
                        // read 100 in area 0 and 500 in area 4, with 100 held throughout.
                        Rows.Add(new StageRow(seed, area, stage, boss, tries, minutes, 1000, 5000, 1, 10,
                            100, 100 * (area + 1), 100, 100 * (area + 1), 10, 0));
                    }
                }
                // The 20 is five areas of four stages, and the 1430 minutes come to about 23.8
                // world hours.
                Seeds.Add(new SeedSummary(seed, 20, minutes / 60, 120, 8, 5, 1, 10, "-"));
            }
        }

        public void Change(int seed, int area, int stage, Func<StageRow, StageRow> change)
        {
            // FindIndex gives -1 when no row matches, and the indexer then throws, so a mistyped
            // stage cannot pass as an unchanged world.
            int i = Rows.FindIndex(r => r.Seed == seed && r.Area == area && r.Stage == stage);
            Rows[i] = change(Rows[i]);
        }

        public void ChangeAll(int area, int stage, Func<StageRow, StageRow> change)
        {
            foreach (var seed in Seeds) Change(seed.Seed, area, stage, change);
        }

        /// <summary>Every later row of the seed moves by the given minutes.</summary>
        public void Delay(int seed, int area, double minutes)
        {
            for (int i = 0; i < Rows.Count; i++)
                if (Rows[i].Seed == seed && Rows[i].Area >= area) Rows[i] = Rows[i] with { GameMinutes = Rows[i].GameMinutes + minutes };
        }

        public List<string> Failed() => Targets.Evaluate(Rows, Seeds).Where(t => !t.Met).Select(t => t.Name).ToList();
    }

    [Fact]
    public void TheFixtureWorldMeetsEveryTarget()
    {
        Assert.Empty(new World(4).Failed());
    }

    /// <summary>
    /// The first string selects a case in the switch below; the second is the start of the name of
    /// the target that must fail.
    /// </summary>
    public static TheoryData<string, string> OneFault => new()
    {
        { "first boss at the first try", "area bosses" },
        { "a seed stuck at 4:4", "every seed" },
        { "area 3 shorter than area 2", "each area longer" },
        { "an ordinary stage at six tries", "no ordinary stage" },
        { "area 2 loses only one stage at the first try", "every area has" },
        { "a stage heals as fast as the party hits", "shared heal" },
        { "gold piles up before the second boss", "at each area boss" },
        { "crystals never spent in area 4", "at each area boss" },
        { "floor 100 after 25 dungeon hours", "dungeon floor 100" },
        { "the world over 45 hours", "4:16 within" },
        { "the first boss after 50 minutes", "first boss within" },
    };

    [Theory]
    [MemberData(nameof(OneFault))]
    public void EachFaultFailsItsOwnTargetOnly(string fault, string target)
    {
        var w = new World(4);
        // There is no default case: a fault name without a match leaves the world sound, and
        // Assert.Single then fails on the empty list.
        switch (fault)
        {
            case "first boss at the first try": w.ChangeAll(0, 4, r => r with { Tries = 1 }); break;
            case "a seed stuck at 4:4":
                // The seed never cleared the stage, so its row goes; Seeds[1] is seed 2 because
                // seeds count from 1.
                w.Rows.RemoveAll(r => r.Seed == 2 && r.Area == 4 && r.Stage == 4);
                w.Seeds[1] = w.Seeds[1] with { WorldHours = -1, StoppedAt = "tries@4:4" };
                break;
            case "area 3 shorter than area 2":
                // Moving area 2 and everything after it by 150 minutes stretches only area 2, from
                // 300 to 450, which leaves area 3 shorter at 400.
                foreach (var s in w.Seeds) w.Delay(s.Seed, 2, 150);
                break;
            case "an ordinary stage at six tries": w.ChangeAll(3, 2, r => r with { Tries = 6 }); break;
            // Stage 3 is already won at once, so stage 1 remains the only ordinary stage lost.
            case "area 2 loses only one stage at the first try": w.ChangeAll(2, 2, r => r with { Tries = 1 }); break;
            case "a stage heals as fast as the party hits": w.ChangeAll(4, 2, r => r with { HealPeak = 1000 }); break;
            // The boss row now holds 301 gold against the 100 spent during area 1.
            case "gold piles up before the second boss": w.ChangeAll(1, 4, r => r with { Gold = 301 }); break;
            // Area 3 ended with a total of 400 crystals spent, so the same total at the area 4
            // boss means that none were spent in between.
            case "crystals never spent in area 4": w.ChangeAll(4, 4, r => r with { CrystalsSpent = 400 }); break;
            case "floor 100 after 25 dungeon hours":
                for (int i = 0; i < w.Seeds.Count; i++) w.Seeds[i] = w.Seeds[i] with { Floor100Hours = 25 };
                break;
            case "the world over 45 hours":
                for (int i = 0; i < w.Seeds.Count; i++) w.Seeds[i] = w.Seeds[i] with { WorldHours = 46 };
                break;
            case "the first boss after 50 minutes": w.ChangeAll(0, 4, r => r with { GameMinutes = 50 }); break;
        }
        var failed = w.Failed();
        // Exactly one failure is allowed, so a fault that spills over into a second target fails
        // the test too.
        Assert.Single(failed);
        Assert.StartsWith(target, failed[0]);
    }

    [Fact]
    public void OneSeedOffTheCurveDoesNotMoveTheMedians()
    {
        // With four seeds, tries of 2, 2, 2 and 9 still have a median of 2; a second 9 lifts it to
        // 5.5.
        var w = new World(4);
        w.Change(3, 0, 4, r => r with { Tries = 1 });
        w.Change(3, 2, 1, r => r with { Tries = 9 });
        Assert.Empty(w.Failed());
        // Two of four seeds off move the median (the mean of the middle two).
        w.Change(4, 2, 1, r => r with { Tries = 9 });
        Assert.Contains(w.Failed(), t => t.StartsWith("no ordinary stage", StringComparison.Ordinal));
    }

    [Fact]
    public void AStageTheSeedStoppedAtCountsForTheHeal()
    {
        var w = new World(4);
        // The stop figures sit in the summary and no stage row is changed, so the heal failure can
        // only come from them.
        w.Seeds[0] = w.Seeds[0] with { StopHeal = 8400, StopDps = 5000, StoppedAt = "tries@4:4", WorldHours = -1 };
        Assert.Contains(w.Failed(), t => t.StartsWith("shared heal", StringComparison.Ordinal));
    }

    /// <summary>
    /// The inputs are unsorted on purpose: 4, 1, 3, 2 must be ordered first to give (2 + 3) / 2 =
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 3 }, 3)]
    [InlineData(new double[] { 4, 1, 3 }, 3)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5)]
    public void MedianOfOddAndEvenCounts(double[] values, double median) => Assert.Equal(median, Targets.Median(values));

    [Fact]
    public void LinesReadBackWhatTheSeedProcessWrote()
    {
        // Nine billion does not fit in an int, so this value shows that the line keeps the full
        // long.
        var row = new StageRow(3, 4, 16, true, 7, 1234.5, 98765, 43210, 90, 160, 9_000_000_000L, 123, 45, 67, 33, 8400);
        Assert.Equal(row, StageRow.FromLine(row.ToLine()));
        var summary = new SeedSummary(3, 86, 31.25, 101, 4.5, 3.75, 0.5, 12.5, "tries@4:14", 8400, 5000);
        Assert.Equal(summary, SeedSummary.FromLine(summary.ToLine()));
        // A summary line must be refused as a stage row, since readers pick rows out of mixed
        // output by this null.
        Assert.Null(StageRow.FromLine(summary.ToLine()));
    }
}
