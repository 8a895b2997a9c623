using System.Collections;
using System.Numerics;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Animation;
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

    public MonsterControl? mMonster;
    public GameObject?[] movePoint = new GameObject?[4];
    public int idx;
    public bool moving = true;
    public bool ordered;

    [KeptAcrossRuns] // a parameter id, the same in every run
    private static readonly int MoveId = AnimatorParameter.Id("move");

    private MonsterDamaged? _status;
    private SpriteRenderer? _sprite;
    private Animator? _animator;

    // The walk's own transform and the health bar's, kept so a step reads them without going through their objects.
    private Transform? _self;
    private HpControl? _bar;
    private Transform? _barTransform;

    protected override void Start()
    {
        mMonster ??= GetComponent<MonsterControl>();
        _status = GetComponent<MonsterDamaged>();
        _sprite = GetComponent<SpriteRenderer>();
        // The walk's step, every frame, in the routine's place: the same as the routine below, stepped with the
        // other monsters' walks in one loop.
        if (GameController.instance != null) MonsterWalks.All.Start(this, nameof(moveMonster), new MonsterWalks.Walker(this));
    }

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
    public void WalkStep()
    {
        if (!moving || (_status != null && (_status.isIced || _status.isStun))) return;
        // The walk's own "move", every frame: the animator looked up once, not on each step.
        if (_animator == null || _animator.IsDestroyed) _animator = GetComponent<Animator>();
        _animator?.SetBool(MoveId, true);
        FaceAndOrder();
        var target = movePoint[idx];
        if (target == null) return;
        var goal = target.Transform.Position;
        var self = _self ??= Transform;
        var here = self.Position;
        if (Vector3.DistanceSquared(here, goal) < 1e-10f)
        {
            idx++;
            if (idx >= 4) idx = 0;
            if (GameObject.Name is "goblin" or "goblinlucky" && GetComponent<EpicMonsterControl>() is { } goblin) goblin.goblinDie++;
            return;
        }
        self.Position = MoveTowards(here, goal, StepLength(Time.DeltaTime, Time.Scale));
    }

    /// <summary>How far the unit walks this frame: the speed, then damped by (1 − 0.1 × time scale).</summary>
    public float StepLength(float scaledDelta, float timeScale)
    {
        if (mMonster == null) return 0f;
        float speed = MonsterControl.Calc(0f, mMonster.moveSpeed, mMonster.additionMoveSpeed, mMonster.moveSpeedPercent);
        if (speed < 0f) speed = 0f;
        float c = speed * scaledDelta;
        return c + c * (timeScale * -0.1f);
    }

    private void FaceAndOrder()
    {
        switch (idx)
        {
            case 0:
                SetFacing(1f);
                break;
            case 2:
                SetFacing(-1f);
                if (!ordered)
                {
                    ordered = true;
                    if (_sprite != null) _sprite.SortingOrder = orderDec;
                    orderDec--;
                }
                break;
            case 3:
                if (ordered)
                {
                    ordered = false;
                    if (_sprite != null) _sprite.SortingOrder = orderAsc;
                    orderAsc++;
                }
                break;
        }
    }

    // Set only when it turns: the same scale set again changes nothing but the transforms' change counts.
    private void SetFacing(float x)
    {
        var scale = new Vector3(x, 1f, 1f);
        var self = _self ??= Transform;
        if (self.LocalScale != scale) self.LocalScale = scale;
        var bar = mMonster?.hpCtrl;
        if (bar == null) return;
        if (!ReferenceEquals(bar, _bar))
        {
            _bar = bar;
            _barTransform = bar.Transform;
        }
        var barTransform = _barTransform!;
        if (barTransform.LocalScale != scale) barTransform.LocalScale = scale;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float len = d.Length();
        if (len <= maxStep || len == 0f) return to;
        return from + d / len * maxStep;
    }

    protected override void OnDestroy()
    {
        _animator = null;
        _self = null;
        _bar = null;
        _barTransform = null;
        movePoint = new GameObject?[4];
        mMonster = null;
    }
}
