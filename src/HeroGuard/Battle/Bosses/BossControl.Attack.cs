using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

public partial class BossControl
{
    /// <summary>
    /// The basic attack loop: held while stunned; strikes the held target when it is alive and in range, chooses
    /// again every pass and waits the attack speed. The first pass never strikes (the target is still escaping).
    /// </summary>
    public IEnumerator FindTargetHeroAttack()
    {
        while (true)
        {
            if (mMobDmg != null && mMobDmg.isStun)
            {
                yield return Wait.Seconds(0.1f);
                continue;
            }
            if (!targetEscape && targetHero != null)
            {
                if (targetHero.isDead) setTarget();
                else if (getDistance(targetHero.Position) <= (mMonster?.getAtkRange() ?? 0f)) AttackHero();
            }
            setTarget();
            yield return Wait.Seconds(mMonster?.getAtkSpeed() ?? 1f);
        }
    }

    /// <summary>The last of the <see cref="targetCount"/> nearest living heroes becomes the target (ties keep list order).</summary>
    public void setTarget()
    {
        target_dic ??= new Dictionary<int, float>();
        target_close ??= new List<int>();
        target_dic.Clear();
        target_close.Clear();
        var heroes = GameController.instance?.heroList;
        if (heroes == null) return;
        for (int i = 0; i < heroes.Count; i++)
            if (!heroes[i].isDead) target_dic[i] = getDistance(heroes[i].Position);
        if (target_dic.Count == 0)
        {
            targetHero = null;
            return;
        }
        var ordered = target_dic.OrderBy(e => e.Value).ThenBy(e => e.Key).Select(e => e.Key).ToList();
        target_close.AddRange(ordered.Take(ordered.Count == 1 ? 1 : Math.Max(0, targetCount)));
        foreach (int i in target_close)
            if (i < heroes.Count) targetHero = heroes[i];
        targetEscape = false;
    }

    /// <summary>One basic attack on the target in range: the swing, a projectile turned toward it, a damage roll.</summary>
    public void AttackHero()
    {
        var hero = targetHero;
        if (hero == null || mMonster == null) return;
        if (getDistance(hero.Position) > mMonster.getAtkRange()) return;
        mAnimator?.SetTrigger(attackAnim);
        MakeEffect("Sound/Monster/" + mMonster.id + "_swing", Position);
        var shot = ObjectFactory.Create("BossAttack/" + mMonster.id, "BossAttack/" + mMonster.id, null, Position + new Vector3(0f, 0f, 10f));
        if (shot == null) return;
        var local = Transform.InverseTransformPoint(hero.Position);
        shot.Transform.LocalRotation = MathF.Atan2(local.X, local.Z) * 180f / MathF.PI;
        int min = mMonster.getMinAtk(), max = mMonster.getMaxAtk();
        int damage = min >= max ? min : GameRandom.Range(min, max);
        var aimed = shot.GetComponent<IHeroShot>();
        aimed?.setDmg(damage);
        aimed?.Shoot(hero);
    }

    /// <summary>The straight distance from the boss to the point.</summary>
    public float getDistance(Vector3 pos) => Vector3.Distance(Position, pos);
}
