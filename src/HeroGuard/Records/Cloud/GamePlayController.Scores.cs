using HeroGuard.Platform;

namespace HeroGuard.Records.Cloud;

public partial class GamePlayController
{
    /// <summary>The stage clears that complete an achievement, with the setting that holds its id.</summary>
    public static readonly IReadOnlyDictionary<string, Func<ServiceSettings, string>> Achievements = new Dictionary<string, Func<ServiceSettings, string>>
    {
        ["GameLv0_stage10"] = s => s.AchievementClearForest,
        ["GameLv1_stage20"] = s => s.AchievementClearOrcDesert,
        ["GameLv2_stage20"] = s => s.AchievementClearSkeletonKing,
        ["GameLv3_stage20"] = s => s.AchievementClearDarkElvesForest,
        ["GameLv4_stage16"] = s => s.AchievementClearFinal,
    };

    /// <summary>Completes the achievement of a stage-clear key; any other key does nothing.</summary>
    public void UnlockAchievement(string achive)
    {
        if (!Achievements.TryGetValue(achive, out var setting)) return;
        string id = setting(ServiceSettings.Current);
        if (id.Length > 0) Client.ReportProgress(id, 100.0);
    }

    /// <summary>A score for the kills board or, with isKill false, the best-floor board.</summary>
    public void ReportScore(long score, bool isKill)
    {
        var settings = ServiceSettings.Current;
        string board = isKill ? settings.KillsLeaderboardId : settings.DungeonFloorLeaderboardId;
        if (board.Length > 0) Client.ReportScore(score, board, _ => { });
    }

    public void ShowAchievementUI() => ShowScreen(Client.ShowAchievementsUI);

    public void ShowLeaderboardUI() => ShowScreen(Client.ShowLeaderboardUI);

    /// <summary>A sign-in asked for by a screen button is running; further presses wait for it.</summary>
    public bool SigningInForScreen { get; private set; }

    /// <summary>
    /// Opens a screen that needs the player signed in: at once when signed in, else after a sign-in that worked and
    /// left the player signed in. Presses while that sign-in runs do nothing, so the screen never opens twice.
    /// </summary>
    private void ShowScreen(Action open)
    {
        if (SigningInForScreen) return;
        if (CheckLogin())
        {
            open();
            return;
        }
        SigningInForScreen = true;
        SignInByPlayer(ok =>
        {
            SigningInForScreen = false;
            if (ok && CheckLogin()) open();
        });
    }
}
