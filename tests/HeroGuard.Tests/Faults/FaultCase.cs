namespace HeroGuard.Tests.Faults;

/// <summary>
/// One fault of the table: how the save or its surroundings are broken before the game starts, how the game is
/// played over it, what the player must be told (caption ids seen on screen, fragments of lines on standard error)
/// and must not be told, and what must be on disk afterwards.
/// </summary>
internal sealed record FaultCase(string Name, Action<FaultWorld> Break, Action<FaultWorld> Play, Action<FaultWorld> OnDisk)
{
    /// <summary>Captions the player sees on screen.</summary>
    public string[] Shown { get; init; } = [];

    /// <summary>Captions the player must not see.</summary>
    public string[] NotShown { get; init; } = [];

    /// <summary>Fragments of lines on standard error.</summary>
    public string[] Said { get; init; } = [];

    /// <summary>The case needs a size-limited file system of this many kilobytes as its save folder.</summary>
    public int SmallDiskKilobytes { get; init; }

    public override string ToString() => Name;
}
