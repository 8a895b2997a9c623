/*
 * Builds a bare shop with chosen pools empty and checks the draw shares, the gold price and the
 * rate panel against tables. The draw tests feed many seeded rolls through the shop's thresholds
 * and count the grades, while the panel's numbers are compared exactly.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Roster.HeroShop;

namespace HeroGuard.Tests.Roster.HeroShop;

/// <summary>Thresholds, prices and the shown rates by which pools are empty; the draw's grade shares with a seeded source.</summary>
public sealed class SummonRatesTests
{
    /// <summary>
    /// The heroes in the pools are made up; these tests vary only which pools are empty.
    /// </summary>
    private static HeroShopController Shop(bool normalEmpty, bool epicEmpty, bool uniqueEmpty)
    {
        new HeadlessHost(1);
        var holder = new GameObject("shop");
        holder.SetActive(false);
        var shop = holder.AddComponent<HeroShopController>();
        shop.normalHero_dic = normalEmpty ? new() : new() { ["n1"] = 0, ["n2"] = 3 };
        shop.epicHero_dic = epicEmpty ? new() : new() { ["e1"] = 0 };
        shop.uniqueHero_dic = uniqueEmpty ? new() : new() { ["u1"] = 0 };
        // Rates come after the pools are assigned, since thresholds and the gold price depend on
        // which pools are empty.
        shop.setCriRates();
        shop.setGoldRates();
        return shop;
    }

    /// <summary>
    /// An empty pool's share moves to the others, so each row adds up to 100. The row with all
    /// three pools empty is left out, as it has no grade to draw.
    /// </summary>
    public static TheoryData<bool, bool, bool, int, int, int, long> Gold => new()
    {
        // pools empty (normal, epic, unique), shares in % (normal, epic, unique), gold price
        { false, false, false, 90, 9, 1, 2000 },
        { true, false, false, 0, 90, 10, 10000 },
        { false, true, false, 90, 0, 10, 4000 },
        { false, false, true, 90, 10, 0, 2000 },
        { true, true, false, 0, 0, 100, 20000 },
        { true, false, true, 0, 100, 0, 10000 },
        { false, true, true, 100, 0, 0, 4000 },
    };

    [Theory]
    [MemberData(nameof(Gold))]
    public void GoldDrawsFollowTheEmptyPools(bool n, bool e, bool u, int normal, int epic, int unique, long price)
    {
        var shop = Shop(n, e, u);
        Assert.Equal(price, shop.needGold);
        var random = new ScriptedSummonRandom(seed: 11);
        var counts = new Dictionary<string, int> { ["Normal"] = 0, ["Epic"] = 0, ["Unique"] = 0 };
        const int draws = 40000;
        // Only the three seeded keys exist, so a draw returning another name throws here instead
        // of going uncounted.
        for (int i = 0; i < draws; i++) counts[shop.DrawGoldGrade(random.Roll())]++;
        // The 0.6 points are 240 of 40000 draws, about four standard deviations for a 90 % share;
        // the fixed seed makes each run give the same counts.
        Assert.InRange(counts["Normal"] * 100.0 / draws, normal - 0.6, normal + 0.6);
        Assert.InRange(counts["Epic"] * 100.0 / draws, epic - 0.6, epic + 0.6);
        Assert.InRange(counts["Unique"] * 100.0 / draws, unique - 0.6, unique + 0.6);
    }

    [Theory]
    [InlineData(false, false, 90, 10)]
    [InlineData(true, false, 0, 100)]
    [InlineData(false, true, 100, 0)]
    public void CrystalDrawsFollowTheEmptyPools(bool e, bool u, int epic, int unique)
    {
        var shop = Shop(false, e, u);
        var random = new ScriptedSummonRandom(seed: 5);
        int uniques = 0;
        const int draws = 40000;
        // Only Unique is counted; the Epic share is covered by the exact panel rates below.
        for (int i = 0; i < draws; i++) if (shop.DrawCriGrade(random.Roll()) == "Unique") uniques++;
        Assert.InRange(uniques * 100.0 / draws, unique - 0.6, unique + 0.6);
        Assert.Equal((0, epic, unique), ShowSummonRate.Rates(shop, gold: false));
        Assert.Equal(!(e && u), shop.summonButtons[2] == null || shop.summonButtons[2]!.Interactable);
    }

    /// <summary>
    /// The panel has its own expected numbers: with all pools filled it shows 89, 10 and 1, where
    /// the draw table has 90, 9 and 1. The other rows agree, but the two tables can't be merged.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 89, 10, 1)]
    [InlineData(true, false, false, 0, 90, 10)]
    [InlineData(false, true, false, 90, 0, 10)]
    [InlineData(false, false, true, 90, 10, 0)]
    [InlineData(true, true, false, 0, 0, 100)]
    [InlineData(true, false, true, 0, 100, 0)]
    [InlineData(false, true, true, 100, 0, 0)]
    public void TheGoldRatePanelShowsTheRowsOfTheTable(bool n, bool e, bool u, int normal, int epic, int unique) =>
        Assert.Equal((normal, epic, unique), ShowSummonRate.Rates(Shop(n, e, u), gold: true));
}
