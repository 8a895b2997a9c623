using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;

namespace HeroGuard.Roster.Items;

/// <summary>Builds the item detail panel: icon and name, the two prices, the bonus rows and the set rows with their captions.</summary>
public static class ItemDetailView
{
    public static readonly Color SetColor = Color.FromRgb(0x7CE07C);

    public static ItemDetailController Build(GameObject parent, float x, float y, float w, float h, LocalizationTable system)
    {
        var box = MenuLook.Panel("ItemDetail", parent, x, y, w, h, Color.FromRgb(0x221E38));
        var detail = box.GameObject.AddComponent<ItemDetailController>();
        var root = box.GameObject;
        detail.itemIcon = MenuLook.Icon("itemIcon", root, "Item/empty_sword", 8, h - 56, 48, 48);
        detail.itemName = MenuLook.Label("itemName", root, "", 62, h - 36, w - 70, 28, 18, MenuLook.Gold, TextAnchor.MiddleLeft);
        detail.itemGoldobj = Price(root, "itemGold", "UI/coin", 62, h - 60, out detail.itemGold);
        detail.itemCriobj = Price(root, "itemCri", "UI/crystal", 62 + (w - 70) / 2, h - 60, out detail.itemCri);
        var hint = MenuLook.Label("hint", root, system.getText("item_select"), 10, h / 2 - 20, w - 20, 40, 16, MenuLook.Grey);
        hint.Wrap = true;
        detail.hint = hint.GameObject;
        detail.rowsTop = h - 68;
        for (int r = 0; r < ItemDetailTexts.BonusCaptions.Length; r++)
            detail.infoList.Add(Row(root, "info" + r, system.getText(ItemDetailTexts.BonusCaptions[r]), w, Color.White));
        for (int r = 0; r < ItemDetailTexts.SetCaptions.Length; r++)
            detail.setinfoList.Add(Row(root, "setinfo" + r, system.getText(ItemDetailTexts.SetCaptions[r]), w, r == 0 ? MenuLook.Gold : SetColor));
        detail.resetInfo();
        return detail;
    }

    private static GameObject Price(GameObject root, string name, string icon, float x, float y, out Text? value)
    {
        var group = UIFactory.CreateRect(name + "obj", root);
        MenuLook.At(group, x, y, 100, 22);
        MenuLook.Icon("icon", group.GameObject, icon, 0, 1, 20, 20);
        value = MenuLook.Label(name, group.GameObject, "0", 22, 0, 76, 22, 15, Color.White, TextAnchor.MiddleLeft);
        return group.GameObject;
    }

    private static GameObject Row(GameObject root, string name, string caption, float w, Color color)
    {
        var row = UIFactory.CreateRect(name, root);
        MenuLook.At(row, 8, 0, w - 16, ItemDetailController.RowHeight);
        MenuLook.Label("caption", row.GameObject, caption, 0, 0, (w - 16) * 0.5f, ItemDetailController.RowHeight, 14, color, TextAnchor.MiddleLeft);
        MenuLook.Label("txt", row.GameObject, "", (w - 16) * 0.5f, 0, (w - 16) * 0.5f, ItemDetailController.RowHeight, 14, color, TextAnchor.MiddleRight);
        row.GameObject.SetActive(false);
        return row.GameObject;
    }
}
