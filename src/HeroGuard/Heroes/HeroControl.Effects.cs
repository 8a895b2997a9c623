using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Heroes;

/// <summary>The timed effects other parts start on the hero by name; each takes back what it gave.</summary>
public partial class HeroControl
{
    /// <summary>Damage over time of a monster spray, once a second while the spray stays on the hero.</summary>
    public IEnumerator DotDmaged(object skillObject)
    {
        var obj = HeroObjects.ObjectOf(skillObject);
        var skill = obj?.GetComponent<MonsterSkill>();
        while (obj.Exists() && obj!.ActiveInHierarchy && isDotDmg && hp > 0 && skill != null)
        {
            Damaged(skill.MinDmg == skill.MaxDmg ? skill.MinDmg : GameRandom.Range(skill.MinDmg, skill.MaxDmg));
            yield return Wait.Seconds(1f);
        }
        isDotDmg = false;
    }

    /// <summary>Stops the hero's attacks for t seconds; the clock comes back unless the game-over dialog shows.</summary>
    public IEnumerator AttackStop(float t)
    {
        findEnemy?.StopRoutine("FindTargetMonsterAttack");
        nonAttack?.SetActive(true);
        yield return Wait.Seconds(t);
        bool gameOver = GameController.instance?.gameOverDialog?.ActiveInHierarchy == true;
        if (IsActiveAndEnabled && !gameOver)
        {
            // Restarting replaces any clock another pause brought back, so overlapping pauses leave one clock.
            findEnemy?.RestartAttackClock();
            nonAttack?.SetActive(false);
        }
    }

    /// <summary>Heals the hero by the area skill's value each second while the skill lasts.</summary>
    public IEnumerator NaturalHeal(object fieldSkill) =>
        HealEachSecond(fieldSkill, o => o.GetComponent<FieldSkill>()?.slow);

    /// <summary>Heals the hero by the totem's value each second while the totem stands.</summary>
    public IEnumerator TotemHeal(object shootSkill) =>
        HealEachSecond(shootSkill, o => o.GetComponent<ShootSkill>()?.slow);

    /// <summary>
    /// Heals the hero by the amount its source object holds, once a second while the object stands and the hero
    /// lives; stops when the object no longer holds the skill.
    /// </summary>
    private IEnumerator HealEachSecond(object source, Func<GameObject, float?> amountOf)
    {
        var obj = HeroObjects.ObjectOf(source);
        while (obj.Exists() && hp > 0)
        {
            if (amountOf(obj!) is not { } amount) yield break;
            healToHero((int)amount, false);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>Takes back the totem's armour once the totem is gone.</summary>
    public IEnumerator TotemArmor(object shootSkill)
    {
        var obj = HeroObjects.ObjectOf(shootSkill);
        float s = obj?.GetComponent<ShootSkill>()?.slow ?? 0f;
        while (obj.Exists()) yield return Wait.Seconds(1f);
        armor -= s;
    }

    /// <summary>Acid rain lowers the armour and shows the armour-break mark until the rain is gone or left.</summary>
    public IEnumerator AcidRain(object monsterSkill)
    {
        var obj = HeroObjects.ObjectOf(monsterSkill);
        var skill = obj?.GetComponent<MonsterSkill>();
        if (obj == null || skill == null) yield break;
        ArmorBreak.Acid(this, obj, skill.MinDmg);
        while (obj.Exists() && ArmorBreak.InAcid(this, obj)) yield return Wait.Seconds(1f);
        ArmorBreak.LiftAcid(this, obj);
    }

    /// <summary>The king's chase holds the hero in place (walking slightly backwards) for 6 s.</summary>
    public IEnumerator kingsStopMoving()
    {
        moveSpeedPercent -= 100f;
        yield return Wait.Seconds(6f);
        moveSpeedPercent += 100f;
    }
}
