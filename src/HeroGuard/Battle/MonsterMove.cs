using System.Collections;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle;

/// <summary>Walks a monster round the field's closed loop of four waypoints, every frame.</summary>
public partial class MonsterMove : Component
{
    public enum Status { Move = 0, Idle = 1, Dead = 2 }

    /// <summary>Next draw order for a unit starting the leg toward waypoint 2; counts down until the next dungeon floor starts.</summary>
    public static int orderDec = MonsterDrawOrder.FirstFalling;

    /// <summary>Next draw order for a unit starting the leg toward waypoint 3; counts up until the next dungeon floor starts.</summary>
    public static int orderAsc;

    // The walk's state: on the unit until it walks, in the walks' loop while it does (see MonsterWalks).
    private MonsterWalks.Walker _own = new() { Moving = true, Points = new GameObject?[4] };
    private Routine? _walk;

    private ref MonsterWalks.Walker State => ref (_walk is { IsDone: false } walk ? ref MonsterWalks.All.Of(walk) : ref _own);

    public MonsterControl? mMonster
    {
        get => State.Monster;
        set => State.Monster = value;
    }

    public GameObject?[] movePoint
    {
        get => State.Points;
        set => State.Points = value;
    }

    /// <summary>The waypoint walked toward (0..3).</summary>
    public int idx
    {
        get => State.Leg;
        set => State.Leg = value;
    }

    public bool moving
    {
        get => State.Moving;
        set => State.Moving = value;
    }

    public bool ordered
    {
        get => State.Ordered;
        set => State.Ordered = value;
    }

    protected override void Awake()
    {
        _own.Move = this;
        _own.Self = Transform;
    }

    protected override void Start()
    {
        ref var state = ref State;
        state.Monster ??= GetComponent<MonsterControl>();
        state.Status = GetComponent<MonsterDamaged>();
        state.Sprite = GetComponent<SpriteRenderer>();
        // The walk's step, every frame, in the routine's place: the same as the routine below, stepped with the
        // other monsters' walks in one loop.
        if (GameController.instance != null) _walk = MonsterWalks.All.Start(this, nameof(moveMonster), _own);
    }

    /// <summary>Where a walk that ended leaves its state.</summary>
    internal void KeepWalk(in MonsterWalks.Walker state) => _own = state;

    public void SetAnimation(Status stat)
    {
        switch (stat)
        {
            case Status.Move:
                BattleView.SetBool(GameObject, "move", true);
                break;
            case Status.Idle:
                BattleView.SetBool(GameObject, "move", false);
                break;
            case Status.Dead:
                BattleView.SetBool(GameObject, "move", false);
                BattleView.SetTrigger(GameObject, "dead");
                StopRoutine(moveMonster);
                var attack = GetComponent<MonsterAttackControl>();
                if (attack != null)
                {
                    attack.StopAllRoutines();
                    BattleView.SetBool(GameObject, "ready", false);
                }
                moving = false;
                break;
        }
    }

    /// <summary>The walk as a routine: what <see cref="Start"/> runs (as a member of <see cref="MonsterWalks"/>) and what stops it by name.</summary>
    public IEnumerator moveMonster()
    {
        while (true)
        {
            WalkStep();
            yield return null;
        }
    }

    /// <summary>One frame of walking.</summary>
    public void WalkStep() => MonsterWalks.Walk(ref State);

    /// <summary>How far the unit walks this frame: the speed, then damped by (1 − 0.1 × time scale).</summary>
    public float StepLength(float scaledDelta, float timeScale) => MonsterWalks.StepLength(mMonster, scaledDelta, timeScale);

    protected override void OnDestroy()
    {
        _own = new MonsterWalks.Walker { Move = this, Self = Transform, Moving = moving, Leg = idx, Ordered = ordered, Points = new GameObject?[4] };
        _walk = null;
    }
}
