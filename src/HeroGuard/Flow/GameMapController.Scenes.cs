using System.Collections;
using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Flow;

namespace HeroGuard;

public sealed partial class GameMapController
{
    /// <summary>The area buttons (0 to 4) and the dungeon door (5 once it is open).</summary>
    public void StartGame(int number)
    {
        StopRoutine(nameof(volumeFadeIn));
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
            StopRoutine(nameof(volumeFadeIn));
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
        StartRoutine(nameof(NotYet));
    }

    public void exitBtnClick() => exitDialog?.SetActive(true);

    public void noQuitGame() => exitDialog?.SetActive(false);

    public void quitGame() => Application.Quit();

    /// <summary>The options' language choice: stored, then every label of the map refreshed.</summary>
    public void setLanguage(string lang)
    {
        Prefs.SetString(StoreKeys.Language, lang);
        foreach (var label in texts) label.setText();
        LanguageChanged?.Invoke();
    }

    /// <summary>Raised after the map's labels took a new language (the quest rows listen).</summary>
    public event Action? LanguageChanged;

    public void tutorialQuestClick()
    {
        if (!Prefs.GetBool(StoreKeys.TutoGamemap)) TutorialController.instance?.ShowPointerAt(new System.Numerics.Vector3(1.75f, 2f, 0f));
    }

    /// <summary>The back key (checked every frame so a short press is never missed): closes the cloud or quest panel, else opens the quit dialog.</summary>
    private IEnumerator exit()
    {
        while (true)
        {
            if (Input.BackPressed)
            {
                if (LocalServicesScreen.Showing.Exists()) LocalServicesScreen.Showing!.Close();
                else if (cloudPanel != null && cloudPanel.ActiveSelf) cloudPanel.SetActive(false);
                else if (QuestPanel != null && QuestPanel.ActiveSelf) QuestPanel.SetActive(false);
                else exitDialog?.SetActive(true);
            }
            yield return null;
        }
    }
}
