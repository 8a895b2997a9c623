using System.Collections;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Quests;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Map;

public sealed partial class GameMapController
{
    /// <summary>The area buttons (0 to 4) and the dungeon door (5 once it is open).</summary>
    public void StartGame(int number)
    {
        StopRoutine(volumeFadeIn);
        if (number == DungeonLevel && Prefs.GetBool(StoreKeys.DungeonOpen))
        {
            Prefs.SetBool(StoreKeys.IsDungeon, true);
            Prefs.SetInt(StoreKeys.NowGameLv, DungeonLevel);
            LoadingController.sceneName = SceneNames.Stages;
            loadingScreen();
        }
        else startBasicGames(number);
    }

    public void startBasicGames(int no)
    {
        if (no == DungeonLevel) return;
        Prefs.SetBool(StoreKeys.IsDungeon, false);
        Prefs.SetInt(StoreKeys.NowGameLv, no);
        LoadingController.sceneName = SceneNames.Stages;
        loadingScreen();
    }

    /// <summary>The scene a bottom button opens, or null for a number that has no scene.</summary>
    public static string? BottomTarget(int number) => number switch
    {
        3 => SceneNames.MyHeroes,
        4 => SceneNames.Shop,
        5 => SceneNames.Avility,
        6 => SceneNames.Ending,
        _ => null,
    };

    /// <summary>The bottom buttons: 3 roster, 4 shop, 5 upgrades, 6 ending (which also ends the map music). Other numbers do nothing.</summary>
    public void StartSceneByBottom(int number)
    {
        var target = BottomTarget(number);
        if (target == null)
        {
            Log.Warn($"No scene for bottom button {number}.");
            return;
        }
        LoadingController.sceneName = target;
        if (number == 6)
        {
            StopRoutine(volumeFadeIn);
            Destroy(bgm);
            bgm = null;
            playing = false;
        }
        loadingScreen();
    }

    /// <summary>Loads "loading" for the target written before (also called after a cloud load).</summary>
    public void loadingScreen()
    {
        var source = bgm.Exists() ? bgm!.GetComponent<AudioSource>() : null;
        if (playing && source != null && source.Volume < 1f) source.Volume = 1f;
        SceneManager.LoadScene(SceneNames.Loading);
    }

    public void goDungeon()
    {
        if (Prefs.GetBool(StoreKeys.DungeonOpen)) return;
        NotyetMsg?.SetActive(true);
        StartRoutine(NotYet);
    }

    public void exitBtnClick() => exitDialog?.SetActive(true);

    public void noQuitGame() => exitDialog?.SetActive(false);

    public void quitGame() => Application.Quit();

    /// <summary>
    /// The options' language choice: stored, then every label built from the tables (the map's <see cref="texts"/>
    /// among them) follows the change notice, and the quest rows rebuild their texts.
    /// </summary>
    public void setLanguage(string lang)
    {
        GameLanguage.Set(lang);
        var quests = QuestController.instance;
        if (quests == null) return;
        foreach (var row in quests.quests) row.setQuestText();
    }

    public void tutorialQuestClick()
    {
        if (!Prefs.GetBool(StoreKeys.TutoGamemap)) TutorialController.instance?.ShowPointerAt(new System.Numerics.Vector3(1.75f, 2f, 0f));
    }

    /// <summary>
    /// What the back key closes before the quest panel, topmost first: each answers whether it closed something
    /// (the options, the leaderboard, the review prompt, the update panel; the scene registers them), after the
    /// game-services screen and the cloud panel.
    /// </summary>
    public List<Func<bool>> BackHandlers { get; } = new();

    /// <summary>
    /// The back key (checked every frame so a short press is never missed): closes the topmost panel open, the
    /// quest panel, else opens the quit dialog.
    /// </summary>
    private IEnumerator exit()
    {
        while (true)
        {
            if (Input.BackPressed)
            {
                if (LocalServicesScreen.Showing.Exists()) LocalServicesScreen.Showing!.Close();
                else if (cloudPanel != null && cloudPanel.ActiveSelf) cloudPanel.SetActive(false);
                else if (!BackHandlers.Any(close => close()))
                {
                    if (QuestPanel != null && QuestPanel.ActiveSelf) QuestPanel.SetActive(false);
                    else exitDialog?.SetActive(true);
                }
            }
            yield return null;
        }
    }

    /// <summary>A back-key handler that hides a panel while it is open.</summary>
    public static Func<bool> Closes(GameObject panel) => () =>
    {
        if (!panel.ActiveSelf) return false;
        panel.SetActive(false);
        return true;
    };
}
