using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Platform;
using HeroGuard.Saves;

namespace HeroGuard.Records.Cloud;

/// <summary>
/// The game's one contact with the game-services client: sign-in when its scene starts, the cloud saved game
/// "lastgame1" (save and load with the status text of the map's cloud panel), scores and achievements. The map,
/// the battle and the hero shop each carry one; the first to start in a scene registers as <see cref="instance"/>.
/// </summary>
public partial class GamePlayController : Component
{
    public const string SavedGameName = "lastgame1";

    public static GamePlayController? instance;

    /// <summary>The hero ids whose over levels the cloud text carries.</summary>
    public List<string> heroNameLists = new();

    public GameObject? cloudPanel;
    public Text? saving;
    public bool isSave;

    private static IGameServices Client => PlatformServices.GameServices;

    protected override void Start()
    {
        if (instance != null && instance != this && !instance.IsDestroyed) return;
        instance = this;
        PlayTime.Flush();
        if (heroNameLists.Count == 0) heroNameLists.AddRange(CloudHeroList.FromHeroTable());
        Inint();
        SignIn();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        PlayTime.Flush();
    }

    /// <summary>Sets the client up: saved games on, debug logging only in debug builds.</summary>
    public void Inint() => Client.Configure(new GameServicesConfig(SavedGames: true, DebugLogging: BuildFlavour.IsDebug));

    /// <summary>The silent sign-in of a scene's start; its result is not looked at.</summary>
    public void SignIn() => Client.Authenticate(interactive: false, _ => { });

    /// <summary>The cloud panel's sign-in button: the player asks to sign in.</summary>
    public void SignInByPlayer(Action<bool>? done = null) => Client.Authenticate(interactive: true, ok =>
    {
        if (!IsDestroyed) done?.Invoke(ok);
    });

    public void SingOut() => Client.SignOut();

    public bool CheckLogin() => Client.IsAuthenticated;

    public void setisSave(bool save) => isSave = save;

    public void saveOrLoad()
    {
        if (isSave) SaveToCloud();
        else LoadFromCloud();
    }

    public void disableCloudPanel() => cloudPanel?.SetActive(false);

    private void Status(string text)
    {
        if (saving != null) saving.Value = text;
    }

    private static string Text(string id) => Captions.Get(id);
}
