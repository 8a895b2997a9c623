using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Heroes;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.Items;
using HeroGuard.Tables;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>
/// One hero card of the roster: portrait, name, level, in-party mark and the four slot icons, whose object names are
/// the worn item ids ("0" empty). <see cref="recordIdx"/> is the position of the card's record in the roster's
/// record list (−1 not owned): equipment goes through it, so a card always speaks for its own record.
/// </summary>
public sealed class HeroBoxController : Component, IHeroCardTarget
{
    public const string TemplatePath = "myHero_HeroBox";
    public static readonly string[] EmptySlots = { "Item/empty_sword", "Item/empty_shield", "Item/empty_boots", "Item/empty_ring" };
    public static readonly Color EmptyTint = Color.FromBytes(100, 100, 100);

    public Image? background;
    public Image? heroIcon;
    public Text? heroLevel, heroName;
    public GameObject? ongameImg;
    public Image? weapon, shield, boots, ring;
    public Button? button;

    public int index;
    public int recordIdx = -1;
    public int level;
    public int overLv, overoverLv;
    public int takeIdx;
    public long dps;
    public string id = "", type = "", atkeff = "";
    public HeroStat stat = new(), upStat = new(), Calc_stat = new();
    public ItemControl.ItemInfo weaponInfo = Empty(), shieldInfo = Empty(), bootsInfo = Empty(), ringInfo = Empty();
    public ItemStauts mItems = new();
    public HeroPassiveSkill? mPassive;
    public List<string> skills = new();
    public string passive = "";
    public Dictionary<string, int> itemSets = new();
    /// <summary>The level label cycles its colour: the level with over levels is past the cap.</summary>
    public bool levelHighlight;

    public static ItemControl.ItemInfo Empty() => new() { id = "0" };

    public Image?[] SlotImages => new[] { weapon, shield, boots, ring };

    /// <summary>The worn item id of a slot (0 weapon .. 3 ring), read from the slot image's name.</summary>
    public string SlotId(int parts) => SlotImages[parts]?.GameObject.Name ?? "0";

    public ItemControl.ItemInfo SlotInfo(int parts) => parts switch
    {
        0 => weaponInfo,
        1 => shieldInfo,
        2 => bootsInfo,
        _ => ringInfo,
    };

    public void SetSlotInfo(int parts, ItemControl.ItemInfo info)
    {
        switch (parts)
        {
            case 0: weaponInfo = info; break;
            case 1: shieldInfo = info; break;
            case 2: bootsInfo = info; break;
            default: ringInfo = info; break;
        }
    }

    public void setCardInfo(HeroCardInfo info)
    {
        id = info.id;
        type = info.type;
        atkeff = info.atkeff;
        stat = info.stat;
        upStat = info.upStat;
        passive = info.passive;
        skills = new List<string>(info.skills);
    }

    public void setHeroIconName(string heroId, string name)
    {
        if (heroName != null) heroName.Value = name;
        var snap = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Herosnap/{0}", heroId));
        if (heroIcon != null && snap != null) heroIcon.Sprite = snap;
    }

    /// <summary>Slot icons: the item's icon, or the slot's empty picture greyed; each slot image named by its id.</summary>
    public void setItems(string heroWeapon, string heroShield, string heroBoots, string heroRing)
    {
        string[] ids = { heroWeapon, heroShield, heroBoots, heroRing };
        var images = SlotImages;
        for (int k = 0; k < 4; k++)
        {
            var img = images[k];
            if (img == null) continue;
            bool empty = ids[k] == "0";
            img.Sprite = Resources.LoadSprite(empty ? EmptySlots[k] : string.Format(CultureInfo.InvariantCulture, "Item/{0}", ids[k]));
            img.Color = empty ? EmptyTint : Color.White;
            img.GameObject.Name = ids[k];
        }
    }

    /// <summary>Each slot's item data from the item table; an id the table lacks counts as an empty slot.</summary>
    public void LoadSlotItems()
    {
        for (int k = 0; k < 4; k++) SetSlotInfo(k, Empty());
        for (int k = 0; k < 4; k++)
        {
            string itemId = SlotId(k);
            if (itemId == "0") continue;
            try
            {
                ItemTable.MakeCurrent();
                SetSlotInfo(k, XmlLoader.setItemInfoByXml(itemId));
            }
            catch (TableDataException e)
            {
                Log.Warn($"Item {itemId} left out of the card of {id}: {e.Message}");
            }
        }
    }

    /// <summary>The final stats from the summon bonus and the worn items with their sets.</summary>
    public void setItemsInfoToHero()
    {
        addSummonBonus();
        mItems = new ItemStauts();
        itemSets = new Dictionary<string, int>();
        var sets = ItemSetController.instance?.mItemSets ?? new List<ItemSetController.Itemset>();
        foreach (var set in sets) itemSets[set.setName] = 0;
        for (int k = 0; k < 4; k++)
        {
            var info = SlotInfo(k);
            if (SlotId(k) == "0" || info.id == "0") continue;
            addItemStatus(info, sets);
        }
        setCalcStatus();
    }

    public void addSummonBonus()
    {
        float b = Prefs.GetFloat(HeroGuard.Saves.StoreKeys.SummonBonus);
        Calc_stat = new HeroStat
        {
            atk = stat.atk + (int)(float)((float)(b * 0.01f) * stat.atk),
            hp = stat.hp + (int)(float)((float)((float)(b * 0.01f) * 2f) * stat.hp),
        };
    }

    public void addItemStatus(ItemControl.ItemInfo item, IReadOnlyList<ItemSetController.Itemset> sets)
    {
        CardStats.AddItem(mItems, item);
        CardStats.CountItemSets(mItems, item, sets, itemSets);
    }

    /// <summary>Item percents on the bonus-raised attack and hp; flat item values on the rest; the target stays 0.</summary>
    public void setCalcStatus()
    {
        Calc_stat.atk = HeroStatMath.AddRoundedPercent(Calc_stat.atk, mItems.atkPercent);
        Calc_stat.hp = HeroStatMath.AddRoundedPercent(Calc_stat.hp, mItems.hpPercent);
        Calc_stat.atkspeed = stat.atkspeed - mItems.atkSpeed;
        Calc_stat.movespeed = stat.movespeed + mItems.moveSpeed;
        Calc_stat.armor = stat.armor + mItems.armor;
        Calc_stat.critical = stat.critical;
        Calc_stat.cri_chance = stat.cri_chance;
        Calc_stat.atkrange = stat.atkrange;
        Calc_stat.reduceCool = stat.reduceCool + mItems.reduceCool;
        Calc_stat.magic = stat.magic + mItems.magicMulti;
        Calc_stat.target = 0;
    }

    /// <summary>The level label; past the cap its outline cycles like a summon result's message.</summary>
    public void ShowLevel(int total)
    {
        if (heroLevel == null) return;
        heroLevel.Value = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", total);
        if (!levelHighlight || heroLevel.GameObject.GetComponent<SpawnedHeroInfo>() != null) return;
        heroLevel.GameObject.AddComponent(new SpawnedHeroInfo { info = heroLevel });
    }

    /// <summary>The not-owned look: greyed, and no button while the first roster tutorial runs; Legends hidden.</summary>
    public void ShowOwned(bool tutorialDone)
    {
        bool owned = level > 0;
        if (button != null) button.Interactable = owned || (tutorialDone && type != "Legend");
        if (owned) return;
        if (background != null) background.Color = MyHeroesController.NotOwnedBack;
        if (heroIcon != null) heroIcon.Color = type == "Legend" ? MyHeroesController.LegendHidden : MyHeroesController.NotOwnedPortrait;
    }

    /// <summary>The card's button: the hero detail panel.</summary>
    public void showHeroDetail() => MyHeroesController.instance?.heroDetail?.Open(this);
}
