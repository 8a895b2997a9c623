using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;
using HeroGuard.Roster.ItemShop;
using HeroGuard.Roster.Items;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Roster.HeroShop;

/// <summary>
/// The shop's item tabs: the rows of "normal" items (and, filled by the dungeon tab, its own rows), the item detail
/// of the selected row and the buy or sell dialog with its repeating count picker. Each tab keeps its own selection;
/// a tab change disables buying and selling until a row of the new tab is pressed.
/// </summary>
public partial class HeroShopController
{
    public readonly ShopItemList itemRows = new();
    public readonly ShopItemList dungeonItemRows = new();
    public List<ItemBoxController> itemBoxList => itemRows.rows;
    public ScrollList? ItemContents;
    public ItemDetailController? itemDetail;
    public GameObject? buyDialog;
    public Button? buyBtn, SellBtn, maxBtn;
    public Text? buyOrSellTxt, itemCountTxt, sellGoldTxt, sellCryTxt;
    public int itemCount;
    public long buySellGold, buySellCry;
    public bool buyOrSell;
    public bool isDungeonItem;
    public int itemSlotTab;

    /// <summary>The rows of the tab in use.</summary>
    public ShopItemList ActiveRows => isDungeonItem ? dungeonItemRows : itemRows;

    public int selectItemIdx => ActiveRows.selectIdx;

    /// <summary>One row per "normal" item, cheapest first, the weapons shown.</summary>
    public void LoadItemResources()
    {
        List<string> ids;
        try
        {
            ids = XmlLoader.getItemListForShop();
        }
        catch (TableDataException e)
        {
            Log.Warn("Shop items not read: " + e.Message);
            return;
        }
        var names = new LocalizationTable(LocalizationTable.ItemNameText, curruntLang);
        foreach (var id in ids)
        {
            var obj = Resources.LoadTemplate(ItemBoxController.TemplatePath)?.Instantiate();
            var row = obj?.GetComponent<ItemBoxController>();
            if (obj == null || row == null) continue;
            row.owner = itemRows;
            row.cnt = Math.Max(0, item?.getItemCnt(id) ?? 0);
            row.setItem(id);
            if (row.itemName != null) row.itemName.Value = names.getText(id);
            obj.Name = id;
            itemRows.rows.Add(row);
        }
        var sorted = itemRows.rows.OrderBy(r => r.itemInfo?.gold ?? 0).ToList();
        itemRows.rows.Clear();
        itemRows.rows.AddRange(sorted);
        foreach (var row in itemRows.rows)
            if (ItemContents != null) row.Transform.SetParent(ItemContents.Content.Transform, false);
        itemRows.Renumber();
        selectItemTab(0);
    }

    /// <summary>Slot tabs: only the rows of that slot.</summary>
    public void selectItemTab(int parts)
    {
        itemSlotTab = parts;
        foreach (var row in itemRows.rows) row.GameObject.SetActive(row.itemInfo?.parts == parts);
        ItemContents?.Layout();
    }

    /// <summary>A row was pressed: it becomes its tab's selection and shows in the detail panel.</summary>
    public void SelectRow(ItemBoxController row)
    {
        var list = row.owner ?? itemRows;
        if (list != ActiveRows || !list.Select(row)) return;
        if (buyBtn != null) buyBtn.Interactable = true;
        if (SellBtn != null) SellBtn.Interactable = true;
        if (row.itemInfo != null) itemDetail?.setItemDetail(row.itemInfo, row.idx);
        if (!Prefs.GetBool(StoreKeys.TutoShop1) && row.id == "woodSword" && buyBtn != null) MenuServices.Current.MoveTutorialPointer(buyBtn.GameObject);
    }

    /// <summary>The tab buttons: the dungeon tab (true) or the item tab (false). Trading waits for a row of the new tab.</summary>
    public void setIsDungeonItem(bool tf)
    {
        isDungeonItem = tf;
        if (buyBtn != null) buyBtn.Interactable = false;
        if (SellBtn != null) SellBtn.Interactable = false;
        CloseBuyDialog();
        itemDetail?.resetInfo();
        if (tf && Prefs.GetBool(StoreKeys.TutoPlayDungeon2) && !Prefs.GetBool(StoreKeys.TutoShopDungeon) && (dungeonTab?.ActiveSelf ?? false))
        {
            MenuServices.Current.ShowTutorialPanel();
            TutorialController.instance?.setPoint();
            MenuServices.Current.PlaceTutorialPanel(new System.Numerics.Vector3(0f, -2f, 0f));
            Prefs.SetBool(StoreKeys.TutoShopDungeon, true);
        }
    }

    /// <summary>The buy (true) and sell (false) buttons.</summary>
    public void showBuyOrSellDialog(bool buy)
    {
        var row = ActiveRows.Selected;
        lang = new LocalizationTable(LocalizationTable.SystemText, curruntLang);
        buyOrSell = buy;
        if (maxBtn != null) maxBtn.Interactable = !buy;
        if (buyOrSellTxt != null) buyOrSellTxt.Value = lang.getText(buy ? "shop_buyitem" : "shop_sellitem");
        var info = row?.itemInfo;
        if (row == null || info == null)
        {
            StartRoutine(showDialog, lang.getText("shop_selectitem"));
            return;
        }
        if (buy && myGold < info.gold) { Refuse("shop_notgold"); return; }
        if (buy && myCristal < info.cri) { Refuse("shop_notcri"); return; }
        if (!buy && (item?.getItemCnt(row.id) ?? 0) < 1)
        {
            StartRoutine(showDialog, lang.getText("shop_noitem"));
            return;
        }
        itemCount = 1;
        buySellGold = buy ? info.gold : ShopTrade.SaleTotal(info.gold, 1);
        buySellCry = buy ? info.cri : ShopTrade.SaleTotal(info.cri, 1);
        ShowTradeCount();
        buyDialog?.SetActive(true);
    }

    private void Refuse(string textId)
    {
        StartRoutine(showDialog, lang?.getText(textId) ?? "");
        CloseBuyDialog();
    }

    public void CloseBuyDialog()
    {
        if (buyDialog != null)
            foreach (var picker in buyDialog.GetComponentsInChildren<BuySellItemCountController>(true)) picker.Release();
        buyDialog?.SetActive(false);
    }

    /// <summary>The count and the totals the trade pays or costs, as they will be settled.</summary>
    private void ShowTradeCount()
    {
        var info = ActiveRows.Selected?.itemInfo;
        itemCountTxt?.SetNumber(itemCount, "N0");
        if (info == null) return;
        sellGoldTxt?.SetNumber(buyOrSell ? ShopTrade.BuyTotal(info.gold, itemCount) : ShopTrade.SaleTotal(info.gold, itemCount), "N0");
        sellCryTxt?.SetNumber(buyOrSell ? ShopTrade.BuyTotal(info.cri, itemCount) : ShopTrade.SaleTotal(info.cri, itemCount), "N0");
    }

    /// <summary>One step of the picker.</summary>
    public void StepItemCount(bool increase)
    {
        var row = ActiveRows.Selected;
        int owned = row?.cnt ?? 0;
        itemCount = ShopTrade.Step(Math.Max(1, itemCount), increase, !buyOrSell, owned);
        ShowTradeCount();
    }

    /// <summary>The held picker: a step at once, after 0.5, 0.5, 0.25 and 0.25 s, then every 0.05 s.</summary>
    internal IEnumerator Cor_setItemCnt(bool isIncrease)
    {
        float[] waits = { 0.5f, 0.5f, 0.25f, 0.25f };
        StepItemCount(isIncrease);
        foreach (var w in waits)
        {
            yield return Wait.Seconds(w);
            StepItemCount(isIncrease);
        }
        while (true)
        {
            yield return Wait.Seconds(0.05f);
            StepItemCount(isIncrease);
        }
    }

    /// <summary>The max button: every piece owned.</summary>
    public void itemCntToMax()
    {
        var row = ActiveRows.Selected;
        if (row == null || buyOrSell) return;
        itemCount = Math.Max(1, item?.getItemCnt(row.id) ?? 0);
        ShowTradeCount();
    }

    /// <summary>The dialog's OK: the trade on the selected row of the tab in use, saved at once.</summary>
    public void buyOrSellItem()
    {
        var row = ActiveRows.Selected;
        var info = row?.itemInfo;
        if (row == null || info == null || item == null || itemCount < 1 || !(buyDialog?.ActiveSelf ?? false))
        {
            CloseBuyDialog();
            return;
        }
        lang ??= new LocalizationTable(LocalizationTable.SystemText, curruntLang);
        if (buyOrSell)
        {
            long g = ShopTrade.BuyTotal(info.gold, itemCount), c = ShopTrade.BuyTotal(info.cri, itemCount);
            if (myGold < g) { Refuse("shop_notgold"); return; }
            if (myCristal < c) { Refuse("shop_notcri"); return; }
            if (g != 0 && gold != null) HudText(-g, LabelWorld(gold), "gold");
            if (c != 0 && cristal != null) HudText(-c, LabelWorld(cristal), "cri");
            myGold -= g;
            myCristal -= c;
            for (int i = 0; i < itemCount; i++) item.addItem(row.id);
        }
        else
        {
            int owned = item.getItemCnt(row.id);
            if (owned < 1) { Refuse("shop_noitem"); return; }
            itemCount = Math.Min(itemCount, owned);
            long g = ShopTrade.SaleTotal(info.gold, itemCount), c = ShopTrade.SaleTotal(info.cri, itemCount);
            if (g != 0 && gold != null) HudText(g, LabelWorld(gold), "gold");
            if (c != 0 && cristal != null) HudText(c, LabelWorld(cristal), "cri");
            myGold = Saturating.Balance(myGold, g);
            myCristal = Saturating.Balance(myCristal, c);
            for (int i = 0; i < itemCount; i++) item.deleteItem(row.id);
        }
        row.cnt = Math.Max(0, item.getItemCnt(row.id));
        row.setItemCnt();
        bool tutorialBuy = buyOrSell && row.id == "woodSword" && !Prefs.GetBool(StoreKeys.TutoShop1);
        ShowBalances();
        MakeEffect("Sound/Shop_buy", Position);
        item.saveItems();
        SaveGoldandCri();
        itemCount = 0;
        itemCountTxt?.SetNumber(0, "N0");
        CloseBuyDialog();
        if (tutorialBuy) FinishItemTutorial();
    }

    /// <summary>Opening the item tab while its tutorial runs: 2000 gold once, then the tutorial.</summary>
    public void itemTutorial()
    {
        if (Prefs.GetBool(StoreKeys.TutoShop1)) return;
        if (!Prefs.GetBool(StoreKeys.TutoShop1Given))
        {
            Prefs.SetBool(StoreKeys.TutoShop1Given, true);
            addGold(2000);
        }
        MenuServices.Current.LoadTutorialList("item");
        MenuServices.Current.ShowTutorialPanel();
    }

    private static void FinishItemTutorial()
    {
        Prefs.SetBool(StoreKeys.TutoShop1, true);
        MenuServices.Current.ShowTutorialPanel();
        var tutorial = TutorialController.instance;
        if (tutorial?.pointObj == null) return;
        // The way out leads to the roster, where the sword is worn.
        tutorial.pointObj.Transform.LocalRotation = 0f;
        if (instance?.returnExitBtn?.RectTransform() is { } back) tutorial.ShowPointerOn(back);
    }
}
