namespace HeroGuard.ContentGen;

/// <summary>
/// One monster kind of the monster table. Round units add the stage curve to the kind's base values;
/// the factors say how much of the curve a unit of this kind gets (a wolf is tougher than a slime).
/// </summary>
public sealed record MonsterKind(string Id, string Type, Text4 Name)
{
    public bool InEpicGroup { get; init; }
    public double HpFactor { get; init; } = 1;
    public double GoldFactor { get; init; } = 1;
    public double ExpFactor { get; init; } = 1;
    public long BaseHp { get; init; } = 10;
    public int BaseGold { get; init; } = 1;
    public int BaseExp { get; init; } = 1;
    public float Armor { get; init; }
    public float MoveSpeed { get; init; } = 0.6f;
    public int Atk { get; init; }
    public float AtkRange { get; init; }
    public float AtkSpeed { get; init; }
    public int MinAtk { get; init; }
    public int MaxAtk { get; init; }
    public float AddHp { get; init; }
    public float AddArmor { get; init; }
    public int Heal { get; init; }
}
