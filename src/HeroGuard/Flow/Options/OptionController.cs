using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Map;
using HeroGuard.Localization;
using HeroGuard.Platform;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Options;

/// <summary>
/// The map's options panel: sound, music, damage numbers and low-effects toggles, the language drop-down, the
/// leaderboard and the links of the game's settings (the community board only on a Korean system).
/// </summary>
public sealed class OptionController : Component
{
    public static readonly string[] ToggleKeys = { StoreKeys.IsSound, StoreKeys.IsMusic, StoreKeys.AttackHudOn, StoreKeys.IsLow };

    public List<GameObject> sound = new();
    public List<GameObject> music = new();
    public List<GameObject> dmg = new();
    public List<GameObject> low = new();
    public GameObject? googleBoard;
    public GameObject? otherBoard;
    public GameObject? cafe;
    public Button? repeatBtn;
    public Dropdown? langDrop;

    protected override void Start()
    {
        foreach (var key in ToggleKeys) getOption(key);
        cafe?.SetActive(Application.SystemLanguage == "Korean");
        googleBoard?.SetActive(true);
        otherBoard?.SetActive(false);
        Invoke(setDropLang, 1f);
    }

    protected override void OnDestroy() => langDrop?.OnValueChanged.RemoveAllListeners();

    /// <summary>A toggle's button: flips its stored option and shows it.</summary>
    public void setOption(string arg)
    {
        Prefs.SetBool(arg, !Prefs.GetBool(arg));
        getOption(arg);
    }

    public void getOption(string pref)
    {
        var list = pref switch
        {
            StoreKeys.IsMusic => music,
            StoreKeys.AttackHudOn => dmg,
            StoreKeys.IsLow => low,
            _ => sound,
        };
        bool on = Prefs.GetBool(pref);
        if (pref == StoreKeys.IsLow) BattleView.QualityLevel = on ? 1 : 0;
        if (list.Count > 0) list[0].SetActive(on);
        if (list.Count > 1) list[1].SetActive(!on);
        if (list.Count > 2) list[2].SetActive(on);
    }

    /// <summary>The drop-down's choice: 0 Korean, 1 Chinese, 2 Japanese, 3 English; other indexes change nothing else.</summary>
    public void SetDropdownIndex(int index)
    {
        langDrop?.SetValueWithoutNotify(index);
        if (index < 0 || index >= GameLanguage.DropdownOrder.Count) return;
        GameMapController.instance?.setLanguage(GameLanguage.DropdownOrder[index]);
    }

    /// <summary>Shows the stored language in the drop-down; an unknown one leaves it as it is.</summary>
    public void setDropLang()
    {
        int index = GameLanguage.DropdownIndex(GameLanguage.Current);
        if (index >= 0) langDrop?.SetValueWithoutNotify(index);
    }

    public void DropdownValueChangedHandler(Dropdown target)
    {
    }

    /// <summary>The social page: the app when it is installed, else the web page; then the web page as well.</summary>
    public void openFacebook()
    {
        openFacebookAnd();
        PlatformServices.Links.Open(ServiceSettings.Current.SocialPageUrl);
    }

    public void openFacebookAnd()
    {
        var settings = ServiceSettings.Current;
        PlatformServices.Links.Open(checkPackageAppIsPresent(settings.SocialPackageId) ? settings.SocialAppLink : settings.SocialPageUrl);
    }

    public void openFacebookIos()
    {
        double before = Time.ScaledTime;
        var settings = ServiceSettings.Current;
        PlatformServices.Links.Open(settings.SocialAppLink);
        if (Time.ScaledTime - before <= 1.0) PlatformServices.Links.Open(settings.SocialPageUrl);
    }

    /// <summary>The social button of this platform: the app-or-web choice, except on iOS.</summary>
    public void openSocial()
    {
        if (Application.Platform == IphoneResController.IosPlatform) openFacebookIos();
        else if (Application.Platform == "Android") openFacebook();
        else openFacebookAnd();
    }

    public void openCafebyURL() => PlatformServices.Links.Open(ServiceSettings.Current.CommunityBoardUrl);

    public bool checkPackageAppIsPresent(string package) => package.Length > 0 && PlatformServices.Packages.IsInstalled(package);
}
