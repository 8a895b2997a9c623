/*
 * Follows the hand-over between scenes: a leaving scene writes its target to
 * LoadingController.sceneName, the loading scene opens it, and the field is null again afterwards.
 * Each test builds its own FlowFixture, sets Prefs before loading a scene, acts on the scene's
 * controller and steps frames until the expected scene is active. Further tests cover the title's
 * visit counter, its art and tips, the typed story and the parade of monsters.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Title;

namespace HeroGuard.Tests.Flow.Loading;

/// <summary>
/// sceneName and the controllers' instance fields are static, so tests can read them without
/// holding the scene; it also means that the order of loading and reading matters.
/// </summary>
public class LoadingHandOverTests
{
    /// <summary>Leaving scene, the way it leaves, the target it writes.</summary>
    public static TheoryData<string, string, string> HandOvers => new()
    {
        { SceneNames.Begin, "first touch", SceneNames.BeginStory },
        { SceneNames.Begin, "later touch", SceneNames.GameMap },
        { SceneNames.BeginStory, "story ends", SceneNames.GameMap },
        { SceneNames.GameMap, "area 0", SceneNames.Stages },
        { SceneNames.GameMap, "dungeon", SceneNames.Stages },
        { SceneNames.GameMap, "bottom 3", SceneNames.MyHeroes },
        { SceneNames.GameMap, "bottom 4", SceneNames.Shop },
        { SceneNames.GameMap, "bottom 5", SceneNames.Avility },
        { SceneNames.GameMap, "bottom 6", SceneNames.Ending },
        { SceneNames.Ending, "top button", SceneNames.GameMap },
    };

    /// <summary>
    /// Runs each row in two stages, first to the loading scene and then to the target, so a scene
    /// that jumped straight to its target would fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandOvers))]
    public void EveryLeavingSceneReachesItsTargetThroughLoading(string from, string how, string target)
    {
        using var fx = new FlowFixture();
        // These targets are replaced by empty scenes, since only arriving there matters; the other
        // scenes in the table are the ones FlowFixture registers.
        foreach (var stub in new[] { SceneNames.Stages, SceneNames.MyHeroes, SceneNames.Shop, SceneNames.Avility })
            FlowFixture.RegisterStub(stub);
        // The counter decides where a touch on the title leads: from 0 to the story, from 5 to the
        // map.
        Prefs.SetInt("isFirstGame", how == "first touch" ? 0 : 5);
        Prefs.SetString("language", "English");
        Prefs.SetBool("tuto_stage", true);
        Prefs.SetBool("tuto_play", true);
        Prefs.SetBool("tuto_gamemap", true);
        Prefs.SetBool("tuto_shop1", true);
        Prefs.SetBool("tuto_heroes", true);
        // Opens the dungeon and the higher areas, so the map accepts the clicks in the table.
        Prefs.SetBool("dungeon_open", true);
        Prefs.SetInt("maxGameLv", 4);
        fx.Load(from);

        Leave(fx, from, how);

        // The 400 frames leave room for the story, which leaves only after typing its text;
        // loading itself then gets 20.
        Assert.True(fx.RunUntilScene(SceneNames.Loading, 400), $"{from} did not load the loading scene");
        Assert.Equal(target, LoadingController.sceneName);
        Assert.True(fx.RunUntilScene(target, 20), $"loading did not load {target}");
        Assert.Null(LoadingController.sceneName);
    }

    /// <summary>
    /// Triggers the exit and returns at once; the caller steps the frames in which the scene
    /// changes. A scene without a case does nothing here and would fail in the caller's wait.
    /// </summary>
    private static void Leave(FlowFixture fx, string from, string how)
    {
        switch (from)
        {
            case SceneNames.Begin:
                FlowFixture.Find<TouchScreen>().Touch();
                break;
            case SceneNames.BeginStory:
                break; // the story hands over by itself after typing
            case SceneNames.GameMap:
                var map = GameMapController.instance!;
                // For the bottom buttons the last character of the text is the button number, so
                // "bottom 3" calls StartSceneByBottom(3). Only a single digit works.
                if (how == "area 0") map.games[0].Click();
                else if (how == "dungeon") map.dungeon!.Click();
                else map.StartSceneByBottom(int.Parse(how[^1..], CultureInfo.InvariantCulture));
                break;
            case SceneNames.Ending:
                FlowFixture.Find<EndingController>().exitTopBtn();
                break;
        }
    }

    /// <summary>
    /// Button 5 stands for the dungeon and is not an index into map.games. It stores area 5 with
    /// the dungeon flag set, while button 2 stores area 2 without it.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(5, 5, true)]
    public void AnAreaWritesTheChosenAreaAndModeForTheBattle(int button, int nowGameLv, bool dungeon)
    {
        using var fx = new FlowFixture();
        Prefs.SetInt("maxGameLv", 4);
        Prefs.SetBool("dungeon_open", true);
        foreach (var flag in new[] { "tuto_stage", "tuto_play", "tuto_gamemap", "tuto_shop1", "tuto_heroes" }) Prefs.SetBool(flag, true);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        (button == 5 ? map.dungeon! : map.games[button]).Click();
        // No frame runs after Click, so the area, the mode and the target must be written within
        // the call itself.
        Assert.Equal((nowGameLv, dungeon), (Prefs.GetInt("nowGameLv"), Prefs.GetBool("isdungeon")));
        Assert.Equal(SceneNames.Stages, LoadingController.sceneName);
    }

    [Theory]
    [InlineData("no_such_scene")]
    [InlineData("")]
    [InlineData(null)]
    public void ATargetThatIsNoSceneEndsOnTheMap(string? target)
    {
        using var fx = new FlowFixture();
        // Set before the load, as a leaving scene would do. An unknown, empty or null name must
        // lead to the map instead of leaving the player on the loading scene.
        LoadingController.sceneName = target;
        fx.Load(SceneNames.Loading);
        Assert.True(fx.RunUntilScene(SceneNames.GameMap, 20));
    }

    [Fact]
    public void TwoQuickTouchesOnTheTitleHandOverOnce()
    {
        using var fx = new FlowFixture();
        Prefs.SetInt("isFirstGame", 0);
        fx.Load(SceneNames.Begin);
        var touch = FlowFixture.Find<TouchScreen>();
        touch.Touch();
        touch.Touch();
        // Starting from 0, the load and both touches together leave the counter at 1.
        Assert.Equal(1, Prefs.GetInt("isFirstGame"));
        int loads = 0;
        // Subscribed before any frame runs after the touches, so a second load of the loading
        // scene on the way to the story would be counted.
        SceneManager.SceneLoaded += s => { if (s.Name == SceneNames.Loading) loads++; };
        Assert.True(fx.RunUntilScene(SceneNames.BeginStory, 60));
        Assert.Equal(1, loads);
    }

    [Fact]
    public void TheStoryTypesItsTextAndOpensTheMap()
    {
        using var fx = new FlowFixture();
        Prefs.SetString("language", "English");
        fx.Load(SceneNames.BeginStory);
        var story = FlowFixture.Find<StoryController>().story!;
        // The text has 14 characters and at most 3 may be there after 3.2 seconds, which shows
        // that it is typed out and not set at once.
        fx.Host.RunSeconds(3.2f);
        Assert.InRange(story.Value.Length, 0, 3);
        Assert.True(fx.Host.RunUntil(() => story.Value == "Hold the road.", 300));
        Assert.True(fx.RunUntilScene(SceneNames.Loading, 120));
        Assert.Equal(SceneNames.GameMap, LoadingController.sceneName);
    }

    [Fact]
    public void TheTitleCountsEveryVisitAndShowsTheArtOfItsLanguage()
    {
        using var fx = new FlowFixture();
        Prefs.SetInt("isFirstGame", 4);
        Prefs.SetString("language", "Chinese");
        fx.Load(SceneNames.Begin);
        var title = FlowFixture.Find<BeginController>();
        // Each load of the title adds one visit: 4 becomes 5 here and 6 after the second load
        // below.
        Assert.Equal(5, Prefs.GetInt("isFirstGame"));
        // Chinese has no art of its own among the three checked here and shows the English one.
        Assert.True(title.title_eng!.ActiveSelf);
        Assert.False(title.title_kr!.ActiveSelf);
        Assert.False(title.title_jp!.ActiveSelf);
        Assert.NotNull(LoadingTexts.instance);
        // The fixture writes its tips under English only, so Chinese finds none.
        Assert.Empty(LoadingTexts.instance!.tipList);
        Assert.Equal(SceneManager.PersistentScene, LoadingTexts.instance.GameObject.Scene);

        Prefs.SetString("language", "English");
        // The tips object lives in the persistent scene and outlasts a scene load. It is destroyed
        // so that the next title builds a new one in English, with the fixture's default of 60
        // tips.
        GameObject.Destroy(LoadingTexts.instance.GameObject);
        fx.Load(SceneNames.Begin);
        Assert.Equal(6, Prefs.GetInt("isFirstGame"));
        Assert.Equal(60, LoadingTexts.instance!.tipList.Count);
    }

    [Fact]
    public void TheParadeDropsBossAndMidMonsters()
    {
        using var fx = new FlowFixture();
        SceneManager.Register("parade", _ =>
        {
            var c = new GameObject("BeginController").AddComponent<BeginController>();
            // The three lists get the same names, so the result does not depend on which list the
            // parade uses.
            foreach (var list in new[] { c.game0Monsters, c.game1Monsters, c.game2Monsters }) list.AddRange(new[] { "boss_satan", "mid_stonegolem", "bat" });
            c.createMonster = TitleScene.CreateParadeMonster;
        });
        fx.Load("parade");
        var title = FlowFixture.Find<BeginController>();
        // Only the bat passes, and one bat appears although the lists hold three between them.
        Assert.Equal(new[] { "bat" }, title.spawnedMonsters.Select(m => m.Name));
        fx.Host.Step(3);
        // After three more frames there is still a single walker, so the parade does not add one
        // per frame.
        Assert.Single(SceneManager.FindObjectsOfType<ParadeWalker>());
    }
}
