using System.Diagnostics;
using System.Globalization;

namespace HeroGuard.Bench.Battle;

/// <summary>
/// The warm battle frame timed by a plain loop, for builds the benchmark runner cannot make (the shipped build is
/// compiled ahead of time, with its own runtime settings):
/// <c>HeroGuard.Bench warm-frame MONSTERS [rounds] [casting]</c> sets up <see cref="BattleFrameBenchmark"/> (with
/// <c>casting</c>, every hero casting its skills), plays 3,000 frames and at least three seconds, then times rounds
/// of 1,000 and prints <c>warm-frame monsters=M casting=C median_us=U min_us=V setup_ms=S alloc_b_per_frame=A</c>.
/// <c>bench/shipped-frame.sh</c> runs it from the shipped build's settings and from the plain one, turn about.
/// </summary>
public static class WarmFrame
{
    public static int Run(string[] args)
    {
        int monsters = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 100;
        int rounds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 15;
        var setup = Stopwatch.StartNew();
        bool casting = args.Length > 3 && args[3] == "casting";
        var battle = new BattleFrameBenchmark { Monsters = monsters, Casting = casting };
        battle.SetUp();
        setup.Stop();
        // Warm for long enough that the hot code has been compiled again at its last tier, whatever the frame costs.
        var warm = Stopwatch.StartNew();
        for (int i = 0; i < 3000 || warm.Elapsed < TimeSpan.FromSeconds(3); i++) battle.OneFrame();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var perFrame = new double[rounds];
        for (int r = 0; r < rounds; r++)
        {
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < 1000; i++) battle.OneFrame();
            perFrame[r] = clock.Elapsed.TotalMicroseconds / 1000;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        battle.CleanUp();
        Array.Sort(perFrame);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"warm-frame monsters={monsters} casting={casting} median_us={perFrame[rounds / 2]:F2} min_us={perFrame[0]:F2} setup_ms={setup.Elapsed.TotalMilliseconds:F0} alloc_b_per_frame={(double)allocated / (rounds * 1000):F1}"));
        return 0;
    }
}
