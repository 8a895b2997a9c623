namespace HeroGuard.Heroes.Skills;

/// <summary>Which skill names the three kinds of cast skill know how to play.</summary>
public static class SkillBehaviours
{
    /// <summary>True when a skill of that type and name has a behaviour; other types (the passives) are not cast.</summary>
    public static bool Handles(string type, string name) => type switch
    {
        "Shoot" => ShootBehaviours.Has(name),
        "Field" => FieldBehaviours.Has(name),
        "Buff" => BuffBehaviours.Has(name),
        _ => true,
    };
}
