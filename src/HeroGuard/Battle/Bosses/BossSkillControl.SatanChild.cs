/*
 * Plays the satan child's two casts, with the script's level passed in as times: the number of
 * fields in one, the damage factor of the orb in the other. Both stop the attack loop at the
 * start, and each way out restarts it; the orb's early exits also destroy the marker and the orb.
 * The two positions and SwitchOnCircle serve other bosses' skills too.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Battle.Bosses;

/// <summary>The satan child's skills: fields laid over the party, and an orb thrown at one hero.</summary>
public partial class BossSkillControl
{
    public static readonly Vector3 OrbStart = new(-0.3f, 2.1f, 0f);
    /// <summary>
    /// The middle of the area generateRandomPos draws from: x from -2 to 2 and y from -1 to 3.
    /// </summary>
    public static readonly Vector3 FieldCentre = new(0f, 1f, 0f);

    public IEnumerator satanField(int times)
    {
        StopAttack();
        SkillBool(0, true);
        Sound("_skill1");
        yield return Wait.Seconds(times == 2 ? 1.5f : 3f);
        SkillBool(0, false);
        for (int i = 0; i < times; i++)
        {
            // A skipped pass has no wait, so a stun at the end of the wind-up drops both fields of
            // a level 2 cast at once.
            if (Stunned) continue;
            CreateSkill("satanField", "satanField", FieldCentre);
            Cast();
            SetBool("skill1_attack", true);
            yield return Wait.Seconds(12f);
            SetBool("skill1_attack", false);
        }
        RestartAttack();
    }

    public IEnumerator satanObe(int times)
    {
        StopAttack();
        SkillBool(1, true);
        Sound("_skill2_idle");
        var orb = CreateSkill("satanObe", "satanObe", OrbStart);
        if (orb?.GetComponent<BossSkills>() is { } skill)
        {
            skill.MinDmg *= times;
            skill.MaxDmg *= times;
        }
        var marker = CreateMarker();
        var heroes = Gc?.heroList ?? new();
        int pick = GameRandom.Range(0, heroes.Count);
        // There is one draw only, so a dead pick calls the cast off even while other heroes live.
        // The count is tested first, which keeps the index off an empty list.
        if (heroes.Count == 0 || heroes[pick].isDead)
        {
            Destroy(marker);
            Destroy(orb);
            SkillBool(1, false);
            RestartAttack();
            yield break;
        }
        // Read once, as a value: marker and orb both go to where the hero stands now, even if the
        // hero moves during the 4.5 s wind-up.
        var target = heroes[pick].Position;
        if (marker != null) Tween.MoveTo(marker, target, 1.0f, Ease.Linear);
        yield return Wait.Seconds(4.5f);
        SkillBool(1, false);
        SwitchOnCircle(orb);
        if (Stunned)
        {
            Destroy(orb);
            Destroy(marker);
            RestartAttack();
            yield break;
        }
        Sound("_skill2");
        Cast();
        SetBool("skill2_attack", true);
        if (orb.Exists()) Tween.MoveTo(orb!, target, 1.0f, Ease.InBack);
        yield return Wait.Seconds(3.5f);
        SetBool("skill2_attack", false);
        Destroy(orb);
        Destroy(marker);
        RestartAttack();
    }

    private static void SwitchOnCircle(GameObject? obj)
    {
        var circle = obj.Exists() ? obj!.GetComponent<CircleCollider2D>() : null;
        if (circle != null) circle.Enabled = true;
    }
}
