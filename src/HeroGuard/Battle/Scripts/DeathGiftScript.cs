using System.Collections;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// On death the monster gives every monster of the battle's list that takes the gift its epic amount: the death heal
/// (wounded living monsters, a whole number) or the death armour (living monsters, a real).
/// </summary>
public sealed class DeathGiftScript(MonsterSkillControl control, string element, bool wholeNumber,
    Func<MonsterControl, bool> takes, Action<MonsterControl, double> give) : MonsterScript(control)
{
    public static DeathGiftScript Heal(MonsterSkillControl c) =>
        new(c, "heal", true, m => m.getHp() > 0 && m.getHp() < m.getInitHp(), (m, amount) => m.HealMonster((long)amount));

    public static DeathGiftScript Armor(MonsterSkillControl c) =>
        new(c, "addarmor", false, m => m.getHp() > 0, (m, amount) => m.ArmorHealMonster((float)amount));

    public override IEnumerator Run()
    {
        string id = C.mMonster?.id ?? "";
        double? amount = wholeNumber ? EpicValue.Whole(id, element) : EpicValue.Real(id, element);
        if (amount is not { } gift) yield break;
        for (var phase = WhileAlive(1f); phase.MoveNext();) yield return phase.Current;
        var monsters = GameController.instance?.monsterList;
        if (monsters == null) yield break;
        foreach (var m in monsters.ToArray())
            if (takes(m)) give(m, gift);
    }
}
