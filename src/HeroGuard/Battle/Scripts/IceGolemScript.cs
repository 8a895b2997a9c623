using System.Collections;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>The ice golem's 20 s spray (its damaging part shown from the 2nd second); a stun or freeze cuts it short.</summary>
public sealed class IceGolemScript(MonsterSkillControl control) : ClockedScript(control)
{
    public const int SpraySeconds = 20;

    protected override bool Begin()
    {
        limit = 30f;
        return true;
    }

    protected override IEnumerator Sequence()
    {
        C.PlaySound("Sound/Monster/iceGolemSpray");
        C.SetBool("skill", true);
        C.ShowEffect(0, true);
        int counter = 0;
        while (true)
        {
            if (C.IsHeld) counter = SpraySeconds;
            yield return Wait.Seconds(1f);
            counter++;
            if (counter >= SpraySeconds) break;
            if (counter == 2) C.ShowEffect(1, true);
        }
        C.SetBool("skill", false);
        C.ShowEffect(0, false);
        C.ShowEffect(1, false);
    }
}
