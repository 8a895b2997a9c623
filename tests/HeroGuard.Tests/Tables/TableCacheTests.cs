/*
 * Checks that parsed tables, and skill rows kept from them, are not reused once the file on disk
 * has changed. Each test reads first to fill the cache, edits the file directly and reads again.
 * Both run once with only the size changed and once with only the write time changed, so either
 * difference alone must be noticed.
 */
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
        // Putting the old time back leaves length as the only difference, since "slimey" is one
        // letter longer; "slimy" keeps the length and gets a time two seconds later.
        File.SetLastWriteTimeUtc(file, change == "another size" ? written : written.AddSeconds(2));

        XmlLoader.setLoadFrom("XML/Monster");

        Assert.NotSame(before, XmlLoader.xmldoc);
        Assert.DoesNotContain("\"slime\"", XmlLoader.textAsset);
        // The newly parsed document is cached in its turn, so a second load gives the same object.
        Assert.Same(XmlLoader.xmldoc, TableDocument.Load("XML/Monster"));
    }

    // Casts keep the values of their skill rows: a table changed on disk must still give its new values.
    [Theory]
    [MemberData(nameof(Changes))]
    public void SkillRowsReadAgainWhenTheirTableChanges(string change)
    {
        var shoot = new SkillTarget();
        var buff = new SkillTarget();
        // These first reads are needed: without them no old values would be held and the later
        // reads could not be stale.
        XmlLoader.ShootSkillInfo(shoot, "skill_slash");
        XmlLoader.BuffSkillInfo(buff, "skill_guard");
        Rewrite("XML/HeroSkill", "<minatk>10</minatk>", change == "another size" ? "<minatk>100</minatk>" : "<minatk>11</minatk>", change);
        Rewrite("XML/HeroSkillLevelUp", "<atk>1</atk><hp>4</hp>", change == "another size" ? "<atk>10</atk><hp>4</hp>" : "<atk>2</atk><hp>4</hp>", change);

        XmlLoader.ShootSkillInfo(shoot, "skill_slash");
        XmlLoader.BuffSkillInfo(buff, "skill_guard");

        Assert.Equal(change == "another size" ? "Slash 100 20 1.5 30 3 6" : "Slash 11 20 1.5 30 3 6", shoot.Info);
        // The text starts with atk and then hp, so only the changed atk and its neighbour are
        // compared.
        Assert.StartsWith(change == "another size" ? "10 4 " : "2 4 ", buff.LvUp);
    }

    /// <summary>
    /// Writes to the file itself, because the fixture's Write also calls TableDocument.Forget and
    /// would hide whether the change is noticed.
    /// </summary>
    private static void Rewrite(string table, string from, string to, string change)
    {
        var file = Resources.TextFile(table)!;
        var text = File.ReadAllText(file);
        Assert.Contains(from, text);
        var written = File.GetLastWriteTimeUtc(file);
        File.WriteAllText(file, text.Replace(from, to));
        File.SetLastWriteTimeUtc(file, change == "another size" ? written : written.AddSeconds(2));
    }
}
