using HeroGuard.Engine.Core;
using HeroGuard.Platform;

namespace HeroGuard.Flow;

/// <summary>
/// Once when its object starts: reads the game's store page through the version source, cuts the published
/// version out and shows the update panel when it is not the running one. Test mode skips the page.
/// </summary>
public sealed class VersionCheckController : Component
{
    public static VersionCheckController? instance;

    public string url = "";
    public string andMarket = "";
    public GameObject? VersionPanel;
    public bool isSamePlayStoreVersion;
    public bool isTestMode;

    protected override void Start()
    {
        instance = this;
        if (isTestMode)
        {
            isSamePlayStoreVersion = true;
            return;
        }
        PlatformServices.Versions.FetchStorePage(url, Compare);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void Compare(string? page)
    {
        if (IsDestroyed || page == null) return;
        switch (VersionCut.IsSame(page, Application.Version))
        {
            case true:
                isSamePlayStoreVersion = true;
                break;
            case false:
                VersionPanel?.SetActive(true);
                break;
        }
    }

    /// <summary>The update panel's button: the store link of the settings (web addresses only).</summary>
    public void goToUpdate() => PlatformServices.Links.Open(andMarket);
}
