using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Localization;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.ItemShop;
using HeroGuard.Roster.Items;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Roster.DungeonShop;

/// <summary>
/// The shop's dungeon tab: a row of chests that each give one dungeon item for crystals or after a rewarded
/// video, at a tier and price set by the best dungeon floor, and the rows of owned items that are not "normal",
/// shown in the item detail and sold through the item shop's dialog.
/// </summary>
[ExecutionOrder(10)] // after the shop controller, whose crystals and inventory it reads
public sealed partial class DungeonItemController : Component
{
    public const string RowTemplatePath = "Shop_DungeonItemBox";

    public static DungeonItemController? instance;

    public List<Animator> chests = new();
    public List<Image> items = new();
    public List<Text> itemsName = new();
    public List<Text> cryText = new();
    public List<Button> cryBtns = new(), adBtns = new();
    public List<DungeonItem> normalItmes = DungeonChestTable.NormalItems();
    public List<DungeonItem> bossItmes = DungeonChestTable.BossItems();
    public int[] limitLevels = DungeonChestTable.LimitLevels;
    public int maxDungeonFloor;
    public int dropNum = -1;
    public int needCry = 1000;
    public float bossItemRate = 10f;
    public ScrollList? itemContents;
    public List<ItemBoxController> itemBoxList => Shop?.dungeonItemRows.rows ?? _rows;
    public ItemDetailController? itemDetail;
    public Button? sellBtn, upgradeBtn;
    public ItemSetController? itemSetController;

    /// <summary>Says why the chests cannot be opened yet (no tier reached).</summary>
    public GameObject? lockedNote;

    /// <summary>The random choices of the chests.</summary>
    public IChestRandom random = new GameChestRandom();

    private readonly List<ItemBoxController> _rows = new();

    private static HeroShopController? Shop => HeroShopController.instance;

    protected override void Start()
    {
        instance = this;
        AdsController.summonItemByAd = summonItemByAd;
        maxDungeonFloor = Prefs.GetInt(StoreKeys.GameLvStage(5));
        (dropNum, needCry) = DungeonChestTable.TierAndPrice(maxDungeonFloor, limitLevels);
        long crystals = Shop?.getCristal() ?? 0;
        for (int i = 0; i < cryText.Count; i++)
        {
            cryText[i].Value = NumberFormat.Format(needCry, "N0");
            bool offered = dropNum >= 0 && CanGive(i) && crystals >= needCry;
            SetChestButtons(i, offered);
        }
        lockedNote?.SetActive(dropNum < 0);
        LoadDungeonItems();
        selectItemTab(0);
        if (itemSetController != null)
        {
            ItemSetController.instance = itemSetController;
            try
            {
                itemSetController.mItemSets = XmlLoader._loadItemSets();
            }
            catch (TableDataException e)
            {
                Log.Warn("Item sets not loaded: " + e.Message);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (AdsController.summonItemByAd == summonItemByAd) AdsController.summonItemByAd = null;
    }

    /// <summary>Whether the contents hold an item of the current tier for chest i, both normal and boss.</summary>
    public bool CanGive(int i) =>
        dropNum >= 0 && dropNum < normalItmes.Count && dropNum < bossItmes.Count
        && i < normalItmes[dropNum].items.Length && i < bossItmes[dropNum].items.Length
        && normalItmes[dropNum].items[i].Length > 0 && bossItmes[dropNum].items[i].Length > 0;

    private void SetChestButtons(int i, bool on)
    {
        if (i < cryBtns.Count) cryBtns[i].Interactable = on;
        if (i < adBtns.Count) adBtns[i].Interactable = on;
    }

    /// <summary>One row per owned item that is not "normal", in inventory order; rows without pieces are hidden.</summary>
    public void LoadDungeonItems()
    {
        var inventory = Shop?.item;
        if (inventory == null) return;
        XmlLoader.setLoadFrom(XmlLoader.ItemTable);
        var names = new LocalizationTable(LocalizationTable.ItemNameText, Shop?.curruntLang ?? "");
        var list = Shop?.dungeonItemRows;
        foreach (var entry in inventory.ItemsList)
        {
            var obj = Resources.LoadTemplate(RowTemplatePath)?.Instantiate();
            var row = obj?.GetComponent<ItemBoxController>();
            if (obj == null || row == null) continue;
            row.cnt = entry.count;
            row.setItem(entry.id);
            if (row.itemInfo == null || row.itemInfo.grade == "normal")
            {
                Destroy(obj);
                continue;
            }
            row.owner = list;
            if (row.itemName != null) row.itemName.Value = names.getText(entry.id);
            obj.Name = entry.id;
            itemBoxList.Add(row);
        }
        foreach (var row in itemBoxList)
        {
            if (itemContents != null) row.Transform.SetParent(itemContents.Content.Transform, false);
            if (row.cnt > 0) continue;
            row.cnt = 0;
            row.setItemCnt();
            row.GameObject.SetActive(false);
        }
        list?.Renumber();
    }

    /// <summary>Slot tabs: the rows of that slot with pieces left.</summary>
    public void selectItemTab(int parts)
    {
        foreach (var row in itemBoxList) row.GameObject.SetActive(row.itemInfo?.parts == parts && row.cnt != 0);
        itemContents?.Layout();
    }

    /// <summary>A row was pressed: the dungeon tab's selection, shown in the detail panel.</summary>
    public void SelectRow(ItemBoxController row)
    {
        var list = Shop?.dungeonItemRows;
        if (list == null || !list.Select(row)) return;
        if (sellBtn != null) sellBtn.Interactable = true;
        if (upgradeBtn != null) upgradeBtn.Interactable = true;
        if (row.itemInfo != null) itemDetail?.setItemDetail(row.itemInfo, row.idx);
        itemDetail?.GameObject.SetActive(true);
    }

    public Sprite? LoadItemImg(string itemName) => Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Item/{0}", itemName));

    /// <summary>Creates the template at the position under this object; it goes after 2 s.</summary>
    public GameObject? MakeEffect(string path, System.Numerics.Vector3 position)
    {
        var obj = ObjectPool.Instantiate(path, path, GameObject, position);
        if (obj != null) Destroy(obj, 2f);
        return obj;
    }
}
