/*
 * Checks the desktop side of the platform services: cutting a version out of a store page, opening
 * links, parsing service settings and showing advertising cards. The constructor gives each test
 * an in-memory preference store and fresh desktop services, and Dispose puts the static settings
 * and services back. Answers that come through a callback are delivered by the frame loop, so the
 * tests step the host before they look at the result.
 */
using System.Diagnostics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Platform;

namespace HeroGuard.Tests.Platform;

public class PlatformTests : IDisposable
{
    private readonly HeadlessHost _host = new(3);

    public PlatformTests()
    {
        Prefs.Backend = new MemoryStore();
        PlatformServices.UseDesktop();
    }

    public void Dispose()
    {
        ServiceSettings.Current = new ServiceSettings();
        PlatformServices.UseDesktop();
    }

    /// <summary>
    /// True means the cut text equals the version, false that the marker is there but the text
    /// differs, and null that the marker is missing or too little text follows it. The number needs
    /// the spaces around it: " 1.2.3 " matches, while "1.2.3&lt;/span&gt; and more" gives false.
    /// 1.2.30 must not pass as 1.2.3.
    /// </summary>
    [Theory]
    [InlineData("<span itemprop=\"softwareVersion\"> 1.2.3 </span>", "1.2.3", true)]
    [InlineData("<span itemprop=\"softwareVersion\"> 1.2.4 </span>", "1.2.3", false)]
    [InlineData("softwareVersion 1.2.3  and a long tail of text here", "1.2.3", false)]
    [InlineData("no version on this page at all, none, really none", "1.2.3", null)]
    [InlineData("<span softwareVersion\">1.2", "1.2.3", null)]
    [InlineData("<span itemprop=\"softwareVersion\"> 1.2.30 </span>", "1.2.3", false)]
    [InlineData("<span itemprop=\"softwareVersion\">1.2.3-beta</span>", "1.2.3", false)]
    [InlineData("<span itemprop=\"softwareVersion\">1.2.3</span> and more", "1.2.3", false)]
    [InlineData("<meta itemprop=\"softwareVersion\"> 1.2.3 </meta>", "1.2.3", true)]
    [InlineData("softwareVersion", "1.2.3", null)]
    [InlineData("", "1.2.3", null)]
    public void TheVersionIsCutFromTheStorePage(string page, string version, bool? same)
    {
        Assert.Equal(same, VersionCut.IsSame(page, version));
    }

    [Fact]
    public void TheDesktopReportsTheSameVersionAfterTheFrame()
    {
        Application.Version = "2.0.1";
        bool? same = null;
        PlatformServices.Versions.FetchStorePage("", page => same = VersionCut.IsSame(page!, Application.Version));
        // The page must not arrive inside the call itself, so same stays null until the host has
        // made one step.
        Assert.Null(same);
        _host.Step();
        Assert.True(same);
        // The version is static and Dispose does not touch it, so it is set by hand before the
        // next test runs.
        Application.Version = "1.0.0";
    }

    /// <summary>
    /// An address is opened only if it is one of those in the settings and also a web address. The
    /// file address shows the second rule: it is set as SocialAppLink below and is still refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/heroguard", true)]
    [InlineData("http://example.org/board", true)]
    [InlineData("https://example.org/other", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/heroguard; rm -rf ~", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesOfTheSettingsAreOpened(string url, bool opened)
    {
        ServiceSettings.Current = new ServiceSettings
        {
            SocialPageUrl = "https://example.org/heroguard",
            CommunityBoardUrl = "http://example.org/board",
            SocialAppLink = "file:///etc/passwd",
        };
        var started = new List<ProcessStartInfo>();
        // The replaced Starter records the start info and reports success, so no process is
        // launched by the test.
        var opener = new DesktopLinkOpener { Starter = info => { started.Add(info); return true; } };
        Assert.Equal(opened, opener.Open(url));
        Assert.Equal(opened ? 1 : 0, started.Count);
        if (!opened) return;
        var info = started[0];
        // The address has to reach the program as one whole argument, with no shell in between
        // that could split or interpret it.
        Assert.False(info.UseShellExecute);
        Assert.Equal(url, info.ArgumentList[^1]);
        Assert.DoesNotContain(info.FileName, new[] { "sh", "bash", "cmd", "cmd.exe", "powershell" });
    }

    /// <summary>
    /// Text that is not JSON gives settings with empty strings instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"SocialPageUrl\": \"https://example.org/p\", \"AchievementClearForest\": \"a1\"}", "https://example.org/p", "a1")]
    [InlineData("{ not json", "", "")]
    public void ServiceSettingsComeFromTheirText(string json, string social, string achievement)
    {
        var settings = ServiceSettings.FromJson(json);
        Assert.Equal(social, settings.SocialPageUrl);
        Assert.Equal(achievement, settings.AchievementClearForest);
    }

    [Fact]
    public void NoPackageCountsAsInstalled() => Assert.False(PlatformServices.Packages.IsInstalled("com.example.app"));

    [Fact]
    public void ARewardedVideoCanBeClosedOnlyAfterItsSecondsAndReportsFinishedBetweenFrames()
    {
        // With two seconds required, Close after 1 second is ignored, and after 1 + 1.2 = 2.2
        // seconds it is accepted.
        var ads = new InterludeAdvertising { RewardSeconds = 2f };
        AdResult? result = null;
        ads.ShowRewarded(InterludeAdvertising.RewardedPlacement, r => result = r);
        var card = ads.Showing!;
        Assert.False(ads.IsRewardedReady(InterludeAdvertising.RewardedPlacement));
        _host.RunSeconds(1f);
        card.Close();
        Assert.False(card.CanClose);
        Assert.Null(result);
        _host.RunSeconds(1.2f);
        Assert.True(card.CanClose);
        card.Close();
        // Close only marks the end; the result is reported and the card removed during the next
        // step.
        Assert.Null(result);
        _host.Step();
        Assert.Equal(AdResult.Finished, result);
        Assert.False(card.Exists());
        Assert.True(ads.IsRewardedReady(InterludeAdvertising.RewardedPlacement));
    }

    [Fact]
    public void ARewardedVideoWhoseSceneEndsIsSkipped()
    {
        var ads = new InterludeAdvertising();
        AdResult? result = null;
        ads.ShowRewarded(InterludeAdvertising.RewardedPlacement, r => result = r);
        // The scene is registered with an empty builder so that LoadScene has somewhere to go;
        // leaving the old scene is what ends the video without a reward.
        SceneManager.Register("next", _ => { });
        SceneManager.LoadScene("next");
        _host.Step(2);
        Assert.Equal(AdResult.Skipped, result);
    }

    [Fact]
    public void AnInterstitialIsClosableAtOnceAndTheNextOneIsRequested()
    {
        var obj = new GameObject("AdController");
        var admob = obj.AddComponent<AdmobController>();
        // The step runs the controller's start-up, after which the instance is set and an
        // interstitial is loaded.
        _host.Step();
        Assert.Same(admob, AdmobController.instance);
        Assert.True(PlatformServices.Ads.IsInterstitialLoaded);
        admob.ShowInterstitialAd();
        var ads = (InterludeAdvertising)PlatformServices.Ads;
        Assert.True(ads.Showing!.CanClose);
        Assert.False(ads.IsInterstitialLoaded);
        ads.Showing.Close();
        _host.Step();
        // The log line shows that the closing reached the controller, and the loaded flag turning
        // true again shows that another interstitial was requested.
        Assert.Contains(Log.RecentLines, l => l.Contains("HandleOnInterstitialAdClosed event received."));
        Assert.True(ads.IsInterstitialLoaded);
    }
}
