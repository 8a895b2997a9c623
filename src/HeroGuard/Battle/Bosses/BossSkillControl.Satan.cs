/*
 * Holds the two skill routines that satan's script starts by name with a level of 1 or 2. Each
 * stops the attack loop, winds up under a skill boolean, strikes under a separate attack boolean
 * and restarts the attack loop at the end. The orb routine lets chasingHero move a marker
 * meanwhile, then freezes the marker and throws the orb at it.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Battle.Bosses;

/// <summary>Satan's skills: spikes over the field (a second one turned at level 2), and a spike orb that chases a hero.</summary>
public partial class BossSkillControl
{
    public IEnumerator satanSpike(int skillLevel)
    {
        float windUp = skillLevel == 2 ? 1.5f : 3f;
        StopAttack();
        int spikes = skillLevel == 2 ? 2 : 1;
        // Level 1 takes 3 + 10 = 13 s and level 2 takes 2 x (1.5 + 10) = 23 s, with the attack
        // loop stopped throughout.
        for (int i = 0; i < spikes; i++)
        {
            SkillBool(0, true);
            Sound("_skill1_idle");
            yield return Wait.Seconds(windUp);
            SkillBool(0, false);
            Sound("_skill1");
            var spike = CreateSkill("satanSpike1", "satanSpike1", FieldCentre);
            if (spike != null && i == 1) spike.Transform.LocalRotation = 45f;
            Cast();
            SetBool("skill1_attack", true);
            yield return Wait.Seconds(10f);
            SetBool("skill1_attack", false);
        }
        RestartAttack();
    }

    public IEnumerator satanSpikeObe(int skillLevel)
    {
        StopAttack();
        SkillBool(1, true);
        Sound("_skill2_idle");
        var orb = CreateSkill("satanSpikeObe", "satanSpikeObe", OrbStart);
        var marker = CreateMarker();
        if (marker != null) StartRoutine(chasingHero, marker);
        yield return Wait.Seconds(4.5f);
        StopChasing(marker);
        SkillBool(1, false);
        SwitchOnCircle(orb);
        Sound("_skill2");
        Cast();
        SetBool("skill2_attack", true);
        // The chase has been stopped by now, so the aim stands still; without a marker the orb
        // flies to the boss's own position.
        if (orb.Exists()) Tween.MoveTo(orb!, marker.Exists() ? marker!.Transform.Position : Position, 1.0f, Ease.InBack);
        if (marker != null) Destroy(marker, 3.5f);
        yield return Wait.Seconds(3.5f);
        if (orb.Exists())
        {
            var circle = orb!.GetComponent<CircleCollider2D>();
            // The flight ended 2.5 s ago. The circle goes off where the orb lies, and at level 2 a
            // SpikeArea takes over at that spot.
            if (circle != null) circle.Enabled = false;
            if (skillLevel == 2) CreateSkill("SpikeArea", "SpikeArea", orb.Transform.Position);
        }
        SetBool("skill2_attack", false);
        RestartAttack();
    }
}
