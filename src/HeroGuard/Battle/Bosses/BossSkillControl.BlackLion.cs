/*
 * Repeats a pass of waiting, an enrage check and a chance of a shout, until the enrage ends the
 * routine for good. The pass waits for LionShout to finish, so the two never overlap.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

/// <summary>The black lion: a shout that grows around it, and on stages above 200 an enrage at a third of its hp.</summary>
public partial class BossSkillControl
{
    public IEnumerator boss_dark_blacklion()
    {
        while (true)
        {
            // Taken anew each pass: if Hp is 900 here, it must be 300 or less 10 s later.
            long threshold = Hp / 3;
            yield return Wait.Seconds(10f);
            if (Hp <= threshold && StageIndex > 200)
            {
                ShowEffect(0, true);
                Sound("_skill");
                Cast();
                if (mMonster != null)
                {
                    // The attack loop waits this many seconds between passes, so a smaller value
                    // strikes faster.
                    mMonster.setAtkSpeed(0.1f);
                    mMonster.setMinAtk(mMonster.getMinAtk() * 2);
                    mMonster.setMaxAtk(mMonster.getMaxAtk() * 2);
                }
                yield break;
            }
            if (GameRandom.Range(1, 100) >= 71)
            {
                yield return StartRoutine(LionShout);
                yield return Wait.Seconds(30f);
            }
            yield return Wait.Seconds(1f);
        }
    }

    public IEnumerator LionShout()
    {
        StopAttack();
        ShowEffect(1, true);
        var range = Effect(1);
        if (range != null) yield return StartRoutine(sizeUpSkillRange, range);
        ShowEffect(1, false);
        if (!Stunned)
        {
            var shout = CreateSkill("LionShout", "LionShout", Position);
            // Hands over the scale the marker grew to, so the shout matches the range shown.
            if (shout != null && range != null) shout.GetComponent<BossSkills>()?.setRange(range.Transform.LocalScale);
            Sound("_skill");
            Shake(1.0f);
            Cast();
        }
        RestartAttack();
    }
}
