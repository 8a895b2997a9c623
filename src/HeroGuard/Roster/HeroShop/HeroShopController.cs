/*
 * Holds the shop's balances, hero records and pending summon, and moves them between memory and
 * the saved preferences. Start reads the preferences, fills the labels and pools, picks the
 * tutorial step and starts the routine that polls the back key. A summon takes two steps: a summon
 * button stores the routine name and count, then summonOkbtn starts that routine by name. addGold
 * and addCristal save at once, while hero records go out through Save, which exitBtn calls before
 * leaving. The scene builder assigns the interface fields, and the methods here null-check them,
 * so a missing label or panel is skipped.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Roster.HeroShop;

using Items = HeroGuard.Records.Items;
using MyHeroes = HeroGuard.Records.MyHeroes;

/// <summary>
/// The shop scene's controller: balances, message dialog, floating amounts, the owned hero records, the three
/// summon pools and the summon runs with their animation, results and saving, and the way back to the map.
/// </summary>
public partial class HeroShopController : Component
{
    public static HeroShopController? instance;

    public const long MAXGOLDCRY = HeroGuard.Saves.StoreKeys.MaxBalance;

    public long myGold, myCristal;
    public long needGold = 2000;
    public bool normalCntzero, epicCntzero;
    public long needCri = 100;
    public float goldEpicRate = 10, goldUniqueRate = 1;
    public float criUniqueRate = 10;
    /// <summary>
    /// LoadPools replaces these. A pool that could not be read stays the empty dictionary made
    /// here.
    /// </summary>
    public Dictionary<string, int> normalHero_dic = new(), epicHero_dic = new(), uniqueHero_dic = new();
    public List<MyHeroes.HeroInfo> PrefHeroList = new();
    /// <summary>
    /// Runs parallel to PrefHeroList: heroKeys[k] is the storage key of PrefHeroList[k]. Load
    /// appends to both lists together and Save pairs them by index, so code that adds, removes or
    /// reorders a hero must treat both lists alike.
    /// </summary>
    public List<string> heroKeys = new();
    public int herocount;
    public int maxLv;
    public int overLvMax;
    public int gameLevel;
    public int summonTimes = 1;
    /// <summary>
    /// The name of a routine, not display text. summonOkbtn passes it to StartRoutine, so it has to
    /// match the method's spelling exactly; a rename that misses these strings still compiles.
    /// </summary>
    public string summonBy = "sawpnByGoldCorutine";
    public bool summonByGold;
    public string summonHeroType = "";
    public float bonus = 5;
    public float summonBonus;
    public List<SpawnedHeroInfo> spawnedList = new();
    public Items? item;
    public string curruntLang = "";
    public LocalizationTable? lang;

    /// <summary>The random choices of the summons.</summary>
    public ISummonRandom random = new GameSummonRandom();

    public Text? gold, cristal;
    /// <summary>
    /// The order is gold x1, gold x10, crystal x1, crystal x10, as BuildSummonButtons fills it. The
    /// tutorial's button list picks entries by these indexes.
    /// </summary>
    public Button?[] summonButtons = new Button?[4];
    public Text? needGoldTxt1, needGoldTxt10;
    public GameObject? skipBtn;
    public Button? heroTab, itemTab, dItemTab;
    public GameObject? dungeonTab;
    public Button? closeBtn, returnExitBtn;
    public Button? AdBtn;

    /// <summary>
    /// The video button was pressed and no finished video has given it back yet: it stays off (a run's controls
    /// coming back included) until a video finishes or the shop is entered again.
    /// </summary>
    public bool adBtnSpent;
    public Text? howCry;
    public GameObject? makeSureDialog;
    public GameObject? dialog;
    public Text? dialogTxt;
    public GameObject? summonPoint, summonedPoint;
    public GameObject? summonedHero;
    public Text? heroName;
    public GameObject? heroNameNormalBg, heroNameEpicBg, heroNameUniqueBg;
    public Text? heroGrade;
    public SpriteRenderer? circle1, circle2, circle3;
    public CircleSpin? circle1Bg, circle2Bg;
    public GameObject? epicEffect, uniqueEffect;

    /// <summary>The burst in the drawn grade's colour as the hero appears in the orb.</summary>
    public ParticleSystem? summonBurst;
    public GameObject? papperLeft, papperRight;
    public GameObject? bonusPanel;
    public Text? bonus_atk, bonus_hp;
    public GameObject? SpawnedHeroPanel;

    protected override void Start()
    {
        instance = this;
        curruntLang = Prefs.GetString(StoreKeys.Language);
        lang = new LocalizationTable(LocalizationTable.SystemText, curruntLang);
        if (howCry != null) howCry.Value = string.Format(CultureInfo.InvariantCulture, lang.getText("shop_howmany_by_ad"), AdsController.VideoBonus());

        item?.LoadItems();
        LoadItemResources();

        gameLevel = Prefs.GetInt(StoreKeys.MaxGameLv);
        myGold = Prefs.GetLong(StoreKeys.LGold);
        myCristal = Prefs.GetLong(StoreKeys.LCristal);
        ShowBalances();

        // Records are numbered from 1. Load skips a record it can't read, so the lists may be
        // shorter than herocount: with three stored and number 2 unreadable, they hold the heroes
        // of keys 1 and 3, and each keeps its own key for saving.
        herocount = MyHeroes.StoredHeroCount();
        for (int n = 1; n <= herocount; n++) Load(StoreKeys.HeroRecord(n));

        // Has to come before LoadPools, which hands setLevel to the table loader; setLevel reads
        // maxLv, and with 0 it would return 0 for every hero. The hero records are loaded earlier
        // for the same reason, since PrefHeroList is passed along.
        maxLv = Prefs.GetInt(StoreKeys.HeroMaxLevel);
        overLvMax = Prefs.GetInt(StoreKeys.OverLvMax);
        LoadPools();

        needGold = 2000;
        needCri = 100;
        setCriRates();
        setGoldRates();

        summonBonus = Prefs.GetFloat(StoreKeys.SummonBonus);
        ShowBonus();

        StartRoutine(exit);

        // Until the first tutorial is done its list and panel are shown, and the gift follows 0.2
        // s later through loadTutos. Once it is done, but the next step is not, just the button
        // restriction is applied. The dungeon tutorial below is tested separately from both cases.
        if (!Prefs.GetBool(StoreKeys.TutoShop0))
        {
            MenuServices.Current.LoadTutorialList("shop");
            MenuServices.Current.ShowTutorialPanel();
            MenuServices.Current.DisableTutorialButtons(-1);
            Invoke(loadTutos, 0.2f);
        }
        else if (!Prefs.GetBool(StoreKeys.TutoShop1)) MenuServices.Current.DisableTutorialButtons(1);
        if (Prefs.GetBool(StoreKeys.TutoPlayDungeon2) && !Prefs.GetBool(StoreKeys.TutoShopDungeon))
        {
            MenuServices.Current.LoadTutorialList("shop_dungeon");
            MenuServices.Current.ShowTutorialPanel();
        }
        dungeonTab?.SetActive(Prefs.GetBool(StoreKeys.DungeonOpen));
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a shop that has already registered
        // itself in its Start is not wiped out by the late destruction of an older one.
        if (instance == this) instance = null;
    }

    private void LoadPools()
    {
        // The pools are read in sequence, so an error in the Epic table keeps the Normal pool just
        // read and leaves Epic and Unique as they were. The exception is logged and the shop still
        // opens.
        try
        {
            normalHero_dic = XmlLoader.getHeroListForShop("Normal", PrefHeroList, setLevel);
            epicHero_dic = XmlLoader.getHeroListForShop("Epic", PrefHeroList, setLevel);
            uniqueHero_dic = XmlLoader.getHeroListForShop("Unique", PrefHeroList, setLevel);
        }
        catch (TableDataException e)
        {
            Log.Warn("Summon pools not read: " + e.Message);
        }
    }

    /// <summary>The first visit's gift: one crystal summon, once.</summary>
    public void loadTutos()
    {
        // Two flags guard the gift: one for the finished tutorial, one for the gift itself.
        // Without the second, leaving the shop midway through the tutorial and coming back would
        // pay out again. The 100 crystals equal needCri, the price of a single crystal summon.
        if (Prefs.GetBool(StoreKeys.TutoShop0) || Prefs.GetBool(StoreKeys.TutoShop0Given)) return;
        addCristal(100);
        Prefs.SetBool(StoreKeys.TutoShop0Given, true);
    }

    public long getGold() => myGold;

    public long getCristal() => myCristal;

    public void addGold(int amount)
    {
        // The field, the label and the stored value change together here, so callers need no
        // SaveGoldandCri afterwards. The floating amount needs the label, because its position is
        // worked out from the label's rectangle.
        myGold = Saturating.Balance(myGold, amount);
        gold?.SetNumber(myGold);
        Prefs.SetLong(StoreKeys.LGold, myGold);
        if (gold != null) HudText(amount, LabelWorld(gold), "gold");
    }

    public void addCristal(int amount)
    {
        myCristal = Saturating.Balance(myCristal, amount);
        cristal?.SetNumber(myCristal);
        Prefs.SetLong(StoreKeys.LCristal, myCristal);
        if (cristal != null) HudText(amount, LabelWorld(cristal), "cri");
    }

    /// <summary>The world point under a label's lower left corner, where its floating amount appears.</summary>
    private static Vector3 LabelWorld(Text label)
    {
        // Screen y grows downwards here, so YMax is the lower edge. Without a main camera the
        // amount appears at the world origin.
        var rect = label.RectTransform.ScreenRect;
        return Camera.Main?.ScreenToWorld(new Vector2(rect.X, rect.YMax)) ?? Vector3.Zero;
    }

    public void SaveGoldandCri()
    {
        Prefs.SetLong(StoreKeys.LGold, myGold);
        Prefs.SetLong(StoreKeys.LCristal, myCristal);
    }

    private void ShowBalances()
    {
        gold?.SetNumber(myGold);
        cristal?.SetNumber(myCristal);
    }

    private void ShowBonus()
    {
        // The health bonus is twice the attack bonus: a summonBonus of 5 shows as 5% and 10%.
        if (bonus_atk != null) bonus_atk.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}%", summonBonus);
        if (bonus_hp != null) bonus_hp.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}%", 2 * summonBonus);
    }

    /// <summary>The message dialog for 2 s.</summary>
    public IEnumerator showDialog(string txt)
    {
        dialog?.SetActive(false);
        if (dialogTxt != null) dialogTxt.Value = txt;
        dialog?.SetActive(true);
        yield return Wait.Seconds(2f);
        dialog?.SetActive(false);
    }

    /// <summary>A floating amount over the scene's canvas; nothing in low-effects mode.</summary>
    public void HudText(long res, Vector3 pos, string tag)
    {
        if (Prefs.GetBool(StoreKeys.IsLow)) return;
        var template = Resources.LoadTemplate("HudTextUI");
        if (template == null) return;
        var label = template.Instantiate();
        var canvas = GameObject.Find("Canvas");
        if (canvas != null) label.Transform.SetParent(canvas.Transform, false);
        label.Transform.Position = pos;
        var hud = label.GetComponent<HeroGuard.Battle.HudTextUI>();
        if (hud == null) return;
        hud.setAnimationSpeed(0.2f);
        hud.SetHudText(res.ToString(System.Globalization.CultureInfo.InvariantCulture), tag == "cri" ? new Color(0f, 0.5f, 1f, 1f) : new Color(1f, 1f, 0f, 1f), 15);
    }

    /// <summary>Creates the template at the position under the shop object (sounds and effects).</summary>
    public GameObject? MakeEffect(string path, Vector3 position) => ObjectPool.Instantiate(path, path, GameObject, position);

    /// <summary>A hero's level from its total experience and grade.</summary>
    public int setLevel(int exp, string type)
    {
        // Level i ends at k * i * (i + 1) / 2 experience. For a Normal hero, k is 50 and the
        // limits are 50, 150 and 300, so 149 gives level 2 and 150 gives level 3. The cast to long
        // keeps the product from overflowing at high levels.
        int k = type switch { "Epic" => 200, "Unique" => 500, "Legend" => 2000, _ => 50 };
        for (int i = 1; i < maxLv; i++)
            if (exp < (long)k * i * (i + 1) / 2) return i;
        // Reached when the experience passes the last limit, and also when maxLv is 1 or less,
        // because the loop then doesn't run.
        return maxLv;
    }

    public void spawnHeroByGold(int times)
    {
        // Only notes the choice; nothing is spent or started until summonOkbtn. A later press on
        // another summon button overwrites it.
        summonTimes = times;
        summonBy = "sawpnByGoldCorutine";
    }

    public void spawnHeroByCri(int times)
    {
        summonTimes = times;
        summonBy = "sawpnByCriCorutine";
    }

    /// <summary>OK of the confirmation dialog: the pending run starts.</summary>
    public void summonOkbtn()
    {
        if (summonedHero != null) GameObject.Destroy(summonedHero);
        summonedHero = null;
#pragma warning disable RS0030 // the summon routine the pressed button names
        StartRoutine(summonBy, summonTimes);
#pragma warning restore RS0030
        makeSureDialog?.SetActive(false);
    }

    public void Skip()
    {
        skipBtn?.SetActive(false);
        // Cancels nothing: the run goes on to its end with the clock sped up a hundredfold, so its
        // results still come about in the usual order. The scale is not set back here.
        Time.Scale = 100f;
    }

    public void changeTab()
    {
        papperLeft?.SetActive(false);
        papperRight?.SetActive(false);
        epicEffect?.SetActive(false);
        uniqueEffect?.SetActive(false);
        // The preview is hidden rather than destroyed. ShowName looks at ActiveSelf, so a name
        // that arrives while the hero is hidden appears at once, without the usual delay.
        summonedHero?.SetActive(false);
    }

    public void setBtnsInteractible(bool btn)
    {
        if (heroTab != null) heroTab.Interactable = btn;
        if (itemTab != null) itemTab.Interactable = btn;
        // The dungeon tab is touched only while it is shown, which Start decides from the
        // DungeonOpen flag.
        if (dItemTab != null && dungeonTab != null && dungeonTab.ActiveSelf) dItemTab.Interactable = btn;
        if (closeBtn != null) closeBtn.Interactable = btn;
        if (AdBtn != null) AdBtn.Interactable = btn && !adBtnSpent;
        foreach (var b in summonButtons) if (b != null) b.Interactable = btn;
        bonusPanel?.SetActive(btn);
        // Hidden in both directions, when the controls are locked and when they come back.
        heroGrade?.GameObject.SetActive(false);
    }

    /// <summary>Every hero record under its own key, with "heroCount".</summary>
    public void Save()
    {
        Prefs.SetInt(StoreKeys.HeroCount, herocount);
        // Each record goes back under the key it was loaded with, so gaps left by unreadable
        // records don't shift the others.
        for (int k = 0; k < PrefHeroList.Count; k++) MyHeroes.WriteRecord(heroKeys[k], PrefHeroList[k]);
    }

    public void Load(string key)
    {
        if (!MyHeroes.TryReadRecord(key, out var record)) return;
        PrefHeroList.Add(record);
        heroKeys.Add(key);
    }

    /// <summary>The video button: off at once, then a rewarded video through the advertising layer.</summary>
    public void ShowRewardedVideo()
    {
        adBtnSpent = true;
        if (AdBtn != null) AdBtn.Interactable = false;
        MenuServices.Current.ShowRewardedVideo();
    }

    /// <summary>A finished video makes the video button usable again.</summary>
    public void GiveVideoButtonBack()
    {
        adBtnSpent = false;
        if (AdBtn != null) AdBtn.Interactable = true;
    }

    public void exitBtn()
    {
        // Switched off first, so a second press can't start another save and load while the map is
        // loading.
        if (returnExitBtn != null) returnExitBtn.Interactable = false;
        Save();
        loadingScreen();
    }

    /// <summary>Hides the trade dialog or the summon question when one is open; false when none was.</summary>
    public bool CloseTopDialog()
    {
        // One press closes one dialog, the trade dialog before the summon question. The return
        // value tells exit whether the press was used up.
        if (buyDialog != null && buyDialog.ActiveSelf) CloseBuyDialog();
        else if (makeSureDialog != null && makeSureDialog.ActiveSelf) makeSureDialog.SetActive(false);
        else return false;
        return true;
    }

    public void loadingScreen() => MenuServices.Current.LoadThroughLoading("gamemap");

    public void loadScene(string scene) => SceneManager.LoadScene(scene);

    private IEnumerator AsynchronousLoad(string scene)
    {
        var op = SceneManager.LoadSceneAsync(scene);
        while (op != null && !op.IsDone) yield return null;
    }

    /// <summary>The back key (Escape on the desktop) closes an open dialog, else leaves for the map.</summary>
    private IEnumerator exit()
    {
        while (true)
        {
            // CloseTopDialog is called only on a back press, because && stops at the first false.
            // If it closed something the loop goes on; otherwise the shop is left and the routine
            // ends, so another press is not acted on.
            if (Input.BackPressed && !CloseTopDialog())
            {
                exitBtn();
                yield break;
            }
            yield return null;
        }
    }
}
