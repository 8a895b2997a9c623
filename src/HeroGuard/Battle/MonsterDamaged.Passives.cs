/*
 * Runs the lasting fire, thunder and armour passives on a monster. The three public routines all
 * enter RunPassive with their kind, which selects the counter, the damage and the flag to clear at
 * the end. The flags and counters are fields because the hit code sets them from outside while a
 * routine runs.
 */
using System.Collections;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle;

public partial class MonsterDamaged
{
    private enum PassiveKind { Fire, Thunder, Armor }

    public IEnumerator PassiveFireAttack(PassiveControl passive) => RunPassive(PassiveKind.Fire, passive);

    /// <summary><see cref="PassiveFireAttack"/> as a routine to start on every hit, made once.</summary>
    public Func<PassiveControl, IEnumerator> FireAttackRoutine => _fireAttack ??= PassiveFireAttack;
    /// <summary>
    /// Kept so that a hit doesn't build a new delegate for the same method.
    /// </summary>
    private Func<PassiveControl, IEnumerator>? _fireAttack;

    public IEnumerator PassiveThunderAttack(PassiveControl passive) => RunPassive(PassiveKind.Thunder, passive);

    public IEnumerator PassiveArmorAttack(PassiveControl passive) => RunPassive(PassiveKind.Armor, passive);

    /// <summary>
    /// Returns the field itself, so RunPassive sees a counter that a new hit has set back to 0; a
    /// local copy would miss it.
    /// </summary>
    private ref float PassiveCounter(PassiveKind kind)
    {
        switch (kind)
        {
            case PassiveKind.Fire: return ref firePassiveCnt;
            case PassiveKind.Thunder: return ref thunderPassiveCnt;
            default: return ref armorPassiveCnt;
        }
    }

    /// <summary>The passive's effect shown for its duration; fire and thunder hit once a second meanwhile.</summary>
    private IEnumerator RunPassive(PassiveKind kind, PassiveControl passive)
    {
        var effect = setPassiveEffect(passive.skillName);
        while (true)
        {
            PassiveCounter(kind) += 1f;
            // The counter rises before the test: a duration of 3 hits at 1 and 2 and ends at 3,
            // while a duration of 1 ends without a hit.
            if (UnitDead || PassiveCounter(kind) >= passive.getDuration()) break;
            int m = passive.heroInfo?.myItems?.magicMulti ?? 0;
            // A missing or zero multiplier counts as 1, so it can't cancel the damage.
            if (m == 0) m = 1;
            if (kind == PassiveKind.Fire) Damage(m * passive.getAtk(), m * passive.getAtk(), "Passive_Attack");
            else if (kind == PassiveKind.Thunder) Damage(m * passive.getHp(), m * passive.getAtk(), "Passive_Attack");
            yield return Wait.Seconds(1f);
        }
        PassiveCounter(kind) = 0f;
        // Clearing the flag lets the next hit start a new run; left set, hits would not start the
        // routine again.
        if (kind == PassiveKind.Fire) passiveFireAttack = false;
        else if (kind == PassiveKind.Thunder) passiveThunderAttack = false;
        else passiveArmorAttack = false;
        if (effect != null) Destroy(effect);
    }
}
