/*
 * Maps skill routine names to flag fields of a monster's status component, so that code holding
 * only a name can read or write the flag. SkillEntered tests and sets flags through it before
 * starting a routine, and SkillLeft can clear them; the running routine reads the same field
 * directly and ends once it is false. The table is static and its delegates take the monster as an
 * argument, so one table serves all instances. Names are matched by exact case, and some differ
 * from their field: FireCatSpray uses isFireSpray.
 */
namespace HeroGuard.Battle;

public partial class MonsterDamaged
{
    /// <summary>The skill flag of each flagged routine, by routine name.</summary>
    private static readonly Dictionary<string, (Func<MonsterDamaged, bool> Get, Action<MonsterDamaged, bool> Set)> Flags =
        new(StringComparer.Ordinal)
        {
            ["AcidRain"] = (d => d.isAcidRain, (d, v) => d.isAcidRain = v),
            ["BlackBall"] = (d => d.isBlackBall, (d, v) => d.isBlackBall = v),
            ["IceBall"] = (d => d.isIceBall, (d, v) => d.isIceBall = v),
            ["HawkEye"] = (d => d.isHawkEye, (d, v) => d.isHawkEye = v),
            ["FireCatSpray"] = (d => d.isFireSpray, (d, v) => d.isFireSpray = v),
            ["RainbowBeam"] = (d => d.isRainbowBeam, (d, v) => d.isRainbowBeam = v),
            ["LightningAreaDmg"] = (d => d.isLightningArea, (d, v) => d.isLightningArea = v),
            ["Cyclone"] = (d => d.isCyclone, (d, v) => d.isCyclone = v),
            ["EarthQuake"] = (d => d.isEarthQuake, (d, v) => d.isEarthQuake = v),
            ["MeteorStorm"] = (d => d.isMeteorStorm, (d, v) => d.isMeteorStorm = v),
            ["LightFireWall"] = (d => d.isLightFireWall, (d, v) => d.isLightFireWall = v),
            ["FireWall"] = (d => d.isFireWall, (d, v) => d.isFireWall = v),
            ["JhawkShot"] = (d => d.isJhawkShot, (d, v) => d.isJhawkShot = v),
            ["SwordForce"] = (d => d.isSwordForce, (d, v) => d.isSwordForce = v),
            ["KnifeBarrier"] = (d => d.isKnifeBarrier, (d, v) => d.isKnifeBarrier = v),
            ["LifeDrain"] = (d => d.isLifeDrain, (d, v) => d.isLifeDrain = v),
            ["ToxicGass"] = (d => d.isToxicGass, (d, v) => d.isToxicGass = v),
            ["ThunderGod"] = (d => d.isThunderGod, (d, v) => d.isThunderGod = v),
            ["BlackWater"] = (d => d.isBlackWater, (d, v) => d.isBlackWater = v),
            ["BambooRain"] = (d => d.isBambooRain, (d, v) => d.isBambooRain = v),
            ["StarStorm"] = (d => d.isStarStorm, (d, v) => d.isStarStorm = v),
        };

    /// <summary>The flag of a skill routine; false for a routine without one.</summary>
    public bool GetFlag(string routine) => Flags.TryGetValue(routine, out var f) && f.Get(this);

    /// <summary>
    /// A name without a flag, such as TotemHeal, is ignored, which matches GetFlag answering false
    /// for it.
    /// </summary>
    public void SetFlag(string routine, bool value)
    {
        if (Flags.TryGetValue(routine, out var f)) f.Set(this, value);
    }
}
