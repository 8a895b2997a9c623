using System.Xml;
using System.Xml.XPath;

namespace HeroGuard.Tables;

/// <summary>
/// One element of a table with where it came from, so that every value read from it reports a fault with the
/// table, the path and the row's id.
/// </summary>
public readonly struct TableRow
{
    public TableRow(XmlElement element, string table, string xPath, string id)
    {
        Element = element;
        Table = table;
        XPath = xPath;
        Id = id;
    }

    public XmlElement Element { get; }
    public string Table { get; }
    public string XPath { get; }
    public string Id { get; }

    /// <summary>The first element the XPath selects below root, in document order; a data error when none.</summary>
    public static TableRow Select(XmlNode root, string table, string xPath, string id)
    {
        return Find(root, table, xPath, id)
            ?? throw new TableDataException(table, xPath, id, "no such element");
    }

    /// <summary>The first element the XPath selects below root, or null when none.</summary>
    public static TableRow? Find(XmlNode root, string table, string xPath, string id)
    {
        if (AttributeIndex.TryFind(root, xPath, out var indexed))
            return indexed == null ? null : new TableRow(indexed, table, xPath, id);
        XmlNode? node;
        try
        {
            node = root.SelectSingleNode(xPath);
        }
        catch (XPathException e)
        {
            throw new TableDataException(table, xPath, id, $"not a valid XPath: {e.Message}", e);
        }
        return node is XmlElement element ? new TableRow(element, table, xPath, id) : null;
    }

    /// <summary>Every element the XPath selects below root, in document order, each with its position.</summary>
    public static List<TableRow> SelectAll(XmlNode root, string table, string xPath)
    {
        XmlNodeList? nodes;
        try
        {
            nodes = root.SelectNodes(xPath);
        }
        catch (XPathException e)
        {
            throw new TableDataException(table, xPath, "", $"not a valid XPath: {e.Message}", e);
        }
        var rows = new List<TableRow>();
        if (nodes == null) return rows;
        foreach (XmlNode node in nodes)
            if (node is XmlElement element)
            {
                var path = $"{xPath}[{rows.Count + 1}]";
                rows.Add(new TableRow(element, table, path, element.GetAttribute("id") is { Length: > 0 } id ? id : ""));
            }
        return rows;
    }

    /// <summary>The same element reported under another id.</summary>
    public TableRow WithId(string id) => new(Element, Table, XPath, id);

    /// <summary>The same element reported under a fuller path.</summary>
    public TableRow WithPath(string xPath) => new(Element, Table, xPath, Id);

    public bool HasChild(string name) => FirstChild(name) != null;

    /// <summary>The first child element with this name; a data error when there is none.</summary>
    public TableRow Child(string name)
    {
        var child = FirstChild(name)
            ?? throw new TableDataException(Table, XPath + "/" + name, Id, "missing child element");
        return new TableRow(child, Table, XPath + "/" + name, Id);
    }

    /// <summary>The child elements with this name, in document order.</summary>
    public List<TableRow> Children(string name)
    {
        var list = new List<TableRow>();
        foreach (XmlNode node in Element.ChildNodes)
            if (node is XmlElement e && e.Name == name)
                list.Add(new TableRow(e, Table, $"{XPath}/{name}[{list.Count + 1}]", Id));
        return list;
    }

    /// <summary>The number of child elements with this name.</summary>
    public int CountChildren(string name)
    {
        int n = 0;
        foreach (XmlNode node in Element.ChildNodes)
            if (node is XmlElement e && e.Name == name) n++;
        return n;
    }

    /// <summary>The attribute's value; a data error when the element has no such attribute.</summary>
    public string Attribute(string name)
    {
        var attr = Element.GetAttributeNode(name)
            ?? throw new TableDataException(Table, XPath + "/@" + name, Id, "missing attribute");
        return attr.Value;
    }

    /// <summary>The element's own inner text, verbatim.</summary>
    public string Value => Element.InnerText;

    /// <summary>The inner text of the first child of that name, verbatim.</summary>
    public string Text(string child) => Child(child).Value;

    public int Int(string child)
    {
        var row = Child(child);
        return TableValue.TryInt(row.Value, out var v) ? v : throw row.NotA("an int");
    }

    public long Long(string child)
    {
        var row = Child(child);
        return TableValue.TryLong(row.Value, out var v) ? v : throw row.NotA("a long");
    }

    public float Float(string child)
    {
        var row = Child(child);
        return TableValue.TryFloat(row.Value, out var v) ? v : throw row.NotA("a real");
    }

    /// <summary>A data error about this element.</summary>
    public TableDataException Error(string problem) => new(Table, XPath, Id, problem);

    private TableDataException NotA(string kind) => Error($"'{Value}' is not {kind}");

    private XmlElement? FirstChild(string name)
    {
        foreach (XmlNode node in Element.ChildNodes)
            if (node is XmlElement e && e.Name == name) return e;
        return null;
    }
}
