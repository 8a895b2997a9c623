using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes.Skills;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

public partial class FieldSkill : IFieldSkillTarget
{
    /// <summary>The skill's table values; the object takes the tag of its hits and the radius of its range.</summary>
    public void setInfo(string name, string tag, int min, int max, float dur, float slow, float range)
    {
        mName = name;
        mTag = tag;
        minatk = min;
        maxatk = max;
        duration = dur;
        this.slow = slow;
        this.range = range;
        GameObject.Tag = tag;
        setRadius();
    }

    public void setLvUpInfo(int min, int max, float dur, float slow, float range)
    {
        addMinAtk = min;
        addMaxAtk = max;
        addDuration = dur;
        addSlow = slow;
        addRange = range;
    }

    /// <summary>Grows the values to the skill level; the attack values also by the caster's magic multiplier.</summary>
    public void skillLevelUp(int level, int magicAtk)
    {
        minatk = SkillLevels.Magic(SkillLevels.Attack(minatk, addMinAtk, level), magicAtk);
        maxatk = SkillLevels.Magic(SkillLevels.Attack(maxatk, addMaxAtk, level), magicAtk);
        duration = SkillLevels.Grow(duration, addDuration, level);
        slow = SkillLevels.Grow(slow, addSlow, level);
        range = SkillLevels.Grow(range, addRange, level);
        setRadius();
    }

    /// <summary>
    /// The circle takes the range. The storms cover the whole field from its centre and last 2 s longer at every
    /// call (the cast calls this twice).
    /// </summary>
    public void setRadius()
    {
        if (GetComponent<CircleCollider2D>() is { } circle) circle.Radius = range;
        switch (mName)
        {
            case "LightningArea": Transform.LocalRotation = 270f; break;
            case "Cyclone": Transform.LocalRotation = 315f; break;
            case "MeteorStorm" or "StarStorm":
                Transform.Position = Vector3.Zero;
                duration += 2f;
                break;
        }
    }

    /// <summary>Creates the template at path at pos as a child of this object (the sounds).</summary>
    public GameObject? MakeEffect(string path, Vector3 pos) => SkillMotion.MakeEffect(path, pos, GameObject);
}
