using HeroGuard.Engine.Rendering;

namespace HeroGuard.Roster.ItemShop;

/// <summary>
/// The rows of one item tab of the shop with that tab's own selection, so the item tab and the dungeon tab never
/// trade each other's rows.
/// </summary>
public sealed class ShopItemList
{
    public static readonly Color Highlight = new(0f, 0.7f, 1f, 1f);

    public readonly List<ItemBoxController> rows = new();

    /// <summary>Position of the selected row, −1 for none.</summary>
    public int selectIdx = -1;

    public ItemBoxController? Selected => selectIdx >= 0 && selectIdx < rows.Count ? rows[selectIdx] : null;

    /// <summary>Selects a row of this list (the previous one loses its highlight); false for a row not in the list.</summary>
    public bool Select(ItemBoxController row)
    {
        int at = rows.IndexOf(row);
        if (at < 0) return false;
        if (Selected?.itemImg != null) Selected.itemImg.Color = Color.White;
        selectIdx = at;
        if (row.itemImg != null) row.itemImg.Color = Highlight;
        return true;
    }

    /// <summary>Rows renumbered after a sort; the selection follows its row.</summary>
    public void Renumber()
    {
        for (int i = 0; i < rows.Count; i++) rows[i].idx = i;
    }
}
