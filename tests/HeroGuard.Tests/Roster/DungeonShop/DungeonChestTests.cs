/*
 * Drives the shop's dungeon tab from a prepared store: Open writes the best floor, crystals and
 * items, opens the shop and returns it with the tab's controller. Tests then replace the
 * controller's random source with a ScriptedChestRandom, so that roll and tier are known, and open
 * chests by payment or by video. A chest delivers over time, so the host is run for some seconds
 * before stored items and pictures are read. The last test checks the chest tables against the
 * item XML without opening a shop.
 */
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Roster.DungeonShop;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.ItemShop;
using HeroGuard.Saves;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster.DungeonShop;

/// <summary>The shop's dungeon tab: chest tiers and prices, what a chest gives and keeps, and selling its items.</summary>
public sealed class DungeonChestTests : IDisposable
{
    private readonly MenuFixture _f = new();

    public void Dispose()
    {
        // The callback is static and outlives the test, so it is cleared to keep a later test from
        // reaching this test's chests.
        AdsController.summonItemByAd = null;
        _f.Dispose();
    }

    /// <summary>
    /// The stored values are written before the shop opens. The tab's controller is fetched only
    /// after the click and two host steps, and a missing one stops the test here with a clear
    /// message.
    /// </summary>
    private (HeroShopController Shop, DungeonItemController Chests) Open(int best, long cristal, params (string Id, int Count)[] items)
    {
        Prefs.SetBool(StoreKeys.DungeonOpen, true);
        Prefs.SetBool("tuto_shopdungeon", true);
        Prefs.SetInt("GameLv5_stage", best);
        Prefs.SetLong(StoreKeys.LCristal, cristal);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        RosterFixture.WriteItems(items);
        var shop = _f.OpenShop();
        shop.dItemTab!.Click();
        _f.Host.Step(2);
        return (shop, DungeonItemController.instance ?? throw new InvalidOperationException("no dungeon tab"));
    }

    /// <summary>Best floor: tier, price (1000 + 200 per threshold of 1, 25, 50, 100, 150, 200).</summary>
    [Theory]
    [InlineData(0, -1, 1000)]
    [InlineData(1, 0, 1200)]
    [InlineData(24, 0, 1200)]
    [InlineData(25, 1, 1400)]
    [InlineData(275, 5, 2200)]
    public void TheBestFloorSetsTheTierAndThePrice(int best, int tier, int price)
    {
        // The table function is checked first, then the screen built from the same floor. Floor 24
        // has passed only the threshold 1, giving tier 0 and 1200; floor 275 has passed all six,
        // giving tier 5 and 2200. Floor 0 gives tier -1, which locks the buttons and shows the
        // note.
        Assert.Equal((tier, price), DungeonChestTable.TierAndPrice(best, DungeonChestTable.LimitLevels));
        var (_, chests) = Open(best, 5000);
        Assert.Equal((tier, price), (chests.dropNum, chests.needCry));
        Assert.All(chests.cryText, t => Assert.Equal(price.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), t.Value));
        Assert.All(chests.cryBtns.Concat(chests.adBtns), b => Assert.Equal(tier >= 0, b.Interactable));
        Assert.Equal(tier < 0, chests.lockedNote!.ActiveSelf);
    }

    /// <summary>Crystals at the start: the buttons after one paid chest (price 1400).</summary>
    [Theory]
    [InlineData(2800L, true, 1400L)]
    [InlineData(2100L, false, 700L)]
    [InlineData(1399L, false, 1399L)]
    public void APaidChestLeavesTheButtonsOnOnlyWhileTheNextIsPaidFor(long crystals, bool onAfter, long left)
    {
        // Floor 30 is tier 1, so a chest costs 1400. From 2800 exactly one more price is left and
        // the other button stays on; from 2100 only 700 is left and it goes off; 1399 buys nothing
        // and stays whole.
        var (shop, chests) = Open(30, crystals);
        chests.random = new ScriptedChestRandom(50f);
        chests.summonItem(1);
        Assert.Equal(left, Prefs.GetLong(StoreKeys.LCristal));
        Assert.Equal(left, shop.myCristal);
        Assert.Equal(onAfter, chests.cryBtns[0].Interactable);
        // The button of the opened chest is off even when 1400 crystals remain, because no host
        // time has run since the purchase.
        Assert.False(chests.cryBtns[1].Interactable);
        if (crystals < 1400) Assert.Equal("Not enough crystals", shop.dialogTxt!.Value);
    }

    /// <summary>Roll, tier draw: the item chest 2 gives at tier 1.</summary>
    [Theory]
    [InlineData(0f, 3, "royalBoneBoots_2")]
    [InlineData(10f, 5, "royalBoneBoots_2")]
    [InlineData(10.01f, 3, "graveBoots_3")]
    [InlineData(100f, 5, "graveBoots_5")]
    public void AChestGivesItsBossItemAtTenPercentAndElseATierThreeToFiveItem(float roll, int tier, string id)
    {
        // One graveBoots_5 is owned beforehand, so a second must raise the count to 2, while the
        // other outcomes start from none and end at 1.
        var (_, chests) = Open(25, 5000, ("graveBoots_3", 0), ("graveBoots_5", 1));
        // A roll up to and including 10 gives the boss item and ignores the tier draw, so tiers 3
        // and 5 both end in royalBoneBoots_2. Above 10 the drawn tier becomes the suffix: 10.01
        // with 3 gives graveBoots_3.
        chests.random = new ScriptedChestRandom(roll, tier);
        chests.summonItemByAd(2);
        Assert.False(chests.adBtns[2].Interactable);
        // The item is in the store after the first wait, before the picture, name and button are
        // checked after the second. The crystals stay at 5000, since a video chest is not paid
        // for.
        _f.Host.RunSeconds(2.2f);
        Assert.Equal(1 + (id == "graveBoots_5" ? 1 : 0), RosterFixture.StoredItems()[id]);
        Assert.Equal(5000, Prefs.GetLong(StoreKeys.LCristal));
        _f.Host.RunSeconds(2.2f);
        Assert.True(chests.items[2].GameObject.ActiveSelf);
        Assert.Same(Resources.LoadSprite("Item/" + id), chests.items[2].Sprite);
        Assert.NotEqual("", chests.itemsName[2].Value);
        Assert.True(chests.adBtns[2].Interactable);
    }

    [Fact]
    public void AnOwnedItemFromAChestCountsOnItsRowAndShowsItEvenFromAnotherSlotTab()
    {
        // The three items cover the three cases of the list: woodSword is not a dungeon item and
        // gets no row, graveBoots_4 has a hidden row because none is owned, and leafBlade_3 is
        // shown.
        var (shop, chests) = Open(25, 5000, ("woodSword", 2), ("graveBoots_4", 0), ("leafBlade_3", 1));
        var rows = shop.dungeonItemRows.rows;
        Assert.DoesNotContain(rows, r => r.id == "woodSword");
        var boots = rows.Single(r => r.id == "graveBoots_4");
        Assert.False(boots.GameObject.ActiveSelf);
        Assert.True(rows.Single(r => r.id == "leafBlade_3").GameObject.ActiveSelf);
        chests.random = new ScriptedChestRandom(50f, 4);
        chests.summonItem(2);
        _f.Host.RunSeconds(2.2f);
        Assert.Equal(1, boots.cnt);
        Assert.True(boots.GameObject.ActiveSelf);
    }

    [Fact]
    public void ADungeonItemIsSoldThroughTheItemDialogAtHalfPrice()
    {
        var (shop, chests) = Open(25, 0, ("leafBlade_3", 3));
        var row = shop.dungeonItemRows.rows.Single(r => r.id == "leafBlade_3");
        row.GetComponent<DungeonItemBoxController>()!.showItemDetail();
        Assert.True(chests.sellBtn!.Interactable);
        long gold = shop.myGold;
        chests.sellBtn.Click();
        Assert.True(shop.buyDialog!.ActiveSelf);
        shop.itemCntToMax();
        shop.buyOrSellItem();
        // The three pieces go at once, since itemCntToMax raises the count to the number owned.
        // The expected gold comes from ShopTrade.SaleTotal, so this checks the path through the
        // dialog rather than the price rule.
        Assert.Equal(gold + ShopTrade.SaleTotal(row.itemInfo!.gold, 3), shop.myGold);
        Assert.Equal(0, row.cnt);
        Assert.Equal(0, RosterFixture.StoredItems().GetValueOrDefault("leafBlade_3"));
    }

    [Fact]
    public void AFinishedChestVideoOpensTheChestItWasAskedFor()
    {
        var (_, chests) = Open(25, 5000);
        chests.random = new ScriptedChestRandom(50f, 3);
        // The click only asks for the video and leaves a callback; the chest opens when that
        // callback is called with the chest's number, as a finished video would do.
        chests.adBtns[3].Click();
        Assert.Equal(new[] { 3 }, _f.Services.ChestVideos);
        Assert.NotNull(AdsController.summonItemByAd);
        AdsController.summonItemByAd!(3);
        _f.Host.RunSeconds(2.2f);
        Assert.Equal(1, RosterFixture.StoredItems()["graveRing_3"]);
    }

    [Fact]
    public void EveryItemAChestCanGiveIsInTheItemTable()
    {
        var doc = System.Xml.Linq.XDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "XML", "Item.xml")));
        var ids = doc.Root!.Elements("item").Select(e => (string)e.Attribute("name")!).ToHashSet();
        Assert.Equal(DungeonChestTable.LimitLevels.Length, DungeonChestTable.NormalItems().Count);
        Assert.Equal(DungeonChestTable.LimitLevels.Length, DungeonChestTable.BossItems().Count);
        // Boss entries are complete ids, while normal entries are base names that get the suffixes
        // 3, 4 and 5, the tiers a chest can draw. An id missing from the XML fails here instead of
        // when a chest happens to give it.
        var given = DungeonChestTable.BossItems().SelectMany(t => t.items)
            .Concat(DungeonChestTable.NormalItems().SelectMany(t => t.items).SelectMany(b => new[] { 3, 4, 5 }.Select(n => $"{b}_{n}")));
        Assert.All(given, id => Assert.Contains(id, ids));
        Assert.All(DungeonChestTable.NormalItems().Concat(DungeonChestTable.BossItems()), t => Assert.Equal(DungeonShopScene.Chests, t.items.Length));
    }
}
