using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>The battle's use of the hero records: the roster, the party records, the party heroes and their saving.</summary>
public static class Party
{
    public static void LoadPartyRecords(GameController gc) { }

    public static List<HeroControl> CreateHeroes(GameController gc) => new();

    public static void SaveExperience(GameController gc) { }
}
