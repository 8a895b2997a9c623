using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using HeroGuard.Localization;
using HeroGuard.Roster;
using HeroGuard.Tables;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// One owned hero on the stage-select screen: level and final stats computed once, the captions, the party mark and
/// the selection. <see cref="index"/> is the card's position in the card list, which is also the position of its
/// record, so a card always speaks for its own record even when two records share a hero id.
/// </summary>
public sealed class StageBoxController : Component, IHeroCardTarget
{
    public const string TemplatePath = "stages_HeroBox";
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f);

    /// <summary>Position of the selected card; −1 for none.</summary>
    public static int selectIdx = -1;

    public Image? btnBg;
    public GameObject? onGamePanel;
    public Image? heroIcon;
    public Text? heroLevel, heroName, expTxt, hpTxt, dpsTxt, atkType;
    public Image? expImg;

    public string id = "";
    public string type = "";
    public string atkeff = "";
    public int index;
    public int level;
    public int takeIdx;
    public int overLv;
    public int overoverLv;
    public long dps;
    public HeroStat stat = new();
    public HeroStat upStat = new();
    public HeroStat Calc_stat = new();
    public ItemControl.ItemInfo weaponInfo = Empty(), shieldInfo = Empty(), bootsInfo = Empty(), ringInfo = Empty();
    public ItemStauts mItems = new();
    public HeroPassiveSkill? mPassive;
    public string passive = "";
    public string[] atkTypes = { "myhero_atknormal", "myhero_atksplash" };
    public string prefWeapon = "0", prefShield = "0", prefBoots = "0", prefRing = "0";
    public float exp;
    public float needExp;
    public Dictionary<string, int> itemSets = new();

    /// <summary>The highlight of the level caption at the level cap.</summary>
    public bool levelHighlight;

    public static ItemControl.ItemInfo Empty() => new() { id = "0" };

    public void setCardInfo(HeroCardInfo info)
    {
        index = info.index;
        takeIdx = info.takeIdx;
        type = info.type;
        id = info.id;
        atkeff = info.atkeff;
        stat = info.stat;
        upStat = info.upStat;
        passive = info.passive;
    }

    /// <summary>Caption from the hero-name table and the portrait "Herosnap/{id}".</summary>
    public void setHeroIconName(string heroId, string lang, LocalizationTable? names = null)
    {
        if (heroName != null) heroName.Value = (names ?? new LocalizationTable(LocalizationTable.HeroNameText, lang)).getText(heroId);
        var snap = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Herosnap/{0}", heroId));
        if (heroIcon != null && snap != null) heroIcon.Sprite = snap;
    }

    /// <summary>The equipped items from the item table ("0" or an id the table lacks is an empty slot), then their sums.</summary>
    public void LoadItems()
    {
        weaponInfo = ReadItem(prefWeapon);
        shieldInfo = ReadItem(prefShield);
        bootsInfo = ReadItem(prefBoots);
        ringInfo = ReadItem(prefRing);
        setItemsInfoToHero();
    }

    private static ItemControl.ItemInfo ReadItem(string itemId)
    {
        if (string.IsNullOrEmpty(itemId) || itemId == "0") return Empty();
        try
        {
            XmlLoader.setLoadFrom(XmlLoader.ItemTable);
            return XmlLoader.setItemInfoByXml(itemId);
        }
        catch (TableDataException e)
        {
            Log.Warn($"Item {itemId} left out of a hero card: {e.Message}");
            return Empty();
        }
    }

    /// <summary>Sums the worn items and item sets and computes the final stats.</summary>
    public void setItemsInfoToHero()
    {
        mItems = new ItemStauts();
        itemSets = new Dictionary<string, int>();
        var sets = ItemSetController.instance?.mItemSets ?? new List<ItemSetController.Itemset>();
        foreach (var set in sets) itemSets[set.setName] = 0;
        foreach (var item in new[] { weaponInfo, shieldInfo, bootsInfo, ringInfo })
        {
            if (item.id == "0") continue;
            addItemStatus(item, sets);
        }
        Calc_stat = CardStats.Final(stat, mItems);
    }

    public void addItemStatus(ItemControl.ItemInfo item, IReadOnlyList<ItemSetController.Itemset> sets)
    {
        CardStats.AddItem(mItems, item);
        CardStats.CountItemSets(mItems, item, sets, itemSets);
    }

    /// <summary>Level, experience, damage per second, hp and attack type captions.</summary>
    public void setHeroStatus(string lang, int maxLv, LocalizationTable? system = null)
    {
        if (heroLevel != null) heroLevel.Value = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level + overLv + overoverLv);
        levelHighlight = level >= maxLv;
        if (!levelHighlight)
        {
            if (expTxt != null) expTxt.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", exp, needExp);
            if (exp < needExp && expImg != null) expImg.Transform.LocalScale = new Vector3(exp / needExp, 1f, 1f);
        }
        else
        {
            if (expTxt != null) expTxt.Value = "MAX";
            if (expImg != null) expImg.Transform.LocalScale = Vector3.One;
            if (heroLevel != null) heroLevel.OutlineColor = new Color(0.95f, 0.55f, 0.05f);
        }
        dps = CardStats.Dps(Calc_stat);
        if (dpsTxt != null) dpsTxt.Value = NumberFormat.Format(dps, "N0");
        if (hpTxt != null) hpTxt.Value = NumberFormat.Format(Calc_stat.hp, "N0");
        if (atkType != null && AttackTypes.IsBasic(atkeff) is bool basic)
            atkType.Value = (system ?? new LocalizationTable(LocalizationTable.SystemText, lang)).getText(basic ? atkTypes[0] : atkTypes[1]);
    }

    public void SetMark(bool inParty) => onGamePanel?.SetActive(inParty);

    public void SetSelectedLook(bool selected)
    {
        if (btnBg != null) btnBg.Color = selected ? Green : White;
    }

    /// <summary>Selects this card, or deselects it when it is the selected one.</summary>
    public void clickHeroToParty() => StageController.instance?.ClickCard(this);
}
