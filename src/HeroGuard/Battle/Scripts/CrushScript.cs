using System.Collections;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>A warning under the monster, then (unless it is held) a crushing skill object where it stands; it keeps walking.</summary>
public sealed class CrushScript(MonsterSkillControl control, float warning, string? trigger, string skill, string sound)
    : ClockedScript(control)
{
    protected override bool Begin()
    {
        limit = 120f;
        return true;
    }

    protected override IEnumerator Sequence()
    {
        C.ShowEffect(0, true);
        yield return Wait.Seconds(warning);
        if (!C.IsHeld)
        {
            if (trigger != null) C.SetTrigger(trigger);
            C.Release(skill);
            C.PlaySound(sound);
        }
        C.ShowEffect(0, false);
    }
}
