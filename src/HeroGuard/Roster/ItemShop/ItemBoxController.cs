/*
 * Holds one item's row in a shop list and fills its labels. setItem loads the picture, writes the
 * count and reads the item's table data, which supplies the price. The count shown comes from cnt,
 * so cnt must be set before setItem, or setItemCnt called after a change. showItemDetail hands the
 * row to the shop controller as the selected one.
 */
using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Tables;

namespace HeroGuard.Roster.ItemShop;

/// <summary>One row of a shop item tab (template "Shop_ItemBox"): picture, name, price and the count owned.</summary>
public sealed class ItemBoxController : Component
{
    public const string TemplatePath = "Shop_ItemBox";
    public static readonly Color Owned = new(0f, 0f, 1f, 1f);

    public int idx;
    public int cnt;
    public string id = "";
    public Image? itemImg;
    public Text? itemCnt, itemName, itemPrice;
    public ItemControl.ItemInfo? itemInfo;
    /// <summary>The tab whose list holds this row.</summary>
    public ShopItemList? owner;

    public void setItem(string itemId)
    {
        id = itemId;
        if (itemImg != null) itemImg.Sprite = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Item/{0}", itemId));
        setItemCnt();
        try
        {
            itemInfo = XmlLoader.setItemInfoByXml(itemId);
        }
        catch (TableDataException e)
        {
            // Drops the data of any earlier item; the row stays in the list with a blank price.
            itemInfo = null;
            Log.Warn($"Shop row {itemId} without item data: {e.Message}");
        }
        if (itemPrice != null) itemPrice.Value = itemInfo == null ? "" : HeroGuard.Engine.UI.NumberFormat.Format(itemInfo.gold, "N0");
    }

    public void setItemCnt()
    {
        if (itemCnt == null) return;
        itemCnt.Value = cnt.ToString(CultureInfo.InvariantCulture);
        // Blue marks an item owned at least once; at zero the outline is black.
        itemCnt.OutlineColor = cnt >= 1 ? Owned : Color.Black;
    }

    /// <summary>The row's button.</summary>
    public void showItemDetail() => HeroShopController.instance?.SelectRow(this);
}
