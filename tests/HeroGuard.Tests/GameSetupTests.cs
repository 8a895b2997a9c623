using HeroGuard.Engine;

namespace HeroGuard.Tests;

/// <summary>The game gives the engine its names at set-up: sorting layers, the interface tag and the language.</summary>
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

    [Theory]
    [InlineData("ko", "Korean")]
    [InlineData("ja", "Japanese")]
    [InlineData("zh", "Chinese")]
    [InlineData("de", "English")]
    [InlineData("", "English")]
    public void TheSystemLanguageCodeIsNamedByTheGame(string code, string name) =>
        Assert.Equal(name, SystemLanguageName.FromCode(code));
}
