/*
 * Builds the state machine that scripted monsters animate with, one per monster id, and keeps it
 * for later calls. For declares the parameters first, then adds the states, then wires the
 * transitions, since each wiring step looks its state up by name. "walk" is the hub: poses, hits
 * and attacks return to it, while "dead" can be entered from any state.
 */
using HeroGuard.Art;
using HeroGuard.Engine.Animation;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The animator of a scripted monster: the plain monster's states plus the script poses "ready", "skill_idle",
/// "skill" and "skill_attack". "skill" and "skill_attack" are held poses (bools) for most scripts and one-shot
/// poses (triggers) for the ones that fire them.
/// </summary>
public static class ScriptAnimators
{
    /// <summary>
    /// Must agree with the scripts: VampSkeletonScript fires "skill" with SetTrigger, so its id is
    /// listed here, while SummonerSkeletonScript sets "skill" as a bool and its id is not.
    /// </summary>
    private static readonly HashSet<string> SkillIsTrigger = ["mid_stonegolem", "mid_dark_tess", "vampskeleton"];
    private static readonly HashSet<string> SkillAttackIsHeld = ["cursedSkull"];
    private static readonly string[] Poses = ["ready", "skill_idle", "skill", "skill_attack"];

    /// <summary>
    /// Keyed by id alone, so the frames passed on the first call for an id stay in use; different
    /// frames on a later call are ignored.
    /// </summary>
    private static readonly Dictionary<string, AnimatorController> Cache = new();

    /// <summary>The controller of a scripted monster; null for monsters without a script.</summary>
    public static AnimatorController? For(string id, UnitFrames frames)
    {
        if (!MonsterScripts.Has(id)) return null;
        if (Cache.TryGetValue(id, out var cached)) return cached;
        var held = new Dictionary<string, bool>
        {
            ["ready"] = true,
            ["skill_idle"] = true,
            ["skill"] = !SkillIsTrigger.Contains(id),
            ["skill_attack"] = SkillAttackIsHeld.Contains(id),
        };
        var c = new AnimatorController("Monster/" + id).AddBool("move").AddTrigger("damage").AddTrigger("attack").AddTrigger("dead");
        foreach (var pose in Poses)
            if (held[pose]) c.AddBool(pose);
            else c.AddTrigger(pose);
        var layer = c.BaseLayer;
        // Has to supply "walk", "idle", "ready", "attack" and "hit": they are not added below, yet
        // the FindState lookups rely on them.
        MonsterClipStates.Add(layer, id, frames);
        layer.AddState("skill_idle", new AnimationClip(id + "_skill_idle", frames.Ready, 6f));
        layer.AddState("skill", new AnimationClip(id + "_skill", frames.Skill, 4f, held["skill"]));
        layer.AddState("skill_attack", new AnimationClip(id + "_skill_attack", frames.SkillAttack, 10f, held["skill_attack"]));
        layer.FindState("walk")!.AddTransition("idle").When("move", false);
        layer.FindState("idle")!.AddTransition("walk").When("move");
        foreach (var from in new[] { "walk", "idle" }.Concat(Poses))
        {
            var state = layer.FindState(from)!;
            foreach (var pose in Poses)
                if (pose != from) state.AddTransition(pose).When(pose);
            // Hits and normal attacks start only from walking or idling, so a "damage" trigger has
            // no transition that would cut a skill pose short.
            if (from is "walk" or "idle")
            {
                state.AddTransition("hit").When("damage");
                state.AddTransition("attack").When("attack");
            }
        }
        foreach (var pose in Poses)
        {
            var state = layer.FindState(pose)!;
            if (held[pose]) state.AddTransition("walk").When(pose, false);
            else state.AddExitTransition("walk");
        }
        layer.FindState("attack")!.AddExitTransition("walk");
        layer.FindState("hit")!.AddExitTransition("walk");
        layer.AddAnyStateTransition("dead").When("dead");
        Cache[id] = c;
        return c;
    }
}
