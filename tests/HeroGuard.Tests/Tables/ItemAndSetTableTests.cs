/*
 * Checks the readers of items, item sets and hero sets against the fixture tables. The item reader
 * queries whichever table is current in the static XmlLoader, so a test must load XML/Item, or
 * fetch the shop list, before it reads an item. The two set readers open their own tables and must
 * leave the current one as it was. xUnit creates the class anew for each test, so each starts from
 * its own copy of the tables.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

public class ItemAndSetTableTests : IDisposable
{
    private readonly TableFixture _tables = new();

    public void Dispose() => _tables.Dispose();

    [Fact]
    public void ShopListLeavesTheItemTableCurrentForTheItemReader()
    {
        // This call has to come first: it makes XML/Item current, and the item read below relies
        // on that without a load of its own.
        Assert.Equal(new[] { "sword_1", "shield_1" }, XmlLoader.getItemListForShop());
        Assert.Equal("XML/Item", XmlLoader.currentTable);

        var sword = XmlLoader.setItemInfoByXml("sword_1");
        Assert.Equal(("normal", "sword_1", 0, 100, 2, 1), (sword.grade, sword.id, sword.parts, sword.gold, sword.cri, sword.itemMatk));
        Assert.Equal((5.5f, 0f, 0f, 0.1f, 0f, 0.05f, 0.2f, 1f, 0.3f), (sword.itemAtk, sword.itemHp, sword.itemArmor, sword.itemAtkSpeed,
            sword.itemMoveSpeed, sword.itemCooldown, sword.itemCritRate, sword.itemCritChance, sword.itemAtkRange));
    }

    [Fact]
    public void UniqueEffectsOnlyForUniqueItems()
    {
        XmlLoader.setLoadFrom("XML/Item");
        var epic = XmlLoader.setItemInfoByXml("sword_10");
        // The effects of an item that is not unique stay at zero rather than raising an error.
        Assert.Equal((0, 0f, 0f, 0f, 0f), (epic.vamp, epic.stun, epic.reducemove, epic.reducehp, epic.death));
        var unique = XmlLoader.setItemInfoByXml("ring_u");
        Assert.Equal((4, 2.5f, 1f, 2f, 0.5f), (unique.vamp, unique.stun, unique.reducemove, unique.reducehp, unique.death));
    }

    /// <summary>
    /// The last two ids carry quotes and XPath operators that would change the query if pasted into
    /// it unquoted. The error must name the whole id, which shows it was compared as plain text.
    /// </summary>
    [Theory]
    [InlineData("sword_2")]
    [InlineData("sword_1' or '1'='1")]
    [InlineData("x\"] | //*[@name=\"sword_1")]
    public void UnknownItemIsAnError(string id)
    {
        XmlLoader.setLoadFrom("XML/Item");
        var e = Assert.Throws<TableDataException>(() => XmlLoader.setItemInfoByXml(id));
        Assert.Equal(("XML/Item", id), (e.Table, e.Id));
    }

    [Fact]
    public void ItemSetsAreReadPrivately()
    {
        // A table unrelated to item sets is made current, so that a reader replacing it would show
        // in the check after the read.
        XmlLoader.setLoadFrom("XML/Monster");
        var sets = XmlLoader._loadItemSets();
        Assert.Equal("XML/Monster", XmlLoader.currentTable);

        Assert.Equal(new[] { "Royal set", "Plain set" }, sets.Select(s => s.setName));
        Assert.Equal("sword_10,ring_u", sets[0].sets);
        Assert.Equal(2, sets[0].status.Count);
        var four = sets[0].status[1];
        Assert.Equal((10, 5f, 2, 2f, 0.2f, 0.4f, 6f, 0.2f, 0.1f, 0f), (four.atk, four.hp, four.magic, four.armor, four.atkSpeed,
            four.critical, four.criChance, four.moveSpeed, four.cooltime, four.atkRange));
        // The list is empty rather than null, since Assert.Empty also fails on null.
        Assert.Empty(sets[1].status);
    }

    [Fact]
    public void HeroSetsAreScaledByTheAreaReachedAndNamedInTheLanguage()
    {
        // Both settings must be stored before the read: the first drives the scaling of the
        // numbers, the second picks the language of the set names.
        Prefs.SetInt("maxGameLv", 2);
        Prefs.SetString("language", "English");
        XmlLoader.setLoadFrom("XML/Item");
        var sets = XmlLoader._HeroSetLoadByXml();
        Assert.Equal("XML/Item", XmlLoader.currentTable);

        var first = sets[0];
        Assert.Equal(("Knights", 2, 0), (first.setName, first.setNumber, first.currentNumber));
        Assert.Equal(new[] { "noob_knight", "noob_archer" }, first.sets);
        Assert.Equal((15, 9, 3), (first.atk, first.hp, first.magicAtk));
        Assert.Equal((4.5f, 0.75f, 1.5f, 0.375f), (first.armor, first.atkspeed, first.movespeed, first.cooltime));

        Assert.Equal("Magic knights", sets[1].setName);
        Assert.Equal(new[] { "noob_knight", " epic_mage" }, sets[1].sets); // no trimming
    }

    [Fact]
    public void HeroSetWithoutANameInTheLanguageStopsTheWholeRead()
    {
        Prefs.SetString("language", "Chinese");
        var e = Assert.Throws<TableDataException>(() => XmlLoader._HeroSetLoadByXml());
        // The error names the table of names, not XML/HeroSet. No partial list comes back,
        // although set_1 precedes the failing set.
        Assert.Equal(("XML/HeroSetNameText", "set_2"), (e.Table, e.Id));

        Prefs.SetString("language", "Japanese' or 'x");
        Assert.Throws<TableDataException>(() => XmlLoader._HeroSetLoadByXml());
    }
}
