using System.Numerics;
using System.Runtime.CompilerServices;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle;

/// <summary>
/// The monsters' walks, one step each a frame, run together as one loop in the routines' order. A walk's state (the
/// leg it is on, whether it moves, its draw order turn, and the parts a step reads) is a <see cref="Walker"/> in the
/// loop's array while it walks, and on its <see cref="MonsterMove"/> otherwise.
/// </summary>
public sealed class MonsterWalks : EveryFrameSteps<MonsterWalks.Walker>
{
    /// <summary>Every walking monster of the run; the engine's reset ends the walks.</summary>
    [KeptAcrossRuns]
    public static readonly MonsterWalks All = new();

    [KeptAcrossRuns] // a parameter id, the same in every run
    private static readonly int MoveId = AnimatorParameter.Id("move");

    public struct Walker
    {
        public MonsterMove Move;
        public Transform Self;
        public MonsterControl? Monster;
        public MonsterDamaged? Status;
        public SpriteRenderer? Sprite;
        public Animator? Animator;
        public GameObject?[] Points;

        /// <summary>The waypoint walked toward (0..3).</summary>
        public int Leg;
        public bool Moving;

        /// <summary>Whether the unit took a falling draw order on the leg toward waypoint 2 and has yet to take a rising one.</summary>
        public bool Ordered;

        // The health bar last turned with the unit, and its transform.
        public HpControl? Bar;
        public Transform? BarTransform;
    }

    protected override void Step(ref Walker walker) => Walk(ref walker);

    // The waypoints' places as the walks of one run read them: a walk moves and turns nothing but its own unit and
    // bar, so a waypoint stands where it stood until the run ends (and is read again in the next).
    [KeptAcrossRuns] // forgotten at the start and end of every run of walks
    private static readonly GameObject?[] GoalOf = new GameObject?[4];
    [KeptAcrossRuns]
    private static readonly Vector3[] Goal = new Vector3[4];
    [KeptAcrossRuns] // true only during a run
    private static bool _inRun;

    protected override void RunStarts()
    {
        Array.Clear(GoalOf);
        _inRun = true;
    }

    protected override void RunEnds()
    {
        Array.Clear(GoalOf);
        _inRun = false;
    }

    private static Vector3 PlaceOf(GameObject target, int leg)
    {
        if (!_inRun) return target.Transform.Position;
        if (ReferenceEquals(GoalOf[leg], target)) return Goal[leg];
        var place = target.Transform.Position;
        GoalOf[leg] = target;
        Goal[leg] = place;
        return place;
    }

    // A walk that ends leaves its state on its unit.
    protected override void Left(ref Walker walker) => walker.Move.KeepWalk(walker);

    /// <summary>One frame of walking.</summary>
    // Kept out of the batch's step override: in the shipped build the override runs its precompiled, then its
    // measuring code, and the runtime does not always swap in the final code behind a virtual call. A walk of its
    // own is called directly, so it reaches its final code like any other method.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Walk(ref Walker w)
    {
        if (!w.Moving || (w.Status != null && (w.Status.isIced || w.Status.isStun))) return;
        // The walk's own "move", every frame: the animator looked up once, not on each step.
        if (w.Animator == null || w.Animator.IsDestroyed) w.Animator = w.Move.GetComponent<Animator>();
        w.Animator?.SetBool(MoveId, true);
        FaceAndOrder(ref w);
        var target = w.Points[w.Leg];
        if (target == null) return;
        var goal = PlaceOf(target, w.Leg);
        var here = w.Self.Position;
        // The way left, taken once: its square is the distance's square to the bit (a - b is -(b - a)).
        var way = goal - here;
        float left = way.LengthSquared();
        if (left < 1e-10f)
        {
            w.Leg++;
            if (w.Leg >= 4) w.Leg = 0;
            var unit = w.Move.GameObject;
            if (unit.Name is "goblin" or "goblinlucky" && unit.GetComponent<EpicMonsterControl>() is { } goblin) goblin.goblinDie++;
            return;
        }
        w.Self.Position = MoveTowards(here, goal, way, MathF.Sqrt(left), StepLength(w.Monster, Time.DeltaTime, Time.Scale));
    }

    /// <summary>How far the unit walks this frame: the speed, then damped by (1 − 0.1 × time scale).</summary>
    public static float StepLength(MonsterControl? unit, float scaledDelta, float timeScale)
    {
        if (unit == null) return 0f;
        float speed = MonsterControl.Calc(0f, unit.moveSpeed, unit.additionMoveSpeed, unit.moveSpeedPercent);
        if (speed < 0f) speed = 0f;
        float c = speed * scaledDelta;
        return c + c * (timeScale * -0.1f);
    }

    private static void FaceAndOrder(ref Walker w)
    {
        switch (w.Leg)
        {
            case 0:
                SetFacing(ref w, 1f);
                break;
            case 2:
                SetFacing(ref w, -1f);
                if (!w.Ordered)
                {
                    w.Ordered = true;
                    if (w.Sprite != null) w.Sprite.SortingOrder = MonsterMove.orderDec;
                    MonsterMove.orderDec--;
                }
                break;
            case 3:
                if (w.Ordered)
                {
                    w.Ordered = false;
                    if (w.Sprite != null) w.Sprite.SortingOrder = MonsterMove.orderAsc;
                    MonsterMove.orderAsc++;
                }
                break;
        }
    }

    // Set only when it turns: the same scale set again changes nothing but the transforms' change counts.
    private static void SetFacing(ref Walker w, float x)
    {
        var scale = new Vector3(x, 1f, 1f);
        if (w.Self.LocalScale != scale) w.Self.LocalScale = scale;
        var bar = w.Monster?.hpCtrl;
        if (bar == null) return;
        if (!ReferenceEquals(bar, w.Bar))
        {
            w.Bar = bar;
            w.BarTransform = bar.Transform;
        }
        var barTransform = w.BarTransform!;
        if (barTransform.LocalScale != scale) barTransform.LocalScale = scale;
    }

    /// <summary>At most <paramref name="maxStep"/> along <paramref name="way"/> (to − from, <paramref name="len"/> long).</summary>
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, Vector3 way, float len, float maxStep)
    {
        if (len <= maxStep || len == 0f) return to;
        return from + way / len * maxStep;
    }
}
