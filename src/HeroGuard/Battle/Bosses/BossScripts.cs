namespace HeroGuard.Battle.Bosses;

/// <summary>
/// Which script a boss runs, by its monster id: the name of the routine of <see cref="BossSkillControl"/> that the
/// boss starts. An id without a script runs nothing.
/// </summary>
public static class BossScripts
{
    private static readonly Dictionary<string, string> Scripts = new()
    {
        ["boss_grimac"] = "boss_grimac",
        ["boss_skeleton"] = "boss_skeleton",
        ["boss_balensa"] = "boss_balensa",
        ["boss_druid"] = "boss_druid",
        ["boss_realskeletonking"] = "boss_realskeletonking",
        ["boss_babydevil"] = "boss_babydevil",
        ["boss_satanegg"] = "boss_satanegg",
        ["boss_satanchild"] = "boss_satanchild",
        ["boss_satan"] = "boss_satan",
        ["boss_satanfinal"] = "boss_satanfinal",
        ["boss_masterdevil"] = "boss_masterdevil",
        ["boss_dark_blacklion"] = "boss_dark_blacklion",
    };

    public static IEnumerable<string> Ids => Scripts.Keys;

    public static string? ScriptOf(string id) => Scripts.TryGetValue(id, out var name) ? name : null;
}
