using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.Items;
using HeroGuard.Roster.MyHeroes;

namespace HeroGuard.Roster.ItemShop;

/// <summary>
/// The shop's Items tab: slot tabs, the rows of "normal" items, the item detail, the buy and sell buttons and the
/// trade dialog with its count picker. The page covers the hero tab's stage while it is shown.
/// </summary>
public static class ItemShopScene
{
    public static readonly string[] SlotCaptions = { "slot_weapon", "slot_shield", "slot_boots", "slot_ring" };
    public static readonly Vector2 RowSize = new(276, 64);

    public static void Register() =>
        Resources.Templates.Register(ItemBoxController.TemplatePath, () => new Template(ItemBoxController.TemplatePath, BuildRow));

    /// <summary>The page under the tab bar; returns it hidden.</summary>
    public static GameObject Build(GameObject root, HeroShopController shop, LocalizationTable system)
    {
        var page = MenuLook.Panel("itemPage", root, 0, 0, 540, 846, MenuLook.Night, MenuLook.Night);
        page.CornerRadius = 0;
        var p = page.GameObject;
        for (int k = 0; k < 4; k++)
        {
            int parts = k;
            var tab = MenuLook.Button("slotTab" + k, p, system.getText(SlotCaptions[k]), 10 + k * 131, 798, 127, 40, MenuLook.Grey, 18);
            tab.OnClick.AddListener(() => shop.selectItemTab(parts));
        }
        shop.ItemContents = RosterTemplates.Grid("ItemContents", p, 10, 110, 286, 680, 1, RowSize, 4, Color.FromRgb(0x24203A));
        shop.itemDetail = ItemDetailView.Build(p, 302, 110, 228, 680, system);

        shop.buyBtn = MenuLook.Button("buyBtn", p, system.getText("shop_buy"), 30, 24, 230, 70, MenuLook.Green, 26);
        shop.buyBtn.OnClick.AddListener(() => shop.showBuyOrSellDialog(true));
        shop.SellBtn = MenuLook.Button("SellBtn", p, system.getText("shop_sell"), 280, 24, 230, 70, MenuLook.Yellow, 26);
        shop.SellBtn.OnClick.AddListener(() => shop.showBuyOrSellDialog(false));
        shop.buyBtn.Interactable = false;
        shop.SellBtn.Interactable = false;
        shop.buyDialog = BuildDialog(root, shop, system);
        p.SetActive(false);
        return p;
    }

    private static GameObject BuildDialog(GameObject root, HeroShopController shop, LocalizationTable system)
    {
        var dim = UIFactory.CreatePanel("buyDialog", root, new Color(0f, 0f, 0f, 0.6f));
        var box = MenuLook.Panel("Box", dim.GameObject, 60, 300, 420, 380, MenuLook.Parchment, MenuLook.ParchmentEdge);
        var b = box.GameObject;
        shop.buyOrSellTxt = MenuLook.Label("buyOrSellTxt", b, "", 20, 320, 380, 44, 28, MenuLook.Ink, outline: false);
        Picker(b, "minus", "-", 40, false);
        var count = MenuLook.Panel("count", b, 136, 226, 148, 70, Color.White, MenuLook.ParchmentEdge, catchTouches: false);
        shop.itemCountTxt = MenuLook.Label("itemCountTxt", count.GameObject, "1", 0, 0, 148, 70, 34, MenuLook.Ink, outline: false);
        Picker(b, "plus", "+", 300, true);
        shop.maxBtn = MenuLook.Button("maxBtn", b, system.getText("shop_max"), 300, 180, 80, 38, MenuLook.Blue, 18);
        shop.maxBtn.OnClick.AddListener(shop.itemCntToMax);
        MenuLook.Label("totalCaption", b, system.getText("shop_total"), 30, 180, 160, 38, 20, MenuLook.Ink, TextAnchor.MiddleLeft, outline: false);
        MenuLook.Icon("goldIcon", b, "UI/coin", 40, 136, 34, 34);
        shop.sellGoldTxt = MenuLook.Label("sellGoldTxt", b, "0", 80, 134, 300, 38, 26, Color.FromRgb(0x8A6A10), TextAnchor.MiddleLeft, outline: false);
        MenuLook.Icon("criIcon", b, "UI/crystal", 40, 96, 34, 34);
        shop.sellCryTxt = MenuLook.Label("sellCryTxt", b, "0", 80, 94, 300, 38, 26, Color.FromRgb(0x2A6AA0), TextAnchor.MiddleLeft, outline: false);
        var ok = MenuLook.Button("Ok", b, system.getText("menu_ok"), 40, 20, 160, 60, MenuLook.Green, 24);
        ok.OnClick.AddListener(shop.buyOrSellItem);
        var cancel = MenuLook.Button("Cancel", b, system.getText("menu_cancel"), 220, 20, 160, 60, MenuLook.Red, 24);
        cancel.OnClick.AddListener(shop.CloseBuyDialog);
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }

    private static void Picker(GameObject box, string name, string caption, float x, bool increase)
    {
        var button = MenuLook.Button(name, box, caption, x, 226, 80, 70, MenuLook.Blue, 40);
        var picker = button.GameObject.AddComponent<BuySellItemCountController>();
        picker.isIncrease = increase;
        button.PointerDown.AddListener(_ => picker.Press());
        button.PointerUp.AddListener(_ => picker.Release());
    }

    /// <summary>The row template "Shop_ItemBox": picture, name, price and the owned count.</summary>
    public static GameObject BuildRow() => RosterTemplates.Detached(ItemBoxController.TemplatePath, RowSize, Color.White, "UI/panel", bg =>
    {
        var row = bg.GameObject.AddComponent<ItemBoxController>();
        var button = bg.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.OnClick.AddListener(row.showItemDetail);
        var tile = MenuLook.Panel("tile", bg.GameObject, 6, 6, 52, 52, Color.FromRgb(0x2E2A40), Color.FromRgb(0x6A6490), catchTouches: false);
        tile.CornerRadius = 6;
        row.itemImg = MenuLook.Icon("itemImg", tile.GameObject, "Item/empty_sword", 4, 4, 44, 44);
        row.itemName = MenuLook.Label("itemName", bg.GameObject, "", 64, 32, 160, 26, 17, MenuLook.Ink, TextAnchor.MiddleLeft, outline: false);
        MenuLook.Icon("coin", bg.GameObject, "UI/coin", 64, 8, 20, 20);
        row.itemPrice = MenuLook.Label("itemPrice", bg.GameObject, "", 88, 6, 120, 24, 16, Color.FromRgb(0x8A6A10), TextAnchor.MiddleLeft, outline: false);
        row.itemCnt = MenuLook.Label("itemCnt", bg.GameObject, "0", 224, 16, 44, 32, 22, Color.White, TextAnchor.MiddleRight);
    });
}
