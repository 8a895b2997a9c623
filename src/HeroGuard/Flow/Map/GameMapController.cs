using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Flow.Map;

/// <summary>
/// The world map: opens the areas reached, the dungeon door, shows and counts the balances, grants the ad-count
/// rewards and one-time gifts, keeps the map music across the menu scenes, runs the map's tutorial steps and
/// hands over to the other scenes. Everything it shows is read from the store when the scene starts.
/// </summary>
public sealed partial class GameMapController : Component
{
    public const long MAXGOLDCRY = HeroGuard.Saves.StoreKeys.MaxBalance;
    public const int AreaCount = 5;
    public const int DungeonLevel = 5;

    /// <summary>Tutorial button list entries of the map.</summary>
    public const int TutoHeroesButton = 0, TutoShopButton = 1, TutoAvilityButton = 2, TutoQuestButton = 3, TutoFirstAreaButton = 4;

    public static GameMapController? instance;
    public GameObject? bgm;
    public static bool playing;
    public Text? gold;
    public Text? cristal;
    public List<Button> games = new();
    public List<GameObject> gamesTxt = new();
    public Button? dungeon;
    public List<GameObject> door = new();
    public GameObject? NotyetMsg;
    public List<GameObject> openDoor = new();
    public GameObject? firstOpenEff;
    public GameObject? OpenEff;
    public int gameLevel;
    public long myGold;
    public long myCristal;
    public GameObject? exitDialog;
    public GameObject? QuestPanel;
    public GameObject? cloudPanel;
    public GameObject? message;
    public GameObject? goblinMsg;
    public GameObject? huntClearMsg;
    public GameObject? adcountMsg;
    public Text? huntclear;
    public Text? adcountOver;
    public GameObject? goblin_first;
    public Text? goblin_info;
    public GameObject? credit;
    public RectTransform? canvasPanel;
    public List<LanguageControl> texts = new();
    public GameObject? waringCloudObj;
    public Text? testText;
    public GameObject? servicePanel;
    public Text? whatTxt;
    public Text? howCryTxt;
    public List<Image> adImgs = new();

    /// <summary>Which ad-count tier this visit granted (0 for none, else 50, 100 or 200).</summary>
    public int GrantedAdTier { get; private set; }

    protected override void Start()
    {
        instance = this;
        LoadBalancesAndNotices();
        if (!Prefs.GetBool(StoreKeys.IsVip))
        {
            GrantedAdTier = adCountReward(Prefs.GetInt(StoreKeys.AdCount));
            Invoke(messageDisActive, 7f);
        }
        if (Prefs.GetBool(StoreKeys.FinalClear)) credit?.SetActive(true);
        if (Prefs.GetInt(StoreKeys.GameLvStage(5)) >= 26) giveGift(StoreKeys.Service1, "30,000 Download! :D", 300000, 0);
        StartMusic();
        StartRoutine(exit);
        for (int i = 0; i <= gameLevel && i < games.Count; i++)
        {
            games[i].Interactable = true;
            // An area reached is never shown padlocked, even while a tutorial step switches its button off.
            if (games[i].GetComponent<AreaLockView>() is { } view) view.locked = false;
            if (i < gamesTxt.Count) gamesTxt[i].SetActive(true);
        }
        TutorialStep();
        if (Prefs.GetBool(StoreKeys.DungeonOpen)) ShowOpenDoor();
        else if (Prefs.GetInt(StoreKeys.MaxGameLv) >= 4)
        {
            Prefs.SetBool(StoreKeys.DungeonOpen, true);
            StartRoutine(firstDungeonOpen);
        }
    }

    /// <summary>The first tutorial asked for the note that progress is kept on this computer.</summary>
    public bool cloudWarningWanted;

    protected override void LateUpdate() => ShowCloudWarning();

    // The note says progress is saved here, so it shows only while it is: when saving fails the banner speaks alone.
    private void ShowCloudWarning()
    {
        bool show = cloudWarningWanted && SaveSystem.State == SavingState.Saving;
        if (waringCloudObj != null && waringCloudObj.ActiveSelf != show) waringCloudObj.SetActive(show);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void LoadBalancesAndNotices()
    {
        gameLevel = Math.Min(Prefs.GetInt(StoreKeys.MaxGameLv), 4);
        if (Prefs.GetBool(StoreKeys.StageCleared(0, 10)) && Prefs.GetFloat(StoreKeys.GoblinluckySpawn) == 0f)
        {
            Prefs.SetFloat(StoreKeys.GoblinluckySpawn, 0.2f);
            message?.SetActive(true);
            goblinMsg?.SetActive(true);
            if (goblin_info != null) goblin_info.Value = Format(SystemText("luckygoblin_info_txt"), "10000", "5", "10");
            Invoke(golbinFirstDisActive, 3f);
            Invoke(messageDisActive, 7f);
        }
        StoreKeyMoves.MoveOlderBalances();
        myGold = Prefs.GetLong(StoreKeys.LGold);
        myCristal = Prefs.GetLong(StoreKeys.LCristal);
        gold?.SetNumber(myGold, "N0");
        cristal?.SetNumber(myCristal, "N0");
    }

    private void TutorialStep()
    {
        var tutorial = TutorialController.instance;
        if (tutorial == null) return;
        if (!Prefs.GetBool(StoreKeys.TutoStage) || !Prefs.GetBool(StoreKeys.TutoPlay))
        {
            tutorial.loadTutoList("gamemap0");
            tutorial.showTutoPanel();
            tutorial.disableBtns(TutoFirstAreaButton);
            cloudWarningWanted = true;
            ShowCloudWarning();
        }
        else if (!Prefs.GetBool(StoreKeys.TutoGamemap))
        {
            tutorial.loadTutoList("gamemap1");
            tutorial.showTutoPanel();
            tutorial.disableBtns(TutoQuestButton);
        }
        else if (!Prefs.GetBool(StoreKeys.TutoShop1))
        {
            tutorial.disableBtns(TutoShopButton);
            tutorial.ShowPointerAt(new Vector3(0, -2, 0));
        }
        else if (!Prefs.GetBool(StoreKeys.TutoHeroes))
        {
            tutorial.disableBtns(TutoHeroesButton);
            tutorial.ShowPointerAt(new Vector3(-1.5f, -2, 0));
        }
        else if (!Prefs.GetBool(StoreKeys.TutoGamemap2) && Prefs.GetBool(StoreKeys.First40))
        {
            tutorial.loadTutoList("gamemap2");
            tutorial.showTutoPanel();
            Prefs.SetBool(StoreKeys.TutoGamemap2, true);
        }
    }

    /// <summary>A text of "SystemText" in the stored language; empty when the table is missing.</summary>
    public static string SystemText(string id)
    {
        try
        {
            return LocalizationTable.Open(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language)).getText(id);
        }
        catch (TableDataException)
        {
            return "";
        }
    }

    /// <summary>Fills {0}, {1}, ... with the values; a text with broken braces is shown as it stands.</summary>
    public static string Format(string pattern, params object[] values)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, values);
        }
        catch (FormatException)
        {
            return pattern;
        }
    }

    public void disableObj(GameObject obj) => obj.SetActive(false);

    public void interactableToFalse(Button btn) => btn.Interactable = false;

    public void disableServicePanel() => servicePanel?.SetActive(false);

    public void enableGoblin()
    {
        message?.SetActive(true);
        goblinMsg?.SetActive(true);
    }

    public void golbinFirstDisActive()
    {
        goblin_first?.SetActive(false);
        goblin_info?.GameObject.SetActive(true);
    }

    public void messageDisActive()
    {
        message?.SetActive(false);
        goblinMsg?.SetActive(false);
        huntClearMsg?.SetActive(false);
        adcountMsg?.SetActive(false);
    }

    public void loadScene(string scene) => SceneManager.LoadScene(scene);
}
