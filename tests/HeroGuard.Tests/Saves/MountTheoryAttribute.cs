namespace HeroGuard.Tests.Saves;

/// <summary>A test that needs its own small file system; skipped with the reason where mounting is impossible.</summary>
public sealed class MountTheoryAttribute : TheoryAttribute
{
    public MountTheoryAttribute()
    {
        if (SmallFileSystem.Unavailable is { } reason) Skip = reason;
    }
}
