using System.Collections;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>The angel devil leaves one summon behind, 1 to 2 s after its death.</summary>
public sealed class AngelDevilScript(MonsterSkillControl control) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        while (true)
        {
            bool dead = C.Hp <= 0;
            yield return Wait.Seconds(1f);
            if (!dead) continue;
            C.mSummon?.summonMonster();
            GameController.instance?.setMonstersCount();
            yield break;
        }
    }
}
