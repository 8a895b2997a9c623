using System.Collections;

namespace HeroGuard.Battle.Bosses;

/// <summary>The baby devil has no attack loop and no skills; its summon at death on late floors is the boss unit's.</summary>
public partial class BossSkillControl
{
    public IEnumerator boss_babydevil()
    {
        yield break;
    }
}
