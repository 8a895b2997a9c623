namespace HeroGuard.Platform;

/// <summary>The file form of one local saved game.</summary>
public sealed class LocalSavedGame
{
    /// <summary>The longest played time a saved game can carry.</summary>
    public static readonly long MaxPlayedMilliseconds = HeroGuard.Saves.StoreKeys.MaxPlayTime;

    public string Description { get; set; } = "";
    public long PlayedMilliseconds { get; set; }

    /// <summary>The saved bytes in Base64.</summary>
    public string Data { get; set; } = "";

    public TimeSpan PlayedTime => TimeSpan.FromMilliseconds(PlayedMilliseconds);

    /// <summary>The saved bytes.</summary>
    public byte[] Bytes() => Convert.FromBase64String(Data);

    /// <summary>
    /// Reads a saved-game file strictly: a missing or null description is empty and a missing played time is 0;
    /// missing data is none; a played time outside 0 to the longest time span, data that is null or not Base64, or a field of
    /// another kind fails the read with what was wrong.
    /// </summary>
    public static LocalSavedGame? Read(string text, out string? error)
    {
        using var doc = StrictJson.Object(text, out error);
        if (doc == null) return null;
        var root = doc.RootElement;
        if (!StrictJson.String(root, nameof(Description), out string description)) return Fail("the description is not a text", out error);
        if (!StrictJson.Long(root, nameof(PlayedMilliseconds), out long played)) return Fail("the played time is not a whole number", out error);
        if (played < 0 || played > MaxPlayedMilliseconds) return Fail($"the played time {played} ms lies outside 0 to {MaxPlayedMilliseconds}", out error);
        // No data is a game never written; data that is there must be Base64 text.
        string bytes = "";
        if (root.TryGetProperty(nameof(Data), out var data))
        {
            if (data.ValueKind != System.Text.Json.JsonValueKind.String) return Fail("the data is not a text", out error);
            bytes = data.GetString() ?? "";
        }
        var game = new LocalSavedGame { Description = description, PlayedMilliseconds = played, Data = bytes };
        try
        {
            game.Bytes();
        }
        catch (FormatException)
        {
            return Fail("the data is not Base64", out error);
        }
        return game;
    }

    private static LocalSavedGame? Fail(string why, out string? error)
    {
        error = why;
        return null;
    }
}
