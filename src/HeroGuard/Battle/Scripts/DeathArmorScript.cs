/*
 * Waits for its monster's death, then adds the armour amount from its table row to the living
 * monsters in the battle list.
 */
using System.Collections;

namespace HeroGuard.Battle;

/// <summary>On death the monster gives every living monster its epic armour amount.</summary>
public sealed class DeathArmorScript(MonsterSkillControl control) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        // Without a readable amount the script ends here and never polls.
        if (EpicValue.Real(C.mMonster?.id ?? "", "addarmor") is not { } armor) yield break;
        for (var phase = WhileAlive(1f); phase.MoveNext();) yield return phase.Current;
        var monsters = GameController.instance?.monsterList;
        if (monsters == null) yield break;
        foreach (var m in monsters.ToArray())
            if (m.getHp() > 0) m.ArmorHealMonster(armor);
    }
}
