using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The satan child and satan share one script shape: a rare orb skill (draws 91 to 99) and a rare field or spike
/// skill (1 to 10), at skill level 2 once the hp has fallen to half of what it was when the script started.
/// </summary>
public partial class BossSkillControl
{
    public IEnumerator boss_satanchild() => SatanLine(nameof(satanObe), nameof(satanField));

    public IEnumerator boss_satan() => SatanLine(nameof(satanSpikeObe), nameof(satanSpike));

    private IEnumerator SatanLine(string orbSkill, string fieldSkill)
    {
        int level = 1;
        long threshold = Hp / 2;
        yield return Wait.Seconds(10f);
        while (true)
        {
            if (Hp <= threshold)
            {
                level = 2;
                ShowEffect(0, true);
            }
            int draw = GameRandom.Range(1, 100);
            string? skill = draw >= 91 ? orbSkill : draw <= 10 ? fieldSkill : null;
            if (skill != null)
            {
#pragma warning disable RS0030 // the drawn skill's routine, by its name in the boss's table
                yield return StartRoutine(skill, level);
#pragma warning restore RS0030
                yield return Wait.Seconds(10f);
            }
            yield return Wait.Seconds(1f);
        }
    }
}
