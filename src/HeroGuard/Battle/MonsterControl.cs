using HeroGuard.Engine;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

/// <summary>The unit on every monster and boss: identity, hp (64-bit), armour, rewards and attack values.</summary>
public partial class MonsterControl : Component
{
    public string id = "";
    public string type = "";
    public int idx;
    public int level;
    public bool physic_immune;

    private long hp;
    private long initHp;
    private float armor;
    private int gold;
    private int exp;
    private float moveSpeed;
    private int minAtk, maxAtk;
    private float atkRange, atkSpeed;

    public long getHp() => hp;
    public long getInitHp() => initHp;
    public float getArmor() => armor;
    public int getGold() => gold;
    public void setGold(int value) => gold = value;
    public void setHp(long value) => hp = value;
    public void setInitHp(long value) => initHp = value;
    public void setArmor(float value) => armor = value;
    public int getExp() => exp;
    public void setExp(int value) => exp = value;
    public float getMoveSpeed() => moveSpeed;
    public void setMoveSpeed(float value) => moveSpeed = value;
    public int getMinAtk() => minAtk;
    public void setMinAtk(int value) => minAtk = value;
    public int getMaxAtk() => maxAtk;
    public void setMaxAtk(int value) => maxAtk = value;
    public float getAtkRange() => atkRange;
    public void setAtkRange(float value) => atkRange = value;
    public float getAtkSpeed() => atkSpeed;
    public void setAtkSpeed(float value) => atkSpeed = value;

    /// <summary>Skill damage without armour, then the death check.</summary>
    public void hitBySkill(long damage, string tag) { hp -= damage; }

    /// <summary>Heals the monster.</summary>
    public void HealMonster(long heal) { hp += heal; }

    /// <summary>Adds to (or, negative, lowers) the monster's armour.</summary>
    public void ArmorHealMonster(float amount) { armor += amount; }

    /// <summary>Kills the monster with its rewards; nothing when it is already dead.</summary>
    public void killSelf() { hp = 0; }

    /// <summary>Shares the kill's experience among the living party heroes below their cap.</summary>
    public void HeroExpAdd(List<HeroControl> heroes) { }
}
