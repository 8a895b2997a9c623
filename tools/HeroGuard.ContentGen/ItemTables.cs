/*
 * Writes the item list, the localised item names and the item sets as XML, all derived from
 * ItemCatalog. Items and Names enumerate ItemCatalog.All, while Sets rebuilds the member ids from
 * the base ids and the shared grade and tier counts. A change to the id format in ItemCatalog.All
 * must therefore be repeated in Sets, or the sets will list ids that no item has.
 */
using System.Xml;

namespace HeroGuard.ContentGen;

/// <summary>Writes "XML/Item", "ItemNameText" and "XML/ItemSet".</summary>
public static class ItemTables
{
    /// <summary>
    /// The scroll is not among the items of ItemCatalog.All, so Names appends it by hand under the
    /// id HeroScroll.
    /// </summary>
    public static readonly Text4 HeroScrollName = new("영웅 주문서", "英雄の巻物", "英雄卷轴", "Hero Scroll");

    public static string Items() => XmlOut.Write(w =>
    {
        w.WriteStartElement("item_list");
        foreach (var i in ItemCatalog.All())
        {
            w.WriteStartElement("item");
            w.WriteAttributeString("name", i.Id);
            w.Value("grade", i.Grade);
            w.Value("name", i.Id);
            w.Value("parts", i.Parts);
            w.Value("gold", i.Gold);
            w.Value("cristal", i.Cristal);
            w.Value("magic", i.Magic);
            w.Value("atk", i.Atk);
            w.Value("hp", i.Hp);
            w.Value("armor", i.Armor);
            w.Value("atkspeed", i.AtkSpeed);
            w.Value("movespeed", i.MoveSpeed);
            w.Value("cooltime", i.Cooltime);
            w.Value("criticalrate", i.CriticalRate);
            w.Value("criticalchance", i.CriticalChance);
            w.Value("atkrange", i.AtkRange);
            w.Value("vamp", i.Vamp);
            w.Value("stun", i.Stun);
            w.Value("reducemove", i.ReduceMove);
            w.Value("reducehp", i.ReduceHp);
            w.Value("death", i.Death);
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });

    public static string Names() => XmlOut.Localisation(
        ItemCatalog.All().Select(i => (i.Id, i.Name)).Append(("HeroScroll", HeroScrollName)));

    /// <summary>
    /// Item sets. Each epic family is a set of its four slots in every grade: two pieces give a modest bonus,
    /// four a large one, so collecting one area's set is the mid-game goal. Each boss's two items form a
    /// set too (two pieces only).
    /// </summary>
    public static string Sets() => XmlOut.Write(w =>
    {
        w.WriteStartElement("itemset");
        foreach (var family in ItemCatalog.EpicFamilies)
        {
            // Shifted by one so that the first family, with Power 0, still scales. For leaf, p = 1
            // gives 10 atk, 8 hp and 2 armor in the first group and 25, 15 and 5 in the second.
            int p = family.Power + 1;
            // Lists 20 ids, each slot in all five grades, as one set, so the grades are not split
            // into sets of their own.
            var members = family.BaseIds.SelectMany(b => Enumerable.Range(1, ItemCatalog.EpicGrades).Select(g => $"{b}_{g}"));
            WriteSet(w, string.Join(",", members), family.SetName.En,
                (5 + 5 * p, 5 + 3 * p, 1 + p, 0f, 0f),
                (15 + 10 * p, 10 + 5 * p, 3 + 2 * p, 0.05f, 0.05f));
        }
        var bosses = MonsterCatalog.All.Where(k => k.Type == "boss").ToList();
        foreach (var group in ItemCatalog.BossItems.GroupBy(b => b.Boss))
        {
            // The same zero-based boss rank as in ItemCatalog.All, found by id. Rank 2 gives 30
            // atk and 7 armor; hp stays 15 at any rank.
            int rank = bosses.FindIndex(k => k.Id == group.Key);
            var members = group.SelectMany(b => Enumerable.Range(1, ItemCatalog.BossTiers).Select(t => $"{b.BaseId}_{t}"));
            // A boss has only two base items, so the second group is written with zeros to keep
            // the same two-group shape as the epic sets.
            WriteSet(w, string.Join(",", members), $"{MonsterCatalog.Get(group.Key).Name.En} Set",
                (20 + 5 * rank, 15, 5 + rank, 0.05f, 0.05f), (0, 0, 0, 0f, 0f));
        }
        w.WriteEndElement();
    });

    static void WriteSet(XmlWriter w, string items, string name,
        (int Atk, float Hp, float Armor, float AtkSpeed, float Cooltime) two,
        (int Atk, float Hp, float Armor, float AtkSpeed, float Cooltime) four)
    {
        w.WriteStartElement("set");
        w.Value("items", items);
        w.Value("setname", name);
        // No piece count is written: the groups differ only by position, so the two-piece bonus
        // must come first.
        foreach (var tier in new[] { two, four })
        {
            w.WriteStartElement("group");
            w.Value("atk", tier.Atk);
            w.Value("hp", tier.Hp);
            w.Value("magic", 0);
            w.Value("armor", tier.Armor);
            w.Value("atkspeed", tier.AtkSpeed);
            w.Value("critical", 0);
            w.Value("critical_chance", 0);
            w.Value("movespeed", 0);
            w.Value("cooltime", tier.Cooltime);
            w.WriteEndElement();
        }
        w.WriteEndElement();
    }
}
