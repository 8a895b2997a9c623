/*
 * Moves a monster's shot and deals its damage on contact. The shooter calls setDmg, then Shoot,
 * which picks a flight: to the hero's position at launch, or chasing the hero as it moves. Update
 * advances that flight, while OnTriggerEnter2D damages heroes touched, aimed at or not. Delayed
 * calls to destroyObj end the shot.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>A monster's projectile: follows (or flies to) a hero and damages whichever hero it touches.</summary>
public partial class MonsterAttack : Component, ITriggerListener, IHeroShot
{
    public BoxCollider2D? mCollider;
    public GameObject? pos;
    public int atk;
    public bool isCritical;
    public bool isNoFollow;
    public float obj_speed = 0.5f;

    private Vector3 _from;
    private Vector3 _fixedGoal;
    private float _flown;
    private bool _flying;
    private bool _hit;

    protected override void Start()
    {
        mCollider = GetComponent<BoxCollider2D>();
        // Bounds a chase that touches nobody: 1.5 s at the default obj_speed of 0.5.
        Invoke(destroyObj, 3f * obj_speed);
    }

    public void setDmg(int value) => atk = value;

    public void Shoot(HeroControl hero)
    {
        if (isNoFollow)
        {
            _from = Transform.Position;
            _fixedGoal = hero.Position;
            _flying = true;
            Invoke(destroyObj, obj_speed);
            return;
        }
        pos = hero.GameObject;
        Transform.LocalScale = SkillLooks.ShotFacing(hero.Position.X > 0);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (_flying)
        {
            _flown += dt;
            float t = obj_speed <= 0 ? 1f : Math.Min(1f, _flown / obj_speed);
            // Cubic ease-out: halfway through the time, 1 - 0.125 = 0.875 of the path is flown.
            float eased = 1f - MathF.Pow(1f - t, 3f);
            Transform.Position = Vector3.Lerp(_from, _fixedGoal, eased);
            return;
        }
        if (pos == null) return;
        if (!pos.Exists()) { pos = null; return; }
        var goal = pos.Transform.Position;
        goal.Z = Transform.Position.Z;
        // Closes a share of the remaining gap: dt 0.02 at obj_speed 0.5 gives 4%, capped at 1 so a
        // long frame cannot overshoot.
        float k = obj_speed <= 0 ? 1f : Math.Min(1f, dt / obj_speed);
        Transform.Position += (goal - Transform.Position) * k;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != "Hero") return;
        var hero = other.GameObject.GetComponentInParent<HeroControl>();
        if (hero == null) return;
        hero.Damaged(atk);
        // Guards only the removal timer; the damage above applies on every hero contact.
        if (!_hit)
        {
            _hit = true;
            Invoke(destroyObj, 0.1f);
        }
    }

    public void destroyObj() => Destroy(GameObject);

    protected override void OnDestroy() => pos = null;
}
