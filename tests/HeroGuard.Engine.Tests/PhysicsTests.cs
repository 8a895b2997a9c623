/*
 * Checks the 2D physics from the outside: which enter, stay and exit events a step delivers, in
 * what order, and what point queries return. Most tests make a HeadlessHost, place circles with
 * the Circle helper, change a collider or transform, call host.Step and read what the Sensors
 * recorded. Changes to shapes and places show in the events only after a step, while point queries
 * answer without one. The last test moves 200 colliders at random and compares the engine's
 * contact count with a plain check of every pair.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Tests.Fixtures;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Two circles of the default radius meet when their centres are less than 1 apart, which the
    /// distances in the tests rely on. The sensor sits on the same object as the collider, so it
    /// hears that collider's contacts.
    /// </summary>
    private static (Sensor Sensor, CircleCollider2D Collider) Circle(string name, string tag, float x, float y, float radius = 0.5f)
    {
        var obj = new GameObject(name) { Tag = tag };
        obj.Transform.Position = new Vector3(x, y, 0);
        var c = obj.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        return (obj.AddComponent<Sensor>(), c);
    }

    [Fact]
    public void EnterOnceStayEveryStepExitOnceForBothParties()
    {
        var host = new HeadlessHost();
        var (monster, _) = Circle("goblin", "Monster", 0, 0);
        var (arrow, _) = Circle("arrow", "Attack_Basic", 5, 0);
        host.Step();
        Assert.Empty(monster.Events);
        // 0.8 is less than the radii's sum of 1, so contact begins. The first of the three steps
        // gives the enter alone, and the stays start with the second.
        arrow.Transform.Position = new Vector3(0.8f, 0, 0);
        host.Step(3);
        Assert.Equal(new[] { "enter:arrow:Attack_Basic", "stay:arrow", "stay:arrow" }, monster.Events);
        Assert.Equal(new[] { "enter:goblin:Monster", "stay:goblin", "stay:goblin" }, arrow.Events);
        arrow.Transform.Position = new Vector3(3f, 0, 0);
        // The second step is there to show that the exit is not raised again once the pair is
        // apart.
        host.Step(2);
        Assert.Equal("exit:arrow", monster.Events.Last());
        Assert.Equal(1, monster.Count("exit"));
        Assert.Equal(1, arrow.Count("exit"));
    }

    [Fact]
    public void EnablingAColliderOverAnExistingOverlapRaisesEnterAgain()
    {
        var host = new HeadlessHost();
        var (monster, _) = Circle("goblin", "Monster", 0, 0);
        var (field, fieldCollider) = Circle("field", "Attack_Splash", 0.2f, 0);
        host.Step();
        // Disabling ends the contact without an exit for either side. The engine must still forget
        // the pair, or enabling the collider again would carry on with a stay instead of a second
        // enter.
        fieldCollider.Enabled = false;
        host.Step(2);
        fieldCollider.Enabled = true;
        host.Step();
        Assert.Equal(2, monster.Count("enter"));
        Assert.Equal(0, monster.Count("exit"));
        Assert.Equal(0, field.Count("exit"));
    }

    public static TheoryData<string> EndingsWithoutExit => new() { "disable collider", "deactivate object", "destroy object", "remove collider" };

    /// <summary>
    /// Four ways for the hero to drop out while it overlaps the goblin. Three further steps give a
    /// late exit time to appear, and the single enter shows that the contact did not start over.
    /// </summary>
    [Theory]
    [MemberData(nameof(EndingsWithoutExit))]
    public void APartyThatIsDisabledOrDestroyedGivesNoExit(string ending)
    {
        var host = new HeadlessHost();
        var (monster, _) = Circle("goblin", "Monster", 0, 0);
        var (hero, heroCollider) = Circle("hero", "Hero", 0.5f, 0);
        host.Step(2);
        switch (ending)
        {
            case "disable collider": heroCollider.Enabled = false; break;
            case "deactivate object": hero.GameObject.SetActive(false); break;
            case "destroy object": GameObject.Destroy(hero.GameObject); break;
            case "remove collider": Component.Destroy(heroCollider); break;
        }
        host.Step(3);
        Assert.Equal(0, monster.Count("exit"));
        Assert.Equal(0, hero.Count("exit"));
        Assert.Equal(1, monster.Count("enter"));
    }

    // Stays that nobody hears are passed over; one made heard by a handler earlier in the same step still goes out,
    // one passed over before the handler ran waits for the next step, and what had gone out does not go out again.
    [Theory]
    [InlineData(-20f, true)]
    [InlineData(20f, false)]
    public void AStayListenerAddedByAnEarlierHandlerHearsThatStepsStay(float callerAt, bool heardAtOnce)
    {
        var host = new HeadlessHost();
        // This pair touches but has no listener on either side, so its stays go unheard, though it
        // still counts as a contact. The sensor comes later, from inside a handler.
        var quiet = new GameObject("quiet");
        quiet.AddComponent<CircleCollider2D>();
        var other = new GameObject("other");
        other.Transform.Position = new Vector3(0.5f, 0, 0);
        other.AddComponent<CircleCollider2D>();
        host.Step(3);
        Assert.Equal(1, Physics2D.ContactCount);
        Sensor? added = null;
        // Pairs go out from left to right. With the caller at -20 its enter is delivered before
        // the stay of the pair near 0, so the new sensor hears that stay; at 20 the stay has
        // already been passed over.
        var (caller, _) = Circle("caller", "Untagged", callerAt, 0);
        // The pair was already in contact when the sensor arrives, so it records stays only and no
        // enter.
        caller.OnEnter = _ => added ??= quiet.AddComponent<Sensor>();
        Circle("met", "Untagged", callerAt + 0.5f, 0);
        // These two pairs lie at the far ends of the delivery order. One enter each shows that
        // adding a listener midway neither repeats what went out before nor loses what comes
        // after.
        var (early, _) = Circle("early", "Untagged", -40f, 0);
        var (late, _) = Circle("late", "Untagged", 40f, 0);
        Circle("early mate", "Untagged", -39.5f, 0);
        Circle("late mate", "Untagged", 40.5f, 0);
        host.Step();
        Assert.NotNull(added);
        Assert.Equal(heardAtOnce ? new[] { "stay:other" } : Array.Empty<string>(), added.Events);
        Assert.Equal(new[] { "enter:met:Untagged" }, caller.Events);
        Assert.Equal(new[] { "enter:early mate:Untagged" }, early.Events);
        Assert.Equal(new[] { "enter:late mate:Untagged" }, late.Events);
        host.Step();
        // At -20 this is the second stay heard, at 20 the first.
        Assert.Equal(heardAtOnce ? new[] { "stay:other", "stay:other" } : new[] { "stay:other" }, added.Events);
    }

    // Pairs that end in the same step go out by the last step's left edges, not in the order they were found in (a
    // shape finds its partners group by group: here the one on its right first).
    [Fact]
    public void ExitsGoOutInTheLastStepsOrder()
    {
        var host = new HeadlessHost(3);
        // Each tag ignores itself, which makes "right" and "left" separate groups that the looker,
        // tagged "few", meets one after the other.
        Physics2D.IgnoreTagPair("right", "right");
        Physics2D.IgnoreTagPair("left", "left");
        var heard = new List<string>();
        var (looker, _) = Circle("looker", "few", 0f, 0f);
        looker.GameObject.AddComponent<ExitProbe>().Heard = other => heard.Add(other.GameObject.Name);
        Circle("on the right", "right", 0.4f, 0f);
        Circle("on the left", "left", -0.4f, 0f);
        // These fill up the two groups far from the looker. A far right and a far left shape share
        // each place and meet each other, but that is not heard by the looker.
        foreach (var tag in new[] { "right", "left" })
            for (int i = 0; i < 2; i++) Circle($"far {tag} {i}", tag, 100f + i * 10f, 0f);
        host.Step(2);
        Assert.Equal(2, looker.Count("enter"));
        // At 50 the looker is out of reach of the near and the far shapes alike, so both contacts
        // end in one step. In the last step the left circle's edge was at -0.9 and the right one's
        // at -0.1, hence the expected order.
        looker.Transform.Position = new Vector3(50f, 0f, 0f);
        host.Step();
        Assert.Equal(new[] { "on the left", "on the right" }, heard);
    }

    /// <summary>
    /// Passes on exits only, and only those of the object it sits on.
    /// </summary>
    private sealed class ExitProbe : Component, ITriggerListener
    {
        public Action<Collider2D>? Heard;
        public void OnTriggerExit2D(Collider2D other) => Heard?.Invoke(other);
    }

    [Fact]
    public void NoContactsWhilePaused()
    {
        var host = new HeadlessHost();
        var (monster, _) = Circle("goblin", "Monster", 0, 0);
        Circle("arrow", "Attack_Basic", 0.5f, 0);
        // With a scale of 0 the steps must not detect the overlap that is already there. Once the
        // scale is 1 again a single step finds it, and just one enter comes however many steps
        // were paused.
        Time.Scale = 0f;
        host.Step(5);
        Assert.Empty(monster.Events);
        Time.Scale = 1f;
        host.Step();
        Assert.Equal(1, monster.Count("enter"));
    }

    [Fact]
    public void RadiusChangedAtRunTimeCountsOnTheNextStep()
    {
        var host = new HeadlessHost();
        var (monster, _) = Circle("goblin", "Monster", 0, 0);
        var (_, bomb) = Circle("bomb", "Attack_Splash", 2f, 0, 0.1f);
        host.Step();
        Assert.Empty(monster.Events);
        // The reach grows from 0.5 + 0.1 = 0.6 to 0.5 + 1.6 = 2.1, just past the distance of 2,
        // although neither object moved.
        bomb.Radius = 1.6f;
        host.Step();
        Assert.Equal(1, monster.Count("enter"));
    }

    [Fact]
    public void HandlersMayDisableOrDestroyCollidersDuringDelivery()
    {
        var host = new HeadlessHost();
        var (monster, _) = Circle("goblin", "Monster", 0, 0);
        var (a, aCollider) = Circle("a", "Attack_Basic", 0.3f, 0);
        var (b, _) = Circle("b", "Attack_Basic", -0.3f, 0);
        // Both arrows touch the goblin in the same step, so the first call removes a party while
        // the other pair is still waiting. Both enters must come through, and no stay may follow
        // for a removed collider.
        monster.OnEnter = other => { other.Enabled = false; GameObject.Destroy(other.GameObject); };
        host.Step(3);
        Assert.Equal(2, monster.Count("enter"));
        Assert.Equal(0, monster.Count("stay"));
        Assert.False(a.GameObject.Exists() || b.GameObject.Exists());
        Assert.False(aCollider.Enabled);
    }

    public static TheoryData<string, bool> ShapeCases => new()
    {
        // a box 4 x 0.4 at the origin against a circle of radius 0.3 at (0, 1.5)
        { "flat box misses", false },
        { "box turned 90 degrees reaches up", true },
        { "box scaled 1 x 10 reaches up", true },
        { "box with an offset misses unmirrored", false },
        { "mirrored box with an offset lands on the target", true },
        { "box on a turned parent", true },
        { "box grown at run time", true },
    };

    /// <summary>
    /// The circle spans 1.2 to 1.8 in height, and the flat box reaches up to 0.2 only. Each case
    /// changes one thing that should, or should not, close that gap.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void BoxesFollowRotationScaleMirroringAndSize(string shape, bool overlaps)
    {
        var host = new HeadlessHost();
        var (target, _) = Circle("target", "Monster", 0, 1.5f, 0.3f);
        var parent = new GameObject("parent");
        var boxObj = new GameObject("box", parent);
        var box = boxObj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(4f, 0.4f);
        switch (shape)
        {
            // Turned, the long side stands upright and reaches 2. Scaling the height of 0.4 by 10
            // gives 4, so half of it reaches 2 as well.
            case "box turned 90 degrees reaches up": boxObj.Transform.LocalRotation = 90f; break;
            case "box scaled 1 x 10 reaches up": boxObj.Transform.LocalScale = new Vector3(1, 10, 1); break;
            case "box with an offset misses unmirrored":
                box.Size = new Vector2(0.4f, 0.4f);
                // The centre is at (-1, 0) + (-1, 1.5) = (-2, 1.5): the right height, but its
                // right edge at -1.8 is far from the circle's left edge at -0.3.
                box.Offset = new Vector2(-1f, 1.5f);
                boxObj.Transform.LocalPosition = new Vector3(-1f, 0, 0);
                break;
            case "mirrored box with an offset lands on the target":
                box.Size = new Vector2(0.4f, 0.4f);
                box.Offset = new Vector2(-1f, 1.5f);
                boxObj.Transform.LocalPosition = new Vector3(-1f, 0, 0);
                // The negative scale flips the offset to (1, 1.5), so the same local place now
                // gives a centre of (0, 1.5), right on the target. A box that mirrored its size
                // but not its offset would miss.
                boxObj.Transform.LocalScale = new Vector3(-1, 1, 1);
                break;
            case "box on a turned parent": parent.Transform.LocalRotation = -90f; break;
            case "box grown at run time":
                // The step before the change lets the engine take in the flat box, so the later
                // hit depends on noticing the new size. A height of 3 reaches 1.5, past the
                // circle's lower edge at 1.2.
                host.Step();
                Assert.Empty(target.Events);
                box.Size = new Vector2(4f, 3f);
                break;
        }
        host.Step();
        Assert.Equal(overlaps, target.Count("enter") == 1);
    }

    [Fact]
    public void PointQueryGivesTheTopmostCollider()
    {
        var host = new HeadlessHost();
        var back = new GameObject("back");
        back.AddComponent<SpriteRenderer>().SortingOrder = 1;
        back.AddComponent<CircleCollider2D>().Radius = 2f;
        var front = new GameObject("front");
        front.AddComponent<SpriteRenderer>().SortingOrder = 5;
        var frontCollider = front.AddComponent<BoxCollider2D>();
        // Both colliders cover this point, and the higher sorting order wins. At (1.5, 0) only the
        // larger back circle is left, as it reaches out to 2.
        Assert.Same(frontCollider, Physics2D.OverlapPoint(new Vector2(0.2f, 0.2f)));
        Assert.Equal("back", Physics2D.OverlapPoint(new Vector2(1.5f, 0f))!.GameObject.Name);
        // Colliders with this tag come before the others whatever their sorting order; the panel
        // has no sprite renderer at all and is still first.
        PointQueryPriority.Tag = "UI";
        var panel = new GameObject("panel") { Tag = "UI" };
        var ui = panel.AddComponent<BoxCollider2D>();
        Assert.Same(ui, Physics2D.OverlapPoint(new Vector2(0.2f, 0.2f)));
        Assert.Equal(new[] { "panel", "front", "back" }, Physics2D.OverlapPointAll(new Vector2(0.2f, 0.2f)).Select(c => c.GameObject.Name));
        // An inactive object drops out of queries at once, with no step in between.
        panel.SetActive(false);
        Assert.Same(frontCollider, Physics2D.OverlapPoint(new Vector2(0.2f, 0.2f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5f, 5f)));
    }

    public static TheoryData<string, float, float, int, int> CrowdCases => new()
    {
        // name, distance between the crowd's clusters, share of shapes far larger than a grid cell, shapes of each
        // hundred that are not of the crowd (none: no tags), shapes not of the crowd disabled every other frame
        { "one crowd", 0f, 0f, 0, 0 },
        { "clusters too far apart for a fine grid", 50_000f, 0f, 0, 0 },
        { "shapes covering many cells", 0f, 0.1f, 0, 0 },
        // A crowd that never meets itself, met by a few and by fewer, which also meet each other.
        { "a crowd met by a few", 0f, 0f, 20, 0 },
        { "a crowd met by a few, with large shapes", 0f, 0.1f, 20, 0 },
        // So few that they test the crowd's shapes one by one.
        { "a crowd met by very few", 0f, 0f, 4, 0 },
        { "a crowd met by very few, with large shapes", 0f, 0.1f, 4, 0 },
        // Now just too many to test it one by one, now few enough.
        { "a crowd met by a few coming and going", 0f, 0f, 17, 4 },
        { "a crowd met by a few coming and going, with large shapes", 0f, 0.1f, 17, 4 },
    };

    /// <summary>
    /// Goes by the place within each hundred. With 17 lookers, 0 to 82 are "crowd", and 83 to 99
    /// alternate between "fewer" (odd) and "few" (even); with 0 lookers the answer is "crowd" for
    /// all.
    /// </summary>
    private static string CrowdTag(int i, int lookers) => i % 100 < 100 - lookers ? "crowd" : i % 2 == 0 ? "few" : "fewer";

    // Shapes moved on their own and through moving parents, resized and re-offset while standing still, some
    // disabled and enabled again.
    [Theory]
    [MemberData(nameof(CrowdCases))]
    public void ManyMovingCollidersMatchABruteForceCheck(string name, float clusterDistance, float largeShare, int lookers, int leaving)
    {
        bool tagged = lookers > 0;
        var host = new HeadlessHost(7);
        if (tagged) Physics2D.IgnoreTagPair("crowd", "crowd");
        var parents = new List<GameObject>();
        for (int i = 0; i < 4; i++) parents.Add(new GameObject($"p{i}"));
        var colliders = new List<Collider2D>();
        for (int i = 0; i < 200; i++)
        {
            // Every third shape hangs under one of the four parents, so it moves with its parent
            // even in frames where its own transform is left alone.
            var obj = new GameObject($"o{i}", i % 3 == 0 ? parents[i % 4] : null);
            if (tagged) obj.Tag = CrowdTag(i, lookers);
            // Spreads the shapes over five clusters by index; at a distance of 50,000 the last one
            // lies around 200,000, and at 0 they share one area.
            float cluster = (i % 5) * clusterDistance;
            obj.Transform.Position = new Vector3(cluster + GameRandom.Range(-5f, 5f), GameRandom.Range(-8f, 8f), 0);
            obj.Transform.LocalRotation = GameRandom.Range(0f, 360f);
            bool large = GameRandom.Range(0f, 1f) < largeShare;
            if (i % 2 == 0) obj.AddComponent<CircleCollider2D>().Radius = large ? 9f : GameRandom.Range(0.1f, 0.6f);
            else obj.AddComponent<BoxCollider2D>().Size = large ? new Vector2(12f, 3f) : new Vector2(GameRandom.Range(0.1f, 1f), GameRandom.Range(0.1f, 1f));
            colliders.Add(obj.GetComponent<Collider2D>()!);
        }
        for (int frame = 0; frame < 8; frame++)
        {
            foreach (var p in parents) p.Transform.Position += new Vector3(GameRandom.Range(-0.4f, 0.4f), GameRandom.Range(-0.4f, 0.4f), 0);
            for (int i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                // The index shifts the cycle, so in any one frame the shapes undergo different
                // changes, and over the eight frames each shape goes through every case twice.
                switch ((i + frame) % 4)
                {
                    case 0: c.Transform.Position += new Vector3(GameRandom.Range(-0.3f, 0.3f), GameRandom.Range(-0.3f, 0.3f), 0); break;
                    // The new size is always a small one, so a large shape stays large only until
                    // its first turn here, which comes within the first four frames.
                    case 1 when c is CircleCollider2D circle: circle.Radius = GameRandom.Range(0.1f, 0.8f); break;
                    case 1 when c is BoxCollider2D box: box.Size = new Vector2(GameRandom.Range(0.1f, 1.2f), GameRandom.Range(0.1f, 1.2f)); break;
                    case 2: c.Offset = new Vector2(GameRandom.Range(-0.3f, 0.3f), 0f); break;
                    case 3 when i % 7 == 0:
                        // Two enabled again in the other order, this one standing still: registered anew (in each
                        // other's places) with the geometry each already has.
                        var next = colliders[(i + 1) % colliders.Count];
                        c.Enabled = false;
                        next.Enabled = false;
                        c.Enabled = true;
                        next.Enabled = true;
                        break;
                }
            }
            // This has to follow the loop above, as that can enable the same shapes. Shape 84 is a
            // multiple of 7 and reaches the last case in frame 3, where it is enabled again and
            // then disabled here because the frame is odd.
            var lookersLeaving = colliders.Where((c, i) => CrowdTag(i, lookers) != "crowd").Take(leaving);
            foreach (var c in lookersLeaving) c.Enabled = frame % 2 == 0;
            // The step runs before the colliders are refreshed by hand, so its count rests on what
            // the engine itself noticed of this frame's changes.
            host.Step();
            // Geometry from the transforms as they stand, whatever the colliders kept.
            foreach (var c in colliders) c.Refresh(c.Transform.LocalToWorld2D);
            // Counts each unordered pair once, leaving out disabled shapes and, when tags are in
            // use, pairs within the crowd, which are ignored. This condition must match the
            // IgnoreTagPair call above.
            int expected = 0;
            for (int i = 0; i < colliders.Count; i++)
                for (int j = i + 1; j < colliders.Count; j++)
                    if ((!tagged || CrowdTag(i, lookers) != "crowd" || CrowdTag(j, lookers) != "crowd") && colliders[i].Enabled
                        && colliders[j].Enabled && colliders[i].OverlapsCached(colliders[j])) expected++;
            // Compares totals, not the pairs themselves. The message is built by hand to name the
            // case and the frame, as a plain equality check would show only the two numbers.
            Assert.True(expected == Physics2D.ContactCount, $"{name}, frame {frame}: {Physics2D.ContactCount} contacts, {expected} overlaps");
        }
    }
}
