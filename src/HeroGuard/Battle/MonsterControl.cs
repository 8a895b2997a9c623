using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;

namespace HeroGuard.Battle;

/// <summary>
/// The unit on every monster and boss: identity, hp (64-bit), armour, rewards and attack values. Whoever creates
/// the unit fills it through the setters; hits, heals and the death handling are in the other parts of the class.
/// </summary>
public partial class MonsterControl : Component, ITriggerListener
{
    public bool isQuestMob;
    public GameObject? selectArrow;
    public int idx;
    public string id = "";
    /// <summary>Not used in battle (hides the object name on purpose; use GameObject.Name for that).</summary>
    public new string Name = "";
    public int level;
    private long hp;
    private long initHp;
    public float moveSpeed;
    public float moveSpeedPercent;
    public float additionMoveSpeed;
    private float armor;
    private float oriArmor;
    private float plusArmor;
    private int exp;
    private int gold;
    public string type = "";
    public HpControl? hpCtrl;

    /// <summary>The ground shadow, once it has started; woken by the death to fade out.</summary>
    public UnitShadow? shadow;
    public GameObject? stun;
    public bool mHeal;
    public bool isDead;
    public GameObject? HealEff;
    public bool physic_immune;
    public int minatk;
    public int maxatk;
    public float atkRange;
    public float atkSpeed;

    public long getHp() => hp;
    public long getInitHp() => initHp;

    public void setHp(long value)
    {
        hp = value;
        if (type.Contains("mid") && hpCtrl != null) BattleView.SetText(hpCtrl.hpTxt, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void setInitHp(long value) => initHp = value;
    public void setArmor(float value) { armor = value; oriArmor = value; }
    public float getArmor() => armor;
    public float getOriArmor() => oriArmor;
    public float getPlusArmor() => plusArmor;
    public void setPlusArmor(float value) => plusArmor = value;
    public int getMinAtk() => minatk;
    public int getMaxAtk() => maxatk;
    public void setMinAtk(int value) => minatk = value;
    public void setMaxAtk(int value) => maxatk = value;
    public int getExp() => exp;
    public void setExp(int value) => exp = value;
    public int getGold() => gold;
    public void setGold(int value) => gold = value;
    public float getMoveSpeed() => moveSpeed;
    public void setMoveSpeed(float value) => moveSpeed = value;
    public float getAtkRange() => atkRange;
    public void setAtkRange(float value) => atkRange = value;
    public float getAtkSpeed() => atkSpeed;
    public void setAtkSpeed(float value) => atkSpeed = value;

    public void addInitHp(long v) => initHp += v;
    public void addMinAtk(int v) => minatk += v;
    public void addMaxAtk(int v) => maxatk += v;
    public void addExp(int v) => exp += v;
    public void addGold(int v) => gold += v;
    public void addMoveSpeed(float v) => moveSpeed += v;
    public void addArmor(float v) => armor += v;
    public void addPlusArmor(float v) => plusArmor += v;
    public void addAtkRange(float v) => atkRange += v;

    /// <summary>A faster attack is a shorter step.</summary>
    public void addAtkSpeed(float v) => atkSpeed -= v;

    /// <summary>(ori + add) raised by percent %, the percent part truncated.</summary>
    public static int Calc(int stat, int oriStat, int addStat, float percent)
    {
        int s = oriStat + addStat;
        return s + (int)(s * percent * 0.01f);
    }

    /// <summary>(ori + add) raised by percent %.</summary>
    public static float Calc(float stat, float oriStat, float addStat, float percent)
    {
        float s = oriStat + addStat;
        return s + s * percent * 0.01f;
    }

    protected override void OnDestroy()
    {
        selectArrow = null;
        HealEff = null;
        stun = null;
        if (hpCtrl != null) hpCtrl.Release();
        hpCtrl = null;
    }
}
