/*
 * Plays the shop's item tab headless, calling the controller's methods as its buttons would. Each
 * test seeds balances and inventory through Open, selects a row through Row, then calls
 * showBuyOrSellDialog, changes the count and confirms with buyOrSellItem, in that order. Results
 * are read from the controller's fields and from the stored preferences, which are static and
 * shared with the fixture.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.ItemShop;
using HeroGuard.Saves;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster.ItemShop;

/// <summary>The shop's item tab: buying against the balances, selling at half price, the picker and the tab switch.</summary>
public sealed class ItemTradeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test case, so each case gets its own menu fixture.
    /// </summary>
    private readonly MenuFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Stores the balances, one hero record and the items before opening the shop, so that the shop
    /// starts from them.
    /// </summary>
    private HeroShopController Open(long gold, long cristal, params (string Id, int Count)[] items)
    {
        Prefs.SetLong(StoreKeys.LGold, gold);
        Prefs.SetLong(StoreKeys.LCristal, cristal);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        RosterFixture.WriteItems(items);
        return _f.OpenShop();
    }

    /// <summary>
    /// Prices left null keep the row's own; given ones are set before showItemDetail selects the
    /// row, so the trade runs on them.
    /// </summary>
    private static ItemBoxController Row(HeroShopController shop, string id, int? gold = null, int? cri = null)
    {
        var row = shop.itemBoxList.First(r => r.id == id);
        if (gold is { } g) row.itemInfo!.gold = g;
        if (cri is { } c) row.itemInfo!.cri = c;
        row.showItemDetail();
        return row;
    }

    [Fact]
    public void TheRowsComeCheapestFirstWithTheWeaponsShown()
    {
        var shop = Open(0, 0, ("ironSword", 2));
        var prices = shop.itemBoxList.Select(r => r.itemInfo!.gold).ToList();
        Assert.Equal(prices.OrderBy(p => p), prices);
        Assert.All(shop.itemBoxList, r => Assert.Equal(r.itemInfo!.parts == 0, r.GameObject.ActiveSelf));
        Assert.Equal(2, shop.itemBoxList.First(r => r.id == "ironSword").cnt);
        Assert.False(shop.buyBtn!.Interactable);
    }

    /// <summary>
    /// Three at 300 cost 900 and leave 100; four cost 1200 and are refused whole. In the third case
    /// the gold suffices, but 3 x 2 = 6 crystals exceed 5, so neither balance moves.
    /// </summary>
    [Theory]
    // gold, crystals, price, crystal price, count, gold after, crystals after, bought, message
    [InlineData(1000, 0, 300, 0, 3, 100, 0, 3, "")]
    [InlineData(1000, 0, 300, 0, 4, 1000, 0, 0, "Not enough gold")]
    [InlineData(1000, 5, 300, 2, 3, 1000, 5, 0, "Not enough crystals")]
    [InlineData(200, 0, 300, 0, 1, 200, 0, 0, "Not enough gold")]
    public void BuyingIsCheckedAgainstBothBalances(long gold, long cri, int price, int criPrice, int count,
        long goldAfter, long criAfter, int bought, string message)
    {
        var shop = Open(gold, cri);
        var row = Row(shop, "woodSword", price, criPrice);
        shop.showBuyOrSellDialog(true);
        // The dialog opens at a count of 1, so count - 1 steps reach the wanted number.
        for (int i = 1; i < count; i++) shop.StepItemCount(true);
        shop.buyOrSellItem();

        Assert.Equal((goldAfter, criAfter), (Prefs.GetLong(StoreKeys.LGold), Prefs.GetLong(StoreKeys.LCristal)));
        Assert.Equal((goldAfter, criAfter), (shop.myGold, shop.myCristal));
        // A missing entry reads as 0, so a refused purchase need not leave one in the inventory.
        Assert.Equal(bought, RosterFixture.StoredItems().GetValueOrDefault("woodSword"));
        Assert.Equal(bought, row.cnt);
        Assert.False(shop.buyDialog!.ActiveSelf);
        Assert.Equal(message, shop.dialog!.ActiveSelf ? shop.dialogTxt!.Value : "");
    }

    /// <summary>
    /// Halving applies to the total and drops the fraction: one gives 15 / 2 = 7, three give 45 / 2
    /// = 22, not 3 x 7 = 21.
    /// </summary>
    [Fact]
    public void SellingThreeAtFifteenShowsAndPaysTwentyTwo()
    {
        var shop = Open(0, 0, ("woodSword", 3));
        Row(shop, "woodSword", 15, 0);
        shop.showBuyOrSellDialog(false);
        Assert.Equal("7", shop.sellGoldTxt!.Value);
        shop.itemCntToMax();
        Assert.Equal("3", shop.itemCountTxt!.Value);
        Assert.Equal("22", shop.sellGoldTxt.Value);
        shop.buyOrSellItem();
        Assert.Equal(22, Prefs.GetLong(StoreKeys.LGold));
        // The indexer throws on a missing key, so the sold-out item must stay stored with a count
        // of 0.
        Assert.Equal(0, RosterFixture.StoredItems()["woodSword"]);
    }

    /// <summary>
    /// Half of 500 is 250, but only 10 fit below the cap; the rest of the proceeds is lost.
    /// </summary>
    [Fact]
    public void SaleProceedsStopAtTheBalanceCap()
    {
        var shop = Open(HeroShopController.MAXGOLDCRY - 10, 0, ("woodSword", 1));
        Row(shop, "woodSword", 500, 0);
        shop.showBuyOrSellDialog(false);
        shop.buyOrSellItem();
        Assert.Equal(HeroShopController.MAXGOLDCRY, Prefs.GetLong(StoreKeys.LGold));
    }

    /// <summary>
    /// The press itself adds one (1 to 2), and holding for 1.4 seconds adds three more.
    /// </summary>
    [Theory]
    // selling?, owned, held seconds, count: selling stops at the owned count, buying has no such limit
    [InlineData(false, 0, 0.0, 2)]
    [InlineData(false, 0, 1.4, 5)]
    [InlineData(true, 5, 2.0, 5)]
    [InlineData(true, 1, 0.0, 1)]
    public void HoldingPlusRepeatsWithinTheBounds(bool selling, int owned, double seconds, int count)
    {
        var shop = Open(1_000_000, 0, ("woodSword", owned));
        Row(shop, "woodSword");
        shop.showBuyOrSellDialog(!selling);
        // Plus and minus carry the same component and differ by isIncrease.
        var plus = shop.buyDialog!.GetComponentsInChildren<BuySellItemCountController>(true).First(p => p.isIncrease);
        plus.Press();
        _f.Host.RunSeconds((float)seconds);
        plus.Release();
        // Another second after the release must leave the count unchanged.
        _f.Host.RunSeconds(1f);
        Assert.Equal(count, shop.itemCount);
    }

    [Fact]
    public void MinusNeverGoesBelowOne()
    {
        var shop = Open(1000, 0);
        Row(shop, "woodSword");
        shop.showBuyOrSellDialog(true);
        shop.StepItemCount(false);
        Assert.Equal(1, shop.itemCount);
    }

    [Fact]
    public void SellingAnItemNotOwnedOpensNoDialog()
    {
        var shop = Open(0, 0);
        Row(shop, "woodSword");
        shop.showBuyOrSellDialog(false);
        Assert.False(shop.buyDialog!.ActiveSelf);
        Assert.Equal("You don't own this item", shop.dialogTxt!.Value);
    }

    [Fact]
    public void ATabSwitchCannotTradeTheOtherTabsRow()
    {
        var shop = Open(100_000, 0, ("ironSword", 1));
        var row = Row(shop, "ironSword");
        Assert.True(shop.SellBtn!.Interactable);
        shop.setIsDungeonItem(true);
        Assert.False(shop.SellBtn.Interactable);
        Assert.False(shop.buyBtn!.Interactable);

        // Called directly, past the disabled buttons, so the methods themselves must refuse the
        // trade.
        shop.showBuyOrSellDialog(false);
        shop.buyOrSellItem();
        Assert.False(shop.buyDialog!.ActiveSelf);
        Assert.Equal(1, RosterFixture.StoredItems()["ironSword"]);

        // Pressing a row of the item tab while the dungeon tab is in use selects nothing.
        row.showItemDetail();
        Assert.Equal(-1, shop.selectItemIdx);

        // The item tab gets its selected index back, yet selling stays disabled although the item
        // is owned.
        shop.setIsDungeonItem(false);
        Assert.Equal(row.idx, shop.selectItemIdx);
        Assert.False(shop.SellBtn.Interactable);
    }

    [Fact]
    public void TheFirstVisitOfTheTabGives2000GoldOnceAndTheWoodenSwordEndsItsTutorial()
    {
        var shop = Open(0, 0);
        // Cleared after the shop opens, so that the explicit itemTutorial calls below find the
        // tutorial still to do.
        Prefs.SetBool("tuto_shop1", false);
        shop.itemTutorial();
        shop.itemTutorial();
        // Checked before the purchase spends any of it; a second gift would make 4000.
        Assert.Equal(2000, Prefs.GetLong(StoreKeys.LGold));
        Row(shop, "woodSword");
        shop.showBuyOrSellDialog(true);
        shop.buyOrSellItem();
        Assert.True(Prefs.GetBool("tuto_shop1"));
        Assert.Equal(1, RosterFixture.StoredItems()["woodSword"]);
    }
}
