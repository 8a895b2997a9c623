namespace HeroGuard.Tests.Validation;

/// <summary>
/// What the shipped content does not hold yet. An entry is a table path (every problem of that table) or one
/// problem exactly as the validator words it. The list only shrinks: an entry that no longer matches a problem
/// fails the content test until it is removed.
/// </summary>
public static class KnownGaps
{
    public static readonly IReadOnlyList<string> Entries = new string[]
    {
    };
}
