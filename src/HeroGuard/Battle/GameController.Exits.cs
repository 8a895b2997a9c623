using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>Clear dialog: again replays the cleared stage, otherwise the next stage is played.</summary>
    public void startAgainNextStage(bool again)
    {
        if (again) stage_index--;
        Prefs.SetInt(StoreKeys.Stage, stage_index);
        ResetSpeedForExit();
        if (!Prefs.GetBool(StoreKeys.IsVip)) loadAd();
        loadingScreen("playgame");
    }

    /// <summary>Game-over dialog: the same stage again.</summary>
    public void GameOverStageAgain()
    {
        ResetSpeedForExit();
        if (!Prefs.GetBool(StoreKeys.IsVip)) loadAd();
        loadingScreen("playgame");
    }

    /// <summary>
    /// Leaves to the world map; after the clear that completed the game it goes to the ending instead.
    /// The argument is not read.
    /// </summary>
    public void exitBtn(bool gameover)
    {
        ResetSpeedForExit();
        Prefs.SetBool(StoreKeys.IsDungeon, false);
        if (completedGame)
        {
            completedGame = false;
            loadingScreen("ending");
            return;
        }
        if (!Prefs.GetBool(StoreKeys.IsVip)) loadAd();
        loadingScreen("gamemap");
    }

    private static void ResetSpeedForExit()
    {
        if (GameSpeedControl.instance != null) GameSpeedControl.instance.timeSpeed = 1f;
        Time.Scale = 1f;
    }

    /// <summary>The loading hand-over to a scene.</summary>
    public void loadingScreen(string scene) => BattleHooks.LoadThroughLoading(scene);

    public void loadScene(string scene) => SceneManager.LoadScene(scene);

    /// <summary>Shows an interstitial when enough clears have passed.</summary>
    public void loadAd()
    {
        if (Prefs.GetInt(StoreKeys.InterstitalCount) <= 2) return;
        Prefs.SetInt(StoreKeys.InterstitalCount, 0);
        Prefs.SetInt(StoreKeys.AdCount, HeroGuard.Saves.Saturating.Count(Prefs.GetInt(StoreKeys.AdCount), 1));
        BattleHooks.ShowInterstitial();
    }
}
