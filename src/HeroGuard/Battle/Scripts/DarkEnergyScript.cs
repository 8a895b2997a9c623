using System.Collections;

namespace HeroGuard.Battle.Scripts;

/// <summary>The dark energy shows its aura while it lives; its death takes every monster's physical immunity away.</summary>
public sealed class DarkEnergyScript(MonsterSkillControl control) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        C.ShowEffect(0, true);
        for (var phase = WhileAlive(1f); phase.MoveNext();) yield return phase.Current;
        C.ShowEffect(0, false);
        var monsters = GameController.instance?.monsterList;
        if (monsters == null) yield break;
        foreach (var m in monsters.ToArray()) m.physic_immune = false;
    }
}
