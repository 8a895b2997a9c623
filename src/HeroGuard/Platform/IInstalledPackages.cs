namespace HeroGuard.Platform;

/// <summary>Whether another application is installed on the device (by its package name).</summary>
public interface IInstalledPackages
{
    bool IsInstalled(string packageName);
}
