namespace HeroGuard.Tables;

/// <summary>A projectile skill object as its table reader fills it.</summary>
public interface IShootSkillTarget
{
    void setInfo(string tag, int min, int max, float dur, float slow, float range, float shootSpeed);

    void setLvUpInfo(int min, int max, float dur, float slow, float range, float shootSpeed);
}
