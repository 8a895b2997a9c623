using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>
/// The upgrade panel of the hero detail: second-tier over levels for gold, crystals and a hero scroll each (for a
/// "Legend" hero first the ordinary over levels up to a total of 100), written to the store at once.
/// </summary>
public sealed class OverlvUpController : Component
{
    public const int gold = 1_000_000, cry = 100, scroll = 1;

    public string heroId = "";
    public HeroBoxController? mHero;
    public int mScroll;
    public int upGold = gold, upCry = cry, upScroll = scroll;
    public int overoverLv;
    public Text? needGold, needCry, needScroll, haveScroll;
    public Button? upBtn;
    public Text? upText;
    public GameObject? levelUPobj;

    /// <summary>The costs of the next level after n second-tier levels: base costs at n ≤ 0, then (n + 1) times, one scroll.</summary>
    public static (int Gold, int Cry, int Scroll) Costs(int n) =>
        n <= 0 ? (gold, cry, scroll) : (gold * (n + 1), cry * (n + 1), scroll);

    /// <summary>Opens the panel for the detail panel's hero.</summary>
    public void Show(HeroBoxController card)
    {
        mHero = card;
        heroId = card.id;
        overoverLv = Prefs.GetInt(StoreKeys.OverOverLv(heroId));
        mScroll = Prefs.GetInt(StoreKeys.HeroScroll);
        GameObject.SetActive(true);
        setNeeds();
    }

    public void setNeeds()
    {
        (upGold, upCry, upScroll) = Costs(overoverLv);
        needGold?.SetNumber(upGold, "N0");
        needCry?.SetNumber(upCry, "N0");
        needScroll?.SetNumber(upScroll, "N0");
        var roster = MyHeroesController.instance;
        var system = new LocalizationTable(LocalizationTable.SystemText, roster?.curruntLang ?? Prefs.GetString(StoreKeys.Language));
        if (haveScroll != null) haveScroll.Value = string.Format(CultureInfo.InvariantCulture, system.getText("myhero_scrollcount"), mScroll);
        int cap = roster?.overoverMaxLv ?? 0;
        bool atCap = cap < overoverLv + 1;
        if (upText != null) upText.Value = atCap ? "MAX" : Captions.Get("myhero_overover");
        if (upBtn == null) return;
        upBtn.Interactable = !atCap && roster != null && roster.getMygold() >= upGold && roster.getMycry() >= upCry && mScroll >= upScroll;
    }

    /// <summary>The up button: pays, raises the level and refreshes the card and the detail panel.</summary>
    public void addOverOverMaxLv()
    {
        var roster = MyHeroesController.instance;
        if (roster == null || mHero == null || upBtn == null || !upBtn.Interactable) return;
        levelUPobj?.SetActive(false);
        levelUPobj?.SetActive(true);
        ObjectPool.Instantiate("Sound/Shop_spwanHero_Epic", "Sound/Shop_spwanHero_Epic", GameObject, Transform.Position);
        mScroll -= upScroll;
        Prefs.SetInt(StoreKeys.HeroScroll, mScroll);
        roster.setMycry(upCry);
        roster.setMygold(upGold);
        if (mHero.type == "Legend" && mHero.level + mHero.overLv < 100)
        {
            mHero.overLv += 1;
            Prefs.SetInt(StoreKeys.OverLv(heroId), mHero.overLv);
        }
        else
        {
            overoverLv += 1;
            Prefs.SetInt(StoreKeys.OverOverLv(heroId), overoverLv);
            mHero.overoverLv = overoverLv;
        }
        roster.AddStatus(true, mHero);
        mHero.addSummonBonus();
        mHero.setCalcStatus();
        var detail = roster.heroDetail;
        detail?.setHeroName();
        detail?.setDetailHeroStatus();
        mHero.ShowLevel(mHero.level + mHero.overLv + mHero.overoverLv);
        setNeeds();
    }
}
