using System.Text;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Records;

/// <summary>
/// The owned items of a scene, in order of first acquisition, stored under "Items" as the entries' record texts
/// joined by "*".
/// </summary>
public partial class Items : Component
{
    public const char Separator = '*';

    public List<ItemInfo> ItemsList = new();

    /// <summary>Adds one item: the first entry of that id counts one more, or a new entry of 1 is appended. Does not save.</summary>
    public void addItem(string id)
    {
        for (int i = 0; i < ItemsList.Count; i++)
        {
            if (ItemsList[i].id != id) continue;
            ItemsList[i] = new ItemInfo(id, ItemsList[i].count + 1);
            return;
        }
        ItemsList.Add(new ItemInfo(id, 1));
    }

    /// <summary>Removes one item from the first entry of that id; the entry stays, also at 0. Does not save.</summary>
    public void deleteItem(string id)
    {
        for (int i = 0; i < ItemsList.Count; i++)
        {
            if (ItemsList[i].id != id) continue;
            ItemsList[i] = new ItemInfo(id, ItemsList[i].count - 1);
            return;
        }
    }

    /// <summary>The count of the first entry of that id, 0 when there is none.</summary>
    public int getItemCnt(string id)
    {
        foreach (var item in ItemsList)
            if (item.id == id) return item.count;
        return 0;
    }

    /// <summary>The inventory text: each entry's record text, "*" between entries.</summary>
    public string generateStringData()
    {
        var text = new StringBuilder();
        for (int i = 0; i < ItemsList.Count; i++)
        {
            if (i > 0) text.Append(Separator);
            text.Append(RecordCodec.Shared.EncodeItem(ItemsList[i]));
        }
        return text.ToString();
    }

    public void saveItems() => Prefs.SetString(StoreKeys.Items, generateStringData());

    /// <summary>
    /// Fills the list from "Items". The list becomes the stored inventory: a second load replaces what is in the
    /// list rather than adding the stored entries again. Entry texts that do not decode are reported in one line, kept
    /// aside together in one row and skipped; the others load.
    /// </summary>
    public void LoadItems()
    {
        string text = Prefs.GetString(StoreKeys.Items);
        if (ItemsList.Count > 0)
        {
            Log.Warn($"Inventory loaded again: the {ItemsList.Count} entries in the list are replaced by the stored ones.");
            ItemsList.Clear();
        }
        if (text.Length == 0) return;
        string[] pieces = text.Split(Separator);
        var unreadable = new List<string>();
        string firstError = "";
        for (int i = 0; i < pieces.Length; i++)
        {
            if (RecordCodec.Shared.TryDecodeItem(pieces[i], out var item, out string error))
            {
                ItemsList.Add(item);
                continue;
            }
            if (unreadable.Count == 0) firstError = $"entry {i + 1}: {error}";
            unreadable.Add(pieces[i]);
        }
        if (unreadable.Count == 0) return;
        string keptAs = UnreadableRecords.KeepPieces(StoreKeys.Items, unreadable, Separator);
        Log.Error($"{unreadable.Count} of {pieces.Length} inventory entries do not decode (first, {firstError}); their texts are kept under \"{keptAs}\".");
    }
}
