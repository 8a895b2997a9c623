/*
 * Runs one program in two roles. The parent parses the flags, starts a child process of itself for
 * each seed and collects the lines it prints. A child, marked by the play flag, plays its one seed
 * and writes events and then a summary line to standard output. The parent parses those lines back
 * into rows and summaries, has the targets judged and prints the report. Standard output is
 * therefore the channel between the two, while the parent's progress notes go to standard error.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace HeroGuard.Progression;

/// <summary>
/// <c>HeroGuard.Progression [--seeds 1-4] [--jobs N] [--until A:S] [--max-tries N] [--max-hours H] [--dungeon-hours H]</c>:
/// one process a seed (the engine is static), as many at once as <c>--jobs</c> allows; prints each seed's table,
/// its summary and the targets, and exits 1 when a target fails (2 for bad flags, 3 when a seed's process broke).
/// With <c>--until</c> the seeds stop after that stage and the targets are not judged.
/// </summary>
public static class ProgressionProgram
{
    /// <summary>
    /// Added by RunSeeds to a child's arguments; the usage text does not list it.
    /// </summary>
    private const string PlayFlag = "--play";

    /// <summary>
    /// Play is null in the parent and holds the seed in a child, where Seeds and Jobs go unused.
    /// </summary>
    public sealed record Options(List<int> Seeds, int Jobs, PlayLimits Limits, int? Play);

    public static int Run(string[] args)
    {
        Options options;
        try
        {
            options = Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: [--seeds 1-4|1,2,7] [--jobs N] [--until AREA:STAGE] [--max-tries N] [--max-hours H] [--dungeon-hours H]");
            return 2;
        }
        if (options.Play is { } seed)
        {
            // Each line goes out as it is emitted, ahead of the summary. The child returns 0
            // however the play ended, because judging the result is the parent's work.
            var summary = new SimulatedPlayer(seed, options.Limits, line => { Console.Out.WriteLine(line); Console.Out.Flush(); }).Play();
            Console.Out.WriteLine(summary.ToLine());
            return 0;
        }
        return RunSeeds(options, args);
    }

    /// <summary>
    /// Reads flags from left to right, a repeated one replacing the earlier value, and throws
    /// FormatException on bad input, which Run turns into exit code 2.
    /// </summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        var seeds = new List<int> { 1, 2, 3, 4 };
        int? jobs = null, play = null;
        var limits = new PlayLimits();
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            // Moves i onto the value, so the loop's own step lands on the next flag. A flag that
            // comes last has no value and throws.
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{flag} needs a value.");
            switch (flag)
            {
                case "--seeds": seeds = SeedList(Value()); break;
                case "--jobs": jobs = Positive(flag, Value()); break;
                case "--until": limits = limits with { Until = Stage(Value()) }; break;
                case "--max-tries": limits = limits with { MaxTries = Positive(flag, Value()) }; break;
                case "--max-hours": limits = limits with { MaxGameHours = Hours(flag, Value()) }; break;
                case "--dungeon-hours": limits = limits with { DungeonHours = Hours(flag, Value()) }; break;
                case "--farms": limits = limits with { MaxFarmsPerLoss = Positive(flag, Value()) }; break;
                case PlayFlag: play = Positive(flag, Value()); break;
                default: throw new FormatException($"Unknown flag \"{flag}\".");
            }
        }
        // By default a third of the processors, at least one and no more than there are seeds:
        // with 4 seeds, 16 processors give 4 jobs and 8 give 2.
        return new Options(seeds, jobs ?? Math.Min(seeds.Count, Math.Max(1, Environment.ProcessorCount / 3)), limits, play);
    }

    /// <summary>
    /// Takes single seeds and ranges, so "1-3,7" gives 1, 2, 3, 7, while "3-1" and "1-2-3" are
    /// refused.
    /// </summary>
    private static List<int> SeedList(string text)
    {
        var seeds = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var range = part.Split('-');
            int from = Positive("--seeds", range[0]), to = range.Length > 1 ? Positive("--seeds", range[1]) : from;
            if (range.Length > 2 || to < from) throw new FormatException($"--seeds: \"{part}\" is not a seed or a range.");
            for (int s = from; s <= to; s++) seeds.Add(s);
        }
        if (seeds.Count == 0) throw new FormatException("--seeds needs at least one seed.");
        // Overlaps such as "1-3,2" must collapse, or a seed would be played twice and its lines
        // counted twice.
        return seeds.Distinct().ToList();
    }

    private static int Positive(string flag, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v > 0 ? v : throw new FormatException($"{flag} needs a whole number above 0, not \"{text}\".");

    /// <summary>
    /// NaN fails the comparison and is refused like zero.
    /// </summary>
    private static double Hours(string flag, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && v > 0 ? v : throw new FormatException($"{flag} needs hours above 0, not \"{text}\".");

    /// <summary>
    /// Areas count from 0 and stages from 1, so "0:1" is the lowest stage accepted.
    /// </summary>
    private static (int, int) Stage(string text)
    {
        var parts = text.Split(':');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int a)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int s) && a is >= 0 and < SimulatedPlayer.WorldAreas && s >= 1)
            return (a, s);
        throw new FormatException($"--until needs AREA:STAGE of the world, not \"{text}\".");
    }

    private static int RunSeeds(Options options, string[] args)
    {
        var wall = Stopwatch.StartNew();
        // Keyed by seed because children finish in any order; the lines are put back in the order
        // of the options below.
        var outputs = new ConcurrentDictionary<int, List<string>>();
        var broken = new ConcurrentBag<string>();
        // Each worker blocks until its child exits, so this limit is also the number of children
        // running at once.
        Parallel.ForEach(options.Seeds, new ParallelOptions { MaxDegreeOfParallelism = options.Jobs }, seed =>
        {
            var lines = new List<string>();
            // Limits pass through to the child, while the parent's own flags are dropped: "--seeds
            // 1-4 --max-tries 9" becomes "--max-tries 9 --play 2" for seed 2.
            var childArgs = args.Where((_, i) => !IsSeedFlag(args, i)).Concat(new[] { PlayFlag, seed.ToString(CultureInfo.InvariantCulture) });
            int code = RunChild(childArgs, lines, out string errors);
            outputs[seed] = lines;
            // Exit code 0 is not enough: without a summary line the seed would silently drop out
            // of the report and the targets.
            if (code != 0 || !lines.Any(l => l.StartsWith(SeedSummary.Kind + " ", StringComparison.Ordinal)))
                broken.Add($"seed {seed}: exit {code}; {errors.Trim().Split('\n').LastOrDefault()}");
            Console.Error.WriteLine($"seed {seed} done after {wall.Elapsed.TotalSeconds:F0} s");
        });
        var all = options.Seeds.SelectMany(s => outputs.GetValueOrDefault(s) ?? new List<string>()).ToList();
        var rows = all.Select(StageRow.FromLine).OfType<StageRow>().ToList();
        var floors = all.Where(l => l.StartsWith("floor ", StringComparison.Ordinal)).ToList();
        // FromLine gives null for lines of another kind, and OfType drops those.
        var seeds = all.Select(SeedSummary.FromLine).OfType<SeedSummary>().ToList();
        var targets = options.Limits.Until == null ? Targets.Evaluate(rows, seeds) : null;
        ProgressReport.Print(Console.Out, rows, floors, seeds, targets);
        foreach (var b in broken) Console.Out.WriteLine("BROKEN " + b);
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seeds {options.Seeds.Count} jobs {options.Jobs} wall_s={wall.Elapsed.TotalSeconds:F0}"));
        // Checked first, so a broken child outranks a failed target.
        if (!broken.IsEmpty) return 3;
        // A short run succeeds only if every seed stopped at the requested stage and not earlier.
        if (options.Limits.Until != null) return seeds.All(s => s.StoppedAt.StartsWith("until@", StringComparison.Ordinal)) ? 0 : 1;
        return targets!.All(t => t.Met) ? 0 : 1;
    }

    /// <summary>
    /// True for the flag itself and for the value right after it, so both are removed.
    /// </summary>
    private static bool IsSeedFlag(string[] args, int i) =>
        args[i] is "--seeds" or "--jobs" || (i > 0 && args[i - 1] is "--seeds" or "--jobs");

    /// <summary>Runs this program again for one seed and keeps its standard output lines.</summary>
    private static int RunChild(IEnumerable<string> args, List<string> lines, out string errors)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // When the host is dotnet itself, it needs the assembly's path as first argument; the
        // program's own executable does not.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(ProgressionProgram).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The seed's process did not start.");
        // Read alongside standard output: if it were left until later, a child filling the error
        // pipe would block, and the loop below would wait for it forever.
        var err = process.StandardError.ReadToEndAsync();
        string? line;
        while ((line = process.StandardOutput.ReadLine()) != null) lock (lines) lines.Add(line);
        process.WaitForExit();
        errors = err.Result;
        return process.ExitCode;
    }
}
