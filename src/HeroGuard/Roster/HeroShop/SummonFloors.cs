namespace HeroGuard.Roster.HeroShop;

/// <summary>
/// The experience a summoned hero is raised to by the highest area opened: a new hero starts there, an owned one
/// below its level is lifted to it first.
/// </summary>
public static class SummonFloors
{
    /// <summary>The floor's level and experience for a grade at a game level, or null for none.</summary>
    public static (int Level, int Exp)? Of(string grade, int gameLevel)
    {
        if (gameLevel <= 0) return null;
        if (gameLevel == 1)
            return grade switch { "Normal" => (5, 500), "Epic" => (5, 2000), "Unique" => (5, 5000), _ => null };
        if (gameLevel == 2)
            return grade switch { "Normal" => (40, 39000), "Epic" => (20, 38000), "Unique" => (10, 22500), _ => null };
        return grade switch { "Normal" => (40, 39000), "Epic" => (30, 87000), "Unique" => (20, 95000), _ => null };
    }

    /// <summary>The experience of a new hero of the grade.</summary>
    public static int NewHeroExp(string grade, int gameLevel) => Of(grade, gameLevel)?.Exp ?? 0;

    /// <summary>Experience a gold summon of an owned hero below the cap adds.</summary>
    public static int GoldGain(string grade, int gameLevel) => (gameLevel + 1) * grade switch
    {
        "Normal" => 250,
        "Epic" => 1000,
        _ => 2500,
    };

    /// <summary>Experience per level of a grade, as a crystal summon's level-up counts it.</summary>
    public static int LevelStep(string grade) => grade switch
    {
        "Normal" => 50,
        "Epic" => 200,
        _ => 500,
    };
}
