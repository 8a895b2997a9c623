namespace HeroGuard.Data;

/// <summary>
/// The claim of one running copy of the game on a save folder: an OS lock on a lock file beside the store, held
/// until released or until the process ends (a killed process frees it too).
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "heroguard.lock";

    private readonly FileStream _stream;

    private SaveFolderLock(FileStream stream) => _stream = stream;

    /// <summary>The outcome of claiming a folder: the lock, or another copy holds it, or the folder takes no lock file.</summary>
    public sealed record Claim(SaveFolderLock? Lock, bool HeldByOther, string? Problem);

    public static Claim TryClaim(string directory)
    {
        string path = Path.Combine(directory, FileName);
        try
        {
            // FileShare.None takes an exclusive OS lock on the open file (flock on Unix), not only a sharing mode.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new Claim(new SaveFolderLock(stream), false, null);
        }
        catch (UnauthorizedAccessException ex)
        {
            return new Claim(null, false, ex.Message);
        }
        catch (IOException ex) when (File.Exists(path) && IsHeld(path))
        {
            return new Claim(null, true, ex.Message);
        }
        catch (IOException ex)
        {
            return new Claim(null, false, ex.Message);
        }
    }

    // A lock file that opens for reading without a share conflict is not held; one that does not is.
    private static bool IsHeld(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => _stream.Dispose();
}
