/*
 * Repeats a fixed order: the one-time summon if it is due, then either the healing or the swing.
 * Each cast is played to its end before the next, so they never overlap. The local summoned flag
 * both keeps the summon from repeating and puts the chase before the swing; on stages up to 100 it
 * stays false. Casts stop the attack loop and restart it, except a chase that finds no living
 * hero, which ends before touching it.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The skeleton king: a swing to one side, or a heal drawn from every other monster; on stages above 100 five
/// summons once at half health, after which a chase comes before every swing.
/// </summary>
public partial class BossSkillControl
{
    public IEnumerator boss_realskeletonking()
    {
        // Taken once from the hp at the start, so later healing does not move the limit.
        long threshold = Hp / 2;
        bool summoned = false;
        yield return Wait.Seconds(10f);
        while (true)
        {
            if (Hp <= threshold && !summoned && StageIndex > 100)
            {
                summoned = true;
                Sound("_skill3");
                SkillBool(2, true);
                StopAttack();
                yield return Wait.Seconds(3f);
                Cast();
                for (int i = 0; i < 5; i++) mSummon?.summonMonsters(0, generateRandomPos());
                SkillBool(2, false);
                RestartAttack();
            }
            int draw = GameRandom.Range(1, 100);
            if (draw >= 71)
            {
                yield return StartRoutine(kingsHealing);
                yield return Wait.Seconds(30f);
            }
            else
            {
                if (summoned) yield return StartRoutine(kingChasing);
                yield return StartRoutine(kingsSwing);
                yield return Wait.Seconds(15f);
            }
            yield return Wait.Seconds(1f);
        }
    }

    public IEnumerator kingsSwing()
    {
        float side = GameRandom.Range(0, 2) == 0 ? -1f : 1f;
        StopAttack();
        Transform.LocalScale = new Vector3(side, 1f, 1f);
        SkillBool(0, true);
        Sound("_skill1_idle");
        yield return Wait.Seconds(3f);
        SkillBool(0, false);
        yield return Wait.Seconds(0.5f);
        Trigger("skill1");
        Sound("_skill1");
        // Placed opposite to the sign of the scale: side 1 gives x -1, side -1 gives x 1. The
        // scale is put back in the same step, so the boss is mirrored only during the wind-up.
        CreateSkill("kingsSwing", "kingsSwing", new Vector3(-side, 0.85f, 0f));
        Shake(1.0f);
        Cast();
        Transform.LocalScale = Vector3.One;
        RestartAttack();
    }

    public IEnumerator kingChasing()
    {
        var heroes = Gc?.heroList ?? new();
        int count = heroes.Count;
        HeroControl? chosen = null;
        while (chosen == null)
        {
            // Checked on each try, so the search ends once the last hero is dead. Nothing has been
            // switched on yet, so there is nothing to undo.
            if (count == 0 || Gc!.allHeroesDead || heroes.All(h => h.isDead)) yield break;
            int i = GameRandom.Range(0, count);
            yield return Wait.Seconds(0.1f);
            // The list can shrink during the 0.1 s wait, so the index is tested against its
            // present length and not against the count taken at the start.
            if (i < heroes.Count && !heroes[i].isDead) chosen = heroes[i];
        }
        SkillBool(1, true);
        StopAttack();
        var chase = CreateSkill("kingsChasing", "kingsChasing", Position);
        Sound("_skill2");
        Cast();
        yield return Wait.Seconds(2f);
        // Aims at where the hero stands now, 2 s after the cast. If the hero's object is gone, the
        // chase object gets no flight.
        if (chase.Exists() && chosen.GameObject.Exists()) Tween.MoveTo(chase!, chosen.Position, 1.0f, Ease.InBack);
        SkillBool(1, false);
        RestartAttack();
    }

    public IEnumerator kingsHealing()
    {
        SkillBool(1, true);
        StopAttack();
        Sound("_skill2");
        Cast();
        foreach (var unit in (Gc?.monsterList ?? new()).ToArray())
        {
            // The comparison is by id, so a unit with the same id as the king is passed over too.
            if (unit.id == mMonster?.id || unit.getHp() <= 0) continue;
            var heal = CreateSkill("kingsHealing", "kingsHealing", unit.Position);
            if (heal != null)
            {
                Tween.MoveTo(heal, Position, 1.0f, Ease.InCirc);
                Destroy(heal, 5f);
            }
            // Given at once, not when the object arrives, and also when no object was made. Each
            // unit brings 0.5 percent of the initial hp: with 2,000,000 hp and six other living
            // units, about 60,000 in all.
            mMonster?.HealMonster((long)(InitHp * 0.005f));
        }
        yield return Wait.Seconds(3f);
        SkillBool(1, false);
        RestartAttack();
    }
}
