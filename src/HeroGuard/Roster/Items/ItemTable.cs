using HeroGuard.Tables;

namespace HeroGuard.Roster.Items;

/// <summary>The item table as the loader's current document, read again only when another table took its place.</summary>
public static class ItemTable
{
    public static void MakeCurrent()
    {
        if (XmlLoader.currentTable != XmlLoader.ItemTable || XmlLoader.xmldoc == null) XmlLoader.setLoadFrom(XmlLoader.ItemTable);
    }
}
