/*
 * Loops without end: wait, draw a number, then play one of two skill routines to its end, so the
 * two casts never overlap. Both routines stop the boss's attack loop first and restart it last.
 * The orb routine also starts chasingHero beside itself and has to end it through StopChasing,
 * because that loop runs on once it has found a hero.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Battle.Bosses;

/// <summary>The master devil: a field over the party or an orb that chases a hero, and on stages above 200 a rage.</summary>
public partial class BossSkillControl
{
    public IEnumerator boss_masterdevil()
    {
        while (true)
        {
            long threshold = Hp / 2;
            yield return Wait.Seconds(10f);
            if (Hp <= threshold && StageIndex > 200)
            {
                Sound("_rage");
                mMonster?.setAtkSpeed(0.1f);
                Cast();
                yield return Wait.Seconds(1f);
            }
            // The draw leaves out its upper bound: 71 to 99, 29 of 99 values, give the field, and
            // 1 to 70 the orb.
            if (GameRandom.Range(1, 100) >= 71)
            {
                yield return StartRoutine(masterField);
                yield return Wait.Seconds(30f);
            }
            else
            {
                yield return StartRoutine(masterChasingOrb);
                yield return Wait.Seconds(15f);
            }
            yield return Wait.Seconds(1f);
        }
    }

    public IEnumerator masterField()
    {
        StopAttack();
        SkillBool(0, true);
        Sound("_skill1_idle");
        yield return Wait.Seconds(3f);
        SkillBool(0, false);
        CreateSkill("masterField", "masterField", FieldCentre);
        Sound("_skill1");
        Trigger("skill1");
        Cast();
        yield return Wait.Seconds(3f);
        RestartAttack();
    }

    public IEnumerator masterChasingOrb()
    {
        StopAttack();
        SkillBool(0, true);
        Sound("_skill2_idle");
        var marker = CreateMarker();
        if (marker != null)
        {
            StartRoutine(chasingHero, marker);
            // The marker outlives the 5 s chase by half a second, because its last position is
            // read after that wait to aim the orb.
            Destroy(marker, 5.5f);
        }
        yield return Wait.Seconds(5f);
        SkillBool(0, false);
        StopChasing(marker);
        Trigger("skill2");
        var orb = CreateSkill("masterChasingOrb", "masterChasingOrb", Position + new Vector3(0.1f, 0f, 0f));
        Cast();
        if (orb != null && marker.Exists()) Tween.MoveTo(orb, marker!.Transform.Position, 1.0f, Ease.InBack);
        yield return Wait.Seconds(0.9f);
        // The orb is 0.9 s into its 1.0 s flight, so the collider is switched on just before it
        // lands.
        SwitchOnCircle(orb);
        RestartAttack();
    }
}
