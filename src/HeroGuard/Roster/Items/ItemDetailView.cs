/*
 * Builds the item detail panel once, as a tree of UI objects under a given parent, and hands their
 * references to an ItemDetailController. Build creates the icon, name, prices and hint, then adds
 * one hidden row per caption to the controller's two lists. Showing an item later only switches
 * these objects on, fills their texts and restacks the rows, so list order and child names made
 * here must match what the controller looks up.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Localization;

namespace HeroGuard.Roster.Items;

/// <summary>Builds the item detail panel: icon and name, the two prices, the bonus rows and the set rows with their captions.</summary>
public static class ItemDetailView
{
    public static readonly Color SetColor = Color.FromRgb(0x7CE07C);

    public static ItemDetailController Build(GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, LocalizationTable system)
    {
        float w = size.X, h = size.Y;
        var box = UiLook.Panel("ItemDetail", parent, anchor, position, size, Color.FromRgb(0x221E38));
        var detail = box.GameObject.AddComponent<ItemDetailController>();
        var root = box.GameObject;
        detail.itemIcon = UiLook.Icon("itemIcon", root, "Item/empty_sword", Vector2.Zero, new Vector2(32, h - 32), new Vector2(48, 48));
        detail.itemName = UiLook.Label("itemName", root, "", 18, UiLook.Gold, Vector2.Zero, new Vector2(w / 2f + 27, h - 22), new Vector2(w - 70, 28), TextAnchor.MiddleLeft, fit: true);
        detail.itemGoldobj = Price(root, "itemGold", "UI/coin", new Vector2(112, h - 49), out detail.itemGold);
        detail.itemCriobj = Price(root, "itemCri", "UI/crystal", new Vector2((w - 70) / 2 + 112, h - 49), out detail.itemCri);
        var hint = UiLook.Label("hint", root, system.getText("item_select"), 16, UiLook.Grey, Vector2.Zero, new Vector2(w / 2f, h / 2f), new Vector2(w - 20, 40), fit: true);
        hint.Wrap = true;
        detail.hint = hint.GameObject;
        // Layout stacks downward from here: with h = 300 the top is 232, so the first shown row is
        // centred at 222.5 and the next at 203.5.
        detail.rowsTop = h - 68;
        // The controller uses a Bonus value as the index into infoList, so the captions must keep
        // the enum's order.
        for (int r = 0; r < ItemDetailTexts.BonusCaptions.Length; r++)
            detail.infoList.Add(Row(root, "info" + r, system.getText(ItemDetailTexts.BonusCaptions[r]), w, Color.White));
        // Row 0 is the header: ShowSets switches it on without a value, and setSetItemInfo refuses
        // rows below 1.
        for (int r = 0; r < ItemDetailTexts.SetCaptions.Length; r++)
            detail.setinfoList.Add(Row(root, "setinfo" + r, system.getText(ItemDetailTexts.SetCaptions[r]), w, r == 0 ? UiLook.Gold : SetColor));
        // Runs last because it hides or clears what the fields above hold, leaving only the hint
        // showing.
        detail.resetInfo();
        return detail;
    }

    /// <summary>
    /// Returns the group, so hiding a zero price hides its icon too; the number's label goes out
    /// separately.
    /// </summary>
    private static GameObject Price(GameObject root, string name, string icon, Vector2 at, out Text? value)
    {
        var group = UIFactory.CreateRect(name + "obj", root);
        UiLook.Place(group, Vector2.Zero, at, new Vector2(100, 22));
        UiLook.Icon("icon", group.GameObject, icon, Vector2.Zero, new Vector2(10, 11), new Vector2(20, 20));
        value = UiLook.Label(name, group.GameObject, "0", 15, Color.White, Vector2.Zero, new Vector2(60, 11), new Vector2(76, 22), TextAnchor.MiddleLeft, fit: true);
        return group.GameObject;
    }

    private static GameObject Row(GameObject root, string name, string caption, float w, Color color)
    {
        var row = UIFactory.CreateRect(name, root);
        // The row keeps 8 units from each side of the panel; its caption fills the left half, its value the right.
        float width = w - 16, h = ItemDetailController.RowHeight;
        // Only the x matters here, since Layout keeps it and replaces y for each shown row.
        UiLook.Place(row, Vector2.Zero, new Vector2(w / 2f, h / 2f), new Vector2(width, h));
        var half = new Vector2(width / 2f, h);
        UiLook.Label("caption", row.GameObject, caption, 14, color, Vector2.Zero, new Vector2(width / 4f, h / 2f), half, TextAnchor.MiddleLeft, fit: true);
        // SetValue and RowText find this label by the name "txt"; under another name the values
        // would silently stay blank.
        UiLook.Label("txt", row.GameObject, "", 14, color, Vector2.Zero, new Vector2(width * 0.75f, h / 2f), half, TextAnchor.MiddleRight, fit: true);
        row.GameObject.SetActive(false);
        return row.GameObject;
    }
}
