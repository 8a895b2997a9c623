namespace HeroGuard.Progression;

/// <summary>
/// Where a simulated player gives up: game hours in all, tries of one world stage, hours of dungeon play; the
/// dungeon floors played after each world loss; and an optional last stage for short runs (no dungeon then).
/// </summary>
public sealed record PlayLimits(
    double MaxGameHours = 60, int MaxTries = 30, double DungeonHours = 20, int FloorsPerVisit = 5,
    int MaxFarmsPerLoss = 10,
    (int Area, int Stage)? Until = null, int FloorGoal = 100);
