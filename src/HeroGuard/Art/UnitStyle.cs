namespace HeroGuard.Art;

/// <summary>How a unit moves when it attacks; picks the attack and cast poses.</summary>
public enum UnitStyle
{
    Swing,
    Bow,
    Staff,
    Stab,
    Throw,
    Gun,
    Punch,
    Thrust,
}
