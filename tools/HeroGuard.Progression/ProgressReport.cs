/*
 * Prints the results of a run as plain text on the writer it is given. Print walks the summaries
 * in seed order and picks out each seed's stage rows and floor lines by seed number, so a seed
 * without a summary gets no section. WriteTable then aligns the cells, and the verdicts on the
 * targets close the printout when there are any.
 */
using System.Globalization;

namespace HeroGuard.Progression;

/// <summary>The runner's printout: one table a seed (a row per world stage first cleared), its dungeon floors, the summaries and the targets.</summary>
public static class ProgressReport
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// Keep in step with the cells built in Print: WriteTable takes its column count from this row
    /// and indexes the others by it, so a row of another length throws.
    /// </summary>
    private static readonly string[] Header =
    {
        "stage", "tries", "game_min", "party_dps", "party_hp", "levels", "gold", "gold_spent", "crystals", "cri_spent", "heroes", "heal/s",
    };

    public static void Print(TextWriter o, IReadOnlyList<StageRow> rows, IReadOnlyList<string> floorLines,
        IReadOnlyList<SeedSummary> seeds, IReadOnlyList<TargetResult>? targets)
    {
        foreach (var seed in seeds.OrderBy(s => s.Seed))
        {
            o.WriteLine($"seed {seed.Seed}");
            var table = new List<string[]> { Header };
            foreach (var r in rows.Where(r => r.Seed == seed.Seed))
                table.Add(new[]
                {
                    r.Name + (r.Boss ? "*" : ""), N(r.Tries), r.GameMinutes.ToString("0.0", Inv), N(r.PartyDps), N(r.PartyHp),
                    $"{r.PartyLevelMin}-{r.PartyLevelMax}", N(r.Gold), N(r.GoldSpent), N(r.Crystals), N(r.CrystalsSpent), N(r.Heroes), N(r.HealPeak),
                });
            WriteTable(o, table);
            // Read returns null for another kind of line, so that test must come before Int. A
            // line with floor=20 and dungeon_min=93.4 prints as "20 at 93 min".
            var floors = floorLines.Select(l => Lines.Read(l, "floor")).Where(p => p != null && p.Int("seed") == seed.Seed)
                .Select(p => $"{p!["floor"]} at {p.Real("dungeon_min"):0} min").ToList();
            if (floors.Count > 0) o.WriteLine("dungeon floors (dungeon game minutes): " + string.Join(", ", floors));
            o.WriteLine(seed.ToLine());
            o.WriteLine();
        }
        // Null means the targets were not judged, as opposed to judged and failed.
        if (targets == null) return;
        foreach (var t in targets) o.WriteLine($"{(t.Met ? "met " : "FAIL")}  {t.Name}: {t.Figures}");
        o.WriteLine($"targets met {targets.Count(t => t.Met)}/{targets.Count}");
    }

    /// <summary>
    /// Groups thousands, so 1234567 prints as 1,234,567.
    /// </summary>
    private static string N(long v) => v.ToString("N0", Inv);

    private static void WriteTable(TextWriter o, List<string[]> table)
    {
        // The header is one of the rows measured, so a column is never narrower than its title.
        var widths = Enumerable.Range(0, table[0].Length).Select(c => table.Max(r => r[c].Length)).ToArray();
        foreach (var row in table)
            o.WriteLine(string.Join("  ", row.Select((cell, c) => c == 0 ? cell.PadRight(widths[c]) : cell.PadLeft(widths[c]))));
    }
}
