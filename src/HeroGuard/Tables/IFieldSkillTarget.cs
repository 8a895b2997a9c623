namespace HeroGuard.Tables;

/// <summary>An area skill object as its table reader fills it.</summary>
public interface IFieldSkillTarget
{
    void setInfo(string name, string tag, int min, int max, float dur, float slow, float range);

    void setLvUpInfo(int min, int max, float dur, float slow, float range);
}
