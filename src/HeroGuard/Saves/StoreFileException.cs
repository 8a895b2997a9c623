namespace HeroGuard.Saves;

/// <summary>The store file could not be used as a store of this game: damaged, foreign, or held by another process.</summary>
public sealed class StoreFileException(string path, string reason, StoreFileProblem problem, Exception? inner = null)
    : Exception($"Store file \"{path}\": {reason}", inner)
{
    public string FilePath { get; } = path;
    public string Reason { get; } = reason;
    public StoreFileProblem Problem { get; } = problem;

    /// <summary>Another process holds the file: it is not damaged and must be left where it is.</summary>
    public bool InUse => Problem == StoreFileProblem.InUse;
}
