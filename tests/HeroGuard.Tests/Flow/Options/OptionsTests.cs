/*
 * Tests the options panel on the real map scene, and a few small screen and sound components on
 * bare objects. The panel tests prepare texts and preferences with OptionsFixture, make their own
 * changes, and then let OpenOptions load the map, click the button and run the frame in which the
 * controller starts. The component tests create a HeadlessHost and step it by hand. Preferences,
 * screen, time and platform services are static, so they have to be set before the object that
 * reads them starts, and several tests put them back at the end.
 */
using HeroGuard.Battle;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Options;
using HeroGuard.Flow.Screen;
using HeroGuard.Platform;
using HeroGuard.Tests.Records.Cloud;

namespace HeroGuard.Tests.Flow.Options;

public class OptionsTests
{
    /// <summary>
    /// The four languages have different words for option_title and for option_sound, so a label's
    /// text alone tells which language wrote it.
    /// </summary>
    private const string Texts = """
        <languages>
          <English><text name="option_sound">Sound</text><text name="option_title">Options</text><text name="lang_korean">한국어</text></English>
          <Korean><text name="option_sound">효과음</text><text name="option_title">설정</text></Korean>
          <Chinese><text name="option_sound">音效</text><text name="option_title">设置</text></Chinese>
          <Japanese><text name="option_sound">効果音</text><text name="option_title">設定</text></Japanese>
        </languages>
        """;

    /// <summary>
    /// Returns with no scene loaded, so a test can still change preferences, the system language or
    /// the platform services before the panel reads them. The caller owns the fixture and disposes
    /// it.
    /// </summary>
    private static FlowFixture OptionsFixture(string language = "English")
    {
        var fx = new FlowFixture();
        fx.Write("XML/SystemText", Texts);
        fx.PastMapTutorials();
        Prefs.SetString("language", language);
        return fx;
    }

    /// <summary>Loads the map and opens the options panel; its controller starts on the next frame.</summary>
    private static OptionController OpenOptions(FlowFixture fx)
    {
        fx.Load(SceneNames.GameMap);
        SceneManager.FindObject("OptionButton")!.GetComponent<Button>()!.Click();
        fx.Host.Step();
        return FlowFixture.Find<OptionController>();
    }

    [Theory]
    [InlineData("issound")]
    [InlineData("ismusic")]
    [InlineData("attack_hud_on")]
    [InlineData("islow")]
    public void EachToggleFlipsItsKeyAndShowsIt(string key)
    {
        using var fx = OptionsFixture();
        Prefs.SetBool(key, true);
        var options = OpenOptions(fx);
        // In each pair, index 0 is the object shown while the setting is on and index 1 the one
        // shown while it is off. The default arm serves issound.
        var indicators = key switch { "ismusic" => options.music, "attack_hud_on" => options.dmg, "islow" => options.low, _ => options.sound };
        // Taken before the first press, so a toggle that also wrote another toggle's key would
        // fail the last assertion.
        var others = OptionController.ToggleKeys.Where(k => k != key).ToDictionary(k => k, k => Prefs.GetBool(k));
        var states = new List<(bool Stored, bool On, bool Off)>();
        for (int press = 0; press < 3; press++)
        {
            // The state is read before the press, so three rounds bracket two flips: on, off, on
            // again. The third press is not read back.
            states.Add((Prefs.GetBool(key), indicators[0].ActiveSelf, indicators[1].ActiveSelf));
            if (key == "islow") Assert.Equal(Prefs.GetBool(key) ? 1 : 0, BattleView.QualityLevel);
            options.setOption(key);
        }
        Assert.Equal(new[] { (true, true, false), (false, false, true), (true, true, false) }, states);
        Assert.All(others, o => Assert.Equal(o.Value, Prefs.GetBool(o.Key)));
    }

    /// <summary>Stored language, the drop-down after 1 s (3 is the scene's value for an unknown one).</summary>
    [Theory]
    [InlineData("Korean", 0)]
    [InlineData("Chinese", 1)]
    [InlineData("Japanese", 2)]
    [InlineData("English", 3)]
    [InlineData("French", 0)]
    [InlineData("", 0)]
    public void TheDropDownShowsTheStoredLanguageAndAChoiceSwitchesEveryLabel(string stored, int shown)
    {
        using var fx = OptionsFixture(stored);
        var options = OpenOptions(fx);
        // Puts the drop-down at 0 without running its handler. English must therefore be moved to
        // 3 by the controller, while French and the empty name match no choice and stay at 0.
        options.langDrop!.SetValueWithoutNotify(0);
        // Runs just past the one-second delay after which the drop-down takes the stored language.
        fx.Host.RunSeconds(1.1f);
        Assert.Equal(shown, options.langDrop.Value);
        // Showing the value must not count as a choice: a stored French stays French although the
        // drop-down stands at 0.
        Assert.Equal(stored, Prefs.GetString("language"));

        var title = SceneManager.FindObject("OptionPanel")!.GetComponentsInChildren<LanguageControl>().Single(l => l.mName == "option_title");
        var expected = new[] { ("Korean", "설정"), ("Chinese", "设置"), ("Japanese", "設定"), ("English", "Options") };
        // The same label object is read after each choice, with no frame in between, so the switch
        // has to rewrite it at once. Counting down ends on Korean.
        for (int i = 3; i >= 0; i--)
        {
            options.langDrop.Select(i);
            Assert.Equal(expected[i], (Prefs.GetString("language"), title.mTxt!.Value));
        }
        // There are four choices, 0 to 3. Index 7 is past them and must still leave Korean stored.
        options.SetDropdownIndex(7);
        Assert.Equal("Korean", Prefs.GetString("language"));
    }

    [Fact]
    public void AHiddenLabelCatchesUpWithTheLanguageWhenShown()
    {
        using var fx = OptionsFixture();
        fx.Load(SceneNames.GameMap);
        var panel = SceneManager.FindObject("Canvas")!.Transform.Find("OptionPanel")!.GameObject;
        Assert.False(panel.ActiveSelf);
        // The language changes while the panel is inactive. The label is read after the panel is
        // shown and one frame has run, which is the time it has to catch up.
        GameMapController.instance!.setLanguage("Japanese");
        panel.SetActive(true);
        fx.Host.Step();
        var sound = panel.GetComponentsInChildren<LanguageControl>().Single(l => l.mName == "option_sound");
        Assert.Equal("効果音", sound.mTxt!.Value);
    }

    [Theory]
    [InlineData("Korean", true)]
    [InlineData("English", false)]
    [InlineData("Japanese", false)]
    public void TheCommunityBoardShowsOnlyOnAKoreanSystem(string system, bool shown)
    {
        using var fx = OptionsFixture();
        // The stored game language is English in all three cases, so the board must follow the
        // system language. It is set before the panel opens because the controller decides while
        // starting.
        Application.SystemLanguage = system;
        var options = OpenOptions(fx);
        Assert.Equal(shown, options.cafe!.ActiveSelf);
        Assert.True(options.googleBoard!.ActiveSelf);
    }

    /// <summary>The social app installed: the address opened.</summary>
    [Theory]
    [InlineData(true, "https://example.org/app")]
    [InlineData(false, "https://example.org/page")]
    public void TheSocialLinkOpensTheAppOnlyWhenItIsInstalled(bool installed, string opened)
    {
        using var fx = OptionsFixture();
        ServiceSettings.Current = new ServiceSettings
        {
            SocialPageUrl = "https://example.org/page", SocialAppLink = "https://example.org/app", SocialPackageId = "org.example.social",
        };
        var links = new RecordingLinks();
        PlatformServices.Links = links;
        PlatformServices.Packages = new OnePackage(installed ? "org.example.social" : "");
        try
        {
            var options = OpenOptions(fx);
            options.openSocial();
            Assert.Equal(new[] { opened }, links.Opened);
            Assert.False(new OptionController().checkPackageAppIsPresent(""));
        }
        finally
        {
            // The settings are static, so the defaults go back even when an assertion fails.
            ServiceSettings.Current = new ServiceSettings();
        }
    }

    [Fact]
    public void TheLeaderboardSignsInFirstAndNeverOpensTwiceNorWhileSignedOut()
    {
        using var fx = OptionsFixture();
        var client = new ScriptedGameServices();
        PlatformServices.GameServices = client;
        OpenOptions(fx);
        var board = SceneManager.FindObject("googleBoard")!.GetComponent<Button>()!;
        // Drops the calls made while the map and the panel were opening, so the list holds what
        // the clicks cause.
        client.Calls.Clear();
        board.Click();
        // The second click lands in the same frame, while the first request is still pending, and
        // must add no call. The board itself opens on the next frame.
        board.Click();
        Assert.Equal(new[] { "sign in" }, client.Calls);
        fx.Host.Step();
        Assert.Equal(new[] { "sign in", "show leaderboards" }, client.Calls);

        client.SignOut();
        client.Calls.Clear();
        board.Click();
        // Signing out between the click and the next frame makes the pending request lapse: the
        // frame shows no board, and the click after it signs in afresh.
        client.SignOut();
        fx.Host.Step();
        Assert.Equal(new[] { "sign in" }, client.Calls);
        board.Click();
        Assert.Equal(new[] { "sign in", "sign in" }, client.Calls);
    }

    /// <summary>
    /// The threshold is centimetres times dpi divided by 2.54: 0.5 cm at 160 dpi is about 31.5 and
    /// gives 31, and 1 cm at 254 dpi gives 100. A dpi of 0 or NaN cannot be used that way, and 0.5
    /// cm then gives 18.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 160f, 31)]
    [InlineData(0.5f, 0f, 18)]
    [InlineData(0.5f, float.NaN, 18)]
    [InlineData(1f, 254f, 100)]
    public void TheDragThresholdComesFromCentimetresAndDpi(float cm, float dpi, int pixels)
    {
        var host = new HeadlessHost(1);
        Assert.Equal(pixels, ThresholdController.Pixels(cm, dpi));
        Screen.Dpi = dpi;
        var threshold = new GameObject("EventSystem").AddComponent<ThresholdController>();
        threshold.dragThresholdCM = cm;
        var other = new GameObject("Other");
        // The object is inactive while the component is added, so its centimetres are in place
        // before activation. No frame is run, so the shared threshold has to be written during
        // these calls.
        other.SetActive(false);
        var late = other.AddComponent<ThresholdController>();
        late.dragThresholdCM = cm;
        other.SetActive(true);
        Assert.Equal(pixels, UIInput.DragThreshold);
        Screen.Dpi = 0f;
        UIInput.DragThreshold = 10f;
    }

    /// <summary>
    /// The source has no clip and so never plays. The object must outlive 0.3 s and be gone by 0.7
    /// s, which places the first check between the two.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASoundObjectGoesAwayAtTheFirstCheckAfterItsSound(bool onlyDeactivate, bool stillExists)
    {
        var host = new HeadlessHost(1);
        var obj = new GameObject("Sound");
        obj.AddComponent<AudioSource>();
        obj.AddComponent<AutoSound>().OnlyDeactivate = onlyDeactivate;
        host.RunSeconds(0.3f);
        Assert.True(obj.ActiveSelf);
        host.RunSeconds(0.4f);
        Assert.Equal(stillExists, obj.Exists());
        // Covers both endings: a destroyed object stops at the first operand, and a kept one must
        // be inactive.
        Assert.False(obj.Exists() && obj.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 3f, true)]
    [InlineData(false, 1f, false)]
    public void ASoundObjectPlaysAtTheGameSpeedOnlyWhileSoundIsOn(bool sound, float speed, bool plays)
    {
        var host = new HeadlessHost(1);
        Prefs.Backend = new MemoryStore();
        Prefs.SetBool("issound", sound);
        Time.Scale = speed;
        var source = new GameObject("Sound").AddComponent<AudioSource>();
        source.Clip = new AudioClip("beep", new short[100]);
        // Added after the clip and the time scale are set, since it starts the sound and copies
        // the scale to the pitch: scale 3 gives pitch 3.
        source.GameObject.AddComponent<SoundSettings>();
        host.Step();
        Assert.Equal((plays, speed), (source.IsPlaying, source.Pitch));
        Time.Scale = 1f;
    }

    [Theory]
    [InlineData("iOS", true, -22f)]
    [InlineData("iOS", false, 0f)]
    [InlineData("Linux", true, 0f)]
    public void OnlyTheTallIosScreenMovesTheCanvasPanelDown(string platform, bool tall, float shift)
    {
        var host = new HeadlessHost(1);
        IphoneResController.instance = null;
        string before = Application.Platform;
        Application.Platform = platform;
        try
        {
            var detector = new GameObject("IphoneRes").AddComponent<IphoneResController>();
            detector.isIphoneX = tall;
            // The detector gets a frame of its own before the canvas exists, so its instance and
            // flag are ready when the canvas controller looks for them.
            host.Step();
            var canvas = UIFactory.CreateCanvas("Canvas");
            var panel = UIFactory.CreateRect("Panel", canvas.GameObject).Stretch();
            canvas.GameObject.AddComponent<IphonXController>().canvasPanel = panel;
            host.Step(3);
            // A height change of 0 beside the shift shows that the panel is moved by 22 units and
            // not made shorter.
            Assert.Equal((0f, shift), (panel.SizeDelta.Y, panel.AnchoredPosition.Y));
        }
        finally
        {
            Application.Platform = before;
            IphoneResController.instance = null;
        }
    }

    private sealed class RecordingLinks : ILinkOpener
    {
        public List<string> Opened { get; } = new();

        public bool Open(string url)
        {
            Opened.Add(url);
            return true;
        }
    }

    private sealed class OnePackage(string installed) : IInstalledPackages
    {
        /// <summary>
        /// The length check keeps an empty name from counting as installed, even when it equals the
        /// configured one.
        /// </summary>
        public bool IsInstalled(string packageName) => packageName.Length > 0 && packageName == installed;
    }
}
