namespace HeroGuard.Validation;

/// <summary>One fault the content validator found, under the table that holds it.</summary>
public sealed record ContentProblem(string Table, string Message)
{
    public override string ToString() => $"{Table}: {Message}";
}
