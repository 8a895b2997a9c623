using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Platform;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster.HeroShop;

/// <summary>What a rewarded video pays, through the shop that shows it.</summary>
public sealed class RewardedVideoTests : IDisposable
{
    private readonly MenuFixture _f = new();

    /// <summary>Adverts that answer when the test says so.</summary>
    private sealed class HeldAdvertising(bool ready) : IAdvertising
    {
        public Action<AdResult>? Pending;
        public void Initialize(string applicationId) { }
        public void RequestInterstitial(string adUnitId) { }
        public bool IsInterstitialLoaded => false;
        public void ShowInterstitial(Action closed) { }
        public bool IsRewardedReady(string placement) => ready;
        public void ShowRewarded(string placement, Action<AdResult> result) => Pending = result;
    }

    public void Dispose()
    {
        PlatformServices.UseDesktop();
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
        if (shop.AdBtn != null) shop.AdBtn.Interactable = false;
        ads.HandleShowResult(result);
        Assert.Equal(paid, Prefs.GetLong("lcristal"));
        Assert.Equal(adcount, Prefs.GetInt("adcount"));
        Assert.Equal(result == AdResult.Finished, shop.AdBtn!.Interactable);
        if (message != null) Assert.Equal(message, shop.dialogTxt!.Value);
    }

    /// <summary>
    /// The video button goes off on its press; only a finished video gives it back. After a failed, skipped or
    /// unavailable video it stays off, also when a summon run gives the controls back, until the shop is entered again.
    /// </summary>
    [Theory]
    [InlineData(true, AdResult.Finished, true)]
    [InlineData(true, AdResult.Failed, false)]
    [InlineData(true, AdResult.Skipped, false)]
    [InlineData(false, null, false)]
    public void TheVideoButtonIsOffFromItsPressUntilAVideoFinishesOrTheShopOpensAgain(bool ready, AdResult? result, bool onAfter)
    {
        var ads = new HeldAdvertising(ready);
        PlatformServices.Ads = ads;
        MenuServices.Current = new FlowMenuServices();
        var (shop, _) = Open();
        var button = shop.AdBtn!;
        Assert.True(button.Interactable);
        button.Click();
        Assert.False(button.Interactable);
        Assert.Equal(ready, ads.Pending != null);
        if (result is { } r) ads.Pending!(r);
        Assert.Equal(onAfter, button.Interactable);
        shop.setBtnsInteractible(false);
        shop.setBtnsInteractible(true);
        Assert.Equal(onAfter, button.Interactable);
        if (!ready) Assert.Equal(AdsController.NoAdText, shop.dialogTxt!.Value);

        var again = _f.OpenShop();
        Assert.True(again.AdBtn!.Interactable);
    }

    /// <summary>
    /// A chest video's result, then a crystal video that finishes: the chests opened, the crystals paid by the
    /// second video; every result clears the chest flag.
    /// </summary>
    [Theory]
    [InlineData(AdResult.Finished, new[] { 2 }, 110L)]
    [InlineData(AdResult.Skipped, new int[0], 110L)]
    [InlineData(AdResult.Failed, new int[0], 110L)]
    public void AChestVideoOpensItsChestOnlyWhenFinishedAndNeverALaterCrystalVideo(AdResult first, int[] opened, long paid)
    {
        var (shop, ads) = Open();
        Prefs.SetBool("dungeon_open", true);
        Prefs.SetInt("GameLv5_stage", 30);
        var chests = new List<int>();
        AdsController.summonItemByAd = chests.Add;
        ads.ShowReswardedAdForDungeonItem(2);
        ads.HandleShowResult(first);
        Assert.False(AdsController.isDungeon);
        Assert.Equal(opened, chests);
        Assert.Equal(0L, Prefs.GetLong("lcristal"));
        ads.HandleShowResult(AdResult.Finished);
        Assert.Equal(opened, chests);
        Assert.Equal(paid, Prefs.GetLong("lcristal"));
        Assert.Equal(paid, shop.myCristal);
    }

    /// <summary>Dungeon open, best floor: the bonus the shop's video button names is the one a finished video pays.</summary>
    [Theory]
    [InlineData(false, 0, 40)]
    [InlineData(false, 30, 40)]
    [InlineData(true, 0, 50)]
    [InlineData(true, 30, 110)]
    public void TheVideoButtonNamesWhatTheVideoPays(bool dungeon, int floor, int bonus)
    {
        Prefs.SetBool("dungeon_open", dungeon);
        Prefs.SetInt("GameLv5_stage", floor);
        var (shop, ads) = Open();
        Assert.Equal(bonus, AdsController.VideoBonus());
        Assert.Contains(bonus.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.howCry!.Value);
        ads.HandleShowResult(AdResult.Finished);
        Assert.Equal(bonus, Prefs.GetLong("lcristal"));
    }
}
