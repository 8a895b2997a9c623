/*
 * Plays two launches in one fixture, so the preferences stored by the first are still there for
 * the second. Both load the start scene, run to the title and touch it; the isFirstGame count then
 * parts the roads: at 1 the story scene comes before the map, at 2 the loading scene follows the
 * title.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Title;
using HeroGuard.Flow.Tutorial;

namespace HeroGuard.Tests.Flow;

public class NewPlayerRoadTests
{
    [Fact]
    public void ANewPlayerGoesFromTheStartThroughTitleAndStoryToTheMap()
    {
        using var fx = new FlowFixture();
        fx.Load(SceneNames.Start);
        Assert.True(fx.RunUntilScene(SceneNames.Begin, 100));
        FlowFixture.Find<TouchScreen>().Touch();
        Assert.True(fx.RunUntilScene(SceneNames.BeginStory, 30));
        Assert.True(fx.RunUntilScene(SceneNames.GameMap, 600));

        var map = GameMapController.instance!;
        Assert.Equal(1, Prefs.GetInt("isFirstGame"));
        Assert.Equal(new[] { true, false, false, false, false }, map.gamesTxt.Select(t => t.ActiveSelf));
        Assert.True(map.games[0].Interactable);
        Assert.All(map.games.Skip(1), g => Assert.False(g.Interactable));
        Assert.True(map.door.All(d => d.ActiveSelf));
        Assert.Equal("gamemap0", TutorialController.instance!.tutoName);
        Assert.True(TutorialController.instance.tutoPanel!.ActiveSelf);
        Assert.Equal(("0", "0"), (map.gold!.Value, map.cristal!.Value));
        Assert.NotNull(LoadingTexts.instance);
        Assert.Equal(60, LoadingTexts.instance!.tipList.Count);

        // A second launch: the title counts 2 and leads straight to the map.
        fx.Load(SceneNames.Start);
        Assert.True(fx.RunUntilScene(SceneNames.Begin, 100));
        FlowFixture.Find<TouchScreen>().Touch();
        Assert.True(fx.RunUntilScene(SceneNames.Loading, 30));
        // The run stops in the loading scene, so its stored target is what shows that the map
        // comes next; the map itself is not awaited this time.
        Assert.Equal(SceneNames.GameMap, LoadingController.sceneName);
        Assert.Equal(2, Prefs.GetInt("isFirstGame"));
    }
}
