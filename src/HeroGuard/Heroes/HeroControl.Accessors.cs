/*
 * Reads and changes a hero's stats, held in fields shared with the rest of the class. setInfo
 * loads the current values, the setters replace one and the adders shift one by a signed amount;
 * the rate fields are stored apart and not folded in here. Except for the floor in setTotalHp,
 * values are stored unchecked, so callers keep the limits.
 */
namespace HeroGuard.Heroes;

public partial class HeroControl
{
    /// <summary>Stores the hero-table values as the current values; nothing is recomputed.</summary>
    public void setInfo(string heroName, string atkEffect, int atk, int hp, float hpRegen, float armor, float atkRange,
        float atkSpeed, float cri, float criticalChance, float moveSpeed, int levelBalance, int target)
    {
        this.heroName = heroName;
        this.atkEffect = atkEffect;
        this.atk = atk;
        this.armor = armor;
        // totalHp is not touched here, so the maximum is set separately, and after hp, because
        // setTotalHp compares with it: with hp 120, setTotalHp(100) stores 120.
        this.hp = hp;
        this.hpRegen = hpRegen;
        this.atkSpeed = atkSpeed;
        this.atkRange = atkRange;
        this.moveSpeed = moveSpeed;
        critical = cri;
        this.criticalChance = criticalChance;
        this.levelBalance = levelBalance;
        this.target = target;
    }

    public int getAtk() => atk;
    public int getTotalHp() => totalHp;
    public int getHp() => hp;
    /// <summary>
    /// FindEnemy.setTarget keeps at most this many monsters per tick: with 3 and five in range, the
    /// first three in its order.
    /// </summary>
    public int getTarget() => target;
    public int getLevel() => level;
    public int getOverLevel() => overLv;
    public int getAtkRate() => atk_rate;
    public int getTargetRate() => targetRate;
    public int getHpRate() => hp_rate;
    public float getHpregen() => hpRegen;
    public float getArmor() => armor;
    public float getCritical() => critical;
    public float getCriticalChance() => criticalChance;
    public float getAtkSpeed() => atkSpeed;
    /// <summary>
    /// FindEnemy.setTarget adds 0.1 to this and counts a boss as 0.5 nearer: at range 3 the reach
    /// is 3.1, so a boss 3.5 away still qualifies.
    /// </summary>
    public float getAtkRange() => atkRange;
    public float getMoveSpeed() => moveSpeed;
    public float getExp() => exp;
    public float getNeedExp() => needExp;
    public float getSumExp() => sumExp;
    public float getHpregenRate() => hpregen_rate;
    public float getArmorRate() => armor_rate;
    public float getCriticalRate() => critical_rate;
    public float getCriticalChanceRate() => criticalChance_rate;
    public float getAtkSpeedRate() => atkSpeed_rate;
    public float getAtkRangeRate() => atkRange_rate;
    public float getMoveSpeedRate() => moveSpeed_rate;

    public void setAtk(int v) => atk = v;
    public void setHp(int v) => hp = v;
    public void setTarget(int v) => target = v;
    public void setHpregen(float v) => hpRegen = v;
    public void setArmor(float v) => armor = v;
    public void setCritical(float v) => critical = v;
    public void setCriticalChance(float v) => criticalChance = v;
    /// <summary>
    /// Takes the interval itself, so a larger value means slower attacks, the reverse of
    /// addAtkSpeed. The attack clock reads it once per tick, so a wait already running keeps its
    /// length.
    /// </summary>
    public void setAtkSpeed(float v) => atkSpeed = v;
    /// <summary>
    /// The drawn range circle does not follow; FindEnemy.setRange sizes it.
    /// </summary>
    public void setAtkRange(float v) => atkRange = v;
    public void setMoveSpeed(float v) => moveSpeed = v;
    public void setExp(float v) => exp = v;
    public void setSumExp(float v) => sumExp = v;

    public void setAtkRate(int v) => atk_rate = v;
    public void setTargetRate(int v) => targetRate = v;
    public void setHpRate(int v) => hp_rate = v;
    public void setHpregenRate(float v) => hpregen_rate = v;
    public void setArmorRate(float v) => armor_rate = v;
    public void setCriticalRate(float v) => critical_rate = v;
    public void setCriticalChanceRate(float v) => criticalChance_rate = v;
    public void setAtkSpeedRate(float v) => atkSpeed_rate = v;
    public void setAtkRangeRate(float v) => atkRange_rate = v;
    public void setMoveSpeedRate(float v) => moveSpeed_rate = v;

    /// <summary>The maximum never drops below the current hp.</summary>
    public void setTotalHp(int v) => totalHp = v < hp ? hp : v;

    public void addAtk(int x) => atk += x;
    public void addTotalHp(int x) => totalHp += x;
    /// <summary>
    /// Compares with neither zero nor totalHp and leaves isDead alone, so the caller handles both
    /// bounds.
    /// </summary>
    public void addHp(int x) => hp += x;
    public void addTarget(int x) => target += x;
    public void addHpregen(float x) => hpRegen += x;
    public void addArmor(float x) => armor += x;
    public void addCritical(float x) => critical += x;
    public void addCriticalChance(float x) => criticalChance += x;
    public void addAtkRange(float x) => atkRange += x;
    public void addMoveSpeed(float x) => moveSpeed += x;
    /// <summary>
    /// Moves exp only: sumExp and needExp have their own adders, and no level is gained here.
    /// </summary>
    public void addExp(float x) => exp += x;
    public void addNeedExp(float x) => needExp += x;
    public void addSumExp(float x) => sumExp += x;

    /// <summary>A faster attack is a shorter interval: this subtracts.</summary>
    public void addAtkSpeed(float x) => atkSpeed -= x;
}
