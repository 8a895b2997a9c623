/*
 * Runs two summoning routines side by side while boss_druid watches the hp once a second. Each
 * summoner counts up to its slot, parks the other's slot, and holds the basic attack until its
 * last summon is out. The transformation stops both summoners for good and leaves only the basic
 * attack running.
 */
using System.Collections;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The druid: wolves on slot 0 (a gold wolf every tenth, and more wolves for every gold wolf alive), a second summon
/// on slot 1, and on stages above 100 a transformation at half health after which it only strikes, fast.
/// </summary>
public partial class BossSkillControl
{
    public const int DruidFirstWolfCount = 11;

    /// <summary>Wolves the next wolf cast makes; it grows while gold wolves live and is never set back.</summary>
    public int druidSummonCount = DruidFirstWolfCount;

    /// <summary>The animators of the gold wolves summoned so far.</summary>
    public readonly List<Animator?> druidGoldWolves = new();

    public IEnumerator boss_druid()
    {
        StartRoutine(boss_druidSummonDire);
        StartRoutine(boss_druidSummonGri);
        // On stages up to 100 the second condition stays true, so the watch goes on at any hp and
        // the transformation never comes.
        long threshold = InitHp / 2;
        while (Hp > threshold || StageIndex <= 100) yield return Wait.Seconds(1f);

        // A stopped routine doesn't reach its own closing lines, so the skill boolean and both
        // circles it may have left on are cleared here.
        StopRoutine(boss_druidSummonDire);
        StopRoutine(boss_druidSummonGri);
        SkillBool(0, false);
        ShowEffect(1, false);
        ShowEffect(2, false);
        mAnimator?.SetLayerWeight(2, 0f);
        StopAttack();
        Trigger("dead");
        // Stays set for the 20 s lying down and the 3 s of rising, 23 s in all.
        if (mMonster != null) mMonster.physic_immune = true;
        Cast();
        yield return Wait.Seconds(20f);
        Sound("_trans");
        Shake(1.5f);
        ShowEffect(0, true);
        mAnimator?.SetLayerWeight(0, 0f);
        mAnimator?.SetLayerWeight(3, 1f);
        Trigger("begin");
        yield return Wait.Seconds(3f);
        if (mMonster != null)
        {
            mMonster.physic_immune = false;
            mMonster.setAtkSpeed(0.1f);
        }
        RestartAttack();
    }

    public IEnumerator boss_druidSummonDire()
    {
        int counter = 0;
        druidSummonCount = DruidFirstWolfCount;
        druidGoldWolves.Clear();
        while (true)
        {
            if (counter < Slot(0))
            {
                counter++;
                yield return Wait.Seconds(1f);
                continue;
            }
            Park(1);
            SkillBool(0, true);
            ShowEffect(1, true);
            Sound("_skill");
            StopAttack();
            yield return Wait.Seconds(3f);
            Cast();
            // Must come before the multiplication, or dead gold wolves would still raise the
            // count; it also drops null entries, which the loop below relies on.
            druidGoldWolves.RemoveAll(a => a == null || !a.GameObject.Exists() || a.IsDestroyed);
            foreach (var wolf in druidGoldWolves)
            {
                wolf!.SetTrigger("skill");
                MakeEffect("Sound/Monster/direwolf_gold", Position);
            }
            // Builds on the last cast's count: 11 with no gold wolf alive, then 11 x 2 = 22 if the
            // first one lives, then 22 x 4 = 88 if all three do.
            druidSummonCount *= druidGoldWolves.Count + 1;
            for (int i = 0; i < druidSummonCount; i++)
            {
                var at = Effect(1)?.Transform.Position ?? Position;
                // Index 0 is left out, so a cast of 11 makes one gold wolf, at index 10, and a
                // cast of 22 makes two, at 10 and 20.
                if (i > 0 && i % 10 == 0)
                {
                    mSummon?.summonMonsters(1, at);
                    druidGoldWolves.Add(mSummon?.summonMob?.GetComponent<Animator>());
                }
                else mSummon?.summonMonsters(0, at);
                Gc?.setMonstersCount();
                yield return Wait.Seconds(1f);
            }
            SkillBool(0, false);
            ShowEffect(1, false);
            RestartAttack();
            GiveBack(1);
            // The closing 1 s wait counts as the first second, so the gap between casts equals the
            // slot value.
            counter = 1;
            yield return Wait.Seconds(1f);
        }
    }

    public IEnumerator boss_druidSummonGri()
    {
        int counter = 0;
        while (true)
        {
            if (counter < Slot(1))
            {
                counter++;
                yield return Wait.Seconds(1f);
                continue;
            }
            Park(0);
            SkillBool(0, true);
            ShowEffect(2, true);
            Sound("_skill");
            StopAttack();
            yield return Wait.Seconds(3f);
            Cast();
            // With the 3 s lead-in and 5 s after each summon, the basic attack is held for 13 s.
            for (int i = 0; i < 2; i++)
            {
                mSummon?.summonMonsters(2, Effect(1)?.Transform.Position ?? Position);
                Gc?.setMonstersCount();
                yield return Wait.Seconds(5f);
            }
            SkillBool(0, false);
            ShowEffect(2, false);
            RestartAttack();
            GiveBack(0);
            counter = 1;
            yield return Wait.Seconds(1f);
        }
    }
}
