namespace HeroGuard.ContentGen;

/// <summary>
/// One active skill or passive: its row of "XML/HeroSkill" (the base values), its row of
/// "XML/HeroSkillLevelUp" (<see cref="Step"/>), its localised name and its description template.
/// </summary>
public sealed class SkillDef
{
    public required string Name { get; set; }
    /// <summary>"Shoot", "Field" or "Buff"; for a passive the on-hit kind.</summary>
    public required string Type { get; set; }
    public bool IsPassive { get; set; }
    public string PassiveType { get; set; } = "none";
    public string Tag { get; set; } = "Normal";
    public int LevelUp { get; set; }
    public float Cooltime { get; set; }
    public float Range { get; set; }
    public int MinAtk { get; set; }
    public int MaxAtk { get; set; }
    public float Duration { get; set; }
    public float Slow { get; set; }
    public float ShootSpeed { get; set; }
    public int Atk { get; set; }
    public int Hp { get; set; }
    public float Armor { get; set; }
    public float AtkSpeed { get; set; }
    public float AtkRange { get; set; }
    public float MoveSpeed { get; set; }
    public float Critical { get; set; }
    public float CriticalChance { get; set; }
    public float HpRegen { get; set; }
    public float EffectRate { get; set; }
    public SkillStep Step { get; set; } = new();
    public required Text4 Title { get; set; }
    public required Text4 Description { get; set; }
}
