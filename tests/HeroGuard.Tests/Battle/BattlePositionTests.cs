/*
 * Checks how a stored marker position turns into a place on the battlefield, first through the
 * pure function and then through a battle set-up that reads the stored values. Both use the same
 * rule, so a change to the offsets must be carried into both tests.
 */
using System.Numerics;
using HeroGuard.Battle;

namespace HeroGuard.Tests.Battle;

public class BattlePositionTests
{
    /// <summary>
    /// X moves 0.2 away from the centre, with 0 counted as left. Y is raised by an amount that
    /// depends on its range, then raised again when the result is above 1.25: 0.3 becomes 1.3, then
    /// 1.8.
    /// </summary>
    public static TheoryData<Vector3, Vector3> WorkedExamples => new()
    {
        { new(-1f, 0f, 1f), new(-1.2f, 1f, 1f) },
        { new(0.5f, 0.3f, 0f), new(0.7f, 1.8f, 0f) },
        { new(0.5f, -0.3f, 0f), new(0.7f, 0.7f, 0f) },
        { new(-0.5f, -0.8f, 0f), new(-0.7f, -0.1f, 0f) },
        { new(0f, -1.5f, 0f), new(-0.2f, -0.5f, 0f) },
        // y exactly −1: none of the strict ranges applies
        { new(0.1f, -1f, 0f), new(0.3f, -1f, 0f) },
        // y exactly −0.5 and 1.25 after the first step stay as they are
        { new(0.3f, -0.5f, 0f), new(0.5f, -0.5f, 0f) },
        { new(1f, 0.25f, 0f), new(1.2f, 1.25f, 0f) },
        { new(1f, 0f, 1f), new(1.2f, 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(WorkedExamples))]
    public void StoredMarkerPositionGivesTheBattlePosition(Vector3 stored, Vector3 expected)
    {
        var p = GameController.BattlePosition(stored);
        Assert.Equal(expected.X, p.X, 4);
        Assert.Equal(expected.Y, p.Y, 4);
        Assert.Equal(expected.Z, p.Z, 4);
    }

    /// <summary>
    /// The positions must be stored before Start, which places the markers. Nothing is stored for
    /// marker 2, and it ends where a stored origin would: (-0.2, 1, 0).
    /// </summary>
    [Fact]
    public void TheSetUpMovesEachPartyMarkerFromItsStoredPosition()
    {
        using var f = new BattleFixture();
        HeroGuard.Engine.Store.Prefs.SetVector3("heropos0", new Vector3(-1f, 0f, 1f));
        HeroGuard.Engine.Store.Prefs.SetVector3("heropos1", new Vector3(0.5f, -0.3f, 0f));
        var gc = f.Start(0, 1);
        Assert.Equal(new Vector3(-1.2f, 1f, 1f), gc.heroPoint[0]!.Transform.Position);
        Assert.Equal(0.7f, gc.heroPoint[1]!.Transform.Position.Y, 4);
        Assert.Equal(new Vector3(-0.2f, 1f, 0f), gc.heroPoint[2]!.Transform.Position);
    }
}
