/*
 * Puts each shipped hero at one common level through stored records and Prefs, then compares the
 * grades by the medians of their roster cards. A roster shows what was stored when it opened, so
 * the test writes the levels first and opens the measured roster last.
 */
using HeroGuard.ContentGen;
using HeroGuard.Engine.Store;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster;

/// <summary>
/// The shipped heroes on their roster cards, every hero owned at the same level and over levels: a better grade's
/// median damage a second and hp stay above the grade below, from level 1 to the second tier's cap.
/// </summary>
public sealed class GradeOrderTests : IDisposable
{
    private readonly RosterFixture _f = new();
    private readonly Xunit.Abstractions.ITestOutputHelper _out;

    public GradeOrderTests(Xunit.Abstractions.ITestOutputHelper output)
    {
        _out = output;
        Prefs.SetBool("dungeon_open", true);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Second-tier over level -1 stands for the roster's cap.</summary>
    public static TheoryData<int, int, int> Levels => new()
    {
        { 1, 0, 0 },
        { 10, 0, 0 },
        { 20, 0, 0 },
        { 40, 0, 0 },
        { 40, 30, 0 },
        { 40, 60, 0 },
        { 40, 60, -1 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachGradeIsAboveTheOneBelow(int level, int overLv, int secondTier)
    {
        // Experience for a level is balance × level × (level − 1) / 2: nothing at level 1, 45
        // balances at level 10, 780 at level 40.
        var records = HeroCatalog.Heroes.Select((h, i) =>
            MenuFixture.Record(i, h.Id, h.Grade, exp: HeroCatalog.LevelBalance(h.Grade) * level * (level - 1) / 2)).ToArray();
        MenuFixture.WriteRecords(records);
        // This first roster is opened only to read the second tier's cap; the cards to be measured
        // come from the later one.
        var probe = _f.OpenRoster();
        int tier2 = secondTier < 0 ? probe.overoverMaxLv : secondTier;
        foreach (var h in HeroCatalog.Heroes)
        {
            Prefs.SetInt(h.Id + "_overLv", overLv);
            Prefs.SetInt(h.Id + "_overoverLv", tier2);
        }
        var roster = _f.OpenRoster();
        // Guards the comparison: a card that missed its level, say 90 where 40 + 60 was meant to
        // give 100, would skew a median.
        Assert.All(roster.heroBoxList, c => Assert.Equal(level + overLv + tier2, c.level + c.overLv + c.overoverLv));

        var dps = new List<string>();
        var hp = new List<string>();
        double? lastDps = null, lastHp = null;
        foreach (var grade in HeroCatalog.Grades)
        {
            var cards = roster.heroBoxList.Where(c => c.type == grade).ToList();
            Assert.NotEmpty(cards);
            double d = Median(cards.Select(c => (double)c.dps)), h = Median(cards.Select(c => (double)c.Calc_stat.hp));
            // Added before the asserts, so a failure message also lists the grade that broke the
            // order.
            dps.Add($"{grade} {d:F0}");
            hp.Add($"{grade} {h:F0}");
            Assert.True(lastDps == null || d > lastDps, "median damage a second: " + string.Join(", ", dps));
            Assert.True(lastHp == null || h > lastHp, "median hp: " + string.Join(", ", hp));
            lastDps = d;
            lastHp = h;
        }
        _out.WriteLine($"level {level} over {overLv}+{tier2}: dps {string.Join(", ", dps)}; hp {string.Join(", ", hp)}");
    }

    private static double Median(IEnumerable<double> values)
    {
        var v = values.Order().ToArray();
        // An even count averages the middle two: 1, 3, 5, 9 gives 4. An empty list would index −1,
        // which the caller's NotEmpty check prevents.
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }
}
