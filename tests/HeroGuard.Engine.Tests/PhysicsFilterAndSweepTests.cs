/*
 * Checks which trigger contacts a host step finds, in which order they are delivered, and how
 * point queries settle ties. Tests place colliders by hand or through Circle, set rules such as
 * ignored tag pairs or swept tags before stepping, and read what a Sensor or probe on the same
 * object heard. A pair gives an enter in the step that first finds it and a stay in each later
 * step while it lasts. The ordering tests work out the expected sequence from the shapes' left
 * edges and compare it with the handler calls.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Tests.Fixtures;

namespace HeroGuard.Engine.Tests;

public class PhysicsFilterAndSweepTests
{
    /// <summary>
    /// Puts the sensor on the collider's own object, where its contacts are reported, and returns
    /// it; callers reach the object through its GameObject.
    /// </summary>
    private static Sensor Circle(string name, string tag, float x, float y, float radius = 0.3f)
    {
        var obj = new GameObject(name) { Tag = tag };
        obj.Transform.Position = new Vector3(x, y, 0);
        obj.AddComponent<CircleCollider2D>().Radius = radius;
        return obj.AddComponent<Sensor>();
    }

    public static TheoryData<string, string, string, bool> FilterCases => new()
    {
        // ignored pair, then the tags of the two overlapping colliders, and whether they meet
        { "Monster|Monster", "Monster", "Monster", false },
        { "Monster|Monster", "Monster", "Hero", true },
        { "Hero|Attack_Basic", "Attack_Basic", "Hero", false },
        { "Hero|Attack_Basic", "Attack_Basic", "Attack_Basic", true },
        { "Hero|Attack_Basic", "Untagged", "Hero", true },
    };

    [Theory]
    [MemberData(nameof(FilterCases))]
    public void IgnoredTagPairsNeverMeetOthersDo(string ignored, string tagA, string tagB, bool meet)
    {
        var host = new HeadlessHost();
        var tags = ignored.Split('|');
        Physics2D.IgnoreTagPair(tags[0], tags[1]);
        var a = Circle("a", tagA, 0, 0);
        var b = Circle("b", tagB, 0.2f, 0);
        // The circles overlap, 0.2 apart with radii of 0.3, so only the tags can keep them from
        // meeting. The first step gives the enter and the second the stay.
        host.Step(2);
        Assert.Equal(meet, a.Count("enter") == 1);
        Assert.Equal(meet, b.Count("stay") == 1);
        Assert.Equal(meet ? 1 : 0, Physics2D.ContactCount);
    }

    [Fact]
    public void ACrowdOfIgnoredShapesStillMeetsTheShapesItMayMeet()
    {
        var host = new HeadlessHost(5);
        Physics2D.IgnoreTagPair("Monster", "Monster");
        var crowd = new List<Sensor>();
        // Each centre is at most 0.2 from the origin on either axis, about 0.28 in all, so even
        // the arrow reaches every monster: 0.05 + 0.3 = 0.35.
        for (int i = 0; i < 300; i++) crowd.Add(Circle($"m{i}", "Monster", GameRandom.Range(-0.2f, 0.2f), GameRandom.Range(-0.2f, 0.2f)));
        var arrow = Circle("arrow", "Attack_Basic", 0f, 0f, 0.05f);
        var big = Circle("field", "Attack_Splash", 0f, 0f, 40f);
        host.Step();
        Assert.Equal(300 + 300 + 1, Physics2D.ContactCount); // the arrow and the field meet each other too
        // The two enters are the arrow and the field; none comes from the 299 other monsters.
        Assert.All(crowd, m => Assert.Equal(2, m.Count("enter")));
        // The prefix takes in m0 to m299 and leaves out the field, which the arrow also meets.
        Assert.Equal(300, arrow.Count("enter:m"));
        Assert.Equal(300, big.Count("enter:m"));
    }

    [Fact]
    public void AListenerAddedLaterHearsTheContactsThatFollow()
    {
        var host = new HeadlessHost();
        var a = Circle("a", "Monster", 0, 0);
        Circle("b", "Hero", 0.2f, 0);
        host.Step();
        // The contact is a step old by now, so this listener gets no enter for it, only the stays.
        var late = a.GameObject.AddComponent<Sensor>();
        host.Step();
        // Removes the sensor but not its object or collider, so the contact goes on: the third
        // step is heard by late alone.
        Component.Destroy(a);
        host.Step();
        Assert.Equal(new[] { "enter:b:Hero", "stay:b" }, a.Events);
        Assert.Equal(new[] { "stay:b", "stay:b" }, late.Events);
    }

    private sealed class StartProbe : Component, ITriggerListener
    {
        public readonly List<string> Log = new();
        protected override void Start() => Log.Add("start");
        public void OnTriggerEnter2D(Collider2D other) => Log.Add("enter:" + other.GameObject.Name);
    }

    [Fact]
    public void AColliderMadeByATouchHandlerMeetsOthersOnlyAfterItsStart()
    {
        var host = new HeadlessHost();
        var monster = Circle("goblin", "Monster", 0, 0);
        host.Step();
        StartProbe? probe = null;
        // Runs in every frame, hence the check that keeps it to one tap. The tap appears at the
        // origin, on top of the goblin, in the middle of a step.
        GameLoop.EarlyUpdate += () =>
        {
            if (probe != null) return;
            var obj = new GameObject("tap");
            obj.AddComponent<CircleCollider2D>();
            probe = obj.AddComponent<StartProbe>();
        };
        host.Step();
        // The step that creates the tap only starts it; neither side hears of the contact until
        // the next step, so no handler runs on a component that has not started.
        Assert.Equal(new[] { "start" }, probe!.Log);
        Assert.Empty(monster.Events);
        host.Step();
        Assert.Equal(new[] { "start", "enter:goblin" }, probe.Log);
        Assert.Equal(new[] { "enter:tap:Untagged" }, monster.Events);
    }

    public static TheoryData<string, float, bool, bool> SweepCases => new()
    {
        // a 0.25 box shot crossing a 0.6 x 0.7 target: the distance it moves in one step, whether its tag is swept,
        // and whether the target is hit
        { "slow swept shot lands on the target", 0.3f, true, true },
        { "field-wide jump, swept", 10f, true, true },
        { "field-wide jump, not swept, jumps over", 10f, false, false },
        { "two-unit jump, swept", 2f, true, true },
    };

    [Theory]
    [MemberData(nameof(SweepCases))]
    public void SweptShotsHitWhatTheyPassOver(string name, float jump, bool swept, bool hits)
    {
        var host = new HeadlessHost();
        if (swept) Physics2D.SweepTag("Shot");
        var target = new GameObject("target") { Tag = "Monster" };
        target.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.7f);
        var sensor = target.AddComponent<Sensor>();
        var shot = new GameObject("shot") { Tag = "Shot" };
        shot.AddComponent<BoxCollider2D>().Size = new Vector2(0.25f, 0.25f);
        // The shot starts half the jump plus 0.5 to the left. With a jump of 10 it goes from -5.5
        // to 4.5, clear of the target's -0.3 to 0.3 at both ends, so only a sweep can find it.
        // With 0.3 it goes from -0.65 to -0.35, and its right edge, at -0.225, ends inside the
        // target.
        shot.Transform.Position = new Vector3(-jump / 2f - 0.5f, 0.1f, 0);
        host.Step();
        Assert.Empty(sensor.Events);
        shot.Transform.Position += new Vector3(jump, 0, 0);
        host.Step(2);
        Assert.True(hits == (sensor.Count("enter:shot") == 1), name);
    }

    [Fact]
    public void SweepingFindsNoHitBesideThePath()
    {
        var host = new HeadlessHost();
        Physics2D.SweepTag("Shot");
        var target = Circle("target", "Monster", 0, 1f);
        var shot = new GameObject("shot") { Tag = "Shot" };
        shot.AddComponent<BoxCollider2D>().Size = new Vector2(0.25f, 0.25f);
        // The path covers heights from -0.125 to 0.125 and the target begins at 0.7, so a sweep as
        // tall as the shot passes below it.
        shot.Transform.Position = new Vector3(-5f, 0, 0);
        host.Step();
        shot.Transform.Position = new Vector3(5f, 0, 0);
        host.Step();
        Assert.Empty(target.Events);
    }

    [Fact]
    public void PointQueryTiesFollowTheDrawOrder()
    {
        var host = new HeadlessHost();
        SortingLayers.Register([SortingLayers.Default, "Top"]);
        // The later sprite draws on top; the colliders are registered the other way round.
        var under = new GameObject("under");
        var underSprite = under.AddComponent<SpriteRenderer>();
        var over = new GameObject("over");
        over.AddComponent<SpriteRenderer>();
        over.AddComponent<CircleCollider2D>();
        under.AddComponent<CircleCollider2D>();
        Assert.Equal("over", Physics2D.OverlapPoint(Vector2.Zero)!.GameObject.Name);
        Assert.Equal(new[] { "over", "under" }, Physics2D.OverlapPointAll(Vector2.Zero).Select(c => c.GameObject.Name));
        // A higher sorting order outweighs having been created first.
        underSprite.SortingOrder = 1;
        Assert.Equal("under", Physics2D.OverlapPoint(Vector2.Zero)!.GameObject.Name);
        underSprite.SortingOrder = 0;
        // The orders are equal again, so the layer alone decides: Top is registered after Default
        // and draws above it.
        underSprite.SortingLayer = "Top";
        Assert.Equal("under", Physics2D.OverlapPoint(Vector2.Zero)!.GameObject.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ContactsGoOutInTheOrderOfLeftEdges(bool reversed)
    {
        var host = new HeadlessHost(3);
        const int pairs = 80;
        var heard = new List<int>();
        // The pairs are created in shuffled order, so delivery by creation would fail. Each pair
        // stands 3 units from the next, too far for circles of radius 0.3 to meet a neighbour.
        var order = Enumerable.Range(0, pairs).OrderBy(_ => GameRandom.Range(0, 1000)).ToList();
        var left = new GameObject[pairs];
        foreach (int k in order)
        {
            var a = Circle($"a{k}", "Monster", k * 3f, 0);
            left[k] = a.GameObject;
            int pair = k;
            a.GameObject.AddComponent<OrderProbe>().Heard = () => heard.Add(pair);
            Circle($"b{k}", "Hero", k * 3f + 0.2f, 0);
        }
        // This step uses up the enters, which OrderProbe does not listen to; the stays of the
        // later step are what is compared.
        host.Step();
        if (reversed)
            for (int k = 0; k < pairs; k++)
            {
                // Turns the row around while each pair stays in contact: pair 0 goes to 240 and
                // pair 79 to 3, so the same contacts must now go out last pair first.
                left[k].Transform.Position = new Vector3((pairs - k) * 3f, 0, 0);
                GameObject.Find($"b{k}")!.Transform.Position = new Vector3((pairs - k) * 3f + 0.2f, 0, 0);
            }
        heard.Clear();
        host.Step();
        var expected = Enumerable.Range(0, pairs).ToList();
        if (reversed) expected.Reverse();
        Assert.Equal(expected, heard);
    }

    // Shapes that meet many others share their earlier place among many pairs, so the later place orders those; lone
    // shapes far off (the places outnumbering the pairs) take the other sort.
    [Theory]
    [InlineData(60, 0)]
    [InlineData(60, 1500)]
    [InlineData(400, 0)]
    public void ContactsGoOutByTheEarlierThenTheLaterLeftEdge(int crowd, int lone)
    {
        var host = new HeadlessHost(5);
        var heard = new List<(string Self, string Other)>();
        var shapes = new List<(string Name, Vector2 At, float Radius)>();
        for (int i = 0; i < crowd + lone; i++)
        {
            bool inCrowd = i < crowd;
            // A crowd of 60 is spread over 10 units by 1, so its shapes overlap a good deal. The
            // lone ones are 3 apart in height, more than two of the largest radii together (1.8),
            // and so meet nothing.
            var at = new Vector2(GameRandom.Range(0f, inCrowd ? crowd / 6f : 400f), inCrowd ? GameRandom.Range(0f, 1f) : 50f + i * 3f);
            float radius = GameRandom.Range(0.2f, 0.9f);
            var obj = Circle($"s{i}", "Monster", at.X, at.Y, radius).GameObject;
            obj.AddComponent<EnterProbe>().Heard = other => heard.Add((obj.Name, other.GameObject.Name));
            shapes.Add(($"s{i}", at, radius));
        }
        host.Step();
        // A shape's rank is its place by left edge, the centre's x less the radius, so a wide
        // shape can come before one whose centre lies further left.
        var rank = shapes.OrderBy(s => s.At.X - s.Radius).Select((s, r) => (s.Name, r)).ToDictionary(p => p.Name, p => p.r);
        var expected = new List<(int, int)>();
        // Tries every pair by plain distance, independently of the engine's search; circles that
        // just touch count as meeting.
        for (int i = 0; i < shapes.Count; i++)
            for (int j = i + 1; j < shapes.Count; j++)
                if (Vector2.Distance(shapes[i].At, shapes[j].At) <= shapes[i].Radius + shapes[j].Radius)
                {
                    int a = rank[shapes[i].Name], b = rank[shapes[j].Name];
                    // The smaller rank goes first, so ranks 7 and 3 give (3, 7). Sorting the
                    // tuples then orders by the earlier shape and, where that is shared, by the
                    // later one.
                    expected.Add((Math.Min(a, b), Math.Max(a, b)));
                }
        expected.Sort();
        // Each pair is heard by both parties, one after the other.
        var delivered = heard.Where((_, k) => k % 2 == 0)
            .Select(h => (Math.Min(rank[h.Self], rank[h.Other]), Math.Max(rank[h.Self], rank[h.Other]))).ToList();
        // Makes sure the layout yields enough contacts for the comparison to mean something: more
        // than 30 pairs for a crowd of 60.
        Assert.True(expected.Count > crowd / 2, $"{expected.Count} pairs");
        Assert.Equal(expected, delivered);
    }

    /// <summary>
    /// Hears enters only, so one step gives one call for each shape met.
    /// </summary>
    private sealed class EnterProbe : Component, ITriggerListener
    {
        public Action<Collider2D>? Heard;
        public void OnTriggerEnter2D(Collider2D other) => Heard?.Invoke(other);
    }

    /// <summary>
    /// Hears stays only, so the step that begins a contact leaves no mark.
    /// </summary>
    private sealed class OrderProbe : Component, ITriggerListener
    {
        public Action? Heard;
        public void OnTriggerStay2D(Collider2D other) => Heard?.Invoke();
    }
}
