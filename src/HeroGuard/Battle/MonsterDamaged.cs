using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Battle;

/// <summary>
/// A monster's status component: the one door through which timed effects hurt it, and its status state (stun,
/// freeze, one flag per skill effect, the heroes' on-hit passive effects, a damage-over-time count). Every effect is
/// a routine started on it by name; the routines are in the other parts of the class.
/// </summary>
public partial class MonsterDamaged : Component
{
    public MonsterControl? mMonster;
    public int minatk, maxatk;
    public float slow;

    /// <summary>Damage-text style of the counting damage (hides the object tag on purpose).</summary>
    public new string Tag = "";

    public float iceTime;
    public float stunTime;
    public int atkCount;
    public float firePassiveCnt, thunderPassiveCnt, armorPassiveCnt;

    public bool isAcidRain, isBlackBall, isIceBall, isHawkEye, isFireSpray, isRainbowBeam, isLightningArea, isCyclone,
        isEarthQuake, isMeteorStorm, isLightFireWall, isFireWall, isJhawkShot, isSwordForce, isKnifeBarrier, isLifeDrain,
        isToxicGass, isThunderGod, isBlackWater, isBambooRain, isStarStorm;

    public bool isStun, isIced;
    public bool passiveFireAttack, passiveThunderAttack, passiveSlow, passiveArmorAttack;

    private MonsterControl? Unit => mMonster ??= GetComponent<MonsterControl>();

    private bool UnitDead => Unit == null || Unit.getHp() <= 0;

    protected override void Awake() => mMonster ??= GetComponent<MonsterControl>();

    /// <summary>One hit of timed damage: a uniform draw between the bounds, truncated, dealt as skill damage.</summary>
    public void Damage(long min, long max, string tag)
    {
        var unit = Unit;
        if (unit == null) return;
        unit.hitBySkill((long)GameRandom.Range((float)min, (float)max), tag);
    }

    /// <summary><see cref="Damage"/> dealt by a hero skill object, counted as skill damage.</summary>
    public void SkillDamage(long min, long max, string tag)
    {
        var unit = Unit;
        if (unit == null) return;
        HitBySkillObject(unit, (long)GameRandom.Range((float)min, (float)max), tag);
    }

    /// <summary>A hero skill object's hit on a monster, counted in the battle's skill damage.</summary>
    public static void HitBySkillObject(MonsterControl unit, long damage, string tag)
    {
        BattleStats.Add("skill_damage", damage);
        unit.hitBySkill(damage, tag);
    }

    /// <summary>The passive's effect object "Attack_Passive/{name}", following the monster; none when missing.</summary>
    public GameObject? setPassiveEffect(string passiveName)
    {
        var obj = TemplateCache.loadTemplate(ResourcePath.Join("Attack_Passive/", passiveName))?.Instantiate();
        if (obj == null) return null;
        obj.Transform.Position = Position;
        obj.Transform.LocalRotation = 0f;
        obj.Transform.SetParent(Transform, true);
        return obj;
    }

    protected override void OnDestroy() => mMonster = null;
}
