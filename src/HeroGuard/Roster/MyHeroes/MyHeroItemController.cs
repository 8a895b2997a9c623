using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using HeroGuard.Roster.Items;
using HeroGuard.Tables;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>
/// One owned-item cell of the roster (template "myHero_ItemBox"), or the detail panel's equipped-item cell: the icon
/// and the count, and the item's data; pressing it shows the item in the item detail panel.
/// </summary>
public sealed class MyHeroItemController : Component
{
    public const string TemplatePath = "myHero_ItemBox";

    public int idx;
    public int cnt;
    public string id = "";
    public Image? itemImg;
    public Text? itemCnt;
    public ItemControl.ItemInfo? itemInfo;
    /// <summary>The equipped-item cell (it offers unequipping) rather than a cell of the owned list.</summary>
    public bool isEquipped;

    public void setItem(string itemId)
    {
        id = itemId;
        if (itemImg != null) itemImg.Sprite = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Item/{0}", itemId));
        ShowCount();
        try
        {
            ItemTable.MakeCurrent();
            itemInfo = XmlLoader.setItemInfoByXml(itemId);
        }
        catch (TableDataException e)
        {
            Log.Warn($"Item {itemId} has no table row: {e.Message}");
            itemInfo = null;
        }
    }

    public void ShowCount()
    {
        if (itemCnt != null) itemCnt.Value = cnt.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The cell's button.</summary>
    public void showItemDetail(bool isUn) => MyHeroesController.instance?.itemDetail?.ShowFromCell(this, isUn);

    public void Press() => showItemDetail(isEquipped);
}
