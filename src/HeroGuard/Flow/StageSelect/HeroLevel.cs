namespace HeroGuard.Flow.StageSelect;

/// <summary>A hero's level from its total experience in the menus: the grade sets the experience a level needs.</summary>
public static class HeroLevel
{
    /// <summary>Experience factor of a grade: 50 "Normal", 200 "Epic", 500 "Unique", 2000 any other grade.</summary>
    public static int Balance(string grade) => grade switch
    {
        "Normal" => 50,
        "Epic" => 200,
        "Unique" => 500,
        _ => 2000,
    };

    /// <summary>
    /// The smallest level i below the cap whose threshold balance × i(i + 1)/2 the experience has not reached, with
    /// that threshold as <paramref name="needExp"/>; the cap itself (needExp unchanged) when every threshold is reached.
    /// </summary>
    public static int FromExperience(float exp, int balance, int maxLv, ref float needExp)
    {
        if (maxLv <= 1) return maxLv;
        for (int i = 1; i < maxLv; i++)
        {
            long t = (long)balance * i * (i + 1) / 2;
            if (exp < t)
            {
                needExp = t;
                return i;
            }
        }
        return maxLv;
    }

    public static int FromExperience(float exp, string grade, int maxLv)
    {
        float ignored = 0f;
        return FromExperience(exp, Balance(grade), maxLv, ref ignored);
    }
}
