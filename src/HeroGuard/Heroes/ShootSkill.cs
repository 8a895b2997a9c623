using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes.Skills;

namespace HeroGuard.Heroes;

/// <summary>
/// A cast projectile skill object: it flies from the caster to the aim point, acts on the monsters and heroes it
/// touches by its skill name (<see cref="ShootBehaviours"/>) and goes after its duration.
/// </summary>
public partial class ShootSkill : Component, ITriggerListener
{
    public int index;
    public CircleCollider2D? mCollider;
    public Vector3 pos;
    public HeroControl? mHero;
    public Vector3 heroPos;
    public Transform? follwingTarget;
    public bool isFollowing;
    public bool hitted;
    public string skillName = "";
    public string mTag = "";
    public int minatk, addMinAtk;
    public int maxatk, addMaxAtk;
    public float duration, addDuration;
    public long damage;
    public float slow, addSlow;
    public float range, addRange;
    public float shootSpeed, addShootSpeed;

    /// <summary>A bolt made by a "LightningBolt" strike: it only shows the strike and never acts itself.</summary>
    public bool inert;
}
