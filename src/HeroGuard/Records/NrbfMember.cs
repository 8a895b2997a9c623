namespace HeroGuard.Records;

/// <summary>One member of a record to write: its name, its type and its value.</summary>
internal readonly record struct NrbfMember(string Name, NrbfMemberKind Kind, int Int = 0, bool Bool = false, string? Text = null)
{
    public static NrbfMember Of(string name, int value) => new(name, NrbfMemberKind.Int32, Int: value);
    public static NrbfMember Of(string name, bool value) => new(name, NrbfMemberKind.Boolean, Bool: value);
    public static NrbfMember Of(string name, string? value) => new(name, NrbfMemberKind.String, Text: value);
}
