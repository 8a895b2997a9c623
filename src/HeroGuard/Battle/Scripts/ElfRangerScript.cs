using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The elf ranger stops, aims 5 s at the nearest hero in range and shoots if it still can. A stun or freeze starts
/// its count over; it never tests its own hp, so it runs as long as its object.
/// </summary>
public sealed class ElfRangerScript(MonsterSkillControl control) : ClockedScript(control, 0.1f)
{
    public const float DeadHeroDistance = 10f;

    protected override bool TestsHp => false;

    protected override bool Begin()
    {
        limit = WholeLimit(30, 59);
        return true;
    }

    protected override void Count()
    {
        if (C.IsHeld) time = 0f;
        else time += Step;
    }

    protected override IEnumerator Sequence()
    {
        C.StopWalking();
        var (target, distance) = Nearest();
        if (target != null && distance < (C.mMonster?.getAtkRange() ?? 0f))
            for (var phase = Aim(target); phase.MoveNext();) yield return phase.Current;
        C.SetBool("ready", false);
        C.ResumeWalking();
        C.ShowEffect(0, false);
    }

    private IEnumerator Aim(HeroControl target)
    {
        var mark = ObjectFactory.Create("Effect/elfranger_effect", "rangerEff", target.GameObject, target.Position);
        if (mark != null) GameObject.Destroy(mark, 5f);
        C.SetBool("ready", true);
        C.ShowEffect(0, true);
        for (int check = 0; check < 5; check++)
        {
            if (target.isDead) yield break;
            yield return Wait.Seconds(1f);
        }
        float range = C.mMonster?.getAtkRange() ?? 0f;
        if (C.IsHeld || C.Hp <= 0 || C.getDistance(target.Position) > range) yield break;
        C.AttackHero(target);
        C.PlaySound("Sound/Attack/attack_arrow2");
    }

    /// <summary>The first hero with the smallest distance (a dead hero counts as 10 away).</summary>
    private (HeroControl? Hero, float Distance) Nearest()
    {
        HeroControl? best = null;
        float bestDistance = 0f;
        var heroes = GameController.instance?.heroList;
        if (heroes == null) return (null, 0f);
        foreach (var hero in heroes)
        {
            float d = hero.isDead ? DeadHeroDistance : C.getDistance(hero.Position);
            if (best != null && d >= bestDistance) continue;
            best = hero;
            bestDistance = d;
        }
        return (best, bestDistance);
    }
}
