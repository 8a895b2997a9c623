namespace HeroGuard.Platform;

/// <summary>Player sign-in, the cloud saved game, leaderboards and achievements. Ids are settings.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    string PlayerName { get; }

    /// <summary>Signs the player in; <paramref name="done"/> receives whether it worked, on the main thread.</summary>
    void SignIn(Action<bool>? done = null);

    void SignOut();

    /// <summary>Writes the saved-game text under the name; nothing while signed out.</summary>
    void SaveToCloud(string savedGameName, string text);

    /// <summary>Reads the saved-game text (null when there is none or the player is signed out), on the main thread.</summary>
    void LoadFromCloud(string savedGameName, Action<string?> loaded);

    void ReportScore(string leaderboardId, long score);

    void UnlockAchievement(string achievementId);
}
