namespace HeroGuard.Platform;

/// <summary>Which version of a saved game wins when two conflict.</summary>
public enum SavedGameConflict
{
    UseLongestPlaytime,
    UseMostRecentlySaved,
}
