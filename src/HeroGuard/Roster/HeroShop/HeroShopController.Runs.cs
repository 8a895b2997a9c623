using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Roster.HeroShop;

using MyHeroes = HeroGuard.Records.MyHeroes;

public partial class HeroShopController
{
    /// <summary>The results of the current run, in draw order (what the result rows show).</summary>
    public List<DrawResult> runResults = new();

    /// <summary>
    /// A gold run: refused without gold for every draw; otherwise each draw is paid and saved, then animates. A draw
    /// whose pool has run dry during the run gives nothing and costs nothing.
    /// </summary>
    public IEnumerator sawpnByGoldCorutine(int times)
    {
        summonByGold = true;
        if (myGold < needGold * times)
        {
            lang = new LocalizationTable(LocalizationTable.SystemText, curruntLang);
            StartRoutine(showDialog, lang.getText("shop_notgold"));
            yield break;
        }
        foreach (var step in Run(times)) yield return step;
    }

    /// <summary>A crystal run: as the gold run, paid as each draw begins (only when its pool still holds a hero).</summary>
    public IEnumerator sawpnByCriCorutine(int times)
    {
        summonByGold = false;
        if (myCristal < needCri * times)
        {
            lang = new LocalizationTable(LocalizationTable.SystemText, curruntLang);
            StartRoutine(showDialog, lang.getText("shop_notcri"));
            yield break;
        }
        foreach (var step in Run(times)) yield return step;
    }

    private IEnumerable<object?> Run(int times)
    {
        skipBtn?.SetActive(true);
        if (times == 10)
        {
            Time.Scale = 3f;
            destroyAllSpwanHeroInfo();
        }
        StopRoutine(exit);
        setBtnsInteractible(false);
        runResults.Clear();
        for (int i = 0; i < times; i++)
        {
            summonHeroType = "";
            setEffectsToFalse();
            if (SkipShown) StartRoutine(summonHeroCircleEffect);
            string grade = summonByGold ? DrawGoldGrade(random.Roll()) : DrawCriGrade(random.Roll());
            summonHeroType = grade;
            var draw = StartRoutine(summonHero, grade);
            if (draw != null && !draw.IsDone) yield return draw;
            StartRoutine(SetObjectsFalse);
            circleOff();
        }
        bool skipped = !SkipShown;
        setBtnsInteractible(true);
        Time.Scale = 1f;
        // A skipped run raced through its reveals: the last hero is shown again at the normal pace.
        if (skipped && runResults.Count > 0) RevealAgain(runResults[^1]);
        setGoldRates();
        setCriRates();
        if (!summonByGold && !Prefs.GetBool(StoreKeys.TutoShop0))
        {
            Prefs.SetBool(StoreKeys.TutoShop0, true);
            MenuServices.Current.ShowTutorialPanel();
            // Below the altar, so the new hero and its name stay in sight.
            MenuServices.Current.PlaceTutorialPanel(TutorialPanelBelowAltar);
            MenuServices.Current.DisableTutorialButtons(1);
        }
        StartRoutine(exit);
        skipBtn?.SetActive(false);
        MenuServices.Current.SaveToCloud();
    }

    private bool SkipShown => skipBtn != null && skipBtn.ActiveSelf;

    /// <summary>Where the tutorial panel stands after the first summon: over the summon buttons, under the altar.</summary>
    public static readonly System.Numerics.Vector3 TutorialPanelBelowAltar = new(0f, -1.9f, 0f);

    /// <summary>
    /// One draw from the grade's pool: pick, then pay, apply and save in the same frame (so the payment and the hero
    /// it buys reach the save in one commit, whenever the game stops), then the animation shows what was drawn.
    /// </summary>
    public IEnumerator summonHero(string grade)
    {
        var pool = PoolOf(grade);
        if (pool.Count == 0) yield break;
        var ids = pool.Keys.ToList();
        string id = ids[random.Pick(ids.Count)];
        Pay();
        var result = ApplyDraw(grade, id);
        Save();
        if (Prefs.GetInt(StoreKeys.OverLv(id)) >= overLvMax) pool.Remove(id);
        if (SkipShown)
        {
            yield return Wait.Seconds(5f);
            if (grade == "Epic") epicEffect?.SetActive(true);
            if (grade == "Unique") uniqueEffect?.SetActive(true);
            yield return Wait.Seconds(5f);
            ShowPreview(grade, id, walk: true);
        }
        else ShowPreview(grade, id, walk: false);
        ShowDraw(result);
        runResults.Add(result);
        spwanedHeroInfo(result.HeroId, result.Message, result.NameLabel, result.Grade);
    }

    /// <summary>The drawn hero's name and level, and for a new hero its grade and the summon bonus it raised.</summary>
    private void ShowDraw(DrawResult result)
    {
        ShowName(result.NameLabel, result.Grade);
        if (!result.IsNew) return;
        bonusPanel?.SetActive(true);
        ShowBonus();
        lang = new LocalizationTable(LocalizationTable.SystemText, curruntLang);
        if (heroGrade != null)
        {
            heroGrade.GameObject.SetActive(true);
            heroGrade.Value = lang.getText(result.Grade switch
            {
                "Epic" => "myhero_hero_epictab",
                "Unique" => "myhero_hero_uniquetab",
                _ => "myhero_hero_normaltab",
            });
        }
    }

    /// <summary>The price of one draw, taken and stored in the frame its results are saved.</summary>
    private void Pay()
    {
        if (summonByGold)
        {
            myGold -= needGold;
            gold?.SetNumber(myGold);
            Prefs.SetLong(StoreKeys.LGold, myGold);
        }
        else
        {
            myCristal -= needCri;
            cristal?.SetNumber(myCristal);
            Prefs.SetLong(StoreKeys.LCristal, myCristal);
        }
    }

    /// <summary>The draw's effect on the roster: over level at the cap, experience or a level below it, or a new hero.</summary>
    public DrawResult ApplyDraw(string grade, string id)
    {
        var pool = PoolOf(grade);
        string overKey = StoreKeys.OverLv(id);
        int over = Prefs.GetInt(overKey);
        int value = pool.TryGetValue(id, out int v) ? v : 0;
        string message;
        bool isNew = false;
        if (value != 0)
        {
            if (value == maxLv)
            {
                int rise = summonByGold ? 1 : random.OverRise();
                if (over + rise > overLvMax) rise = overLvMax - over;
                over += rise;
                message = string.Format(CultureInfo.InvariantCulture, "MAX+{0}", rise);
                Prefs.SetInt(overKey, over);
            }
            else if (summonByGold)
            {
                addExp(id, pool);
                message = string.Format(CultureInfo.InvariantCulture, "{0}EXP", SummonFloors.GoldGain(grade, gameLevel));
            }
            else
            {
                addLevel(id, pool);
                message = Captions.Get("shop_levelup");
            }
        }
        else
        {
            message = Captions.Get("shop_new");
            isNew = true;
            NewHero(grade, id, pool);
        }
        lang = new LocalizationTable(LocalizationTable.HeroNameText, curruntLang);
        string label = string.Format(CultureInfo.InvariantCulture, "Lv.{0} {1}", pool[id] + over, lang.getText(id));
        return new DrawResult(id, grade, message, label, isNew);
    }

    private void NewHero(string grade, string id, Dictionary<string, int> pool)
    {
        int exp = SummonFloors.NewHeroExp(grade, gameLevel);
        herocount += 1;
        heroKeys.Add(StoreKeys.HeroRecord(herocount));
        PrefHeroList.Add(new MyHeroes.HeroInfo
        {
            takeIdx = herocount,
            ongame = false,
            onGameidx = 0,
            id = id,
            type = grade,
            exp = exp,
            weapon = "0",
            shield = "0",
            boots = "0",
            ring = "0",
        });
        pool[id] = setLevel(exp, grade);
        summonBonus += bonus;
        Prefs.SetFloat(StoreKeys.SummonBonus, summonBonus);
    }

    /// <summary>A gold draw of an owned hero below the cap: lifted to the area's floor, then the area's experience gain.</summary>
    public void addExp(string id, Dictionary<string, int> pool) => RaiseOwned(id, pool, byLevel: false);

    /// <summary>A crystal draw of an owned hero below the cap: lifted to the area's floor, then one level's experience.</summary>
    public void addLevel(string id, Dictionary<string, int> pool) => RaiseOwned(id, pool, byLevel: true);

    private void RaiseOwned(string id, Dictionary<string, int> pool, bool byLevel)
    {
        int at = PrefHeroList.FindIndex(r => r.id == id);
        if (at < 0) return;
        var record = PrefHeroList[at];
        int level = setLevel(record.exp, record.type);
        int exp = record.exp;
        if (SummonFloors.Of(record.type, gameLevel) is { } floor && level < floor.Level) exp = Math.Max(exp, floor.Exp);
        exp += byLevel ? level * SummonFloors.LevelStep(record.type) : SummonFloors.GoldGain(record.type, gameLevel);
        record.exp = exp;
        PrefHeroList[at] = record;
        pool[id] = setLevel(exp, record.type);
    }
}
