namespace HeroGuard.Platform;

/// <summary>The outcome of a saved-game request; its name is what the player sees in a failure text.</summary>
public enum SavedGameStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
    BadInputError,
}
