/*
 * Builds the item page, its trade dialog and the row template in code, and wires them to
 * HeroShopController. Build and BuildDialog store the controls that change later in the
 * controller's fields, and their buttons call back into it, so no trade state is kept here.
 * Register must run before a row is created from the template path; BuildRow then makes a row
 * whose ItemBoxController already knows its labels. The page and the dialog are both left hidden,
 * for other code to show.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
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
    /// <summary>
    /// Text keys in tab order: the index here is the number passed to selectItemTab, so reordering
    /// the keys alone would put captions on the wrong tabs. Build reads exactly four entries.
    /// </summary>
    public static readonly string[] SlotCaptions = { "slot_weapon", "slot_shield", "slot_boots", "slot_ring" };
    /// <summary>
    /// Shared by the list grid and BuildRow, so cell and template agree in size. The positions
    /// inside BuildRow are fixed numbers made for 276 by 64 and don't follow a change here.
    /// </summary>
    public static readonly Vector2 RowSize = new(276, 64);

    /// <summary>
    /// Only the factory is registered; BuildRow runs when the template is asked for.
    /// </summary>
    public static void Register() =>
        Resources.Templates.Register(ItemBoxController.TemplatePath, () => new Template(ItemBoxController.TemplatePath, BuildRow));

    /// <summary>The page under the tab bar; returns it hidden.</summary>
    public static GameObject Build(GameObject root, HeroShopController shop, LocalizationTable system)
    {
        var page = UiLook.Panel("itemPage", root, Vector2.Zero, new Vector2(270, 423), new Vector2(540, 846), UiLook.Night, UiLook.Night);
        page.CornerRadius = 0;
        var p = page.GameObject;
        for (int k = 0; k < 4; k++)
        {
            // A copy for each pass: the listener runs after the loop, and capturing k itself would
            // make every tab send 4.
            int parts = k;
            // Tabs are 127 wide and 131 apart, which leaves a gap of 4. Their centres run from
            // 73.5 to 466.5, so the strip covers 10 to 530 of the 540 wide page.
            var tab = UiLook.Button("slotTab" + k, p, system.getText(SlotCaptions[k]), Vector2.Zero, new Vector2(73.5f + k * 131, 818), new Vector2(127, 40), UiLook.Grey, 18, fit: true);
            tab.OnClick.AddListener(() => shop.selectItemTab(parts));
        }
        shop.ItemContents = RosterTemplates.Grid("ItemContents", p, Vector2.Zero, new Vector2(153, 450), new Vector2(286, 680), 1, RowSize, 4, Color.FromRgb(0x24203A));
        shop.itemDetail = ItemDetailView.Build(p, Vector2.Zero, new Vector2(416, 450), new Vector2(228, 680), system);

        shop.buyBtn = UiLook.Button("buyBtn", p, system.getText("shop_buy"), Vector2.Zero, new Vector2(145, 59), new Vector2(230, 70), UiLook.Green, 26, fit: true);
        shop.buyBtn.OnClick.AddListener(() => shop.showBuyOrSellDialog(true));
        shop.SellBtn = UiLook.Button("SellBtn", p, system.getText("shop_sell"), Vector2.Zero, new Vector2(395, 59), new Vector2(230, 70), UiLook.Yellow, 26, fit: true);
        shop.SellBtn.OnClick.AddListener(() => shop.showBuyOrSellDialog(false));
        // Both trade buttons start disabled and nothing in this class enables them; that is left
        // to the controller.
        shop.buyBtn.Interactable = false;
        shop.SellBtn.Interactable = false;
        // The dialog hangs under root, not under the page, so its dimmed backdrop isn't bound to
        // the page and hiding the page doesn't hide the dialog.
        shop.buyDialog = BuildDialog(root, shop, system);
        p.SetActive(false);
        return p;
    }

    /// <summary>
    /// One dialog serves both buying and selling. Its title, count and totals start as placeholders
    /// and are handed to the controller to fill in, while Ok calls the same buyOrSellItem in either
    /// mode.
    /// </summary>
    private static GameObject BuildDialog(GameObject root, HeroShopController shop, LocalizationTable system)
    {
        var dim = UIFactory.CreatePanel("buyDialog", root, new Color(0f, 0f, 0f, 0.6f));
        var box = UiLook.Panel("Box", dim.GameObject, Vector2.Zero, new Vector2(270, 490), new Vector2(420, 380), UiLook.Parchment, UiLook.ParchmentEdge);
        var b = box.GameObject;
        shop.buyOrSellTxt = UiLook.Label("buyOrSellTxt", b, "", 28, UiLook.Ink, Vector2.Zero, new Vector2(210, 342), new Vector2(380, 44), outline: false, fit: true);
        // Minus at 80 and plus at 340 sit 130 to either side of the count box at 210.
        Picker(b, "minus", "-", 80, false);
        var count = UiLook.Panel("count", b, Vector2.Zero, new Vector2(210, 261), new Vector2(148, 70), Color.White, UiLook.ParchmentEdge, catchTouches: false);
        shop.itemCountTxt = UiLook.Label("itemCountTxt", count.GameObject, "1", 34, UiLook.Ink, Vector2.Zero, new Vector2(74, 35), new Vector2(148, 70), outline: false, fit: true);
        Picker(b, "plus", "+", 340, true);
        shop.maxBtn = UiLook.Button("maxBtn", b, system.getText("shop_max"), Vector2.Zero, new Vector2(340, 199), new Vector2(80, 38), UiLook.Blue, 18, fit: true);
        shop.maxBtn.OnClick.AddListener(shop.itemCntToMax);
        UiLook.Label("totalCaption", b, system.getText("shop_total"), 20, UiLook.Ink, Vector2.Zero, new Vector2(110, 199), new Vector2(160, 38), TextAnchor.MiddleLeft, outline: false, fit: true);
        UiLook.Icon("goldIcon", b, "UI/coin", Vector2.Zero, new Vector2(57, 153), new Vector2(34, 34));
        shop.sellGoldTxt = UiLook.Label("sellGoldTxt", b, "0", 26, Color.FromRgb(0x8A6A10), Vector2.Zero, new Vector2(230, 153), new Vector2(300, 38), TextAnchor.MiddleLeft, outline: false, fit: true);
        UiLook.Icon("criIcon", b, "UI/crystal", Vector2.Zero, new Vector2(57, 113), new Vector2(34, 34));
        shop.sellCryTxt = UiLook.Label("sellCryTxt", b, "0", 26, Color.FromRgb(0x2A6AA0), Vector2.Zero, new Vector2(230, 113), new Vector2(300, 38), TextAnchor.MiddleLeft, outline: false, fit: true);
        var ok = UiLook.Button("Ok", b, system.getText("menu_ok"), Vector2.Zero, new Vector2(120, 50), new Vector2(160, 60), UiLook.Green, 24, fit: true);
        ok.OnClick.AddListener(shop.buyOrSellItem);
        var cancel = UiLook.Button("Cancel", b, system.getText("menu_cancel"), Vector2.Zero, new Vector2(300, 50), new Vector2(160, 60), UiLook.Red, 24, fit: true);
        cancel.OnClick.AddListener(shop.CloseBuyDialog);
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }

    /// <summary>
    /// Makes a step button that works while held. It listens to pointer down and up instead of a
    /// click, since a click comes only once per press and could not start and stop the repeat. The
    /// picker component also releases itself when disabled, so closing the dialog during a hold
    /// ends the repeat.
    /// </summary>
    private static void Picker(GameObject box, string name, string caption, float x, bool increase)
    {
        var button = UiLook.Button(name, box, caption, Vector2.Zero, new Vector2(x, 261), new Vector2(80, 70), UiLook.Blue, 40, fit: true);
        var picker = button.GameObject.AddComponent<BuySellItemCountController>();
        // Read at each press and passed to the counting routine as its direction.
        picker.isIncrease = increase;
        button.PointerDown.AddListener(_ => picker.Press());
        button.PointerUp.AddListener(_ => picker.Release());
    }

    /// <summary>The row template "Shop_ItemBox": picture, name, price and the owned count.</summary>
    public static GameObject BuildRow() => RosterTemplates.Detached(ItemBoxController.TemplatePath, RowSize, Color.White, "UI/panel", bg =>
    {
        // Added first, so that the parts built below can be stored in its fields; setItem and
        // setItemCnt skip any label or image left null.
        var row = bg.GameObject.AddComponent<ItemBoxController>();
        var button = bg.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.OnClick.AddListener(row.showItemDetail);
        // The tile doesn't catch touches, so a press on the picture still reaches the row's
        // button.
        var tile = UiLook.Panel("tile", bg.GameObject, Vector2.Zero, new Vector2(32, 32), new Vector2(52, 52), UiLook.PanelDark, UiLook.PanelEdge, catchTouches: false);
        tile.CornerRadius = 6;
        // Placeholder picture until setItem loads the item's own.
        row.itemImg = UiLook.Icon("itemImg", tile.GameObject, "Item/empty_sword", Vector2.Zero, new Vector2(26, 26), new Vector2(44, 44));
        // The name spans 64 to 224 and the count 224 to 268, so the two meet without overlapping;
        // widening either needs the other moved.
        row.itemName = UiLook.Label("itemName", bg.GameObject, "", 17, UiLook.Ink, Vector2.Zero, new Vector2(144, 45), new Vector2(160, 26), TextAnchor.MiddleLeft, outline: false, fit: true);
        UiLook.Icon("coin", bg.GameObject, "UI/coin", Vector2.Zero, new Vector2(74, 18), new Vector2(20, 20));
        row.itemPrice = UiLook.Label("itemPrice", bg.GameObject, "", 16, Color.FromRgb(0x8A6A10), Vector2.Zero, new Vector2(148, 18), new Vector2(120, 24), TextAnchor.MiddleLeft, outline: false, fit: true);
        row.itemCnt = UiLook.Label("itemCnt", bg.GameObject, "0", 22, Color.White, Vector2.Zero, new Vector2(246, 32), new Vector2(44, 32), TextAnchor.MiddleRight, fit: true);
    });
}
