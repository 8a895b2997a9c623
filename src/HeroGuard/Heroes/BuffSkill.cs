using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes.Skills;

namespace HeroGuard.Heroes;

/// <summary>
/// A cast buff skill object, a child of its caster: it holds the buff's values grown to the skill level and runs the
/// effect its name selects (<see cref="BuffBehaviours"/>): a timed change of the caster, of the whole party, or
/// damage to the monsters touching it. Whatever it changed on a hero it gives back, at its end or when it goes.
/// </summary>
public partial class BuffSkill : Component, ITriggerListener
{
    public int index;
    public HeroControl? mHero;
    public string skillName = "";
    public string mTag = "";
    public float buffRange, addRange;
    public float atkSpeed, addAtkSpeed;
    public float atkRange, addAtkRange;
    public float moveSpeed;
    public float critical, criticalChance, addCritical, addCriChance;
    public int atk, addAtk;
    public float armor, addArmor;
    public int hp, addHp;
    public float hpRegen;
    public float duration, addDuration;
    public bool isTrigger;
    public GameObject? child;
}
