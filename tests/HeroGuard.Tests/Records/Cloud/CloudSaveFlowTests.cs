/*
 * Drives the cloud save and load of GamePlayController against a scripted client that records its
 * calls and answers with the statuses a test picks. Build creates the controller with its panel
 * and steps one frame so that its start-up has run; a test then calls save or load and advances
 * the host to watch the text, the panel and the preferences. Whether GameMapController.instance is
 * set decides if a save shows its progress. The instance, the settings and the platform services
 * are static, so Dispose resets them after each test.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Platform;
using HeroGuard.Records.Cloud;

namespace HeroGuard.Tests.Records.Cloud;

/// <summary>The save and load flow of the game-services object, timed by the frame loop (30 frames a second).</summary>
public class CloudSaveFlowTests : IDisposable
{
    private readonly HeadlessHost _host = new(5);
    private readonly ScriptedGameServices _client = new();
    /// <summary>
    /// Taken before a test can replace the static settings, so that Dispose can put the same object
    /// back.
    /// </summary>
    private readonly ServiceSettings _settings = ServiceSettings.Current;

    public CloudSaveFlowTests()
    {
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
        PlatformServices.UseDesktop();
        // Set after UseDesktop so that the scripted client is the one left in place when the
        // controller starts.
        PlatformServices.GameServices = _client;
        // The saved text carries the language and its reader refuses an unknown one, so the store
        // starts with a known value.
        Prefs.SetString("language", "English");
    }

    public void Dispose()
    {
        GameMapController.instance = null;
        ServiceSettings.Current = _settings;
        PlatformServices.UseDesktop();
    }

    /// <summary>The game-services object with its panel and status text; onMap makes a world map current.</summary>
    private (GamePlayController Services, Text Status, GameObject Panel) Build(bool onMap)
    {
        // The step after building runs the start-up, which configures the client and tries a
        // silent sign-in. Tests that look only at later calls therefore clear the call list after
        // Build.
        var built = CloudPanel.Build(onMap);
        _host.Step();
        return built;
    }

    [Fact]
    public void SigningInAtStartConfiguresOnceAndASecondObjectDoesNothing()
    {
        var (first, _, _) = Build(onMap: false);
        var second = new GameObject("Another").AddComponent<GamePlayController>();
        _host.Step();
        Assert.Same(first, GamePlayController.instance);
        // The whole list is compared, so a second configure or sign-in from the other object would
        // fail here.
        Assert.Equal(new[] { "configure saved=True", "silent sign in" }, _client.Calls);
        GameObject.Destroy(first.GameObject);
        _host.Step();
        // Destroying the first object clears the instance; the second is not promoted, although it
        // still exists.
        Assert.Null(GamePlayController.instance);
        Assert.True(second.Exists());
    }

    [Fact]
    public void NothingHappensWhileSignedOut()
    {
        var (services, status, _) = Build(onMap: true);
        // Drops the start-up calls, so that the empty list below speaks only for the save and the
        // load.
        _client.Calls.Clear();
        services.SaveToCloud();
        services.LoadFromCloud();
        _host.RunSeconds(2);
        Assert.Empty(_client.Calls);
        Assert.Equal("", status.Value);
    }

    [Fact]
    public void ASaveOnTheMapShowsTheDotsThenTheSuccessThenHides()
    {
        _client.SignedIn = true;
        // The play time is kept in milliseconds: 90,000 has to come out as at least 90 seconds in
        // the committed update.
        Prefs.SetLong("playtime", 90_000);
        var (services, status, panel) = Build(onMap: true);
        services.SaveToCloud();
        // The text is set within the call, before any frame has passed.
        Assert.Equal("Saving.", status.Value);
        _host.Step(2);
        Assert.Contains("commit lastgame1", _client.Calls);
        Assert.Contains("open lastgame1 ReadCacheOrNetwork UseLongestPlaytime", _client.Calls);
        Assert.True(_client.LastUpdate!.PlayedTime >= TimeSpan.FromSeconds(90));
        Assert.StartsWith("Saved game at ", _client.LastUpdate.Description);
        // The commit is already done after two frames, yet the saving text stays for about a
        // second so that the player can read it. The success text then follows, and the panel
        // hides within another second.
        Assert.Equal("Saving.", status.Value);
        _host.RunSeconds(1.1f);
        Assert.Equal("Saved To Cloud :D", status.Value);
        Assert.True(panel.ActiveSelf);
        _host.RunSeconds(1f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(CloudSaveText.Build(CloudHeroList.FromHeroTable()), System.Text.Encoding.UTF8.GetString(_client.Stored));
    }

    [Fact]
    public void ASaveFromTheShopShowsNothing()
    {
        _client.SignedIn = true;
        var (services, status, panel) = Build(onMap: false);
        services.SaveToCloud();
        _host.RunSeconds(3);
        Assert.Contains("commit lastgame1", _client.Calls);
        Assert.Equal("", status.Value);
        // With no map current nothing touches the panel, so it stays active as Build left it,
        // while the save itself still goes through.
        Assert.True(panel.ActiveSelf);
    }

    /// <summary>
    /// The two endings differ, ":(" for a failed open and ";(" for a failed write, so the text also
    /// tells which step failed. The status name is put in front of it.
    /// </summary>
    [Theory]
    [InlineData(true, "TimeoutError Saved Failed...:(")]
    [InlineData(false, "InternalError Saved Failed... ;(")]
    public void AFailedOpenOrWriteShowsItsStatusAndHidesAfterASecond(bool openFails, string text)
    {
        _client.SignedIn = true;
        if (openFails) _client.OpenStatus = SavedGameStatus.TimeoutError;
        else _client.WriteStatus = SavedGameStatus.InternalError;
        var (services, status, panel) = Build(onMap: true);
        services.SaveToCloud();
        // A failure is shown within three frames and does not wait for the second that a success
        // waits.
        _host.Step(3);
        Assert.Equal(text, status.Value);
        _host.RunSeconds(1.1f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void AWriteThatNeverAnswersShowsFailedAtTenSecondsAndHidesAtThirteen()
    {
        _client.SignedIn = true;
        _client.WriteAnswers = false;
        var (services, status, panel) = Build(onMap: true);
        services.SaveToCloud();
        var seen = new List<string>();
        // Runs 9 x 30 = 270 frames, which is 9 seconds and still short of the ten-second limit. A
        // text is added only when it differs from the last one, so the list holds the changes and
        // not the frames.
        for (int frame = 0; frame < 9 * 30; frame++)
        {
            _host.Step();
            if (seen.Count == 0 || seen[^1] != status.Value) seen.Add(status.Value);
        }
        Assert.Equal(new[] { "Saving.", "Saving..", "Saving...", "Saving." }, seen.Take(4));
        // Takes the time to 10.1 seconds, just past the limit; the three seconds further down take
        // it to 13.1, past the hiding.
        _host.RunSeconds(1.1f);
        Assert.Equal("Failed...", status.Value);
        Assert.True(panel.ActiveSelf);
        _host.RunSeconds(3f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void ALoadWritesTheSavedStoreAndReturnsToTheMap()
    {
        _client.SignedIn = true;
        // The text is built while the balance is 5000 and the store is then set to 10, so finding
        // 5000 again can only come from the load.
        Prefs.SetLong("lgold", 5000);
        _client.Stored = CloudSaveText.Bytes(CloudSaveText.Build(CloudHeroList.FromHeroTable()));
        Prefs.SetLong("lgold", 10);
        var (services, status, _) = Build(onMap: true);
        bool reloaded = false;
        SceneManager.Register(HeroGuard.Flow.SceneNames.Loading, _ => reloaded = true);
        services.LoadFromCloud();
        Assert.Equal("Loading.", status.Value);
        _host.Step(3);
        Assert.Equal(5000, Prefs.GetLong("lgold"));
        // After the write the loading screen is told to go to the map, which makes the map read
        // the new values. The scene change itself is seen up to two frames later.
        Assert.Equal(HeroGuard.Flow.SceneNames.GameMap, LoadingController.sceneName);
        _host.Step(2);
        Assert.True(reloaded);
    }

    /// <summary>
    /// The rows fail at the open, at the read and at the parsing, where the balance of -1 is
    /// refused. The first two store no bytes, which the reader would accept, so there the status
    /// alone causes the failure.
    /// </summary>
    [Theory]
    [InlineData(SavedGameStatus.TimeoutError, SavedGameStatus.Success, false)]
    [InlineData(SavedGameStatus.Success, SavedGameStatus.InternalError, false)]
    [InlineData(SavedGameStatus.Success, SavedGameStatus.Success, true)]
    public void AFailedLoadShowsLoadFailedAndHides(SavedGameStatus open, SavedGameStatus read, bool badText)
    {
        _client.SignedIn = true;
        _client.OpenStatus = open;
        _client.ReadStatus = read;
        _client.Stored = badText ? System.Text.Encoding.UTF8.GetBytes("longdata|gold:-1") : Array.Empty<byte>();
        var (services, status, panel) = Build(onMap: true);
        Prefs.SetLong("lgold", 10);
        services.LoadFromCloud();
        _host.Step(4);
        Assert.Equal("Load Failed", status.Value);
        _host.RunSeconds(2f);
        // Only the panel goes away; the text is left as it was and is not cleared.
        Assert.Equal("Load Failed", status.Value);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(10, Prefs.GetLong("lgold"));
    }

    [Fact]
    public void ALoadThatFinishesAfterTheMapIsGoneIsDropped()
    {
        _client.SignedIn = true;
        Prefs.SetLong("lgold", 5000);
        _client.Stored = CloudSaveText.Bytes(CloudSaveText.Build(CloudHeroList.FromHeroTable()));
        Prefs.SetLong("lgold", 10);
        var (services, _, _) = Build(onMap: true);
        services.LoadFromCloud();
        // The map goes away between the request and its answer, so the arriving data must not be
        // written: the balance stays 10 and does not become 5000.
        GameMapController.instance = null;
        _host.Step(4);
        Assert.Equal(10, Prefs.GetLong("lgold"));
    }

    /// <summary>Which stage clears complete an achievement, and which setting names its id.</summary>
    public static TheoryData<string, string?> AchievementKeys => new()
    {
        { "GameLv0_stage10", "forest" },
        { "GameLv1_stage20", "orc" },
        { "GameLv2_stage20", "king" },
        { "GameLv3_stage20", "elves" },
        { "GameLv4_stage16", "final" },
        { "GameLv0_stage9", null },
        { "GameLv5_stage25", null },
        { "GameLv5_stage", null },
    };

    /// <summary>
    /// Only the exact stage of a world counts: GameLv0_stage10 unlocks, GameLv0_stage9 does not. A
    /// key with no stage number, GameLv5_stage, must be ignored without an exception.
    /// </summary>
    [Theory]
    [MemberData(nameof(AchievementKeys))]
    public void StageClearsMapToTheirAchievements(string key, string? achievement)
    {
        ServiceSettings.Current = new ServiceSettings
        {
            AchievementClearForest = "forest", AchievementClearOrcDesert = "orc", AchievementClearSkeletonKing = "king",
            AchievementClearDarkElvesForest = "elves", AchievementClearFinal = "final",
        };
        var (services, _, _) = Build(onMap: false);
        _client.Calls.Clear();
        services.UnlockAchievement(key);
        // A null achievement expects no call at all, any other exactly one call with full progress
        // of 100.
        Assert.Equal(achievement == null ? Array.Empty<string>() : new[] { $"achievement {achievement} 100" }, _client.Calls);
    }

    [Fact]
    public void AScreenThatNeedsSignInOpensOnlyOnceSignedIn()
    {
        var (services, _, _) = Build(onMap: false);
        _client.Calls.Clear();
        services.ShowAchievementUI();
        // Signed out, the request turns into a sign-in first, and the screen opens when the answer
        // arrives with the next step. Once signed in, the leaderboard below opens within the call.
        Assert.Equal(new[] { "sign in" }, _client.Calls);
        _host.Step();
        Assert.Equal(new[] { "sign in", "show achievements" }, _client.Calls);
        services.ShowLeaderboardUI();
        Assert.Equal(new[] { "sign in", "show achievements", "show leaderboards" }, _client.Calls);
    }
}
