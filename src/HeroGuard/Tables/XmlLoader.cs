using System.Xml;

namespace HeroGuard.Tables;

/// <summary>
/// Reads the game's XML data tables. It keeps one current document: <see cref="setLoadFrom"/> and the readers
/// that name their own table replace it and leave it current; the readers that take no table query whatever is
/// current, so callers make the right table current immediately before them. A few readers parse their table
/// privately and leave the current document alone. Tables are parsed once and shared (<see cref="TableDocument"/>):
/// no reader changes a document.
/// Every data error is a <see cref="TableDataException"/>; what a reader wrote before it stays written.
/// </summary>
public static partial class XmlLoader
{
    /// <summary>The text of the table last loaded as the current document, or null.</summary>
    public static string? textAsset { get; private set; }

    /// <summary>The current document, or null.</summary>
    public static XmlDocument? xmldoc { get; private set; }

    /// <summary>The resource path of the current document, or null.</summary>
    public static string? currentTable { get; private set; }

    /// <summary>Loads the text resource at path and makes it the current document.</summary>
    public static void setLoadFrom(string path)
    {
        var (text, doc) = TableDocument.LoadParsed(path);
        textAsset = text;
        xmldoc = doc;
        currentTable = path;
    }

    /// <summary>Drops the current document.</summary>
    public static void forGC()
    {
        textAsset = null;
        xmldoc = null;
        currentTable = null;
    }

    /// <summary>
    /// Loads path (it stays current), selects the first element matching xPath and returns the inner text of its
    /// first child element named item. Values that go into xPath are quoted with <see cref="XPathLiteral.Quote"/>.
    /// </summary>
    public static string getDataByElementName(string path, string xPath, string item)
    {
        setLoadFrom(path);
        return TableRow.Select(Current(), path, xPath, "").Text(item);
    }

    /// <summary>"//*[@id='...']" with the id quoted safely.</summary>
    public static string ById(string id) => XPathLiteral.AnyByAttribute("id", id);

    /// <summary>"//*[@name='...']" with the name quoted safely.</summary>
    public static string ByName(string name) => XPathLiteral.AnyByAttribute("name", name);

    private static XmlDocument Current()
    {
        return xmldoc ?? throw new TableDataException("(no current table)", "", "", "no table has been loaded");
    }

    private static string CurrentName => currentTable ?? "(no current table)";

    /// <summary>The first element of the current document matching xPath.</summary>
    private static TableRow SelectCurrent(string xPath, string id) => TableRow.Select(Current(), CurrentName, xPath, id);

    /// <summary>Loads path as the current document and selects the first element matching xPath in it.</summary>
    private static TableRow LoadAndSelect(string path, string xPath, string id)
    {
        setLoadFrom(path);
        return SelectCurrent(xPath, id);
    }
}
