/*
 * Shows the selected monster's name, level, hp and armor, and ends the selection on close.
 * setMonsterInfo opens and fills the panel, after which setHp and setArmorInfo update it. The
 * fields hpidx and oriHp, set on opening, decide which hp image setHp scales and against what
 * total. An hp of zero or less closes the panel through clickExit.
 */
using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Heroes;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

/// <summary>The panel of the monster the player has selected.</summary>
public partial class MonsterInfoController : Component
{
    public GameObject? level;
    public GameObject? mName;
    public GameObject? hpTxt;
    public GameObject? armorTxt;
    public GameObject? incArmorTxt;
    public GameObject? incArmorPanel;
    public GameObject?[] hpImg = new GameObject?[3];
    public int hpidx;
    public long mHp;
    public long oriHp;
    public LocalizationTable? lang;
    public Color incArmorColor = Color.White;

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public void setMonsterInfo(string type, int lv, string id, long hp, long oHp, int armor)
    {
        GameObject.SetActive(true);
        foreach (var img in hpImg) BattleView.Show(img, false);
        // "mid" is tested first, so a type that merely contains it takes image 1; exactly "boss"
        // takes 2, and the rest 0.
        hpidx = type.Contains("mid") ? 1 : type == "boss" ? 2 : 0;
        BattleView.Show(hpImg[hpidx], true);
        BattleView.SetText(level, string.Format(Inv, "LV.{0}", lv));
        setLang();
        BattleView.SetText(mName, lang?.getText(id) ?? "");
        // Must precede setHp, which divides the bar by this total.
        oriHp = oHp;
        setHp(hp);
        BattleView.SetText(armorTxt, armor.ToString(Inv));
    }

    public void setHp(long hp)
    {
        if (hp <= 0) { clickExit(); return; }
        mHp = hp;
        BattleView.SetText(hpTxt, hp.ToString("N0", Inv));
        var img = hpImg[hpidx];
        if (img != null) img.Transform.LocalScale = new Vector3(BarShare.Of(mHp, oriHp), 1f, 1f);
    }

    public void setArmorInfo(float armor, float addAr)
    {
        BattleView.SetText(armorTxt, armor.ToString("N1", Inv));
        if (addAr == 0) { BattleView.Show(incArmorPanel, false); return; }
        // A negative number brings its own sign: 1.5 shows as "+1.5" in green, -1.5 as "-1.5" in
        // red.
        string prefix = addAr > 0 ? "+" : "";
        incArmorColor = addAr > 0 ? new Color(0, 1, 0) : new Color(1, 0, 0);
        BattleView.SetTextColor(incArmorTxt, incArmorColor);
        BattleView.Show(incArmorPanel, true);
        BattleView.SetText(incArmorTxt, string.Format(Inv, "{0}{1}", prefix, addAr.ToString("N1", Inv)));
    }

    /// <summary>Closes the panel, hides the selection arrow and clears the heroes' main target.</summary>
    public void clickExit()
    {
        GameObject.SetActive(false);
        var gc = GameController.instance;
        if (gc?.selectMobArrow != null)
        {
            gc.selectMobArrow.SetActive(false);
            // Puts the arrow back under the game controller, so it no longer hangs from another
            // object.
            gc.selectMobArrow.Transform.SetParent(gc.Transform, false);
        }
        BattleView.Show(incArmorPanel, false);
        FindEnemy.mainTarget = null;
    }

    /// <summary>
    /// The running game's language comes first; the saved preference serves when there is no
    /// controller.
    /// </summary>
    public void setLang() => lang = BattleTexts.Open(LocalizationTable.MonsterNameText, GameController.instance?.curruntLang ?? Prefs.GetString(StoreKeys.Language));
}
