namespace HeroGuard.Heroes;

/// <summary>One active skill of a battle hero.</summary>
public sealed partial class HeroSkills
{
    /// <summary>The skill's table id.</summary>
    public string id = "";
    public int levelup;
    public string skillName = "";
    /// <summary>"Shoot", "Field" or "Buff".</summary>
    public string type = "";
    public float OriCooltime;
    public float cooltime;
    public float skillrange;
    public int level;
    public float addCooltime;
}
