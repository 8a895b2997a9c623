namespace HeroGuard.Platform;

/// <summary>Whether this is a debug build (developer tools and debug logging) or a release build.</summary>
public static class BuildFlavour
{
#if DEBUG
    public const bool IsDebug = true;
#else
    public const bool IsDebug = false;
#endif
}
