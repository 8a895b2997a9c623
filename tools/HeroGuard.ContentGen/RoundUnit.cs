namespace HeroGuard.ContentGen;

/// <summary>
/// One round of a stage: one monster kind, how many, and the seconds between spawns. <see cref="HpScale"/> lifts the
/// round's hp over the curve where a stage would otherwise be lighter than the one before it.
/// </summary>
public sealed record RoundUnit(MonsterKind Kind, int Count, float Spawn, double Difficulty)
{
    public double HpScale { get; init; } = 1;

    /// <summary>A dungeon floor's round: its hp follows the dungeon's toughness instead of the world area's.</summary>
    public bool Dungeon { get; init; }

    public long Hp => Math.Max(0, (long)Math.Round(CurveHp * Kind.HpFactor * HpScale) - Kind.BaseHp);

    double CurveHp => Dungeon ? Balance.DungeonHp(Difficulty) : Balance.Hp(Difficulty);

    /// <summary>The hp of one monster of the round in battle: the round's hp over its kind's base hp.</summary>
    public long BattleHp => Hp + Kind.BaseHp;
    public int Gold => Math.Max(0, (int)Math.Round(Balance.Gold(Difficulty) * Kind.GoldFactor) - Kind.BaseGold);
    public int Exp => Math.Max(0, (int)Math.Round(Balance.Exp(Difficulty) * Kind.ExpFactor) - Kind.BaseExp);
    public int Level => Balance.Level(Difficulty);
}
