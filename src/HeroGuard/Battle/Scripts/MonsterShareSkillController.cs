using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>The battle's one shared heal: while heal auras live it heals every wounded monster by their summed shares each second.</summary>
public class MonsterShareSkillController : Component
{
    public static MonsterShareSkillController? instance;

    public int HealMob;
    public bool healStarted;

    protected override void Start() => instance = this;

    /// <summary>An aura's share joins; the heal starts when it is not running.</summary>
    public void Join(int share)
    {
        HealMob += share;
        if (healStarted) return;
        healStarted = true;
        StartRoutine(monsterHealing);
    }

    public void Leave(int share) => HealMob -= share;

    public IEnumerator monsterHealing()
    {
        while (true)
        {
            if (HealMob < 1)
            {
                HealMob = 0;
                healStarted = false;
                yield break;
            }
            var monsters = GameController.instance?.monsterList;
            if (monsters != null)
                foreach (var m in monsters.ToArray())
                    if (m.getHp() > 0 && m.getHp() < m.getInitHp()) m.HealMonster(HealMob);
            yield return Wait.Seconds(1f);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
