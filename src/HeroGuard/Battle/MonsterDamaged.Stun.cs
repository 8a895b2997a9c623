/*
 * Holds a monster by stun or freeze for a time and deals it counted damage. StartStun and
 * IcenManSkill stop the unit's attack loop, wait, then set it going again, with IceTimer doing the
 * waiting for the freeze. They share isStun and isIced: when one ends while the other still runs,
 * it leaves walk and attack alone and the other resumes them.
 */
using System.Collections;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle;

public partial class MonsterDamaged
{
    private const string AttackLoop = "FindTargetHeroAttack";

    /// <summary>Stuns for that time; a stun during a stun is refused.</summary>
    /// <summary><see cref="StartStun"/> as a routine to start on every stunning hit, made once.</summary>
    public Func<float, IEnumerator> StunRoutine => _stun ??= StartStun;
    private Func<float, IEnumerator>? _stun;

    public IEnumerator StartStun(float duration)
    {
        if (isStun) yield break;
        atkCount++;
        isStun = true;
        stunTime += duration;
        var attack = GetComponent<MonsterAttackControl>();
        var move = GetComponent<MonsterMove>();
        // During a freeze the attack loop is already stopped, so the stun leaves loop and walk as
        // they are.
        if (attack != null && !isIced) attack.StopRoutine(AttackLoop);
        float count = 0f;
        if (move != null && !isIced) move.moving = false;
        if (Unit?.isDead ?? true) yield break;
        var marker = Unit.stun;
        marker?.SetActive(true);
        while (true)
        {
            if (UnitDead)
            {
                if (marker != null) Destroy(marker, 0.1f);
                isStun = false;
                yield break;
            }
            // The count rises before the test: with stunTime at 0.25 it goes 0.1, 0.2, 0.3 and
            // ends after two waits, while 0.1 or less ends without a wait.
            count += 0.1f;
            if (count >= stunTime) break;
            yield return Wait.Seconds(0.1f);
        }
        atkCount--;
        if (move != null && !isIced) move.moving = true;
        marker?.SetActive(false);
#pragma warning disable RS0030 // the attack loop of whichever attacker the unit carries
        if (attack != null && atkCount == 0 && !isIced) attack.StartRoutine(AttackLoop);
#pragma warning restore RS0030
        isStun = false;
        stunTime = 0f;
    }

    /// <summary>The iceman's freeze; freezes stack by lengthening the running one.</summary>
    public IEnumerator IcenManSkill(float duration)
    {
        if (UnitDead) yield break;
        // Added before the isIced test, so a second freeze ends at once but still leaves its
        // seconds for the running one.
        iceTime += duration;
        if (isIced) yield break;
        isIced = true;
        var move = GetComponent<MonsterMove>();
        var attack = GetComponent<MonsterAttackControl>();
        if (move != null && !isStun) move.SetAnimation(MonsterMove.Status.Idle);
        var ice = Resources.LoadTemplate("Effect/iced")?.Instantiate();
        if (ice != null)
        {
            ice.Transform.Position = Position;
            ice.Transform.SetParent(Transform, true);
        }
        if (attack != null && !isStun) attack.StopRoutine(AttackLoop);
        var timer = StartRoutine(IceTimer);
        if (timer != null) yield return timer;
        if (!UnitDead)
        {
            isIced = false;
            if (move != null && !isStun)
            {
                move.moving = true;
                move.SetAnimation(MonsterMove.Status.Move);
            }
#pragma warning disable RS0030 // the attack loop of whichever attacker the unit carries
            if (attack != null && !isStun) attack.StartRoutine(AttackLoop);
#pragma warning restore RS0030
        }
        iceTime = 0f;
        if (ice != null) Destroy(ice);
    }

    public IEnumerator IceTimer()
    {
        // iceTime is read again on every pass, which lets a later freeze extend this wait; 0.25
        // gives two waits, 0.1 or less none.
        float count = 0.1f;
        while (count < iceTime)
        {
            yield return Wait.Seconds(0.1f);
            count += 0.1f;
        }
    }

    /// <summary>A hit at once and one a second while the count of seconds stays below the duration.</summary>
    public IEnumerator StartCountingDmg(float duration)
    {
        // The bounds are fixed at the start, whereas Tag is read at each hit.
        int min = minatk, max = maxatk;
        // Counting from 1, a duration of 3 gives two hits (counts 1 and 2), and 1 or less gives
        // none.
        float count = 1f;
        while (!UnitDead && count < duration)
        {
            SkillDamage(min, max, Tag);
            yield return Wait.Seconds(1f);
            count += 1f;
        }
    }
}
