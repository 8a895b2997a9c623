/*
 * Settles one legend-hero roll on the floor panel and shows its outcome. The delayed free roll and
 * the two paid re-summon buttons all enter at summonLegendHero, which takes one of three branches
 * and then unlocks the panel's buttons. Payment is taken before entry, so nothing here charges the
 * player. A new hero joins the GameController's roster, while an owned one has its over level
 * raised in the store and on the field.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Localization;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Battle.Dungeon;

public sealed partial class DungeonClearController
{
    /// <summary>One roll: a failure (with the offer when the balances allow), crystals when nobody is left, or a hero.</summary>
    public void summonLegendHero(bool byCry)
    {
        var gc = GameController.instance;
        float rate = Prefs.GetFloat(StoreKeys.LegendRate);
        // Success is tested before the candidate list, so the crystal payout also needs a winning
        // roll. A failure draws once from random, a new hero twice (Roll, Pick) and an owned one
        // three times (Roll, Pick, Gain).
        if (!LegendRoll.Succeeds(random.Roll(), rate, byCry)) Failed(gc);
        else if (LegnedHeroes.Count == 0) AllCapped(gc);
        else Rolled(gc);
        // resetDungeonClearInfo locked these buttons, and FloorRun waits for nextFloor to unlock,
        // so each outcome has to reach this call.
        setBtnsOn(true);
    }

    private void Failed(GameController? gc)
    {
        if (GameObject.ActiveInHierarchy) Trigger("fail");
        SetText(heroName, SystemText("dungeon_summon_fail"));
        if (gc == null) return;
        bool goldOk = gc.gold >= needGold, cryOk = gc.cristal >= needCry;
        // One affordable price is enough. With 12,000,000 gold and 500 crystals against the
        // default 10,000,000 and 3,000, the offer opens and the crystal button is disabled.
        if (!goldOk && !cryOk) return;
        Invoke(activeResummon, 1f);
        if (!goldOk && resummonGoldBtn != null) resummonGoldBtn.Interactable = false;
        if (!cryOk && resummonCryBtn != null) resummonCryBtn.Interactable = false;
    }

    /// <summary>Every candidate is at the cap: crystals instead, stored at once like a bought roll's balance.</summary>
    private void AllCapped(GameController? gc)
    {
        crystalPanel?.SetActive(true);
        SetText(heroName, SystemText("shop_allhero"));
        if (gc != null)
        {
            gc.addcristal(LegendRoll.AllCappedCrystals);
            Prefs.SetLong(StoreKeys.LCristal, gc.cristal);
        }
        MakeEffect("Sound/Shop_spwanHero_Unique");
    }

    private void Rolled(GameController? gc)
    {
        if (gc != null) gc.repeatTime = 10;
        Trigger("sucess");
        lockImg?.SetActive(false);
        string id = LegnedHeroes[random.Pick(LegnedHeroes.Count)];
        string overKey = StoreKeys.OverLv(id);
        int a = Prefs.GetInt(overKey);
        LoadHeroResources("Herosnap/{0}", id);
        MakeEffect("Sound/Shop_spwanHero_Unique");
        string name = new LocalizationTable(LocalizationTable.HeroNameText, Prefs.GetString(StoreKeys.Language)).getText(id);
        if (gc != null && gc.existHero(id))
        {
            // The stored over level excludes BaseLevel, which is added only for display.
            var (level, gain, capped) = LegendRoll.Raise(a, random.Gain(), Prefs.GetInt(StoreKeys.OverLvMax));
            SetText(heroLv, capped ? "MAX" : string.Format(Inv, "MAX +{0}", gain));
            SetText(heroName, string.Format(Inv, "Lv.{0} {1}", level + LegendRoll.BaseLevel, name));
            Prefs.SetInt(overKey, level);
            // Writing the store does not change heroes already in heroList, so each match gets the
            // same gain and a new HUD number.
            foreach (var hero in gc.heroList)
            {
                if (hero.id != id) continue;
                hero.level += gain;
                BattleView.SetText(HudSlot(gc, hero.index), hero.level.ToString(Inv));
            }
        }
        else
        {
            SetText(heroName, string.Format(Inv, "Lv.{0} {1}", LegendRoll.BaseLevel, name));
            if (gc != null) AddLegendRecord(gc, id);
            SetText(heroLv, "NEW");
        }
        gc?.savePrefHeroes();
    }

    /// <summary>A new Legend record at the end of the roster, under the next "hero_{n}" key.</summary>
    private static void AddLegendRecord(GameController gc, string id)
    {
        // Counting up first makes the number one-based: after 4 heroes the new record gets n = 5,
        // for both its key and takeIdx.
        gc.heroCount++;
        int n = gc.heroCount;
        gc.heroKeys.Add(StoreKeys.HeroRecord(n));
        gc.PrefHeroList.Add(new MyHeroes.HeroInfo
        {
            takeIdx = n,
            ongame = false,
            onGameidx = 0,
            id = id,
            type = "Legend",
            exp = LegendRoll.NewHeroExp,
            weapon = "0",
            shield = "0",
            boots = "0",
            ring = "0",
        });
    }

    private static GameObject? HudSlot(GameController gc, int index)
    {
        var levels = gc.myCanvs?.heroLevels;
        return levels != null && index >= 0 && index < levels.Count ? levels[index] : null;
    }

    public void LoadHeroResources(string path, string heroNo)
    {
        var sprite = Resources.LoadSprite(string.Format(Inv, path, heroNo));
        // An id without a portrait leaves the previous sprite in place.
        if (heroSnap != null && sprite != null) heroSnap.Sprite = sprite;
    }

    /// <summary>Plays a sound template under the panel; it goes after 2 s.</summary>
    public void MakeEffect(string path)
    {
        var obj = ObjectPool.Instantiate(path, path, GameObject, Transform.Position);
        if (obj != null) Destroy(obj, 2f);
    }

    private string SystemText(string id)
    {
        lang = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        return lang.getText(id);
    }
}
