/*
 * Plays one seeded run from an empty save up to stage 0:3, then checks the written lines and the
 * returned summary for stage order, spending and party growth.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Progression;

namespace HeroGuard.Tests.Tools.Progression;

public class SimulatedPlayerTests
{
    [Fact]
    public void FromAnEmptySaveThePlayerClearsTheFirstStagesInOrderAndSpendsOnTheWay()
    {
        var lines = new List<string>();
        SeedSummary summary;
        try
        {
            summary = new SimulatedPlayer(1, new PlayLimits(Until: (0, 3)), lines.Add).Play();
        }
        finally
        {
            // Quiet is static, so it is reset even when the run throws; otherwise later tests
            // would inherit it.
            Log.Quiet = false;
        }
        // FromLine gives null for a line that is no stage row, and OfType drops those nulls.
        var rows = lines.Select(StageRow.FromLine).OfType<StageRow>().ToList();
        Assert.Equal(new[] { "0:1", "0:2", "0:3" }, rows.Select(r => r.Name));
        Assert.Equal("until@0:3", summary.StoppedAt);
        Assert.Equal(3, summary.Cleared);
        // Game time only grows; the tutorial gifts went on summons; the first-run party stands.
        Assert.True(rows.Zip(rows.Skip(1)).All(p => p.Second.GameMinutes > p.First.GameMinutes));
        Assert.True(rows[0].CrystalsSpent >= 200 && rows[0].GoldSpent >= 2000, rows[0].ToLine());
        Assert.True(rows[0].Heroes > 7, rows[0].ToLine());
        Assert.All(rows, r => Assert.True(r.PartyDps > 0 && r.PartyHp > 0 && r.PartyLevelMin >= 1, r.ToLine()));
    }
}
