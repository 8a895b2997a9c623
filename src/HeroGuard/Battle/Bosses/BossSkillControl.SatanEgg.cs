using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The satan egg: every 100 basic or splash hits it hatches one summon at the next of its four points and loses
/// armour; after the twelfth it breaks by itself once it is the last unit on the field.
/// </summary>
public partial class BossSkillControl
{
    public const int EggHitsPerSummon = 100;
    public const int EggSummons = 12;
    public const float EggArmorLoss = 2_000f;

    public IEnumerator boss_satanegg()
    {
        int made = 0, next = 0;
        while (true)
        {
            if (made <= EggSummons - 1 && bossHitCount >= EggHitsPerSummon)
            {
                bossHitCount = 0;
                made++;
                mMonster?.ArmorHealMonster(-EggArmorLoss);
                if (next == 4) next = 0;
                mSummon?.summonMonsters(0, Effect(next)?.Transform.Position ?? Position);
                Cast();
                if (made == 4) MoveHatchingPoints(new Vector3(-0.2f, 0f, 0f));
                else if (made == 8) MoveHatchingPoints(new Vector3(0.1f, -0.2f, 0f));
                next++;
            }
            if (made == EggSummons && Gc != null && Gc.monsterList.Count == 1)
            {
                mMonster?.killSelf();
                yield break;
            }
            yield return Wait.Seconds(1f);
        }
    }

    private void MoveHatchingPoints(Vector3 by)
    {
        for (int k = 0; k < 4; k++)
            if (Effect(k) is { } point) point.Transform.Position += by;
    }
}
