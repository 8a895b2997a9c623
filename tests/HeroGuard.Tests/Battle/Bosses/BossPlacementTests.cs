/*
 * Checks where boss fights land on screen: that a boss's figure stays between the top bar and the
 * party bar while it walks in and starts to fight, and that the boss bar overlaps none of the
 * listed panels. RectOf and Named read interface boxes in screen pixels, and Figure projects a
 * boss's world extents into the same space, so the two can be compared directly. Both tests call
 * Start first, because the spawn point and the panels come from the running battle.
 */
using System.Numerics;
using HeroGuard.Battle.Bosses;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Tests.Battle.Bosses;

public class BossPlacementTests
{
    public static TheoryData<string> Ids => new(BossBattle.BossIds);

    private static UIRect RectOf(GameObject? obj) => obj!.GetComponent<RectTransform>()!.ScreenRect;

    private static UIRect Named(string name) => RectOf(SceneManager.FindObject(name));

    /// <summary>The figure's box on screen (game-view pixels, y down) with the boss standing at a world point.</summary>
    private static UIRect Figure(BossFit fit, Vector3 at)
    {
        var cam = Camera.Main!;
        // World y grows upward and screen y downward, so the head gives the top edge and the feet
        // the bottom one, which keeps the height positive.
        var topLeft = cam.WorldToScreen(new Vector3(at.X - fit.halfWidth, at.Y + fit.headAbove, 0f));
        var bottomRight = cam.WorldToScreen(new Vector3(at.X + fit.halfWidth, at.Y - fit.feetBelow, 0f));
        return new UIRect(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryBossStandsAndEntersInsideTheFieldClearOfTheBars(string id)
    {
        using var b = new BossBattle();
        var gc = b.Start();
        var skills = b.Boss(id, at: gc.spawnPoint!.Transform.Position);
        var fit = skills.GetComponent<BossFit>()!;
        var stand = skills.mBoss!.bossSpawnPoint!.Transform.LocalPosition;
        var entry = fit.Inside(gc.spawnPoint!.Transform.Position);
        // With y growing downward, the smaller Y belongs to the bar that reaches higher, and the
        // feet have to clear that one.
        float floor = Math.Min(Named("selectAll").Y, Named("HeroPanel").Y);
        float ceiling = Named("TopBar").YMax;
        var seen = new List<Vector3> { stand, entry };
        // Through the walk-in (its elastic curve swings back past the start) and the first seconds of the fight.
        for (int frame = 0; frame < 7 * Time.TargetFrameRate; frame++)
        {
            b.F.Host.Step();
            seen.Add(skills.Transform.Position);
        }
        foreach (var at in seen)
        {
            var box = Figure(fit, at);
            Assert.InRange(box.X, 0f, Screen.Width);
            Assert.InRange(box.XMax, 0f, Screen.Width);
            Assert.True(box.YMax <= floor + 0.5f, $"{id} at {at}: feet at {box.YMax} below the party bar at {floor}");
            Assert.True(box.Y >= ceiling - 0.5f, $"{id} at {at}: head at {box.Y} over the top bar ending at {ceiling}");
        }
    }

    [Fact]
    public void TheBossBarLeavesTheCountdownThePanelsAndTheButtonsInSight()
    {
        using var b = new BossBattle();
        var gc = b.Start();
        var bar = RectOf(gc.bossInfo!.GameObject);
        var drops = RectOf(gc.itemPanel);
        var others = new[]
        {
            RectOf(gc.myCanvs!.timePanel), RectOf(gc.monsterInfo!.GameObject), Named("TopBar"), Named("HeroPanel"),
            Named("selectAll"), drops,
        };
        foreach (var other in others)
        {
            var overlap = bar.Intersect(other);
            // Boxes that only share an edge have an overlap of zero width or height, and that
            // passes.
            Assert.True(overlap.Width <= 0 || overlap.Height <= 0, $"the boss bar {bar} covers {other}");
        }
    }
}
