/*
 * Plays equipment changes as short scripts of presses against an opened roster. Each row of
 * Sequences holds steps, which Press turns into calls on the hero and item panels, and
 * expectations, which AssertExpected reads from the records, the inventory and the cells. After
 * every step Totals must equal its starting value, so a lost or doubled piece is caught at the
 * step that caused it. At the end the stored records and items are compared with those in memory.
 * Two separate tests cover the set bonus and the roster tutorial.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Roster;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;
using HeroGuard.Tables;
using HeroGuard.Tests.Flow.StageSelect;

namespace HeroGuard.Tests.Roster;

/// <summary>
/// Equipping and unequipping on the roster, played as presses: every piece of every item stays counted once, in the
/// inventory or on a hero, and the store after each change reads back as the screen holds it.
/// </summary>
public sealed class EquipmentTests : IDisposable
{
    private readonly RosterFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The ids Totals counts. They match the items the theory writes to the inventory; an id added
    /// there but not here would escape the count.
    /// </summary>
    private static readonly string[] Universe = { "woodSword", "ironSword", "leafBlade_1", "leafShield_1", "leafRing_1" };

    /// <summary>
    /// Steps are a verb with an optional argument after a colon. In the expectations "r1.0" is slot
    /// 0 of the record at index 1, "cell:" names an inventory cell, "hint" and "equipBtn" are parts
    /// of the item panel, and a bare id is its count in the inventory. For the swap, the archer's
    /// woodSword returns to the inventory (1 becomes 2) while ironSword goes from 1 to 0.
    /// </summary>
    public static TheoryData<string, string[], string[]> Sequences => new()
    {
        { "into an empty slot", new[] { "open:noob_knight", "slot:0", "pick:ironSword", "equip" }, new[] { "r0.0=ironSword", "ironSword=0", "woodSword=1", "r2.0=0" } },
        { "swap", new[] { "open:noob_archer", "slot:0", "pick:ironSword", "equip" }, new[] { "r1.0=ironSword", "ironSword=0", "woodSword=2" } },
        { "the same item again", new[] { "open:noob_archer", "slot:0", "pick:woodSword", "equip" }, new[] { "r1.0=woodSword", "woodSword=1" } },
        { "the last piece", new[] { "open:noob_knight", "slot:1", "pick:leafShield_1", "equip" }, new[] { "r0.1=leafShield_1", "leafShield_1=0", "cell:leafShield_1=hidden" } },
        { "unequip", new[] { "open:noob_archer", "slot:0", "worn", "unequip" }, new[] { "r1.0=0", "woodSword=2", "cell:woodSword=shown" } },
        { "unequip the last piece shows its cell again", new[] { "open:noob_knight", "slot:1", "pick:leafShield_1", "equip", "unequip" }, new[] { "r0.1=0", "leafShield_1=1", "cell:leafShield_1=shown" } },
        { "hero switched before equipping", new[] { "open:noob_knight", "slot:0", "pick:ironSword", "open:noob_archer", "equip" }, new[] { "r0.0=0", "r1.0=woodSword", "ironSword=1" } },
        { "hero switched before unequipping", new[] { "open:noob_archer", "slot:0", "worn", "open:noob_knight", "unequip" }, new[] { "r1.0=woodSword", "woodSword=1" } },
        { "no slot pressed: the equip button waits and says why", new[] { "open:noob_knight", "pick:ironSword", "equip" }, new[] { "r0.0=0", "ironSword=1", "equipBtn=off", "hint=shown" } },
        { "a slot pressed after the hint", new[] { "open:noob_knight", "pick:ironSword", "slot:0", "pick:ironSword", "equip" }, new[] { "r0.0=ironSword", "hint=hidden" } },
        { "an item owned no more", new[] { "open:noob_knight", "slot:3", "pick:leafRing_1", "equip" }, new[] { "r0.3=0", "leafRing_1=0" } },
        { "a worn item cannot be equipped from its own cell", new[] { "open:noob_archer", "slot:0", "worn", "equip" }, new[] { "r1.0=woodSword", "woodSword=1" } },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void PressesKeepEveryPieceCountedOnce(string name, string[] steps, string[] expected)
    {
        _ = name;
        var archer = MenuFixture.Record(2, "noob_archer", exp: 200);
        archer.weapon = "woodSword";
        // The third record is a second knight: equipment goes to the record of the card, the first one.
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", exp: 200), archer, MenuFixture.Record(3, "noob_knight"));
        // With the sword the archer wears, woodSword totals 2. The leafRing_1 entry with count 0
        // has a cell but no piece to give, which the "owned no more" row needs.
        RosterFixture.WriteItems(("woodSword", 1), ("ironSword", 1), ("leafBlade_1", 2), ("leafShield_1", 1), ("leafRing_1", 0));
        var roster = _f.OpenRoster();
        var totals = Totals(roster);

        foreach (var step in steps)
        {
            Press(roster, step);
            Assert.Equal(totals, Totals(roster));
            Assert.All(roster.item!.ItemsList, i => Assert.True(i.count >= 0, i.ToString()));
        }

        foreach (var e in expected) AssertExpected(roster, e);
        // Both sides must agree after the last step: a change made only on the screen, or only in
        // the store, fails here.
        Assert.Equal(roster.PrefHeroList, MenuFixture.StoredRecords());
        Assert.Equal(roster.item!.ItemsList.ToDictionary(i => i.id, i => i.count), RosterFixture.StoredItems());
    }

    /// <summary>
    /// Equip and unequip call the item panel's methods directly and not through its buttons. A row
    /// can therefore try to equip while the button is off and show that the method itself refuses.
    /// An unknown verb throws, so a mistyped step cannot pass as a step that does nothing.
    /// </summary>
    private static void Press(MyHeroesController roster, string step)
    {
        var parts = step.Split(':');
        var detail = roster.heroDetail!;
        var itemDetail = roster.itemDetail!;
        switch (parts[0])
        {
            case "open": RosterFixture.Card(roster, parts[1]).showHeroDetail(); break;
            case "slot": detail.clickItem(int.Parse(parts[1], CultureInfo.InvariantCulture)); break;
            case "pick": roster.itemBoxList.First(c => c.id == parts[1]).Press(); break;
            case "worn": detail.equiped!.Press(); break;
            case "equip": itemDetail.equipItemFunction(); break;
            case "unequip": itemDetail.unEqipedItem(); break;
            default: throw new ArgumentException(step);
        }
    }

    /// <summary>For each item: owned in the inventory plus worn on any record.</summary>
    private static Dictionary<string, int> Totals(MyHeroesController roster) => Universe.ToDictionary(id => id, id =>
        roster.item!.getItemCnt(id) + roster.PrefHeroList.Sum(r => new[] { r.weapon, r.shield, r.boots, r.ring }.Count(s => s == id)));

    /// <summary>
    /// Splits the expectation at its first equals sign and tests the special keys before the
    /// general ones. What matches none of them is taken as an item id and compared with its
    /// inventory count.
    /// </summary>
    private static void AssertExpected(MyHeroesController roster, string e)
    {
        var (key, value) = (e[..e.IndexOf('=')], e[(e.IndexOf('=') + 1)..]);
        if (key == "hint")
        {
            Assert.True((value == "shown") == roster.itemDetail!.pickSlotHint!.ActiveSelf, e);
            return;
        }
        if (key == "equipBtn")
        {
            Assert.True((value == "on") == roster.itemDetail!.equipBtn!.Interactable, e);
            return;
        }
        if (key.StartsWith("cell:", StringComparison.Ordinal))
        {
            var cell = roster.itemBoxList.First(c => c.id == key[5..]);
            Assert.True((value == "shown") == cell.GameObject.ActiveSelf, e);
            return;
        }
        // Any other key starting with r is read as a record, so an item id with that first letter
        // could not be used as a bare key. Both indexes are single digits at fixed places: in
        // "r1.0" they are key[1] and key[3].
        if (key.StartsWith('r'))
        {
            var r = roster.PrefHeroList[key[1] - '0'];
            // This order is the slot numbering used in the steps as well: 0 weapon, 1 shield, 2
            // boots, 3 ring.
            string[] slots = { r.weapon, r.shield, r.boots, r.ring };
            Assert.True(slots[key[3] - '0'] == value, $"{e}: {slots[key[3] - '0']}");
            return;
        }
        Assert.True(roster.item!.getItemCnt(key).ToString(CultureInfo.InvariantCulture) == value, $"{e}: {roster.item.getItemCnt(key)}");
    }

    [Fact]
    public void ASecondPieceOfASetAddsItsFirstTierAtOnce()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", exp: 200));
        RosterFixture.WriteItems(("leafBlade_1", 1), ("leafShield_1", 1));
        var roster = _f.OpenRoster();
        var card = RosterFixture.Card(roster, "noob_knight");
        card.showHeroDetail();
        // The slot is pressed before the item for each piece, because equipping without a chosen
        // slot is refused.
        foreach (var (slot, id) in new[] { (0, "leafBlade_1"), (1, "leafShield_1") })
        {
            roster.heroDetail!.clickItem(slot);
            roster.itemBoxList.First(c => c.id == id).Press();
            roster.itemDetail!.equipItemFunction();
        }
        // Two worn pieces reach the first tier only, hence status[0]. The expected sum is taken
        // from the item and set tables, so changed figures there do not break the test.
        var tier = ItemSetController.instance!.mItemSets.First(s => s.sets.Contains("leafBlade_1")).status[0];
        XmlLoader.setLoadFrom(XmlLoader.ItemTable);
        float items = XmlLoader.setItemInfoByXml("leafBlade_1").itemAtk + XmlLoader.setItemInfoByXml("leafShield_1").itemAtk;
        Assert.Equal(items + tier.atk, card.mItems.atkPercent);
        Assert.Equal("+" + (items + tier.atk).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + "%", roster.heroDetail!.addAtk!.Value);
    }

    [Fact]
    public void EquippingTheWoodenSwordEndsTheFirstRosterTutorialOnce()
    {
        // Must be off before the roster opens: the tutorial then keeps cards of heroes without a
        // level locked, which the next check relies on.
        Prefs.SetBool("tuto_heroes", false);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", exp: 200));
        RosterFixture.WriteItems(("woodSword", 2));
        var roster = _f.OpenRoster();
        Assert.Contains(roster.heroBoxList, c => c.level == 0 && !c.button!.Interactable);
        // The sword is equipped, taken off and equipped again. The second time must not pay again,
        // so the crystals stand at 100 and not 200.
        for (int i = 0; i < 2; i++)
        {
            RosterFixture.Card(roster, "noob_knight").showHeroDetail();
            roster.heroDetail!.clickItem(0);
            roster.itemBoxList.First(c => c.id == "woodSword").Press();
            roster.itemDetail!.equipItemFunction();
            if (i == 0) roster.itemDetail.unEqipedItem();
        }
        Assert.True(Prefs.GetBool("tuto_heroes"));
        Assert.Equal(100, Prefs.GetLong(StoreKeys.LCristal));
        // Legend cards are left out; the end of the tutorial has to unlock the others only.
        Assert.All(roster.heroBoxList.Where(c => c.type != "Legend"), c => Assert.True(c.button!.Interactable));
    }
}
