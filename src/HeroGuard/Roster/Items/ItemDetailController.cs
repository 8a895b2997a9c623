using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using HeroGuard.Localization;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;

namespace HeroGuard.Roster.Items;

/// <summary>
/// The item detail panel: one item's name, gold and crystal prices, its bonus rows and the rows of the item sets it
/// belongs to. The roster equips from it; the shop's item tabs show the selected item in it.
/// </summary>
public partial class ItemDetailController : Component
{
    public const float RowHeight = 19f;

    public LocalizationTable? lang;
    public string curruntLang = "";
    public HeroDetailController? heroDetail;
    public ItemControl.ItemInfo? selectItem;
    public int selectItemIdx = -1;
    public GameObject? itemGoldobj, itemCriobj;
    public Text? itemGold, itemCri;
    public Text? itemName;
    public Image? itemIcon;
    /// <summary>Shown while no item is: says what to do.</summary>
    public GameObject? hint;
    public List<GameObject> infoList = new();
    public List<GameObject> setinfoList = new();
    /// <summary>Where the rows start (top of the first row) in the panel's units.</summary>
    public float rowsTop;

    public void resetInfo()
    {
        if (itemName != null) itemName.Value = "";
        if (itemIcon != null) itemIcon.GameObject.SetActive(false);
        foreach (var row in infoList) row.SetActive(false);
        foreach (var row in setinfoList) row.SetActive(false);
        if (itemGold != null) itemGold.Value = "0";
        if (itemCri != null) itemCri.Value = "0";
        itemGoldobj?.SetActive(false);
        itemCriobj?.SetActive(false);
        hint?.SetActive(true);
        pickSlotHint?.SetActive(false);
        selectItem = null;
        selectItemIdx = -1;
    }

    public void setItemDetail(ItemControl.ItemInfo mItem, int idx)
    {
        resetInfo();
        string language = Prefs.GetString(StoreKeys.Language);
        if (language.Length == 0) language = "English";
        lang = new LocalizationTable(LocalizationTable.ItemNameText, language);
        selectItemIdx = idx;
        selectItem = mItem;
        hint?.SetActive(false);
        if (itemName != null) itemName.Value = lang.getText(mItem.id);
        if (itemIcon != null)
        {
            itemIcon.Sprite = Resources.LoadSprite("Item/" + mItem.id);
            itemIcon.GameObject.SetActive(true);
        }
        itemGoldobj?.SetActive(mItem.gold != 0);
        itemCriobj?.SetActive(mItem.cri != 0);
        itemGold?.SetNumber(mItem.gold, "N0");
        itemCri?.SetNumber(mItem.cri, "N0");

        float[] bonus =
        {
            mItem.itemAtk, mItem.itemAtkSpeed, mItem.itemAtkRange, mItem.itemCritRate, mItem.itemCritChance,
            mItem.itemArmor, mItem.itemHp, mItem.itemMoveSpeed, mItem.itemCooldown, mItem.itemMatk,
        };
        for (int r = 0; r < bonus.Length; r++) setInfo(r, bonus[r]);
        if (mItem.grade == "unique") setInfo((int)ItemDetailTexts.Bonus.Stun, mItem.stun);
        if (mItem.grade is "epic" or "unique") ShowSets(mItem.id);
        Layout();
    }

    private void ShowSets(string itemId)
    {
        var sets = ItemSetController.instance?.mItemSets;
        if (sets == null) return;
        foreach (var set in sets)
        {
            if (string.IsNullOrEmpty(set.sets) || !set.sets.Contains(itemId, StringComparison.Ordinal)) continue;
            if (setinfoList.Count > 0) setinfoList[0].SetActive(true);
            for (int t = 0; t < set.status.Count; t++)
            {
                var tier = set.status[t];
                int n = t == 1 ? 4 : 2;
                float[] values =
                {
                    tier.atk, tier.magic, tier.armor, tier.hp, tier.atkSpeed, tier.atkRange, tier.critical,
                    tier.criChance, tier.moveSpeed, tier.cooltime,
                };
                for (int r = 0; r < values.Length; r++) setSetItemInfo(r + 1, values[r], n);
            }
        }
    }

    /// <summary>One bonus row: shown with its text unless the value is 0.</summary>
    public void setInfo(int row, float value)
    {
        if (row < 0 || row >= infoList.Count) return;
        var text = ItemDetailTexts.BonusText((ItemDetailTexts.Bonus)row, value);
        if (text == null) return;
        infoList[row].SetActive(true);
        SetValue(infoList[row], text);
    }

    /// <summary>One set row: a later tier or set overwrites it only with a value that is not 0.</summary>
    public void setSetItemInfo(int row, float value, int n)
    {
        if (row < 1 || row >= setinfoList.Count) return;
        var text = ItemDetailTexts.SetText((ItemDetailTexts.SetBonus)row, value, n);
        if (text == null) return;
        setinfoList[row].SetActive(true);
        SetValue(setinfoList[row], text);
    }

    private static void SetValue(GameObject row, string text)
    {
        var value = row.Transform.Find("txt")?.GameObject.GetComponent<Text>();
        if (value != null) value.Value = text;
    }

    /// <summary>The text of a shown row (for the screens' checks); empty when hidden.</summary>
    public static string RowText(GameObject row) =>
        row.ActiveSelf ? row.Transform.Find("txt")?.GameObject.GetComponent<Text>()?.Value ?? "" : "";

    /// <summary>Shown rows stack from the top without gaps: bonus rows, then the set rows.</summary>
    private void Layout()
    {
        float y = rowsTop;
        foreach (var row in infoList.Concat(setinfoList))
        {
            if (!row.ActiveSelf) continue;
            var rect = row.RectTransform();
            rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, y - RowHeight / 2f);
            y -= RowHeight;
        }
    }
}
