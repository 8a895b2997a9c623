/*
 * Compares engine-wide static state before and after the game's set-up: sorting layers, the
 * interface tag, screen and canvas size, and the first values of a save. Tests that touch this
 * state build a HeadlessHost first, because its constructor resets the statics and so gives a
 * known starting point. The view test also swaps HeadlessHost.AfterReset, a hook shared by the
 * whole test assembly, and has to put it back.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Tests;

/// <summary>The game gives the engine its names at set-up: sorting layers, the interface tag, the view and the language.</summary>
public class GameSetupTests
{
    [Fact]
    public void SetUpRegistersTheLayersInDrawOrderAndTheInterfaceTag()
    {
        new HeadlessHost();
        Assert.Equal([SortingLayers.Default], SortingLayers.Names);
        Assert.Null(PointQueryPriority.Tag);

        GameSetup.Register();

        Assert.Equal(["Background", "Default", "Boss", "Effect", "UI"], SortingLayers.Names);
        Assert.Equal("UI", PointQueryPriority.Tag);
        Assert.Equal("Effect", new GameObject("sparks").AddComponent<ParticleSystem>().SortingLayer);
        Assert.NotEqual("", Application.SystemLanguage);
    }

    [Fact]
    public void SetUpRegistersThePortraitViewThatEveryTestHostStartsWith()
    {
        // With the installed hook in place a new host would already have the 540 by 960 view, and
        // the checks after Register would pass without it doing anything.
        var installed = HeadlessHost.AfterReset;
        HeadlessHost.AfterReset = null;
        try
        {
            new HeadlessHost();
            Assert.Equal((Screen.DefaultWidth, Screen.DefaultHeight), (Screen.Width, Screen.Height));

            GameSetup.Register();

            Assert.Equal((540, 960), (Screen.Width, Screen.Height));
            Assert.Equal(new Vector2(540, 960), Canvas.DefaultReferenceResolution);
            // Twice the reference size: the canvas still measures 540 by 960, so its size follows
            // the reference resolution and not the screen's pixels.
            Screen.SetResolution(1080, 1920);
            Assert.Equal(new Vector2(540, 960), UIFactory.CreateCanvas("hud").Size);
        }
        finally
        {
            // The hook is static, so it is restored even when an assertion throws; otherwise later
            // hosts would start without the portrait view.
            HeadlessHost.AfterReset = installed;
        }
        new HeadlessHost();
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));
        Assert.Equal(new Vector2(540, 960), Canvas.DefaultReferenceResolution);
    }

    [Theory]
    [InlineData("shop", true)]      // started directly: the save gets what the start scene would write
    [InlineData("gamemap", true)]
    [InlineData("quorvane", false)] // the start scene writes them itself, when its object starts
    public void AFreshSaveStartedInAnySceneHasTheFirstRunValues(string scene, bool writtenAtStart)
    {
        new HeadlessHost();
        GameSetup.Register();
        Assert.True(GameSetup.Start(scene, out _));
        // Read straight after Start with no frame stepped, so values that a scene object writes
        // when it starts are still absent here.
        Assert.Equal(writtenAtStart, Prefs.GetString(HeroGuard.Saves.StoreKeys.Language).Length > 0);
        Assert.Equal(writtenAtStart ? 7 : 0, Prefs.GetInt(HeroGuard.Saves.StoreKeys.HeroCount));
        Assert.Equal(writtenAtStart ? 1 : 0, Prefs.GetInt(HeroGuard.Saves.StoreKeys.IsFirstGame));
    }

    [Theory]
    [InlineData("ko", "Korean")]
    [InlineData("ja", "Japanese")]
    [InlineData("zh", "Chinese")]
    [InlineData("de", "English")]
    [InlineData("", "English")]
    public void TheSystemLanguageCodeIsNamedByTheGame(string code, string name) =>
        Assert.Equal(name, SystemLanguageName.FromCode(code));
}
