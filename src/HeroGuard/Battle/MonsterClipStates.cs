using HeroGuard.Art;
using HeroGuard.Engine.Animation;

namespace HeroGuard.Battle;

/// <summary>The states every monster animator has, each with its clip from the unit's frames: walk, idle, ready, attack, hit, dead.</summary>
public static class MonsterClipStates
{
    public static void Add(AnimatorLayer layer, string id, UnitFrames frames)
    {
        layer.AddState("walk", new AnimationClip(id + "_walk", frames.Walk, 10f));
        layer.AddState("idle", new AnimationClip(id + "_idle", frames.Idle, 10f));
        layer.AddState("ready", new AnimationClip(id + "_ready", frames.Ready, 10f));
        layer.AddState("attack", new AnimationClip(id + "_attack", frames.Attack, 12f, false));
        layer.AddState("hit", new AnimationClip(id + "_hit", frames.Hit, 12f, false));
        layer.AddState("dead", new AnimationClip(id + "_dead", frames.Death, 10f, false));
        layer.DefaultState = "walk";
    }
}
