/*
 * Alternates two routines that start and stop each other. boss_grimac starts the punch and watches
 * the hp; the punch stops that watch while it runs and starts it afresh at its end. Below half
 * health each finished punch therefore leads straight into another rage, and no punch falls within
 * a rage.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

/// <summary>Grimac: an earth punch after a random wait, and a 30 s rage at half health that triples its attack.</summary>
public partial class BossSkillControl
{
    public IEnumerator boss_grimac()
    {
        var unit = mMonster;
        if (unit == null) yield break;
        long threshold = InitHp / 2;
        // Read on every start, so the rage must put these values back before the next start, or
        // 100 would become 300 and then 900.
        int minAtk = unit.getMinAtk(), maxAtk = unit.getMaxAtk();
        float atkSpeed = unit.getAtkSpeed(), atkRange = unit.getAtkRange();
        StartRoutine(grimacEarthPunch);
        while (Hp > threshold) yield return Wait.Seconds(1f);

        StopRoutine(grimacEarthPunch);
        SkillBool(1, false);
        ShowEffect(1, false);
        ShowEffect(0, true);
        Sound("_rage");
        SkillBool(0, true);
        Cast();
        if (mBoss != null) mBoss.attackAnim = "skill1_attack";
        unit.setAtkSpeed(1.0f);
        unit.setMinAtk(3 * minAtk);
        unit.setMaxAtk(3 * maxAtk);
        unit.setAtkRange(1.5f);
        yield return StartRoutine(Timer, 30);

        SkillBool(0, false);
        if (mBoss != null) mBoss.attackAnim = "attack";
        StartRoutine(grimacEarthPunch);
        unit.setMinAtk(minAtk);
        unit.setMaxAtk(maxAtk);
        unit.setAtkSpeed(atkSpeed);
        unit.setAtkRange(atkRange);
        ShowEffect(0, false);
    }

    public IEnumerator grimacEarthPunch()
    {
        // A slot value of 8 gives a wait of at least 8 s, long enough for the values to be
        // restored after a rage.
        yield return Wait.Seconds(GameRandom.Range(Slot(0), Slot(0) + 10));
        StopAttack();
        // Keeps the rage from starting, and from stopping this routine, in mid-punch.
        StopRoutine(boss_grimac);
        SkillBool(1, true);
        ShowEffect(1, true);
        var range = Effect(1);
        if (range != null) yield return StartRoutine(sizeUpSkillRange, range);

        SkillBool(1, false);
        ShowEffect(1, false);
        if (!Stunned)
        {
            var punch = Resources.LoadTemplate("BossSkill/grimacPunch")?.Instantiate();
            if (punch != null)
            {
                punch.Transform.Position = Position;
                if (range != null) punch.GetComponent<BossSkills>()?.setRange(range.Transform.LocalScale);
            }
            Sound("_skill2");
            Trigger("skill2_attack");
            Shake(1.0f);
            Cast();
        }
        RestartAttack();
        StartRoutine(boss_grimac);
    }
}
