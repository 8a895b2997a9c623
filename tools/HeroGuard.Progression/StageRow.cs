namespace HeroGuard.Progression;

/// <summary>
/// A world stage at its first clear: how many tries it took, the game time played so far (every battle, farm and
/// dungeon runs included), the party that cleared it and the purse. Spent amounts count from the empty save.
/// <see cref="HealPeak"/> is the highest shared heal (hp a second on every wounded monster) seen over its tries.
/// </summary>
public sealed record StageRow(
    int Seed, int Area, int Stage, bool Boss, int Tries, double GameMinutes,
    long PartyDps, long PartyHp, int PartyLevelMin, int PartyLevelMax,
    long Gold, long GoldSpent, long Crystals, long CrystalsSpent, int Heroes, int HealPeak)
{
    public const string Kind = "row";

    public string Name => $"{Area}:{Stage}";

    public string ToLine() => Lines.Write(Kind, new (string, object)[]
    {
        ("seed", Seed), ("stage", Name), ("boss", Boss), ("tries", Tries), ("min", GameMinutes),
        ("dps", PartyDps), ("hp", PartyHp), ("lvmin", PartyLevelMin), ("lvmax", PartyLevelMax),
        ("gold", Gold), ("goldspent", GoldSpent), ("cri", Crystals), ("crispent", CrystalsSpent),
        ("heroes", Heroes), ("heal", HealPeak),
    });

    public static StageRow? FromLine(string line)
    {
        var p = Lines.Read(line, Kind);
        if (p == null) return null;
        var stage = p["stage"].Split(':');
        return new StageRow(p.Int("seed"), int.Parse(stage[0], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(stage[1], System.Globalization.CultureInfo.InvariantCulture), p.Flag("boss"), p.Int("tries"), p.Real("min"),
            p.Long("dps"), p.Long("hp"), p.Int("lvmin"), p.Int("lvmax"), p.Long("gold"), p.Long("goldspent"),
            p.Long("cri"), p.Long("crispent"), p.Int("heroes"), p.Int("heal"));
    }
}
