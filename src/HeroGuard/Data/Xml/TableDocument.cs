using System.Xml;
using HeroGuard.Engine;

namespace HeroGuard;

/// <summary>Reads and parses one table's text resource: no DTDs, no external resources, white space kept.</summary>
public static class TableDocument
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = false,
        IgnoreWhitespace = false,
    };

    /// <summary>The resource's text, or a data error when it is missing.</summary>
    public static string LoadText(string path)
    {
        return Resources.LoadText(path)
            ?? throw new TableDataException(path, "", "", "the table's text resource is missing");
    }

    /// <summary>Reads and parses the resource anew.</summary>
    public static XmlDocument Load(string path) => Parse(path, LoadText(path));

    public static XmlDocument Parse(string path, string text)
    {
        var doc = new XmlDocument { XmlResolver = null, PreserveWhitespace = true };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            throw new TableDataException(path, "", "", $"not well-formed XML: {e.Message}", e);
        }
        return doc;
    }

    /// <summary>True for nodes that separate elements without meaning anything: white space between them.</summary>
    public static bool IsLayout(XmlNode node) =>
        node.NodeType is XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace;
}
