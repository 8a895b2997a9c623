namespace HeroGuard.Platform;

/// <summary>
/// The desktop's adverts: a short interlude card of the game's own drawn over the scene. A rewarded video is a
/// card that counts down <see cref="RewardSeconds"/> before its close button appears and then reports finished;
/// an interstitial card can be closed at once. Closing the scene under a rewarded card reports it skipped.
/// </summary>
public sealed class InterludeAdvertising : IAdvertising
{
    public const string RewardedPlacement = "rewardedVideo";

    public float RewardSeconds { get; set; } = 4f;

    public bool IsInitialized { get; private set; }

    public bool IsInterstitialLoaded { get; private set; }

    /// <summary>The card on screen, if any.</summary>
    public AdInterludeCard? Showing { get; private set; }

    public void Initialize(string applicationId) => IsInitialized = true;

    public void RequestInterstitial(string adUnitId) => IsInterstitialLoaded = true;

    public void ShowInterstitial(Action closed)
    {
        if (!IsInterstitialLoaded || Showing != null) return;
        IsInterstitialLoaded = false;
        Showing = AdInterludeCard.Create(rewarded: false, 0f, result =>
        {
            Showing = null;
            MainThreadQueue.Post(closed);
        });
    }

    public bool IsRewardedReady(string placement) => placement == RewardedPlacement && Showing == null;

    public void ShowRewarded(string placement, Action<AdResult> result)
    {
        if (!IsRewardedReady(placement))
        {
            MainThreadQueue.Post(() => result(AdResult.Failed));
            return;
        }
        Showing = AdInterludeCard.Create(rewarded: true, RewardSeconds, r =>
        {
            Showing = null;
            MainThreadQueue.Post(() => result(r));
        });
    }
}
