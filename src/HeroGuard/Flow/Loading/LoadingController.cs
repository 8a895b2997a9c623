using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Loading;

/// <summary>
/// The loading scene: shows a tip and a hero or monster picture (only the sleep panel in sleep mode) and loads
/// the scene named in <see cref="sceneName"/> asynchronously. A target that is empty or not a scene of this
/// build falls back to the world map, so a hand-over never leaves the player on the loading screen.
/// </summary>
public sealed class LoadingController : Component
{
    /// <summary>The target of the current hand-over; cleared when the loading scene ends.</summary>
    public static string? sceneName;

    public Text? tip;
    public Text? loading;
    public GameObject? tipPanel;
    public List<GameObject> tipImg = new();
    public GameObject? heroPanel;
    public GameObject? monsterPanel;
    public List<GameObject> loadingImg_monster = new();
    public List<GameObject> loadingImg_hero = new();
    public string curruntLang = "";
    public LocalizationTable? lang;
    public RectTransform? canvasPanel;
    public GameObject? sleepMode;

    /// <summary>The index of the tip shown, -1 for none.</summary>
    public int TipIndex { get; private set; } = -1;

    /// <summary>The scene being loaded (after the fallback).</summary>
    public string? Target { get; private set; }

    /// <summary>Every scene change after the title: write the target, then load the loading scene.</summary>
    public static void HandOver(string target)
    {
        sceneName = target;
        SceneManager.LoadScene(SceneNames.Loading);
    }

    /// <summary>The scene a hand-over to this name loads: the name itself when it exists, else the world map.</summary>
    public static string? ResolveTarget(string? name)
    {
        if (!string.IsNullOrEmpty(name) && SceneManager.IsRegistered(name)) return name;
        return SceneManager.IsRegistered(SceneNames.GameMap) ? SceneNames.GameMap : null;
    }

    protected override void Start()
    {
        if (Prefs.GetBool(StoreKeys.IsSleepMode))
        {
            HideAll();
            sleepMode?.SetActive(true);
        }
        else
        {
            sleepMode?.SetActive(false);
            curruntLang = Prefs.GetString(StoreKeys.Language);
            ShowTip();
            ShowPicture();
        }
        Target = ResolveTarget(sceneName);
        if (Target != sceneName) Log.Warn($"No scene \"{sceneName}\" to load; going to the world map.");
        if (Target != null) loadScene(Target);
    }

    /// <summary>Loads the scene asynchronously; it replaces this one when ready.</summary>
    public void loadScene(string scene) => SceneManager.LoadSceneAsync(scene);

    protected override void OnDestroy() => sceneName = null;

    private void ShowTip()
    {
        var tips = LoadingTexts.instance?.tipList ?? new List<LoadingTexts.TipInfo>();
        TipIndex = TipRange.Choose(tips.Count, Prefs.GetBool(StoreKeys.DungeonOpen));
        if (TipIndex < 0)
        {
            if (tip != null) tip.Value = "";
            tipPanel?.SetActive(false);
            return;
        }
        var chosen = tips[TipIndex];
        if (tip != null) tip.Value = chosen.txt;
        if (chosen.img == "none")
        {
            tipPanel?.SetActive(false);
            return;
        }
        foreach (var img in tipImg) img.SetActive(false);
        tipPanel?.SetActive(true);
        foreach (var img in tipImg)
            if (img.Name == chosen.img) img.SetActive(true);
    }

    private void ShowPicture()
    {
        foreach (var p in loadingImg_hero) p.SetActive(false);
        foreach (var p in loadingImg_monster) p.SetActive(false);
        heroPanel?.SetActive(false);
        monsterPanel?.SetActive(false);
        if (GameRandom.Range(0, 2) == 1)
        {
            heroPanel?.SetActive(true);
            if (loadingImg_hero.Count > 0) loadingImg_hero[GameRandom.Range(0, loadingImg_hero.Count)].SetActive(true);
        }
        else
        {
            monsterPanel?.SetActive(true);
            if (loadingImg_monster.Count > 0) loadingImg_monster[GameRandom.Range(0, loadingImg_monster.Count)].SetActive(true);
        }
    }

    private void HideAll()
    {
        tipPanel?.SetActive(false);
        heroPanel?.SetActive(false);
        monsterPanel?.SetActive(false);
        if (tip != null) tip.GameObject.SetActive(false);
    }
}
