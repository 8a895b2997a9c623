using HeroGuard.Platform;

namespace HeroGuard.Tests.Records.Cloud;

/// <summary>A game-services client whose answers a test sets; it records every call and answers after the frame.</summary>
public sealed class ScriptedGameServices : IGameServices
{
    public readonly List<string> Calls = new();
    public bool SignedIn;
    public SavedGameStatus OpenStatus = SavedGameStatus.Success;
    public SavedGameStatus WriteStatus = SavedGameStatus.Success;
    public SavedGameStatus ReadStatus = SavedGameStatus.Success;

    /// <summary>False: the write never answers (a client that hangs).</summary>
    public bool WriteAnswers = true;

    public byte[] Stored = Array.Empty<byte>();
    public SavedGameUpdate? LastUpdate;

    public bool IsAuthenticated => SignedIn;

    public void Configure(GameServicesConfig config) => Calls.Add($"configure saved={config.SavedGames}");

    public void Authenticate(bool interactive, Action<bool> done)
    {
        Calls.Add(interactive ? "sign in" : "silent sign in");
        if (interactive) SignedIn = true;
        bool ok = SignedIn;
        MainThreadQueue.Post(() => done(ok));
    }

    public void SignOut() => SignedIn = false;

    public void ReportProgress(string achievementId, double progress) => Calls.Add($"achievement {achievementId} {progress}");

    public void ReportScore(long score, string leaderboardId, Action<bool> done) => Calls.Add($"score {leaderboardId} {score}");

    public void ShowAchievementsUI() => Calls.Add("show achievements");

    public void ShowLeaderboardUI() => Calls.Add("show leaderboards");

    public void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<SavedGameStatus, SavedGameMetadata?> done)
    {
        Calls.Add($"open {name} {source} {conflict}");
        var status = OpenStatus;
        MainThreadQueue.Post(() => done(status, status == SavedGameStatus.Success ? new SavedGameMetadata(name, "", TimeSpan.Zero) : null));
    }

    public void CommitUpdate(SavedGameMetadata game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGameMetadata?> done)
    {
        Calls.Add("commit " + game.Name);
        LastUpdate = update;
        if (!WriteAnswers) return;
        var status = WriteStatus;
        if (status == SavedGameStatus.Success) Stored = data;
        MainThreadQueue.Post(() => done(status, game));
    }

    public void ReadBinaryData(SavedGameMetadata game, Action<SavedGameStatus, byte[]> done)
    {
        Calls.Add("read " + game.Name);
        var status = ReadStatus;
        var data = Stored;
        MainThreadQueue.Post(() => done(status, data));
    }
}
