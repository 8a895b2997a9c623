/*
 * Feeds video results straight into AdsController.HandleShowResult and reads the outcome from the
 * saved values, the open shop and the dungeon callback. Open prepares a shop with one hero and an
 * empty crystal balance, then adds the ads component. The dungeon request lives in static fields
 * of AdsController, so Dispose clears them before the next test.
 */
using HeroGuard.Engine;
using HeroGuard.Platform;
using HeroGuard.Roster;
using HeroGuard.Tests.StageSelect;

namespace HeroGuard.Tests.HeroShop;

/// <summary>What a rewarded video pays, through the shop that shows it.</summary>
public sealed class RewardedVideoTests : IDisposable
{
    private readonly MenuFixture _f = new();

    public void Dispose()
    {
        AdsController.isDungeon = false;
        AdsController.summonItemByAd = null;
        _f.Dispose();
    }

    private (HeroShopController Shop, AdsController Ads) Open()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        Prefs.SetBool("tuto_shop0", true);
        var shop = _f.OpenShop();
        _f.Host.RunSeconds(0.3f);
        // Zeroed after the shop has opened and run, in both the save and the shop's own copy, so
        // the balance read later is exactly what the video paid.
        Prefs.SetLong("lcristal", 0);
        shop.myCristal = 0;
        return (shop, new GameObject("Ads").AddComponent<AdsController>());
    }

    /// <summary>Result, dungeon open, best floor: crystals paid, "adcount" after (from 7), the shop's message.</summary>
    [Theory]
    [InlineData(AdResult.Finished, false, 30, 40, 8, null)]
    [InlineData(AdResult.Finished, true, 30, 110, 8, null)]
    [InlineData(AdResult.Finished, true, 0, 50, 8, null)]
    [InlineData(AdResult.Failed, true, 30, 0, 7, AdsController.FailedText)]
    [InlineData(AdResult.Skipped, false, 0, 0, 7, AdsController.SkippedText)]
    public void AFinishedVideoCountsAndPaysCrystals(AdResult result, bool dungeon, int floor, long paid, int adcount, string? message)
    {
        var (shop, ads) = Open();
        Prefs.SetInt("adcount", 7);
        Prefs.SetBool("dungeon_open", dungeon);
        Prefs.SetInt("GameLv5_stage", floor);
        // Disabled beforehand, so an enabled button afterwards can only come from the finished
        // result; a failed or skipped video must leave it disabled.
        if (shop.AdBtn != null) shop.AdBtn.Interactable = false;
        ads.HandleShowResult(result);
        Assert.Equal(paid, Prefs.GetLong("lcristal"));
        Assert.Equal(adcount, Prefs.GetInt("adcount"));
        Assert.Equal(result == AdResult.Finished, shop.AdBtn!.Interactable);
        if (message != null) Assert.Equal(message, shop.dialogTxt!.Value);
    }

    [Fact]
    public void ADungeonVideoOpensItsChestOnceFinished()
    {
        var (_, ads) = Open();
        var opened = new List<int>();
        AdsController.summonItemByAd = opened.Add;
        ads.ShowReswardedAdForDungeonItem(2);
        // A skipped video keeps the request pending, so the finished one after it still opens
        // chest 2, once, and pays no crystals.
        ads.HandleShowResult(AdResult.Skipped);
        Assert.True(AdsController.isDungeon);
        ads.HandleShowResult(AdResult.Finished);
        Assert.Equal(new[] { 2 }, opened);
        Assert.False(AdsController.isDungeon);
        Assert.Equal(0L, Prefs.GetLong("lcristal"));
    }
}
