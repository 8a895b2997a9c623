namespace HeroGuard.Platform;

/// <summary>The rules that choose between two conflicting versions of a saved game.</summary>
public static class SavedGameConflicts
{
    /// <summary>True when the rule keeps the second version (on a tie the first stays).</summary>
    public static bool PrefersSecond(SavedGameConflict rule, LocalSavedGame first, LocalSavedGame second) => rule switch
    {
        SavedGameConflict.UseLongestPlaytime => second.PlayedMilliseconds > first.PlayedMilliseconds,
        _ => true,
    };
}
