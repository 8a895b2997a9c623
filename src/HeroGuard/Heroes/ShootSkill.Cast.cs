using System.Numerics;

namespace HeroGuard.Heroes;

public partial class ShootSkill : IShootSkillTarget
{
    public float duration, range, shootSpeed;
    public int addMinAtk, addMaxAtk;
    public float addDuration, addSlow, addRange, addShootSpeed;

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

    public string skillName = "";
    public int index;
    public HeroControl? mHero;
    public Vector3 heroPos;

    /// <summary>The level and damage multiplier the caster gave this cast.</summary>
    public int castLevel, castMagic;

    /// <summary>Takes the cast's skill level and damage multiplier.</summary>
    public void skillLevelUp(int level, int magicAtk)
    {
        castLevel = level;
        castMagic = magicAtk;
    }
}
