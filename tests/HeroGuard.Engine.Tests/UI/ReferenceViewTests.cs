/*
 * Follows the static default reference resolution through registration and reset, and how canvases
 * and loose rectangles take their scale from it. Creating a HeadlessHost is the reset step: it
 * restores the screen size and the default view, then runs the AfterReset hook if one is set.
 * Because this state is static, each test starts with a new host and ends on one without a
 * registered view.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests.UI;

/// <summary>The canvases' reference view: the engine's own until one is registered, and forgotten by a new host.</summary>
public class ReferenceViewTests
{
    [Fact]
    public void TheEngineLaysOutInGameViewPixelsUntilAViewIsRegisteredAndANewHostForgetsIt()
    {
        new HeadlessHost();
        Assert.Equal((640, 480), (Screen.Width, Screen.Height));
        var early = UIFactory.CreateCanvas("early");
        Assert.Equal(new Vector2(640, 480), Canvas.DefaultReferenceResolution);
        Assert.Equal(1f, early.ScaleFactor, 3);
        var free = new GameObject("free").AddComponent<RectTransform>().Place(new Vector2(0, 1), Vector2.Zero, new Vector2(10, 10), new Vector2(0, 1));
        Assert.Equal(new UIRect(0, 0, 10, 10), free.ScreenRect);

        Screen.SetResolution(1080, 1920);
        Canvas.SetDefaultReferenceResolution(new Vector2(360, 640));
        Canvas.SetDefaultReferenceResolution(new Vector2(0, 640)); // not a view: ignored
        var own = UIFactory.CreateCanvas("own");
        // A canvas's own reference resolution wins over the registered one: 1080 / 1080 gives
        // scale 1, while "early" gets 1080 / 360 = 3.
        own.ReferenceResolution = new Vector2(1080, 1920);

        Assert.Equal(3f, early.ScaleFactor, 3); // a canvas made before the registration follows it
        Assert.Equal(new Vector2(360, 640), early.Size);
        Assert.Equal(1f, own.ScaleFactor, 3);
        Assert.Equal(new UIRect(0, 0, 30, 30), free.ScreenRect); // outside any canvas: the registered view too

        new HeadlessHost();
        Assert.Equal((Screen.DefaultWidth, Screen.DefaultHeight), (Screen.Width, Screen.Height));
        Assert.Equal(new Vector2(Screen.DefaultWidth, Screen.DefaultHeight), Canvas.DefaultReferenceResolution);
        Assert.Equal(1f, UIFactory.CreateCanvas("after").ScaleFactor, 3);
    }

    [Fact]
    public void ANewHostRunsTheInstalledSetUpAfterItsReset()
    {
        HeadlessHost.AfterReset = () => Canvas.SetDefaultReferenceResolution(new Vector2(320, 240));
        try
        {
            new HeadlessHost();
            // Without this different value, the check below would pass even if the second host
            // neither reset the view nor ran the hook.
            Canvas.SetDefaultReferenceResolution(new Vector2(100, 100));
            new HeadlessHost();
            Assert.Equal(new Vector2(320, 240), Canvas.DefaultReferenceResolution);
        }
        finally
        {
            // The hook is static, so it is cleared even when an assertion fails; otherwise later
            // hosts would start with 320x240.
            HeadlessHost.AfterReset = null;
        }
        new HeadlessHost();
        Assert.Equal(new Vector2(Screen.Width, Screen.Height), Canvas.DefaultReferenceResolution);
    }
}
