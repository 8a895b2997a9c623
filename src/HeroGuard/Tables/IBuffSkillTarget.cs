namespace HeroGuard.Tables;

/// <summary>A buff skill object as its table reader fills it.</summary>
public interface IBuffSkillTarget
{
    void setInfo(string skillName, string tag, int atk, float armor, int hp, float hpRegen, float atkSpeed,
        float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range);

    void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri, float criChance,
        float range, float dur);
}
