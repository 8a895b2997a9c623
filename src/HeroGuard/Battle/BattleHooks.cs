using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The battle's calls into the scenes and services around it: tutorial, loading, ads, game services, sets, items.</summary>
public static class BattleHooks
{
    public static void ShowTutorial(string list, Vector3? panelAt = null) { }

    public static void ShowTutorialPointer() { }

    public static void ShowTutorialPointerAt(Vector3 at) { }

    public static void SetUpItemSets(GameController gc) { }

    public static void ApplyHeroSets() { }

    public static void LoadItems(GameController gc) { }

    public static void ReportScore(long score, bool isKill) { }

    public static void UnlockAchievement(string key) { }

    public static void ShowInterstitial() { }

    public static void LoadThroughLoading(string scene) => SceneManager.LoadScene(scene);
}
