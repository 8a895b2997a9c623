/*
 * Shows the chance of each grade for a gold or crystal summon and hides it again after a short
 * count. A press fills the labels from Rates, which looks at the shop's pools as they are at that
 * moment, and then opens the panel. The timer routine and the press share the time field: the
 * routine counts it up and the press sets it back to zero.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Roster.HeroShop;

/// <summary>A summon-rate panel (gold or crystal) that closes itself 3 s after the last press.</summary>
public sealed class ShowSummonRate : Component
{
    public GameObject? summonRatePanel;
    public Text? normalRate, epicRate, uniqueRate;
    public bool gold;
    public int time;

    public void showRatePanel()
    {
        // A press on an open panel starts no further routine; zeroing time makes the running one
        // count afresh.
        if (summonRatePanel != null && !summonRatePanel.ActiveSelf) StartRoutine(timer);
        time = 0;
        var (n, e, u) = Rates(HeroShopController.instance, gold);
        if (normalRate != null) normalRate.Value = Percent(n);
        if (epicRate != null) epicRate.Value = Percent(e);
        if (uniqueRate != null) uniqueRate.Value = Percent(u);
        summonRatePanel?.SetActive(true);
    }

    public void disableRatePanel() => summonRatePanel?.SetActive(false);

    private IEnumerator timer()
    {
        while (true)
        {
            time++;
            if (time >= 3)
            {
                summonRatePanel?.SetActive(false);
                yield break;
            }
            yield return Wait.Seconds(1f);
        }
    }

    private static string Percent(int value) => string.Format(CultureInfo.InvariantCulture, "{0}%", NumberFormat.Format(value, "N0"));

    /// <summary>The shown rates (Normal, Epic, Unique) for the pools as they stand.</summary>
    public static (int Normal, int Epic, int Unique) Rates(HeroShopController? shop, bool gold)
    {
        // A missing shop counts as three empty pools.
        bool n = shop == null || shop.normalHero_dic.Count == 0;
        bool e = shop == null || shop.epicHero_dic.Count == 0;
        bool u = shop == null || shop.uniqueHero_dic.Count == 0;
        if (!gold)
        {
            // Normal has no share in a crystal summon. With both other pools empty the last line
            // wins, giving (0, 100, 0).
            var cri = (0, 90, 10);
            if (e) cri = (0, 0, 100);
            if (u) cri = (0, 100, 0);
            return cri;
        }
        // Later lines override earlier ones, so the cases of two empty pools must come last. With
        // Normal and Epic empty, the rate goes from (0, 90, 10) to (90, 0, 10) and ends at (0, 0,
        // 100). With all three empty it ends at (100, 0, 0).
        var rate = (89, 10, 1);
        if (n) rate = (0, 90, 10);
        if (e) rate = (90, 0, 10);
        if (u) rate = (90, 10, 0);
        if (n && e) rate = (0, 0, 100);
        if (u && n) rate = (0, 100, 0);
        if (u && e) rate = (100, 0, 0);
        return rate;
    }
}
