/*
 * Checks that trigger contacts keep up when a collider's world place changes through the objects
 * above it, and when an object is deactivated, destroyed or given another tag. Tests build a small
 * scene, change it, run host.Step and compare the texts a Sensor recorded, in order. The host has
 * to be made before the objects, since making a new one resets the run and destroys what the
 * earlier run held. Family supplies the three-level scene, and At supplies single objects at a
 * world place.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Tests.Fixtures;

namespace HeroGuard.Engine.Tests;

/// <summary>Contacts of colliders whose world place comes from the objects above them, and of transforms that left.</summary>
public class PhysicsHierarchyTests
{
    /// <summary>
    /// A target circle at (0, 5), and a circle on a child two levels down: grand at the origin, parent at local
    /// (5, 0), child at the parent's origin, so the child stands at (5, 0), out of reach.
    /// </summary>
    private sealed class Family
    {
        public readonly Transform Grand, Parent, Child;
        public readonly Sensor Target;

        public Family()
        {
            Grand = new GameObject("grand").Transform;
            Parent = new GameObject("parent", Grand.GameObject).Transform;
            // With Grand at the origin the child is about 7.07 from the target (the root of 25 +
            // 25), while the two radii add up to only 1, so there is no contact until a test moves
            // something.
            Parent.LocalPosition = new Vector3(5, 0, 0);
            Child = new GameObject("child", Parent.GameObject).Transform;
            Child.GameObject.AddComponent<CircleCollider2D>().Radius = 0.5f;
            var target = new GameObject("target");
            target.Transform.Position = new Vector3(0, 5, 0);
            target.AddComponent<CircleCollider2D>().Radius = 0.5f;
            Target = target.AddComponent<Sensor>();
        }
    }

    private static GameObject At(string name, float x, float y)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(x, y, 0);
        return obj;
    }

    public static TheoryData<string> Moves => new()
    {
        "parent moves", "grandparent moves", "grandparent turns", "re-parented, then the new parent moves",
        "re-parented at the target, local place kept",
    };

    /// <summary>
    /// Each case brings the child onto the target and takes it away again, with one step after each
    /// change, so a place kept from an earlier step shows up as a missing enter or exit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void AChildsColliderFollowsWhatMovesItFromAbove(string move)
    {
        var host = new HeadlessHost();
        var f = new Family();
        var elsewhere = At("elsewhere", 20, 20);
        host.Step(2);
        Assert.Empty(f.Target.Events);
        Action there, back;
        switch (move)
        {
            case "parent moves":
                there = () => f.Parent.LocalPosition = new Vector3(0, 5, 0);
                back = () => f.Parent.LocalPosition = new Vector3(5, 0, 0);
                break;
            case "grandparent moves":
                // Grand at (-5, 5) plus the parent's local (5, 0) gives (0, 5), the target's
                // place.
                there = () => f.Grand.Position = new Vector3(-5, 5, 0);
                back = () => f.Grand.Position = Vector3.Zero;
                break;
            case "grandparent turns":
                // A quarter turn carries the parent's (5, 0) round to (0, 5), as positive angles
                // turn from the x axis towards the y axis.
                there = () => f.Grand.LocalRotation = 90f;
                back = () => f.Grand.LocalRotation = 0f;
                break;
            case "re-parented, then the new parent moves":
                there = () =>
                {
                    // Without the second argument the child keeps its world place (5, 0), which is
                    // (-15, -20) from the new parent at (20, 20). Moving that parent to (15, 25)
                    // then puts the child at (0, 5).
                    f.Child.SetParent(elsewhere.Transform);
                    elsewhere.Transform.Position = new Vector3(15, 25, 0);
                };
                back = () => elsewhere.Transform.Position = new Vector3(20, 20, 0);
                break;
            default:
                // The child's local place is (0, 0), so it lands wherever its new parent stands:
                // on the target here, and at (5, 0) once it is back under Parent.
                there = () => f.Child.SetParent(At("at target", 0, 5).Transform, worldPositionStays: false);
                back = () => f.Child.SetParent(f.Parent, worldPositionStays: false);
                break;
        }
        there();
        host.Step();
        Assert.Equal(new[] { "enter:child:Untagged" }, f.Target.Events);
        back();
        host.Step();
        Assert.Equal("exit:child", f.Target.Events.Last());
        Assert.Equal(1, f.Target.Count("exit"));
    }

    [Fact]
    public void TwoCollidersOnOneChildBothFollowTheParent()
    {
        // The first collider's refresh makes the child's world matrix again; the second must still see the move.
        var host = new HeadlessHost();
        var f = new Family();
        f.Child.GameObject.AddComponent<CircleCollider2D>().Radius = 0.25f;
        host.Step(2);
        Assert.Empty(f.Target.Events);
        f.Parent.LocalPosition = new Vector3(0, 5, 0);
        host.Step();
        // Each collider makes a contact of its own, but the sensor writes the object's name, so
        // the same text is due twice.
        Assert.Equal(new[] { "enter:child:Untagged", "enter:child:Untagged" }, f.Target.Events);
        f.Parent.LocalPosition = new Vector3(5, 0, 0);
        host.Step();
        Assert.Equal(2, f.Target.Count("exit"));
    }

    [Fact]
    public void AParentDeactivatedDropsTheContactAndActivatedAgainEntersAnew()
    {
        var host = new HeadlessHost();
        var f = new Family();
        f.Parent.LocalPosition = new Vector3(0, 5, 0);
        host.Step(2);
        f.Parent.GameObject.SetActive(false);
        host.Step(2);
        // The move happens while the child is inactive and leaves it at (0.2, 5), still in reach
        // of the target. The expected list therefore has a second enter and stay, and no exit for
        // the deactivation between them.
        f.Grand.Position = new Vector3(0.2f, 0, 0);
        f.Parent.GameObject.SetActive(true);
        host.Step(2);
        Assert.Equal(new[] { "enter:child:Untagged", "stay:child", "enter:child:Untagged", "stay:child" }, f.Target.Events);
    }

    public static TheoryData<string> WaysOfLeaving => new() { "destroyed", "of an earlier run (a reset destroys it)" };

    // A transform that has left the store keeps working, and whatever number it had is another's now: moving it
    // must move nobody else's collider.
    [Theory]
    [MemberData(nameof(WaysOfLeaving))]
    public void ATransformThatLeftMovesNoOtherCollider(string how)
    {
        var host = new HeadlessHost();
        var left = new List<Transform>();
        // Eight transforms leave and nine new ones follow, which gives a number the chance to be
        // handed on to an object that has a collider.
        for (int i = 0; i < 8; i++) left.Add(At("left" + i, 30, 30).Transform);
        if (how == "destroyed")
        {
            foreach (var t in left) GameObject.Destroy(t.GameObject);
            host.Step();
        }
        else host = new HeadlessHost();
        var target = At("target", 0, 0);
        target.AddComponent<CircleCollider2D>();
        var sensor = target.AddComponent<Sensor>();
        var others = new List<Transform>();
        for (int i = 0; i < 8; i++)
        {
            var other = At("other" + i, 10 + i, 10);
            other.AddComponent<CircleCollider2D>();
            others.Add(other.Transform);
        }
        host.Step();
        // The target is at the origin, so a new collider wrongly dragged along by one of these
        // moves would be recorded as an enter.
        foreach (var t in left) t.Position = Vector3.Zero;
        host.Step();
        Assert.Empty(sensor.Events);
        // A live transform moved to the same area must be heard, which shows that the empty list
        // before it was not due to a deaf sensor.
        others[3].Position = new Vector3(0.5f, 0, 0);
        host.Step();
        Assert.Equal(new[] { "enter:other3:Untagged" }, sensor.Events);
        Assert.Equal(Vector3.Zero, left[0].Position);
    }

    [Fact]
    public void ATagChangedOnATakingPartObjectCountsAtTheNextStep()
    {
        var host = new HeadlessHost();
        Physics2D.IgnoreTagPair("Monster", "Monster");
        var a = At("a", 0, 0);
        a.Tag = "Monster";
        a.AddComponent<CircleCollider2D>();
        var sensor = a.AddComponent<Sensor>();
        var b = At("b", 0.5f, 0);
        b.Tag = "Hero";
        b.AddComponent<CircleCollider2D>();
        host.Step(2);
        // Both tags are now an ignored pair, so the first of the next two steps raises an exit and
        // the second nothing. Unlike disabling a collider, this does give an exit.
        b.Tag = "Monster";
        host.Step(2);
        b.Tag = "Hero";
        host.Step();
        Assert.Equal(new[] { "enter:b:Hero", "stay:b", "exit:b", "enter:b:Hero" }, sensor.Events);
    }
}
