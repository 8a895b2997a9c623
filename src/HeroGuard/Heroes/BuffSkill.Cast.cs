/*
 * Loads a buff's numbers into the fields that its effect later reads. The base values go in first,
 * then the growth steps, and skillLevelUp combines the two for the skill level. Growth overwrites
 * the base fields in place, so it must run once per setInfo; a second call would grow values
 * already grown.
 */
using HeroGuard.Heroes.Skills;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

public partial class BuffSkill : IBuffSkillTarget
{
    /// <summary>The buff's table values; the object takes the tag of its hits.</summary>
    public void setInfo(string skillName, string tag, int atk, float armor, int hp, float hpRegen, float atkSpeed,
        float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range)
    {
        // Start looks up the effect by this name, so it must be set before Start runs.
        this.skillName = skillName;
        mTag = tag;
        this.atk = atk;
        this.armor = armor;
        this.hp = hp;
        this.hpRegen = hpRegen;
        this.atkSpeed = atkSpeed;
        this.atkRange = atkRange;
        this.moveSpeed = moveSpeed;
        critical = cri;
        this.criticalChance = criticalChance;
        duration = dur;
        buffRange = range;
        GameObject.Tag = tag;
    }

    public void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri, float criChance,
        float range, float dur)
    {
        // Stored only; nothing changes until skillLevelUp. hpRegen and moveSpeed have no step here
        // and keep their base values at every level.
        addAtk = atk;
        addHp = hp;
        addArmor = armor;
        addAtkSpeed = atkSpeed;
        addAtkRange = atkRange;
        addCritical = cri;
        addCriChance = criChance;
        addRange = range;
        addDuration = dur;
    }

    /// <summary>Grows the values to the skill level; the attack value by the magic multiplier only for the tag "Field".</summary>
    public void skillLevelUp(int level, int magicAtk)
    {
        atk = SkillLevels.Attack(atk, addAtk, level);
        // Works on the attack already grown by the line above, so the order matters.
        if (mTag == "Field") atk = SkillLevels.Magic(atk, magicAtk);
        armor = SkillLevels.Grow(armor, addArmor, level);
        atkSpeed = SkillLevels.Grow(atkSpeed, addAtkSpeed, level);
        atkRange = SkillLevels.Grow(atkRange, addAtkRange, level);
        critical = SkillLevels.Grow(critical, addCritical, level);
        criticalChance = SkillLevels.Grow(criticalChance, addCriChance, level);
        duration = SkillLevels.Grow(duration, addDuration, level);
        hp = SkillLevels.Grow(hp, addHp, level);
    }
}
