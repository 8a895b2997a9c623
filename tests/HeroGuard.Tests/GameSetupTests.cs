/*
 * Compares the engine's static state before and after GameSetup.Register, and checks how language
 * codes become names. Both set-up tests build a HeadlessHost first, because that brings the shared
 * state back to the engine's defaults. The view test must also take away the AfterReset hook,
 * which would otherwise apply the game's view during the reset.
 */
using System.Numerics;
using HeroGuard.Engine;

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
        // The hook is static and shared by the whole test assembly, so the finally block puts it
        // back even when an assertion fails; later hosts would otherwise start without the
        // portrait view.
        var installed = HeadlessHost.AfterReset;
        HeadlessHost.AfterReset = null;
        try
        {
            new HeadlessHost();
            Assert.Equal((Screen.DefaultWidth, Screen.DefaultHeight), (Screen.Width, Screen.Height));

            GameSetup.Register();

            Assert.Equal((540, 960), (Screen.Width, Screen.Height));
            Assert.Equal(new Vector2(540, 960), Canvas.DefaultReferenceResolution);
            // Doubling the screen leaves the canvas at 540 × 960, since its size follows the
            // reference resolution and not the pixels.
            Screen.SetResolution(1080, 1920);
            Assert.Equal(new Vector2(540, 960), UIFactory.CreateCanvas("hud").Size);
        }
        finally
        {
            HeadlessHost.AfterReset = installed;
        }
        new HeadlessHost();
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));
        Assert.Equal(new Vector2(540, 960), Canvas.DefaultReferenceResolution);
    }

    /// <summary>
    /// A code without a name of its own falls back to English, as "de" and the empty string show.
    /// </summary>
    [Theory]
    [InlineData("ko", "Korean")]
    [InlineData("ja", "Japanese")]
    [InlineData("zh", "Chinese")]
    [InlineData("de", "English")]
    [InlineData("", "English")]
    public void TheSystemLanguageCodeIsNamedByTheGame(string code, string name) =>
        Assert.Equal(name, SystemLanguageName.FromCode(code));
}
