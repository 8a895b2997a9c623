using System.Collections;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>The black slime splits on death: one summon at once, a second one 1 s later.</summary>
public sealed class BlackSlimeScript(MonsterSkillControl control) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        for (var phase = WhileAlive(0.1f); phase.MoveNext();) yield return phase.Current;
        C.mSummon?.summonMonster();
        yield return Wait.Seconds(1f);
        C.mSummon?.summonMonster();
    }
}
