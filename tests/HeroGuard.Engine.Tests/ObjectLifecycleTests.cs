/*
 * Pins down when component hooks run as objects are activated, disabled, parented and destroyed,
 * and how lookups and world positions follow the hierarchy. Most tests build objects on a new
 * HeadlessHost, step it and compare a log: Probe keeps its own, while the classes with an
 * execution order share the static StartOrder, which their test clears first. On an active object
 * awake and enable run as the component is added, whereas start, update and the removal of a
 * destroyed object wait for a step.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Tests.Fixtures;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

public class ObjectLifecycleTests
{
    private static readonly List<string> StartOrder = new();

    /// <summary>
    /// Lower numbers start first. Plain carries no attribute and falls between -10 and 10.
    /// </summary>
    [ExecutionOrder(-10)]
    private sealed class Driver : Component
    {
        protected override void Start() => StartOrder.Add("driver");
    }

    private sealed class Plain : Component
    {
        protected override void Start() => StartOrder.Add("plain");
    }

    [ExecutionOrder(10)]
    private sealed class Late : Component
    {
        protected override void Start() => StartOrder.Add("late");
    }

    private sealed class Unit : Component
    {
        public int Hp;
        /// <summary>
        /// The -1 tells a Start that never ran from one that ran and still saw Hp at 0.
        /// </summary>
        public int HpAtStart = -1;
        protected override void Start() => HpAtStart = Hp;
    }

    private sealed class Spawner : Component
    {
        public Unit? Spawned;

        protected internal override void Update()
        {
            // Update comes each frame, so this check keeps it to a single spawn.
            if (Spawned != null) return;
            Spawned = new GameObject("spawned").AddComponent<Unit>();
            // Set only after AddComponent has returned, so Start finds 42 only if it runs later
            // than the adding itself.
            Spawned.Hp = 42;
        }
    }

    [Fact]
    public void HooksRunInOrderAcrossActivationAndDestruction()
    {
        var host = new HeadlessHost();
        var p = new GameObject("p").AddComponent<Probe>();
        Assert.Equal(new[] { "awake", "enable" }, p.Log);
        host.Step();
        Assert.Equal(new[] { "awake", "enable", "start", "update" }, p.Log);
        p.GameObject.SetActive(false);
        host.Step();
        p.GameObject.SetActive(true);
        host.Step();
        // The second activation brings another enable and update but no second start: start runs
        // once in a component's life.
        Assert.Equal(new[] { "awake", "enable", "start", "update", "disable", "enable", "update" }, p.Log);
        GameObject.Destroy(p.GameObject);
        // Destroy leaves the object in place until the next step, so code running after the call
        // still finds it.
        Assert.True(p.GameObject.Exists());
        host.Step();
        Assert.False(p.GameObject.Exists());
        Assert.False(p.Exists());
        Assert.Equal(new[] { "disable", "destroy" }, p.Log.TakeLast(2));
    }

    [Fact]
    public void ADisabledComponentPairsItsHooksAndStartsOnlyOnceEnabled()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("p");
        obj.SetActive(false);
        var p = obj.AddComponent<Probe>();
        // Disabled while its object is inactive, so the activation that follows brings awake
        // alone; enable and start wait for Enabled to become true.
        p.Enabled = false;
        obj.SetActive(true);
        host.Step(2);
        Assert.Equal(new[] { "awake" }, p.Log);
        p.Enabled = true;
        // Setting the value it already has must not log a second enable.
        p.Enabled = true;
        host.Step();
        p.Enabled = false;
        // The component is already disabled, so deactivating its object must not add a second
        // disable.
        obj.SetActive(false);
        Assert.Equal(new[] { "awake", "enable", "start", "update", "disable" }, p.Log);
    }

    [Fact]
    public void AwakeAndStartWaitUntilTheObjectIsActive()
    {
        var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var p = new GameObject("child", parent).AddComponent<Probe>();
        host.Step(3);
        Assert.Empty(p.Log);
        Assert.False(p.GameObject.ActiveInHierarchy);
        // The child's own flag stays true; the inactive parent alone holds its hooks back.
        Assert.True(p.GameObject.ActiveSelf);
        parent.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "awake", "enable", "start", "update" }, p.Log);
    }

    [Fact]
    public void StartSeesWhatTheCreatorSetAfterAddingTheComponent()
    {
        var host = new HeadlessHost();
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        // The unit is made during the first frame's update, and the second step leaves room for
        // its Start.
        host.Step(2);
        Assert.Equal(42, spawner.Spawned!.HpAtStart);
    }

    [Fact]
    public void StartsFollowTheExecutionOrderOfTheirTypes()
    {
        var host = new HeadlessHost();
        StartOrder.Clear();
        // Created in the reverse of the expected order, so starting them in creation order would
        // fail.
        new GameObject("a").AddComponent<Late>();
        new GameObject("b").AddComponent<Plain>();
        new GameObject("c").AddComponent<Driver>();
        host.Step();
        Assert.Equal(new[] { "driver", "plain", "late" }, StartOrder);
    }

    /// <summary>
    /// The frames follow from a step of a thirtieth of a second: 0.5 s takes 15. At double speed
    /// each frame counts for twice as much, so 0.5 s takes 7.5, rounded up to 8. With two delays
    /// the 0.2 s one ends after 6 frames, whether it was asked first or second.
    /// </summary>
    public static TheoryData<float[], float, int> DelayedDestroyCases => new()
    {
        // delays asked, time scale, frame at which the object is gone
        { new[] { 0.5f }, 1f, 15 },
        { new[] { 0.5f }, 2f, 8 },
        { new[] { 1f, 0.2f }, 1f, 6 },
        { new[] { 0.2f, 1f }, 1f, 6 },
    };

    [Theory]
    [MemberData(nameof(DelayedDestroyCases))]
    public void DelayedDestroyUsesScaledTimeAndTheFirstScheduleToFireWins(float[] delays, float scale, int goneAtFrame)
    {
        var host = new HeadlessHost();
        Time.Scale = scale;
        var obj = new GameObject("doomed");
        foreach (var d in delays) GameObject.Destroy(obj, d);
        // Stops one frame short, so the two checks around the next step fix the exact frame.
        host.Step(goneAtFrame - 1);
        Assert.True(obj.Exists());
        host.Step();
        Assert.False(obj.Exists());
    }

    [Fact]
    public void ChildrenFollowTheirParentsActiveFlagAndDestruction()
    {
        var host = new HeadlessHost();
        var root = new GameObject("root");
        var mid = new GameObject("mid", root);
        var leaf = new GameObject("leaf", mid).AddComponent<Probe>();
        mid.SetActive(false);
        // mid is already off, so switching root off and on changes nothing for the leaf. Its two
        // enables are the one at creation and the one when mid comes back; a third would mean
        // root's switch had reached it.
        root.SetActive(false);
        root.SetActive(true);
        Assert.False(leaf.GameObject.ActiveInHierarchy);
        mid.SetActive(true);
        Assert.True(leaf.GameObject.ActiveInHierarchy);
        Assert.Equal(2, leaf.Count("enable"));
        GameObject.Destroy(root);
        host.Step();
        Assert.False(leaf.GameObject.Exists());
    }

    [Fact]
    public void FindAndParentLookupSeeOnlyLiveActiveObjects()
    {
        var host = new HeadlessHost();
        var root = new GameObject("hero");
        var marker = root.AddComponent<Probe>();
        var child = new GameObject("weapon", root);
        Assert.Same(marker, child.GetComponentInParent<Probe>());
        Assert.Same(child, GameObject.Find("weapon"));
        Assert.Same(child.Transform, root.Transform.Find("weapon"));
        child.SetActive(false);
        Assert.Null(GameObject.Find("weapon"));
        child.SetActive(true);
        GameObject.Destroy(child);
        host.Step();
        Assert.Null(GameObject.Find("weapon"));
        // The tag can still be set on the destroyed child, so the search by tag has to leave it
        // out and return root alone.
        child.Tag = "Hero";
        root.Tag = "Hero";
        Assert.Single(GameObject.FindGameObjectsWithTag("Hero"));
    }

    /// <summary>
    /// The parent stands at (2, 1, 0); scale applies first, then rotation, then that offset. In the
    /// third case (1, 0, 0) is scaled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and moved to
    /// (2, 3, 0). In the fourth, mirroring gives (-1, 0, 0), the turn (0, -1, 0) and the offset (2,
    /// 0, 0).
    /// </summary>
    public static TheoryData<Vector3, float, Vector3, Vector3> TransformCases => new()
    {
        // parent scale, parent rotation, child local position, child world position
        { new Vector3(1, 1, 1), 0f, new Vector3(1, 0, 0), new Vector3(3, 1, 0) },
        { new Vector3(-1, 1, 1), 0f, new Vector3(1, 0, 0), new Vector3(1, 1, 0) },
        { new Vector3(2, 2, 1), 90f, new Vector3(1, 0, 0), new Vector3(2, 3, 0) },
        { new Vector3(-1, 1, 1), 90f, new Vector3(1, 0, 0), new Vector3(2, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(TransformCases))]
    public void WorldPositionsFollowParentScaleRotationAndMirroring(Vector3 scale, float rotation, Vector3 local, Vector3 world)
    {
        new HeadlessHost();
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(2, 1, 0);
        parent.Transform.LocalScale = scale;
        parent.Transform.LocalRotation = rotation;
        var child = new GameObject("child", parent);
        child.Transform.LocalPosition = local;
        AssertNear(world, child.Transform.Position);
        // Setting a world position has to undo the parent's offset, rotation and scale to find the
        // local one; reading it back shows that the two directions agree, also when mirrored.
        child.Transform.Position = world + new Vector3(0.5f, -0.25f, 0);
        AssertNear(world + new Vector3(0.5f, -0.25f, 0), child.Transform.Position);
        Assert.Equal(scale.X < 0, child.Transform.IsMirrored);
    }

    /// <summary>
    /// Turning by 90 degrees is not exact in floating point, so points less than 1e-4 apart count
    /// as equal.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
