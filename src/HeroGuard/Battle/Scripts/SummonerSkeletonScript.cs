using System.Collections;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>The summoner skeleton charges 5 s and then calls up to seven monsters, one a second.</summary>
public sealed class SummonerSkeletonScript(MonsterSkillControl control) : ClockedScript(control, 0.1f)
{
    public const int MaxSummons = 7;
    private const int ChargeTicks = 50;

    protected override bool Begin()
    {
        var sprite = C.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SortingOrder = 200;
        limit = WholeLimit(30, 59);
        return true;
    }

    protected override IEnumerator Sequence()
    {
        C.StopWalking();
        C.SetBool("skill", true);
        // The charge counts in tenths of a second; a stun makes the next tick its last.
        int charged = 0;
        while (charged < ChargeTicks)
        {
            bool stunned = C.mDamage?.isStun ?? false;
            charged += stunned ? ChargeTicks : 1;
            time += stunned ? 5.1f : 0.1f;
            yield return Wait.Seconds(0.1f);
        }
        if (!C.IsHeld) for (var phase = Summons(); phase.MoveNext();) yield return phase.Current;
        if (!C.IsHeld) C.ResumeWalking();
        C.SetBool("skill", false);
    }

    private IEnumerator Summons()
    {
        for (int n = 0; n < MaxSummons; n++)
        {
            C.mSummon?.summonMonster();
            GameController.instance?.setMonstersCount();
            if (C.IsHeld || C.Hp <= 0 || n == MaxSummons - 1) yield break;
            yield return Wait.Seconds(1f);
        }
    }
}
