namespace HeroGuard.Data;

/// <summary>The store file could not be opened as a sound store.</summary>
public sealed class StoreFileException(string path, string reason, bool inUse, Exception? inner = null)
    : Exception($"Store file \"{path}\": {reason}", inner)
{
    public string FilePath { get; } = path;
    public string Reason { get; } = reason;

    /// <summary>Another process holds the file: it is not damaged and must be left where it is.</summary>
    public bool InUse { get; } = inUse;
}
