using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>Time of the attack event on the attack clips.</summary>
    public const float AttackEventTime = 0.3f;

    /// <summary>
    /// Puts the "AttackMonster" event on the last clip of that name, once per clip for the whole run: 1 when the clip
    /// already had an event, 0 after adding one (or when the hero has no such clip, which then never fires).
    /// </summary>
    public int setAttackEffect(string clip)
    {
        AnimationClip? found = null;
        if (mAnimation != null)
            foreach (var c in mAnimation.AnimationClips)
                if (c.Name == clip) found = c;
        if (found == null) return 0;
        atk_clip = found;
        if (found.Events.Count > 0) return 1;
        found.AddEvent(new AnimationEvent("AttackMonster", AttackEventTime, atkEffect));
        return 0;
    }

    /// <summary>The attack event: one projectile for each monster the last tick chose, then the attack sound.</summary>
    public void AttackMonster(string effect)
    {
        var battle = GameController.instance;
        if (battle == null || findEnemy == null) return;
        // The targets as the event begins, in a buffer kept for the next attack.
        _attackTargets.Clear();
        _attackTargets.AddRange(findEnemy.target_close);
        foreach (int position in _attackTargets)
        {
            if (position >= battle.monsterList.Count) continue;
            var m = battle.monsterList[position];
            findEnemy.target = m;
            if (m.getHp() <= 0) return;
            var spot = AttackSpot != null ? AttackSpot.Position : Position;
            var shot = HeroObjects.Create(ResourcePath.Join("Attack/", effect), effect, null, spot + new Vector3(0f, 0f, 10f));
            if (shot == null) return;
            shot.SetActive(true);
            FaceToward(m.Position.X > 0f);
            int damage = Calc(atk, atk, additionAtk, atkPercent) + CriticalDamage();
            var control = shot.GetComponent<AttackControl>();
            if (control != null)
            {
                control.setDmg(damage);
                control.setCritical(isCritical);
                control.setIndex(m.idx);
                control.setTarget(m);
                control.Shoot(m.Transform);
                control.mHero = this;
                control.mItem = myItems;
            }
            if (mPassive != null && mPassive.passiveType == "attack") setPassvieAttack(shot);
        }
        MakeEffect(ResourcePath.Join("Sound/Attack/", effect), Position);
    }

    private readonly List<int> _attackTargets = new();

    /// <summary>Turns the hero (and its armour-break mark) right or left.</summary>
    public void FaceToward(bool right)
    {
        var scale = right ? new Vector3(1f, 1f, 1f) : new Vector3(-1f, 1f, 1f);
        Transform.LocalScale = scale;
        if (ArmorRed.Exists()) ArmorRed!.Transform.LocalScale = scale;
    }

    /// <summary>Rolls the critical hit: the extra damage is the multiplier times the hero's own attack, truncated.</summary>
    public int CriticalDamage()
    {
        float r = GameRandom.Range(0f, 100f);
        if (criticalChance >= r)
        {
            isCritical = true;
            return (int)(float)(critical * atk);
        }
        isCritical = false;
        return 0;
    }

    /// <summary>Decides whether the passive rides on this projectile.</summary>
    public void setPassvieAttack(GameObject attack)
    {
        if (mPassive == null) return;
        var control = attack.GetComponent<AttackControl>();
        if (control == null) return;
        bool rides;
        switch (mPassive.type)
        {
            case "stun":
                rides = GameRandom.Range(0f, 100f) <= mPassive.geteffectRate();
                break;
            case "swordmaster":
                mPassive.plusCritical(mPassive.getAtkSpeed());
                rides = mPassive.getCritical() >= mPassive.geteffectRate();
                if (rides) mPassive.critical = 0f;
                break;
            default:
                rides = true;
                break;
        }
        if (rides) control.passive = mPassive;
    }
}
