/*
 * Runs the stage-select screen from its start until the player leaves. Start reads the saved
 * progress, balances, item sets and hero records, shows either the stage list or the dungeon
 * floors, then sets the caption, tutorial, card order and repeat switch. Later presses end up in
 * selectStage and in party, and the start button waits until both a choice and a party exist.
 * startGamePlay stores the choice and leaves for the battle, while the exit routine polls the back
 * key.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Records;
using HeroGuard.Roster;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// The stage-select scene "stages": the area's stage list, every owned hero as a card, the four party slots with
/// their markers, the repeat switch and the start button. The party lives in the hero records, saved at every change.
/// </summary>
public partial class StageController : Component
{
    public static StageController? instance;

    /// <summary>
    /// Counts from 0: the top bar shows this value plus 1. It also picks the "game_{0}" entry of
    /// the level table and the key of the saved progress.
    /// </summary>
    public int nowGameLv;
    public int maxStage;
    public int stageCount;
    public Text? gold, cristal;
    public string curruntLang = "";
    public int herocount;
    public List<string> heroKeys = new();
    public List<MyHeroes.HeroInfo> PrefHeroList = new();
    public List<StageBoxController> heroBoxList = new();
    public ScrollList? heroContents;
    public ScrollList? stageContents;
    /// <summary>
    /// A slot press places a card only while this is true and StageBoxController.selectIdx points
    /// into heroBoxList; otherwise the press takes the slot's hero out.
    /// </summary>
    public bool selectHero;
    /// <summary>
    /// Party size as last counted by RefreshParty. At 0 a choice asks for a party instead of
    /// showing the start button; at 4 the tutorial moves on.
    /// </summary>
    public int onGameHeroes;
    /// <summary>
    /// The hero pictures inside the slot buttons, not the buttons themselves: NextEmptySlot goes to
    /// the parent to reach the button.
    /// </summary>
    public Image[] partyBtn = new Image[PartyTable.Slots];
    public Sprite? nonHeroImg;
    public GameObject? PartyArrowPanel;
    /// <summary>
    /// The chosen stage, or the chosen floor in the dungeon; 0 means nothing is chosen yet.
    /// </summary>
    public int selectStage;
    public Text? playBtnText;
    public GameObject? startStageBtn;
    public Button? exitBtn;
    public int maxLv;
    public int overLv, overoverLv;
    public int[] balance = { 50, 200, 500, 2000 };
    public Button? repeatBtn;
    public GameObject?[] repeat = new GameObject?[2];
    public Text? adCntTxt;
    public GameObject? legendTabBtn;
    public GameObject? StagePanel, DungeonPanel;
    public ItemSetController? itemSetController;
    public GameObject? repeatAdcnt;

    /// <summary>The records with the party; <see cref="PrefHeroList"/> and <see cref="heroKeys"/> are its lists.</summary>
    public PartyTable party = new();

    protected override void Start()
    {
        instance = this;
        curruntLang = Prefs.GetString(StoreKeys.Language);
        maxLv = Prefs.GetInt(StoreKeys.HeroMaxLevel);
        nowGameLv = Prefs.GetInt(StoreKeys.NowGameLv);
        selectStage = 0;
        selectHero = false;
        // Both selections are static and outlive the scene, so they are cleared here; otherwise a
        // card index or stage entry of the last visit would still count as chosen.
        StageBoxController.selectIdx = -1;
        StageInfo.beforeSelect = null;

        if (Prefs.GetBool(StoreKeys.IsDungeon))
        {
            StagePanel?.SetActive(false);
            SetUpFloorPanel();
        }
        else
        {
            DungeonPanel?.SetActive(false);
            StagePanel?.SetActive(true);
            ReadStages();
        }

        if (gold != null) gold.Value = NumberFormat.Format(Prefs.GetLong(StoreKeys.LGold), "N0");
        if (cristal != null) cristal.Value = NumberFormat.Format(Prefs.GetLong(StoreKeys.LCristal), "N0");

        LoadItemSets();

        herocount = MyHeroes.StoredHeroCount();
        party = PartyTable.Load();
        PrefHeroList = party.Records;
        heroKeys = party.Keys;

        setHeroBoxInContents();
        // No stage is chosen yet: the start button waits; an empty party is asked for at once.
        startStageBtn?.SetActive(false);
        if (onGameHeroes == 0) setNoOneInparty();
        else AskForStage();
        StartRoutine(exit);

        // The first tutorial comes back at each visit until startGamePlay sets its key. The second
        // one sets its own key before it is shown, so it appears once, on a later visit.
        if (!Prefs.GetBool(StoreKeys.TutoStage))
        {
            MenuServices.Current.LoadTutorialList("stage");
            MenuServices.Current.ShowTutorialPanel();
            MenuServices.Current.DisableTutorialButtons(-1);
        }
        else if (!Prefs.GetBool(StoreKeys.TutoStage2))
        {
            Prefs.SetBool(StoreKeys.TutoStage2, true);
            MenuServices.Current.LoadTutorialList("stage2");
            MenuServices.Current.HideTutorialPointer();
            MenuServices.Current.PlaceTutorialPanel(new System.Numerics.Vector3(0f, 2.2f, 0f));
            MenuServices.Current.ShowTutorialPanel();
        }

        // With no saved sort name the cards keep the order they were built in.
        string sortBy = Prefs.GetString(StoreKeys.SortHeroBy);
        if (sortBy.Length > 0) sortBysortBtns(sortBy);

        bool vip = Prefs.GetBool(StoreKeys.IsVip);
        if (repeatBtn != null) repeatBtn.Interactable = vip;
        if (!vip)
        {
            if (adCntTxt != null)
                adCntTxt.Value = string.Format(CultureInfo.InvariantCulture, new LocalizationTable(LocalizationTable.SystemText, curruntLang).getText("stage_adcound_text"),
                    Prefs.GetInt(StoreKeys.AdCount));
            repeatAdcnt?.SetActive(true);
        }
        else repeatAdcnt?.SetActive(false);

        getOption("isrepeat");
        legendTabBtn?.SetActive(Prefs.GetBool(StoreKeys.DungeonOpen));
    }

    protected override void OnDestroy()
    {
        // Clears the reference only while it is still this controller, so a newer one that has
        // already registered itself is kept.
        if (instance == this) instance = null;
    }

    private void ReadStages()
    {
        try
        {
            XmlLoader.setLoadFrom(XmlLoader.GameLevelsTable);
            stageCount = XmlLoader.getStageCount(string.Format(CultureInfo.InvariantCulture, "game_{0}", nowGameLv));
        }
        catch (TableDataException e)
        {
            Log.Warn("Stage list not read: " + e.Message);
            // With 0 stages setStages adds no entries, so an unreadable table leaves an empty list
            // and the scene still starts.
            stageCount = 0;
        }
        maxStage = Prefs.GetInt(StoreKeys.GameLvStage(nowGameLv));
        // A player without progress can still press stage 1: setStages enables index i when i <
        // maxStage, and 0 would lock every entry.
        if (maxStage == 0) maxStage = 1;
        setStages();
    }

    private void LoadItemSets()
    {
        if (itemSetController == null) return;
        ItemSetController.instance = itemSetController;
        try
        {
            itemSetController.mItemSets = XmlLoader._loadItemSets();
        }
        catch (TableDataException e)
        {
            // A failed read leaves the controller's sets as they were, and Start goes on with the
            // records and cards.
            Log.Warn("Item sets not loaded: " + e.Message);
        }
    }

    /// <summary>Shows <c>repeat[0]</c> when the bool key is set, <c>repeat[1]</c> otherwise.</summary>
    public void getOption(string pref)
    {
        bool on = Prefs.GetBool(pref);
        repeat[0]?.SetActive(on);
        repeat[1]?.SetActive(!on);
    }

    /// <summary>The repeat switch: flips the bool key and redraws.</summary>
    public void setOption(string arg)
    {
        Prefs.SetBool(arg, !Prefs.GetBool(arg));
        getOption(arg);
    }

    /// <summary>The start button: the chosen stage goes to the battle.</summary>
    public void startGamePlay()
    {
        // Starting a battle is what completes the first tutorial.
        if (!Prefs.GetBool(StoreKeys.TutoStage)) Prefs.SetBool(StoreKeys.TutoStage, true);
        MenuServices.Current.StopMapMusic();
        // Stored before the load begins, because the battle scene gets the number from the
        // preferences and not from this controller.
        Prefs.SetInt(StoreKeys.Stage, selectStage);
        loadingScreen("playgame");
    }

    public void returnTotheGameMap(string scene)
    {
        // Switched off before loading, so a second press cannot ask for the scene again.
        if (exitBtn != null) exitBtn.Interactable = false;
        loadingScreen(scene);
    }

    public void loadingScreen(string scene) => MenuServices.Current.LoadThroughLoading(scene);

    public void loadScene(string scene) => SceneManager.LoadScene(scene);

    private IEnumerator exit()
    {
        while (true)
        {
            // One back press closes one thing: the hero-set panel first, then the boss panel, and
            // only with both closed does it leave. A missing MoaBonusController gives null, which
            // is not true, so the check passes on to the boss panel.
            if (Input.BackPressed && MoaBonusController.insatance?.ClosePanel() != true && !CloseBossPanel())
            {
                returnTotheGameMap("gamemap");
                yield break;
            }
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerator AsynchronousLoad(string scene)
    {
        var op = SceneManager.LoadSceneAsync(scene);
        while (op != null && !op.IsDone) yield return null;
    }
}
