/*
 * Checks that ObjectPool.Instantiate loads a template once per path, by way of TemplateCache, and
 * builds a new object from it on each call. The constructor creates a HeadlessHost, empties the
 * static cache and registers a loader that counts its runs in _loads, which tells a cached
 * template from a fresh load. Without the clearing, Count would include entries of earlier tests.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Tests;

public class TemplateCacheTests
{
    private int _loads;
    /// <summary>
    /// A new GUID per test instance keeps each registration apart, as the template registry is
    /// static too.
    /// </summary>
    private readonly string _path = "Monster/test_" + Guid.NewGuid().ToString("N");

    public TemplateCacheTests()
    {
        new HeadlessHost();
        TemplateCache.ClearCache();
        Resources.Templates.Register(_path, () =>
        {
            _loads++;
            return new Template(_path, () => new GameObject("template copy"));
        });
    }

    [Fact]
    public void TwoCallsLoadOnceAndGiveTwoObjects()
    {
        var a = ObjectPool.Instantiate(_path, "slime", null, Vector3.Zero);
        var b = ObjectPool.Instantiate(_path, "slime", null, Vector3.Zero);
        Assert.Equal(1, _loads);
        Assert.NotNull(a);
        Assert.NotSame(a, b);
        Assert.Equal(1, TemplateCache.Count);
    }

    [Fact]
    public void AMissingTemplateGivesNothingAndIsLookedForAgain()
    {
        int misses = 0;
        Resources.Templates.Register("Monster/missing_one", () => { misses++; return null; });
        Assert.Null(ObjectPool.Instantiate("Monster/missing_one", "x", null, Vector3.Zero));
        Assert.Null(ObjectPool.Instantiate("Monster/missing_one", "x", null, Vector3.Zero));
        // Two lookups and an empty cache show that a null result is not stored.
        Assert.Equal(2, misses);
        Assert.Equal(0, TemplateCache.Count);
    }

    [Fact]
    public void AParentKeepsTheWorldPositionAndTheNameIsReplaced()
    {
        var parent = new GameObject("field");
        parent.Transform.Position = new Vector3(10, 20, 0);
        parent.Transform.LocalRotation = 30;

        var a = ObjectPool.Instantiate(_path, "first", parent, new Vector3(1, 2, 3))!;
        var b = ObjectPool.Instantiate(_path, "second", parent, new Vector3(1, 2, 3))!;

        Assert.Same(parent.Transform, a.Transform.Parent);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), a.Transform.Position) < 1e-4f);
        // The parent is turned by 30, so a world rotation of 0 needs a local one that cancels it.
        Assert.Equal(0f, a.Transform.Rotation, 3);
        Assert.Equal(("first", "second"), (a.Name, b.Name));
    }

    [Fact]
    public void PathsAreComparedAsExactText()
    {
        ObjectPool.Instantiate(_path, "a", null, Vector3.Zero);
        Assert.Null(TemplateCache.loadTemplate(_path.ToUpperInvariant()));
        // The single load is from the first call; the upper-case path runs no loader.
        Assert.Equal(1, _loads);
    }
}
