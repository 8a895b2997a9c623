using HeroGuard.Art;
using HeroGuard.Engine.Animation;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// A boss's state machine: standing, the cast pose while any skill boolean is on ("casting", kept by the script
/// host), the release pose on the skill triggers, the basic swing, the hit flash and death ("begin" rises again).
/// </summary>
public static class BossAnimator
{
    public const string Casting = "casting";

    /// <summary>The triggers that play the release pose.</summary>
    public static readonly string[] ReleaseTriggers = ["skill", "skill1", "skill2", "skill_attack", "skill1_attack", "skill2_attack"];

    private static readonly Dictionary<string, AnimatorController> Controllers = new();

    public static AnimatorController For(string id, UnitFrames frames)
    {
        if (Controllers.TryGetValue(id, out var cached)) return cached;
        var c = new AnimatorController("Boss/" + id).AddBool(Casting).AddTrigger("attack").AddTrigger("damage")
            .AddTrigger("dead").AddTrigger("begin");
        var layer = c.BaseLayer;
        layer.AddState("idle", new AnimationClip(id + "_idle", frames.Idle, 8f));
        layer.AddState("cast", new AnimationClip(id + "_cast", frames.Skill, 4f));
        layer.AddState("release", new AnimationClip(id + "_release", frames.SkillAttack, 10f, false));
        layer.AddState("attack", new AnimationClip(id + "_attack", frames.Attack, 12f, false));
        layer.AddState("hit", new AnimationClip(id + "_hit", frames.Hit, 12f, false));
        layer.AddState("dead", new AnimationClip(id + "_dead", frames.Death, 10f, false));
        layer.DefaultState = "idle";
        foreach (var from in new[] { "idle", "cast" })
        {
            var s = layer.FindState(from)!;
            foreach (var trigger in ReleaseTriggers) s.AddTransition("release").When(trigger);
            s.AddTransition("attack").When("attack");
            s.AddTransition("hit").When("damage");
        }
        layer.FindState("idle")!.AddTransition("cast").When(Casting);
        layer.FindState("cast")!.AddTransition("idle").When(Casting, false);
        foreach (var name in new[] { "release", "attack", "hit" }) layer.FindState(name)!.AddExitTransition("idle");
        layer.AddAnyStateTransition("dead").When("dead");
        layer.FindState("dead")!.AddTransition("idle").When("begin");
        Controllers[id] = c;
        return c;
    }

    internal static void Forget() => Controllers.Clear();
}
