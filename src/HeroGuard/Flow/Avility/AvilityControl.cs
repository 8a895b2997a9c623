/*
 * Keeps, for four monsters, the invested gold, strength and spawn rate in parallel lists indexed
 * by monster number, and turns them into captions, costs and button states. Start reads the
 * balances, opens the text table, takes the gold steps and increments from it, loads the saved
 * values and then draws the cards; that order matters because the later steps use what the earlier
 * ones filled. A press on an upgrade button runs upAvility, which checks and charges the balances,
 * raises the lists, redraws the card and saves. A language change redraws the captions from the
 * new table. The exit routine watches the back key for the whole life of the scene.
 */
using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Flow.Avility;

/// <summary>
/// The "avility" scene: upgrades the four special monsters of the battle (0 Boomman, 1 Iceman, 2 Goblin,
/// 3 Healman). An upgrade costs the gold invested so far and, from level 6, crystals; it adds one gold step to
/// the investment and fixed increments to the strength and the spawn rate, which the battle reads from the store.
/// </summary>
public sealed partial class AvilityControl : Component
{
    /// <summary>
    /// Must match the length of Monsters and of the picture and colour arrays in AvilityScene,
    /// which are indexed by the same number.
    /// </summary>
    public const int MonsterCount = 4;
    public const int Goblin = 2;
    public const int CrystalLevel = 6;
    public const int LevelCap = 10;
    public const int GoblinDungeonCap = 20;

    /// <summary>Monster names as the table ids and store keys spell them.</summary>
    public static readonly string[] Monsters = { "Boomman", "Iceman", "Goblin", "Healman" };

    /// <summary>
    /// Gold step per monster. It is both the gold added to the investment by one upgrade and the
    /// divisor that gives the level; 0 means no usable step was found.
    /// </summary>
    public List<int> specialGold = new();
    public List<Text> avilityName = new();
    public List<Text> avilityInfo = new();
    public List<Text> avilityRate = new();
    public List<Text> avilityGold = new();
    public List<Text> avilityCri = new();
    public List<Image> avilityCriImg = new();
    public List<Text> avilityBtnTxt = new();
    public List<Button> avilityUpBtn = new();
    /// <summary>
    /// Gold invested so far per monster, which is also the gold price of the next upgrade: with a
    /// step of 100 and 300 invested, the level is 3, the price 300, and the upgrade leaves 400.
    /// </summary>
    public List<int> avilGold = new();
    /// <summary>
    /// Crystal price of the next upgrade. setCharges recomputes it from the level on each redraw,
    /// so the loaded value does not decide what is charged.
    /// </summary>
    public List<int> avilCri = new();
    public List<float> avilPref = new();
    public List<float> avilRate = new();
    public List<float> basicAvil = new();
    public List<float> basicRate = new();
    public string curruntLang = "";
    public LocalizationTable? lang;
    public AudioSource? buyAudio;
    public Text? gold;
    public Text? cristal;
    /// <summary>
    /// Balances copied from the store in Start. An upgrade writes them back whole, so they have to
    /// stay the current balances while the scene runs.
    /// </summary>
    public long myGold;
    public long myCristal;
    public GameObject? dialog;
    public Text? dialogTxt;
    public Text? subscribe;
    public Button? exitBtn;

    protected override void Start()
    {
        myGold = Prefs.GetLong(StoreKeys.LGold);
        myCristal = Prefs.GetLong(StoreKeys.LCristal);
        ShowBalances();
        OpenTexts();
        setBasicAvilities();
        loadAvilitiesByPref();
        for (int i = 0; i < MonsterCount; i++) setAvilityLevel(i, avilGold[i], specialGold[i]);
        if (subscribe != null) subscribe.Value = Text("avility_subscribe");
        StartRoutine(exit);
        // Subscribed last because the handler indexes lists that the steps above fill.
        GameLanguage.Changed += OnLanguageChanged;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling, and keep alive, a destroyed control.
    /// </summary>
    protected override void OnDestroy() => GameLanguage.Changed -= OnLanguageChanged;

    /// <summary>
    /// Redraws texts only. Steps and increments stay as read in Start, so a table with other
    /// numbers cannot shift the levels in the middle of a visit.
    /// </summary>
    private void OnLanguageChanged()
    {
        if (IsDestroyed) return;
        OpenTexts();
        for (int i = 0; i < MonsterCount && i < avilGold.Count; i++) setAvilityLevel(i, avilGold[i], specialGold[i]);
        if (subscribe != null) subscribe.Value = Text("avility_subscribe");
    }

    private void OpenTexts()
    {
        curruntLang = GameLanguage.Current;
        lang = OpenSystemText(curruntLang);
    }

    /// <summary>
    /// A table that fails with a data error gives null instead of stopping the scene: captions then
    /// come out empty through Text, and the numbers fall back to English.
    /// </summary>
    private static LocalizationTable? OpenSystemText(string language)
    {
        try
        {
            return LocalizationTable.Open(LocalizationTable.SystemText, language);
        }
        catch (TableDataException e)
        {
            Log.Warn("Upgrade texts not loaded: " + e.Message);
            return null;
        }
    }

    private string Text(string id) => lang?.getText(id) ?? "";

    /// <summary>Gold steps and increments from the table; a value the language's table gets wrong comes from the English one.</summary>
    public void setBasicAvilities()
    {
        // With English as the current language its table is reused, not opened twice. If neither
        // table gives a step, the step is 0 and CanUpgrade refuses that monster.
        var english = curruntLang == UpgradeNumbers.FallbackLanguage ? lang : OpenSystemText(UpgradeNumbers.FallbackLanguage);
        specialGold.Clear();
        basicAvil.Clear();
        basicRate.Clear();
        foreach (var monster in Monsters)
        {
            specialGold.Add(UpgradeNumbers.Step(lang, english, UpgradeNumbers.StepId(monster)));
            basicAvil.Add(UpgradeNumbers.Increment(lang, english, UpgradeNumbers.StrengthId(monster)));
            basicRate.Add(UpgradeNumbers.Increment(lang, english, UpgradeNumbers.RateId(monster)));
        }
    }

    /// <summary>
    /// Reads in the order of Monsters so that list positions equal monster numbers; the lists are
    /// cleared first so that a second call does not append.
    /// </summary>
    public void loadAvilitiesByPref()
    {
        avilGold.Clear();
        avilCri.Clear();
        avilPref.Clear();
        avilRate.Clear();
        foreach (var monster in Monsters)
        {
            avilGold.Add(Prefs.GetInt(StoreKeys.UpgradeGold(monster)));
            avilCri.Add(Prefs.GetInt(StoreKeys.UpgradeCrystals(monster)));
            avilPref.Add(Prefs.GetFloat(StoreKeys.UpgradeEffect(monster)));
            avilRate.Add(Prefs.GetFloat(StoreKeys.UpgradeSpawn(monster)));
        }
    }

    /// <summary>Level = invested gold ÷ step (0 for a step of 0).</summary>
    public int Level(int idx) => specialGold[idx] > 0 ? avilGold[idx] / specialGold[idx] : 0;

    /// <summary>The crystal cost of the next upgrade at a level: none below 6, then the level (four times it for the Goblin).</summary>
    public static int CrystalCostAt(int idx, int level) => level < CrystalLevel ? 0 : idx == Goblin ? 4 * level : level;

    /// <summary>
    /// The Goblin's cap rises from 10 to 20 once the dungeon is open; the flag is read from the
    /// store on each call.
    /// </summary>
    public int Cap(int idx) => idx == Goblin && Prefs.GetBool(StoreKeys.DungeonOpen) ? GoblinDungeonCap : LevelCap;

    /// <summary>The monster can still be upgraded: a usable gold step and below its cap.</summary>
    public bool CanUpgrade(int idx) => specialGold[idx] > 0 && Level(idx) < Cap(idx);

    /// <summary>
    /// Redraws one card. Here charge is the invested gold and rate the gold step, not the spawn
    /// rate. The name of a caption's object serves as its text id, so renaming the object changes
    /// or empties the caption.
    /// </summary>
    public void setAvilityLevel(int idx, int charge, int rate)
    {
        int level = rate > 0 ? charge / rate : 0;
        if (idx < avilityName.Count) avilityName[idx].Value = GameMapController.Format("Lv.{0} {1}", level, Text(avilityName[idx].GameObject.Name));
        setAvilityInfo(idx, level);
        setAvilityRate(idx, level);
        setCharges(idx, level);
    }

    public void setAvilityInfo(int idx, int level)
    {
        if (idx >= avilityInfo.Count) return;
        float s = avilPref[idx];
        string format = Text(avilityInfo[idx].GameObject.Name);
        avilityInfo[idx].Value = idx switch
        {
            0 => GameMapController.Format(format, NumberFormat.Format(s, "N2")),
            Goblin => GameMapController.Format(format, (int)(s * 2000f) + 2000, (int)(s * 2f) + 2, (int)(s * 5f) + 5),
            _ => GameMapController.Format(format, Real(s)),
        };
    }

    /// <summary>
    /// The Goblin's text takes a second value, its strength as a percentage. A text longer than
    /// four characters keeps its first two, so 15.625 shows as 15 while 12.5 stays whole.
    /// </summary>
    public void setAvilityRate(int idx, int level)
    {
        if (idx >= avilityRate.Count) return;
        string format = Text(avilityRate[idx].GameObject.Name);
        if (idx != Goblin)
        {
            avilityRate[idx].Value = GameMapController.Format(format, Real(avilRate[idx]));
            return;
        }
        string share = Real(avilPref[idx] * 100f);
        if (share.Length > 4) share = share[..2];
        avilityRate[idx].Value = GameMapController.Format(format, Real(avilRate[idx]), share);
    }

    public void setCharges(int idx, int level)
    {
        int crystals = CrystalCostAt(idx, level);
        avilCri[idx] = crystals;
        // A step of 0 does not count as capped: the card keeps its price and the normal caption,
        // but CanUpgrade still disables the button.
        bool capped = specialGold[idx] > 0 && level >= Cap(idx);
        if (idx < avilityGold.Count) avilityGold[idx].Value = capped ? "" : NumberFormat.Format(avilGold[idx], "N0");
        if (idx < avilityCri.Count)
        {
            avilityCri[idx].Value = capped ? "" : NumberFormat.Format(crystals, "N0");
            avilityCri[idx].GameObject.SetActive(crystals > 0 && !capped);
        }
        if (idx < avilityCriImg.Count) avilityCriImg[idx].GameObject.SetActive(crystals > 0 && !capped);
        if (idx < avilityUpBtn.Count) avilityUpBtn[idx].Interactable = CanUpgrade(idx);
        if (idx < avilityBtnTxt.Count) avilityBtnTxt[idx].Value = Text(capped ? "avility_max" : "avility_up");
    }

    /// <summary>The upgrade buttons. The crystal cost is taken once, from the level shown, for both the check and the charge.</summary>
    public void upAvility(int idx)
    {
        if (idx < 0 || idx >= MonsterCount || !CanUpgrade(idx)) return;
        int goldCost = avilGold[idx];
        int crystalCost = CrystalCostAt(idx, Level(idx));
        // Both balances are checked before either is touched, so a refused upgrade costs nothing.
        // Gold comes first, so a player short of both sees the gold message.
        if (myGold < goldCost)
        {
            StartDialog(Text("avility_notgold"));
            return;
        }
        if (myCristal < crystalCost)
        {
            StartDialog(Text("avility_notcri"));
            return;
        }
        myGold -= goldCost;
        myCristal -= crystalCost;
        Prefs.SetLong(StoreKeys.LGold, myGold);
        Prefs.SetLong(StoreKeys.LCristal, myCristal);
        ShowBalances();
        avilGold[idx] = Saturating.Count(avilGold[idx], specialGold[idx]);
        avilRate[idx] += basicRate[idx];
        avilPref[idx] += basicAvil[idx];
        // Must follow the three increases, whose results it shows, and precede the save, because
        // it also sets the crystal price for the new level that SaveAvilityPrefs stores.
        setAvilityLevel(idx, avilGold[idx], specialGold[idx]);
        if (Prefs.GetBool(StoreKeys.IsSound)) buyAudio?.Play();
        SaveAvilityPrefs(idx);
    }

    public void SaveAvilityPrefs(int idx)
    {
        string monster = Monsters[idx];
        Prefs.SetInt(StoreKeys.UpgradeGold(monster), avilGold[idx]);
        Prefs.SetInt(StoreKeys.UpgradeCrystals(monster), avilCri[idx]);
        Prefs.SetFloat(StoreKeys.UpgradeEffect(monster), avilPref[idx]);
        Prefs.SetFloat(StoreKeys.UpgradeSpawn(monster), avilRate[idx]);
    }

    private void ShowBalances()
    {
        gold?.SetNumber(myGold, "N0");
        cristal?.SetNumber(myCristal, "N0");
    }

    private void StartDialog(string text)
    {
        // Stops a message still being shown, whose three seconds would otherwise run out and hide
        // the new one early.
        StopRoutine(showDialog);
        StartRoutine(showDialog, text);
    }

    private IEnumerator showDialog(string text)
    {
        if (dialogTxt != null) dialogTxt.Value = text;
        dialog?.SetActive(true);
        yield return Wait.Seconds(3f);
        dialog?.SetActive(false);
    }

    /// <summary>The back button and the back key: back to the map through the loading scene.</summary>
    public void returnTotheGameMap()
    {
        if (exitBtn != null) exitBtn.Interactable = false;
        LoadingController.HandOver(SceneNames.GameMap);
    }

    public void loadScene(string scene) => SceneManager.LoadScene(scene);

    private IEnumerator AsynchronousLoad(string scene)
    {
        var loading = SceneManager.LoadSceneAsync(scene);
        while (loading != null && !loading.IsDone) yield return null;
    }

    private IEnumerator exit()
    {
        while (true)
        {
            // A disabled button means that leaving has already begun, so the key is ignored then.
            // Without a button the key alone works.
            if (Input.BackPressed && (exitBtn == null || exitBtn.Interactable))
            {
                returnTotheGameMap();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// The invariant culture keeps a decimal point whatever the system's regional settings are.
    /// </summary>
    private static string Real(float value) => value.ToString(CultureInfo.InvariantCulture);
}
