namespace HeroGuard.Saves;

/// <summary>Whether the game's progress is reaching the save, for the on-screen banner.</summary>
public enum SavingState
{
    /// <summary>Every change reaches the save file.</summary>
    Saving,

    /// <summary>Writes to the save file fail and are retried.</summary>
    Failing,

    /// <summary>Another copy of the game holds the save: this copy does not save.</summary>
    InUse,

    /// <summary>No save file could be used this session.</summary>
    NotKept,
}
