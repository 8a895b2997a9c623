namespace HeroGuard.Platform;

/// <summary>
/// The game-services client: player sign-in, cloud saved games, leaderboards and achievements. Results arrive on the
/// main thread between frames. Ids are settings.
/// </summary>
public interface IGameServices
{
    /// <summary>Sets the client up (saved games on or off, debug logging) and makes it the active service.</summary>
    void Configure(GameServicesConfig config);

    bool IsAuthenticated { get; }

    /// <summary>
    /// Signs the local player in. A silent attempt (the one made when a scene starts) succeeds only for a player who
    /// signed in before; an interactive one may ask the player.
    /// </summary>
    void Authenticate(bool interactive, Action<bool> done);

    void SignOut();

    void ReportProgress(string achievementId, double progress);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void ShowAchievementsUI();

    void ShowLeaderboardUI();

    /// <summary>Opens a saved game by name, resolving conflicting versions by the given rule.</summary>
    void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<SavedGameStatus, SavedGameMetadata?> done);

    /// <summary>Writes the bytes of an opened saved game with its new played time and description.</summary>
    void CommitUpdate(SavedGameMetadata game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGameMetadata?> done);

    /// <summary>Reads the bytes of an opened saved game (empty for one never written).</summary>
    void ReadBinaryData(SavedGameMetadata game, Action<SavedGameStatus, byte[]> done);
}
