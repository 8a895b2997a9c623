/*
 * Runs three skills as side-by-side routines: boss_balensa starts the other two and then loops
 * over the arrow rain itself. Each routine counts seconds up to its own slot value, calls Park
 * with the other two slot numbers before its cast and GiveBack with the same two afterwards. A
 * cast cut short, by a stun or for want of a target, must still reach GiveBack, and RestartAttack
 * where it called StopAttack.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// Balensa: an arrow rain on slot 0 (five rounds of four marked points), a fire arrow across the field on slot 1
/// and a huge attack on one hero on slot 2, taking turns through the parked slots.
/// </summary>
public partial class BossSkillControl
{
    public static readonly float[] FireArrowHeights = [2.0f, 1.0f, 0.75f];

    public IEnumerator boss_balensa()
    {
        int counter = 0;
        StartRoutine(FireArrowBoom);
        StartRoutine(HugeAttack);
        // Marks and volley share this array, so the arrows fall on the points that were marked 5 s
        // earlier.
        var points = new Vector3[4];
        while (true)
        {
            counter++;
            // The count rises before the test: a slot value of 18 gives 17 one-second waits, and
            // the wait after a cast makes later gaps 18 s.
            if (counter < Slot(0))
            {
                yield return Wait.Seconds(1f);
                continue;
            }
            Park(1, 2);
            Cast();
            for (int round = 0; round < 5; round++)
            {
                // This path has no wait, so a boss stunned here or at the check after the marks
                // skips the remaining rounds at once.
                if (Stunned) continue;
                for (int p = 0; p < 4; p++)
                {
                    points[p] = new Vector3(GameRandom.Range(-1.7f, 1.8f), GameRandom.Range(-1.2f, 2.7f), 0f);
                    var mark = CreateSkill("arrowpoint", "arrowpoint", points[p]);
                    if (mark != null) Destroy(mark, 5f);
                }
                yield return Wait.Seconds(5f);
                if (Stunned) continue;
                Trigger("skill1");
                foreach (var at in points) CreateSkill("arrowRain", "arrow", at);
                MakeEffect("Sound/Monster/boss_balensa_arrowrain", Position);
            }
            counter = 0;
            GiveBack(1, 2);
            yield return Wait.Seconds(1f);
        }
    }

    public IEnumerator FireArrowBoom()
    {
        // Starts at 1, the value it also has after a cast's closing wait; a slot value of 14 gives
        // 13 waits.
        int counter = 1;
        while (true)
        {
            if (counter < Slot(1))
            {
                yield return Wait.Seconds(1f);
                counter++;
                continue;
            }
            Park(0, 2);
            StopAttack();
            SkillBool(0, true);
            MakeEffect("Sound/Monster/boss_balensa_skill2_idle", Position);
            yield return Wait.Seconds(5f);
            SkillBool(0, false);
            // The stun is read once, after the 5 s wind-up: a boss stunned at that moment loses
            // the shot but still resumes its attack.
            if (!Stunned)
            {
                float height = FireArrowHeights[GameRandom.Range(0, FireArrowHeights.Length)];
                CreateSkill("FireArrowBoom", "fireArrowBoom", new Vector3(0f, height, 0f));
                MakeEffect("Sound/Monster/boss_balensa_skill2", Position);
                Trigger("skill_attack");
                Shake(1.0f);
                Cast();
            }
            RestartAttack();
            counter = 0;
            GiveBack(0, 2);
            yield return Wait.Seconds(1f);
            counter++;
        }
    }

    public IEnumerator HugeAttack()
    {
        int counter = 0;
        while (true)
        {
            counter++;
            if (counter < Slot(2))
            {
                yield return Wait.Seconds(1f);
                continue;
            }
            Park(0, 1);
            StopAttack();
            SkillBool(1, true);
            MakeEffect("Sound/Monster/boss_balensa_skill3", Position);
            var marker = CreateMarker();
            var heroes = Gc?.heroList ?? new();
            int pick = GameRandom.Range(0, heroes.Count);
            // An empty list or a dead pick ends the cast without trying another hero. The count is
            // tested first because indexing an empty list would throw.
            if (heroes.Count == 0 || heroes[pick].isDead)
            {
                if (marker != null) Destroy(marker);
                SkillBool(1, false);
                RestartAttack();
                GiveBack(0, 1);
                counter = 0;
                yield return Wait.Seconds(1f);
                continue;
            }
            // A copy of the position: marker and blow go where the hero stood at the pick, even if
            // he moves during the 5.2 s before launch.
            var target = heroes[pick].Position;
            yield return Wait.Seconds(0.2f);
            if (marker.Exists())
            {
                Tween.MoveTo(marker!, target, 1.0f, Ease.Linear);
                Destroy(marker, 5f);
            }
            yield return Wait.Seconds(5f);
            SkillBool(1, false);
            if (!Stunned)
            {
                var huge = CreateSkill("HugeAttack", "HugeAttack", Position);
                if (huge != null) Tween.MoveTo(huge, target, 1.0f, Ease.InBack);
                Trigger("skill_attack");
                Cast();
            }
            RestartAttack();
            counter = 0;
            GiveBack(1, 0);
            yield return Wait.Seconds(1f);
        }
    }
}
