namespace HeroGuard.Heroes;

public partial class BuffSkill
{
    public int index;
    public float atkSpeed;

    /// <summary>The level and damage multiplier the caster gave this cast.</summary>
    public int castLevel, castMagic;

    /// <summary>Takes the cast's skill level and damage multiplier.</summary>
    public void skillLevelUp(int level, int magicAtk)
    {
        castLevel = level;
        castMagic = magicAtk;
    }
}
