using System.Xml;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Tables;

/// <summary>
/// Reads and parses one table's text resource: no DTDs, no external resources, white space kept. A table is parsed
/// once and the parsed document handed out again until its file changes (another time or size) or
/// <see cref="Forget"/> is called; callers only read the documents they get.
/// </summary>
public static class TableDocument
{
    private sealed record Parsed(string File, DateTime Written, long Length, string Text, XmlDocument Doc);

    private static readonly Dictionary<string, Parsed> Cache = new(StringComparer.Ordinal);

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = false,
        IgnoreWhitespace = false,
    };

    /// <summary>The resource's text, or a data error when it is missing.</summary>
    public static string LoadText(string path) => LoadParsed(path).Text;

    /// <summary>The resource's parsed document (shared: never change it), or a data error.</summary>
    public static XmlDocument Load(string path) => LoadParsed(path).Doc;

    /// <summary>The resource's text and parsed document, parsed only when the file is new or has changed.</summary>
    public static (string Text, XmlDocument Doc) LoadParsed(string path)
    {
        var file = Resources.TextFile(path) ?? throw Missing(path);
        var info = new FileInfo(file);
        if (!info.Exists) throw Missing(path);
        lock (Cache)
        {
            if (Cache.TryGetValue(path, out var hit) && hit.File == file && hit.Written == info.LastWriteTimeUtc && hit.Length == info.Length)
                return (hit.Text, hit.Doc);
        }
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (IOException)
        {
            throw Missing(path);
        }
        var doc = Parse(path, text);
        AttributeIndex.Share(doc);
        lock (Cache) Cache[path] = new Parsed(file, info.LastWriteTimeUtc, info.Length, text, doc);
        return (text, doc);
    }

    /// <summary>Drops every parsed table, so the next load of each reads its file again.</summary>
    public static void Forget()
    {
        lock (Cache) Cache.Clear();
    }

    private static TableDataException Missing(string path) => new(path, "", "", "the table's text resource is missing");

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
