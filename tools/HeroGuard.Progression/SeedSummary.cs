namespace HeroGuard.Progression;

/// <summary>
/// How one seed's player ended: the world stages cleared, the game hours at the last world stage (−1 when not
/// reached), the dungeon's best floor, the dungeon hours played, the dungeon hours at floor 100 (−1 when not
/// reached), the longest dungeon stretch without a new best floor, the wall time, and where it stopped, with the
/// highest shared heal met on the stage it stopped at and the party's card damage a second there.
/// </summary>
public sealed record SeedSummary(
    int Seed, int Cleared, double WorldHours, int BestFloor, double DungeonHours, double Floor100Hours,
    double LongestStallHours, double WallSeconds, string StoppedAt, int StopHeal = 0, long StopDps = 0)
{
    public const string Kind = "summary";

    public bool Finished => WorldHours >= 0;

    public string ToLine() => Lines.Write(Kind, new (string, object)[]
    {
        ("seed", Seed), ("cleared", Cleared), ("world_h", WorldHours), ("best_floor", BestFloor),
        ("dungeon_h", DungeonHours), ("floor100_h", Floor100Hours), ("stall_h", LongestStallHours),
        ("wall_s", WallSeconds), ("stopped", StoppedAt), ("stop_heal", StopHeal), ("stop_dps", StopDps),
    });

    public static SeedSummary? FromLine(string line)
    {
        var p = Lines.Read(line, Kind);
        if (p == null) return null;
        return new SeedSummary(p.Int("seed"), p.Int("cleared"), p.Real("world_h"), p.Int("best_floor"), p.Real("dungeon_h"),
            p.Real("floor100_h"), p.Real("stall_h"), p.Real("wall_s"), p["stopped"], p.Int("stop_heal"), p.Long("stop_dps"));
    }
}
