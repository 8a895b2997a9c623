/*
 * Checks random draws and resource loading, both reached through static classes. Constructing a
 * HeadlessHost is what prepares that static state, so each test that draws or loads builds one
 * first and discards the reference. The draw tests pin the bounds of GameRandom.Range and its
 * repeatability by seed. The path tests check ResourcePath.IsSafe by itself, then Resources
 * against a temporary folder that takes the place of the shared root while the test runs.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Engine.Tests;

using Resources = HeroGuard.Engine.Resources.Resources;

public class RandomAndPathTests
{
    /// <summary>
    /// The pairs cover a range that crosses zero and one of width 1: { 5, 6 } can give nothing but
    /// 5.
    /// </summary>
    public static TheoryData<int, int> IntRanges => new() { { 0, 2 }, { 1, 10 }, { -3, 4 }, { 5, 6 } };

    [Theory]
    [MemberData(nameof(IntRanges))]
    public void IntRangesIncludeTheLowerAndExcludeTheUpperBound(int min, int max)
    {
        new HeadlessHost(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++) seen.Add(GameRandom.Range(min, max));
        // Equality checks both directions: a value never drawn and a value outside the range each
        // fail. For (-3, 4) the expected values are the seven from -3 to 3.
        Assert.Equal(Enumerable.Range(min, max - min), seen.OrderBy(v => v));
    }

    /// <summary>
    /// Reversed bounds count as empty too: (7, 2) gives 7 and does not swap the ends or throw.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(7, 2)]
    public void AnEmptyIntRangeGivesItsLowerBound(int min, int max)
    {
        new HeadlessHost();
        Assert.Equal(min, GameRandom.Range(min, max));
    }

    [Fact]
    public void FloatRangesStayWithinBothEndsAndEqualEndsGiveThatValue()
    {
        new HeadlessHost(11);
        for (int i = 0; i < 5000; i++) Assert.InRange(GameRandom.Range(1f, 5f), 1f, 5f);
        Assert.Equal(2.5f, GameRandom.Range(2.5f, 2.5f));
    }

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        new HeadlessHost(42);
        var first = Enumerable.Range(0, 20).Select(_ => GameRandom.Range(0, 100)).ToArray();
        // A second host with the same seed restarts the shared generator; without it the next 20
        // draws would continue the first sequence.
        new HeadlessHost(42);
        var second = Enumerable.Range(0, 20).Select(_ => GameRandom.Range(0, 100)).ToArray();
        Assert.Equal(first, second);
    }

    /// <summary>
    /// Accepted paths are relative, use forward slashes and have neither dot segments nor empty
    /// ones. "XML//Hero" is refused although a file system would usually resolve it.
    /// </summary>
    [Theory]
    [InlineData("XML/Hero", true)]
    [InlineData("Monster/goblin", true)]
    [InlineData("../secret", false)]
    [InlineData("XML/../../secret", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:/Windows/win.ini", false)]
    [InlineData("XML\\Hero", false)]
    [InlineData("./XML/Hero", false)]
    [InlineData("XML//Hero", false)]
    [InlineData("", false)]
    public void ResourcePathsStayInsideThePackagedResources(string path, bool safe)
    {
        Assert.Equal(safe, ResourcePath.IsSafe(path));
    }

    [Fact]
    public void TextLoadsResolveInsideTheRootAndMissingPathsGiveNothing()
    {
        new HeadlessHost();
        var dir = Directory.CreateTempSubdirectory("heroguard-res-");
        var oldRoot = Resources.Root;
        try
        {
            var root = Directory.CreateDirectory(Path.Combine(dir.FullName, "Resources")).FullName;
            Directory.CreateDirectory(Path.Combine(root, "XML"));
            File.WriteAllText(Path.Combine(root, "XML", "Hero.xml"), "<heroes/>");
            // This file exists one level above the root, so a null result for it below means the
            // path was refused, not that the file was missing.
            File.WriteAllText(Path.Combine(dir.FullName, "outside.xml"), "secret");
            Resources.Root = root;
            Assert.Equal("<heroes/>", Resources.LoadText("XML/Hero"));
            Assert.Null(Resources.LoadText("../outside"));
            Assert.Null(Resources.LoadText(Path.Combine(dir.FullName, "outside")));
            Assert.Null(Resources.LoadText("XML/Missing"));
            Assert.Equal(new[] { "XML/Hero" }, Resources.ListTexts("XML"));
            Assert.Empty(Resources.ListTexts(".."));
            // The painter function receives what follows the prefix: "Monster/goblin" arrives as
            // "goblin", which becomes the sprite's name.
            Resources.Sprites.RegisterPrefix("Monster/", id => new Sprite(id, 1, 1, new uint[1]));
            Assert.Equal("goblin", Resources.LoadSprite("Monster/goblin")!.Name);
            Assert.Null(Resources.LoadSprite("Monster/../goblin"));
        }
        finally
        {
            // Root and the sprite registrations are static, so they are put back even when an
            // assertion fails, or later tests would look in a deleted folder.
            Resources.Root = oldRoot;
            Resources.Sprites.Clear();
            dir.Delete(true);
        }
    }
}
