using HeroGuard.Tables;

namespace HeroGuard.Records.Cloud;

/// <summary>
/// What the cloud text is checked against, from the data tables: every hero of the hero table in table order (whose
/// over levels the text carries) with its grade, and the item ids of the item table.
/// </summary>
public static class CloudHeroList
{
    public static IReadOnlyList<string> FromHeroTable() => HeroGrades().Select(h => h.Id).ToList();

    /// <summary>Each hero id of the hero table with its grade (the group it stands in), in table order.</summary>
    public static IReadOnlyList<(string Id, string Grade)> HeroGrades()
    {
        try
        {
            var doc = TableDocument.Load(XmlLoader.HeroTable);
            return TableRow.SelectAll(doc, XmlLoader.HeroTable, "/*/*/*[@id]")
                .Select(r => (r.Attribute("id"), r.Element.ParentNode?.Name ?? "")).ToList();
        }
        catch (TableDataException e)
        {
            HeroGuard.Engine.Core.Log.Warn("Hero list for the cloud save not read: " + e.Message);
            return Array.Empty<(string, string)>();
        }
    }

    /// <summary>The item ids of the item table.</summary>
    public static IReadOnlyCollection<string> ItemIds()
    {
        try
        {
            var doc = TableDocument.Load(XmlLoader.ItemTable);
            return TableRow.SelectAll(doc, XmlLoader.ItemTable, "/*/item[@name]").Select(r => r.Attribute("name")).ToHashSet(StringComparer.Ordinal);
        }
        catch (TableDataException e)
        {
            HeroGuard.Engine.Core.Log.Warn("Item list for the cloud save not read: " + e.Message);
            return Array.Empty<string>();
        }
    }
}
