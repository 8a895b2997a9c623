namespace HeroGuard.Heroes;

public partial class FieldSkill : IFieldSkillTarget
{
    public string mName = "";
    public float duration, range;
    public int addMinAtk, addMaxAtk;
    public float addDuration, addSlow, addRange;

    /// <summary>The skill's table values; the object takes the tag of its hits.</summary>
    public void setInfo(string name, string tag, int min, int max, float dur, float slow, float range)
    {
        mName = name;
        mTag = tag;
        minatk = min;
        maxatk = max;
        duration = dur;
        this.slow = slow;
        this.range = range;
        GameObject.Tag = tag;
    }

    public void setLvUpInfo(int min, int max, float dur, float slow, float range)
    {
        addMinAtk = min;
        addMaxAtk = max;
        addDuration = dur;
        addSlow = slow;
        addRange = range;
    }

    public int index;

    /// <summary>The level and damage multiplier the caster gave this cast.</summary>
    public int castLevel, castMagic;

    /// <summary>Takes the cast's skill level and damage multiplier.</summary>
    public void skillLevelUp(int level, int magicAtk)
    {
        castLevel = level;
        castMagic = magicAtk;
    }
}
