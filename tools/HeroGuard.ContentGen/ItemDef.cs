namespace HeroGuard.ContentGen;

/// <summary>One row of "XML/Item". Parts: 0 weapon, 1 shield, 2 boots, 3 ring. `Atk` and `Hp` are percents,
/// `AtkSpeed` shortens the attack interval in seconds, `Cooltime` is a fraction of the cooldown.</summary>
public sealed record ItemDef(string Id, string Grade, int Parts, Text4 Name)
{
    public int Gold { get; init; }
    public int Cristal { get; init; }
    public int Magic { get; init; }
    public float Atk { get; init; }
    public float Hp { get; init; }
    public float Armor { get; init; }
    public float AtkSpeed { get; init; }
    public float MoveSpeed { get; init; }
    public float Cooltime { get; init; }
    public float CriticalRate { get; init; }
    public float CriticalChance { get; init; }
    public float AtkRange { get; init; }
    public int Vamp { get; init; }
    public float Stun { get; init; }
    public float ReduceMove { get; init; }
    public float ReduceHp { get; init; }
    public float Death { get; init; }
}
