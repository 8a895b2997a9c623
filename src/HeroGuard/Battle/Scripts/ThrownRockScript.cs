/*
 * Runs one rock throw as a timed sequence: 5 s standing in the ready pose, markerTime seconds
 * walking with the landing point marked, then a halt, the throw and 2 s of rest before walking on.
 * The constructor supplies the marker time and the limit that Begin sets.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Battle.Scripts;

/// <summary>The cursed hulorcs stop, aim at a random point of the field while walking on, and throw a rock there.</summary>
public sealed class ThrownRockScript(MonsterSkillControl control, float rockLimit, float markerTime) : ClockedScript(control)
{
    protected override bool Begin()
    {
        limit = rockLimit;
        return true;
    }

    protected override IEnumerator Sequence()
    {
        C.StopWalking();
        C.SetBool("ready", true);
        yield return Wait.Seconds(5f);

        C.SetBool("ready", false);
        C.SetBool("skill_idle", true);
        if (C.mMove != null) C.mMove.moving = true;
        // Drawn once and kept, so the marker and the rock share one point even though the monster
        // walks on in between.
        var target = new Vector3(GameRandom.Range(-1.35f, 1.35f), GameRandom.Range(-0.65f, 2.66f), 0f);
        var marker = ObjectFactory.Create("BossSkill/arrowpoint", "rockPoint", null, target);
        if (marker != null) GameObject.Destroy(marker, markerTime);
        yield return Wait.Seconds(markerTime);

        if (C.mMove != null) C.mMove.moving = false;
        C.SetBool("skill_idle", false);
        C.SetTrigger("skill_attack");
        Throw(target);
        GameController.instance?.StartRoutine(GameController.instance.ShakeMap, 1.0f);
        yield return Wait.Seconds(2f);
        C.ResumeWalking();
    }

    private void Throw(Vector3 target)
    {
        var rock = Resources.LoadTemplate("MonsterAttack/" + (C.mMonster?.id ?? ""))?.Instantiate();
        if (rock == null) return;
        rock.Transform.Position = C.At;
        rock.Transform.Rotation = 0f;
        // Keep this at RockLanding.FlightSeconds (1 s): a slower flight would let the rock's
        // contact open before it arrives.
        Tween.MoveTo(rock, target, 1f);
        BattleStats.Add("monster_casts");
    }
}
