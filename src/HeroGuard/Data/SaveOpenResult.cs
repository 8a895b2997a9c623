using HeroGuard.Engine;

namespace HeroGuard.Data;

/// <summary>
/// The store opened for a run; the one line for standard error at start-up (or null); what to tell the player on
/// screen; where a damaged file went; how many entries were recovered from it; and the folder's lock when held.
/// </summary>
public sealed record SaveOpenResult(IKeyValueStore Store, string? PlayerNotice, string? SetAsidePath,
    SaveNoticeKind Notice = SaveNoticeKind.None, int Recovered = 0, SaveFolderLock? Lock = null) : IDisposable
{
    /// <summary>Commits and closes the store, then frees the folder.</summary>
    public void Dispose()
    {
        (Store as IDisposable)?.Dispose();
        Lock?.Dispose();
    }
}
