using HeroGuard.Heroes.Skills;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

public partial class ShootSkill : IShootSkillTarget
{
    /// <summary>The skill's table values; the object takes the tag of its hits.</summary>
    public void setInfo(string tag, int min, int max, float dur, float slow, float range, float shootSpeed)
    {
        mTag = tag;
        minatk = min;
        maxatk = max;
        duration = dur;
        this.slow = slow;
        this.range = range;
        this.shootSpeed = shootSpeed;
        GameObject.Tag = tag;
        if (skillName == "MiniCyclone") Transform.LocalRotation = 315f;
    }

    public void setLvUpInfo(int min, int max, float dur, float slow, float range, float shootSpeed)
    {
        addMinAtk = min;
        addMaxAtk = max;
        addDuration = dur;
        addSlow = slow;
        addRange = range;
        addShootSpeed = shootSpeed;
    }

    /// <summary>Grows the values to the skill level; the attack values also by the caster's magic multiplier.</summary>
    public void skillLevelUp(int level, int magicAtk)
    {
        minatk = SkillLevels.Magic(SkillLevels.Attack(minatk, addMinAtk, level), magicAtk);
        maxatk = SkillLevels.Magic(SkillLevels.Attack(maxatk, addMaxAtk, level), magicAtk);
        duration = SkillLevels.Grow(duration, addDuration, level);
        slow = SkillLevels.Grow(slow, addSlow, level);
        range = SkillLevels.Grow(range, addRange, level);
        shootSpeed = SkillLevels.Grow(shootSpeed, addShootSpeed, level);
    }
}
