using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes.Skills;

namespace HeroGuard.Heroes;

public partial class ShootSkill
{
    /// <summary>The caster is held by this object (the crush's charge) and must be let go when it ends.</summary>
    private bool _holdsCaster;

    public void StartVibe() => StartRoutine(SkillMotion.Vibe(GameObject, 0.001f), "Vibe");

    /// <summary>Follows the monster (one more chase each contact) and hits it.</summary>
    public void FollowAndHit(MonsterControl unit)
    {
        pos = unit.Position;
        isFollowing = true;
        follwingTarget = unit.Transform;
        StartRoutine(followingMonster);
        Hit(unit);
    }

    /// <summary>The far shot flies ten times as far beyond the aim point, ten times as long.</summary>
    public void AimFarShot()
    {
        var d = pos - heroPos;
        pos = new Vector3(pos.X + 10f * d.X, pos.Y + 10f * d.Y, pos.Z);
        shootSpeed *= 10f;
        setParticleAngle(pos);
    }

    /// <summary>A far-shot contact: a monster not yet pierced starts its routine and slows the shot; every contact re-aims.</summary>
    public void JhawkContact(MonsterDamaged? status)
    {
        if (status != null && status.SkillEntered("JhawkShot", this))
        {
            MakeEffect("Sound/HeroSkill/JhawkShot", pos);
            shootSpeed += 5f;
        }
        Tween.MoveTo(GameObject, pos, shootSpeed, Ease.OutCubic);
    }

    /// <summary>The crush's charge: the caster stands still without attacking until the blow 5 s later.</summary>
    public void HoldCasterForCrush()
    {
        if (mCollider != null) mCollider.Enabled = false;
        if (mHero != null)
        {
            mHero.mAnimator?.SetBool("skill_idle", true);
            mHero.findEnemy?.StopRoutine("FindTargetMonsterAttack");
            mHero.moveSpeedPercent -= 100f;
            _holdsCaster = true;
        }
        Invoke(MegaCrush, 5f);
    }

    public void HoldCasterForBloodHole()
    {
        mHero?.mAnimator?.SetBool("skill_idle", true);
        Invoke(diableBloodHoleAnim, 1.5f);
    }

    public void diableBloodHoleAnim() => mHero?.mAnimator?.SetBool("skill_idle", false);

    /// <summary>The crush lands: the caster is let go and the blow's collider opens.</summary>
    public void MegaCrush()
    {
        ReleaseCaster();
        mHero?.mAnimator?.SetTrigger("skill");
        if (mCollider != null) mCollider.Enabled = true;
        MakeEffect("Sound/HeroSkill/MegaCrushEff", pos);
    }

    private void ReleaseCaster()
    {
        if (!_holdsCaster || mHero == null) return;
        _holdsCaster = false;
        mHero.mAnimator?.SetBool("skill_idle", false);
        mHero.moveSpeedPercent += 100f;
        if (!mHero.isDead && mHero.IsActiveAndEnabled) mHero.findEnemy?.RestartAttackClock();
    }

    /// <summary>The bomb is armed: its collider opens with the blast.</summary>
    public void NuclearBomb()
    {
        if (mCollider != null) mCollider.Enabled = true;
        MakeEffect("Effect/NuclearBombEff", pos + new Vector3(0f, 1.5f, 0f));
        MakeEffect("Sound/HeroSkill/NuclearBombEff", pos);
    }

    // An object that goes before its crush lands still lets its caster go.
    protected override void OnDestroy() => ReleaseCaster();

    /// <summary>Chases the latest monster touched, 0.5 units a second, never overshooting.</summary>
    public IEnumerator followingMonster()
    {
        while (true)
        {
            if (follwingTarget == null || follwingTarget.GameObject.IsDestroyed) yield break;
            var here = Position;
            var goal = follwingTarget.Position;
            goal.Z = here.Z;
            var d = goal - here;
            float step = 0.5f * Time.DeltaTime;
            Position = d.Length() <= step ? goal : here + Vector3.Normalize(d) * step;
            yield return null;
        }
    }

    /// <summary>1 s after the cast the gold gathered from the monsters touched is paid.</summary>
    public IEnumerator GoldSteal()
    {
        yield return Wait.Seconds(1f);
        var battle = GameController.instance;
        if (battle == null) yield break;
        battle.addGold(minatk);
        var label = HudTextUI.Create(GoldCounterPoint(battle), battle.myCanvs?.MessagePanel ?? battle.myCanvs?.canvas);
        label?.SetHudText(string.Format(CultureInfo.InvariantCulture, "+{0}", minatk), new Color(1f, 1f, 0f, 1f), 15);
    }

    /// <summary>Where the gold counter shows in the world (over the caster when there is no counter or camera).</summary>
    private Vector3 GoldCounterPoint(GameController battle)
    {
        var counter = battle.myCanvs?.goldMount;
        if (counter != null && Camera.Main != null)
        {
            var p = Camera.Main.ScreenToWorld(counter.RectTransform().ScreenPosition);
            return new Vector3(p.X, p.Y, 0f);
        }
        return (mHero != null ? mHero.Position : heroPos) + new Vector3(0f, 0.8f, 0f);
    }

    /// <summary>The caster's bamboo-rain pose, a sound and a swing each second.</summary>
    public IEnumerator BambooRain()
    {
        var animator = mHero?.mAnimator;
        animator?.SetLayerWeight(3, 0f);
        animator?.SetLayerWeight(4, 1f);
        for (int i = 0; i < (int)duration - 1; i++)
        {
            MakeEffect("Sound/HeroSkill/BambooRain", pos);
            animator?.SetTrigger("skill");
            yield return Wait.Seconds(1f);
        }
        animator?.SetLayerWeight(3, 1f);
        animator?.SetLayerWeight(4, 0f);
    }

    /// <summary>
    /// A bolt a second on a random monster of the battle. The bolts are pictures only: they never act themselves, so a
    /// bolt cannot start bolts of its own.
    /// </summary>
    public IEnumerator LightningBolt()
    {
        for (int i = 0; i < (int)duration; i++)
        {
            damage = maxatk > minatk ? GameRandom.Range(minatk, maxatk) : minatk;
            var monsters = GameController.instance?.monsterList;
            int count = monsters?.Count ?? 0;
            int n = GameRandom.Range(0, count);
            var bolt = Resources.LoadTemplate("HeroSkill/LightningBolt")?.Instantiate();
            if (bolt != null)
            {
                if (bolt.GetComponent<ShootSkill>() is { } shot) shot.inert = true;
                if (bolt.GetComponent<Collider2D>() is { } c) c.Enabled = false;
                bolt.Transform.Position = Position;
            }
            if (n < count && monsters![n] is { } target && target.Exists())
            {
                if (bolt != null) bolt.Transform.Position = target.Position;
                Hit(target);
            }
            MakeEffect("Sound/HeroSkill/LightningBolt", pos);
            if (bolt != null) Destroy(bolt, 2f);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The fuse burns two thirds of the duration (or until a contact), then the bomb blows wider.</summary>
    public IEnumerator TriggerBoomb()
    {
        float count = 0f;
        while (!hitted && count < duration)
        {
            count += 0.15f;
            yield return Wait.Seconds(0.1f);
        }
        GetComponent<Animator>()?.SetTrigger("boomb");
        yield return Wait.Seconds(1.5f);
        if (mCollider != null) mCollider.Radius = 1.2f;
        MakeEffect("Effect/TriggerBoomb", pos);
        MakeEffect("Sound/HeroSkill/TriggerBoomb", pos);
        Destroy(GameObject, 1f);
    }

    /// <summary>2 s after its touch the blood hole hits the monster with its latest damage and stuns it.</summary>
    public IEnumerator BloodHole(MonsterControl unit)
    {
        yield return Wait.Seconds(2f);
        if (!unit.Exists()) yield break;
        Hit(unit);
        Stun(unit.GetComponent<MonsterDamaged>());
    }
}
