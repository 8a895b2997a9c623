using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>A battle hero: its stats, experience, damage, healing, death and revival.</summary>
public partial class HeroControl : Component
{
    public string id = "";
    public int index;
    public int listIdx;
    public int takeIdx;
    public int level;
    public int maxLv;
    public bool isDead;
    public float atkPercent;
    public HeroSkillControl? mSkills;
    public FindEnemy? findEnemy;
    public PassiveControl? mPassive;
    public ItemControl? myItems;
    public GameObject? AttackSpot;
    public GameObject? ArmorRed;
    public bool isDotDmg;
    public bool isReduceArmor;

    public void setInfo(string heroName, string atkEffect, int atk, int hp, float hpRegen, float armor, float atkRange,
        float atkSpeed, float cri, float criticalChance, float moveSpeed, int levelBalance, int target) { }

    public void setAtkRate(int value) { }
    public void setTargetRate(int value) { }
    public void setHpRate(int value) { }
    public void setHpregenRate(float value) { }
    public void setArmorRate(float value) { }
    public void setCriticalRate(float value) { }
    public void setCriticalChanceRate(float value) { }
    public void setAtkSpeedRate(float value) { }
    public void setAtkRangeRate(float value) { }
    public void setMoveSpeedRate(float value) { }

    public void setExp(float exp) { }
    public float getSumExp() => 0f;
    public void addSumExp(float amount) { }
    public float getExp() => 0f;
    public void addExp(float amount) { }
    public float getNeedExp() => 1f;
    public int getLevel() => level;
    public void LvUp() { }

    public int getAtk() => 0;
    public void addAtk(int amount) { }
    public float getArmor() => 0f;
    public void addArmor(float amount) { }
    public int getHp() => 0;

    public void Damaged(int damage) { }
    public void healToHero(int heal, bool onHud) { }
    public void revibe() { }
}
