namespace HeroGuard.Platform;

/// <summary>
/// Interstitial and rewarded-video adverts. Results are delivered on the main thread between frames
/// (<see cref="MainThreadQueue"/>), never inside the call that asked for them.
/// </summary>
public interface IAdvertising
{
    /// <summary>Prepares the service with the application id (a setting).</summary>
    void Initialize(string applicationId);

    /// <summary>Asks for an interstitial for the ad unit; it is ready at the next show.</summary>
    void RequestInterstitial(string adUnitId);

    bool IsInterstitialLoaded { get; }

    /// <summary>Shows the loaded interstitial; <paramref name="closed"/> runs when the player closes it.</summary>
    void ShowInterstitial(Action closed);

    /// <summary>Whether a rewarded video can be shown for this placement now.</summary>
    bool IsRewardedReady(string placement);

    /// <summary>Shows a rewarded video; <paramref name="result"/> receives how it ended.</summary>
    void ShowRewarded(string placement, Action<AdResult> result);
}
