/*
 * Checks the items, then the item sets built from them. CheckItems must run first, because it
 * fills _itemIds, which CheckItemSets uses to find unknown members and which the text check uses
 * for item names. If the item table is unusable, sets are still checked for repeated names and
 * missing members.
 */
using System.Text.RegularExpressions;
using HeroGuard.Roster;
using HeroGuard.Tables;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    private static readonly string[] ItemGrades = { "normal", "epic", "unique" };

    private void CheckItems()
    {
        const string table = XmlLoader.ItemTable;
        if (!Usable(table)) return;
        // Set once before the loop, as setItemInfoByXml is given only an id.
        XmlLoader.setLoadFrom(table);
        foreach (var item in TableRow.SelectAll(Doc(table), table, "item_list/item"))
        {
            string id = "";
            if (!Try(() => id = item.Attribute("name"))) continue;
            // The id is stored before the details are read, so a faulty item still counts as known
            // to the sets.
            if (!_itemIds.Add(id))
            {
                Problem(table, $"item id '{id}' is used twice");
                continue;
            }
            Try(() =>
            {
                var info = XmlLoader.setItemInfoByXml(id);
                if (info.id != id) Problem(table, $"item '{id}': its name element says '{info.id}'");
                if (!ItemGrades.Contains(info.grade)) Problem(table, $"item '{id}': grade '{info.grade}' is unknown");
                if (info.parts is < 0 or > 3) Problem(table, $"item '{id}': slot {info.parts} is not 0 to 3");
            });
        }
    }

    private void CheckItemSets()
    {
        const string table = XmlLoader.ItemSetTable;
        if (!Usable(table)) return;
        List<ItemSetController.Itemset> sets = new();
        if (!Try(() => sets = XmlLoader._loadItemSets())) return;
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var set in sets)
        {
            if (!names.Add(set.setName)) Problem(table, $"item set name '{set.setName}' is used twice");
            // Runs of separators count as one, so "a, b/c" gives three members; empty pieces from
            // a leading or trailing separator are dropped.
            var members = MemberSeparators().Split(set.sets).Where(m => m.Length > 0).ToList();
            if (members.Count == 0) Problem(table, $"item set '{set.setName}' has no members");
            if (!Usable(XmlLoader.ItemTable)) continue;
            foreach (var member in members)
                if (!_itemIds.Contains(member)) Problem(table, $"item set '{set.setName}' lists unknown item '{member}'");
            // membership is tested by the id occurring in the text: no other item may occur in it by accident
            foreach (var id in _itemIds)
                if (set.sets.Contains(id, StringComparison.Ordinal) && !members.Contains(id))
                    Problem(table, $"item '{id}' occurs inside the members of set '{set.setName}' without being one");
        }
    }

    [GeneratedRegex(@"[\s,;/]+")]
    private static partial Regex MemberSeparators();
}
