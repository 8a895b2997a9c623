/*
 * Applies hits, passives, item effects and heals to a monster. OnTriggerEnter2D filters the
 * projectile, then runs hitted, PassvieHitted and ItemAttacks in that order, so the later two work
 * on the hp the basic hit left. Skill damage enters through hitBySkill instead. Both damage paths
 * change hp through addHp, refresh the panels and end in Dead, which ignores repeat calls. Timed
 * effects are started on the MonsterDamaged component, whose flags and counters show whether one
 * is already running.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

public partial class MonsterControl
{
    private bool IsSelectedTarget => FindEnemy.mainTarget == this;

    private static bool LowEffects => GameController.instance?.islow ?? false;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var shot = other.GameObject.GetComponentInParent<AttackControl>();
        if (shot == null) return;
        // A basic shot counts only for the monster whose idx it carries, so it passes through
        // others on its way; a splash counts for each monster it touches.
        bool counts = other.Tag switch
        {
            "Attack_Basic" => shot.index == idx,
            "Attack_Splash" => true,
            _ => false,
        };
        if (!counts) return;
        hitted(shot);
        PassvieHitted(shot);
        ItemAttacks(shot);
    }

    /// <summary>A basic hit: the projectile's damage, already reduced by this unit's armour.</summary>
    public void hitted(AttackControl shot)
    {
        // Immunity zeroes this damage only: the animation still plays, and the passive and item
        // effects that follow still apply.
        long damage = physic_immune ? 0 : shot.atk;
        BattleView.SetTrigger(GameObject, "damage");
        if (shot.isCritical && !LowEffects)
        {
            MakeEffect("Hit_critical", Position);
            MakeEffect("Sound/Hit_critical", Position);
        }
        addHp(-damage);
        setMonsterInfoHp(0);
        Dead();
    }

    /// <summary>The on-hit effect of the passive riding on the projectile.</summary>
    public void PassvieHitted(AttackControl shot)
    {
        var passive = shot.passive;
        if (passive == null) return;
        var status = GetComponent<MonsterDamaged>();
        var owner = passive.heroInfo;
        switch (passive.type)
        {
            case "fire":
                if (status == null) break;
                // A repeat hit zeroes the running routine's counter, which prolongs the effect
                // instead of stacking a second one. The running routine keeps the passive it was
                // started with.
                if (status.passiveFireAttack) status.firePassiveCnt = 0;
                else { status.StartRoutine(status.FireAttackRoutine, passive); status.passiveFireAttack = true; }
                break;
            case "thunder":
                if (status == null) break;
                if (status.passiveThunderAttack) status.thunderPassiveCnt = 0;
                else { status.StartRoutine(status.PassiveThunderAttack, passive); status.passiveThunderAttack = true; }
                break;
            case "stun":
                status?.StartRoutine(status.StunRoutine, passive.getDuration());
                break;
            case "vampire":
                if (shot.mHero != null && !shot.mHero.isDead) shot.mHero.healToHero(passive.getHp(), false);
                break;
            case "vampireall":
                if (owner != null && !owner.isDead && GameController.instance != null)
                    foreach (var h in GameController.instance.heroList.ToArray()) h.healToHero(passive.getHp(), false);
                break;
            case "gold":
                if (owner != null && !owner.isDead) PayGoldPassive(passive.getAtk());
                break;
            case "slow":
                // The flag stops repeat hits from compounding the slow. A value of 20 takes a
                // speed of 2 down to 1.6.
                if (status != null && !status.passiveSlow)
                {
                    status.passiveSlow = true;
                    moveSpeed = moveSpeed - moveSpeed * passive.getMoveSpeed() * 0.01f;
                    MakeEffect("Attack_Passive/" + passive.skillName, Position);
                }
                break;
            case "pent":
                ArmorBreak(passive, status);
                break;
            case "star":
                if (type != "boss" && owner?.AttackSpot != null) StartRoutine(PullTo(owner.AttackSpot.Transform.Position, 1f), "PullTo");
                break;
            case "berserk":
                // Each raise of the owner's atkPercent is paired with plusAtk(-1) on the passive,
                // and none is given once getAtk is 0.
                if (owner != null && passive.getAtk() != 0)
                {
                    owner.atkPercent += 1.0f;
                    passive.plusAtk(-1);
                }
                break;
            case "swordmaster":
                // hp is already reduced by the basic hit: 1,000 hp after a hit of 100 gives a 5 %
                // cut of 45, not 50. hitBySkill makes the cut ignore immunity.
                hitBySkill(SwordmasterDamage(passive.getArmor(), hp), "Special");
                break;
        }
    }

    /// <summary>
    /// The swordmaster's cut: the passive's value as a percent of the current hp, truncated. Worked out in double
    /// precision so that round percentages come out whole (5 % of 1,000 is 50) and large hp keeps its digits.
    /// </summary>
    public static long SwordmasterDamage(float percent, long currentHp) => (long)(percent * 0.01 * currentHp);

    private void PayGoldPassive(int amount)
    {
        var gc = GameController.instance;
        if (gc == null) return;
        gc.addGold(amount);
        // The gold is already paid here; low effects drop only the label.
        if (LowEffects) return;
        var counter = gc.myCanvs?.goldMount;
        var at = (counter?.Transform.Position ?? Vector3.Zero) + new Vector3(0.25f, -0.05f, 0f);
        HudTextUI.Create(at, gc.myCanvs?.MessagePanel)?.SetHudText("+" + amount.ToString(CultureInfo.InvariantCulture), new Color(1, 1, 0, 0.5f), 10);
    }

    private void ArmorBreak(PassiveControl passive, MonsterDamaged? status)
    {
        float cap = passive.getArmor();
        // Measured against oriArmor, so armour taken by skills through ArmorHealMonster also
        // counts toward the cap.
        float reduction = oriArmor - armor;
        if (reduction == cap) return;
        if (reduction < cap)
        {
            // getMoveSpeed is the armour taken per hit and getArmor the cap. With 4 and 10, the
            // reduction goes 4, 8, 12, and the 2 too many are given back to land on 10. The
            // routine started below shows the effect and doesn't return the armour.
            ArmorHealMonster(-passive.getMoveSpeed());
            float now = oriArmor - armor;
            if (now > cap) ArmorHealMonster(now - cap);
        }
        if (status != null && !status.passiveArmorAttack)
        {
            status.StartRoutine(status.PassiveArmorAttack, passive);
            status.passiveArmorAttack = true;
        }
    }

    private IEnumerator PullTo(Vector3 target, float seconds)
    {
        var from = Position;
        float t = 0f;
        while (t < seconds)
        {
            // Time is added before the move and the ratio is held at 1, so the last step lands
            // exactly on the target.
            t += Time.DeltaTime;
            Position = Vector3.Lerp(from, target, Math.Min(1f, t / seconds));
            yield return null;
        }
    }

    /// <summary>The on-hit effects of the firing hero's equipment.</summary>
    public void ItemAttacks(AttackControl shot)
    {
        var items = shot.mItem;
        if (items == null) return;
        if (items.vamp > 0 && shot.mHero != null && !shot.mHero.isDead) shot.mHero.healToHero(items.vamp, false);
        // stun is a percent chance. The test above 0 is needed because a roll of exactly 0 would
        // otherwise pass for an item without stun.
        if (items.stun > 0 && GameRandom.Range(0f, 100f) <= items.stun)
            if (GetComponent<MonsterDamaged>() is { } stunned) stunned.StartRoutine(stunned.StunRoutine, 1.0f);
    }

    /// <summary>Skill damage without armour or immunity; numbers show only over the selected monster.</summary>
    public void hitBySkill(long damage, string tag)
    {
        BattleView.SetTrigger(GameObject, "damage");
        addHp(-damage);
        if (IsSelectedTarget)
        {
            GameController.instance?.monsterInfo?.setHp(hp);
            var p = Position;
            string digits = damage.ToString(CultureInfo.InvariantCulture);
            // Past x 2.3 the number shifts left by 0.1 per digit, so 1500 is placed at 1.9.
            float x = p.X > 2.3f ? 2.3f - digits.Length / 10f : p.X;
            DamageTextControl.HudText(damage, new Vector3(x, p.Y + 0.6f, 0f), tag);
        }
        if (type == "boss") GameController.instance?.bossInfo?.setBossHp(hp, initHp);
        Dead();
    }

    /// <summary>Adds to hp, held at the maximum, and refreshes the unit's bar.</summary>
    public void addHp(long v)
    {
        // Only the top is held: 30 hp minus 50 leaves -20, which Dead accepts. This method doesn't
        // check for death, so a caller that deals damage must call Dead afterwards.
        hp += v;
        if (hp > initHp) hp = initHp;
        if (hpCtrl != null)
        {
            hpCtrl.Visible();
            hpCtrl.showHP();
        }
    }

    public void HealMonster(long heal)
    {
        if (heal <= 0) return;
        addHp(heal);
        // Set before setMonsterInfoHp, which shows the number only while mHeal is true. The number
        // is the heal asked for: 30 on a unit at 90 of 100 shows 30.
        mHeal = true;
        setMonsterInfoHp(heal);
        if (hp == initHp) mHeal = false;
        HealEff = MakeEffect("Effect/HealingEffect", Position);
        if (HealEff != null) Destroy(HealEff, 1.5f);
    }

    /// <summary>Refreshes the selected-monster panel and the boss bar after an hp change.</summary>
    public void setMonsterInfoHp(long shownHeal)
    {
        var gc = GameController.instance;
        if (IsSelectedTarget && gc?.monsterInfo != null)
        {
            gc.monsterInfo.setHp(hp);
            if (shownHeal > 0 && mHeal) DamageTextControl.HudText(shownHeal, gc.monsterInfo.Position, "Heal");
        }
        if (type == "boss") gc?.bossInfo?.setBossHp(hp, initHp);
    }

    public void ArmorHealMonster(float x)
    {
        // Both values move by x and oriArmor stays, so a negative x takes armour and the same
        // positive x restores it. armor isn't held at 0; the star storm tests for a value below
        // it.
        plusArmor += x;
        armor += x;
        if (IsSelectedTarget) GameController.instance?.monsterInfo?.setArmorInfo(armor, plusArmor);
    }

    /// <summary>Creates an effect from its template at a position, attached to this unit; none when missing.</summary>
    public GameObject? MakeEffect(string path, Vector3 position)
    {
        // Callers must expect null, as a missing template gives no effect.
        var template = TemplateCache.loadTemplate(path);
        if (template == null) return null;
        var obj = template.Instantiate();
        obj.Transform.Position = position;
        obj.Transform.SetParent(Transform, true);
        return obj;
    }
}
