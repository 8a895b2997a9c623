namespace HeroGuard.Saves;

/// <summary>Why a store file cannot be used as it is.</summary>
public enum StoreFileProblem
{
    /// <summary>Not a database, fails its integrity check, or holds our table in another shape.</summary>
    Damaged,

    /// <summary>A sound database of some other program: tables of its own and none of ours.</summary>
    Foreign,

    /// <summary>Another process holds the file.</summary>
    InUse,

    /// <summary>The file is there but cannot be read at all (its mode denies reading, the disk fails to read it).</summary>
    Unreadable,
}
