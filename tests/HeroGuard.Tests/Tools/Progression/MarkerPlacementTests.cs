/*
 * Checks MarkerPlacement, which moves party markers so that short-range heroes reach the road.
 * Three tests use a small square road with an identity mapping from marker to battle position, so
 * expected distances can be worked out by hand. The last test takes the real waypoints, default
 * markers, drag limit and position mapping from the game.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Progression;

namespace HeroGuard.Tests.Tools.Progression;

public class MarkerPlacementTests
{
    /// <summary>A square road of side 4 around the origin; markers map to the battle one to one.</summary>
    private static readonly Vector2[] Road = { new(2, -2), new(2, 2), new(-2, 2), new(-2, -2) };

    /// <summary>
    /// All four markers start on the same spot, so Place has to separate them as well as move them.
    /// </summary>
    private static readonly Vector3[] Centre = { Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero };

    private static float Reach(Vector3 at, float range) =>
        MarkerPlacement.Coverage(MarkerPlacement.Sample(Road, MarkerPlacement.Step), at, range);

    [Fact]
    public void AShortRangeHeroIsDraggedWithinReachOfTheRoad()
    {
        var placed = MarkerPlacement.Place(Road, new[] { 1f, 0f, 0f, 0f }, Centre, 1.2f, p => p);
        // The road's sides lie 2 from the centre, so a range of 1 covers nothing there and any
        // coverage after placement comes from the move.
        Assert.Equal(0f, Reach(Centre[0], 1f));
        Assert.True(Reach(placed[0], 1f) > 0.1f, $"{placed[0]} reaches {Reach(placed[0], 1f)}");
        // Empty slots keep their markers.
        Assert.Equal(Centre[1..], placed[1..]);
    }

    [Fact]
    public void AHeroThatAlreadyReachesAsMuchStays()
    {
        // From the centre a range of 3 covers the whole road but the corners; no other point does better.
        var here = new[] { new Vector3(0.05f, 0f, 0.25f), Vector3.Zero, Vector3.Zero, Vector3.Zero };
        // The comparison below is exact, so even the marker's Z of 0.25 must come back unchanged.
        var placed = MarkerPlacement.Place(Road, new[] { 2.9f, 0f, 0f, 0f }, here, 1.2f, p => p);
        Assert.Equal(here[0], placed[0]);
    }

    [Fact]
    public void HeroesAreKeptApartAndStayInsideTheSquare()
    {
        var placed = MarkerPlacement.Place(Road, new[] { 1f, 1f, 1.2f, 1.4f }, Centre, 1.2f, p => p);
        for (int i = 0; i < 4; i++)
        {
            Assert.InRange(placed[i].X, -1.2f, 1.2f);
            Assert.InRange(placed[i].Y, -1.2f, 1.2f);
            // Starting j after i checks each pair once; the small tolerance absorbs float
            // rounding.
            for (int j = i + 1; j < 4; j++)
                Assert.True(Vector3.Distance(placed[i], placed[j]) >= MarkerPlacement.Apart - 1e-3f, $"{i} and {j} at {placed[i]} {placed[j]}");
        }
    }

    [Fact]
    public void OnTheGamesRoadEveryShortRangeStarterReachesIt()
    {
        var road = BattleScene.Waypoints.Select(w => new Vector2(w.X, w.Y)).ToList();
        var samples = MarkerPlacement.Sample(road, MarkerPlacement.Step);
        _ = new HeroGuard.Engine.Hosting.HeadlessHost(1);
        var defaults = new HeroGuard.Engine.Core.GameObject("markers").AddComponent<HeroGuard.Flow.StageSelect.PositionController>().resetPos;
        var placed = MarkerPlacement.Place(road, new[] { 1.2f, 1.2f, 1.2f, 1.2f }, defaults, HeroGuard.Flow.StageSelect.TouchController.Limit,
            GameController.BattlePosition);
        // Coverage is measured in battle space, so each marker goes through the same mapping that
        // Place was given.
        foreach (var marker in placed)
            Assert.True(MarkerPlacement.Coverage(samples, GameController.BattlePosition(marker), 1.2f) > 0, $"{marker} reaches no road");
    }
}
