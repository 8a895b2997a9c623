using System.Globalization;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Battle.Dungeon;

/// <summary>
/// The floor panel after a dungeon floor: the next floor's number, the exit, again and next-floor buttons, and the
/// legend-hero roll: one free roll a second after the panel opens, then rolls bought with gold or crystals while
/// the offer shows. A rolled hero is new (a Legend record) or gains over levels up to the cap; when every candidate
/// is at the cap a success pays crystals instead.
/// </summary>
public sealed partial class DungeonClearController : Component
{
    public Animator? mAnimator;
    public GameObject? lockImg;
    public Image? heroSnap;
    public Text? heroName;
    public Text? heroLv;
    public Text? nextFloorTxt;
    public List<string> LegnedHeroes = new();
    public Button? exitBtn, againBtn, nextFloor;
    public Text? summonRateTxt;
    public GameObject? reSummonPanel;
    public Button? resummonGoldBtn, resummonCryBtn;
    public GameObject? ClearTimesPanel;
    public LocalizationTable? lang;
    public int needGold = 10_000_000;
    public int needCry = 3000;
    public GameObject? crystalPanel;

    /// <summary>The random choices of the roll.</summary>
    public ILegendRandom random = new GameLegendRandom();

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>Every floor clear: the panel back to its start, then the free roll after 1 s.</summary>
    public void resetDungeonClearInfo()
    {
        reSummonPanel?.SetActive(false);
        setBtnsOn(false);
        lockImg?.SetActive(true);
        SetText(heroName, "");
        SetText(heroLv, "");
        setNextFloorTxt();
        removeMaxlvHero();
        CancelInvoke(invokeSummon);
        Invoke(invokeSummon, 1f);
        crystalPanel?.SetActive(false);
    }

    public void setBtnsOn(bool _onff)
    {
        ClearTimesPanel?.SetActive(Prefs.GetBool(StoreKeys.IsRepeat));
        foreach (var b in new[] { exitBtn, againBtn, nextFloor })
            if (b != null) b.Interactable = _onff;
    }

    public void setNextFloorTxt()
    {
        var gc = GameController.instance;
        lang = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        SetText(nextFloorTxt, string.Format(Inv, lang.getText("stage_dungeon_max"), (gc?.stage_index ?? 0) + 1));
    }

    public void removeMaxlvHero()
    {
        if (GameObject.ActiveInHierarchy) Trigger("start");
        var gc = GameController.instance;
        if (gc != null && nextFloor != null) nextFloor.GameObject.SetActive(gc.stageCount != gc.stage_index);
        removeMaxHero();
        if (LegnedHeroes.Count == 0)
        {
            if (resummonGoldBtn != null) resummonGoldBtn.Interactable = false;
            if (resummonCryBtn != null) resummonCryBtn.Interactable = false;
        }
    }

    /// <summary>Drops the candidates whose over level has reached the cap.</summary>
    public void removeMaxHero()
    {
        int cap = Prefs.GetInt(StoreKeys.OverLvMax);
        LegnedHeroes.RemoveAll(id => Prefs.GetInt(StoreKeys.OverLv(id)) >= cap);
    }

    public void invokeSummon() => summonLegendHero(false);

    /// <summary>A re-summon button: pays with crystals or gold, stores the balance at once and rolls.</summary>
    public void tryLegendSummon(bool iscry)
    {
        var gc = GameController.instance;
        if (gc == null) return;
        gc.StopRoutine(gc.startRepeat);
        if (iscry)
        {
            if (gc.cristal < needCry) return;
            gc.cristal -= needCry;
            Prefs.SetLong(StoreKeys.LCristal, gc.cristal);
            BattleView.SetText(gc.myCanvs?.cristalMount, gc.cristal.ToString("N0", Inv));
            summonLegendHero(true);
        }
        else
        {
            if (gc.gold < needGold) return;
            gc.gold -= needGold;
            Prefs.SetLong(StoreKeys.LGold, gc.gold);
            BattleView.SetText(gc.myCanvs?.goldMount, gc.gold.ToString("N0", Inv));
            summonLegendHero(false);
        }
    }

    /// <summary>Shows the re-summon offer with the base chance.</summary>
    public void activeResummon()
    {
        reSummonPanel?.SetActive(false);
        SetText(summonRateTxt, string.Format(Inv, "{0}%", Prefs.GetFloat(StoreKeys.LegendRate).ToString("N3", Inv)));
        reSummonPanel?.SetActive(true);
    }

    private void Trigger(string name) => mAnimator?.SetTrigger(name);

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
