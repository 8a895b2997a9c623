using System.Collections;
using HeroGuard.Engine.Core;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The dark monsters' skills: no warning, the skill object comes out at the tick that reaches the limit (or the first
/// free tick after it), optionally carried along and removed after a while.
/// </summary>
public sealed class DarkSkillScript(MonsterSkillControl control, string skill, bool attached, float? removeAfter)
    : ClockedScript(control)
{
    protected override bool Begin()
    {
        limit = WholeLimit(60, 89);
        return true;
    }

    protected override IEnumerator Sequence()
    {
        if (C.IsHeld)
        {
            keepCount = true;
            yield break;
        }
        C.SetTrigger("attack");
        var obj = C.Release(skill);
        if (obj == null) yield break;
        if (attached) obj.Transform.SetParent(C.Transform, true);
        if (removeAfter is { } seconds) GameObject.Destroy(obj, seconds);
    }
}
