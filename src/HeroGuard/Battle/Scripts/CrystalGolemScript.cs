using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The crystal golem throws every monster's walking speed to chance (its own stays); its death lifts its curse's
/// armour loss from the heroes.
/// </summary>
public sealed class CrystalGolemScript(MonsterSkillControl control) : ClockedScript(control)
{
    private float _ownSpeed;

    protected override bool Begin()
    {
        limit = 60f;
        _ownSpeed = C.mMonster?.getMoveSpeed() ?? 0f;
        return true;
    }

    protected override IEnumerator Sequence()
    {
        C.ShowEffect(0, true);
        var monsters = GameController.instance?.monsterList;
        if (monsters != null)
            foreach (var m in monsters.ToArray()) m.setMoveSpeed(GameRandom.Range(0.1f, 3.0f));
        C.mMonster?.setMoveSpeed(_ownSpeed);
        yield return Wait.Seconds(3f);
        C.ShowEffect(0, false);
    }

    protected override void OnDeath()
    {
        foreach (var curse in C.GameObject.GetComponentsInChildren<MonsterSkill>())
            if (curse.skillName == "CrystalCurse") ArmorBreak.LiftCurseFromParty(curse.GameObject);
    }
}
