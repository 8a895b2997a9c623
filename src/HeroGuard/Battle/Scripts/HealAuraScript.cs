using System.Collections;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// A heal aura adds its share to the battle's shared heal while its monster is on the field. The share leaves at
/// the tick that sees the monster dead, or with the monster's object when it goes some other way.
/// </summary>
public sealed class HealAuraScript(MonsterSkillControl control) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        if (EpicValue.Whole(C.mMonster?.id ?? "", "addhp") is not { } share) yield break;
        var shared = MonsterShareSkillController.instance;
        Action? leave = null;
        if (shared != null)
        {
            shared.Join(share);
            leave = () => shared.Leave(share);
            C.WhenGone(leave);
        }
        for (var phase = WhileAlive(0.1f); phase.MoveNext();) yield return phase.Current;
        if (leave == null) yield break;
        C.Forget(leave);
        leave();
    }
}
