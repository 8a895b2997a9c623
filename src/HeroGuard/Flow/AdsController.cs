using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Platform;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Saves;

namespace HeroGuard.Flow;

/// <summary>
/// Rewarded videos of the shop: a finished video counts in "adcount" and pays crystals, or opens the dungeon
/// chest it was shown for. Every answer is reported in the shop's dialog.
/// </summary>
public sealed class AdsController : Component
{
    public const string Placement = InterludeAdvertising.RewardedPlacement;
    public const string NoAdText = "NO MORE AD, TRY LATER :)";
    public const string FailedText = "Sorry Ad error occured...See ad tomorrow :(";
    public const string SkippedText = "Skip Ads! Please back and come again this scene!";

    public static bool isDungeon;

    /// <summary>Opens dungeon chest n for a finished video (set by the dungeon item shop while it lives).</summary>
    public static Action<int>? summonItemByAd;

    public int cryBonus = 40;
    public int whatItem;

    public void Initialize() => PlatformServices.Ads.Initialize(ServiceSettings.Current.RewardedGameIdAndroid);

    public void ShowRewardedAd()
    {
        if (!PlatformServices.Ads.IsRewardedReady(Placement))
        {
            isDungeon = false;
            Dialog(NoAdText);
            return;
        }
        PlatformServices.Ads.ShowRewarded(Placement, HandleShowResult);
    }

    public void ShowReswardedAdForDungeonItem(int idx)
    {
        isDungeon = true;
        whatItem = idx;
        ShowRewardedAd();
    }

    /// <summary>
    /// Every result ends the video it belongs to: the chest flag is cleared on each one, so a chest video that failed
    /// or was skipped never makes a later crystal video open a chest.
    /// </summary>
    public void HandleShowResult(AdResult result)
    {
        bool chest = isDungeon;
        isDungeon = false;
        switch (result)
        {
            case AdResult.Failed:
                Dialog(FailedText);
                return;
            case AdResult.Skipped:
                Dialog(SkippedText);
                return;
        }
        Prefs.SetInt(StoreKeys.AdCount, Saturating.Count(Prefs.GetInt(StoreKeys.AdCount), 1));
        if (chest)
        {
            summonItemByAd?.Invoke(whatItem);
            return;
        }
        cryBonus = VideoBonus();
        var shop = HeroShopController.instance;
        if (shop == null) return;
        shop.GiveVideoButtonBack();
        shop.addCristal(cryBonus);
    }

    /// <summary>The crystals a finished video pays: 40, or twice the best dungeon floor plus 50 once the dungeon is open.</summary>
    public static int VideoBonus() =>
        Prefs.GetBool(StoreKeys.DungeonOpen) ? Prefs.GetInt(StoreKeys.GameLvStage(5)) * 2 + 50 : 40;

    private static void Dialog(string text) => HeroShopController.instance?.StartRoutine(HeroShopController.instance.showDialog, text);
}
