using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Heroes;

/// <summary>
/// A hero's targeting. Its routine "FindTargetMonsterAttack" is the hero's attack clock: each tick takes the live
/// monsters in range, nearest first with the tapped monster ahead, keeps as many as the hero strikes and fires
/// the attack animation, whose event sends the volley.
/// </summary>
public partial class FindEnemy : Component
{
    /// <summary>The monster the player tapped; every hero prefers it.</summary>
    public static MonsterControl? mainTarget;

    public HeroControl? heroInfo;
    public HeroMove? heroMove;
    public SpriteRenderer? range;
    public MonsterControl? target;
    public bool targetEscape = true;
    public List<int> target_close = new();
    public float atkSpeed;
    public string attackTrigger = "attack";

    protected override void Start()
    {
        if (GameController.instance == null) return;
        target_close = new List<int>();
        StartRoutine(FindTargetMonsterAttack);
    }

    protected override void OnDestroy() => mainTarget = null;

    /// <summary>Starts the attack clock, ending any clock already running so there is never more than one.</summary>
    public void RestartAttackClock()
    {
        StopRoutine(FindTargetMonsterAttack);
        StartRoutine(FindTargetMonsterAttack);
    }

    /// <summary>The attack clock: a tick at once, then one per attack interval in scaled time.</summary>
    public IEnumerator FindTargetMonsterAttack()
    {
        while (true)
        {
            if (heroInfo == null) yield break;
            if (!targetEscape && target.Exists())
            {
                if (target!.getHp() <= 0) setTarget();
                else heroMove?.SetAnimation(HeroMove.Status.Attack);
                if (target.Exists() && getDistance(target!.Position) > heroInfo.getAtkRange()) targetEscape = true;
            }
            setTarget();
            atkSpeed = HeroControl.Calc(heroInfo.atkSpeed, heroInfo.atkSpeed, heroInfo.additionAtkSpeed, heroInfo.atkSpeedPercent);
            yield return Wait.Seconds(HeroStatMath.AttackWait(atkSpeed));
        }
    }

    /// <summary>Chooses this tick's targets and fires the attack trigger when there is at least one.</summary>
    public void setTarget()
    {
        target_close.Clear();
        var battle = GameController.instance;
        if (battle == null || heroInfo == null) return;
        float reach = heroInfo.getAtkRange() + 0.1f;
        // A boss counts half a unit nearer, so nothing farther than that can be chosen: past it the distance is
        // not taken at all. The hero stands still while it looks, so its position is read once.
        float farthest = reach + 0.6f;
        // A lone monster in range is struck whatever the hero's count; of more, the nearest as many as it strikes.
        int count = heroInfo.getTarget();
        int keep = Math.Max(count, 1), found = 0;
        if (_nearest.Length < keep) _nearest = new Near[keep];
        var nearest = _nearest;
        int kept = 0;
        var here = Position;
        var monsters = battle.monsterList;
        for (int i = 0; i < monsters.Count; i++)
        {
            var m = monsters[i];
            if (!m.Exists()) continue;
            var at = m.Position;
            if (Vector3.DistanceSquared(here, at) > farthest * farthest) continue;
            float d = Vector3.Distance(here, at);
            if (m.type == "boss") d -= 0.5f;
            if (d <= reach && m.getHp() > 0)
            {
                if (m == mainTarget) d = 0f;
                found++;
                kept = Keep(nearest, kept, keep, i, d);
            }
        }
        if (found == 0)
        {
            target = null;
            return;
        }
        if (found == 1) target_close.Add(nearest[0].Index);
        else
            for (int k = 0; k < kept && k < count; k++) target_close.Add(nearest[k].Index);
        heroInfo.mAnimator?.SetTrigger(attackTrigger);
        targetEscape = false;
    }

    /// <summary>A monster in range: its place in the monster list and its distance.</summary>
    internal readonly record struct Near(int Index, float Distance);

    private Near[] _nearest = new Near[4];

    /// <summary>
    /// Takes a monster into the nearest <paramref name="keep"/> (of which <paramref name="kept"/> are held, nearest
    /// first), unless as many nearer ones are held; gives the count held after. The monsters come by rising index, so
    /// one goes after every held one at its distance: equal distances keep the monster list's order.
    /// </summary>
    internal static int Keep(Near[] nearest, int kept, int keep, int index, float distance)
    {
        int at = kept;
        while (at > 0 && distance.CompareTo(nearest[at - 1].Distance) < 0) at--;
        if (at >= keep) return kept;
        if (kept == keep) kept--;
        for (int k = kept; k > at; k--) nearest[k] = nearest[k - 1];
        nearest[at] = new Near(index, distance);
        return kept + 1;
    }

    public float getDistance(Vector3 pos) => Vector3.Distance(Position, pos);

    /// <summary>The range circle's size for an attack range.</summary>
    public void setRange(float atkRange)
    {
        if (range != null) range.Transform.LocalScale = new Vector3(atkRange - 0.3f, atkRange - 0.3f, 0f);
    }
}
