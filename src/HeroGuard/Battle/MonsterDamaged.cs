using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>A monster's status component: the single entry of timed damage and the status routines of skills.</summary>
public partial class MonsterDamaged : Component
{
    public int minatk, maxatk;

    /// <summary>Damage-text style of the status routines (hides the object tag on purpose).</summary>
    public new string Tag = "";

    public float slow;
    public bool isStun, isIced;

    public bool passiveFireAttack, passiveThunderAttack, passiveSlow, passiveArmorAttack;
    public int firePassiveCnt, thunderPassiveCnt;

    public bool isBlackWater, isFireWall, isLightFireWall, isIceBall, isBlackBall, isSwordForce, isBambooRain,
        isJhawkShot, isHawkEye, isAcidRain, isToxicGass, isLightningArea, isMeteorStorm, isStarStorm, isEarthQuake,
        isCyclone, isFireSpray, isRainbowBeam, isKnifeBarrier, isLifeDrain, isThunderGod;

    /// <summary>A uniform draw between the bounds, truncated, dealt as skill damage.</summary>
    public void Damage(long min, long max, string tag)
    {
        var unit = GetComponent<MonsterControl>();
        if (unit == null) return;
        unit.hitBySkill((long)GameRandom.Range((float)min, (float)max), tag);
    }
}
