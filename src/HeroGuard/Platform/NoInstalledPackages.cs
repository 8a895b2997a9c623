namespace HeroGuard.Platform;

/// <summary>The desktop has no package list to read: no other application counts as installed.</summary>
public sealed class NoInstalledPackages : IInstalledPackages
{
    public bool IsInstalled(string packageName) => false;
}
