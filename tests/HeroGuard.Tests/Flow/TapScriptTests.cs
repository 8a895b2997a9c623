using HeroGuard.Engine;
using HeroGuard.Flow;

namespace HeroGuard.Tests.Flow;

public class TapScriptTests
{
    [Theory]
    [InlineData("12:1")]
    [InlineData("x:1,2")]
    [InlineData("12:1,y")]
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
}
