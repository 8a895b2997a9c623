using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Heroes;

/// <summary>
/// A hero's movement by touch: selection from the portrait, walking to the tapped point inside the field, facing,
/// and the mapping of the movement state to the animator.
/// </summary>
public partial class HeroMove : Component
{
    public enum Status { Move = 0, Idle = 1, Attack = 2, AttackStop = 3, Damage = 4 }

    /// <summary>The walkable rectangle and the line below which taps are ignored.</summary>
    public const float MinX = -1.35f, MaxX = 1.35f, MinY = -0.65f, MaxY = 2.66f, TapFloorY = -2f;

    public HeroControl? myHero;
    public Animator? mAnimator;
    public bool moving;
    public Vector3 myPosition;
    public bool selected;
    public SpriteRenderer? rangeRender;

    protected override void Start()
    {
        mAnimator = GetComponent<Animator>();
        myPosition = Position;
        if (GameController.instance != null) StartRoutine(moveHero);
    }

    /// <summary>Starts the walk routine again (its first half second ignores taps).</summary>
    public void RestartWalking()
    {
        StopRoutine(moveHero);
        StartRoutine(moveHero);
    }

    /// <summary>The walk routine: after 0.5 s, once a frame, reads a new tap and walks toward the target.</summary>
    public IEnumerator moveHero()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began) TakeTap(Input.GetTouch(0).Position);
            WalkStep();
            yield return null;
        }
    }

    private void TakeTap(Vector2 screen)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var p = camera.ScreenToWorld(screen);
        if (p.Y <= TapFloorY) return;
        var hit = Physics2D.OverlapPoint(new Vector2(p.X, p.Y));
        if (selected)
        {
            var old = myPosition;
            moving = true;
            myPosition = new Vector3(p.X, p.Y, 0f);
            if (myPosition.Y < TapFloorY) myPosition = old;
            else
            {
                myHero?.FaceToward(myPosition.X >= Position.X);
                if (hit != null && hit.Tag == "UI") moving = false;
            }
        }
        myPosition = new Vector3(Math.Clamp(myPosition.X, MinX, MaxX), Math.Clamp(myPosition.Y, MinY, MaxY), myPosition.Z);
    }

    private void WalkStep()
    {
        if (Position == myPosition || !moving) return;
        float speed = myHero == null ? 0f
            : HeroControl.Calc(myHero.getMoveSpeed(), myHero.getMoveSpeed(), myHero.additionMoveSpeed, myHero.moveSpeedPercent);
        Position = MoveTowards(Position, myPosition, (float)(speed * Time.DeltaTime));
        SetAnimation(Status.Move);
        if (Position == myPosition)
        {
            moving = false;
            SetAnimation(Status.Idle);
        }
    }

    /// <summary>Moves from current toward target by at most maxDelta, never past it; a negative step moves away.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var to = target - current;
        float sq = to.LengthSquared();
        if (sq == 0f || (maxDelta >= 0f && sq <= maxDelta * maxDelta)) return target;
        float dist = MathF.Sqrt(sq);
        return current + to / dist * maxDelta;
    }

    public void SetAnimation(Status stat)
    {
        if (mAnimator == null) return;
        switch (stat)
        {
            case Status.Move: mAnimator.SetBool("move", true); break;
            case Status.Idle: mAnimator.SetBool("move", false); break;
            case Status.Attack: mAnimator.SetTrigger("attack"); break;
            case Status.Damage: mAnimator.SetTrigger("damage"); break;
        }
    }

    /// <summary>Toggles this hero's selection from its portrait; selecting it deselects the others.</summary>
    public void selectMyHero()
    {
        selected = !selected;
        if (rangeRender != null) rangeRender.Enabled = selected;
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SortingOrder = 4;
        if (myHero != null) HudWidgets.At(GameController.instance?.myCanvs?.heroSelect_bg, myHero.index)?.SetActive(selected);
        SetAnimation(Status.Idle);
        unSelectOtherhero();
    }

    /// <summary>Deselects every other living hero while this one is selected.</summary>
    public void unSelectOtherhero()
    {
        var battle = GameController.instance;
        if (!selected || battle == null || myHero == null) return;
        var heroes = battle.heroList;
        for (int i = 0; i < heroes.Count; i++)
        {
            var other = heroes[i];
            if (!other.Exists() || other.id == myHero.id || other.isDead) continue;
            var move = other.mMove;
            if (move != null)
            {
                move.selected = false;
                if (move.rangeRender != null) move.rangeRender.Enabled = false;
                move.SetAnimation(Status.Idle);
            }
            var sprite = other.GetComponent<SpriteRenderer>();
            if (sprite != null) sprite.SortingOrder = i;
            HudWidgets.At(battle.myCanvs?.heroSelect_bg, other.index)?.SetActive(false);
        }
    }
}
