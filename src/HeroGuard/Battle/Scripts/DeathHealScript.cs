using System.Collections;

namespace HeroGuard.Battle;

/// <summary>On death the monster heals every wounded living monster by its epic heal amount.</summary>
public sealed class DeathHealScript(MonsterSkillControl control) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        if (EpicValue.Whole(C.mMonster?.id ?? "", "heal") is not { } heal) yield break;
        for (var phase = WhileAlive(1f); phase.MoveNext();) yield return phase.Current;
        var monsters = GameController.instance?.monsterList;
        if (monsters == null) yield break;
        foreach (var m in monsters.ToArray())
            if (m.getHp() > 0 && m.getHp() < m.getInitHp()) m.HealMonster(heal);
    }
}
