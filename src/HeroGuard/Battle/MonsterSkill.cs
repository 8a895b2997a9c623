/*
 * Applies a monster skill's effect to the units that touch its object, chosen by skillName. The
 * trigger callbacks find the hero or monster behind a collider and pass it to HeroEnters,
 * HeroLeaves or MonsterEnters, which branch on the name. Lasting effects are begun on entry and
 * ended on exit, so the name has to stay the same in between. Damage comes from MinDmg and MaxDmg,
 * mostly through DamageRoll.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>
/// A monster's skill object (sprays, curses, auras, released skills): its lifetime and, by its skill name, what it
/// does to the heroes and monsters whose colliders enter or leave it.
/// </summary>
public partial class MonsterSkill : Component, ITriggerListener
{
    public string skillName = "";
    public int MinDmg, MaxDmg;
    public bool startDestroy;
    public MonsterControl? mMonster;

    protected override void Start()
    {
        // The flag is read once, so it has to be set before Start for the object to go after 3
        // seconds.
        if (startDestroy) Destroy(GameObject, 3f);
    }

    protected override void OnEnable()
    {
        // skillName is read at the moment of enabling, so a name given later starts neither
        // effect. The shake runs on the game controller and not on this object.
        if (skillName == "DarkForce") StartRoutine(Vibe);
        else if (skillName == "boneCrush") GameController.instance?.StartRoutine(GameController.instance.ShakeMap, 2.0f);
    }

    protected override void OnDestroy()
    {
        // Heroes still under the curse when the object goes are released here, without waiting for
        // a trigger exit.
        if (skillName == "CrystalCurse") ArmorBreak.LiftCurseFromParty(GameObject);
        mMonster = null;
    }

    /// <summary>A whole number from MinDmg up to but not including MaxDmg (MinDmg when they are equal).</summary>
    public int DamageRoll() => MinDmg == MaxDmg ? MinDmg : GameRandom.Range(MinDmg, MaxDmg);

    public IEnumerator Vibe()
    {
        while (true)
        {
            // The offsets add up from step to step, as no resting position is kept to return to.
            Transform.Position += new Vector3(GameRandom.Range(-0.01f, 0.01f), GameRandom.Range(-0.01f, 0.01f), 0f);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Every 0.1 s: turned to face inward while its monster walks the field's left or right edge.</summary>
    public IEnumerator setScalse()
    {
        while (true)
        {
            if (mMonster != null && !mMonster.IsDestroyed)
            {
                float x = mMonster.Position.X;
                // Between the two limits nothing is written, so the last turn stays: at x = 2.5
                // the object gets 90 degrees and a flipped y, and keeps them when the monster
                // walks on to x = 0.
                if (x >= 2.43f)
                {
                    Transform.Rotation = 90f;
                    Transform.LocalScale = new Vector3(1f, -1f, 1f);
                }
                else if (x <= -2.41f)
                {
                    Transform.Rotation = 270f;
                    Transform.LocalScale = Vector3.One;
                }
            }
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// While setScalse runs, it replaces this scale whenever the monster is at a side edge.
    /// </summary>
    public void setRange(Vector3 scale) => Transform.LocalScale = scale;

    public void OnTriggerEnter2D(Collider2D other)
    {
        // The tag is checked on the collider but the unit is looked up through the parents, so a
        // collider on a child object also counts.
        if (other.Tag == "Hero" && other.GameObject.GetComponentInParent<HeroControl>() is { } hero) HeroEnters(hero);
        else if (other.Tag == "Monster" && other.GameObject.GetComponentInParent<MonsterControl>() is { } unit) MonsterEnters(unit);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag == "Hero" && other.GameObject.GetComponentInParent<HeroControl>() is { } hero) HeroLeaves(hero);
        else if (other.Tag == "Monster" && other.GameObject.GetComponentInParent<MonsterControl>() is { } unit && skillName == "DarkForce"
                 && IsPlainKind(unit) && unit.physic_immune)
            unit.physic_immune = false;
    }

    /// <summary>
    /// The kinds DarkForce makes immune to physical hits; others, "boss" among them, are passed
    /// over.
    /// </summary>
    private static bool IsPlainKind(MonsterControl unit) => unit.type is "normal" or "epic" or "archer";

    private void HeroEnters(HeroControl hero)
    {
        switch (skillName)
        {
            case "cursedSkull":
                hero.Damaged(DamageRoll());
                hero.StartRoutine(hero.AttackStop, 10.0f);
                break;
            case "UlmasRage":
                hero.Damaged(DamageRoll());
                hero.StartRoutine(hero.AttackStop, 3.0f);
                break;
            case "LifeDrain":
                hero.Damaged(MinDmg);
                // Every living, wounded monster is healed by a fixed amount for each hero that
                // enters. The loop runs over a copy, so the list may change meanwhile.
                var monsters = GameController.instance?.monsterList;
                if (monsters != null)
                    foreach (var m in monsters.ToArray())
                        if (m.getHp() > 0 && m.getHp() < m.getInitHp()) m.HealMonster(150_000_000);
                break;
            case "iceGolemSpray":
                // The flag sits on the hero and allows one damage routine at a time; HeroLeaves
                // clears it so that a later entry can start another.
                if (hero.isDotDmg) break;
                hero.isDotDmg = true;
                hero.StartRoutine(hero.DotDmaged, this);
                break;
            case "AcidRain":
                hero.StartRoutine(hero.AcidRain, this);
                break;
            case "CrystalCurse":
                ArmorBreak.Curse(hero, GameObject);
                break;
            // Heroes take nothing from this skill; its effect is the healing in MonsterEnters.
            case "DogHeal":
                break;
            // Names without a case land here, so DarkForce and boneCrush also deal a rolled hit.
            default:
                hero.Damaged(DamageRoll());
                break;
        }
    }

    private void HeroLeaves(HeroControl hero)
    {
        switch (skillName)
        {
            case "iceGolemSpray":
                hero.isDotDmg = false;
                hero.StopRoutine(hero.DotDmaged);
                break;
            case "CrystalCurse":
                // The skill object is passed along as in Curse, so the lift names the same source.
                ArmorBreak.LiftCurse(hero, GameObject);
                break;
            case "AcidRain":
                ArmorBreak.LiftAcid(hero, GameObject);
                break;
        }
    }

    private void MonsterEnters(MonsterControl unit)
    {
        if (skillName == "DarkForce" && IsPlainKind(unit) && !unit.physic_immune) unit.physic_immune = true;
        else if (skillName == "DogHeal") unit.HealMonster(DamageRoll());
    }
}
