using System.Collections;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>Dark ulma rages once at a third of its hp, and now and then stops to release its rage on the heroes.</summary>
public sealed class DarkUlmaScript(MonsterSkillControl control) : ClockedScript(control)
{
    private long _threshold;
    private bool _raged;

    protected override bool Begin()
    {
        _threshold = (C.mMonster?.getInitHp() ?? 0) / 3;
        limit = WholeLimit(60, 89);
        return true;
    }

    protected override void OnTick()
    {
        if (_raged || C.Hp > _threshold) return;
        _raged = true;
        C.ShowEffect(0, true);
        C.mMonster?.setAtkSpeed(0.5f);
        C.mMonster?.setMinAtk(150000);
        C.PlaySound("Sound/HeroSkill/UlmasPower");
    }

    protected override IEnumerator Sequence()
    {
        C.StopWalking();
        C.ShowEffect(1, true);
        yield return Wait.Seconds(3f);
        C.SetTrigger("attack");
        C.Release("UlmasRage");
        C.PlaySound("Sound/HeroSkill/UlmasRage");
        yield return Wait.Seconds(1f);
        C.ResumeWalking();
        C.ShowEffect(1, false);
    }
}
