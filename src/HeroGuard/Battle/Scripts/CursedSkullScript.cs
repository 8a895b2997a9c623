/*
 * Plugs a random limit and a skill sequence into ClockedScript's one-second clock, which neither
 * counts nor tests hp while the sequence runs.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>The cursed skull halts, warns for 5 s and (unless held) curses the heroes around it; a new wait each time.</summary>
public sealed class CursedSkullScript(MonsterSkillControl control) : ClockedScript(control)
{
    protected override bool Begin()
    {
        // The first tick already counts 1, so a limit of 73.4 is reached on the 74th tick.
        limit = GameRandom.Range(50f, 100f);
        return true;
    }

    protected override IEnumerator Sequence()
    {
        if (C.mMove != null) C.mMove.moving = false;
        C.ShowEffect(0, true);
        C.SetBool("ready", true);
        yield return Wait.Seconds(5f);
        C.SetBool("ready", false);
        // Tested once, after the warning: a hold that ended within those 5 s cancels nothing.
        if (!C.IsHeld)
        {
            C.SetBool("skill_attack", true);
            C.Release("cursedSkull");
            C.PlaySound("Sound/Monster/boss_skeleton_dead");
            yield return Wait.Seconds(5f);
            C.SetBool("skill_attack", false);
            if (C.mMove != null) C.mMove.moving = true;
        }
        C.ShowEffect(0, false);
        limit = GameRandom.Range(50f, 100f);
    }
}
