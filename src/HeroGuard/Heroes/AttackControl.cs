using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Heroes;

/// <summary>
/// A hero's basic-attack projectile: carries the damage after the target's armour, homes on its monster, shows the
/// hit's number and goes 0.1 s after touching a monster. The struck monster applies the damage itself.
/// </summary>
public partial class AttackControl : Component, ITriggerListener
{
    /// <summary>Targets this far right show their number further left, to stay on screen.</summary>
    public const float RightEdgeX = 2.43f;

    public MonsterControl? target;
    public BoxCollider2D? mCollider;
    public Transform? pos;
    public Vector3 addPos;
    public int atk;
    public int index;
    public bool isCritical;
    public float obj_speed = 0.1f;
    public HeroControl? mHero;
    public PassiveControl? passive;
    public ItemControl? mItem;
    public Transform? thisTransform;

    private bool _hit;

    /// <summary>Every value back to a new shot's, for a shot taken back for reuse.</summary>
    public void Clear()
    {
        target = null;
        mCollider = null;
        pos = null;
        addPos = Vector3.Zero;
        atk = 0;
        index = 0;
        isCritical = false;
        obj_speed = 0.1f;
        mHero = null;
        passive = null;
        mItem = null;
        thisTransform = null;
        _hit = false;
    }

    public void setDmg(int dmg) => atk = dmg;
    public void setCritical(bool critical) => isCritical = critical;
    public void setIndex(int idx) => index = idx;
    public void setTarget(MonsterControl monster) => target = monster;

    /// <summary>Aims at the target's transform and takes its armour off the damage.</summary>
    public void Shoot(Transform attackPoint)
    {
        pos = attackPoint;
        addPos = Vector3.Zero;
        atk = getClacDmg(atk, target.Exists() ? target!.getArmor() : 0f);
        if (pos.Position.X >= RightEdgeX) addPos = new Vector3(-0.7f, 0f, 0f);
    }

    public int getClacDmg(int dmg, float armor) => HeroStatMath.ShotDamageAfterArmor(dmg, armor);

    /// <summary>Unsigned angle from the x axis to the direction from → to, negative when the target lies lower.</summary>
    public static float AngleBetweenVector2(Vector3 from, Vector3 to)
    {
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        if (d == Vector2.Zero) return 0f;
        float angle = MathF.Acos(Math.Clamp(d.X / d.Length(), -1f, 1f)) * 180f / MathF.PI;
        return to.Y < from.Y ? -angle : angle;
    }

    protected override void Start()
    {
        thisTransform = Transform;
        mCollider ??= GetComponent<BoxCollider2D>();
        if (pos != null && !pos.GameObject.IsDestroyed) Transform.LocalRotation = AngleBetweenVector2(Position, pos.Position);
    }

    protected override void Update()
    {
        if (!target.Exists() || target!.getHp() <= 0)
        {
            Destroy(GameObject);
            return;
        }
        if (pos == null || pos.GameObject.IsDestroyed) return;
        // Homing: close a share of the gap each frame, obj_speed being the time constant.
        var goal = pos.Position;
        float k = obj_speed <= 0f ? 1f : 1f - MathF.Exp(-Time.DeltaTime / obj_speed);
        Position += (goal - Position) * k;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.Exists() || other.Tag != "Monster") return;
        var monster = other.GameObject.GetComponentInParent<MonsterControl>();
        if (monster != null && monster.physic_immune) atk = 0;
        if (GameController.instance?.atkDisplay == true && monster != null && monster == target && pos != null)
            DamageTextControl.HudText(atk, pos.Position + addPos, isCritical ? "Critical" : "Normal");
        if (_hit) return;
        _hit = true;
        Destroy(GameObject, 0.1f);
    }
}
