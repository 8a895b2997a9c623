namespace HeroGuard.Heroes;

/// <summary>Menu summary of one active skill.</summary>
public sealed partial class SkillShortInfo
{
    /// <summary>The skill's name (not its table id).</summary>
    public string id = "";
    public string type = "";
    public int levelup;
    public float cooltime;
    public float addCooltime;
}
