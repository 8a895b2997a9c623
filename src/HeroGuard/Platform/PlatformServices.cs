namespace HeroGuard.Platform;

/// <summary>The outside services the game talks to: desktop versions unless a test or another platform replaces them.</summary>
public static class PlatformServices
{
    public static IAdvertising Ads { get; set; } = new InterludeAdvertising();
    public static IGameServices GameServices { get; set; } = DesktopGameServices();
    public static IVersionSource Versions { get; set; } = new SameVersionSource();
    public static ILinkOpener Links { get; set; } = new DesktopLinkOpener();
    public static IInstalledPackages Packages { get; set; } = new NoInstalledPackages();

    /// <summary>The local game services, with their files beside the open save.</summary>
    private static LocalGameServices DesktopGameServices() => new(() => HeroGuard.Saves.SaveSystem.Folder);

    /// <summary>Back to the desktop versions.</summary>
    public static void UseDesktop()
    {
        Ads = new InterludeAdvertising();
        GameServices = DesktopGameServices();
        Versions = new SameVersionSource();
        Links = new DesktopLinkOpener();
        Packages = new NoInstalledPackages();
        MainThreadQueue.Clear();
    }
}
