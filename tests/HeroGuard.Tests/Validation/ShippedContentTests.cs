/*
 * Validates the shipped tables once and compares the result with KnownGaps in both directions:
 * every problem must be listed, and every listed gap must still occur. The constructor points
 * Resources at the build's folder before a test first reads Problems, and Dispose restores the old
 * root.
 */
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Validation;

namespace HeroGuard.Tests.Validation;

/// <summary>The shipped tables under the build's Resources folder, as the game reads them.</summary>
public class ShippedContentTests : IDisposable
{
    /// <summary>
    /// Static because xUnit creates a new instance per test; an instance field would validate again
    /// for each one.
    /// </summary>
    private static IReadOnlyList<ContentProblem>? _problems;
    private readonly string _previousRoot = Resources.Root;

    public ShippedContentTests()
    {
        new HeadlessHost(1);
        Prefs.Backend = new MemoryStore();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
    }

    public void Dispose() => Resources.Root = _previousRoot;

    /// <summary>The shipped content does not change during a run: validate it once for both checks.</summary>
    private static IReadOnlyList<ContentProblem> Problems => _problems ??= ContentValidator.Validate();

    [Fact]
    public void EveryProblemIsAKnownGap()
    {
        var unexpected = Problems.Where(p => !IsKnown(p)).Select(p => p.ToString()).ToList();
        Assert.True(unexpected.Count == 0, "Content problems:\n" + string.Join("\n", unexpected));
    }

    [Fact]
    public void EveryKnownGapStillOccurs()
    {
        var problems = Problems;
        var stale = KnownGaps.Entries.Where(gap => !problems.Any(p => Covers(gap, p))).ToList();
        Assert.True(stale.Count == 0, "Remove from KnownGaps.cs, the content has them now:\n" + string.Join("\n", stale));
    }

    private static bool IsKnown(ContentProblem problem) => KnownGaps.Entries.Any(gap => Covers(gap, problem));

    /// <summary>
    /// A bare table path covers all problems of that table; any other entry must equal the
    /// problem's full text.
    /// </summary>
    private static bool Covers(string gap, ContentProblem problem) => gap == problem.Table || gap == problem.ToString();
}
