namespace HeroGuard.ContentGen;

/// <summary>One hero of "XML/Hero": base stats at level 1, its skills (by name, at most two) and passive.</summary>
public sealed record HeroDef(string Id, string Grade, Text4 Name, string AtkEffect, string[] Skills, string? Passive)
{
    public int Atk { get; init; }
    public int Hp { get; init; }
    public float HpRegen { get; init; }
    public float Armor { get; init; }
    public float AtkRange { get; init; }
    public float AtkSpeed { get; init; }
    public float Critical { get; init; } = 1.5f;
    public float CriticalChance { get; init; } = 5;
    public float MoveSpeed { get; init; } = 1;
    public int Target { get; init; } = 1;
}
