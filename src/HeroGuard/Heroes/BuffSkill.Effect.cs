using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes.Skills;

namespace HeroGuard.Heroes;

public partial class BuffSkill
{
    /// <summary>What this object changed on each hero and how to take it back; struck once given back.</summary>
    private readonly List<(HeroControl Hero, Action Undo)> _shares = new();

    /// <summary>Finds the caster and starts the effect of the buff's name.</summary>
    protected override void Start()
    {
        mHero = GetComponentInParent<HeroControl>();
        BuffBehaviours.For(skillName)?.Invoke(this);
    }

    /// <summary>Changes a hero now and keeps how to take the change back.</summary>
    public void Give(HeroControl hero, Action apply, Action undo)
    {
        apply();
        _shares.Add((hero, undo));
    }

    /// <summary>
    /// The effect's end: living heroes get their shares back now; a dead hero's share comes back when the object goes
    /// (half a second later), as its guard would give it.
    /// </summary>
    public void TakeBackFromLiving()
    {
        for (int i = 0; i < _shares.Count; i++)
        {
            var (hero, undo) = _shares[i];
            if (hero.isDead) continue;
            undo();
            _shares.RemoveAt(i--);
        }
    }

    /// <summary>
    /// Whatever is still given goes back with the object: a dead hero's party share, and the whole buff when the
    /// object goes early (its caster died, the battle ended).
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var (hero, undo) in _shares)
            if (!hero.IsDestroyed) undo(); // a hero going with the battle keeps nothing anyway
        _shares.Clear();
    }

    /// <summary>
    /// The duration timer: counts in steps of that size from one step; at the duration (or at once after a stage
    /// clear) a spray gives the caster its attacks back and the object goes 0.5 s later.
    /// </summary>
    public IEnumerator startDuration(float step)
    {
        float elapsed = 0f;
        while (true)
        {
            elapsed += step;
            if (GameController.instance?.isStageClear == true) elapsed = 9999f;
            if (elapsed >= duration)
            {
                if (skillName is "FireCatSpray" or "RainbowBeam" && mHero != null && !mHero.isDead && mHero.IsActiveAndEnabled)
                    mHero.findEnemy?.RestartAttackClock();
                Destroy(GameObject, 0.5f);
                yield break;
            }
            yield return Wait.Seconds(step);
        }
    }

    /// <summary>Starts the duration timer with that step; the routine returned ends with it.</summary>
    public Routine? StartDuration(float step) => StartRoutine(startDuration, step);

    /// <summary>The jitter; with swing, the caster plays its skill animation at every step.</summary>
    public void StartVibe(bool swing) =>
        StartRoutine(SkillMotion.Vibe(GameObject, 0.01f, swing ? () => mHero?.mAnimator?.SetTrigger("skill") : null), "Vibe");

    /// <summary>The object sits over its caster's head.</summary>
    public void OverCaster()
    {
        if (mHero != null) Position = mHero.Position + new Vector3(0f, 0.5f, 0f);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != "Monster") return;
        other.GetComponent<MonsterDamaged>()?.SkillEntered(skillName, this);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.GameObject.Tag != "Monster") return;
        other.GetComponent<MonsterDamaged>()?.SkillLeft(skillName);
    }

    /// <summary>
    /// The caster's buffs end with its death: each buff object under it goes at once and gives back what it changed,
    /// so party shares come back and sprays stop hurting monsters.
    /// </summary>
    public static void EndBuffsOf(HeroControl hero)
    {
        foreach (var buff in hero.GetComponentsInChildren<BuffSkill>(true))
            if (buff.skillName != "SiegeMode") Destroy(buff.GameObject);
        LeaveSiegeStance(hero);
    }
}
