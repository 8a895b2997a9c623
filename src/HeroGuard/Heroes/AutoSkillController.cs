using System.Collections;
using HeroGuard.Engine;

namespace HeroGuard.Heroes;

/// <summary>The battle's automatic skill caster.</summary>
public partial class AutoSkillController : Component
{
    public static AutoSkillController? instance;

    public bool isAuto;

    /// <summary>Starts the casting loop "startAutoSkills".</summary>
    public void firstStart() { StartRoutine("startAutoSkills"); }

    /// <summary>The casting loop.</summary>
    public IEnumerator startAutoSkills() { yield break; }
}
