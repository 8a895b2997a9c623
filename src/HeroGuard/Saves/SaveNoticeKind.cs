namespace HeroGuard.Saves;

/// <summary>What the player is told at start-up about the save, when it could not be used as it was.</summary>
public enum SaveNoticeKind
{
    None,

    /// <summary>The save was damaged and set aside; nothing could be read from it, a new game begins.</summary>
    Damaged,

    /// <summary>The save was damaged and set aside; the entries that still read were copied into a new save.</summary>
    Salvaged,

    /// <summary>The file was another program's database; it was set aside and a new game begins.</summary>
    Foreign,

    /// <summary>Another copy of the game holds the save folder: this copy plays without saving.</summary>
    InUse,

    /// <summary>The save reads but cannot be written (read-only file or folder, full disk); saving is retried.</summary>
    Unwritable,

    /// <summary>The save file was empty (zero bytes): it held no progress, and a new game begins in it.</summary>
    Empty,

    /// <summary>The save folder holds no save and cannot be written: a new game begins; saving is retried.</summary>
    UnwritableNew,

    /// <summary>The save file (or its folder) is there but cannot be read: it is left untouched, nothing is saved this session.</summary>
    Unreadable,

    /// <summary>No save can be kept at all this session (the folder cannot be made, a damaged file cannot be moved).</summary>
    Unsaved,
}
