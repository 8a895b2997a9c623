using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// A boss's basic-attack projectile: flies straight to where the hero stood or follows the hero, hurts the first
/// hero it touches and then stops acting; the object itself lives its flight time.
/// </summary>
public partial class BossAttackControl : Component, ITriggerListener, IHeroShot
{
    public BoxCollider2D? mCollider;
    public GameObject? pos;
    public int atk;
    public bool isNoFollow;
    public float obj_speed = 0.5f;

    private bool _spent;
    private float _flown;

    protected override void Start()
    {
        mCollider = GetComponent<BoxCollider2D>();
        Destroy(GameObject, obj_speed);
    }

    public void setDmg(int value) => atk = value;

    public void Shoot(HeroControl hero)
    {
        if (isNoFollow)
        {
            Tween.MoveTo(GameObject, hero.Position, obj_speed, Ease.Linear);
            Invoke(disableCollider, obj_speed);
            return;
        }
        pos = hero.GameObject;
        Transform.LocalScale = hero.Position.X <= 0 ? new System.Numerics.Vector3(-1f, 1f, 1f) : System.Numerics.Vector3.One;
    }

    protected override void Update()
    {
        if (_spent || pos == null) return;
        if (!pos.Exists()) { pos = null; return; }
        var goal = pos.Transform.Position;
        goal.Z = Transform.Position.Z;
        // Closes the rest of the way in the rest of the flight time, so the shot reaches the hero as its time ends.
        float left = obj_speed - _flown;
        _flown += Time.DeltaTime;
        float k = left <= Time.DeltaTime ? 1f : Time.DeltaTime / left;
        Transform.Position += (goal - Transform.Position) * k;
    }

    public void disableCollider()
    {
        if (mCollider != null) mCollider.Enabled = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_spent || other.Tag != "Hero") return;
        var hero = other.GameObject.GetComponentInParent<HeroControl>();
        if (hero == null) return;
        hero.Damaged(atk);
        _spent = true;
        pos = null;
        disableCollider();
        // The shot has landed: what is left of its flight is not drawn.
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Enabled = false;
    }

    protected override void OnDestroy() => pos = null;
}
