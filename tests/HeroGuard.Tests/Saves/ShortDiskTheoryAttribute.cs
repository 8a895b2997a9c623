namespace HeroGuard.Tests.Saves;

/// <summary>A test that needs a disk image that can be cut short; skipped with the reason where none can be made.</summary>
public sealed class ShortDiskTheoryAttribute : TheoryAttribute
{
    public ShortDiskTheoryAttribute()
    {
        if (ShortDisk.Unavailable is { } reason) Skip = reason;
    }
}
