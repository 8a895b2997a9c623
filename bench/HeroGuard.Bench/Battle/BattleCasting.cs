using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Heroes;

namespace HeroGuard.Bench.Battle;

/// <summary>Puts every hero of a running battle to casting its skills automatically, as fast as the casting loops allow.</summary>
public static class BattleCasting
{
    /// <summary>
    /// The cooldown every skill gets: shorter than any in the skill table (10 s and more), so that each hero keeps
    /// casting and its skill objects stay alive through the measured frames.
    /// </summary>
    public const float CooldownSeconds = 3f;

    /// <summary>Short cooldowns, AUTO on, and a few seconds of play so that skill objects of every hero are alive.</summary>
    public static void Start(HeadlessHost host, GameController gc)
    {
        foreach (var hero in gc.heroList)
            if (hero.mSkills != null)
                foreach (var skill in hero.mSkills.skills) skill.cooltime = CooldownSeconds;
        var caster = AutoSkillController.instance ?? throw new InvalidOperationException("The battle has no automatic caster.");
        caster.isAuto = true;
        caster.StartRoutine("startAutoSkills");
        BattleStats.Reset();
        host.Step(300);
        if (BattleStats.Get("casts") == 0) throw new InvalidOperationException("No hero cast a skill.");
    }

    /// <summary>The cast skill objects alive now.</summary>
    public static int LiveSkillObjects() =>
        SceneManager.FindObjectsOfType<ShootSkill>().Count + SceneManager.FindObjectsOfType<FieldSkill>().Count
        + SceneManager.FindObjectsOfType<BuffSkill>().Count;
}
