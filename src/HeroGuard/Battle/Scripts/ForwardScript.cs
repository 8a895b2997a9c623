using System.Collections;

namespace HeroGuard.Battle.Scripts;

/// <summary>A monster that behaves as another: starts that script by name on the same component.</summary>
public sealed class ForwardScript(MonsterSkillControl control, string target) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        C.StartScript(target);
        yield break;
    }
}
