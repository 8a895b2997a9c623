using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Records;

public class ItemsTests
{
    public ItemsTests()
    {
        new HeadlessHost();
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
        Log.ClearRecent();
    }

    private static Items NewItems() => new GameObject("items").AddComponent<Items>();

    private static string[] Entries(Items items) => items.ItemsList.Select(i => $"{i.id}:{i.count}").ToArray();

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
        again.LoadItems();
        again.saveItems();
        Assert.Equal(saved, Prefs.GetString(StoreKeys.Items));
        Assert.Equal(new[] { "sword:1", "ring:1" }, Entries(again));
    }

    [Fact]
    public void EqualIdsInTheStoredTextStaySeparateAndTheFirstCounts()
    {
        var codec = RecordCodec.Shared;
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
        Assert.Contains(Log.RecentLines, l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains("1 of 3 inventory entries", StringComparison.Ordinal)
            && l.Contains("entry 2", StringComparison.Ordinal));

        items.saveItems();
        Assert.Equal("broken", Prefs.GetString("unreadable_Items"));
    }

    [Fact]
    public void ManyUndecodableEntriesAreKeptInOneRowWithOneReadAndOneWrite()
    {
        var codec = RecordCodec.Shared;
        var pieces = Enumerable.Range(0, 40_000).Select(i => "broken" + i).ToList();
        pieces.Insert(20_000, codec.EncodeItem(new Items.ItemInfo("gem", 2)));
        var store = new CountingStore();
        Prefs.Backend = store;
        store.SetString("unreadable_Items", "broken7*kept before");
        store.SetString(StoreKeys.Items, string.Join("*", pieces));
        int keysBefore = store.Keys.Count();
        store.Calls = 0;

        NewItems().LoadItems();

        Assert.InRange(store.Calls, 1, 4); // the inventory, the row kept aside, one write: not one lookup a piece
        Assert.Equal(keysBefore, store.Keys.Count());
        var kept = store.GetString("unreadable_Items").Split('*');
        Assert.Equal(40_001, kept.Length);
        Assert.Equal(["broken7", "kept before", "broken0"], kept[..3]);
        Assert.Single(Log.RecentLines, l => l.StartsWith("[error]", StringComparison.Ordinal));

        // Loading again keeps nothing twice.
        NewItems().LoadItems();
        Assert.Equal(40_001, store.GetString("unreadable_Items").Split('*').Length);
    }

    /// <summary>A store in memory that counts the calls made on it.</summary>
    private sealed class CountingStore : IKeyValueStore
    {
        private readonly MemoryStore _inner = new();
        public int Calls;
        private T Count<T>(T value) { Calls++; return value; }
        public bool HasKey(string key) => Count(_inner.HasKey(key));
        public void DeleteKey(string key) { Calls++; _inner.DeleteKey(key); }
        public void DeleteAll() { Calls++; _inner.DeleteAll(); }
        public bool GetBool(string key, bool d = false) => Count(_inner.GetBool(key, d));
        public int GetInt(string key, int d = 0) => Count(_inner.GetInt(key, d));
        public long GetLong(string key, long d = 0) => Count(_inner.GetLong(key, d));
        public float GetFloat(string key, float d = 0f) => Count(_inner.GetFloat(key, d));
        public string GetString(string key, string d = "") => Count(_inner.GetString(key, d));
        public System.Numerics.Vector3 GetVector3(string key, System.Numerics.Vector3 d = default) => Count(_inner.GetVector3(key, d));
        public void SetBool(string key, bool value) { Calls++; _inner.SetBool(key, value); }
        public void SetInt(string key, int value) { Calls++; _inner.SetInt(key, value); }
        public void SetLong(string key, long value) { Calls++; _inner.SetLong(key, value); }
        public void SetFloat(string key, float value) { Calls++; _inner.SetFloat(key, value); }
        public void SetString(string key, string value) { Calls++; _inner.SetString(key, value); }
        public void SetVector3(string key, System.Numerics.Vector3 value) { Calls++; _inner.SetVector3(key, value); }
        public IEnumerable<string> Keys => _inner.Keys;
        public void Commit() => _inner.Commit();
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
