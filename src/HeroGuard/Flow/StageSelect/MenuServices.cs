namespace HeroGuard.Flow.StageSelect;

/// <summary>The services the menu screens use: the loading hand-over, tutorial overlay and platform layer unless a test puts others in.</summary>
public static class MenuServices
{
    public static IMenuServices Current { get; set; } = new FlowMenuServices();
}
