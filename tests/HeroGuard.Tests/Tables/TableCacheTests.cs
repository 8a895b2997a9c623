using HeroGuard.Engine.Resources;
using HeroGuard.Tables;

namespace HeroGuard.Tests.Tables;

public class TableCacheTests : IDisposable
{
    private readonly TableFixture _tables = new();

    public void Dispose() => _tables.Dispose();

    public static TheoryData<string> Changes => new() { "another size", "same size, another time" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ATableChangedOnDiskIsParsedAnew(string change)
    {
        var before = TableDocument.Load("XML/Monster");
        var file = Resources.TextFile("XML/Monster")!;
        var text = File.ReadAllText(file);
        var written = File.GetLastWriteTimeUtc(file);
        File.WriteAllText(file, change == "another size" ? text.Replace("slime", "slimey") : text.Replace("slime", "slimy"));
        File.SetLastWriteTimeUtc(file, change == "another size" ? written : written.AddSeconds(2));

        XmlLoader.setLoadFrom("XML/Monster");

        Assert.NotSame(before, XmlLoader.xmldoc);
        Assert.DoesNotContain("\"slime\"", XmlLoader.textAsset);
        Assert.Same(XmlLoader.xmldoc, TableDocument.Load("XML/Monster"));
    }
}
