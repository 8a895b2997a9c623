namespace HeroGuard.Platform;

/// <summary>How a rewarded video ended.</summary>
public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}
