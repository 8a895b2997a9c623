/*
 * Scans the game's source text, not its compiled code, for Prefs calls that spell a key in place.
 * RepositoryRoot finds the source tree, and each matching line is reported with its relative path
 * and line number.
 */
using System.Text.RegularExpressions;

namespace HeroGuard.Tests.Saves;

/// <summary>The game names every store key through <c>StoreKeys</c>, so a key is spelt in one place.</summary>
public class StoreKeyUseTests
{
    /// <summary>
    /// Matches a first argument that begins as a plain or interpolated text or a string.Format
    /// call: Prefs.GetInt("gold") is caught, Prefs.GetInt(StoreKeys.HeroPos(1)) is not.
    /// </summary>
    private static readonly Regex WrittenKey = new(@"Prefs\.\w+\(\s*(\$?""|string\.Format\()", RegexOptions.Compiled);

    [Fact]
    public void NoStoreCallOfTheGameSpellsItsKey()
    {
        var src = Path.Combine(RepositoryRoot(), "src", "HeroGuard");
        var found = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .SelectMany(f => File.ReadLines(f).Select((line, i) => (f, i, line)))
            .Where(x => WrittenKey.IsMatch(x.line))
            .Select(x => $"{Path.GetRelativePath(src, x.f)}:{x.i + 1}: {x.line.Trim()}")
            .ToList();
        Assert.True(found.Count == 0, "Keys spelt at the call, not through StoreKeys:\n" + string.Join("\n", found));
    }

    /// <summary>
    /// Climbs from the test output folder until a folder holds the solution file.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "HeroGuard.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The tests run outside the repository.");
    }
}
