/*
 * Runs the lasting skill effects on a monster. Each public routine in the large group passes a
 * static Pattern to Run, which applies a start effect, loops over hit and wait, and undoes the
 * effect at the end. A Pattern holds only the rules; the skill's values come from SkillRef and
 * per-run values live in RunState. The totem and black hole routines have loops of their own,
 * without a flag. The flag of a patterned skill must be set before its routine starts, or Run ends
 * before the first hit.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle;

public partial class MonsterDamaged
{
    /// <summary>
    /// Armor is taken and returned through ArmorHealMonster, Walking through moveSpeedPercent, both
    /// by the skill's Slow value.
    /// </summary>
    private enum StartEffect { None, Armor, Walking }

    /// <summary>One flagged skill routine: its flag, start effect, hit, what it does around the hit and its wait.</summary>
    private sealed record Pattern(
        Func<MonsterDamaged, bool> Flag,
        Action<MonsterDamaged> ClearFlag,
        StartEffect Effect,
        Func<MonsterDamaged, SkillRef, RunState, (long Min, long Max)?> Hit,
        Func<SkillRef, float> Wait,
        Action<MonsterDamaged, SkillRef, RunState>? Before = null,
        Action<MonsterDamaged, SkillRef>? After = null);

    /// <summary>What one routine instance keeps between its steps (the star storm's bonuses).</summary>
    private sealed class RunState
    {
        /// <summary>
        /// Held per run because the Pattern objects are static and shared by the monsters; a bonus
        /// stored there would leak from one to another.
        /// </summary>
        public long BonusMin, BonusMax;
    }

    private static (long, long)? Bounds(SkillRef s) => (s.MinAtk, s.MaxAtk);
    private static float OneSecond(SkillRef s) => 1f;

    private static readonly Pattern AcidRainP = new(d => d.isAcidRain, d => d.isAcidRain = false, StartEffect.Armor, (_, s, _) => Bounds(s), OneSecond);
    private static readonly Pattern ToxicGassP = new(d => d.isToxicGass, d => d.isToxicGass = false, StartEffect.Armor, (_, s, _) => Bounds(s), OneSecond);
    /// <summary>
    /// A null hit means no damage, so this skill only lowers armour while it lasts.
    /// </summary>
    private static readonly Pattern HawkEyeP = new(d => d.isHawkEye, d => d.isHawkEye = false, StartEffect.Armor, (_, _, _) => null, OneSecond);
    private static readonly Pattern IceBallP = new(d => d.isIceBall, d => d.isIceBall = false, StartEffect.Walking, (_, s, _) => Bounds(s), OneSecond);
    private static readonly Pattern BlackBallP = new(d => d.isBlackBall, d => d.isBlackBall = false, StartEffect.Walking, (_, s, _) => Bounds(s), OneSecond);
    private static readonly Pattern FireWallP = new(d => d.isFireWall, d => d.isFireWall = false, StartEffect.Walking, (_, s, _) => Bounds(s), OneSecond);
    private static readonly Pattern LightFireWallP = new(d => d.isLightFireWall, d => d.isLightFireWall = false, StartEffect.Walking, (_, s, _) => Bounds(s), OneSecond);
    private static readonly Pattern BlackWaterP = new(d => d.isBlackWater, d => d.isBlackWater = false, StartEffect.Walking, (_, s, _) => Bounds(s), OneSecond);
    private static readonly Pattern JhawkShotP = new(d => d.isJhawkShot, d => d.isJhawkShot = false, StartEffect.None, (_, s, _) => Bounds(s), _ => 2f);
    /// <summary>
    /// Here Slow is the wait in seconds between hits, not a slowdown.
    /// </summary>
    private static readonly Pattern SwordForceP = new(d => d.isSwordForce, d => d.isSwordForce = false, StartEffect.None, (_, s, _) => Bounds(s), s => s.Slow);

    private static readonly Pattern BambooRainP = new(d => d.isBambooRain, d => d.isBambooRain = false, StartEffect.None, (d, s, _) =>
    {
        // Slow is a percent of the current hp, read again at each step, so the bonus shrinks as
        // the monster weakens. With Slow 5, attack 10 to 20 and 800 hp, the bounds are 50 to 60.
        long b = (long)(s.Slow * 0.01 * (d.Unit?.getHp() ?? 0));
        return (s.MinAtk + b, s.MaxAtk + b);
    }, OneSecond);

    private static readonly Pattern FireCatSprayP = new(d => d.isFireSpray, d => d.isFireSpray = false, StartEffect.None, (_, s, _) => (s.Atk, s.Atk), _ => 0.1f);
    /// <summary>
    /// Hp serves as the lower damage bound and Atk as the upper.
    /// </summary>
    private static readonly Pattern RainbowBeamP = new(d => d.isRainbowBeam, d => d.isRainbowBeam = false, StartEffect.None, (_, s, _) => (s.Hp, s.Atk), _ => 0.1f);
    private static readonly Pattern KnifeBarrierP = new(d => d.isKnifeBarrier, d => d.isKnifeBarrier = false, StartEffect.None, (_, s, _) => (s.Atk, s.Atk), OneSecond);
    private static readonly Pattern ThunderGodP = new(d => d.isThunderGod, d => d.isThunderGod = false, StartEffect.None, (_, s, _) => (s.Atk, s.Atk), OneSecond);

    private static readonly Pattern LifeDrainP = new(d => d.isLifeDrain, d => d.isLifeDrain = false, StartEffect.None, (_, s, _) => (s.Atk, s.Atk), OneSecond,
        After: (_, s) =>
        {
            // The heal comes from the skill's Atk, not from the damage dealt, with Armor as the
            // percent and the fraction dropped: 15 % of 50 gives 7. Each hero is passed the full
            // amount, not a share.
            int heal = (int)(s.Armor * 0.01 * s.Atk);
            var heroes = GameController.instance?.heroList;
            if (heroes == null) return;
            foreach (var hero in heroes.ToArray()) hero.healToHero(heal, false);
        });

    private static readonly Pattern LightningAreaP = new(d => d.isLightningArea, d => d.isLightningArea = false, StartEffect.None, (_, s, _) => Bounds(s), OneSecond);
    private static readonly Pattern MeteorStormP = new(d => d.isMeteorStorm, d => d.isMeteorStorm = false, StartEffect.None, (_, s, _) => Bounds(s), OneSecond);

    private static readonly Pattern CycloneP = new(d => d.isCyclone, d => d.isCyclone = false, StartEffect.None, (_, s, _) => (s.AreaDamage, s.AreaDamage), OneSecond,
        Before: (_, s, _) =>
        {
            // Runs before the hit, so the first hit already includes one MinAtk. Starting from 0
            // with MinAtk 50 and MaxAtk 100, the hits are 50, 100 and 100 again.
            if (s.AreaDamage < s.MaxAtk) s.AreaDamage += s.MinAtk;
            else s.AreaDamage = s.MaxAtk;
        });

    private static readonly Pattern EarthQuakeP = new(d => d.isEarthQuake, d => d.isEarthQuake = false, StartEffect.None, (_, s, _) => Bounds(s), _ => 2f,
        After: (d, _) =>
        {
            // The chance comes from this component's slow field, as a percent, and is rolled after
            // each hit.
            if (GameRandom.Range(0f, 100f) <= d.slow) d.StartRoutine(d.StunRoutine, 2.0f);
        });

    private static readonly Pattern StarStormP = new(d => d.isStarStorm, d => d.isStarStorm = false, StartEffect.None,
        (_, s, st) => (s.MinAtk + st.BonusMin, s.MaxAtk + st.BonusMax), OneSecond,
        Before: (d, s, st) =>
        {
            // Tested before each hit: armour below 0 adds half, so 100 to 200 becomes 150 to 300,
            // while exactly 0 adds nothing. The bonus is not taken back, so once gained it lasts
            // for the rest of the run.
            if ((d.Unit?.getArmor() ?? 0f) < 0f)
            {
                st.BonusMin = (long)(s.MinAtk * 0.5f);
                st.BonusMax = (long)(s.MaxAtk * 0.5f);
            }
        });

    public IEnumerator AcidRain(object skill) => Run(AcidRainP, skill);
    public IEnumerator ToxicGass(object skill) => Run(ToxicGassP, skill);
    public IEnumerator HawkEye(object skill) => Run(HawkEyeP, skill);
    public IEnumerator IceBall(object skill) => Run(IceBallP, skill);
    public IEnumerator BlackBall(object skill) => Run(BlackBallP, skill);
    public IEnumerator FireWall(object skill) => Run(FireWallP, skill);
    public IEnumerator LightFireWall(object skill) => Run(LightFireWallP, skill);
    public IEnumerator BlackWater(object skill) => Run(BlackWaterP, skill);
    public IEnumerator JhawkShot(object skill) => Run(JhawkShotP, skill);
    public IEnumerator SwordForce(object skill) => Run(SwordForceP, skill);
    public IEnumerator BambooRain(object skill) => Run(BambooRainP, skill);
    public IEnumerator FireCatSpray(object skill) => Run(FireCatSprayP, skill);
    public IEnumerator RainbowBeam(object skill) => Run(RainbowBeamP, skill);
    public IEnumerator KnifeBarrier(object skill) => Run(KnifeBarrierP, skill);
    public IEnumerator LifeDrain(object skill) => Run(LifeDrainP, skill);
    public IEnumerator ThunderGod(object skill) => Run(ThunderGodP, skill);
    public IEnumerator LightningAreaDmg(object skill) => Run(LightningAreaP, skill);
    public IEnumerator MeteorStorm(object skill) => Run(MeteorStormP, skill);
    public IEnumerator Cyclone(object skill) => Run(CycloneP, skill);
    public IEnumerator EarthQuake(object skill) => Run(EarthQuakeP, skill);
    public IEnumerator StarStorm(object skill) => Run(StarStormP, skill);

    // Percent shares (bamboo rain, life drain) are worked out in double precision so that round percentages come
    // out whole: 5 % of 1,000 is 50 and 20 % of 55 is 11.

    /// <summary>
    /// The shared pattern: the start effect with the skill's value read once, then a hit and a wait per step while
    /// the skill object exists, the flag is set and the monster lives; the end clears the flag and undoes the effect.
    /// </summary>
    private IEnumerator Run(Pattern p, object skill)
    {
        var s = SkillRef.From(skill);
        var state = new RunState();
        float v = 0f;
        // v keeps the amount taken, so the end returns exactly that, even if the skill object is
        // gone by then.
        if (p.Effect == StartEffect.Armor) { v = s.Slow; Unit?.ArmorHealMonster(-v); }
        else if (p.Effect == StartEffect.Walking && Unit != null) { v = s.Slow; Unit.moveSpeedPercent -= v; }
        while (true)
        {
            // Tested once per step, so a cleared flag or a vanished skill takes effect only after
            // the current wait, up to 2 seconds for the slower patterns.
            if (!s.Exists || !p.Flag(this) || UnitDead)
            {
                p.ClearFlag(this);
                if (p.Effect == StartEffect.Armor) Unit?.ArmorHealMonster(v);
                else if (p.Effect == StartEffect.Walking && Unit != null) Unit.moveSpeedPercent += v;
                yield break;
            }
            // Before can change the values that Hit reads, and After follows the damage, even when
            // that hit killed the monster.
            p.Before?.Invoke(this, s, state);
            if (p.Hit(this, s, state) is { } hit) SkillDamage(hit.Min, hit.Max, s.Tag);
            p.After?.Invoke(this, s);
            float wait = p.Wait(s);
            // A wait of 0 or less, possible where it comes from Slow, yields null instead of a
            // timed wait.
            yield return wait > 0f ? Wait.Seconds(wait) : null;
        }
    }

    /// <summary>The totem's damage once a second while the totem stands.</summary>
    public IEnumerator TotemHeal(object skill)
    {
        var s = SkillRef.From(skill);
        while (s.Exists && !UnitDead)
        {
            // Despite the method's name, this deals damage to the monster.
            SkillDamage(s.MinAtk, s.MaxAtk, s.Tag);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>Gives back the armour the totem took, once the totem is gone.</summary>
    public IEnumerator TotemArmor(object skill)
    {
        var s = SkillRef.From(skill);
        // Read before the loop, while the totem still exists. This routine only adds armour, so
        // the same amount must have been taken before it starts.
        float v = s.Slow;
        while (s.Exists) yield return Wait.Seconds(1f);
        Unit?.ArmorHealMonster(v);
    }

    /// <summary>Holds the monster's walking and draws it toward the skill object while it stands.</summary>
    public IEnumerator BlackHole(object skill)
    {
        var s = SkillRef.From(skill);
        var move = GetComponent<MonsterMove>();
        while (true)
        {
            // Tested at each step, so walking that was switched on again in the meantime is
            // stopped once more.
            if (move != null && move.moving)
            {
                move.moving = false;
                move.SetAnimation(MonsterMove.Status.Idle);
            }
            // Leaves without resuming the walk, so a dead monster isn't set moving again.
            if (UnitDead) yield break;
            if (s.Exists)
            {
                var goal = s.Object!.Transform.Position;
                // Keeps the monster's own depth, so the pull works only in x and y.
                goal.Z = Transform.Position.Z;
                var here = Transform.Position;
                var d = goal - here;
                float step = Time.DeltaTime * s.Slow;
                // Snapping to the goal within one step prevents overshooting, and also avoids
                // normalizing a zero vector when the monster is already there.
                Transform.Position = d.Length() <= step ? goal : here + Vector3.Normalize(d) * step;
                yield return Wait.Seconds(0.1f);
                continue;
            }
            if (move != null)
            {
                // Reached once the skill object is gone: the walk held above is released before
                // the routine ends.
                move.moving = true;
                move.SetAnimation(MonsterMove.Status.Move);
            }
            yield break;
        }
    }
}
