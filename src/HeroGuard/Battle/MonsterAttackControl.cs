/*
 * Runs a ranged monster's attack loop. Start takes the controller's hero list and launches
 * FindTargetHeroAttack, which searches with setTarget until a living target is within atkRange and
 * then fires with AttackHero. targetHero and targetEscape carry the choice from one pass to the
 * next, and StepWait paces both branches by the unit's atkSpeed.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>A ranged monster's attack: picks the nearest living hero and fires on a clock of its attack speed.</summary>
public partial class MonsterAttackControl : Component
{
    public int targetCount = 1;
    public HeroControl? targetHero;
    public Dictionary<int, float> target_dic = new();
    public bool targetEscape = true;
    public List<int> target_close = new();
    public List<HeroControl> heroList = new();
    public MonsterControl? mMonster;

    protected override void Start()
    {
        mMonster ??= GetComponent<MonsterControl>();
        var gc = GameController.instance;
        if (gc == null) return;
        heroList = gc.heroList;
        StartRoutine(FindTargetHeroAttack);
    }

    public float getDistance(Vector3 position) => Vector3.Distance(Transform.Position, position);

    /// <summary>Chooses the nearest living hero (the last of the first targetCount by distance).</summary>
    public void setTarget()
    {
        target_dic.Clear();
        target_close.Clear();
        for (int i = 0; i < heroList.Count; i++)
            if (!heroList[i].isDead) target_dic[i] = getDistance(heroList[i].Position);
        if (target_dic.Count == 0) { targetHero = null; return; }
        var ordered = target_dic.OrderBy(e => e.Value).ToList();
        // With living heroes at distances 2, 5 and 9 and targetCount 2, the two nearest are kept
        // and the one at 5 becomes the target. targetCount must be at least 1, because
        // target_close[^1] needs an entry.
        int take = ordered.Count > 1 ? Math.Min(targetCount, ordered.Count) : 1;
        for (int i = 0; i < take; i++) target_close.Add(ordered[i].Key);
        targetHero = heroList[target_close[^1]];
        targetEscape = false;
    }

    public IEnumerator FindTargetHeroAttack()
    {
        while (true)
        {
            // targetEscape starts true and setTarget clears it, so the first pass goes to the
            // search branch.
            bool inRange = !targetEscape && targetHero != null && !targetHero.isDead && mMonster != null
                && getDistance(targetHero.Position) <= mMonster.atkRange;
            if (inRange)
            {
                BattleView.SetBool(GameObject, "ready", true);
                // A shot takes two waits: with atkSpeed 0.5 the monster readies for 0.5 s, fires,
                // then rests for 0.5 s.
                yield return StepWait();
                AttackHero();
                setTarget();
                BattleView.SetBool(GameObject, "ready", false);
                yield return StepWait();
                continue;
            }
            bool heldDead = targetHero != null && targetHero.isDead;
            setTarget();
            if (heldDead) setTarget();
            BattleView.SetBool(GameObject, "ready", false);
            yield return StepWait();
        }
    }

    private object? StepWait()
    {
        float s = mMonster?.atkSpeed ?? 0f;
        // atkSpeed is a wait in seconds, which addAtkSpeed shortens; at 0 or below, null replaces
        // the timed wait.
        return s <= 0f ? null : Wait.Seconds(s);
    }

    /// <summary>Fires one projectile at the target, when it is still in range.</summary>
    public void AttackHero()
    {
        if (targetHero == null || mMonster == null) return;
        // The hero may have moved during the ready wait, so the range is tested again.
        if (getDistance(targetHero.Position) > mMonster.atkRange) return;
        BattleView.SetTrigger(GameObject, "attack");
        string path = "MonsterAttack/" + mMonster.id;
        var shot = ObjectFactory.Create(path, path, null, Transform.Position + new Vector3(0f, 0f, 10f));
        if (shot == null) return;
        var aimed = shot.GetComponent<IHeroShot>();
        // minatk 10 at level 3 gives 30, set before Shoot launches the projectile.
        aimed?.setDmg(mMonster.minatk * mMonster.level);
        aimed?.Shoot(targetHero);
        shot.Transform.LocalScale = SkillLooks.ShotFacing(targetHero.Position.X > Transform.Position.X);
    }

    protected override void OnDestroy()
    {
        targetHero = null;
        // A new list is assigned rather than clearing the held one, which came from the game
        // controller and could be emptied there too.
        heroList = new();
        mMonster = null;
    }
}
