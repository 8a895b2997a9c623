/*
 * Checks the local game services, which keep the profile and the saved games as files in one
 * folder. Each call to Services makes a new client on the same folder and so acts as a new run of
 * the game: what it knows must have come from the files. A client has to be signed in before it
 * opens a game, and the metadata from the open is then passed to the read or the commit. Callbacks
 * are awaited by stepping the host. The last test takes the same road through GamePlayController.
 */
using System.Text.Json;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.Map;
using HeroGuard.Platform;
using HeroGuard.Records;
using HeroGuard.Records.Cloud;
using HeroGuard.Tests.Saves;

namespace HeroGuard.Tests.Records.Cloud;

/// <summary>The desktop's local game services: the profile and the saved games as files in the save folder.</summary>
public class LocalGameServicesTests : IDisposable
{
    private readonly HeadlessHost _host = new(2);
    private readonly TempFolder _folder = new();

    public LocalGameServicesTests()
    {
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
    }

    public void Dispose() => _folder.Dispose();

    private LocalGameServices Services() => new(() => _folder.Path);

    /// <summary>
    /// Signs in and waits one frame for the answer. If none has come by then, result is still null
    /// and reading its value throws, which fails the test.
    /// </summary>
    private bool SignIn(LocalGameServices services, bool interactive)
    {
        bool? result = null;
        services.Authenticate(interactive, ok => result = ok);
        _host.Step();
        return result!.Value;
    }

    [Fact]
    public void ThePlayerIsSignedOutUntilTheySignInAndStaysSignedInAcrossRuns()
    {
        // A silent sign-in only succeeds when an earlier interactive one was remembered in the
        // folder, so it fails on an empty one. SignOut has to be remembered too, as the client
        // that checks it is a new one.
        Assert.False(SignIn(Services(), interactive: false));
        Assert.True(SignIn(Services(), interactive: true));
        var next = Services();
        Assert.True(SignIn(next, interactive: false));
        next.SignOut();
        Assert.False(SignIn(Services(), interactive: false));
    }

    [Fact]
    public void NothingIsReadOrWrittenWhileSignedOut()
    {
        var services = Services();
        SavedGameStatus? status = null;
        services.OpenSavedGame("lastgame1", SavedGameSource.ReadCacheOrNetwork, SavedGameConflict.UseLongestPlaytime, (s, _) => status = s);
        services.ReportProgress("a", 100);
        _host.Step();
        Assert.Equal(SavedGameStatus.AuthenticationError, status);
        // The folder must stay empty: the reported progress is dropped while signed out, and not
        // even a profile is created.
        Assert.Empty(Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void ASavedGameIsWrittenBesideTheStoreAndReadBack()
    {
        var services = Services();
        SignIn(services, interactive: true);
        SavedGameMetadata? game = null;
        services.OpenSavedGame("lastgame1", SavedGameSource.ReadCacheOrNetwork, SavedGameConflict.UseLongestPlaytime, (_, g) => game = g);
        _host.Step();
        byte[]? read = null;
        services.ReadBinaryData(game!, (_, d) => read = d);
        _host.Step();
        // Opening a name that was never saved still succeeds, and its data is an empty array and
        // not null.
        Assert.Empty(read!);

        services.CommitUpdate(game!, new SavedGameUpdate(TimeSpan.FromMinutes(3), "Saved game at 12/26/2026 10:00:00"), new byte[] { 1, 2, 3 }, (_, _) => { });
        _host.Step();
        Assert.True(File.Exists(_folder.File("lastgame1.savedgame")));
        // The temporary file must be gone after a commit, since the next open would take it for an
        // interrupted write.
        Assert.False(File.Exists(_folder.File("lastgame1.savedgame.tmp")));
        // A new client is used so that the description, the play time and the data come from the
        // file and not from memory.
        var reopened = Services();
        SignIn(reopened, interactive: false);
        reopened.OpenSavedGame("lastgame1", SavedGameSource.ReadCacheOrNetwork, SavedGameConflict.UseLongestPlaytime, (_, g) => game = g);
        _host.Step();
        Assert.Equal("Saved game at 12/26/2026 10:00:00", game!.Description);
        Assert.Equal(TimeSpan.FromMinutes(3), game.PlayedTime);
        reopened.ReadBinaryData(game, (_, d) => read = d);
        _host.Step();
        Assert.Equal(new byte[] { 1, 2, 3 }, read);
    }

    /// <summary>A write cut off before its rename leaves a second version; the longer-played one stays.</summary>
    [Theory]
    [InlineData(10, 20, 20)]
    [InlineData(20, 10, 20)]
    public void AnInterruptedWriteIsSettledByTheLongestPlayTime(int currentMinutes, int leftoverMinutes, int keptMinutes)
    {
        // Both versions hold the same data, so only the play time tells them apart; 10 minutes are
        // stored as 600,000 milliseconds.
        string Game(int minutes) => JsonSerializer.Serialize(new LocalSavedGame { PlayedMilliseconds = minutes * 60_000L, Data = "AQ==" });
        File.WriteAllText(_folder.File("lastgame1.savedgame"), Game(currentMinutes));
        File.WriteAllText(_folder.File("lastgame1.savedgame.tmp"), Game(leftoverMinutes));
        var services = Services();
        SignIn(services, interactive: true);
        SavedGameMetadata? game = null;
        services.OpenSavedGame("lastgame1", SavedGameSource.ReadCacheOrNetwork, SavedGameConflict.UseLongestPlaytime, (_, g) => game = g);
        _host.Step();
        Assert.Equal(TimeSpan.FromMinutes(keptMinutes), game!.PlayedTime);
        // The temporary file goes away whichever version wins: with 10 and 20 minutes the leftover
        // is kept as the game, with 20 and 10 the current file stays.
        Assert.False(File.Exists(_folder.File("lastgame1.savedgame.tmp")));
    }

    /// <summary>
    /// The name becomes part of a file name, so one that climbs out of the folder, contains a space
    /// or is empty is refused. The refusal comes as a status through the callback, not as an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("../lastgame1")]
    [InlineData("last game")]
    [InlineData("")]
    public void ASavedGameNameThatIsNotAPlainFileNameIsRefused(string name)
    {
        var services = Services();
        // Without the sign-in the answer would be AuthenticationError, and the name check would
        // not be seen.
        SignIn(services, interactive: true);
        SavedGameStatus? status = null;
        services.OpenSavedGame(name, SavedGameSource.ReadCacheOrNetwork, SavedGameConflict.UseLongestPlaytime, (s, _) => status = s);
        _host.Step();
        Assert.Equal(SavedGameStatus.BadInputError, status);
    }

    [Fact]
    public void ScoresKeepTheBestAndAchievementsAreKeptOnce()
    {
        var services = Services();
        SignIn(services, interactive: true);
        services.ReportScore(10, "kills", _ => { });
        // A lower score after a higher one must not replace it: 10 stays when 4 is reported.
        services.ReportScore(4, "kills", _ => { });
        services.ReportProgress("forest", 100);
        services.ReportProgress("forest", 100);
        // Read through a new client, so the scores and achievements must have been saved and not
        // just held in memory.
        var reread = Services();
        SignIn(reread, interactive: false);
        Assert.Equal(10, reread.BestScores["kills"]);
        Assert.Equal(new[] { "forest" }, reread.Achievements);
    }

    /// <summary>The whole road on the local client: save the store, change it, load the saved copy back.</summary>
    [Fact]
    public void ASaveAndALoadThroughTheLocalCloudRestoreTheBalances()
    {
        // Set before the controller is created, because its start-up configures whichever client
        // is in place and signs in silently.
        PlatformServices.GameServices = Services();
        try
        {
            FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), "English");
            Prefs.SetLong("lgold", 4321);
            var holder = new GameObject("Map");
            holder.SetActive(false);
            // A load is dropped when no map is current, so the test needs one; it stays inactive
            // because only the instance matters.
            GameMapController.instance = holder.AddComponent<GameMapController>();
            var services = new GameObject("GamePlayController").AddComponent<GamePlayController>();
            _host.Step();
            // The silent sign-in at start-up finds nothing remembered in the new folder, so the
            // player has to sign in before the save can do anything.
            services.SignInByPlayer();
            _host.Step();
            services.SaveToCloud();
            _host.Step(3);
            // Changed after the save, so that 4321 can only come back from the saved copy.
            Prefs.SetLong("lgold", 1);
            // A finished load goes on to the loading scene, so an empty one is registered for it.
            SceneManager.Register(HeroGuard.Flow.SceneNames.Loading, _ => { });
            services.LoadFromCloud();
            _host.Step(3);
            Assert.Equal(4321, Prefs.GetLong("lgold"));
        }
        finally
        {
            // Both are static and would reach into later tests, so they are reset even when an
            // assertion fails.
            GameMapController.instance = null;
            PlatformServices.UseDesktop();
        }
    }
}
