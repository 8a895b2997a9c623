namespace HeroGuard.Tests.Content;

/// <summary>
/// What the shipped content does not hold yet. An entry is a table path (every problem of that table) or one
/// problem exactly as the validator words it. The list only shrinks: an entry that no longer matches a problem
/// fails the content test until it is removed.
/// </summary>
public static class KnownGaps
{
    public static readonly IReadOnlyList<string> Entries = new[]
    {
        // The validator here still reads every epic addhp as an int; vampskeleton's is a fraction.
        "XML/Monster: XML/Monster at //*[@id][52]/addhp (id 'vampskeleton'): '0.05' is not an int",
    };
}
