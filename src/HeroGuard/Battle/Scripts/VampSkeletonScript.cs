/*
 * Plays the vampire skeleton's bite and then its timed heals, sized by the "addhp" value that
 * Begin reads. Without that value Begin returns false and sets no limit.
 */
using System.Collections;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>The vampire skeleton stops, releases its bite and heals itself up to four times, 1 s apart.</summary>
public sealed class VampSkeletonScript(MonsterSkillControl control) : ClockedScript(control)
{
    public const int HealSteps = 4;

    private float _fraction;

    protected override bool Begin()
    {
        if (EpicValue.Real(C.mMonster?.id ?? "", "addhp") is not { } fraction) return false;
        _fraction = fraction;
        limit = WholeLimit(60, 89);
        return true;
    }

    protected override IEnumerator Sequence()
    {
        C.StopWalking();
        if (C.IsHeld)
        {
            C.ResumeWalking();
            keepCount = true;
            yield break;
        }
        C.PlaySound("Sound/Monster/vampskeleton");
        C.Release("vampskeleton");
        for (int step = 0; step < HealSteps; step++)
        {
            // Checked before each heal, so being held or dying ends the remaining steps.
            if (C.IsHeld || C.Hp <= 0 || C.mMonster == null) break;
            // A share of the initial hp, not the current hp, with decimals cut off: 0.25 of 1001
            // heals 250 per step, at most 1000 over four.
            C.mMonster.HealMonster((long)(_fraction * C.mMonster.getInitHp()));
            C.SetTrigger("skill");
            yield return Wait.Seconds(1f);
        }
        C.ResumeWalking();
    }
}
