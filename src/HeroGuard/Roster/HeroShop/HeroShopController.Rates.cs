using System.Globalization;
using HeroGuard.Localization;

namespace HeroGuard.Roster.HeroShop;

public partial class HeroShopController
{
    public Dictionary<string, int> PoolOf(string grade) => grade switch
    {
        "Epic" => epicHero_dic,
        "Unique" => uniqueHero_dic,
        _ => normalHero_dic,
    };

    /// <summary>The gold summon's thresholds from the pools that are empty; the gold buttons off when all are.</summary>
    public void setGoldRates()
    {
        bool n = normalHero_dic.Count == 0, e = epicHero_dic.Count == 0, u = uniqueHero_dic.Count == 0;
        if (n) (goldEpicRate, goldUniqueRate) = (100f, 10f);
        if (e) (goldEpicRate, goldUniqueRate) = (-1f, 10f);
        if (u) (goldEpicRate, goldUniqueRate) = (10f, -1f);
        if (n && e) (goldEpicRate, goldUniqueRate) = (-1f, 100f);
        if (u && n) (goldEpicRate, goldUniqueRate) = (100f, -1f);
        if (u && e) (goldEpicRate, goldUniqueRate) = (-1f, -1f);
        bool any = !(n && e && u);
        for (int i = 0; i < 2; i++) if (summonButtons[i] is { } b) b.Interactable = any;
        if (!any && heroName != null)
        {
            lang = new LocalizationTable(LocalizationTable.SystemText, curruntLang);
            heroName.GameObject.SetActive(true);
            heroName.Value = lang.getText("shop_allhero");
        }
        setNeedGold();
    }

    /// <summary>The crystal summon's threshold; the crystal buttons off when the Epic and Unique pools are empty.</summary>
    public void setCriRates()
    {
        if (epicHero_dic.Count == 0) criUniqueRate = 100f;
        if (uniqueHero_dic.Count == 0) criUniqueRate = -1f;
        bool any = uniqueHero_dic.Count > 0 || epicHero_dic.Count > 0;
        for (int i = 2; i < 4; i++) if (summonButtons[i] is { } b) b.Interactable = any;
        setNeedGold();
    }

    /// <summary>The gold price: ×5 once the Normal pool is found empty, ×2 once the Epic pool is.</summary>
    public void setNeedGold()
    {
        if (normalHero_dic.Count == 0 && !normalCntzero)
        {
            normalCntzero = true;
            needGold *= 5;
        }
        else if (epicHero_dic.Count == 0 && !epicCntzero)
        {
            epicCntzero = true;
            needGold *= 2;
        }
        if (needGoldTxt1 != null) needGoldTxt1.Value = needGold.ToString(CultureInfo.InvariantCulture);
        if (needGoldTxt10 != null) needGoldTxt10.Value = (10 * needGold).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The grade of a gold draw for a roll r in [0, 100].</summary>
    public string DrawGoldGrade(float r)
    {
        if (goldUniqueRate < r && r <= goldEpicRate) return "Epic";
        if (r <= goldUniqueRate) return "Unique";
        return "Normal";
    }

    /// <summary>The grade of a crystal draw for a roll r in [0, 100].</summary>
    public string DrawCriGrade(float r) => r <= criUniqueRate ? "Unique" : "Epic";
}
