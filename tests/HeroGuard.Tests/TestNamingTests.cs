using System.Reflection;

namespace HeroGuard.Tests;

/// <summary>Test names read as sentences in one style: words run together, each starting with a capital.</summary>
public class TestNamingTests
{
    [Fact]
    public void EveryTestNameRunsItsWordsTogether()
    {
        var underscored = typeof(TestNamingTests).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(m => m.IsDefined(typeof(FactAttribute), inherit: true) && m.Name.Contains('_', StringComparison.Ordinal))
            .Select(m => m.DeclaringType!.Name + "." + m.Name)
            .ToList();
        Assert.True(underscored.Count == 0, "Name these like the others:\n" + string.Join("\n", underscored));
    }
}
