using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Platform;
using HeroGuard.Saves;

namespace HeroGuard.Flow;

/// <summary>
/// The advertising object kept for the whole run: asks for an interstitial at start, shows it when the battle
/// asks, and asks for the next one when it closes. The banner operations exist for scene controls.
/// </summary>
public sealed class AdmobController : Component
{
    public static AdmobController? instance;

    public string android_banner_id = "";
    public string ios_banner_id = "";
    public string android_interstitial_id = "";
    public string ios_interstitial_id = "";
    public bool bannerView;
    public bool interstitialAd;
    public bool isOnloaded;

    public bool BannerShown { get; private set; }

    protected override void Start()
    {
        instance = this;
        var settings = ServiceSettings.Current;
        android_banner_id = settings.AndroidBannerId;
        ios_banner_id = settings.IosBannerId;
        android_interstitial_id = settings.AndroidInterstitialId;
        ios_interstitial_id = settings.IosInterstitialId;
        isOnloaded = !Prefs.GetBool(StoreKeys.IsVip);
        PlatformServices.Ads.Initialize(settings.AdApplicationId);
        RequestInterstitialAd();
    }

    public void RequestInterstitialAd()
    {
        PlatformServices.Ads.RequestInterstitial(android_interstitial_id);
        interstitialAd = true;
    }

    public void ShowInterstitialAd()
    {
        if (PlatformServices.Ads.IsInterstitialLoaded) PlatformServices.Ads.ShowInterstitial(HandleOnInterstitialAdClosed);
        else RequestInterstitialAd();
    }

    /// <summary>Touches no game state: logs, drops the closed advert and asks for the next.</summary>
    public void HandleOnInterstitialAdClosed()
    {
        Log.Info("HandleOnInterstitialAdClosed event received.");
        interstitialAd = false;
        RequestInterstitialAd();
    }

    public void RequestBannerAd() => bannerView = true;

    public void ShowBannerAd() => BannerShown = bannerView;

    public void disableAdBanner()
    {
        if (isOnloaded) BannerShown = false;
    }
}
