/*
 * Tests two prompts that can appear over the game map: the review request and the store update
 * panel. The review tests store the milestone flags and the prompt's progress in Prefs, load the
 * map, then answer through RateController and read Prefs back. The version tests replace the
 * platform's page source with FixedPage and its link opener with Recorder, then step the host so
 * the posted answer is delivered before they look at the panel.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Flow.Map;
using HeroGuard.Platform;

namespace HeroGuard.Tests.Flow.Map;

public class MapPromptTests
{
    private static FlowFixture MapFixture()
    {
        var fx = new FlowFixture();
        // The text has to be written before the map loads, because a later test compares the
        // prompt's title with it.
        fx.Write("XML/SystemText", "<languages><English><text name=\"review_title\">Enjoying the game?</text></English></languages>");
        fx.PastMapTutorials();
        return fx;
    }

    /// <summary>
    /// Looks the controller up on each call, since every map load builds a new one; Single also
    /// fails if there are none or several.
    /// </summary>
    private static RateController Rate() => SceneManager.FindObjectsOfType<RateController>().Single();

    /// <summary>"reivew_stage", milestones reached, "isreview": whether the prompt shows.</summary>
    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 1, false, false)]
    [InlineData(1, 2, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(5, 5, false, false)]
    [InlineData(-1, 5, false, false)]
    public void TheReviewPromptShowsAtAReachedMilestoneUntilAnswered(int stage, int reached, bool answered, bool shown)
    {
        using var fx = MapFixture();
        Prefs.SetInt("reivew_stage", stage);
        // Milestones are set from the first onwards, and the stage is the index of the one being
        // waited for. Stage 1 with one milestone reached stays hidden because index 1 is unset;
        // with two reached it shows. Stages 5 and -1 show nothing even with five reached.
        for (int i = 0; i < reached; i++) Prefs.SetBool(MapScene.ReviewMilestones[i], true);
        Prefs.SetBool("isreview", answered);
        fx.Load(SceneNames.GameMap);
        Assert.Equal(shown, Rate().IsShowing);
    }

    [Fact]
    public void LaterThreeTimesWalksThreeMilestonesOn()
    {
        using var fx = MapFixture();
        foreach (var key in MapScene.ReviewMilestones) Prefs.SetBool(key, true);
        // Every milestone is already set, so each Later moves the stage on by one and the next
        // load prompts again, without marking the review as answered.
        for (int visit = 0; visit < 3; visit++)
        {
            fx.Load(SceneNames.GameMap);
            Assert.True(Rate().IsShowing);
            Rate().Later();
            Assert.False(Rate().IsShowing);
        }
        Assert.Equal(3, Prefs.GetInt("reivew_stage"));
        Assert.False(Prefs.GetBool("isreview"));
    }

    [Theory]
    [InlineData("rate", true, 0)]
    [InlineData("no", true, 0)]
    [InlineData("back", false, 0)]
    public void RatingOrDecliningEndsThePromptForGood(string choice, bool isreview, int stage)
    {
        using var fx = MapFixture();
        Prefs.SetBool(MapScene.ReviewMilestones[0], true);
        fx.Load(SceneNames.GameMap);
        var rate = Rate();
        Assert.Equal("Enjoying the game?", rate.title!.Value);
        if (choice == "rate") rate.Rate();
        else if (choice == "no") rate.Decline();
        else
        {
            // The Escape key closes the prompt without storing an answer or moving the stage,
            // unlike rating and declining, which both set "isreview".
            Input.Feed(new InputFrame(System.Numerics.Vector2.Zero, false, new HashSet<KeyCode> { KeyCode.Escape }));
            fx.Host.Step();
            Assert.Contains(Log.RecentLines, l => l.Contains(RateController.DismissedLog));
            // One key press must not close the prompt and also open the quit dialog.
            Assert.False(GameMapController.instance!.exitDialog!.ActiveSelf);
        }
        Assert.False(rate.IsShowing);
        Assert.Equal((isreview, stage), (Prefs.GetBool("isreview"), Prefs.GetInt("reivew_stage")));
    }

    [Fact]
    public void TheDesktopFindsTheSameVersionWithoutAPanel()
    {
        using var fx = MapFixture();
        fx.Load(SceneNames.GameMap);
        fx.Host.Step();
        var check = VersionCheckController.instance!;
        Assert.True(check.isSamePlayStoreVersion);
        Assert.False(check.VersionPanel!.ActiveSelf);
    }

    /// <summary>The page the store answers with (null: a download error): whether the panel shows, whether the version counts as same.</summary>
    [Theory]
    [InlineData("<span itemprop=\"softwareVersion\"> 1.0.1 </span>", true, false)]
    [InlineData("<span itemprop=\"softwareVersion\"> 1.0.0 </span>", false, true)]
    [InlineData("<span itemprop=\"softwareVersion\"> 1.0.00 </span>", true, false)]
    [InlineData("short", false, false)]
    [InlineData(null, false, false)]
    public void ANewerStoreVersionShowsTheUpdatePanelThatOpensOnlyTheStoreLink(string? page, bool panel, bool same)
    {
        using var fx = MapFixture();
        // The page is compared with this version as trimmed text, not as numbers: " 1.0.0 " counts
        // as the same, while "1.0.00" opens the panel. A page that is too short or null gives
        // neither a panel nor a match.
        Application.Version = "1.0.0";
        PlatformServices.Versions = new FixedPage(page);
        var links = new List<string>();
        PlatformServices.Links = new Recorder(links);
        ServiceSettings.Current = new ServiceSettings { StoreLink = "https://example.org/store" };
        try
        {
            fx.Load(SceneNames.GameMap);
            fx.Host.Step();
            var check = VersionCheckController.instance!;
            Assert.Equal((panel, same), (check.VersionPanel!.ActiveSelf, check.isSamePlayStoreVersion));
            // Called in every case, even with the panel hidden, and must open the configured link
            // exactly once.
            check.goToUpdate();
            Assert.Equal(new[] { "https://example.org/store" }, links);
        }
        finally
        {
            // The settings are static and would otherwise carry the example link into later tests.
            ServiceSettings.Current = new ServiceSettings();
        }
    }

    [Fact]
    public void TestModeSkipsThePage()
    {
        var host = new HeadlessHost(1);
        PlatformServices.Versions = new FixedPage("<span itemprop=\"softwareVersion\"> 9.9.9 </span>");
        var check = new GameObject("Check").AddComponent<VersionCheckController>();
        // Set before the first step, so the 9.9.9 page, which would count as a different version,
        // is not used.
        check.isTestMode = true;
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        check.VersionPanel = panel;
        host.Step(2);
        Assert.True(check.isSamePlayStoreVersion);
        Assert.False(panel.ActiveSelf);
        // This test has no FlowFixture to dispose of, so it puts the desktop services back itself.
        PlatformServices.UseDesktop();
    }

    private sealed class FixedPage(string? page) : IVersionSource
    {
        /// <summary>
        /// Posts the answer instead of calling back at once, so the caller gets it only when the
        /// main thread queue runs. The address is ignored.
        /// </summary>
        public void FetchStorePage(string url, Action<string?> done) => MainThreadQueue.Post(() => done(page));
    }

    private sealed class Recorder(List<string> opened) : ILinkOpener
    {
        /// <summary>
        /// Keeps the address in the caller's list and reports success without opening anything.
        /// </summary>
        public bool Open(string url)
        {
            opened.Add(url);
            return true;
        }
    }
}
