using HeroGuard.Engine.Store;

namespace HeroGuard.Saves;

/// <summary>
/// The store opened for a run; the one line for standard error at start-up (or null); what to tell the player on
/// screen; where a damaged file went; how many entries were recovered from it; the folder's lock when held; and the
/// file or folder the notice is about.
/// </summary>
public sealed record SaveOpenResult(IKeyValueStore Store, string? PlayerNotice, string? SetAsidePath,
    SaveNoticeKind Notice = SaveNoticeKind.None, int Recovered = 0, SaveFolderLock? Lock = null, string? Place = null) : IDisposable
{
    /// <summary>Commits and closes the store, then frees the folder.</summary>
    public void Dispose()
    {
        (Store as IDisposable)?.Dispose();
        Lock?.Dispose();
    }
}
