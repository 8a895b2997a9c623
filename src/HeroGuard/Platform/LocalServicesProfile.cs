using System.Text.Json;

namespace HeroGuard.Platform;

/// <summary>The local stand-in's profile: whether the player signed in, best scores by board, achievements.</summary>
public sealed class LocalServicesProfile
{
    public bool SignedIn { get; set; }
    public Dictionary<string, long> BestScores { get; set; } = new(StringComparer.Ordinal);
    public List<string> Achievements { get; set; } = new();

    /// <summary>
    /// Reads a profile file strictly: a missing or null field is the empty value (signed out, no scores, no
    /// achievements); a field of another kind, a score that is not a whole number or an achievement that is not a
    /// text fails the read with what was wrong.
    /// </summary>
    public static LocalServicesProfile? Read(string text, out string? error)
    {
        using var doc = StrictJson.Object(text, out error);
        if (doc == null) return null;
        var root = doc.RootElement;
        var profile = new LocalServicesProfile();
        if (!StrictJson.Bool(root, nameof(SignedIn), out bool signedIn)) return Fail(nameof(SignedIn) + " is not true or false", out error);
        profile.SignedIn = signedIn;
        if (StrictJson.Field(root, nameof(BestScores)) is { } scores)
        {
            if (scores.ValueKind != JsonValueKind.Object) return Fail(nameof(BestScores) + " is not an object", out error);
            foreach (var board in scores.EnumerateObject())
            {
                if (board.Value.ValueKind != JsonValueKind.Number || !board.Value.TryGetInt64(out long best))
                    return Fail($"the best score of \"{board.Name}\" is not a whole number", out error);
                profile.BestScores[board.Name] = best;
            }
        }
        if (StrictJson.Field(root, nameof(Achievements)) is { } achievements)
        {
            if (achievements.ValueKind != JsonValueKind.Array) return Fail(nameof(Achievements) + " is not a list", out error);
            foreach (var a in achievements.EnumerateArray())
            {
                if (a.ValueKind != JsonValueKind.String) return Fail("an achievement is not a text", out error);
                string id = a.GetString() ?? "";
                if (!profile.Achievements.Contains(id)) profile.Achievements.Add(id);
            }
        }
        return profile;
    }

    private static LocalServicesProfile? Fail(string why, out string? error)
    {
        error = why;
        return null;
    }
}
