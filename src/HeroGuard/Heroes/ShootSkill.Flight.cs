using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Tweens;
using HeroGuard.Heroes.Skills;

namespace HeroGuard.Heroes;

public partial class ShootSkill
{
    private ShootBehaviour Behaviour => ShootBehaviours.For(skillName);

    protected override void Start() => mCollider ??= GetComponent<CircleCollider2D>();

    /// <summary>The aim point: the flight starts by the skill's name, then the object flies there and goes after its duration.</summary>
    public void Shoot(Vector3 attackPoint)
    {
        pos = attackPoint;
        Transform.LocalScale = new Vector3(attackPoint.X > heroPos.X ? 1f : -1f, 1f, 1f);
        mCollider ??= GetComponent<CircleCollider2D>();
        Behaviour.OnShoot?.Invoke(this);
        if (!isFollowing) Tween.MoveTo(GameObject, pos, shootSpeed, Ease.OutCubic);
        Destroy(GameObject, duration);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (inert) return;
        var b = Behaviour;
        if (other.GameObject.Tag == "Monster")
        {
            var unit = other.GetComponent<MonsterControl>();
            if (unit == null) return;
            damage = maxatk > minatk ? GameRandom.Range(minatk, maxatk) : minatk;
            SkillLooks.Spark(unit.Position, skillName);
            b.OnMonster?.Invoke(this, unit, unit.GetComponent<MonsterDamaged>());
        }
        else if (other.GameObject.Tag == "Hero" && other.GetComponent<HeroControl>() is { } hero) b.OnHero?.Invoke(this, hero);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (inert) return;
        var b = Behaviour;
        if (other.GameObject.Tag == "Monster")
        {
            var unit = other.GetComponent<MonsterControl>();
            if (unit != null) b.OnMonsterExit?.Invoke(this, unit, unit.GetComponent<MonsterDamaged>());
        }
        else if (other.GameObject.Tag == "Hero" && other.GetComponent<HeroControl>() is { } hero) b.OnHeroExit?.Invoke(this, hero);
    }

    /// <summary>Hits the monster with the damage rolled at this contact.</summary>
    public void Hit(MonsterControl unit) => MonsterDamaged.HitBySkillObject(unit, damage, mTag);

    /// <summary>Stuns the monster for the skill's value in seconds (a running stun is not lengthened).</summary>
    public void Stun(MonsterDamaged? status) => status?.StartRoutine(status.StunRoutine, slow);

    /// <summary>The armour of the hero, through its adder.</summary>
    public void addHeroArmor(float armor, HeroControl hero, bool hud) => hero.addArmor(armor);

    /// <summary>Creates the template at path at pos, without parent.</summary>
    public GameObject? MakeEffect(string path, Vector3 at) => SkillMotion.MakeEffect(path, at);

    /// <summary>The angle in degrees (0 to 180) between two vectors.</summary>
    public static float AngleBetweenVector2(Vector2 vec1, Vector2 vec2)
    {
        float len = vec1.Length() * vec2.Length();
        if (len <= 0f) return 0f;
        float cos = Math.Clamp(Vector2.Dot(vec1, vec2) / len, -1f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }

    /// <summary>Turns the object's particles toward a point, seen from the caster's position at the cast.</summary>
    public void setParticleAngle(Vector3 tuchedPos)
    {
        var d = new Vector2(heroPos.X - tuchedPos.X, heroPos.Y - tuchedPos.Y);
        float a = AngleBetweenVector2(Vector2.UnitX, d);
        if (heroPos.Y < tuchedPos.Y) a = -a;
        if (a < -90f) a = -180f - a;
        else if (a > 90f) a = 180f - a;
        var particles = GetComponentInChildren<ParticleSystem>();
        if (particles != null) particles.StartRotation = a * MathF.PI / 180f;
    }
}
