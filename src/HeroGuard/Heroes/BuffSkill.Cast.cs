namespace HeroGuard.Heroes;

public partial class BuffSkill : IBuffSkillTarget
{
    public int index;
    public string skillName = "";
    public float hpRegen, atkSpeed, atkRange, moveSpeed, critical, criticalChance, duration, buffRange;
    public int addAtk, addHp;
    public float addArmor, addAtkSpeed, addAtkRange, addCritical, addCriChance, addRange, addDuration;

    /// <summary>The buff's table values; the object takes the tag of its hits.</summary>
    public void setInfo(string skillName, string tag, int atk, float armor, int hp, float hpRegen, float atkSpeed,
        float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range)
    {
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

    /// <summary>The level and damage multiplier the caster gave this cast.</summary>
    public int castLevel, castMagic;

    /// <summary>Takes the cast's skill level and damage multiplier.</summary>
    public void skillLevelUp(int level, int magicAtk)
    {
        castLevel = level;
        castMagic = magicAtk;
    }
}
