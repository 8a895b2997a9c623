using System.Text.Json;

namespace HeroGuard.Platform;

/// <summary>
/// Field readers for the small JSON files beside the save, which anyone can edit: a missing or null field gives the
/// empty value, a field of another kind is a failed read that says which field.
/// </summary>
internal static class StrictJson
{
    /// <summary>The parsed object, or null and why when the text is not one JSON object.</summary>
    public static JsonDocument? Object(string text, out string? error)
    {
        error = null;
        try
        {
            var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind == JsonValueKind.Object) return doc;
            doc.Dispose();
            error = "it is not a JSON object";
        }
        catch (JsonException e)
        {
            error = e.Message;
        }
        return null;
    }

    /// <summary>The field, or null when it is missing or null.</summary>
    public static JsonElement? Field(JsonElement obj, string name) =>
        obj.TryGetProperty(name, out var v) && v.ValueKind != JsonValueKind.Null ? v : null;

    public static bool Bool(JsonElement obj, string name, out bool value)
    {
        value = false;
        if (Field(obj, name) is not { } v) return true;
        if (v.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
        value = v.GetBoolean();
        return true;
    }

    public static bool Long(JsonElement obj, string name, out long value)
    {
        value = 0;
        return Field(obj, name) is not { } v || v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out value);
    }

    public static bool String(JsonElement obj, string name, out string value)
    {
        value = "";
        if (Field(obj, name) is not { } v) return true;
        if (v.ValueKind != JsonValueKind.String) return false;
        value = v.GetString() ?? "";
        return true;
    }
}
