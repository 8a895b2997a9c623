/*
 * Runs the roster scene and holds the state its panels share: balances, hero records, cards and
 * item cells. Start reads the stored values and records, fills the item list, builds the cards and
 * then fills them from the records. Spending and gains go through setMygold, setMycry and
 * addCristal, which keep the field, the label and the store in step. A routine watches the back
 * key until the roster leaves for the map.
 */
using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;
using HeroGuard.Roster.Items;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Roster.MyHeroes;

using Items = HeroGuard.Records.Items;
using MyHeroes = HeroGuard.Records.MyHeroes;

/// <summary>
/// The roster scene "myheroes": one card per hero of the table, the owned-item list, the balances and the way back
/// to the map. The detail, upgrade and item panels reach the cards, records, item cells and balances through
/// <see cref="instance"/>.
/// </summary>
public partial class MyHeroesController : Component
{
    public const string SceneName = "myheroes";

    /// <summary>
    /// Set in Start and cleared in OnDestroy, so it is null outside the scene's life and callers
    /// must allow for that.
    /// </summary>
    public static MyHeroesController? instance;

    public Text? gold, cristal;
    public long myGold, myCristal;
    public string curruntLang = "";
    public LocalizationTable? lang;
    public int maxLv;
    public int herocount;
    public List<string> heroKeys = new();
    /// <summary>
    /// Load adds to this list and to heroKeys together, so one index names the same record in both.
    /// The index is not the key number: if record 2 is unreadable, record 3 sits at index 1.
    /// </summary>
    public List<MyHeroes.HeroInfo> PrefHeroList = new();
    public List<HeroBoxController> heroBoxList = new();
    public ScrollList? contents;
    public GameObject? heroPosition;
    public ScrollList? itemContents;
    public GameObject? heroDetailPanel;
    public HeroDetailController? heroDetail;
    public Items? item;
    public ItemDetailController? itemDetail;
    public List<MyHeroItemController> itemBoxList = new();
    public Button? exitBtn;
    public GameObject? loadingObj;
    public GameObject? legendTabBtn;
    public ItemSetController? itemSetController;
    /// <summary>
    /// Working values for the card being filled, not roster totals. setAllHeroBoxInContents sets
    /// them for each card just before setHeroLevelUpstats reads them, so any other caller of that
    /// method must set them first.
    /// </summary>
    public int overLv, overoverLv;
    public int overoverMaxLv = 100;

    protected override void Start()
    {
        instance = this;
        curruntLang = Prefs.GetString(StoreKeys.Language);
        myGold = Prefs.GetLong(StoreKeys.LGold);
        myCristal = Prefs.GetLong(StoreKeys.LCristal);
        gold?.SetNumber(myGold, "N0");
        cristal?.SetNumber(myCristal, "N0");

        // Needed before the cards are filled, because getLevel caps each level with it.
        maxLv = Prefs.GetInt(StoreKeys.HeroMaxLevel);
        herocount = MyHeroes.StoredHeroCount();
        // Record keys count from 1, while list positions count from 0.
        for (int n = 1; n <= herocount; n++) Load(StoreKeys.HeroRecord(n));

        lang = new LocalizationTable(LocalizationTable.SystemText, curruntLang);
        LoadItems();
        itemSetController?.setSetInfo();
        BuildCards();
        setAllHeroBoxInContents();
        StartRoutine(exit);

        if (!Prefs.GetBool(StoreKeys.TutoHeroes))
        {
            MenuServices.Current.LoadTutorialList("heroes");
            MenuServices.Current.ShowTutorialPanel();
        }
        if (Prefs.GetBool(StoreKeys.TutoPlayDungeon2) && !Prefs.GetBool(StoreKeys.TutoHeroesDungeon))
        {
            MenuServices.Current.LoadTutorialList("heroes_dungeon");
            MenuServices.Current.ShowTutorialPanel();
        }
        // Sorting comes after the cards are filled, since the comparers read the level, damage and
        // takeIdx set there. With no stored choice the cards keep the order they were built in.
        string sortBy = Prefs.GetString(StoreKeys.SortHeroBy);
        if (sortBy.Length > 0) sortBysortBtns(sortBy);
        if (Prefs.GetBool(StoreKeys.DungeonOpen)) legendTabBtn?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object, so a newer roster that has already
        // registered itself is kept.
        if (instance == this) instance = null;
    }

    private void BuildCards()
    {
        var objects = new List<GameObject>();
        try
        {
            XmlLoader._AllHeroesLoadByXml(objects);
        }
        catch (TableDataException e)
        {
            // The list was passed in, so cards added to it before the failure are still used
            // below.
            Log.Warn("Hero cards not all read: " + e.Message);
        }
        heroBoxList.Clear();
        foreach (var obj in objects)
            if (obj.GetComponent<HeroBoxController>() is { } card) heroBoxList.Add(card);
    }

    /// <summary>Reads one record; an empty or unreadable text is skipped.</summary>
    public void Load(string key)
    {
        if (!MyHeroes.TryReadRecord(key, out var record)) return;
        PrefHeroList.Add(record);
        heroKeys.Add(key);
    }

    /// <summary>The k records held go to the keys 1 to k, with "heroCount" = k.</summary>
    public void Save()
    {
        // Gaps close up here: records read from keys 1 and 3 are written to keys 1 and 2.
        Prefs.SetInt(StoreKeys.HeroCount, PrefHeroList.Count);
        for (int i = 0; i < PrefHeroList.Count; i++) MyHeroes.WriteRecord(StoreKeys.HeroRecord(i + 1), PrefHeroList[i]);
    }

    public long getMygold() => myGold;

    public long getMycry() => myCristal;

    /// <summary>
    /// The amount is a price to take off, not the new balance: 500 held and an amount of 200 leave
    /// 300.
    /// </summary>
    public void setMygold(long amount)
    {
        myGold -= amount;
        gold?.SetNumber(myGold, "N0");
        Prefs.SetLong(StoreKeys.LGold, myGold);
    }

    public void setMycry(long amount)
    {
        myCristal -= amount;
        cristal?.SetNumber(myCristal, "N0");
        Prefs.SetLong(StoreKeys.LCristal, myCristal);
    }

    /// <summary>
    /// Unlike setMycry, this adds its amount. The floating text is skipped when there is no label
    /// to rise from.
    /// </summary>
    public void addCristal(int amount)
    {
        if (cristal != null) HudText(amount, cristal, "cri");
        myCristal = Saturating.Balance(myCristal, amount);
        if (cristal != null) cristal.Value = myCristal.ToString(CultureInfo.InvariantCulture);
        Prefs.SetLong(StoreKeys.LCristal, myCristal);
    }

    /// <summary>A floating amount rising from a label's lower left corner; nothing in low-effects mode.</summary>
    public void HudText(long res, Text at, string tag)
    {
        if (Prefs.GetBool(StoreKeys.IsLow)) return;
        var rect = at.RectTransform.ScreenRect;
        // Screen y grows downwards, so YMax is the label's lower edge.
        var corner = new System.Numerics.Vector2(rect.X, rect.YMax);
        var hud = HeroGuard.Battle.HudTextUI.Create(Camera.Main?.ScreenToWorld(corner) ?? default, GameObject.Find("Canvas"));
        if (hud == null) return;
        hud.setAnimationSpeed(0.2f);
        // The tag only picks the colour: "cri" is blue, anything else yellow.
        hud.SetHudText(res.ToString(CultureInfo.InvariantCulture), tag == "cri" ? new Color(0f, 0.5f, 1f, 1f) : new Color(1f, 1f, 0f, 1f), 15);
    }

    public void returnTotheGameMap()
    {
        // Disabled before loading starts, so a second press of the button cannot ask for the map
        // again.
        if (exitBtn != null) exitBtn.Interactable = false;
        loadingScreen();
    }

    public void loadingScreen() => MenuServices.Current.LoadThroughLoading("gamemap");

    /// <summary>
    /// The back key, looked at every frame so no press is missed: an open panel closes first, otherwise the roster
    /// leaves for the map.
    /// </summary>
    private IEnumerator exit()
    {
        while (true)
        {
            // The order of the test matters: CloseTopPanel closes a panel as it answers, so it may
            // run only on a real press. One press closes one panel; with none open it returns
            // false and the roster leaves.
            if (Input.BackPressed && !(heroDetail != null && heroDetail.CloseTopPanel()))
            {
                returnTotheGameMap();
                // Ending the routine keeps further back presses from starting the load again.
                yield break;
            }
            yield return null;
        }
    }
}
