using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace HeroGuard.Saves;

/// <summary>
/// The claim of one running copy of the game on a save folder, held until released or until the process ends (a
/// killed process frees it too): an OS lock on a lock file beside the store and, on Linux, a socket name of the
/// folder's own in the abstract namespace, which no file operation can take away. Deleting the lock file, the save
/// or the whole folder leaves the claim where it was.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "heroguard.lock";

    private readonly FileStream? _stream;
    private readonly Socket? _name;

    private SaveFolderLock(FileStream? stream, Socket? name)
    {
        _stream = stream;
        _name = name;
    }

    /// <summary>The lock file is held too (a folder that takes no files holds only the name).</summary>
    public bool HoldsLockFile => _stream != null;

    /// <summary>The outcome of claiming a folder: the lock, or another copy holds it, or the folder takes no lock file.</summary>
    public sealed record Claim(SaveFolderLock? Lock, bool HeldByOther, string? Problem);

    public static Claim TryClaim(string directory)
    {
        Socket? name = null;
        if (OperatingSystem.IsLinux())
        {
            switch (ClaimName(directory, out name))
            {
                case NameClaim.HeldByOther: return new Claim(null, true, "another copy of the game holds the save folder");
                case NameClaim.Unavailable: name = null; break;
            }
        }
        var claim = ClaimFile(directory, name);
        if (claim.Lock == null) name?.Dispose();
        return claim;
    }

    private enum NameClaim { Held, HeldByOther, Unavailable }

    // One name per folder path: a second copy on the same folder finds it taken.
    private static NameClaim ClaimName(string directory, out Socket? socket)
    {
        string path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..32];
        socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint("\0heroguard-save-" + hash));
            return NameClaim.Held;
        }
        catch (SocketException ex)
        {
            socket.Dispose();
            socket = null;
            return ex.SocketErrorCode == SocketError.AddressAlreadyInUse ? NameClaim.HeldByOther : NameClaim.Unavailable;
        }
    }

    private static Claim ClaimFile(string directory, Socket? name)
    {
        string path = Path.Combine(directory, FileName);
        try
        {
            // FileShare.None takes an exclusive OS lock on the open file (flock on Unix), not only a sharing mode.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new Claim(new SaveFolderLock(stream, name), false, null);
        }
        catch (UnauthorizedAccessException ex)
        {
            return new Claim(name == null ? null : new SaveFolderLock(null, name), false, ex.Message);
        }
        catch (IOException ex) when (File.Exists(path) && IsHeld(path))
        {
            return new Claim(null, true, ex.Message);
        }
        catch (IOException ex)
        {
            return new Claim(name == null ? null : new SaveFolderLock(null, name), false, ex.Message);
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

    public void Dispose()
    {
        _stream?.Dispose();
        _name?.Dispose();
    }
}
