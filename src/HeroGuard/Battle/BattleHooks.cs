using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Roster;
using HeroGuard.Tables;

namespace HeroGuard.Battle;

/// <summary>The battle's calls into the scenes and services around it: tutorial, loading, ads, game services, sets, items.</summary>
public static class BattleHooks
{
    /// <summary>
    /// Loads and shows a tutorial list on the scene's overlay, the panel moved to a world point when one is given.
    /// False when the scene has no tutorial overlay.
    /// </summary>
    public static bool ShowTutorial(string list, Vector3? panelAt = null)
    {
        var tutorial = TutorialController.instance;
        if (tutorial == null || tutorial.IsDestroyed) return false;
        tutorial.loadTutoList(list);
        tutorial.showTutoPanel();
        if (panelAt is { } at && tutorial.tutoPanel?.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.Zero;
            rect.AnchoredPosition = UiLook.WorldToLayout(at);
        }
        return true;
    }

    /// <summary>Shows the tutorial panel with its pointer at the current page's point.</summary>
    public static void ShowTutorialPointer()
    {
        var tutorial = TutorialController.instance;
        if (tutorial == null || tutorial.IsDestroyed) return;
        tutorial.showTutoPanel();
        tutorial.setPoint();
    }

    public static void ShowTutorialPointerAt(Vector3 at)
    {
        var tutorial = TutorialController.instance;
        if (tutorial == null || tutorial.IsDestroyed) return;
        tutorial.ShowPointerAt(at);
    }

    public static void ShowTutorialPointerOn(RectTransform control)
    {
        var tutorial = TutorialController.instance;
        if (tutorial == null || tutorial.IsDestroyed) return;
        tutorial.ShowPointerOn(control);
    }

    /// <summary>The battle's item-set table becomes the shared one and loads the item sets.</summary>
    public static void SetUpItemSets(GameController gc)
    {
        var sets = gc.itemSetController;
        if (sets == null) return;
        ItemSetController.instance = sets;
        try
        {
            sets.mItemSets = XmlLoader._loadItemSets();
        }
        catch (TableDataException e)
        {
            Log.Warn("Item sets not loaded: " + e.Message);
        }
    }

    public static void ApplyHeroSets() =>
        (HeroGuard.Heroes.GamePlayMoaController.instance ?? SceneManager.FindObjectsOfType<HeroGuard.Heroes.GamePlayMoaController>().FirstOrDefault())?.setMoaHeroes();

    public static void LoadItems(GameController gc) => gc.item?.LoadItems();

    /// <summary>A score for the kills board or the best-floor board, through the scene's game-services object.</summary>
    public static void ReportScore(long score, bool isKill) => Guarded("score", () => HeroGuard.Records.Cloud.GamePlayController.instance?.ReportScore(score, isKill));

    /// <summary>The achievement of a stage-clear key (only the last stages of the world areas have one).</summary>
    public static void UnlockAchievement(string key) => Guarded("achievement", () => HeroGuard.Records.Cloud.GamePlayController.instance?.UnlockAchievement(key));

    // A game-services call that fails is reported and the battle goes on: scores and achievements are never worth a clear.
    private static void Guarded(string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"The game services' {what} report failed: {e.Message}");
        }
    }

    public static void ShowInterstitial() => AdmobController.instance?.ShowInterstitialAd();

    /// <summary>The loading hand-over to a scene.</summary>
    public static void LoadThroughLoading(string scene) => LoadingController.HandOver(scene);
}
