namespace HeroGuard.Records;

/// <summary>The class name and the member values (int, bool, string or null) of one decoded record.</summary>
internal sealed class NrbfClassRecord(string className, Dictionary<string, object?> members)
{
    public string ClassName { get; } = className;

    public int GetInt32(string name) => Get(name) is int v ? v : throw WrongType(name, "an int");

    public bool GetBoolean(string name) => Get(name) is bool v ? v : throw WrongType(name, "a bool");

    /// <summary>The string member, which may be null.</summary>
    public string? GetString(string name)
    {
        var v = Get(name);
        return v == null || v is string ? (string?)v : throw WrongType(name, "a string");
    }

    private object? Get(string name) =>
        members.TryGetValue(name, out var v) ? v : throw new RecordFormatException($"{ClassName} has no member \"{name}\"");

    private RecordFormatException WrongType(string name, string expected) =>
        new($"member \"{name}\" of {ClassName} is not {expected}");
}
