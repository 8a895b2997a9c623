namespace HeroGuard.Art;

/// <summary>How a skill icon sets out its motif: alone, three in a fan, two crossed, falling as rain, in a ring...</summary>
public enum SkillArrangement
{
    Single,
    Trio,
    Pair,
    Rain,
    Rings,
    Wings,
    Speed,
    Burst,
    Orbit,
    Circle,
    Row,
    Ground,
    Crown,
    Small,
}
