using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes.Skills;

namespace HeroGuard.Heroes;

/// <summary>
/// A cast area skill object: it stays where it was made, acts on the monsters and heroes that enter its circle by
/// its name (<see cref="FieldBehaviours"/>) and goes after its duration.
/// </summary>
public partial class FieldSkill : Component, ITriggerListener
{
    public int index;
    public string mName = "";
    public string mTag = "";
    public int minatk, addMinAtk;
    public int maxatk, addMaxAtk;
    public float duration, addDuration;
    public int damage;
    public float slow, addSlow;
    public float range, addRange;
}
