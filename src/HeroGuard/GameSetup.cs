using HeroGuard.Art;
using HeroGuard.Battle;
using HeroGuard.Engine;
using HeroGuard.Flow;
using HeroGuard.Roster;

namespace HeroGuard;

/// <summary>The one place the game registers its scenes and resource generators, and picks its first scene.</summary>
public static class GameSetup
{
    /// <summary>The scene shown when no --scene is given.</summary>
    public static string FirstScene { get; set; } = FlowScenes.FirstScene;

    /// <summary>Registers every scene builder and resource generator, and the contact rules (safe to call again).</summary>
    public static void Register()
    {
        RegisterScenes();
        RegisterResources();
        BattlePhysics.Configure();
    }

    private static void RegisterScenes()
    {
        SceneManager.Register(SampleScene.SceneName, SampleScene.Build);
        ContactSheet.Register();
        FlowScenes.Register();
        StageSelectScene.Register();
        HeroShopScene.Register();
        BattleScene.Register();
    }

    private static void RegisterResources()
    {
        GameArt.Register();
        NumberAbbreviation.Install();
        Platform.LocalGameServices.ShowScreen = LocalServicesScreen.Show;
    }

    /// <summary>Loads the named scene (or the first one); false with a message when no such scene exists.</summary>
    public static bool Start(string? scene, out string error)
    {
        string name = scene ?? FirstScene;
        if (!SceneManager.IsRegistered(name))
        {
            error = $"Unknown scene \"{name}\". Scenes: {string.Join(", ", SceneManager.RegisteredScenes.OrderBy(s => s, StringComparer.Ordinal))}.";
            return false;
        }
        error = "";
        if (LaunchOptions.Current.Script is { } script) TapScript.Install(script);
        TextLanguage.Apply();
        SceneManager.LoadSceneNow(name);
        return true;
    }
}
