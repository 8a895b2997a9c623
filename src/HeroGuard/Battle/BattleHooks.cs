using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The battle's calls into the scenes and services around it: tutorial, loading, ads, game services, sets, items.</summary>
public static class BattleHooks
{
    public static void ShowTutorial(string list, Vector3? panelAt = null) { }

    public static void ShowTutorialPointer() { }

    public static void ShowTutorialPointerAt(Vector3 at) { }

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
        (Heroes.GamePlayMoaController.instance ?? SceneManager.FindObjectsOfType<Heroes.GamePlayMoaController>().FirstOrDefault())?.setMoaHeroes();

    public static void LoadItems(GameController gc) => gc.item?.LoadItems();

    public static void ReportScore(long score, bool isKill) { }

    public static void UnlockAchievement(string key) { }

    public static void ShowInterstitial() { }

    public static void LoadThroughLoading(string scene) => SceneManager.LoadScene(scene);
}
