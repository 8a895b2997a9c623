namespace HeroGuard.Data;

/// <summary>The hero ids whose over levels the cloud text carries: every hero of the hero table, in table order.</summary>
public static class CloudHeroList
{
    public static IReadOnlyList<string> FromHeroTable()
    {
        try
        {
            var doc = TableDocument.Load(XmlLoader.HeroTable);
            return TableRow.SelectAll(doc, XmlLoader.HeroTable, "/*/*/*[@id]").Select(r => r.Attribute("id")).ToList();
        }
        catch (TableDataException e)
        {
            Engine.Log.Warn("Hero list for the cloud save not read: " + e.Message);
            return Array.Empty<string>();
        }
    }
}
