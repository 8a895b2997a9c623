/*
 * Exercises the inventory component from adding and deleting entries to saving them as one
 * star-separated text and loading them back. Every test starts from an empty in-memory store, and
 * those about persistence save with one component and load with another, or write the stored text
 * directly through the shared codec. Entries are compared as id:count pairs in list order, so both
 * order and zero counts matter.
 */
using HeroGuard.Data;
using HeroGuard.Engine;

namespace HeroGuard.Tests.Data;

public class ItemsTests
{
    public ItemsTests()
    {
        new HeadlessHost();
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
        // Some tests assert on the recent log lines, so lines left by an earlier test must go
        // first.
        Log.ClearRecent();
    }

    private static Items NewItems() => new GameObject("items").AddComponent<Items>();

    private static string[] Entries(Items items) => items.ItemsList.Select(i => $"{i.id}:{i.count}").ToArray();

    /// <summary>
    /// A delete lowers the count but leaves the entry, so ring keeps its second place at 0 and
    /// returns to 1 there when added again.
    /// </summary>
    [Fact]
    public void AddAndDeleteChangeTheFirstEntryOfTheIdAndKeepItAtZero()
    {
        var items = NewItems();
        items.addItem("sword");
        items.addItem("ring");
        items.addItem("sword");
        items.deleteItem("ring");
        Assert.Equal(new[] { "sword:2", "ring:0" }, Entries(items));

        items.addItem("ring");
        Assert.Equal(new[] { "sword:2", "ring:1" }, Entries(items));

        // The count is not clamped: from 1, two deletes give -1. An id without an entry, such as
        // boots, reads as 0.
        items.deleteItem("ring");
        items.deleteItem("ring");
        Assert.Equal(-1, items.getItemCnt("ring"));
        Assert.Equal(0, items.getItemCnt("boots"));
    }

    [Fact]
    public void DeletingAnItemNotOwnedLeavesTheTextUnchanged()
    {
        var items = NewItems();
        items.addItem("sword");
        string before = items.generateStringData();
        items.deleteItem("shield");
        Assert.Equal(before, items.generateStringData());
    }

    [Fact]
    public void TheTextJoinsTheEntriesWithStarsBetweenThem()
    {
        var items = NewItems();
        Assert.Equal("", items.generateStringData());
        foreach (var id in new[] { "a", "b", "c" }) items.addItem(id);

        string text = items.generateStringData();
        // Three entries need two separators, with none at either end, so splitting on the star
        // yields no empty piece.
        Assert.Equal(2, text.Count(c => c == '*'));
        Assert.False(text.StartsWith('*') || text.EndsWith('*'));
        Assert.Equal(text.Split('*').Select(t => { RecordCodec.Shared.TryDecodeItem(t, out var i, out _); return i.id; }), new[] { "a", "b", "c" });
    }

    [Fact]
    public void SavedItemsLoadInOrderWithTheirCounts()
    {
        var items = NewItems();
        items.addItem("sword");
        items.addItem("검");
        items.addItem("검");
        items.deleteItem("sword");
        items.saveItems();

        var loaded = NewItems();
        loaded.LoadItems();
        Assert.Equal(new[] { "sword:0", "검:2" }, Entries(loaded));
    }

    [Fact]
    public void LoadingTwiceDoesNotDoubleTheInventoryAtTheNextSave()
    {
        var items = NewItems();
        items.addItem("sword");
        items.addItem("ring");
        items.saveItems();
        string saved = Prefs.GetString(StoreKeys.Items);

        var again = NewItems();
        again.LoadItems();
        // A second load must replace the list, not append to it; otherwise the save would write
        // four entries instead of two.
        again.LoadItems();
        again.saveItems();
        Assert.Equal(saved, Prefs.GetString(StoreKeys.Items));
        Assert.Equal(new[] { "sword:1", "ring:1" }, Entries(again));
    }

    [Fact]
    public void EqualIdsInTheStoredTextStaySeparateAndTheFirstCounts()
    {
        var codec = RecordCodec.Shared;
        // Equal ids are not merged on load: the list shows 4 and 9, while the count lookup answers
        // 4, not 13.
        Prefs.SetString(StoreKeys.Items, codec.EncodeItem(new Items.ItemInfo("gem", 4)) + "*" + codec.EncodeItem(new Items.ItemInfo("gem", 9)));
        var items = NewItems();
        items.LoadItems();
        Assert.Equal(new[] { "gem:4", "gem:9" }, Entries(items));
        Assert.Equal(4, items.getItemCnt("gem"));
    }

    [Fact]
    public void AnUndecodableEntryIsReportedKeptAsideAndTheOthersLoad()
    {
        var codec = RecordCodec.Shared;
        Prefs.SetString(StoreKeys.Items, codec.EncodeItem(new Items.ItemInfo("a", 1)) + "*broken*" + codec.EncodeItem(new Items.ItemInfo("c", 3)));
        var items = NewItems();
        items.LoadItems();
        Assert.Equal(new[] { "a:1", "c:3" }, Entries(items));
        // Positions in the message count from 1 and include the bad piece, so the middle of three
        // is entry 2.
        Assert.Contains(Log.RecentLines, l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains("entry 2 of 3"));

        items.saveItems();
        // Saving rewrites the inventory, so the unreadable piece has to survive under a key of its
        // own.
        Assert.Equal("broken", Prefs.GetString("unreadable_Items"));
    }

    [Fact]
    public void AnAbsentOrEmptyInventoryLoadsNothing()
    {
        var items = NewItems();
        items.LoadItems();
        Prefs.SetString(StoreKeys.Items, "");
        items.LoadItems();
        Assert.Empty(items.ItemsList);
        Assert.Empty(Log.RecentLines);
    }
}
