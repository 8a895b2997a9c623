/*
 * Opens the roster scene over seeded records and items, then checks the cards, the item cells and
 * the detail panel through the controller's public state. Records, items and the dungeon flag are
 * written before OpenRoster, so that the screen is built from them. Filters and tabs hide cards
 * and cells without removing them, so the tests read ActiveSelf as well as the lists.
 */
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;
using HeroGuard.Tables;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster;

/// <summary>The roster screen: its cards, their order, the owned-item cells and the back key.</summary>
public sealed class RosterScreenTests : IDisposable
{
    private readonly RosterFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Reads the expected ids straight from Hero.xml, grade by grade in the order of HeroGrades, so
    /// the cards are not compared with the loader's own result. It needs the resource root, so the
    /// fixture must exist first.
    /// </summary>
    private static List<string> TableHeroes(bool withLegend)
    {
        var doc = System.Xml.Linq.XDocument.Parse(File.ReadAllText(Path.Combine(Resources.Root, "XML", "Hero.xml")));
        return XmlLoader.HeroGrades.Where(g => withLegend || g != "Legend")
            .SelectMany(g => doc.Root!.Element(g)!.Elements("Unit").Select(u => (string)u.Attribute("id")!)).ToList();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneCardPerTableHeroInTableOrderLegendsOnceTheDungeonIsOpen(bool dungeonOpen)
    {
        Prefs.SetBool(StoreKeys.DungeonOpen, dungeonOpen);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_archer", exp: 150, ongame: true));
        var roster = _f.OpenRoster();
        Assert.Equal(TableHeroes(dungeonOpen), roster.heroBoxList.Select(c => c.id));
        Assert.Equal(dungeonOpen, roster.legendTabBtn!.ActiveSelf);
        var archer = RosterFixture.Card(roster, "noob_archer");
        Assert.Equal("Lv.3", archer.heroLevel!.Value);
        Assert.True(archer.ongameImg!.ActiveSelf);
        // A hero without a record still has a card, at level 0 and with its own background colour.
        var notOwned = roster.heroBoxList.First(c => c.id != "noob_archer");
        Assert.Equal((0, MyHeroesController.NotOwnedBack), (notOwned.level, notOwned.background!.Color));
        if (dungeonOpen) Assert.False(roster.heroBoxList.Last().button!.Interactable);
        MenuFixture.AssertNoErrors();
    }

    /// <summary>
    /// Two heroes are owned, so the first two cards tell which group leads: both owned or both not.
    /// </summary>
    [Theory]
    [InlineData("oldest", false)]
    [InlineData("dps", true)]
    [InlineData("newest", true)]
    public void SortingPutsCardsNotOwnedFirstOnlyForTheOldestOrder(string sort, bool ownedFirst)
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_archer", exp: 150), MenuFixture.Record(2, "noob_knight", exp: 600));
        var roster = _f.OpenRoster();
        roster.sortBysortBtns(sort);
        Assert.Equal(sort, Prefs.GetString(StoreKeys.SortHeroBy));
        var owned = roster.heroBoxList.Select(c => c.level > 0).ToList();
        Assert.Equal(ownedFirst, owned[0]);
        Assert.Equal(ownedFirst, owned[1]);
        // Each card's index must be renumbered to its new place after the sort.
        Assert.Equal(Enumerable.Range(0, roster.heroBoxList.Count), roster.heroBoxList.Select(c => c.index));
        // Positions 0 and 1 hold the two owned heroes here, so this compares their order by dps.
        if (sort == "dps") Assert.True(roster.heroBoxList[0].dps >= roster.heroBoxList[1].dps);
    }

    [Fact]
    public void TheGradeFilterShowsOneGrade()
    {
        var roster = _f.OpenRoster();
        roster.setHeroBoxes("Epic");
        // The filter toggles visibility only; the list keeps the cards of the other grades.
        Assert.All(roster.heroBoxList, c => Assert.Equal(c.type == "Epic", c.GameObject.ActiveSelf));
        roster.setHeroBoxes("All");
        Assert.All(roster.heroBoxList, c => Assert.True(c.GameObject.ActiveSelf));
    }

    [Fact]
    public void OwnedItemCellsComeDearestFirstAndEmptyStacksStayHidden()
    {
        // One entry for each case: two owned weapons, an empty stack, and a shield that shows only
        // on tab 1.
        RosterFixture.WriteItems(("woodSword", 1), ("leafBlade_1", 0), ("mithrilSword", 2), ("ironShield", 1));
        var roster = _f.OpenRoster();
        // The order is checked over hidden cells too, since a tab change only toggles them.
        var prices = roster.itemBoxList.Select(c => c.itemInfo!.gold).ToList();
        Assert.Equal(prices.OrderByDescending(p => p), prices);
        Assert.Equal(new[] { "mithrilSword", "woodSword" }, roster.itemBoxList.Where(c => c.GameObject.ActiveSelf).Select(c => c.id));
        roster.selectItemTab(1);
        Assert.Equal(new[] { "ironShield" }, roster.itemBoxList.Where(c => c.GameObject.ActiveSelf).Select(c => c.id));
    }

    [Fact]
    public void TheBackKeyClosesTheDetailThenLeavesForTheMap()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        var roster = _f.OpenRoster();
        RosterFixture.Card(roster, "noob_knight").showHeroDetail();
        Assert.True(roster.heroDetail!.IsOpen);
        Assert.NotNull(roster.heroDetail.heroObj);
        Press(KeyCode.Escape);
        Assert.False(roster.heroDetail.IsOpen);
        // The first press must use up the key: closing the detail may not also request the map.
        Assert.Empty(_f.Menu.Services.Loaded);
        Press(KeyCode.Escape);
        Assert.Equal(new[] { "gamemap" }, _f.Menu.Services.Loaded);
    }

    /// <summary>
    /// Feeds one frame with the key down, then runs two frames; the press must act just once over
    /// both, or a single Escape would close the detail and leave.
    /// </summary>
    private void Press(KeyCode key)
    {
        Input.Feed(new InputFrame(System.Numerics.Vector2.Zero, false, new HashSet<KeyCode> { key }));
        _f.Host.Step(2);
    }

    [Fact]
    public void AHeroNotOwnedOpensCovered()
    {
        var roster = _f.OpenRoster();
        roster.heroBoxList.First(c => c.type == "Normal").showHeroDetail();
        Assert.True(roster.heroDetail!.blockClick!.ActiveSelf);
        // Called directly, past the cover, so the click itself must not offer equipping for a hero
        // not owned.
        roster.heroDetail.clickItem(0);
        Assert.False(roster.itemDetail!.equipItem);
    }
}
