namespace HeroGuard.Heroes.Skills;

/// <summary>How a cast skill's table values grow with the skill level and the caster's magic multiplier.</summary>
public static class SkillLevels
{
    /// <summary>An attack value at level L: its step times 2 + 3 + … + L added from level 2 on (integer arithmetic).</summary>
    public static int Attack(int value, int step, int level) =>
        level > 1 ? value + step * (level * (level + 1) / 2 - 1) : value;

    /// <summary>The magic multiplier counts from 1 on; below that the value stays.</summary>
    public static int Magic(int value, int magicAtk) => magicAtk >= 1 ? value * magicAtk : value;

    /// <summary>Another levelled value: one step per level above the first (also below level 1).</summary>
    public static float Grow(float value, float step, int level) => value + step * (float)(level - 1);

    /// <summary>An integer levelled value: one step per level above the first.</summary>
    public static int Grow(int value, int step, int level) => value + step * (level - 1);
}
