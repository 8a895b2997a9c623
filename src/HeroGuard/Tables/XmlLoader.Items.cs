using HeroGuard.Heroes;
using HeroGuard.Roster;

namespace HeroGuard.Tables;

public static partial class XmlLoader
{
    public const string ItemTable = "XML/Item";
    public const string ItemSetTable = "XML/ItemSet";

    /// <summary>
    /// A new item record from the element whose name attribute is the id in the current document ("XML/Item");
    /// the five unique effects only for grade "unique". An id without an element is a data error; callers that
    /// show slots treat it as an empty slot.
    /// </summary>
    public static ItemControl.ItemInfo setItemInfoByXml(string id)
    {
        var r = SelectCurrent(ByName(id), id);
        var item = new ItemControl.ItemInfo
        {
            grade = r.Text("grade"),
            id = r.Text("name"),
            parts = r.Int("parts"),
            gold = r.Int("gold"),
            cri = r.Int("cristal"),
            itemMatk = r.Int("magic"),
            itemAtk = r.Float("atk"),
            itemHp = r.Float("hp"),
            itemArmor = r.Float("armor"),
            itemAtkSpeed = r.Float("atkspeed"),
            itemMoveSpeed = r.Float("movespeed"),
            itemCooldown = r.Float("cooltime"),
            itemCritRate = r.Float("criticalrate"),
            itemCritChance = r.Float("criticalchance"),
            itemAtkRange = r.Float("atkrange"),
        };
        if (item.grade == "unique")
        {
            item.vamp = r.Int("vamp");
            item.stun = r.Float("stun");
            item.reducemove = r.Float("reducemove");
            item.reducehp = r.Float("reducehp");
            item.death = r.Float("death");
        }
        return item;
    }

    /// <summary>Loads "XML/Item" (it stays current) and lists the ids of the items of grade "normal", in document order.</summary>
    public static List<string> getItemListForShop()
    {
        setLoadFrom(ItemTable);
        var ids = new List<string>();
        foreach (var item in TableRow.SelectAll(Current(), ItemTable, "item_list/item"))
        {
            var name = item.Attribute("name");
            if (item.WithId(name).Text("grade") == "normal") ids.Add(name);
        }
        return ids;
    }

    /// <summary>The item sets from a private copy of "XML/ItemSet", in document order; the current document is untouched.</summary>
    public static List<ItemSetController.Itemset> _loadItemSets()
    {
        var doc = TableDocument.Load(ItemSetTable);
        var sets = new List<ItemSetController.Itemset>();
        foreach (var row in TableRow.SelectAll(doc, ItemSetTable, "itemset/set"))
        {
            var set = new ItemSetController.Itemset(row.Text("items"), row.Text("setname"));
            var named = row.WithId(set.setName);
            foreach (var g in named.Children("group"))
            {
                var tier = new ItemSetController.itemstatus();
                tier.setBonus(g.Int("atk"), g.Float("hp"), g.Int("magic"), g.Float("armor"), g.Float("atkspeed"),
                    g.Float("critical"), g.Float("critical_chance"), g.Float("movespeed"), g.Float("cooltime"));
                set.status.Add(tier);
            }
            sets.Add(set);
        }
        return sets;
    }
}
