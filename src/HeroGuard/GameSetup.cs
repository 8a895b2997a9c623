using HeroGuard.Art;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Flow.Avility;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;
using HeroGuard.Records;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;

namespace HeroGuard;

/// <summary>The one place the game registers its scenes and resource generators, and picks its first scene.</summary>
public static class GameSetup
{
    /// <summary>The scene shown when no --scene is given.</summary>
    public static string FirstScene { get; set; } = FlowScenes.FirstScene;

    /// <summary>Registers every scene builder and resource generator, and the contact rules (safe to call again).</summary>
    public static void Register()
    {
        GameLayers.Register();
        GameView.Register();
        if (Application.SystemLanguage.Length == 0) Application.SystemLanguage = SystemLanguageName.FromCode(Application.SystemLanguageCode);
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
        MyHeroesScene.Register();
        BattleScene.Register();
        AvilityScene.Register();
    }

    private static void RegisterResources()
    {
        GameArt.Register();
        NumberAbbreviation.Install();
        HeroGuard.Platform.LocalGameServices.ShowScreen = LocalServicesScreen.Show;
    }

    /// <summary>Loads the named scene (or the first one); false with a message when no such scene exists.</summary>
    public static bool Start(string? scene, out string error)
    {
        string name = scene ?? FirstScene;
        if (!IsKnown(name, out error)) return false;
        error = "";
        if (MissingState(name) is { } missing)
        {
            // A scene started without what it needs would be half built: say so and go to the map instead.
            Console.Error.WriteLine($"The scene \"{name}\" {missing}; starting at the map instead.");
            name = SceneNames.GameMap;
        }
        // A scene started directly on a save the game has never opened gets what the start scene writes first
        // (the starters, the options, the language), so it is built as a new player would see it.
        if (name != FirstScene && Prefs.GetInt(StoreKeys.IsFirstGame) == 0) WriteFirstRun();
        if (LaunchOptions.Current.Script is { } script) TapScript.Install(script);
        TextLanguage.Apply();
        SaveBanner.Install();
        SceneManager.LoadSceneNow(name);
        return true;
    }

    private static void WriteFirstRun()
    {
        var holder = new GameObject("FirstRun");
        FirstRunDefaults.Write(holder.AddComponent<MyHeroes>(), Application.SystemLanguage);
        Prefs.SetInt(StoreKeys.IsFirstGame, 1);
        GameObject.Destroy(holder);
    }

    /// <summary>False with the message when no such scene exists (checked before the save folder is touched).</summary>
    public static bool IsKnown(string? scene, out string error)
    {
        string name = scene ?? FirstScene;
        error = SceneManager.IsRegistered(name) ? ""
            : $"Unknown scene \"{name}\". Scenes: {string.Join(", ", SceneManager.RegisteredScenes.OrderBy(s => s, StringComparer.Ordinal))}.";
        return error.Length == 0;
    }

    /// <summary>What a scene needs from the save that is not there, or null when it can start.</summary>
    public static string? MissingState(string scene) => scene switch
    {
        SceneNames.PlayGame when Prefs.GetInt(StoreKeys.Stage) < 1 => "needs a stage chosen on the stage screen (or use --battle)",
        _ => null,
    };
}
