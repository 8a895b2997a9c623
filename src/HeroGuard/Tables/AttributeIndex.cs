using System.Runtime.CompilerServices;
using System.Xml;
using HeroGuard.Engine.Core;

namespace HeroGuard.Tables;

/// <summary>
/// Answers "//*[@name='value']" on a shared table document from an index built once per attribute name (the first
/// element in document order for each value, as XPath gives it), instead of walking the whole document per query.
/// Only documents handed out by <see cref="TableDocument"/> are indexed: they are never changed.
/// </summary>
internal static class AttributeIndex
{
    private sealed class Indexes
    {
        public readonly Dictionary<string, Dictionary<string, XmlElement>> ByAttribute = new(StringComparer.Ordinal);
    }

    [KeptAcrossRuns]
    private static readonly ConditionalWeakTable<XmlDocument, Indexes> Shared = new();

    public static void Share(XmlDocument doc) => Shared.AddOrUpdate(doc, new Indexes());

    /// <summary>True when the query is answered here (element null when nothing matches); false to run it as XPath.</summary>
    public static bool TryFind(XmlNode root, string xPath, out XmlElement? element)
    {
        element = null;
        if (root is not XmlDocument doc || !Shared.TryGetValue(doc, out var indexes)) return false;
        if (!TryParse(xPath, out var attribute, out var value)) return false;
        Dictionary<string, XmlElement>? map;
        lock (indexes)
        {
            if (!indexes.ByAttribute.TryGetValue(attribute, out map))
            {
                map = Build(doc, attribute);
                indexes.ByAttribute[attribute] = map;
            }
        }
        map.TryGetValue(value, out element);
        return true;
    }

    private static Dictionary<string, XmlElement> Build(XmlDocument doc, string attribute)
    {
        var map = new Dictionary<string, XmlElement>(StringComparer.Ordinal);
        if (doc.DocumentElement != null) Walk(doc.DocumentElement, attribute, map);
        return map;
    }

    private static void Walk(XmlElement e, string attribute, Dictionary<string, XmlElement> map)
    {
        if (e.GetAttributeNode(attribute) is { } a) map.TryAdd(a.Value, e);
        for (var child = e.FirstChild; child != null; child = child.NextSibling)
            if (child is XmlElement c) Walk(c, attribute, map);
    }

    // Exactly "//*[@name='value']" with a plain attribute name and a value without quotes.
    private static bool TryParse(string xPath, out string attribute, out string value)
    {
        attribute = value = "";
        const string head = "//*[@";
        if (!xPath.StartsWith(head, StringComparison.Ordinal) || !xPath.EndsWith("']", StringComparison.Ordinal)) return false;
        int eq = xPath.IndexOf("='", head.Length, StringComparison.Ordinal);
        if (eq <= head.Length) return false;
        attribute = xPath[head.Length..eq];
        foreach (char ch in attribute)
            if (!char.IsAsciiLetterOrDigit(ch) && ch != '_' && ch != '-') return false;
        if (!char.IsAsciiLetter(attribute[0]) && attribute[0] != '_') return false;
        value = xPath[(eq + 2)..^2];
        return !value.Contains('\'');
    }
}
