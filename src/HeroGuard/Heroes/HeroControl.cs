using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// A battle hero (and, in menus, its preview): identity, the stat model with base values, flat and percent
/// modifiers and per-level growth, level and experience, and the state flags. It sets itself up when it starts,
/// before the other components of the party (the passive comes after every party hero's set-up).
/// </summary>
[ExecutionOrder(-20)]
public partial class HeroControl : Component, IHeroTableTarget
{
    string IHeroTableTarget.id => id;

    IPassiveTableTarget? IHeroTableTarget.passiveTarget => mPassive;

    void IHeroTableTarget.addTableSkill(HeroSkills skill) => mSkills?.skills.Add(skill);

    public Animator? mAnimator;
    public AnimatorController? mAnimation;
    public GameObject? AttackSpot;
    public AnimationClip? atk_clip;
    public GameObject? nonAttack;
    public GameObject? healingEffect;
    public PassiveControl? mPassive;
    public FindEnemy? findEnemy;
    public ItemControl? myItems;
    public HeroMove? mMove;
    public HeroSkillControl? mSkills;

    public int index;
    public int takeIdx;
    public int listIdx;
    public string id = "";
    public string type = "";
    public string heroName = "";
    public string atkEffect = "";
    public int levelBalance;
    public int oriAtk;
    public int oriHp;
    public int additionAtk;
    public int additionHp;
    public float oriArmor;
    public float oriAtkSpeed;
    public float oriMoveSpeed;
    public float oriAtkRange;
    public float additionAtkSpeed;
    public float additionMoveSpeed;
    public float additionAtkRange;
    public float atkPercent;
    public float atkSpeedPercent;
    public float moveSpeedPercent;
    public float atkRangePercent;
    public float hpPercent;
    public float armorPercent;
    public int atk;
    public int atk_rate;
    public int totalHp;
    public int hp;
    public int hp_rate;
    public float hpRegen;
    public float hpregen_rate;
    public float armor;
    public float armor_rate;
    public bool isCritical;
    public float critical;
    public float critical_rate;
    public float criticalChance;
    public float criticalChance_rate;
    public float atkSpeed;
    public float atkSpeed_rate;
    public float atkRange;
    public float atkRange_rate;
    public float moveSpeed;
    public float moveSpeed_rate;
    public int target;
    public int targetRate;
    public float beforeLevelExp;
    public float sumExp;
    public float exp;
    public float needExp;
    public int level;
    public int overLv;
    public int overoverLv;
    public int maxLv;
    public int overMaxLv;
    public bool isDead;
    public bool isDotDmg;
    public bool isReduceArmor;
    public bool ongame;
    public GameObject? ArmorRed;

    // ----- combiners -----

    /// <summary>Integer combiner: (ori + add) plus its percent share, rounded half to even. stat is not used.</summary>
    public static int Calc(int stat, int oriStat, int addStat, float percent) => HeroStatMath.CalcInt(oriStat, addStat, percent);

    /// <summary>Real combiner: (ori + add) moved by |ori + add| × percent %. stat is not used.</summary>
    public static float Calc(float stat, float oriStat, float addStat, float percent) => HeroStatMath.CalcReal(oriStat, addStat, percent);

    protected override void OnDestroy()
    {
        mAnimator = null;
        mAnimation = null;
        atk_clip = null;
        mPassive = null;
        findEnemy = null;
        myItems = null;
        mMove = null;
        mSkills = null;
    }
}
