/*
 * Proves that lookups through AttributeIndex give the same element as plain XPath. The same text
 * is parsed twice and only one copy is shared with the index, then TableRow.Find runs each query
 * on both.
 */
using System.Xml;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

public class AttributeIndexTests
{
    /// <summary>
    /// Covers a repeated id at two depths, a name with an apostrophe and an empty id.
    /// </summary>
    private const string Table =
        "<T id='root'><A id='a' name='first'><B id='dup' n='1'/></A><C id='dup' n='2'/><D name=\"it's\" id='q'/><E id=''/></T>";

    public static TheoryData<string> Queries => new()
    {
        XmlLoader.ById("a"), XmlLoader.ById("dup"), XmlLoader.ById("root"), XmlLoader.ById("missing"), XmlLoader.ById(""),
        XmlLoader.ByName("first"), XmlLoader.ByName("it's"), "//*[@n='2']", "/T/C[@id='dup']",
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void ASharedTableAnswersLikeXPath(string xPath)
    {
        var shared = TableDocument.Parse("XML/T", Table);
        AttributeIndex.Share(shared);
        var plain = TableDocument.Parse("XML/T", Table);

        var fromIndex = TableRow.Find(shared, "XML/T", xPath, "");
        var fromXPath = TableRow.Find(plain, "XML/T", xPath, "");

        Assert.Equal(fromXPath?.Element.OuterXml, fromIndex?.Element.OuterXml);
        Assert.Equal(Position(fromXPath?.Element), Position(fromIndex?.Element));
    }

    /// <summary>
    /// Elements of two documents cannot be compared by reference, so each is reduced to its place
    /// in document order: T is 0, A is 1, and -1 means no match.
    /// </summary>
    private static int Position(XmlElement? e)
    {
        if (e == null) return -1;
        int n = 0;
        foreach (XmlNode node in e.OwnerDocument.SelectNodes("//*")!)
        {
            if (node.OuterXml == e.OuterXml && node.ParentNode?.Name == e.ParentNode?.Name) return n;
            n++;
        }
        return -2;
    }
}
