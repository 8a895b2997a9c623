namespace HeroGuard.Tests.Battle.Dungeon;

/// <summary>A long run kept out of the default test run: it runs only with HEROGUARD_SOAK=1.</summary>
public sealed class SoakFactAttribute : FactAttribute
{
    public SoakFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("HEROGUARD_SOAK") != "1") Skip = "a long run: set HEROGUARD_SOAK=1 to run it";
    }
}
