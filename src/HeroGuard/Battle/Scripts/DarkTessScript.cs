/*
 * Polls hp once a second until the monster dies or falls to the threshold, then applies its
 * changes once and ends.
 */
using System.Collections;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>Dark tess turns fierce once, at half its hp.</summary>
public sealed class DarkTessScript(MonsterSkillControl control) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        long threshold = (C.mMonster?.getInitHp() ?? 0) / 2;
        while (true)
        {
            // Tested before the threshold, because 0 hp is also at or below it and a dead monster
            // would turn fierce.
            if (C.Hp <= 0) yield break;
            if (C.Hp <= threshold) break;
            yield return Wait.Seconds(1f);
        }
        C.SetTrigger("skill");
        C.ShowEffect(0, true);
        C.mMonster?.setAtkSpeed(0.25f);
        C.mMonster?.setMinAtk(60000);
        C.PlaySound("Sound/HeroSkill/TessWants");
    }
}
