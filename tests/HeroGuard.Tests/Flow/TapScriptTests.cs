/*
 * Tests the tap script, a text of taps separated by semicolons, each written as frame:x,y with an
 * optional hold length in frames. Parsing must refuse malformed taps, and an installed script must
 * work the interface as a pointer would while frames are stepped.
 */
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Loading;

namespace HeroGuard.Tests.Flow;

public class TapScriptTests
{
    /// <summary>
    /// The rows lack a y, have a frame, y or hold that is no number, or hold for 0 frames.
    /// </summary>
    [Theory]
    [InlineData("12:1")]
    [InlineData("x:1,2")]
    [InlineData("12:1,y")]
    [InlineData("12:1,2,0")]
    [InlineData("12:1,2,z")]
    public void ABadTapIsRefused(string script) => Assert.Throws<FormatException>(() => TapScript.Parse(script));

    [Fact]
    public void ScriptedTapsClickThroughTheTitle()
    {
        using var fx = new FlowFixture();
        Prefs.SetInt("isFirstGame", 3);
        TapScript.Install("5:270,480; 6:270,480");
        fx.Load(SceneNames.Begin);
        Assert.True(fx.RunUntilScene(SceneNames.Loading, 20));
        Assert.Equal(SceneNames.GameMap, LoadingController.sceneName);
    }

    [Fact]
    public void AHeldTapPressesTheButtonForItsFramesThenReleasesIt()
    {
        var host = new HeadlessHost();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var button = UIFactory.CreateButton("held", canvas.GameObject, "", new System.Numerics.Vector2(540, 960));
        var events = new List<string>();
        button.PointerDown.AddListener(_ => events.Add("down"));
        button.PointerUp.AddListener(_ => events.Add("up"));
        button.OnClick.AddListener(() => events.Add("click"));
        // Pressed from frame 2 for 5 frames: after 3 steps only the press has arrived, and after 8
        // the release and then the click. The button fills the view, so the tap cannot miss.
        TapScript.Install("2:270,480,5");
        host.Step(3);
        Assert.Equal(new[] { "down" }, events);
        host.Step(5);
        Assert.Equal(new[] { "down", "up", "click" }, events);
    }
}
