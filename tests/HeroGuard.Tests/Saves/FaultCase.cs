namespace HeroGuard.Tests.Saves;

/// <summary>
/// A fault of the table played over a real save folder: how the save or its surroundings are broken before the game starts, how the game is played over it, what the player
/// must be told (caption ids seen on screen, fragments of lines on standard error) and must not be told, and what
/// must be on disk afterwards.
/// </summary>
internal sealed record FaultCase(Action<FaultWorld> Break, Action<FaultWorld> Play, Action<FaultWorld> OnDisk)
{
    /// <summary>Captions the player sees on screen.</summary>
    public string[] Shown { get; init; } = [];

    /// <summary>Captions the player must not see.</summary>
    public string[] NotShown { get; init; } = [];

    /// <summary>Fragments of lines on standard error.</summary>
    public string[] Said { get; init; } = [];

    /// <summary>The case needs a size-limited file system of this many kilobytes as its save folder.</summary>
    public int SmallDiskKilobytes { get; init; }

    /// <summary>The case needs its save folder on a disk image that can be cut short (<see cref="ShortDisk"/>).</summary>
    public bool OnShortDisk { get; init; }

    public void Run()
    {
        using var world = new FaultWorld(SmallDiskKilobytes, OnShortDisk);
        Break(world);
        Play(world);
        world.Quit();
        string shown = string.Join(" | ", world.Shown);
        foreach (var id in Shown) Assert.True(world.Saw(id), $"\"{id}\" was not shown; shown: {shown}");
        foreach (var id in NotShown) Assert.False(world.Saw(id), $"\"{id}\" was shown; shown: {shown}");
        string said = string.Join(" | ", world.ErrorLines);
        foreach (var fragment in Said) Assert.True(said.Contains(fragment, StringComparison.Ordinal), $"\"{fragment}\" was not said; said: {said}");
        OnDisk(world);
    }
}
