namespace HeroGuard.Platform;

/// <summary>The local stand-in's profile: whether the player signed in, best scores by board, achievements.</summary>
public sealed class LocalServicesProfile
{
    public bool SignedIn { get; set; }
    public Dictionary<string, long> BestScores { get; set; } = new(StringComparer.Ordinal);
    public List<string> Achievements { get; set; } = new();
}
