namespace HeroGuard.Flow;

/// <summary>The services the menu screens use; the game's set-up puts the real ones in.</summary>
public static class MenuServices
{
    public static IMenuServices Current { get; set; } = new StandInMenuServices();
}
