namespace HeroGuard.Engine.Raylib.Tests;

/// <summary>
/// A test that needs a display; skipped with the reason where none can be had, unless HEROGUARD_REQUIRE_DISPLAY=1
/// (as in CI), where it runs and fails instead.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        bool required = Environment.GetEnvironmentVariable("HEROGUARD_REQUIRE_DISPLAY") == "1";
        if (!required && DisplayServer.Unavailable is { } reason) Skip = reason;
    }
}
