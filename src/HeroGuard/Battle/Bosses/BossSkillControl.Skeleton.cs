/*
 * Runs three routines side by side: the summon loop, which starts the other two, the heal loop,
 * and a watcher that waits for half health. They share the timer slots: a summon or heal cast
 * parks the other's slot and gives it back at the end, while the parked loop goes on counting and
 * may cast soon afterwards. A cast begun above half health also stops the watcher, and
 * ResumeHalfHealthSummon starts it again until _halfHealthSummoned is set.
 */
using System.Collections;
using System.Globalization;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The skeleton: ten summons a cast on slot 0, a heal on slot 1 that hurts the whole party, and five summons once at
/// half health. The two casts take turns through the parked slots.
/// </summary>
public partial class BossSkillControl
{
    public const int SkeletonSummonCasts = 10;
    public const int SkeletonHealStart = 200_000;
    public const int SkeletonHealDamageStart = 1_000;

    /// <summary>Set when the half-health summon is over; until then each cast that stopped it starts it again.</summary>
    private bool _halfHealthSummoned;

    public IEnumerator boss_skeleton()
    {
        StartRoutine(boss_skeletonHeal);
        StartRoutine(boss_skeletonSummonDeaths);
        int counter = 0, casts = 0;
        long threshold = InitHp / 2;
        while (true)
        {
            counter++;
            // With a slot of 20, the counter, raised before this test, gets there after 19 waits
            // of one second. After ten counted casts this branch is always taken and the loop only
            // idles.
            if (counter < Slot(0) || casts >= SkeletonSummonCasts)
            {
                yield return Wait.Seconds(1f);
                continue;
            }
            Park(1);
            Sound("_skill1");
            SkillBool(0, true);
            ShowEffect(0, true);
            // Keeps the half-health summon from starting in the middle of this cast. At or below
            // half it may already be under way, so it is left alone.
            if (Hp > threshold) StopRoutine(boss_skeletonSummonDeaths);
            StopAttack();
            yield return Wait.Seconds(5f);
            // A stun at the end of the wind-up loses the summons, but the cast does not count
            // towards the ten.
            if (!Stunned)
            {
                for (int i = 0; i < 10; i++) mSummon?.summonMonsters(0, generateRandomPos());
                casts++;
                Cast();
            }
            ShowEffect(0, false);
            counter = 0;
            SkillBool(0, false);
            RestartAttack();
            ResumeHalfHealthSummon();
            GiveBack(1);
            yield return Wait.Seconds(1f);
        }
    }

    public IEnumerator boss_skeletonHeal()
    {
        int counter = 1;
        long threshold = InitHp / 2;
        int heal = SkeletonHealStart, healDamage = SkeletonHealDamageStart;
        while (true)
        {
            if (counter < Slot(1))
            {
                yield return Wait.Seconds(1f);
                counter++;
                continue;
            }
            Park(0);
            SkillBool(1, true);
            ShowEffect(1, true);
            StopAttack();
            if (Hp > threshold) StopRoutine(boss_skeletonSummonDeaths);
            yield return Wait.Seconds(2f);
            Cast();
            for (int i = 0; i < 10; i++)
            {
                // Tested before each pulse, so a stun ends the heal instead of delaying it.
                // Uninterrupted, the cast lasts 2 + 10 x 3 = 32 s.
                if (Stunned || Hp <= 0) break;
                HealPulse(heal, healDamage);
                if (i % 2 == 0) Sound("_skill2");
                yield return Wait.Seconds(3f);
            }
            SkillBool(1, false);
            ShowEffect(1, false);
            counter = 0;
            GiveBack(0);
            // Grows after each cast, even one cut short: the third heals 240,000 a pulse and deals
            // 1,400 damage.
            heal += 20_000;
            healDamage += 200;
            RestartAttack();
            ResumeHalfHealthSummon();
            yield return Wait.Seconds(1f);
            counter++;
        }
    }

    private void HealPulse(int heal, int healDamage)
    {
        var label = HudTextUI.Create(Position, Gc?.myCanvs?.MessagePanel);
        if (label != null)
        {
            label.setAnimationSpeed(0.2f);
            label.SetHudText(string.Format(CultureInfo.InvariantCulture, "+{0}hp", heal), new Color(0f, 1f, 0f, 1f), 25);
        }
        if (mMonster != null)
        {
            mMonster.addHp(heal);
            // The bar takes the hp read back after the heal, while the label shows the amount
            // asked for.
            Gc?.bossInfo?.setBossHp(mMonster.getHp(), mMonster.getInitHp());
        }
        // Goes through a copy, since a foreach over the list itself would throw if Damaged led to
        // a hero being removed from it.
        foreach (var hero in (Gc?.heroList ?? new()).ToArray()) hero.Damaged(healDamage);
    }

    /// <summary>A cast that stopped the half-health summon starts it again until it has been made.</summary>
    private void ResumeHalfHealthSummon()
    {
        // The running test prevents a second copy when the cast began at or below half health and
        // so never stopped the first.
        if (!_halfHealthSummoned && !IsRoutineRunning(nameof(boss_skeletonSummonDeaths)))
            StartRoutine(boss_skeletonSummonDeaths);
    }

    public IEnumerator boss_skeletonSummonDeaths()
    {
        long threshold = InitHp / 2;
        while (Hp > threshold) yield return Wait.Seconds(1f);
        Park(0, 1);
        SkillBool(1, false);
        ShowEffect(1, false);
        Sound("_skill3");
        SkillBool(2, true);
        StopAttack();
        yield return Wait.Seconds(4f);
        Cast();
        for (int i = 0; i < 5; i++)
        {
            if (Stunned) break;
            mSummon?.summonMonsters(1, generateRandomPos());
            yield return Wait.Seconds(0.5f);
        }
        // Set only after the loop, so a routine stopped earlier is begun anew. A stun that cuts
        // the loop short still counts as the summon made.
        _halfHealthSummoned = true;
        SkillBool(2, false);
        RestartAttack();
        GiveBack(0, 1);
    }
}
