using HeroGuard.Engine.Core;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Quests;
using HeroGuard.Flow.Title;

namespace HeroGuard.Flow;

/// <summary>Registers the scenes around the battle: start, title, story, loading, world map and ending.</summary>
public static class FlowScenes
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = SceneNames.Start;

    /// <summary>Registers the scenes and reads the service settings the game ships.</summary>
    public static void Register()
    {
        HeroGuard.Platform.ServiceSettings.Current = HeroGuard.Platform.ServiceSettings.LoadShipped();
        SceneManager.Register(SceneNames.Start, StartScene.Build);
        SceneManager.Register(SceneNames.Begin, TitleScene.Build);
        SceneManager.Register(SceneNames.BeginStory, StoryScene.Build);
        SceneManager.Register(SceneNames.Loading, LoadingScene.Build);
        QuestRowTemplate.Register();
        SceneManager.Register(SceneNames.GameMap, MapScene.Build);
        SceneManager.Register(SceneNames.Ending, EndingScene.Build);
    }
}
