/*
 * Drives the boss in one loop: test for death, cast a spike field if one is due, then draw a swing
 * or a chasing spike, each played to its end before the next step. The loop keeps level and
 * divisor as locals and hands the level to the routines, where it shortens the field's wind-up,
 * adds a second swing or changes the chasing spike's skill name. Each routine stops the attack
 * loop first and restarts it last.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The final satan: a spike field each time its hp falls to a half, a quarter and an eighth of its start hp (then at
/// every pass), between swings to both sides and a chasing spike; level 2 after the first spike field.
/// </summary>
public partial class BossSkillControl
{
    /// <summary>The divisor after a spike field: doubled while below 9, else back to the whole start hp.</summary>
    public static int NextDivisor(int divisor) => divisor * 2 < 9 ? divisor * 2 : 1;

    public IEnumerator boss_satanfinal()
    {
        int level = 1, divisor = 2;
        long baseHp = Hp;
        yield return Wait.Seconds(10f);
        while (true)
        {
            // Tested once a pass, between casts, and ahead of the hp limits, which an hp of 0
            // would meet as well.
            if (Hp <= 0)
            {
                CreateSkill("satanDeadField", "satanDeadField", FieldCentre);
                yield break;
            }
            // With 800,000 hp at the start the limits are 400,000, 200,000 and 100,000; the
            // divisor then goes from 8 to 1 and on to 2 again. A pass casts one field at most, so
            // a drop past several limits is worked off over the following passes.
            if (Hp <= baseHp / divisor)
            {
                ShowEffect(0, true);
                yield return StartRoutine(satanSpikeField, level);
                // Raised after the call, so only the first field has the 3 s wind-up of level 1;
                // the level never goes back.
                level = 2;
                divisor = NextDivisor(divisor);
            }
            if (GameRandom.Range(1, 100) >= 71)
            {
                yield return StartRoutine(satanSpikeSwing, level);
                yield return Wait.Seconds(1f);
            }
            else
            {
                yield return StartRoutine(satanChaseSpike, level);
                yield return Wait.Seconds(10f);
                yield return Wait.Seconds(1f);
            }
        }
    }

    public IEnumerator satanSpikeField(int skillLevel)
    {
        StopAttack();
        SkillBool(1, true);
        Sound("_skill2_idle");
        yield return Wait.Seconds(skillLevel == 2 ? 1.5f : 3f);
        SkillBool(1, false);
        Sound("_skill2");
        CreateSkill("satanSpikeField", "satanSpikeField", FieldCentre);
        Cast();
        SetBool("skill2_attack", true);
        Shake(1.5f);
        yield return Wait.Seconds(10f);
        SetBool("skill2_attack", false);
        RestartAttack();
    }

    public IEnumerator satanSpikeSwing(int skillLevel)
    {
        float side = 1f;
        StopAttack();
        // The level is the number of swings: one takes 3 + 0.5 + 10 = 13.5 s, two take 27 s.
        for (int i = 0; i < skillLevel; i++)
        {
            if (i == 1) side = -1f;
            Transform.LocalScale = new Vector3(side, 1f, 1f);
            SkillBool(0, true);
            Sound("_skill1_idle");
            yield return Wait.Seconds(3f);
            SkillBool(0, false);
            SkillBool(2, true);
            yield return Wait.Seconds(0.5f);
            Sound("_skill1");
            // The object lies opposite to the sign of the scale: side 1 puts it at x -1, side -1
            // at x 1. The level picks the template, so both swings of level 2 use
            // satanSpikeSwing2.
            var swing = CreateSkill("satanSpikeSwing" + skillLevel, "satanSpikeSwing", new Vector3(-side, 0.85f, 0f));
            Cast();
            Shake(1.0f);
            yield return Wait.Seconds(10f);
            var box = swing.Exists() ? swing!.GetComponent<BoxCollider2D>() : null;
            if (box != null) box.Enabled = false;
            SkillBool(2, false);
            Transform.LocalScale = Vector3.One;
        }
        RestartAttack();
    }

    public IEnumerator satanChaseSpike(int skillLevel)
    {
        StopAttack();
        var spike = CreateSkill("satanChaseSpike", "satanChaseSpike", Position + new Vector3(0f, 1.5f, 0f));
        // The template is the same at both levels; only the name on the skill component differs.
        if (skillLevel == 2 && spike?.GetComponent<BossSkills>() is { } skill) skill.skillName = "satanChaseSpike2";
        Sound("_skill3");
        Cast();
        var marker = CreateMarker();
        if (marker != null)
        {
            StartRoutine(chasingHero, marker);
            Destroy(marker, 5.5f);
        }
        yield return Wait.Seconds(5f);
        StopChasing(marker);
        // The position is handed over as a value, so the marker's removal halfway through the 1.0
        // s flight does not change the aim.
        if (spike.Exists() && marker.Exists()) Tween.MoveTo(spike!, marker!.Transform.Position, 1.0f, Ease.InBack);
        yield return Wait.Seconds(0.9f);
        SwitchOnCircle(spike);
        RestartAttack();
    }
}
