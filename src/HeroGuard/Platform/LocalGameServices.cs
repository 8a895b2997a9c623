using HeroGuard.Engine;

namespace HeroGuard.Platform;

/// <summary>
/// The desktop stand-in for game services: signed out until the player signs in here; the "cloud" is kept in
/// memory for the run; scores and achievements are only logged. Nothing goes over the network.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private readonly Dictionary<string, string> _savedGames = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> _bestScores = new(StringComparer.Ordinal);
    private readonly HashSet<string> _achievements = new(StringComparer.Ordinal);

    public bool IsSignedIn { get; private set; }

    public string PlayerName => IsSignedIn ? "Local player" : "";

    public IReadOnlyDictionary<string, long> BestScores => _bestScores;

    public IReadOnlyCollection<string> Achievements => _achievements;

    public void SignIn(Action<bool>? done = null)
    {
        IsSignedIn = true;
        if (done != null) MainThreadQueue.Post(() => done(true));
    }

    public void SignOut() => IsSignedIn = false;

    public void SaveToCloud(string savedGameName, string text)
    {
        if (!IsSignedIn) return;
        _savedGames[savedGameName] = text;
    }

    public void LoadFromCloud(string savedGameName, Action<string?> loaded)
    {
        string? text = IsSignedIn && _savedGames.TryGetValue(savedGameName, out var t) ? t : null;
        MainThreadQueue.Post(() => loaded(text));
    }

    public void ReportScore(string leaderboardId, long score)
    {
        if (!IsSignedIn || leaderboardId.Length == 0) return;
        if (!_bestScores.TryGetValue(leaderboardId, out var best) || score > best) _bestScores[leaderboardId] = score;
    }

    public void UnlockAchievement(string achievementId)
    {
        if (!IsSignedIn || achievementId.Length == 0) return;
        if (_achievements.Add(achievementId)) Log.Info("Achievement unlocked.");
    }
}
