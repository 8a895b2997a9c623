using HeroGuard.Engine.Core;

namespace HeroGuard.Platform;

/// <summary>
/// The desktop's game services: a local profile and cloud slots kept as files in the save folder (see
/// <see cref="LocalCloudFiles"/>). The player is signed out until they sign in on the map's cloud panel; from then
/// on the silent sign-in of each scene succeeds until they sign out. Scores and achievements are kept in the
/// profile and shown on in-game screens. Nothing goes over the network.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private readonly LocalCloudFiles _files;
    private LocalServicesProfile? _profile;
    private bool _debugLogging;

    public LocalGameServices(Func<string?>? folder = null) => _files = new LocalCloudFiles(folder ?? (() => null));

    public bool IsAuthenticated { get; private set; }

    /// <summary>Shows the local achievements or leaderboards screen; the game sets it (tests replace it).</summary>
    public static Action<LocalServicesProfile, bool>? ShowScreen { get; set; }

    private LocalServicesProfile Profile => _profile ??= ReadProfile();

    /// <summary>The profile file as it reads; one that does not read (or cannot be opened) is a signed-out profile, and says why.</summary>
    private LocalServicesProfile ReadProfile()
    {
        try
        {
            if (_files.Read(LocalCloudFiles.ProfileFile) is not { } text) return new LocalServicesProfile();
            if (LocalServicesProfile.Read(text, out string? error) is { } profile) return profile;
            Log.Warn($"{LocalCloudFiles.ProfileFile} not read: {error}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{LocalCloudFiles.ProfileFile} not read: {e.Message}");
        }
        return new LocalServicesProfile();
    }

    public IReadOnlyDictionary<string, long> BestScores => Profile.BestScores;

    public IReadOnlyCollection<string> Achievements => Profile.Achievements;

    public void Configure(GameServicesConfig config) => _debugLogging = config.DebugLogging;

    public void Authenticate(bool interactive, Action<bool> done)
    {
        if (interactive && !Profile.SignedIn)
        {
            Profile.SignedIn = true;
            SaveProfile();
        }
        IsAuthenticated = Profile.SignedIn;
        Debug(IsAuthenticated ? "signed in" : "not signed in");
        bool ok = IsAuthenticated;
        MainThreadQueue.Post(() => done(ok));
    }

    public void SignOut()
    {
        IsAuthenticated = false;
        if (!Profile.SignedIn) return;
        Profile.SignedIn = false;
        SaveProfile();
    }

    public void ReportProgress(string achievementId, double progress)
    {
        if (!IsAuthenticated || achievementId.Length == 0 || progress < 100.0) return;
        if (Profile.Achievements.Contains(achievementId)) return;
        Profile.Achievements.Add(achievementId);
        SaveProfile();
        Debug("achievement completed");
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        bool ok = IsAuthenticated && leaderboardId.Length > 0;
        if (ok && (!Profile.BestScores.TryGetValue(leaderboardId, out var best) || score > best))
        {
            Profile.BestScores[leaderboardId] = score;
            SaveProfile();
        }
        MainThreadQueue.Post(() => done(ok));
    }

    public void ShowAchievementsUI()
    {
        if (IsAuthenticated) ShowScreen?.Invoke(Profile, true);
    }

    public void ShowLeaderboardUI()
    {
        if (IsAuthenticated) ShowScreen?.Invoke(Profile, false);
    }

    public void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<SavedGameStatus, SavedGameMetadata?> done)
    {
        var (status, game) = Open(name, conflict);
        Debug("saved game opened: " + status);
        MainThreadQueue.Post(() => done(status, game));
    }

    private (SavedGameStatus, SavedGameMetadata?) Open(string name, SavedGameConflict conflict)
    {
        if (!IsAuthenticated) return (SavedGameStatus.AuthenticationError, null);
        if (!LocalCloudFiles.IsSafeName(name)) return (SavedGameStatus.BadInputError, null);
        try
        {
            var stored = ResolveConflict(LocalCloudFiles.SavedGameFile(name), conflict);
            return (SavedGameStatus.Success, new SavedGameMetadata(name, stored?.Description ?? "", stored?.PlayedTime ?? TimeSpan.Zero));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("The local saved game could not be opened: " + e.Message);
            return (SavedGameStatus.InternalError, null);
        }
    }

    /// <summary>A version of a saved game as it reads, or null: absent, or unreadable (said once here).</summary>
    private static LocalSavedGame? Parse(string? text, string what)
    {
        if (text == null) return null;
        if (LocalSavedGame.Read(text, out string? error) is { } game) return game;
        Log.Warn($"The local saved game{what} does not read: {error}");
        return null;
    }

    /// <summary>
    /// A write that stopped between its temporary file and the rename leaves two versions; the rule picks the one
    /// that stays.
    /// </summary>
    private LocalSavedGame? ResolveConflict(string file, SavedGameConflict conflict)
    {
        var current = Parse(_files.Read(file), "");
        var leftover = Parse(_files.ReadLeftover(file), " left by an unfinished write");
        if (leftover == null)
        {
            _files.DropLeftover(file);
            return current;
        }
        var keep = current == null || SavedGameConflicts.PrefersSecond(conflict, current, leftover) ? leftover : current;
        _files.WriteJson(file, keep);
        return keep;
    }

    public void CommitUpdate(SavedGameMetadata game, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGameMetadata?> done)
    {
        SavedGameStatus status;
        SavedGameMetadata? written = null;
        if (!IsAuthenticated) status = SavedGameStatus.AuthenticationError;
        else if (!LocalCloudFiles.IsSafeName(game.Name)) status = SavedGameStatus.BadInputError;
        else
        {
            try
            {
                var stored = new LocalSavedGame
                {
                    Description = update.Description,
                    PlayedMilliseconds = (long)update.PlayedTime.TotalMilliseconds,
                    Data = Convert.ToBase64String(data),
                };
                _files.WriteJson(LocalCloudFiles.SavedGameFile(game.Name), stored);
                status = SavedGameStatus.Success;
                written = game with { Description = update.Description, PlayedTime = update.PlayedTime };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn("The local saved game could not be written: " + e.Message);
                status = SavedGameStatus.InternalError;
            }
        }
        Debug("saved game written: " + status);
        MainThreadQueue.Post(() => done(status, written));
    }

    public void ReadBinaryData(SavedGameMetadata game, Action<SavedGameStatus, byte[]> done)
    {
        SavedGameStatus status = SavedGameStatus.Success;
        byte[] data = Array.Empty<byte>();
        if (!IsAuthenticated) status = SavedGameStatus.AuthenticationError;
        else if (!LocalCloudFiles.IsSafeName(game.Name)) status = SavedGameStatus.BadInputError;
        else
        {
            try
            {
                // A file that is there but does not read is a failed read, not a game never written.
                if (_files.Read(LocalCloudFiles.SavedGameFile(game.Name)) is { } text)
                {
                    if (Parse(text, "") is { } stored) data = stored.Bytes();
                    else status = SavedGameStatus.InternalError;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn("The local saved game could not be read: " + e.Message);
                status = SavedGameStatus.InternalError;
            }
        }
        MainThreadQueue.Post(() => done(status, data));
    }

    private void SaveProfile()
    {
        try
        {
            _files.WriteJson(LocalCloudFiles.ProfileFile, Profile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("The game-services profile could not be written: " + e.Message);
        }
    }

    /// <summary>Debug lines carry what happened, never who the player is.</summary>
    private void Debug(string line)
    {
        if (_debugLogging) Log.Info("Game services: " + line);
    }
}
