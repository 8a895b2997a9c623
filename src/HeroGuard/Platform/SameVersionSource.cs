using HeroGuard.Engine.Core;

namespace HeroGuard.Platform;

/// <summary>The desktop has no store page: the "page" publishes the running version, so the check finds it the same.</summary>
public sealed class SameVersionSource : IVersionSource
{
    public void FetchStorePage(string url, Action<string?> done)
    {
        string page = "<meta itemprop=\"softwareVersion\"> " + Application.Version + " </meta>";
        MainThreadQueue.Post(() => done(page));
    }
}
