using HeroGuard.Battle;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Heroes;

public partial class BuffSkill
{
    /// <summary>
    /// The siege stance toggles with each cast: on, it adds the buff's values and the siege attack; off, it takes back
    /// the attack percent the stance stored and this cast's other values.
    /// </summary>
    public void SiegeMode()
    {
        var hero = mHero;
        var skills = hero?.mSkills;
        if (hero == null || skills == null) return;
        var animator = hero.mAnimator;
        bool on = animator != null && animator.GetLayerWeight(3) > 0f;
        if (on)
        {
            StanceOff(hero, skills, atkSpeed, moveSpeed, atkRange);
            SetButtonImages("HeroSkill/img/SiegeMode");
            return;
        }
        hero.atkPercent += atk;
        skills.siegeStance = (atkSpeed, moveSpeed, atkRange);
        hero.atkSpeedPercent += atkSpeed;
        hero.moveSpeedPercent += moveSpeed;
        skills.beforBuffAtk = atk;
        hero.ChangeAtkRange(atkRange, 0f);
        hero.atkEffect = "attack_bigarrow_skill";
        if (hero.findEnemy != null) hero.findEnemy.attackTrigger = "skill_attack";
        if (hero.setAttackEffect("Skill1_attack") == 0 && animator != null)
        {
            animator.Rebind();
            animator.SetTrigger("skill");
        }
        animator?.SetLayerWeight(3, 1f);
        animator?.SetLayerWeight(1, 0f);
        SetButtonImages("HeroSkill/img/SiegeModeDis");
        Destroy(GameObject, 15f);
    }

    /// <summary>
    /// A caster dying in its siege stance leaves it: the stance's own values come off, so a revived hero (whose
    /// animation starts over, stance off) does not keep them.
    /// </summary>
    public static void LeaveSiegeStance(HeroControl hero)
    {
        var skills = hero.mSkills;
        var animator = hero.mAnimator;
        if (skills == null || animator == null || animator.GetLayerWeight(3) <= 0f) return;
        var (speed, move, range) = skills.siegeStance;
        StanceOff(hero, skills, speed, move, range);
    }

    /// <summary>The stance off: its stored attack percent and the given values come off, the usual attack returns.</summary>
    private static void StanceOff(HeroControl hero, HeroSkillControl skills, float speed, float move, float range)
    {
        hero.atkPercent -= skills.beforBuffAtk;
        hero.atkSpeedPercent -= speed;
        hero.moveSpeedPercent -= move;
        hero.ChangeAtkRange(-range, 0f);
        hero.atkEffect = "attack_bigarrow";
        if (hero.findEnemy != null) hero.findEnemy.attackTrigger = "attack";
        hero.mAnimator?.SetLayerWeight(3, 0f);
        hero.mAnimator?.SetLayerWeight(1, 1f);
    }

    private void SetButtonImages(string path)
    {
        var sprite = Resources.LoadSprite(path);
        if (sprite == null) return;
        var canvas = GameController.instance?.myCanvs;
        HudWidgets.SetSprite(HudWidgets.At(canvas?.herosSkill, index), sprite);
        HudWidgets.SetSprite(HudWidgets.At(canvas?.herosSkill_bg, index), sprite);
    }
}
