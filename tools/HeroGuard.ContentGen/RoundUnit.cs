namespace HeroGuard.ContentGen;

/// <summary>One round of a stage: one monster kind, how many, and the seconds between spawns.</summary>
public sealed record RoundUnit(MonsterKind Kind, int Count, float Spawn, double Difficulty)
{
    public long Hp => Math.Max(0, (long)Math.Round(Balance.Hp(Difficulty) * Kind.HpFactor) - Kind.BaseHp);
    public int Gold => Math.Max(0, (int)Math.Round(Balance.Gold(Difficulty) * Kind.GoldFactor) - Kind.BaseGold);
    public int Exp => Math.Max(0, (int)Math.Round(Balance.Exp(Difficulty) * Kind.ExpFactor) - Kind.BaseExp);
    public int Level => Balance.Level(Difficulty);
}
