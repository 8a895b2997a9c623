namespace HeroGuard.Heroes;

/// <summary>
/// The hero's stat arithmetic, all in single precision: the two combiners, armour on damage, the attack-clock wait
/// and the experience thresholds. Kept free of scene objects so the numbers can be checked on their own.
/// </summary>
public static class HeroStatMath
{
    /// <summary>(ori + add) plus (percent × 0.01) × (ori + add), the share rounded half to even.</summary>
    public static int CalcInt(int oriStat, int addStat, float percent)
    {
        int s = oriStat + addStat;
        float share = (float)((float)(percent * 0.01f) * s);
        return s + (int)MathF.Round(share, MidpointRounding.ToEven);
    }

    /// <summary>
    /// (ori + add) raised by |ori + add| × percent %; a percent of exactly −100 counts as −101, so a fully cancelled
    /// value ends slightly below zero.
    /// </summary>
    public static float CalcReal(float oriStat, float addStat, float percent)
    {
        float s = oriStat + addStat;
        float p = percent == -100f ? -101f : percent;
        p *= 0.01f;
        return s >= 0f ? (float)(s + (float)(s * p)) : (float)(s - (float)(s * p));
    }

    /// <summary>base + the share p × 0.01 × base, rounded half to even (items on attack and hp).</summary>
    public static int AddRoundedPercent(int baseValue, float percent)
    {
        float share = (float)((float)(percent * 0.01f) * baseValue);
        return baseValue + (int)MathF.Round(share, MidpointRounding.ToEven);
    }

    /// <summary>Damage reduction of positive armour, in percent.</summary>
    public static float DamageReduction(float armor) => armor * 0.06f / (armor * 0.06f + 1f) * 100f;

    /// <summary>Damage a hero takes after its armour.</summary>
    public static int HeroDamageAfterArmor(int dmg, float armor)
    {
        if (armor > 0f)
        {
            float r = DamageReduction(armor);
            return (int)(dmg + r * dmg / -100f);
        }
        return dmg + (int)((1f - MathF.Pow(0.94f, -armor)) * dmg);
    }

    /// <summary>Damage a basic-attack projectile carries after the target monster's armour.</summary>
    public static int ShotDamageAfterArmor(int dmg, float armor)
    {
        if (armor > 0f)
        {
            float r = 0.06f * armor / (1f + 0.06f * armor) * 100f;
            return (int)(dmg - r * dmg / 100f);
        }
        return dmg + (int)((1f - MathF.Pow(0.94f, -armor)) * dmg);
    }

    /// <summary>How long the attack clock waits for an attack interval; non-positive intervals get short fixed waits.</summary>
    public static float AttackWait(float interval)
    {
        if (interval <= -5f) return 0.01f;
        if (interval <= -1f) return 0.08f;
        if (interval <= 0f) return 0.1f;
        return interval;
    }

    /// <summary>
    /// The level a total experience reaches: counts up from 1 while the total is at or past levelBalance × (1 + … + level),
    /// stopping at the cap. beforeLevelExp becomes the threshold last looked at (unchanged when the cap is 1).
    /// </summary>
    public static int LevelFromExperience(float sumExp, int levelBalance, int maxLv, ref float beforeLevelExp, out bool atCap)
    {
        int level = 1;
        int sum = 0;
        while (level < maxLv)
        {
            sum += level;
            beforeLevelExp = (float)(levelBalance * sum);
            if (sumExp < beforeLevelExp)
            {
                atCap = false;
                return level;
            }
            level++;
        }
        atCap = true;
        return maxLv;
    }

    /// <summary>Skill level for a hero level: heroLevel ÷ levelup toward zero; a levelup of 0 never gives a level.</summary>
    public static int SkillLevel(int heroLevel, int levelup) => levelup == 0 ? 0 : heroLevel / levelup;

    /// <summary>Radial fill of a cooling skill button; a zero cooldown shows as full.</summary>
    public static float CooldownFill(float left, float cool)
    {
        if (cool == 0f || float.IsNaN(cool)) return 1f;
        return 1f - left / cool;
    }
}
